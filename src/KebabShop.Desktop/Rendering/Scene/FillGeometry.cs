using System.Numerics;
using KebabShop.Engine.UI;

namespace KebabShop.Desktop;

/// <summary>
/// The visible part of a Filled image. Horizontal and vertical fills crop the rectangle and the
/// texture together from the fill origin; a radial fill is a fan from the centre that sweeps
/// clockwise from its origin (0 top, 1 right, 2 bottom, 3 left) along the rectangle's edge.
/// </summary>
public static class FillGeometry
{
    /// <summary>Points a radial fan may need: one per step of the sweep plus the four corners and both ends.</summary>
    public const int MaxRadialPoints = 360 / RadialStepDegrees + 8;

    private const int RadialStepDegrees = 6;

    /// <summary>The cropped rectangle of a horizontal or vertical fill.</summary>
    public static LocalRect Linear(LocalRect rect, FillMethod method, int origin, float amount)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        if (method == FillMethod.Horizontal)
        {
            float x = rect.X0 + rect.Width * amount;
            float u = rect.U0 + (rect.U1 - rect.U0) * amount;
            if (origin == 1) // from the right
            {
                x = rect.X1 - rect.Width * amount;
                u = rect.U1 - (rect.U1 - rect.U0) * amount;
                return rect with { X0 = x, U0 = u };
            }
            return rect with { X1 = x, U1 = u };
        }

        // Vertical: texture v grows downwards while y grows upwards.
        if (origin == 1) // from the top
        {
            float y = rect.Y1 - rect.Height * amount;
            float v = rect.V0 + (rect.V1 - rect.V0) * amount;
            return rect with { Y0 = y, V1 = v };
        }
        float y1 = rect.Y0 + rect.Height * amount;
        float v0 = rect.V1 - (rect.V1 - rect.V0) * amount;
        return rect with { Y1 = y1, V0 = v0 };
    }

    /// <summary>
    /// The edge points of a radial fill, in order of the sweep; the fan's triangles are the centre
    /// and each pair of neighbours. Returns how many points were written (0 when nothing shows).
    /// </summary>
    public static int Radial(LocalRect rect, int origin, float amount, Span<Vector2> points)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0f || rect.Width <= 0f || rect.Height <= 0f)
            return 0;

        // Angles are measured clockwise from straight up, in degrees.
        float start = 90f * (((origin % 4) + 4) % 4);
        float sweep = 360f * amount;
        var half = new Vector2(rect.Width / 2f, rect.Height / 2f);
        var centre = new Vector2(rect.X0, rect.Y0) + half;
        float corner = MathF.Atan2(half.X, half.Y) * (180f / MathF.PI); // angle of the top-right corner

        int count = 0;
        points[count++] = EdgePoint(centre, half, start);
        float done = 0f;
        while (done < sweep)
        {
            float step = MathF.Min(RadialStepDegrees - done % RadialStepDegrees, sweep - done);
            float next = NextCorner(start + done, corner);
            if (next - (start + done) > 1e-4f && next - (start + done) < step)
                step = next - (start + done);
            done += step;
            points[count++] = EdgePoint(centre, half, start + done);
        }
        return count;
    }

    /// <summary>Where a ray from the centre at a clockwise angle from up meets the rectangle's edge.</summary>
    public static Vector2 EdgePoint(Vector2 centre, Vector2 half, float degreesClockwiseFromUp)
    {
        float radians = degreesClockwiseFromUp * (MathF.PI / 180f);
        float dx = MathF.Sin(radians), dy = MathF.Cos(radians);
        float tx = MathF.Abs(dx) < 1e-6f ? float.PositiveInfinity : half.X / MathF.Abs(dx);
        float ty = MathF.Abs(dy) < 1e-6f ? float.PositiveInfinity : half.Y / MathF.Abs(dy);
        float t = MathF.Min(tx, ty);
        return centre + new Vector2(dx, dy) * t;
    }

    /// <summary>The first corner angle after the given one (corners at ±c and 180±c, repeating every 360).</summary>
    private static float NextCorner(float angle, float corner)
    {
        float turn = MathF.Floor(angle / 360f) * 360f;
        ReadOnlySpan<float> corners = [corner, 180f - corner, 180f + corner, 360f - corner, 360f + corner];
        for (int i = 0; i < corners.Length; i++)
            if (turn + corners[i] > angle + 1e-4f)
                return turn + corners[i];
        return turn + 360f + corner;
    }
}
