/*
 * Encodes a picture as signature, header chunk, one pixel chunk and end chunk, written strictly in
 * that order without seeking. Write leaves the caller's stream open, whereas WriteFile disposes
 * the file it creates. Compress builds the whole pixel chunk in memory first, because WriteChunk
 * must put the length ahead of the data.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace KebabShop.Engine.Drawing;

/// <summary>Writes a <see cref="PixelImage"/> as an 8-bit RGBA PNG.</summary>
public static class PngWriter
{
    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    public static void Write(PixelImage image, Stream stream)
    {
        ArgumentNullException.ThrowIfNull(image);
        ArgumentNullException.ThrowIfNull(stream);
        stream.Write(Signature);

        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, image.Width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], image.Height);
        header[8] = 8;  // bits per channel
        header[9] = 6;  // colour type: RGBA
        header[10] = 0; // deflate
        header[11] = 0; // adaptive filtering
        header[12] = 0; // no interlace
        WriteChunk(stream, "IHDR", header);
        WriteChunk(stream, "IDAT", Compress(image));
        WriteChunk(stream, "IEND", ReadOnlySpan<byte>.Empty);
    }

    /// <summary>Writes the picture to a file, creating its folder when needed.</summary>
    public static void WriteFile(PixelImage image, string path)
    {
        using var file = OutputFile.Create(path);
        Write(image, file);
    }

    private static byte[] Compress(PixelImage image)
    {
        int rowBytes = image.Width * 4;
        var rgba = image.ToRgba8();
        // Each row gets one extra leading byte naming its filter: a 2x2 picture has rowBytes 8 and
        // needs 2 * 9 = 18 bytes.
        var filtered = new byte[image.Height * (rowBytes + 1)];
        for (int y = 0; y < image.Height; y++)
        {
            // "Sub" filter: each byte minus the byte one pixel to its left; flat art compresses well.
            int src = y * rowBytes, dst = y * (rowBytes + 1);
            filtered[dst++] = 1;
            // Differences wrap modulo 256, so 4 after 250 is stored as 10. The first pixel has no
            // left neighbour and is stored unchanged.
            for (int i = 0; i < rowBytes; i++)
                filtered[dst + i] = (byte)(rgba[src + i] - (i >= 4 ? rgba[src + i - 4] : 0));
        }
        using var compressed = new MemoryStream();
        // Disposing the zlib stream writes its last bytes, so this block must end before ToArray
        // or the data would be cut short.
        using (var zlib = new ZLibStream(compressed, CompressionLevel.Fastest, leaveOpen: true))
            zlib.Write(filtered);
        return compressed.ToArray();
    }

    private static void WriteChunk(Stream stream, string type, ReadOnlySpan<byte> data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        stream.Write(word);
        Span<byte> typeBytes = stackalloc byte[4];
        for (int i = 0; i < 4; i++) typeBytes[i] = (byte)type[i];
        stream.Write(typeBytes);
        stream.Write(data);
        // The checksum covers type and data but not the length; Update carries on from the type's
        // value, so the two need no joining.
        uint crc = Crc32.Update(Crc32.Compute(typeBytes), data);
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        stream.Write(word);
    }
}
