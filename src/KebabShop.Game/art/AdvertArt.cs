/*
 * Paints the pictures of the shop's advert as vector shapes and hands each one to the art library
 * under a name. AddTo is the way in: it pairs a name and a pixel size with a drawing method, and
 * that method places its shapes by fixed coordinates within that size, y running downwards. Later
 * shapes cover earlier ones, so the order of calls inside a drawing is its depth order. Path
 * helpers such as Rounded, StarPath and ConePath are shared between drawings. Scattered details
 * come from Next, a small generator started from fixed seeds, so a picture comes out the same each
 * time it is painted.
 */
using System.Numerics;
using KebabShop.Engine.Drawing;
using KebabShop.Engine.Mathematics;

namespace KebabShop.Game.Art;

/// <summary>
/// Pictures of the shop's own advert (the video of the rewarded adverts): an evening street, a doner turning on its
/// spit (one picture per step of the turn), a neon sign, a wrap and a drink, sparkles, a banner, and the advert's
/// own controls (badge, countdown ring, close button); also the loading spinner of the report's advert button.
/// </summary>
public static class AdvertArt
{
    /// <summary>
    /// The common outline colour; a drawing that used another would stand out from the rest of the
    /// set.
    /// </summary>
    private static readonly Color Ink = Color.Hex("#2b1a12");
    private static readonly Color Steel = Color.Hex("#cfd8dc");
    private static readonly Color SteelDark = Color.Hex("#78909c");

    /// <summary>Pictures of one turn of the doner between two meat strips; "ads/doner-0" … "ads/doner-N-1".</summary>
    public const int DonerFrames = 8;

    /// <summary>Cut faces round the cone; the frames turn it by one spacing between them.</summary>
    private const int DonerStrips = 6;

    /// <summary>
    /// SpitX follows the width, but the tray and cone sit at fixed heights. The tray reaches down
    /// to 566 + 24 = 590 before its outline, so a height much below 600 would cut it off.
    /// </summary>
    public const int DonerWidth = 330, DonerHeight = 600;

    /// <summary>
    /// AddTo registers the frames through this same method, so names asked for through it match
    /// those stored. The index is not checked: only 0 to DonerFrames - 1 has a picture.
    /// </summary>
    public static string DonerFrame(int index) => "ads/doner-" + index;

    /// <summary>
    /// The size given here and the coordinates inside the drawing method belong together; changing
    /// one without the other crops the picture or leaves it off centre.
    /// </summary>
    public static void AddTo(ArtLibrary lib)
    {
        // Backdrop draws in 1920 × 1080 coordinates, and the scale of 0.5 brings them down to the
        // 960 × 540 picture. At 50 pixels per unit it is 960 / 50 = 19.2 units wide.
        lib.Add("ads/backdrop", 960, 540, p => { p.Scale(0.5f); Backdrop(p); }, pixelsPerUnit: 50f);
        lib.Add("ads/sunburst", 800, 800, Sunburst);
        // White at each stop with only the alpha falling, to nothing at radius 128, so the square
        // picture shows no edge.
        lib.Add("ads/glow", 256, 256, p => p.FillCircle(128, 128, 128, Paint.Radial(new Vector2(128, 128), 128,
            new GradientStop(0, new Color(1, 1, 1, 0.9f)), new GradientStop(0.45f, new Color(1, 1, 1, 0.35f)), new GradientStop(1, new Color(1, 1, 1, 0)))));
        // One strip spacing is 360° / 6 = 60°, so each of the 8 frames turns the meat by 7.5°,
        // from 0° to 52.5°. A ninth frame at 60° would put each strip where its neighbour stood in
        // frame 0, which is why the strips keep turning when the sequence starts over.
        for (var i = 0; i < DonerFrames; i++)
        {
            // Declared inside the loop so that each drawing callback captures its own phase; one
            // that read i would see the loop's final value if it ran after the loop.
            var phase = i / (float)DonerFrames * (MathF.Tau / DonerStrips);
            lib.Add(DonerFrame(i), DonerWidth, DonerHeight, p => Doner(p, phase));
        }
        // The board and its neon tube share one size and one coordinate system, so the tube fits
        // the board when the two pictures are laid over each other.
        lib.Add("ads/sign", 800, 240, Sign);
        lib.Add("ads/sign-neon", 800, 240, SignNeon);
        // Only the blurred shadow of a white plate is painted, without the plate. The margin of
        // 110 on all four sides gives the blur of 46 room to fade before the picture's edge.
        lib.Add("ads/sign-halo", 1000, 440, p => p.DropShadow(Rounded(110, 110, 780, 220, 60), Color.White, 46, 0, 0));
        lib.Add("ads/steam", 140, 180, Steam);
        lib.Add("ads/wrap", 320, 320, Wrap);
        lib.Add("ads/drink", 170, 300, Drink);
        lib.Add("ads/sparkle", 96, 96, Sparkle);
        lib.Add("ads/ribbon", 1200, 160, Ribbon);
        lib.Add("ads/badge", 200, 72, p => Pill(p, 200, 72, Color.Hex("#ffe27a"), Color.Hex("#f0a020")));
        // Radius 52 and width 12 are repeated in RingBack, so the ring covers its track exactly;
        // change them together.
        lib.Add("ads/ring", 128, 128, p => p.StrokeCircle(64, 64, 52, 12, Color.White));
        lib.Add("ads/ring-back", 128, 128, RingBack);
        lib.Add("ads/close", 96, 96, Close);
        lib.Add("ads/spinner", 96, 96, Spinner);
    }

