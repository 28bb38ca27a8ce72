/*
 * Paints the two wide kitchen backgrounds, KitchenFront and KitchenBack, on a 2240 by 1080 canvas.
 * Both work from back to front: wall and tiles, fixtures, the bench with its cupboard fronts, and
 * last a translucent radial wash that ties the layers together. Depth comes purely from call
 * order, so moving a call changes what hides what. The helpers keep no state between calls and
 * take their position in canvas pixels, though several also count on the canvas bottom being at
 * 1080.
 */
using System.Numerics;
using KebabShop.Engine.Drawing;
using KebabShop.Engine.Mathematics;
using static KebabShop.Game.Art.Shapes;

namespace KebabShop.Game.Art;

// The two kitchen views. The worktops are left clear: stations, boards, machines and grills are the kitchen's own
// pictures, placed at the spots the scene context names.
public static partial class PlacesArt
{
    /// <summary>
    /// Shared by both views. Shelves, lamps, hood and cupboard doors are placed with literal
    /// numbers that suit this width (the centre line is 1120), so they will not follow if it
    /// changes.
    /// </summary>
    private const float KitchenWidth = 2240;

    private static void KitchenFront(Painter p)
    {
        // The wall fills 0 to 595, the worktop 595 to 930, and lip and cupboards the rest down to
        // 1080.
        const float w = KitchenWidth, worktopBack = 595, worktopFront = 930;
        p.FillRect(0, 0, w, worktopBack, Vertical("#f6f1e4", "#e3d9c4", 0, worktopBack));
        Tiles(p, 0, 0, w, worktopBack, 120, 60, new Color(0.62f, 0.56f, 0.46f, 0.7f), 3, true);
        // A band of blue tiles at eye height and the shelves above.
        p.FillRect(0, 300, w, 60, Vertical("#5b9bd5", "#3a73aa", 300, 360));
        // The blue band has just covered the cream tiling here, so it needs a tile pass of its
        // own.
        Tiles(p, 0, 300, w, 60, 60, 60, new Color(0.9f, 0.95f, 1, 0.7f), 3, false);
        Shelf(p, 120, 150, 820, 0);
        // Mirrors the first shelf about x 1120: 120 to 940 on the left, 1300 to 2120 on the right.
        // Variant 1 shifts jar heights and colours so the two do not look copied.
        Shelf(p, 1300, 150, 820, 1);
        KitchenLamp(p, 560, 0);
        KitchenLamp(p, 1680, 0);
        UtensilRail(p, 980, 210);
        // Steel splash-back rail where the stations stand.
        p.FillWithOutline(Rect(-10, worktopBack - 34, w + 20, 34), Vertical("#e4e8ec", "#9aa3ad", worktopBack - 34, worktopBack), Ink, 3);
        Worktop(p, worktopBack, worktopFront, w);
        // Goes last so that it tints the worktop and fixtures too. The farthest corner is about
        // 1365 pixels from the centre, inside the 1400 radius, so the darkening is still growing
        // at the edges.
        p.FillRect(0, 0, w, 1080, Paint.Radial(new Vector2(w / 2, 300), 1400,
            new GradientStop(0, new Color(1, 0.98f, 0.9f, 0.12f)), new GradientStop(1, new Color(0.2f, 0.15f, 0.1f, 0.2f))));
    }

