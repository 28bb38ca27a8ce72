using System.Buffers.Binary;

namespace KebabShop.Engine.Typography;

/// <summary>
/// The horizontal metrics of one TrueType face, read from its own tables: the character map
/// ('cmap'), the line height ('hhea'), the advance widths ('hmtx') and the glyph outlines' boxes
/// ('loca', 'glyf'). A collection (.ttc) is read as its first face. Reads nothing else: no
/// kerning and no shaping, like the renderer that draws the glyphs.
/// </summary>
public sealed class FontFile
{
    private const uint CmapTag = 0x636D6170, HeadTag = 0x68656164, HheaTag = 0x68686561, HmtxTag = 0x686D7478,
        MaxpTag = 0x6D617870, LocaTag = 0x6C6F6361, GlyfTag = 0x676C7966;

    private readonly byte[] data;
    private readonly int hmtx, loca, glyf, characterMap;
    private readonly int longMetricCount, glyphCount;
    private readonly bool longOffsets;

    public FontFile(string name, byte[] bytes)
    {
        Name = name;
        data = TrueTypeCollection.IsCollection(bytes) ? TrueTypeCollection.ExtractFace(bytes, 0) : bytes;
        var tables = ReadDirectory();
        int head = Table(tables, HeadTag), hhea = Table(tables, HheaTag), maxp = Table(tables, MaxpTag);
        hmtx = Table(tables, HmtxTag);
        loca = Table(tables, LocaTag);
        glyf = Table(tables, GlyfTag);

        UnitsPerEm = U16(head + 18);
        longOffsets = S16(head + 50) == 1;
        Ascender = S16(hhea + 4);
        Descender = S16(hhea + 6);
        longMetricCount = U16(hhea + 34);
        glyphCount = U16(maxp + 4);
        if (longMetricCount == 0 || Ascender - Descender <= 0)
            throw new InvalidDataException($"font {name}: no horizontal metrics");
        characterMap = ChooseCharacterMap(Table(tables, CmapTag));
    }

    public string Name { get; }

    /// <summary>The face's bytes as a standalone font file (a collection's first face taken out of it).</summary>
    public ReadOnlySpan<byte> Bytes => data;

    public int UnitsPerEm { get; }

    /// <summary>Top and bottom of the face's line in font units ('hhea'); a size in pixels spans both.</summary>
    public int Ascender { get; }
    public int Descender { get; }

    public static FontFile Read(string path) => new(Path.GetFileName(path), File.ReadAllBytes(path));

    /// <summary>Font units to pixels for a pixel size measured from the line's top to its bottom.</summary>
    public float ScaleForPixelHeight(float pixelSize) => pixelSize / (Ascender - Descender);

    /// <summary>The glyph a codepoint maps to; 0 (the missing glyph) when the face has none.</summary>
    public int GlyphIndex(int codepoint)
    {
        if (characterMap < 0 || codepoint < 0)
            return 0;
        return U16(characterMap) switch
        {
            4 => GlyphInSegments(codepoint),
            12 => GlyphInGroups(codepoint, constant: false),
            13 => GlyphInGroups(codepoint, constant: true),
            6 => GlyphInTrimmedTable(codepoint),
            0 => codepoint < 256 ? data[characterMap + 6 + codepoint] : 0,
            _ => 0,
        };
    }

    /// <summary>How far the pen moves after a glyph, in font units.</summary>
    public int AdvanceWidth(int glyph)
    {
        int index = glyph < longMetricCount ? glyph : longMetricCount - 1;
        return S16(hmtx + 4 * index);
    }

    /// <summary>The right edge of a glyph's outline box in font units, or null when the glyph has no outline.</summary>
    public int? OutlineRight(int glyph)
    {
        int at = GlyphOffset(glyph);
        return at < 0 ? null : S16(at + 6);
    }

    /// <summary>
    /// Whether a glyph has an outline that covers at least one pixel both ways at a pixel size: a
    /// space or an empty glyph has none, and a renderer takes such a codepoint from another file.
    /// </summary>
    public bool HasInk(int glyph, float pixelSize)
    {
        int at = GlyphOffset(glyph);
        if (at < 0)
            return false;
        float scale = ScaleForPixelHeight(pixelSize);
        int x0 = S16(at + 2), y0 = S16(at + 4), x1 = S16(at + 6), y1 = S16(at + 8);
        int left = (int)MathF.Floor(x0 * scale), right = (int)MathF.Ceiling(x1 * scale);
        int top = (int)MathF.Floor(-y1 * scale), bottom = (int)MathF.Ceiling(-y0 * scale);
        return right > left && bottom > top;
    }

