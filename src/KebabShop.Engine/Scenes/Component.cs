namespace KebabShop.Engine.Scenes;

/// <summary>
/// Base of every behaviour on a scene object. Set-up runs at creation, the first-frame callback before the
/// component's first step, then one step per frame and fixed steps of 0.02 s, and the removal callback at the end
/// of the frame the object is removed in. Disabled components and inactive objects get no steps and no pointer events.
/// </summary>
[System.Diagnostics.CodeAnalysis.DynamicallyAccessedMembers(System.Diagnostics.CodeAnalysis.DynamicallyAccessedMemberTypes.NonPublicMethods)] // the frame loop looks for the steps a kind has of its own
public abstract class Component
{
    private bool _enabled = true;

    public SceneObject SceneObject { get; internal set; } = null!; // set when added to an object
    public Transform Transform => SceneObject.Transform;
    public Scene Scene => SceneObject.Scene;
    public FrameTime Time => SceneObject.Scene.Time;

    /// <summary>Creation order over the whole scene; steps run in this order.</summary>
    public long CreationIndex { get; internal set; }

    internal bool IsCreated { get; set; }
    internal bool IsStarted { get; set; }
    internal bool IsRemoved { get; set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (SceneObject == null) return;
            if (value) Scene.MarkActivityChanged();
            if (SceneObject.MovesHitTarget) Scene.UI.HitStateChanged();
        }
    }

    public bool IsActiveAndEnabled => _enabled && !IsRemoved && SceneObject.ActiveInHierarchy;

    public string Name => SceneObject.Name;

    internal void RunCreate() => OnCreate();
    internal void RunFirstFrame() => OnFirstFrame();
    internal void RunUpdate() => OnUpdate();
    internal void RunFixedUpdate() => OnFixedUpdate();
    internal void RunRemove() => OnRemove();

    /// <summary>Joins the scene's registries (colliders, widgets, sound sources) when added.</summary>
    internal virtual void Attach() { }

    /// <summary>Leaves the scene's registries when removed.</summary>
    internal virtual void Detach() { }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    /// <summary>Set-up at creation, before the first frame.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Called once, in the first frame the component is active and enabled, before its first step.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>The per-frame step.</summary>
    protected virtual void OnUpdate() { }

    /// <summary>A fixed step of <see cref="FrameTime.FixedDeltaTime"/> seconds.</summary>
    protected virtual void OnFixedUpdate() { }

    /// <summary>Called when the component's object is removed, at the end of the frame.</summary>
    protected virtual void OnRemove() { }

    /// <summary>Starts a delayed task owned by this component; it stops when the component's object is removed.</summary>
    public TaskHandle StartTask(System.Collections.IEnumerator routine) => Scene.Tasks.Start(this, routine);

    public void StopTask(TaskHandle handle) => Scene.Tasks.Stop(handle);

    /// <summary>Calls <paramref name="action"/> once after <paramref name="delay"/> seconds, under a name.</summary>
    public void Schedule(string name, Action action, float delay) => Scene.Calls.Schedule(this, name, action, delay, -1f);

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/> seconds, then every <paramref name="interval"/> seconds.</summary>
    public void ScheduleRepeating(string name, Action action, float delay, float interval) =>
        Scene.Calls.Schedule(this, name, action, delay, interval);

    public void CancelScheduled(string name) => Scene.Calls.Cancel(this, name);

    public bool IsScheduled(string name) => Scene.Calls.IsScheduled(this, name);
}
