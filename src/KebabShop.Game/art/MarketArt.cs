/*
 * Registers the market's pictures with the art library and holds the recipes that paint them.
 * AddTo is the entry point: it pairs a name and a canvas size with a method or lambda that
 * receives a Painter, then calls AddSurfaces for the walls and floors. A recipe works in literal
 * canvas coordinates, with y growing downwards, and paints from back to front, so the order of its
 * calls decides what hides what. Small helpers for leaves, pots, neon tubes and poster frames are
 * shared between recipes, and some motifs and lettering come from PlacesArt. The recipes keep
 * nothing between calls; what they share is the palette and the outline width.
 */
using System.Numerics;
using KebabShop.Engine.Drawing;
using KebabShop.Engine.Mathematics;
using static KebabShop.Game.Art.Shapes;

namespace KebabShop.Game.Art;

/// <summary>
/// Pictures of the market: the things it sells for the shop (signs, open signs, plants, the telly, the game box,
/// newspapers, posters, bags, delivery boxes) drawn at the size they appear in the scene, and the card icons of
/// the products that have no picture of their own (grills, tablets, the online order system). Wall and floor
/// pictures are in MarketArt.Surfaces.cs.
/// </summary>
public static partial class MarketArt
{
    /// <summary>
    /// Outline width for the main silhouettes such as pots, posters and tablets. Details inside
    /// them mostly use thinner literal widths of about 1.2 to 3, which keeps the outer shape
    /// dominant, so a change here shifts that balance in many pictures at once.
    /// </summary>
    private const float Line = 3.5f;

    /// <summary>
    /// The two numbers after a name are the canvas width and height. The recipes place their shapes
    /// by fixed coordinates that fit those sizes, so a size changed here has to be matched by new
    /// coordinates in the recipe.
    /// </summary>
    public static void AddTo(ArtLibrary lib)
    {
        // The shop front: the signs and the open signs on the door.
        lib.Add("market/sign-main", 920, 200, p => PlacesArt.KebabSign(p, 460, 88));
        lib.Add("market/sign-blade", 240, 300, BladeSign);
        lib.Add("market/sign-neon", 260, 180, NeonSign);
        lib.Add("market/sign-statue", 220, 360, DonerStatue);
        lib.Add("market/open-board", 160, 110, OpenBoard);
        lib.Add("market/open-chalk", 160, 120, OpenChalk);
        lib.Add("market/open-neon", 180, 110, OpenNeon);

        // The counter room and the kitchen: plants, telly, game box, newspapers, posters.
        lib.Add("market/plant-ivy", 240, 360, p => PlacesArt.HangingPlant(p, 120, 0));
        lib.Add("market/plant-fern", 240, 360, HangingFern);
        lib.Add("market/plant-flowers", 240, 360, FlowerBasket);
        lib.Add("market/plant-jade", 130, 150, Jade);
        lib.Add("market/plant-clivia", 140, 180, Clivia);
        lib.Add("market/plant-dumbcane", 240, 330, DumbCane);
        lib.Add("market/telly", 260, 180, Telly);
        lib.Add("market/game-box", 220, 100, GameBox);
        lib.Add("market/newspapers", 180, 90, Newspapers);
        lib.Add("market/poster-doner", 190, 250, p => PlacesArt.Poster(p, 10, 8));
        lib.Add("market/poster-istanbul", 190, 250, PosterIstanbul);
        lib.Add("market/poster-football", 190, 250, PosterFootball);
        lib.Add("market/poster-cola", 190, 250, PosterCola);

        // Bags made by the bag machine, and the boxes on the package machine.
        lib.Add("market/bag-stripes", 150, 170, p => Bag(p, BagLook.Stripes));
        lib.Add("market/bag-eco", 150, 170, p => Bag(p, BagLook.Eco));
        lib.Add("market/bag-gold", 150, 170, p => Bag(p, BagLook.Gold));
        lib.Add("market/delivery-boxes", 170, 120, DeliveryBoxes);

        // Card icons.
        lib.Add("market/icon-grill-2", 160, 140, p => GrillIcon(p, 2));
        lib.Add("market/icon-grill-3", 160, 140, p => GrillIcon(p, 3));
        lib.Add("market/icon-minipad", 150, 150, p => TabletIcon(p, false));
        lib.Add("market/icon-minipad-pro", 150, 150, p => TabletIcon(p, true));
        lib.Add("market/icon-online-orders", 150, 150, OnlineOrdersIcon);
        lib.Add("ui/icon-tablet", 96, 96, TabletTabIcon);

        // The boom box event: the box on the counter, its notes, the button's icon and countdown ring.
        lib.Add("market/boombox", 230, 150, BoomBoxPicture);
        lib.Add("market/note", 44, 56, MusicNote);
        // Reuses the 230 by 150 picture in a 96 pixel square. The scale 96/230 makes it fill the
        // width and about 63 pixels of the height. Translate comes after Scale, so its 40 counts
        // in picture units, about 17 pixels, which centres the box vertically.
        lib.Add("ui/icon-boombox", 96, 96, p => { p.Scale(96f / 230f); p.Translate(0, 40); BoomBoxPicture(p); });
        lib.Add("market/event-ring", 160, 160, EventRing);

        // Adds the wall and floor pictures to the same library, so a caller of AddTo needs no
        // second call for them.
        AddSurfaces(lib);
    }

    // ---- shared ----------------------------------------------------------------------------------------------

    private static void Leaf(Painter p, float x, float y, float length, float width, float degrees, string light, string dark, float line = 2.5f)
    {
        // The leaf is built with its base at the origin and its tip at -length, straight up. A
        // quadratic curve reaches only half way to its control point, so controls at plus and
        // minus width give a leaf that is width across in total: 18 means 9 on either side.
        var leaf = new PathBuilder().MoveTo(0, 0).QuadTo(width, -length * 0.5f, 0, -length).QuadTo(-width, -length * 0.5f, 0, 0).Close().Build();
        p.Save();
        // Moving before rotating makes the leaf turn about its own base at (x, y). In the other
        // order the base would swing round the canvas origin. Zero degrees points up, negative
        // angles lean left and positive ones lean right.
        p.Translate(x, y);
        p.Rotate(degrees);
        p.FillWithOutline(leaf, Vertical(light, dark, -length, 0), Ink, line);
        // The midrib runs from 10% to 85% of the length, which keeps it clear of the outline at
        // the base and the tip.
        p.StrokeLine(0, -length * 0.1f, 0, -length * 0.85f, 1.5f, new Color(0.1f, 0.25f, 0.05f, 0.5f));
        p.Restore();
    }

    /// <summary>A flower pot standing on (cx, ground), its rim <paramref name="w"/> wide.</summary>
    private static void Pot(Painter p, float cx, float ground, float w, float h, string light, string dark)
    {
        // The foot is 0.38 w on either side of the centre, so the pot narrows to 76% of its top: a
        // width of 80 at the rim ends in about 61 at the ground.
        var body = Polygon(cx - w / 2, ground - h, cx + w / 2, ground - h, cx + w * 0.38f, ground, cx - w * 0.38f, ground);
        p.FillWithOutline(body, Horizontal(light, dark, cx - w / 2, cx + w / 2), Ink, Line);
        // The rim band starts 12 above the body and is 16 tall, so it covers the body's top 4
        // units and the joint between them. It sticks out 5 on both sides, which makes the whole
        // pot w + 10 wide and h + 12 high; allow for that when placing stems behind it.
        p.FillWithOutline(Rounded(cx - w / 2 - 5, ground - h - 12, w + 10, 16, 5), Color.Hex(light), Ink, 3);
        p.InnerHighlight(body, Light(0.3f), 4, 0, 4);
    }

