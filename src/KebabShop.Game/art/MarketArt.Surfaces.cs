using System.Numerics;
using KebabShop.Engine.Drawing;
using KebabShop.Engine.Mathematics;
using static KebabShop.Game.Art.Shapes;

namespace KebabShop.Game.Art;

// The walls and floors the market sells: each kind is one pattern, drawn as the counter room's wall, as the floor
// band seen above the counter, as the floor strips of the two kitchen views and as a square swatch for its card.
// The big pictures are drawn at half size (50 pixels per unit) like the view backgrounds. A pattern runs from its
// rectangle's top left to the picture's right and bottom edges, which cut it (a clip would double its cost); the
// swatch clips to its rounded square. Straight lines of a pattern are thin rectangles, many times cheaper than strokes.
public static partial class MarketArt
{
    public static readonly string[] WallKinds = { "plaster", "stripes", "brick", "tiles" };
    public static readonly string[] FloorKinds = { "terracotta", "checker", "oak", "mosaic" };

    /// <summary>The counter room's wall above its rail, in full-size pixels (the room picture is 2160 wide).</summary>
    public const float StandWidth = 2160f, KitchenWidth = 2240f;

    /// <summary>Height of the kitchen front's floor strip along the bottom of the view, full-size pixels.</summary>
    public const float KitchenFrontFloorHeight = 64f;

    /// <summary>The floor corner under the table at the left of the kitchen back, full-size pixels.</summary>
    public const float KitchenBackFloorWidth = 560f, KitchenBackFloorTop = 600f;

    private const float HalfSize = 50f;

    private static void AddSurfaces(ArtLibrary lib)
    {
        var floorBand = PlacesArt.StandFloorBottom - PlacesArt.StandFloorTop;
        foreach (var kind in WallKinds)
        {
            Half(lib, "market/wall-" + kind, StandWidth, PlacesArt.StandWallBottom, p => Wall(p, kind, 0, 0, StandWidth, PlacesArt.StandWallBottom));
            lib.Add("market/icon-wall-" + kind, 140, 140, p => Swatch(p, q => Wall(q, kind, 0, 0, 300, 300)));
        }
        foreach (var kind in FloorKinds)
        {
            Half(lib, "market/floor-" + kind + "-stand", StandWidth, floorBand, p => Floor(p, kind, 0, 0, StandWidth, floorBand));
            Half(lib, "market/floor-" + kind + "-front", KitchenWidth, KitchenFrontFloorHeight, p => KitchenFrontFloor(p, kind));
            Half(lib, "market/floor-" + kind + "-back", KitchenBackFloorWidth, 1080f - KitchenBackFloorTop, p => KitchenBackFloor(p, kind));
            lib.Add("market/icon-floor-" + kind, 140, 140, p => Swatch(p, q => Floor(q, kind, 0, 0, 300, 300)));
        }
    }

    private static void Half(ArtLibrary lib, string name, float fullWidth, float fullHeight, Action<Painter> recipe) =>
        lib.Add(name, (int)MathF.Ceiling(fullWidth / 2), (int)MathF.Ceiling(fullHeight / 2), p => { p.Scale(0.5f); recipe(p); }, pixelsPerUnit: HalfSize);

    /// <summary>A rounded square showing a patch of the pattern (drawn 300 wide and scaled down).</summary>
    private static void Swatch(Painter p, Action<Painter> pattern)
    {
        var square = Rounded(8, 8, 124, 124, 18);
        p.DropShadow(square, Shadow(0.35f), 6, 0, 4);
        p.Save();
        p.ClipPath(square);
        p.Translate(8, 8);
        p.Scale(124f / 300f);
        pattern(p);
        p.Restore();
        p.Stroke(square, 4, Ink);
        p.InnerHighlight(square, Light(0.3f), 0, 5, 4);
    }

    // A repeatable pseudo-random number in [0, 1) for tile i, j (the same picture every run).
    private static float Noise(int i, int j)
    {
        var h = (uint)(i * 73856093) ^ (uint)(j * 19349663);
        h ^= h >> 13;
        h *= 0x5bd1e995;
        h ^= h >> 15;
        return (h & 0xffff) / 65536f;
    }

    // ---- walls -----------------------------------------------------------------------------------------------

    private static void Wall(Painter p, string kind, float x, float y, float w, float h)
    {
        switch (kind)
        {
            case "plaster":
                p.FillRect(x, y, w, h, Vertical("#f3d3a2", "#e0a86a", y, y + 1080));
                for (var i = 0; i < w / 90; i++)
                    for (var j = 0; j < h / 90; j++)
                        p.FillCircle(x + i * 90 + Noise(i, j) * 80, y + j * 90 + Noise(j, i) * 80, 30 + Noise(i + 7, j) * 30, new Color(1, 0.95f, 0.85f, 0.12f));
                break;
            case "stripes":
                p.FillRect(x, y, w, h, Vertical("#fdf3e2", "#f2dcc0", y, y + h));
                for (var sx = x; sx < x + w; sx += 80)
                {
                    p.FillRect(sx, y, 36, h, Vertical("#f0b6a0", "#d98f78", y, y + h));
                    p.FillRect(sx + 56.5f, y, 3, h, new Color(0.85f, 0.6f, 0.3f, 0.55f));
                }
                break;
            case "brick":
                p.FillRect(x, y, w, h, Color.Hex("#d9c2a8"));
                const float bw = 110, bh = 46;
                for (var j = 0; j * bh < h; j++)
                {
                    var shift = j % 2 == 0 ? 0 : bw / 2;
                    for (var i = -1; i * bw < w; i++)
                    {
                        var bx = x + i * bw + shift;
                        var n = Noise(i, j);
                        var colour = n < 0.33f ? "#b5543a" : n < 0.66f ? "#a84a32" : "#c0603f";
                        var brick = Rounded(bx + 3, y + j * bh + 3, bw - 6, bh - 6, 5);
                        p.Fill(brick, Vertical(colour, "#8d3f2a", y + j * bh, y + (j + 1) * bh));
                        p.FillRect(bx + 6.5f, y + j * bh + 7.5f, bw - 19, 3, new Color(1, 0.8f, 0.65f, 0.3f));
                    }
                }
                p.FillRect(x, y, w, h, Paint.Linear(new Color(1, 0.9f, 0.8f, 0.08f), new Color(0.3f, 0.12f, 0.05f, 0.12f), 0, y, 0, y + h));
                break;
            case "tiles":
                p.FillRect(x, y, w, h, Color.Hex("#e8f0e6"));
                const float t = 80;
                for (var j = 0; j * t < h; j++)
                    for (var i = 0; i * t < w; i++)
                    {
                        var tx = x + i * t + 3;
                        var ty = y + j * t + 3;
                        var light = Noise(i, j) < 0.5f ? "#48a883" : "#3f9a77";
                        var tile = Rounded(tx, ty, t - 6, t - 6, 6);
                        p.Fill(tile, Paint.Linear(Color.Hex(light), Color.Hex("#246e52"), tx, ty, tx + t, ty + t));
                        p.FillEllipse(tx + 22, ty + 18, 14, 7, Light(0.35f));
                    }
                break;
        }
    }