    private int GlyphOffset(int glyph)
    {
        if ((uint)glyph >= (uint)glyphCount)
            return -1;
        int start, end;
        if (longOffsets)
        {
            start = checked((int)U32(loca + 4 * glyph));
            end = checked((int)U32(loca + 4 * glyph + 4));
        }
        else
        {
            start = U16(loca + 2 * glyph) * 2;
            end = U16(loca + 2 * glyph + 2) * 2;
        }
        if (start == end)
            return -1;
        Need(glyf + start, 10);
        return glyf + start;
    }

    private Dictionary<uint, int> ReadDirectory()
    {
        int count = U16(4);
        var tables = new Dictionary<uint, int>(count);
        for (int t = 0; t < count; t++)
        {
            int entry = 12 + 16 * t;
            int offset = checked((int)U32(entry + 8)), length = checked((int)U32(entry + 12));
            Need(offset, length);
            tables[U32(entry)] = offset;
        }
        return tables;
    }

    private int Table(Dictionary<uint, int> tables, uint tag)
    {
        if (tables.TryGetValue(tag, out int offset))
            return offset;
        Span<byte> name = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(name, tag);
        throw new InvalidDataException($"font {Name}: no '{System.Text.Encoding.ASCII.GetString(name)}' table (only TrueType outlines are read)");
    }

    /// <summary>The Unicode subtable, chosen as the renderer chooses it: the last Windows Unicode or Unicode-platform record.</summary>
    private int ChooseCharacterMap(int cmap)
    {
        int chosen = -1;
        int count = U16(cmap + 2);
        for (int i = 0; i < count; i++)
        {
            int record = cmap + 4 + 8 * i;
            int platform = U16(record), encoding = U16(record + 2);
            if (platform == 0 || (platform == 3 && encoding is 1 or 10))
                chosen = cmap + checked((int)U32(record + 4));
        }
        return chosen;
    }

    private int GlyphInSegments(int codepoint)
    {
        if (codepoint > 0xFFFF)
            return 0;
        int map = characterMap;
        int segments = U16(map + 6) / 2;
        int ends = map + 14, starts = ends + 2 * segments + 2, deltas = starts + 2 * segments, ranges = deltas + 2 * segments;
        int low = 0, high = segments - 1;
        while (low <= high)
        {
            int middle = (low + high) / 2;
            int end = U16(ends + 2 * middle);
            if (end < codepoint)
            {
                low = middle + 1;
                continue;
            }
            int start = U16(starts + 2 * middle);
            if (start > codepoint)
            {
                high = middle - 1;
                continue;
            }
            int delta = S16(deltas + 2 * middle);
            int rangeAt = ranges + 2 * middle;
            int range = U16(rangeAt);
            if (range == 0)
                return (codepoint + delta) & 0xFFFF;
            int glyph = U16(rangeAt + range + 2 * (codepoint - start));
            return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
        }
        return 0;
    }

    private int GlyphInGroups(int codepoint, bool constant)
    {
        int map = characterMap;
        int groups = checked((int)U32(map + 12));
        int low = 0, high = groups - 1;
        while (low <= high)
        {
            int middle = (low + high) / 2;
            int group = map + 16 + 12 * middle;
            uint start = U32(group), end = U32(group + 4);
            if ((uint)codepoint < start)
                high = middle - 1;
            else if ((uint)codepoint > end)
                low = middle + 1;
            else
                return checked((int)(U32(group + 8) + (constant ? 0 : (uint)codepoint - start)));
        }
        return 0;
    }

    private int GlyphInTrimmedTable(int codepoint)
    {
        int first = U16(characterMap + 6), count = U16(characterMap + 8);
        return codepoint >= first && codepoint < first + count ? U16(characterMap + 10 + 2 * (codepoint - first)) : 0;
    }

    private int U16(int offset)
    {
        Need(offset, 2);
        return BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(offset));
    }

    private int S16(int offset)
    {
        Need(offset, 2);
        return BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(offset));
    }

    private uint U32(int offset)
    {
        Need(offset, 4);
        return BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(offset));
    }

    private void Need(int offset, int length)
    {
        if (offset < 0 || length < 0 || (long)offset + length > data.Length)
            throw new InvalidDataException($"font {Name} is cut short or points outside itself");
    }
}
