/*
 * Paints and registers the pictures of the tablet's apps under names that begin with "tablet/".
 * AddApps pairs the public name lists with recipes by position, so the lists, their colours and
 * the recipe arrays have to keep the same order. Each recipe works in fixed coordinates that fit
 * the canvas size given at its registration, painting from back to front. Shared pieces take what
 * differs as parameters: AppIcon and Photo run another recipe on top of their frame, while Ring,
 * Stars, Trophy and Pill paint one shape in several looks. Pictures meant as pairs, such as empty
 * and full stars, use the same geometry so that they match when laid over each other.
 */
using System.Numerics;
using KebabShop.Engine.Drawing;
using KebabShop.Engine.Mathematics;
using static KebabShop.Game.Art.Shapes;

namespace KebabShop.Game.Art;

// The apps' pictures: the six icons, the screens' backgrounds, the online customer card with its patience ring, the
// review stars and shop photos, the statistics' logos and bars, and the achievement rows.
public static partial class TabletArt
{
    /// <summary>The six apps in home-screen order; each has the icon "tablet/app-NAME".</summary>
    public static readonly string[] Apps = ["reviews", "online", "achievements", "menu", "settings", "stats"];

    /// <summary>Each app's colours (light, dark), in the order of <see cref="Apps"/>; the screens' header bars take the dark one.</summary>
    public static readonly (Color Light, Color Dark)[] AppColours =
    [
        (Color.Hex("#ffd54a"), Color.Hex("#f08a1c")),
        (Color.Hex("#7fe07a"), Color.Hex("#2e9e4a")),
        (Color.Hex("#c79bff"), Color.Hex("#7446c4")),
        (Color.Hex("#ff8a6b"), Color.Hex("#d0402e")),
        (Color.Hex("#b6c4d4"), Color.Hex("#5d7289")),
        (Color.Hex("#72c3ff"), Color.Hex("#2c74c9")),
    ];

    /// <summary>The statistics' logos, "tablet/stat-NAME".</summary>
    public static readonly string[] StatLogos = ["inside", "online", "tip", "patience", "daytime"];

    /// <summary>The shop's photos on the reviews app (the first is the large one).</summary>
    public static readonly string[] ShopPhotos = ["shop", "doner", "wrap", "sign"];

    /// <summary>
    /// AppIcon and the glyphs are written for a 200 canvas, so changing this alone doesn't scale
    /// them.
    /// </summary>
    public const int IconSize = 200;
    /// <summary>
    /// The width is that of the filled bar; the bar's back is registered only 96 wide, with a
    /// border.
    /// </summary>
    public const int BarWidth = 480, BarHeight = 44;

