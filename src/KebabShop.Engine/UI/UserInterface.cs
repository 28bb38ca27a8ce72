using System.Numerics;
using KebabShop.Engine.Scenes;

namespace KebabShop.Engine.UI;

/// <summary>
/// The scene's canvases and the widget hit tests. Screen canvases lie above world canvases; within a canvas,
/// widgets drawn later (later children, deeper objects) lie on top.
/// </summary>
public sealed class UserInterface
{
    private readonly Scene _scene;
    private readonly List<Canvas> _canvases = new();
    private readonly List<Graphic> _hitBuffer = new();
    private int _sortedVersion = -1;
    private int _canvasVersion;
    private int _groupVersion;
    private int _sharedVersion;
    private int _placeVersion;
    private bool _marked;
    private readonly TopmostHits _topmost = new();

    internal UserInterface(Scene scene) => _scene = scene;

    /// <summary>The software pointer picture the host draws at the pointer, hot spot at its top-left; null for the host's default.</summary>
    public Rendering.Sprite? PointerSprite { get; set; }

    /// <summary>Canvases in drawing order: world ones first, then screen ones, each by sorting order.</summary>
    public IReadOnlyList<Canvas> Canvases
    {
        get
        {
            SortCanvases();
            return _canvases;
        }
    }

    internal void AddCanvas(Canvas c)
    {
        _canvases.Add(c);
        _canvasVersion++;
        Joined(c.SceneObject);
    }

    internal void RemoveCanvas(Canvas c)
    {
        _canvases.Remove(c);
        _canvasVersion++;
    }

    private void SortCanvases()
    {
        if (_sortedVersion == _canvasVersion) return;
        // Insertion sort: stable and allocation-free.
        for (var i = 1; i < _canvases.Count; i++)
        {
            var c = _canvases[i];
            var j = i - 1;
            while (j >= 0 && Compare(_canvases[j], c) > 0)
            {
                _canvases[j + 1] = _canvases[j];
                j--;
            }
            _canvases[j + 1] = c;
        }
        _sortedVersion = _canvasVersion;
    }

    private static int Compare(Canvas a, Canvas b)
    {
        if (a.Space != b.Space) return a.Space == CanvasSpace.World ? -1 : 1;
        if (a.SortingOrder != b.SortingOrder) return a.SortingOrder.CompareTo(b.SortingOrder);
        return a.CreationIndex.CompareTo(b.CreationIndex);
    }

    /// <summary>Call when a canvas's sorting order changes.</summary>
    public void InvalidateCanvasOrder() => _canvasVersion++;

    /// <summary>The point in a canvas's root space: centred reference pixels for screen canvases, world units otherwise.</summary>
    public Vector2 ScreenToCanvasSpace(Canvas? canvas, Vector2 screen)
    {
        if (canvas == null || canvas.Space == CanvasSpace.Screen)
            return screen - new Vector2(Camera.ReferenceWidth / 2f, Camera.ReferenceHeight / 2f);
        return _scene.MainCamera?.ScreenToWorld(screen) ?? screen;
    }

    /// <summary>A screen point in an object's local space (relative to its pivot).</summary>
    public Vector2 ScreenToLocal(SceneObject o, Vector2 screen)
    {
        var canvas = o.GetComponentInParent<Canvas>();
        return o.Transform.WorldToLocal(ScreenToCanvasSpace(canvas, screen));
    }

    /// <summary>The topmost widget under a screen point that takes hits, or null.</summary>
    public Graphic? TopmostHit(Vector2 screen)
    {
        if (IsOffScreen(screen)) return null;
        SortCanvases();
        RefreshMarks();
        // The answers of the last few points hold until something they depend on changes; then only the canvases
        // that changed are asked again.
        var camera = _scene.MainCamera;
        var cameraAt = camera?.Transform.Position ?? default;
        var cameraSize = camera?.OrthographicSize ?? 0f;
        var count = _canvases.Count;
        var kept = _topmost.For(new TopmostHits.Key(_scene.InterfaceHierarchyVersion, _groupVersion, _canvasVersion, _sharedVersion), screen, count);
        if (kept.Places == _placeVersion && kept.Camera == cameraAt && kept.CameraSize == cameraSize) return kept.Answer;
        Vector2? world = null; // every world canvas takes the same world point
        Graphic? answer = null;
        var k = 0;
        for (; k < count; k++)
        {
            var canvas = _canvases[count - 1 - k];
            var root = canvas.SceneObject;
            if (!root.HasHitTargetBelow || !canvas.IsActiveAndEnabled)
            {
                kept.Points[k] = new Vector2(float.NaN); // nothing kept: asked afresh once it can be hit
                continue;
            }
            var point = canvas.Space == CanvasSpace.World
                ? world ??= ScreenToCanvasSpace(canvas, screen)
                : ScreenToCanvasSpace(canvas, screen);
            var place = root.Parent == null ? Matrix3x2.Identity : root.Transform.WorldMatrix;
            if (k >= kept.Known || kept.Versions[k] != root.HitVersion || kept.Points[k] != point || kept.Roots[k] != place)
            {
                kept.Versions[k] = root.HitVersion;
                kept.Points[k] = point;
                kept.Roots[k] = place;
                kept.Results[k] = HitIn(root, point);
            }
            if ((answer = kept.Results[k]) != null) break;
        }
        kept.Known = Math.Max(kept.Known, Math.Min(k + 1, count));
        kept.Answer = answer;
        kept.Places = _placeVersion;
        kept.Camera = cameraAt;
        kept.CameraSize = cameraSize;
        return answer;
    }

