/*
 * Checks AtlasPacker, which places rectangles one after another in a square page whose side is
 * given to the constructor. The tests drive it through TryPlace, which returns whether a spot was
 * found and hands out the rectangle taken. Each test makes its own packer, because earlier
 * placements decide where later ones can go.
 */
using KebabShop.Desktop;

namespace KebabShop.Tests.Desktop;

public class AtlasPackerTests
{
    [Fact]
    public void Mixed_pictures_fill_a_page_without_overlapping_or_leaving_it()
    {
        var packer = new AtlasPacker(1040);
        // The fixed seed repeats the same run of sizes, so the fill asserted below does not vary
        // by chance.
        var random = new Random(5);
        var placed = new List<PackedRect>();
        long area = 0;
        // Counts 20 refusals in all, not in a row: a refused size is dropped and the next one may
        // still fit a smaller gap.
        for (int refused = 0; refused < 20;)
        {
            int w = random.Next(8, 260), h = random.Next(8, 260);
            if (!packer.TryPlace(w, h, out PackedRect r)) { refused++; continue; }
            Assert.Equal((w, h), (r.Width, r.Height));
            Assert.True(r.X >= 0 && r.Y >= 0 && r.X + w <= 1040 && r.Y + h <= 1040, $"{r} leaves the page");
            // Two rectangles overlap only if their spans cross on both axes; the strict
            // comparisons let neighbours share an edge.
            foreach (PackedRect other in placed)
                Assert.False(r.X < other.X + other.Width && other.X < r.X + w && r.Y < other.Y + other.Height && other.Y < r.Y + h,
                    $"{r} overlaps {other}");
            placed.Add(r);
            area += (long)w * h;
        }
        Assert.True(area > 0.75 * 1040 * 1040, $"the pictures fill only {area * 100 / (1040 * 1040)}% of the page");
        Assert.True(packer.Covered >= area);
    }

    [Fact]
    public void Equal_squares_fill_rows_from_the_top_left()
    {
        var packer = new AtlasPacker(1024);
        var spots = new List<(int, int)>();
        for (int i = 0; i < 16; i++)
        {
            Assert.True(packer.TryPlace(256, 256, out PackedRect r));
            spots.Add((r.X, r.Y));
        }
        // 1024 / 256 gives four squares a row, so the fifth starts the second row and the
        // sixteenth ends at (768, 768).
        Assert.Equal([(0, 0), (256, 0), (512, 0), (768, 0), (0, 256)], spots.Take(5));
        Assert.Equal((768, 768), spots[^1]);
        Assert.False(packer.TryPlace(1, 1, out _)); // full
    }

    [Fact]
    public void A_low_picture_takes_the_gap_beside_a_tall_one()
    {
        // The tall picture leaves a column 40 wide, which heights 30 and 70 fill exactly.
        var packer = new AtlasPacker(100);
        packer.TryPlace(60, 100, out _);
        Assert.True(packer.TryPlace(40, 30, out PackedRect low));
        Assert.Equal((60, 0), (low.X, low.Y));
        Assert.True(packer.TryPlace(40, 70, out PackedRect under));
        Assert.Equal((60, 30), (under.X, under.Y));
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(10, 0)]
    [InlineData(-1, 10)]
    [InlineData(101, 10)]
    [InlineData(10, 101)]
    public void Refuses_sizes_that_cannot_fit(int width, int height)
    {
        Assert.False(new AtlasPacker(100).TryPlace(width, height, out _));
    }
}
