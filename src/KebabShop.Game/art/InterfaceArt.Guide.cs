using System.Numerics;
using KebabShop.Engine.Drawing;
using KebabShop.Engine.Mathematics;
using static KebabShop.Game.Art.Shapes;

namespace KebabShop.Game.Art;

// The guide's illustrated pages.
public static partial class InterfaceArt
{
    // ---- simplified food and kitchen things for the guide ---------------------------------------------------------

    private static void DonerCone(Painter p, float cx, float top, float s)
    {
        p.Save();
        p.Translate(cx, top);
        p.Scale(s);
        p.StrokeLine(0, -70, 0, 110, 8, Ink);
        p.StrokeLine(0, -70, 0, 110, 3, Color.Hex("#c9c2b8"));
        var cone = new PathBuilder().MoveTo(-46, -50).CubicTo(-20, -62, 20, -62, 46, -50).LineTo(26, 80).CubicTo(10, 88, -10, 88, -26, 80).Close().Build();
        p.FillWithOutline(cone, Paint.Linear(Color.Hex("#d98a4a"), Color.Hex("#8a4a1e"), -46, 0, 46, 0), Ink, Line);
        for (var i = 0; i < 5; i++)
        {
            var y = -36 + i * 24;
            var w = 42 - i * 4;
            p.Stroke(new PathBuilder().MoveTo(-w, y).QuadTo(0, y + 10, w, y).Build(), 3.5f, Color.Hex("#6a3414"));
        }
        p.InnerHighlight(cone, Light(0.45f), 4, 5, 4);
        p.Restore();
    }

    private static void Pitta(Painter p, float cx, float cy, float s)
    {
        var bread = Ellipse(cx, cy, 46 * s, 24 * s);
        p.FillWithOutline(bread, Paint.Radial(Color.Hex("#ffe1a0"), Color.Hex("#d99a48"), cx - 10 * s, cy - 8 * s, 56 * s), Ink, 3.5f);
        p.InnerHighlight(bread, Light(0.5f), 0, 4, 3);
        p.FillCircle(cx - 18 * s, cy - 4 * s, 3 * s, Color.Hex("#b87830"));
        p.FillCircle(cx + 10 * s, cy + 6 * s, 3 * s, Color.Hex("#b87830"));
        p.FillCircle(cx + 22 * s, cy - 6 * s, 3 * s, Color.Hex("#b87830"));
    }

    private static void DonerSlices(Painter p, float cx, float cy, float s)
    {
        for (var i = 0; i < 3; i++)
        {
            var x = cx + (i - 1) * 16 * s;
            var slice = new PathBuilder().MoveTo(x - 14 * s, cy + 10 * s).QuadTo(x - 6 * s, cy - 16 * s, x + 12 * s, cy - 10 * s)
                .QuadTo(x + 16 * s, cy + 4 * s, x + 8 * s, cy + 12 * s).Close().Build();
            p.FillWithOutline(slice, Paint.Linear(Color.Hex("#c97a3a"), Color.Hex("#7a3e16"), 0, cy - 14 * s, 0, cy + 12 * s), Ink, 3);
        }
    }

    private static void Salad(Painter p, float cx, float cy, float s)
    {
        var bowl = new PathBuilder().MoveTo(cx - 40 * s, cy).LineTo(cx + 40 * s, cy).CubicTo(cx + 38 * s, cy + 30 * s, cx - 38 * s, cy + 30 * s, cx - 40 * s, cy).Close().Build();
        for (var i = 0; i < 5; i++)
        {
            var leaf = Ellipse(cx + (i - 2) * 14 * s, cy - 6 * s - (i % 2) * 6 * s, 14 * s, 10 * s);
            p.FillWithOutline(leaf, Paint.Radial(Color.Hex("#b7f27a"), Color.Hex("#3f9a28"), cx, cy - 12 * s, 40 * s), Ink, 2.5f);
        }
        p.FillCircle(cx - 10 * s, cy - 10 * s, 7 * s, Color.Hex("#ee3b24"));
        p.FillCircle(cx + 16 * s, cy - 8 * s, 6 * s, Color.Hex("#ee3b24"));
        p.FillWithOutline(bowl, Paint.Linear(Color.Hex("#8fd0ff"), Color.Hex("#3a8fd9"), 0, cy, 0, cy + 24 * s), Ink, 3.5f);
        p.InnerHighlight(bowl, Light(0.5f), 0, 3, 3);
    }

