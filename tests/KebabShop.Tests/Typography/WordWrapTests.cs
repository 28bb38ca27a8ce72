/*
 * Checks where WordWrap breaks text into lines, using made-up glyph widths so that each expected
 * break can be counted by hand. Wrap fills a caller's list with TextLine ranges into the text, and
 * the helper here cuts them back into strings. The cases cover Latin and Chinese rules, glyph
 * spacing, boxes too narrow for a glyph and surrogate pairs, and SplitsWord is then asked about
 * neighbouring lines.
 */
using KebabShop.Engine.Typography;

namespace KebabShop.Tests.Typography;

public class WordWrapTests
{
    /// <summary>Every glyph 10 pixels wide, except 'W' (20) and CJK (16), so widths are easy to read.</summary>
    private sealed class FixedAdvance : IGlyphMetrics
    {
        /// <summary>
        /// The size is ignored, so the 10f given to Glyphs below has no effect on the widths.
        /// </summary>
        public float Advance(int codepoint, float size) => codepoint switch
        {
            'W' => 20f,
            >= 0x3000 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF => 16f,
            _ => 10f,
        };
    }

    private static readonly SizedGlyphs Glyphs = new(new FixedAdvance(), 10f);

    private static List<string> Wrap(string text, float width, float spacing = 0f)
    {
        var lines = new List<TextLine>();
        WordWrap.Wrap(text, width, spacing, Glyphs, lines);
        // Start and length count chars, not glyphs, so they can go straight to Substring.
        return lines.ConvertAll(l => text.Substring(l.Start, l.Length));
    }

    /// <summary>
    /// The first two cases mark the limit: "aaa bbb" is 7 glyphs, 70 wide, so it fits a box of 70
    /// exactly and breaks at 69.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb ccc", 70f, new[] { "aaa bbb", "ccc" })]
    [InlineData("aaa bbb ccc", 69f, new[] { "aaa", "bbb", "ccc" })]
    [InlineData("aaa bbb ccc", 1000f, new[] { "aaa bbb ccc" })]
    [InlineData("aaa    bbb", 50f, new[] { "aaa", "bbb" })]          // the run of spaces goes with the break
    [InlineData("aaa bbb   ", 70f, new[] { "aaa bbb" })]             // trailing spaces are not drawn
    [InlineData("  aaa", 100f, new[] { "  aaa" })]                   // an indent at the start is kept
    [InlineData("abcdefghij", 40f, new[] { "abcd", "efgh", "ij" })] // a word wider than the box is split
    [InlineData("ab abcdefghij", 40f, new[] { "ab", "abcd", "efgh", "ij" })]
    [InlineData("one\ntwo\n\nthree", 1000f, new[] { "one", "two", "", "three" })]
    [InlineData("one\r\ntwo", 1000f, new[] { "one", "two" })]
    [InlineData("aa bb\ncc dd", 40f, new[] { "aa", "bb", "cc", "dd" })]
    [InlineData("WWW a", 60f, new[] { "WWW", "a" })]
    [InlineData("Soda,Water,Ketchup,", 120f, new[] { "Soda,Water,", "Ketchup," })] // a list without spaces breaks after a comma
    [InlineData("1,50 2,75", 60f, new[] { "1,50", "2,75" })]                        // but never inside a number
    public void Latin_text_breaks_at_spaces_and_newlines(string text, float width, string[] expected)
    {
        Assert.Equal(expected, Wrap(text, width));
    }

    /// <summary>
    /// At 16 each, three characters fill 48. In the box of 32 the first two would fit, but the
    /// comma would then open the next line, so the second character moves down with it. In the last
    /// case 32 + 50 = 82 is over 80, so the break comes before the Latin word.
    /// </summary>
    [Theory]
    [InlineData("烤肉店欢迎光临", 48f, new[] { "烤肉店", "欢迎光", "临" })]
    [InlineData("欢迎，光临", 32f, new[] { "欢", "迎，", "光临" })] // the comma never opens a line
    [InlineData("欢迎，光临", 48f, new[] { "欢迎，", "光临" })]
    [InlineData("《烤肉》店", 48f, new[] { "《烤", "肉》店" })]   // brackets stay with the character inside
    [InlineData("新鲜kebab好", 80f, new[] { "新鲜", "kebab好" })]
    public void Chinese_text_breaks_between_characters(string text, float width, string[] expected)
    {
        Assert.Equal(expected, Wrap(text, width));
    }

