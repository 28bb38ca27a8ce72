using System.Numerics;
using KebabShop.Engine.Drawing;
using KebabShop.Engine.Mathematics;
using KebabShop.Game.Content;
using KebabShop.Game.Customers;
using static KebabShop.Game.Art.Shapes;

namespace KebabShop.Game.Art;

/// <summary>
/// The composed meals' icons, drawn from their recipes in the catalogue so that each reads at a glance: the bread
/// form gives the outline (a pitta pocket standing open, a wrap rolled in a paper sleeve, or a plate) and the meat
/// its colour and shape (pale chicken and dark beef doner shavings, golden chicken and deep red lamb shish cubes,
/// round kofte, long ridged adana). Plates of grilled meat show the skewers; the mixed grill is a feast on a platter.
/// </summary>
public static class MealArt
{
    public const int IconSize = 96;

    private static readonly Color FoodInk = Color.Hex("#3a2414");

    /// <summary>The picture name of a composed meal's icon.</summary>
    public static string IconName(MealMenus meal) => "food/meal-" + (meal - MealMenus.Meal1 + 1);

    public static void AddTo(ArtLibrary lib)
    {
        foreach (var entry in MealCatalogue.Load().Meals)
        {
            var products = new MealMenus[entry.Products.Length];
            for (var i = 0; i < products.Length; i++) products[i] = Enum.Parse<MealMenus>(entry.Products[i]);
            lib.Add(IconName(Enum.Parse<MealMenus>(entry.Id)), IconSize, IconSize, p => Icon(p, products));
        }
    }

    private static void Icon(Painter p, MealMenus[] products)
    {
        var meats = new List<MealMenus>();
        var pitta = false;
        var wrap = false;
        foreach (var m in products)
        {
            if (m == MealMenus.PittaBread) pitta = true;
            else if (m == MealMenus.TortillaBread) wrap = true;
            else meats.Add(m);
        }
        if (pitta) Pitta(p, meats);
        else if (wrap) Wrap(p, meats);
        else Plate(p, meats);
    }

    // ---- bread forms ------------------------------------------------------------------------------------------

    /// <summary>A half-moon pitta pocket, tilted, its back wall behind the meat heaped in its mouth.</summary>
    private static void Pitta(Painter p, List<MealMenus> meats)
    {
        p.Save();
        p.Translate(48, 60);
        p.Rotate(-8);
        VectorPath Wall(float dy) => new PathBuilder().MoveTo(-38, dy).CubicTo(-38, dy + 46, 38, dy + 46, 38, dy).CubicTo(20, dy - 4, -20, dy - 4, -38, dy).Close().Build();
        var back = Wall(-14);
        var front = Wall(-4);
        p.DropShadow(front, Shadow(0.35f), 5, 0, 4);
        p.FillWithOutline(back, Paint.Linear(Color.Hex("#e9b36a"), Color.Hex("#b87834"), 0, -16, 0, 20), FoodInk, 2.5f);
        Filling(p, meats, 0, -16, 64, 30);
        p.FillWithOutline(front, Paint.Radial(Color.Hex("#fde6b0"), Color.Hex("#cf8e45"), -8, 10, 48), FoodInk, 3);
        p.Stroke(new PathBuilder().MoveTo(-34, -3).CubicTo(-16, -6, 16, -6, 34, -3).Build(), 3, Color.Hex("#fff0c8"));
        p.InnerHighlight(front, Shadow(0.22f), 0, -4, 4);
        foreach (var (x, y) in new[] { (-22f, 8f), (-6f, 18f), (12f, 14f), (24f, 4f), (2f, 6f), (-16f, 20f) })
            p.FillEllipse(x, y, 3.6f, 2.6f, Color.Hex("#b9772e"));
        p.Restore();
    }

