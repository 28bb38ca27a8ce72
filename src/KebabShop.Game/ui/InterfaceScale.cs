using System.Numerics;
using KebabShop.Engine.Scenes;
using KebabShop.Game.Core;

namespace KebabShop.Game.UI;

/// <summary>
/// The interface size: every element of the screen canvas (a panel's card, a HUD button, the receipt) grows by the
/// player's factor about its own centre, keeping its gap to the screen edge it stands near, so the layout keeps its
/// shape. No element grows past the screen's edge. Two elements of a layer (one panel) that come to overlap, where at
/// 100% they did not (or overlap more than they did), are pushed apart along the shorter way while there is room, and
/// otherwise both grow a step less, until none does. A layer is a child of the canvas as large as the screen (its
/// children are the elements); a smaller child is an element itself. World objects the HUD stands over (the speech
/// box at the counter, the kitchen's receipts) keep their size; they join the HUD's layer as followers, so the HUD
/// never covers more of them than at 100%, and move down where the HUD needs the room.
/// </summary>
public sealed class InterfaceScale : Component
{
    /// <summary>The gap kept free along the screen's edges, in reference pixels.</summary>
    public const float Margin = 4f;
    private const float Step = 0.05f;
    private const float HalfWidth = Camera.ReferenceWidth / 2f, HalfHeight = Camera.ReferenceHeight / 2f;

    /// <summary>The screen canvas whose children are scaled.</summary>
    public SceneObject Root;

    /// <summary>Layers shown at the same time (the HUD and the kitchen's controls): their elements keep apart as one layer's.</summary>
    public SceneObject[] Together = Array.Empty<SceneObject>();

    /// <summary>
    /// World objects under the HUD: where they show on the screen (canvas space, widened by the camera's pan), the
    /// objects that move them, and how far down they may go (reference pixels).
    /// </summary>
    public sealed class Follower
    {
        public SceneObject[] Objects = Array.Empty<SceneObject>();
        public Vector2 Centre, Half;
        public float Drop;
    }

    /// <summary>The followers, joined to the HUD's layer.</summary>
    public readonly List<Follower> Followers = new();

    /// <summary>World units per reference pixel, to move the followers.</summary>
    public float UnitsPerPixel = 0.01f;

    /// <summary>The factor asked for (1 = as built).</summary>
    public float Asked { get; private set; } = 1f;

    private sealed class Element
    {
        public SceneObject Object;
        public Vector3 Position, Scale;
        public Vector2 Centre, Half; // at 100%, in the canvas's space (about its centre)
        public float Factor = 1f;
        public Vector2 Shift; // pushed from where its factor puts it
        public bool Sized = true; // false: keeps its size (a follower)
        public Vector2 ShiftMin = new(float.NegativeInfinity), ShiftMax = new(float.PositiveInfinity);
        public SceneObject[] Moves; // a follower's objects, and their places as built
        public Vector3[] MovesBuilt;
    }

    private readonly List<List<Element>> _layers = new();
    private GameOptions _options;

    protected override void OnFirstFrame()
    {
        _options = GameSession.Of(Scene).Options;
        Collect();
        _options.Changed += Apply;
        Apply();
    }

    protected override void OnRemove()
    {
        if (_options != null) _options.Changed -= Apply;
    }

    public void Apply() => Apply(_options.InterfaceScale);

    public void Apply(float factor)
    {
        Asked = factor;
        foreach (var layer in _layers)
        {
            Lay(layer, factor);
            foreach (var e in layer) Place(e);
        }
    }

    // Pushes apart the first pair that clashes, along the way they stood apart as built (else across), until none does; where a pair
    // cannot be pushed apart (or pushes go to and fro) it grows a step less, or the whole layer does when the pair cannot, and the pushes start again.
    private static void Lay(List<Element> layer, float factor)
    {
        foreach (var e in layer) e.Factor = e.Sized ? factor : 1f;
        var pushes = 0;
        Unshift(layer);
        while (FirstClash(layer, out var a, out var b))
        {
            if (pushes++ < 8 * layer.Count && Push(layer, a, b)) continue;
            if (!ShrinkKin(layer, a) & !ShrinkKin(layer, b))
            {
                var any = false;
                foreach (var e in layer) any |= Shrink(e);
                if (!any) return; // cannot happen: as built nothing clashes
            }
            pushes = 0;
            Unshift(layer);
        }
    }

    private static void Unshift(List<Element> layer)
    {
        foreach (var e in layer) e.Shift = Vector2.Zero;
    }

