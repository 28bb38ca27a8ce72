using KebabShop.Engine.Diagnostics;
using KebabShop.Engine.Hosting;
using KebabShop.Engine.Platform;
using KebabShop.Engine.Storage;
using KebabShop.Game.Core;
using KebabShop.Game.Play;
using KebabShop.Game.Scene;
using KebabShop.Engine.Scenes;
using System.Numerics;

namespace KebabShop.Tests.Game;

/// <summary>
/// The real game scene on the headless host, over a fresh save folder and a clock that stands still. Disposing it
/// deletes the save folder it made.
/// </summary>
internal sealed class GameFixture : IDisposable
{
    public static readonly DateTime FirstStart = new(2026, 3, 2, 10, 30, 0); // a Monday

    /// <param name="settings">Writes into the key/value store of a fresh save folder before the game starts.</param>
    /// <param name="prepare">Puts files in the fresh save folder before the first start (when no folder is given).</param>
    public GameFixture(int seed = 7, SaveFolder folder = null, ManualClock clock = null, Action<PreferenceStore> settings = null,
        Action<SaveFolder> prepare = null)
    {
        Clock = clock ?? new ManualClock(FirstStart);
        Log = new DevLog();
        Host = folder == null
            ? HeadlessHost.OverTemporaryFolder(p =>
            {
                settings?.Invoke(p.Preferences);
                return GameScene.Build(p, seed);
            }, Clock, Log, prepare: prepare)
            : new HeadlessHost(GameScene.Build(PlatformServices.Create(folder, Log, Clock), seed));
        Manager = GameScene.Manager(Host.Scene);
    }

    public SaveFolder Folder => Platform.SaveFolder;
    public ManualClock Clock { get; }
    public DevLog Log { get; }
    public PlatformServices Platform => Host.Scene.Platform;
    public HeadlessHost Host { get; }
    public GameManager Manager { get; }
    public GameSession Session => GameSession.Of(Host.Scene);
    public PreferenceStore Store => Platform.Preferences;

    /// <summary>The same save folder and clock opened again, as a program restart would.</summary>
    public GameFixture Restart(int seed = 7) => new(seed, Folder, Clock);

    /// <summary>Opens a shop day with the shop front's start button, as a player does, without stepping a frame.</summary>
    public void StartDay() => PlayerActions.StartDay(Manager);

    /// <summary>The screen point (reference pixels, y up) at the centre of a widget on the screen canvas.</summary>
    public static Vector2 ScreenPointOf(SceneObject widget) => HeadlessHost.ScreenPointOf(widget);

    /// <summary>Presses and releases the pointer over a widget, one frame each.</summary>
    public void ClickWidget(SceneObject widget) => Host.ClickWidget(widget);

    public void Dispose() => Host.Dispose();
}
