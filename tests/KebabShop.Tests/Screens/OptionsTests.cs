/*
 * Follows the interface options from their defaults through the settings dialog to the file and
 * into the next start. The tests change options by clicking the rows or through the session's
 * options, then compare the stored values, the toggles and the scene's substitutes, which go with
 * the colour marks. Restarting the fixture shows what was really kept. Damaged files are planted
 * before the game starts, and erasing progress must leave the options alone.
 */
using KebabShop.Engine.Diagnostics;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.UI;
using KebabShop.Game.UI.Screens;
using KebabShop.Tests.Game;

namespace KebabShop.Tests.Screens;

/// <summary>The interface options: their file, their rows on the settings dialog.</summary>
public class OptionsTests
{
    /// <summary>
    /// The rows are a component somewhere below the settings panel's object, so they can be reached
    /// and read even while the dialog is closed.
    /// </summary>
    private static OptionsRows Rows(GameFixture g) =>
        g.Get<SettingsPanel>(UIPanels.SettingsPanel).SceneObject.GetComponentInChildren<OptionsRows>();

    private static void OpenSettings(GameFixture g)
    {
        g.ClickWidget(g.ShopFront().ButtonSettingsPanel.SceneObject);
        // Forty frames let the dialog finish opening before its rows are clicked.
        g.Host.Step(40);
    }

    [Fact]
    public void ANewGameKeepsTheLookOfTheGameAndWritesNoOptionsFile()
    {
        using var g = new GameFixture();
        var o = g.Session.Options;
        // The scale is a factor here but a whole percentage in Values: 1 here corresponds to 100
        // there.
        Assert.Equal(1f, o.InterfaceScale);
        Assert.False(o.ColourMarks);
        Assert.True(o.WrongBagFeedback && o.PauseOnFocusLoss && o.KeyboardPlay);
        Assert.False(File.Exists(g.Folder.Combine(GameOptions.FileName)));
        Assert.False(g.Host.Scene.Substitutes.Enabled);
    }

    [Fact]
    public void EveryRowStoresItsOptionAtOnceAndTheNextStartReadsItBack()
    {
        using var g = new GameFixture();
        OpenSettings(g);
        var rows = Rows(g);
        // The scale toggles run from the smallest size up: index 0 is 100, index 1 is 125 and
        // index 2 is 150.
        g.ClickWidget(rows.ScaleToggles[2].SceneObject);
        g.ClickWidget(rows.ToggleColourMarks.SceneObject);
        g.ClickWidget(rows.ToggleWrongBagFeedback.SceneObject);
        g.ClickWidget(rows.TogglePauseOnFocusLoss.SceneObject);
        g.ClickWidget(rows.ToggleKeyboardPlay.SceneObject);
        // Five clicks give five writes: each change is saved by itself rather than when the dialog
        // closes.
        Assert.Equal(5, g.Session.Options.WriteCount);
        Assert.True(g.Host.Scene.Substitutes.Enabled); // the marks show at once

        using var next = g.Restart();
        var o = next.Session.Options.Values;
        // The last three options start out on and the marks start out off, so each click has moved
        // its option away from the default and a lost value would show.
        Assert.Equal((150, true, false, false, false), (o.InterfaceScale, o.ColourMarks, o.WrongBagFeedback, o.PauseOnFocusLoss, o.KeyboardPlay));
        Assert.True(next.Host.Scene.Substitutes.Enabled);
        var rows2 = Rows(next);
        Assert.True(rows2.ScaleToggles[2].IsOn);
        Assert.False(rows2.ScaleToggles[0].IsOn);
        Assert.True(rows2.ToggleColourMarks.IsOn);
        Assert.False(rows2.ToggleKeyboardPlay.IsOn);
    }

    [Fact]
    public void TheRowsFollowAnOptionChangedElsewhere()
    {
        using var g = new GameFixture();
        // Set without touching the dialog, so the toggles can only be right if the rows take their
        // state from the options.
        g.Session.Options.SetInterfaceScale(125);
        g.Session.Options.SetColourMarks(true);
        var rows = Rows(g);
        Assert.True(rows.ScaleToggles[1].IsOn);
        Assert.True(rows.ToggleColourMarks.IsOn);
    }

    /// <summary>
    /// Fields are judged one by one: a scale of 130 falls back to 100 while the marks beside it
    /// stay true. Text that is not JSON gives nothing to keep, so both values are defaults.
    /// </summary>
    [Theory]
    [InlineData("{\"InterfaceScale\":130,\"ColourMarks\":true}", 100, true)]  // a size not offered
    [InlineData("{\"InterfaceScale\":\"big\",\"ColourMarks\":true}", 100, true)] // a field of the wrong type
    [InlineData("not json at all", 100, false)]
    public void ABadOptionsFileKeepsWhatReadsAndStartsTheRestFromDefaults(string text, int scale, bool marks)
    {
        // The prepare step puts the file in the game's folder before the session starts, so the
        // game meets it at its first read.
        using var g = new GameFixture(prepare: f => File.WriteAllText(f.Combine(GameOptions.FileName), text));
        Assert.Equal(scale, g.Session.Options.Values.InterfaceScale);
        Assert.Equal(marks, g.Session.Options.ColourMarks);
        // Falling back must not be silent: a log line has to name the options file.
        Assert.Contains(g.Log.Lines, l => l.Contains(GameOptions.FileName));
    }

    [Fact]
    public void ErasingAllProgressLeavesTheOptions()
    {
        using var g = new GameFixture();
        // 150 differs from the default of 100, so options reset along with the progress would be
        // noticed after the restart.
        g.Session.Options.SetInterfaceScale(150);
        (g.Get<CautionPanel>(UIPanels.CautionPanel)).ButtonYesClicked();
        g.Host.StepSeconds(2f);
        using var next = g.Restart();
        Assert.Equal(150, next.Session.Options.Values.InterfaceScale);
    }
}
