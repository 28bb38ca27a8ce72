/*
 * Keeps a stack of coverage buffers, one per nested clip depth, with a value for each target
 * pixel. ClipRect and ClipPath flatten their outline through the current transform into the shared
 * _lines; ClipToLines rasterizes it, combines it with the enclosing clip and records the new depth
 * and visible box in _state.
 */
using KebabShop.Engine.Drawing.Rasterizing;

namespace KebabShop.Engine.Drawing;

// Clips: each narrows the area later drawing may touch, with soft (anti-aliased) edges, until Restore.
public sealed partial class Painter
{
    /// <summary>
    /// Entry depth - 1 belongs to that clip depth. Buffers stay here for reuse, so they may exceed
    /// the target's size and hold old values outside the current clip's bounds.
    /// </summary>
    private readonly List<float[]> _clips = [];

    public void ClipRect(float x, float y, float width, float height) =>
        ClipTo(_scratch.Clear().AddRect(x, y, width, height), FillRule.NonZero);

    public void ClipPath(VectorPath path, FillRule rule = FillRule.NonZero)
    {
        ArgumentNullException.ThrowIfNull(path);
        PathFlattener.Flatten(path.Verbs, path.Points, _state.Transform, Tolerance, _lines);
        ClipToLines(rule);
    }

    private void ClipTo(PathBuilder shape, FillRule rule)
    {
        PathFlattener.Flatten(shape.Verbs, shape.Points, _state.Transform, Tolerance, _lines);
        ClipToLines(rule);
    }

    private void ClipToLines(FillRule rule)
    {
        int pixels = Target.Width * Target.Height;
        int depth = _state.ClipDepth + 1;
        if (_clips.Count < depth) _clips.Add(new float[pixels]);
        if (_clips[depth - 1].Length < pixels) _clips[depth - 1] = new float[pixels];
        var clip = _clips[depth - 1];
        // The enclosing clip is read but not changed, so it is still intact when the depth drops
        // back.
        var outer = _state.ClipDepth > 0 ? _clips[_state.ClipDepth - 1] : null;
        var bounds = BoundsOf(_lines).Intersect(_state.Visible);
        if (Rasterize(_mask, _lines, rule, bounds))
        {
            // Drawing reads a clip only inside its bounds (the new visible box), so only they are cleared.
            for (int row = 0; row < _mask.Height; row++)
            {
                int s = _mask.RowStart(row), e = _mask.RowEnd(row);
                // Mask rows and columns count from the corner of bounds, buffer indices from the
                // target's: with a width of 100 and bounds at (10, 5), row 2 starts at 710.
                int at = (bounds.Top + row) * Target.Width + bounds.Left;
                clip.AsSpan(at, bounds.Width).Clear();
                if (e < s) continue;
                var cover = _mask.Cells.Slice(row * _mask.Stride + s, e - s + 1);
                // Multiplying keeps soft edges soft: half cover inside half cover leaves a
                // quarter.
                if (outer == null) cover.CopyTo(clip.AsSpan(at + s));
                else CoverageMath.Multiply(cover, outer.AsSpan(at + s, cover.Length), clip.AsSpan(at + s));
            }
            _mask.End();
        }
        _state.ClipDepth = depth;
        _state.Visible = bounds.IsEmpty ? default : bounds;
    }
}
