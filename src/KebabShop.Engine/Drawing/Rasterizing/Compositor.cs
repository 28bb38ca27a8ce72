using System.Numerics;
using System.Runtime.CompilerServices;

namespace KebabShop.Engine.Drawing.Rasterizing;

/// <summary>Blends a prepared paint through a coverage mask onto a picture (source over, premultiplied).</summary>
internal static class Compositor
{
    private const float RampScale = PaintSampler.RampSize - 1;

    /// <param name="visible">The pixels that may change: inside the picture and the clip.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Composite(CoverageMask mask, PaintSampler paint, PixelImage target, PixelBounds visible)
    {
        var pixels = target.Pixels;
        int pictureWidth = target.Width;
        var bounds = mask.Bounds;
        var cells = mask.Cells;
        int firstRow = Math.Max(0, visible.Top - bounds.Top), endRow = Math.Min(mask.Height, visible.Bottom - bounds.Top);
        int minCell = visible.Left - bounds.Left, maxCell = visible.Right - 1 - bounds.Left;
        for (int row = firstRow; row < endRow; row++)
        {
            int s = Math.Max(mask.RowStart(row), minCell), e = Math.Min(mask.RowEnd(row), maxCell);
            if (e < s) continue;
            int y = bounds.Top + row;
            var cover = cells.Slice(row * mask.Stride + s, e - s + 1);
            var dst = pixels.Slice(y * pictureWidth + bounds.Left + s, e - s + 1);
            float px = bounds.Left + s + 0.5f, py = y + 0.5f;
            switch (paint.Kind)
            {
                case PaintKind.Solid: Solid(cover, dst, paint.Solid); break;
                case PaintKind.LinearGradient: Linear(cover, dst, paint, px, py); break;
                case PaintKind.RadialGradient: Radial(cover, dst, paint, px, py); break;
                case PaintKind.Image: Image(cover, dst, paint, px, py); break;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Solid(Span<float> cover, Span<Vector4> dst, Vector4 colour)
    {
        bool opaque = colour.W >= 1f;
        for (int i = 0; i < cover.Length; i++)
        {
            float c = cover[i];
            if (c <= 0) continue;
            if (c >= 1f && opaque) dst[i] = colour;
            else Blend(ref dst[i], colour * c);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Linear(Span<float> cover, Span<Vector4> dst, PaintSampler paint, float px, float py)
    {
        var m = paint.FromPicture;
        var ramp = paint.Ramp;
        float t = (px * m.M11 + py * m.M21 + m.M31) * RampScale;
        float dt = m.M11 * RampScale;
        for (int i = 0; i < cover.Length; i++, t += dt)
        {
            float c = cover[i];
            if (c <= 0) continue;
            var colour = ramp[RampIndex(t)];
            if (c >= 1f && colour.W >= 1f) dst[i] = colour;
            else Blend(ref dst[i], colour * c);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Radial(Span<float> cover, Span<Vector4> dst, PaintSampler paint, float px, float py)
    {
        var m = paint.FromPicture;
        var ramp = paint.Ramp;
        float ux = px * m.M11 + py * m.M21 + m.M31, uy = px * m.M12 + py * m.M22 + m.M32;
        for (int i = 0; i < cover.Length; i++, ux += m.M11, uy += m.M12)
        {
            float c = cover[i];
            if (c <= 0) continue;
            var colour = ramp[RampIndex(MathF.Sqrt(ux * ux + uy * uy) * RampScale)];
            if (c >= 1f && colour.W >= 1f) dst[i] = colour;
            else Blend(ref dst[i], colour * c);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Image(Span<float> cover, Span<Vector4> dst, PaintSampler paint, float px, float py)
    {
        var m = paint.FromPicture;
        var src = paint.Image!; // an image paint always has its picture
        var srcPixels = src.Pixels;
        int w = src.Width, h = src.Height;
        float opacity = paint.Opacity;
        float ux = px * m.M11 + py * m.M21 + m.M31, uy = px * m.M12 + py * m.M22 + m.M32;
        for (int i = 0; i < cover.Length; i++, ux += m.M11, uy += m.M12)
        {
            float c = cover[i];
            if (c <= 0) continue;
            // Bilinear between the four nearest pixel centres; edges repeat outward.
            float fx = ux - 0.5f, fy = uy - 0.5f;
            int x0 = (int)MathF.Floor(fx), y0 = (int)MathF.Floor(fy);
            float ax = fx - x0, ay = fy - y0;
            int xa = Math.Clamp(x0, 0, w - 1), xb = Math.Clamp(x0 + 1, 0, w - 1);
            int ya = Math.Clamp(y0, 0, h - 1), yb = Math.Clamp(y0 + 1, 0, h - 1);
            var top = Vector4.Lerp(srcPixels[ya * w + xa], srcPixels[ya * w + xb], ax);
            var bottom = Vector4.Lerp(srcPixels[yb * w + xa], srcPixels[yb * w + xb], ax);
            Blend(ref dst[i], Vector4.Lerp(top, bottom, ay) * (c * opacity));
        }
    }

    private static int RampIndex(float t) => t <= 0 ? 0 : t >= RampScale ? (int)RampScale : (int)(t + 0.5f);

    private static void Blend(ref Vector4 dst, Vector4 src) => dst = src + dst * (1f - src.W);
}