    private static void AddApps(ArtLibrary lib)
    {
        // Matched to Apps by index: a swapped entry puts a glyph on the wrong app, and a missing
        // one makes the loop fail with an index out of range.
        Action<Painter>[] glyphs = [ReviewsGlyph, OnlineGlyph, AchievementsGlyph, MenuGlyph, SettingsGlyph, StatsGlyph];
        for (var i = 0; i < Apps.Length; i++)
        {
            var (light, dark) = AppColours[i];
            // Copied into a local of the loop body so that each recipe keeps its own glyph. The
            // loop variable is shared by the lambdas, so glyphs[i] inside one would read whatever
            // i holds when the recipe runs, which is 6 once the loop has ended.
            var glyph = glyphs[i];
            lib.Add("tablet/app-" + Apps[i], IconSize, IconSize, p => AppIcon(p, light, dark, glyph));
        }
        // The 40 border is wider than the corner radius of 18, so the rounded corners lie wholly
        // within the border strips.
        lib.Add("tablet/screen", 160, 160, p => p.FillRoundedRect(0, 0, 160, 160, 18, Paint.Linear(Color.Hex("#fffaf0"), Color.Hex("#f3e6cf"), 0, 0, 0, 160)),
            border: new Vector4(40, 40, 40, 40));
        lib.Add("tablet/header", 160, 100, Header, border: new Vector4(40, 30, 40, 30));
        lib.Add("tablet/card", 240, 160, Card, border: new Vector4(60, 56, 60, 56));
        lib.Add("tablet/avatar-back", 160, 160, AvatarBack);
        // Same geometry as the ring's back below, so the coloured ring covers the pale one
        // exactly.
        lib.Add("tablet/ring", 180, 180, p => Ring(p, Paint.Linear(Color.Hex("#9cf06b"), Color.Hex("#2fa84a"), 0, 0, 0, 180)));
        lib.Add("tablet/ring-back", 180, 180, p => Ring(p, Color.Hex("#d9cbb4")));
        lib.Add("tablet/stars-empty", 520, 104, p => Stars(p, filled: false));
        lib.Add("tablet/stars-full", 520, 104, p => Stars(p, filled: true));
        lib.Add("tablet/photo-frame", 240, 190, EmptyPhoto);
        // These four names are spelled out here, not built from ShopPhotos; a name added to that
        // list also needs a registration and a scene.
        lib.Add("tablet/photo-shop", 240, 190, p => Photo(p, PhotoShop));
        lib.Add("tablet/photo-doner", 240, 190, p => Photo(p, PhotoDoner));
        lib.Add("tablet/photo-wrap", 240, 190, p => Photo(p, PhotoWrap));
        lib.Add("tablet/photo-sign", 240, 190, p => Photo(p, PhotoSign));
        Action<Painter>[] logos = [StatInside, StatOnline, StatTip, StatPatience, StatDayTime];
        // Matched to StatLogos by index, as with the glyphs. The recipe is passed as a value read
        // at once, so no local copy is needed here.
        for (var i = 0; i < StatLogos.Length; i++) lib.Add("tablet/stat-" + StatLogos[i], 96, 96, logos[i]);
        // The pill's round end runs from x 3 to 22 (inset 3, radius 19), which is just what the 22
        // side border holds.
        lib.Add("tablet/bar-back", 96, BarHeight, p => Pill(p, 96, BarHeight, Color.Hex("#d9cbb4"), Color.Hex("#b9a584")), border: new Vector4(22, 20, 22, 20));
        lib.Add("tablet/bar-fill", BarWidth, BarHeight, p => Pill(p, BarWidth, BarHeight, Color.Hex("#8fe05a"), Color.Hex("#3f9a28")));
        lib.Add("tablet/trophy", 120, 120, p => Trophy(p, gold: true));
        lib.Add("tablet/trophy-locked", 120, 120, p => Trophy(p, gold: false));
        lib.Add("tablet/button-grey", 192, 112, GreyButton, border: new Vector4(48, 52, 48, 48));
        lib.Add("tablet/row", 160, 120, Row, border: new Vector4(44, 40, 44, 40));
    }

    /// <summary>
    /// The glyph comes last, over the tile and its sheen, and isn't clipped: it must itself keep
    /// within the tile, x 12 to 188 and y 8 to 184.
    /// </summary>
    private static void AppIcon(Painter p, Color light, Color dark, Action<Painter> glyph)
    {
        // Leaves 16 free below against 8 above, because the shadow falls downwards.
        var tile = Rounded(12, 8, 176, 176, 44);
        p.DropShadow(tile, Shadow(0.45f), 10, 0, 6);
        p.FillWithOutline(tile, Paint.Linear(light, dark, 0, 8, 0, 184), Ink, Line);
        p.InnerHighlight(tile, Light(0.55f), 2, 6, 5);
        p.InnerHighlight(tile, Shadow(0.25f), 0, -6, 6);
        p.FillRoundedRect(34, 18, 132, 26, 13, Light(0.28f));
        glyph(p);
    }

    /// <summary>
    /// The cream of the glyphs' and logos' pale parts, shared so that they look alike on
    /// differently coloured tiles.
    /// </summary>
    private static readonly Color Face = Color.Hex("#fffaf0");

    private static VectorPath Star(float cx, float cy, float r)
    {
        var b = new PathBuilder();
        for (var i = 0; i < 10; i++)
        {
            // Steps of 36 degrees from straight up; odd points lie at 0.46 of the radius, so a
            // star of radius 34 has its notches at about 15.6.
            var a = -MathF.PI / 2 + i * MathF.PI / 5;
            var rr = i % 2 == 0 ? r : r * 0.46f;
            var pt = new Vector2(cx + rr * MathF.Cos(a), cy + rr * MathF.Sin(a));
            if (i == 0) b.MoveTo(pt); else b.LineTo(pt);
        }
        return b.Close().Build();
    }

