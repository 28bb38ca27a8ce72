/*
 * Turns a widget's alignment into start offsets for its text, using arithmetic alone and no stored
 * state. Split separates the alignment into two axes, with any value it does not list becoming
 * centred on both. BlockHeight gives the height that OffsetY needs, while OffsetX takes one line's
 * width, so lines of different widths get their own offsets.
 */
using KebabShop.Engine.UI;

namespace KebabShop.Engine.Typography;

public enum HorizontalAlignment
{
    Left,
    Centre,
    Right,
}

public enum VerticalAlignment
{
    Top,
    Middle,
    Bottom,
}

/// <summary>Where a line or a block of lines starts inside its box.</summary>
public static class TextPlacement
{
    /// <summary>
    /// Not clamped: a line of 120 in a box of 100 gives -10 centred, overhanging both sides
    /// equally, and -20 right-aligned, overhanging only on the left.
    /// </summary>
    public static float OffsetX(HorizontalAlignment alignment, float boxWidth, float lineWidth) => alignment switch
    {
        HorizontalAlignment.Centre => (boxWidth - lineWidth) / 2f,
        HorizontalAlignment.Right => boxWidth - lineWidth,
        _ => 0f,
    };

    /// <summary>
    /// Measured from the top edge. Three lines of size 20 with gap 3 make a block of 66, so a box
    /// of 100 gives 17 for Middle and 34 for Bottom; a block taller than the box gives a negative
    /// offset.
    /// </summary>
    public static float OffsetY(VerticalAlignment alignment, float boxHeight, float blockHeight) => alignment switch
    {
        VerticalAlignment.Middle => (boxHeight - blockHeight) / 2f,
        VerticalAlignment.Bottom => boxHeight - blockHeight,
        _ => 0f,
    };

    /// <summary>Height of a block of lines: each line is one font size, with the gap between lines.</summary>
    public static float BlockHeight(int lineCount, float fontSize, float lineGap) =>
        lineCount <= 0 ? 0f : lineCount * fontSize + (lineCount - 1) * lineGap;

    /// <summary>A widget's alignment as its horizontal and vertical parts.</summary>
    public static (HorizontalAlignment, VerticalAlignment) Split(TextAlignment alignment) => alignment switch
    {
        TextAlignment.UpperLeft => (HorizontalAlignment.Left, VerticalAlignment.Top),
        TextAlignment.UpperCenter => (HorizontalAlignment.Centre, VerticalAlignment.Top),
        TextAlignment.UpperRight => (HorizontalAlignment.Right, VerticalAlignment.Top),
        TextAlignment.MiddleLeft => (HorizontalAlignment.Left, VerticalAlignment.Middle),
        TextAlignment.MiddleRight => (HorizontalAlignment.Right, VerticalAlignment.Middle),
        TextAlignment.LowerLeft => (HorizontalAlignment.Left, VerticalAlignment.Bottom),
        TextAlignment.LowerCenter => (HorizontalAlignment.Centre, VerticalAlignment.Bottom),
        TextAlignment.LowerRight => (HorizontalAlignment.Right, VerticalAlignment.Bottom),
        _ => (HorizontalAlignment.Centre, VerticalAlignment.Middle),
    };
}
