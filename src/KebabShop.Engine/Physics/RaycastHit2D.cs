using System.Numerics;

namespace KebabShop.Engine.Physics;

/// <summary>The first collider a ray met, where and how far along.</summary>
public readonly record struct RaycastHit2D(Collider2D Collider, Vector2 Point, float Distance)
{
    public bool Hit => Collider != null;
}
