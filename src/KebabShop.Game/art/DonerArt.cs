using KebabShop.Engine.Drawing;
using KebabShop.Engine.Mathematics;
using static KebabShop.Game.Art.Shapes;

namespace KebabShop.Game.Art;

/// <summary>
/// The one drawing of doner meat, wherever it shows: the cone turning on its spit (stacked layers, browned at the
/// sides, a freshly shaved band at the front with the knife's strokes) and the thin slices shaved from it, alone as a
/// portion or heaped in a meal. Chicken is golden, beef dark brown.
/// </summary>
internal static class DonerArt
{
    private static readonly Color FoodInk = Color.Hex("#3a2414");
    private static readonly Color Steel = Color.Hex("#cfd8dc");
    private static readonly Color SteelDark = Color.Hex("#78909c");

    /// <summary>The meat's colours: the inside of a slice and its browned crust.</summary>
    public static (Color Light, Color Crust) Colours(bool chicken) => chicken
        ? (Color.Hex("#f8d98a"), Color.Hex("#c27a26"))
        : (Color.Hex("#a8603e"), Color.Hex("#4e2210"));

    /// <summary>
    /// The meat cone with its top at <paramref name="top"/>: <paramref name="width"/> across the top, narrowing to
    /// about half at the bottom, <paramref name="height"/> tall.
    /// </summary>
    public static void Cone(Painter p, float cx, float top, float width, float height, bool chicken)
    {
        var (light, crust) = Colours(chicken);
        var half = width / 2;
        var foot = half * 0.52f;
        var bottom = top + height;
        var rim = width * 0.09f; // how far the top's ellipse dips
        var layers = Math.Max(5, (int)(height / 18));
        float HalfAt(float t) => half + (foot - half) * t * t;
        // the outline: the top's curve, then each layer bulging a little over the one below, down both sides
        var b = new PathBuilder().MoveTo(cx - half, top).CubicTo(cx - half * 0.5f, top - rim, cx + half * 0.5f, top - rim, cx + half, top);
        for (var i = 0; i < layers; i++)
        {
            float t0 = i / (float)layers, t1 = (i + 1) / (float)layers, tm = (t0 + t1) / 2;
            b.QuadTo(cx + HalfAt(tm) + 4, top + tm * height, cx + HalfAt(t1), top + t1 * height);
        }
        b.CubicTo(cx + foot * 0.5f, bottom + rim, cx - foot * 0.5f, bottom + rim, cx - foot, bottom);
        for (var i = layers - 1; i >= 0; i--)
        {
            float t0 = i / (float)layers, t1 = (i + 1) / (float)layers, tm = (t0 + t1) / 2;
            b.QuadTo(cx - HalfAt(tm) - 4, top + tm * height, cx - HalfAt(t0), top + t0 * height);
        }
        var cone = b.Close().Build();
        p.DropShadow(cone, Shadow(0.3f), 5, 3, 3);
        p.Fill(cone, Paint.Linear(new System.Numerics.Vector2(cx - half, 0), new System.Numerics.Vector2(cx + half, 0),
            new GradientStop(0, Shaded(crust, 0.55f)), new GradientStop(0.25f, crust), new GradientStop(0.5f, Lighter(crust, 0.3f)),
            new GradientStop(0.78f, crust), new GradientStop(1, Shaded(crust, 0.5f))));
        p.Save();
        p.ClipPath(cone);
        // the freshly shaved band at the front: paler meat with the knife's strokes down it
        var band = new PathBuilder().MoveTo(cx + half * 0.02f, top - rim).CubicTo(cx + half * 0.3f, top + height * 0.3f, cx + half * 0.2f, top + height * 0.7f, cx + foot * 0.3f, bottom + rim)
            .LineTo(cx + foot * 0.9f, bottom + rim).CubicTo(cx + half * 0.7f, top + height * 0.6f, cx + half * 0.75f, top + height * 0.25f, cx + half * 0.6f, top - rim).Close().Build();
        p.Fill(band, Paint.Linear(Lighter(light, 0.05f), Shaded(light, 0.8f), cx, top, cx + half * 0.8f, top));
        for (var i = 0; i < 4; i++)
        {
            var x = cx + half * (0.14f + i * 0.13f);
            p.Stroke(new PathBuilder().MoveTo(x, top).CubicTo(x + half * 0.1f, top + height * 0.4f, x + half * 0.03f, top + height * 0.7f, x - half * 0.08f, bottom).Build(),
                1.2f, new Color(crust.R, crust.G, crust.B, 0.4f));
        }
        // the stacked layers: a dark seam under each, its upper edge catching the light
        var seam = new Color(0.12f, 0.05f, 0.02f, 0.6f);
        var lit = Lighter(light, 0.35f);
        for (var i = 1; i < layers; i++)
        {
            var t = i / (float)layers;
            var y = top + t * height;
            var w = HalfAt(t) + 4;
            var wave = (i % 2 == 0 ? 2.5f : -2.5f);
            p.Stroke(new PathBuilder().MoveTo(cx - w, y).CubicTo(cx - w * 0.4f, y + rim * 0.8f + wave, cx + w * 0.4f, y + rim * 0.8f - wave, cx + w, y).Build(), 2.4f, seam);
            p.Stroke(new PathBuilder().MoveTo(cx - w * 0.9f, y + 4).CubicTo(cx - w * 0.35f, y + rim * 0.8f + 4 - wave, cx + w * 0.35f, y + rim * 0.8f + 4 + wave, cx + w * 0.9f, y + 4).Build(),
                1.6f, new Color(lit.R, lit.G, lit.B, 0.45f));
        }
        // caramelised spots where the grill's heat catches the edges
        for (var i = 0; i < 9; i++)
        {
            var t = (i * 0.37f + 0.1f) % 0.95f;
            var side = i % 2 == 0 ? -1 : 1;
            var x = cx + side * (HalfAt(t) - 8 - (i % 3) * 5);
            p.FillEllipse(x, top + t * height, 4 + i % 3, 2.5f, new Color(crust.R * 0.45f, crust.G * 0.35f, crust.B * 0.3f, 0.7f));
        }
        // a juicy shine down the side that faces the light
        p.FillEllipse(cx - half * 0.5f, top + height * 0.42f, half * 0.12f, height * 0.36f, Light(0.25f));
        p.Restore();
        p.Stroke(cone, 3, FoodInk);
    }