    /// <summary>
    /// One radius serves all four corners.
    /// </summary>
    private static VectorPath Rounded(float x, float y, float w, float h, float r) => new PathBuilder().AddRoundedRect(x, y, w, h, new CornerRadii(r)).Build();

    // ---- the stage ----------------------------------------------------------------------------------------------

    /// <summary>An evening street: a sky going from indigo to sunset orange, two rows of houses with lit windows, the counter.</summary>
    private static void Backdrop(Painter p)
    {
        p.FillRect(0, 0, 1920, 1080, Paint.Linear(new Vector2(0, 0), new Vector2(0, 900),
            new GradientStop(0, Color.Hex("#1b1036")), new GradientStop(0.45f, Color.Hex("#4a1f5c")),
            new GradientStop(0.78f, Color.Hex("#c2456a")), new GradientStop(1, Color.Hex("#ff9a4a"))));
        // One seed runs by reference through the stars and then both rows of houses. An extra or
        // missing call of Next anywhere along the way changes everything drawn after it.
        var seed = 12345u;
        for (var i = 0; i < 70; i++)
        {
            // The draws are taken in the order x, y, radius and then alpha. Stars stay above y =
            // 420, with radii from 1.5 to 4 and alphas from 0.35 to 0.85.
            float x = Next(ref seed) * 1920, y = Next(ref seed) * 420, r = 1.5f + Next(ref seed) * 2.5f;
            p.FillCircle(x, y, r, new Color(1, 0.95f, 0.85f, 0.35f + 0.5f * Next(ref seed)));
        }
        // The far row comes first so that the nearer one, larger, darker and set lower, covers it.
        Houses(p, 640, 150, 0.9f, Color.Hex("#3a1d4f"), 0.55f, ref seed);
        Houses(p, 720, 210, 1.2f, Color.Hex("#26112f"), 0.8f, ref seed);
        // The counter the advert stands on.
        p.FillRect(0, 880, 1920, 200, Paint.Linear(Color.Hex("#8a4b26"), Color.Hex("#4e2612"), 0, 880, 0, 1080));
        // The front edge starts 8 above the counter's surface and overlaps it, which hides the
        // seam between the two.
        p.FillRect(0, 872, 1920, 26, Paint.Linear(Color.Hex("#d99257"), Color.Hex("#a35e2c"), 0, 872, 0, 898));
        p.StrokeLine(0, 872, 1920, 872, 4, Ink);
        for (var x = 80; x < 1920; x += 240) p.StrokeLine(x, 910, x + 120, 910, 3, new Color(1, 0.8f, 0.6f, 0.15f));
        // Painted last so that it darkens the whole scene towards the edges. A top corner lies
        // about 1092 from the centre and a bottom one about 1111, near the end of the radius of
        // 1150, so the corners get close to the full 0.55 of black.
        p.FillRect(0, 0, 1920, 1080, Paint.Radial(new Vector2(960, 520), 1150,
            new GradientStop(0, new Color(0, 0, 0, 0)), new GradientStop(0.6f, new Color(0, 0, 0, 0.05f)), new GradientStop(1, new Color(0, 0, 0, 0.55f))));
    }

