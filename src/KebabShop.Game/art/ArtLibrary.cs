using System.Numerics;
using KebabShop.Engine.Drawing;
using KebabShop.Engine.Rendering;

namespace KebabShop.Game.Art;

/// <summary>
/// Every picture of the game by name: each is a drawing recipe run once by the host (in parallel at start-up) into
/// RGBA pixels. Recipes draw in pixels, y down, origin top-left, on a picture of the given size.
/// </summary>
public sealed class ArtLibrary
{
    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Action<Painter>> _recipes = new(StringComparer.Ordinal);
    private static readonly ThreadLocal<Painter> Painters = new(() => new Painter(new PixelImage(1, 1)));

    public IReadOnlyCollection<Sprite> All => _sprites.Values;

    /// <summary>The sprite of that name; a missing name is a programming error and throws, naming it.</summary>
    public Sprite this[string name] =>
        _sprites.TryGetValue(name, out var s) ? s : throw new KeyNotFoundException($"no picture named \"{name}\" in the art library");

    public bool Contains(string name) => _sprites.ContainsKey(name);

    /// <summary>Adds a picture made by a recipe.</summary>
    /// <param name="pivot">Pivot, (0,0) bottom-left to (1,1) top-right; the centre when null.</param>
    /// <param name="border">Nine-slice borders in pixels (left, bottom, right, top) for stretchable panels.</param>
    /// <param name="pixelsPerUnit">Pixels per world unit when drawn in the scene (100: 1 px = 1 reference pixel).</param>
    public Sprite Add(string name, int width, int height, Action<Painter> recipe, Vector2? pivot = null, Vector4 border = default, float pixelsPerUnit = 100f)
    {
        if (_sprites.ContainsKey(name)) throw new InvalidOperationException($"picture \"{name}\" added twice");
        var sprite = new Sprite(name, width, height, () => Render(width, height, recipe), pixelsPerUnit)
        {
            Pivot = pivot ?? new Vector2(0.5f, 0.5f),
            Border = border,
            RecipeKey = "art/" + name,
        };
        _sprites.Add(name, sprite);
        _recipes.Add(name, recipe);
        return sprite;
    }

    /// <summary>
    /// Draws one of the library's pictures inside another picture's recipe, so a composed picture (a guide page)
    /// shows the very sprites of the game: its pivot at (x, y) as in the scene, turned by <paramref name="degrees"/>,
    /// at <paramref name="scale"/> times its size in reference pixels, clipped to its own frame.
    /// </summary>
    public void Draw(Painter p, string name, float x, float y, float scale = 1f, float degrees = 0f)
    {
        var sprite = this[name];
        p.Save();
        p.Translate(x, y);
        if (degrees != 0f) p.Rotate(degrees);
        p.Scale(scale * 100f / sprite.PixelsPerUnit);
        p.Translate(-sprite.Width * sprite.Pivot.X, -sprite.Height * (1f - sprite.Pivot.Y));
        p.ClipRect(0, 0, sprite.Width, sprite.Height);
        _recipes[name](p);
        p.Restore();
    }

    /// <summary>A picture's size in reference pixels (its world size × 100).</summary>
    public Vector2 SizeOf(string name) => this[name].WorldSize * 100f;

    /// <summary>Runs a recipe into a new picture, with a painter kept per thread.</summary>
    public static PixelImage RenderImage(int width, int height, Action<Painter> recipe)
    {
        var image = new PixelImage(width, height);
        var painter = Painters.Value!;
        painter.Retarget(image);
        painter.ResetTransform();
        painter.Opacity = 1f;
        recipe(painter);
        return image;
    }

    private static byte[] Render(int width, int height, Action<Painter> recipe) => Painters.Value!.DrawRgba8(width, height, recipe);

    /// <summary>The game's whole library.</summary>
    public static ArtLibrary CreateDefault()
    {
        var lib = new ArtLibrary();
        PlacesArt.AddTo(lib);
        PeopleArt.AddTo(lib);
        FoodArt.AddTo(lib);
        MealArt.AddTo(lib);
        KitchenArt.AddTo(lib);
        InterfaceArt.AddTo(lib);
        MarketArt.AddTo(lib);
        RewardsArt.AddTo(lib);
        AdvertArt.AddTo(lib);
        TabletArt.AddTo(lib);
        ExtrasArt.AddTo(lib); // after the food: its marks copy the food's pictures
        return lib;
    }
}
