/*
 * Paints the street view as two 1920 by 1080 layers, ShopFrontSky and ShopFrontStreet, so that
 * other pictures can go between them. The street layer calls its helpers from back to front:
 * neighbours, façade, openings, awning, planters, pavement, then lamp and menu stand. Positions
 * come from the shared façade and pavement constants or from literals chosen to agree with them.
 * Helpers that move, turn or clip the painter wrap that in Save and Restore, so the next one
 * starts from plain canvas coordinates. KebabSign is not called by the street layer; it shares
 * DonerSpit with the shop window.
 */
using System.Numerics;
using KebabShop.Engine.Drawing;
using KebabShop.Engine.Mathematics;
using static KebabShop.Game.Art.Shapes;

namespace KebabShop.Game.Art;

// The shop from the street: sky (behind the decorations), then the façade, pavement and street.
public static partial class PlacesArt
{
    /// <summary>
    /// The façade is 1300 wide and centred on x 960. The planters, lamp and menu stand receive 800
    /// as a literal ground line, and the door's 430 + 370 also ends there, so these must move along
    /// with PavementTop.
    /// </summary>
    private const float PavementTop = 800f, KerbTop = 868f, FacadeLeft = 310f, FacadeRight = 1610f, FacadeTop = 80f;

    private static void ShopFrontSky(Painter p)
    {
        // The gradient finishes at 820, the same line on which the skyline is closed. That is 20
        // pixels below the pavement's top, so the street layer covers the seam.
        p.FillRect(0, 0, 1920, 1080, Paint.Linear(new Vector2(0, 0), new Vector2(0, 820),
            new GradientStop(0, Color.Hex("#4f86d6")), new GradientStop(0.55f, Color.Hex("#8fbdee")),
            new GradientStop(0.85f, Color.Hex("#f7cf9c")), new GradientStop(1, Color.Hex("#ffe7b8"))));
        // The halo reaches zero opacity exactly at the circle's radius, so it has no visible rim;
        // the solid disc follows on top.
        p.FillCircle(1700, 150, 160, Paint.Radial(new Vector2(1700, 150), 160,
            new GradientStop(0, new Color(1, 0.97f, 0.8f, 0.9f)), new GradientStop(0.4f, new Color(1, 0.9f, 0.6f, 0.35f)), new GradientStop(1, new Color(1, 0.85f, 0.5f, 0))));
        p.FillWithOutline(Circle(1700, 150, 54), Paint.Radial(Color.Hex("#fff7c2"), Color.Hex("#ffc457"), 1690, 140, 60), Color.Hex("#c77a2a"), 3);
        Cloud(p, 180, 110, 1.0f);
        Cloud(p, 760, 60, 0.7f);
        Cloud(p, 1300, 130, 0.85f);
        // Far skyline, pale with distance.
        var skyline = new PathBuilder().MoveTo(0, 820);
        float[] roofs = { 560, 520, 600, 470, 540, 500, 580, 450, 520, 560, 490, 600 };
        // Each roof is flat for 150 pixels, and the next starts 20 further on, which gives a short
        // slope between them: 0 to 150 at 560, then 170 to 320 at 520. The twelfth starts at 1870
        // and runs past the right edge.
        for (var i = 0; i < roofs.Length; i++) skyline.LineTo(i * 170, roofs[i]).LineTo(i * 170 + 150, roofs[i]);
        skyline.LineTo(1920, 560).LineTo(1920, 820).Close();
        p.Fill(skyline.Build(), new Color(0.55f, 0.66f, 0.85f, 0.55f));
    }

    private static void Cloud(Painter p, float x, float y, float s)
    {
        p.Save();
        // Position comes first, then scale, so x and y stay in canvas pixels while just the
        // cloud's own shapes shrink. They mark the local origin rather than the centre: the cloud
        // at (180, 110) covers roughly 196 to 380 across and 122 to 230 down.
        p.Translate(x, y);
        p.Scale(s);
        var cloud = new PathBuilder().AddCircle(70, 78, 34).AddCircle(115, 56, 44).AddCircle(165, 76, 32).AddCircle(40, 96, 24)
            .AddRoundedRect(30, 80, 170, 40, 20).Build();
        p.FillWithOutline(cloud, Paint.Linear(Color.White, Color.Hex("#dbe7f7"), 0, 20, 0, 120), Color.Hex("#5a6f96"), 3);
        // The upward offset and blue-grey colour turn the highlight into shade along the cloud's
        // underside.
        p.InnerHighlight(cloud, new Color(0.55f, 0.65f, 0.85f, 0.5f), 0, -7, 6);
        p.Restore();
    }

