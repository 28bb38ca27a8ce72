/*
 * Checks PixelImage at its limits: the order, rounding and clamping of the bytes from ToRgba8,
 * refused sizes and positions, and the independence of pictures drawn on different threads. Pixels
 * are set as float colours and come back as red, green, blue and alpha bytes, row by row.
 */
using KebabShop.Engine.Drawing;
using KebabShop.Engine.Mathematics;

namespace KebabShop.Tests.Drawing;

public class PixelImageTests
{
    [Fact]
    public void BytesAreStraightAlphaWithRowZeroAtTheTop()
    {
        var img = new PixelImage(2, 3);
        img.SetPixel(1, 0, new Color(1, 0, 0, 1));
        img.SetPixel(0, 2, new Color(0, 0.4f, 1, 0.25f));
        var bytes = img.ToRgba8();
        Assert.Equal(2 * 3 * 4, bytes.Length);
        Assert.Equal(new byte[] { 255, 0, 0, 255 }, bytes[4..8]);
        // Pixel (0, 2) starts at byte (2 * 2 + 0) * 4 = 16; 0.4 * 255 = 102, and 0.25 * 255 =
        // 63.75 rounds to 64.
        Assert.Equal(new byte[] { 0, 102, 255, 64 }, bytes[16..20]);
        Assert.Equal(new byte[] { 0, 0, 0, 0 }, bytes[..4]);
    }

    [Theory]
    [InlineData(1f, 0.5f, 0.25f, 1f, 255, 128, 64, 255)]
    [InlineData(0.2f, 0.4f, 0.6f, 0.5f, 51, 102, 153, 128)]
    [InlineData(2f, -1f, 1f, 1f, 255, 0, 255, 255)]           // out-of-range channels clamp
    [InlineData(1f, 1f, 1f, 1.5f, 255, 255, 255, 255)]         // alpha above one counts as one
    [InlineData(1f, 0f, 0f, 0.0019f, 0, 0, 0, 0)]              // alpha under half a step is fully transparent
    [InlineData(1f, 0f, 0f, 0.0021f, 255, 0, 0, 1)]            // just above it keeps its colour
    [InlineData(0.5f, 0.5f, 0.5f, 0f, 0, 0, 0, 0)]
    public void EveryPixelTurnsIntoTheSameBytesWhereverItLies(float r, float g, float b, float a, int br, int bg, int bb, int ba)
    {
        // Pixels are converted two at a time with a single one left over on odd widths: each place must agree.
        var expected = new byte[] { (byte)br, (byte)bg, (byte)bb, (byte)ba };
        var img = new PixelImage(5, 1);
        // The tested colour sits at 0 and 2, each the first of a pair, and at 4, the one left
        // over; the fixed colour fills the second places. Half a step decides small alphas: 0.0019
        // * 255 = 0.48 gives 0, 0.0021 * 255 = 0.54 gives 1.
        for (int x = 0; x < 5; x++) img.SetPixel(x, 0, x % 2 == 0 ? new Color(r, g, b, a) : new Color(0.3f, 0.6f, 0.9f, 0.7f));
        var bytes = img.ToRgba8();
        foreach (int x in new[] { 0, 2, 4 }) Assert.Equal(expected, bytes[(x * 4)..(x * 4 + 4)]);
        Assert.Equal(new byte[] { 77, 153, 230, 179 }, bytes[4..8]);
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(5, -1)]
    public void SizeMustBePositive(int w, int h)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new PixelImage(w, h));
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(4, 0)]
    [InlineData(0, 3)]
    public void PixelsOutsideThePictureAreRefused(int x, int y)
    {
        // Valid positions are 0 to 3 across and 0 to 2 down; (4, 0) must not pass as the first
        // pixel of the next row.
        var img = new PixelImage(4, 3);
        Assert.Throws<ArgumentOutOfRangeException>(() => img.GetPixel(x, y));
    }

    [Fact]
    public void PaintersOnDifferentPicturesCanWorkInParallel()
    {
        static byte[] Draw()
        {
            var img = new PixelImage(64, 64);
            var p = new Painter(img);
            var blob = new PathBuilder().MoveTo(10, 30).CubicTo(10, 0, 60, 0, 55, 35).QuadTo(30, 70, 10, 30).Close().Build();
            p.DropShadow(blob, new Color(0, 0, 0, 0.5f), 6, 2, 3);
            p.Save();
            p.Rotate(20, 32, 32);
            p.FillWithOutline(blob, Paint.Radial(new Color(1, 0.5f, 0.2f), new Color(0.6f, 0.1f, 0), 30, 25, 30), Color.Black, 2);
            p.InnerHighlight(blob, new Color(1, 1, 1, 0.6f), 3, 3, 2);
            p.Restore();
            return img.ToRgba8();
        }

        var expected = Draw();
        var results = new byte[32][];
        // Each run has its own picture and painter and fills only its own slot, so no lock is
        // needed; state shared between painters could show up as differing bytes.
        Parallel.For(0, results.Length, i => results[i] = Draw());
        foreach (var r in results) Assert.Equal(expected, r);
    }
}
