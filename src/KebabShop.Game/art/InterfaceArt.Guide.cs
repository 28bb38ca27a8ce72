using System.Numerics;
using KebabShop.Engine.Drawing;
using KebabShop.Engine.Mathematics;
using static KebabShop.Game.Art.Shapes;

namespace KebabShop.Game.Art;

// The guide's illustrated pages: each is a cut of one of the game's own views with the game's own sprites placed
// where the player finds them, plus the hand, the drag arrow and the step badge that teach the move. The pictures
// carry no words, so every language shares them.
public static partial class InterfaceArt
{
    private static readonly Color Accent = Color.Hex("#ff9b3d");

    private static void AddGuidePages(ArtLibrary lib)
    {
        lib.Add("ui/guide-order", PageWidth, PageHeight, p => GuideOrder(p, lib));
        lib.Add("ui/guide-stations", PageWidth, PageHeight, p => GuideStations(p, lib));
        lib.Add("ui/guide-grill", PageWidth, PageHeight, p => GuideGrill(p, lib));
        lib.Add("ui/guide-sauce", PageWidth, PageHeight, p => GuideSauce(p, lib));
        lib.Add("ui/guide-board", PageWidth, PageHeight, p => GuideBoard(p, lib));
        lib.Add("ui/guide-bag", PageWidth, PageHeight, p => GuideBag(p, lib));
        lib.Add("ui/guide-tablet", PageWidth, PageHeight, p => GuideTablet(p, lib));
        lib.Add("ui/guide-market", PageWidth, PageHeight, p => GuideMarket(p, lib));
    }

    /// <summary>
    /// A window onto one of the game's views: view-local world units (the view's centre at (0, 0), y up) mapped onto
    /// the page, so sprites stand where the scene puts them.
    /// </summary>
    private readonly record struct ViewCut(ArtLibrary Lib, float CentreX, float CentreY, float Zoom)
    {
        public Vector2 At(float x, float y) =>
            new(PageWidth / 2f + (x - CentreX) * 100f * Zoom, PageHeight / 2f - (y - CentreY) * 100f * Zoom);

        /// <summary>A sprite with its pivot at the view point (x, y), at <paramref name="scale"/> of its scene size.</summary>
        public void Put(Painter p, string name, float x, float y, float scale = 1f)
        {
            var at = At(x, y);
            Lib.Draw(p, name, at.X, at.Y, Zoom * scale);
        }
    }

    private static readonly Vector2 PageCentre = new(PageWidth / 2f, PageHeight / 2f);

    /// <summary>The page's rounded frame, with the view's background inside it.</summary>
    private static ViewCut Page(Painter p, ArtLibrary lib, string view, float centreX, float centreY, float zoom)
    {
        var cut = new ViewCut(lib, centreX, centreY, zoom);
        p.Save();
        p.ClipPath(PageFrame);
        p.FillRect(0, 0, PageWidth, PageHeight, Color.Hex("#f3e3c8"));
        cut.Put(p, view, 0f, 0f);
        return cut;
    }

    /// <summary>Closes the clip of <see cref="Page"/> and draws the frame and the step's badge.</summary>
    private static void EndPage(Painter p, int step)
    {
        p.Restore();
        p.Stroke(PageFrame, 4, Ink);
        Step(p, step);
    }

    private static VectorPath PageFrame => Rounded(6, 6, PageWidth - 12, PageHeight - 12, 30);

    /// <summary>The counter's menu boards with meal icons on them, as the shop's boards show its meals.</summary>
    private static void MenuBoards(Painter p, ViewCut v)
    {
        string[] meals = ["food/meal-1", "food/meal-2", "food/meal-3", "food/meal-4", "food/meal-7", "food/meal-17"];
        for (var i = 0; i < meals.Length; i++)
            v.Put(p, meals[i], (i / 2 - 1) * 5.7f + (i % 2 - 0.5f) * 2.48f, 2.57f + 0.64f);
    }

    /// <summary>A soft veil over the backdrop so the sprites of the lesson stand out.</summary>
    private static void Veil(Painter p, float alpha) => p.FillRect(0, 0, PageWidth, PageHeight, new Color(1f, 0.97f, 0.9f, alpha));

