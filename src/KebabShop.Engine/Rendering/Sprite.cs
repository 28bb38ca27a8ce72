using System.Numerics;

namespace KebabShop.Engine.Rendering;

/// <summary>
/// A picture: its pixel size, pivot, pixels per world unit, optional nine-slice borders and the recipe that renders
/// its RGBA pixels (row 0 at the top). The host renders each sprite once and keeps the texture.
/// </summary>
public sealed class Sprite
{
    private readonly Func<byte[]> _render;

    public Sprite(string name, int width, int height, Func<byte[]> render, float pixelsPerUnit = 100f)
    {
        Name = name;
        Width = width;
        Height = height;
        _render = render;
        PixelsPerUnit = pixelsPerUnit;
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public float PixelsPerUnit { get; }

    /// <summary>Pivot inside the picture, (0,0) bottom-left to (1,1) top-right.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    /// <summary>Nine-slice borders in pixels: left, bottom, right, top. Zero means a plain picture.</summary>
    public Vector4 Border { get; init; }

    public bool IsSliced => Border != Vector4.Zero;

    /// <summary>
    /// Names the recipe among the game's pictures, so a host may keep the rendered pixels between runs of the same
    /// build; null for a picture made at run time (never kept).
    /// </summary>
    public string? RecipeKey { get; init; }

    /// <summary>Size in world units at scale 1.</summary>
    public Vector2 WorldSize => new(Width / PixelsPerUnit, Height / PixelsPerUnit);

    /// <summary>Renders the picture's RGBA8 pixels (width × height × 4 bytes, row 0 at the top).</summary>
    public byte[] RenderPixels() => _render();

    public override string ToString() => Name;
}
