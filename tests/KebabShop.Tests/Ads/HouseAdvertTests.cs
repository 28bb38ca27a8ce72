/*
 * Plays the advert in a started game and checks its countdown, reward, music bed, moving picture,
 * words and hold on the player's presses. A video must be loaded before it can show, so tests that
 * play it first step 1.1 s, just past the default load delay of one second. StepSeconds then runs
 * the advert frame by frame, while WaitReal passes its time in a single frame. The audio manager
 * comes from the static game manager, so a fixture is built before Audio is read.
 */
using KebabShop.Engine.Platform.Ads;
using KebabShop.Game.Ads;
using KebabShop.Game.Art;
using KebabShop.Game.Audio;
using KebabShop.Game.Core;
using KebabShop.Game.Localisation;
using KebabShop.Game.Scene;
using KebabShop.Game.UI;
using KebabShop.Tests.Game;
using KebabShop.Tests.Screens;

namespace KebabShop.Tests.Ads;

/// <summary>The shop's own advert as the player sees and hears it.</summary>
public class HouseAdvertTests
{
    /// <summary>A game with a loaded video, then the advert shown through the manager.</summary>
    private static GameFixture Playing(out List<string> rewards)
    {
        // Returned undisposed: the caller owns the game and ends it with its own using.
        var g = new GameFixture();
        g.Host.StepSeconds(1.1f);
        // A lambda cannot capture an out parameter, so the callback fills this local list. The
        // caller receives the same list and sees rewards that arrive later.
        var calls = new List<string>();
        AdvertismentManager.ShowRewardedAds(r => calls.Add($"{r.Type} {r.Amount}"));
        rewards = calls;
        Assert.True(g.Advert().IsPlaying);
        return g;
    }

    /// <summary>
    /// Looked up at each use, so it follows the game now running and not one from an earlier test.
    /// </summary>
    private static AudioManager Audio => GameManagerCS.Instance.AudioManager;

    [Fact]
    public void ItFillsTheScreenAboveEverythingAndIsOffWhenNotPlaying()
    {
        using var g = new GameFixture();
        var advert = g.Advert();
        Assert.False(advert.SceneObject.ActiveSelf);
        var canvas = advert.GetComponent<KebabShop.Engine.UI.Canvas>();
        // Only canvases in the same space are compared, and an equal sorting order fails too, as
        // the advert must be strictly on top.
        foreach (var other in g.Host.Scene.UI.Canvases)
            if (other != canvas && other.Space == canvas.Space) Assert.True(other.SortingOrder < canvas.SortingOrder, other.Name);
        Assert.Equal(new System.Numerics.Vector2(1920, 1080), advert.Transform.Size);
    }

    [Fact]
    public void ItCountsDownItsFifteenSecondsAndRewardsAtTheEnd()
    {
        using var g = Playing(out var rewards);
        var advert = g.Advert();
        Assert.Equal(15f, advert.Duration, 3);
        Assert.Equal("15", advert.CountdownText.Content);
        Assert.Equal(1f, advert.CountdownRing.FillAmount, 2);
        g.Host.StepSeconds(5.5f);
        // The text rounds the time left up: 9.5 s left reads 10, and 0.5 s left still reads 1. The
        // ring shows the share left, 9.5 / 15 or about 0.63, and the bar the share played, about
        // 0.37.
        Assert.Equal("10", advert.CountdownText.Content);
        Assert.Equal(9.5f / 15f, advert.CountdownRing.FillAmount, 1);
        Assert.Equal(5.5f / 15f, advert.ProgressBar.FillAmount, 1);
        g.Host.StepSeconds(9f);
        Assert.Equal("1", advert.CountdownText.Content);
        Assert.Empty(rewards);
        // 5.5, 9 and 0.6 seconds add up to 15.1, just past the end; at 14.5 s nothing had been
        // paid yet.
        g.Host.StepSeconds(0.6f);
        Assert.False(advert.IsPlaying);
        Assert.False(advert.SceneObject.ActiveSelf);
        Assert.Equal(["coins 10"], rewards);
    }

