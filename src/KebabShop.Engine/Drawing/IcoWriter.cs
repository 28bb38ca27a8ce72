using System.Buffers.Binary;

namespace KebabShop.Engine.Drawing;

/// <summary>
/// Writes pictures as one Windows icon file (.ico): each size up to 255 pixels as a 32-bit bitmap with its alpha
/// (what every Windows tool reads), 256 as a PNG (what Windows reads for the large size).
/// </summary>
public static class IcoWriter
{
    private const int DirectoryBytes = 6, EntryBytes = 16, BitmapHeaderBytes = 40;

    public static void Write(IReadOnlyList<PixelImage> images, Stream stream)
    {
        ArgumentNullException.ThrowIfNull(images);
        ArgumentNullException.ThrowIfNull(stream);
        if (images.Count == 0) throw new ArgumentException("an icon needs at least one picture", nameof(images));
        var bodies = new byte[images.Count][];
        for (int i = 0; i < images.Count; i++)
        {
            var image = images[i];
            if (image.Width != image.Height || image.Width < 1 || image.Width > 256)
                throw new ArgumentException($"icon pictures are square, 1 to 256 pixels, not {image.Width}x{image.Height}", nameof(images));
            bodies[i] = image.Width == 256 ? Png(image) : Bitmap(image);
        }

        Span<byte> head = stackalloc byte[DirectoryBytes];
        BinaryPrimitives.WriteUInt16LittleEndian(head, 0);
        BinaryPrimitives.WriteUInt16LittleEndian(head[2..], 1); // an icon, not a cursor
        BinaryPrimitives.WriteUInt16LittleEndian(head[4..], (ushort)images.Count);
        stream.Write(head);

        int offset = DirectoryBytes + EntryBytes * images.Count;
        Span<byte> entry = stackalloc byte[EntryBytes];
        for (int i = 0; i < images.Count; i++)
        {
            entry.Clear();
            entry[0] = (byte)(images[i].Width & 0xFF); // 0 stands for 256
            entry[1] = (byte)(images[i].Height & 0xFF);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);  // colour planes
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32); // bits per pixel
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], bodies[i].Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            stream.Write(entry);
            offset += bodies[i].Length;
        }
        foreach (var body in bodies) stream.Write(body);
    }

    public static void WriteFile(IReadOnlyList<PixelImage> images, string path)
    {
        using var file = OutputFile.Create(path);
        Write(images, file);
    }

    private static byte[] Png(PixelImage image)
    {
        using var png = new MemoryStream();
        PngWriter.Write(image, png);
        return png.ToArray();
    }

    /// <summary>A bitmap header with twice the height (colour rows, then the mask rows), BGRA rows bottom-up, an empty mask.</summary>
    private static byte[] Bitmap(PixelImage image)
    {
        int size = image.Width, colourBytes = size * size * 4;
        int maskRowBytes = (size + 31) / 32 * 4;
        var body = new byte[BitmapHeaderBytes + colourBytes + maskRowBytes * size];
        var header = body.AsSpan();
        BinaryPrimitives.WriteInt32LittleEndian(header, BitmapHeaderBytes);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], size);
        BinaryPrimitives.WriteInt32LittleEndian(header[8..], size * 2);
        BinaryPrimitives.WriteUInt16LittleEndian(header[12..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(header[14..], 32);
        BinaryPrimitives.WriteInt32LittleEndian(header[20..], colourBytes + maskRowBytes * size);
        var rgba = image.ToRgba8();
        for (int y = 0; y < size; y++)
        {
            int src = y * size * 4, dst = BitmapHeaderBytes + (size - 1 - y) * size * 4;
            for (int x = 0; x < size * 4; x += 4)
            {
                body[dst + x] = rgba[src + x + 2];
                body[dst + x + 1] = rgba[src + x + 1];
                body[dst + x + 2] = rgba[src + x];
                body[dst + x + 3] = rgba[src + x + 3];
            }
        }
        return body; // the mask stays zero: the alpha channel decides
    }
}
