using System.Runtime.CompilerServices;
using KebabShop.Engine.UI;

namespace KebabShop.Engine.Typography;

/// <summary>
/// The laid-out lines of every text asked for so far, kept with the key they were made for and
/// made again only when the key changes. Entries go away with their texts.
/// </summary>
public sealed class TextLayoutCache(FontLibrary fonts)
{
    private readonly ConditionalWeakTable<Text, TextLayout> layouts = new();

    public FontLibrary Fonts { get; } = fonts;

    /// <summary>Layouts made (or remade) since the start; a steady frame adds none.</summary>
    public int LayoutCount { get; private set; }

    /// <summary>The text's layout for its current content, font, size and rectangle.</summary>
    public TextLayout Get(Text text)
    {
        if (!layouts.TryGetValue(text, out TextLayout? layout))
        {
            layout = new TextLayout();
            layouts.Add(text, layout);
        }
        var key = TextLayoutKey.Of(text);
        if (!layout.HasKey || layout.Key != key)
        {
            var (content, length) = text.ShownPart; // no string made of a half-typed sentence
            TextLayouter.LayOut(content, length, key, Fonts.Metrics(text.Font ?? Fonts.DefaultFont), layout);
            layout.Key = key;
            layout.HasKey = true;
            LayoutCount++;
        }
        return layout;
    }
}
