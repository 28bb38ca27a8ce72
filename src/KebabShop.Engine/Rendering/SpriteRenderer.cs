using System.Numerics;
using KebabShop.Engine.Mathematics;
using KebabShop.Engine.Scenes;

namespace KebabShop.Engine.Rendering;

public enum SpriteDrawMode
{
    /// <summary>The picture at its own world size times the object's scale.</summary>
    Simple,
    /// <summary>A nine-slice picture stretched to <see cref="SpriteRenderer.Size"/>.</summary>
    Sliced,
}

/// <summary>Draws a sprite at its object's place in the world. Sorting order, then creation order, decides what lies on top.</summary>
public sealed class SpriteRenderer : Component
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public int SortingOrder { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public SpriteDrawMode DrawMode { get; set; }

    /// <summary>Size in world units when sliced.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The size drawn, in world units before the object's scale.</summary>
    public Vector2 DrawSize => DrawMode == SpriteDrawMode.Sliced || Sprite == null ? Size : Sprite.WorldSize;
}
