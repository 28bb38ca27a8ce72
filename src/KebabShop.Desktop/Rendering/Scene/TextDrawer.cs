using System.Numerics;
using KebabShop.Engine.UI;
using Raylib_cs;
using EngineAlignment = KebabShop.Engine.UI.TextAlignment;

namespace KebabShop.Desktop;

/// <summary>
/// Draws engine texts: laid out in the widget's own units (re-laid out only when the layout key
/// changes), drawn scaled by the widget's matrix from cached UTF-8 lines, with a shadow and an
/// outline (the letters drawn at eight offsets) under the letters. Rotation is ignored.
/// </summary>
public sealed class TextDrawer(FontAtlasCache fonts) : ITextLayouter
{
    /// <summary>Line height as a multiple of the font size at a line spacing of 1.</summary>
    public const float NaturalLineHeight = 1.15f;

    private static readonly Vector2[] OutlineDirections =
    [
        new(-1, -1), new(0, -1), new(1, -1), new(-1, 0), new(1, 0), new(-1, 1), new(0, 1), new(1, 1),
    ];

    private readonly TextLayoutCache cache = new();

    public TextLayoutCache Cache => cache;

    public void Draw(Text text, in Matrix3x2 localToCanvas, float groupAlpha)
    {
        if (text.Content.Length == 0)
            return;
        Vector2 size = text.Transform.Size;
        FontAtlas atlas = fonts.Get(text.Font);
        TextLayoutKey key = TextLayoutKey.Of(text, atlas, size);
        TextBlock block = cache.Get(text, key, this).Block;
        (block.Horizontal, block.Vertical) = Split(text.Alignment);

        float scale = ViewTransform.UniformScale(localToCanvas);
        LocalRect rect = LocalRect.AroundPivot(size, text.Transform.Pivot);
        Vector2 centre = Vector2.Transform(new Vector2((rect.X0 + rect.X1) / 2f, (rect.Y0 + rect.Y1) / 2f), localToCanvas);
        Vector2 topLeft = centre - size * (scale / 2f);

        var tint = text.Color * text.Tint;
        if (text.ShadowColor.A > 0f)
        {
            Vector2 shadow = new Vector2(text.ShadowOffset.X, -text.ShadowOffset.Y) * scale;
            block.DrawScaled(topLeft + shadow, size.X, size.Y, scale, ColorConversion.ToRaylib(text.ShadowColor, tint.A * groupAlpha));
        }
        if (text.OutlineWidth > 0f && text.OutlineColor.A > 0f)
        {
            Color outline = ColorConversion.ToRaylib(text.OutlineColor, tint.A * groupAlpha);
            float reach = text.OutlineWidth * scale;
            for (int i = 0; i < OutlineDirections.Length; i++)
                block.DrawScaled(topLeft + OutlineDirections[i] * reach, size.X, size.Y, scale, outline);
        }
        block.DrawScaled(topLeft, size.X, size.Y, scale, ColorConversion.ToRaylib(tint, groupAlpha));
    }

    public void Layout(Text text, in TextLayoutKey key, TextLayout layout)
    {
        fonts.Require(text.Font, text.Content);
        TextBlock block = layout.Block;
        block.Font = (FontAtlas)key.Font;
        block.SetText(text.Content);
        block.Wrap = key.Wrap && key.Width > 0f; // a rectangle without a width does not wrap
        float width = key.Width;

        float size = Math.Max(1f, key.FontSize);
        LayoutAt(block, size, key.LineSpacing, width);
        if (key.BestFit && !Fits(block, key) && key.MinFontSize < size)
        {
            // The largest whole size that fits, searched between the smallest allowed and the asked one.
            int low = (int)MathF.Ceiling(Math.Max(1f, key.MinFontSize)), high = (int)MathF.Floor(size) - 1;
            int best = low;
            while (low <= high)
            {
                int middle = (low + high) / 2;
                LayoutAt(block, middle, key.LineSpacing, width);
                if (Fits(block, key))
                {
                    best = middle;
                    low = middle + 1;
                }
                else
                {
                    high = middle - 1;
                }
            }
            LayoutAt(block, best, key.LineSpacing, width);
        }
    }

    private static void LayoutAt(TextBlock block, float size, float lineSpacing, float width)
    {
        block.Size = size;
        block.LineGap = size * (NaturalLineHeight * lineSpacing - 1f);
        block.Layout(width);
    }

    private static bool Fits(TextBlock block, in TextLayoutKey key) =>
        block.Height <= key.Height + 0.5f && block.MaxLineWidth <= key.Width + 0.5f;

    public static (HorizontalAlignment, VerticalAlignment) Split(EngineAlignment alignment) => alignment switch
    {
        EngineAlignment.UpperLeft => (HorizontalAlignment.Left, VerticalAlignment.Top),
        EngineAlignment.UpperCenter => (HorizontalAlignment.Centre, VerticalAlignment.Top),
        EngineAlignment.UpperRight => (HorizontalAlignment.Right, VerticalAlignment.Top),
        EngineAlignment.MiddleLeft => (HorizontalAlignment.Left, VerticalAlignment.Middle),
        EngineAlignment.MiddleRight => (HorizontalAlignment.Right, VerticalAlignment.Middle),
        EngineAlignment.LowerLeft => (HorizontalAlignment.Left, VerticalAlignment.Bottom),
        EngineAlignment.LowerCenter => (HorizontalAlignment.Centre, VerticalAlignment.Bottom),
        EngineAlignment.LowerRight => (HorizontalAlignment.Right, VerticalAlignment.Bottom),
        _ => (HorizontalAlignment.Centre, VerticalAlignment.Middle),
    };
}