    /// <summary>A soft glow behind neon tubes: the path stroked wide in fading colour, then the bright tube.</summary>
    private static void Neon(Painter p, VectorPath tube, Color glow, float width)
    {
        // The same path is stroked four times from widest to narrowest, because a wide stroke
        // painted later would cover the tube. For a width of 4 the strokes are 18, 10.4, 5.6 and 2
        // wide: two faint halos, the coloured tube and a nearly white core. Leave at least 2.25
        // times the width free round a tube for its halo.
        p.Stroke(tube, width * 4.5f, glow.WithAlpha(0.12f));
        p.Stroke(tube, width * 2.6f, glow.WithAlpha(0.28f));
        p.Stroke(tube, width * 1.4f, glow);
        p.Stroke(tube, width * 0.5f, Lighter(glow, 0.75f));
    }

    // ---- signs -----------------------------------------------------------------------------------------------

    /// <summary>A round doner sign hanging from an iron bracket; the bracket's wall end is at the left edge.</summary>
    private static void BladeSign(Painter p)
    {
        p.FillWithOutline(Rect(0, 20, 26, 60), Color.Hex("#3a3f47"), Ink, 3);
        var arm = new PathBuilder().MoveTo(14, 34).LineTo(210, 34).Build();
        // A wide ink stroke with a narrower coloured one on top gives an open line its outline.
        // Here 14 and 8 leave 3 units of ink on both sides. The same pairing draws the scroll
        // below and the arms, stems and handles of other pictures.
        p.Stroke(arm, 14, Ink);
        p.Stroke(arm, 8, Color.Hex("#4d5866"));
        var scroll = new PathBuilder().MoveTo(20, 70).QuadTo(60, 40, 120, 38).Build();
        p.Stroke(scroll, 9, Ink);
        p.Stroke(scroll, 4, Color.Hex("#4d5866"));
        p.StrokeLine(70, 36, 70, 80, 4, Ink);
        p.StrokeLine(190, 36, 190, 80, 4, Ink);
        var disc = Circle(130, 178, 96);
        p.DropShadow(disc, Shadow(0.4f), 10, 4, 8);
        // The gradient's centre (112, 150) lies up and to the left of the disc's centre (130,
        // 178), so the light seems to come from the upper left.
        p.FillWithOutline(disc, Paint.Radial(Color.Hex("#ff6a4d"), Color.Hex("#a8201a"), 112, 150, 120), Ink, 4);
        p.StrokeCircle(130, 178, 82, 5, Color.Hex("#ffd27a"));
        PlacesArt.DonerSpit(p, 130, 112, 0.62f);
        for (var i = 0; i < 12; i++)
        {
            // Twelve bulbs at steps of 30 degrees. Their radius of 89 is half way between the gold
            // ring at 82 and the disc's edge at 96, so it must move along if either of those
            // changes.
            var a = i * MathF.PI / 6;
            p.FillCircle(130 + MathF.Cos(a) * 89, 178 + MathF.Sin(a) * 89, 4.5f, Color.Hex("#fff3b0"));
        }
        p.InnerHighlight(disc, Light(0.35f), 0, 6, 5);
    }

    /// <summary>A doner cone and the word KEBAB in neon tubes on a dark frame, for the shop window.</summary>
    private static void NeonSign(Painter p)
    {
        var plate = Rounded(8, 8, 244, 164, 18);
        // The plate is slightly transparent, so what lies behind the sign still shows through a
        // little.
        p.FillWithOutline(plate, new Color(0.08f, 0.05f, 0.1f, 0.82f), Ink, 3);
        // One path with two parts: the closed cone and, after the second MoveTo, the rod through
        // it. Together they pass through Neon in one call and share its colour and width.
        var cone = new PathBuilder().MoveTo(40, 34).CubicTo(54, 26, 96, 26, 110, 34).LineTo(92, 132).CubicTo(84, 140, 66, 140, 58, 132).Close()
            .MoveTo(75, 20).LineTo(75, 150).Build();
        Neon(p, cone, Color.Hex("#ff9a3d"), 4f);
        var stripes = new PathBuilder();
        // Three sagging stripes, 26 apart. Each one is 3 units shorter at both ends than the one
        // above (50 to 100, 53 to 97, 56 to 94), following the cone as it narrows.
        for (var i = 0; i < 3; i++) stripes.MoveTo(50 + i * 3, 60 + i * 26).QuadTo(75, 68 + i * 26, 100 - i * 3, 60 + i * 26);
        Neon(p, stripes.Build(), Color.Hex("#ff5d7a"), 3f);
        var word = new PathBuilder();
        // AddWord appends the letters to the builder instead of painting them, which lets Neon
        // stroke the word like any other tube.
        PlacesArt.AddWord(word, "KEBAB", 182, 90, 30);
        Neon(p, word.Build(), Color.Hex("#4fe3ff"), 3.2f);
    }

    /// <summary>A big smiling doner standing on a stone plinth on the pavement.</summary>
    private static void DonerStatue(Painter p)
    {
        p.FillWithOutline(Rounded(40, 300, 140, 52, 6), Vertical("#d7d0c4", "#9f968a", 300, 352), Ink, Line);
        p.FillWithOutline(Rect(56, 290, 108, 16), Color.Hex("#bdb4a7"), Ink, 3);
        // The doner is painted after the plinth and before the face, so it stands in front of the
        // stone and the eyes, cheeks and smile lie on top of it.
        PlacesArt.DonerSpit(p, 110, 40, 1.32f);
        // Face and arms.
        p.FillWithOutline(Circle(92, 130, 10), Color.White, Ink, 3);
        p.FillWithOutline(Circle(128, 130, 10), Color.White, Ink, 3);
        // Both pupils sit 2 units right of and below the centres of their whites. Keep the two
        // offsets equal, or the eyes look in different directions.
        p.FillCircle(94, 132, 5, Ink);
        p.FillCircle(130, 132, 5, Ink);
        // The arc starts at 20 degrees and sweeps 140, ending at 160. With y growing downwards, 90
        // degrees is the bottom, so this is the lower part of the ellipse, even on both sides: a
        // smile.
        p.StrokeArc(110, 150, 22, 16, 20, 140, 5, Ink);
        p.FillEllipse(80, 160, 9, 6, new Color(1, 0.45f, 0.4f, 0.6f));
        p.FillEllipse(140, 160, 9, 6, new Color(1, 0.45f, 0.4f, 0.6f));
        var arm = new PathBuilder().MoveTo(48, 150).QuadTo(20, 120, 26, 92).Build();
        p.Stroke(arm, 14, Ink);
        p.Stroke(arm, 8, Color.Hex("#d98a4c"));
        var wave = new PathBuilder().MoveTo(172, 150).QuadTo(200, 176, 196, 204).Build();
        p.Stroke(wave, 14, Ink);
        p.Stroke(wave, 8, Color.Hex("#d98a4c"));
        // The hands are painted after the arms and centred within 4 units of the arms' ends, so
        // the circles cover the cut ends of the strokes.
        p.FillWithOutline(Circle(26, 88, 11), Color.White, Ink, 3);
        p.FillWithOutline(Circle(196, 208, 11), Color.White, Ink, 3);
    }

