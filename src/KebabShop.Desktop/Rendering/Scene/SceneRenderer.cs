using System.Numerics;
using KebabShop.Engine.Effects;
using KebabShop.Engine.Rendering;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.Typography;
using KebabShop.Engine.UI;
using KebabShop.Game.Localisation;
using EngineCanvas = KebabShop.Engine.UI.Canvas;

namespace KebabShop.Desktop;

/// <summary>
/// Draws an engine scene into the 1920x1080 canvas: the world's sprites, world canvases and
/// particles by sorting order then creation order through the main camera, shaded by the lights;
/// then the screen canvases by their sorting order. Steady frames allocate nothing.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    private readonly WorldDrawList world = new();
    private readonly SpriteTextures textures;
    private readonly FontAtlasCache fonts;
    private readonly TextDrawer texts;
    private readonly CanvasDrawer canvases;
    private readonly WorldDrawer sprites;
    private readonly LightPass lights;
    private readonly TextureAtlas atlas = new();

    public SceneRenderer(TextureStore store, TextWriter log, SpritePixels pixels = null)
    {
        textures = new SpriteTextures(store, atlas, log, pixels);
        fonts = new FontAtlasCache(GameFonts.Library, log);
        texts = new TextDrawer(fonts, new TextLayoutCache(GameFonts.Library));
        canvases = new CanvasDrawer(textures, texts);
        var glow = textures.Get(HostSprites.Glow);
        sprites = new WorldDrawer(textures, glow);
        lights = new LightPass(glow);
    }

    public SpriteTextures Textures => textures;
    public TextureAtlas Atlas => atlas;
    public FontAtlasCache Fonts => fonts;

    /// <summary>Text layouts made so far; steady frames make none.</summary>
    public int TextLayoutCount => texts.Layouts.LayoutCount;

    /// <summary>Renders the pixels of many sprites in parallel and uploads them, so first sight costs nothing.</summary>
    public int Preload(IEnumerable<Sprite> sprites) => textures.Preload(sprites);

    /// <summary>Every sprite the scene's objects show right now, and its pointer picture.</summary>
    public static List<Sprite> SpritesIn(Scene scene)
    {
        var found = new List<Sprite>();
        for (int i = 0; i < scene.Roots.Count; i++)
            Collect(scene.Roots[i], found);
        if (scene.UI.PointerSprite != null)
            found.Add(scene.UI.PointerSprite);
        return found;
    }

    /// <summary>
    /// The sprites the scene shows on the canvas now, as far as the objects tell: active world sprites on the canvas
    /// through the main camera, and the pictures of active interface images. What the first frame needs.
    /// </summary>
    public static List<Sprite> SpritesOnScreen(Scene scene)
    {
        var found = new List<Sprite>();
        Matrix3x2 view = ViewTransform.World(scene);
        for (int i = 0; i < scene.Roots.Count; i++)
            CollectOnScreen(scene.Roots[i], view, 1f, found);
        if (scene.UI.PointerSprite != null)
            found.Add(scene.UI.PointerSprite);
        return found.Distinct(ReferenceEqualityComparer.Instance).Cast<Sprite>().ToList();
    }

    /// <summary>Draws the frame; call between the canvas's BeginDrawing and EndDrawing.</summary>
    public void Draw(Scene scene)
    {
        textures.Substitutes = scene.Substitutes;
        QuadDrawer.Begin();
        Matrix3x2 view = ViewTransform.World(scene);
        world.Refresh(scene);
        var items = world.Items;
        for (int i = 0; i < items.Count; i++)
        {
            Component item = items[i];
            if (!item.IsActiveAndEnabled)
                continue;
            if (item is SpriteRenderer sprite)
                sprites.Draw(sprite, view);
            else if (item is ParticleEffect particles)
                sprites.Draw(particles, view);
            else if (item is EngineCanvas canvas)
                canvases.Draw(canvas, view);
        }
        lights.Draw(scene, view);

        var all = scene.UI.Canvases;
        for (int i = 0; i < all.Count; i++)
            if (all[i].Space == CanvasSpace.Screen && all[i].IsActiveAndEnabled)
                canvases.Draw(all[i], ViewTransform.ScreenCanvas);
        QuadDrawer.End();
        fonts.RebuildStale();
    }

    public void Dispose()
    {
        fonts.Dispose();
        atlas.Dispose();
    }

    /// <summary>What the drawers would draw: active, enabled, not fully transparent (display groups included), on the canvas.</summary>
    private static void CollectOnScreen(SceneObject o, in Matrix3x2 view, float alpha, List<Sprite> found)
    {
        if (!o.ActiveInHierarchy)
            return;
        if (o.GetComponent<DisplayGroup>() is { Enabled: true } group)
            alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
        {
            Component c = components[i];
            if (!c.IsActiveAndEnabled)
                continue;
            if (c is SpriteRenderer r && r.Sprite != null && r.Color.A > 0f)
            {
                WorldDrawer.Place(r, view, out LocalRect rect, out Matrix3x2 m);
                if (CanvasCulling.IsOnCanvas(rect, m))
                    found.Add(r.Sprite);
            }
            else if (c is Engine.UI.Image image && image.Sprite != null && alpha * (image.Color * image.Tint).A > 0f)
            {
                found.Add(image.Sprite);
            }
        }
        for (int i = 0; i < o.Children.Count; i++)
            CollectOnScreen(o.Children[i], view, alpha, found);
    }

    private static void Collect(SceneObject o, List<Sprite> found)
    {
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
        {
            Sprite sprite = components[i] switch
            {
                SpriteRenderer r => r.Sprite,
                Engine.UI.Image image => image.Sprite,
                ParticleEffect effect => effect.Sprite,
                _ => null,
            };
            if (sprite != null)
                found.Add(sprite);
        }
        for (int i = 0; i < o.Children.Count; i++)
            Collect(o.Children[i], found);
    }
}
