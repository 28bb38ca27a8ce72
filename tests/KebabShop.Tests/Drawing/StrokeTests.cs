/*
 * Checks the shape of strokes by coverage. With opaque white, a pixel's alpha is the share of it
 * that the stroke covers, so Total gives the stroke's area in pixels, which is compared with the
 * geometric area within 1%. Single pixels then show where a stroke ends, joins, stays open or
 * overlaps itself.
 */
using KebabShop.Engine.Drawing;
using KebabShop.Engine.Mathematics;

namespace KebabShop.Tests.Drawing;

public class StrokeTests
{
    private static float Total(PixelImage img)
    {
        float sum = 0;
        for (int y = 0; y < img.Height; y++)
            for (int x = 0; x < img.Width; x++) sum += img.GetPixel(x, y).A;
        return sum;
    }

    // A 4 px wide horizontal line from x = 10 to 30 along y = 20: caps decide how far it reaches.
    [Theory]
    [InlineData(LineCap.Butt, 10, 29, 80f)]
    [InlineData(LineCap.Square, 8, 31, 96f)]
    [InlineData(LineCap.Round, 8, 31, 80f + 4 * MathF.PI)]
    public void CapsDecideWhereALineEnds(LineCap cap, int firstCovered, int lastCovered, float area)
    {
        var img = new PixelImage(40, 40);
        // A width of 4 covers y 18 to 22. Butt gives 20 * 4 = 80; square adds 2 pixels at each
        // end, 24 * 4 = 96; round adds two half discs of radius 2, 4 * pi in all.
        new Painter(img).StrokeLine(10, 20, 30, 20, 4, Color.White, cap);
        // The tolerance is wide because a round cap covers only about 0.91 of the pixel at its
        // tip.
        Assert.Equal(1f, img.GetPixel(firstCovered, 19).A, 0.3f);
        Assert.Equal(1f, img.GetPixel(lastCovered, 20).A, 0.3f);
        Assert.Equal(0f, img.GetPixel(firstCovered - 1, 20).A, 0.05f);
        Assert.Equal(0f, img.GetPixel(lastCovered + 1, 19).A, 0.05f);
        Assert.Equal(1f, img.GetPixel(20, 18).A);
        Assert.Equal(1f, img.GetPixel(20, 21).A);
        Assert.Equal(0f, img.GetPixel(20, 17).A);
        Assert.Equal(0f, img.GetPixel(20, 22).A);
        Assert.Equal(area, Total(img), area * 0.01f);
    }

    [Fact]
    public void CircleOutlineIsARingWithoutGaps()
    {
        var img = new PixelImage(64, 64);
        new Painter(img).StrokeCircle(32, 32, 20, 4, Color.White);
        Assert.Equal(0f, img.GetPixel(32, 32).A);
        float ring = MathF.PI * (22 * 22 - 18 * 18);
        Assert.Equal(ring, Total(img), ring * 0.01f);
        for (int deg = 0; deg < 360; deg += 5)
        {
            float a = deg * MathF.PI / 180;
            int x = (int)MathF.Floor(32 + 20 * MathF.Cos(a)), y = (int)MathF.Floor(32 + 20 * MathF.Sin(a));
            // The stroke reaches 2 pixels to each side of the centre line, more than a pixel's
            // diagonal of 1.41, so the pixel holding the point must be full.
            Assert.True(img.GetPixel(x, y).A > 0.99f, $"gap at {deg} degrees");
        }
    }

    [Fact]
    public void ClosedPathIsJoinedRoundAtItsStart()
    {
        // The corner at the start point of a closed square gets the same round join as the others.
        var img = new PixelImage(40, 40);
        var square = new PathBuilder().AddPolygon([new(10, 10), new(30, 10), new(30, 30), new(10, 30)]).Build();
        new Painter(img).Stroke(square, 6, Color.White);
        // Pixel (8, 9) at the start corner mirrors (31, 30) at the opposite corner, about the
        // centre (20, 20).
        Assert.Equal(img.GetPixel(31, 30).A, img.GetPixel(8, 9).A, 0.02f);
        Assert.True(img.GetPixel(8, 9).A > 0.99f);
        // The pixel's nearest corner, (8, 8), is 2.83 from (10, 10), just inside the join's radius
        // of 3, so a little coverage is allowed.
        Assert.Equal(0f, img.GetPixel(7, 7).A, 0.2f); // rounded, not a sharp corner out to (7, 7)
    }

    [Fact]
    public void OpenPathIsNotClosedWhenStroked()
    {
        var img = new PixelImage(40, 40);
        var vee = new PathBuilder().MoveTo(5, 5).LineTo(20, 35).LineTo(35, 5).Build();
        new Painter(img).Stroke(vee, 2, Color.White, LineCap.Butt);
        // A closing line from (35, 5) to (5, 5) would pass through here.
        Assert.Equal(0f, img.GetPixel(20, 5).A);
        Assert.True(img.GetPixel(20, 34).A > 0.5f);
    }

    [Fact]
    public void OverlappingPartsOfAStrokeDoNotDarkenTwice()
    {
        // A sharp hairpin folds the stroke onto itself; the half-transparent colour stays at half.
        var img = new PixelImage(60, 30);
        var hairpin = new PathBuilder().MoveTo(5, 14).LineTo(50, 15).LineTo(5, 16).Build();
        new Painter(img).Stroke(hairpin, 8, new Color(1, 1, 1, 0.5f));
        // Both legs cover this pixel; blending them one after the other would give 1 - 0.5 * 0.5 =
        // 0.75.
        Assert.Equal(0.5f, img.GetPixel(30, 15).A, 0.001f);
        Assert.Equal(0.5f, img.GetPixel(50, 15).A, 0.001f);
    }

    [Fact]
    public void StrokeWidthFollowsTheScale()
    {
        var img = new PixelImage(40, 40);
        var p = new Painter(img);
        p.Scale(2);
        p.StrokeLine(5, 10, 15, 10, 2, Color.White, LineCap.Butt); // 4 px wide at y 18..22
        Assert.Equal(1f, img.GetPixel(20, 18).A);
        Assert.Equal(1f, img.GetPixel(20, 21).A);
        Assert.Equal(0f, img.GetPixel(20, 22).A);
    }

    [Fact]
    public void CurvedStrokeIsSmooth()
    {
        // A stroked quarter arc of radius 30 should be as wide everywhere: its area is width * length.
        var img = new PixelImage(50, 50);
        var arc = new PathBuilder().Arc(5, 5, 30, 30, 0, 90).Build();
        new Painter(img).Stroke(arc, 3, Color.White, LineCap.Butt);
        // The quarter circle is 30 * pi / 2 = 47.1 long, so the area is about 141.4.
        float expected = 3 * 30 * MathF.PI / 2;
        Assert.Equal(expected, Total(img), expected * 0.01f);
    }
}