    /// <summary>The hanging OPEN plaque (strings from the top edge).</summary>
    private static void OpenBoard(Painter p)
    {
        // Both strings run from the nail at (80, 6) to y 34, the top edge of the panel. The panel
        // is painted afterwards and hides their lower ends.
        p.StrokeLine(40, 34, 80, 6, 3, Ink);
        p.StrokeLine(120, 34, 80, 6, 3, Ink);
        p.FillCircle(80, 6, 4, Ink);
        PlacesArt.Panel(p, 10, 34, 140, 60, 10, Vertical("#fffaf0", "#e6d6bb", 34, 94), 3);
        PlacesArt.Lettering(p, "OPEN", 80, 64, 30, 6, Color.Hex("#2f9a4c"), Color.Hex("#fffaf0"), 0.28f);
    }

    /// <summary>A small framed chalkboard with OPEN and a chalk doodle.</summary>
    private static void OpenChalk(Painter p)
    {
        p.StrokeLine(40, 28, 80, 6, 3, Ink);
        p.StrokeLine(120, 28, 80, 6, 3, Ink);
        p.FillCircle(80, 6, 4, Ink);
        var frame = Rounded(8, 26, 144, 88, 8);
        p.FillWithOutline(frame, Vertical("#a86a3c", "#6e4020", 26, 114), Ink, 3);
        // The slate is inset by 12 on all four sides of the frame: 20 to 140 inside 8 to 152, and
        // 38 to 102 inside 26 to 114. Change the two rectangles together to keep the wooden border
        // even.
        p.FillWithOutline(Rect(20, 38, 120, 64), Vertical("#3b4a3f", "#263228", 38, 102), Ink, 2.5f);
        var word = new PathBuilder();
        PlacesArt.AddWord(word, "OPEN", 80, 62, 24);
        // A single white stroke, a little transparent and without an ink outline, makes the word
        // look like chalk; the other signs use Neon or Lettering for theirs.
        p.Stroke(word.Build(), 4.5f, new Color(1, 1, 1, 0.9f));
        p.StrokeLine(38, 88, 122, 88, 3, Color.Hex("#ffd45c"));
        p.FillCircle(34, 88, 4, Color.Hex("#ff8a6a"));
        p.FillCircle(126, 88, 4, Color.Hex("#ff8a6a"));
    }

    /// <summary>OPEN in red neon inside a blue neon frame.</summary>
    private static void OpenNeon(Painter p)
    {
        var plate = Rounded(6, 10, 168, 92, 16);
        p.FillWithOutline(plate, new Color(0.08f, 0.05f, 0.12f, 0.85f), Ink, 3);
        // The frame tube keeps 12 units from the plate's edge. At width 3 the widest halo reaches
        // 6.75 beyond the path, so the glow stays on the plate.
        Neon(p, new PathBuilder().AddRoundedRect(18, 22, 144, 68, 14).Build(), Color.Hex("#4fa8ff"), 3f);
        var word = new PathBuilder();
        PlacesArt.AddWord(word, "OPEN", 90, 56, 34);
        Neon(p, word.Build(), Color.Hex("#ff3b4f"), 3.6f);
    }

    // ---- plants ----------------------------------------------------------------------------------------------

    private static void HangingPot(Painter p, float cx, float top, string light, string dark)
    {
        // The cords end 50 from the centre at the height of the pot's rim, which reaches 56, so
        // the pot painted next covers their ends. The pot spans top + 140 to top + 214; a caller
        // paints foliage first and starts its stems inside that span to hide where they begin.
        p.StrokeLine(cx, top, cx - 50, top + 140, 3, Ink);
        p.StrokeLine(cx, top, cx + 50, top + 140, 3, Ink);
        p.FillCircle(cx, top + 3, 5, Ink);
        var pot = new PathBuilder().MoveTo(cx - 56, top + 140).LineTo(cx + 56, top + 140).QuadTo(cx + 50, top + 210, cx, top + 214)
            .QuadTo(cx - 50, top + 210, cx - 56, top + 140).Close().Build();
        p.FillWithOutline(pot, Horizontal(light, dark, cx - 56, cx + 56), Ink, Line);
        p.InnerHighlight(pot, Light(0.3f), 4, 0, 4);
    }

    /// <summary>A fern in a hanging pot: long arched fronds.</summary>
    private static void HangingFern(Painter p)
    {
        const float cx = 120;
        for (var i = 0; i < 7; i++)
        {
            // Seven fronds from -75 to 75 degrees in steps of 25, with the middle one at 0.
            var a = -75 + i * 25f;
            var rad = a * MathF.PI / 180f;
            // The frond starts at (120, 150), behind the pot, rises towards its control point and
            // falls to its tip. Outer fronds end higher: at 75 degrees the tip is at y 245, in the
            // middle at y 290. The start, control and end values are repeated in the leaflet
            // formulas below and must change with them.
            var frond = new PathBuilder().MoveTo(cx, 150).QuadTo(cx + MathF.Sin(rad) * 120, 120 - MathF.Cos(rad) * 40, cx + MathF.Sin(rad) * 110, 150 + 140 - MathF.Abs(a) * 0.6f).Build();
            p.Stroke(frond, 5, Ink);
            p.Stroke(frond, 2.5f, Color.Hex("#3c8a34"));
            for (var k = 1; k < 8; k++)
            {
                var t = k / 8f;
                // Finds the point at t on the frond's own quadratic curve, so the leaflets sit on
                // the stem. The x formula needs no term for the start point because it measures
                // offsets from cx. For the middle frond at t = 0.5 it gives x 120 and y 37.5 + 40
                // + 72.5 = 150.
                var x = cx + (MathF.Sin(rad) * 120 * 2 * t * (1 - t)) + MathF.Sin(rad) * 110 * t * t;
                var y = 150 * (1 - t) * (1 - t) + (120 - MathF.Cos(rad) * 40) * 2 * t * (1 - t) + (290 - MathF.Abs(a) * 0.6f) * t * t;
                // Leaflets shrink towards the tip, from 22.5 at k = 1 to 13.5 at k = 7. The pair
                // points to a + 70 and, in the next call, a + 110 degrees, so the two open 40
                // degrees apart.
                Leaf(p, x, y, 24 - k * 1.5f, 6, a + 70, "#9be07a", "#3c8a34", 1.8f);
                Leaf(p, x, y, 24 - k * 1.5f, 6, a - 70 + 180, "#9be07a", "#3c8a34", 1.8f);
            }
        }
        HangingPot(p, cx, 0, "#8fb7d9", "#4a7299");
    }

