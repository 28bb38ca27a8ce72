/*
 * Tests points and rays in world space against a circle that stays round under uneven scaling,
 * since WorldRadius applies one scale to both axes.
 */
using System.Numerics;

namespace KebabShop.Engine.Physics;

/// <summary>A circle hit area; its radius grows with the larger of the object's x and y scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    public float WorldRadius
    {
        get
        {
            var s = Transform.LossyScale;
            return Radius * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
        }
    }

    public override bool ContainsPoint(Vector2 world) => Vector2.DistanceSquared(world, WorldCentre) <= WorldRadius * WorldRadius;

    public override bool Raycast(Vector2 origin, Vector2 direction, float maxDistance, out float distance)
    {
        var c = WorldCentre;
        var r = WorldRadius;
        var oc = origin - c;
        var cc = Vector2.Dot(oc, oc) - r * r;
        if (cc <= 0)
        {
            distance = 0;
            return true;
        }
        // Solves t² + 2bt + cc = 0, which needs a unit direction. The origin is outside here, so b
        // > 0 means the circle lies behind. From 3 units away with radius 1, b = -3, cc = 8, disc
        // = 1 and t = 2.
        var b = Vector2.Dot(oc, direction);
        var disc = b * b - cc;
        distance = 0;
        if (b > 0 || disc < 0) return false;
        var t = -b - MathF.Sqrt(disc);
        if (t > maxDistance) return false;
        distance = t;
        return true;
    }
}
