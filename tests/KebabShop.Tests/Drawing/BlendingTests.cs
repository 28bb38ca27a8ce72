/*
 * Checks how Painter lays translucent and opaque fills over what a PixelImage already holds. The
 * tests fill whole rectangles on pixel borders, so edge coverage plays no part and the results
 * follow from the colours alone. Pixels read back with straight alpha: the colour is not
 * multiplied by its opacity.
 */
using KebabShop.Engine.Drawing;
using KebabShop.Engine.Mathematics;

namespace KebabShop.Tests.Drawing;

public class BlendingTests
{
    [Fact]
    public void HalfTransparentColourOverOpaqueMixesEvenly()
    {
        var img = new PixelImage(4, 4);
        var p = new Painter(img);
        p.FillRect(0, 0, 4, 4, new Color(0, 0, 1));
        p.FillRect(0, 0, 4, 4, new Color(1, 0, 0, 0.5f));
        var c = img.GetPixel(1, 1);
        // Red contributes 1 * 0.5 and the blue below keeps 1 * (1 - 0.5).
        Assert.Equal(0.5f, c.R, 0.001f);
        Assert.Equal(0.5f, c.B, 0.001f);
        Assert.Equal(1f, c.A, 0.001f);
    }

    [Fact]
    public void HalfTransparentOverNothingKeepsItsColourAndAlpha()
    {
        var img = new PixelImage(2, 2);
        new Painter(img).FillRect(0, 0, 2, 2, new Color(1, 0.5f, 0, 0.5f));
        Assert.Equal(new Color(1, 0.5f, 0, 0.5f), img.GetPixel(0, 0));
        // The bytes are straight alpha too: red stays 255, and 0.5 * 255 = 127.5 rounds up to 128.
        Assert.Equal(new byte[] { 255, 128, 0, 128 }, img.ToRgba8()[..4]);
    }

    [Fact]
    public void TwoHalfLayersOverNothingStackToThreeQuarters()
    {
        var img = new PixelImage(2, 2);
        var p = new Painter(img);
        p.FillRect(0, 0, 2, 2, new Color(1, 1, 1, 0.5f));
        p.FillRect(0, 0, 2, 2, new Color(0, 0, 0, 0.5f));
        var c = img.GetPixel(0, 0);
        // The second layer adds half of the 0.5 still open: 0.5 + 0.5 * 0.5 = 0.75.
        Assert.Equal(0.75f, c.A, 0.001f);
        Assert.Equal(1f / 3f, c.R, 0.001f); // white's 0.25 share of 0.75
    }

    [Fact]
    public void OpacityScalesEverythingAndIsRestored()
    {
        var img = new PixelImage(8, 2);
        var p = new Painter(img);
        // Opacity belongs to the state that Save stores, so Restore brings back full strength for
        // the right half.
        p.Save();
        p.Opacity = 0.5f;
        p.FillRect(0, 0, 4, 2, Color.White);
        p.Restore();
        p.FillRect(4, 0, 4, 2, Color.White);
        Assert.Equal(0.5f, img.GetPixel(1, 1).A, 0.001f);
        Assert.Equal(1f, img.GetPixel(5, 1).A);
    }

    [Fact]
    public void OpaqueShapeReplacesWhatIsUnderIt()
    {
        var img = new PixelImage(4, 4);
        var p = new Painter(img);
        p.FillRect(0, 0, 4, 4, new Color(0.2f, 0.3f, 0.4f, 0.7f));
        p.FillRect(0, 0, 4, 4, new Color(0.9f, 0.8f, 0.7f));
        // Compared without tolerance: an opaque fill must leave no rounding trace of the colour
        // beneath.
        Assert.Equal(new Color(0.9f, 0.8f, 0.7f), img.GetPixel(2, 2));
    }
}
