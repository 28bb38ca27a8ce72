/*
 * Checks how TrueTypeCollection recognises a font collection and cuts one face out as a font of
 * its own. TwoFaceCollection builds a tiny collection whose tables hold counted marker bytes
 * instead of real glyph data, so a test can tell which table was copied. ExtractFace runs on it,
 * ReadTables reads the result's directory back, and the tables are compared with the ranges they
 * came from.
 */
using System.Buffers.Binary;
using KebabShop.Engine.Typography;

namespace KebabShop.Tests.Typography;

public class TrueTypeCollectionTests
{
    /// <summary>
    /// A two-face collection: both faces share a 'glyf' table, each has its own 'cmap', and face 1
    /// has a 'post' table with glyph names after its 32-byte header. Table contents are markers.
    /// </summary>
    private static byte[] TwoFaceCollection()
    {
        // The last table ends at 300; the bytes after it stay zero.
        var file = new byte[400];
        var d = file.AsSpan();
        BinaryPrimitives.WriteUInt32BigEndian(d, 0x74746366); // 'ttcf'
        BinaryPrimitives.WriteUInt32BigEndian(d[4..], 0x00010000);
        BinaryPrimitives.WriteUInt32BigEndian(d[8..], 2);
        // The header takes 12 + 2 * 4 = 20 bytes. Face 0's directory takes 12 + 2 * 16 = 44 and
        // ends at 64, where face 1's begins; that one ends at 124, well before the first table at
        // 200.
        BinaryPrimitives.WriteUInt32BigEndian(d[12..], 20);  // face 0 directory
        BinaryPrimitives.WriteUInt32BigEndian(d[16..], 64);  // face 1 directory

        WriteDirectory(d, 20, [("cmap", 200, 6), ("glyf", 220, 10)]);
        // Same glyf range as face 0, but its own cmap. The cmap length of 5 is not a multiple of
        // four, so the extracted font needs padding after it.
        WriteDirectory(d, 64, [("cmap", 240, 5), ("glyf", 220, 10), ("post", 260, 40)]);
        Fill(d, 200, 6, 0xA0);
        Fill(d, 220, 10, 0xB0);
        Fill(d, 240, 5, 0xC0);
        Fill(d, 260, 40, 0xD0);
        // Must come after Fill, since it replaces the first four marker bytes.
        BinaryPrimitives.WriteUInt32BigEndian(d[260..], 0x00020000); // post version 2: has names
        return file;
    }

    private static void WriteDirectory(Span<byte> d, int at, (string Tag, int Offset, int Length)[] tables)
    {
        // Only the version and the table count are written; the search fields in bytes 6 to 11 of
        // the directory stay zero.
        BinaryPrimitives.WriteUInt32BigEndian(d[at..], 0x00010000);
        BinaryPrimitives.WriteUInt16BigEndian(d[(at + 4)..], (ushort)tables.Length);
        for (int t = 0; t < tables.Length; t++)
        {
            int e = at + 12 + 16 * t;
            BinaryPrimitives.WriteUInt32BigEndian(d[e..], Tag(tables[t].Tag));
            // The checksum field is not computed from the table, so the collection suits only a
            // reader that does not verify it.
            BinaryPrimitives.WriteUInt32BigEndian(d[(e + 4)..], 0x1234);
            BinaryPrimitives.WriteUInt32BigEndian(d[(e + 8)..], (uint)tables[t].Offset);
            BinaryPrimitives.WriteUInt32BigEndian(d[(e + 12)..], (uint)tables[t].Length);
        }
    }

    private static void Fill(Span<byte> d, int at, int length, byte first)
    {
        // Counting up makes each position distinct, so a copy shifted by one byte is noticed too.
        for (int i = 0; i < length; i++)
            d[at + i] = (byte)(first + i);
    }

    /// <summary>
    /// Read big-endian so that writing it big-endian restores the letters in order: "cmap" is
    /// 0x636D6170. A tag needs at least four letters, or the read throws.
    /// </summary>
    private static uint Tag(string tag) => BinaryPrimitives.ReadUInt32BigEndian(System.Text.Encoding.ASCII.GetBytes(tag));

