using System.Numerics;
using System.Text;
using KebabShop.Engine.Typography;
using Raylib_cs;

namespace KebabShop.Desktop;

/// <summary>
/// The lines of an engine text layout kept as NUL-terminated UTF-8 for Raylib's pointer overloads,
/// encoded again only when the layout's revision changes; drawing allocates nothing.
/// </summary>
public sealed class TextBlock
{
    private byte[] utf8 = new byte[64];  // every line's bytes, each followed by a NUL
    private int[] lineOffsets = new int[4];
    private TextLayout encodedLayout;
    private int encodedRevision = -1;

    public HorizontalAlignment Horizontal { get; set; }
    public VerticalAlignment Vertical { get; set; }

    /// <summary>Takes a layout's lines; returns true when they were encoded anew.</summary>
    public bool Take(TextLayout layout)
    {
        if (ReferenceEquals(layout, encodedLayout) && layout.Revision == encodedRevision)
            return false;
        Encode(layout);
        encodedLayout = layout;
        encodedRevision = layout.Revision;
        return true;
    }

    /// <summary>
    /// Draws the lines into a box of the given size in layout units, every unit drawn as
    /// <paramref name="scale"/> canvas pixels from the box's top-left corner.
    /// </summary>
    public unsafe void DrawScaled(Font font, Vector2 topLeft, float boxWidth, float boxHeight, float scale, Color color)
    {
        TextLayout layout = encodedLayout;
        if (layout == null || layout.LineCount == 0 || color.A == 0)
            return;
        float size = layout.FontSize, step = size + layout.LineGap;
        float top = TextPlacement.OffsetY(Vertical, boxHeight, layout.Height);
        fixed (byte* bytes = utf8)
        {
            for (int i = 0; i < layout.LineCount; i++)
            {
                float left = TextPlacement.OffsetX(Horizontal, boxWidth, layout.Line(i).Width);
                Vector2 position = topLeft + new Vector2(left, top + i * step) * scale;
                position = new Vector2(MathF.Round(position.X), MathF.Round(position.Y));
                Raylib.DrawTextEx(font, (sbyte*)(bytes + lineOffsets[i]), position, size * scale, 0f, color);
            }
        }
    }

    private void Encode(TextLayout layout)
    {
        string text = layout.Content;
        int total = 0;
        for (int i = 0; i < layout.LineCount; i++)
            total += Encoding.UTF8.GetByteCount(text.AsSpan(layout.Line(i).Start, layout.Line(i).Length)) + 1;
        if (utf8.Length < total)
            utf8 = new byte[total];
        if (lineOffsets.Length < layout.LineCount)
            lineOffsets = new int[layout.LineCount];

        int position = 0;
        for (int i = 0; i < layout.LineCount; i++)
        {
            TextLine line = layout.Line(i);
            lineOffsets[i] = position;
            position += Encoding.UTF8.GetBytes(text.AsSpan(line.Start, line.Length), utf8.AsSpan(position));
            utf8[position++] = 0;
        }
    }
}
