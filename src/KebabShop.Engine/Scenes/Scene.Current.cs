namespace KebabShop.Engine.Scenes;

public sealed partial class Scene
{
    private static readonly AsyncLocal<Scene?> CurrentScene = new();

    /// <summary>
    /// The scene of the game running on this flow of execution. Hosts make their scene current before every frame
    /// (and builders while they build), and release it when they are disposed; static members that stand for "the
    /// running game" read it, so two games in one process never see each other's state.
    /// </summary>
    public static Scene? Current => CurrentScene.Value;

    /// <summary>What the game keeps for this run beside its objects (its session); the engine only carries it.</summary>
    public object? Session { get; set; }

    /// <summary>Makes this scene the current one on this flow of execution (no cost when it already is).</summary>
    public void MakeCurrent()
    {
        if (!ReferenceEquals(CurrentScene.Value, this)) CurrentScene.Value = this;
    }

    /// <summary>Stops this scene being the current one, if it is.</summary>
    public void ReleaseCurrent()
    {
        if (ReferenceEquals(CurrentScene.Value, this)) CurrentScene.Value = null;
    }
}