    private static void SaucePot(Painter p, float cx, float cy, float s, Color sauce)
    {
        var cup = Polygon(cx - 16 * s, cy - 14 * s, cx + 16 * s, cy - 14 * s, cx + 12 * s, cy + 16 * s, cx - 12 * s, cy + 16 * s);
        p.FillWithOutline(cup, Color.White, Ink, 3);
        p.FillEllipse(cx, cy - 14 * s, 16 * s, 6 * s, sauce);
        p.StrokeEllipse(cx, cy - 14 * s, 16 * s, 6 * s, 2.5f, Ink);
    }

    private static void Drink(Painter p, float cx, float cy, float s, Color colour)
    {
        var can = Rounded(cx - 16 * s, cy - 30 * s, 32 * s, 60 * s, 8 * s);
        p.FillWithOutline(can, Paint.Linear(colour, Shaded(colour, 0.6f), cx - 16 * s, 0, cx + 16 * s, 0), Ink, 3.5f);
        p.FillRect(cx - 16 * s, cy - 8 * s, 32 * s, 14 * s, Light(0.85f));
        p.StrokeRect(cx - 16 * s, cy - 8 * s, 32 * s, 14 * s, 2, Ink);
        p.InnerHighlight(can, Light(0.5f), 4, 0, 3);
    }

    private static void Board(Painter p, float cx, float cy, float w, float h)
    {
        var board = Rounded(cx - w / 2, cy - h / 2, w, h, 18);
        p.DropShadow(board, Shadow(0.3f), 6, 0, 5);
        p.FillWithOutline(board, Paint.Linear(Color.Hex("#f2c98a"), Color.Hex("#c98a4a"), 0, cy - h / 2, 0, cy + h / 2), Ink, Line);
        for (var i = 1; i < 4; i++)
            p.StrokeLine(cx - w / 2 + 20, cy - h / 2 + i * h / 4, cx + w / 2 - 20, cy - h / 2 + i * h / 4 + 4, 2, new Color(0.6f, 0.36f, 0.15f, 0.45f));
        p.InnerHighlight(board, Light(0.45f), 0, 4, 3);
    }

    private static void Grill(Painter p, float cx, float cy, float w, float h)
    {
        var body = Rounded(cx - w / 2, cy - h / 2, w, h, 16);
        p.DropShadow(body, Shadow(0.35f), 6, 0, 5);
        p.FillWithOutline(body, Paint.Linear(Color.Hex("#6b6b73"), Color.Hex("#2f2f36"), 0, cy - h / 2, 0, cy + h / 2), Ink, Line);
        p.FillRoundedRect(cx - w / 2 + 14, cy - h / 2 + 14, w - 28, h - 28, 8, Paint.Radial(Color.Hex("#ffb13b"), Color.Hex("#c2320f"), cx, cy, w / 2));
        for (var x = cx - w / 2 + 26; x < cx + w / 2 - 20; x += 18)
            p.StrokeLine(x, cy - h / 2 + 14, x, cy + h / 2 - 14, 5, Color.Hex("#3a3a40"));
    }

    private static void Skewer(Painter p, float x0, float y, float length, float cooked)
    {
        p.StrokeLine(x0 - 20, y, x0 + length + 20, y, 6, Ink);
        p.StrokeLine(x0 - 20, y, x0 + length + 20, y, 2.5f, Color.Hex("#c9c2b8"));
        var raw = Color.Hex("#e88b8b");
        var done = Color.Hex("#8a4a1e");
        var colour = new Color(raw.R + (done.R - raw.R) * cooked, raw.G + (done.G - raw.G) * cooked, raw.B + (done.B - raw.B) * cooked, 1);
        for (var i = 0; i < 4; i++)
        {
            var chunk = Rounded(x0 + i * length / 4 + 2, y - 14, length / 4 - 4, 28, 10);
            p.FillWithOutline(chunk, colour, Ink, 3);
            p.InnerHighlight(chunk, Light(0.35f), 2, 3, 2);
        }
    }

