using KebabShop.Engine.Drawing;
using KebabShop.Engine.Mathematics;

namespace KebabShop.Tests.Drawing;

public class EffectTests
{
    private static readonly VectorPath Square = new PathBuilder().AddRect(20, 20, 20, 20).Build();

    [Fact]
    public void DropShadowIsSoftAndOffset()
    {
        var img = new PixelImage(64, 64);
        new Painter(img).DropShadow(Square, Color.Black, 6, 4, 4);
        // Solid in the middle of the moved square, fading across its edge, nothing far away.
        Assert.Equal(1f, img.GetPixel(34, 34).A, 0.01f);
        float inside = img.GetPixel(26, 34).A, edge = img.GetPixel(24, 34).A, outside = img.GetPixel(21, 34).A;
        Assert.True(inside > edge && edge > outside && outside > 0, $"{inside} {edge} {outside}");
        Assert.Equal(0.5f, edge, 0.1f);
        Assert.Equal(0f, img.GetPixel(10, 10).A);
        // Offset: the shadow reaches further right than left of the square.
        Assert.True(img.GetPixel(45, 30).A > img.GetPixel(17, 30).A);
    }

    [Fact]
    public void DropShadowKeepsItsTotalDarkness()
    {
        // Blurring moves coverage around but must not lose or add any.
        var img = new PixelImage(80, 80);
        new Painter(img).DropShadow(Square, Color.Black, 9, 10, 10);
        float sum = 0;
        for (int y = 0; y < 80; y++)
            for (int x = 0; x < 80; x++) sum += img.GetPixel(x, y).A;
        Assert.Equal(400f, sum, 4f);
    }

    [Fact]
    public void ShadowOfAShapeBeyondTheEdgeStillReachesIn()
    {
        // The square lies just off the left side; its blurred shadow should still show at x = 0.
        var img = new PixelImage(30, 30);
        new Painter(img).DropShadow(new PathBuilder().AddRect(-20, 5, 19, 20).Build(), Color.Black, 9, 0, 0);
        Assert.True(img.GetPixel(0, 15).A > 0.2f);
    }

    [Theory]
    [InlineData(3.3f, 7.6f, 13, 29, 6)]
    [InlineData(10.5f, 2f, 40, 5.5f, 12)]
    [InlineData(1f, 1f, 3, 3, 3)]
    public void BlurSoftensRowsAsItSoftensColumns(float x, float y, float w, float h, float blur)
    {
        // A shape and its mirror across the diagonal cast mirrored shadows (rows and columns are blurred apart).
        var img = new PixelImage(60, 60);
        var mirror = new PixelImage(60, 60);
        new Painter(img).DropShadow(new PathBuilder().AddRect(x, y, w, h).Build(), Color.Black, blur, 0, 0);
        new Painter(mirror).DropShadow(new PathBuilder().AddRect(y, x, h, w).Build(), Color.Black, blur, 0, 0);
        for (int i = 0; i < 60; i++)
            for (int k = 0; k < 60; k++)
                Assert.True(MathF.Abs(img.GetPixel(i, k).A - mirror.GetPixel(k, i).A) < 1e-4f, $"({i}, {k})");
    }

    [Fact]
    public void InnerHighlightLightsTheRimAwayFromTheOffset()
    {
        var img = new PixelImage(64, 64);
        var p = new Painter(img);
        p.Fill(Square, new Color(0.5f, 0, 0));
        p.InnerHighlight(Square, Color.White, 4, 4, 0);
        Assert.Equal(1f, img.GetPixel(21, 30).R, 0.01f);   // left rim lit
        Assert.Equal(1f, img.GetPixel(30, 21).R, 0.01f);   // top rim lit
        Assert.Equal(0.5f, img.GetPixel(30, 30).R, 0.01f); // middle untouched
        Assert.Equal(0.5f, img.GetPixel(38, 38).R, 0.01f); // far rim untouched
        Assert.Equal(0f, img.GetPixel(10, 30).A);          // nothing outside the shape
    }

    [Fact]
    public void OutlinedShapeHasItsOutlineAllRoundTheOutside()
    {
        var img = new PixelImage(64, 64);
        new Painter(img).FillWithOutline(Square, new Color(1, 1, 0), Color.Black, 3);
        Assert.Equal(new Color(1, 1, 0), img.GetPixel(20, 30));     // the fill keeps its full size
        Assert.Equal(Color.Black, img.GetPixel(18, 30));            // outline outside it
        Assert.Equal(Color.Black, img.GetPixel(30, 41));
        Assert.Equal(0f, img.GetPixel(16, 30).A);
    }

    [Fact]
    public void RoundedPanelWorksAsANineSlice()
    {
        // Outside the corners every row (and column) of the edge band must be the same, so that
        // stretching the middle slices keeps the panel looking drawn at that size.
        var img = new PixelImage(96, 96);
        var p = new Painter(img);
        var panel = new PathBuilder().AddRoundedRect(6, 6, 84, 84, 18).Build();
        p.DropShadow(panel, new Color(0, 0, 0, 0.4f), 5, 0, 0);
        p.FillWithOutline(panel, new Color(0.95f, 0.85f, 0.6f), new Color(0.3f, 0.2f, 0.1f), 3);
        p.InnerHighlight(panel, new Color(1, 1, 1, 0.5f), 0, 4, 2);
        for (int i = 0; i < 96; i++)
            for (int k = 32; k < 64; k++)
            {
                Assert.True(Color.Distance(img.GetPixel(i, 32), img.GetPixel(i, k)) < 0.004f, $"column {i} changes at row {k}");
                Assert.True(Color.Distance(img.GetPixel(32, i), img.GetPixel(k, i)) < 0.004f, $"row {i} changes at column {k}");
            }
    }
}
