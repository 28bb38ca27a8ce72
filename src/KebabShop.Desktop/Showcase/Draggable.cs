using System.Numerics;
using KebabShop.Engine.Input;
using KebabShop.Engine.Rendering;
using KebabShop.Engine.Scenes;

namespace KebabShop.Desktop.Showcase;

/// <summary>Picks its object up when pressed, keeps it under the pointer while held, and puts it down on release.</summary>
public sealed class Draggable : Component, IPointerPressedHandler, IPointerDraggedHandler, IPointerReleasedHandler
{
    private Vector2 grabOffset;
    private Vector3 restingScale;

    /// <summary>How much bigger the object looks while lifted.</summary>
    public float LiftScale { get; set; } = 1.12f;

    /// <summary>Sorting orders added while lifted, so the object passes over the others.</summary>
    public int LiftOrder { get; set; } = 50;

    public bool IsDragged { get; private set; }

    public void OnPointerPressed(PointerEventData e)
    {
        Camera camera = Scene.MainCamera;
        if (camera == null)
            return;
        Vector3 position = Transform.Position;
        grabOffset = new Vector2(position.X, position.Y) - camera.ScreenToWorld(e.Position);
        restingScale = Transform.LocalScale;
        Transform.LocalScale = restingScale * LiftScale;
        if (GetComponent<SpriteRenderer>() is { } sprite)
            sprite.SortingOrder += LiftOrder;
        IsDragged = true;
    }

    public void OnPointerDragged(PointerEventData e)
    {
        Camera camera = Scene.MainCamera;
        if (!IsDragged || camera == null)
            return;
        Vector2 world = camera.ScreenToWorld(e.Position) + grabOffset;
        Transform.Position = new Vector3(world, Transform.Position.Z);
    }

    public void OnPointerReleased(PointerEventData e)
    {
        if (!IsDragged)
            return;
        IsDragged = false;
        Transform.LocalScale = restingScale;
        if (GetComponent<SpriteRenderer>() is { } sprite)
            sprite.SortingOrder -= LiftOrder;
    }
}
