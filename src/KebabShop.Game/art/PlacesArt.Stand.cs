using System.Numerics;
using KebabShop.Engine.Drawing;
using KebabShop.Engine.Mathematics;
using static KebabShop.Game.Art.Shapes;

namespace KebabShop.Game.Art;

// The counter seen from inside: the shop's front wall with the menu boards, the window onto the street and the
// door customers come in by; the counter front is a picture of its own, drawn in front of the customers.
public static partial class PlacesArt
{
    /// <summary>Where the shop's wall ends and its floor band (seen above the counter) begins, in full-size pixels.</summary>
    internal const float StandWallBottom = 690f, StandFloorTop = 710f, StandFloorBottom = 780f;

    // The wall and the floor band are left clear: the market's wall and floor pictures lie behind this one. The
    // poster, the hanging plant and the things on the walls are market objects too; the window leaves the wall
    // between it and the door to the telly.
    private static void StandRoom(Painter p)
    {
        const float w = 2160;
        p.FillRect(0, StandFloorBottom, w, 1080 - StandFloorBottom, Vertical("#c98a52", "#a86a3a", StandFloorBottom, 1080));
        p.FillWithOutline(Rect(-10, StandWallBottom, w + 20, StandFloorTop - StandWallBottom), Vertical("#8a4a24", "#5e2e14", StandWallBottom, StandFloorTop), Ink, 3);
        // The menu boards hang below the day's top bar; their meals are the scene's own texts and icons.
        p.FillWithOutline(Rect(-10, 408, w + 20, 18), Vertical("#8a4a24", "#5e2e14", 408, 426), Ink, 3);

        StreetThroughWindow(p, 470, 452, 730, 300);
        InsideDoor(p, 1560, 446, 290, 324);
        MenuBoard(p, 250, 168, 520, 230);
        MenuBoard(p, 820, 168, 520, 230);
        MenuBoard(p, 1390, 168, 520, 230);
        // Warm light falling from above; over the clear wall and floor it tints the pictures behind.
        p.FillRect(0, 0, w, 1080, Paint.Radial(new Vector2(1080, 200), 1300,
            new GradientStop(0, new Color(1, 0.95f, 0.8f, 0.18f)), new GradientStop(1, new Color(0.35f, 0.15f, 0.05f, 0.22f))));
    }

    private static void StreetThroughWindow(Painter p, float x, float y, float w, float h)
    {
        p.FillWithOutline(Rect(x - 24, y - 24, w + 48, h + 48), Vertical("#7a4424", "#53290f", y - 24, y + h + 24), Ink, Line);
        var glass = Rect(x, y, w, h);
        p.Save();
        p.ClipPath(glass);
        p.FillRect(x, y, w, h, Vertical("#86b7ea", "#f3d4a8", y, y + h * 0.75f));
        // The houses across the street and the pavement outside.
        float[] tops = { 90, 40, 120, 60, 100 };
        for (var i = 0; i < tops.Length; i++)
        {
            var hx = x + i * 200 - 20;
            var colour = i % 2 == 0 ? Vertical("#d99a72", "#b07050", y, y + h) : Vertical("#e7d2a8", "#c2a67c", y, y + h);
            p.FillWithOutline(Rect(hx, y + tops[i], 190, h), colour, Ink, 3);
            for (var r = 0; r < 3; r++)
                for (var c = 0; c < 2; c++)
                    p.FillWithOutline(Rect(hx + 30 + c * 80, y + tops[i] + 30 + r * 90, 50, 60), Vertical("#a9cdee", "#5d88b5", 0, 1), Ink, 2.5f);
        }
        p.FillRect(x, y + h - 70, w, 70, Vertical("#cfc6b6", "#a59b88", y + h - 70, y + h));
        p.FillRect(x, y + h - 70, w, 6, new Color(0, 0, 0, 0.2f));
        var shine = new PathBuilder().MoveTo(x + 40, y + 240).LineTo(x + 230, y).LineTo(x + 300, y).LineTo(x + 90, y + 300).Close().Build();
        p.Fill(shine, new Color(1, 1, 1, 0.22f));
        p.Restore();
        p.StrokeRect(x, y, w, h, Line, Ink);
        p.StrokeLine(x + w / 2, y, x + w / 2, y + h, 12, Color.Hex("#7a4424"), LineCap.Butt);
        // The sign's back seen from inside, and the awning's shade on top of the glass.
        p.Save();
        p.ClipPath(glass);
        for (var i = 0; i < 10; i++)
        {
            var sx = x + i * w / 10;
            p.FillRect(sx, y, w / 20, 36, new Color(0.85f, 0.2f, 0.15f, 0.55f));
        }
        p.Restore();
    }

    private static void InsideDoor(Painter p, float x, float y, float w, float h)
    {
        p.FillWithOutline(Rect(x - 20, y - 20, w + 40, h + 20), Vertical("#7a4424", "#53290f", y - 20, y + h), Ink, Line);
        p.FillWithOutline(Rect(x, y, w, h), Vertical("#3d8c6c", "#23604a", y, y + h), Ink, Line);
        var glass = Rounded(x + 30, y + 30, w - 60, h * 0.56f, 14);
        p.FillWithOutline(glass, Vertical("#9cc8ee", "#f0d6ae", y + 30, y + 30 + h * 0.56f), Ink, 3);
        p.Save();
        p.ClipPath(glass);
        p.FillRect(x + 30, y + 30 + h * 0.56f - 50, w - 60, 50, Color.Hex("#c0b6a4"));
        var shine = new PathBuilder().MoveTo(x + 30, y + 160).LineTo(x + 140, y + 30).LineTo(x + 180, y + 30).LineTo(x + 50, y + 200).Close().Build();
        p.Fill(shine, new Color(1, 1, 1, 0.3f));
        p.Restore();
        // The "OPEN" plaque seen from behind: its back is plain.
        p.StrokeLine(x + w / 2 - 40, y + 60, x + w / 2, y + 36, 3, Ink);
        p.StrokeLine(x + w / 2 + 40, y + 60, x + w / 2, y + 36, 3, Ink);
        Panel(p, x + w / 2 - 70, y + 60, 140, 52, 10, Vertical("#f0e3c8", "#d2bf9c", y + 60, y + 112), 3);
        p.FillWithOutline(Rounded(x + 22, y + h * 0.62f + 40, 34, 80, 10), Color.Hex("#c9ced6"), Ink, 3);
    }

