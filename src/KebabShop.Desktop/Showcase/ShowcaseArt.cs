/*
 * Paints the showcase's sprites in code, without image files. Each public method wraps a recipe in
 * a new Sprite through Make, and the recipe paints when the pixels are rendered, not when the
 * method is called. Recipes work in picture pixels with y pointing down, and paint from back to
 * front, since later shapes cover earlier ones. Rendering may happen on worker threads, so a
 * recipe should touch only the painter it is given. SpriteTextures tells sprites apart by
 * reference, so share one result instead of calling a method twice.
 */
using System.Numerics;
using KebabShop.Engine.Drawing;
using KebabShop.Engine.Rendering;
using KebabShop.Engine.Mathematics;

namespace KebabShop.Desktop.Showcase;

/// <summary>The showcase's pictures, each drawn by a small recipe with the engine's painter.</summary>
public static class ShowcaseArt
{
    /// <summary>
    /// At 50 pixels per unit the picture covers 19.2 by 10.8 world units, the full height seen by a
    /// camera with a half-height of 5.4. The other sprites use Make's default of 100.
    /// </summary>
    public static Sprite Kitchen() => Make("showcase kitchen", 960, 540, DrawKitchen, pixelsPerUnit: 50f);
    public static Sprite Tomato() => Make("showcase tomato", 150, 150, DrawTomato);
    public static Sprite Bread() => Make("showcase bread", 260, 130, DrawBread);
    public static Sprite Board() => Make("showcase board", 620, 170, DrawBoard);
    public static Sprite Onion() => Make("showcase onion", 120, 130, DrawOnion);
    /// <summary>
    /// White, so that the widget's colour alone decides the tint. Radius 62 about the centre 64
    /// leaves a margin of 2 pixels.
    /// </summary>
    public static Sprite Disc() => Make("showcase disc", 128, 128, p => p.FillCircle(64, 64, 62, Color.White));

    /// <summary>A light rounded panel with a soft rim; nine-sliced, tinted by the widget's colour.</summary>
    public static Sprite Panel() => Make("showcase panel", 96, 96, DrawPanel, border: new Vector4(28, 28, 28, 28));

    private static Sprite Make(string name, int width, int height, Action<Painter> recipe, float pixelsPerUnit = 100f, Vector4 border = default) =>
        new(name, width, height, () =>
        {
            // A new image for each run keeps renders independent: the recipe can run again, or
            // beside others, without sharing pixels.
            var image = new PixelImage(width, height);
            recipe(new Painter(image));
            return image.ToRgba8();
        }, pixelsPerUnit) { Border = border };