    /// <summary>A wrap rolled on a slant, its lower half in a paper sleeve, the meat showing at the open end.</summary>
    private static void Wrap(Painter p, List<MealMenus> meats)
    {
        p.Save();
        p.Translate(37, 62);
        p.Rotate(-32);
        var roll = Rounded(-40, -18, 70, 36, 18);
        p.DropShadow(roll, Shadow(0.35f), 5, 0, 4);
        p.FillWithOutline(roll, Paint.Linear(Color.Hex("#fdf0cc"), Color.Hex("#d8b070"), 0, -18, 0, 18), FoodInk, 3);
        // the roll's seam and spots on the tortilla
        p.Stroke(new PathBuilder().MoveTo(-2, -18).CubicTo(8, -6, 10, 8, 2, 18).Build(), 2.5f, Color.Hex("#b98a48"));
        foreach (var (x, y) in new[] { (10f, -9f), (18f, 6f), (12f, 11f), (22f, -4f) }) p.FillCircle(x, y, 2.4f, Color.Hex("#c4904c"));
        // the open end with the meat standing out of it
        p.FillWithOutline(Ellipse(28, 0, 9, 17), Paint.Radial(Color.Hex("#f6e2b4"), Color.Hex("#caa062"), 28, 0, 18), FoodInk, 2.5f);
        p.Save();
        p.Rotate(90);
        Filling(p, meats, 0, -40, 40, 34);
        p.Restore();
        // the paper sleeve with its red band and torn edge
        var sleeve = new PathBuilder().MoveTo(-40, -18).LineTo(-6, -18).LineTo(-10, -11).LineTo(-4, -4).LineTo(-10, 3).LineTo(-4, 10)
            .LineTo(-8, 18).LineTo(-40, 18).Close().Build();
        p.Save();
        p.ClipPath(roll);
        p.FillWithOutline(sleeve, Paint.Linear(Color.White, Color.Hex("#e6dccb"), 0, -18, 0, 18), FoodInk, 2.5f);
        p.FillRect(-36, -18, 10, 36, Color.Hex("#d8352a"));
        p.Restore();
        p.Stroke(roll, 3, FoodInk);
        p.Restore();
    }

    /// <summary>
    /// A plate: doner on rice; grilled meat on its skewers beside the rice; the mixed grill as a feast of crossed
    /// skewers with grilled tomato and pepper on a wide platter.
    /// </summary>
    private static void Plate(Painter p, List<MealMenus> meats)
    {
        var grilled = meats.Exists(MealGroups.IsGrilledMeat);
        var feast = meats.Count > 1 && grilled;
        var plate = feast ? Ellipse(48, 58, 46, 32) : Ellipse(48, 60, 42, 28);
        p.DropShadow(plate, Shadow(0.35f), 5, 0, 4);
        if (feast)
        {
            p.FillWithOutline(plate, Paint.Linear(Color.Hex("#e0a060"), Color.Hex("#9a5a26"), 0, 26, 0, 90), FoodInk, 3);
            p.StrokeEllipse(48, 58, 38, 25, 2, new Color(0.45f, 0.22f, 0.06f, 0.5f));
        }
        else
        {
            p.FillWithOutline(plate, Paint.Radial(Color.White, Color.Hex("#d5dee4"), 40, 52, 50), FoodInk, 3);
            p.StrokeEllipse(48, 60, 35, 22, 3, Color.Hex("#6f9fd6"));
        }
        if (!grilled)
        {
            Rice(p, 30, 60, 16, 10);
            Filling(p, meats, 56, 54, 44, 26);
            return;
        }
        if (feast)
        {
            Rice(p, 48, 70, 18, 9);
            GrilledTomato(p, 20, 56);
            Pepper(p, 76, 64);
            SkewerOf(p, meats[0], 14, 40, 84, 70);
            SkewerOf(p, meats[1], 16, 72, 82, 38);
            return;
        }
        Rice(p, 60, 68, 18, 10);
        SkewerOf(p, meats[0], 12, 62, 82, 44);
    }

    private static void Rice(Painter p, float cx, float cy, float rx, float ry)
    {
        var mound = Ellipse(cx, cy, rx, ry);
        p.FillWithOutline(mound, Paint.Radial(Color.White, Color.Hex("#efe2c2"), cx - 4, cy - 4, rx * 1.4f), FoodInk, 2);
        for (var i = 0; i < 7; i++)
            p.FillEllipse(cx - rx * 0.6f + i * rx * 0.2f, cy - ry * 0.3f + (i % 3) * ry * 0.25f, 2.4f, 1.2f, Color.Hex("#d9c9a0"));
    }

