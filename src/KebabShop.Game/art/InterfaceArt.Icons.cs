/*
 * Paints the small glyphs shown on buttons, with coordinates written for a 96-unit square. Each
 * method layers its shapes from back to front, so moving a call changes what hides what. A dark
 * edge comes from an outlining fill or from stroking one line twice, wide in Ink and then narrower
 * in a light colour. The star, coin, banknote and clock take a centre and a size, while the others
 * hold fixed coordinates. Clips and transforms sit between Save and Restore, so later drawing is
 * not affected by them.
 */
using System.Numerics;
using KebabShop.Engine.Drawing;
using KebabShop.Engine.Mathematics;
using static KebabShop.Game.Art.Shapes;

namespace KebabShop.Game.Art;

// Icons: 96 x 96, light shapes with dark outlines, to sit on coloured buttons.
public static partial class InterfaceArt
{
    /// <summary>
    /// Shared by the glyphs, so a new value recolours all the shapes that use it together.
    /// </summary>
    private static readonly Color IconFace = Color.Hex("#fffaf0");

    private static void Cart(Painter p)
    {
        var basket = Polygon(18, 30, 82, 30, 74, 62, 28, 62);
        // The same line is stroked 12 wide and then 5 wide, which leaves a 3.5 edge on both sides.
        // It comes before the basket so that the basket covers the part where they meet.
        p.Stroke(new PathBuilder().MoveTo(6, 20).LineTo(16, 20).LineTo(28, 62).Build(), 12, Ink);
        p.Stroke(new PathBuilder().MoveTo(6, 20).LineTo(16, 20).LineTo(28, 62).Build(), 5, IconFace);
        Outlined(p, basket, IconFace);
        p.StrokeLine(40, 34, 42, 58, 3, Ink);
        p.StrokeLine(58, 34, 58, 58, 3, Ink);
        Outlined(p, Circle(34, 76, 8), IconFace);
        Outlined(p, Circle(68, 76, 8), IconFace);
    }

    private static void Menu(Painter p)
    {
        // The bars start at y 22, 42 and 62. Each is 12 tall, so the gaps are 8.
        for (var i = 0; i < 3; i++) Outlined(p, Rounded(16, 22 + i * 20, 64, 12, 6), IconFace);
    }

    private static void Kitchen(Painter p)
    {
        // A chef's hat.
        var hat = new PathBuilder().MoveTo(26, 60).CubicTo(6, 56, 10, 26, 32, 30).CubicTo(34, 12, 62, 12, 64, 30)
            .CubicTo(86, 26, 90, 56, 70, 60).Close().Build();
        Outlined(p, hat, IconFace);
        // The band starts at y 58 and the hat ends at y 60, so painting it second hides the hat's
        // lower edge.
        Outlined(p, Rounded(26, 58, 44, 20, 4), IconFace);
        p.StrokeLine(38, 62, 38, 74, 3, Ink);
        p.StrokeLine(48, 62, 48, 74, 3, Ink);
        p.StrokeLine(58, 62, 58, 74, 3, Ink);
    }

    private static void Counter(Painter p)
    {
        // A shop awning over a counter.
        Outlined(p, Rounded(14, 50, 68, 32, 4), IconFace);
        var awning = Polygon(10, 22, 86, 22, 90, 44, 6, 44);
        Outlined(p, awning, Color.Hex("#ff7a66"));
        // The clip holds the stripes to the sloping awning and must end before the outline is
        // stroked, or the outer half of that outline would be cut away.
        p.Save();
        p.ClipPath(awning);
        // Stripes start at x 14, 38, 62 and 86. The last would run to 98 and each reaches y 46, so
        // the clip trims them to the awning.
        for (var x = 14; x < 90; x += 24) p.FillRect(x, 22, 12, 24, IconFace);
        p.Restore();
        // The stripes have painted over the inner half of the first outline, so it is stroked
        // again.
        p.Stroke(awning, 3, Ink);
        p.FillRect(26, 58, 44, 6, Shadow(0.25f));
    }

    private static void Gear(Painter p)
    {
        // The Shapes prefix is needed: a plain Gear here would mean this method, not the path
        // builder. The hub circle joins the same path, so one call fills and outlines both.
        var gear = Shapes.Gear(48, 48, 40f, 30f).AddCircle(48, 48, 12).Build();
        p.FillWithOutline(gear, IconFace, Ink, Line);
        p.StrokeCircle(48, 48, 12, 4, Ink);
    }

