using System.Numerics;

namespace KebabShop.Desktop;

/// <summary>
/// Nine-slice cuts: the corners keep their size, the edges stretch one way and the middle both.
/// When the rectangle is smaller than two borders, both borders shrink in proportion.
/// </summary>
public static class SliceGeometry
{
    /// <summary>
    /// Four x and four y cut positions in local space (y up) and the matching texture coordinates.
    /// <paramref name="border"/> is left, bottom, right, top in local units; <paramref name="borderPixels"/>
    /// the same borders in texture pixels.
    /// </summary>
    public static void Cuts(LocalRect rect, Vector4 border, Vector4 borderPixels, int textureWidth, int textureHeight,
        Span<float> xs, Span<float> ys, Span<float> us, Span<float> vs)
    {
        float left = border.X, bottom = border.Y, right = border.Z, top = border.W;
        float horizontal = left + right, vertical = bottom + top;
        if (horizontal > rect.Width && horizontal > 0f)
        {
            float k = Math.Max(0f, rect.Width) / horizontal;
            left *= k;
            right *= k;
        }
        if (vertical > rect.Height && vertical > 0f)
        {
            float k = Math.Max(0f, rect.Height) / vertical;
            bottom *= k;
            top *= k;
        }

        xs[0] = rect.X0; xs[1] = rect.X0 + left; xs[2] = rect.X1 - right; xs[3] = rect.X1;
        ys[0] = rect.Y0; ys[1] = rect.Y0 + bottom; ys[2] = rect.Y1 - top; ys[3] = rect.Y1;

        float w = Math.Max(1, textureWidth), h = Math.Max(1, textureHeight);
        us[0] = 0f; us[1] = borderPixels.X / w; us[2] = 1f - borderPixels.Z / w; us[3] = 1f;
        // v runs from the top row down: the bottom cut y0 is at v = 1.
        vs[0] = 1f; vs[1] = 1f - borderPixels.Y / h; vs[2] = borderPixels.W / h; vs[3] = 0f;
    }
}
