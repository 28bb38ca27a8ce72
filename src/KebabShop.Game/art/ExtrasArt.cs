using KebabShop.Engine.Drawing;
using KebabShop.Engine.Mathematics;
using KebabShop.Engine.Rendering;
using static KebabShop.Game.Art.Shapes;

namespace KebabShop.Game.Art;

/// <summary>
/// Pictures of the interface options: their icons, the minus and plus badges of a wrong bag's list, and the
/// colour-blind marks: for every sauce pot, drink, salad and grill meat state a small white badge with a dark shape
/// of its own, drawn over the item's own picture in a copy named "NAME+mark" (same size and pivot).
/// </summary>
public static class ExtrasArt
{
    private static readonly Color Face = Color.Hex("#fffaf0");
    private static readonly Color Red = Color.Hex("#e0453a");
    private static readonly Color Green = Color.Hex("#3f9a28");

    /// <summary>The shape a mark carries; each item of a group has another one.</summary>
    public enum MarkShape { Dot, Leaf, Rings, Triangle, Square, Ring, Star, Drop, Tick, Cross }

    /// <summary>Every marked picture and its shape, grouped as the player must tell them apart.</summary>
    public static readonly (string Group, string Picture, MarkShape Shape)[] Marks = BuildMarks();

    /// <summary>The name of the marked copy of a picture.</summary>
    public static string Marked(string picture) => picture + "+mark";

    public static void AddTo(ArtLibrary lib)
    {
        Icon(lib, "size", SizeIcon);
        Icon(lib, "marks", MarksIcon);
        Icon(lib, "feedback", FeedbackIcon);
        Icon(lib, "pause", PauseIcon);
        Icon(lib, "keyboard", KeyboardIcon);
        lib.Add("ui/feedback-minus", 48, 48, p => Badge(p, Red, plus: false));
        lib.Add("ui/feedback-plus", 48, 48, p => Badge(p, Green, plus: true));
        lib.Add("ui/focus-ring", 96, 96, FocusRing, border: new System.Numerics.Vector4(40, 40, 40, 40));
        foreach (var (_, picture, shape) in Marks) AddMarked(lib, picture, shape);
    }

    private static (string, string, MarkShape)[] BuildMarks()
    {
        var marks = new List<(string, string, MarkShape)>
        {
            ("sauce", "food/empty-pot", MarkShape.Ring),
            ("sauce", "food/ketchup-pot", MarkShape.Triangle),
            ("sauce", "food/mayonnaise-pot", MarkShape.Square),
            ("drink", "food/soda", MarkShape.Star),
            ("drink", "food/water", MarkShape.Drop),
            ("salad", "food/tomato", MarkShape.Dot),
            ("salad", "food/lettuce", MarkShape.Leaf),
            ("salad", "food/onion", MarkShape.Rings),
        };
        foreach (var meat in new[] { "lamb-shish", "chicken-shish", "adana", "kofte" })
        {
            marks.Add((meat, FoodArt.MeatPicture(meat, "raw"), MarkShape.Ring));
            marks.Add((meat, FoodArt.MeatPicture(meat, "cooked"), MarkShape.Tick));
            marks.Add((meat, FoodArt.MeatPicture(meat, "burnt"), MarkShape.Cross));
        }
        return marks.ToArray();
    }

    /// <summary>Where the mark's badge sits on a picture of that size: its centre and radius, in pixels.</summary>
    public static (float X, float Y, float Radius) BadgeOf(int width, int height)
    {
        var r = Math.Clamp(Math.Min(width, height) * 0.3f, 14f, 24f);
        return (width - r - 2f, r + 2f, r);
    }

    private static void AddMarked(ArtLibrary lib, string picture, MarkShape shape)
    {
        var sprite = lib[picture];
        var (w, h) = (sprite.Width, sprite.Height);
        lib.Add(Marked(picture), w, h, p =>
        {
            // the item as it is, then its badge
            lib.Draw(p, picture, w * sprite.Pivot.X, h * (1f - sprite.Pivot.Y), sprite.PixelsPerUnit / 100f);
            var (x, y, r) = BadgeOf(w, h);
            DrawMark(p, shape, x, y, r);
        }, sprite.Pivot, sprite.Border, sprite.PixelsPerUnit);
    }