    private static void Music(Painter p)
    {
        // Stems and beam are all laid down in Ink before any light stroke. Finishing them one at a
        // time would leave dark seams where they join. The note heads come last and cover the feet
        // of the stems.
        p.StrokeLine(40, 70, 40, 22, 12, Ink);
        p.StrokeLine(72, 62, 72, 16, 12, Ink);
        p.Stroke(new PathBuilder().MoveTo(40, 24).LineTo(72, 16).Build(), 16, Ink);
        p.StrokeLine(40, 70, 40, 22, 5, IconFace);
        p.StrokeLine(72, 62, 72, 16, 5, IconFace);
        p.Stroke(new PathBuilder().MoveTo(40, 24).LineTo(72, 16).Build(), 8, IconFace);
        Outlined(p, Ellipse(30, 72, 13, 10), IconFace);
        Outlined(p, Ellipse(62, 64, 13, 10), IconFace);
    }

    private static void Sound(Painter p)
    {
        Outlined(p, Polygon(12, 38, 30, 38, 52, 18, 52, 78, 30, 58, 12, 58), IconFace);
        // Starting at -50 and sweeping 100 puts the arc evenly about angle zero, facing away from
        // the speaker. Widths 10 and 4 leave an edge of 3.
        p.StrokeArc(52, 48, 16, 16, -50, 100, 10, Ink);
        p.StrokeArc(52, 48, 16, 16, -50, 100, 4, IconFace);
        p.StrokeArc(52, 48, 30, 30, -50, 100, 10, Ink);
        p.StrokeArc(52, 48, 30, 30, -50, 100, 4, IconFace);
    }

    private static void Globe(Painter p)
    {
        var globe = Circle(48, 48, 36);
        p.FillWithOutline(globe, Paint.Radial(Color.Hex("#9fdcff"), Color.Hex("#3a8fd9"), 38, 36, 44), Ink, Line);
        // The land shapes are clipped to the globe so that their curves and outlines cannot spill
        // over its rim.
        p.Save();
        p.ClipPath(globe);
        Outlined(p, new PathBuilder().MoveTo(22, 28).CubicTo(36, 18, 50, 30, 44, 44).CubicTo(38, 56, 24, 50, 18, 44).Close().Build(), Color.Hex("#7ed957"), 2.5f);
        Outlined(p, new PathBuilder().MoveTo(56, 50).CubicTo(72, 44, 84, 56, 74, 72).CubicTo(66, 82, 56, 72, 56, 50).Close().Build(), Color.Hex("#7ed957"), 2.5f);
        p.Restore();
        p.StrokeEllipse(48, 48, 16, 36, 2.5f, new Color(0.17f, 0.1f, 0.07f, 0.6f));
        p.StrokeLine(12, 48, 84, 48, 2.5f, new Color(0.17f, 0.1f, 0.07f, 0.6f));
        p.InnerHighlight(globe, Light(0.5f), 3, 5, 4);
    }

    /// <summary>
    /// Just the sign of the direction counts: below zero points left, and zero or above points
    /// right.
    /// </summary>
    private static void Arrow(Painter p, int direction)
    {
        p.Save();
        if (direction < 0)
        {
            // Moving by 96 and then flipping turns x into 96 - x, so the tip at 84 lands on 12. In
            // the other order the arrow would fall outside the picture.
            p.Translate(96, 0);
            p.Scale(-1, 1);
        }
        Outlined(p, Polygon(14, 36, 50, 36, 50, 16, 84, 48, 50, 80, 50, 60, 14, 60), IconFace);
        p.Restore();
    }

    private static void Close(Painter p)
    {
        // Both dark bars come before both light ones. Otherwise the second dark bar would cut
        // across the first light one.
        p.StrokeLine(24, 24, 72, 72, 22, Ink);
        p.StrokeLine(72, 24, 24, 72, 22, Ink);
        p.StrokeLine(24, 24, 72, 72, 13, IconFace);
        p.StrokeLine(72, 24, 24, 72, 13, IconFace);
    }

    /// <summary>
    /// Builds a closed five-pointed star from ten corners that alternate between radius r and 0.45
    /// r. With r = 40 the inner corners lie 18 from the centre.
    /// </summary>
    private static VectorPath StarPath(float cx, float cy, float r)
    {
        var b = new PathBuilder();
        for (var i = 0; i < 10; i++)
        {
            // Corners are 36 degrees apart, starting straight up because y grows downwards. Corner
            // 0 is therefore (cx, cy - r).
            var a = -MathF.PI / 2 + i * MathF.PI / 5;
            var rr = i % 2 == 0 ? r : r * 0.45f;
            var pt = new Vector2(cx + rr * MathF.Cos(a), cy + rr * MathF.Sin(a));
            if (i == 0) b.MoveTo(pt); else b.LineTo(pt);
        }
        return b.Close().Build();
    }

