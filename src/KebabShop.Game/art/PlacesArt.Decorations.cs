/*
 * Registers seven small pictures under "places/" names, each with its pixel size and a callback
 * that draws it from vector shapes. AddDecorations is the entry point, and the drawing methods use
 * absolute coordinates inside the size given there, so a size and its drawing must change
 * together. Later calls paint over earlier ones, which is how shadows end up beneath and wheels on
 * top. The clock is split into a face, two hands and a pin; HandPivot ties the drawn hub of a hand
 * to its registered pivot.
 */
using System.Numerics;
using KebabShop.Engine.Drawing;
using KebabShop.Engine.Mathematics;
using static KebabShop.Game.Art.Shapes;

namespace KebabShop.Game.Art;

// The passing car, the stand's wall clock and the hearts and paw prints that pulse in the sky.
public static partial class PlacesArt
{
    private static void AddDecorations(ArtLibrary lib)
    {
        lib.Add("places/car", 400, 180, Car);
        lib.Add("places/heart", 96, 90, Heart);
        lib.Add("places/paw-print", 96, 96, PawPrint);
        lib.Add("places/clock-face", 160, 160, ClockFace);
        // The hands point down from their pivot (the clock's centre): the clock turns them by half a turn at midnight.
        lib.Add("places/clock-hour-hand", 24, 60, p => Hand(p, 24, 60, 9, Color.Hex("#2b1a12")), pivot: new Vector2(0.5f, (60f - HandPivot) / 60f));
        // The pivot is a fraction measured up from the bottom edge, while HandPivot counts down
        // from the top, hence the subtraction: (76 - 12) / 76 is about 0.84 here, and 0.8 for the
        // 60-pixel hour hand. The size is repeated inside the callback and has to match.
        lib.Add("places/clock-minute-hand", 20, 76, p => Hand(p, 20, 76, 6, Color.Hex("#2b1a12")), pivot: new Vector2(0.5f, (76f - HandPivot) / 76f));
        lib.Add("places/clock-pin", 20, 20, p => p.FillWithOutline(Circle(10, 10, 6), Color.Hex("#e8432e"), Ink, 2.5f));
    }

    /// <summary>A little red hatchback driving to the right.</summary>
    private static void Car(Painter p)
    {
        p.DropShadow(Ellipse(200, 164, 180, 12), new Color(0, 0, 0, 0.45f), 8, 0, 0);
        var body = new PathBuilder().MoveTo(20, 140).LineTo(20, 104).QuadTo(22, 84, 50, 80).LineTo(110, 74)
            .QuadTo(140, 30, 190, 26).LineTo(270, 26).QuadTo(310, 28, 330, 74).LineTo(362, 84).QuadTo(384, 92, 384, 116).LineTo(384, 140).Close().Build();
        p.FillWithOutline(body, Paint.Linear(new Vector2(0, 26), new Vector2(0, 140),
            new GradientStop(0, Color.Hex("#ff6b55")), new GradientStop(0.6f, Color.Hex("#e2331f")), new GradientStop(1, Color.Hex("#9e1a10"))), Ink, Line);
        p.InnerHighlight(body, new Color(1, 0.85f, 0.75f, 0.6f), 0, 5, 4);
        // The rear pane ends at x 222 and the front one starts at 236, leaving a 14-pixel pillar;
        // the door seam at 229 runs down its middle.
        var back = new PathBuilder().MoveTo(128, 76).QuadTo(150, 40, 190, 38).LineTo(222, 38).LineTo(222, 76).Close().Build();
        var front = new PathBuilder().MoveTo(236, 38).LineTo(268, 38).QuadTo(298, 40, 314, 76).LineTo(236, 76).Close().Build();
        foreach (var glass in new[] { back, front })
        {
            p.FillWithOutline(glass, Vertical("#d7ecff", "#7fb0dc", 38, 76), Ink, 3);
        }
        p.StrokeLine(229, 80, 229, 132, 3, new Color(0.35f, 0.05f, 0, 0.6f));
        p.FillWithOutline(Rounded(246, 92, 26, 8, 4), Color.Hex("#f4f6f8"), Ink, 2);
        p.FillWithOutline(Rounded(364, 96, 22, 14, 6), Color.Hex("#fff2a8"), Ink, 2.5f);
        p.FillWithOutline(Rounded(16, 96, 14, 16, 5), Color.Hex("#ff3a2a"), Ink, 2.5f);
        p.FillWithOutline(Rounded(14, 128, 372, 16, 8), Color.Hex("#4f565e"), Ink, 3);
        // Wheels come after the body and sill so they cover the straight lower edge at y 140,
        // which is also their axle height.
        foreach (var x in new[] { 92f, 306f })
        {
            p.FillWithOutline(Circle(x, 140, 32), Color.Hex("#2a2e35"), Ink, Line);
            p.FillWithOutline(Circle(x, 140, 15), Paint.Radial(Color.Hex("#f4f6f8"), Color.Hex("#8d96a0"), x - 4, 136, 16), Ink, 2.5f);
        }
        Gloss(p, 170, 52, 22, 6, -18, 0.7f);
    }

