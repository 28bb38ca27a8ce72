using KebabShop.Engine.Drawing;
using KebabShop.Engine.Mathematics;

namespace KebabShop.Game.Art;

/// <summary>
/// The shape and colour helpers every picture recipe uses (imported with <c>using static</c>): paths of the
/// common shapes, the shadow and light tints, and the glossy cartoon fill of buttons and ribbons.
/// </summary>
internal static class Shapes
{
    /// <summary>The dark brown outline of the interface, the people and the places.</summary>
    public static readonly Color Ink = Color.Hex("#2b1a12");

    public static VectorPath Rect(float x, float y, float w, float h) => new PathBuilder().AddRect(x, y, w, h).Build();

    public static VectorPath Rounded(float x, float y, float w, float h, CornerRadii r) => new PathBuilder().AddRoundedRect(x, y, w, h, r).Build();

    public static VectorPath Circle(float cx, float cy, float r) => new PathBuilder().AddCircle(cx, cy, r).Build();

    public static VectorPath Ellipse(float cx, float cy, float rx, float ry) => new PathBuilder().AddEllipse(cx, cy, rx, ry).Build();

    /// <summary>A closed polygon through the points x0, y0, x1, y1, ...</summary>
    public static VectorPath Polygon(params float[] xy)
    {
        var b = new PathBuilder().MoveTo(xy[0], xy[1]);
        for (var i = 2; i < xy.Length; i += 2) b.LineTo(xy[i], xy[i + 1]);
        return b.Close().Build();
    }

    /// <summary>A gear's outline about (cx, cy): <paramref name="teeth"/> square teeth out to <paramref name="outer"/>, the gaps at <paramref name="inner"/>; closed, open for a hole.</summary>
    public static PathBuilder Gear(float cx, float cy, float outer, float inner, int teeth = 8)
    {
        var b = new PathBuilder();
        for (var i = 0; i < teeth * 2; i++)
        {
            var a = MathF.PI * i / teeth - MathF.PI / 2;
            var r = i % 2 == 0 ? outer : inner;
            var a0 = a - MathF.PI / (teeth * 2.6f);
            var a1 = a + MathF.PI / (teeth * 2.6f);
            var p0 = new System.Numerics.Vector2(cx + r * MathF.Cos(a0), cy + r * MathF.Sin(a0));
            var p1 = new System.Numerics.Vector2(cx + r * MathF.Cos(a1), cy + r * MathF.Sin(a1));
            if (i == 0) b.MoveTo(p0); else b.LineTo(p0);
            b.LineTo(p1);
        }
        return b.Close();
    }

    /// <summary>A warm dark brown for shadows and inner shades.</summary>
    public static Color Shadow(float alpha) => new(0.17f, 0.1f, 0.07f, alpha);

    /// <summary>White for highlights.</summary>
    public static Color Light(float alpha) => new(1f, 1f, 1f, alpha);

    /// <summary>The colour with r, g and b times <paramref name="factor"/>: below 1 darker, above 1 lighter (at most 1).</summary>
    public static Color Shaded(Color c, float factor) =>
        new(MathF.Min(1f, c.R * factor), MathF.Min(1f, c.G * factor), MathF.Min(1f, c.B * factor), c.A);

    /// <summary>The colour moved towards white by <paramref name="amount"/> (0..1).</summary>
    public static Color Lighter(Color c, float amount) => Color.Lerp(c, Color.White, amount);

    /// <summary>A vertical gradient between two hex colours from y0 to y1.</summary>
    public static Paint Vertical(string top, string bottom, float y0, float y1) => Paint.Linear(Color.Hex(top), Color.Hex(bottom), 0, y0, 0, y1);

    /// <summary>A horizontal gradient between two hex colours from x0 to x1.</summary>
    public static Paint Horizontal(string left, string right, float x0, float x1) => Paint.Linear(Color.Hex(left), Color.Hex(right), x0, 0, x1, 0);

    /// <summary>A shape in an ink outline.</summary>
    public static void Outlined(Painter p, VectorPath path, Paint fill, float line = 4f) => p.FillWithOutline(path, fill, Ink, line);

    /// <summary>The cartoon button fill: a top-to-bottom gradient in an ink outline, a pale top rim and a shaded bottom.</summary>
    public static void Glossy(Painter p, VectorPath path, Color light, Color dark, float top, float bottom, float line = 4f,
        float rim = 0.55f, float shade = 0.25f)
    {
        p.FillWithOutline(path, Paint.Linear(light, dark, 0, top, 0, bottom), Ink, line);
        p.InnerHighlight(path, Light(rim), 3, 5, 4);
        p.InnerHighlight(path, Shadow(shade), 0, -6, 6);
    }
}
