using System.Numerics;
using KebabShop.Engine.Effects;
using KebabShop.Engine.Scenes;
using Raylib_cs;

namespace KebabShop.Desktop;

/// <summary>
/// Shades the world picture by its lights: global lights darken everything towards a night blue
/// by (1 − intensity), then spot lights add a soft round glow of their colour on top.
/// </summary>
public sealed class LightPass
{
    /// <summary>The colour the world fades to at intensity 0.</summary>
    public static readonly Engine.Mathematics.Color Night = new(0.03f, 0.05f, 0.16f);

    private readonly List<Light2D> spots = [];
    private SceneChangeWatch watch;
    private readonly List<Light2D> globals = [];

    public LightPass(SpriteTexture glow) => Glow = glow;

    /// <summary>A white disc fading out from its centre, shared with the particles.</summary>
    public SpriteTexture Glow { get; }

    /// <summary>The combined brightness of the active global lights (1 when there are none).</summary>
    public static float Daylight(IReadOnlyList<Light2D> globalLights)
    {
        float light = 1f;
        for (int i = 0; i < globalLights.Count; i++)
            if (globalLights[i].IsActiveAndEnabled)
                light *= Math.Clamp(globalLights[i].Intensity, 0f, 1f);
        return light;
    }

    public void Draw(Scene scene, in Matrix3x2 view)
    {
        Gather(scene);
        float darkness = 1f - Daylight(globals);
        if (darkness > 0f)
        {
            var whole = new LocalRect(0, 0, Canvas.Width, Canvas.Height, 0, 0, 1, 1);
            QuadDrawer.Quad(QuadDrawer.White, whole, Matrix3x2.Identity, ColorConversion.ToRaylib(Night, darkness));
        }

        bool additive = false;
        for (int i = 0; i < spots.Count; i++)
        {
            Light2D light = spots[i];
            if (!light.IsActiveAndEnabled || light.Intensity <= 0f || light.Radius <= 0f)
                continue;
            if (!additive)
            {
                Rlgl.DrawRenderBatchActive();
                Raylib.BeginBlendMode(BlendMode.Additive);
                additive = true;
            }
            Vector3 p = light.Transform.Position;
            Matrix3x2 m = Matrix3x2.CreateTranslation(p.X, p.Y) * view;
            float r = light.Radius;
            var rect = new LocalRect(-r, -r, r, r, 0, 0, 1, 1);
            QuadDrawer.Quad(Glow, rect, m, ColorConversion.ToRaylib(light.Color, Math.Clamp(light.Intensity, 0f, 1f)));
        }
        if (additive)
            Raylib.EndBlendMode();
    }

    private void Gather(Scene scene)
    {
        var components = scene.Components;
        if (!watch.Changed(scene))
            return;
        spots.Clear();
        globals.Clear();
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Light2D light)
                (light.Kind == LightKind.Spot ? spots : globals).Add(light);
    }
}