    // An element and its kin (the same size, in one row or column with it: the shop front's buttons) grow alike.
    private static bool ShrinkKin(List<Element> layer, Element e)
    {
        var any = false;
        foreach (var o in layer)
            if (o == e || (Vector2.Distance(o.Half, e.Half) < 1f && (MathF.Abs(o.Centre.X - e.Centre.X) < 1f || MathF.Abs(o.Centre.Y - e.Centre.Y) < 1f)))
                any |= Shrink(o);
        return any;
    }

    private static bool Shrink(Element e)
    {
        if (!e.Sized || e.Factor <= 1f) return false;
        e.Factor = MathF.Max(1f, e.Factor - Step);
        return true;
    }

    private static bool FirstClash(List<Element> layer, out Element a, out Element b)
    {
        for (var i = 0; i < layer.Count; i++)
            for (var j = i + 1; j < layer.Count; j++)
                if (Clash(layer[i], layer[j]))
                {
                    (a, b) = (layer[i], layer[j]);
                    return true;
                }
        a = b = null;
        return false;
    }

    private static bool Clash(Element a, Element b)
    {
        var (ca, ha) = Now(a);
        var (cb, hb) = Now(b);
        return Clashes(a.Centre, a.Half, b.Centre, b.Half, ca, ha, cb, hb);
    }

    /// <summary>
    /// Two rectangles placed now clash when they overlap and did not as built, or overlap deeper both ways than they
    /// did (a strip covered at 100% may stay as thin).
    /// </summary>
    public static bool Clashes(Vector2 builtA, Vector2 builtHalfA, Vector2 builtB, Vector2 builtHalfB,
        Vector2 a, Vector2 halfA, Vector2 b, Vector2 halfB)
    {
        if (!Overlap(a, halfA, b, halfB)) return false;
        if (!Overlap(builtA, builtHalfA, builtB, builtHalfB)) return true;
        var built = Depth(builtA, builtHalfA, builtB, builtHalfB);
        var now = Depth(a, halfA, b, halfB);
        return now.X > built.X + 0.5f && now.Y > built.Y + 0.5f;
    }

    private static Vector2 Depth(Vector2 ca, Vector2 ha, Vector2 cb, Vector2 hb) =>
        ha + hb - Vector2.Abs(ca - cb);

    // The axis along which two elements stood apart as built (a row's or a column's), or overlapped the least.
    private static int ApartAxis(Element a, Element b)
    {
        var d = Depth(a.Centre, a.Half, b.Centre, b.Half);
        return d.X <= d.Y ? 0 : 1;
    }

    // Along the way the pair stood apart as built; across only when one of them cannot move that way at all (a follower
    // moves only down).
    private static bool Push(List<Element> layer, Element a, Element b)
    {
        var axis = ApartAxis(a, b);
        if (Push(layer, a, b, axis)) return true;
        return (Fixed(a, axis) || Fixed(b, axis)) && Push(layer, a, b, 1 - axis);
    }

    private static bool Fixed(Element e, int axis) => Get(e.ShiftMin, axis) == 0f && Get(e.ShiftMax, axis) == 0f;

    // Moves the pair apart along one axis so they no longer clash: the one farther from the screen's middle goes
    // outwards as far as it has room, the other the rest of the way, each pushing the elements in its path along;
    // false (nothing moved) when there is not room.
    private static bool Push(List<Element> layer, Element a, Element b, int axis)
    {
        var (ca, ha) = Now(a);
        var (cb, hb) = Now(b);
        var need = Get(Depth(ca, ha, cb, hb), axis) + 0.01f;
        if (Overlap(a.Centre, a.Half, b.Centre, b.Half)) need -= MathF.Max(0f, Get(Depth(a.Centre, a.Half, b.Centre, b.Half), axis));
        if (need <= 0f) return false;
        var (mover, other) = MathF.Abs(Get(ca, axis)) >= MathF.Abs(Get(cb, axis)) ? (a, b) : (b, a);
        var dir = Get(Now(mover).Centre, axis) >= Get(Now(other).Centre, axis) ? 1f : -1f;
        var first = MathF.Min(need, Room(layer, mover, axis, dir, 0));
        var second = MathF.Min(need - first, Room(layer, other, axis, -dir, 0));
        if (first + second < need - 0.001f) return false;
        Move(layer, mover, axis, dir, first, 0);
        Move(layer, other, axis, -dir, second, 0);
        return true;
    }

    private const int Chain = 12;

