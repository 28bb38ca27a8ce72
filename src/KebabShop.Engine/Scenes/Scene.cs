using KebabShop.Engine.Audio;
using KebabShop.Engine.Diagnostics;
using KebabShop.Engine.Input;
using KebabShop.Engine.Physics;
using KebabShop.Engine.Platform;
using KebabShop.Engine.UI;

namespace KebabShop.Engine.Scenes;

/// <summary>
/// One scene and its frame loop. A frame runs, in this order: pointer and key input turned into pointer events;
/// zero or more fixed steps; first-frame callbacks; the per-frame step of every active component in creation order;
/// delayed tasks and scheduled calls that are due; removals.
/// </summary>
public sealed partial class Scene
{
    private readonly List<SceneObject> _roots = new();
    private readonly List<Component> _components = new();
    private readonly List<Component> _updating = new(); // the started ones with a per-frame step of their own
    private readonly List<Component> _fixedUpdating = new(); // the started ones with a fixed step of their own
    private readonly List<Component> _waitingForFirstFrame = new();
    private readonly List<Component> _waitingForCreate = new();
    private readonly List<SceneObject> _removals = new();
    private long _nextCreationIndex;
    private int _creationDepth = 1; // the scene is built inside one creation batch that Load ends
    private double _fixedAccumulator;
    private int _activityVersion;
    private int _firstFrameScanVersion = -1;

    public Scene(PlatformServices? platform = null, int? seed = null)
    {
        Platform = platform ?? PlatformServices.InMemory();
        Time = new FrameTime();
        Random = new GameRandom(seed);
        Tasks = new TaskScheduler(Time);
        Calls = new ScheduledCalls(Time);
        Input = new InputState();
        Physics = new Physics2D();
        UI = new UserInterface(this);
        Pointer = new PointerDispatcher(this);
        Audio = new AudioSystem();
    }

    public PlatformServices Platform { get; }
    public DevLog Log => Platform.Log;
    public FrameTime Time { get; }
    public GameRandom Random { get; }
    public TaskScheduler Tasks { get; }
    public ScheduledCalls Calls { get; }
    public InputState Input { get; }
    public Physics2D Physics { get; }
    public UserInterface UI { get; }

    /// <summary>Pictures drawn in place of others while switched on (another version of how things look).</summary>
    public Rendering.SpriteSubstitutes Substitutes { get; } = new();
    public PointerDispatcher Pointer { get; }
    public AudioSystem Audio { get; }

    /// <summary>The camera that converts screen points to world points; set by the camera component.</summary>
    public Camera? MainCamera { get; internal set; }

    public IReadOnlyList<SceneObject> Roots => _roots;
    public IReadOnlyList<Component> Components => _components;
    public bool IsLoaded { get; private set; }

    /// <summary>Changes whenever objects are added, removed or re-parented (drawing order caches watch it).</summary>
    public int HierarchyVersion { get; private set; }

    /// <summary>Changes whenever objects are added, removed or re-parented under a canvas (the hit test's kept answers watch it).</summary>
    public int InterfaceHierarchyVersion { get; private set; }

    internal long NextCreationIndex() => _nextCreationIndex++;

    /// <summary>Notes a change of the tree at an object (added, removed, or re-parented from or to there).</summary>
    internal void MarkHierarchyChanged(SceneObject? at)
    {
        HierarchyVersion++;
        if (IsUnderCanvas(at)) InterfaceHierarchyVersion++;
    }

    internal static bool IsUnderCanvas(SceneObject? o)
    {
        for (var x = o; x != null; x = x.Parent)
            if (x.IsCanvas) return true;
        return false;
    }

