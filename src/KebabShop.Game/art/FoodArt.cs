/*
 * Registers the food pictures with an ArtLibrary, giving each a name, a canvas size and a callback
 * that paints it. AddTo is the entry point; the private helpers do the painting, except for the
 * doner piles and cones, which go to DonerArt. The helpers use fixed canvas coordinates, in whole
 * or in part, so a size passed to Add and the numbers in its helper have to change together. Other
 * drawings, such as the guide pages, fetch these pictures by name, so the strings act as keys.
 */
using System.Numerics;
using KebabShop.Engine.Drawing;
using KebabShop.Engine.Mathematics;
using static KebabShop.Game.Art.Shapes;

namespace KebabShop.Game.Art;

/// <summary>Pictures of ingredients, meats in every state, sauce pots, drinks and the lunch menu; the meals are MealArt's.</summary>
public static class FoodArt
{
    private static readonly Color Ink = Color.Hex("#3a2414");

    public static void AddTo(ArtLibrary lib)
    {
        lib.Add("food/pitta", 120, 80, p => Bread(p, 120, 80, Color.Hex("#f6d48e"), Color.Hex("#c98a3c"), false));
        lib.Add("food/tortilla", 120, 80, p => Bread(p, 120, 80, Color.Hex("#fbe9b8"), Color.Hex("#d9b26a"), true));
        lib.Add("food/tomato", 80, 80, p => Tomato(p, 40, 42, 30));
        lib.Add("food/lettuce", 90, 80, Lettuce);
        lib.Add("food/onion", 80, 80, Onion);
        lib.Add("food/empty-pot", 70, 70, p => Pot(p, null));
        lib.Add("food/ketchup-pot", 70, 70, p => Pot(p, Color.Hex("#d8281c")));
        lib.Add("food/mayonnaise-pot", 70, 70, p => Pot(p, Color.Hex("#f7efc4")));
        lib.Add("food/soda", 60, 100, Soda);
        lib.Add("food/water", 60, 110, Water);
        lib.Add("food/chicken-doner", 110, 70, p => DonerArt.Pile(p, 55, 38, 92, 46, true, 6, 48, 2f));
        lib.Add("food/beef-doner", 110, 70, p => DonerArt.Pile(p, 55, 38, 92, 46, false, 6, 48, 2f));
        // The unqualified ConeWidth is this class's canvas width, 132, which centres the cone at x
        // = 66; DonerArt.ConeWidth is the separate size handed to the cone drawing itself.
        lib.Add(ConePicture("chicken-doner"), ConeWidth, ConeHeight, p => DonerArt.Cone(p, ConeWidth / 2f, 12, DonerArt.ConeWidth, DonerArt.ConeHeight, true));
        lib.Add(ConePicture("beef-doner"), ConeWidth, ConeHeight, p => DonerArt.Cone(p, ConeWidth / 2f, 12, DonerArt.ConeWidth, DonerArt.ConeHeight, false));
        // The last argument selects the shape of the pieces in Skewer's switch.
        AddMeats(lib, "lamb-shish", Color.Hex("#c2574a"), 0);
        AddMeats(lib, "chicken-shish", Color.Hex("#f0a98e"), 1);
        AddMeats(lib, "adana", Color.Hex("#b84a36"), 2);
        AddMeats(lib, "kofte", Color.Hex("#b5553e"), 3);
        lib.Add("food/lunch-menu", 96, 96, LunchMenu);
    }

    /// <summary>The size of a doner's cone picture; it stands on the kitchen's spit 8 pixels above the spit's centre.</summary>
    public const int ConeWidth = 132, ConeHeight = 196;

    /// <summary>The picture name of a doner meat's cone ("chicken-doner", "beef-doner").</summary>
    public static string ConePicture(string doner) => "food/" + doner + "-cone";

    /// <summary>The picture names of a meat in its raw, cooked and burnt states.</summary>
    public static string MeatPicture(string meat, string state) => "food/" + meat + "-" + state;

    /// <summary>
    /// Only the raw picture uses the meat's own colour. Cooked and burnt use the same browns for
    /// each meat, so there the piece shape alone tells one meat from another.
    /// </summary>
    private static void AddMeats(ArtLibrary lib, string name, Color raw, int shape)
    {
        lib.Add(MeatPicture(name, "raw"), 200, 70, p => Skewer(p, shape, raw, 0f));
        lib.Add(MeatPicture(name, "cooked"), 200, 70, p => Skewer(p, shape, Color.Hex("#9a5426"), 0.5f));
        lib.Add(MeatPicture(name, "burnt"), 200, 70, p => Skewer(p, shape, Color.Hex("#2e1d15"), 1f));
    }

