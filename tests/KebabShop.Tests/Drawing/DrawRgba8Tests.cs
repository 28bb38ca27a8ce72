/*
 * Checks Painter.DrawRgba8, which lends the painter a temporary picture, runs a drawing recipe on
 * it and returns the RGBA bytes. The result must not depend on the painter's earlier state or on
 * pixels left in reused storage, and the painter must return to its own target even when the
 * recipe throws.
 */
using KebabShop.Engine.Drawing;
using KebabShop.Engine.Mathematics;

namespace KebabShop.Tests.Drawing;

public class DrawRgba8Tests
{
    /// <summary>
    /// Mixes a shadow, a gradient, an outline, a clip and a translucent fill, so that state or
    /// pixels carried over from elsewhere would change the bytes.
    /// </summary>
    private static void Badge(Painter p)
    {
        var disc = new PathBuilder().AddCircle(20, 18, 12).Build();
        p.DropShadow(disc, new Color(0, 0, 0, 0.4f), 4, 1, 2);
        p.FillWithOutline(disc, Paint.Radial(new Color(1, 0.8f, 0.3f), new Color(0.8f, 0.3f, 0), 16, 14, 14), Color.Black, 1.5f);
        p.Save();
        p.ClipRect(8, 6, 24, 10);
        p.FillRect(0, 0, 40, 40, new Color(1, 1, 1, 0.3f));
        p.Restore();
    }

    [Fact]
    public void GivesTheBytesOfTheSameRecipeOnANewPicture()
    {
        var image = new PixelImage(41, 37);
        Badge(new Painter(image));

        // The painter's own picture is far smaller than the one requested, so a size taken from it
        // would show.
        var painter = new Painter(new PixelImage(3, 3));
        painter.Translate(5, 5);  // a state set before must not carry over
        painter.Opacity = 0.2f;
        Assert.Equal(image.ToRgba8(), painter.DrawRgba8(41, 37, Badge));
    }

    [Fact]
    public void EachPictureStartsTransparentAndThePainterGoesBackToItsOwn()
    {
        var own = new PixelImage(2, 2);
        var painter = new Painter(own);
        painter.DrawRgba8(64, 64, p => p.Clear(Color.White)); // its storage goes back to the pool, white
        var next = painter.DrawRgba8(60, 60, p => p.FillRect(0, 0, 10, 10, Color.Black)); // most likely the same storage
        Assert.Equal(new byte[] { 0, 0, 0, 255 }, next[..4]);
        // The offset skips 20 rows of 60 pixels at 4 bytes, well below the 10-row rectangle; white
        // left in the storage would appear here as 255.
        Assert.All(next[(60 * 4 * 20)..], b => Assert.Equal(0, b));
        Assert.Same(own, painter.Target);
    }

    [Fact]
    public void APictureThatFailsStillLeavesThePainterOnItsOwn()
    {
        var own = new PixelImage(2, 2);
        var painter = new Painter(own);
        Assert.Throws<InvalidOperationException>(() => painter.DrawRgba8(8, 8, _ => throw new InvalidOperationException("recipe fault")));
        Assert.Same(own, painter.Target);
        Assert.Throws<ArgumentOutOfRangeException>(() => painter.DrawRgba8(0, 8, _ => { }));
    }
}
