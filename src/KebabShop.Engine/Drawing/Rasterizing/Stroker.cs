using System.Numerics;
using System.Runtime.CompilerServices;

namespace KebabShop.Engine.Drawing.Rasterizing;

/// <summary>
/// Turns centre lines into the area a pen of some width covers, as many small convex polygons: one
/// quad per segment, a pie-slice on the outer side of each join, and the caps. All polygons wind the
/// same way, so filling them with the non-zero rule gives their union, and pieces that meet along an
/// edge add up to full coverage there (no seams).
/// </summary>
internal sealed class Stroker
{
    private Vector2[] _clean = new Vector2[64];
    private readonly Vector2[] _piece = new Vector2[80];

    /// <param name="tolerance">Largest allowed gap between a true arc and its chords, in the units of the lines.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Stroke(Polylines lines, float halfWidth, LineCap cap, float tolerance, Polylines output)
    {
        output.Clear();
        if (!(halfWidth > 0)) return;
        float arcStep = ArcStep(halfWidth, tolerance);
        for (int c = 0; c < lines.ContourCount; c++)
        {
            int n = Deduplicate(lines.Contour(c), halfWidth * 1e-4f);
            var pts = _clean.AsSpan(0, n);
            bool closed = lines.IsClosed(c) && n > 2;
            if (n == 1)
            {
                Dot(pts[0], halfWidth, cap, arcStep, output);
                continue;
            }
            int segments = closed ? n : n - 1;
            for (int i = 0; i < segments; i++)
                Segment(pts[i], pts[(i + 1) % n], halfWidth, output);
            if (closed)
            {
                for (int i = 0; i < n; i++)
                    Join(pts[(i + n - 1) % n], pts[i], pts[(i + 1) % n], halfWidth, arcStep, output);
            }
            else
            {
                for (int i = 1; i < n - 1; i++) Join(pts[i - 1], pts[i], pts[i + 1], halfWidth, arcStep, output);
                Cap(pts[0], pts[0] - pts[1], halfWidth, cap, arcStep, output);
                Cap(pts[n - 1], pts[n - 1] - pts[n - 2], halfWidth, cap, arcStep, output);
            }
        }
    }

    /// <summary>The angle between arc points so that chords stay within the tolerance of the circle.</summary>
    public static float ArcStep(float radius, float tolerance)
    {
        float ratio = 1f - tolerance / radius;
        return ratio <= 0 ? MathF.PI / 2 : MathF.Min(MathF.PI / 2, 2f * MathF.Acos(ratio));
    }

    private int Deduplicate(ReadOnlySpan<Vector2> pts, float minDistance)
    {
        if (_clean.Length < pts.Length) _clean = new Vector2[Math.Max(pts.Length, _clean.Length * 2)];
        int n = 0;
        float min2 = minDistance * minDistance;
        foreach (var p in pts)
        {
            if (n > 0 && Vector2.DistanceSquared(p, _clean[n - 1]) <= min2) continue;
            _clean[n++] = p;
        }
        while (n > 1 && Vector2.DistanceSquared(_clean[n - 1], _clean[0]) <= min2) n--;
        return n;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Segment(Vector2 a, Vector2 b, float hw, Polylines output)
    {
        var d = Vector2.Normalize(b - a);
        var nrm = new Vector2(-d.Y, d.X) * hw;
        _piece[0] = a + nrm;
        _piece[1] = b + nrm;
        _piece[2] = b - nrm;
        _piece[3] = a - nrm;
        Emit(4, output);
    }

    // The pie slice that fills the gap on the outside of a turn at p.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Join(Vector2 prev, Vector2 p, Vector2 next, float hw, float arcStep, Polylines output)
    {
        var d0 = Vector2.Normalize(p - prev);
        var d1 = Vector2.Normalize(next - p);
        float cross = d0.X * d1.Y - d0.Y * d1.X;
        float dot = Vector2.Dot(d0, d1);
        if (cross == 0 && dot > 0) return; // straight on: the quads already meet edge to edge
        float side = cross > 0 ? -1 : 1;
        var v0 = new Vector2(-d0.Y, d0.X) * (hw * side);
        float angle = MathF.Atan2(MathF.Abs(cross), dot);
        Fan(p, v0, cross > 0 ? angle : -angle, arcStep, output);
    }

    private void Cap(Vector2 end, Vector2 outward, float hw, LineCap cap, float arcStep, Polylines output)
    {
        var d = Vector2.Normalize(outward);
        var nrm = new Vector2(-d.Y, d.X) * hw;
        if (cap == LineCap.Round)
        {
            Fan(end, nrm, -MathF.PI, arcStep, output);
        }
        else if (cap == LineCap.Square)
        {
            _piece[0] = end + nrm;
            _piece[1] = end + nrm + d * hw;
            _piece[2] = end - nrm + d * hw;
            _piece[3] = end - nrm;
            Emit(4, output);
        }
    }

    private void Dot(Vector2 p, float hw, LineCap cap, float arcStep, Polylines output)
    {
        if (cap == LineCap.Round)
        {
            var v = new Vector2(hw, 0);
            Fan(p, v, MathF.PI, arcStep, output);
            Fan(p, -v, MathF.PI, arcStep, output);
        }
        else if (cap == LineCap.Square)
        {
            _piece[0] = p + new Vector2(-hw, -hw);
            _piece[1] = p + new Vector2(hw, -hw);
            _piece[2] = p + new Vector2(hw, hw);
            _piece[3] = p + new Vector2(-hw, hw);
            Emit(4, output);
        }
    }

    // Centre, then points on the circle from v0 turning by angle (sign gives the way round). The
    // inner arc points sit a little outside the circle so the chords enclose the circle's true area;
    // the two end points stay on it, where the neighbouring quads meet the fan edge to edge.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fan(Vector2 centre, Vector2 v0, float angle, float arcStep, Polylines output)
    {
        int steps = Math.Clamp((int)MathF.Ceiling(MathF.Abs(angle) / arcStep - 1e-3f), 1, _piece.Length - 2);
        float step = angle / steps;
        float cs = MathF.Cos(step), sn = MathF.Sin(step);
        float grow = steps > 1 ? MathF.Sqrt(MathF.Abs(step) / MathF.Sin(MathF.Abs(step))) : 1f;
        _piece[0] = centre;
        var v = v0;
        _piece[1] = centre + v;
        for (int i = 1; i <= steps; i++)
        {
            v = new Vector2(v.X * cs - v.Y * sn, v.X * sn + v.Y * cs);
            _piece[i + 1] = centre + (i < steps ? v * grow : v);
        }
        Emit(steps + 2, output);
    }

    // Every piece goes out with the same winding (negative shoelace area), so overlaps never cancel.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Emit(int count, Polylines output)
    {
        var pts = _piece.AsSpan(0, count);
        float area = 0;
        for (int i = 0, j = count - 1; i < count; j = i++) area += pts[j].X * pts[i].Y - pts[i].X * pts[j].Y;
        if (area == 0) return;
        if (area > 0) pts.Reverse();
        output.AddClosed(pts);
    }
}