    private static void GrilledTomato(Painter p, float cx, float cy)
    {
        p.FillWithOutline(Circle(cx, cy, 10), Paint.Radial(Color.Hex("#ff8a6a"), Color.Hex("#c8281a"), cx - 3, cy - 3, 12), FoodInk, 2);
        p.StrokeLine(cx - 6, cy - 2, cx + 6, cy - 5, 2.5f, new Color(0.25f, 0.05f, 0.02f, 0.6f));
        p.StrokeLine(cx - 6, cy + 4, cx + 6, cy + 1, 2.5f, new Color(0.25f, 0.05f, 0.02f, 0.6f));
    }

    private static void Pepper(Painter p, float cx, float cy)
    {
        var pepper = new PathBuilder().MoveTo(cx - 14, cy - 4).CubicTo(cx - 4, cy - 12, cx + 10, cy - 8, cx + 14, cy + 2)
            .CubicTo(cx + 6, cy + 4, cx - 6, cy + 4, cx - 14, cy - 4).Close().Build();
        p.FillWithOutline(pepper, Paint.Linear(Color.Hex("#9be060"), Color.Hex("#3f8a24"), 0, cy - 10, 0, cy + 4), FoodInk, 2);
        p.StrokeLine(cx - 14, cy - 4, cx - 19, cy - 8, 2.5f, Color.Hex("#3f7a1e"));
    }

    // ---- meats ------------------------------------------------------------------------------------------------

    /// <summary>The meats heaped in an area: each meat takes its own part, left to right.</summary>
    private static void Filling(Painter p, List<MealMenus> meats, float cx, float cy, float w, float h)
    {
        if (meats.Count == 0) return;
        var part = w / meats.Count;
        for (var i = 0; i < meats.Count; i++)
            Heap(p, meats[i], cx - w / 2 + part * (i + 0.5f), cy, part, h, meats.Count);
    }

    private static void Heap(Painter p, MealMenus meat, float cx, float cy, float w, float h, int shares)
    {
        switch (meat)
        {
            case MealMenus.ChickenDoner:
            case MealMenus.BeefDoner:
                DonerArt.Pile(p, cx, cy - h * 0.12f, w, h, meat == MealMenus.ChickenDoner, shares == 1 ? 5 : 3, shares == 1 ? 40 : 26);
                break;
            case MealMenus.LampKebab:
            case MealMenus.ChickenKebab:
                var cubes = shares == 1 ? 5 : 3;
                for (var i = 0; i < cubes; i++)
                {
                    var t = (i + 0.5f) / cubes;
                    Cube(p, meat, cx - w / 2 + t * w, cy + (i % 2 == 0 ? 5 : -7), 18, (i % 3 - 1) * 14f);
                }
                break;
            case MealMenus.KofteKebab:
                var logs = shares == 1 ? 3 : 2;
                for (var i = 0; i < logs; i++)
                {
                    var t = (i + 0.5f) / logs;
                    Kofte(p, cx - w / 2 + t * w, cy + (i % 2 == 0 ? 3 : -5), 28, -70 + i * 40f);
                }
                break;
            case MealMenus.SpecialKebab:
                Adana(p, cx - 4, cy + 2, MathF.Min(52, w + 14), -62);
                if (shares == 1) Adana(p, cx + 10, cy - 2, 46, -42);
                break;
        }
    }

    /// <summary>A grilled cube of shish meat with its grill marks.</summary>
    private static void Cube(Painter p, MealMenus meat, float cx, float cy, float size, float degrees)
    {
        var (light, dark) = meat == MealMenus.ChickenKebab
            ? (Color.Hex("#ffcf6e"), Color.Hex("#c27422"))
            : (Color.Hex("#b83c2c"), Color.Hex("#520e08"));
        p.Save();
        p.Translate(cx, cy);
        p.Rotate(degrees);
        var cube = Rounded(-size / 2, -size / 2, size, size, size * 0.28f);
        p.FillWithOutline(cube, Paint.Radial(light, dark, -size * 0.2f, -size * 0.25f, size), FoodInk, 2);
        var mark = new Color(0.16f, 0.06f, 0.02f, 0.7f);
        p.StrokeLine(-size * 0.3f, size * 0.05f, size * 0.05f, -size * 0.3f, 2, mark);
        p.StrokeLine(-size * 0.05f, size * 0.32f, size * 0.32f, -size * 0.05f, 2, mark);
        p.Restore();
    }

