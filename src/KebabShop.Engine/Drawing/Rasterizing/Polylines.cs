/*
 * Contours are recorded by Begin, then Add for each further point, then End, which stores the
 * start index and closed flag; a contour is counted only once End has run. PathFlattener and
 * Stroker fill this storage, and Clear resets the counts but keeps the arrays for reuse.
 * Transforms, offsets and bounds work on the whole point array, so they include a contour that is
 * still open.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace KebabShop.Engine.Drawing.Rasterizing;

/// <summary>Reusable storage for straight-line contours: the points of all contours back to back.</summary>
internal sealed class Polylines
{
    private Vector2[] _points = new Vector2[256];
    private int[] _starts = new int[16];
    private bool[] _closed = new bool[16];
    private int _pointCount, _contourCount;
    /// <summary>
    /// Index of the open contour's first point, or -1 when none is open.
    /// </summary>
    private int _openStart = -1;

    public int ContourCount => _contourCount;
    public int PointCount => _pointCount;
    /// <summary>
    /// A view of the live array: growth in Add replaces that array, so fetch the span again after
    /// adding.
    /// </summary>
    public Span<Vector2> AllPoints => _points.AsSpan(0, _pointCount);

    /// <summary>
    /// No length is stored; a contour runs to the next start, or to the point count if last. With
    /// starts 0 and 4 and 9 points, contour 1 is points 4 to 8.
    /// </summary>
    public ReadOnlySpan<Vector2> Contour(int index) =>
        _points.AsSpan(_starts[index], (index + 1 < _contourCount ? _starts[index + 1] : _pointCount) - _starts[index]);

    public bool IsClosed(int index) => _closed[index];

    public void Clear()
    {
        _pointCount = _contourCount = 0;
        _openStart = -1;
    }

    public void Begin(Vector2 p)
    {
        if (_openStart >= 0) End(false);
        _openStart = _pointCount;
        Add(p);
    }

    public void Add(Vector2 p)
    {
        if (_pointCount == _points.Length) Array.Resize(ref _points, _points.Length * 2);
        _points[_pointCount++] = p;
    }

    public void End(bool closed)
    {
        if (_openStart < 0) return;
        // Both arrays grow together, so this one length check covers them both.
        if (_contourCount == _starts.Length)
        {
            Array.Resize(ref _starts, _starts.Length * 2);
            Array.Resize(ref _closed, _closed.Length * 2);
        }
        _starts[_contourCount] = _openStart;
        _closed[_contourCount] = closed;
        _contourCount++;
        _openStart = -1;
    }

    /// <summary>Adds a whole closed contour.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddClosed(ReadOnlySpan<Vector2> points)
    {
        // Needs at least one point; an empty span throws here.
        Begin(points[0]);
        for (int i = 1; i < points.Length; i++) Add(points[i]);
        End(true);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void TransformAll(Matrix3x2 m)
    {
        var pts = AllPoints;
        for (int i = 0; i < pts.Length; i++) pts[i] = Vector2.Transform(pts[i], m);
    }

    public void OffsetAll(Vector2 d)
    {
        var pts = AllPoints;
        for (int i = 0; i < pts.Length; i++) pts[i] += d;
    }

    /// <summary>The smallest box holding every point; empty (min > max) when there are none.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public (Vector2 Min, Vector2 Max) Bounds()
    {
        // Inverted infinities let the first point replace both corners.
        var min = new Vector2(float.PositiveInfinity);
        var max = new Vector2(float.NegativeInfinity);
        foreach (var p in AllPoints)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return (min, max);
    }
}