    private static void Worktop(Painter p, float back, float front, float w)
    {
        // Starts 10 pixels left of the canvas and ends 10 past its right, which keeps the side
        // outlines out of view.
        var surface = Rect(-10, back, w + 20, front - back);
        p.FillWithOutline(surface, Vertical("#d9dee3", "#b3bcc5", back, front), Ink, Line);
        // Brushed steel: long faint streaks.
        var streaks = new PathBuilder();
        // From 595 to 930 this gives nine streaks, at y 619 to 907, each sinking 6 pixels across
        // the width. They are collected in one path and stroked once.
        for (var y = back + 24; y < front; y += 36) streaks.MoveTo(0, y).LineTo(w, y + 6);
        p.Stroke(streaks.Build(), 2, new Color(1, 1, 1, 0.35f));
        p.FillRect(0, back, w, 16, new Color(0, 0, 0, 0.18f));
        // Begins 10 pixels above the front edge and ends 24 below it, exactly where the cupboard
        // fill starts, so no gap shows.
        var lip = Rounded(-10, front - 10, w + 20, 34, 10);
        p.FillWithOutline(lip, Vertical("#f4f6f8", "#9aa3ad", front - 10, front + 24), Ink, Line);
        p.FillRect(0, front + 24, w, 1080 - front - 24, Vertical("#8c5a36", "#5e3a1e", front + 24, 1080));
        // Seven doors at a 320-pixel pitch make 2240, the kitchen's width; the loop does not look
        // at w. Each is 300 wide with 20 before it, and its 80-pixel handle is centred by the 110
        // offset. The doors run past 1080, so their lower part is outside the canvas.
        for (var i = 0; i < 7; i++)
        {
            var dx = 20 + i * 320f;
            p.FillWithOutline(Rounded(dx, front + 44, 300, 200, 12), Vertical("#a06a42", "#6e4424", front + 44, front + 244), Color.Hex("#3a200c"), 3);
            p.FillWithOutline(Rounded(dx + 110, front + 64, 80, 14, 7), Color.Hex("#d9dee3"), Ink, 2.5f);
        }
    }

    /// <summary>
    /// Here y is the top of the board: jars stand up from it and the brackets hang below, 40 pixels
    /// in from either end.
    /// </summary>
    private static void Shelf(Painter p, float x, float y, float w, int variant)
    {
        p.FillWithOutline(Rect(x, y, w, 20), Vertical("#a86a3c", "#6e4020", y, y + 20), Ink, 3);
        p.FillWithOutline(Rect(x + 40, y + 20, 14, 40), Color.Hex("#6e4020"), Ink, 2.5f);
        p.FillWithOutline(Rect(x + w - 54, y + 20, 14, 40), Color.Hex("#6e4020"), Ink, 2.5f);
        string[] lids = { "#e8432e", "#ffd45c", "#4fae5a", "#8a4a24", "#e8432e", "#5b9bd5" };
        for (var i = 0; i < 6; i++)
        {
            // An 820-wide shelf spaces the jars about 117 pixels apart. Lids are 88 wide, so they
            // would overlap on a board shorter than 648.
            var jx = x + 60 + i * (w - 120) / 6f;
            // The remainder is taken before the multiplication, giving heights 70, 86 and 102 in
            // turn; variant 1 starts the cycle at 86.
            var jh = 70 + (i + variant) % 3 * 16;
            var jar = Rounded(jx, y - jh, 80, jh, 12);
            p.FillWithOutline(jar, Horizontal("#fdfaf2", "#d8cfbe", jx, jx + 80), Ink, 3);
            // The contents stop a tenth of the jar's height above the board: in a 70-pixel jar
            // they are 31.5 deep with 7 of glass below. The colour test expects variant 0 or 1;
            // with a larger number it would not match and the jars would share one colour.
            p.FillRect(jx + 8, y - jh * 0.55f, 64, jh * 0.45f, Color.Hex(i % 2 == variant ? "#c8502a" : "#e9b44c"));
            // The modulo wraps the lid index, so with variant 1 the sixth jar takes the first
            // colour again. A negative variant could index below zero and throw.
            p.FillWithOutline(Rounded(jx - 4, y - jh - 14, 88, 18, 6), Color.Hex(lids[(i + variant) % lids.Length]), Ink, 3);
            Gloss(p, jx + 22, y - jh + 24, 8, 16, 0, 0.7f);
        }
    }