    /// <summary>The pointing hand of the game's pointer, its fingertip at (x, y).</summary>
    private static void Hand(Painter p, ArtLibrary lib, float x, float y, bool grab = false) =>
        lib.Draw(p, grab ? "kitchen/pointer-grab" : "kitchen/pointer-hand", x - 18, y - 4, 1.5f);

    private static void DragPath(Painter p, float x0, float y0, float x1, float y1)
    {
        var dx = x1 - x0;
        var dy = y1 - y0;
        var length = MathF.Sqrt(dx * dx + dy * dy);
        var ux = dx / length;
        var uy = dy / length;
        for (var d = 0f; d < length - 30; d += 26)
        {
            p.StrokeLine(x0 + ux * d, y0 + uy * d, x0 + ux * (d + 14), y0 + uy * (d + 14), 11, Ink);
            p.StrokeLine(x0 + ux * d, y0 + uy * d, x0 + ux * (d + 14), y0 + uy * (d + 14), 6, Accent);
        }
        var tip = new Vector2(x1, y1);
        var left = tip - new Vector2(ux, uy) * 28 + new Vector2(-uy, ux) * 17;
        var right = tip - new Vector2(ux, uy) * 28 - new Vector2(-uy, ux) * 17;
        Outlined(p, Polygon(tip.X, tip.Y, left.X, left.Y, right.X, right.Y), Accent, 3);
    }

    /// <summary>The step's badge in the top-left corner: pips stand for its number, so the picture carries no text.</summary>
    private static void Step(Painter p, int number)
    {
        var badge = Circle(44, 44, 28);
        p.DropShadow(badge, Shadow(0.3f), 5, 0, 3);
        p.FillWithOutline(badge, Paint.Radial(Color.Hex("#ffd27a"), Color.Hex("#e8741c"), 36, 36, 34), Ink, Line);
        for (var i = 0; i < number; i++)
        {
            var a = -MathF.PI / 2 + i * 2 * MathF.PI / number;
            var r = number == 1 ? 0 : 13f;
            p.FillCircle(44 + r * MathF.Cos(a), 44 + r * MathF.Sin(a), 5.5f, Color.White);
        }
    }

    /// <summary>The orange glow of burning coals (the game tints its coals the same way while a grill cooks).</summary>
    private static void Glow(Painter p, Vector2 centre, float rx, float ry) =>
        p.FillEllipse(centre.X, centre.Y, rx, ry, Paint.Radial(new Color(1f, 0.55f, 0.15f, 0.75f), new Color(1f, 0.35f, 0.1f, 0f), centre.X, centre.Y, rx));

    /// <summary>A round white badge holding an icon, for the tick, the clock and the lock.</summary>
    private static void IconBadge(Painter p, ArtLibrary lib, string icon, float cx, float cy, float r, Color face)
    {
        var disc = Circle(cx, cy, r);
        p.DropShadow(disc, Shadow(0.3f), 5, 0, 3);
        p.FillWithOutline(disc, face, Ink, 3.5f);
        lib.Draw(p, "ui/icon-" + icon, cx, cy, r * 1.5f / 96f);
    }

    // ---- the pages --------------------------------------------------------------------------------------------

    // 1. A customer at the counter says what they want; the okay button takes the order.
    private static void GuideOrder(Painter p, ArtLibrary lib)
    {
        var v = Page(p, lib, "places/stand-room", -1.2f, -0.4f, 0.5f);
        MenuBoards(p, v);
        v.Put(p, "people/ayla/body", -3.4f, -0.3f, 0.95f);
        v.Put(p, "places/stand-counter", 0f, -3.8f);
        var bubble = v.At(0.6f, 1.1f);
        lib.Draw(p, "people/speech-bubble", bubble.X, bubble.Y, 1.2f);
        lib.Draw(p, "food/meal-1", bubble.X - 50, bubble.Y - 14, 0.95f);
        lib.Draw(p, "food/soda", bubble.X + 58, bubble.Y - 14, 0.8f);
        lib.Draw(p, "people/speech-button-ok", bubble.X + 20, bubble.Y + 150, 0.7f);
        IconBadge(p, lib, "tick", bubble.X + 20, bubble.Y + 150, 22, Color.Hex("#8fe05a"));
        Hand(p, lib, bubble.X + 42, bubble.Y + 162);
        EndPage(p, 1);
    }