    // ---- floors ----------------------------------------------------------------------------------------------

    private static void Floor(Painter p, string kind, float x, float y, float w, float h)
    {
        switch (kind)
        {
            case "terracotta":
                p.FillRect(x, y, w, h, Vertical("#e2a068", "#c9803f", y, y + h));
                PlacesArt.Tiles(p, x, y, w, h, 90, 45, new Color(0.55f, 0.3f, 0.12f, 0.45f), 3, true);
                p.FillRect(x, y, w, h, new Color(0.85f, 0.42f, 0.2f, 0.25f));
                break;
            case "checker":
                const float c = 60;
                p.FillRect(x, y, w, h, Color.Hex("#f4f1ea"));
                for (var j = 0; j * c < h; j++)
                    for (var i = 0; i * c < w; i++)
                        if ((i + j) % 2 == 0) p.FillRect(x + i * c, y + j * c, c, c, Color.Hex("#2e2a2a"));
                p.FillRect(x, y, w, h, Paint.Linear(Light(0.1f), Shadow(0.1f), 0, y, 0, y + h));
                break;
            case "oak":
                const float plank = 36;
                for (var j = 0; j * plank < h; j++)
                {
                    var shift = Noise(j, 3) * 200;
                    for (var i = -1; i * 240 < w; i++)
                    {
                        var px = x + i * 240 + shift;
                        var n = Noise(i, j);
                        var colour = n < 0.33f ? "#c8894e" : n < 0.66f ? "#b97a42" : "#d39a5c";
                        p.FillRect(px, y + j * plank, 240, plank, Vertical(colour, "#9a6232", y + j * plank, y + (j + 1) * plank));
                        p.StrokeLine(px + 20, y + j * plank + plank * 0.45f, px + 200, y + j * plank + plank * 0.5f, 1.5f, new Color(0.4f, 0.2f, 0.05f, 0.35f));
                        p.FillRect(px - 1.25f, y + j * plank, 2.5f, plank, new Color(0.3f, 0.15f, 0.05f, 0.7f));
                    }
                    p.FillRect(x, y + j * plank - 1.25f, w, 2.5f, new Color(0.3f, 0.15f, 0.05f, 0.7f));
                }
                break;
            case "mosaic":
                const float m = 26;
                p.FillRect(x, y, w, h, Color.Hex("#f1f4f8"));
                string[] blues = { "#2f6fb5", "#4f92d6", "#7fb8ea", "#245a96", "#3f82c8" };
                for (var j = 0; j * m < h; j++)
                    for (var i = 0; i * m < w; i++)
                        p.FillRect(x + i * m + 2, y + j * m + 2, m - 4, m - 4, Color.Hex(blues[(int)(Noise(i, j) * blues.Length)]));
                break;
        }
    }

    /// <summary>The kitchen front's strip: a dark kick plate under the cupboards, then the floor.</summary>
    private static void KitchenFrontFloor(Painter p, string kind)
    {
        Floor(p, kind, 0, 10, KitchenWidth, KitchenFrontFloorHeight - 10);
        p.FillRect(0, 0, KitchenWidth, 12, Vertical("#3a2414", "#5e3a1e", 0, 12));
        p.FillRect(0, 12, KitchenWidth, 10, Shadow(0.35f));
    }

    /// <summary>The floor corner of the kitchen back: the wall's tiles down to a skirting board, then the floor.</summary>
    private static void KitchenBackFloor(Painter p, string kind)
    {
        const float skirting = 100, board = 18;
        var w = KitchenBackFloorWidth;
        var h = 1080f - KitchenBackFloorTop;
        p.FillRect(0, 0, w, skirting, Vertical("#a9553a", "#9a4a32", 0, skirting));
        // the tiles continue the grid of the wall above (100 pixels, lines on the hundreds)
        PlacesArt.Tiles(p, 0, 0, w, skirting, 100, 100, new Color(0.45f, 0.2f, 0.12f, 0.6f), 4, false);
        Floor(p, kind, 0, skirting + board, w, h - skirting - board);
        p.FillRect(0, skirting, w, board, Vertical("#6e4020", "#4a2612", skirting, skirting + board));
        p.FillRect(0, skirting + board, w, 14, Shadow(0.3f));
    }
}