    private static void ShopFrontStreet(Painter p)
    {
        // First, because the left ledge runs 20 pixels past the façade's edge and the façade must
        // cover that end.
        Neighbours(p);
        Facade(p);
        ShopWindow(p, 400, 430, 480, 310);
        Door(p, 1080, 430, 240, 370);
        // After the window and door, so that the awning's shadow falls on them.
        Awning(p, 360, 330, 1200, 90);
        // The planters stand 190 pixels either side of the door's centre at x 1200. The pavement
        // is painted after them and its top edge overlaps the foot of the pots.
        Planter(p, 1010, 800);
        Planter(p, 1390, 800);
        Pavement(p);
        StreetLamp(p, 200, 800);
        MenuStand(p, 1490, 800);
    }

    private static void Neighbours(Painter p)
    {
        // Left: brick house; right: plastered house. Both a little cooler than the shop.
        Panel(p, -20, 200, FacadeLeft + 20, PavementTop - 200, 0, Vertical("#b8664a", "#8d4733", 200, PavementTop));
        // The brickwork starts 6 pixels below the wall's top, where the ledge drawn next hides its
        // first edge.
        Tiles(p, 0, 206, FacadeLeft - 4, PavementTop - 206, 60, 26, new Color(0.45f, 0.22f, 0.15f, 0.5f), 2.5f, true);
        p.FillWithOutline(Rect(-20, 186, FacadeLeft + 40, 26), Vertical("#d9cbb8", "#a8977f", 186, 212), Ink, 3);
        NeighbourWindow(p, 70, 280);
        NeighbourWindow(p, 70, 520);

        // Runs to x 1950, past the canvas, so the right-hand outline stays out of sight.
        Panel(p, FacadeRight, 160, 340, PavementTop - 160, 0, Vertical("#e6d3b0", "#c3a77f", 160, PavementTop));
        p.FillWithOutline(Rect(FacadeRight - 10, 146, 350, 26), Vertical("#f4ead8", "#c9b595", 146, 172), Ink, 3);
        NeighbourWindow(p, 1700, 250);
        NeighbourWindow(p, 1700, 500);
    }

    private static void NeighbourWindow(Painter p, float x, float y)
    {
        // Here (x, y) is the corner of the 150 by 170 pane. The frame stands out 14 pixels on
        // every side, which explains 178 and 198, and the sill starts where the frame ends.
        p.FillWithOutline(Rect(x - 14, y - 14, 178, 198), Vertical("#efe6d6", "#cdbfa6", y - 14, y + 184), Ink, 3);
        p.FillWithOutline(Rect(x, y, 150, 170), Vertical("#9cc6ea", "#4f7fae", y, y + 170), Ink, 3);
        // Butt caps stop the glazing bars exactly at the pane's edge; round ones would poke into
        // the frame.
        p.StrokeLine(x + 75, y, x + 75, y + 170, 6, Color.Hex("#efe6d6"), LineCap.Butt);
        p.StrokeLine(x, y + 80, x + 150, y + 80, 6, Color.Hex("#efe6d6"), LineCap.Butt);
        // The reflection is not clipped, so its corners have to stay inside the upper left pane,
        // which ends at x + 75 and y + 80.
        var glass = new PathBuilder().MoveTo(x + 12, y + 60).LineTo(x + 50, y + 10).LineTo(x + 64, y + 10).LineTo(x + 20, y + 72).Close().Build();
        p.Fill(glass, new Color(1, 1, 1, 0.35f));
        p.FillWithOutline(Rect(x - 20, y + 184, 190, 16), Vertical("#f4ead8", "#b6a283", y + 184, y + 200), Ink, 3);
    }

