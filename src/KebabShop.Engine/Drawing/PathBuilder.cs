using System.Numerics;

namespace KebabShop.Engine.Drawing;

/// <summary>
/// Builds a <see cref="VectorPath"/> step by step. Each MoveTo starts a sub-path; Close joins it back to
/// its start. The Add* helpers append whole closed shapes. Angles are degrees, clockwise on the picture.
/// </summary>
public sealed class PathBuilder
{
    /// <summary>How far a quarter-circle cubic's control points lie along the tangents, per unit radius.</summary>
    private const float Kappa = 0.5522848f;

    private PathVerb[] _verbs = new PathVerb[16];
    private Vector2[] _points = new Vector2[32];
    private int _verbCount, _pointCount;
    private bool _open;          // a sub-path is under way
    private Vector2 _start;      // where the current sub-path began
    private Vector2 _current;    // the pen

    internal ReadOnlySpan<PathVerb> Verbs => _verbs.AsSpan(0, _verbCount);
    internal ReadOnlySpan<Vector2> Points => _points.AsSpan(0, _pointCount);

    public bool IsEmpty => _verbCount == 0;

    /// <summary>A path with everything added so far; the builder can go on afterwards.</summary>
    public VectorPath Build() => new(Verbs, Points);

    public PathBuilder Clear()
    {
        _verbCount = _pointCount = 0;
        _open = false;
        return this;
    }

    public PathBuilder MoveTo(float x, float y) => MoveTo(new Vector2(x, y));

    public PathBuilder MoveTo(Vector2 p)
    {
        Append(PathVerb.MoveTo, p);
        _start = _current = p;
        _open = true;
        return this;
    }

    public PathBuilder LineTo(float x, float y) => LineTo(new Vector2(x, y));

    public PathBuilder LineTo(Vector2 p)
    {
        EnsureOpen();
        Append(PathVerb.LineTo, p);
        _current = p;
        return this;
    }

    /// <summary>A quadratic Bézier through control point (cx, cy) to (x, y).</summary>
    public PathBuilder QuadTo(float cx, float cy, float x, float y)
    {
        EnsureOpen();
        Append(PathVerb.QuadTo, new Vector2(cx, cy), new Vector2(x, y));
        _current = new Vector2(x, y);
        return this;
    }

    /// <summary>A cubic Bézier through control points (c1x, c1y) and (c2x, c2y) to (x, y).</summary>
    public PathBuilder CubicTo(float c1x, float c1y, float c2x, float c2y, float x, float y)
    {
        EnsureOpen();
        Append(PathVerb.CubicTo, new Vector2(c1x, c1y), new Vector2(c2x, c2y), new Vector2(x, y));
        _current = new Vector2(x, y);
        return this;
    }

    /// <summary>Ends the sub-path with a straight line back to its start. The pen goes back to the start.</summary>
    public PathBuilder Close()
    {
        if (!_open) return this;
        EnsureVerbRoom(1);
        _verbs[_verbCount++] = PathVerb.Close;
        _open = false;
        _current = _start;
        return this;
    }

