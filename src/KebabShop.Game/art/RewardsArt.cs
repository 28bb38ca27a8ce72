/*
 * Registers the gift calendar's pictures with the art library, each as a name, a canvas size and a
 * recipe that paints it. AddTo is the way in; the two gifts are built from the same Box, Lid and
 * Bow, the token borrows the Bow, and the capsule and its reveal share CapsuleToy at two scales.
 * Recipes paint back to front at fixed coordinates, so the order of calls decides what covers
 * what. OpenedGift and Token move the painter between Save and Restore, so that what follows lands
 * in the picture's own coordinates again.
 */
using System.Numerics;
using KebabShop.Engine.Drawing;
using KebabShop.Engine.Mathematics;
using static KebabShop.Game.Art.Shapes;

namespace KebabShop.Game.Art;

/// <summary>
/// Pictures of the daily gift calendar: the shop front's gift icon, a wrapped gift (not collected), an opened gift
/// with a tick (collected), the surprise capsule, its reveal and the gift token of the player's total.
/// </summary>
public static class RewardsArt
{
    private static readonly Color Paper = Color.Hex("#ff6f7d");
    /// <summary>
    /// Also the lower colour of the lid and of the capsule's band, so a change here shows on the
    /// capsule too.
    /// </summary>
    private static readonly Color PaperDark = Color.Hex("#c8324a");
    private static readonly Color Ribbon = Color.Hex("#ffd84a");
    private static readonly Color RibbonDark = Color.Hex("#e39a1c");
    /// <summary>
    /// Box and Lid don't read this: their outline is the default width of Glossy, also 4, so change
    /// both together.
    /// </summary>
    private const float Line = 4f;

    /// <summary>
    /// The gift and capsule recipes have their coordinates written for a 160 canvas; another value
    /// resizes the canvas but not the drawing.
    /// </summary>
    public const int GiftSize = 160;

    public static void AddTo(ArtLibrary lib)
    {
        // 96 / 160 = 0.6 shrinks the whole gift to the icon; the scale has to be set before the
        // recipe paints.
        lib.Add("ui/icon-gift", 96, 96, p => { p.Scale(96f / GiftSize); WrappedGift(p); });
        lib.Add("rewards/gift-closed", GiftSize, GiftSize, WrappedGift);
        lib.Add("rewards/gift-opened", GiftSize, GiftSize, OpenedGift);
        lib.Add("rewards/capsule", GiftSize, GiftSize, p => CapsuleToy(p, 80, 84, 1f));
        lib.Add("rewards/capsule-reveal", 400, 400, CapsuleReveal);
        lib.Add("rewards/cubby", 96, 96, Token);
    }

    // The box body with its vertical ribbon band, from the lid's lower edge down.
    private static void Box(Painter p, float top)
    {
        // The bottom edge stays at 130 whatever the top is: top 72 gives a body 58 high. The top
        // must therefore be less than 130.
        var body = Rounded(30, top, 100, 130 - top, new CornerRadii(4, 4, 14, 14));
        p.DropShadow(body, Shadow(0.35f), 7, 0, 5);
        Glossy(p, body, Paper, PaperDark, top, 130, rim: 0.5f, shade: 0.22f);
        // Starts 2 below the top and ends at 126, short of the body's edge at 130, so the ribbon
        // doesn't paint over the bottom outline.
        p.FillRect(70, top + 2, 20, 128 - top - 4, Paint.Linear(Ribbon, RibbonDark, 0, top, 0, 130));
        p.StrokeLine(70, top + 2, 70, 128, 2.5f, Ink);
        p.StrokeLine(90, top + 2, 90, 128, 2.5f, Ink);
        p.FillRect(73, top + 6, 5, 128 - top - 14, Light(0.45f));
    }

    private static void Lid(Painter p)
    {
        // Spans x 22 to 138, so it overhangs the body (30 to 130) by 8 on each side; its ribbon is
        // likewise 2 wider on each side than the body's.
        var lid = Rounded(22, 44, 116, 30, 8);
        Glossy(p, lid, Color.Hex("#ff8a95"), PaperDark, 44, 74, rim: 0.5f, shade: 0.22f);
        p.FillRect(68, 46, 24, 26, Paint.Linear(Ribbon, RibbonDark, 0, 44, 0, 74));
        p.StrokeLine(68, 46, 68, 72, 2.5f, Ink);
        p.StrokeLine(92, 46, 92, 72, 2.5f, Ink);
    }