    /// <summary>A wicker basket of pink and yellow flowers with trailing green.</summary>
    private static void FlowerBasket(Painter p)
    {
        const float cx = 120;
        for (var i = 0; i < 6; i++)
        {
            var x = cx - 70 + i * 28;
            // Six trails start at y 190, behind the basket that is painted later and reaches down
            // to 214. The bend alternates left and right with i % 2, and i % 3 ends them at y 320,
            // 298 or 276, so the lower edge looks uneven.
            var trail = new PathBuilder().MoveTo(x, 190).QuadTo(x + (i % 2 == 0 ? -14 : 14), 260, x, 320 - (i % 3) * 22).Build();
            p.Stroke(trail, 5, Ink);
            p.Stroke(trail, 2.5f, Color.Hex("#4f9e3a"));
            for (var k = 0; k < 4; k++) Leaf(p, x + (k % 2 == 0 ? -4 : 4), 210 + k * 26, 18, 7, k % 2 == 0 ? -50 : 50, "#9be07a", "#3c8a34", 1.8f);
        }
        p.StrokeLine(cx, 0, cx - 60, 130, 3, Ink);
        p.StrokeLine(cx, 0, cx + 60, 130, 3, Ink);
        p.FillCircle(cx, 3, 5, Ink);
        var flowers = new (float X, float Y, string Colour)[]
        {
            (cx - 52, 132, "#ff6fa0"), (cx - 18, 118, "#ffd45c"), (cx + 20, 122, "#ff6fa0"), (cx + 54, 134, "#fff4e2"),
            (cx - 34, 146, "#fff4e2"), (cx + 2, 142, "#ff8a6a"), (cx + 38, 148, "#ffd45c"),
        };
        // The flowers come before the basket, so its rim at y 150 cuts off the lower petals and
        // the blooms seem to stand inside it.
        foreach (var f in flowers)
        {
            for (var k = 0; k < 5; k++)
            {
                // Five petals at steps of 0.4 pi, which is 72 degrees. Their circles of radius 8
                // lie 9 from the middle, so neighbours overlap; the yellow centre is painted last
                // to cover where they meet.
                var a = k * MathF.PI * 0.4f;
                p.FillWithOutline(Circle(f.X + MathF.Cos(a) * 9, f.Y + MathF.Sin(a) * 9, 8), Color.Hex(f.Colour), Ink, 2);
            }
            p.FillCircle(f.X, f.Y, 5, Color.Hex("#e8a81e"));
        }
        var basket = new PathBuilder().MoveTo(cx - 70, 150).LineTo(cx + 70, 150).QuadTo(cx + 62, 210, cx, 214).QuadTo(cx - 62, 210, cx - 70, 150).Close().Build();
        p.FillWithOutline(basket, Vertical("#d9a25e", "#94622c", 150, 214), Ink, Line);
        p.Save();
        // The weave lines below run straight across the full width of the rim, and the clip trims
        // them to the basket's curved sides. The Restore after them ends the clip.
        p.ClipPath(basket);
        for (var y = 158f; y < 214; y += 12) p.StrokeLine(cx - 70, y, cx + 70, y, 2.5f, new Color(0.35f, 0.2f, 0.05f, 0.5f));
        for (var x = cx - 70; x < cx + 70; x += 16) p.StrokeLine(x, 150, x + 6, 214, 2f, new Color(1, 0.9f, 0.7f, 0.35f));
        p.Restore();
    }

    /// <summary>A small jade tree: round fleshy leaves on brown stems in a white pot.</summary>
    private static void Jade(Painter p)
    {
        // Three strokes in one path: the trunk bending left to (40, 46), a branch right to (92,
        // 44) and one up to (66, 30). The leaf list below has a leaf at each of these ends, so
        // moving a branch means moving its cluster of leaves too.
        var stems = new PathBuilder().MoveTo(65, 110).LineTo(64, 70).LineTo(40, 46).MoveTo(64, 78).LineTo(92, 44).MoveTo(64, 62).LineTo(66, 30).Build();
        p.Stroke(stems, 8, Ink);
        p.Stroke(stems, 4.5f, Color.Hex("#8a5a34"));
        var leaves = new (float X, float Y, float A)[]
        {
            (40, 46, -60), (30, 52, -110), (46, 36, -20), (92, 44, 50), (102, 52, 100), (86, 34, 10), (66, 30, 0), (56, 24, -30), (76, 24, 30), (52, 66, -80), (80, 64, 80),
        };
        foreach (var l in leaves)
        {
            p.Save();
            p.Translate(l.X, l.Y);
            p.Rotate(l.A);
            // Drawn round the leaf's own base: the ellipse is centred 10 above it with a half
            // height of 13, so it spans -23 to 3, the same range as the gradient. The 3 units
            // below the base overlap the stem and join the two.
            p.FillWithOutline(Ellipse(0, -10, 8, 13), Vertical("#9ed98a", "#3f8f4a", -23, 3), Ink, 2.2f);
            p.FillEllipse(-2, -14, 3, 5, Light(0.4f));
            p.Restore();
        }
        // The pot comes last and covers y 94 to 146, which hides the foot of the trunk at y 110.
        Pot(p, 65, 146, 74, 40, "#f4f1ea", "#b9b2a6");
    }

    /// <summary>A clivia: strap leaves and an orange flower head.</summary>
    private static void Clivia(Painter p)
    {
        // Eight leaves fan from -70 to 70 degrees in steps of 20. The index 3.5 is the middle
        // between the two centre leaves, so lengths fall evenly from 85 in the middle to 55 at the
        // outside.
        for (var i = 0; i < 8; i++) Leaf(p, 70, 130, 90 - MathF.Abs(i - 3.5f) * 10, 11, -70 + i * 20, "#7ccf5e", "#2f7a34");
        p.StrokeLine(70, 128, 72, 44, 5, Ink);
        p.StrokeLine(70, 128, 72, 44, 2.5f, Color.Hex("#6aae4a"));
        for (var k = 0; k < 9; k++)
        {
            // Nine flowers spread evenly about straight up, which is -pi/2: k - 4 runs from -4 to
            // 4, giving about 82 degrees to either side.
            var a = -MathF.PI / 2 + (k - 4) * 0.36f;
            var x = 72 + MathF.Cos(a) * 26;
            // The fan is flattened, 26 wide against 18 high, and odd flowers hang 6 lower so that
            // neighbours do not form one smooth row.
            var y = 48 + MathF.Sin(a) * 18 + (k % 2) * 6;
            var flower = new PathBuilder().MoveTo(72, 46).QuadTo(x - 8, y + 4, x, y - 8).QuadTo(x + 8, y + 4, 72, 46).Close().Build();
            p.FillWithOutline(flower, Vertical("#ffc04d", "#ff6a1f", y - 8, 46), Ink, 2);
        }
        Pot(p, 70, 176, 80, 46, "#e58b5a", "#a84d25");
    }

