/*
 * Checks that Painter's clips limit what later drawing calls can touch. Clips narrow one another,
 * belong to the state kept by Save and Restore, and stay where the transform in force at the time
 * put them. The tests fill the whole picture and then read pixels on both sides of the clip's
 * edges.
 */
using KebabShop.Engine.Drawing;
using KebabShop.Engine.Mathematics;

namespace KebabShop.Tests.Drawing;

public class ClipTests
{
    [Fact]
    public void RectangleClipKeepsOnlyTheOverlapUntilRestore()
    {
        var img = new PixelImage(20, 20);
        var p = new Painter(img);
        p.Save();
        // Covers pixels 5 to 9 on both axes, so columns 4 and 10 are the first ones outside.
        p.ClipRect(5, 5, 5, 5);
        p.FillRect(0, 0, 20, 20, Color.White);
        p.Restore();
        p.FillRect(15, 15, 2, 2, Color.White);
        Assert.Equal(1f, img.GetPixel(5, 5).A);
        Assert.Equal(1f, img.GetPixel(9, 9).A);
        Assert.Equal(0f, img.GetPixel(4, 7).A);
        Assert.Equal(0f, img.GetPixel(10, 7).A);
        Assert.Equal(1f, img.GetPixel(15, 15).A); // after Restore nothing is clipped
    }

    [Fact]
    public void NestedClipsIntersect()
    {
        var img = new PixelImage(20, 20);
        var p = new Painter(img);
        // Set before Save, so this clip survives the Restore below and still limits the red band.
        p.ClipRect(0, 0, 10, 20);
        p.Save();
        // Columns 5 to 19 meet the outer 0 to 9, leaving 5 to 9; a clip can shrink the open area
        // but not widen it.
        p.ClipRect(5, 0, 15, 20);
        p.FillRect(0, 0, 20, 20, Color.White);
        p.Restore();
        p.FillRect(0, 15, 20, 5, new Color(1, 0, 0));
        Assert.Equal(0f, img.GetPixel(3, 3).A);
        Assert.Equal(1f, img.GetPixel(7, 3).A);
        Assert.Equal(0f, img.GetPixel(12, 3).A);
        Assert.Equal(1f, img.GetPixel(3, 17).A);  // back under the outer clip only
        Assert.Equal(0f, img.GetPixel(12, 17).A);
    }

    [Fact]
    public void ClipToACircleHasSoftEdges()
    {
        var img = new PixelImage(40, 40);
        var p = new Painter(img);
        p.ClipPath(new PathBuilder().AddCircle(20, 20, 10.5f).Build());
        p.FillRect(0, 0, 40, 40, Color.White);
        Assert.Equal(1f, img.GetPixel(20, 20).A);
        // Row 19 touches the centre line, where the rim runs almost straight down, so about half
        // the pixel is covered.
        Assert.Equal(0.5f, img.GetPixel(30, 19).A, 0.1f);  // x 30..31 straddles the rim at 30.5
        Assert.Equal(0f, img.GetPixel(2, 2).A);
    }

    [Fact]
    public void ClipFollowsTheTransform()
    {
        var img = new PixelImage(20, 20);
        var p = new Painter(img);
        p.Translate(10, 0);
        p.ClipRect(0, 0, 5, 5);
        // Resetting the transform must not move the clip, which stays at columns 10 to 14 while
        // the fill uses picture coordinates again.
        p.ResetTransform();
        p.FillRect(0, 0, 20, 20, Color.White);
        Assert.Equal(1f, img.GetPixel(12, 2).A);
        Assert.Equal(0f, img.GetPixel(2, 2).A);
    }

    [Fact]
    public void ClipOutsideThePictureHidesEverything()
    {
        var img = new PixelImage(10, 10);
        var p = new Painter(img);
        p.ClipRect(30, 30, 5, 5);
        p.FillRect(0, 0, 10, 10, Color.White);
        // The shadow is drawn by a different call than the fill, so it is checked against the
        // empty clip as well.
        p.DropShadow(new PathBuilder().AddRect(0, 0, 10, 10).Build(), Color.Black, 4, 0, 0);
        Assert.Equal(0f, img.GetPixel(5, 5).A);
    }
}
