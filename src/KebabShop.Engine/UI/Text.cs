using System.Numerics;
using KebabShop.Engine.Mathematics;

namespace KebabShop.Engine.UI;

public enum TextAlignment
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}

/// <summary>A text in a widget's rectangle. The host re-encodes it only when <see cref="Version"/> changes.</summary>
public sealed class Text : Graphic
{
    // What the text shows: _content, or, while letters are typed in, the first _shown characters of _source (made
    // into a string only when read, so typing a letter allocates nothing).
    private string? _content = "";
    private string _source = "";
    private int _shown;
    private FontAsset? _font;

    public Text() => RaycastTarget = false;

    public string Content
    {
        get => _content ??= _source[.._shown];
        set
        {
            value ??= "";
            if (ReferenceEquals(value, _content) || Shown.SequenceEqual(value)) return;
            _content = value;
            Version++;
        }
    }

    /// <summary>The characters the text shows, without making a string of them.</summary>
    public ReadOnlySpan<char> Shown => _content ?? _source.AsSpan(0, _shown);

    /// <summary>
    /// What a layout reads: a string and how many of its first characters are shown (the whole of
    /// <see cref="Content"/>, or the typed part of a sentence).
    /// </summary>
    public (string Text, int Length) ShownPart => _content is { } c ? (c, c.Length) : (_source, _shown);

    /// <summary>Whether the text shows exactly the first <paramref name="count"/> characters of a string.</summary>
    public bool IsShowingFirst(string source, int count) =>
        count >= 0 && count <= source.Length && Shown.SequenceEqual(source.AsSpan(0, count));

    /// <summary>Shows the first <paramref name="count"/> characters of a string (letter-by-letter typing), allocating nothing.</summary>
    public void ShowFirst(string source, int count)
    {
        ArgumentNullException.ThrowIfNull(source);
        count = Math.Clamp(count, 0, source.Length);
        if (Shown.SequenceEqual(source.AsSpan(0, count))) return;
        _source = source;
        _shown = count;
        _content = count == source.Length ? source : null;
        Version++;
    }

    public FontAsset? Font
    {
        get => _font;
        set
        {
            if (_font == value) return;
            _font = value;
            Version++;
        }
    }

    /// <summary>Font size in pixels of the widget's space.</summary>
    public float FontSize { get; set; } = 36f;

    public TextAlignment Alignment { get; set; } = TextAlignment.MiddleCenter;

    /// <summary>Break lines at word boundaries to fit the rectangle's width.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Shrink the font, down to <see cref="SmallestFontSize"/>, until the text fits the rectangle.</summary>
    public bool BestFit { get; set; }

    public float MinFontSize { get; set; } = 14f;

    /// <summary>No text shrinks below this share of its own size: past it a text wraps (or overflows, which the fit tests catch).</summary>
    public const float ReadableShare = 0.6f;

    /// <summary>The smallest size best fit may choose: the minimum, and never below a readable share of the font size.</summary>
    public float SmallestFontSize => MathF.Max(MinFontSize, FontSize * ReadableShare);
    public float LineSpacing { get; set; } = 1f;

    /// <summary>Outline drawn around the letters; width 0 draws none.</summary>
    public Color OutlineColor { get; set; } = Color.Black;
    public float OutlineWidth { get; set; }

    /// <summary>Drop shadow under the letters; a transparent colour draws none.</summary>
    public Color ShadowColor { get; set; } = Color.Clear;
    public Vector2 ShadowOffset { get; set; } = new(2, -2);

    /// <summary>Changes when the content or the font changes.</summary>
    public int Version { get; private set; }

    /// <summary>Appends a character (letter-by-letter typing).</summary>
    public void Append(char c) => Content = Content + c;
}