    private static void Bag(Painter p, float cx, float cy, float s)
    {
        var bag = Polygon(cx - 40 * s, cy - 34 * s, cx + 40 * s, cy - 34 * s, cx + 48 * s, cy + 50 * s, cx - 48 * s, cy + 50 * s);
        p.DropShadow(bag, Shadow(0.3f), 6, 0, 5);
        p.FillWithOutline(bag, Paint.Linear(Color.Hex("#e9c48a"), Color.Hex("#b8874a"), 0, cy - 34 * s, 0, cy + 50 * s), Ink, Line);
        p.StrokeArc(cx, cy - 34 * s, 20 * s, 22 * s, 180, 180, 8, Ink);
        p.StrokeArc(cx, cy - 34 * s, 20 * s, 22 * s, 180, 180, 3, Color.Hex("#e9c48a"));
        StarIcon(p, cx, cy + 10 * s, 16 * s);
    }

    private static void Person(Painter p, float cx, float baseY, float s, Color shirt, Color hair)
    {
        var body = new PathBuilder().MoveTo(cx - 50 * s, baseY).CubicTo(cx - 50 * s, baseY - 70 * s, cx + 50 * s, baseY - 70 * s, cx + 50 * s, baseY).Close().Build();
        p.FillWithOutline(body, Paint.Linear(shirt, Shaded(shirt, 0.7f), 0, baseY - 70 * s, 0, baseY), Ink, Line);
        var headY = baseY - 100 * s;
        var head = Circle(cx, headY, 34 * s);
        p.FillWithOutline(head, Paint.Radial(Color.Hex("#ffd9b8"), Color.Hex("#e8a878"), cx - 8 * s, headY - 10 * s, 44 * s), Ink, Line);
        var hairPath = new PathBuilder().MoveTo(cx - 35 * s, headY - 4 * s).CubicTo(cx - 36 * s, headY - 44 * s, cx + 36 * s, headY - 44 * s, cx + 35 * s, headY - 4 * s)
            .CubicTo(cx + 14 * s, headY - 18 * s, cx - 14 * s, headY - 18 * s, cx - 35 * s, headY - 4 * s).Close().Build();
        p.FillWithOutline(hairPath, hair, Ink, 3);
        p.FillCircle(cx - 12 * s, headY + 2 * s, 4 * s, Ink);
        p.FillCircle(cx + 12 * s, headY + 2 * s, 4 * s, Ink);
        p.StrokeArc(cx, headY + 10 * s, 12 * s, 8 * s, 20, 140, 3, Ink);
    }

    private static void SpeechBubble(Painter p, float x, float y, float w, float h, Action<float, float> inside)
    {
        var bubble = new PathBuilder().AddRoundedRect(x, y, w, h, 22).Build();
        p.DropShadow(bubble, Shadow(0.25f), 5, 0, 4);
        p.FillWithOutline(bubble, Color.White, Ink, 3.5f);
        var tail = Polygon(x + 26, y + h - 2, x + 50, y + h - 2, x + 18, y + h + 26);
        p.FillWithOutline(tail, Color.White, Ink, 3.5f);
        p.FillRect(x + 22, y + h - 8, 32, 8, Color.White);
        inside(x + w / 2, y + h / 2);
    }

    private static void Hand(Painter p, float x, float y, float s)
    {
        p.Save();
        p.Translate(x, y);
        p.Scale(s);
        p.Rotate(-20);
        var hand = new PathBuilder().MoveTo(-8, -40).CubicTo(-8, -52, 8, -52, 8, -40).LineTo(8, -10).LineTo(24, -8)
            .CubicTo(34, -6, 36, 4, 34, 14).LineTo(30, 34).LineTo(-14, 34).LineTo(-24, 6).CubicTo(-28, -4, -16, -8, -8, 0).Close().Build();
        p.DropShadow(hand, Shadow(0.35f), 5, 3, 4);
        p.FillWithOutline(hand, Color.Hex("#fff4e6"), Ink, 3.5f);
        p.Restore();
    }

