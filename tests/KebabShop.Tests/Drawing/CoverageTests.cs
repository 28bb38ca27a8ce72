using KebabShop.Engine.Drawing;
using KebabShop.Engine.Mathematics;

namespace KebabShop.Tests.Drawing;

public class CoverageTests
{
    private static PixelImage FillRect(float x, float y, float w, float h, int size = 32)
    {
        var img = new PixelImage(size, size);
        new Painter(img).FillRect(x, y, w, h, Color.White);
        return img;
    }

    private static float TotalAlpha(PixelImage img)
    {
        float sum = 0;
        for (int y = 0; y < img.Height; y++)
            for (int x = 0; x < img.Width; x++) sum += img.GetPixel(x, y).A;
        return sum;
    }

    [Fact]
    public void RectangleOnWholePixelsCoversExactlyItsArea()
    {
        var img = FillRect(4, 6, 10, 5);
        for (int y = 0; y < 32; y++)
            for (int x = 0; x < 32; x++)
            {
                bool inside = x >= 4 && x < 14 && y >= 6 && y < 11;
                Assert.Equal(inside ? 1f : 0f, img.GetPixel(x, y).A);
            }
    }

    // Pixel (px, py) of a rectangle with a fractional edge gets the covered fraction as alpha.
    [Theory]
    [InlineData(10.5f, 4, 10, 10, 10, 5, 0.5f)]     // left edge through the middle of column 10
    [InlineData(10.25f, 4, 10, 10, 10, 5, 0.75f)]
    [InlineData(4, 4, 6.25f, 10, 10, 5, 0.25f)]     // right edge a quarter into column 10
    [InlineData(4, 8.5f, 10, 10, 6, 8, 0.5f)]       // top edge through row 8
    [InlineData(10.5f, 8.5f, 10, 10, 10, 8, 0.25f)] // corner: half by half
    [InlineData(-10, 4, 15.5f, 10, 5, 6, 0.5f)]     // starts left of the picture
    [InlineData(-10, 4, 15.5f, 10, 0, 6, 1f)]
    [InlineData(20, 4, 30.5f, 10, 31, 6, 1f)]       // runs past the right side
    [InlineData(4, -3, 10, 5.5f, 6, 2, 0.5f)]       // starts above the picture
    public void PartlyCoveredPixelGetsItsCoveredFraction(float x, float y, float w, float h, int px, int py, float alpha)
    {
        var img = FillRect(x, y, w, h);
        Assert.Equal(alpha, img.GetPixel(px, py).A, 0.01f);
    }

    [Fact]
    public void SlantedEdgeCoversTriangleAreas()
    {
        // Triangle (0,0) (16,0) (0,16): the diagonal halves each pixel it crosses.
        var img = new PixelImage(16, 16);
        var path = new PathBuilder().MoveTo(0, 0).LineTo(16, 0).LineTo(0, 16).Close().Build();
        new Painter(img).Fill(path, Color.White);
        for (int i = 0; i < 16; i++)
        {
            Assert.Equal(0.5f, img.GetPixel(15 - i, i).A, 0.01f);
            if (i < 15) Assert.Equal(1f, img.GetPixel(14 - i, i).A, 0.001f);
        }
        Assert.Equal(128f, TotalAlpha(img), 0.05f);
    }

    [Theory]
    [InlineData(16, 16, 10)]
    [InlineData(16.3f, 15.8f, 7.5f)]
    [InlineData(3, 16, 9)] // partly outside on the left
    public void CircleCoversItsArea(float cx, float cy, float r)
    {
        var img = new PixelImage(32, 32);
        new Painter(img).FillCircle(cx, cy, r, Color.White);
        float visible = MathF.PI * r * r;
        if (cx - r < 0)
        {
            // Take off the circular segment left of x = 0.
            float d = cx, theta = 2 * MathF.Acos(d / r);
            visible -= 0.5f * r * r * (theta - MathF.Sin(theta));
        }
        Assert.Equal(visible, TotalAlpha(img), visible * 0.005f);
        Assert.Equal(1f, img.GetPixel((int)cx, (int)cy).A);
    }

    [Fact]
    public void SubPathsSharingAnEdgeLeaveNoSeam()
    {
        // Two halves meeting at x = 10.3 drawn as one path add up to full coverage.
        var img = new PixelImage(20, 8);
        var path = new PathBuilder().AddRect(2, 2, 8.3f, 4).AddRect(10.3f, 2, 6, 4).Build();
        new Painter(img).Fill(path, Color.Black);
        Assert.Equal(1f, img.GetPixel(10, 3).A, 0.001f);
    }

    [Fact]
    public void ShapesEntirelyOffThePictureChangeNothing()
    {
        var img = new PixelImage(16, 16);
        var p = new Painter(img);
        p.FillCircle(-50, 8, 10, Color.White);
        p.FillRect(20, 20, 10, 10, Color.White);
        p.FillRect(3, 3, 0, 5, Color.White);
        Assert.Equal(0f, TotalAlpha(img));
    }
}
