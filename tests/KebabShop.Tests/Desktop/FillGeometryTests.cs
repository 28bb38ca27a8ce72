using System.Numerics;
using KebabShop.Desktop;
using KebabShop.Engine.UI;

namespace KebabShop.Tests.Desktop;

public class FillGeometryTests
{
    // A 200 x 100 rectangle from (-100, -50) to (100, 50), showing the whole texture.
    private static readonly LocalRect Whole = new(-100, -50, 100, 50, 0, 0, 1, 1);

    public static TheoryData<FillMethod, int, float, float[]> LinearCases => new()
    {
        // method, origin, amount, expected x0 y0 x1 y1 u0 v0 u1 v1 (v = 0 is the picture's top row)
        { FillMethod.Horizontal, 0, 0.25f, [-100, -50, -50, 50, 0, 0, 0.25f, 1] },   // from the left
        { FillMethod.Horizontal, 1, 0.25f, [50, -50, 100, 50, 0.75f, 0, 1, 1] },     // from the right
        { FillMethod.Vertical, 0, 0.25f, [-100, -50, 100, -25, 0, 0.75f, 1, 1] },    // from the bottom: the bottom rows
        { FillMethod.Vertical, 1, 0.25f, [-100, 25, 100, 50, 0, 0, 1, 0.25f] },      // from the top: the top rows
        { FillMethod.Horizontal, 0, 0f, [-100, -50, -100, 50, 0, 0, 0, 1] },
        { FillMethod.Vertical, 1, 1f, [-100, -50, 100, 50, 0, 0, 1, 1] },
        { FillMethod.Horizontal, 0, 3f, [-100, -50, 100, 50, 0, 0, 1, 1] },          // clamped
    };

    [Theory]
    [MemberData(nameof(LinearCases))]
    public void Linear_fills_crop_the_rectangle_and_the_texture_together(FillMethod method, int origin, float amount, float[] expected)
    {
        LocalRect r = FillGeometry.Linear(Whole, method, origin, amount);

        float[] actual = [r.X0, r.Y0, r.X1, r.Y1, r.U0, r.V0, r.U1, r.V1];
        for (int i = 0; i < expected.Length; i++)
            Assert.Equal(expected[i], actual[i], 3);
    }

    [Fact]
    public void Linear_fill_of_a_cropped_texture_stays_inside_that_crop()
    {
        var part = new LocalRect(0, 0, 10, 10, 0.5f, 0.2f, 1f, 0.6f);

        LocalRect r = FillGeometry.Linear(part, FillMethod.Horizontal, 0, 0.5f);

        Assert.Equal(0.75f, r.U1, 4);
        Assert.Equal(0.5f, r.U0, 4);
    }

    private static Vector2[] Radial(LocalRect rect, int origin, float amount)
    {
        var points = new Vector2[FillGeometry.MaxRadialPoints];
        int n = FillGeometry.Radial(rect, origin, amount, points);
        return points[..n];
    }

    public static TheoryData<int, float, float, float> RadialEnds => new()
    {
        // origin, amount, end point x, y (start is where the origin says)
        { 0, 0.25f, 100, 0 },     // from the top, a quarter clockwise ends at the right
        { 0, 0.5f, 0, -50 },      // half: the bottom
        { 1, 0.25f, 0, -50 },     // from the right, a quarter ends at the bottom
        { 2, 0.25f, -100, 0 },    // from the bottom to the left
        { 3, 0.5f, 100, 0 },      // from the left, half ends at the right
        { 0, 1f, 0, 50 },         // a full turn closes at the start
    };

    [Theory]
    [MemberData(nameof(RadialEnds))]
    public void Radial_fill_sweeps_clockwise_from_its_origin(int origin, float amount, float endX, float endY)
    {
        Vector2[] points = Radial(Whole, origin, amount);
        Vector2[] starts = [new(0, 50), new(100, 0), new(0, -50), new(-100, 0)];

        AssertNear(starts[origin], points[0]);
        AssertNear(new Vector2(endX, endY), points[^1]);
    }

    [Fact]
    public void Radial_fill_passes_through_the_corners_and_keeps_to_the_edge()
    {
        Vector2[] points = Radial(Whole, 0, 1f);

        foreach (Vector2 corner in new Vector2[] { new(100, 50), new(100, -50), new(-100, -50), new(-100, 50) })
            Assert.Contains(points, p => Vector2.Distance(p, corner) < 1e-3f);
        foreach (Vector2 p in points)
            Assert.True(MathF.Abs(MathF.Abs(p.X) - 100) < 1e-3f || MathF.Abs(MathF.Abs(p.Y) - 50) < 1e-3f, $"{p} is off the edge");
        // Clockwise: every slice turns the same way (negative cross product with y up).
        for (int i = 1; i < points.Length; i++)
            Assert.True(Cross(points[i - 1], points[i]) <= 1e-3f, $"slice {i} turns anticlockwise");
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void Radial_fill_with_nothing_to_show_has_no_points(float amount) =>
        Assert.Empty(Radial(Whole, 0, amount));

    [Fact]
    public void A_tiny_radial_fill_is_a_thin_slice_at_the_origin()
    {
        Vector2[] points = Radial(Whole, 0, 0.001f);

        Assert.Equal(2, points.Length);
        Assert.True(points[1].X > 0 && points[1].X < 1f);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 1e-2f, $"expected {expected}, got {actual}");
    }
}