    /// <summary>
    /// A round-ended log of minced meat lit from above, turned to <paramref name="degrees"/> about (cx, cy); the painter
    /// stays in the log's frame (centred, along x) for its details until the caller restores it.
    /// </summary>
    private static void Log(Painter p, float cx, float cy, float length, float thickness, float degrees, Color light, Color dark)
    {
        p.Save();
        p.Translate(cx, cy);
        p.Rotate(degrees);
        var half = thickness / 2;
        p.FillWithOutline(Rounded(-length / 2, -half, length, thickness, half), Paint.Linear(light, dark, 0, -half, 0, half), FoodInk, 2);
    }

    /// <summary>A kofte: a short round-ended log of minced meat, browned, with grill marks across.</summary>
    private static void Kofte(Painter p, float cx, float cy, float length, float degrees)
    {
        Log(p, cx, cy, length, 18, degrees, Color.Hex("#c08a5a"), Color.Hex("#5e3418"));
        for (var i = -1; i <= 1; i++) p.StrokeLine(i * length * 0.25f - 2, -8, i * length * 0.25f + 2, 8, 2.2f, new Color(0.2f, 0.08f, 0.03f, 0.7f));
        p.FillEllipse(-length * 0.2f, -4f, length * 0.18f, 2f, Light(0.4f));
        p.Restore();
    }

    /// <summary>An adana: a long flattened kebab of spiced mince, ridged by the fingers that shaped it, flecked with pepper.</summary>
    private static void Adana(Painter p, float cx, float cy, float length, float degrees)
    {
        Log(p, cx, cy, length, 14, degrees, Color.Hex("#e0704a"), Color.Hex("#8a2a16"));
        for (var x = -length / 2 + 7; x < length / 2 - 4; x += 7)
            p.Stroke(new PathBuilder().MoveTo(x, -6).QuadTo(x + 3, 0, x, 6).Build(), 1.6f, new Color(0.35f, 0.08f, 0.03f, 0.7f));
        for (var i = 0; i < 4; i++) p.FillCircle(-length * 0.35f + i * length * 0.22f, (i % 2 == 0 ? -2.5f : 2.5f), 1.4f, Color.Hex("#ffdf5a"));
        p.Restore();
    }

    /// <summary>A grilled meat on its skewer lying from (x0, y0) to (x1, y1), the ring of the skewer at the start.</summary>
    private static void SkewerOf(Painter p, MealMenus meat, float x0, float y0, float x1, float y1)
    {
        p.StrokeLine(x0, y0, x1, y1, 5, FoodInk);
        p.StrokeLine(x0, y0, x1, y1, 2.5f, Color.Hex("#d7dde2"));
        p.FillWithOutline(Circle(x0, y0, 4.5f), Color.Hex("#b0bac2"), FoodInk, 1.6f);
        var degrees = MathF.Atan2(y1 - y0, x1 - x0) * 180f / MathF.PI;
        var length = Vector2.Distance(new(x0, y0), new(x1, y1));
        if (meat is MealMenus.SpecialKebab)
        {
            Adana(p, x0 + (x1 - x0) * 0.58f, y0 + (y1 - y0) * 0.58f, length * 0.7f, degrees);
            return;
        }
        var pieces = meat == MealMenus.KofteKebab ? 3 : 4;
        for (var i = 0; i < pieces; i++)
        {
            var t = 0.3f + i * (0.62f / pieces);
            var x = x0 + (x1 - x0) * t;
            var y = y0 + (y1 - y0) * t;
            if (meat == MealMenus.KofteKebab) Kofte(p, x, y, 17, degrees + 90);
            else Cube(p, meat, x, y, 14, degrees);
        }
    }
}