    private static void Bow(Painter p, float cx, float cy)
    {
        // Both loops start and end at (cx, cy), and the right one mirrors the left one's x
        // offsets; edit them as a pair to keep the bow even.
        var left = new PathBuilder().MoveTo(cx, cy).CubicTo(cx - 14, cy - 34, cx - 46, cy - 26, cx - 36, cy - 6).CubicTo(cx - 30, cy + 6, cx - 12, cy + 4, cx, cy).Close().Build();
        var right = new PathBuilder().MoveTo(cx, cy).CubicTo(cx + 14, cy - 34, cx + 46, cy - 26, cx + 36, cy - 6).CubicTo(cx + 30, cy + 6, cx + 12, cy + 4, cx, cy).Close().Build();
        foreach (var loop in new[] { left, right })
        {
            p.FillWithOutline(loop, Paint.Linear(Ribbon, RibbonDark, 0, cy - 30, 0, cy + 6), Ink, Line);
            p.InnerHighlight(loop, Light(0.55f), 2, 4, 3);
        }
        // Painted last to hide the point where the loops meet.
        var knot = new PathBuilder().AddCircle(cx, cy - 2, 9).Build();
        p.FillWithOutline(knot, Paint.Radial(Ribbon, RibbonDark, cx - 2, cy - 5, 11), Ink, 3);
    }

    private static void WrappedGift(Painter p)
    {
        // The body starts at 72 while the lid reaches down to 74, so the lid, painted next, covers
        // the seam. The bow's knot then sits on the lid's top edge at y 44.
        Box(p, 72);
        Lid(p);
        Bow(p, 80, 44);
        p.FillEllipse(44, 86, 6, 12, Light(0.35f));
    }

    private static void OpenedGift(Painter p)
    {
        Box(p, 72);
        p.FillRect(34, 74, 92, 10, Shadow(0.35f)); // the empty inside
        // The lid leans on the box's left edge, tilted off.
        p.Save();
        // The lid is first turned about (30, 60), above the box's left edge, and then moved, which
        // brings that pivot to (24, 64).
        p.Translate(-6, 4);
        p.Rotate(-22, 30, 60);
        Lid(p);
        p.Restore();
        // Painted after Restore, so the badge stays upright and lies over the box.
        var badge = new PathBuilder().AddCircle(112, 110, 26).Build();
        p.DropShadow(badge, Shadow(0.3f), 5, 0, 3);
        p.FillWithOutline(badge, Paint.Radial(Color.Hex("#9be86a"), Color.Hex("#3f9a28"), 104, 100, 30), Ink, Line);
        var tick = new PathBuilder().MoveTo(99, 110).LineTo(109, 120).LineTo(126, 99).Build();
        p.Stroke(tick, 7, Color.White);
        p.InnerHighlight(badge, Light(0.45f), 2, 4, 3);
    }

    // A round toy capsule: a clear blue dome with a star inside over a cream base, a band round the middle.
    private static void CapsuleToy(Painter p, float cx, float cy, float s)
    {
        // Positions and sizes are multiplied by s, so the toy keeps its proportions: the radius is
        // 58 at scale 1 and 133.4 at 2.3.
        var r = 58 * s;
        var whole = new PathBuilder().AddCircle(cx, cy, r).Build();
        p.DropShadow(whole, Shadow(0.35f), 8 * s, 0, 6 * s);
        // Both halves start at the circle's left end, where the arc begins; the sign of the sweep
        // picks the lower or the upper half, and Close draws the flat edge.
        var bottom = new PathBuilder().MoveTo(cx - r, cy).Arc(cx, cy, r, r, 180, -180).Close().Build();
        p.FillWithOutline(bottom, Paint.Linear(Color.Hex("#fff6e6"), Color.Hex("#e9c998"), 0, cy, 0, cy + r), Ink, Line * s);
        var top = new PathBuilder().MoveTo(cx - r, cy).Arc(cx, cy, r, r, 180, 180).Close().Build();
        p.FillWithOutline(top, Paint.Radial(Color.Hex("#aee3ff"), Color.Hex("#3d8fe0"), cx - 16 * s, cy - 30 * s, r + 10 * s), Ink, Line * s);
        // Goes between the dome and the light patch, so the patch lies partly over the star and
        // makes it look enclosed.
        Star(p, cx, cy - 20 * s, 22 * s, 10 * s);
        p.FillEllipse(cx - 26 * s, cy - 32 * s, 12 * s, 18 * s, Light(0.55f));
        // Covers the flat edges where the halves meet and sticks out 3 * s beyond the ball on each
        // side.
        var band = Rounded(cx - r - 3 * s, cy - 7 * s, 2 * r + 6 * s, 14 * s, 7 * s);
        p.FillWithOutline(band, Paint.Linear(Color.Hex("#ff8a95"), PaperDark, 0, cy - 7 * s, 0, cy + 7 * s), Ink, 3 * s);
        p.FillRect(cx - r + 8 * s, cy - 4 * s, 2 * r - 16 * s, 3 * s, Light(0.45f));
    }