    private static void DrawKitchen(Painter p)
    {
        // Warm plaster wall.
        p.FillRect(0, 0, 960, 540, Paint.Linear(Color.Bytes(255, 214, 160), Color.Bytes(236, 160, 98), 0, 0, 0, 360));
        // Tiled splash-back band.
        var grout = Color.Bytes(214, 150, 96);
        // The band spans y 190 to 360, exactly five tile rows of 34 pixels.
        p.FillRect(0, 190, 960, 170, Color.Bytes(250, 236, 212));
        // The inclusive bound adds a line at x = 960; it and the one at 0 lie half outside the
        // picture. The counter's lip later covers the lowest horizontal line.
        for (int x = 0; x <= 960; x += 40)
            p.FillRect(x - 1, 190, 2, 170, grout);
        for (int y = 190; y <= 360; y += 34)
            p.FillRect(0, y - 1, 960, 2, grout);
        // A shelf with jars and a pot.
        p.FillRoundedRect(60, 120, 330, 14, 4, Color.Bytes(128, 74, 40));
        Jar(p, 90, 70, Color.Bytes(214, 60, 40));
        Jar(p, 150, 80, Color.Bytes(240, 190, 60));
        Jar(p, 205, 66, Color.Bytes(120, 160, 70));
        // 72 + 48 = 120, so the pot stands on the shelf's top edge.
        p.FillRoundedRect(270, 72, 100, 48, new CornerRadii(6, 6, 16, 16), Color.Bytes(90, 96, 110));
        p.FillRect(256, 80, 128, 8, Color.Bytes(70, 74, 86));
        // A window with a warm evening sky.
        p.FillRoundedRect(590, 40, 280, 130, 10, Color.Bytes(140, 84, 48));
        // The opening is inset 14 pixels on each side of the frame painted just before it.
        p.FillRect(604, 54, 252, 102, Paint.Linear(Color.Bytes(255, 190, 120), Color.Bytes(250, 120, 90), 0, 54, 0, 156));
        p.FillCircle(790, 130, 28, Color.Bytes(255, 236, 170, 220));
        p.FillRect(728, 54, 6, 102, Color.Bytes(140, 84, 48));
        // Hanging lamp.
        p.FillRect(479, 0, 3, 46, Color.Bytes(60, 40, 30));
        var shade = new PathBuilder().MoveTo(450, 72).LineTo(462, 44).LineTo(498, 44).LineTo(510, 72).Close().Build();
        p.Fill(shade, Color.Bytes(70, 110, 96));
        p.FillEllipse(480, 74, 14, 6, Color.Bytes(255, 246, 200));
        // Wooden counter with planks and a dark lip.
        p.FillRect(0, 360, 960, 180, Paint.Linear(Color.Bytes(176, 108, 60), Color.Bytes(120, 68, 36), 0, 360, 0, 540));
        // The lip covers y 352 to 368 and hides the joint between wall and counter; the plank
        // seams below start at 368.
        p.FillRect(0, 352, 960, 16, Color.Bytes(96, 54, 28));
        for (int x = 0; x < 960; x += 160)
            p.FillRect(x, 368, 3, 172, Color.Bytes(100, 58, 30, 160));
        // The remainder of i by 3 spreads the grain over three rows, at y 400, 440 and 480.
        for (int i = 0; i < 14; i++)
            p.StrokeLine(20 + i * 71, 400 + (i % 3) * 40, 80 + i * 71, 402 + (i % 3) * 40, 2, Color.Bytes(150, 90, 50, 140));
    }

    private static void Jar(Painter p, float x, float top, Color contents)
    {
        // The height is derived from top so that each jar ends at y 120, on the shelf. With top 70
        // the glass is 50 high and the contents run from 84 to 116. Keep top below 102, or the
        // contents have no height left.
        p.FillRoundedRect(x, top, 44, 120 - top, 8, Color.Bytes(220, 236, 240, 200));
        p.FillRoundedRect(x + 4, top + 14, 36, 120 - top - 18, 6, contents);
        p.FillRoundedRect(x - 2, top - 8, 48, 10, 3, Color.Bytes(150, 90, 50));
    }

    private static void DrawTomato(Painter p)
    {
        // Tied to the collider in ShowcaseScene: the centre is 7 pixels below the picture's middle
        // and the half-width is 62, which at 100 pixels per unit are its offset of -0.07 and
        // radius of 0.62. Change them together.
        var body = new PathBuilder().AddEllipse(75, 82, 62, 56).Build();
        // The shadow goes down before the body, which would otherwise be darkened by it.
        p.DropShadow(body, new Color(0, 0, 0, 0.35f), 6, 0, 5);
        p.Fill(body, Paint.Radial(Color.Bytes(255, 104, 80), Color.Bytes(176, 24, 20), 58, 64, 78));
        p.InnerHighlight(body, Color.Bytes(255, 220, 200, 200), 8, 10, 6);
        p.FillEllipse(52, 58, 14, 9, Color.Bytes(255, 240, 230, 170));
        var leaves = new PathBuilder()
            .MoveTo(75, 32).LineTo(54, 22).LineTo(68, 36).LineTo(46, 40).LineTo(72, 42)
            .LineTo(78, 58).LineTo(82, 42).LineTo(106, 42).LineTo(86, 36).LineTo(98, 20).Close().Build();
        p.Fill(leaves, Color.Bytes(60, 140, 50));
        p.StrokeLine(76, 34, 80, 14, 5, Color.Bytes(70, 120, 40));
    }

