using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace KebabShop.Engine.Drawing.Rasterizing;

/// <summary>
/// Blends a prepared paint through a coverage mask onto a picture (source over, premultiplied). Coverage is looked
/// at a vector of pixels at a time: wholly uncovered stretches are skipped, wholly covered ones of one colour are
/// filled or blended without looking at each pixel's coverage; the arithmetic on every pixel stays the same.
/// </summary>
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
        // A gradient along y alone (M11 zero) has one colour along each row.
        bool rowsOfOneColour = paint.Kind == PaintKind.LinearGradient && paint.FromPicture.M11 == 0;
        for (int row = firstRow; row < endRow; row++)
        {
            int s = Math.Max(mask.RowStart(row), minCell), e = Math.Min(mask.RowEnd(row), maxCell);
            if (e < s) continue;
            int y = bounds.Top + row;
            var cover = cells.Slice(row * mask.Stride + s, e - s + 1);
            var dst = pixels.Slice(y * pictureWidth + bounds.Left + s, e - s + 1);
            float px = bounds.Left + s + 0.5f, py = y + 0.5f;
            if (rowsOfOneColour)
            {
                Solid(cover, dst, paint.Ramp[RampIndex(LinearStart(paint.FromPicture, px, py))]);
                continue;
            }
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
    private static void Solid(ReadOnlySpan<float> cover, Span<Vector4> dst, Vector4 colour)
    {
        bool opaque = colour.W >= 1f;
        var keep = new Vector4(1f - colour.W);
        int lanes = Vector<float>.Count;
        for (int i = 0; i < cover.Length;)
        {
            if (i + lanes <= cover.Length)
            {
                var c = new Vector<float>(cover[i..]);
                if (Vector.LessThanOrEqualAll(c, Vector<float>.Zero))
                {
                    i += lanes;
                    continue;
                }
                if (opaque && Vector.GreaterThanOrEqualAll(c, Vector<float>.One))
                {
                    int end = i + lanes;
                    while (end + lanes <= cover.Length && Vector.GreaterThanOrEqualAll(new Vector<float>(cover[end..]), Vector<float>.One))
                        end += lanes;
                    dst[i..end].Fill(colour); // the whole run of covered vectors at once
                    i = end;
                    continue;
                }
                if (Vector.EqualsAll(c, Vector<float>.One))
                {
                    // colour * 1 is the colour itself: the blend of a whole vector of pixels needs no coverage.
                    for (int end = i + lanes; i < end; i++) dst[i] = colour + dst[i] * keep;
                    continue;
                }
                if (Vector256.IsHardwareAccelerated)
                {
                    BlendPairs(cover.Slice(i, lanes), dst.Slice(i, lanes), colour, opaque);
                    i += lanes;
                    continue;
                }
            }
            for (int end = Math.Min(i + lanes, cover.Length); i < end; i++)
            {
                float c = cover[i];
                if (c <= 0) continue;
                if (c >= 1f && opaque) dst[i] = colour;
                else Blend(ref dst[i], colour * c);
            }
        }
    }

    // The per-pixel rule below, two pixels a vector: uncovered ones kept, wholly covered opaque ones set, others blended.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void BlendPairs(ReadOnlySpan<float> cover, Span<Vector4> dst, Vector4 colour, bool opaque)
    {
        var floats = MemoryMarshal.Cast<Vector4, float>(dst);
        var pair = Vector256.Create(colour.AsVector128(), colour.AsVector128());
        var alphaLanes = Vector256.Create(3, 3, 3, 3, 7, 7, 7, 7);
        var setsWhole = opaque ? Vector256<float>.AllBitsSet : Vector256<float>.Zero;
        for (int k = 0; k + 1 < cover.Length; k += 2)
        {
            var c = Vector256.Create(Vector128.Create(cover[k]), Vector128.Create(cover[k + 1]));
            var d = Vector256.Create(floats.Slice(k * 4, 8));
            var src = pair * c;
            var blended = src + d * (Vector256<float>.One - Vector256.Shuffle(src, alphaLanes));
            var result = Vector256.ConditionalSelect(Vector256.GreaterThanOrEqual(c, Vector256<float>.One) & setsWhole, pair, blended);
            Vector256.ConditionalSelect(Vector256.LessThanOrEqual(c, Vector256<float>.Zero), d, result).CopyTo(floats.Slice(k * 4, 8));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Linear(ReadOnlySpan<float> cover, Span<Vector4> dst, PaintSampler paint, float px, float py)
    {
        var ramp = paint.Ramp;
        float t = LinearStart(paint.FromPicture, px, py);
        float dt = paint.FromPicture.M11 * RampScale;
        for (int i = 0; i < cover.Length; i++, t += dt)
        {
            float c = cover[i];
            if (c <= 0) continue;
            var colour = ramp[RampIndex(t)];
            if (c >= 1f && colour.W >= 1f) dst[i] = colour;
            else Blend(ref dst[i], colour * c);
        }
    }

    private static float LinearStart(Matrix3x2 m, float px, float py) => (px * m.M11 + py * m.M21 + m.M31) * RampScale;

    // The paint-space point steps along the row one addition at a time, as it always has: lane k of a vector gets
    // its k additions from k masked vector additions, so a vector of pixels' distances and ramp indices come at once.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Radial(ReadOnlySpan<float> cover, Span<Vector4> dst, PaintSampler paint, float px, float py)
    {
        var m = paint.FromPicture;
        var ramp = paint.Ramp;
        float ux = px * m.M11 + py * m.M21 + m.M31, uy = px * m.M12 + py * m.M22 + m.M32;
        int lanes = Vector<float>.Count;
        Span<float> steps = stackalloc float[lanes * lanes * 2];
        for (int j = 1; j < lanes; j++)
            for (int k = j; k < lanes; k++)
            {
                steps[j * lanes + k] = m.M11;
                steps[(lanes + j) * lanes + k] = m.M12;
            }
        Span<int> index = stackalloc int[lanes];
        var last = new Vector<int>((int)RampScale);
        for (int i = 0; i < cover.Length; i += lanes)
        {
            var x = new Vector<float>(ux);
            var y = new Vector<float>(uy);
            for (int j = 1; j < lanes; j++)
            {
                x += new Vector<float>(steps.Slice(j * lanes, lanes));
                y += new Vector<float>(steps.Slice((lanes + j) * lanes, lanes));
            }
            ux = x[lanes - 1] + m.M11;
            uy = y[lanes - 1] + m.M12;
            var t = Vector.SquareRoot(x * x + y * y) * RampScale;
            // RampIndex for every lane: conversion saturates, so the clamp gives 0 at or below 0 and the last entry at the top.
            Vector.Min(Vector.Max(Vector.ConvertToInt32(t + new Vector<float>(0.5f)), Vector<int>.Zero), last).CopyTo(index);
            for (int k = 0, count = Math.Min(lanes, cover.Length - i); k < count; k++)
            {
                float c = cover[i + k];
                if (c <= 0) continue;
                var colour = ramp[index[k]];
                if (c >= 1f && colour.W >= 1f) dst[i + k] = colour;
                else Blend(ref dst[i + k], colour * c);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Image(ReadOnlySpan<float> cover, Span<Vector4> dst, PaintSampler paint, float px, float py)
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