    /// <summary>
    /// The gradient's radius follows r, but its offset and the highlight are in fixed units.
    /// </summary>
    private static void StarIcon(Painter p, float cx, float cy, float r)
    {
        var star = StarPath(cx, cy, r);
        p.FillWithOutline(star, Paint.Radial(Color.Hex("#fff2a0"), Color.Hex("#f5a623"), cx - 6, cy - 10, r * 1.2f), Ink, Line);
        p.InnerHighlight(star, Light(0.6f), 2, 4, 3);
    }

    /// <summary>
    /// Line widths scale with r / 36. At radius 36 the outline is Line and the ring 3 wide; at 18
    /// both are halved. The highlight does not scale.
    /// </summary>
    private static void Coin(Painter p, float cx, float cy, float r)
    {
        var coin = Circle(cx, cy, r);
        p.FillWithOutline(coin, Paint.Radial(Color.Hex("#fff0a0"), Color.Hex("#e9a31b"), cx - r / 3, cy - r / 3, r * 1.3f), Ink, Line * r / 36f);
        p.StrokeCircle(cx, cy, r * 0.72f, 3 * r / 36f, Color.Hex("#c47f12"));
        p.FillRoundedRect(cx - r * 0.12f, cy - r * 0.42f, r * 0.24f, r * 0.84f, r * 0.1f, Color.Hex("#c47f12"));
        p.InnerHighlight(coin, Light(0.6f), 2, 4, 3);
    }

    private static void Banknote(Painter p, float cx, float cy, float scale)
    {
        p.Save();
        // The note is drawn around the origin, so it turns and scales about its own middle and
        // then sits at (cx, cy). At scale 1.1 its 76 by 44 body becomes 83.6 by 48.4.
        p.Translate(cx, cy);
        p.Scale(scale);
        p.Rotate(-12);
        var note = Rounded(-38, -22, 76, 44, 6);
        p.FillWithOutline(note, Paint.Linear(Color.Hex("#b8f0a0"), Color.Hex("#5fb84a"), 0, -22, 0, 22), Ink, 3.5f);
        p.StrokeRoundedRect(-31, -15, 62, 30, 4, 2.5f, Color.Hex("#3f8a30"));
        p.FillCircle(0, 0, 9, Color.Hex("#3f8a30"));
        p.FillCircle(0, 0, 5, Color.Hex("#b8f0a0"));
        p.Restore();
    }

    private static void Tick(Painter p)
    {
        var tick = new PathBuilder().MoveTo(20, 50).LineTo(40, 70).LineTo(78, 26).Build();
        p.Stroke(tick, 22, Ink);
        p.Stroke(tick, 12, IconFace);
    }

    private static void Lock(Painter p)
    {
        // The half ring for the shackle goes first, so the body, whose top is at y 40, covers its
        // ends.
        p.StrokeArc(48, 40, 18, 20, 180, 180, 14, Ink);
        p.StrokeArc(48, 40, 18, 20, 180, 180, 6, Color.Hex("#c9c2b8"));
        var body = Rounded(22, 40, 52, 42, 8);
        p.FillWithOutline(body, Paint.Linear(Color.Hex("#ffd66e"), Color.Hex("#e8a020"), 0, 40, 0, 82), Ink, Line);
        p.FillCircle(48, 56, 6, Ink);
        p.FillRect(45, 58, 6, 12, Ink);
    }

    private static void Play(Painter p) => Outlined(p, Polygon(30, 18, 80, 48, 30, 78), IconFace);

    private static void Book(Painter p)
    {
        // The pages mirror each other about x = 48, with 4 units between them for the spine. A
        // change to one needs the matching change in the other.
        Outlined(p, Polygon(10, 24, 46, 30, 46, 80, 10, 72), IconFace);
        Outlined(p, Polygon(86, 24, 50, 30, 50, 80, 86, 72), IconFace);
        for (var i = 0; i < 3; i++)
        {
            // The text lines drop 3 units towards the spine to follow the slope of the pages.
            p.StrokeLine(18, 40 + i * 10, 38, 43 + i * 10, 2.5f, Shadow(0.5f));
            p.StrokeLine(58, 43 + i * 10, 78, 40 + i * 10, 2.5f, Shadow(0.5f));
        }
        Outlined(p, new PathBuilder().MoveTo(42, 8).CubicTo(42, -2, 58, -2, 58, 8).CubicTo(58, 16, 48, 16, 48, 24).Build(), Color.Clear, 0);
    }

