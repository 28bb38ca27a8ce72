using System.Numerics;
using KebabShop.Engine.UI;

namespace KebabShop.Engine.Typography;

/// <summary>
/// Everything a text's line breaking depends on. A text is laid out again only when its key
/// changes: not for a new colour, position, scale or alignment, and not for a new rectangle
/// height unless it shrinks to fit.
/// </summary>
public readonly record struct TextLayoutKey(
    int Version, FontAsset? Font, float FontSize, float Width, float Height, bool Wrap, bool BestFit, float MinFontSize, float LineSpacing)
{
    public static TextLayoutKey Of(Text text) => Of(text, text.Transform.Size);

    public static TextLayoutKey Of(Text text, Vector2 rectSize) => new(
        text.Version,
        text.Font,
        text.FontSize,
        text.Wrap || text.BestFit ? rectSize.X : 0f,
        text.BestFit ? rectSize.Y : 0f,
        text.Wrap,
        text.BestFit,
        text.BestFit ? text.SmallestFontSize : 0f,
        text.LineSpacing);
}
