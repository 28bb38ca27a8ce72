using System.Globalization;
using KebabShop.Engine.UI;

namespace KebabShop.Engine.Typography;

/// <summary>
/// How a text widget's content sits in its rectangle as it would be drawn: the font size it is
/// laid out at (after best fit), its lines, and whether they fit the box, whole words on each line.
/// </summary>
public readonly record struct TextFit(
    string Content, float DesignSize, float FontSize, int LineCount, float Width, float Height,
    float BoxWidth, float BoxHeight, bool SplitsWord)
{
    /// <summary>Whether the rectangle has a width and a height to hold the text in.</summary>
    public bool HasBox => BoxWidth > 0f && BoxHeight > 0f;

    /// <summary>The lines lie inside the box (half a unit of slack) and no word is broken across lines.</summary>
    public bool Fits => !HasBox || (Width <= BoxWidth + 0.5f && Height <= BoxHeight + 0.5f && !SplitsWord);

    /// <summary>The laid-out size as a share of the text's own size (1 when it did not shrink).</summary>
    public float Scale => DesignSize > 0f ? FontSize / DesignSize : 1f;

    /// <summary>The text laid out into its rectangle now.</summary>
    public static TextFit Of(Text text, FontLibrary fonts) => Of(TextLayouter.LayOut(text, fonts), text);

    /// <summary>Another content laid out in the same widget (its font, size and rectangle).</summary>
    public static TextFit Of(Text text, string content, FontLibrary fonts)
    {
        var key = TextLayoutKey.Of(text) with { Version = -1 };
        var layout = new TextLayout();
        TextLayouter.LayOut(content, key, fonts.Metrics(text.Font ?? fonts.DefaultFont), layout);
        return Of(layout, text);
    }

    private static TextFit Of(TextLayout layout, Text text)
    {
        bool split = false;
        for (int i = 0; i + 1 < layout.LineCount; i++)
            split |= WordWrap.SplitsWord(layout.Content, layout.Line(i), layout.Line(i + 1));
        var box = text.Transform.Size;
        return new TextFit(layout.Content, text.FontSize, layout.FontSize, layout.LineCount, layout.Width, layout.Height,
            box.X, box.Y, split);
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"\"{Content}\" at {FontSize:0.#} px (of {DesignSize:0.#}): {LineCount} line(s), {Width:0.#}x{Height:0.#} in {BoxWidth:0.#}x{BoxHeight:0.#}{(SplitsWord ? ", a word split" : "")}");
}