    // 2. Press a station to take a portion and drag it onto a board.
    private static void GuideStations(Painter p, ArtLibrary lib)
    {
        var v = Page(p, lib, "places/kitchen-front", -4.7f, 0.0f, 0.6f);
        v.Put(p, "kitchen/bread-bucket", -8.0f, 1.2f);
        v.Put(p, "food/pitta", -8.0f, 1.35f, 0.55f);
        v.Put(p, "kitchen/bread-bucket", -6.3f, 1.2f);
        v.Put(p, "food/tortilla", -6.3f, 1.35f, 0.55f);
        v.Put(p, "kitchen/doner-bucket", -4.4f, 1.9f);
        v.Put(p, "kitchen/doner-bucket", -2.5f, 1.9f);
        v.Put(p, "kitchen/salad-bucket", -0.8f, 1.1f);
        v.Put(p, "food/tomato", -0.8f, 1.25f, 0.5f);
        v.Put(p, "kitchen/salad-bucket", 0.6f, 1.1f);
        v.Put(p, "food/lettuce", 0.6f, 1.25f, 0.5f);
        v.Put(p, "kitchen/bin", -7.6f, -3.3f);
        v.Put(p, "kitchen/board", -3.6f, -2.9f);
        v.Put(p, "food/pitta", -3.65f, -2.95f, 0.9f);
        v.Put(p, "food/chicken-doner", -3.65f, -2.8f, 0.7f);
        var from = v.At(-4.4f, 1.0f);
        var to = v.At(-3.6f, -2.4f);
        DragPath(p, from.X, from.Y, to.X + 6, to.Y - 16);
        v.Put(p, "food/chicken-doner", -4.4f, 1.15f, 0.7f);
        Hand(p, lib, from.X + 8, from.Y + 2, grab: true);
        EndPage(p, 2);
    }

    // 3. Raw meat from a tray goes onto a grill; when it is cooked it goes onto a board, before it burns.
    private static void GuideGrill(Painter p, ArtLibrary lib)
    {
        var v = Page(p, lib, "places/kitchen-back", -2.6f, 0.45f, 1.0f);
        v.Put(p, "kitchen/grill", -3.2f, 0.6f);
        v.Put(p, "kitchen/grill-coals", -3.2f, 0.85f);
        Glow(p, v.At(-3.2f, 0.85f), 200 * v.Zoom, 34 * v.Zoom);
        v.Put(p, FoodArt.MeatPicture("lamb-shish", "cooked"), -4.2f, 1.2f, 0.46f);
        v.Put(p, "kitchen/smoke", -4.4f, 2.0f, 0.7f);
        v.Put(p, "kitchen/smoke", -3.9f, 2.4f, 0.5f);
        v.Put(p, "kitchen/grill", 3.2f, 0.6f);
        v.Put(p, "kitchen/grill-coals", 3.2f, 0.85f);
        v.Put(p, "kitchen/meat-tray", -4.5f, -1.1f, 0.9f);
        v.Put(p, "kitchen/meat-tray", -0.9f, -1.1f, 0.9f);
        for (var i = 0; i < 3; i++)
        {
            v.Put(p, FoodArt.MeatPicture("lamb-shish", "raw"), -4.55f + i * 0.08f, -0.95f - i * 0.17f, 0.7f);
            v.Put(p, FoodArt.MeatPicture("chicken-shish", "raw"), -0.95f + i * 0.08f, -0.95f - i * 0.17f, 0.7f);
        }
        var from = v.At(-0.9f, -0.9f);
        var to = v.At(-2.3f, 1.1f);
        DragPath(p, from.X, from.Y, to.X + 10, to.Y + 16);
        v.Put(p, FoodArt.MeatPicture("chicken-shish", "raw"), -2.2f, 1.2f, 0.46f);
        Hand(p, lib, to.X + 40, to.Y + 10, grab: true);
        var clock = v.At(-3.2f, 2.2f);
        IconBadge(p, lib, "clock", clock.X + 40, clock.Y, 30, Color.White);
        EndPage(p, 3);
    }

