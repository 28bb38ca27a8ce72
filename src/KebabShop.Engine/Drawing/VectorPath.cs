using System.Numerics;

namespace KebabShop.Engine.Drawing;

/// <summary>
/// A finished, unchangeable outline: one or more sub-paths of lines and Bézier curves.
/// Made by <see cref="PathBuilder.Build"/>; safe to share between threads.
/// </summary>
public sealed class VectorPath
{
    private readonly PathVerb[] _verbs;
    private readonly Vector2[] _points;

    internal VectorPath(ReadOnlySpan<PathVerb> verbs, ReadOnlySpan<Vector2> points)
    {
        _verbs = verbs.ToArray();
        _points = points.ToArray();
    }

    internal ReadOnlySpan<PathVerb> Verbs => _verbs;
    internal ReadOnlySpan<Vector2> Points => _points;

    public bool IsEmpty => _verbs.Length == 0;
}