    private static bool IsOffScreen(Vector2 screen) =>
        screen.X < 0f || screen.Y < 0f || screen.X > Camera.ReferenceWidth || screen.Y > Camera.ReferenceHeight;

    // The topmost widget of one canvas under a point of its space.
    private Graphic? HitIn(SceneObject root, Vector2 point)
    {
        _hitBuffer.Clear();
        var hit = new HitWalk(point, _hitBuffer, firstOnly: true);
        var parentBlocks = root.Parent == null || BlocksPointer(root.Parent);
        var parentToWorld = root.Parent?.Transform.WorldMatrix ?? Matrix3x2.Identity;
        return Visit(root, parentBlocks, parentToWorld, ref hit) ? _hitBuffer[0] : null;
    }

    /// <summary>
    /// Notes that an object that carries a widget taking hits moved: its canvas is asked again (a canvas's carriers
    /// are looked at by where the canvas lies).
    /// </summary>
    internal void HitPlaceChanged(SceneObject at)
    {
        _placeVersion++;
        for (var o = at; o != null; o = o.Parent)
        {
            if (!o.IsCanvas) continue;
            o.HitVersion++;
            return;
        }
    }

    /// <summary>
    /// Notes that an object that carries a widget taking hits was (de)activated, re-parented or removed, had a
    /// component enabled or disabled, or its group's pointer blocking changed: every canvas is asked again.
    /// </summary>
    internal void HitStateChanged() => _sharedVersion++;

    /// <summary>Lists every widget under a screen point that takes hits, topmost first.</summary>
    public void RaycastAll(Vector2 screen, List<Graphic> results) => Raycast(screen, results, firstOnly: false);

