/*
 * Integer pixel rectangles for clipping: Covering rounds a real box outward to whole pixels, and
 * the other operations build new boxes without normalising them.
 */
namespace KebabShop.Engine.Drawing.Rasterizing;

/// <summary>A box of whole pixels, Left/Top inclusive and Right/Bottom exclusive.</summary>
internal readonly record struct PixelBounds(int Left, int Top, int Right, int Bottom)
{
    public int Width => Right - Left;
    public int Height => Bottom - Top;
    public bool IsEmpty => Right <= Left || Bottom <= Top;

    /// <summary>
    /// Disjoint boxes come out inverted: spans 0..2 and 5..8 give Left 5, Right 2, Width -3, so
    /// check IsEmpty before using the size.
    /// </summary>
    public PixelBounds Intersect(PixelBounds o) =>
        new(Math.Max(Left, o.Left), Math.Max(Top, o.Top), Math.Min(Right, o.Right), Math.Min(Bottom, o.Bottom));

    public PixelBounds Inflate(int by) => new(Left - by, Top - by, Right + by, Bottom + by);

    /// <summary>The pixels touched by a box of real coordinates.</summary>
    public static PixelBounds Covering(float minX, float minY, float maxX, float maxY)
    {
        // The negated tests also catch NaN and the inverted infinite box that Polylines.Bounds
        // returns for no points.
        if (!(minX <= maxX) || !(minY <= maxY)) return default;
        // Clamping to ±16,777,216 keeps the int casts and the later width subtraction in range.
        const float Limit = 1 << 24;
        return new((int)MathF.Floor(Math.Clamp(minX, -Limit, Limit)), (int)MathF.Floor(Math.Clamp(minY, -Limit, Limit)),
                   (int)MathF.Ceiling(Math.Clamp(maxX, -Limit, Limit)), (int)MathF.Ceiling(Math.Clamp(maxY, -Limit, Limit)));
    }
}
