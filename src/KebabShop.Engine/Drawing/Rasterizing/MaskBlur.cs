namespace KebabShop.Engine.Drawing.Rasterizing;

/// <summary>Softens a coverage mask with three box blurs each way, close to a Gaussian.</summary>
internal sealed class MaskBlur
{
    private const int Passes = 3;
    private float[] _line = [];

    /// <summary>How far coverage spreads for a box radius; the mask box needs this much room round the shape.</summary>
    public static int Spread(int radius) => radius * Passes;

    public void Blur(CoverageMask mask, int radius)
    {
        if (radius <= 0 || mask.Width == 0 || mask.Height == 0) return;
        mask.WidenToFullRows();
        int w = mask.Width, h = mask.Height, stride = mask.Stride;
        if (_line.Length < Math.Max(w, h)) _line = new float[Math.Max(w, h)];
        var cells = mask.Cells;
        for (int pass = 0; pass < Passes; pass++)
        {
            for (int y = 0; y < h; y++) BlurLine(cells, y * stride, 1, w, radius);
            for (int x = 0; x < w; x++) BlurLine(cells, x, stride, h, radius);
        }
        mask.ShrinkSpans();
    }

    // Sliding-window mean over 2r+1 samples, zero outside the line.
    private void BlurLine(Span<float> cells, int start, int step, int count, int r)
    {
        var line = _line;
        for (int i = 0, at = start; i < count; i++, at += step) line[i] = cells[at];
        float scale = 1f / (2 * r + 1);
        float sum = 0;
        for (int i = 0; i < r && i < count; i++) sum += line[i];
        for (int i = 0, at = start; i < count; i++, at += step)
        {
            int enter = i + r, leave = i - r - 1;
            if (enter < count) sum += line[enter];
            if (leave >= 0) sum -= line[leave];
            cells[at] = MathF.Max(0, sum * scale);
        }
    }
}
