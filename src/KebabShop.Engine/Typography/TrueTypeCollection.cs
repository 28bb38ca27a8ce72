using System.Buffers.Binary;

namespace KebabShop.Engine.Typography;

/// <summary>
/// Takes one face out of a TrueType collection (.ttc) as a standalone .ttf: Raylib's font loader
/// reads only single fonts and silently falls back to its built-in font on a collection.
/// </summary>
public static class TrueTypeCollection
{
    private const uint CollectionTag = 0x74746366; // 'ttcf'
    private const uint PostTag = 0x706F7374;       // 'post'
    private const int PostHeaderLength = 32;

    public static bool IsCollection(ReadOnlySpan<byte> data) =>
        data.Length >= 12 && BinaryPrimitives.ReadUInt32BigEndian(data) == CollectionTag;

    public static int FaceCount(ReadOnlySpan<byte> data)
    {
        if (!IsCollection(data))
            throw new InvalidDataException("not a TrueType collection (no 'ttcf' header)");
        return checked((int)BinaryPrimitives.ReadUInt32BigEndian(data[8..]));
    }

    /// <summary>
    /// Copies the tables of face <paramref name="faceIndex"/> into a new font file. With
    /// <paramref name="dropGlyphNames"/> the 'post' table keeps only its header (version 3), which
    /// renders the same and saves the glyph-name list.
    /// </summary>
    public static byte[] ExtractFace(ReadOnlySpan<byte> data, int faceIndex, bool dropGlyphNames = false)
    {
        int faces = FaceCount(data);
        if ((uint)faceIndex >= (uint)faces)
            throw new ArgumentOutOfRangeException(nameof(faceIndex), $"the collection has {faces} faces");

        int faceOffset = checked((int)ReadU32(data, 12 + 4 * faceIndex));
        int tableCount = ReadU16(data, faceOffset + 4);
        int directoryLength = 12 + 16 * tableCount;
        Need(data, faceOffset, directoryLength);

        var sources = new (uint Tag, uint Checksum, int Offset, int Length)[tableCount];
        long total = directoryLength;
        for (int t = 0; t < tableCount; t++)
        {
            int entry = faceOffset + 12 + 16 * t;
            uint tag = ReadU32(data, entry);
            int offset = checked((int)ReadU32(data, entry + 8));
            int length = checked((int)ReadU32(data, entry + 12));
            Need(data, offset, length);
            if (dropGlyphNames && tag == PostTag && length > PostHeaderLength)
                length = PostHeaderLength;
            sources[t] = (tag, ReadU32(data, entry + 4), offset, length);
            total += Align4(length);
        }

        var font = new byte[checked((int)total)];
        // Offset table: sfnt version, table count and the search fields, as in the face's own header.
        data.Slice(faceOffset, 12).CopyTo(font);
        int position = directoryLength;
        for (int t = 0; t < tableCount; t++)
        {
            var (tag, checksum, offset, length) = sources[t];
            var table = font.AsSpan(position, length);
            data.Slice(offset, length).CopyTo(table);
            if (dropGlyphNames && tag == PostTag && length == PostHeaderLength)
            {
                BinaryPrimitives.WriteUInt32BigEndian(table, 0x00030000);
                checksum = Checksum(font.AsSpan(position, Align4(length)));
            }

            var entry = font.AsSpan(12 + 16 * t, 16);
            BinaryPrimitives.WriteUInt32BigEndian(entry, tag);
            BinaryPrimitives.WriteUInt32BigEndian(entry[4..], checksum);
            BinaryPrimitives.WriteUInt32BigEndian(entry[8..], (uint)position);
            BinaryPrimitives.WriteUInt32BigEndian(entry[12..], (uint)length);
            position += Align4(length);
        }
        return font;
    }

    private static uint Checksum(ReadOnlySpan<byte> table)
    {
        uint sum = 0;
        for (int i = 0; i + 4 <= table.Length; i += 4)
            sum += BinaryPrimitives.ReadUInt32BigEndian(table[i..]);
        return sum;
    }

    private static int Align4(int length) => (length + 3) & ~3;

    private static uint ReadU32(ReadOnlySpan<byte> data, int offset)
    {
        Need(data, offset, 4);
        return BinaryPrimitives.ReadUInt32BigEndian(data[offset..]);
    }

    private static int ReadU16(ReadOnlySpan<byte> data, int offset)
    {
        Need(data, offset, 2);
        return BinaryPrimitives.ReadUInt16BigEndian(data[offset..]);
    }

    private static void Need(ReadOnlySpan<byte> data, int offset, int length)
    {
        if (offset < 0 || length < 0 || (long)offset + length > data.Length)
            throw new InvalidDataException("font collection is cut short or has a table outside the file");
    }
}
