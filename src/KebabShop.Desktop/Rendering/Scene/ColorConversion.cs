namespace KebabShop.Desktop;

/// <summary>Engine colours (float channels) as Raylib colours (bytes).</summary>
public static class ColorConversion
{
    public static Raylib_cs.Color ToRaylib(Engine.Mathematics.Color c, float alphaScale = 1f) =>
        new(Channel(c.R), Channel(c.G), Channel(c.B), Channel(c.A * alphaScale));

    private static byte Channel(float value) => (byte)(Math.Clamp(value, 0f, 1f) * 255f + 0.5f);
}