    // How far an element can move one way, pushing what stands in its path: to the screen's margin or its own bounds.
    private static float Room(List<Element> layer, Element e, int axis, float dir, int depth)
    {
        var (c, h) = Now(e);
        var edge = (axis == 0 ? HalfWidth : HalfHeight) - Margin;
        var front = dir * Get(c, axis) + Get(h, axis);
        var shift = Get(e.Shift, axis);
        var bound = dir > 0f ? Get(e.ShiftMax, axis) - shift : shift - Get(e.ShiftMin, axis);
        var room = MathF.Max(0f, MathF.Min(edge - front, bound));
        if (depth >= Chain) return room;
        foreach (var o in layer)
        {
            if (!Ahead(e, o, axis, dir, out var gap)) continue;
            room = MathF.Min(room, MathF.Max(0f, gap) + Room(layer, o, axis, dir, depth + 1));
        }
        return MathF.Max(0f, room);
    }

    private static void Move(List<Element> layer, Element e, int axis, float dir, float by, int depth)
    {
        if (by <= 0f) return;
        if (axis == 0) e.Shift.X += dir * by;
        else e.Shift.Y += dir * by;
        if (depth >= Chain) return;
        foreach (var o in layer)
            if (Ahead(e, o, axis, dir, out var gap) && gap < 0f) Move(layer, o, axis, dir, MathF.Min(by, -gap), depth + 1);
    }

    // Whether o stands in e's path one way and can be pushed (across, their spans overlap; along, o's centre is farther), and the gap between.
    private static bool Ahead(Element e, Element o, int axis, float dir, out float gap)
    {
        gap = 0f;
        if (o == e || Fixed(o, axis)) return false; // a follower: one pushed onto it then pushes it down
        var (c, h) = Now(e);
        var (oc, oh) = Now(o);
        var across = 1 - axis;
        if (MathF.Abs(Get(oc, across) - Get(c, across)) >= Get(oh, across) + Get(h, across) - 0.5f) return false;
        if (dir * (Get(oc, axis) - Get(c, axis)) <= 0f) return false;
        gap = dir * (Get(oc, axis) - Get(c, axis)) - Get(oh, axis) - Get(h, axis);
        return true;
    }

    private static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    /// <summary>Every element as placed now, by layer: its rectangle as built and as placed (centre, half size, canvas space).</summary>
    public IEnumerable<(int Layer, SceneObject Element, Vector2 BuiltCentre, Vector2 BuiltHalf, Vector2 Centre, Vector2 Half)> Placed()
    {
        for (var l = 0; l < _layers.Count; l++)
            foreach (var e in _layers[l])
            {
                var (c, h) = Now(e);
                yield return (l, e.Object, e.Centre, e.Half, c, h);
            }
    }

    /// <summary>The factor an element of the screen canvas was given (1 for one not scaled).</summary>
    public float FactorOf(SceneObject element)
    {
        foreach (var layer in _layers)
            foreach (var e in layer)
                if (e.Object == element) return e.Factor;
        return 1f;
    }

    /// <summary>How far an element (a follower: its first object) stands pushed from where its size puts it, in reference pixels.</summary>
    public Vector2 ShiftOf(SceneObject element)
    {
        foreach (var layer in _layers)
            foreach (var e in layer)
                if (e.Object == element) return e.Shift;
        return Vector2.Zero;
    }

    private void Collect()
    {
        if (Root == null) return;
        List<Element> together = null;
        foreach (var child in Root.Children)
        {
            if (IsScreenSized(child))
            {
                var shared = Array.IndexOf(Together, child) >= 0;
                var layer = shared ? together ??= new List<Element>() : new List<Element>();
                foreach (var e in child.Children) if (!IsScreenSized(e)) layer.Add(Measure(e));
                if (layer.Count > 0 && !_layers.Contains(layer)) _layers.Add(layer);
            }
            else _layers.Add(new List<Element> { Measure(child) });
        }
        if (together == null) return;
        foreach (var f in Followers)
            if (f.Objects.Length > 0)
                together.Add(new Element
                {
                    Object = f.Objects[0], Sized = false, Centre = f.Centre, Half = f.Half,
                    ShiftMin = new Vector2(0f, -f.Drop), ShiftMax = Vector2.Zero,
                    Moves = f.Objects, MovesBuilt = f.Objects.Select(o => o.Transform.LocalPosition).ToArray(),
                });
    }

    private static bool IsScreenSized(SceneObject o) =>
        o.Transform.Size.X >= Camera.ReferenceWidth - 1f && o.Transform.Size.Y >= Camera.ReferenceHeight - 1f;