    private static void Facade(Painter p)
    {
        var wall = Rect(FacadeLeft, FacadeTop, FacadeRight - FacadeLeft, PavementTop - FacadeTop);
        p.FillWithOutline(wall, Paint.Linear(new Vector2(0, FacadeTop), new Vector2(0, PavementTop),
            new GradientStop(0, Color.Hex("#f6c27a")), new GradientStop(1, Color.Hex("#d98d48"))), Ink, Line);
        p.InnerHighlight(wall, new Color(1, 0.95f, 0.8f, 0.5f), 6, 6, 6);
        // Cornice and the stone base.
        p.FillWithOutline(Rect(FacadeLeft - 30, FacadeTop - 30, FacadeRight - FacadeLeft + 60, 44), Vertical("#fff1d8", "#c9a070", FacadeTop - 30, FacadeTop + 14), Ink, Line);
        p.FillWithOutline(Rect(FacadeLeft - 10, FacadeTop + 14, FacadeRight - FacadeLeft + 20, 16), Color.Hex("#b56c38"), Ink, 3);
        // The stone base takes the last 60 pixels of the wall, 740 to 800, and is painted over the
        // façade's gradient.
        p.FillWithOutline(Rect(FacadeLeft, PavementTop - 60, FacadeRight - FacadeLeft, 60), Vertical("#a6917a", "#7d6a56", PavementTop - 60, PavementTop), Ink, 3);
        Tiles(p, FacadeLeft, PavementTop - 60, FacadeRight - FacadeLeft, 60, 130, 30, new Color(0.3f, 0.22f, 0.15f, 0.5f), 3, true);
        // Pilasters at the corners.
        foreach (var x in new[] { FacadeLeft, FacadeRight - 50 })
        {
            // Fits between the trim under the cornice, which ends at 110, and the stone base at
            // 740; the 90 is the sum of those two margins, 30 and 60.
            p.FillWithOutline(Rect(x, FacadeTop + 30, 50, PavementTop - FacadeTop - 90), Horizontal("#ffd9a0", "#d38a4a", x, x + 50), Ink, 3);
        }
        // Upper-floor windows with flower boxes either side of the sign.
        UpperWindow(p, 420, 110);
        // The gap between the two windows runs from 520 to 1400, which is 880 pixels, the width of
        // KebabSign's board.
        UpperWindow(p, 1400, 110);
    }

    private static void UpperWindow(Painter p, float x, float y)
    {
        p.FillWithOutline(Rounded(x, y, 100, 90, 12), Vertical("#a8d2f2", "#5b8cc0", y, y + 90), Ink, 3);
        p.StrokeLine(x + 50, y, x + 50, y + 90, 5, Color.Hex("#fff1d8"), LineCap.Butt);
        p.FillWithOutline(Rect(x - 8, y + 88, 116, 20), Vertical("#8a5a34", "#5e3a1e", y + 88, y + 108), Ink, 3);
        for (var i = 0; i < 5; i++)
        {
            // Five flowers, 22 pixels apart, alternate red and yellow. They follow the box so that
            // they overlap its upper edge.
            var fx = x + 6 + i * 22;
            p.FillWithOutline(Circle(fx, y + 86, 10), i % 2 == 0 ? Color.Hex("#ff5f6d") : Color.Hex("#ffd45c"), Ink, 2.5f);
        }
    }

    internal static void KebabSign(Painter p, float cx, float cy)
    {
        // The given point is the centre of the 880 by 140 board, and the other parts of the sign
        // are placed relative to it.
        var board = Rounded(cx - 440, cy - 70, 880, 140, 36);
        p.DropShadow(board, new Color(0.2f, 0.08f, 0, 0.45f), 14, 0, 10);
        p.FillWithOutline(board, Paint.Linear(new Vector2(0, cy - 70), new Vector2(0, cy + 70),
            new GradientStop(0, Color.Hex("#e8402c")), new GradientStop(1, Color.Hex("#a8201a"))), Ink, 4);
        p.InnerHighlight(board, new Color(1, 0.8f, 0.6f, 0.55f), 0, 6, 4);
        // Inset 16 pixels all round, hence 848 by 108 with a tighter corner radius.
        p.StrokeRoundedRect(cx - 424, cy - 54, 848, 108, 26, 4, Color.Hex("#ffd27a"));
        // Bulbs round the edge.
        for (var i = 0; i < 22; i++)
        {
            // Twenty-two bulbs have 21 gaps, so dividing by 21 puts the first at cx - 400 and the
            // last at cx + 400, about 38 apart. At 62 from the centre they sit between the gold
            // line at 54 and the board's edge at 70.
            var bx = cx - 400 + i * 800f / 21f;
            p.FillCircle(bx, cy - 62, 6, Color.Hex("#fff3b0"));
            p.FillCircle(bx, cy + 62, 6, Color.Hex("#fff3b0"));
        }
        // Shifted 40 pixels right of centre to leave room for the spit. The gradient spans 41
        // either way, matching the letter size of 82.
        Lettering(p, "KEBAB", cx + 40, cy, 82, 20, Vertical("#fff6cf", "#ffc23d", cy - 41, cy + 41), Ink);
        // A little doner on a spit at the left of the name.
        DonerSpit(p, cx - 330, cy - 50, 0.55f);
    }

