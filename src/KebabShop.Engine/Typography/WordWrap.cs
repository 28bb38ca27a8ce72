using System.Text;

namespace KebabShop.Engine.Typography;

/// <summary>
/// Greedy line breaking into a box width. Breaks at spaces, between CJK characters (keeping
/// closing punctuation on the line before) and after a comma that a letter follows, honours '\n',
/// and splits a word that is wider than the whole box. Widths follow the renderer's text measure:
/// the sum of advances plus the spacing between glyphs. Runs when a text or its width changes,
/// never per frame.
/// </summary>
public static class WordWrap
{
    public static void Wrap(string text, float maxWidth, float spacing, SizedGlyphs glyphs, List<TextLine> lines) =>
        Wrap(text, text?.Length ?? 0, maxWidth, spacing, glyphs, lines);

    /// <summary>Breaks text[0, length) into lines, as the string of those characters would break.</summary>
    public static void Wrap(string text, int length, float maxWidth, float spacing, SizedGlyphs glyphs, List<TextLine> lines)
    {
        lines.Clear();
        if (string.IsNullOrEmpty(text) || length <= 0)
            return;

        int paragraphStart = 0;
        while (true)
        {
            int newline = text.IndexOf('\n', paragraphStart, length - paragraphStart);
            int paragraphEnd = newline < 0 ? length : newline;
            WrapParagraph(text, paragraphStart, paragraphEnd, maxWidth, spacing, glyphs, lines);
            if (newline < 0)
                break;
            paragraphStart = newline + 1;
        }
    }

    /// <summary>Width of text[start, end) as the renderer measures it.</summary>
    public static float Measure(string text, int start, int end, float spacing, SizedGlyphs glyphs)
    {
        float width = 0f;
        int count = 0;
        for (int i = start; i < end;)
        {
            Rune.DecodeFromUtf16(text.AsSpan(i, end - i), out Rune rune, out int used);
            width += glyphs.Advance(rune.Value);
            count++;
            i += used;
        }
        return count == 0 ? 0f : width + (count - 1) * spacing;
    }

    private static void WrapParagraph(string text, int start, int end, float maxWidth, float spacing,
        SizedGlyphs glyphs, List<TextLine> lines)
    {
        if (text.AsSpan(start, end - start).EndsWith("\r"))
            end--;

        int lineStart = start;
        int breakEnd = -1, breakNext = -1; // last place the line may end, and where the next line then starts
        float width = 0f;
        int glyphCount = 0;
        int previous = -1;

        int i = start;
        while (i < end)
        {
            Rune.DecodeFromUtf16(text.AsSpan(i, end - i), out Rune rune, out int used);
            int codepoint = rune.Value;

            if (codepoint == ' ')
            {
                if (glyphCount > 0 && previous != ' ')
                {
                    breakEnd = i;
                }
                breakNext = i + used;
                if (glyphCount > 0 || lineStart == start)
                {
                    width += (glyphCount > 0 ? spacing : 0f) + glyphs.Advance(codepoint);
                    glyphCount++;
                }
                else
                {
                    lineStart = i + used; // spaces that open a wrapped line are dropped
                }
                previous = codepoint;
                i += used;
                continue;
            }

            if (glyphCount > 0 && previous != ' ' && CanBreakBetween(previous, codepoint))
            {
                breakEnd = i;
                breakNext = i;
            }

            float advance = glyphs.Advance(codepoint);
            float widened = width + (glyphCount > 0 ? spacing : 0f) + advance;
            if (glyphCount > 0 && widened > maxWidth)
            {
                int next;
                if (breakEnd > lineStart)
                {
                    AddLine(text, lineStart, breakEnd, spacing, glyphs, lines);
                    next = breakNext;
                }
                else
                {
                    AddLine(text, lineStart, i, spacing, glyphs, lines); // one word wider than the box
                    next = i;
                }
                while (next < end && text[next] == ' ')
                    next++;
                lineStart = next;
                breakEnd = breakNext = -1;
                width = Measure(text, lineStart, i, spacing, glyphs);
                glyphCount = CountRunes(text, lineStart, i);
                widened = width + (glyphCount > 0 ? spacing : 0f) + advance;
                if (glyphCount > 0 && widened > maxWidth)
                {
                    // The word after the break alone is still too wide: split it here.
                    AddLine(text, lineStart, i, spacing, glyphs, lines);
                    lineStart = i;
                    glyphCount = 0;
                    widened = advance;
                }
            }

            width = widened;
            glyphCount++;
            previous = codepoint;
            i += used;
        }

        AddLine(text, lineStart, end, spacing, glyphs, lines);
    }

    private static void AddLine(string text, int start, int end, float spacing, SizedGlyphs glyphs, List<TextLine> lines)
    {
        while (end > start && text[end - 1] == ' ')
            end--;
        lines.Add(new TextLine(start, end - start, Measure(text, start, end, spacing, glyphs)));
    }

    private static int CountRunes(string text, int start, int end)
    {
        int count = 0;
        for (int i = start; i < end; i++)
            if (!char.IsLowSurrogate(text[i]))
                count++;
        return count;
    }

    /// <summary>
    /// Whether the break between two consecutive lines of a text falls inside a word: no space or
    /// newline between them, and no break allowed between the characters on either side.
    /// </summary>
    public static bool SplitsWord(string text, TextLine line, TextLine next)
    {
        int end = line.Start + line.Length;
        if (next.Start != end || end <= 0 || end >= text.Length)
            return false;
        int before = char.IsLowSurrogate(text[end - 1]) && end >= 2 ? char.ConvertToUtf32(text[end - 2], text[end - 1]) : text[end - 1];
        int after = char.IsHighSurrogate(text[end]) && end + 1 < text.Length ? char.ConvertToUtf32(text[end], text[end + 1]) : text[end];
        return !CanBreakBetween(before, after);
    }

    private static bool CanBreakBetween(int before, int after) =>
        ((IsWide(before) || IsWide(after)) && !StaysWithPrevious(after) && !StaysWithNext(before))
        || (before == ',' && IsLetter(after)); // a list written without spaces ("Soda,Water,") breaks after its commas

    private static bool IsLetter(int c) => Rune.IsValid(c) && Rune.IsLetter(new Rune(c));

    /// <summary>CJK ideographs, kana, hangul and full-width forms: a line may break on either side.</summary>
    private static bool IsWide(int c) =>
        c is >= 0x2E80 and <= 0x9FFF or >= 0xAC00 and <= 0xD7AF or >= 0xF900 and <= 0xFAFF
            or >= 0xFF00 and <= 0xFFEF or >= 0x20000 and <= 0x2FFFF;

    /// <summary>Punctuation that must not start a line.</summary>
    private static bool StaysWithPrevious(int c) =>
        c is '，' or '。' or '、' or '！' or '？' or '；' or '：' or '）' or '」' or '』' or '】' or '》' or '〉'
            or '…' or '・' or '～' or ',' or '.' or '!' or '?' or ';' or ':' or ')' or ']' or '%';

    /// <summary>Punctuation that must not end a line.</summary>
    private static bool StaysWithNext(int c) =>
        c is '（' or '「' or '『' or '【' or '《' or '〈' or '(' or '[';
}

/// <summary>Glyph metrics at one font size, as line breaking reads them.</summary>
public readonly struct SizedGlyphs(IGlyphMetrics metrics, float size)
{
    public float Size { get; } = size;

    public float Advance(int codepoint) => metrics.Advance(codepoint, Size);
}