    private static void Star(Painter p, float cx, float cy, float outer, float inner)
    {
        var b = new PathBuilder();
        for (var i = 0; i < 10; i++)
        {
            // Ten points 36 degrees apart, the first straight up; even ones are tips and odd ones
            // notches, so i = 1 lies at -54 degrees on the inner radius.
            var a = (-90 + i * 36) * MathF.PI / 180f;
            var r = i % 2 == 0 ? outer : inner;
            var point = new Vector2(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
            if (i == 0) b.MoveTo(point); else b.LineTo(point);
        }
        var star = b.Close().Build();
        p.FillWithOutline(star, Paint.Radial(Color.Hex("#fff2a0"), Color.Hex("#f0a81c"), cx - outer * 0.2f, cy - outer * 0.3f, outer), Ink, 3);
    }

    private static void CapsuleReveal(Painter p)
    {
        const float c = 200;
        var glow = new PathBuilder().AddCircle(c, c, 190).Build();
        // Fades to zero alpha at the radius of 190, so the glow has no hard edge and ends 10 short
        // of the canvas.
        p.Fill(glow, Paint.Radial(new Color(1f, 0.93f, 0.55f, 0.9f), new Color(1f, 0.75f, 0.3f, 0f), c, c, 190));
        for (var i = 0; i < 12; i++)
        {
            // Each ray is 12 degrees wide in a 30 degree step: ray 1 runs from 24 to 36 degrees,
            // leaving 18 degree gaps.
            var a0 = (i * 30 - 6) * MathF.PI / 180f;
            var a1 = (i * 30 + 6) * MathF.PI / 180f;
            var ray = new PathBuilder().MoveTo(c, c).LineTo(c + 190 * MathF.Cos(a0), c + 190 * MathF.Sin(a0)).LineTo(c + 190 * MathF.Cos(a1), c + 190 * MathF.Sin(a1)).Close().Build();
            p.Fill(ray, Paint.Radial(new Color(1f, 1f, 0.85f, 0.75f), new Color(1f, 0.85f, 0.4f, 0f), c, c, 190));
        }
        // Hides the rays' shared point in the middle, so they seem to come from behind the
        // capsule.
        CapsuleToy(p, c, c + 10, 2.3f);
        Sparkle(p, 70, 90, 18);
        Sparkle(p, 330, 110, 14);
        Sparkle(p, 310, 320, 20);
        Sparkle(p, 96, 300, 12);
    }

    private static void Sparkle(Painter p, float cx, float cy, float r)
    {
        // The centre is the control point of all four curves, which pulls the sides inwards and
        // leaves thin tips r away from it.
        var b = new PathBuilder().MoveTo(cx, cy - r).QuadTo(cx, cy, cx + r, cy).QuadTo(cx, cy, cx, cy + r).QuadTo(cx, cy, cx - r, cy).QuadTo(cx, cy, cx, cy - r).Close().Build();
        p.FillWithOutline(b, Color.White, Ink, 2.5f);
    }

    // The gift token: a purple coin stamped with a small bow.
    private static void Token(Painter p)
    {
        var coin = new PathBuilder().AddCircle(48, 48, 38).Build();
        p.DropShadow(coin, Shadow(0.3f), 5, 0, 3);
        p.FillWithOutline(coin, Paint.Radial(Color.Hex("#d8b4ff"), Color.Hex("#7446c4"), 40, 36, 46), Ink, Line);
        p.StrokeCircle(48, 48, 28, 3, new Color(1f, 1f, 1f, 0.5f));
        p.Save();
        // Makes up for the scale that follows: 0.7 * 80 - 8 = 48 and 0.7 * 44 + 29.2 = 60, so the
        // knot lands at (48, 60), a little below the coin's centre to leave room for the loops
        // above it.
        p.Translate(48 - 80 * 0.7f, 60 - 44 * 0.7f);
        p.Scale(0.7f);
        Bow(p, 80, 44);
        p.Restore();
        p.InnerHighlight(coin, Light(0.5f), 2, 4, 3);
    }
}