    private static void ReviewsGlyph(Painter p)
    {
        // The tail's base, at y 130 and 132, lies inside the bubble, whose lower edge is at 136,
        // so the two shapes join without a gap.
        var bubble = new PathBuilder().AddRoundedRect(40, 46, 120, 90, 26).MoveTo(62, 130).LineTo(58, 160).LineTo(92, 132).Close().Build();
        p.FillWithOutline(bubble, Face, Ink, Line);
        p.FillWithOutline(Star(100, 92, 34), Paint.Radial(Color.Hex("#fff2a0"), Color.Hex("#f5a623"), 92, 80, 40), Ink, 3.5f);
    }

    private static void OnlineGlyph(Painter p)
    {
        // a delivery bag with handles, and the signal it arrived by
        var bag = Polygon(52, 82, 148, 82, 156, 164, 44, 164);
        p.FillWithOutline(bag, Paint.Linear(Color.Hex("#fff3dc"), Color.Hex("#e9cfa4"), 0, 82, 0, 164), Ink, Line);
        // An upper half ellipse whose ends, at y 84, reach 2 below the bag's top edge, so the
        // handles look attached.
        p.StrokeArc(82, 84, 14, 20, 180, 180, 6, Ink);
        p.StrokeArc(118, 84, 14, 20, 180, 180, 6, Ink);
        p.FillWithOutline(Circle(100, 124, 18), Color.Hex("#2e9e4a"), Ink, 3);
        p.StrokeLine(92, 124, 98, 131, 4, Face);
        p.StrokeLine(98, 131, 109, 117, 4, Face);
        // Arcs about one point with radii 10, 21 and 32. Angles grow clockwise with 270 straight
        // up, so 250 to 320 opens the signal upwards and to the right.
        for (var i = 0; i < 3; i++) p.StrokeArc(150, 56, 10 + i * 11, 10 + i * 11, 250, 70, 5, Face);
    }

    private static void AchievementsGlyph(Painter p)
    {
        p.Save();
        // The trophy is written for its own 120 canvas with its middle at x 60; the shift puts
        // that at 100, the tile's middle.
        p.Translate(40, 36);
        Trophy(p, gold: true);
        p.Restore();
    }

    private static void MenuGlyph(Painter p)
    {
        var paper = Rounded(56, 36, 88, 128, 10);
        p.FillWithOutline(paper, Paint.Linear(Face, Color.Hex("#f1e2c6"), 0, 36, 0, 164), Ink, Line);
        p.FillRoundedRect(70, 52, 60, 10, 5, Color.Hex("#d0402e"));
        for (var i = 0; i < 4; i++)
        {
            // Lines stand 20 apart, from y 82 to 142, and end by turns at 128 and 116 so that they
            // read as text of uneven length.
            p.FillCircle(74, 82 + i * 20, 4, Color.Hex("#8d5524"));
            p.StrokeLine(84, 82 + i * 20, i % 2 == 0 ? 128 : 116, 82 + i * 20, 5, Color.Hex("#b79f80"));
        }
        // a little doner wrap leaning on the card
        var wrap = Polygon(120, 168, 162, 110, 176, 122, 138, 176);
        // Painted after the card so that it overlaps the card's lower right corner.
        p.FillWithOutline(wrap, Paint.Linear(Color.Hex("#f6d79a"), Color.Hex("#d7a45a"), 120, 110, 176, 176), Ink, 3.5f);
        p.FillEllipse(168, 114, 9, 7, Color.Hex("#5fbf3a"));
    }

    private static void SettingsGlyph(Painter p)
    {
        // Gear returns an unbuilt path so that a caller can add a hole. None is added here: the
        // next circle is painted over it in the settings app's dark colour, so change that colour
        // in both places.
        var gear = Gear(100, 98, 62f, 48f).Build();
        p.FillWithOutline(gear, Paint.Linear(Face, Color.Hex("#d6dde6"), 0, 36, 0, 160), Ink, Line);
        p.FillWithOutline(Circle(100, 98, 20), Color.Hex("#5d7289"), Ink, 3.5f);
    }