    /// <summary>
    /// The doner stand: a steel base, the spit through the cone, the cap on top; the cone itself only when
    /// <paramref name="chicken"/> is given (the kitchen draws its cone as portions that a knife takes away).
    /// </summary>
    public static void Spit(Painter p, float cx, float top, float scale, bool? chicken)
    {
        p.Save();
        p.Translate(cx, top);
        p.Scale(scale);
        p.FillWithOutline(Rounded(-75, 206, 150, 24, 8), Paint.Linear(Steel, SteelDark, 0, 206, 0, 230), FoodInk, 3);
        p.StrokeLine(0, 0, 0, 212, 9, FoodInk);
        p.StrokeLine(0, 0, 0, 212, 5, Steel);
        // the bare core where the meat has been carved to the spit
        p.FillWithOutline(Rounded(-9, 30, 18, 168, 8), Paint.Linear(Color.Hex("#8a4a22"), Color.Hex("#4a2410"), -9, 0, 9, 0), FoodInk, 2);
        if (chicken.HasValue) Cone(p, 0, ConeTop, ConeWidth, ConeHeight, chicken.Value);
        p.FillWithOutline(Ellipse(0, 14, 30, 8), Paint.Linear(Steel, SteelDark, 0, 6, 0, 22), FoodInk, 2.5f);
        p.FillCircle(0, 4, 6, SteelDark);
        p.Restore();
    }

    /// <summary>Where the cone stands on the spit, in the stand's own pixels (170 × 240, spit at x 0).</summary>
    public const float ConeTop = 22f, ConeWidth = 124f, ConeHeight = 176f;

