using System.Numerics;
using System.Runtime.CompilerServices;
using KebabShop.Engine.Typography;
using KebabShop.Engine.UI;
using Raylib_cs;

namespace KebabShop.Desktop;

/// <summary>
/// Draws engine texts: laid out by the engine in the widget's own units (again only when the
/// layout key changes), drawn scaled by the widget's matrix from cached UTF-8 lines, with a shadow
/// and an outline (the letters drawn at eight offsets) under the letters. Rotation is ignored. A text whose ink
/// falls off the canvas is not drawn.
/// </summary>
public sealed class TextDrawer(FontAtlasCache fonts, TextLayoutCache layouts)
{
    private static readonly Vector2[] OutlineDirections =
    [
        new(-1, -1), new(0, -1), new(1, -1), new(-1, 0), new(1, 0), new(-1, 1), new(0, 1), new(1, 1),
    ];

    private readonly ConditionalWeakTable<Text, TextBlock> blocks = new();

    public TextLayoutCache Layouts => layouts;

    public void Draw(Text text, in Matrix3x2 localToCanvas, float groupAlpha)
    {
        if (text.Shown.IsEmpty)
            return;
        Vector2 size = text.Transform.Size;
        Font atlas = fonts.Get(text.Font).Font;
        TextLayout layout = layouts.Get(text);
        if (!blocks.TryGetValue(text, out TextBlock block))
        {
            block = new TextBlock();
            blocks.Add(text, block);
        }
        if (block.Take(layout))
            fonts.Require(text.Font, layout.Content.AsSpan(0, layout.Length)); // also while off the canvas: its glyphs are ready when it comes on
        LocalRect rect = LocalRect.AroundPivot(size, text.Transform.Pivot);
        LocalRect ink = CanvasCulling.TextInk(rect, layout.Width, layout.Height,
            layout.FontSize + Math.Max(0f, text.OutlineWidth) + Math.Max(MathF.Abs(text.ShadowOffset.X), MathF.Abs(text.ShadowOffset.Y)));
        if (!CanvasCulling.IsOnCanvas(ink, localToCanvas))
            return;
        (block.Horizontal, block.Vertical) = TextPlacement.Split(text.Alignment);

        float scale = ViewTransform.UniformScale(localToCanvas);
        Vector2 centre = Vector2.Transform(new Vector2((rect.X0 + rect.X1) / 2f, (rect.Y0 + rect.Y1) / 2f), localToCanvas);
        Vector2 topLeft = centre - size * (scale / 2f);

        var tint = text.Color * text.Tint;
        if (text.ShadowColor.A > 0f)
        {
            Vector2 shadow = new Vector2(text.ShadowOffset.X, -text.ShadowOffset.Y) * scale;
            block.DrawScaled(atlas, topLeft + shadow, size.X, size.Y, scale, ColorConversion.ToRaylib(text.ShadowColor, tint.A * groupAlpha));
        }
        if (text.OutlineWidth > 0f && text.OutlineColor.A > 0f)
        {
            Color outline = ColorConversion.ToRaylib(text.OutlineColor, tint.A * groupAlpha);
            float reach = text.OutlineWidth * scale;
            for (int i = 0; i < OutlineDirections.Length; i++)
                block.DrawScaled(atlas, topLeft + OutlineDirections[i] * reach, size.X, size.Y, scale, outline);
        }
        block.DrawScaled(atlas, topLeft, size.X, size.Y, scale, ColorConversion.ToRaylib(tint, groupAlpha));
    }
}