    /// <summary>A little doner stand (the kitchen's own drawing) with its top at (x, y), at scale s.</summary>
    internal static void DonerSpit(Painter p, float x, float y, float s) => DonerArt.Spit(p, x, y - 16 * s, s, true);

    private static void ShopWindow(Painter p, float x, float y, float w, float h)
    {
        // The rectangle passed in is the glass itself; the frame adds 18 pixels around it and the
        // sill goes below.
        p.FillWithOutline(Rect(x - 18, y - 18, w + 36, h + 36), Vertical("#6d3b1f", "#4a2612", y - 18, y + h + 18), Ink, Line);
        var glass = Rect(x, y, w, h);
        // Inside: a warm lit shop with the doner grill and a counter.
        p.Fill(glass, Paint.Radial(new Vector2(x + w * 0.4f, y + h * 0.45f), w * 0.7f,
            new GradientStop(0, Color.Hex("#ffe3a1")), new GradientStop(1, Color.Hex("#c77b3e"))));
        p.Save();
        // The interior can now overshoot: the counter is wider than the glass and reaches 1.02 of
        // its height, and the clip trims it so that its side and bottom outlines do not show.
        p.ClipPath(glass);
        Tiles(p, x, y, w, h * 0.62f, 44, 44, new Color(0.75f, 0.5f, 0.25f, 0.35f), 2, false);
        // The grill uses fixed offsets whereas the counter is a fraction of the height. At the
        // 310-pixel height in use, the counter starts at 192, just under the grill panel's end at
        // 170; a much shorter window would make them collide.
        Panel(p, x + 150, y + 20, 170, 150, 10, Vertical("#cfd4da", "#8c939c", y + 20, y + 170), 3);
        DonerSpit(p, x + 200, y + 48, 0.5f);
        DonerSpit(p, x + 272, y + 48, 0.5f);
        Panel(p, x - 10, y + h * 0.62f, w + 20, h * 0.4f, 0, Vertical("#b6532c", "#7d3218", y + h * 0.62f, y + h), 3);
        p.StrokeLine(x, y + h * 0.62f + 12, x + w, y + h * 0.62f + 12, 6, Color.Hex("#f0b070"), LineCap.Butt);
        // Glass reflections.
        var shine = new PathBuilder().MoveTo(x + 20, y + 140).LineTo(x + 120, y + 10).LineTo(x + 170, y + 10).LineTo(x + 50, y + 170).Close().Build();
        p.Fill(shine, new Color(1, 1, 1, 0.28f));
        var shine2 = new PathBuilder().MoveTo(x + 330, y + h).LineTo(x + w, y + 120).LineTo(x + w, y + 170).LineTo(x + 380, y + h).Close().Build();
        p.Fill(shine2, new Color(1, 1, 1, 0.18f));
        p.Restore();
        // Drawn after Restore, because the clip would cut off the outer half of the line.
        p.StrokeRect(x, y, w, h, Line, Ink);
        p.FillWithOutline(Rect(x - 30, y + h + 14, w + 60, 20), Vertical("#f3e2c5", "#b79a74", y + h + 14, y + h + 34), Ink, 3);
    }

