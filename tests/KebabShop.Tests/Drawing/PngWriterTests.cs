/*
 * Checks PngWriter's output by taking the file apart without a PNG decoder. Sample draws a picture
 * with changing colour and alpha, Encode writes it to memory, and ReadChunks splits the bytes into
 * chunks, which the tests compare with the picture or with a separately computed CRC. The header
 * test also pins the order IHDR, IDAT, IEND, on which the unfiltering test relies when it takes
 * chunk 1 as the whole image data.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using KebabShop.Engine.Drawing;
using KebabShop.Engine.Mathematics;

namespace KebabShop.Tests.Drawing;

public class PngWriterTests
{
    private sealed record Chunk(string Type, byte[] Data, uint Crc);

    private static List<Chunk> ReadChunks(byte[] png)
    {
        var chunks = new List<Chunk>();
        int at = 8;
        while (at < png.Length)
        {
            // The length counts the data alone. The length field, the type and the CRC take 4
            // bytes each, hence the step of 12 + length.
            int length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
            string type = Encoding.ASCII.GetString(png, at + 4, 4);
            var data = png.AsSpan(at + 8, length).ToArray();
            uint crc = BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(at + 8 + length));
            chunks.Add(new Chunk(type, data, crc));
            at += 12 + length;
        }
        return chunks;
    }

    private static byte[] Encode(PixelImage img)
    {
        using var stream = new MemoryStream();
        PngWriter.Write(img, stream);
        return stream.ToArray();
    }

    private static PixelImage Sample(int w, int h)
    {
        var img = new PixelImage(w, h);
        var p = new Painter(img);
        p.FillRect(0, 0, w, h, Paint.Linear(new Color(1, 0, 0), new Color(0, 0, 1, 0.3f), 0, 0, w, h));
        p.FillCircle(w / 2f, h / 2f, Math.Min(w, h) / 3f, new Color(0.2f, 0.9f, 0.1f, 0.8f));
        return img;
    }

    [Fact]
    public void StartsWithTheSignatureAndAHeaderThatMatchesThePicture()
    {
        var png = Encode(Sample(37, 21));
        Assert.Equal(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A }, png[..8]);
        var chunks = ReadChunks(png);
        Assert.Equal(["IHDR", "IDAT", "IEND"], chunks.Select(c => c.Type));
        var ihdr = chunks[0].Data;
        Assert.Equal(13, ihdr.Length);
        Assert.Equal(37, BinaryPrimitives.ReadInt32BigEndian(ihdr));
        Assert.Equal(21, BinaryPrimitives.ReadInt32BigEndian(ihdr.AsSpan(4)));
        Assert.Equal(new byte[] { 8, 6, 0, 0, 0 }, ihdr[8..]); // 8-bit RGBA, deflate, no interlace
        Assert.Empty(chunks[2].Data);
    }

    [Fact]
    public void EveryChunkCarriesTheRightCrc()
    {
        var chunks = ReadChunks(Encode(Sample(9, 9)));
        Assert.Equal(0xAE426082u, chunks[^1].Crc); // the CRC every PNG's IEND has
        foreach (var c in chunks)
        {
            // A chunk's CRC covers its type and data but not its length field.
            var typed = Encoding.ASCII.GetBytes(c.Type).Concat(c.Data).ToArray();
            Assert.Equal(ReferenceCrc(typed), c.Crc);
        }
    }

    [Fact]
    public void ImageDataUnfiltersToThePicturesBytes()
    {
        var img = Sample(13, 7);
        var chunks = ReadChunks(Encode(img));
        using var inflated = new MemoryStream();
        using (var zlib = new ZLibStream(new MemoryStream(chunks[1].Data), CompressionMode.Decompress))
            zlib.CopyTo(inflated);
        var data = inflated.ToArray();
        int rowBytes = 13 * 4;
        // Each row has one filter byte in front: 7 * (52 + 1) = 371.
        Assert.Equal(7 * (rowBytes + 1), data.Length);

        var expected = img.ToRgba8();
        for (int y = 0; y < 7; y++)
        {
            int filter = data[y * (rowBytes + 1)];
            var row = data.AsSpan(y * (rowBytes + 1) + 1, rowBytes).ToArray();
            Assert.Equal(1, filter); // Sub
            // Sub stores each byte as the difference from the same channel one pixel to the left.
            // The first pixel has no left neighbour and stays as it is. The loop must run upwards,
            // because row[i - 4] has to be restored already, and the byte sum wraps at 256 as the
            // filter expects.
            for (int i = 4; i < rowBytes; i++) row[i] += row[i - 4];
            Assert.Equal(expected.AsSpan(y * rowBytes, rowBytes).ToArray(), row);
        }
    }

    [Fact]
    public void WriteFileCreatesItsFolder()
    {
        string folder = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "kebab-png-" + Guid.NewGuid().ToString("N"));
        string file = System.IO.Path.Combine(folder, "nested", "pic.png");
        try
        {
            PngWriter.WriteFile(Sample(4, 4), file);
            Assert.Equal(Encode(Sample(4, 4)), File.ReadAllBytes(file));
        }
        finally
        {
            // If the write failed before making the folder, Delete would throw here and hide the
            // real error.
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
        }
    }

    // Bit-by-bit CRC-32, independent of the table-driven one under test.
    private static uint ReferenceCrc(byte[] data)
    {
        uint crc = 0xFFFFFFFF;
        foreach (byte b in data)
        {
            crc ^= b;
            // The negated low bit is all ones when the bit is set and 0 otherwise, so the
            // polynomial is mixed in only for a set bit.
            for (int k = 0; k < 8; k++) crc = (crc >> 1) ^ (0xEDB88320u & (uint)-(int)(crc & 1));
        }
        return ~crc;
    }
}