    /// <summary>A dumb cane in a tall pot: big variegated leaves.</summary>
    private static void DumbCane(Painter p)
    {
        var stems = new PathBuilder().MoveTo(120, 260).LineTo(110, 120).MoveTo(120, 260).LineTo(140, 90).MoveTo(120, 260).LineTo(96, 170).Build();
        p.Stroke(stems, 10, Ink);
        p.Stroke(stems, 6, Color.Hex("#8fbf5a"));
        var leaves = new (float X, float Y, float Length, float A)[]
        {
            (110, 130, 110, -40), (140, 100, 120, 20), (96, 180, 100, -75), (122, 200, 100, 65), (112, 150, 95, -5), (130, 160, 90, 40),
        };
        foreach (var l in leaves)
        {
            // Built here instead of with Leaf, because the pale patch must share the blade's
            // position and rotation. Blade and patch bulge at the same 45% of the length; controls
            // of 36 and 16 make them 36 and 16 across.
            var leaf = new PathBuilder().MoveTo(0, 0).QuadTo(36, -l.Length * 0.45f, 0, -l.Length).QuadTo(-36, -l.Length * 0.45f, 0, 0).Close().Build();
            var inner = new PathBuilder().MoveTo(0, -8).QuadTo(16, -l.Length * 0.45f, 0, -l.Length * 0.85f).QuadTo(-16, -l.Length * 0.45f, 0, -8).Close().Build();
            p.Save();
            p.Translate(l.X, l.Y);
            p.Rotate(l.A);
            p.FillWithOutline(leaf, Vertical("#5fb548", "#2b6e2c", -l.Length, 0), Ink, 2.5f);
            p.Fill(inner, new Color(0.93f, 0.96f, 0.75f, 0.75f));
            p.StrokeLine(0, -4, 0, -l.Length * 0.92f, 2, new Color(0.2f, 0.4f, 0.1f, 0.6f));
            p.Restore();
        }
        // The pot's rim begins at y 236, above the point (120, 260) where the three stems meet, so
        // it covers their joint.
        Pot(p, 120, 322, 120, 74, "#5a6f8f", "#2f3f5a");
    }

    // ---- things ----------------------------------------------------------------------------------------------

    /// <summary>A flat television on a wall bracket, showing a football match.</summary>
    private static void Telly(Painter p)
    {
        // The bracket is painted first and the set covers its top 8 units, so it seems to come
        // from behind.
        p.FillWithOutline(Rect(118, 150, 24, 26), Color.Hex("#3a3f47"), Ink, 3);
        var body = Rounded(8, 8, 244, 150, 12);
        p.DropShadow(body, Shadow(0.4f), 8, 0, 6);
        p.FillWithOutline(body, Vertical("#3b4048", "#1c1f24", 8, 158), Ink, 4);
        var screen = Rect(20, 20, 220, 126);
        p.Fill(screen, Vertical("#5fbf52", "#2f8a34", 20, 146));
        p.Save();
        p.ClipPath(screen);
        // Six faint stripes, 20 wide and 40 apart; the last one ends at x 240, the screen's right
        // edge. The pitch lines after them are placed round the screen's centre (130, 83).
        for (var i = 0; i < 6; i++) p.FillRect(20 + i * 40, 20, 20, 126, new Color(1, 1, 1, 0.07f));
        p.StrokeLine(130, 20, 130, 146, 2.5f, new Color(1, 1, 1, 0.85f));
        p.StrokeCircle(130, 83, 22, 2.5f, new Color(1, 1, 1, 0.85f));
        p.StrokeRect(20, 50, 34, 66, 2.5f, new Color(1, 1, 1, 0.85f));
        p.StrokeRect(206, 50, 34, 66, 2.5f, new Color(1, 1, 1, 0.85f));
        (float X, float Y, string C)[] players = { (70, 60, "#e8432e"), (96, 110, "#e8432e"), (112, 74, "#e8432e"), (160, 96, "#4f86d6"), (180, 58, "#4f86d6"), (200, 116, "#4f86d6") };
        foreach (var pl in players) p.FillWithOutline(Circle(pl.X, pl.Y, 5), Color.Hex(pl.C), Ink, 1.5f);
        p.FillWithOutline(Circle(146, 88, 3.5f), Color.White, Ink, 1.2f);
        p.FillRect(26, 26, 58, 16, new Color(0, 0, 0, 0.55f));
        p.FillRect(30, 31, 22, 6, Color.Hex("#ffd45c"));
        p.FillRect(58, 31, 22, 6, Color.White);
        var glare = Polygon(20, 20, 90, 20, 40, 146, 20, 146);
        p.Fill(glare, Light(0.1f));
        p.Restore();
        // The border is stroked after Restore. Inside the clip its outer half would be cut away
        // and only a thinner line would remain.
        p.StrokeRect(20, 20, 220, 126, 2.5f, Ink);
        p.FillCircle(232, 152, 2.5f, Color.Hex("#ff5a4e"));
    }

    /// <summary>A games console on a little wall shelf, two pads beside it.</summary>
    private static void GameBox(Painter p)
    {
        p.FillWithOutline(Rect(4, 70, 212, 14), Vertical("#a86a3c", "#6e4020", 70, 84), Ink, 3);
        p.FillWithOutline(Polygon(30, 84, 44, 84, 44, 96, 30, 96), Color.Hex("#6e4020"), Ink, 2);
        p.FillWithOutline(Polygon(176, 84, 190, 84, 190, 96, 176, 96), Color.Hex("#6e4020"), Ink, 2);
        // The console ends at y 70, the top of the shelf, and so do the pads below. Raising or
        // lowering the shelf means moving all three.
        var box = Rounded(62, 22, 100, 48, 8);
        p.FillWithOutline(box, Vertical("#f4f6f8", "#b7c0ca", 22, 70), Ink, 3);
        p.FillRect(68, 44, 88, 4, Color.Hex("#4f86d6"));
        p.FillCircle(150, 60, 3, Color.Hex("#3fd06a"));
        // Draws one controller whose top corners are at x and x + 48, with the grips curving down
        // to y 70. The calls use 8 and 168, so the pads end at 56 and begin at 168, leaving the
        // console between 62 and 162 free.
        void Pad(float x, string body)
        {
            var pad = new PathBuilder().MoveTo(x, 52).QuadTo(x - 6, 70, x + 6, 70).QuadTo(x + 18, 60, x + 24, 60).QuadTo(x + 30, 60, x + 42, 70)
                .QuadTo(x + 54, 70, x + 48, 52).QuadTo(x + 24, 42, x, 52).Close().Build();
            p.FillWithOutline(pad, Color.Hex(body), Ink, 2.5f);
            p.FillCircle(x + 12, 56, 3, Color.White);
            p.FillCircle(x + 37, 54, 2.5f, Color.Hex("#ffd45c"));
            p.FillCircle(x + 42, 58, 2.5f, Color.Hex("#ff5a4e"));
        }
        Pad(8, "#e8432e");
        Pad(168, "#4f86d6");
    }