    private static void StatsGlyph(Painter p)
    {
        p.StrokeLine(44, 160, 160, 160, 6, Ink);
        float[] heights = [46, 80, 62, 106];
        for (var i = 0; i < heights.Length; i++)
        {
            // Bars grow up from y 156, so the top is 156 minus the height: the tallest, 106,
            // starts at 50. They stand 27 apart and are 20 wide, which leaves gaps of 7.
            var bar = Rounded(52 + i * 27, 156 - heights[i], 20, heights[i], new CornerRadii(6, 6, 0, 0));
            // Index 3 is the last and tallest bar; adding heights means choosing again which one
            // is gold.
            p.FillWithOutline(bar, i == 3 ? Color.Hex("#ffd54a") : Face, Ink, 3.5f);
        }
        // Each segment starts where the one before it ends, so the three read as one rising line.
        p.StrokeLine(56, 100, 84, 70, 5, Color.Hex("#ff7a66"));
        p.StrokeLine(84, 70, 112, 84, 5, Color.Hex("#ff7a66"));
        p.StrokeLine(112, 84, 150, 42, 5, Color.Hex("#ff7a66"));
    }

    // ---- screens, cards -----------------------------------------------------------------------------------------

    private static void Header(Painter p)
    {
        // Only white and grey are used here, so the picture brings no colour of its own to compete
        // with the app's dark one.
        p.FillRoundedRect(0, 0, 160, 100, new CornerRadii(18, 18, 0, 0), Color.White);
        p.FillRect(0, 60, 160, 40, new Color(0.85f, 0.85f, 0.85f, 1f));
        p.FillRoundedRect(20, 10, 120, 16, 8, new Color(1f, 1f, 1f, 0.6f));
    }

    private static void Card(Painter p)
    {
        // Margins of 10 at the sides, 8 above and 12 below give the shadow room. The corners end
        // 44 in from the sides, inside the 60 border.
        var card = Rounded(10, 8, 220, 140, 34);
        p.DropShadow(card, Shadow(0.35f), 10, 0, 6);
        p.FillWithOutline(card, Paint.Linear(Color.White, Color.Hex("#f4ecdc"), 0, 8, 0, 148), Ink, 3.5f);
        p.InnerHighlight(card, Light(0.9f), 0, 4, 3);
    }

    private static void AvatarBack(Painter p)
    {
        // With its outline the disc reaches about 66 from its centre, less than the ring's inner
        // radius of 70, so a ring centred on it at the same scale leaves a narrow gap.
        var disc = Circle(80, 80, 64);
        p.FillWithOutline(disc, Paint.Radial(Color.Hex("#dff3ff"), Color.Hex("#8cc8ef"), 70, 60, 80), Ink, 3.5f);
    }

    private static void Ring(Painter p, Paint paint)
    {
        // Under the even-odd rule the area inside both circles counts as outside, which leaves a
        // band 16 wide with a clear middle.
        var ring = new PathBuilder().AddCircle(90, 90, 86).AddCircle(90, 90, 70).Build();
        p.Fill(ring, paint, FillRule.EvenOdd);
    }

    private static void Stars(Painter p, bool filled)
    {
        for (var i = 0; i < 5; i++)
        {
            // Each star is centred in a fifth of the 520 width, so the picture can be cut in
            // proportion to a rating: 3.5 of 5 is x 364, the middle of the fourth star.
            var star = Star(52 + i * 104, 54, 46);
            if (filled)
            {
                p.FillWithOutline(star, Paint.Radial(Color.Hex("#fff2a0"), Color.Hex("#f5a623"), 44 + i * 104, 40, 54), Ink, Line);
                p.InnerHighlight(star, Light(0.6f), 2, 4, 3);
            }
            else p.FillWithOutline(star, Color.Hex("#e6dccb"), Color.Hex("#b9a584"), Line);
        }
    }

    // ---- the shop's photos: polaroids ----------------------------------------------------------------------------

    private static void EmptyPhoto(Painter p)
    {
        // Frame and window have the same measures as in Photo, so a real photo takes the place of
        // the empty one without a shift.
        var frame = Rounded(8, 6, 224, 176, 10);
        p.Fill(frame, Color.Hex("#efe4d0"));
        p.Stroke(frame, 4, Color.Hex("#c9b79a"));
        p.FillRoundedRect(22, 20, 196, 126, 6, Color.Hex("#e2d4bc"));
    }

