using System.Numerics;
using KebabShop.Engine.Rendering;
using KebabShop.Engine.Scenes;

namespace KebabShop.Engine.Physics;

/// <summary>A 2D hit area on a scene object; the object's tag names it for hit tests.</summary>
public abstract class Collider2D : Component
{
    /// <summary>Centre of the shape in the object's local space.</summary>
    public Vector2 Offset { get; set; }

    public string Tag => SceneObject.Tag;

    /// <summary>Sorting order of the object's sprite (topmost first when pointer targets overlap).</summary>
    public int SortingOrder => SceneObject.GetComponent<SpriteRenderer>()?.SortingOrder ?? 0;

    internal override void Attach() => Scene.Physics.Add(this);
    internal override void Detach() => Scene.Physics.RemoveCollider(this);

    /// <summary>Whether a world point lies inside.</summary>
    public abstract bool ContainsPoint(Vector2 world);

    /// <summary>
    /// The distance along a unit-length ray at which it first meets the shape, 0 when the origin is inside;
    /// false when it misses within <paramref name="maxDistance"/>.
    /// </summary>
    public abstract bool Raycast(Vector2 origin, Vector2 direction, float maxDistance, out float distance);

    /// <summary>Centre of the shape in world space.</summary>
    public Vector2 WorldCentre => Transform.LocalToWorld(Offset);
}