    /// <summary>A row of house silhouettes from the given base line, with a few warm windows.</summary>
    private static void Houses(Painter p, float baseY, float height, float scale, Color colour, float windows, ref uint seed)
    {
        // The row starts left of the picture and runs past its right edge at 1920, so no gap shows
        // at either side.
        var x = -40f;
        while (x < 1960)
        {
            // Widths run from 120 to 260 times the scale and heights from 0.6 to 1.2 times the
            // given height.
            float w = (120 + Next(ref seed) * 140) * scale, h = height * (0.6f + Next(ref seed) * 0.6f);
            var top = baseY - h;
            // The walls go 300 below the base line. For the rows at 640 and 720 that is 940 and
            // 1020, both below the counter's edge at 872, so the counter hides their feet.
            var house = new PathBuilder().MoveTo(x, baseY + 300).LineTo(x, top);
            // A little under half of the houses get a pointed roof; the others keep the flat top.
            if (Next(ref seed) < 0.45f) house.LineTo(x + w / 2, top - 50 * scale);
            house.LineTo(x + w, top).LineTo(x + w, baseY + 300).Close();
            p.Fill(house.Build(), colour);
            // Each window place costs one draw and a lit one a second draw for its brightness, so
            // changing the share of windows also reshapes the houses that follow. With windows =
            // 0.8 the chance of light is 0.8 × 0.45 = 0.36. The right-hand limit keeps a window at
            // least 12 × scale away from the wall.
            for (var wy = top + 24 * scale; wy < baseY + 120; wy += 46 * scale)
                for (var wx = x + 18 * scale; wx < x + w - 30 * scale; wx += 40 * scale)
                    if (Next(ref seed) < windows * 0.45f)
                        p.FillRect(wx, wy, 18 * scale, 24 * scale, new Color(1f, 0.82f, 0.45f, 0.55f + 0.4f * Next(ref seed)));
            x += w + 6;
        }
    }

    /// <summary>
    /// A linear congruential generator that relies on uint arithmetic wrapping at 2^32. The low 8
    /// bits, the least random ones, are dropped; the remaining 24 fit a float exactly, so the
    /// result is at least 0 and stays below 1.
    /// </summary>
    private static float Next(ref uint seed)
    {
        seed = seed * 1664525u + 1013904223u;
        return (seed >> 8) / 16777216f;
    }

    /// <summary>
    /// The rays end and fade out at radius 400, half the picture's width, so the stage can turn the
    /// picture without showing square corners.
    /// </summary>
    private static void Sunburst(Painter p)
    {
        const int rays = 16;
        var path = new PathBuilder();
        for (var i = 0; i < rays; i++)
        {
            // Rays start every 360° / 16 = 22.5° and fill half of that, 11.25°, leaving equal
            // gaps.
            float a0 = i * MathF.Tau / rays, a1 = a0 + MathF.Tau / rays / 2;
            path.MoveTo(400, 400).LineTo(400 + 400 * MathF.Cos(a0), 400 + 400 * MathF.Sin(a0))
                .LineTo(400 + 400 * MathF.Cos(a1), 400 + 400 * MathF.Sin(a1)).Close();
        }
        p.Fill(path.Build(), Paint.Radial(new Vector2(400, 400), 400,
            new GradientStop(0, new Color(1, 0.93f, 0.7f, 0.75f)), new GradientStop(0.55f, new Color(1, 0.8f, 0.5f, 0.3f)), new GradientStop(1, new Color(1, 0.7f, 0.4f, 0))));
    }

    // ---- the doner ----------------------------------------------------------------------------------------------

    private const float ConeTop = 56f, ConeBottom = 520f, SpitX = DonerWidth / 2f;

    /// <summary>The cone's half width at a height: wide at the top, narrow at the bottom, bellied and lumpy like stacked meat.</summary>
    private static float ConeRadius(float y)
    {
        // The clamp serves callers that go 10 past either end, as the strips do. Leaving out the
        // two ripple terms, which add at most 6.5, the half width is 132 at the top, 94 + 12 = 106
        // halfway down and 56 at the bottom.
        var u = Math.Clamp((y - ConeTop) / (ConeBottom - ConeTop), 0f, 1f);
        return 132f + (56f - 132f) * u + 12f * MathF.Sin(MathF.PI * u) + 4f * MathF.Sin(y * 0.13f) + 2.5f * MathF.Sin(y * 0.37f + 1f);
    }

    /// <summary>A point on the cone's surface at a turn angle (0 faces the viewer) and height.</summary>
    private static Vector2 OnCone(float theta, float y) => new(SpitX + ConeRadius(y) * MathF.Sin(theta), y + 9f * MathF.Cos(theta));

