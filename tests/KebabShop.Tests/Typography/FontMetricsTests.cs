/*
 * Compares the advance widths that the engine reads from font files with those the host bakes into
 * its atlas, for the characters the game can show. Both sides get the same font files in the same
 * order, since a character is taken from a chain of fallback fonts. The remaining tests cover
 * scaling, missing characters, font collections and broken files. Collection builds a two-font
 * file in memory for this, so no such file has to be shipped.
 */
using System.Buffers.Binary;
using KebabShop.Desktop;
using KebabShop.Engine.Typography;
using KebabShop.Engine.UI;
using KebabShop.Game.Localisation;
using KebabShop.Game.Scene;

namespace KebabShop.Tests.Typography;

/// <summary>The engine's glyph metrics, read from the font files' own tables, against what the host draws.</summary>
public class FontMetricsTests
{
    private static FontFile Font(string name) => GameFonts.Library.File(name);

    /// <summary>Every character of every text the game can show, with blanks and characters no font has.</summary>
    private static CodepointSet GameCharacters()
    {
        var content = GameContent.Load();
        var set = new CodepointSet().AddTexts(StaticTexts.Load().AllTexts()).AddTexts(content.ConversationTexts);
        foreach (var w in content.Words)
            foreach (var l in w.Languages) set.AddText(l.Word);
        // Accented Latin, Cyrillic, general punctuation, CJK punctuation and full-width forms.
        // Keep surrogates out of these ranges: ConvertFromUtf32 in the failure message below
        // throws on them.
        set.AddRange(0xA0, 0x24F).AddRange(0x400, 0x4FF).AddRange(0x2000, 0x206F).AddRange(0x3000, 0x303F).AddRange(0xFF00, 0xFF5F);
        // One character beyond 0xFFFF, stored as two chars, and one combining accent.
        return set.AddText("😀\u0301");
    }

    public static TheoryData<string> Chains => new() { "latin", "chinese", "all" };

    [Theory]
    [MemberData(nameof(Chains))]
    public void Every_advance_equals_the_one_the_host_draws_with(string chain)
    {
        // The default arm serves "all", so a misspelt chain name would test the full fallback
        // order without an error.
        string[] names = chain switch
        {
            "latin" => [GameFonts.Latin, GameFonts.Symbols],
            "chinese" => GameFonts.ChineseOrder,
            _ => GameFonts.FallbackOrder,
        };
        var files = Array.ConvertAll(names, Font);
        var metrics = GameFonts.Library.Metrics(new FontAsset(chain, names));
        var characters = GameCharacters();
        // Baked at the same size the engine is asked for below, so the widths can be compared
        // exactly, without a tolerance.
        var drawn = FontAtlas.BakedAdvances(files, FontMetrics.BakeSize, characters);

        // Mismatches are gathered first, so a failure lists every wrong character and not just the
        // first.
        var wrong = new List<string>();
        foreach (int c in characters.ToArray())
        {
            // The host draws a character its atlas lacks as '?'.
            float expected = drawn.TryGetValue(c, out float a) ? a : drawn['?'];
            float engine = metrics.Advance(c, FontMetrics.BakeSize);
            if (engine != expected) wrong.Add($"U+{c:X4} '{char.ConvertFromUtf32(c)}': engine {engine}, drawn {expected}");
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
        // The ranges above hold at most 960 characters, so passing 1200 proves that the game's own
        // texts were loaded too.
        Assert.True(characters.Count > 1200, $"only {characters.Count} characters checked");
    }

    [Fact]
    public void Advances_scale_with_the_size_and_blanks_without_ink_are_as_wide_as_the_space()
    {
        var metrics = GameFonts.Library.Metrics(new FontAsset("latin", GameFonts.Latin, GameFonts.Symbols));
        // Equal to three decimals, since scaling may round differently at each size.
        Assert.Equal(metrics.Advance('W', 64f) / 2f, metrics.Advance('W', 32f), 3);
        Assert.True(metrics.Advance('\u202F', 40f) < metrics.Advance(' ', 40f)); // the narrow no-break space keeps its own width
        Assert.Equal(metrics.Advance('?', 40f), metrics.Advance('烤', 40f)); // no Latin file has it: drawn as '?'
        Assert.True(metrics.Draws('ş') && metrics.Draws('Ж') && !metrics.Draws('烤'));
        var chinese = GameFonts.Library.Metrics(new FontAsset("chinese", GameFonts.FallbackOrder));
        Assert.True(chinese.Draws('烤'));
        Assert.True(chinese.Advance('烤', 40f) > chinese.Advance('i', 40f));
    }

    [Fact]
    public void A_collection_is_read_as_its_first_face()
    {
        byte[] dejaVu = File.ReadAllBytes(Path.Combine(GameFonts.Folder, GameFonts.Symbols));
        byte[] noto = File.ReadAllBytes(Path.Combine(GameFonts.Folder, GameFonts.Latin));
        // The symbol font comes first, so the collection must give the same widths and ascender as
        // that font alone.
        var first = new FontFile("two.ttc", Collection(dejaVu, noto));
        var alone = Font(GameFonts.Symbols);
        foreach (int c in "Aw★ş")
            Assert.Equal(alone.AdvanceWidth(alone.GlyphIndex(c)), first.AdvanceWidth(first.GlyphIndex(c)));
        Assert.Equal(alone.Ascender, first.Ascender);
    }

    [Fact]
    public void A_file_without_the_tables_is_refused_by_name()
    {
        // Twelve zero bytes form a complete font header that lists zero tables.
        var error = Assert.Throws<InvalidDataException>(() => new FontFile("empty.ttf", new byte[12]));
        Assert.Contains("empty.ttf", error.Message);
        // The first 2000 bytes keep the table directory but lose table data it points to.
        Assert.Throws<InvalidDataException>(() => new FontFile("cut.ttf", File.ReadAllBytes(Path.Combine(GameFonts.Folder, GameFonts.Latin))[..2000]));
    }

    /// <summary>A TrueType collection of whole fonts: each face's directory is copied with its table offsets moved.</summary>
    private static byte[] Collection(params byte[][] fonts)
    {
        // A 12-byte header plus one 4-byte offset per font: with two fonts the first one starts at
        // byte 20. The space is reserved as zeros and filled in at the end, when the offsets are
        // known.
        int header = 12 + 4 * fonts.Length;
        var file = new List<byte>(new byte[header]);
        var offsets = new int[fonts.Length];
        for (int f = 0; f < fonts.Length; f++)
        {
            offsets[f] = file.Count;
            // The offsets are changed in a copy, so the caller's array stays as it was.
            var font = (byte[])fonts[f].Clone();
            int tables = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
            for (int t = 0; t < tables; t++)
            {
                // Directory entries are 16 bytes each from byte 12, with the table offset 8 bytes
                // in, after tag and checksum.
                var entry = font.AsSpan(12 + 16 * t + 8);
                // Offsets in a collection count from the start of the whole file. A table at 300
                // in the first font therefore moves to 320.
                BinaryPrimitives.WriteUInt32BigEndian(entry, BinaryPrimitives.ReadUInt32BigEndian(entry) + (uint)offsets[f]);
            }
            file.AddRange(font);
        }
        var bytes = file.ToArray();
        BinaryPrimitives.WriteUInt32BigEndian(bytes, 0x74746366); // 'ttcf'
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(4), 0x00010000);
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(8), (uint)fonts.Length);
        for (int f = 0; f < fonts.Length; f++)
            BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(12 + 4 * f), (uint)offsets[f]);
        return bytes;
    }
}
