/*
 * Covers the shop front's settings, language and guide dialogs, along with the day label that
 * depends on the language. The tests open a dialog with its shop front button, wait for it to
 * settle, then click inside and compare the stored values, texts, fonts or pages. Settings must
 * reach the store at once and survive a restart. A language change must reach panels other than
 * the one where it was made, and the label tests step a frame so that it can be redrawn.
 */
using KebabShop.Game.Core;
using KebabShop.Game.Localisation;
using KebabShop.Game.UI;
using KebabShop.Game.UI.Screens;
using KebabShop.Tests.Game;

namespace KebabShop.Tests.Screens;

public class SettingsAndLanguageTests
{
    [Fact]
    public void AFirstRunShowsHalfVolumesAndBothSwitchesOnAndChangesAreStoredAtOnce()
    {
        using var g = new GameFixture();
        var s = g.Get<SettingsPanel>(UIPanels.SettingsPanel);
        // Read before anything is clicked, so these are the values a new player starts with.
        Assert.Equal(0.5f, s.SliderMusic.Value);
        Assert.Equal(0.5f, s.SliderSound.Value);
        Assert.True(s.ToogleMusic.IsOn);
        Assert.True(s.ToogleSound.IsOn);

        g.ClickWidget(g.ShopFront().ButtonSettingsPanel.SceneObject);
        g.Host.StepSeconds(1f);
        g.ClickWidget(s.ToogleMusic.SceneObject);
        // A switch is stored as a number, with 0 for off, and is checked right after the click:
        // nothing waits for the dialog to close.
        Assert.Equal(0, g.Store.GetInt(Constants.MUSIC_VOLUME_TOOGLE_KEY));
        s.SliderSound.Value = 0.8f;
        Assert.Equal(0.8f, g.Store.GetFloat(Constants.EFFECT_VOLUME_AMOUNT_KEY));
        // Moving the sound slider must not touch the music amount; the two are kept under separate
        // keys.
        Assert.Equal(0.5f, g.Store.GetFloat(Constants.MUSIC_VOLUME_AMOUNT_KEY));

        // The second game starts from what the first one stored, which shows that the panel loads
        // the values as well as saving them.
        var again = g.Restart();
        var s2 = again.Get<SettingsPanel>(UIPanels.SettingsPanel);
        Assert.False(s2.ToogleMusic.IsOn);
        Assert.Equal(0.8f, s2.SliderSound.Value);
    }

    [Fact]
    public void ALanguageToggleSwitchesTheTextsAndTheFontAndTheOthersTurnOff()
    {
        using var g = new GameFixture();
        var languages = g.Get<LanguagePanel>(UIPanels.LanguagesPanel);
        g.ClickWidget(g.ShopFront().ButtonLanguages.SceneObject);
        g.Host.StepSeconds(1f);
        g.ClickWidget(languages.ToggleRussian.SceneObject);
        g.Host.Step();
        Assert.Equal(LanguageCode.Russian, g.Manager.LanguageController.CurrentLanguage);
        // The language toggles exclude one another: choosing Russian has to switch off English,
        // which was on until then.
        Assert.False(languages.ToggleEnglish.IsOn);
        Assert.Equal("Язык", languages.TextHeader.Content);
        // The font changes with the language, so the label must use the very font object the font
        // controller holds for Russian.
        Assert.Same(g.Manager.FontController.FontRussian, languages.TextHeader.Font);
        Assert.Equal("День 1", g.ShopFront().TextDay.Content); // the day label follows the Russian pattern

        g.ClickWidget(languages.ToggleChinese.SceneObject);
        g.Host.Step();
        Assert.Equal("语言", languages.TextHeader.Content);
        // Checked on the shop front rather than the language dialog, to show that the font change
        // reaches other panels too.
        Assert.Same(g.Manager.FontController.FontChinese, g.ShopFront().TextDay.Font);
    }

    [Fact]
    public void TheDayLabelFollowsANewDayAndALanguageChangeInTheNextFrame()
    {
        using var g = new GameFixture();
        g.Host.Step();
        Assert.Equal("1.Day", g.ShopFront().TextDay.Content);
        g.Manager.DayController.GoNextDay();
        g.Host.Step();
        Assert.Equal("2.Day", g.ShopFront().TextDay.Content);
        // The day number stays at 2 while the pattern around it changes, so the label must be
        // rebuilt for a new language as well as for a new day.
        g.Manager.LanguageController.ChangeLanguage(LanguageCode.German);
        g.Host.Step();
        Assert.Equal("2. Tag", g.ShopFront().TextDay.Content);
        // The language and the day change before the same frame, and that single frame has to show
        // both: the English pattern with the number 3.
        g.Manager.LanguageController.ChangeLanguage(LanguageCode.English);
        g.Manager.DayController.GoNextDay();
        g.Host.Step();
        Assert.Equal("3.Day", g.ShopFront().TextDay.Content);
    }

    [Fact]
    public void TheGuidePagesWrapBothWaysAndTheDotsFollow()
    {
        using var g = new GameFixture();
        var guide = g.Guide();
        var pages = guide.Animations.Length;
        // With eight pages the indexes run from 0 to 7, so left from page 0 leads to 7 and right
        // from page 7 leads back to 0.
        Assert.Equal(8, pages);
        g.ClickWidget(g.ShopFront().ButtonHowToPlay.SceneObject);
        g.Host.StepSeconds(1f);
        g.ClickWidget(guide.ButtonLeft.SceneObject);
        Assert.Equal(pages - 1, guide.CurrentPage);
        Assert.True(guide.Animations[pages - 1].ActiveSelf);
        Assert.False(guide.Animations[0].ActiveSelf);
        // The dot of the current page carries the on sprite and the first page's dot has gone back
        // to the off sprite, so the old dot is cleared as the new one lights.
        Assert.Same(guide.SpriteOnAnimationPage, guide.AnimationPages[pages - 1].Sprite);
        Assert.Same(guide.SpriteOffAnimationPage, guide.AnimationPages[0].Sprite);
        g.ClickWidget(guide.ButtonRight.SceneObject);
        Assert.Equal(0, guide.CurrentPage);
        // The descriptions are separate objects from the animations and have to be switched in
        // step with them.
        Assert.True(guide.AnimationDesciriptions[0].ActiveSelf);
        Assert.False(guide.AnimationDesciriptions[pages - 1].ActiveSelf);
    }
}
