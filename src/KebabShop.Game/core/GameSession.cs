using KebabShop.Engine.Platform;
using KebabShop.Engine.Storage;
using KebabShop.Game.Ads;
using KebabShop.Game.Audio;
using KebabShop.Game.Rewards;

namespace KebabShop.Game.Core;

/// <summary>
/// Everything one running game keeps beside its scene objects: the save folder, the loaded save file, the key/value
/// store, the audio holder, the advert manager and the daily gift calendar. One per scene. The static members that
/// stand for "the running game" (<see cref="FileManager"/>, <see cref="DBController.JSONDATA"/>,
/// <see cref="GameManagerCS.Instance"/>, <see cref="AdvertismentManager.instance"/>) read <see cref="Current"/>, the
/// session of the scene the host is stepping; components reach their own through <see cref="Of"/>.
/// </summary>
public sealed class GameSession
{
    private GameSession(Engine.Scenes.Scene scene) => Scene = scene;

    /// <summary>The session of the current scene (the one the host is stepping or a builder is building), or null.</summary>
    public static GameSession Current => Engine.Scenes.Scene.Current?.Session as GameSession;

    /// <summary>The session of the current scene; throws when no game is running on this flow of execution.</summary>
    public static GameSession RequireCurrent() =>
        Current ?? throw new InvalidOperationException("no game is running here: build the game scene or step its host first");

    /// <summary>A scene's session, made on first use.</summary>
    public static GameSession Of(Engine.Scenes.Scene scene)
    {
        if (scene.Session is GameSession session) return session;
        session = new GameSession(scene);
        scene.Session = session;
        return session;
    }

    public Engine.Scenes.Scene Scene { get; }
    public PlatformServices Platform => Scene.Platform;
    public SaveFolder SaveFolder => Platform.SaveFolder;
    public PreferenceStore Preferences => Platform.Preferences;

    /// <summary>The loaded copy of "data/jsonData.json" (see <see cref="DBController"/>).</summary>
    public JsonData SaveFile { get; set; }

    /// <summary>The live holder of the audio manager.</summary>
    public GameManagerCS AudioHolder { get; set; }

    public AudioManager Audio => AudioHolder?.AudioManager;

    /// <summary>The live advert manager.</summary>
    public AdvertismentManager Ads { get; set; }

    /// <summary>The daily gift calendar the gift buttons report to.</summary>
    public DailyRewardController DailyRewards { get; set; }

    /// <summary>The player's interface options ("options.json"); in memory until the scene builder opens them.</summary>
    public GameOptions Options { get; set; } = GameOptions.InMemory();
}
