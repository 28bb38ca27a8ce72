using System.Numerics;
using KebabShop.Engine.Mathematics;
using KebabShop.Engine.Drawing.Rasterizing;

namespace KebabShop.Engine.Drawing;

// Cartoon helpers: outlines, soft shadows and rim lights.
public sealed partial class Painter
{
    /// <summary>
    /// Fills the path and gives it an outline of the given width all round its outside: the
    /// outline is a stroke twice as wide drawn first, the fill goes on top.
    /// </summary>
    public void FillWithOutline(VectorPath path, Paint fill, Paint outline, float outlineWidth)
    {
        Stroke(path, outlineWidth * 2, outline);
        Fill(path, fill);
    }

    /// <summary>
    /// A soft shadow of the shape: its silhouette moved by (offsetX, offsetY) and blurred over about
    /// <paramref name="blur"/> pixels. Offset and blur follow the transform's scale but not its
    /// turn, so shadows of turned shapes still fall the same way.
    /// </summary>
    public void DropShadow(VectorPath path, Color color, float blur, float offsetX, float offsetY)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (!_sampler.Prepare(Drawing.Paint.Solid(color), _state.Transform, _state.Opacity)) return;
        PathFlattener.Flatten(path.Verbs, path.Points, _state.Transform, Tolerance, _lines);
        float scale = ScaleOf(_state.Transform);
        _lines.OffsetAll(new Vector2(offsetX, offsetY) * scale);
        int radius = BoxRadius(blur * scale);
        int spread = MaskBlur.Spread(radius);
        // The silhouette just outside the clip still casts shadow into it, so it keeps a margin.
        var bounds = BoundsOf(_lines).Inflate(spread + 1).Intersect(_state.Visible.Inflate(spread + 1));
        if (!Rasterize(_mask, _lines, FillRule.NonZero, bounds)) return;
        _blur.Blur(_mask, radius);
        Composite(_mask);
    }

    /// <summary>
    /// Lights (or, with a dark colour, shades) the rim of the shape on the side away from
    /// (offsetX, offsetY): the part of the shape that the shape moved by that offset does not
    /// cover, softened by <paramref name="blur"/>. An offset of (3, 4) with a pale colour gives the
    /// top-left gloss of a cartoon; (0, -5) with a dark colour an inner shadow at the bottom.
    /// </summary>
    public void InnerHighlight(VectorPath path, Color color, float offsetX, float offsetY, float blur)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (!_sampler.Prepare(Drawing.Paint.Solid(color), _state.Transform, _state.Opacity)) return;
        PathFlattener.Flatten(path.Verbs, path.Points, _state.Transform, Tolerance, _lines);
        var shape = BoundsOf(_lines);
        var bounds = shape.Intersect(_state.Visible);
        if (!Rasterize(_mask, _lines, FillRule.NonZero, bounds)) return;

        float scale = ScaleOf(_state.Transform);
        int radius = BoxRadius(blur * scale);
        _lines.OffsetAll(new Vector2(offsetX, offsetY) * scale);
        Rasterize(_spare, _lines, FillRule.NonZero, bounds.Inflate(MaskBlur.Spread(radius) + 1));
        _blur.Blur(_spare, radius);

        _mask.CutBy(_spare);
        _spare.End();
        Composite(_mask);
    }

    /// <summary>Box radius of three box blurs that together soften an edge over about this many pixels.</summary>
    private static int BoxRadius(float blur) => blur <= 0 ? 0 : Math.Max(1, (int)MathF.Round(blur / 3f));
}
