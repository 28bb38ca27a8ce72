using System.Numerics;

namespace KebabShop.Engine.UI;

/// <summary>
/// What the widget hit test last found under a few screen points (the pointer's dispatch, the camera's edge check and
/// the robot look at the same points frame after frame), canvas by canvas from the top: each canvas's answer with
/// what it depended on (the canvas's own version, where its root lay, the point in its space). An answer is asked
/// again only of the canvases that changed.
/// </summary>
internal sealed class TopmostHits
{
    private const int Size = 4;

    /// <summary>What every kept answer depends on: the tree, the groups, the canvases and their order, the carriers.</summary>
    internal readonly record struct Key(int Hierarchy, int Groups, int Canvases, int Shared);

    internal sealed class Point
    {
        public Vector2 Screen;
        public Graphic? Answer;
        public int Places = -1; // the count of changes of place when the answer was last made whole
        public Vector3 Camera;
        public float CameraSize;

        /// <summary>How many canvases from the top have a kept answer.</summary>
        public int Known;
        public int[] Versions = Array.Empty<int>();
        public Matrix3x2[] Roots = Array.Empty<Matrix3x2>();
        public Vector2[] Points = Array.Empty<Vector2>();
        public Graphic?[] Results = Array.Empty<Graphic?>();

        public void Fit(int capacity)
        {
            Array.Resize(ref Versions, capacity);
            Array.Resize(ref Roots, capacity);
            Array.Resize(ref Points, capacity);
            Array.Resize(ref Results, capacity);
        }

        public void Forget()
        {
            Known = 0;
            Places = -1;
            Answer = null;
            Array.Clear(Results);
        }
    }

    private readonly Point[] _points = new Point[Size];
    private int _count;
    private int _next;
    private Key _key;
    private int _capacity;

    public TopmostHits()
    {
        for (var i = 0; i < Size; i++) _points[i] = new Point();
    }

    /// <summary>The kept answers of a point (made empty when there were none or the key changed).</summary>
    public Point For(in Key key, Vector2 screen, int canvases)
    {
        if (canvases > _capacity)
        {
            // every point at once and with room to spare, so a game under way does not allocate for a new point
            _capacity = Math.Max(64, canvases * 2);
            for (var i = 0; i < Size; i++) _points[i].Fit(_capacity);
        }
        if (key != _key)
        {
            _key = key;
            for (var i = 0; i < _count; i++) _points[i].Forget();
            _count = 0;
            _next = 0;
        }
        for (var i = 0; i < _count; i++)
            if (_points[i].Screen == screen) return _points[i];
        var p = _points[_next];
        _next = (_next + 1) % Size;
        if (_count < Size) _count++;
        p.Forget();
        p.Screen = screen;
        return p;
    }
}