    /// <summary>
    /// A thin strip shaved from a turning cone, <paramref name="length"/> long and about a quarter as wide: wavy, its
    /// knife-cut edge torn and ragged, its outer edge browned into a crust with caramelised streaks, and on some strips
    /// the end curling up to show the paler cut face. <paramref name="variant"/> picks the strip's own irregularity.
    /// </summary>
    public static void Shaving(Painter p, float cx, float cy, float degrees, float length, Color light, Color crust, float outline = 1.5f, int variant = 0)
    {
        float J(int k) => ((variant * 73 + k * 151 + 17) % 97) / 97f; // 0..1, fixed per strip and point
        var half = length / 2;
        var t = length * 0.3f;
        var wave = (J(1) - 0.5f) * t * 0.9f;
        var lift = variant % 3 == 1 ? t * 0.55f : 0; // how far the curling end rises
        float Mid(float x)
        {
            var u = x / half;
            var tip = u > 0.4f ? (u - 0.4f) / 0.6f : 0;
            return wave * MathF.Sin(u * MathF.PI) + t * 0.25f * u * u - lift * tip * tip;
        }
        float Top(float x) => Mid(x) - t * 0.5f;
        float Bottom(float x) => Mid(x) + t * 0.5f;
        p.Save();
        p.Translate(cx, cy);
        p.Rotate(degrees);
        // the crusted outer edge over the top, a torn tip, the ragged cut edge back underneath
        const int steps = 4;
        var b = new PathBuilder().MoveTo(-half, Top(-half) + t * 0.15f);
        for (var i = 1; i <= steps; i++)
        {
            float x0 = -half + 2 * half * (i - 1) / steps, x1 = -half + 2 * half * i / steps, xm = (x0 + x1) / 2;
            b.QuadTo(xm, Top(xm) - t * 0.12f, x1, Top(x1) + (i == steps ? t * 0.1f : 0));
        }
        b.LineTo(half + t * 0.12f, Top(half) + t * 0.45f).LineTo(half - t * 0.05f, Bottom(half) - t * 0.1f);
        const int teeth = 7;
        for (var i = 1; i <= teeth; i++)
        {
            var x = half - 2 * half * i / teeth;
            var jag = (i % 2 == 0 ? 0.2f : -0.14f) + 0.22f * (J(4 + i) - 0.5f);
            b.LineTo(x, Bottom(x) + jag * t);
        }
        var strip = b.LineTo(-half - t * 0.2f, Mid(-half)).Close().Build();
        p.Fill(strip, Paint.Linear(Color.Lerp(light, crust, 0.3f), Lighter(light, 0.15f), 0, t * 0.6f, 0, -t * 0.4f));
        // the browned crust along the outer edge, charred darkest at the very edge
        var edge = new PathBuilder().MoveTo(-half * 0.95f, Top(-half * 0.95f) + t * 0.2f);
        for (var i = 1; i <= steps; i++)
        {
            float x0 = -half * 0.95f + 1.9f * half * (i - 1) / steps, x1 = -half * 0.95f + 1.9f * half * i / steps, xm = (x0 + x1) / 2;
            edge.QuadTo(xm, Top(xm) + t * 0.08f, x1, Top(x1) + t * 0.2f);
        }
        var crustLine = edge.Build();
        p.Stroke(crustLine, t * 0.34f, crust);
        p.Stroke(crustLine, t * 0.12f, Shaded(crust, 0.55f));
        // a caramelised streak along the grain
        var s0 = -half * (0.2f + 0.5f * J(10));
        p.StrokeLine(s0, Mid(s0) + t * 0.1f, s0 + half * 0.35f, Mid(s0 + half * 0.35f) + t * 0.05f, t * 0.18f, new Color(crust.R, crust.G, crust.B, 0.75f));
        p.Stroke(strip, outline, FoodInk);
        if (lift > 0)
        {
            // the curling end turned up, a sliver of its paler cut face showing under the crust
            var x0 = half * 0.4f;
            p.Stroke(new PathBuilder().MoveTo(x0, Top(x0) + t * 0.45f).QuadTo((x0 + half) / 2, Top((x0 + half) / 2) + t * 0.5f, half - t * 0.1f, Top(half) + t * 0.5f).Build(),
                t * 0.16f, Lighter(light, 0.35f));
        }
        p.Restore();
    }

    /// <summary>
    /// A portion: <paramref name="count"/> strips <paramref name="length"/> long heaped into a mound within an area
    /// centred on (cx, cy), the lower strips in the heap's shade, the top ones catching the light, a soft shadow under it.
    /// </summary>
    public static void Pile(Painter p, float cx, float cy, float w, float h, bool chicken, int count, float length, float outline = 1.5f)
    {
        var (light, crust) = Colours(chicken);
        p.FillEllipse(cx, cy + h * 0.42f, w * 0.55f, h * 0.2f, Shadow(0.12f));
        p.FillEllipse(cx, cy + h * 0.4f, w * 0.44f, h * 0.13f, Shadow(0.18f));
        // the heap's juicy inside, showing between the strips
        float l = cx - w * 0.44f, r = cx + w * 0.44f, foot = cy + h * 0.34f;
        var mound = new PathBuilder().MoveTo(l, foot).CubicTo(l + w * 0.06f, cy - h * 0.7f, r - w * 0.06f, cy - h * 0.7f, r, foot)
            .QuadTo(cx, foot + h * 0.12f, l, foot).Close().Build();
        p.FillWithOutline(mound, Paint.Linear(Color.Lerp(light, crust, 0.45f), Shaded(crust, 0.75f), 0, cy - h * 0.4f, 0, foot), FoodInk, outline);
        var bottom = (count + 1) / 2;
        var middle = Math.Max(1, (count - bottom + 1) / 2);
        for (var i = 0; i < count; i++)
        {
            int row, index, inRow;
            if (i < bottom) (row, index, inRow) = (0, i, bottom);
            else if (i < bottom + middle) (row, index, inRow) = (1, i - bottom, middle);
            else (row, index, inRow) = (2, i - bottom - middle, count - bottom - middle);
            var span = (w - length * 1.0f) * (1 - row * 0.35f);
            var u = inRow == 1 ? 0 : index / (inRow - 1f) - 0.5f;
            var x = cx + u * span + (row == 1 ? length * 0.08f : 0);
            var y = cy + h * 0.2f - row * h * 0.28f - (0.25f - u * u) * h * 0.3f;
            var angle = u * 34f + ((i * 37) % 11 - 5f);
            var shade = 0.36f - row * 0.13f; // lower strips in the heap's shade
            Shaving(p, x, y, angle, length * (0.9f + 0.2f * (i * 53 % 10) / 10f), Color.Lerp(light, crust, shade), Shaded(crust, 1 - shade * 0.5f), outline, i);
        }
    }
}
