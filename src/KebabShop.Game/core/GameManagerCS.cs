using KebabShop.Engine.Scenes;
using KebabShop.Game.Audio;

namespace KebabShop.Game.Core;

/// <summary>
/// The holder of the audio manager, one per run, reached through <see cref="Instance"/>. The instance is kept per
/// logical flow of execution (the game's main thread), so tests that run games side by side each see their own.
/// </summary>
public sealed class GameManagerCS : Component
{
    private static readonly AsyncLocal<GameManagerCS> Current = new();

    public AudioManager AudioManager;

    /// <summary>The single live instance; null before the first one is created.</summary>
    public static GameManagerCS Instance => Current.Value;

    protected override void OnCreate()
    {
        var live = Current.Value;
        if (live == null || live.SceneObject.IsRemoved)
        {
            Current.Value = this;
            return;
        }
        if (live != this) Scene.Remove(SceneObject);
    }

    /// <summary>Forgets the live instance (a host tearing the game down before building another).</summary>
    public static void Reset() => Current.Value = null;
}
