using System.Numerics;

namespace KebabShop.Engine.Physics;

/// <summary>The scene's 2D colliders and the hit tests over them.</summary>
public sealed class Physics2D
{
    private readonly List<Collider2D> _colliders = new();

    public IReadOnlyList<Collider2D> Colliders => _colliders;

    internal void Add(Collider2D c) => _colliders.Add(c);
    internal void RemoveCollider(Collider2D c) => _colliders.Remove(c);

    /// <summary>
    /// The first active collider a ray from <paramref name="origin"/> meets within <paramref name="maxDistance"/>;
    /// a collider containing the origin is met at distance 0. Equal distances go to the topmost collider.
    /// </summary>
    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float maxDistance = float.PositiveInfinity)
    {
        if (direction.LengthSquared() < 1e-12f) return default;
        direction = Vector2.Normalize(direction);
        Collider2D? best = null;
        var bestDistance = float.PositiveInfinity;
        for (var i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (!c.IsActiveAndEnabled || !c.Raycast(origin, direction, maxDistance, out var d)) continue;
            if (d < bestDistance || (d == bestDistance && IsAbove(c, best)))
            {
                best = c;
                bestDistance = d;
            }
        }
        return best == null ? default : new RaycastHit2D(best, origin + direction * bestDistance, bestDistance);
    }

    /// <summary>
    /// The collider under a world point nearest to the camera: highest sorting order, then nearest z, then the
    /// latest made. Null when none contains the point.
    /// </summary>
    public Collider2D? PointerTarget(Vector2 world)
    {
        Collider2D? best = null;
        for (var i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (!c.IsActiveAndEnabled || !c.ContainsPoint(world)) continue;
            if (best == null || IsAbove(c, best)) best = c;
        }
        return best;
    }

    private static bool IsAbove(Collider2D a, Collider2D? b)
    {
        if (b == null) return true;
        int sa = a.SortingOrder, sb = b.SortingOrder;
        if (sa != sb) return sa > sb;
        float za = a.Transform.WorldZ, zb = b.Transform.WorldZ;
        if (za != zb) return za < zb;
        return a.CreationIndex > b.CreationIndex;
    }
}
