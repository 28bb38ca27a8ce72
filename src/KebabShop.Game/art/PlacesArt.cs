using System.Numerics;
using KebabShop.Engine.Drawing;
using KebabShop.Engine.Mathematics;
using static KebabShop.Game.Art.Shapes;

namespace KebabShop.Game.Art;

/// <summary>
/// Pictures of the four views: street front of the shop, counter, kitchen front, kitchen back; the passing car,
/// the wall clock and the background decorations. The view backgrounds are drawn at half size (50 pixels per
/// unit) to keep start-up short; their recipes are written in full-size pixels (100 per unit) and scaled down.
/// </summary>
public static partial class PlacesArt
{
    private const float BackgroundPixelsPerUnit = 50f;
    private const float ViewHeight = 1080f;

    private const float Line = 3.5f;

    public static void AddTo(ArtLibrary lib)
    {
        AddView(lib, "places/shopfront-sky", 1920, ShopFrontSky);
        AddView(lib, "places/shopfront-street", 1920, ShopFrontStreet);
        AddView(lib, "places/stand-room", 2160, StandRoom);
        lib.Add("places/stand-counter", 1080, 160, p => { p.Scale(0.5f); StandCounter(p); }, pixelsPerUnit: BackgroundPixelsPerUnit);
        AddView(lib, "places/kitchen-front", 2240, KitchenFront);
        AddView(lib, "places/kitchen-back", 2240, KitchenBack);
        AddDecorations(lib);
    }

    private static void AddView(ArtLibrary lib, string name, int fullWidth, Action<Painter> recipe) =>
        lib.Add(name, fullWidth / 2, (int)ViewHeight / 2, p => { p.Scale(0.5f); recipe(p); }, pixelsPerUnit: BackgroundPixelsPerUnit);

    // ---- shared shapes -------------------------------------------------------------------------------------

    /// <summary>A box with a dark outline, a soft top light and a darker bottom rim.</summary>
    internal static void Panel(Painter p, float x, float y, float w, float h, float r, Paint fill, float outline = Line)
    {
        var shape = Rounded(x, y, w, h, r);
        p.FillWithOutline(shape, fill, Ink, outline);
        p.InnerHighlight(shape, new Color(1, 1, 1, 0.35f), 0, 5, 4);
        p.InnerHighlight(shape, new Color(0.2f, 0.08f, 0, 0.25f), 0, -5, 5);
    }

    internal static void Gloss(Painter p, float cx, float cy, float rx, float ry, float degrees, float alpha = 0.8f)
    {
        p.Save();
        p.Translate(cx, cy);
        p.Rotate(degrees);
        p.FillEllipse(0, 0, rx, ry, Paint.Linear(new Color(1, 1, 1, alpha), new Color(1, 1, 1, 0.05f), 0, -ry, 0, ry));
        p.Restore();
    }

    /// <summary>Grout lines of a tiled area: rows of tiles, every other row shifted by half a tile when staggered.</summary>
    internal static void Tiles(Painter p, float x, float y, float w, float h, float tileW, float tileH, Color grout, float width, bool staggered)
    {
        p.Save();
        p.ClipRect(x, y, w, h);
        var rows = new PathBuilder();
        for (var ty = y; ty <= y + h; ty += tileH) rows.MoveTo(x, ty).LineTo(x + w, ty);
        var cols = new PathBuilder();
        var row = 0;
        for (var ty = y; ty < y + h; ty += tileH, row++)
        {
            var shift = staggered && row % 2 == 1 ? tileW / 2 : 0;
            for (var tx = x - shift; tx <= x + w; tx += tileW) cols.MoveTo(tx, ty).LineTo(tx, ty + tileH);
        }
        p.Stroke(rows.Build(), width, grout, LineCap.Butt);
        p.Stroke(cols.Build(), width, grout, LineCap.Butt);
        p.Restore();
    }

    // ---- lettering: thick rounded strokes in a box one unit high ------------------------------------------------

    private const float LetterWidth = 0.7f;

    private static void AddLetter(PathBuilder b, char c, float x, float y, float s)
    {
        Vector2 P(float u, float v) => new(x + u * s, y + v * s);
        switch (c)
        {
            case 'K':
                b.MoveTo(P(0, 0)).LineTo(P(0, 1));
                b.MoveTo(P(0.68f, 0)).LineTo(P(0, 0.56f));
                b.MoveTo(P(0.22f, 0.4f)).LineTo(P(0.7f, 1));
                break;
            case 'E':
                b.MoveTo(P(0.64f, 0)).LineTo(P(0, 0)).LineTo(P(0, 1)).LineTo(P(0.64f, 1));
                b.MoveTo(P(0, 0.5f)).LineTo(P(0.5f, 0.5f));
                break;
            case 'B':
                b.MoveTo(P(0, 0.5f)).LineTo(P(0, 0)).LineTo(P(0.34f, 0));
                Curve(b, P(0.66f, 0), P(0.66f, 0.48f), P(0.34f, 0.48f));
                b.LineTo(P(0, 0.48f));
                b.MoveTo(P(0.34f, 0.5f));
                Curve(b, P(0.74f, 0.5f), P(0.74f, 1), P(0.36f, 1));
                b.LineTo(P(0, 1)).LineTo(P(0, 0.5f));
                break;
            case 'A':
                b.MoveTo(P(0, 1)).LineTo(P(0.35f, 0)).LineTo(P(0.7f, 1));
                b.MoveTo(P(0.14f, 0.64f)).LineTo(P(0.56f, 0.64f));
                break;
            case 'O':
                b.AddEllipse(x + 0.35f * s, y + 0.5f * s, 0.35f * s, 0.5f * s);
                break;
            case 'P':
                b.MoveTo(P(0, 1)).LineTo(P(0, 0)).LineTo(P(0.34f, 0));
                Curve(b, P(0.72f, 0), P(0.72f, 0.54f), P(0.34f, 0.54f));
                b.LineTo(P(0, 0.54f));
                break;
            case 'N':
                b.MoveTo(P(0, 1)).LineTo(P(0, 0)).LineTo(P(0.7f, 1)).LineTo(P(0.7f, 0));
                break;
        }
    }

    private static void Curve(PathBuilder b, Vector2 c1, Vector2 c2, Vector2 end) => b.CubicTo(c1.X, c1.Y, c2.X, c2.Y, end.X, end.Y);

    /// <summary>Adds the stroke letters of a word, centred on (cx, cy) and <paramref name="height"/> high, to a path.</summary>
    internal static void AddWord(PathBuilder b, string word, float cx, float cy, float height, float gap = 0.32f)
    {
        var advance = (LetterWidth + gap) * height;
        var total = word.Length * advance - gap * height;
        for (var i = 0; i < word.Length; i++) AddLetter(b, word[i], cx - total / 2 + i * advance, cy - height / 2, height);
    }

    /// <summary>A word in stroke letters centred on (cx, cy): an outline pen, a coloured pen and a pale top light.</summary>
    internal static void Lettering(Painter p, string word, float cx, float cy, float height, float pen, Paint fill, Color outline, float gap = 0.32f)
    {
        var b = new PathBuilder();
        AddWord(b, word, cx, cy, height, gap);
        var path = b.Build();
        p.Stroke(path, pen + 2 * Line * (pen / 14f), outline);
        p.Stroke(path, pen, fill);
        p.Save();
        p.Translate(-pen * 0.12f, -pen * 0.14f);
        p.Stroke(path, pen * 0.3f, new Color(1, 1, 1, 0.45f));
        p.Restore();
    }
}