    private static void Photo(Painter p, Action<Painter> scene)
    {
        // The window ends at y 146 and the frame at 182, which leaves the wide lower edge of a
        // polaroid.
        var frame = Rounded(8, 6, 224, 176, 10);
        p.DropShadow(frame, Shadow(0.35f), 8, 0, 5);
        p.FillWithOutline(frame, Color.Hex("#fffdf7"), Ink, 3);
        p.Save();
        // Scenes paint in the picture's own coordinates and may run past the window, since the
        // clip cuts them off. They must fill the window themselves, or the frame's white shows
        // through.
        p.ClipRect(22, 20, 196, 126);
        scene(p);
        p.Restore();
        // Comes after Restore, because the clip would cut away the outer half of this line.
        p.StrokeRect(22, 20, 196, 126, 2, Shadow(0.4f));
    }

    private static void PhotoShop(Painter p)
    {
        p.FillRect(22, 20, 196, 126, Paint.Linear(Color.Hex("#9fdcff"), Color.Hex("#e8f6ff"), 0, 20, 0, 100));
        p.FillRect(40, 56, 160, 90, Color.Hex("#e9b872"));
        // Eight stripes of 21 make 168, from x 36 to 204: the width of the bar painted next and 4
        // beyond the wall on each side.
        for (var i = 0; i < 8; i++) p.FillRect(36 + i * 21, 44, 21, 22, i % 2 == 0 ? Color.Hex("#e2483a") : Color.White);
        p.FillRoundedRect(36, 62, 168, 8, 3, Color.Hex("#b23328"));
        p.FillRect(52, 84, 70, 50, Paint.Linear(Color.Hex("#bfe8ff"), Color.Hex("#7fbfe6"), 0, 84, 0, 134));
        p.FillRect(140, 82, 44, 64, Color.Hex("#2e7d5b"));
        p.FillCircle(177, 116, 3, Color.Hex("#ffd54a"));
        // Painted last so that the pavement covers the foot of the wall and of the door.
        p.FillRect(22, 140, 196, 6, Color.Hex("#b0b0b0"));
    }

    private static void PhotoDoner(Painter p)
    {
        p.FillRect(22, 20, 196, 126, Paint.Linear(Color.Hex("#6d4c41"), Color.Hex("#3e2723"), 0, 20, 0, 146));
        // The spit, painted next, hides most of this rod, which then shows only above y 40 and
        // below 128.
        p.FillRect(116, 24, 8, 120, Color.Hex("#9e9e9e"));
        var spit = Polygon(92, 40, 148, 40, 138, 128, 102, 128);
        p.FillWithOutline(spit, Paint.Linear(Color.Hex("#c07a3a"), Color.Hex("#7a3e17"), 92, 0, 148, 0), Ink, 3);
        // Each cut is 0.8 shorter at both ends than the one above, from 96 to 144 down to 100 to
        // 140, roughly following the taper of the meat.
        for (var i = 0; i < 6; i++) p.StrokeLine(96 + i * 0.8f, 52 + i * 13, 144 - i * 0.8f, 52 + i * 13, 3, Color.Hex("#e9a15c"));
        p.FillCircle(60, 56, 22, new Color(1f, 0.6f, 0.2f, 0.35f));
        p.FillCircle(184, 90, 18, new Color(1f, 0.6f, 0.2f, 0.3f));
    }

    private static void PhotoWrap(Painter p)
    {
        p.FillRect(22, 20, 196, 126, Paint.Linear(Color.Hex("#fff1d6"), Color.Hex("#f3d7a8"), 0, 20, 0, 146));
        p.FillEllipse(120, 110, 88, 26, Color.Hex("#ffffff"));
        p.StrokeEllipse(120, 110, 88, 26, 3, Color.Hex("#c9b79a"));
        var wrap = Polygon(60, 112, 160, 58, 182, 86, 86, 130);
        p.FillWithOutline(wrap, Paint.Linear(Color.Hex("#f6d79a"), Color.Hex("#d7a45a"), 60, 58, 182, 130), Ink, 3);
        // The filling is painted over the wrap's upper right end, so it seems to spill out of the
        // opening.
        p.FillEllipse(168, 70, 18, 14, Color.Hex("#5fbf3a"));
        p.FillCircle(176, 80, 7, Color.Hex("#e53935"));
        p.FillEllipse(158, 64, 10, 6, Color.Hex("#b07040"));
    }

