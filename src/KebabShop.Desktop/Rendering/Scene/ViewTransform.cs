using System.Numerics;
using KebabShop.Engine.Scenes;

namespace KebabShop.Desktop;

/// <summary>
/// Matrices from the engine's y-up spaces into canvas pixels (1920x1080, y down, origin top-left):
/// the world through the main camera, and a screen canvas's centred reference pixels.
/// </summary>
public static class ViewTransform
{
    private const float HalfWidth = Camera.ReferenceWidth / 2f, HalfHeight = Camera.ReferenceHeight / 2f;

    /// <summary>Screen canvas space: origin at the canvas centre, y up, one unit per reference pixel.</summary>
    public static Matrix3x2 ScreenCanvas => new(1f, 0f, 0f, -1f, HalfWidth, HalfHeight);

    /// <summary>World space through a camera at a position with a half-height in world units.</summary>
    public static Matrix3x2 World(Vector2 cameraPosition, float orthographicSize)
    {
        float pixelsPerUnit = Camera.ReferenceHeight / (2f * orthographicSize);
        return new Matrix3x2(pixelsPerUnit, 0f, 0f, -pixelsPerUnit,
            HalfWidth - cameraPosition.X * pixelsPerUnit, HalfHeight + cameraPosition.Y * pixelsPerUnit);
    }

    /// <summary>World space through the scene's main camera, or the default camera when it has none.</summary>
    public static Matrix3x2 World(Scene scene)
    {
        Camera camera = scene.MainCamera;
        if (camera == null)
            return World(Vector2.Zero, 5.4f);
        Vector3 p = camera.Transform.Position;
        return World(new Vector2(p.X, p.Y), camera.OrthographicSize);
    }

    /// <summary>How many canvas pixels one local unit covers (the mean of the two axes).</summary>
    public static float UniformScale(in Matrix3x2 m) => MathF.Sqrt(MathF.Abs(m.GetDeterminant()));
}
