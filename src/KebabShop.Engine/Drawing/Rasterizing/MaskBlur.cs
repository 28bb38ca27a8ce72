using System.Numerics;
using System.Runtime.CompilerServices;

namespace KebabShop.Engine.Drawing.Rasterizing;

/// <summary>
/// Softens a coverage mask with three box blurs each way, close to a Gaussian. Rows are blurred
/// one at a time while they sit in cache; columns are blurred all at once, a whole row of running
/// sums moving down the mask, which vectorizes.
/// </summary>
internal sealed class MaskBlur
{
    private const int Passes = 3;
    private float[] _a = [], _b = [], _copy = [], _sums = [];

    /// <summary>How far coverage spreads for a box radius; the mask box needs this much room round the shape.</summary>
    public static int Spread(int radius) => radius * Passes;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Blur(CoverageMask mask, int radius)
    {
        if (radius <= 0 || mask.Width == 0 || mask.Height == 0) return;
        mask.WidenToFullRows();
        int w = mask.Width, h = mask.Height, stride = mask.Stride;
        Grow(ref _a, w);
        Grow(ref _b, w);
        Grow(ref _sums, stride);
        Grow(ref _copy, stride * h);
        var cells = mask.Cells;
        float scale = 1f / (2 * radius + 1);
        for (int y = 0; y < h; y++)
        {
            var row = cells.Slice(y * stride, w);
            BoxRow(row, _a, radius, scale);
            BoxRow(_a.AsSpan(0, w), _b, radius, scale);
            BoxRow(_b.AsSpan(0, w), row, radius, scale);
        }
        for (int pass = 0; pass < Passes; pass++) BoxColumns(cells, stride, h, radius, scale);
        mask.ShrinkSpans();
    }

    // Sliding-window mean over 2r+1 samples, zero outside the row; one dependent add per sample.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void BoxRow(ReadOnlySpan<float> src, Span<float> dst, int r, float scale)
    {
        int n = src.Length;
        float sum = 0;
        for (int i = 0; i < r && i < n; i++) sum += src[i];
        for (int i = 0; i < n; i++)
        {
            int enter = i + r, leave = i - r - 1;
            float change = (enter < n ? src[enter] : 0f) - (leave >= 0 ? src[leave] : 0f);
            sum += change;
            dst[i] = sum * scale;
        }
    }

    // The same window down every column at once: a row of sums gains the row entering and loses the row leaving.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void BoxColumns(Span<float> cells, int stride, int h, int r, float scale)
    {
        var copy = _copy.AsSpan(0, stride * h);
        cells[..(stride * h)].CopyTo(copy);
        var sums = _sums.AsSpan(0, stride);
        sums.Clear();
        for (int y = 0; y < r && y < h; y++) Add(sums, copy.Slice(y * stride, stride), 1f);
        for (int y = 0; y < h; y++)
        {
            int enter = y + r, leave = y - r - 1;
            if (enter < h) Add(sums, copy.Slice(enter * stride, stride), 1f);
            if (leave >= 0) Add(sums, copy.Slice(leave * stride, stride), -1f);
            Scale(sums, cells.Slice(y * stride, stride), scale);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Add(Span<float> sums, ReadOnlySpan<float> row, float sign)
    {
        int i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var s = new Vector<float>(sign);
            for (; i <= sums.Length - Vector<float>.Count; i += Vector<float>.Count)
                (new Vector<float>(sums[i..]) + new Vector<float>(row[i..]) * s).CopyTo(sums[i..]);
        }
        for (; i < sums.Length; i++) sums[i] += row[i] * sign;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Scale(ReadOnlySpan<float> sums, Span<float> dst, float scale)
    {
        int i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var s = new Vector<float>(scale);
            for (; i <= sums.Length - Vector<float>.Count; i += Vector<float>.Count)
                Vector.Max(new Vector<float>(sums[i..]) * s, Vector<float>.Zero).CopyTo(dst[i..]);
        }
        for (; i < sums.Length; i++) dst[i] = MathF.Max(0, sums[i] * scale);
    }

    private static void Grow(ref float[] buffer, int length)
    {
        if (buffer.Length < length) buffer = new float[Math.Max(length, buffer.Length * 2)];
    }
}