    // The element's rectangle with its direct children's, at full size (a widget that grows in is measured grown).
    private static Element Measure(SceneObject o)
    {
        var t = o.Transform;
        var scale = Full(t.LocalScale);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        void Add(Vector2 centre, Vector2 half)
        {
            min = Vector2.Min(min, centre - half);
            max = Vector2.Max(max, centre + half);
        }
        Add(t.CentreOffset, t.Size / 2f);
        foreach (var c in o.Children)
        {
            var ct = c.Transform;
            var cs = Full(ct.LocalScale);
            Add(new Vector2(ct.LocalPosition.X, ct.LocalPosition.Y) + ct.CentreOffset * cs, ct.Size * cs / 2f);
        }
        var origin = new Vector2(t.LocalPosition.X, t.LocalPosition.Y) + ParentOffset(o);
        return new Element
        {
            Object = o, Position = t.LocalPosition, Scale = t.LocalScale,
            Centre = origin + (min + max) / 2f * scale, Half = (max - min) / 2f * scale,
        };
    }

    /// <summary>A scale's size as grown (a widget grown from nothing counts at full size).</summary>
    public static Vector2 Full(Vector3 s) => new(s.X == 0f ? 1f : MathF.Abs(s.X), s.Y == 0f ? 1f : MathF.Abs(s.Y));

    // A layer stands at the canvas's centre (its children's places are the canvas's); a lone element has the canvas as parent.
    private static Vector2 ParentOffset(SceneObject o)
    {
        var p = o.Parent;
        return p == null ? Vector2.Zero : new Vector2(p.Transform.LocalPosition.X, p.Transform.LocalPosition.Y);
    }

    private static (Vector2 Centre, Vector2 Half) Now(Element e)
    {
        var (c, h) = At(e, e.Factor);
        return (c + e.Shift, h);
    }

    /// <summary>Where an element's rectangle lies at factor f, before any push: its centre and half size.</summary>
    private static (Vector2 Centre, Vector2 Half) At(Element e, float f)
    {
        if (!e.Sized) return (e.Centre, e.Half);
        var s = MathF.Min(f, MathF.Min((HalfWidth - Margin) / MathF.Max(e.Half.X, 1f), (HalfHeight - Margin) / MathF.Max(e.Half.Y, 1f)));
        s = MathF.Max(1f, s);
        var half = e.Half * s;
        return (new Vector2(Axis(e.Centre.X, e.Half.X, half.X, HalfWidth), Axis(e.Centre.Y, e.Half.Y, half.Y, HalfHeight)), half);
    }

    // An element near the middle stays where it is; one near an edge keeps its gap to that edge; none leaves the screen.
    private static float Axis(float centre, float half, float grown, float edge)
    {
        var c = centre;
        if (MathF.Abs(centre) > edge * 0.25f)
        {
            var gap = MathF.Max(0f, edge - MathF.Abs(centre) - half);
            c = MathF.Sign(centre) * (edge - gap - grown);
        }
        var limit = MathF.Max(0f, edge - Margin - grown);
        return Math.Clamp(c, -limit, limit);
    }

    public static bool Overlap(Vector2 ca, Vector2 ha, Vector2 cb, Vector2 hb) =>
        MathF.Abs(ca.X - cb.X) < ha.X + hb.X - 0.5f && MathF.Abs(ca.Y - cb.Y) < ha.Y + hb.Y - 0.5f;

    // Scaled about its own place, then moved so its rectangle's centre lands where it should; a widget that animates
    // its own scale (or a panel that is an element) has its animation's ends sized instead; a follower's objects only move.
    private void Place(Element e)
    {
        if (e.Moves != null)
        {
            for (var i = 0; i < e.Moves.Length; i++)
            {
                var o = e.Moves[i];
                var parentScale = o.Parent == null ? Vector2.One : Full(o.Parent.Transform.LossyScale);
                o.Transform.LocalPosition = e.MovesBuilt[i] + new Vector3(e.Shift * UnitsPerPixel / parentScale, 0f);
            }
            return;
        }
        var (centre, half) = Now(e);
        var s = e.Half.X > 0f ? half.X / e.Half.X : 1f;
        var t = e.Object.Transform;
        var origin = new Vector2(e.Position.X, e.Position.Y) + ParentOffset(e.Object);
        var placed = centre - (e.Centre - origin) * s;
        t.LocalPosition = new Vector3(placed - ParentOffset(e.Object), e.Position.Z);
        if (e.Object.GetComponent<UIScale>() is { } grow) grow.SizeBy(s);
        else if (e.Object.GetComponent<UIPanel>() is { } panel) panel.SizeBy(s, t.LocalPosition);
        else t.LocalScale = new Vector3(e.Scale.X * s, e.Scale.Y * s, e.Scale.Z);
    }
}
