/*
 * Checks how a path's inside is decided: by the non-zero and even-odd rules, by closing an open
 * sub-path, and by where the pen stands after Close. The drawing tests build a path, then AlphaAt
 * fills it in opaque white on an empty 40 by 40 picture and returns one pixel's alpha. That alpha
 * is the covered share of the pixel, so 1 means inside and 0 outside.
 */
using System.Numerics;
using KebabShop.Engine.Drawing;
using KebabShop.Engine.Mathematics;

namespace KebabShop.Tests.Drawing;

public class FillRuleTests
{
    private static float AlphaAt(VectorPath path, FillRule rule, int x, int y)
    {
        var img = new PixelImage(40, 40);
        new Painter(img).Fill(path, Color.White, rule);
        return img.GetPixel(x, y).A;
    }

    private static VectorPath Star()
    {
        // Five-pointed star drawn in one stroke: its pentagon middle is wound twice.
        var pts = new Vector2[5];
        for (int i = 0; i < 5; i++)
        {
            // Each step turns 144 degrees, two fifths of a circle, so the edges skip a corner and
            // cross; five steps make two full turns. The -90 puts the first tip at (20, 2), the
            // top, as y grows downwards.
            float a = (-90 + i * 144) * MathF.PI / 180;
            pts[i] = new Vector2(20 + 18 * MathF.Cos(a), 20 + 18 * MathF.Sin(a));
        }
        return new PathBuilder().AddPolygon(pts).Build();
    }

    [Theory]
    [InlineData(FillRule.NonZero, 1f)]
    [InlineData(FillRule.EvenOdd, 0f)]
    public void SelfOverlappingStarMiddleFollowsTheRule(FillRule rule, float middle)
    {
        Assert.Equal(middle, AlphaAt(Star(), rule, 20, 20), 0.001f);
        Assert.Equal(1f, AlphaAt(Star(), rule, 20, 5), 0.001f); // a point is covered once either way
    }

    [Theory]
    [InlineData(FillRule.NonZero, false, 1f)] // same direction: still filled
    [InlineData(FillRule.NonZero, true, 0f)]  // opposite direction: a hole
    [InlineData(FillRule.EvenOdd, false, 0f)]
    [InlineData(FillRule.EvenOdd, true, 0f)]
    public void NestedSquareMakesAHoleByRuleAndDirection(FillRule rule, bool innerReversed, float middle)
    {
        var b = new PathBuilder().AddRect(5, 5, 30, 30);
        // Goes down first, against AddRect's direction, so the windings in the middle add up to 1
        // - 1 = 0 instead of 1 + 1 = 2.
        if (innerReversed) b.MoveTo(15, 15).LineTo(15, 25).LineTo(25, 25).LineTo(25, 15).Close();
        else b.AddRect(15, 15, 10, 10);
        var path = b.Build();
        Assert.Equal(middle, AlphaAt(path, rule, 20, 20), 0.001f);
        Assert.Equal(1f, AlphaAt(path, rule, 8, 8), 0.001f);
    }

    [Fact]
    public void UnclosedSubPathIsFilledAsIfClosed()
    {
        var path = new PathBuilder().MoveTo(5, 5).LineTo(35, 5).LineTo(35, 35).LineTo(5, 35).Build();
        Assert.Equal(1f, AlphaAt(path, FillRule.NonZero, 20, 20), 0.001f);
    }

    [Fact]
    public void PathMustStartWithMoveTo()
    {
        Assert.Throws<InvalidOperationException>(() => new PathBuilder().LineTo(1, 1));
    }

    [Fact]
    public void LineAfterCloseStartsANewSubPathAtTheStart()
    {
        // After Close the pen is back at (5, 5); the second triangle starts there.
        var path = new PathBuilder().MoveTo(5, 5).LineTo(15, 5).LineTo(5, 15).Close()
            .LineTo(35, 5).LineTo(35, 35).Close().Build();
        // Only the second triangle, (5, 5), (35, 5), (35, 35), holds this pixel.
        Assert.Equal(1f, AlphaAt(path, FillRule.NonZero, 30, 12), 0.001f);
    }
}
