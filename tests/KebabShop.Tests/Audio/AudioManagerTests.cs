/*
 * Checks the audio manager of a started game: its one source per clip, its look-up by name, and
 * the separate switch and volume of music and effects. The settings live in the game's store. A
 * test writes them there and then has them applied with SetToogleVolume and SetVolume, or by a
 * restart.
 */
using KebabShop.Tests.Sounds;
using KebabShop.Game.Audio;
using KebabShop.Game.Core;
using KebabShop.Tests.Game;

namespace KebabShop.Tests.Audio;

public class AudioManagerTests
{
    /// <summary>
    /// Comes from the static game manager, so a game has to be started before this is called.
    /// </summary>
    private static AudioManager Audio(GameFixture g) => GameManagerCS.Instance.AudioManager;

    [Fact]
    public void EveryClipNameOfTheGameHasOneSourceNamedAfterIt()
    {
        using var g = new GameFixture();
        var names = Audio(g).Sources.Select(s => s.Source.SceneObject.Name).ToList();
        // Single fails on a missing source as well as on a doubled one. The names are compared in
        // their exact letter case here, although playing a clip ignores case.
        foreach (var clip in new[] { "backbutton", "button", "buyingupgrades", "buyingupgradesfailed", "closingkitchenview",
                     "CollectingDailyGiftSound", "countingDown", "customerdown", "customerup", "daytheme", "defaultbutton",
                     "defaultbutton2", "endoftheday", "fillingupfoodsforeach", "fillupbutton", "GameOver", "holdfood",
                     "meatcookedding", "meatinteractswithgrill", "minipadappclick", "minipadopenclose", "minipadvibration",
                     "okaybutton", "openingkitchenview", "ordercompleted", "ordernotcompleted", "placefoodback",
                     "placingfoodonboard", "playbutton", "quicktransition", "receviedmoney", "rewardPlayer",
                     "shopfrontviewloop1", "shopfrontviewloop2", "spendingMoney", "startoftheday", "throwinbin", "timesupcustomer" })
            Assert.Single(names, n => n == clip);
    }

    [Fact]
    public void ClipsAreFoundInAnyLetterCaseAndAnEmptyOrUnknownNameDoesNothing()
    {
        using var g = new GameFixture();
        var audio = Audio(g);
        // Tried before anything else is played, so a source that started by mistake would stand
        // out.
        audio.PlayClip("");
        audio.PlayClip("no such clip");
        Assert.DoesNotContain(audio.Sources, s => s.Source.IsPlaying);
        Assert.False(audio.IsClipPlaying(""));
        Assert.False(audio.IsClipPlaying("no such clip"));

        audio.PlayClip("COUNTINGDOWN");
        Assert.True(audio.IsClipPlaying("countingDown"));
        // A paused clip counts as not playing. It is played again afterwards so that StopClip has
        // something to stop.
        audio.PauseClip("countingdown");
        Assert.False(audio.IsClipPlaying("countingDown"));
        audio.PlayClip("countingDown");
        audio.StopClip("CountingDown");
        Assert.False(audio.IsClipPlaying("countingDown"));
    }

    [Fact]
    public void AFirstStartWritesTheDefaultsSoEverySourceStartsUnmutedAtHalfVolume()
    {
        using var g = new GameFixture();
        // Nothing was written to the store by the test, so these values come from the defaults of
        // a first start.
        Assert.All(Audio(g).Sources, s =>
        {
            Assert.False(s.Source.Mute);
            Assert.Equal(0.5f, s.Source.Volume);
        });
    }

    [Fact]
    public void TheChannelsFollowTheStoredSwitchesAndVolumesSeparately()
    {
        using var g = new GameFixture();
        var audio = Audio(g);
        g.Store.SetInt("musicvolumetoggle", 0);
        audio.SetToogleVolume();
        // The two volumes differ from each other and from the default of 0.5, so a mixed-up
        // channel or a value not applied would show.
        g.Store.SetFloat("musicvolumerange", 0.8f);
        g.Store.SetFloat("effectvolumerange", 0.3f);
        audio.SetVolume();

        var music = audio.Sources.Where(s => s.ClipStyle == ClipStyle.Music).ToList();
        var effects = audio.Sources.Where(s => s.ClipStyle == ClipStyle.Effect).ToList();
        // Also keeps the check on all music sources from passing on an empty list.
        Assert.Equal(GameClipNames.Music.Length, music.Count);
        Assert.All(music, s => { Assert.True(s.Source.Mute); Assert.Equal(0.8f, s.Source.Volume); });
        Assert.All(effects, s => { Assert.False(s.Source.Mute); Assert.Equal(0.3f, s.Source.Volume); });

        audio.PlayClip("daytheme"); // a muted source still plays, silently
        Assert.True(audio.IsClipPlaying("daytheme"));
        Assert.False(audio.IsMusicToogleOn());
        Assert.True(audio.IsSoundToogleOn());
        Assert.Equal(0.8f, audio.GetMusicSliderAmount());
        Assert.Equal(0.3f, audio.GetSoundSliderAmount());
    }

    [Fact]
    public void StoredSettingsSurviveARestartAndAreNotOverwrittenByTheDefaults()
    {
        using var g = new GameFixture();
        // Stored without calling SetToogleVolume or SetVolume, so it is the restart that has to
        // bring them to the sources.
        g.Store.SetInt("effectvolumetoggle", 0);
        g.Store.SetFloat("effectvolumerange", 0.1f);
        var again = g.Restart();
        // Read through the static instance again, because the manager wanted now is that of the
        // restarted game.
        var effects = GameManagerCS.Instance.AudioManager.Sources.Where(s => s.ClipStyle == ClipStyle.Effect);
        Assert.All(effects, s => { Assert.True(s.Source.Mute); Assert.Equal(0.1f, s.Source.Volume); });
        Assert.Equal(0, again.Store.GetInt("effectvolumetoggle"));
    }
}
