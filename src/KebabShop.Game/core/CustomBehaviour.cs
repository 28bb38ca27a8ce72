using KebabShop.Engine.Scenes;

namespace KebabShop.Game.Core;

/// <summary>Base of every game component: keeps the composition root it was first initialized with.</summary>
public abstract class CustomBehaviour : Component
{
    protected GameManager GameManager { get; private set; }

    /// <summary>The composition root this component holds, or null before <see cref="Initialize"/>.</summary>
    public GameManager Manager => GameManager;

    /// <summary>Stores the manager if none is stored yet; a second call with another manager changes nothing.</summary>
    public virtual void Initialize(GameManager gameManager)
    {
        GameManager ??= gameManager;
    }

    /// <summary>The audio manager of this component's run (through the persistent holder), or null when there is none.</summary>
    protected Audio.AudioManager Audio => Session?.Audio;

    /// <summary>
    /// The session of this component's run: save folder and file, store, audio, adverts, gifts. A component not (yet)
    /// on an object reaches the running game's, if any.
    /// </summary>
    protected GameSession Session => SceneObject != null ? GameSession.Of(Scene) : GameSession.Current;

    /// <summary>True when the composition root exists and has not been removed (for safe unsubscribing).</summary>
    protected bool ManagerAlive => GameManager != null && !GameManager.SceneObject.IsRemoved;
}
