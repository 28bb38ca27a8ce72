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
    private string _content = "";
    private FontAsset? _font;

    public Text() => RaycastTarget = false;

    public string Content
    {
        get => _content;
        set
        {
            value ??= "";
            if (ReferenceEquals(value, _content) || value == _content) return;
            _content = value;
            Version++;
        }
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
    public void Append(char c) => Content = _content + c;
}
