using System.Numerics;
using System.Runtime.CompilerServices;

namespace KebabShop.Engine.Drawing.Rasterizing;

/// <summary>
/// Exact-area anti-aliasing over a box of pixels. Each edge adds, to the cells it passes, the signed
/// area it sweeps; a running sum along a row then gives how much of each pixel the shape covers.
/// After <see cref="Resolve"/> the cells hold coverage 0..1, and each row's touched span is known.
/// The buffer is reused from shape to shape; between uses every cell is zero.
/// </summary>
internal sealed class CoverageMask
{
    private const float Negligible = 1f / 2048f;

    private float[] _cells = [];
    private int[] _rowMin = [], _rowMax = [];

    public PixelBounds Bounds { get; private set; }
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Cells per row: the width plus two spill cells on the right edge.</summary>
    public int Stride { get; private set; }

    public Span<float> Cells => _cells.AsSpan(0, Stride * Height);

    /// <summary>First touched cell of a row (after Resolve: first pixel with coverage), or int.MaxValue.</summary>
    public int RowStart(int row) => _rowMin[row];

    /// <summary>Last touched pixel of a row, inclusive, or -1 when the row is empty.</summary>
    public int RowEnd(int row) => _rowMax[row];

    public void Begin(PixelBounds bounds)
    {
        Bounds = bounds;
        Width = Math.Max(0, bounds.Width);
        Height = Math.Max(0, bounds.Height);
        Stride = Width + 2;
        int cells = Stride * Height;
        if (_cells.Length < cells) _cells = new float[Math.Max(cells, _cells.Length * 2)];
        if (_rowMin.Length < Height)
        {
            _rowMin = new int[Math.Max(Height, _rowMin.Length * 2)];
            _rowMax = new int[_rowMin.Length];
        }
        _rowMin.AsSpan(0, Height).Fill(int.MaxValue);
        _rowMax.AsSpan(0, Height).Fill(-1);
    }

    /// <summary>Zeroes the touched cells so the buffer is ready for the next shape.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void End()
    {
        for (int row = 0; row < Height; row++)
        {
            int s = _rowMin[row], e = _rowMax[row];
            if (e >= s) _cells.AsSpan(row * Stride + s, e - s + 1).Clear();
        }
        Width = Height = 0;
    }

    /// <summary>Adds every contour of a polyline set as a closed polygon (in picture pixels).</summary>
    public void AddPolygons(Polylines polygons)
    {
        for (int c = 0; c < polygons.ContourCount; c++)
        {
            var pts = polygons.Contour(c);
            if (pts.Length < 2) continue;
            var prev = pts[^1];
            foreach (var p in pts)
            {
                AddLine(prev.X, prev.Y, p.X, p.Y);
                prev = p;
            }
        }
    }

