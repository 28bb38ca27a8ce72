using System.Numerics;
using System.Text;
using Raylib_cs;

namespace KebabShop.Desktop;

/// <summary>
/// A text drawn into a box: wrapped to the box width (or split only at '\n'), each line aligned
/// left, centred or right, the block aligned top, middle or bottom. Lines are laid out and encoded
/// to UTF-8 only when the text, font, size, spacing or wrap width changes; drawing allocates nothing.
/// </summary>
public sealed class TextBlock
{
    private readonly List<TextLine> lines = [];
    private byte[] utf8 = new byte[64];  // every line's bytes, each followed by a NUL
    private int[] lineOffsets = new int[4];

    private string text = string.Empty;
    private FontAtlas laidOutFont;
    private float laidOutSize = -1f, laidOutSpacing = -1f, laidOutWidth = -1f;
    private bool laidOutWrap;

    public FontAtlas Font { get; set; }
    public float Size { get; set; } = 32f;
    public float Spacing { get; set; }

    /// <summary>Extra space between lines, in pixels.</summary>
    public float LineGap { get; set; } = 6f;
    public bool Wrap { get; set; } = true;
    public HorizontalAlignment Horizontal { get; set; }
    public VerticalAlignment Vertical { get; set; }
    public Color Color { get; set; } = Color.White;

    public int LineCount => lines.Count;
    public TextLine Line(int index) => lines[index];

    /// <summary>Height of the laid-out block.</summary>
    public float Height => TextAlignment.BlockHeight(lines.Count, Size, LineGap);

    /// <summary>Takes the text; it is laid out again at the next draw only if its content changed.</summary>
    public void SetText(string value)
    {
        value ??= string.Empty;
        if (ReferenceEquals(value, text))
            return;
        if (!string.Equals(value, text, StringComparison.Ordinal))
            laidOutFont = null;
        text = value;
    }

    /// <summary>Lays the text out for a box width now, if anything it depends on changed.</summary>
    public void Layout(float boxWidth)
    {
        if (Font == null)
            throw new InvalidOperationException("a text block needs a font before it is laid out");
        float width = Wrap ? boxWidth : float.PositiveInfinity;
        if (ReferenceEquals(laidOutFont, Font) && laidOutSize == Size && laidOutSpacing == Spacing
            && laidOutWrap == Wrap && laidOutWidth == width)
            return;

        WordWrap.Wrap(text, width, Spacing, Font.AtSize(Size), lines);
        Encode();
        laidOutFont = Font;
        laidOutSize = Size;
        laidOutSpacing = Spacing;
        laidOutWrap = Wrap;
        laidOutWidth = width;
    }

    public unsafe void Draw(float x, float y, float width, float height)
    {
        Layout(width);
        float top = y + TextAlignment.OffsetY(Vertical, height, Height);
        Font font = Font.Font;
        fixed (byte* bytes = utf8)
        {
            for (int i = 0; i < lines.Count; i++)
            {
                float left = x + TextAlignment.OffsetX(Horizontal, width, lines[i].Width);
                var position = new Vector2(MathF.Round(left), MathF.Round(top + i * (Size + LineGap)));
                Raylib.DrawTextEx(font, (sbyte*)(bytes + lineOffsets[i]), position, Size, Spacing, Color);
            }
        }
    }

    /// <summary>Widest laid-out line, in layout units.</summary>
    public float MaxLineWidth
    {
        get
        {
            float widest = 0f;
            for (int i = 0; i < lines.Count; i++)
                widest = MathF.Max(widest, lines[i].Width);
            return widest;
        }
    }

    /// <summary>
    /// Draws the lines as last laid out into a box of the given size in layout units, every unit
    /// drawn as <paramref name="scale"/> canvas pixels from the box's top-left corner. Lays nothing
    /// out, so a box growing or shrinking in an animation redraws the same lines.
    /// </summary>
    public unsafe void DrawScaled(Vector2 topLeft, float boxWidth, float boxHeight, float scale, Color color)
    {
        if (laidOutFont == null || lines.Count == 0 || color.A == 0)
            return;
        float top = TextAlignment.OffsetY(Vertical, boxHeight, Height);
        fixed (byte* bytes = utf8)
        {
            for (int i = 0; i < lines.Count; i++)
            {
                float left = TextAlignment.OffsetX(Horizontal, boxWidth, lines[i].Width);
                Vector2 position = topLeft + new Vector2(left, top + i * (Size + LineGap)) * scale;
                position = new Vector2(MathF.Round(position.X), MathF.Round(position.Y));
                Raylib.DrawTextEx(laidOutFont.Font, (sbyte*)(bytes + lineOffsets[i]), position, Size * scale, Spacing * scale, color);
            }
        }
    }

    private void Encode()
    {
        int total = 0;
        foreach (TextLine line in lines)
            total += Encoding.UTF8.GetByteCount(text.AsSpan(line.Start, line.Length)) + 1;
        if (utf8.Length < total)
            utf8 = new byte[total];
        if (lineOffsets.Length < lines.Count)
            lineOffsets = new int[lines.Count];

        int position = 0;
        for (int i = 0; i < lines.Count; i++)
        {
            lineOffsets[i] = position;
            position += Encoding.UTF8.GetBytes(text.AsSpan(lines[i].Start, lines[i].Length), utf8.AsSpan(position));
            utf8[position++] = 0;
        }
    }
}