    private static void KitchenLamp(Painter p, float cx, float top)
    {
        p.StrokeLine(cx, top, cx, top + 70, 4, Ink);
        // The shade widens from 52 to 180 pixels over 60 of height; the glowing ellipse is painted
        // afterwards so that it shows over the lower rim.
        var shade = new PathBuilder().MoveTo(cx - 26, top + 70).LineTo(cx + 26, top + 70).LineTo(cx + 90, top + 130).LineTo(cx - 90, top + 130).Close().Build();
        p.FillWithOutline(shade, Vertical("#3f8f6c", "#23604a", top + 70, top + 130), Ink, Line);
        p.FillEllipse(cx, top + 132, 40, 10, Color.Hex("#fff2bf"));
    }

    private static void UtensilRail(Painter p, float x, float y)
    {
        p.StrokeLine(x, y, x + 280, y, 8, Color.Hex("#9aa3ad"));
        for (var i = 0; i < 4; i++)
        {
            // Hooks fall at 40, 106, 172 and 238 on the 280-pixel rail. A fifth would land at 304,
            // beyond its end, and repeat the ladle.
            var ux = x + 40 + i * 66;
            p.StrokeLine(ux, y, ux, y + 24, 3, Ink);
            switch (i % 4)
            {
                case 0: // ladle
                    p.StrokeLine(ux, y + 24, ux, y + 120, 6, Color.Hex("#c9ced6"));
                    p.FillWithOutline(Circle(ux, y + 130, 18), Color.Hex("#c9ced6"), Ink, 3);
                    break;
                case 1: // spatula
                    p.StrokeLine(ux, y + 24, ux, y + 100, 6, Color.Hex("#6e4020"));
                    p.FillWithOutline(Rounded(ux - 18, y + 100, 36, 50, 6), Color.Hex("#c9ced6"), Ink, 3);
                    break;
                case 2: // knife
                    p.FillWithOutline(Rounded(ux - 6, y + 24, 12, 50, 4), Color.Hex("#3a2a20"), Ink, 2.5f);
                    var blade = new PathBuilder().MoveTo(ux - 8, y + 74).LineTo(ux + 10, y + 74).LineTo(ux + 10, y + 170).QuadTo(ux - 8, y + 150, ux - 8, y + 74).Close().Build();
                    p.FillWithOutline(blade, Horizontal("#f4f6f8", "#aab2bc", ux - 8, ux + 10), Ink, 3);
                    break;
                default: // whisk
                    p.StrokeLine(ux, y + 24, ux, y + 80, 6, Color.Hex("#6e4020"));
                    // Both loops have the same height but different widths, so they meet at top
                    // and bottom like the wires of a whisk. Their top, at y + 78, tucks into the
                    // handle, which ends at y + 80.
                    p.StrokeEllipse(ux, y + 116, 16, 38, 3, Color.Hex("#c9ced6"));
                    p.StrokeEllipse(ux, y + 116, 7, 38, 3, Color.Hex("#c9ced6"));
                    break;
            }
        }
    }

