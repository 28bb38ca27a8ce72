using System.Numerics;
using KebabShop.Desktop;

namespace KebabShop.Tests.Desktop;

public class CanvasCullingTests
{
    private static readonly LocalRect Box = new(-50, -20, 50, 20, 0, 0, 1, 1);

    public static TheoryData<string, Matrix3x2, bool> Placements => new()
    {
        { "in the middle", Matrix3x2.CreateTranslation(960, 540), true },
        { "half over the left edge", Matrix3x2.CreateTranslation(10, 540), true },
        { "just off the left edge", Matrix3x2.CreateTranslation(-51, 540), false },
        { "off the right edge", Matrix3x2.CreateTranslation(1971, 540), false },
        { "above the canvas", Matrix3x2.CreateTranslation(960, -21), false },
        { "below the canvas", Matrix3x2.CreateTranslation(960, 1101), false },
        { "over the left edge, turned off it", Matrix3x2.CreateRotation(MathF.PI / 2) * Matrix3x2.CreateTranslation(-30, 540), false },
        { "over the left edge unturned", Matrix3x2.CreateTranslation(-30, 540), true },
        { "scaled to nothing", Matrix3x2.CreateScale(0f) * Matrix3x2.CreateTranslation(960, 540), false },
        { "squeezed flat one way", Matrix3x2.CreateScale(1f, 0f) * Matrix3x2.CreateTranslation(960, 540), false },
        { "mirrored", Matrix3x2.CreateScale(-1f, 1f) * Matrix3x2.CreateTranslation(960, 540), true },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void Tells_what_lands_on_the_canvas(string placement, Matrix3x2 m, bool onCanvas)
    {
        Assert.True(onCanvas == CanvasCulling.IsOnCanvas(Box, m), placement);
    }

    [Fact]
    public void A_text_wider_than_its_box_reaches_past_it_on_both_sides()
    {
        // lines 300 wide in a 100-wide box: whichever the alignment, the ink may reach 200 past either side
        LocalRect ink = CanvasCulling.TextInk(Box, 300f, 30f, 8f);

        Assert.Equal((-258f, 258f), (ink.X0, ink.X1));
        Assert.Equal((-28f, 28f), (ink.Y0, ink.Y1)); // lines lower than the box: the margin only
        // the box alone is off the canvas's left edge, a left-aligned line running out of it is not
        Matrix3x2 leftOfCanvas = Matrix3x2.CreateTranslation(-100, 540);
        Assert.False(CanvasCulling.IsOnCanvas(Box, leftOfCanvas));
        Assert.True(CanvasCulling.IsOnCanvas(ink, leftOfCanvas));
    }
}