    private static void PhotoSign(Painter p)
    {
        p.FillRect(22, 20, 196, 126, Paint.Linear(Color.Hex("#2a2440"), Color.Hex("#15122a"), 0, 20, 0, 146));
        var sign = Rounded(46, 44, 148, 76, 16);
        // A faint fill beneath the bright outline gives the glow of a lit sign while the dark wall
        // still shows through.
        p.Fill(sign, new Color(1f, 0.35f, 0.45f, 0.18f));
        p.Stroke(sign, 5, Color.Hex("#ff5d7a"));
        p.StrokeLine(70, 82, 170, 82, 6, Color.Hex("#ffd54a"));
        p.FillCircle(84, 82, 9, Color.Hex("#ffd54a"));
        p.FillCircle(108, 82, 9, Color.Hex("#ff9a3c"));
        p.FillCircle(132, 82, 9, Color.Hex("#ffd54a"));
        p.FillCircle(156, 82, 9, Color.Hex("#ff9a3c"));
    }

    // ---- statistics ---------------------------------------------------------------------------------------------

    private static void LogoDisc(Painter p, Color light, Color dark)
    {
        // The base of the statistics' logos. It is opaque, so a logo calls it before painting its
        // own symbol; the radius of 42 leaves 6 around it for the outline.
        var disc = Circle(48, 48, 42);
        p.FillWithOutline(disc, Paint.Radial(light, dark, 40, 36, 52), Ink, 3.5f);
        p.InnerHighlight(disc, Light(0.5f), 1, 4, 3);
    }

    private static void StatInside(Painter p)
    {
        LogoDisc(p, Color.Hex("#ffd54a"), Color.Hex("#f08a1c"));
        p.FillWithOutline(Circle(48, 32, 11), Face, Ink, 3);
        // With both control points at y 50 the curve rises three quarters of the way to them, so
        // the shoulders peak at 74 - 0.75 * 24 = 56, clear of the head, which ends at 43.
        var body = new PathBuilder().MoveTo(28, 74).CubicTo(28, 50, 68, 50, 68, 74).Close().Build();
        p.FillWithOutline(body, Face, Ink, 3);
    }

    private static void StatOnline(Painter p)
    {
        LogoDisc(p, Color.Hex("#7fe07a"), Color.Hex("#2e9e4a"));
        p.FillWithOutline(Rounded(34, 22, 28, 50, 6), Face, Ink, 3);
        p.FillCircle(48, 64, 3, Ink);
        // Two arcs of radius 8 and 16 beside the phone's upper right corner, running from 250 to
        // 340 degrees.
        for (var i = 0; i < 2; i++) p.StrokeArc(68, 30, 8 + i * 8, 8 + i * 8, 250, 90, 3.5f, Face);
    }

    private static void StatTip(Painter p)
    {
        LogoDisc(p, Color.Hex("#fff0a0"), Color.Hex("#e9a31b"));
        for (var i = 2; i >= 0; i--)
        {
            var coin = new PathBuilder().AddEllipse(48, 64 - i * 12, 22, 9).Build();
            p.FillWithOutline(coin, Color.Hex("#ffd54a"), Ink, 3);
        }
        // Sits on the uppermost coin, which is centred at y 40 (64 - 2 * 12).
        p.FillRoundedRect(44, 36, 8, 7, 2, Color.Hex("#c47f12"));
    }

    private static void StatPatience(Painter p)
    {
        LogoDisc(p, Color.Hex("#ff9d8a"), Color.Hex("#d0402e"));
        var glass = Polygon(32, 22, 64, 22, 50, 48, 64, 74, 32, 74, 46, 48);
        p.FillWithOutline(glass, Light(0.85f), Ink, 3);
        // The sand left above narrows down towards the neck and the heap below widens from it;
        // both are inset so that a rim of glass stays visible.
        p.Fill(Polygon(38, 28, 58, 28, 48, 42), Color.Hex("#ffd54a"));
        p.Fill(Polygon(48, 58, 60, 72, 36, 72), Color.Hex("#ffd54a"));
        // The end bars are painted last and run 4 past the glass on each side, covering its flat
        // edges.
        p.StrokeLine(28, 22, 68, 22, 5, Ink);
        p.StrokeLine(28, 74, 68, 74, 5, Ink);
    }