    /// <summary>A mark: a white badge in an ink ring with its shape in ink.</summary>
    public static void DrawMark(Painter p, MarkShape shape, float x, float y, float r)
    {
        p.FillCircle(x, y, r, Face);
        p.StrokeCircle(x, y, r - 1.5f, 3f, Ink);
        var s = r * 0.62f; // the shape's half size
        switch (shape)
        {
            case MarkShape.Dot:
                p.FillCircle(x, y, s * 0.85f, Ink);
                break;
            case MarkShape.Ring:
                p.StrokeCircle(x, y, s * 0.75f, Math.Max(3f, r * 0.2f), Ink);
                break;
            case MarkShape.Rings:
                p.StrokeCircle(x, y, s * 0.9f, Math.Max(2f, r * 0.13f), Ink);
                p.FillCircle(x, y, s * 0.35f, Ink);
                break;
            case MarkShape.Triangle:
                p.Fill(Polygon(x, y - s, x + s, y + s * 0.8f, x - s, y + s * 0.8f), Ink);
                break;
            case MarkShape.Square:
                p.FillRect(x - s * 0.75f, y - s * 0.75f, s * 1.5f, s * 1.5f, Ink);
                break;
            case MarkShape.Star:
                p.Fill(Star(x, y, s * 1.25f, s * 0.55f), Ink);
                break;
            case MarkShape.Drop:
                p.Fill(new PathBuilder().MoveTo(x, y - s * 1.05f)
                    .CubicTo(x + s * 0.3f, y - s * 0.4f, x + s * 0.85f, y + s * 0.05f, x + s * 0.7f, y + s * 0.5f)
                    .CubicTo(x + s * 0.5f, y + s * 1.05f, x - s * 0.5f, y + s * 1.05f, x - s * 0.7f, y + s * 0.5f)
                    .CubicTo(x - s * 0.85f, y + s * 0.05f, x - s * 0.3f, y - s * 0.4f, x, y - s * 1.05f).Close().Build(), Ink);
                break;
            case MarkShape.Leaf:
                p.Fill(new PathBuilder().MoveTo(x - s, y + s)
                    .CubicTo(x - s, y - s * 0.4f, x - s * 0.2f, y - s, x + s, y - s)
                    .CubicTo(x + s, y + s * 0.4f, x + s * 0.2f, y + s, x - s, y + s).Close().Build(), Ink);
                p.StrokeLine(x - s * 0.7f, y + s * 0.7f, x + s * 0.5f, y - s * 0.5f, Math.Max(1.5f, r * 0.08f), Face);
                break;
            case MarkShape.Tick:
                p.Stroke(new PathBuilder().MoveTo(x - s * 0.85f, y).LineTo(x - s * 0.2f, y + s * 0.7f).LineTo(x + s * 0.9f, y - s * 0.75f).Build(),
                    Math.Max(3f, r * 0.24f), Ink);
                break;
            case MarkShape.Cross:
                var width = Math.Max(3f, r * 0.24f);
                p.StrokeLine(x - s * 0.75f, y - s * 0.75f, x + s * 0.75f, y + s * 0.75f, width, Ink);
                p.StrokeLine(x + s * 0.75f, y - s * 0.75f, x - s * 0.75f, y + s * 0.75f, width, Ink);
                break;
        }
    }

    private static VectorPath Star(float cx, float cy, float outer, float inner)
    {
        var b = new PathBuilder();
        for (var i = 0; i < 10; i++)
        {
            var a = MathF.PI * (-0.5f + i / 5f);
            var r = i % 2 == 0 ? outer : inner;
            var (x, y) = (cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
            if (i == 0) b.MoveTo(x, y); else b.LineTo(x, y);
        }
        return b.Close().Build();
    }

    // ---- the wrong bag's badges ------------------------------------------------------------------------------------

    private static void Badge(Painter p, Color colour, bool plus)
    {
        var disc = Circle(24, 24, 21);
        p.FillWithOutline(disc, Paint.Radial(Lighter(colour, 0.25f), colour, 20, 18, 24), Ink, 3);
        p.StrokeLine(13, 24, 35, 24, 7, Face, LineCap.Round);
        if (plus) p.StrokeLine(24, 13, 24, 35, 7, Face, LineCap.Round);
    }

    // ---- the focus ring of keyboard play -----------------------------------------------------------------------------

    private static void FocusRing(Painter p)
    {
        p.StrokeRoundedRect(6, 6, 84, 84, new CornerRadii(30), 10, Color.Hex("#2b1a12"));
        p.StrokeRoundedRect(6, 6, 84, 84, new CornerRadii(30), 5, Color.Hex("#ffd84a"));
    }

    // ---- icons (96 x 96, light shapes in ink, as the game's other icons) ------------------------------------------------

    private static void Icon(ArtLibrary lib, string name, Action<Painter> draw) => lib.Add("ui/icon-" + name, 96, 96, draw);

    private static void SizeIcon(Painter p)
    {
        // a magnifying glass with a plus
        p.StrokeLine(60, 60, 84, 84, 18, Ink);
        p.StrokeLine(60, 60, 84, 84, 9, Face);
        Outlined(p, Circle(42, 42, 28), Color.Hex("#cfeaff"));
        p.StrokeLine(30, 42, 54, 42, 7, Ink);
        p.StrokeLine(42, 30, 42, 54, 7, Ink);
    }

    private static void MarksIcon(Painter p)
    {
        // three badges: a triangle, a dot and a square
        DrawMark(p, MarkShape.Triangle, 30, 30, 20);
        DrawMark(p, MarkShape.Dot, 66, 34, 20);
        DrawMark(p, MarkShape.Square, 46, 68, 20);
    }

    private static void FeedbackIcon(Painter p)
    {
        // a paper bag with a minus and a plus badge
        Outlined(p, Polygon(20, 34, 70, 34, 76, 86, 14, 86), Color.Hex("#e8c48e"));
        p.Stroke(new PathBuilder().MoveTo(34, 34).CubicTo(34, 16, 56, 16, 56, 34).Build(), 4, Ink);
        p.Save();
        p.Translate(46, 12);
        p.Scale(0.9f);
        Badge(p, Red, plus: false);
        p.Restore();
        p.Save();
        p.Translate(46, 50);
        p.Scale(0.9f);
        Badge(p, Green, plus: true);
        p.Restore();
    }

    private static void PauseIcon(Painter p)
    {
        Outlined(p, Rounded(24, 18, 18, 60, 6), Face);
        Outlined(p, Rounded(54, 18, 18, 60, 6), Face);
    }

    private static void KeyboardIcon(Painter p)
    {
        Outlined(p, Rounded(8, 24, 80, 50, 8), Face);
        for (var row = 0; row < 2; row++)
            for (var i = 0; i < 5; i++)
                p.FillRoundedRect(16 + i * 13.5f, 32 + row * 13, 10, 9, new CornerRadii(2), Ink);
        p.FillRoundedRect(28, 58, 40, 8, new CornerRadii(2), Ink);
    }
}