    /// <summary>Adds one edge in picture pixels. Parts left of the box still count (they cover the whole row to their right).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddLine(float x0, float y0, float x1, float y1)
    {
        x0 -= Bounds.Left; x1 -= Bounds.Left;
        y0 -= Bounds.Top; y1 -= Bounds.Top;
        if (y0 == y1 || !float.IsFinite(x0 + x1 + y0 + y1)) return;
        if ((y0 <= 0 && y1 <= 0) || (y0 >= Height && y1 >= Height)) return;
        float w = Width;
        if (x0 >= 0 && x1 >= 0 && x0 <= w && x1 <= w)
        {
            AddInside(x0, y0, x1, y1);
            return;
        }
        // Cut where the edge crosses the left and right sides, then squash each piece onto the box:
        // a piece left of the box becomes a vertical edge on its left side, which covers the same.
        float dx = x1 - x0, dy = y1 - y0;
        float ta = 2, tb = 2;
        if (dx != 0)
        {
            float tl = -x0 / dx, tr = (w - x0) / dx;
            if (tl > 0 && tl < 1) ta = tl;
            if (tr > 0 && tr < 1) tb = tr;
            if (ta > tb) (ta, tb) = (tb, ta);
        }
        float px = x0, py = y0;
        if (ta < 1)
        {
            float qx = x0 + dx * ta, qy = y0 + dy * ta;
            AddInside(Math.Clamp(px, 0, w), py, Math.Clamp(qx, 0, w), qy);
            px = qx; py = qy;
        }
        if (tb < 1)
        {
            float qx = x0 + dx * tb, qy = y0 + dy * tb;
            AddInside(Math.Clamp(px, 0, w), py, Math.Clamp(qx, 0, w), qy);
            px = qx; py = qy;
        }
        AddInside(Math.Clamp(px, 0, w), py, Math.Clamp(x1, 0, w), y1);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddInside(float x0, float y0, float x1, float y1)
    {
        if (y0 == y1) return;
        float dir = 1;
        if (y0 > y1)
        {
            (x0, x1) = (x1, x0);
            (y0, y1) = (y1, y0);
            dir = -1;
        }
        float top = MathF.Max(y0, 0), bottom = MathF.Min(y1, Height);
        if (top >= bottom) return;
        float dxdy = (x1 - x0) / (y1 - y0);
        float maxX = Width;
        int firstRow = (int)top, lastRow = (int)MathF.Ceiling(bottom) - 1;
        float xa = Math.Clamp(x0 + (top - y0) * dxdy, 0, maxX);
        float ya = top;
        for (int row = firstRow; row <= lastRow; row++)
        {
            float yb = row + 1 < bottom ? row + 1 : bottom;
            float xb = yb == y1 ? x1 : Math.Clamp(x0 + (yb - y0) * dxdy, 0, maxX);
            AddRowPiece(row, xa, xb, (yb - ya) * dir);
            xa = xb;
            ya = yb;
        }
    }

    // One edge piece within one row: split at cell borders; each part acts like a vertical edge at its mean x.
    // The x values are finite (AddLine drops the rest), so plain comparisons stand in for MathF.Min/Max.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void AddRowPiece(int row, float xa, float xb, float height)
    {
        float left = xa < xb ? xa : xb, right = xa < xb ? xb : xa;
        int first = (int)left, last = (int)right;
        var cells = _cells.AsSpan(row * Stride, Stride);
        if (first < _rowMin[row]) _rowMin[row] = first;
        if (last + 1 > _rowMax[row]) _rowMax[row] = last + 1;
        if (first == last || right - left < 1e-6f)
        {
            float f = (left + right) * 0.5f - first;
            cells[first] += height * (1 - f);
            cells[first + 1] += height * f;
            return;
        }
        float perX = height / (right - left);
        float a = left;
        // What a part leaves for the next cell is carried to it in a register, added before that cell's own share.
        float carried = 0;
        for (int c = first; c <= last; c++)
        {
            float b = c + 1 < right ? c + 1 : right;
            float h = (b - a) * perX;
            float f = (a + b) * 0.5f - c;
            cells[c] = cells[c] + carried + h * (1 - f);
            carried = h * f;
            a = b;
        }
        cells[last + 1] += carried;
    }

    /// <summary>Turns the summed areas into coverage by the fill rule; rows' spans shrink to pixels with coverage.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Resolve(FillRule rule)
    {
        bool evenOdd = rule == FillRule.EvenOdd;
        for (int row = 0; row < Height; row++)
        {
            int s = _rowMin[row], e = _rowMax[row];
            if (e < s) continue;
            int lastPixel = Math.Min(e, Width - 1);
            var cells = _cells.AsSpan(row * Stride, Stride);
            if (lastPixel >= s)
            {
                var span = cells[s..(lastPixel + 1)];
                if (evenOdd) Resolve<EvenOddRule>(span);
                else Resolve<NonZeroRule>(span);
            }
            // Spill cells beyond the right edge only held area; nothing to show there.
            for (int i = Math.Max(s, lastPixel + 1); i <= e; i++) cells[i] = 0;
            while (s <= lastPixel && cells[s] == 0) s++;
            while (lastPixel >= s && cells[lastPixel] == 0) lastPixel--;
            if (lastPixel < s)
            {
                _rowMin[row] = int.MaxValue;
                _rowMax[row] = -1;
            }
            else
            {
                _rowMin[row] = s;
                _rowMax[row] = lastPixel;
            }
        }
    }

    // Inside a shape most cells hold no area: the coverage only changes where one does, so runs of
    // empty cells are found a vector at a time and filled with the coverage reached before them.
    // The fill rule is a type argument, so each rule gets its own loop with no test per cell.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Resolve<TRule>(Span<float> cells) where TRule : struct, ICoverRule
    {
        float sum = 0, cover = 0;
        int i = 0;
        while (i < cells.Length)
        {
            if (IsEmptyRun(cells, i))
            {
                Vector.Create(cover).CopyTo(cells[i..]);
                i += Vector<float>.Count;
                continue;
            }
            for (int end = Math.Min(i + Vector<float>.Count, cells.Length); i < end; i++)
            {
                float area = cells[i];
                if (area != 0)
                {
                    sum += area;
                    cover = TRule.Cover(sum);
                    if (cover < Negligible) cover = 0;
                }
                cells[i] = cover;
            }
        }
    }

    /// <summary>How much of a pixel a winding sum covers, by one fill rule.</summary>
    private interface ICoverRule
    {
        static abstract float Cover(float sum);
    }

    private readonly struct NonZeroRule : ICoverRule
    {
        public static float Cover(float sum) => MathF.Min(MathF.Abs(sum), 1f);
    }

    private readonly struct EvenOddRule : ICoverRule
    {
        public static float Cover(float sum)
        {
            float cover = MathF.Abs(sum) % 2f;
            return cover > 1f ? 2f - cover : cover;
        }
    }

    /// <summary>Whether a whole vector of cells from i on holds no area.</summary>
    private static bool IsEmptyRun(Span<float> cells, int i) =>
        i + Vector<float>.Count <= cells.Length && Vector.EqualsAll(new Vector<float>(cells[i..]), Vector<float>.Zero);

    /// <summary>Marks every pixel of every row as part of the span, for passes that spread coverage (blur).</summary>
    public void WidenToFullRows()
    {
        for (int row = 0; row < Height; row++)
        {
            _rowMin[row] = 0;
            _rowMax[row] = Width + 1;
        }
    }

    /// <summary>After a spreading pass: shrinks each row's span back to pixels with coverage.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void ShrinkSpans()
    {
        var cells = _cells;
        for (int row = 0; row < Height; row++)
        {
            int rowBase = row * Stride;
            int s = 0, e = Width - 1;
            cells[rowBase + Width] = cells[rowBase + Width + 1] = 0;
            while (s <= e && cells[rowBase + s] < Negligible) cells[rowBase + s++] = 0;
            while (e >= s && cells[rowBase + e] < Negligible) cells[rowBase + e--] = 0;
            if (e < s)
            {
                _rowMin[row] = int.MaxValue;
                _rowMax[row] = -1;
            }
            else
            {
                _rowMin[row] = s;
                _rowMax[row] = e;
            }
        }
    }

    /// <summary>Takes away what another mask covers: each coverage times (1 - the other's at that pixel).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void CutBy(CoverageMask other)
    {
        for (int row = 0; row < Height; row++)
        {
            int y = Bounds.Top + row - other.Bounds.Top;
            if ((uint)y >= (uint)other.Height) continue; // the other covers nothing here: times 1
            // The part of the row's span inside the other's box; outside it the factor is 1.
            int s = Math.Max(_rowMin[row], other.Bounds.Left - Bounds.Left);
            int e = Math.Min(_rowMax[row], other.Bounds.Right - 1 - Bounds.Left);
            if (e < s) continue;
            CoverageMath.MultiplyByRest(_cells.AsSpan(row * Stride + s, e - s + 1),
                other._cells.AsSpan(y * other.Stride + Bounds.Left + s - other.Bounds.Left, e - s + 1));
        }
    }

    /// <summary>Multiplies the coverage by a clip mask of the whole picture.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void MultiplyBy(float[] clip, int pictureWidth, PixelBounds visible)
    {
        int firstRow = Math.Max(0, visible.Top - Bounds.Top), endRow = Math.Min(Height, visible.Bottom - Bounds.Top);
        int minCell = visible.Left - Bounds.Left, maxCell = visible.Right - 1 - Bounds.Left;
        for (int row = firstRow; row < endRow; row++)
        {
            int s = Math.Max(_rowMin[row], minCell), e = Math.Min(_rowMax[row], maxCell);
            if (e < s) continue;
            var cells = _cells.AsSpan(row * Stride + s, e - s + 1);
            CoverageMath.Multiply(cells, clip.AsSpan((Bounds.Top + row) * pictureWidth + Bounds.Left + s, e - s + 1), cells);
        }
    }
}
