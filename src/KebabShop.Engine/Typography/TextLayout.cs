namespace KebabShop.Engine.Typography;

/// <summary>
/// One text's lines as laid out into its rectangle: the font size they were laid out at (smaller
/// than the text's own when it shrank to fit), the gap between lines and each line's range and
/// width, all in the widget's own units.
/// </summary>
public sealed class TextLayout
{
    /// <summary>Line height as a multiple of the font size at a line spacing of 1.</summary>
    public const float NaturalLineHeight = 1.15f;

    private readonly List<TextLine> lines = [];

    /// <summary>The string the lines index into.</summary>
    public string Content { get; private set; } = string.Empty;

    /// <summary>How many of <see cref="Content"/>'s first characters were laid out (all but while a text is typed in).</summary>
    public int Length { get; private set; }

    public float FontSize { get; private set; }
    public float LineGap { get; private set; }

    /// <summary>Counts the times the lines were made again; the host re-encodes them when it changes.</summary>
    public int Revision { get; private set; }

    public TextLayoutKey Key { get; internal set; }
    internal bool HasKey { get; set; }

    public int LineCount => lines.Count;
    public TextLine Line(int index) => lines[index];
    public IReadOnlyList<TextLine> Lines => lines;

    /// <summary>Height of the block of lines.</summary>
    public float Height => TextPlacement.BlockHeight(lines.Count, FontSize, LineGap);

    /// <summary>Widest line.</summary>
    public float Width
    {
        get
        {
            float widest = 0f;
            for (int i = 0; i < lines.Count; i++)
                widest = MathF.Max(widest, lines[i].Width);
            return widest;
        }
    }

    /// <summary>Whether the block lies inside a box (half a unit of slack for rounding).</summary>
    public bool FitsIn(float boxWidth, float boxHeight) => Height <= boxHeight + 0.5f && Width <= boxWidth + 0.5f;

    /// <summary>The text of one line.</summary>
    public string LineText(int index) => Content.Substring(lines[index].Start, lines[index].Length);

    /// <summary>Breaks the content into lines at a font size; a width of infinity breaks only at '\n'.</summary>
    public void LayOut(string content, IGlyphMetrics metrics, float fontSize, float lineSpacing, float width) =>
        LayOut(content, content?.Length ?? 0, metrics, fontSize, lineSpacing, width);

    /// <summary>Breaks the first <paramref name="length"/> characters of the content into lines, as a string of them would break.</summary>
    public void LayOut(string content, int length, IGlyphMetrics metrics, float fontSize, float lineSpacing, float width)
    {
        Content = content ?? string.Empty;
        Length = Math.Clamp(length, 0, Content.Length);
        FontSize = fontSize;
        LineGap = fontSize * (NaturalLineHeight * lineSpacing - 1f);
        WordWrap.Wrap(Content, Length, width, 0f, new SizedGlyphs(metrics, fontSize), lines);
        Revision++;
    }
}