    private static void Door(Painter p)
    {
        Outlined(p, Rounded(24, 12, 48, 74, 6), Color.Hex("#c98a4a"));
        p.FillRoundedRect(32, 20, 32, 24, 4, Light(0.25f));
        p.FillCircle(62, 52, 5, Ink);
        // The shaft starts inside the door and ends at x 88, under the arrowhead that is painted
        // last.
        var arrow = new PathBuilder().MoveTo(50, 50).LineTo(88, 50).Build();
        p.Stroke(arrow, 12, Ink);
        p.Stroke(arrow, 5, IconFace);
        Outlined(p, Polygon(80, 38, 94, 50, 80, 62), IconFace, 3);
    }

    private static void ClockFace(Painter p, float cx, float cy, float r)
    {
        var face = Circle(cx, cy, r);
        p.FillWithOutline(face, Paint.Radial(Color.White, Color.Hex("#f1e3c8"), cx - 8, cy - 8, r * 1.3f), Ink, Line);
        for (var i = 0; i < 12; i++)
        {
            // Marks are 30 degrees apart and run from 0.78 r to 0.88 r, about 29.6 to 33.4 for a
            // radius of 38.
            var a = i * MathF.PI / 6;
            p.StrokeLine(cx + r * 0.78f * MathF.Cos(a), cy + r * 0.78f * MathF.Sin(a), cx + r * 0.88f * MathF.Cos(a), cy + r * 0.88f * MathF.Sin(a), 3, Ink);
        }
        // The hands are part of the picture and do not follow any time. The red cap comes last to
        // hide their joint.
        p.StrokeLine(cx, cy, cx, cy - r * 0.6f, 5, Ink);
        p.StrokeLine(cx, cy, cx + r * 0.42f, cy + r * 0.1f, 5, Ink);
        p.FillCircle(cx, cy, 4, Color.Hex("#e0483a"));
    }

    private static void Trash(Painter p)
    {
        Outlined(p, Polygon(24, 30, 72, 30, 66, 84, 30, 84), IconFace);
        // The lid overlaps the can by 2 units, and the handle overlaps the lid by 2, so no gap
        // shows between them.
        Outlined(p, Rounded(16, 20, 64, 12, 5), IconFace);
        Outlined(p, Rounded(38, 10, 20, 12, 4), IconFace);
        p.StrokeLine(38, 40, 40, 74, 3, Ink);
        p.StrokeLine(58, 40, 56, 74, 3, Ink);
    }

    private static void Share(Painter p)
    {
        // The links go first so that the circles cover their ends.
        p.StrokeLine(28, 48, 68, 26, 6, Ink);
        p.StrokeLine(28, 48, 68, 70, 6, Ink);
        Outlined(p, Circle(28, 48, 12), IconFace);
        Outlined(p, Circle(68, 26, 12), IconFace);
        Outlined(p, Circle(68, 70, 12), IconFace);
    }

    private static void Home(Painter p)
    {
        Outlined(p, Polygon(48, 12, 86, 46, 76, 46, 76, 82, 20, 82, 20, 46, 10, 46), IconFace);
        Outlined(p, Rounded(40, 56, 16, 26, 3), Color.Hex("#c98a4a"), 3);
    }

    private static void Repeat(Painter p)
    {
        // A sweep of 290 leaves a gap of 70 degrees. The arc starts near (22, 40), where the base
        // of the arrowhead hides its end.
        p.StrokeArc(48, 50, 28, 28, 200, 290, 16, Ink);
        p.StrokeArc(48, 50, 28, 28, 200, 290, 7, IconFace);
        Outlined(p, Polygon(8, 42, 36, 42, 22, 64), IconFace, 3);
    }

    private static void Video(Painter p)
    {
        Outlined(p, Rounded(10, 26, 56, 44, 8), IconFace);
        // The lens starts at x 64, inside the body's right edge at 66, so the two stay joined.
        Outlined(p, Polygon(64, 40, 86, 28, 86, 68, 64, 56), IconFace);
        Outlined(p, Polygon(30, 36, 48, 48, 30, 60), Color.Hex("#e0483a"), 2.5f);
    }
}
