using System.Numerics;
using System.Runtime.CompilerServices;

namespace KebabShop.Engine.Drawing.Rasterizing;

/// <summary>
/// Softens a coverage mask with three box blurs each way, close to a Gaussian. Both ways run a whole
/// line of running sums across the mask at once, which vectorizes: columns as they lie, rows on a
/// turned copy of the mask (its rows become columns), turned back after.
/// </summary>
internal sealed class MaskBlur
{
    private const int Passes = 3;
    private float[] _copy = [], _sums = [], _turned = [], _spare = [];

    /// <summary>How far coverage spreads for a box radius; the mask box needs this much room round the shape.</summary>
    public static int Spread(int radius) => radius * Passes;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Blur(CoverageMask mask, int radius)
    {
        if (radius <= 0 || mask.Width == 0 || mask.Height == 0) return;
        mask.WidenToFullRows();
        int w = mask.Width, h = mask.Height, stride = mask.Stride;
        Grow(ref _sums, Math.Max(stride, Lines(h)));
        Grow(ref _copy, stride * h);
        var cells = mask.Cells;
        float scale = 1f / (2 * radius + 1);
        // Rows leave their result in the copy; the column passes then go copy -> cells -> copy -> cells.
        var copy = _copy.AsSpan(0, stride * h);
        BlurRows(cells, copy, w, h, stride, radius, scale);
        BoxColumns(copy, cells, stride, h, radius, scale);
        BoxColumns(cells, copy, stride, h, radius, scale);
        BoxColumns(copy, cells, stride, h, radius, scale);
        mask.ShrinkSpans();
    }

    /// <summary>Lines side by side in the turned copy: the mask's height rounded up to whole vectors.</summary>
    private static int Lines(int h) => (h + Vector<float>.Count - 1) / Vector<float>.Count * Vector<float>.Count;

    // The three passes along each row, on the mask turned so that each row lies down a column.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void BlurRows(ReadOnlySpan<float> cells, Span<float> into, int w, int h, int stride, int r, float scale)
    {
        int lines = Lines(h);
        Grow(ref _turned, lines * w);
        Grow(ref _spare, lines * w);
        var turned = _turned.AsSpan(0, lines * w);
        var spare = _spare.AsSpan(0, lines * w);
        Transposition.Transpose(cells, stride, turned, lines, h, w);
        for (int x = 0; x < w; x++) turned.Slice(x * lines + h, lines - h).Clear();
        BoxAcross(turned, spare, w, lines, r, scale);
        BoxAcross(spare, turned, w, lines, r, scale);
        BoxAcross(turned, spare, w, lines, r, scale);
        Transposition.Transpose(spare, lines, into, stride, w, h);
        for (int y = 0; y < h; y++) into.Slice(y * stride + w, stride - w).Clear(); // the spill cells hold nothing
    }

    // Sliding-window mean over 2r+1 samples, zero outside, for every line at once. Each line's arithmetic
    // is that of a row on its own: the sum starts with the first r samples, then each step adds
    // (entering - leaving).
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void BoxAcross(ReadOnlySpan<float> src, Span<float> dst, int n, int lines, int r, float scale)
    {
        var sums = _sums.AsSpan(0, lines);
        sums.Clear();
        int lanes = Vector<float>.Count;
        var s = new Vector<float>(scale);
        for (int i = 0; i < r && i < n; i++)
        {
            var at = src.Slice(i * lines, lines);
            for (int j = 0; j < lines; j += lanes)
                (new Vector<float>(sums[j..]) + new Vector<float>(at[j..])).CopyTo(sums[j..]);
        }
        for (int i = 0; i < n; i++)
        {
            int enter = i + r, leave = i - r - 1;
            var output = dst.Slice(i * lines, lines);
            for (int j = 0; j < lines; j += lanes)
            {
                var e = enter < n ? new Vector<float>(src[(enter * lines + j)..]) : Vector<float>.Zero;
                var l = leave >= 0 ? new Vector<float>(src[(leave * lines + j)..]) : Vector<float>.Zero;
                var sum = new Vector<float>(sums[j..]) + (e - l);
                sum.CopyTo(sums[j..]);
                (sum * s).CopyTo(output[j..]);
            }
        }
    }

    // The same window down every column at once: a row of sums gains the row entering and loses the row leaving.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void BoxColumns(ReadOnlySpan<float> src, Span<float> dst, int stride, int h, int r, float scale)
    {
        var sums = _sums.AsSpan(0, stride);
        sums.Clear();
        for (int y = 0; y < r && y < h; y++) Step(sums, src.Slice(y * stride, stride), default, default, 0);
        for (int y = 0; y < h; y++)
        {
            int enter = y + r, leave = y - r - 1;
            Step(sums, enter < h ? src.Slice(enter * stride, stride) : default, leave >= 0 ? src.Slice(leave * stride, stride) : default,
                dst.Slice(y * stride, stride), scale);
        }
    }

    // sums += entering - leaving (either may be missing), then the output row is max(0, sums * scale) when there is one.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Step(Span<float> sums, ReadOnlySpan<float> entering, ReadOnlySpan<float> leaving, Span<float> output, float scale)
    {
        bool enters = !entering.IsEmpty, leaves = !leaving.IsEmpty, writes = !output.IsEmpty;
        int i = 0;
        var s = new Vector<float>(scale);
        for (; i <= sums.Length - Vector<float>.Count; i += Vector<float>.Count)
        {
            var sum = new Vector<float>(sums[i..]);
            if (enters) sum += new Vector<float>(entering[i..]);
            if (leaves) sum -= new Vector<float>(leaving[i..]);
            sum.CopyTo(sums[i..]);
            if (writes) Vector.Max(sum * s, Vector<float>.Zero).CopyTo(output[i..]);
        }
        for (; i < sums.Length; i++)
        {
            float sum = sums[i];
            if (enters) sum += entering[i];
            if (leaves) sum -= leaving[i];
            sums[i] = sum;
            if (writes) output[i] = MathF.Max(0, sum * scale);
        }
    }

    private static void Grow(ref float[] buffer, int length)
    {
        if (buffer.Length < length) buffer = new float[Math.Max(length, buffer.Length * 2)];
    }
}