    private static void DrawBread(Painter p)
    {
        var loaf = new PathBuilder().AddRoundedRect(10, 20, 240, 96, new CornerRadii(48, 48, 40, 40)).Build();
        p.DropShadow(loaf, new Color(0, 0, 0, 0.3f), 6, 0, 5);
        p.Fill(loaf, Paint.Linear(Color.Bytes(246, 200, 120), Color.Bytes(196, 124, 52), 0, 20, 0, 116));
        p.InnerHighlight(loaf, Color.Bytes(255, 236, 190, 210), 6, 8, 5);
        for (int i = 0; i < 4; i++)
            p.StrokeLine(58 + i * 44, 44, 80 + i * 44, 88, 7, Color.Bytes(170, 100, 40, 200));
        for (int i = 0; i < 12; i++)
            p.FillEllipse(40 + i * 16, 34 + (i % 2) * 6, 2.4f, 1.6f, Color.Bytes(255, 246, 220));
    }

    private static void DrawBoard(Painter p)
    {
        var board = new PathBuilder().AddRoundedRect(14, 30, 560, 120, 26).Build();
        p.DropShadow(board, new Color(0, 0, 0, 0.35f), 8, 0, 8);
        p.FillWithOutline(board, Paint.Linear(Color.Bytes(222, 168, 106), Color.Bytes(184, 124, 70), 0, 30, 0, 150),
            Color.Bytes(120, 74, 40), 3);
        // Nested grain arcs: the radii shrink from 240 by 40 to 90 by 15 over six steps. Both
        // would reach zero at i = 8, which limits how many can be added.
        for (int i = 0; i < 6; i++)
            p.StrokeArc(290, 90 + i * 4, 240 - i * 30, 40 - i * 5, 190, 160, 2, Color.Bytes(160, 100, 52, 150));
        // Handle with a hole.
        p.FillRoundedRect(560, 66, 52, 48, 20, Color.Bytes(200, 142, 84));
        // The hole is painted in the outline's brown, not cut out, so the background doesn't show
        // through.
        p.FillCircle(592, 90, 9, Color.Bytes(120, 74, 40));
    }

    private static void DrawOnion(Painter p)
    {
        // The two curves mirror each other about x = 60: their control points lie 50 and 58 pixels
        // to either side.
        var bulb = new PathBuilder().MoveTo(60, 20).CubicTo(110, 60, 118, 118, 60, 124).CubicTo(2, 118, 10, 60, 60, 20).Close().Build();
        p.DropShadow(bulb, new Color(0, 0, 0, 0.3f), 5, 0, 4);
        p.Fill(bulb, Paint.Radial(Color.Bytes(250, 226, 200), Color.Bytes(190, 120, 150), 50, 80, 70));
        for (int i = -2; i <= 2; i++)
            p.StrokeArc(60, 90, 18 + Math.Abs(i) * 9, 40, 200, 140, 2, Color.Bytes(160, 90, 120, 130));
        p.StrokeLine(60, 22, 60, 6, 4, Color.Bytes(120, 150, 60));
    }

    private static void DrawPanel(Painter p)
    {
        // The inset of 4 plus the corner radius of 24 makes 28, the border given in Panel. A
        // larger radius needs a larger border, or the corners reach into the stretched middle.
        var panel = new PathBuilder().AddRoundedRect(4, 4, 88, 88, 24).Build();
        p.Fill(panel, Paint.Linear(Color.White, Color.Bytes(226, 226, 226), 0, 4, 0, 92));
        p.InnerHighlight(panel, Color.Bytes(120, 120, 120, 150), 0, -4, 3);
        p.Stroke(panel, 3, Color.Bytes(255, 255, 255, 200));
    }
}
