using KebabShop.Desktop;
using KebabShop.Engine.Diagnostics;
using KebabShop.Game.Localisation;
using KebabShop.Game.UI;
using KebabShop.Game.UI.Screens;
using KebabShop.Tests.Game;
using KebabShop.Tests.Screens;

namespace KebabShop.Tests.Desktop;

/// <summary>The desktop's own memory: the window's size and place, and the language chosen, in "desktop.json".</summary>
public class DesktopMemoryTests
{
    private static readonly ScreenArea[] TwoMonitors = { new(0, 0, 1920, 1080), new(1920, 0, 1280, 1024) };

    public static TheoryData<int, int, int, int> Sizes => new()
    {
        // stored width, height -> opened width, height
        { 0, 0, GameWindow.DefaultWidth, GameWindow.DefaultHeight }, // never stored
        { 1600, 900, 1600, 900 },
        { 200, 100, GameWindow.MinimumWidth, GameWindow.MinimumHeight }, // below the minimum
        { 5000, 3000, 1920, 1080 }, // larger than any monitor
    };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void TheWindowOpensAtItsStoredSizeWithinTheMinimumAndTheMonitors(int w, int h, int openW, int openH)
    {
        var s = new DesktopSettings { WindowWidth = w, WindowHeight = h };
        Assert.Equal((openW, openH), WindowPlacement.OpeningSize(s, TwoMonitors));
    }

    [Theory]
    [InlineData(100, 80, true)]      // on the first monitor
    [InlineData(2200, 300, true)]    // on the second
    [InlineData(1880, 10, true)]     // across both: its title bar can be grabbed
    [InlineData(3300, 100, false)]   // right of every monitor (one unplugged since)
    [InlineData(100, 1070, false)]   // only a strip of the title bar on screen
    [InlineData(-1270, 40, false)]   // hanging off the left edge
    public void TheStoredPlaceIsUsedOnlyWhereTheTitleBarLiesOnAMonitor(int x, int y, bool used)
    {
        var s = new DesktopSettings { WindowWidth = 1280, WindowHeight = 720, WindowX = x, WindowY = y, HasPosition = true };
        Assert.Equal(used ? (x, y) : null, WindowPlacement.Position(s, 1280, TwoMonitors));
        Assert.Null(WindowPlacement.Position(new DesktopSettings(), 1280, TwoMonitors));
    }

    [Fact]
    public void TheSettingsAreWrittenWhenTheyChangeAndReadBackAtTheNextStart()
    {
        using var game = new GameFixture();
        var store = new DesktopSettingsStore(game.Folder, new DevLog());
        store.SaveIfChanged();
        Assert.Equal(0, store.WriteCount); // nothing changed: nothing written
        store.Settings.WindowWidth = 1500;
        store.Settings.FullScreen = true;
        store.Settings.Language = "German";
        store.SaveIfChanged();
        Assert.Equal(1, store.WriteCount);
        var again = new DesktopSettingsStore(game.Folder, new DevLog()).Settings;
        Assert.True(again.SameAs(store.Settings));
        Assert.Equal(Path.Combine(game.Folder.Path!, DesktopSettings.FileName), store.FilePath);
    }

    [Fact]
    public void ADamagedSettingsFileIsSetAsideAndTheWindowOpensAsNew()
    {
        using var game = new GameFixture();
        File.WriteAllText(game.Folder.Combine(DesktopSettings.FileName), "{ not json");
        var log = new DevLog();
        var store = new DesktopSettingsStore(game.Folder, log);
        Assert.Equal(0, store.Settings.WindowWidth);
        Assert.Contains(log.Lines, l => l.Contains(DesktopSettings.FileName));
        Assert.Contains(Directory.GetFiles(game.Folder.Path!), f => Path.GetFileName(f).StartsWith(DesktopSettings.FileName + ".damaged"));
    }

    [Fact]
    public void TheLanguageChosenIsChosenAgainAtTheNextStartWithItsToggleOn()
    {
        using var first = new GameFixture();
        var store = new DesktopSettingsStore(first.Folder, new DevLog());
        LanguageMemory.Wrap(first.Host.Scene, store);
        first.Host.Step();
        var panel = first.Get<LanguagePanel>(UIPanels.LanguagesPanel);
        first.ClickWidget(first.ShopFront().ButtonLanguages.SceneObject);
        first.Host.Step(40);
        first.ClickWidget(panel.ToggleRussian.SceneObject); // the player's own choice, as the dialog makes it
        first.Host.Step();
        Assert.Equal("Russian", store.Settings.Language);
        Assert.Equal(1, store.WriteCount);

        using var next = first.Restart();
        Assert.Equal(LanguageCode.English, next.Manager.LanguageController.CurrentLanguage); // the game alone keeps no language
        LanguageMemory.Wrap(next.Host.Scene, new DesktopSettingsStore(next.Folder, new DevLog()));
        next.Host.Step();
        Assert.Equal(LanguageCode.Russian, next.Manager.LanguageController.CurrentLanguage);
        var again = next.Get<LanguagePanel>(UIPanels.LanguagesPanel);
        Assert.True(again.ToggleRussian.IsOn);
        Assert.False(again.ToggleEnglish.IsOn);
    }

    [Theory]
    [InlineData("")]
    [InlineData("Klingon")]
    [InlineData("Japanese")] // a language the game knows but does not offer
    public void AStoredLanguageTheDialogDoesNotOfferIsIgnored(string stored) =>
        Assert.Null(LanguageMemory.Stored(new DesktopSettings { Language = stored }));
}
