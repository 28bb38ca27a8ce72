using System.Buffers.Binary;

namespace KebabShop.Engine.Drawing;

/// <summary>
/// Writes pictures as one macOS icon file (.icns): every picture a PNG, filed under each icon type of its pixel
/// size (a 64-pixel picture serves as 64 and as 32 at double density).
/// </summary>
public static class IcnsWriter
{
    /// <summary>The PNG icon types by pixel size.</summary>
    private static readonly (int Size, string Type)[] Types =
    [
        (16, "icp4"), (32, "icp5"), (32, "ic11"), (64, "icp6"), (64, "ic12"), (128, "ic07"),
        (256, "ic08"), (256, "ic13"), (512, "ic09"), (512, "ic14"), (1024, "ic10"),
    ];

    /// <summary>The pixel sizes an .icns file can hold.</summary>
    public static readonly int[] Sizes = [16, 32, 64, 128, 256, 512, 1024];

    public static void Write(IReadOnlyList<PixelImage> images, Stream stream)
    {
        ArgumentNullException.ThrowIfNull(images);
        ArgumentNullException.ThrowIfNull(stream);
        if (images.Count == 0) throw new ArgumentException("an icon needs at least one picture", nameof(images));
        var entries = new List<(string Type, byte[] Png)>();
        foreach (var image in images)
        {
            if (image.Width != image.Height || Array.IndexOf(Sizes, image.Width) < 0)
                throw new ArgumentException($"icns pictures are square, of {string.Join(", ", Sizes)} pixels, not {image.Width}x{image.Height}", nameof(images));
            using var png = new MemoryStream();
            PngWriter.Write(image, png);
            var bytes = png.ToArray();
            foreach (var (size, type) in Types)
                if (size == image.Width) entries.Add((type, bytes));
        }

        long total = 8;
        foreach (var e in entries) total += 8 + e.Png.Length;
        Span<byte> header = stackalloc byte[8];
        WriteHeader(header, "icns", total);
        stream.Write(header);
        foreach (var (type, png) in entries)
        {
            WriteHeader(header, type, 8 + png.Length);
            stream.Write(header);
            stream.Write(png);
        }
    }

    public static void WriteFile(IReadOnlyList<PixelImage> images, string path)
    {
        using var file = OutputFile.Create(path);
        Write(images, file);
    }

    private static void WriteHeader(Span<byte> header, string type, long length)
    {
        for (int i = 0; i < 4; i++) header[i] = (byte)type[i];
        BinaryPrimitives.WriteUInt32BigEndian(header[4..], checked((uint)length));
    }
}
