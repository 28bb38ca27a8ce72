/*
 * Turns sprite renderers and particle effects into quads for QuadDrawer. Both paths multiply the
 * item's own placement by the caller's view matrix, giving one matrix from local units to canvas
 * pixels, and take pictures from the shared SpriteTextures, where a first use may render and
 * upload one. Nothing is remembered between calls, so the order of calls decides what covers what.
 */
using System.Numerics;
using KebabShop.Engine.Effects;
using KebabShop.Engine.Rendering;
using Raylib_cs;

namespace KebabShop.Desktop;

/// <summary>Draws the world's sprites and particles through the camera's matrix.</summary>
public sealed class WorldDrawer(SpriteTextures textures, SpriteTexture softDot)
{
    public void Draw(SpriteRenderer renderer, in Matrix3x2 view)
    {
        Sprite sprite = renderer.Sprite;
        // Only a sliced renderer may lack a sprite: it is then drawn as a plain rectangle in its
        // own colour.
        if (sprite == null && renderer.DrawMode != SpriteDrawMode.Sliced)
            return;
        Color color = ColorConversion.ToRaylib(renderer.Color);
        if (color.A == 0)
            return;

        // Placing and culling come before textures.Get, so a sprite that is off the canvas costs
        // no rendering or upload.
        Place(renderer, view, out LocalRect rect, out Matrix3x2 m);
        if (!CanvasCulling.IsOnCanvas(rect, m))
            return; // off the canvas: another view's picture

        // Slicing needs the border twice: in local units and in picture pixels. A border of 28 at
        // 100 pixels per unit is 0.28 units.
        if (sprite == null)
            QuadDrawer.Quad(QuadDrawer.White, rect, m, color);
        else if (renderer.DrawMode == SpriteDrawMode.Sliced && sprite.IsSliced)
            QuadDrawer.Sliced(textures.Get(sprite), rect, sprite.Border / sprite.PixelsPerUnit, sprite.Border, m, color);
        else
            QuadDrawer.Quad(textures.Get(sprite), rect, m, color);
    }

    /// <summary>Where a sprite renderer's quad lies: its rectangle around the pivot and its matrix into the canvas.</summary>
    public static void Place(SpriteRenderer renderer, in Matrix3x2 view, out LocalRect rect, out Matrix3x2 m)
    {
        m = renderer.Transform.WorldMatrix * view;
        // Multiplied on the left, the flip acts first, in local space, and so mirrors about the
        // pivot. On the right it would mirror the whole canvas position.
        if (renderer.FlipX || renderer.FlipY)
            m = Matrix3x2.CreateScale(renderer.FlipX ? -1f : 1f, renderer.FlipY ? -1f : 1f) * m;
        Vector2 pivot = renderer.Sprite?.Pivot ?? new Vector2(0.5f, 0.5f);
        rect = LocalRect.AroundPivot(renderer.DrawSize, pivot);
    }

    public void Draw(ParticleEffect effect, in Matrix3x2 view)
    {
        ReadOnlySpan<Particle> particles = effect.Particles;
        if (particles.Length == 0)
            return;
        Sprite sprite = effect.Sprite;
        SpriteTexture texture = sprite == null ? softDot : textures.Get(sprite);
        // The particle's size is its width and the height follows the picture: 200x100 pixels at
        // size 1 gives 1 by 0.5. The cast prevents integer division.
        float aspect = sprite == null ? 1f : sprite.Height / (float)sprite.Width;
        for (int i = 0; i < particles.Length; i++)
        {
            ref readonly Particle p = ref particles[i];
            float t = ParticleEffect.LifeFraction(p);
            float size = (effect.StartSize + (effect.EndSize - effect.StartSize) * t) * p.SizeScale;
            Color color = ColorConversion.ToRaylib(Engine.Mathematics.Color.Lerp(effect.StartColor, effect.EndColor, t));
            // The order matters: turn about the particle's own centre, move to its position, then
            // apply the view. The effect's own transform is not applied here.
            Matrix3x2 m = Matrix3x2.CreateRotation(p.Rotation * (MathF.PI / 180f)) * Matrix3x2.CreateTranslation(p.Position) * view;
            var rect = new LocalRect(-size / 2f, -size * aspect / 2f, size / 2f, size * aspect / 2f, 0f, 0f, 1f, 1f);
            QuadDrawer.Quad(texture, rect, m, color);
        }
    }
}
