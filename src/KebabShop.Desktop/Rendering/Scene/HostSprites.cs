using System.Numerics;
using KebabShop.Engine.Drawing;
using KebabShop.Engine.Rendering;
using EngineColor = KebabShop.Engine.Mathematics.Color;

namespace KebabShop.Desktop;

/// <summary>Pictures the host draws itself: the default pointer arrow and the soft glow of lights and particles.</summary>
public static class HostSprites
{
    public const int GlowSize = 128;

    /// <summary>A white disc fading smoothly to transparent at its rim.</summary>
    public static Sprite Glow { get; } = new("host glow", GlowSize, GlowSize, RenderGlow);

    /// <summary>A dark arrow with a light rim, tip at the top-left corner (the hot spot).</summary>
    public static Sprite Arrow { get; } = new("host pointer", 32, 44, RenderArrow);

    private static byte[] RenderGlow()
    {
        var pixels = new byte[GlowSize * GlowSize * 4];
        float centre = (GlowSize - 1) / 2f, radius = GlowSize / 2f;
        for (int y = 0; y < GlowSize; y++)
        for (int x = 0; x < GlowSize; x++)
        {
            float d = Vector2.Distance(new Vector2(x, y), new Vector2(centre)) / radius;
            float falloff = d >= 1f ? 0f : (1f - d * d) * (1f - d * d);
            int i = (y * GlowSize + x) * 4;
            pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
            pixels[i + 3] = (byte)(falloff * 255f + 0.5f);
        }
        return pixels;
    }

    private static byte[] RenderArrow()
    {
        var image = new PixelImage(32, 44);
        var painter = new Painter(image);
        VectorPath arrow = new PathBuilder()
            .MoveTo(2, 2).LineTo(2, 34).LineTo(10, 27).LineTo(15.5f, 39).LineTo(21, 36.5f).LineTo(15.5f, 25).LineTo(26, 25)
            .Close().Build();
        painter.DropShadow(arrow, new EngineColor(0, 0, 0, 0.45f), 2.5f, 1.5f, 2f);
        painter.FillWithOutline(arrow, Paint.Linear(EngineColor.Bytes(70, 42, 26), EngineColor.Bytes(30, 18, 12), 0, 2, 0, 39),
            EngineColor.Bytes(255, 244, 224), 2.2f);
        return image.ToRgba8();
    }
}
