/*
 * Checks how a nine-slice picture is cut: Cut hands four-element arrays to SliceGeometry.Cuts,
 * which fills them with the positions and texture coordinates of the slice edges on both axes.
 */
using System.Numerics;
using KebabShop.Desktop;

namespace KebabShop.Tests.Desktop;

public class SliceGeometryTests
{
    private static (float[] Xs, float[] Ys, float[] Us, float[] Vs) Cut(LocalRect rect, Vector4 border, Vector4 pixels, int w, int h)
    {
        float[] xs = new float[4], ys = new float[4], us = new float[4], vs = new float[4];
        SliceGeometry.Cuts(rect, border, pixels, w, h, xs, ys, us, vs);
        return (xs, ys, us, vs);
    }

    [Fact]
    public void Corners_keep_their_size_and_the_texture_is_cut_at_the_borders()
    {
        var rect = new LocalRect(0, 0, 300, 100, 0, 0, 1, 1);

        var (xs, ys, us, vs) = Cut(rect, new Vector4(10, 20, 30, 40), new Vector4(10, 20, 30, 40), 100, 100);

        // The border vector reads left, bottom, right, top: on x the left 10 cuts at 10 and the
        // right 30 at 300 - 30 = 270.
        Assert.Equal([0f, 10f, 270f, 300f], xs);
        Assert.Equal([0f, 20f, 60f, 100f], ys);
        Assert.Equal([0f, 0.1f, 0.7f, 1f], us);
        Assert.Equal([1f, 0.8f, 0.4f, 0f], vs); // bottom border at the texture's bottom rows
    }

    [Fact]
    public void Borders_shrink_in_proportion_when_the_rectangle_is_smaller_than_both()
    {
        var rect = new LocalRect(0, 0, 20, 100, 0, 0, 1, 1);

        var (xs, _, us, _) = Cut(rect, new Vector4(10, 0, 30, 0), new Vector4(10, 0, 30, 0), 64, 64);

        // Borders of 10 + 30 need 40 but the width is 20, so both halve to 5 and 15 and the middle
        // slice has no width.
        Assert.Equal([0f, 5f, 5f, 20f], xs);
        Assert.Equal(10f / 64f, us[1], 5); // the texture still cuts at the full border
    }
}
