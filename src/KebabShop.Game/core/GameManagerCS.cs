using KebabShop.Engine.Scenes;
using KebabShop.Game.Audio;

namespace KebabShop.Game.Core;

/// <summary>
/// The holder of the audio manager, one per run, reached through <see cref="Instance"/>: the holder of the running
/// game's session. A second holder made in the same run removes itself.
/// </summary>
public sealed class GameManagerCS : Component
{
    public AudioManager AudioManager;

    /// <summary>The live instance of the running game; null when there is none.</summary>
    public static GameManagerCS Instance => GameSession.Current?.AudioHolder;

    protected override void OnCreate()
    {
        var session = GameSession.Of(Scene);
        var live = session.AudioHolder;
        if (live == null || live.SceneObject.IsRemoved)
        {
            session.AudioHolder = this;
            return;
        }
        if (live != this) Scene.Remove(SceneObject);
    }
}
