/*
 * Checks how a Painter's transform moves what is drawn and how long that state lasts. Small white
 * rectangles are filled after Translate, Rotate or Scale, and the alpha of the pixels shows where
 * they landed. Save and Restore work as a stack, and Retarget must drop that stack along with the
 * transform, clip and opacity.
 */
using KebabShop.Engine.Drawing;
using KebabShop.Engine.Mathematics;

namespace KebabShop.Tests.Drawing;

public class TransformTests
{
    public enum Move { Translate, Rotate90AboutCentre, Scale2, TranslateThenRotate, Rotate180 }

    // A 4x2 block at (2, 2) after each move must land on the given pixel box.
    [Theory]
    [InlineData(Move.Translate, 12, 7, 16, 9)]
    [InlineData(Move.Rotate90AboutCentre, 20, 2, 22, 6)] // (x, y) -> (24 - y, x) about (12, 12)
    [InlineData(Move.Scale2, 4, 4, 12, 8)]
    [InlineData(Move.TranslateThenRotate, 6, 12, 8, 16)] // turn (x, y) -> (-y, x), then move by (10, 10)
    [InlineData(Move.Rotate180, 18, 20, 22, 22)]
    public void BlockLandsWhereTheTransformSends(Move move, int left, int top, int right, int bottom)
    {
        var img = new PixelImage(24, 24);
        var p = new Painter(img);
        switch (move)
        {
            case Move.Translate: p.Translate(10, 5); break;
            case Move.Rotate90AboutCentre: p.Rotate(90, 12, 12); break;
            case Move.Scale2: p.Scale(2); break;
            // The call made last acts on the points first: the block turns to x -4..-2, y 2..6,
            // then moves to x 6..8, y 12..16. The other way round it would land left of the
            // picture.
            case Move.TranslateThenRotate: p.Translate(10, 10); p.Rotate(90); break;
            case Move.Rotate180: p.Rotate(180, 12, 12); break;
        }
        p.FillRect(2, 2, 4, 2, Color.White);
        for (int y = 0; y < 24; y++)
            for (int x = 0; x < 24; x++)
            {
                bool inside = x >= left && x < right && y >= top && y < bottom;
                // Pixels outside the box count too, so a stray or smeared edge fails; the small
                // tolerance leaves room for rounding in the turns.
                Assert.True(Math.Abs((inside ? 1f : 0f) - img.GetPixel(x, y).A) < 0.002f, $"pixel ({x}, {y}) after {move}");
            }
    }

    [Fact]
    public void RestoreBringsBackTheSavedTransform()
    {
        var img = new PixelImage(16, 16);
        var p = new Painter(img);
        p.Translate(3, 3);
        p.Save();
        p.Scale(5);
        p.Rotate(33);
        p.Restore();
        p.FillRect(0, 0, 1, 1, Color.White);
        // The translation made before Save remains while the scale and turn are gone, so the unit
        // square fills just this pixel.
        Assert.Equal(1f, img.GetPixel(3, 3).A);
        Assert.Equal(0f, img.GetPixel(0, 0).A);
    }

    [Fact]
    public void RestoreWithoutSaveFails()
    {
        var p = new Painter(new PixelImage(4, 4));
        p.Save();
        p.Restore();
        Assert.Throws<InvalidOperationException>(p.Restore);
    }

    [Fact]
    public void ThinTurnedRectangleKeepsItsArea()
    {
        var img = new PixelImage(64, 64);
        var p = new Painter(img);
        p.Rotate(30, 32, 32);
        p.FillRect(12, 31, 40, 2, Color.White);
        float sum = 0;
        for (int y = 0; y < 64; y++)
            for (int x = 0; x < 64; x++) sum += img.GetPixel(x, y).A;
        // A turn keeps the area, 40 * 2 = 80, and the rectangle's half-length of 20 keeps it
        // inside the picture.
        Assert.Equal(80f, sum, 0.1f);
    }

    [Fact]
    public void RetargetStartsTheNewPictureWithAFreshState()
    {
        var p = new Painter(new PixelImage(16, 16));
        p.Save();
        p.Translate(8, 8);
        p.Opacity = 0.2f;
        p.ClipRect(0, 0, 2, 2);
        var next = new PixelImage(32, 32);
        p.Retarget(next);
        p.FillRect(20, 20, 4, 4, Color.White);
        // A leftover move would shift the square to (28, 28), the old clip would hide it, and the
        // old opacity would give 0.2.
        Assert.Equal(1f, next.GetPixel(21, 21).A); // no transform, clip or opacity left over
        Assert.Throws<InvalidOperationException>(p.Restore);
    }
}
