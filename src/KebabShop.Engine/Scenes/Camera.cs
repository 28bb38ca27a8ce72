using System.Numerics;

namespace KebabShop.Engine.Scenes;

/// <summary>
/// A 2D orthographic camera looking along +z. Screen points are reference pixels (1920×1080), y up, origin at the
/// bottom-left; the host maps the window into that space.
/// </summary>
public sealed class Camera : Component
{
    public const float ReferenceWidth = 1920f;
    public const float ReferenceHeight = 1080f;

    /// <summary>Half the visible height in world units.</summary>
    public float OrthographicSize { get; set; } = 5.4f;

    public bool IsMain { get; set; } = true;

    public float UnitsPerPixel => 2f * OrthographicSize / ReferenceHeight;

    internal override void Attach()
    {
        if (IsMain || Scene.MainCamera == null) Scene.MainCamera = this;
    }

    internal override void Detach()
    {
        if (Scene.MainCamera == this) Scene.MainCamera = null;
    }

    public Vector2 ScreenToWorld(Vector2 screen)
    {
        var p = Transform.Position;
        var k = UnitsPerPixel;
        return new Vector2(p.X + (screen.X - ReferenceWidth / 2f) * k, p.Y + (screen.Y - ReferenceHeight / 2f) * k);
    }

    public Vector2 WorldToScreen(Vector2 world)
    {
        var p = Transform.Position;
        var k = UnitsPerPixel;
        return new Vector2((world.X - p.X) / k + ReferenceWidth / 2f, (world.Y - p.Y) / k + ReferenceHeight / 2f);
    }

    /// <summary>The ray through a screen point: its origin on the camera plane and its direction.</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenPointToRay(Vector2 screen)
    {
        var w = ScreenToWorld(screen);
        return (new Vector3(w.X, w.Y, Transform.Position.Z), Vector3.UnitZ);
    }
}