    /// <summary>A stack of folded newspapers.</summary>
    private static void Newspapers(Painter p)
    {
        // Painted from the bottom sheet up, at y 62, 44 and 26, so each sheet covers part of the
        // one beneath. The middle one is shifted 10 to the right, and the slanted corners make the
        // sheets look seen at an angle.
        for (var i = 0; i < 3; i++)
        {
            var y = 62 - i * 18f;
            var x = 14 + (i % 2) * 10f;
            var sheet = Polygon(x, y, x + 140, y - 6, x + 146, y + 18, x + 6, y + 24);
            p.FillWithOutline(sheet, Vertical("#f7f3ea", "#d9d2c2", y - 6, y + 24), Ink, 2.5f);
            p.StrokeLine(x + 14, y + 6, x + 70, y + 4, 3, Color.Hex("#2b2b2b"));
            p.StrokeLine(x + 80, y + 4, x + 128, y + 2, 2, new Color(0.3f, 0.3f, 0.3f, 0.6f));
            p.StrokeLine(x + 16, y + 14, x + 130, y + 10, 2, new Color(0.3f, 0.3f, 0.3f, 0.45f));
        }
        p.FillWithOutline(Rect(64, 16, 48, 16), Color.Hex("#e8432e"), Ink, 2);
    }

    /// <summary>Flat delivery boxes stacked with the shop's red seal.</summary>
    private static void DeliveryBoxes(Painter p)
    {
        // Boxes are stacked from the bottom at y 80, 52 and 24. The step of 28 is 2 less than
        // their height of 30, so the outlines overlap and no gap shows between them.
        for (var i = 0; i < 3; i++)
        {
            var y = 80 - i * 28f;
            var x = 12 + (i == 1 ? 8 : 0);
            var box = Rounded(x, y, 140, 30, 4);
            p.FillWithOutline(box, Vertical("#e2b47c", "#b07c44", y, y + 30), Ink, 3);
            p.StrokeLine(x + 4, y + 8, x + 136, y + 8, 2, new Color(1, 1, 1, 0.35f));
            p.FillWithOutline(Circle(x + 70, y + 17, 9), Color.Hex("#e8432e"), Ink, 2);
        }
        p.FillWithOutline(Rounded(60, 16, 50, 16, 4), Color.Hex("#fff4e2"), Ink, 2);
    }

    // ---- posters ---------------------------------------------------------------------------------------------

    private static VectorPath PosterFrame(Painter p, Paint fill)
    {
        // Paints the sheet with its shadow and returns its outline, so the caller can clip its
        // artwork to the same rectangle. The posters' coordinates assume this frame, x 10 to 180
        // and y 8 to 238.
        var frame = Rect(10, 8, 170, 230);
        p.DropShadow(frame, Shadow(0.35f), 10, 0, 6);
        p.FillWithOutline(frame, fill, Ink, Line);
        return frame;
    }

    /// <summary>Istanbul at sunset: domes and minarets over the water.</summary>
    private static void PosterIstanbul(Painter p)
    {
        var frame = PosterFrame(p, Vertical("#ffb067", "#ff6f61", 8, 238));
        p.Save();
        p.ClipPath(frame);
        p.FillCircle(95, 110, 34, Color.Hex("#fff1b0"));
        // The skyline is one closed shape that reaches down to the poster's bottom edge. The water
        // is painted over it from y 178, so no seam can open between the two; the sun comes first
        // and sets behind the domes.
        var city = new PathBuilder().MoveTo(10, 170).LineTo(30, 170).LineTo(30, 110).LineTo(34, 96).LineTo(38, 110).LineTo(38, 150)
            .QuadTo(60, 112, 82, 150).QuadTo(95, 120, 108, 150).QuadTo(130, 112, 152, 150).LineTo(152, 106).LineTo(156, 92).LineTo(160, 106)
            .LineTo(160, 170).LineTo(180, 170).LineTo(180, 238).LineTo(10, 238).Close().Build();
        p.Fill(city, Color.Hex("#5a2a4a"));
        p.FillRect(10, 178, 170, 60, Vertical("#4f86d6", "#2f5f9e", 178, 238));
        for (var i = 0; i < 5; i++) p.StrokeLine(24 + i * 32, 192 + (i % 2) * 16, 44 + i * 32, 192 + (i % 2) * 16, 3, Light(0.5f));
        p.Restore();
        p.FillWithOutline(Rounded(30, 24, 130, 30, 10), Color.Hex("#fff4e2"), Ink, 3);
        p.StrokeLine(46, 39, 144, 39, 5, Color.Hex("#c8322a"));
    }

    /// <summary>A football on a green pitch with a gold star.</summary>
    private static void PosterFootball(Painter p)
    {
        var frame = PosterFrame(p, Vertical("#5fbf52", "#2f8a34", 8, 238));
        p.Save();
        p.ClipPath(frame);
        for (var i = 0; i < 6; i++) p.FillRect(10, 8 + i * 40, 170, 20, Light(0.08f));
        p.StrokeCircle(95, 150, 50, 3, Light(0.7f));
        p.StrokeLine(10, 150, 180, 150, 3, Light(0.7f));
        p.Restore();
        p.FillWithOutline(Circle(95, 140, 40), Color.White, Ink, Line);
        var patches = new (float X, float Y, float R)[] { (95, 140, 12), (72, 124, 8), (118, 124, 8), (80, 166, 8), (112, 166, 8) };
        foreach (var (x, y, r) in patches) p.FillCircle(x, y, r, Color.Hex("#2b2b2b"));
        var star = new PathBuilder();
        // Ten points, 36 degrees apart, alternate between radius 24 and 10 and make a five-pointed
        // star. Starting at -pi/2 puts a tip at the top, (95, 32), and the gradient's 32 to 80 is
        // the centre's 56 plus and minus the outer radius.
        for (var k = 0; k < 10; k++)
        {
            var a = -MathF.PI / 2 + k * MathF.PI / 5;
            var r = k % 2 == 0 ? 24f : 10f;
            if (k == 0) star.MoveTo(95 + MathF.Cos(a) * r, 56 + MathF.Sin(a) * r);
            else star.LineTo(95 + MathF.Cos(a) * r, 56 + MathF.Sin(a) * r);
        }
        p.FillWithOutline(star.Close().Build(), Vertical("#fff1a0", "#f2b21b", 32, 80), Ink, 3);
        p.FillWithOutline(Rounded(36, 204, 118, 24, 8), Color.Hex("#e8432e"), Ink, 3);
    }

    /// <summary>A retro soda bottle on sun rays.</summary>
    private static void PosterCola(Painter p)
    {
        var frame = PosterFrame(p, Color.Hex("#fff1d6"));
        p.Save();
        p.ClipPath(frame);
        // The circle is divided into twelve slices of 30 degrees and k steps by 2, so six rays are
        // painted and the poster's own colour shows between them. Their length of 220 goes beyond
        // the frame's farthest corner, about 149 away, and the clip trims the rest.
        for (var k = 0; k < 12; k += 2)
        {
            var a0 = k * MathF.PI / 6;
            var a1 = (k + 1) * MathF.PI / 6;
            p.Fill(Polygon(95, 130, 95 + MathF.Cos(a0) * 220, 130 + MathF.Sin(a0) * 220, 95 + MathF.Cos(a1) * 220, 130 + MathF.Sin(a1) * 220), Color.Hex("#f7b9a6"));
        }
        p.Restore();
        var bottle = new PathBuilder().MoveTo(86, 40).LineTo(104, 40).LineTo(104, 76).QuadTo(126, 96, 122, 130).QuadTo(118, 160, 124, 200)
            .LineTo(66, 200).QuadTo(72, 160, 68, 130).QuadTo(64, 96, 86, 76).Close().Build();
        p.FillWithOutline(bottle, Horizontal("#8a2a1a", "#4a120a", 64, 126), Ink, Line);
        p.FillWithOutline(Rounded(66, 120, 58, 28, 6), Color.Hex("#e8432e"), Ink, 2.5f);
        p.StrokeLine(76, 134, 114, 134, 4, Color.White);
        p.FillWithOutline(Rect(84, 32, 22, 10), Color.Hex("#c0c5cc"), Ink, 2.5f);
        p.Fill(Polygon(78, 86, 84, 84, 80, 190, 74, 190), Light(0.3f));
        p.FillWithOutline(Rounded(30, 210, 130, 20, 8), Color.Hex("#c8322a"), Ink, 3);
    }

