using System.Numerics;
using System.Runtime.CompilerServices;

namespace KebabShop.Engine.Drawing.Rasterizing;

/// <summary>Turns a path's curves into straight lines no further than a tolerance from the true curve.</summary>
internal static class PathFlattener
{
    private const int MaxPiecesPerCurve = 500;

    /// <summary>Transforms the path by m and flattens it into out; tolerance is in the transformed units.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Flatten(ReadOnlySpan<PathVerb> verbs, ReadOnlySpan<Vector2> points, Matrix3x2 m, float tolerance, Polylines output)
    {
        output.Clear();
        int p = 0;
        var current = Vector2.Zero;
        bool open = false;
        foreach (var verb in verbs)
        {
            switch (verb)
            {
                case PathVerb.MoveTo:
                    current = Vector2.Transform(points[p++], m);
                    output.Begin(current);
                    open = true;
                    break;
                case PathVerb.LineTo:
                    current = Vector2.Transform(points[p++], m);
                    output.Add(current);
                    break;
                case PathVerb.QuadTo:
                {
                    var c = Vector2.Transform(points[p], m);
                    var e = Vector2.Transform(points[p + 1], m);
                    p += 2;
                    Quad(current, c, e, tolerance, output);
                    current = e;
                    break;
                }
                case PathVerb.CubicTo:
                {
                    var c1 = Vector2.Transform(points[p], m);
                    var c2 = Vector2.Transform(points[p + 1], m);
                    var e = Vector2.Transform(points[p + 2], m);
                    p += 3;
                    Cubic(current, c1, c2, e, tolerance, output);
                    current = e;
                    break;
                }
                case PathVerb.Close:
                    if (open) output.End(true);
                    open = false;
                    break;
            }
        }
        if (open) output.End(false);
    }

    // Uniform steps; the step count follows the bound on the distance between a curve and its chords.
    // A chord cuts inside the bend by dt^2/8 * B'' at its middle, 2/3 of that on average; moving the
    // inner points out by dt^2/12 * B'' lets the chords cross the curve, so filled areas come out
    // true instead of slightly shrunk.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Quad(Vector2 p0, Vector2 p1, Vector2 p2, float tolerance, Polylines output)
    {
        var d = p0 - 2 * p1 + p2;
        int n = Pieces(MathF.Sqrt(d.Length() / (4 * tolerance)));
        float dt = 1f / n;
        var shift = d * (2 * dt * dt / 12f);
        for (int i = 1; i < n; i++)
        {
            float t = i * dt, u = 1 - t;
            output.Add(u * u * p0 + 2 * u * t * p1 + t * t * p2 - shift);
        }
        output.Add(p2);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Cubic(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float tolerance, Polylines output)
    {
        var d0 = p0 - 2 * p1 + p2;
        var d1 = p1 - 2 * p2 + p3;
        int n = Pieces(MathF.Sqrt(0.75f * MathF.Max(d0.Length(), d1.Length()) / tolerance));
        float dt = 1f / n;
        float k = 6 * dt * dt / 12f;
        for (int i = 1; i < n; i++)
        {
            float t = i * dt, u = 1 - t;
            var curve = u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
            output.Add(curve - (u * d0 + t * d1) * k);
        }
        output.Add(p3);
    }

    private static int Pieces(float estimate) =>
        float.IsNaN(estimate) ? 1 : Math.Clamp((int)MathF.Ceiling(estimate), 1, MaxPiecesPerCurve);
}