    private static void Door(Painter p, float x, float y, float w, float h)
    {
        // The frame gains 16 pixels at the top and sides but none at the bottom, so it ends level
        // with the door on the pavement line.
        p.FillWithOutline(Rect(x - 16, y - 16, w + 32, h + 16), Vertical("#6d3b1f", "#4a2612", y - 16, y + h), Ink, Line);
        p.FillWithOutline(Rect(x, y, w, h), Vertical("#3d8c6c", "#23604a", y, y + h), Ink, Line);
        var glass = Rounded(x + 30, y + 30, w - 60, h * 0.5f, 14);
        p.FillWithOutline(glass, Paint.Radial(Color.Hex("#ffe6ad"), Color.Hex("#d08a47"), x + w / 2, y + 120, 160), Ink, 3);
        p.Save();
        // Trims the reflection to the pane's rounded corners; Restore lifts the clip before the
        // lower panel and handle are drawn.
        p.ClipPath(glass);
        var shine = new PathBuilder().MoveTo(x + 30, y + 130).LineTo(x + 110, y + 30).LineTo(x + 150, y + 30).LineTo(x + 50, y + 170).Close().Build();
        p.Fill(shine, new Color(1, 1, 1, 0.3f));
        p.Restore();
        // The open sign hanging in the glass is the market's (its open signs).
        p.FillWithOutline(Rect(x + 26, y + h * 0.5f + 60, w - 52, 90), Vertical("#2f7a5c", "#1d523d", 0, 1), Ink, 3);
        // The handle sits at the right, level with the gap between the glass and the lower panel.
        // Its highlight is centred 4 pixels up and to the left.
        p.FillWithOutline(Circle(x + w - 34, y + h * 0.55f + 20, 11), Paint.Radial(Color.Hex("#fff2b8"), Color.Hex("#c08a2a"), x + w - 38, y + h * 0.55f + 16, 14), Ink, 3);
        // The step reaches 6 pixels below the door. The pavement is painted later and covers that
        // part, leaving the upper 8 visible.
        p.FillWithOutline(Rect(x - 24, y + h - 8, w + 48, 14), Color.Hex("#8f7b66"), Ink, 3);
    }

    private static void Awning(Painter p, float x, float y, float w, float h)
    {
        var stripes = 12;
        var sw = w / stripes;
        var body = new PathBuilder().MoveTo(x + 20, y).LineTo(x + w - 20, y).LineTo(x + w, y + h * 0.7f);
        // The path has reached the right-hand corner, so the scallops run from right to left. With
        // a 1200 by 90 awning each is 100 wide; it hangs from 63 pixels down and, halfway along,
        // dips to about 83, because the curve gets just halfway to its control point.
        for (var i = stripes - 1; i >= 0; i--) body.QuadTo(x + i * sw + sw / 2, y + h * 1.15f, x + i * sw, y + h * 0.7f);
        body.Close();
        var shape = body.Build();
        p.DropShadow(shape, new Color(0.25f, 0.1f, 0, 0.45f), 12, 0, 16);
        p.Fill(shape, Color.Hex("#fff4e2"));
        p.Save();
        p.ClipPath(shape);
        // Steps by two, so six red stripes lie on the cream cloth.
        for (var i = 0; i < stripes; i += 2)
        {
            var top = x + 20 + i * (w - 40) / stripes;
            // A stripe is narrower at the top (about 97 pixels) than at the hem (100), following
            // the slanted sides. It runs on to 1.2 of the height, below the scallops, and the clip
            // cuts it to their curve.
            var stripe = new PathBuilder().MoveTo(top, y).LineTo(top + (w - 40) / stripes, y)
                .LineTo(x + (i + 1) * sw, y + h * 1.2f).LineTo(x + i * sw, y + h * 1.2f).Close().Build();
            p.Fill(stripe, Vertical("#e8432e", "#b4241a", y, y + h));
        }
        p.FillRect(x, y, w, 14, new Color(1, 1, 1, 0.35f));
        p.Restore();
        // The outline waits until the stripes are done and the clip is lifted; earlier, the
        // stripes would cover its inner half.
        p.Stroke(shape, Line * 1.4f, Ink);
    }

    private static void Planter(Painter p, float cx, float ground)
    {
        for (var i = 0; i < 7; i++)
        {
            // Seven leaves fan out from -70 to 68 degrees in steps of 23.
            var a = -70 + i * 23f;
            var leaf = new PathBuilder().MoveTo(0, 0).QuadTo(16, -50, 0, -96).QuadTo(-16, -50, 0, 0).Close().Build();
            p.Save();
            // Moves the origin to the leaf's base, so the rotation swings the leaf about its root.
            // Save and Restore inside the loop keep the turns from adding up.
            p.Translate(cx, ground - 60);
            p.Rotate(a);
            p.FillWithOutline(leaf, Vertical("#8fd96a", "#3c8a34", -96, 0), Ink, 3);
            p.Restore();
        }
        // The pot and rim follow the leaves and hide where they meet, 60 pixels above the ground.
        var pot = new PathBuilder().MoveTo(cx - 44, ground - 70).LineTo(cx + 44, ground - 70).LineTo(cx + 34, ground).LineTo(cx - 34, ground).Close().Build();
        p.FillWithOutline(pot, Horizontal("#d9774a", "#9e4523", cx - 44, cx + 44), Ink, Line);
        p.FillWithOutline(Rect(cx - 50, ground - 78, 100, 16), Color.Hex("#e58b5a"), Ink, 3);
    }

