using System.Globalization;
using System.Text;
using KebabShop.Engine.UI;

namespace KebabShop.Engine.Typography;

/// <summary>
/// How a text widget's content sits in its rectangle as it would be drawn: the font size it is
/// laid out at (after best fit), its lines, whether they fit the box with whole words on each
/// line, and the characters its font cannot draw.
/// </summary>
public readonly record struct TextFit(
    string Content, float DesignSize, float FontSize, int LineCount, float Width, float Height,
    float BoxWidth, float BoxHeight, bool SplitsWord, string Undrawn)
{
    /// <summary>Whether the rectangle has a width and a height to hold the text in.</summary>
    public bool HasBox => BoxWidth > 0f && BoxHeight > 0f;

    /// <summary>
    /// Every character is drawn by the text's font, the lines lie inside the box (half a unit of slack) and no word
    /// is broken across lines.
    /// </summary>
    public bool Fits => Undrawn.Length == 0 && (!HasBox || (Width <= BoxWidth + 0.5f && Height <= BoxHeight + 0.5f && !SplitsWord));

    /// <summary>The laid-out size as a share of the text's own size (1 when it did not shrink).</summary>
    public float Scale => DesignSize > 0f ? FontSize / DesignSize : 1f;

    /// <summary>The text laid out into its rectangle now.</summary>
    public static TextFit Of(Text text, FontLibrary fonts) => Of(TextLayouter.LayOut(text, fonts), text, Metrics(text, fonts));

    /// <summary>Another content laid out in the same widget (its font, size and rectangle).</summary>
    public static TextFit Of(Text text, string content, FontLibrary fonts)
    {
        var key = TextLayoutKey.Of(text) with { Version = -1 };
        var layout = new TextLayout();
        var metrics = Metrics(text, fonts);
        TextLayouter.LayOut(content, key, metrics, layout);
        return Of(layout, text, metrics);
    }

    private static FontMetrics Metrics(Text text, FontLibrary fonts) => fonts.Metrics(text.Font ?? fonts.DefaultFont);

    private static TextFit Of(TextLayout layout, Text text, FontMetrics metrics)
    {
        bool split = false;
        for (int i = 0; i + 1 < layout.LineCount; i++)
            split |= WordWrap.SplitsWord(layout.Content, layout.Line(i), layout.Line(i + 1));
        var box = text.Transform.Size;
        return new TextFit(layout.Content, text.FontSize, layout.FontSize, layout.LineCount, layout.Width, layout.Height,
            box.X, box.Y, split, UndrawnIn(layout.Content, metrics));
    }

    /// <summary>The characters of a text (once each) that none of the font's files draws.</summary>
    private static string UndrawnIn(string content, FontMetrics metrics)
    {
        var missing = new StringBuilder();
        foreach (Rune rune in content.EnumerateRunes())
        {
            if (rune.Value < 32 || metrics.Draws(rune.Value)) continue;
            string s = rune.ToString();
            if (!missing.ToString().Contains(s, StringComparison.Ordinal)) missing.Append(s);
        }
        return missing.ToString();
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"\"{Content}\" at {FontSize:0.#} px (of {DesignSize:0.#}): {LineCount} line(s), {Width:0.#}x{Height:0.#} in {BoxWidth:0.#}x{BoxHeight:0.#}{(SplitsWord ? ", a word split" : "")}{(Undrawn.Length > 0 ? $", its font cannot draw \"{Undrawn}\"" : "")}");
}
