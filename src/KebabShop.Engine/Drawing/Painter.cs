using System.Numerics;
using KebabShop.Engine.Drawing.Rasterizing;

namespace KebabShop.Engine.Drawing;

/// <summary>
/// Draws anti-aliased shapes onto one <see cref="PixelImage"/>. Coordinates are pixels with the
/// origin at the top left and y down; rotations are degrees, positive turning clockwise on the
/// picture. Transform, opacity and clip live in a state that Save/Restore keep on a stack.
/// A painter is for one thread; painters on different pictures may work in parallel.
/// Pieces of one flat area that must meet without a seam belong in one path as sub-paths: their
/// shared edges then add up to full coverage. Shapes drawn one after the other that merely touch
/// show a faint seam, so let such shapes overlap a little.
/// </summary>
public sealed partial class Painter
{
    /// <summary>Largest distance in picture pixels between a curve and the lines that stand in for it.</summary>
    private const float Tolerance = 0.1f;

    private readonly PathBuilder _scratch = new();
    private readonly Polylines _lines = new();
    private readonly Polylines _pieces = new();
    private readonly CoverageMask _mask = new();
    private readonly CoverageMask _spare = new();
    private readonly Stroker _stroker = new();
    private readonly MaskBlur _blur = new();
    private readonly PaintSampler _sampler = new();
    private PainterState[] _stack = new PainterState[8];
    private int _depth;
    private PainterState _state;

    public Painter(PixelImage target) => Retarget(target);

    public PixelImage Target { get; private set; } = null!; // set by Retarget

    /// <summary>
    /// Starts over on another picture with a fresh state (no transform, full opacity, no clip),
    /// keeping the working buffers: one painter per thread can draw many pictures without
    /// allocating again.
    /// </summary>
    public void Retarget(PixelImage target)
    {
        Target = target ?? throw new ArgumentNullException(nameof(target));
        _depth = 0;
        _state = new PainterState
        {
            Transform = Matrix3x2.Identity,
            Opacity = 1,
            Visible = new PixelBounds(0, 0, target.Width, target.Height),
        };
    }

    /// <summary>Multiplies the alpha of everything drawn, 0..1.</summary>
    public float Opacity
    {
        get => _state.Opacity;
        set => _state.Opacity = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Maps drawing coordinates to picture pixels.</summary>
    public Matrix3x2 Transform
    {
        get => _state.Transform;
        set => _state.Transform = value;
    }

    public void Save()
    {
        if (_depth == _stack.Length) Array.Resize(ref _stack, _stack.Length * 2);
        _stack[_depth++] = _state;
    }

    public void Restore()
    {
        if (_depth == 0) throw new InvalidOperationException("Restore without a matching Save");
        _state = _stack[--_depth];
    }

    public void Translate(float x, float y) => _state.Transform = Matrix3x2.CreateTranslation(x, y) * _state.Transform;

    public void Rotate(float degrees) => _state.Transform = Matrix3x2.CreateRotation(degrees * (MathF.PI / 180f)) * _state.Transform;

    /// <summary>Turns about (x, y) instead of the origin.</summary>
    public void Rotate(float degrees, float x, float y)
    {
        Translate(x, y);
        Rotate(degrees);
        Translate(-x, -y);
    }

    public void Scale(float s) => Scale(s, s);

    public void Scale(float sx, float sy) => _state.Transform = Matrix3x2.CreateScale(sx, sy) * _state.Transform;

    public void ResetTransform() => _state.Transform = Matrix3x2.Identity;

    /// <summary>Sets every pixel of the picture to a colour, ignoring transform, clip and opacity.</summary>
    public void Clear(Mathematics.Color color) => Target.Clear(color);

    public void Fill(VectorPath path, Paint paint, FillRule rule = FillRule.NonZero)
    {
        ArgumentNullException.ThrowIfNull(path);
        Fill(path.Verbs, path.Points, paint, rule);
    }

    /// <summary>Paints the area a round pen of the given width covers when moved along the path.</summary>
    public void Stroke(VectorPath path, float width, Paint paint, LineCap cap = LineCap.Round)
    {
        ArgumentNullException.ThrowIfNull(path);
        Stroke(path.Verbs, path.Points, width, paint, cap);
    }

    private void Fill(ReadOnlySpan<PathVerb> verbs, ReadOnlySpan<Vector2> points, in Paint paint, FillRule rule)
    {
        PathFlattener.Flatten(verbs, points, _state.Transform, Tolerance, _lines);
        PaintPolygons(_lines, paint, rule);
    }

    private void Stroke(ReadOnlySpan<PathVerb> verbs, ReadOnlySpan<Vector2> points, float width, in Paint paint, LineCap cap)
    {
        if (!(width > 0)) return;
        OutlineOf(verbs, points, width, cap);
        PaintPolygons(_pieces, paint, FillRule.NonZero);
    }

    /// <summary>Leaves in _pieces, in picture pixels, the polygons that make up a stroke of the path.</summary>
    private void OutlineOf(ReadOnlySpan<PathVerb> verbs, ReadOnlySpan<Vector2> points, float width, LineCap cap)
    {
        // Stroked in drawing coordinates, so a squashed transform squashes the pen too.
        float tolerance = Tolerance / MathF.Max(StretchOf(_state.Transform), 1e-6f);
        PathFlattener.Flatten(verbs, points, Matrix3x2.Identity, tolerance, _lines);
        _stroker.Stroke(_lines, width * 0.5f, cap, tolerance, _pieces);
        _pieces.TransformAll(_state.Transform);
    }

    private void PaintPolygons(Polylines polygons, in Paint paint, FillRule rule)
    {
        if (!_sampler.Prepare(paint, _state.Transform, _state.Opacity)) return;
        if (!Rasterize(_mask, polygons, rule, BoundsOf(polygons).Intersect(_state.Visible))) return;
        Composite(_mask);
    }

    private static bool Rasterize(CoverageMask mask, Polylines polygons, FillRule rule, PixelBounds bounds)
    {
        if (bounds.IsEmpty) return false;
        mask.Begin(bounds);
        mask.AddPolygons(polygons);
        mask.Resolve(rule);
        return true;
    }

    /// <summary>Blends the prepared paint through the mask, within the clip, and readies the mask for reuse.</summary>
    private void Composite(CoverageMask mask)
    {
        if (_state.ClipDepth > 0) mask.MultiplyBy(_clips[_state.ClipDepth - 1], Target.Width, _state.Visible);
        Compositor.Composite(mask, _sampler, Target, _state.Visible);
        mask.End();
    }

    private static PixelBounds BoundsOf(Polylines polygons)
    {
        var (min, max) = polygons.Bounds();
        return PixelBounds.Covering(min.X, min.Y, max.X, max.Y);
    }

    /// <summary>How much the transform lengthens a line at most (exact for turns and even scales).</summary>
    private static float StretchOf(Matrix3x2 m) =>
        MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    /// <summary>The transform's average scale: lengths like blur radii and shadow offsets go by this.</summary>
    private static float ScaleOf(Matrix3x2 m) => MathF.Sqrt(MathF.Abs(m.GetDeterminant()));
}
