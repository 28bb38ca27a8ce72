/*
 * Checks the plain arithmetic that places lines and blocks of text in a box, with numbers small
 * enough to work out by hand.
 */
using KebabShop.Engine.Typography;

namespace KebabShop.Tests.Typography;

public class TextPlacementTests
{
    [Theory]
    [InlineData(HorizontalAlignment.Left, 0f)]
    [InlineData(HorizontalAlignment.Centre, 30f)]
    [InlineData(HorizontalAlignment.Right, 60f)]
    public void Lines_sit_left_centre_or_right_in_their_box(HorizontalAlignment alignment, float expected)
    {
        // The line leaves 100 - 40 = 60 free: none, half or all of it goes to the left.
        Assert.Equal(expected, TextPlacement.OffsetX(alignment, 100f, 40f));
    }

    [Theory]
    [InlineData(VerticalAlignment.Top, 0f)]
    [InlineData(VerticalAlignment.Middle, 25f)]
    [InlineData(VerticalAlignment.Bottom, 50f)]
    public void Blocks_sit_top_middle_or_bottom_in_their_box(VerticalAlignment alignment, float expected)
    {
        // Two lines of 20 with a gap of 10 are 50 high in a box of 100.
        float block = TextPlacement.BlockHeight(2, 20f, 10f);
        Assert.Equal(50f, block);
        // Half of the free 50 gives 25 for the middle.
        Assert.Equal(expected, TextPlacement.OffsetY(alignment, 100f, block));
    }

    [Fact]
    public void A_line_wider_than_its_box_overhangs_both_sides_when_centred()
    {
        // (100 - 120) / 2 = -10; the offset is not held at zero.
        Assert.Equal(-10f, TextPlacement.OffsetX(HorizontalAlignment.Centre, 100f, 120f));
    }

    [Fact]
    public void No_lines_take_no_height()
    {
        // Counting one gap fewer than lines would give -10 here, so zero lines need their own
        // case.
        Assert.Equal(0f, TextPlacement.BlockHeight(0, 20f, 10f));
    }
}