    /// <summary>An empty menu board: a chalkboard in a wooden frame, with a chalk border and corner flourishes.</summary>
    private static void MenuBoard(Painter p, float x, float y, float w, float h)
    {
        var board = Rounded(x, y, w, h, 18);
        p.DropShadow(board, new Color(0.25f, 0.1f, 0, 0.4f), 12, 0, 8);
        p.FillWithOutline(board, Vertical("#3b3f37", "#262a23", y, y + h), Color.Hex("#6d3b1f"), 8);
        p.InnerHighlight(board, new Color(1, 1, 1, 0.12f), 0, 6, 5);
        p.StrokeRoundedRect(x + 14, y + 14, w - 28, h - 28, 12, 2, new Color(1, 1, 1, 0.22f));
        foreach (var (cx, cy, sx, sy) in new[] { (x + 14, y + 14, 1, 1), (x + w - 14, y + 14, -1, 1), (x + 14, y + h - 14, 1, -1), (x + w - 14, y + h - 14, -1, -1) })
            p.Stroke(new PathBuilder().MoveTo(cx + sx * 4, cy + sy * 26).QuadTo(cx + sx * 6, cy + sy * 6, cx + sx * 26, cy + sy * 4).Build(), 3, new Color(1, 1, 1, 0.3f));
        // the board's hooks on the wall
        p.FillWithOutline(Circle(x + 60, y - 4, 7), Color.Hex("#c9ced6"), Ink, 2.5f);
        p.FillWithOutline(Circle(x + w - 60, y - 4, 7), Color.Hex("#c9ced6"), Ink, 2.5f);
    }

    internal static void Poster(Painter p, float x, float y)
    {
        var frame = Rect(x, y, 170, 230);
        p.DropShadow(frame, new Color(0.25f, 0.1f, 0, 0.35f), 10, 0, 6);
        p.FillWithOutline(frame, Vertical("#fff1d6", "#f0d2a0", y, y + 230), Ink, Line);
        DonerSpit(p, x + 85, y + 30, 0.7f);
        p.FillWithOutline(Rounded(x + 20, y + 180, 130, 34, 10), Color.Hex("#e8432e"), Ink, 3);
    }

    internal static void HangingPlant(Painter p, float cx, float top)
    {
        p.StrokeLine(cx, top, cx, top + 140, 3, Ink);
        for (var i = 0; i < 9; i++)
        {
            var leaf = Ellipse(0, 0, 12, 26);
            p.Save();
            p.Translate(cx - 60 + i * 15, top + 200 + (i % 3) * 28 + MathF.Abs(i - 4) * 14);
            p.Rotate(-40 + i * 10);
            p.FillWithOutline(leaf, Vertical("#8fd96a", "#3c8a34", -26, 26), Ink, 2.5f);
            p.Restore();
        }
        var pot = new PathBuilder().MoveTo(cx - 56, top + 140).LineTo(cx + 56, top + 140).QuadTo(cx + 50, top + 210, cx, top + 214).QuadTo(cx - 50, top + 210, cx - 56, top + 140).Close().Build();
        p.FillWithOutline(pot, Horizontal("#e58b5a", "#a84d25", cx - 56, cx + 56), Ink, Line);
    }

    /// <summary>The counter front, 2160 × 320 full-size pixels: steel top edge, then wooden panels.</summary>
    private static void StandCounter(Painter p)
    {
        const float w = 2160, h = 320;
        p.FillRect(0, 40, w, h - 40, Vertical("#b5582e", "#6e2c12", 40, h));
        for (var i = 0; i < 8; i++)
        {
            var px = 30 + i * 265f;
            var panel = Rounded(px, 80, 235, 200, 16);
            p.FillWithOutline(panel, Vertical("#c7683a", "#8a3a1a", 80, 280), Color.Hex("#4a1e0a"), 3);
            p.InnerHighlight(panel, new Color(1, 0.85f, 0.6f, 0.4f), 0, 5, 4);
            p.InnerHighlight(panel, new Color(0.2f, 0.05f, 0, 0.35f), 0, -6, 5);
        }
        // A round logo on the middle of the counter.
        p.FillWithOutline(Circle(w / 2, 180, 82), Paint.Radial(Color.Hex("#ffe08a"), Color.Hex("#e39a2c"), w / 2 - 20, 160, 100), Ink, Line);
        DonerSpit(p, w / 2, 122, 0.5f);
        // The worktop: a pale steel strip with a rounded lip.
        var top = Rounded(-10, 0, w + 20, 48, 14);
        p.FillWithOutline(top, Vertical("#f2f4f6", "#aab2bc", 0, 48), Ink, Line);
        p.FillRect(0, 6, w, 8, new Color(1, 1, 1, 0.7f));
        p.FillRect(0, 48, w, 14, new Color(0, 0, 0, 0.28f));
    }
}