    /// <summary>The doner on its spit, its cut faces, layers and crisp bits turned by <paramref name="phase"/> radians.</summary>
    private static void Doner(Painter p, float phase)
    {
        // Drip tray and spit.
        p.FillWithOutline(new PathBuilder().AddEllipse(SpitX, 566, 132, 24).Build(), Paint.Linear(Steel, SteelDark, 0, 542, 0, 590), Ink, 3.5f);
        p.FillEllipse(SpitX, 560, 104, 12, Color.Hex("#8d5a2b"));
        // A wide dark line under a narrower steel one leaves a 3 px outline on each side. Both are
        // drawn before the cone, which then hides the middle of the spit.
        p.StrokeLine(SpitX, 10, SpitX, 566, 12, Ink);
        p.StrokeLine(SpitX, 12, SpitX, 564, 6, Paint.Linear(Steel, SteelDark, SpitX - 3, 0, SpitX + 3, 0));
        p.FillWithOutline(new PathBuilder().AddEllipse(SpitX, 20, 16, 10).Build(), Steel, Ink, 3);

        // The same path serves as shadow, fill, clip and highlight, so their edges coincide.
        var cone = ConePath();
        p.DropShadow(cone, new Color(0, 0, 0, 0.4f), 10, 8, 8);
        p.FillWithOutline(cone, Paint.Linear(new Vector2(SpitX - 140, 0), new Vector2(SpitX + 140, 0),
            new GradientStop(0, Color.Hex("#4a1d08")), new GradientStop(0.25f, Color.Hex("#9a4a1c")), new GradientStop(0.5f, Color.Hex("#c8732e")),
            new GradientStop(0.78f, Color.Hex("#8e4016")), new GradientStop(1, Color.Hex("#3e1705"))), Ink, 4);

        // The strips, seams and heat glow run past the meat's outline; the clip trims them to it
        // until the matching Restore.
        p.Save();
        p.ClipPath(cone);
        // The seed starts afresh in each frame, so all frames share the same seams and crisp bits
        // and only the phase moves them. A seed that ran on from frame to frame would make the
        // meat flicker.
        var seed = 4242u;
        // Freshly cut faces, paler than the crust, coming round the front as the spit turns.
        for (var k = 0; k < DonerStrips; k++)
        {
            // At phase 0 the strips stand at 0°, ±60°, ±120° and 180°, and the three with a
            // positive cosine are drawn.
            var theta = WrapAngle(phase + k * MathF.Tau / DonerStrips);
            var facing = MathF.Cos(theta);
            // Strips at the back or almost edge-on are skipped. The alpha scales with the same
            // cosine, so a strip has already faded to about 0.01 when it drops out and does not
            // vanish with a jump.
            if (facing <= 0.02f) continue;
            const float half = 0.2f;
            var band = new PathBuilder();
            var y = ConeTop - 10;
            band.MoveTo(OnCone(theta - half, y));
            for (; y <= ConeBottom + 10; y += 14) band.LineTo(OnCone(theta - half + 0.05f * MathF.Sin(y * 0.21f + k), y));
            // The first loop leaves y one step too far, so it is stepped back before the right
            // edge is traced upwards. The left edge went down from 46 to 522, and the right one
            // returns over the same heights.
            for (y -= 14; y >= ConeTop - 10; y -= 14) band.LineTo(OnCone(theta + half + 0.05f * MathF.Sin(y * 0.17f + k * 2), y));
            var path = band.Close().Build();
            p.Fill(path, new Color(0.93f, 0.62f, 0.38f, 0.65f * facing));
            p.Stroke(path, 2f, new Color(0.35f, 0.12f, 0.03f, 0.5f * facing));
        }
        // Stacked layers of meat: wavy seams across the front that shift as it turns.
        for (var y = ConeTop + 18; y < ConeBottom; y += 22 + Next(ref seed) * 10)
        {
            var dark = new PathBuilder();
            var light = new PathBuilder();
            var wobble = Next(ref seed) * 6f;
            for (var i = 0; i <= 24; i++)
            {
                // 25 points cover the visible front from −90° to 90° in steps of 7.5°.
                var theta = -MathF.PI / 2 + i * MathF.PI / 24;
                // The factor 6 equals the number of strips: over one strip spacing phase * 6 grows
                // by a full 2π, so the waves also join up when the frames start over. Changing
                // DonerStrips means changing this factor too.
                var dy = 3f * MathF.Sin(theta * 5f + phase * 6f + wobble);
                var at = OnCone(theta, y + dy);
                if (i == 0)
                {
                    dark.MoveTo(at);
                    light.MoveTo(at.X, at.Y + 4);
                }
                else
                {
                    dark.LineTo(at);
                    light.LineTo(at.X, at.Y + 4);
                }
            }
            p.Stroke(dark.Build(), 3f, new Color(0.27f, 0.09f, 0.02f, 0.55f));
            p.Stroke(light.Build(), 2.5f, new Color(1f, 0.76f, 0.5f, 0.35f));
        }
        // Crisp dark bits and shiny fat, turning with the meat.
        for (var i = 0; i < 40; i++)
        {
            var theta = WrapAngle(phase + Next(ref seed) * MathF.Tau);
            var y = ConeTop + 12 + Next(ref seed) * (ConeBottom - ConeTop - 24);
            var size = 3f + Next(ref seed) * 6f;
            var shiny = Next(ref seed) < 0.3f;
            var facing = MathF.Cos(theta);
            // Hidden bits are skipped only after their four draws have been taken. Skipping
            // earlier would shift the sequence by a different amount in each frame and make the
            // remaining bits jump about.
            if (facing <= 0.1f) continue;
            var at = OnCone(theta, y);
            // The width shrinks with the cosine as a bit nears the side: at 60° it is half as wide
            // as at the front, while its height stays the same.
            p.FillEllipse(at.X, at.Y, size * facing, size * 0.65f,
                shiny ? new Color(1f, 0.9f, 0.7f, 0.55f * facing) : new Color(0.22f, 0.07f, 0.01f, 0.8f));
        }
        // The heat of the grill on the right-hand side.
        p.FillRect(SpitX, 0, 160, DonerHeight, Paint.Linear(new Color(1, 0.45f, 0.1f, 0), new Color(1, 0.45f, 0.1f, 0.3f), SpitX + 40, 0, SpitX + 150, 0));
        // The clip has to end here, because the domed top and the cap reach above the cone's
        // outline.
        p.Restore();
        p.InnerHighlight(cone, new Color(1, 0.88f, 0.65f, 0.5f), 7, 0, 7);
        p.InnerHighlight(cone, new Color(0.15f, 0.04f, 0, 0.5f), -8, -6, 8);
        // The domed top of the stack and the cap that holds it.
        var top = new PathBuilder().AddEllipse(SpitX, ConeTop, ConeRadius(ConeTop) - 4, 17).Build();
        // Drawn over the cone to hide the straight line that closes its path at the top; 4
        // narrower, so it stays inside the cone's own outline.
        p.FillWithOutline(top, Paint.Radial(Color.Hex("#e9a863"), Color.Hex("#a5531c"), SpitX - 20, ConeTop - 6, 130), Ink, 3);
        for (var i = 0; i < 3; i++) p.StrokeEllipse(SpitX, ConeTop + 1, 40 + i * 28, 5 + i * 3.5f, 2, new Color(0.4f, 0.15f, 0.04f, 0.35f));
        p.FillWithOutline(new PathBuilder().AddEllipse(SpitX, ConeTop - 4, 30, 9).Build(), Paint.Linear(Steel, SteelDark, 0, ConeTop - 14, 0, ConeTop + 6), Ink, 3);
    }