    // 4. Hold a press on a sauce machine to fill a pot, then drag the full pot onto the board.
    private static void GuideSauce(Painter p, ArtLibrary lib)
    {
        var v = Page(p, lib, "places/kitchen-front", 3.0f, 0.0f, 0.6f);
        v.Put(p, "kitchen/salad-bucket", 0.6f, 1.1f);
        v.Put(p, "food/lettuce", 0.6f, 1.25f, 0.5f);
        v.Put(p, "kitchen/salad-bucket", 2.0f, 1.1f);
        v.Put(p, "food/onion", 2.0f, 1.25f, 0.5f);
        foreach (var (x, pot, sauce) in new[] { (3.7f, "food/ketchup-pot", "#d8281c"), (5.3f, "food/mayonnaise-pot", "#f7efc4") })
        {
            v.Put(p, "kitchen/sauce-machine", x, 1.8f);
            v.Put(p, pot, x, 2.35f, 0.8f);
            if (x > 4f) continue;
            var stream = v.At(x, 1.25f);
            p.Save();
            p.Translate(stream.X, stream.Y);
            p.Scale(v.Zoom);
            p.FillRoundedRect(-5, -40, 10, 80, 5, Color.Hex(sauce));
            p.Restore();
            v.Put(p, "food/empty-pot", x, 0.9f);
        }
        v.Put(p, "kitchen/fridge", 7.0f, 1.5f, 0.7f);
        v.Put(p, "kitchen/board", 0.4f, -2.9f);
        v.Put(p, "food/pitta", 0.35f, -2.95f, 0.9f);
        v.Put(p, "food/beef-doner", 0.35f, -2.8f, 0.7f);
        v.Put(p, "food/ketchup-pot", 1.7f, -2.6f, 0.7f);
        var press = v.At(3.7f, 1.9f);
        Hand(p, lib, press.X + 6, press.Y);
        var from = v.At(3.4f, 0.6f);
        var to = v.At(1.9f, -2.3f);
        DragPath(p, from.X, from.Y, to.X, to.Y);
        EndPage(p, 4);
    }

    // 5. The receipt says what belongs on the board: bread, meat, salad, sauce and drink.
    private static void GuideBoard(Painter p, ArtLibrary lib)
    {
        var v = Page(p, lib, "places/kitchen-front", -3.2f, -2.7f, 1.05f);
        Veil(p, 0.25f);
        v.Put(p, "kitchen/board", -3.6f, -2.9f);
        void Food(string name, float x, float y, float scale) => v.Put(p, name, -3.6f + x, -2.9f + y, scale);
        Food("food/pitta", -0.05f, -0.05f, 0.9f);
        Food("food/chicken-doner", -0.05f, 0.1f, 0.7f);
        Food("food/tomato", -0.5f, 0.35f, 0.45f);
        Food("food/lettuce", 0.05f, 0.42f, 0.45f);
        Food("food/onion", 0.5f, 0.35f, 0.45f);
        Food("food/ketchup-pot", 1.3f, 0.3f, 0.7f);
        Food("food/mayonnaise-pot", 1.3f, -0.3f, 0.7f);
        Food("food/soda", -1.35f, 0.15f, 0.7f);
        v.Put(p, "kitchen/details-button", -2.1f, -2.2f, 1.3f);
        lib.Draw(p, "kitchen/receipt", 660, 120, 1.3f, -6f);
        IconBadge(p, lib, "tick", 700, 210, 30, Color.Hex("#8fe05a"));
        EndPage(p, 5);
    }

    // 6. A finished board goes into the bag machine; the bag goes to the customer, who pays and tips.
    private static void GuideBag(Painter p, ArtLibrary lib)
    {
        var v = Page(p, lib, "places/stand-room", 1.0f, -0.4f, 0.5f);
        MenuBoards(p, v);
        v.Put(p, "people/rosa/body", 3.0f, -0.3f, 0.95f);
        v.Put(p, "places/stand-counter", 0f, -3.8f);
        v.Put(p, "people/tip-jar", 6.1f, -2.8f);
        var bag = v.At(-2.6f, -1.4f);
        var to = v.At(1.9f, -1.0f);
        DragPath(p, bag.X + 50, bag.Y - 20, to.X, to.Y);
        lib.Draw(p, "kitchen/bag", bag.X, bag.Y, 0.9f);
        Hand(p, lib, bag.X + 10, bag.Y + 10, grab: true);
        var head = v.At(3.0f, 1.4f);
        for (var i = 0; i < 4; i++)
            lib.Draw(p, "ui/icon-star", head.X - 96 + i * 64, head.Y - 30 - (i is 1 or 2 ? 12 : 0), 0.55f);
        lib.Draw(p, "people/tip-coins", head.X + 170, head.Y + 120, 1.1f);
        lib.Draw(p, "people/tip-notes", head.X + 170, head.Y + 80, 1.1f);
        EndPage(p, 6);
    }