    private static void DragPath(Painter p, float x0, float y0, float x1, float y1)
    {
        var dx = x1 - x0;
        var dy = y1 - y0;
        var length = MathF.Sqrt(dx * dx + dy * dy);
        var ux = dx / length;
        var uy = dy / length;
        for (var d = 0f; d < length - 30; d += 26)
            p.StrokeLine(x0 + ux * d, y0 + uy * d, x0 + ux * (d + 14), y0 + uy * (d + 14), 7, Color.Hex("#ff9b3d"));
        var tip = new Vector2(x1, y1);
        var left = tip - new Vector2(ux, uy) * 26 + new Vector2(-uy, ux) * 16;
        var right = tip - new Vector2(ux, uy) * 26 - new Vector2(-uy, ux) * 16;
        Outlined(p, Polygon(tip.X, tip.Y, left.X, left.Y, right.X, right.Y), Color.Hex("#ff9b3d"), 3);
    }

    private static void Step(Painter p, int number)
    {
        var badge = Circle(44, 44, 28);
        p.FillWithOutline(badge, Paint.Radial(Color.Hex("#ffd27a"), Color.Hex("#e8741c"), 36, 36, 34), Ink, Line);
        // Pips stand for the step's number, so the picture carries no text.
        var total = number;
        for (var i = 0; i < total; i++)
        {
            var a = -MathF.PI / 2 + i * 2 * MathF.PI / total;
            var r = total == 1 ? 0 : 13f;
            p.FillCircle(44 + r * MathF.Cos(a), 44 + r * MathF.Sin(a), 5.5f, Color.White);
        }
    }

    private static void Scene(Painter p, Color wallTop, Color wallBottom)
    {
        var frame = Rounded(6, 6, PageWidth - 12, PageHeight - 12, 30);
        p.Save();
        p.ClipPath(frame);
        p.FillRect(0, 0, PageWidth, PageHeight, Paint.Linear(wallTop, wallBottom, 0, 0, 0, PageHeight));
        for (var x = 0; x < PageWidth; x += 60)
            p.FillRect(x, 0, 30, PageHeight * 0.62f, new Color(1, 1, 1, 0.08f));
        p.FillRect(0, PageHeight * 0.62f, PageWidth, PageHeight, Paint.Linear(Color.Hex("#c98a4a"), Color.Hex("#8a5a2e"), 0, PageHeight * 0.62f, 0, PageHeight));
        p.FillRect(0, PageHeight * 0.62f, PageWidth, 10, Color.Hex("#e9b070"));
        p.Restore();
        p.Stroke(frame, 4, Ink);
    }

    private static void Counter(Painter p, float y)
    {
        var top = Rounded(20, y, PageWidth - 40, 28, 10);
        p.FillWithOutline(top, Paint.Linear(Color.Hex("#f6e0b8"), Color.Hex("#d9b57a"), 0, y, 0, y + 28), Ink, Line);
        p.Save();
        p.ClipPath(Rounded(6, 6, PageWidth - 12, PageHeight - 12, 30));
        p.FillRect(30, y + 28, PageWidth - 60, PageHeight, Paint.Linear(Color.Hex("#e0483a"), Color.Hex("#a02a20"), 0, y + 28, 0, PageHeight));
        for (var x = 60; x < PageWidth - 40; x += 90) p.FillRect(x, y + 28, 40, PageHeight, new Color(1, 1, 1, 0.18f));
        p.Restore();
    }

    // ---- the guide's pages ----------------------------------------------------------------------------------------

    private static void GuideOrder(Painter p)
    {
        Scene(p, Color.Hex("#bfe6ff"), Color.Hex("#8fcdf0"));
        Person(p, 250, 300, 1.2f, Color.Hex("#3a8fd9"), Color.Hex("#5a3a28"));
        Counter(p, 290);
        SpeechBubble(p, 350, 40, 340, 150, (cx, cy) =>
        {
            Pitta(p, cx - 90, cy, 0.9f);
            DonerSlices(p, cx - 90, cy - 8, 0.8f);
            Outlined(p, Polygon(cx - 30, cy - 6, cx - 14, cy - 6, cx - 14, cy - 20, cx - 2, cy - 20, cx - 2, cy - 6, cx + 12, cy - 6, cx + 12, cy + 6, cx - 2, cy + 6, cx - 2, cy + 20, cx - 14, cy + 20, cx - 14, cy + 6, cx - 30, cy + 6), Color.Hex("#ff9b3d"), 2.5f);
            Drink(p, cx + 50, cy, 0.9f, Color.Hex("#e0483a"));
            SaucePot(p, cx + 110, cy + 6, 1f, Color.Hex("#fff2d0"));
        });
        // The okay button the player presses to take the order.
        var ok = Rounded(520, 320, 150, 64, 30);
        Glossy(p, ok, Color.Hex("#8fe05a"), Color.Hex("#3f9a28"), 320, 384);
        p.Save();
        p.Translate(555, 310);
        p.Scale(0.8f);
        Tick(p);
        p.Restore();
        Hand(p, 640, 372, 1.1f);
        Coin(p, 110, 330, 22);
        Coin(p, 150, 350, 22);
        Step(p, 1);
    }