    private static void Heart(Painter p)
    {
        // Starts and ends at the lower tip and mirrors about x 48 (8 pairs with 88, 36 with 60),
        // so a point moved on one side needs its twin moved too.
        var heart = new PathBuilder().MoveTo(48, 82).CubicTo(20, 62, 6, 44, 8, 28).CubicTo(10, 10, 36, 4, 48, 24)
            .CubicTo(60, 4, 86, 10, 88, 28).CubicTo(90, 44, 76, 62, 48, 82).Close().Build();
        // Drawn white so the scene's tint gives the colour.
        p.FillWithOutline(heart, Paint.Radial(Color.White, Color.Hex("#e6e6e6"), 36, 30, 60), new Color(0.55f, 0.55f, 0.55f, 1), 3);
        Gloss(p, 30, 30, 9, 6, -30, 0.9f);
    }

    private static void PawPrint(Painter p)
    {
        // The five ellipses share one path but do not overlap, so pad and toes keep separate
        // outlines from a single call.
        var paw = new PathBuilder().AddEllipse(48, 64, 24, 20).AddEllipse(20, 38, 9, 12).AddEllipse(38, 22, 9, 12)
            .AddEllipse(58, 22, 9, 12).AddEllipse(76, 38, 9, 12).Build();
        p.FillWithOutline(paw, Color.White, new Color(0.6f, 0.6f, 0.6f, 1), 2.5f);
    }

    private static void ClockFace(Painter p)
    {
        var rim = Circle(80, 80, 72);
        p.DropShadow(rim, new Color(0.25f, 0.1f, 0, 0.4f), 8, 0, 5);
        p.FillWithOutline(rim, Paint.Radial(Color.Hex("#ffe08a"), Color.Hex("#c9822a"), 70, 70, 80), Ink, Line);
        p.FillWithOutline(Circle(80, 80, 58), Paint.Radial(Color.White, Color.Hex("#efe6d6"), 72, 70, 64), Ink, 3);
        for (var i = 0; i < 12; i++)
        {
            // Angles run clockwise from twelve; y is subtracted because it grows downwards. For i
            // = 3 the angle is a quarter turn, giving a tick from (122, 80) to (132, 80).
            var a = i * MathF.PI / 6;
            var inner = i % 3 == 0 ? 42 : 47;
            p.StrokeLine(80 + MathF.Sin(a) * inner, 80 - MathF.Cos(a) * inner, 80 + MathF.Sin(a) * 52, 80 - MathF.Cos(a) * 52, i % 3 == 0 ? 5 : 3, Ink);
        }
        Gloss(p, 58, 50, 20, 9, -35, 0.5f);
    }

    /// <summary>Pixels from the top of a hand's picture to its pivot.</summary>
    private const float HandPivot = 12f;

    /// <summary>A tapered hand hanging down from its pivot, with a short tail above it.</summary>
    private static void Hand(Painter p, float w, float h, float width, Color colour)
    {
        // Narrows to 0.6 of its width at the tip: the hour hand goes from 9 pixels to 5.4.
        var hand = new PathBuilder().MoveTo(w / 2 - width / 2, 3).LineTo(w / 2 + width / 2, 3)
            .LineTo(w / 2 + width * 0.3f, h - 3).LineTo(w / 2 - width * 0.3f, h - 3).Close().Build();
        p.Fill(hand, colour);
        // The hub is wider than the bar (13.5 pixels across for the hour hand) and sits exactly on
        // the pivot, so it stays put as the hand turns.
        p.FillCircle(w / 2, HandPivot, width * 0.75f, colour);
    }
}
