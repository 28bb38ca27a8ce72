/*
 * Paints the backgrounds and controls of the interface: panels, buttons, dots, slider parts,
 * switches and tick boxes. Shapes are built up from shadow to body to highlight, and some get a
 * last rim or gloss. Methods that take a width and height inset their shapes from those edges,
 * while the rest assume the picture size given at registration. Corner sizes here and the stretch
 * borders given at registration depend on each other, so change them together.
 */
using KebabShop.Engine.Drawing;
using KebabShop.Engine.Mathematics;
using static KebabShop.Game.Art.Shapes;

namespace KebabShop.Game.Art;

// Panels, boxes, buttons, page dots, sliders, switches and tick boxes.
public static partial class InterfaceArt
{
    private static void Panel(Painter p, Color face, Color edge)
    {
        // The body leaves 14 units at the sides, 10 above and 18 below in a 192 picture; the extra
        // space below takes the lowered shadow.
        var body = Rounded(14, 10, 164, 164, 44);
        p.DropShadow(body, Shadow(0.35f), 10, 0, 7);
        p.FillWithOutline(body, Paint.Linear(face, edge, 0, 10, 0, 174), Ink, Line);
        p.InnerHighlight(body, Light(0.8f), 0, 6, 4);
        p.StrokeRoundedRect(28, 24, 136, 136, 32, 3, new Color(0.85f, 0.62f, 0.33f, 0.55f));
    }

    private static void Ribbon(Painter p, float w, float h, Color light, Color dark)
    {
        // The body runs from y 8 to h - 14, and the gloss below is given the same two limits.
        var body = Rounded(10, 8, w - 20, h - 22, 30);
        p.DropShadow(body, Shadow(0.3f), 6, 0, 5);
        Glossy(p, body, light, dark, 8, h - 14);
    }

    private static void Box(Painter p, float w, float h, Color face, Color edge)
    {
        var body = Rounded(8, 6, w - 16, h - 18, 30);
        p.DropShadow(body, Shadow(0.3f), 6, 0, 5);
        p.FillWithOutline(body, Paint.Linear(face, edge, 0, 6, 0, h - 12), Ink, Line);
        p.InnerHighlight(body, Light(0.6f), 0, 4, 3);
    }

    private static void Inset(Painter p, float w, float h)
    {
        var body = Rounded(4, 4, w - 8, h - 8, 24);
        p.Fill(body, Color.Hex("#f3dfbd"));
        // A highlight call with a shadow colour darkens the upper edge, which makes the box look
        // sunken.
        p.InnerHighlight(body, Shadow(0.3f), 0, 5, 4);
        p.Stroke(body, 2.5f, new Color(0.6f, 0.42f, 0.25f, 0.7f));
    }

    private static void Button(Painter p, float w, float h, Color light, Color dark)
    {
        // The darker lip ends at h - 8 and the face at h - 18, so 10 units of lip show below as
        // the button's thickness. The face must be painted second.
        var lip = Rounded(8, 14, w - 16, h - 22, 36);
        p.DropShadow(lip, Shadow(0.35f), 6, 0, 4);
        p.FillWithOutline(lip, Shaded(dark, 0.72f), Ink, Line);
        var face = Rounded(8, 6, w - 16, h - 24, 36);
        p.Fill(face, Paint.Linear(light, dark, 0, 6, 0, h - 18));
        p.InnerHighlight(face, Light(0.6f), 0, 6, 4);
        p.Stroke(face, 2.5f, Ink);
        p.FillRoundedRect(30, 16, w - 60, 14, 7, Light(0.35f));
    }

    private static void RoundButton(Painter p, float size, Color light, Color dark)
    {
        var c = size / 2;
        // In a 128 picture the lip reaches down to y 122 and the face to 114, which leaves 8 units
        // of thickness in view.
        var lip = Circle(c, c + 4, c - 10);
        p.DropShadow(lip, Shadow(0.35f), 6, 0, 4);
        p.FillWithOutline(lip, Shaded(dark, 0.72f), Ink, Line);
        var face = Circle(c, c - 2, c - 12);
        p.Fill(face, Paint.Radial(light, dark, c - 14, c - 22, c + 8));
        p.InnerHighlight(face, Light(0.55f), 3, 6, 4);
        p.Stroke(face, 2.5f, Ink);
        p.FillEllipse(c - 14, c - 30, 18, 8, Light(0.4f));
    }

    private static void Dot(Painter p, Color colour, float r)
    {
        // The centre is fixed for a 40-unit picture, so dots of different radius stay in the same
        // place when swapped.
        var dot = Circle(20, 20, r);
        p.FillWithOutline(dot, colour, Ink, 3);
        p.InnerHighlight(dot, Light(0.6f), 2, 3, 2);
    }

    private static void Pill(Painter p, float w, float h, Color light, Color dark)
    {
        // A radius of half the body's height makes the ends full half circles: for h = 40 the body
        // is 28 tall with radius 14.
        var body = Rounded(4, 6, w - 8, h - 12, (h - 12) / 2);
        p.FillWithOutline(body, Paint.Linear(light, dark, 0, 6, 0, h - 6), Ink, 3);
        p.InnerHighlight(body, Light(0.5f), 0, 3, 2);
    }

    private static void Knob(Painter p, float size)
    {
        var c = size / 2;
        var body = Circle(c, c, c - 8);
        p.DropShadow(body, Shadow(0.35f), 5, 0, 4);
        p.FillWithOutline(body, Paint.Radial(Color.White, Color.Hex("#f0d9b5"), c - 8, c - 10, c), Ink, Line);
        p.FillCircle(c, c, 8, Color.Hex("#ff9b3d"));
    }

    private static void Switch(Painter p, bool on)
    {
        var track = Rounded(6, 8, 128, 56, 28);
        p.DropShadow(track, Shadow(0.25f), 4, 0, 3);
        Glossy(p, track, on ? Color.Hex("#8fe05a") : Color.Hex("#d6cbbb"), on ? Color.Hex("#3f9a28") : Color.Hex("#a8998a"), 8, 64, 3.5f);
        // The two knob positions mirror each other about x = 70. With radius 22 the knob stays 8
        // units from the near end of the track.
        var cx = on ? 104f : 36f;
        var knob = Circle(cx, 36, 22);
        p.FillWithOutline(knob, Paint.Radial(Color.White, Color.Hex("#ece2d2"), cx - 6, 28, 26), Ink, 3.5f);
    }

    private static void ToggleBox(Painter p)
    {
        var box = Rounded(8, 8, 56, 56, 14);
        p.FillWithOutline(box, Color.White, Ink, Line);
        p.InnerHighlight(box, Shadow(0.2f), 0, 4, 3);
    }
}