    private static void GuideStations(Painter p)
    {
        Scene(p, Color.Hex("#ffe9c2"), Color.Hex("#ffd59a"));
        // The stations along the wall: bread, doner, salad, drinks.
        var shelf = Rounded(40, 150, PageWidth - 80, 120, 16);
        p.FillWithOutline(shelf, Paint.Linear(Color.Hex("#d8d8e0"), Color.Hex("#9a9aa8"), 0, 150, 0, 270), Ink, Line);
        Pitta(p, 130, 196, 0.9f);
        Pitta(p, 130, 176, 0.9f);
        DonerCone(p, 300, 40, 0.9f);
        Salad(p, 470, 200, 1.1f);
        Drink(p, 600, 200, 1f, Color.Hex("#e0483a"));
        Drink(p, 650, 200, 1f, Color.Hex("#3a8fd9"));
        Board(p, 380, 350, 300, 80);
        Pitta(p, 380, 350, 1f);
        DragPath(p, 150, 230, 330, 336);
        Hand(p, 350, 346, 1f);
        Step(p, 2);
    }

    private static void GuideGrill(Painter p)
    {
        Scene(p, Color.Hex("#ffd9c2"), Color.Hex("#ffb98f"));
        Grill(p, 400, 230, 480, 200);
        Skewer(p, 230, 190, 200, 0f);
        Skewer(p, 400, 270, 200, 1f);
        for (var i = 0; i < 3; i++)
        {
            var x = 300 + i * 90f;
            p.Stroke(new PathBuilder().MoveTo(x, 120).CubicTo(x - 20, 90, x + 20, 70, x, 40).Build(), 10, new Color(1, 1, 1, 0.55f));
        }
        ClockFace(p, 110, 110, 46);
        // Raw meat goes on, cooked meat comes off to the board.
        Board(p, 650, 360, 180, 70);
        DragPath(p, 560, 280, 640, 346);
        StarIcon(p, 640, 150, 26);
        Step(p, 3);
    }

    private static void GuideSauce(Painter p)
    {
        Scene(p, Color.Hex("#e8f7d8"), Color.Hex("#c8ecae"));
        // The sauce machine with its nozzles.
        var machine = Rounded(230, 50, 300, 230, 26);
        p.DropShadow(machine, Shadow(0.35f), 8, 0, 6);
        Glossy(p, machine, Color.Hex("#ff9b7a"), Color.Hex("#d8452a"), 50, 280);
        var colours = new[] { Color.Hex("#fff2d0"), Color.Hex("#e0483a"), Color.Hex("#ffcf3f") };
        for (var i = 0; i < 3; i++)
        {
            var x = 290 + i * 90f;
            Outlined(p, Rounded(x - 30, 80, 60, 80, 14), colours[i], 3);
            p.FillRect(x - 8, 160, 16, 40, Color.Hex("#5a5a62"));
            p.StrokeRect(x - 8, 160, 16, 40, 3, Ink);
            SaucePot(p, x, 238, 1.3f, colours[i]);
        }
        Board(p, 380, 356, 260, 64);
        SaucePot(p, 380, 350, 1.1f, colours[1]);
        DragPath(p, 470, 258, 420, 336);
        Hand(p, 610, 110, 1f);
        Step(p, 4);
    }

    private static void GuideBoard(Painter p)
    {
        Scene(p, Color.Hex("#ffe9c2"), Color.Hex("#ffd59a"));
        Board(p, 380, 250, 480, 170);
        Pitta(p, 290, 250, 1.5f);
        DonerSlices(p, 290, 236, 1.3f);
        Salad(p, 430, 240, 0.8f);
        SaucePot(p, 520, 270, 1.2f, Color.Hex("#fff2d0"));
        Drink(p, 580, 230, 1f, Color.Hex("#3a8fd9"));
        // The receipt above the board says what belongs on it.
        var receipt = Polygon(600, 30, 720, 30, 720, 150, 708, 142, 696, 150, 684, 142, 672, 150, 660, 142, 648, 150, 636, 142, 624, 150, 612, 142, 600, 150);
        p.FillWithOutline(receipt, Color.White, Ink, 3);
        for (var i = 0; i < 4; i++) p.StrokeLine(614, 52 + i * 22, 704, 52 + i * 22, 4, Shadow(0.35f));
        Tick(p);
        Step(p, 5);
    }