    /// <summary>
    /// An elliptic arc round (cx, cy) from startDegrees turning sweepDegrees (positive: clockwise on
    /// the picture, 0 degrees points right). Continues the current sub-path with a line to the arc's
    /// start, or starts a new sub-path there.
    /// </summary>
    public PathBuilder Arc(float cx, float cy, float rx, float ry, float startDegrees, float sweepDegrees)
    {
        float a0 = startDegrees * (MathF.PI / 180f), sweep = sweepDegrees * (MathF.PI / 180f);
        var first = new Vector2(cx + rx * MathF.Cos(a0), cy + ry * MathF.Sin(a0));
        if (_open) LineTo(first); else MoveTo(first);
        int pieces = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(sweep) / (MathF.PI / 2) - 1e-4f));
        float step = sweep / pieces;
        float k = 4f / 3f * MathF.Tan(step / 4f);
        for (int i = 0; i < pieces; i++)
        {
            float s = a0 + step * i, e = s + step;
            float cs = MathF.Cos(s), ss = MathF.Sin(s), ce = MathF.Cos(e), se = MathF.Sin(e);
            CubicTo(cx + rx * (cs - k * ss), cy + ry * (ss + k * cs),
                    cx + rx * (ce + k * se), cy + ry * (se - k * ce),
                    cx + rx * ce, cy + ry * se);
        }
        return this;
    }

    public PathBuilder AddRect(float x, float y, float width, float height) =>
        MoveTo(x, y).LineTo(x + width, y).LineTo(x + width, y + height).LineTo(x, y + height).Close();

    /// <summary>A rectangle with rounded corners; radii too big for the sides shrink to fit.</summary>
    public PathBuilder AddRoundedRect(float x, float y, float width, float height, CornerRadii radii)
    {
        var r = radii.FitTo(width, height);
        float right = x + width, bottom = y + height;
        MoveTo(x + r.TopLeft, y);
        LineTo(right - r.TopRight, y);
        Corner(right - r.TopRight, y, right, y + r.TopRight, r.TopRight, horizontalFirst: true);
        LineTo(right, bottom - r.BottomRight);
        Corner(right, bottom - r.BottomRight, right - r.BottomRight, bottom, r.BottomRight, horizontalFirst: false);
        LineTo(x + r.BottomLeft, bottom);
        Corner(x + r.BottomLeft, bottom, x, bottom - r.BottomLeft, r.BottomLeft, horizontalFirst: true);
        LineTo(x, y + r.TopLeft);
        Corner(x, y + r.TopLeft, x + r.TopLeft, y, r.TopLeft, horizontalFirst: false);
        return Close();
    }

    public PathBuilder AddCircle(float cx, float cy, float radius) => AddEllipse(cx, cy, radius, radius);

    public PathBuilder AddEllipse(float cx, float cy, float rx, float ry)
    {
        float kx = rx * Kappa, ky = ry * Kappa;
        MoveTo(cx + rx, cy);
        CubicTo(cx + rx, cy + ky, cx + kx, cy + ry, cx, cy + ry);
        CubicTo(cx - kx, cy + ry, cx - rx, cy + ky, cx - rx, cy);
        CubicTo(cx - rx, cy - ky, cx - kx, cy - ry, cx, cy - ry);
        CubicTo(cx + kx, cy - ry, cx + rx, cy - ky, cx + rx, cy);
        return Close();
    }

    /// <summary>Straight lines through the points, closed or left open.</summary>
    public PathBuilder AddPolygon(ReadOnlySpan<Vector2> points, bool closed = true)
    {
        if (points.Length == 0) return this;
        MoveTo(points[0]);
        for (int i = 1; i < points.Length; i++) LineTo(points[i]);
        return closed ? Close() : this;
    }

    /// <summary>Appends every sub-path of another path.</summary>
    public PathBuilder AddPath(VectorPath path)
    {
        var verbs = path.Verbs;
        var pts = path.Points;
        int p = 0;
        foreach (var verb in verbs)
        {
            switch (verb)
            {
                case PathVerb.MoveTo: MoveTo(pts[p++]); break;
                case PathVerb.LineTo: LineTo(pts[p++]); break;
                case PathVerb.QuadTo: QuadTo(pts[p].X, pts[p].Y, pts[p + 1].X, pts[p + 1].Y); p += 2; break;
                case PathVerb.CubicTo: CubicTo(pts[p].X, pts[p].Y, pts[p + 1].X, pts[p + 1].Y, pts[p + 2].X, pts[p + 2].Y); p += 3; break;
                default: Close(); break;
            }
        }
        return this;
    }

    /// <summary>A quarter-circle corner from (x0, y0) to (x1, y1), leaving along one axis and arriving along the other.</summary>
    private void Corner(float x0, float y0, float x1, float y1, float r, bool horizontalFirst)
    {
        if (r <= 0) return;
        float k = 1f - Kappa;
        if (horizontalFirst)
            CubicTo(x1 - (x1 - x0) * k, y0, x1, y1 - (y1 - y0) * k, x1, y1);
        else
            CubicTo(x0, y1 - (y1 - y0) * k, x1 - (x1 - x0) * k, y1, x1, y1);
    }

    private void EnsureOpen()
    {
        if (_open) return;
        if (_verbCount == 0) throw new InvalidOperationException("a path must start with MoveTo");
        MoveTo(_current); // after Close the next segment starts a new sub-path at the pen
    }

    private void Append(PathVerb verb, Vector2 a)
    {
        EnsureVerbRoom(1);
        EnsurePointRoom(1);
        _verbs[_verbCount++] = verb;
        _points[_pointCount++] = a;
    }

    private void Append(PathVerb verb, Vector2 a, Vector2 b)
    {
        EnsureVerbRoom(1);
        EnsurePointRoom(2);
        _verbs[_verbCount++] = verb;
        _points[_pointCount++] = a;
        _points[_pointCount++] = b;
    }

    private void Append(PathVerb verb, Vector2 a, Vector2 b, Vector2 c)
    {
        EnsureVerbRoom(1);
        EnsurePointRoom(3);
        _verbs[_verbCount++] = verb;
        _points[_pointCount++] = a;
        _points[_pointCount++] = b;
        _points[_pointCount++] = c;
    }

    private void EnsureVerbRoom(int more)
    {
        if (_verbCount + more > _verbs.Length) Array.Resize(ref _verbs, Math.Max(_verbs.Length * 2, _verbCount + more));
    }

    private void EnsurePointRoom(int more)
    {
        if (_pointCount + more > _points.Length) Array.Resize(ref _points, Math.Max(_points.Length * 2, _pointCount + more));
    }
}