    [Fact]
    public void ItsClockIsRealTimeSoAStalledGameStillEndsItOnTime()
    {
        using var g = Playing(out var rewards);
        g.WaitReal(15.05); // one frame, 15 real seconds
        Assert.False(g.Advert().IsPlaying);
        // Exactly one reward, even though the whole advert passed in one long frame.
        Assert.Single(rewards);
    }

    [Fact]
    public void ItsMusicBedPlaysOnTheMusicChannelWhileTheGamesMusicWaits()
    {
        using var g = new GameFixture();
        g.Host.StepSeconds(1.1f);
        Audio.PlayClip("shopfrontviewloop1");
        // Lets the shop music move off its start, so that starting over later would show as a
        // different position.
        g.Host.StepSeconds(2f);
        var shopMusic = FindSource("shopfrontviewloop1");
        var at = shopMusic.Source.PlaybackTime;

        AdvertismentManager.ShowRewardedAds(_ => { });
        var bed = FindSource("houseadvert");
        Assert.Equal(ClipStyle.Music, bed.ClipStyle);
        Assert.True(bed.Source.IsPlaying);
        Assert.True(shopMusic.Source.IsPaused);
        g.Host.StepSeconds(4f);
        // Four seconds on, the position has not moved: the music is held, not merely silent.
        Assert.Equal(at, shopMusic.Source.PlaybackTime, 3);

        g.ClickWidget(g.Advert().ButtonClose.SceneObject);
        Assert.False(bed.Source.IsPlaying);
        Assert.True(shopMusic.Source.IsPlaying); // it goes on where it stood
        // Compared more loosely than above, because the music may already have played on a little
        // since the click.
        Assert.Equal(at, shopMusic.Source.PlaybackTime, 1);
    }

    [Fact]
    public void TheMusicBedFollowsTheMusicSwitch()
    {
        using var g = new GameFixture();
        // The store only holds the switch; SetToogleVolume carries it to the sources. The bed has
        // to obey it while no advert is playing, and a sound effect has to stay unmuted.
        g.Store.SetInt(Constants.MUSIC_VOLUME_TOOGLE_KEY, 0);
        Audio.SetToogleVolume();
        Assert.True(FindSource("houseadvert").Source.Mute);
        Assert.False(FindSource("rewardPlayer").Source.Mute);
    }

    /// <summary>
    /// Matches the exact name and throws when there is none, so a missing clip is named in the
    /// failure.
    /// </summary>
    private static SourceInfo FindSource(string name)
    {
        foreach (var s in Audio.Sources)
            if (s.Source.Name == name) return s;
        throw new KeyNotFoundException(name);
    }

    [Fact]
    public void WhilePlayingItTakesEveryPressMeantForTheScreensBelow()
    {
        using var g = new GameFixture();
        g.Manager.UIManager.ShowAnimationallyPanel(UIPanels.GameOverPanel, UIEntranceAnimationType.ScaleUp);
        // Gives the report time to come in and the video time to load, so the click on its advert
        // button shows the video at once.
        g.Host.StepSeconds(1.1f);
        var report = g.Report();
        var day = g.Manager.DayController.DayCount;
        g.ClickWidget(report.ButtonWatchAds.SceneObject);
        Assert.True(g.Advert().IsPlaying);
        // Both buttons lie under the advert. The unchanged day and the report still being open
        // show that neither press got through.
        g.ClickWidget(report.ButtonGoNextDay.SceneObject);
        g.ClickWidget(report.ButtonRepeatDay.SceneObject);
        Assert.Equal(day, g.Manager.DayController.DayCount);
        Assert.True(report.IsOpen());
        Assert.True(g.Advert().IsPlaying);
    }

