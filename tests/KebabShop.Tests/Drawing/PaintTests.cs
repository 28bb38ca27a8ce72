/*
 * Checks the colours that gradient and image paints leave on a picture. The drawing tests paint a
 * small PixelImage through a Painter and read back pixels whose expected colour follows from the
 * position of the pixel's centre, half a pixel in from its corner. Two more tests check that
 * gradients with too few or badly ordered stops are refused as soon as the paint is made.
 */
using System.Numerics;
using KebabShop.Engine.Drawing;
using KebabShop.Engine.Mathematics;

namespace KebabShop.Tests.Drawing;

public class PaintTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private static void AssertColor(Color expected, Color actual, float tolerance = 0.01f) =>
        Assert.True(Color.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    [Theory]
    [InlineData(0.5f, 1f, 0f, 0f)]   // pixel 0's centre is before the start: first stop
    [InlineData(10.5f, 1f, 0f, 0f)]  // at the first stop
    [InlineData(30.5f, 0.5f, 0.5f, 0f)]
    [InlineData(50.5f, 0f, 1f, 0f)]  // middle stop
    [InlineData(90.5f, 0f, 0f, 1f)]  // last stop
    [InlineData(99.5f, 0f, 0f, 1f)]  // past the end: last stop carries on
    public void LinearGradientHitsItsStops(float x, float r, float g, float b)
    {
        var img = new PixelImage(100, 4);
        // Pixel 30 has its centre at 30.5, so it lies (30.5 - 10.5) / 80 = 0.25 along the line,
        // halfway between the red stop at 0 and the green one at 0.5.
        var paint = Paint.Linear(new Vector2(10.5f, 0), new Vector2(90.5f, 0),
            new GradientStop(0, Red), new GradientStop(0.5f, Green), new GradientStop(1, Blue));
        new Painter(img).FillRect(0, 0, 100, 4, paint);
        AssertColor(new Color(r, g, b), img.GetPixel((int)x, 2));
    }

    [Fact]
    public void LinearGradientRunsAlongAnyDirection()
    {
        var img = new PixelImage(40, 40);
        new Painter(img).FillRect(0, 0, 40, 40, Paint.Linear(Color.Black, Color.White, 0, 0, 40, 40));
        // Along the perpendicular diagonal the colour stays the same.
        AssertColor(img.GetPixel(5, 30), img.GetPixel(30, 5));
        // The centre (20.5, 19.5) lies at (20.5 + 19.5) / 80 = 0.5 of the diagonal; pixel (35, 35)
        // lies at 71 / 80 = 0.89.
        AssertColor(new Color(0.5f, 0.5f, 0.5f), img.GetPixel(20, 19), 0.03f);
        Assert.True(img.GetPixel(35, 35).R > 0.85f);
    }

    [Theory]
    [InlineData(20, 20, 1f)] // centre: inner colour
    [InlineData(30, 20, 0.5f)]
    [InlineData(20, 10, 0.5f)]
    [InlineData(39, 39, 0f)] // beyond the radius: outer colour
    public void RadialGradientFollowsDistanceFromCentre(int x, int y, float white)
    {
        var img = new PixelImage(40, 40);
        // The gradient starts at pixel 20's own centre, so pixel 30 is 10 of the radius's 20 away,
        // and (39, 39) is about 26.9 away.
        new Painter(img).FillRect(0, 0, 40, 40, Paint.Radial(Color.White, Color.Black, 20.5f, 20.5f, 20));
        Assert.Equal(white, img.GetPixel(x, y).R, 0.02f);
    }

    [Fact]
    public void GradientFollowsTheTransform()
    {
        // Left-to-right gradient drawn turned a quarter: it now runs top to bottom.
        var img = new PixelImage(40, 40);
        var p = new Painter(img);
        // Maps (x, y) to (40 - y, x), so the square still covers the whole picture and the
        // gradient's x becomes the picture's y.
        p.Rotate(90, 20, 20);
        p.FillRect(0, 0, 40, 40, Paint.Linear(Color.Black, Color.White, 0, 0, 40, 0));
        Assert.True(img.GetPixel(20, 2).R < 0.1f);
        Assert.True(img.GetPixel(20, 37).R > 0.9f);
        AssertColor(img.GetPixel(2, 30), img.GetPixel(37, 30));
    }

    [Fact]
    public void FadeToTransparentKeepsItsColour()
    {
        // Premultiplied blending: halfway from opaque red to clear is half-alpha red, not a dark red.
        var img = new PixelImage(101, 2);
        // Ends at 0.5 and 100.5 put the centre of pixel 50 exactly halfway.
        new Painter(img).FillRect(0, 0, 101, 2, Paint.Linear(Red, Color.Clear, 0.5f, 0, 100.5f, 0));
        var middle = img.GetPixel(50, 0);
        Assert.Equal(0.5f, middle.A, 0.02f);
        Assert.Equal(1f, middle.R, 0.01f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void GradientNeedsTwoStops(int count)
    {
        var stops = new GradientStop[count];
        Assert.Throws<ArgumentException>(() => Paint.Linear(Vector2.Zero, Vector2.One, stops));
    }

    [Fact]
    public void GradientStopsMustNotGoBackwards()
    {
        Assert.Throws<ArgumentException>(() => Paint.Radial(Vector2.Zero, 5, new GradientStop(0.6f, Red), new GradientStop(0.2f, Blue)));
    }

    [Fact]
    public void ImagePaintStretchesThePictureOverTheRectangle()
    {
        var source = new PixelImage(2, 2);
        source.SetPixel(0, 0, Red);
        source.SetPixel(1, 0, Green);
        source.SetPixel(0, 1, Blue);
        source.SetPixel(1, 1, Color.White);
        var img = new PixelImage(20, 20);
        // Each source pixel spreads over 4 by 4 pixels, so the picture covers 4 to 11 both ways; 3
        // and 12 are the first untouched positions.
        new Painter(img).DrawImage(source, 4, 4, 8, 8);
        AssertColor(Red, img.GetPixel(4, 4));
        AssertColor(Green, img.GetPixel(11, 4));
        AssertColor(Blue, img.GetPixel(4, 11));
        AssertColor(Color.White, img.GetPixel(11, 11));
        Assert.Equal(0f, img.GetPixel(3, 4).A);
        Assert.Equal(0f, img.GetPixel(12, 12).A);
    }
}
