using System.Numerics;

namespace KebabShop.Desktop;

/// <summary>
/// A rectangle in an object's local space (y up) with the part of the texture drawn on it, as
/// texture coordinates 0..1 (v = 0 at the picture's top row).
/// </summary>
public readonly record struct LocalRect(float X0, float Y0, float X1, float Y1, float U0, float V0, float U1, float V1)
{
    public float Width => X1 - X0;
    public float Height => Y1 - Y0;

    /// <summary>The whole picture on a rectangle around a pivot (0,0 bottom-left .. 1,1 top-right).</summary>
    public static LocalRect AroundPivot(Vector2 size, Vector2 pivot)
    {
        float x0 = -pivot.X * size.X, y0 = -pivot.Y * size.Y;
        return new LocalRect(x0, y0, x0 + size.X, y0 + size.Y, 0f, 0f, 1f, 1f);
    }

    /// <summary>The largest rectangle of the given aspect (width / height) centred inside this one.</summary>
    public LocalRect FitAspect(float aspect)
    {
        if (aspect <= 0f || Width <= 0f || Height <= 0f)
            return this;
        float width = Width, height = Height;
        if (width / height > aspect)
            width = height * aspect;
        else
            height = width / aspect;
        float cx = (X0 + X1) / 2f, cy = (Y0 + Y1) / 2f;
        return this with { X0 = cx - width / 2f, X1 = cx + width / 2f, Y0 = cy - height / 2f, Y1 = cy + height / 2f };
    }
}
