using KebabShop.Engine.Diagnostics;
using KebabShop.Engine.Hosting;
using KebabShop.Engine.Platform;
using KebabShop.Engine.Storage;
using KebabShop.Game.Core;
using KebabShop.Game.Scene;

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

    /// <summary>Opens a shop day the way the start button does it: the day timer starts, then the game restarts.</summary>
    public void StartDay()
    {
        Manager.TimeController.StartDay();
        Manager.GameController.RestartGame();
    }
}