    private void Raycast(Vector2 screen, List<Graphic> results, bool firstOnly)
    {
        // A point off the screen cannot be over anything the player sees.
        if (IsOffScreen(screen)) return;
        SortCanvases();
        RefreshMarks();
        Vector2? world = null; // every world canvas takes the same world point
        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            var canvas = _canvases[i];
            var root = canvas.SceneObject;
            if (!root.HasHitTargetBelow || !canvas.IsActiveAndEnabled) continue;
            var point = canvas.Space == CanvasSpace.World
                ? world ??= ScreenToCanvasSpace(canvas, screen)
                : ScreenToCanvasSpace(canvas, screen);
            var hit = new HitWalk(point, results, firstOnly);
            var parentBlocks = root.Parent == null || BlocksPointer(root.Parent);
            var parentToWorld = root.Parent?.Transform.WorldMatrix ?? Matrix3x2.Identity;
            if (Visit(root, parentBlocks, parentToWorld, ref hit) && firstOnly) return;
        }
    }

    private readonly struct HitWalk(Vector2 point, List<Graphic> results, bool firstOnly)
    {
        public readonly Vector2 Point = point;
        public readonly List<Graphic> Results = results;
        public readonly bool FirstOnly = firstOnly;
    }

    /// <summary>Call when a display group is added or its IgnoreParentGroups changes, or a graphic's RaycastTarget.</summary>
    internal void GroupsChanged(SceneObject at)
    {
        _groupVersion++;
        // Only this object's own inputs changed: its marks and those above it are made again, bottom up.
        if (_marked) MarkUpFrom(at);
    }

    /// <summary>
    /// Notes that an object (and what lies below it) was put under another parent: a part that joins a canvas is
    /// marked whole, and the marks above it take it in.
    /// </summary>
    internal void Joined(SceneObject o)
    {
        if (!_marked) return;
        if (Scene.IsUnderCanvas(o))
        {
            Mark(o);
            MarkUpFrom(o);
        }
        else if (o.MovesHitTarget) MarkAboveCanvas(o.Parent);
    }

    // Marks an object from its own parts and its children's marks, then each object above it up to and past its
    // canvases. Marks that a part leaving or removed left set stay set: the hit test then only looks further.
    private static void MarkUpFrom(SceneObject at)
    {
        SceneObject? top = null, o = at;
        for (; o != null && Scene.IsUnderCanvas(o); o = o.Parent) MarkOne(top = o);
        if (top is { HasHitTargetBelow: true }) MarkAboveCanvas(o);
    }

    /// <summary>
    /// Whether an object or one below it has a display group that ignores its parents: only then can a widget below
    /// an object whose groups hide it (opacity 0, hits let through) show or take hits again.
    /// </summary>
    public bool HasGroupIgnoringParentsBelow(SceneObject o)
    {
        RefreshMarks();
        return o.HasGroupIgnoringParentsBelow;
    }

    // Marks each object under a canvas that has a group ignoring its parents at or below it: only such a group can
    // make a widget hit again below a group that lets hits through, so the hit test skips every other such part.
    // Marks too each object with a graphic that takes hits at or below it: the hit test skips every other part.
    // Made whole once, at the first hit test; from then on every change keeps them (made, moved, groups, graphics).
    private void RefreshMarks()
    {
        if (_marked) return;
        for (var i = 0; i < _canvases.Count; i++) Mark(_canvases[i].SceneObject);
        for (var i = 0; i < _canvases.Count; i++)
        {
            var root = _canvases[i].SceneObject;
            if (root.HasHitTargetBelow) MarkAboveCanvas(root.Parent);
        }
        _marked = true;
    }

    // The objects above a canvas with widgets that take hits carry those widgets when they move.
    private static void MarkAboveCanvas(SceneObject? from)
    {
        for (var o = from; o != null && !o.MovesHitTarget; o = o.Parent) o.MovesHitTarget = true;
    }

    // An object's marks from its own group and graphic and its children's marks.
    private static void MarkOne(SceneObject o)
    {
        var group = o.DisplayGroup;
        var ignoring = group != null && group.IgnoreParentGroups;
        var target = o.Graphic is { RaycastTarget: true };
        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
        {
            ignoring |= children[i].HasGroupIgnoringParentsBelow;
            target |= children[i].HasHitTargetBelow;
        }
        o.HasGroupIgnoringParentsBelow = ignoring;
        o.HasHitTargetBelow = target;
        o.MovesHitTarget = target;
    }

    private static (bool IgnoringGroup, bool HitTarget) Mark(SceneObject o)
    {
        var group = o.DisplayGroup;
        var ignoring = group != null && group.IgnoreParentGroups;
        var target = o.Graphic is { RaycastTarget: true };
        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var below = Mark(children[i]);
            ignoring |= below.IgnoringGroup;
            target |= below.HitTarget;
        }
        o.HasGroupIgnoringParentsBelow = ignoring;
        o.HasHitTargetBelow = target;
        o.MovesHitTarget = target;
        return (ignoring, target);
    }

    // Reverse drawing order: later children first, an object's children before the object itself. The walk carries
    // the display groups' pointer blocking down the tree (the same answer as BlocksPointer for each object), skips
    // what lets hits through and holds no group that could block them again, and only a widget that can be hit
    // works out where the point lies (the matrices are carried down the tree too).
    private static bool Visit(SceneObject o, bool parentBlocks, in Matrix3x2 parentToWorld, ref HitWalk hit)
    {
        if (!o.HasHitTargetBelow || !o.ActiveInHierarchy) return false;
        var blocks = parentBlocks;
        var group = o.DisplayGroup;
        if (group != null && group.Enabled)
            blocks = group.BlocksPointer && (group.IgnoreParentGroups || parentBlocks);
        if (!blocks && !o.HasGroupIgnoringParentsBelow) return false;
        var localToWorld = o.Transform.LocalMatrix * parentToWorld;
        var children = o.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var child = children[i];
            if (child.IsCanvas) continue; // nested canvases are visited on their own
            if (Visit(child, blocks, localToWorld, ref hit) && hit.FirstOnly) return true;
        }
        if (!blocks) return false;
        var g = o.Graphic;
        if (g == null || !g.RaycastTarget || !g.IsActiveAndEnabled) return false;
        Matrix3x2.Invert(localToWorld, out var worldToLocal);
        if (!o.Transform.RectContainsLocal(Vector2.Transform(hit.Point, worldToLocal))) return false;
        hit.Results.Add(g);
        return true;
    }

    /// <summary>Whether every display group above an object (up to one that ignores its parents) blocks pointer hits.</summary>
    public static bool BlocksPointer(SceneObject o)
    {
        for (var x = o; x != null; x = x.Parent)
        {
            var g = x.DisplayGroup;
            if (g == null || !g.Enabled) continue;
            if (!g.BlocksPointer) return false;
            if (g.IgnoreParentGroups) break;
        }
        return true;
    }

    /// <summary>Whether every display group above an object (up to one that ignores its parents) is interactable.</summary>
    public bool IsGroupInteractable(SceneObject o)
    {
        for (var x = o; x != null; x = x.Parent)
        {
            var g = x.DisplayGroup;
            if (g == null || !g.Enabled) continue;
            if (!g.Interactable) return false;
            if (g.IgnoreParentGroups) break;
        }
        return true;
    }

    /// <summary>The product of the opacities of the display groups above an object (up to one that ignores its parents).</summary>
    public static float GroupAlpha(SceneObject o)
    {
        var alpha = 1f;
        for (var x = o; x != null; x = x.Parent)
        {
            var g = x.DisplayGroup;
            if (g == null || !g.Enabled) continue;
            alpha *= g.Alpha;
            if (g.IgnoreParentGroups) break;
        }
        return alpha;
    }
}