    /// <summary>An angle brought into −π…π.</summary>
    private static float WrapAngle(float theta)
    {
        // The remainder keeps the sign of the angle and lies between −2π and 2π, so a single
        // correction is enough: 300° becomes −60°, and −200° becomes 160°.
        theta %= MathF.Tau;
        if (theta > MathF.PI) theta -= MathF.Tau;
        if (theta < -MathF.PI) theta += MathF.Tau;
        return theta;
    }

    /// <summary>
    /// Runs down the left side, across a rounded bottom and up the right side; closing the path
    /// draws the top edge.
    /// </summary>
    private static VectorPath ConePath()
    {
        var b = new PathBuilder();
        var first = true;
        for (var y = ConeTop; y <= ConeBottom; y += 6)
        {
            if (first) b.MoveTo(SpitX - ConeRadius(y), y);
            else b.LineTo(SpitX - ConeRadius(y), y);
            first = false;
        }
        // The left side's steps of 6 end at 518 and the curve carries on from there to 520 on the
        // right. Control points 20 below the cone make it sag by about 15, to roughly 535, just
        // above the tray's rim at 542.
        var rb = ConeRadius(ConeBottom);
        b.CubicTo(SpitX - rb, ConeBottom + 20, SpitX + rb, ConeBottom + 20, SpitX + rb, ConeBottom);
        for (var y = ConeBottom; y >= ConeTop; y -= 6) b.LineTo(SpitX + ConeRadius(y), y);
        return b.Close().Build();
    }

    // ---- the sign -----------------------------------------------------------------------------------------------

    private static void Sign(Painter p)
    {
        // The hangers reach down to 30 and the board, drawn afterwards, starts at 24, so their
        // lower ends disappear behind it.
        foreach (var x in new[] { 150f, 650f })
        {
            p.StrokeLine(x, 0, x, 30, 10, Ink);
            p.StrokeLine(x, 0, x, 30, 5, SteelDark);
        }
        var board = Rounded(16, 24, 768, 200, 30);
        p.DropShadow(board, new Color(0, 0, 0, 0.5f), 14, 0, 10);
        p.FillWithOutline(board, Paint.Linear(Color.Hex("#3e2236"), Color.Hex("#1c0f1a"), 0, 24, 0, 224), Ink, 5);
        p.FillRoundedRect(34, 40, 732, 168, new CornerRadii(22), Paint.Linear(Color.Hex("#2a1526"), Color.Hex("#160a14"), 0, 40, 0, 208));
        p.InnerHighlight(board, new Color(1, 0.85f, 0.9f, 0.25f), 0, 5, 5);
        foreach (var (x, y) in new[] { (40f, 48f), (760f, 48f), (40f, 200f), (760f, 200f) })
            p.FillWithOutline(new PathBuilder().AddCircle(x, y, 7).Build(), Paint.Radial(Steel, SteelDark, x - 2, y - 2, 8), Ink, 2);
    }

