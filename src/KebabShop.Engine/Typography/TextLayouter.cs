using KebabShop.Engine.UI;

namespace KebabShop.Engine.Typography;

/// <summary>
/// Lays a text widget out into its rectangle: wrapped to the width when it wraps, and with best
/// fit shrunk to the largest whole font size, down to its smallest, at which the lines fit.
/// </summary>
public static class TextLayouter
{
    public static void LayOut(string content, in TextLayoutKey key, IGlyphMetrics metrics, TextLayout layout) =>
        LayOut(content, content?.Length ?? 0, key, metrics, layout);

    /// <summary>Lays out the first <paramref name="length"/> characters of the content (a text being typed in).</summary>
    public static void LayOut(string content, int length, in TextLayoutKey key, IGlyphMetrics metrics, TextLayout layout)
    {
        // A rectangle without a width does not wrap.
        float width = key.Wrap && key.Width > 0f ? key.Width : float.PositiveInfinity;
        float size = Math.Max(1f, key.FontSize);
        layout.LayOut(content, length, metrics, size, key.LineSpacing, width);
        if (!key.BestFit || Fits(layout, key) || key.MinFontSize >= size)
            return;

        // The largest whole size that fits, searched between the smallest allowed and the asked one.
        int low = (int)MathF.Ceiling(Math.Max(1f, key.MinFontSize)), high = (int)MathF.Floor(size) - 1;
        int best = low;
        while (low <= high)
        {
            int middle = (low + high) / 2;
            layout.LayOut(content, length, metrics, middle, key.LineSpacing, width);
            if (Fits(layout, key))
            {
                best = middle;
                low = middle + 1;
            }
            else
            {
                high = middle - 1;
            }
        }
        layout.LayOut(content, length, metrics, best, key.LineSpacing, width);
    }

    /// <summary>Lays a text out now into a new layout, as it would be drawn.</summary>
    public static TextLayout LayOut(Text text, FontLibrary fonts)
    {
        var layout = new TextLayout();
        var key = TextLayoutKey.Of(text);
        LayOut(text.Content, key, fonts.Metrics(text.Font ?? fonts.DefaultFont), layout);
        layout.Key = key;
        layout.HasKey = true;
        return layout;
    }

    private static bool Fits(TextLayout layout, in TextLayoutKey key) => layout.FitsIn(key.Width, key.Height);
}