    /// <summary>Reads a standalone font's directory: tag -> (offset, length, bytes).</summary>
    private static Dictionary<string, (int Offset, int Length, byte[] Data)> ReadTables(byte[] font)
    {
        var tables = new Dictionary<string, (int, int, byte[])>();
        int count = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
        for (int t = 0; t < count; t++)
        {
            var e = font.AsSpan(12 + 16 * t);
            string tag = System.Text.Encoding.ASCII.GetString(e[..4]);
            int offset = (int)BinaryPrimitives.ReadUInt32BigEndian(e[8..]);
            int length = (int)BinaryPrimitives.ReadUInt32BigEndian(e[12..]);
            // The slice throws if a table runs past the end of the font, so a wrong directory
            // fails the test here.
            tables[tag] = (offset, length, font.AsSpan(offset, length).ToArray());
        }
        return tables;
    }

    [Fact]
    public void Recognises_a_collection_and_counts_its_faces()
    {
        byte[] ttc = TwoFaceCollection();
        Assert.True(TrueTypeCollection.IsCollection(ttc));
        Assert.Equal(2, TrueTypeCollection.FaceCount(ttc));
        Assert.False(TrueTypeCollection.IsCollection([0x00, 0x01, 0x00, 0x00, 0, 0, 0, 0, 0, 0, 0, 0]));
    }

    [Fact]
    public void An_extracted_face_is_a_standalone_font_with_that_face_s_own_tables()
    {
        byte[] ttc = TwoFaceCollection();
        byte[] font = TrueTypeCollection.ExtractFace(ttc, 1);

        Assert.Equal(0x00010000u, BinaryPrimitives.ReadUInt32BigEndian(font));
        var tables = ReadTables(font);
        // Sorted first, so the order in the directory does not matter.
        Assert.Equal(["cmap", "glyf", "post"], tables.Keys.Order());
        Assert.Equal(ttc.AsSpan(240, 5).ToArray(), tables["cmap"].Data); // face 1's cmap, not face 0's
        Assert.Equal(ttc.AsSpan(220, 10).ToArray(), tables["glyf"].Data);
        Assert.Equal(ttc.AsSpan(260, 40).ToArray(), tables["post"].Data);
        foreach (var (offset, length, _) in tables.Values)
        {
            // Tables must start on a multiple of four, even after the 5-byte cmap.
            Assert.Equal(0, offset % 4);
            Assert.True(offset + length <= font.Length);
        }
    }

    [Fact]
    public void Dropping_glyph_names_keeps_only_a_version_3_post_header()
    {
        byte[] font = TrueTypeCollection.ExtractFace(TwoFaceCollection(), 1, dropGlyphNames: true);
        var post = ReadTables(font)["post"];
        // Of the 40 bytes only the 32-byte header remains; the 8 bytes of names are gone.
        Assert.Equal(32, post.Length);
        Assert.Equal(0x00030000u, BinaryPrimitives.ReadUInt32BigEndian(post.Data));
        // 264 skips the 4-byte version at 260, the only part of the header that may change.
        Assert.Equal(TwoFaceCollection().AsSpan(264, 28).ToArray(), post.Data[4..]); // the rest of the header unchanged
    }

    [Fact]
    public void Bad_input_is_refused()
    {
        byte[] ttc = TwoFaceCollection();
        // The faces are numbered 0 and 1, so 2 is the first invalid index.
        Assert.Throws<ArgumentOutOfRangeException>(() => TrueTypeCollection.ExtractFace(ttc, 2));
        Assert.Throws<InvalidDataException>(() => TrueTypeCollection.ExtractFace(new byte[40], 0));
        // At 250 bytes both directories and face 1's cmap and glyf are still whole; only its post
        // table, from 260 to 300, is missing.
        Assert.Throws<InvalidDataException>(() => TrueTypeCollection.ExtractFace(ttc.AsSpan(0, 250), 1)); // tables cut off
    }
}
