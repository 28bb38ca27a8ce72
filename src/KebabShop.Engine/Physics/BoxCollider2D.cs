/*
 * Tests points and rays against a turned, scaled rectangle by carrying them into the object's
 * local space, where it is an upright box around Offset.
 */
using System.Numerics;

namespace KebabShop.Engine.Physics;

/// <summary>A rectangle hit area, turned and scaled with its object.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    public override bool ContainsPoint(Vector2 world)
    {
        var local = Transform.WorldToLocal(world) - Offset;
        var half = Size * 0.5f;
        return MathF.Abs(local.X) <= half.X && MathF.Abs(local.Y) <= half.Y;
    }

    public override bool Raycast(Vector2 origin, Vector2 direction, float maxDistance, out float distance)
    {
        // In local space the line keeps its parameter, so the local entry parameter is the world distance.
        var m = Transform.WorldMatrix;
        Matrix3x2.Invert(m, out var inverse);
        var o = Vector2.Transform(origin, inverse) - Offset;
        var d = Vector2.TransformNormal(direction, inverse);
        var half = Size * 0.5f;
        // Starting at 0 makes an origin inside the box report distance 0; each axis then narrows
        // the interval, and an empty one is a miss.
        var tMin = 0f;
        var tMax = maxDistance;
        if (!Slab(o.X, d.X, half.X, ref tMin, ref tMax) || !Slab(o.Y, d.Y, half.Y, ref tMin, ref tMax))
        {
            distance = 0;
            return false;
        }
        distance = tMin;
        return true;
    }

    private static bool Slab(float o, float d, float half, ref float tMin, ref float tMax)
    {
        // A ray parallel to these two edges can't cross them, and dividing by d would blow up.
        if (MathF.Abs(d) < 1e-9f) return o >= -half && o <= half;
        var t1 = (-half - o) / d;
        var t2 = (half - o) / d;
        // A negative d meets the far edge first: o = 3, d = -1, half = 0.5 gives 3.5 and 2.5,
        // swapped to enter at 2.5.
        if (t1 > t2) (t1, t2) = (t2, t1);
        tMin = MathF.Max(tMin, t1);
        tMax = MathF.Min(tMax, t2);
        return tMin <= tMax;
    }
}