    // ---- bags ------------------------------------------------------------------------------------------------

    private enum BagLook { Stripes, Eco, Gold }

    /// <summary>A carrier bag in the shape of the bag machine's paper bag, in another look.</summary>
    private static void Bag(Painter p, BagLook look)
    {
        var body = Polygon(16, 50, 134, 50, 142, 164, 8, 164);
        p.DropShadow(body, new Color(0, 0, 0, 0.35f), 6, 0, 4);
        // Any look other than Gold and Eco gets the red handle, so a new look takes that colour
        // unless it is added here.
        var handle = look == BagLook.Gold ? "#f7d774" : look == BagLook.Eco ? "#5a8f3a" : "#c8322a";
        // The first switch paints only the bag's surface. Outline and handle follow for all looks,
        // and the second switch adds the decoration on top, so a pattern cannot cover the outline
        // and an emblem is not crossed by it.
        switch (look)
        {
            case BagLook.Stripes:
                p.Fill(body, Color.Hex("#fdf8ef"));
                p.Save();
                p.ClipPath(body);
                // Five stripes at x 10, 38, 66, 94 and 122, as wide as the gaps between them. They
                // run to y 170, past the bag's bottom at 164, and the clip cuts them to the
                // slanting sides.
                for (var x = 10f; x < 150; x += 28) p.FillRect(x, 50, 14, 120, Color.Hex("#e8432e"));
                p.Restore();
                break;
            case BagLook.Eco:
                p.Fill(body, Vertical("#b9dc8e", "#7fae52", 50, 164));
                break;
            case BagLook.Gold:
                p.Fill(body, Paint.Linear(new Vector2(0, 50), new Vector2(150, 164),
                    new GradientStop(0, Color.Hex("#fff0a8")), new GradientStop(0.45f, Color.Hex("#e8b531")), new GradientStop(1, Color.Hex("#a8741a"))));
                break;
        }
        p.Stroke(body, 3.5f, Ink);
        // Starting at 180 degrees and sweeping 180 draws the upper half of an ellipse centred on
        // the bag's top edge, so the handle's ends meet the bag at x 45 and 105. The coloured
        // stroke of 5 over the ink's 9 leaves an outline of 2.
        p.StrokeArc(75, 50, 30, 34, 180, 180, 9, Ink);
        p.StrokeArc(75, 50, 30, 34, 180, 180, 5, Color.Hex(handle));
        switch (look)
        {
            case BagLook.Stripes:
                p.FillWithOutline(Circle(75, 108, 26), Color.White, Ink, 3);
                PlacesArt.DonerSpit(p, 75, 88, 0.2f);
                break;
            case BagLook.Eco:
                Leaf(p, 68, 132, 50, 18, -30, "#e8f5d0", "#9ccf70", 3);
                Leaf(p, 82, 132, 44, 16, 35, "#e8f5d0", "#9ccf70", 3);
                break;
            case BagLook.Gold:
                var star = new PathBuilder();
                for (var k = 0; k < 10; k++)
                {
                    var a = -MathF.PI / 2 + k * MathF.PI / 5;
                    // Built like the star of the football poster, with radii of 26 and 11 round
                    // (75, 110): even points are tips, odd ones the notches between them.
                    var r = k % 2 == 0 ? 26f : 11f;
                    if (k == 0) star.MoveTo(75 + MathF.Cos(a) * r, 110 + MathF.Sin(a) * r);
                    else star.LineTo(75 + MathF.Cos(a) * r, 110 + MathF.Sin(a) * r);
                }
                p.FillWithOutline(star.Close().Build(), Color.Hex("#fffbe6"), Ink, 3);
                p.Fill(Polygon(24, 60, 40, 60, 30, 150, 18, 150), Light(0.35f));
                break;
        }
    }

    // ---- card icons ------------------------------------------------------------------------------------------

    /// <summary>A charcoal grill with a number badge.</summary>
    private static void GrillIcon(Painter p, int number)
    {
        var body = Polygon(14, 56, 146, 56, 130, 112, 30, 112);
        p.DropShadow(body, Shadow(0.35f), 6, 0, 4);
        p.FillWithOutline(body, Vertical("#4a5562", "#232a33", 56, 112), Ink, Line);
        p.FillWithOutline(Rounded(8, 46, 144, 16, 6), Vertical("#8a96a3", "#4f5a66", 46, 62), Ink, 3);
        // Seven coals, 18 apart with a radius of 9, so neighbours just touch. They are painted
        // after the grill's rim and overlap it. Each gradient is centred 2 left of and 4 above its
        // coal, which puts the glow near the top.
        for (var i = 0; i < 7; i++) p.FillWithOutline(Circle(26 + i * 18, 44, 9), Paint.Radial(Color.Hex("#ffb35c"), Color.Hex("#b4321a"), 24 + i * 18, 40, 10), Ink, 2);
        p.StrokeLine(40, 112, 34, 132, 6, Ink);
        p.StrokeLine(120, 112, 126, 132, 6, Ink);
        p.FillWithOutline(Circle(124, 26, 22), Glossy2("#ffd45c", "#e39a2c"), Ink, 3);
        var digit = new PathBuilder();
        // Digits are drawn by hand: 2 has its own strokes and any other number gets the shape of a
        // 3. AddTo passes 2 and 3; another grill level needs its own strokes here.
        if (number == 2) digit.MoveTo(115, 18).QuadTo(124, 8, 132, 18).QuadTo(134, 26, 116, 36).LineTo(134, 36);
        else digit.MoveTo(115, 16).QuadTo(126, 6, 132, 16).QuadTo(132, 24, 122, 25).QuadTo(134, 26, 132, 32).QuadTo(124, 42, 114, 34);
        p.Stroke(digit.Build(), 4.5f, Ink);
    }

    /// <summary>
    /// The gradient runs from y 4 to 48, the height of the grill's badge (centre 26, radius 22). On
    /// a shape at another height the colours would not span it.
    /// </summary>
    private static Paint Glossy2(string light, string dark) => Vertical(light, dark, 4, 48);