    /// <summary>
    /// The flag picks both the outline and the surface marks. At 120 x 80 the unflattened loaf is
    /// 108 x 56, so its corner radius of 28 is half the height and the ends become half circles.
    /// </summary>
    private static void Bread(Painter p, float w, float h, Color light, Color dark, bool flat)
    {
        var body = flat ? Ellipse(w / 2, h / 2, w / 2 - 5, h / 2 - 12) : new PathBuilder().AddRoundedRect(6, 12, w - 12, h - 24, new CornerRadii(28)).Build();
        p.DropShadow(body, new Color(0, 0, 0, 0.3f), 5, 0, 3);
        p.FillWithOutline(body, Paint.Radial(light, dark, w * 0.4f, h * 0.35f, w * 0.7f), Ink, 3);
        p.InnerHighlight(body, new Color(1, 1, 0.9f, 0.6f), 0, 4, 3);
        if (flat)
        {
            // Spots run from x = 20 to 100, alternately 6 above and below the middle. The step of
            // 16 is fixed and suits a width of 120; it doesn't follow w.
            for (var i = 0; i < 6; i++) p.FillCircle(20 + i * 16, h / 2 + (i % 2 == 0 ? -6 : 6), 4, Color.Hex("#b9843b"));
        }
        else
        {
            for (var i = 0; i < 3; i++) p.StrokeLine(30 + i * 25, 24, 40 + i * 25, h - 24, 4, Color.Hex("#b06f2a"));
        }
    }

    /// <summary>
    /// The body and its shine scale with r, but the leaves use fixed pixel offsets. With r = 30 and
    /// cy = 42 the body's top is at y = 15 and the leaves span 8 to 22, straddling that edge;
    /// another radius would shift this fit.
    /// </summary>
    private static void Tomato(Painter p, float cx, float cy, float r)
    {
        var body = Ellipse(cx, cy, r, r * 0.9f);
        p.FillWithOutline(body, Paint.Radial(Color.Hex("#ff7a5c"), Color.Hex("#c21e12"), cx - r * 0.3f, cy - r * 0.3f, r * 1.4f), Ink, 3);
        p.FillCircle(cx - r * 0.4f, cy - r * 0.35f, r * 0.18f, new Color(1, 1, 1, 0.7f));
        var leaves = new PathBuilder().MoveTo(cx - 14, cy - r + 6).LineTo(cx, cy - r - 4).LineTo(cx + 14, cy - r + 6).LineTo(cx, cy - r + 10).Close().Build();
        p.FillWithOutline(leaves, Color.Hex("#4f9e36"), Ink, 2.5f);
    }

    private static void Lettuce(Painter p)
    {
        var b = new PathBuilder().MoveTo(10, 60).CubicTo(0, 30, 30, 8, 45, 20).CubicTo(60, 4, 92, 28, 80, 60).CubicTo(60, 76, 30, 76, 10, 60).Close().Build();
        p.FillWithOutline(b, Paint.Radial(Color.Hex("#c8f08a"), Color.Hex("#3f9a2a"), 45, 40, 50), Ink, 3);
        for (var i = 0; i < 4; i++) p.StrokeLine(45, 66, 18 + i * 18, 26, 3, Color.Hex("#e9ffc8"));
    }

    private static void Onion(Painter p)
    {
        // Both radii shrink by 10 from ring to ring (32 x 30, 22 x 20, 12 x 10), which keeps the
        // layers evenly spaced.
        var ring = Ellipse(40, 42, 32, 30);
        p.FillWithOutline(ring, Paint.Radial(Color.Hex("#fbe8f3"), Color.Hex("#c98bb5"), 34, 34, 40), Ink, 3);
        p.StrokeEllipse(40, 42, 22, 20, 3, Color.Hex("#a8628f"));
        p.StrokeEllipse(40, 42, 12, 10, 3, Color.Hex("#a8628f"));
    }

    /// <summary>
    /// A null sauce paints just the cup and its band, which is how the empty pot is made.
    /// </summary>
    private static void Pot(Painter p, Color? sauce)
    {
        var cup = new PathBuilder().MoveTo(10, 24).LineTo(60, 24).LineTo(53, 62).LineTo(17, 62).Close().Build();
        p.DropShadow(cup, new Color(0, 0, 0, 0.3f), 4, 0, 3);
        p.FillWithOutline(cup, Paint.Linear(Color.White, Color.Hex("#cfd8dc"), 0, 24, 0, 62), Ink, 3);
        if (sauce.HasValue)
        {
            // The mound's base at y = 26 lies just below the cup's rim at 24, so no gap shows
            // between them. Its control points at y = 4 pull the curve up to about 9.5, not to 4
            // itself.
            var top = new PathBuilder().MoveTo(12, 26).CubicTo(20, 4, 50, 4, 58, 26).Close().Build();
            p.FillWithOutline(top, Paint.Radial(sauce.Value, Shaded(sauce.Value, 0.8f), 30, 14, 30), Ink, 2.5f);
            p.FillCircle(28, 16, 4, new Color(1, 1, 1, 0.7f));
        }
        p.StrokeLine(16, 36, 54, 36, 3, Color.Hex("#90a4ae"));
    }