    private static void Pavement(Painter p)
    {
        p.FillWithOutline(Rect(-10, PavementTop, 1940, KerbTop - PavementTop), Vertical("#d6cdbf", "#b3a894", PavementTop, KerbTop), Ink, 3);
        var slabs = new PathBuilder();
        // Twelve joints, 160 pixels apart, lean 40 to the left on the way to the kerb to suggest
        // depth.
        for (var x = 0f; x < 1920; x += 160) slabs.MoveTo(x, PavementTop).LineTo(x - 40, KerbTop);
        p.Stroke(slabs.Build(), 3, new Color(0.45f, 0.4f, 0.33f, 0.6f));
        // The kerb is 18 pixels deep, so the road and the shadow under the kerb both start at
        // KerbTop + 18.
        p.FillWithOutline(Rect(-10, KerbTop, 1940, 18), Vertical("#e9e2d6", "#9d9484", KerbTop, KerbTop + 18), Ink, 3);
        p.FillRect(0, KerbTop + 18, 1920, 1080 - KerbTop - 18, Vertical("#5b5f68", "#3c3f46", KerbTop + 18, 1080));
        var dashes = new PathBuilder();
        // A dash of 130 pixels and a gap of 110 make the 240 step. Butt caps keep that length
        // exact, since round ones would add 6 at either end.
        for (var x = 40f; x < 1920; x += 240) dashes.MoveTo(x, 1040).LineTo(x + 130, 1040);
        p.Stroke(dashes.Build(), 12, Color.Hex("#f1e7c8"), LineCap.Butt);
        p.FillRect(0, KerbTop + 18, 1920, 10, new Color(0, 0, 0, 0.25f));
    }

    private static void StreetLamp(Painter p, float x, float ground)
    {
        p.FillWithOutline(Rect(x - 8, ground - 470, 16, 470), Horizontal("#4d5866", "#262c35", x - 8, x + 8), Ink, 3);
        p.FillWithOutline(Rounded(x - 22, ground - 40, 44, 40, 6), Color.Hex("#323945"), Ink, 3);
        // Starts 10 pixels below the top of the post, so that the two overlap before the arm
        // curves up and out.
        var arm = new PathBuilder().MoveTo(x, ground - 460).QuadTo(x + 10, ground - 520, x + 80, ground - 520).Build();
        // An open curve has no fill to outline, so a wider dark stroke goes under the coloured
        // one. The extra 2 * 3 leaves 3 pixels on either side, like the outlines on the rest of
        // the lamp.
        p.Stroke(arm, 12 + 2 * 3, Ink);
        p.Stroke(arm, 12, Color.Hex("#3a434f"));
        var shade = new PathBuilder().MoveTo(x + 50, ground - 520).LineTo(x + 110, ground - 520).LineTo(x + 124, ground - 490).LineTo(x + 36, ground - 490).Close().Build();
        p.FillWithOutline(shade, Color.Hex("#2f3640"), Ink, 3);
        p.FillEllipse(x + 80, ground - 486, 34, 9, Color.Hex("#fff2bf"));
    }

    private static void MenuStand(Painter p, float cx, float ground)
    {
        // The legs lean inwards and end 10 pixels below the board's top, where the board covers
        // them; the last 20 pixels above the ground remain visible.
        p.StrokeLine(cx - 70, ground, cx - 40, ground - 210, 10, Color.Hex("#6d3b1f"));
        p.StrokeLine(cx + 70, ground, cx + 40, ground - 210, 10, Color.Hex("#6d3b1f"));
        var board = new PathBuilder().MoveTo(cx - 54, ground - 220).LineTo(cx + 54, ground - 220).LineTo(cx + 70, ground - 20).LineTo(cx - 70, ground - 20).Close().Build();
        p.FillWithOutline(board, Vertical("#3a3f38", "#23271f", ground - 220, ground - 20), Color.Hex("#6d3b1f"), 6);
        for (var i = 0; i < 4; i++)
        {
            // Rows fall 170, 132, 94 and 56 pixels above the ground. A fifth would be at 18, under
            // the board's lower edge at 20.
            var ly = ground - 170 + i * 38;
            p.StrokeLine(cx - 40, ly, cx + 10, ly, 6, new Color(1, 1, 1, 0.8f));
            p.FillCircle(cx + 34, ly, 9, i % 2 == 0 ? Color.Hex("#ffd45c") : Color.Hex("#ff8a6a"));
        }
    }
}