    /// <summary>A tablet with an app grid; the Pro is silver and wears a gold badge.</summary>
    private static void TabletIcon(Painter p, bool pro)
    {
        var body = Rounded(18, 12, 114, 130, 16);
        p.DropShadow(body, Shadow(0.35f), 6, 0, 4);
        p.FillWithOutline(body, pro ? Vertical("#f4f6f8", "#a9b3bd", 12, 142) : Vertical("#46505c", "#1f252d", 12, 142), Ink, Line);
        p.FillWithOutline(Rounded(28, 24, 94, 100, 8), Vertical("#5fd0ff", "#2a7fd4", 24, 124), Ink, 2.5f);
        string[] apps = { "#ffd45c", "#ff8a6a", "#9fe070", "#ff6fa0", "#ffffff", "#b39ddb" };
        // i % 3 picks the column and the whole-number division i / 3 the row: i = 4 gives column
        // 1, row 1, a tile at (64, 66). The count of 6 must match the colours in apps.
        for (var i = 0; i < 6; i++)
            p.FillWithOutline(Rounded(38 + i % 3 * 26, 36 + i / 3 * 30, 20, 20, 5), Color.Hex(apps[i]), Ink, 1.8f);
        p.FillCircle(75, 134, 4, pro ? Color.Hex("#6b7682") : Color.Hex("#8a96a3"));
        // The plain tablet ends here; what follows is the Pro's badge. It is painted last and
        // reaches 12 units past the tablet's right side, so it overlaps the edge like a sticker.
        if (!pro) return;
        p.FillWithOutline(Rounded(84, 92, 60, 28, 10), Vertical("#fff0a8", "#e8a81e", 92, 120), Ink, 3);
        var word = new PathBuilder();
        PlacesArt.AddWord(word, "P", 114, 106, 16);
        p.Stroke(word.Build(), 4, Ink);
    }

    /// <summary>A red boom box: handle, two speakers, a cassette window and dials.</summary>
    private static void BoomBoxPicture(Painter p)
    {
        // The handle's ends at y 42 lie below the body's top edge at 36, so the body painted
        // afterwards hides them.
        var handle = new PathBuilder().MoveTo(50, 42).LineTo(62, 10).LineTo(168, 10).LineTo(180, 42).Build();
        p.Stroke(handle, 14, Ink);
        p.Stroke(handle, 7, Color.Hex("#3a3f47"));
        var body = Rounded(6, 36, 218, 108, 18);
        p.DropShadow(body, Shadow(0.4f), 8, 0, 5);
        p.FillWithOutline(body, Vertical("#ff6a4d", "#b4241a", 36, 144), Ink, 4);
        p.InnerHighlight(body, Light(0.45f), 0, 6, 5);
        // The speakers stand at x 52 and 178, both 63 from the picture's middle at 115. Each gets
        // a cone, a centre cap and a small glint, with gradients shifted up and left.
        foreach (var cx in new[] { 52f, 178f })
        {
            p.FillWithOutline(Circle(cx, 94, 38), Paint.Radial(Color.Hex("#5a6270"), Color.Hex("#1c1f24"), cx - 8, 86, 42), Ink, 3.5f);
            p.FillWithOutline(Circle(cx, 94, 16), Paint.Radial(Color.Hex("#8a96a3"), Color.Hex("#3a3f47"), cx - 4, 90, 18), Ink, 2.5f);
            p.FillCircle(cx - 5, 89, 4, Light(0.6f));
        }
        p.FillWithOutline(Rounded(94, 70, 42, 30, 5), Vertical("#fff4e2", "#d9c6a6", 70, 100), Ink, 2.5f);
        p.FillCircle(106, 85, 5, Ink);
        p.FillCircle(124, 85, 5, Ink);
        for (var i = 0; i < 3; i++) p.FillWithOutline(Circle(100 + i * 15, 118, 5), Color.Hex(i == 1 ? "#ffd45c" : "#fff4e2"), Ink, 2);
        p.FillRect(90, 46, 50, 8, Color.Hex("#3a3f47"));
    }

    /// <summary>A black eighth note with a bright outline, so it reads on any wall.</summary>
    private static void MusicNote(Painter p)
    {
        // All white parts are painted before any black one. If stem, head and flag were finished
        // one by one, the white edge of a later part would cut into the black of an earlier one.
        // White strokes of 9 under black ones of 5 leave an edge of 2.
        p.StrokeLine(30, 8, 30, 42, 9, Color.White);
        p.FillEllipse(19, 44, 14, 10, Color.White);
        var flag = new PathBuilder().MoveTo(30, 8).QuadTo(44, 14, 40, 30).Build();
        p.Stroke(flag, 9, Color.White);
        p.StrokeLine(30, 8, 30, 42, 5, Ink);
        p.FillEllipse(19, 44, 11, 7.5f, Ink);
        p.Stroke(flag, 5, Ink);
    }

    /// <summary>The countdown ring round an event's button (filled radially by the countdown).</summary>
    private static void EventRing(Painter p)
    {
        // The ink ring covers radii 63 to 77 and the gold one 65.5 to 74.5, which leaves 2.5 of
        // ink on both sides and 3 free pixels to the canvas edge.
        p.StrokeCircle(80, 80, 70, 14, Ink);
        p.StrokeCircle(80, 80, 70, 9, Color.Hex("#ffd45c"));
    }

    /// <summary>The tablet tab's icon: a white tablet with coloured apps.</summary>
    private static void TabletTabIcon(Painter p)
    {
        var body = Rounded(14, 8, 68, 80, 10);
        p.FillWithOutline(body, Color.White, Ink, 4);
        p.FillWithOutline(Rounded(21, 15, 54, 58, 5), Color.Hex("#5fd0ff"), Ink, 2.5f);
        string[] apps = { "#ffd45c", "#ff8a6a", "#9fe070", "#ff6fa0" };
        // Four tiles in two columns and two rows: i = 3 gives column 1, row 1, at (51, 47). The
        // tiles keep a margin of 6 to the screen's left, top and right.
        for (var i = 0; i < 4; i++) p.FillRoundedRect(27 + i % 2 * 24, 21 + i / 2 * 26, 18, 18, 4, Color.Hex(apps[i]));
        p.FillCircle(48, 80, 3.5f, Ink);
    }

    /// <summary>A tablet with a shopping bag and radio waves: orders coming in online.</summary>
    private static void OnlineOrdersIcon(Painter p)
    {
        var body = Rounded(14, 30, 100, 112, 14);
        p.DropShadow(body, Shadow(0.35f), 6, 0, 4);
        p.FillWithOutline(body, Vertical("#46505c", "#1f252d", 30, 142), Ink, Line);
        p.FillWithOutline(Rounded(24, 40, 80, 88, 8), Vertical("#fff4e2", "#f0d2a0", 40, 128), Ink, 2.5f);
        var bag = Polygon(40, 70, 88, 70, 92, 118, 36, 118);
        p.FillWithOutline(bag, Vertical("#ff8a6a", "#c8322a", 70, 118), Ink, 3);
        p.StrokeArc(64, 70, 14, 14, 180, 180, 4, Ink);
        // Three arcs with radii 14, 26 and 38 share the centre of the dot painted next. Starting
        // at 225 degrees and sweeping 90 centres them on 270, which is straight up.
        for (var i = 0; i < 3; i++) p.StrokeArc(118, 36, 14 + i * 12, 14 + i * 12, 225, 90, 5, Color.Hex("#2a7fd4"));
        p.FillCircle(118, 36, 5, Color.Hex("#2a7fd4"));
    }
}