    /// <summary>The neon tube round the sign and a star at each end, white so the advert can light it in any colour.</summary>
    private static void SignNeon(Painter p)
    {
        var tube = Rounded(46, 54, 708, 140, 22);
        // Three strokes on one path build the glow: alpha 0.18 at the rim, about 0.47 where the
        // second lies over the first, and solid white in the core.
        p.Stroke(tube, 22, new Color(1, 1, 1, 0.18f));
        p.Stroke(tube, 13, new Color(1, 1, 1, 0.35f));
        p.Stroke(tube, 6, Color.White);
        foreach (var x in new[] { 96f, 704f })
        {
            var star = StarPath(x, 124, 26, 11, 5);
            p.Stroke(star, 14, new Color(1, 1, 1, 0.3f));
            p.Stroke(star, 5, Color.White);
        }
    }

    /// <summary>
    /// Corners alternate between the outer and inner radius, starting at the top. Five points give
    /// ten corners, 36° apart.
    /// </summary>
    private static VectorPath StarPath(float cx, float cy, float outer, float inner, int points)
    {
        var b = new PathBuilder();
        for (var i = 0; i < points * 2; i++)
        {
            var a = -MathF.PI / 2 + i * MathF.PI / points;
            var r = i % 2 == 0 ? outer : inner;
            if (i == 0) b.MoveTo(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
            else b.LineTo(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }
        return b.Close().Build();
    }

    // ---- food and effects ---------------------------------------------------------------------------------------

    private static void Steam(Painter p)
    {
        // Each puff fades to nothing at its own radius and keeps at least 8 px from the picture's
        // edge, so no cut shows.
        foreach (var (x, y, r) in new[] { (70f, 130f, 42f), (48f, 92f, 34f), (88f, 70f, 30f), (62f, 36f, 24f) })
            p.FillCircle(x, y, r, Paint.Radial(new Vector2(x, y), r,
                new GradientStop(0, new Color(1, 1, 1, 0.55f)), new GradientStop(0.6f, new Color(1, 1, 1, 0.25f)), new GradientStop(1, new Color(1, 1, 1, 0))));
    }

    /// <summary>A doner wrap in its paper sleeve, the fillings spilling out of the top.</summary>
    private static void Wrap(Painter p)
    {
        // These three calls apply to everything drawn below. At 0.9 the 320-wide drawing is 288
        // wide, and the shift of 16 centres it again; the tilt turns about the drawing's middle.
        p.Translate(16, 4);
        p.Scale(0.9f);
        p.Rotate(-12, 160, 160);
        var tortilla = Rounded(92, 64, 136, 240, 46);
        p.DropShadow(tortilla, new Color(0, 0, 0, 0.4f), 10, 6, 8);
        p.FillWithOutline(tortilla, Paint.Linear(Color.Hex("#f6dea6"), Color.Hex("#d5a85e"), 92, 0, 228, 0), Ink, 4);
        // Fillings: lettuce frills, meat, tomato, onion and a drizzle of sauce.
        var lettuce = new PathBuilder().MoveTo(86, 92);
        // Eight arcs, each ending 19 further right, with peaks pulled towards 40 and 56 in turn
        // for an uneven frill.
        for (var i = 0; i < 8; i++) lettuce.QuadTo(96 + i * 19, 40 + (i % 2) * 16, 106 + i * 19, 80);
        lettuce.LineTo(234, 100).LineTo(86, 100).Close();
        p.FillWithOutline(lettuce.Build(), Paint.Linear(Color.Hex("#9be35a"), Color.Hex("#3f9a28"), 0, 40, 0, 100), Ink, 3);
        foreach (var (x, y, a) in new[] { (120f, 66f, -20f), (156f, 56f, 10f), (192f, 66f, 25f), (138f, 78f, 5f), (178f, 80f, -15f) })
        {
            // Each piece is turned about its own centre; without Save and Restore the turns would
            // add up from piece to piece.
            p.Save();
            p.Rotate(a, x, y);
            p.FillWithOutline(Rounded(x - 20, y - 9, 40, 18, 7), Paint.Linear(Color.Hex("#c87a3e"), Color.Hex("#7a3a16"), 0, y - 9, 0, y + 9), Ink, 2.5f);
            p.Restore();
        }
        foreach (var (x, y) in new[] { (108f, 60f), (210f, 54f) })
        {
            p.FillWithOutline(new PathBuilder().AddCircle(x, y, 17).Build(), Color.Hex("#e53935"), Ink, 2.5f);
            p.FillCircle(x, y, 10, Color.Hex("#ff8a80"));
        }
        p.StrokeEllipse(160, 46, 15, 8, 4, Color.Hex("#b05fc0"));
        p.Stroke(new PathBuilder().MoveTo(104, 74).CubicTo(130, 50, 150, 96, 176, 62).CubicTo(196, 40, 206, 84, 222, 66).Build(), 6, Color.Hex("#fff6dc"));
        // The open rim of the tortilla in front of the fillings.
        p.FillWithOutline(new PathBuilder().MoveTo(88, 96).CubicTo(120, 124, 200, 124, 232, 96).LineTo(232, 112).CubicTo(200, 136, 120, 136, 88, 112).Close().Build(),
            Paint.Linear(Color.Hex("#f9e6b8"), Color.Hex("#dcb26c"), 0, 96, 0, 130), Ink, 3);
        // The paper sleeve, striped, with a round sticker.
        var sleeve = new PathBuilder().MoveTo(82, 176).LineTo(122, 196).LineTo(160, 176).LineTo(198, 196).LineTo(238, 176)
            .LineTo(232, 306).CubicTo(200, 318, 120, 318, 88, 306).Close().Build();
        p.FillWithOutline(sleeve, Color.Hex("#fffaf0"), Ink, 4);
        // The stripes are plain upright bars taller than the sleeve, and the clip gives them its
        // zigzag top and curved bottom.
        p.Save();
        p.ClipPath(sleeve);
        for (var x = 60; x < 260; x += 34) p.FillRect(x, 170, 14, 150, new Color(0.86f, 0.2f, 0.16f, 0.9f));
        p.Restore();
        p.FillWithOutline(new PathBuilder().AddCircle(160, 252, 30).Build(), Paint.Radial(Color.Hex("#ffd86b"), Color.Hex("#f08a1c"), 152, 244, 34), Ink, 3);
        p.Fill(StarPath(160, 252, 18, 8, 5), Color.White);
        p.InnerHighlight(tortilla, new Color(1, 1, 1, 0.4f), 5, 4, 5);
    }

    /// <summary>A paper cup of cold drink with a lid and a striped straw.</summary>
    private static void Drink(Painter p)
    {
        // Only the straw is tilted. Its lower end lies behind the lid, which is drawn later.
        p.Save();
        p.Rotate(14, 110, 40);
        p.StrokeLine(110, 64, 110, 4, 16, Ink);
        p.StrokeLine(110, 64, 110, 6, 10, Color.White);
        // The flat caps keep each stripe 6 long. Caps that stuck out would add 5 at both ends and,
        // with a stripe every 14, close the white gaps.
        for (var y = 12; y < 60; y += 14) p.StrokeLine(110, y, 110, y + 6, 10, Color.Hex("#e53935"), LineCap.Butt);
        p.Restore();
        var cup = new PathBuilder().MoveTo(26, 72).LineTo(144, 72).LineTo(128, 292).LineTo(42, 292).Close().Build();
        p.DropShadow(cup, new Color(0, 0, 0, 0.4f), 8, 5, 7);
        p.FillWithOutline(cup, Paint.Linear(Color.Hex("#ff5a4a"), Color.Hex("#b71c1c"), 26, 0, 144, 0), Ink, 4);
        // The white wave is drawn wider than the cup and trimmed to its slanted sides.
        p.Save();
        p.ClipPath(cup);
        p.Fill(new PathBuilder().MoveTo(0, 150).CubicTo(50, 130, 100, 178, 170, 150).LineTo(170, 206).CubicTo(100, 232, 50, 186, 0, 206).Close().Build(), Color.White);
        p.Fill(StarPath(85, 178, 20, 9, 5), Color.Hex("#ffb300"));
        p.FillRect(40, 80, 12, 200, new Color(1, 1, 1, 0.3f));
        p.Restore();
        p.FillWithOutline(Rounded(16, 56, 138, 24, 10), Paint.Linear(Color.White, Color.Hex("#cfd8dc"), 0, 56, 0, 80), Ink, 3.5f);
        foreach (var (x, y) in new[] { (120f, 110f), (62f, 240f), (112f, 262f) })
            p.FillEllipse(x, y, 4, 6, new Color(1, 1, 1, 0.55f));
    }

    private static void Sparkle(Painter p)
    {
        // The control points lie only 6 px from the centre lines, which draws the sides inwards
        // and leaves four thin points.
        var b = new PathBuilder().MoveTo(48, 2).QuadTo(54, 42, 94, 48).QuadTo(54, 54, 48, 94).QuadTo(42, 54, 2, 48).QuadTo(42, 42, 48, 2).Close();
        p.Fill(b.Build(), Paint.Radial(new Vector2(48, 48), 46,
            new GradientStop(0, Color.White), new GradientStop(0.35f, Color.Hex("#fff3b0")), new GradientStop(1, new Color(1, 0.85f, 0.3f, 0.6f))));
        p.FillCircle(48, 48, 9, Color.White);
    }

    /// <summary>A red banner with folded tails.</summary>
    private static void Ribbon(Painter p)
    {
        Color light = Color.Hex("#ff6b57"), dark = Color.Hex("#b3261e"), darker = Color.Hex("#7f1712");
        foreach (var side in new[] { -1f, 1f })
        {
            // side mirrors the tail: the outer edge is at 4 or 1196, and the notch 44 further in,
            // at 48 or 1152.
            float edge = side < 0 ? 4 : 1196, inner = side < 0 ? 130 : 1070;
            var tail = new PathBuilder().MoveTo(inner, 52).LineTo(edge, 52).LineTo(edge + side * -44, 104).LineTo(edge, 156).LineTo(inner, 156).Close().Build();
            p.FillWithOutline(tail, Paint.Linear(dark, darker, 0, 52, 0, 156), Ink, 4);
            var fold = new PathBuilder().MoveTo(inner, 132).LineTo(inner + side * -40, 156).LineTo(inner, 156).Close().Build();
            p.FillWithOutline(fold, darker, Ink, 3);
        }
        // The band comes last and overlaps each tail by 40, covering its inner end so that the
        // tails seem to pass behind.
        var band = new PathBuilder().AddRect(90, 18, 1020, 116).Build();
        p.DropShadow(band, new Color(0, 0, 0, 0.35f), 8, 0, 6);
        p.FillWithOutline(band, Paint.Linear(light, dark, 0, 18, 0, 134), Ink, 4);
        p.StrokeLine(104, 32, 1096, 32, 3, new Color(1, 1, 1, 0.45f));
        p.StrokeLine(104, 120, 1096, 120, 3, new Color(0.4f, 0.05f, 0.02f, 0.4f));
    }

    // ---- the advert's controls ----------------------------------------------------------------------------------

    private static void Pill(Painter p, float w, float h, Color light, Color dark)
    {
        // A corner radius of half the inner height makes the ends half circles: 32 for a height of
        // 72. The inset of 4 leaves room for the outline.
        var pill = Rounded(4, 4, w - 8, h - 8, (h - 8) / 2);
        p.FillWithOutline(pill, Paint.Linear(light, dark, 0, 4, 0, h - 4), Ink, 3.5f);
        p.InnerHighlight(pill, new Color(1, 1, 1, 0.5f), 0, 4, 3);
    }

    private static void RingBack(Painter p)
    {
        // The dark disc reaches 4 beyond the ring's outer edge at 58, so the countdown stands out
        // against a bright scene.
        p.FillCircle(64, 64, 62, new Color(0.08f, 0.04f, 0.1f, 0.7f));
        p.StrokeCircle(64, 64, 52, 12, new Color(1, 1, 1, 0.16f));
    }

    private static void Close(Painter p)
    {
        p.FillCircle(48, 48, 44, new Color(0.08f, 0.04f, 0.1f, 0.72f));
        // The rim's outer edge, 42 + 2 = 44, meets the edge of the disc.
        p.StrokeCircle(48, 48, 42, 4, new Color(1, 1, 1, 0.85f));
        p.StrokeLine(32, 32, 64, 64, 8, Color.White);
        p.StrokeLine(64, 32, 32, 64, 8, Color.White);
    }

    /// <summary>Eight dots round a circle, fading behind the leading one; turned while the video loads.</summary>
    private static void Spinner(Painter p)
    {
        // Dot 0 is at the top and the rest follow clockwise, growing from radius 6 to 10.9 and
        // from alpha 0.25 to 0.999. The last and brightest therefore leads a clockwise turn, and
        // even with its outline it stays within 45 of the centre, inside the picture's half width
        // of 48.
        for (var i = 0; i < 8; i++)
        {
            var a = -MathF.PI / 2 + i * MathF.Tau / 8;
            float x = 48 + 32 * MathF.Cos(a), y = 48 + 32 * MathF.Sin(a), r = 6f + i * 0.7f;
            p.FillWithOutline(new PathBuilder().AddCircle(x, y, r).Build(), new Color(1, 1, 1, 0.25f + i * 0.107f), new Color(0.17f, 0.1f, 0.07f, 0.3f + i * 0.08f), 2.5f);
        }
    }
}
