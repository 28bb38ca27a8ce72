namespace KebabShop.Desktop;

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
public static class TextAlignment
{
    public static float OffsetX(HorizontalAlignment alignment, float boxWidth, float lineWidth) => alignment switch
    {
        HorizontalAlignment.Centre => (boxWidth - lineWidth) / 2f,
        HorizontalAlignment.Right => boxWidth - lineWidth,
        _ => 0f,
    };

    public static float OffsetY(VerticalAlignment alignment, float boxHeight, float blockHeight) => alignment switch
    {
        VerticalAlignment.Middle => (boxHeight - blockHeight) / 2f,
        VerticalAlignment.Bottom => boxHeight - blockHeight,
        _ => 0f,
    };

    /// <summary>Height of a block of lines: each line is one font size, with the gap between lines.</summary>
    public static float BlockHeight(int lineCount, float fontSize, float lineGap) =>
        lineCount <= 0 ? 0f : lineCount * fontSize + (lineCount - 1) * lineGap;
}