    /// <summary>
    /// Notes that a component may have become ready for its first frame (made, enabled, activated, re-parented):
    /// until then the waiting components need no new look. Hiding, disabling and removing make none ready.
    /// </summary>
    internal void MarkActivityChanged() => _activityVersion++;

    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        var o = new SceneObject(this, name, parent);
        if (parent == null) _roots.Add(o);
        MarkHierarchyChanged(parent);
        return o;
    }

    /// <summary>Copies a template into the scene under a parent (or at the root) and runs its set-up.</summary>
    public SceneObject Instantiate(ObjectTemplate template, SceneObject? parent = null)
    {
        _creationDepth++;
        SceneObject o;
        try
        {
            o = CreateObject(template.Name, parent);
            template.Build(o);
        }
        finally
        {
            EndCreationBatch();
        }
        return o;
    }

    /// <summary>Runs the set-up of every component of the built scene. Call once after building.</summary>
    public void Load()
    {
        if (IsLoaded) return;
        IsLoaded = true;
        EndCreationBatch();
    }

    internal void RegisterComponent(Component component)
    {
        component.CreationIndex = _nextCreationIndex++;
        component.Attach();
        _waitingForFirstFrame.Add(component);
        _activityVersion++;
        if (_creationDepth > 0) _waitingForCreate.Add(component);
        else CreateComponent(component);
    }

    private void EndCreationBatch()
    {
        if (--_creationDepth > 0) return;
        for (var i = 0; i < _waitingForCreate.Count; i++) CreateComponent(_waitingForCreate[i]);
        _waitingForCreate.Clear();
    }

    private void CreateComponent(Component component)
    {
        if (component.IsCreated) return;
        component.IsCreated = true;
        _activityVersion++;
        component.RunCreate();
    }

    /// <summary>Marks an object and its children for removal at the end of the frame.</summary>
    public void Remove(SceneObject o)
    {
        if (o == null || o.IsRemoved) return;
        MarkRemoved(o);
        _removals.Add(o);
    }

    private static void MarkRemoved(SceneObject o)
    {
        o.IsRemoved = true;
        if (o.MovesHitTarget) o.Scene.UI.HitStateChanged();
        for (var i = 0; i < o.Children.Count; i++) MarkRemoved(o.Children[i]);
    }

    /// <summary>The first object with this name, searching the whole scene depth first.</summary>
    public SceneObject? Find(string name)
    {
        for (var i = 0; i < _roots.Count; i++)
        {
            if (_roots[i].Name == name && !_roots[i].IsRemoved) return _roots[i];
            var found = _roots[i].Find(name);
            if (found != null && !found.IsRemoved) return found;
        }
        return null;
    }

    /// <summary>One frame of the loop. Frame time is capped at <see cref="FrameTime.MaxDeltaTime"/>.</summary>
    public void Frame(float deltaTime, float realDeltaTime)
    {
        if (!IsLoaded) Load();
        var dt = Math.Clamp(deltaTime, 0f, FrameTime.MaxDeltaTime);
        Time.FrameCount++;
        Time.DeltaTime = dt;
        Time.TimeSinceStart += dt;
        Time.RealTimeSinceStart += Math.Max(0f, realDeltaTime);

        Pointer.Dispatch();
        RunFixedSteps(dt);
        RunFirstFrameCallbacks();
        RunUpdates();
        Audio.Advance(dt);
        Tasks.RunDue();
        Calls.RunDue();
        RunRemovals();
        Input.EndFrame();
    }

    private void RunFixedSteps(float dt)
    {
        _fixedAccumulator += dt;
        var steps = 0;
        while (_fixedAccumulator >= FrameTime.FixedStep - 1e-6 && steps < FrameTime.MaxFixedStepsPerFrame)
        {
            _fixedAccumulator -= FrameTime.FixedStep;
            steps++;
            for (var i = 0; i < _fixedUpdating.Count; i++)
            {
                var c = _fixedUpdating[i];
                if (c.IsActiveAndEnabled) c.RunFixedUpdate();
            }
        }
        if (steps == FrameTime.MaxFixedStepsPerFrame && _fixedAccumulator > FrameTime.FixedStep) _fixedAccumulator = 0;
        if (_fixedAccumulator < 0) _fixedAccumulator = 0;
    }

    private void RunFirstFrameCallbacks()
    {
        if (_waitingForFirstFrame.Count == 0 || _firstFrameScanVersion == _activityVersion) return;
        _firstFrameScanVersion = _activityVersion; // what the callbacks change is looked at next frame
        // Components made by a first-frame callback wait for the next frame.
        var count = _waitingForFirstFrame.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var c = _waitingForFirstFrame[i];
            if (c.IsRemoved) continue;
            if (!c.IsCreated || !c.IsActiveAndEnabled)
            {
                _waitingForFirstFrame[kept++] = c;
                continue;
            }
            c.IsStarted = true;
            InsertInCreationOrder(_components, c);
            var steps = ComponentSteps.Of(c);
            if (steps.Update) InsertInCreationOrder(_updating, c);
            if (steps.FixedUpdate) InsertInCreationOrder(_fixedUpdating, c);
            c.RunFirstFrame();
        }
        var added = _waitingForFirstFrame.Count - count;
        for (var i = 0; i < added; i++) _waitingForFirstFrame[kept + i] = _waitingForFirstFrame[count + i];
        _waitingForFirstFrame.RemoveRange(kept + added, _waitingForFirstFrame.Count - kept - added);
    }

    private static void InsertInCreationOrder(List<Component> list, Component c)
    {
        var n = list.Count;
        if (n == 0 || list[n - 1].CreationIndex < c.CreationIndex)
        {
            list.Add(c);
            return;
        }
        var lo = 0;
        var hi = n;
        while (lo < hi)
        {
            var mid = (lo + hi) >> 1;
            if (list[mid].CreationIndex < c.CreationIndex) lo = mid + 1;
            else hi = mid;
        }
        list.Insert(lo, c);
    }

    private void RunUpdates()
    {
        var count = _updating.Count;
        for (var i = 0; i < count; i++)
        {
            var c = _updating[i];
            if (c.IsActiveAndEnabled) c.RunUpdate();
        }
    }

    private void RunRemovals()
    {
        if (_removals.Count == 0) return;
        // A removal callback may remove more objects; they go in this same pass.
        for (var i = 0; i < _removals.Count; i++) CallRemoveCallbacks(_removals[i]);
        for (var i = 0; i < _removals.Count; i++)
        {
            var o = _removals[i];
            if (IsUnderCanvas(o)) InterfaceHierarchyVersion++;
            if (o.Parent == null) _roots.Remove(o);
            else if (!o.Parent.IsRemoved) o.DetachFromParent();
        }
        _removals.Clear();
        _components.RemoveAll(static c => c.IsRemoved);
        _updating.RemoveAll(static c => c.IsRemoved);
        _fixedUpdating.RemoveAll(static c => c.IsRemoved);
        _waitingForFirstFrame.RemoveAll(static c => c.IsRemoved);
        Tasks.StopOwnedByRemoved();
        Calls.CancelOwnedByRemoved();
        HierarchyVersion++;
    }

    private void CallRemoveCallbacks(SceneObject o)
    {
        var list = o.ComponentList;
        for (var i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.IsRemoved) continue;
            c.IsRemoved = true;
            c.RunRemove();
            c.Detach();
        }
        for (var i = 0; i < o.Children.Count; i++) CallRemoveCallbacks(o.Children[i]);
    }
}
