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

    /// <summary>The audio manager of the run (through the persistent holder), or null when there is none.</summary>
    protected static Audio.AudioManager Audio => GameManagerCS.Instance?.AudioManager;

    /// <summary>True when the composition root exists and has not been removed (for safe unsubscribing).</summary>
    protected bool ManagerAlive => GameManager != null && !GameManager.SceneObject.IsRemoved;
}
