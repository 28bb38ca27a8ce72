namespace KebabShop.Desktop;

/// <summary>
/// A picture framed by a copy of its own edge texels, one texel wide. Sampled bilinearly in an atlas, the frame
/// stands in for clamping at the picture's edge, so a picture looks the same in a page as in a texture of its own.
/// </summary>
public static class AtlasGutter
{
    public const int Width = 1;

    public static int FramedLength(int width, int height) => (width + 2 * Width) * (height + 2 * Width) * 4;

    /// <summary>Writes the RGBA picture (row 0 at the top) with its frame into <paramref name="framed"/>.</summary>
    public static void Frame(ReadOnlySpan<byte> rgba, int width, int height, Span<byte> framed)
    {
        if (rgba.Length < width * height * 4)
            throw new ArgumentException($"{width}x{height} RGBA needs {width * height * 4} bytes, got {rgba.Length}", nameof(rgba));
        if (framed.Length < FramedLength(width, height))
            throw new ArgumentException("the framed picture does not fit", nameof(framed));
        int row = width * 4, framedRow = (width + 2 * Width) * 4;
        for (int y = -Width; y < height + Width; y++)
        {
            ReadOnlySpan<byte> source = rgba.Slice(Math.Clamp(y, 0, height - 1) * row, row);
            Span<byte> target = framed.Slice((y + Width) * framedRow, framedRow);
            for (int i = 0; i < Width; i++)
            {
                source[..4].CopyTo(target.Slice(i * 4, 4));
                source[^4..].CopyTo(target.Slice(framedRow - (i + 1) * 4, 4));
            }
            source.CopyTo(target.Slice(Width * 4, row));
        }
    }
}
