using KebabShop.Engine.Diagnostics;
using KebabShop.Engine.Hosting;
using KebabShop.Engine.Platform;
using KebabShop.Engine.Storage;
using KebabShop.Game.Core;
using KebabShop.Game.Scene;
using KebabShop.Game.UI;
using KebabShop.Game.UI.Screens;
using KebabShop.Engine.Scenes;
using System.Numerics;

namespace KebabShop.Tests.Game;

/// <summary>The real game scene on the headless host, over a fresh save folder and a clock that stands still.</summary>
internal sealed class GameFixture
{
    public static readonly DateTime FirstStart = new(2026, 3, 2, 10, 30, 0); // a Monday

    public GameFixture(int seed = 7, SaveFolder folder = null, ManualClock clock = null)
    {
        Folder = folder ?? SaveFolder.CreateTemporary();
        Clock = clock ?? new ManualClock(FirstStart);
        Log = new DevLog();
        Platform = PlatformServices.Create(Folder, Log, Clock);
        var scene = GameScene.Build(Platform, seed);
        Host = new HeadlessHost(scene);
        Manager = GameScene.Manager(scene);
    }

    public SaveFolder Folder { get; }
    public ManualClock Clock { get; }
    public DevLog Log { get; }
    public PlatformServices Platform { get; }
    public HeadlessHost Host { get; }
    public GameManager Manager { get; }
    public PreferenceStore Store => Platform.Preferences;

    /// <summary>The same save folder and clock opened again, as a program restart would.</summary>
    public GameFixture Restart(int seed = 7) => new(seed, Folder, Clock);

    /// <summary>
    /// Opens a shop day with the shop front's start button, without stepping a frame (so frame counts stay exact);
    /// the shop front is brought back first when a day is already running, as the day's end would.
    /// </summary>
    public void StartDay()
    {
        var front = (ShopFrontViewPanel)Manager.UIManager.GetPanel(UIPanels.ShopFrontViewPanel);
        if (!front.IsPanelActive()) Manager.UIManager.ShowPanel(UIPanels.ShopFrontViewPanel);
        front.ButtonStartGame.Click();
    }

    /// <summary>The screen point (reference pixels, y up) at the centre of a widget on the screen canvas.</summary>
    public static Vector2 ScreenPointOf(SceneObject widget)
    {
        var t = widget.Transform;
        var centre = t.LocalToWorld(t.CentreOffset);
        return centre + new Vector2(Camera.ReferenceWidth / 2f, Camera.ReferenceHeight / 2f);
    }

    /// <summary>Presses and releases the pointer over a widget, one frame each.</summary>
    public void ClickWidget(SceneObject widget) => Host.Click(ScreenPointOf(widget));
}
