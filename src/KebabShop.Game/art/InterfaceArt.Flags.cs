/*
 * Paints the language flags and the logo. Each flag passes its artwork as a callback to FlagFrame,
 * which clips it to a shared rounded shape and adds the shadow, highlight and outline, so flag
 * code can fill plain rectangles and ignore the corners. The logo doesn't use that frame and takes
 * its cone from the ArtLibrary.
 */
using KebabShop.Engine.Drawing;
using KebabShop.Engine.Mathematics;
using static KebabShop.Game.Art.Shapes;

namespace KebabShop.Game.Art;

// The language flags (120 x 80) and the game's logo.
public static partial class InterfaceArt
{
    /// <summary>
    /// Spans x 6 to 114 and y 6 to 74. The flags repeat these bounds as literals, so change them
    /// together.
    /// </summary>
    private static VectorPath FlagShape => Rounded(6, 6, 108, 68, 10);

    private static void FlagFrame(Painter p, Action inside)
    {
        var shape = FlagShape;
        p.DropShadow(shape, Shadow(0.3f), 4, 0, 3);
        // The clip covers only the artwork. The shadow comes before it and the outline after
        // Restore, since a clipped stroke would lose its outer half.
        p.Save();
        p.ClipPath(shape);
        inside();
        p.Restore();
        p.InnerHighlight(shape, Light(0.35f), 2, 4, 3);
        p.Stroke(shape, 3.5f, Ink);
    }

    private static void Tricolour(Painter p, Color a, Color b, Color c, bool vertical) => FlagFrame(p, () =>
    {
        if (vertical)
        {
            p.FillRect(6, 6, 36, 68, a);
            p.FillRect(42, 6, 36, 68, b);
            p.FillRect(78, 6, 36, 68, c);
        }
        else
        {
            // A height of 68 doesn't divide by three, so the bands are 23, 23 and 22, ending
            // exactly at 74.
            p.FillRect(6, 6, 108, 23, a);
            p.FillRect(6, 29, 108, 23, b);
            p.FillRect(6, 52, 108, 22, c);
        }
    });

    private static void FlagEnglish(Painter p) => FlagFrame(p, () =>
    {
        var blue = Color.Hex("#1f3f8f");
        var red = Color.Hex("#d8352a");
        p.FillRect(6, 6, 108, 68, blue);
        p.StrokeLine(6, 6, 114, 74, 14, Color.White, LineCap.Butt);
        p.StrokeLine(114, 6, 6, 74, 14, Color.White, LineCap.Butt);
        p.StrokeLine(6, 6, 114, 74, 5, red, LineCap.Butt);
        p.StrokeLine(114, 6, 6, 74, 5, red, LineCap.Butt);
        // The upright cross must follow the diagonals to cover their crossing. Red arms of 14 on
        // white ones of 24 leave a 5 pixel border.
        p.FillRect(48, 6, 24, 68, Color.White);
        p.FillRect(6, 28, 108, 24, Color.White);
        p.FillRect(53, 6, 14, 68, red);
        p.FillRect(6, 33, 108, 14, red);
    });

    private static void FlagTurkish(Painter p) => FlagFrame(p, () =>
    {
        p.FillRect(6, 6, 108, 68, Color.Hex("#e30a17"));
        p.FillCircle(48, 40, 20, Color.White);
        // A disc in the field's red, shifted 6 to the right, cuts the white one into a crescent
        // open on the right; both reds must match.
        p.FillCircle(54, 40, 16, Color.Hex("#e30a17"));
        p.Fill(StarPath(78, 40, 10), Color.White);
    });

    private static void FlagChinese(Painter p) => FlagFrame(p, () =>
    {
        p.FillRect(6, 6, 108, 68, Color.Hex("#de2910"));
        var gold = Color.Hex("#ffde00");
        p.Fill(StarPath(30, 28, 12), gold);
        p.Fill(StarPath(52, 16, 4.5f), gold);
        p.Fill(StarPath(58, 26, 4.5f), gold);
        p.Fill(StarPath(58, 38, 4.5f), gold);
        p.Fill(StarPath(52, 48, 4.5f), gold);
    });

    private static void FlagBrazil(Painter p) => FlagFrame(p, () =>
    {
        p.FillRect(6, 6, 108, 68, Color.Hex("#229e45"));
        p.Fill(Polygon(60, 12, 106, 40, 60, 68, 14, 40), Color.Hex("#f8e509"));
        p.FillCircle(60, 40, 16, Color.Hex("#2b49a3"));
        p.StrokeArc(60, 52, 22, 16, 215, 110, 3.5f, Color.White, LineCap.Butt);
    });

    /// <summary>
    /// The badge is centred on x = 260, with the stars 190 to either side. The cone is drawn after
    /// the badge so that it stands in front.
    /// </summary>
    private static void Logo(Painter p, ArtLibrary lib)
    {
        var badge = Rounded(20, 60, 480, 210, 70);
        p.DropShadow(badge, Shadow(0.4f), 12, 0, 10);
        Glossy(p, badge, Color.Hex("#ffb347"), Color.Hex("#d9531e"), 60, 270, 5);
        p.StrokeRoundedRect(38, 78, 444, 174, 56, 4, Light(0.5f));
        // The kitchen's doner cone on its spit rising above the badge.
        lib.Draw(p, "kitchen/doner-bucket", 260, 128, 0.9f);
        StarIcon(p, 70, 70, 26);
        StarIcon(p, 450, 70, 26);
    }
}
