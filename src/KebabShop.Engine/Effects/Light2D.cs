using KebabShop.Engine.Mathematics;
using KebabShop.Engine.Scenes;

namespace KebabShop.Engine.Effects;

public enum LightKind
{
    /// <summary>Lights the whole scene; intensity 1 is full daylight, 0 is dark.</summary>
    Global,
    /// <summary>A round pool of light around its object.</summary>
    Spot,
}

/// <summary>A light with an intensity; the host shades the scene with it.</summary>
public sealed class Light2D : Component
{
    public LightKind Kind { get; set; } = LightKind.Global;
    public float Intensity { get; set; } = 1f;
    public Color Color { get; set; } = Color.White;

    /// <summary>Radius of a spot light in world units.</summary>
    public float Radius { get; set; } = 3f;
}