    [Fact]
    public void ThePictureFollowsItsTimeline()
    {
        using var g = new GameFixture();
        // Read before the advert plays, because the timeline moves the wrap away from this place.
        var wrapHome = g.Host.Scene.Find("Wrap").Transform.LocalPosition; // where the layout puts it
        g.Host.StepSeconds(1.1f);
        AdvertismentManager.ShowRewardedAds(_ => { });
        var stage = g.Advert().Stage;
        g.Host.StepSeconds(0.5f);
        Assert.Equal(0f, stage.SignLight(0.5f));
        Assert.Equal(HouseAdvertStage.SignTextOff, stage.SignText.Color);
        Assert.Equal(0f, stage.Slogan.Color.A);
        var frame = stage.Doner.Sprite;
        g.Host.StepSeconds(0.3f);
        Assert.NotSame(frame, stage.Doner.Sprite); // the spit turns

        // 0.5, 0.3 and 2.5 seconds make 3.3 s on the timeline, the moment asked of SignLight
        // below.
        g.Host.StepSeconds(2.5f); // past the second bar: the sign is lit
        Assert.True(stage.SignLight(3.3f) > 0.8f);
        Assert.True(stage.SignText.Color.G > HouseAdvertStage.SignTextOff.G);
        Assert.True(stage.Wrap.Transform.LocalPosition.X > wrapHome.X + 500); // the food is not in yet

        // Now at 8.3 s, with the slogan opaque at full size and the wrap back within one unit of
        // its layout place.
        g.Host.StepSeconds(5f); // past the fourth bar: slogan and food are in place
        Assert.Equal(1f, stage.Slogan.Color.A, 2);
        Assert.Equal(1f, stage.Slogan.Transform.LocalScale.X, 2);
        Assert.InRange(stage.Wrap.Transform.LocalPosition.X - wrapHome.X, -1f, 1f);
    }

    [Theory]
    [InlineData(LanguageCode.English)]
    [InlineData(LanguageCode.French)]
    [InlineData(LanguageCode.Turkish)]
    [InlineData(LanguageCode.Russian)]
    [InlineData(LanguageCode.German)]
    [InlineData(LanguageCode.SimplifiedChinese)]
    [InlineData(LanguageCode.Portuguese_Brazil)]
    public void ItsWordsAreInThePlayersLanguage(LanguageCode language)
    {
        using var g = new GameFixture();
        // Changed after the start and while the advert is off, so its texts have to follow a later
        // switch of language too.
        g.Manager.LanguageController.ChangeLanguage(language);
        var texts = StaticTexts.Load();
        var stage = g.Advert().Stage;
        Assert.Equal(texts.Get("Hot doner, fresh bread and a smile in every wrap!", language), stage.Slogan.Content);
        Assert.Equal(texts.Get("Kebab Shop", language), stage.SignText.Content);
        Assert.Equal(texts.Get("Come hungry, leave happy!", language), g.Host.Scene.Find("TagLine").GetComponent<KebabShop.Engine.UI.Text>().Content);
        Assert.Equal(texts.Get("Loading…", language), g.Host.Scene.Find("LoadingLabel").GetComponent<KebabShop.Engine.UI.Text>().Content);
        // The checks above compare the screen with the same table, so they would pass on an
        // untranslated entry. This one asks that a phrase really differs.
        if (language != LanguageCode.English) Assert.NotEqual(texts.Get("Reward in"), texts.Get("Reward in", language));
    }

    [Fact]
    public void EachDonerPictureTurnsTheSpitALittleFurther()
    {
        var art = GameScene.Art;
        var first = art[AdvertArt.DonerFrame(0)].RenderPixels();
        // The arrays are compared by content, each later frame against frame 0.
        for (var i = 1; i < AdvertArt.DonerFrames; i++) Assert.NotEqual(first, art[AdvertArt.DonerFrame(i)].RenderPixels());
    }
}