    // 7. The tablet lists the online orders; they are packed at the package machine.
    private static void GuideTablet(Painter p, ArtLibrary lib)
    {
        var v = Page(p, lib, "places/kitchen-front", 3.2f, -1.0f, 0.5f);
        v.Put(p, "kitchen/package-machine", 6.3f, -3.0f);
        Veil(p, 0.35f);
        var tablet = Rounded(60, 36, 400, 300, 32);
        p.DropShadow(tablet, Shadow(0.4f), 10, 0, 8);
        p.FillWithOutline(tablet, Paint.Linear(Color.Hex("#4a4a55"), Color.Hex("#24242b"), 0, 36, 0, 336), Ink, Line);
        var screen = Rounded(84, 60, 352, 252, 16);
        p.Fill(screen, Paint.Linear(Color.Hex("#fff8ec"), Color.Hex("#ffe6c2"), 0, 60, 0, 312));
        string[] meals = ["food/meal-1", "food/meal-17", "food/meal-12"];
        for (var i = 0; i < meals.Length; i++)
        {
            var y = 74 + i * 78f;
            Outlined(p, Rounded(98, y, 324, 66, 14), Color.White, 3);
            lib.Draw(p, meals[i], 140, y + 33, 0.62f);
            lib.Draw(p, "kitchen/receipt", 194, y + 33, 0.45f);
            lib.Draw(p, "ui/icon-clock", 368, y + 33, 0.42f);
            p.StrokeLine(230, y + 24, 320, y + 24, 6, Shadow(0.35f));
            p.StrokeLine(230, y + 42, 290, y + 42, 6, Shadow(0.2f));
        }
        lib.Draw(p, "kitchen/minipad-button", 690, 80, 0.75f);
        Hand(p, lib, 378, 112);
        var machine = v.At(6.3f, -3.0f);
        DragPath(p, 440, 250, machine.X - 60, machine.Y - 40);
        EndPage(p, 7);
    }

    // 8. The market sells new stations, ingredients and meals; what is not bought yet stays locked.
    private static void GuideMarket(Painter p, ArtLibrary lib)
    {
        MenuBoards(p, Page(p, lib, "places/stand-room", 0f, 0f, 0.36f));
        Veil(p, 0.55f);
        string[] wares =
        [
            "kitchen/fridge", "kitchen/sauce-machine", "kitchen/grill", "kitchen/doner-bucket",
            "food/tortilla", "food/onion", "kitchen/package-machine", "kitchen/meat-tray",
        ];
        for (var i = 0; i < wares.Length; i++)
        {
            var row = i / 4;
            var x = 136 + i % 4 * 162f;
            var y = 118 + row * 160f;
            var card = Rounded(x - 68, y - 64, 136, 136, 18);
            p.DropShadow(card, Shadow(0.3f), 6, 0, 4);
            p.FillWithOutline(card, Paint.Linear(Color.White, Color.Hex("#fbecd2"), 0, y - 64, 0, y + 72), Ink, 3);
            var size = lib.SizeOf(wares[i]);
            lib.Draw(p, wares[i], x, y - 4, MathF.Min(100f / size.X, 100f / size.Y));
            lib.Draw(p, "ui/icon-coin", x + 48, y + 50, 0.36f);
            if (row == 1 && i % 4 > 1)
            {
                p.FillRoundedRect(x - 68, y - 64, 136, 136, 18, Shadow(0.4f));
                IconBadge(p, lib, "lock", x, y - 4, 30, Color.Hex("#ffd27a"));
            }
        }
        lib.Draw(p, "ui/round-orange", 700, 360, 0.62f);
        lib.Draw(p, "ui/icon-cart", 700, 356, 0.6f);
        Hand(p, lib, 300, 150);
        EndPage(p, 8);
    }
}
