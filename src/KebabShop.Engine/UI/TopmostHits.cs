using System.Numerics;
using KebabShop.Engine.Scenes;

namespace KebabShop.Engine.UI;

/// <summary>
/// The topmost widgets last found under a few screen points, kept while the interface and the camera stay as they
/// were when they were found (the pointer's dispatch, the camera's edge check and the robot look at the same points
/// frame after frame).
/// </summary>
internal sealed class TopmostHits
{
    private const int Size = 4;

    /// <summary>Everything a widget hit test depends on besides the point.</summary>
    internal readonly record struct Key(int Hierarchy, int Groups, int Canvases, int Geometry,
        Camera? Camera, Vector3 CameraPosition, float CameraSize);

    private readonly Vector2[] _points = new Vector2[Size];
    private readonly Graphic?[] _hits = new Graphic?[Size];
    private int _count;
    private int _next;
    private Key _key;

    public bool TryGet(in Key key, Vector2 screen, out Graphic? hit)
    {
        if (key != _key)
        {
            _key = key;
            _count = 0;
            _next = 0;
            Array.Clear(_hits);
        }
        for (var i = 0; i < _count; i++)
        {
            if (_points[i] != screen) continue;
            hit = _hits[i];
            return true;
        }
        hit = null;
        return false;
    }

    public void Add(in Key key, Vector2 screen, Graphic? hit)
    {
        if (key != _key) return;
        _points[_next] = screen;
        _hits[_next] = hit;
        _next = (_next + 1) % Size;
        if (_count < Size) _count++;
    }
}
