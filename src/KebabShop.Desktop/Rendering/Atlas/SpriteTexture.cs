using Raylib_cs;

namespace KebabShop.Desktop;

/// <summary>
/// Where a picture is on the GPU: the texture that holds it, the part of that texture it fills (texture
/// coordinates, v = 0 at the top row) and its own size in pixels. A picture with a texture of its own fills all of it.
/// </summary>
public readonly record struct SpriteTexture(Texture2D Texture, float U0, float V0, float U1, float V1, int Width, int Height)
{
    /// <summary>A whole texture.</summary>
    public static SpriteTexture Whole(Texture2D texture) => new(texture, 0f, 0f, 1f, 1f, texture.Width, texture.Height);

    /// <summary>A picture framed by its edge texels (<see cref="AtlasGutter"/>) in a page of the atlas.</summary>
    public static SpriteTexture InPage(Texture2D page, PackedRect framed)
    {
        float width = page.Width, height = page.Height;
        int x = framed.X + AtlasGutter.Width, y = framed.Y + AtlasGutter.Width;
        int w = framed.Width - 2 * AtlasGutter.Width, h = framed.Height - 2 * AtlasGutter.Width;
        return new SpriteTexture(page, x / width, y / height, (x + w) / width, (y + h) / height, w, h);
    }

    /// <summary>Whether this shares a page of the atlas with other pictures.</summary>
    public bool InAtlas => U0 != 0f || V0 != 0f || U1 != 1f || V1 != 1f;

    /// <summary>A coordinate of the picture (0..1 across it) as a coordinate of its texture.</summary>
    public float U(float u) => U0 + (U1 - U0) * u;

    /// <summary>A coordinate of the picture (0..1 down it) as a coordinate of its texture.</summary>
    public float V(float v) => V0 + (V1 - V0) * v;

    /// <summary>The picture's pixels in its texture.</summary>
    public Rectangle Source => new(U0 * Texture.Width, V0 * Texture.Height, Width, Height);
}