    private static void Soda(Painter p)
    {
        var can = new PathBuilder().AddRoundedRect(8, 8, 44, 86, new CornerRadii(10)).Build();
        p.FillWithOutline(can, Paint.Linear(Color.Hex("#ff5a4e"), Color.Hex("#b3160e"), 8, 0, 52, 0), Ink, 3);
        p.FillRect(12, 40, 36, 18, Color.Hex("#fff3e0"));
        p.StrokeLine(16, 49, 44, 49, 4, Color.Hex("#d32f2f"));
        // Painted last and translucent, so the shine lightens the label as well as the can.
        p.FillRect(16, 12, 10, 70, new Color(1, 1, 1, 0.25f));
    }

    private static void Water(Painter p)
    {
        var bottle = new PathBuilder().MoveTo(22, 6).LineTo(38, 6).LineTo(38, 22).CubicTo(54, 30, 54, 40, 52, 50)
            .LineTo(52, 100).CubicTo(52, 106, 8, 106, 8, 100).LineTo(8, 50).CubicTo(6, 40, 6, 30, 22, 22).Close().Build();
        p.FillWithOutline(bottle, Paint.Linear(Color.Hex("#d7f3ff"), Color.Hex("#5cb8e6"), 8, 0, 52, 0), Ink, 3);
        // The cap is wider than the neck (20 to 40 against 22 to 38) and follows the bottle, so it
        // hides the outline along the neck's top.
        p.FillRect(20, 2, 20, 8, Color.Hex("#1976d2"));
        p.FillRect(9, 56, 42, 20, Color.Hex("#1e88e5"));
        p.FillRect(14, 30, 6, 66, new Color(1, 1, 1, 0.45f));
    }

    /// <summary>
    /// char_ runs from 0 (raw) to 1 (burnt) and controls edge darkness, the grill mark and the
    /// shine. The rod and handle come first so that the meat covers the rod.
    /// </summary>
    private static void Skewer(Painter p, int shape, Color meat, float char_)
    {
        p.StrokeLine(4, 35, 196, 35, 6, Color.Hex("#8d99a6"));
        p.StrokeLine(4, 35, 196, 35, 2, Color.Hex("#eceff1"));
        p.FillRect(176, 26, 18, 18, Color.Hex("#6d4c41"));
        for (var i = 0; i < 4; i++)
        {
            var x = 34 + i * 36;
            // Centres are 36 apart, from x = 34 to 142. Shape 2 is 40 wide, so neighbours overlap
            // by 4 and read as one long piece; the others are 32 to 34 wide and leave gaps. The
            // last arm takes 3 and any other number.
            VectorPath piece = shape switch
            {
                0 => new PathBuilder().AddRoundedRect(x - 16, 14, 32, 42, new CornerRadii(8)).Build(),
                1 => Ellipse(x, 35, 17, 20),
                2 => new PathBuilder().AddRoundedRect(x - 20, 22, 40, 26, new CornerRadii(13)).Build(),
                _ => Ellipse(x, 35, 16, 16),
            };
            p.FillWithOutline(piece, Paint.Radial(Shaded(meat, 1.15f), Shaded(meat, 0.75f - 0.2f * char_), x - 5, 28, 28), Ink, 3);
            // The two thresholds give three looks: raw (0) has only the shine, cooked (0.5) has
            // both the mark, at opacity 0.7, and the shine, and burnt (1) has only the mark, at
            // 0.9.
            if (char_ > 0.2f) p.StrokeLine(x - 10, 24, x + 8, 46, 4, new Color(0.12f, 0.06f, 0.03f, 0.5f + 0.4f * char_));
            if (char_ < 0.9f) p.FillCircle(x - 6, 26, 3.5f, new Color(1, 1, 1, 0.5f));
        }
    }

    /// <summary>
    /// Painted back to front: the cup starts at y = 14, above the tray's top at 30, and the straw
    /// goes last so that its lower end overlaps the cup.
    /// </summary>
    private static void LunchMenu(Painter p)
    {
        var tray = new PathBuilder().AddRoundedRect(6, 30, 84, 58, new CornerRadii(10)).Build();
        p.FillWithOutline(tray, Paint.Linear(Color.Hex("#ffb74d"), Color.Hex("#ef6c00"), 0, 30, 0, 88), Ink, 3);
        p.FillWithOutline(new PathBuilder().AddRoundedRect(14, 42, 44, 24, new CornerRadii(12)).Build(), Color.Hex("#f6d48e"), Ink, 2.5f);
        p.FillWithOutline(new PathBuilder().AddRoundedRect(64, 14, 18, 58, new CornerRadii(5)).Build(), Color.Hex("#e53935"), Ink, 2.5f);
        p.StrokeLine(73, 4, 73, 16, 4, Color.Hex("#ffffff"));
    }
}