    private static void KitchenBack(Painter p)
    {
        // A deep bench: the trays stand at its back and the shared boards on its front half.
        const float w = KitchenWidth, benchTop = 600, benchFront = 950;
        p.FillRect(0, 0, w, benchTop, Vertical("#c96f4a", "#a9553a", 0, benchTop));
        Tiles(p, 0, 0, w, benchTop, 100, 100, new Color(0.45f, 0.2f, 0.12f, 0.6f), 4, false);
        // Soot and warmth above the grills.
        p.FillRect(560, 250, 1120, 360, Paint.Radial(new Vector2(1120, 560), 600,
            new GradientStop(0, new Color(0.25f, 0.12f, 0.05f, 0.35f)), new GradientStop(1, new Color(0.25f, 0.12f, 0.05f, 0))));
        // Spans the same 560 to 1680 as the soot, and follows it so that the hood hides the part
        // of the stain above its lower edge at 340.
        Hood(p, 560, 40, 1120, 300);
        ButcherTable(p, 60, 650, 480);
        FireExtinguisher(p, 2020, 330);
        TowelHook(p, 1850, 240);
        // The steel grill bench.
        var bench = Rect(560, benchTop, w - 550, benchFront - benchTop);
        // Ends 10 pixels past the right of the canvas to hide that outline, while the left end at
        // 560 stays visible beside the butcher's table.
        p.FillWithOutline(bench, Vertical("#d9dee3", "#a3acb6", benchTop, benchFront), Ink, Line);
        p.FillRect(560, benchTop, w - 560, 14, new Color(0, 0, 0, 0.2f));
        var lip = Rounded(550, benchFront - 8, w - 540, 30, 10);
        p.FillWithOutline(lip, Vertical("#f4f6f8", "#9aa3ad", benchFront - 8, benchFront + 22), Ink, Line);
        p.FillRect(560, benchFront + 22, w - 560, 1080 - benchFront - 22, Vertical("#7d858f", "#4f565e", benchFront + 22, 1080));
        for (var i = 0; i < 4; i++)
        {
            // Doors are 380 wide with 30 between them, from 590 to 2200. The knobs sit at 120, 190
            // and 260, centred on the middle of the door.
            var dx = 590 + i * 410f;
            p.FillWithOutline(Rounded(dx, benchFront + 40, 380, 240, 12), Vertical("#9aa3ad", "#68707a", benchFront + 40, benchFront + 280), Ink, 3);
            for (var k = 0; k < 3; k++) p.FillWithOutline(Circle(dx + 120 + k * 70, benchFront + 78, 14), Paint.Radial(Color.Hex("#ff8a6a"), Color.Hex("#b4241a"), dx + 116 + k * 70, benchFront + 74, 16), Ink, 3);
        }
        p.FillRect(0, 0, w, 1080, Paint.Radial(new Vector2(w / 2, 500), 1400,
            new GradientStop(0, new Color(1, 0.9f, 0.7f, 0.1f)), new GradientStop(1, new Color(0.15f, 0.08f, 0.04f, 0.28f))));
    }

    private static void Hood(Painter p, float x, float y, float w, float h)
    {
        // Extractor pipe to the ceiling, then the hood's sloping body and its lit underside.
        p.FillWithOutline(Rect(x + w / 2 - 110, -10, 220, y + 60), Horizontal("#e4e8ec", "#8d96a0", x + w / 2 - 110, x + w / 2 + 110), Ink, Line);
        for (var i = 0; i < 2; i++) p.StrokeLine(x + w / 2 - 110, 10 + i * 40, x + w / 2 + 110, 10 + i * 40, 3, new Color(0.3f, 0.33f, 0.38f, 0.7f));
        // The top is 400 wide; the sides slope out to the full width and then drop straight for
        // the last 60 pixels. That needs h well over 100, or the slope folds over.
        var hood = new PathBuilder().MoveTo(x + w / 2 - 200, y + 40).LineTo(x + w / 2 + 200, y + 40).LineTo(x + w, y + h - 60).LineTo(x + w, y + h).LineTo(x, y + h).LineTo(x, y + h - 60).Close().Build();
        p.DropShadow(hood, new Color(0.2f, 0.08f, 0.02f, 0.45f), 14, 0, 12);
        p.FillWithOutline(hood, Paint.Linear(new Vector2(0, y + 40), new Vector2(0, y + h),
            new GradientStop(0, Color.Hex("#eef1f4")), new GradientStop(0.7f, Color.Hex("#b9c1ca")), new GradientStop(1, Color.Hex("#8d96a0"))), Ink, Line);
        p.InnerHighlight(hood, new Color(1, 1, 1, 0.6f), 0, 6, 4);
        var vents = new PathBuilder();
        for (var i = 0; i < 9; i++)
        {
            // Nine slits, 60 apart, from 240 left of the centre to 240 right of it.
            var vx = x + w / 2 - 240 + i * 60;
            vents.MoveTo(vx, y + 150).LineTo(vx, y + 200);
        }
        p.Stroke(vents.Build(), 10, Color.Hex("#4f565e"));
        p.FillRect(x + 10, y + h - 10, w - 20, 12, Color.Hex("#fff2bf"));
        // The light fades to nothing at 80 pixels below the hood, just before the rectangle ends,
        // so no hard edge shows on the wall.
        p.FillRect(x + 10, y + h + 2, w - 20, 80, Paint.Linear(new Color(1, 0.95f, 0.75f, 0.35f), new Color(1, 0.95f, 0.75f, 0), 0, y + h, 0, y + h + 80));
    }

