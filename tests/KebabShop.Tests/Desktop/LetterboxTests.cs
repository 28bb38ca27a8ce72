using System.Numerics;
using KebabShop.Desktop;

namespace KebabShop.Tests.Desktop;

public class LetterboxTests
{
    public static TheoryData<int, int> WindowSizes => new()
    {
        { 1920, 1080 }, // exact fit
        { 1280, 720 },  // same aspect, smaller
        { 3840, 2160 }, // same aspect, larger
        { 1000, 800 },  // taller: bars above and below
        { 2560, 1080 }, // wider: bars left and right
        { 641, 361 },   // odd sizes
        { 640, 1400 },  // portrait
        { 1, 1 },
    };

    [Theory]
    [MemberData(nameof(WindowSizes))]
    public void Canvas_fills_the_window_on_one_axis_and_is_centred_on_the_other(int w, int h)
    {
        var box = Letterbox.Fit(w, h, 1920, 1080);

        Assert.InRange(box.X, 0, w);
        Assert.InRange(box.Y, 0, h);
        Assert.True(box.X + box.Width <= w && box.Y + box.Height <= h, "canvas spills out of the window");
        Assert.True(box.Width >= w - 1 || box.Height >= h - 1, "canvas is smaller than it could be");
        // Bars on both sides differ by at most one pixel.
        Assert.InRange(w - box.Width - 2 * box.X, 0, 1);
        Assert.InRange(h - box.Height - 2 * box.Y, 0, 1);
        // Aspect ratio kept to within rounding.
        Assert.InRange(box.Width / box.Height, 16f / 9f * 0.99f - 1f / box.Height, 16f / 9f * 1.01f + 1f / box.Height);
    }

    [Theory]
    [MemberData(nameof(WindowSizes))]
    public void Points_survive_a_round_trip_both_ways(int w, int h)
    {
        var box = Letterbox.Fit(w, h, 1920, 1080);
        Vector2[] canvasPoints = [new(0, 0), new(1920, 1080), new(960, 540), new(13.5f, 1070.25f), new(-50, 2000)];
        foreach (Vector2 p in canvasPoints)
        {
            Vector2 back = box.WindowToCanvas(box.CanvasToWindow(p));
            Assert.Equal(p.X, back.X, 2);
            Assert.Equal(p.Y, back.Y, 2);
        }
        var windowPoint = new Vector2(w * 0.3f, h * 0.7f);
        Vector2 again = box.CanvasToWindow(box.WindowToCanvas(windowPoint));
        Assert.Equal(windowPoint.X, again.X, 3);
        Assert.Equal(windowPoint.Y, again.Y, 3);
    }

    [Fact]
    public void Mouse_over_a_tall_window_lands_on_the_right_canvas_pixel()
    {
        // 1000x800: the canvas is 1000x563 starting 118 pixels down.
        var box = Letterbox.Fit(1000, 800, 1920, 1080);
        Assert.Equal((0f, 118f, 1000f, 563f), (box.X, box.Y, box.Width, box.Height));

        Vector2 centre = box.WindowToCanvas(new Vector2(500, 118 + 563 / 2f));
        Assert.Equal(960f, centre.X, 2);
        Assert.Equal(540f, centre.Y, 2);
        Assert.Equal(new Vector2(0, 0), box.WindowToCanvas(new Vector2(0, 118)));
    }

    [Fact]
    public void Mouse_over_a_wide_window_lands_on_the_right_canvas_pixel()
    {
        var box = Letterbox.Fit(2560, 1080, 1920, 1080);
        Assert.Equal((320f, 0f, 1920f, 1080f), (box.X, box.Y, box.Width, box.Height));
        Assert.Equal(new Vector2(100, 200), box.WindowToCanvas(new Vector2(420, 200)));
    }

    [Theory]
    [InlineData(500, 50, false)]   // bar above
    [InlineData(500, 790, false)]  // bar below
    [InlineData(500, 118, true)]   // first canvas row
    [InlineData(500, 680.5, true)] // last canvas row
    [InlineData(500, 681, false)]  // just below it
    public void Tells_the_canvas_from_the_bars(float x, float y, bool onCanvas)
    {
        var box = Letterbox.Fit(1000, 800, 1920, 1080);
        Assert.Equal(onCanvas, box.IsOnCanvas(new Vector2(x, y)));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 720)]
    [InlineData(-5, 300)]
    public void A_minimised_window_still_maps_to_finite_points(int w, int h)
    {
        var box = Letterbox.Fit(w, h, 1920, 1080);
        Vector2 p = box.WindowToCanvas(new Vector2(10, 10));
        Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y));
        Assert.True(box.Width >= 1 && box.Height >= 1);
    }

    [Fact]
    public void A_canvas_without_size_is_refused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => Letterbox.Fit(800, 600, 0, 1080));
    }

    [Theory]
    [InlineData(1280, 720, true)]   // the default window: drawn at its own size, not 1920x1080 scaled down
    [InlineData(1000, 800, true)]   // the letterbox counts, not the window
    [InlineData(1920, 1080, true)]
    [InlineData(1921, 1081, false)] // above the reference size: drawn at 1920x1080 and scaled up
    [InlineData(3840, 2160, false)]
    [InlineData(2560, 1080, true)]  // bars at the sides, the letterbox itself 1920x1080
    [InlineData(1, 1, true)]
    public void A_letterbox_up_to_the_reference_size_is_drawn_straight_into_the_window(int w, int h, bool direct)
    {
        var box = Letterbox.Fit(w, h, Canvas.Width, Canvas.Height);
        Assert.Equal(direct, Canvas.DrawsDirectly(box));
    }
}