    [Fact]
    public void Widths_count_the_spacing_between_glyphs_like_the_renderer()
    {
        var lines = new List<TextLine>();
        // "ab cd" is 5 glyphs of 10 plus 4 gaps of 2 = 58; "ab" alone 22.
        WordWrap.Wrap("ab cd ef", 58f, 2f, Glyphs, lines);
        // The second line starts at 6 because the space at index 5 belongs to no line.
        Assert.Equal([new TextLine(0, 5, 58f), new TextLine(6, 2, 22f)], lines);
    }

    [Fact]
    public void A_box_too_narrow_for_one_glyph_still_places_each_glyph_once()
    {
        // Each line must take at least one glyph even if it is too wide; otherwise the wrapping
        // would make no progress.
        Assert.Equal(["a", "b", "c"], Wrap("abc", 5f));
    }

    [Fact]
    public void Characters_outside_the_basic_plane_stay_whole()
    {
        string text = "a😀b😀";
        var lines = Wrap(text, 20f);
        // Each emoji is two chars but one glyph of 10, so a line of 20 holds a letter and an
        // emoji. Measuring by chars would break elsewhere.
        Assert.Equal(["a😀", "b😀"], lines);
    }

    [Fact]
    public void Empty_text_has_no_lines_and_reuses_the_list()
    {
        // The list starts with an old line in it, which Wrap must clear even when it adds nothing.
        var lines = new List<TextLine> { new(0, 3, 30f) };
        WordWrap.Wrap("", 100f, 0f, Glyphs, lines);
        Assert.Empty(lines);
    }

    [Fact]
    public void No_line_is_wider_than_the_box_unless_it_is_a_single_glyph()
    {
        const string text = "Dönerci İşletmesi — sığır, çöp şiş, üç dürüm. 烤肉店，欢迎光临！ WWWWWWW x";
        var lines = new List<TextLine>();
        // Tries 55 widths from 15 to 393. At 15 a W of 20 or a Chinese character of 16 is wider
        // than the box, which is why single glyphs are excused below.
        for (float width = 15f; width < 400f; width += 7f)
        {
            WordWrap.Wrap(text, width, 1f, Glyphs, lines);
            foreach (TextLine line in lines)
                Assert.True(line.Width <= width || char.IsSurrogate(text[line.Start]) || line.Length == 1,
                    $"line '{text.Substring(line.Start, line.Length)}' is {line.Width} wide in a box of {width}");
            // Nothing but spaces is lost between lines.
            string joined = string.Concat(lines.ConvertAll(l => text.Substring(l.Start, l.Length)));
            // Spaces are removed on both sides because a break swallows them; every other
            // character must survive in its order.
            Assert.Equal(text.Replace(" ", ""), joined.Replace(" ", ""));
        }
    }

    [Theory]
    [InlineData("aaa bbb ccc", 70f, false)]
    [InlineData("abcdefghij", 40f, true)]     // the word is cut
    [InlineData("烤肉店欢迎光临", 48f, false)] // Chinese breaks between characters
    [InlineData("one\ntwo", 1000f, false)]
    public void A_break_inside_a_word_is_told_apart_from_a_break_between_words(string text, float width, bool split)
    {
        var lines = new List<TextLine>();
        WordWrap.Wrap(text, width, 0f, Glyphs, lines);
        bool any = false;
        // Looks at each pair of neighbouring lines; one cut word anywhere is enough. A text on a
        // single line has no pairs and counts as not split.
        for (int i = 0; i + 1 < lines.Count; i++)
            any |= WordWrap.SplitsWord(text, lines[i], lines[i + 1]);
        Assert.Equal(split, any);
    }
}