    private static void ButcherTable(Painter p, float x, float top, float w)
    {
        // Legs are drawn before the block so that it covers their upper outline. The block reaches
        // from top - 40 to top + 60, so top is not its upper edge; the lower shelf stays at 960
        // whatever top is.
        p.FillWithOutline(Rect(x + 30, top + 60, 30, 1080 - top - 60), Color.Hex("#5e3a1e"), Ink, 3);
        p.FillWithOutline(Rect(x + w - 60, top + 60, 30, 1080 - top - 60), Color.Hex("#5e3a1e"), Ink, 3);
        p.FillWithOutline(Rect(x + 20, 960, w - 40, 24), Color.Hex("#6e4020"), Ink, 3);
        var block = Rounded(x, top - 40, w, 100, 10);
        p.FillWithOutline(block, Vertical("#e0a566", "#a8683a", top - 40, top + 60), Ink, Line);
        // Starts at 1 because the outline already marks the ends: seven joints divide the block
        // into eight planks, 60 pixels each for a 480-wide table.
        for (var i = 1; i < 8; i++) p.StrokeLine(x + i * w / 8, top - 40, x + i * w / 8, top + 60, 2.5f, new Color(0.45f, 0.22f, 0.1f, 0.5f));
        p.InnerHighlight(block, new Color(1, 0.9f, 0.7f, 0.5f), 0, 5, 4);
    }

    private static void FireExtinguisher(Painter p, float cx, float y)
    {
        p.FillWithOutline(Rounded(cx - 40, y, 80, 190, 30), Horizontal("#ff5b47", "#b4241a", cx - 40, cx + 40), Ink, Line);
        p.FillWithOutline(Rect(cx - 14, y - 30, 28, 34), Color.Hex("#3a3f46"), Ink, 3);
        var hose = new PathBuilder().MoveTo(cx + 10, y - 20).QuadTo(cx + 80, y - 10, cx + 60, y + 120).Build();
        // The hose is an open curve, so its outline comes from stroking twice: the 6-pixel core
        // leaves 3 pixels of the 12-pixel stroke showing on either side.
        p.Stroke(hose, 12, Ink);
        p.Stroke(hose, 6, Color.Hex("#3a3f46"));
        p.FillWithOutline(Rounded(cx - 30, y + 60, 60, 50, 6), Color.Hex("#fff4e2"), Ink, 2.5f);
        Gloss(p, cx - 18, y + 40, 8, 24, 0, 0.6f);
    }

    private static void TowelHook(Painter p, float cx, float y)
    {
        p.FillWithOutline(Circle(cx, y, 10), Color.Hex("#c9ced6"), Ink, 3);
        var towel = new PathBuilder().MoveTo(cx - 10, y + 4).LineTo(cx + 10, y + 4).LineTo(cx + 60, y + 200).LineTo(cx - 60, y + 200).Close().Build();
        p.FillWithOutline(towel, Vertical("#fdfaf2", "#d8cfbe", y, y + 200), Ink, 3);
        // Stripes shorten by 12 pixels as they go down (80, 68, 56), and the widest still fits the
        // towel, which is about 95 across at that height.
        for (var i = 0; i < 3; i++) p.StrokeLine(cx - 40 + i * 6, y + 150 + i * 14, cx + 40 - i * 6, y + 150 + i * 14, 6, Color.Hex("#e8432e"));
    }
}
