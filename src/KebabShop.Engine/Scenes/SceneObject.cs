namespace KebabShop.Engine.Scenes;

/// <summary>An object of the scene: a name, a tag, an active flag, a transform, children and components.</summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> _children = new();
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;
    private bool _activeInHierarchy = true;

    internal SceneObject(Scene scene, string name, SceneObject? parent)
    {
        Scene = scene;
        Name = name;
        Transform = new Transform(this);
        CreationIndex = scene.NextCreationIndex();
        if (parent != null) SetParentInternal(parent);
        RefreshActiveInHierarchy();
    }

    public Scene Scene { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Transform Transform { get; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    internal List<Component> ComponentList => _components;
    public long CreationIndex { get; }

    /// <summary>Whether this object or one below it has a display group that ignores its parents (kept by the hit test).</summary>
    internal bool HasGroupIgnoringParentsBelow;

    /// <summary>Whether this object or one below it has a graphic that takes hits (kept by the hit test).</summary>
    internal bool HasHitTargetBelow;

    /// <summary>
    /// Whether a change of this object (its place, its activity, a component's enabling) can change what the widget
    /// hit test finds: a graphic that takes hits lies at or below it (kept by the hit test).
    /// </summary>
    internal bool MovesHitTarget;

    /// <summary>On a canvas root: changes whenever something below it that the hit test can hit moves.</summary>
    internal int HitVersion;

    // The interface parts the hit test and the drawing look up on every widget each frame: the first of each kind
    // added (components stay until their object goes).
    /// <summary>The object's display group, or null (the first one added).</summary>
    public UI.DisplayGroup? DisplayGroup { get; internal set; }

    /// <summary>The object's graphic, or null (the first one added).</summary>
    public UI.Graphic? Graphic { get; internal set; }

    /// <summary>Whether the object is a canvas root.</summary>
    public bool IsCanvas { get; internal set; }

    /// <summary>Marked for removal at the end of the frame; acts as inactive from the moment it is marked.</summary>
    public bool IsRemoved { get; internal set; }

    public bool ActiveSelf => _activeSelf;
    public bool ActiveInHierarchy => _activeInHierarchy && !IsRemoved;

    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        _activeSelf = active;
        RefreshActiveInHierarchy();
        if (active) Scene.MarkActivityChanged();
        if (MovesHitTarget) Scene.UI.HitStateChanged();
    }

    public void SetParent(SceneObject? parent, bool keepWorldPosition = false)
    {
        var world = Transform.Position;
        Scene.MarkHierarchyChanged(this); // where it leaves
        Parent?._children.Remove(this);
        Parent = null;
        if (parent != null) SetParentInternal(parent);
        if (keepWorldPosition) Transform.Position = world;
        RefreshActiveInHierarchy();
        Scene.MarkHierarchyChanged(this); // where it arrives
        Scene.MarkActivityChanged();
        if (MovesHitTarget) Scene.UI.HitStateChanged(); // it carries a canvas's widgets somewhere else
        Scene.UI.Joined(this);
    }

    private void SetParentInternal(SceneObject parent)
    {
        Parent = parent;
        parent._children.Add(this);
    }

    private void RefreshActiveInHierarchy()
    {
        _activeInHierarchy = _activeSelf && (Parent == null || Parent._activeInHierarchy);
        for (var i = 0; i < _children.Count; i++) _children[i].RefreshActiveInHierarchy();
    }

    internal void DetachFromParent()
    {
        Parent?._children.Remove(this);
        Parent = null;
    }

    /// <summary>Adds a component configured by the caller; its set-up runs once the current creation batch ends.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        if (component.SceneObject != null) throw new InvalidOperationException("component already belongs to an object");
        component.SceneObject = this;
        _components.Add(component);
        Scene.RegisterComponent(component);
        return component;
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>The first component of type T on this object, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        for (var i = 0; i < _components.Count; i++)
            if (_components[i] is T t) return t;
        return null;
    }

    public bool TryGetComponent<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? component) where T : class => (component = GetComponent<T>()) != null;

    /// <summary>The first T on this object or its descendants, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = true) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        for (var i = 0; i < _children.Count; i++)
        {
            var found = _children[i].GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Appends every T on this object and its descendants, depth first.</summary>
    public void GetComponentsInChildren<T>(List<T> results) where T : class
    {
        for (var i = 0; i < _components.Count; i++)
            if (_components[i] is T t) results.Add(t);
        for (var i = 0; i < _children.Count; i++) _children[i].GetComponentsInChildren(results);
    }

    /// <summary>The first T on this object or its ancestors.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var o = this; o != null; o = o.Parent)
        {
            var c = o.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>A direct or deeper child by name, depth first; null when none.</summary>
    public SceneObject? Find(string name)
    {
        for (var i = 0; i < _children.Count; i++)
        {
            var c = _children[i];
            if (c.Name == name) return c;
            var deeper = c.Find(name);
            if (deeper != null) return deeper;
        }
        return null;
    }

    public bool IsDescendantOf(SceneObject ancestor)
    {
        for (var o = Parent; o != null; o = o.Parent)
            if (o == ancestor) return true;
        return false;
    }

    public override string ToString() => Name;
}
