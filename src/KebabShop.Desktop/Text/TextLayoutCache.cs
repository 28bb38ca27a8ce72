using System.Runtime.CompilerServices;
using KebabShop.Engine.UI;

namespace KebabShop.Desktop;

/// <summary>
/// The laid-out lines of every engine text drawn so far, kept with the key they were made for.
/// Entries go away with their texts.
/// </summary>
public sealed class TextLayoutCache
{
    private readonly ConditionalWeakTable<Text, TextLayout> layouts = new();

    /// <summary>Layouts made (or remade) since the start; a steady frame adds none.</summary>
    public int LayoutCount { get; private set; }

    /// <summary>The text's layout for a key, made again only when the key differs from the last one.</summary>
    public TextLayout Get<TLayouter>(Text text, in TextLayoutKey key, TLayouter layouter) where TLayouter : ITextLayouter
    {
        if (!layouts.TryGetValue(text, out TextLayout layout))
        {
            layout = new TextLayout();
            layouts.Add(text, layout);
        }
        if (!layout.HasKey || layout.Key != key)
        {
            layouter.Layout(text, key, layout);
            layout.Key = key;
            layout.HasKey = true;
            LayoutCount++;
        }
        return layout;
    }
}

/// <summary>Lays a text out into its layout; called only when the text's key changed.</summary>
public interface ITextLayouter
{
    void Layout(Text text, in TextLayoutKey key, TextLayout layout);
}

/// <summary>One text's lines and the font size they were laid out at.</summary>
public sealed class TextLayout
{
    public TextBlock Block { get; } = new();
    public TextLayoutKey Key { get; internal set; }
    internal bool HasKey { get; set; }
}