    private static void GuideBag(Painter p)
    {
        Scene(p, Color.Hex("#bfe6ff"), Color.Hex("#8fcdf0"));
        Person(p, 580, 300, 1.2f, Color.Hex("#8fe05a"), Color.Hex("#2b1a12"));
        Counter(p, 290);
        Bag(p, 220, 210, 1.3f);
        DragPath(p, 290, 200, 510, 170);
        Hand(p, 230, 250, 1f);
        // A happy customer pays a tip and rates the shop.
        StarIcon(p, 520, 60, 20);
        StarIcon(p, 570, 46, 20);
        StarIcon(p, 620, 46, 20);
        StarIcon(p, 670, 60, 20);
        Coin(p, 700, 140, 20);
        Banknote(p, 690, 190, 0.8f);
        Step(p, 6);
    }

    private static void GuideTablet(Painter p)
    {
        Scene(p, Color.Hex("#e4dcff"), Color.Hex("#c8b8ff"));
        var tablet = Rounded(190, 40, 380, 280, 32);
        p.DropShadow(tablet, Shadow(0.4f), 10, 0, 8);
        p.FillWithOutline(tablet, Paint.Linear(Color.Hex("#4a4a55"), Color.Hex("#24242b"), 0, 40, 0, 320), Ink, Line);
        var screen = Rounded(214, 64, 332, 232, 16);
        p.Fill(screen, Paint.Linear(Color.Hex("#fff8ec"), Color.Hex("#ffe6c2"), 0, 64, 0, 296));
        for (var i = 0; i < 3; i++)
        {
            var y = 80 + i * 70f;
            Outlined(p, Rounded(230, y, 300, 56, 14), Color.White, 3);
            Pitta(p, 270, y + 28, 0.5f);
            p.StrokeLine(310, y + 20, 420, y + 20, 5, Shadow(0.4f));
            p.StrokeLine(310, y + 36, 380, y + 36, 5, Shadow(0.25f));
            Outlined(p, Circle(500, y + 28, 16), i == 0 ? Color.Hex("#8fe05a") : Color.Hex("#ffc04d"), 3);
        }
        Hand(p, 514, 122, 0.9f);
        Bag(p, 660, 330, 0.8f);
        Step(p, 7);
    }

    private static void GuideMarket(Painter p)
    {
        Scene(p, Color.Hex("#fff2c2"), Color.Hex("#ffe08a"));
        for (var row = 0; row < 2; row++)
        {
            var y = 70 + row * 150f;
            p.FillWithOutline(Rounded(60, y + 96, 640, 20, 6), Color.Hex("#c98a4a"), Ink, 3);
            for (var i = 0; i < 4; i++)
            {
                var x = 130 + i * 160f;
                var card = Rounded(x - 62, y - 10, 124, 104, 16);
                p.FillWithOutline(card, Color.White, Ink, 3);
                switch ((row * 4 + i) % 4)
                {
                    case 0: Salad(p, x, y + 40, 0.8f); break;
                    case 1: Drink(p, x, y + 40, 0.9f, Color.Hex("#3a8fd9")); break;
                    case 2: SaucePot(p, x, y + 40, 1.4f, Color.Hex("#ffcf3f")); break;
                    default: Skewer(p, x - 40, y + 40, 80, 0.2f); break;
                }
                if (row == 1 && i > 1)
                {
                    p.FillRoundedRect(x - 62, y - 10, 124, 104, 16, new Color(0.17f, 0.1f, 0.07f, 0.35f));
                    p.Save();
                    p.Translate(x - 30, y + 6);
                    p.Scale(0.62f);
                    Lock(p);
                    p.Restore();
                }
                Coin(p, x + 44, y + 80, 14);
            }
        }
        Hand(p, 300, 130, 0.9f);
        Step(p, 8);
    }
}