    private static void StatDayTime(Painter p)
    {
        LogoDisc(p, Color.Hex("#9fd3ff"), Color.Hex("#2c74c9"));
        p.FillWithOutline(Circle(48, 48, 24), Face, Ink, 3);
        p.StrokeLine(48, 48, 48, 32, 4, Ink);
        p.StrokeLine(48, 48, 60, 54, 4, Ink);
        // The pin goes on last to cover the joint of the two hands.
        p.FillCircle(48, 48, 3.5f, Color.Hex("#d0402e"));
    }

    private static void Pill(Painter p, float w, float h, Color light, Color dark)
    {
        // The inset of 3 keeps the outline on the canvas, and a radius of half the inner height
        // makes the ends round: height 44 gives 38 and a radius of 19. The sheen is w - 28 wide,
        // so w must be greater than 28.
        var pill = Rounded(3, 3, w - 6, h - 6, (h - 6) / 2);
        p.FillWithOutline(pill, Paint.Linear(light, dark, 0, 3, 0, h - 3), Ink, 3);
        p.FillRoundedRect(14, 8, w - 28, (h - 6) * 0.28f, (h - 6) * 0.14f, Light(0.35f));
    }

    // ---- achievements -------------------------------------------------------------------------------------------

    private static void Trophy(Painter p, bool gold)
    {
        Color light = gold ? Color.Hex("#fff2a0") : Color.Hex("#e6e9ee");
        Color dark = gold ? Color.Hex("#e9a31b") : Color.Hex("#9aa3ad");
        // Handles are stroked twice, 7 wide in ink and then 3.5 in colour, which leaves 1.75 of
        // ink on either side. They come before the cup so that it hides their inner ends.
        p.StrokeArc(30, 44, 16, 18, 90, 180, 7, Ink);
        p.StrokeArc(90, 44, 16, 18, 270, 180, 7, Ink);
        p.StrokeArc(30, 44, 16, 18, 90, 180, 3.5f, dark);
        p.StrokeArc(90, 44, 16, 18, 270, 180, 3.5f, dark);
        var cup = new PathBuilder().MoveTo(28, 20).LineTo(92, 20).CubicTo(92, 62, 76, 74, 60, 76).CubicTo(44, 74, 28, 62, 28, 20).Close().Build();
        p.FillWithOutline(cup, Paint.Linear(light, dark, 28, 20, 92, 76), Ink, Line);
        p.InnerHighlight(cup, Light(0.5f), 2, 4, 3);
        // Reaches from y 74 to 90, overlapping the cup above and the foot below, so no gap shows
        // between them; the foot, painted after it, covers its lower end.
        p.FillWithOutline(Rounded(54, 74, 12, 16, 2), dark, Ink, 3);
        var foot = Rounded(36, 88, 48, 16, 5);
        p.FillWithOutline(foot, Paint.Linear(light, dark, 0, 88, 0, 104), Ink, 3.5f);
        p.FillWithOutline(Star(60, 44, 14), gold ? Face : Color.Hex("#c5ccd4"), Ink, 2.5f);
    }

    private static void GreyButton(Painter p)
    {
        // The lip reaches down to y 104 and the face only to 94, so 10 of the darker lip stays
        // visible below and the button looks raised. The shadow belongs to the lip, the lower of
        // the two.
        var lip = Rounded(8, 14, 176, 90, 36);
        p.DropShadow(lip, Shadow(0.3f), 6, 0, 4);
        p.FillWithOutline(lip, Color.Hex("#7d858e"), Ink, Line);
        var face = Rounded(8, 6, 176, 88, 36);
        p.Fill(face, Paint.Linear(Color.Hex("#d5dae0"), Color.Hex("#a3abb5"), 0, 6, 0, 94));
        p.Stroke(face, 2.5f, Ink);
        p.FillRoundedRect(30, 16, 132, 14, 7, Light(0.3f));
    }

    private static void Row(Painter p)
    {
        var row = Rounded(6, 4, 148, 108, 26);
        p.DropShadow(row, Shadow(0.3f), 6, 0, 4);
        p.FillWithOutline(row, Color.White, Ink, 3);
        // The negative offset puts the shade along the bottom edge, which gives the flat white row
        // a little thickness.
        p.InnerHighlight(row, Shadow(0.12f), 0, -4, 4);
    }
}
