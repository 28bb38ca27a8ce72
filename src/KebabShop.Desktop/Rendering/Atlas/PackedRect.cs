namespace KebabShop.Desktop;

/// <summary>A rectangle placed in an atlas page, in texels (y down).</summary>
public readonly record struct PackedRect(int X, int Y, int Width, int Height);
