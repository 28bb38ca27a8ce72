/*
 * Paints the kitchen's stations, tools, controls and pointers, and registers them under "kitchen/"
 * names. AddTo is the entry point: it hands the library a size and a callback for each picture,
 * and the private painters do the drawing when called. Fixed coordinates match the registered
 * sizes, so a size cannot change alone. Bucket, Machine, Arrow and Hand each serve several entries
 * through their parameters, and the spits come from DonerArt. Painters work from back to front,
 * and the only shared state is three read-only colours.
 */
using System.Numerics;
using KebabShop.Engine.Drawing;
using KebabShop.Engine.Mathematics;
using static KebabShop.Game.Art.Shapes;

namespace KebabShop.Game.Art;

/// <summary>Pictures of stations, boards, bins, grills, machines, bags, receipts, the kitchen's buttons and the pointer.</summary>
public static class KitchenArt
{
    /// <summary>
    /// The outline colour of nearly everything here; the two green buttons use a dark green
    /// instead.
    /// </summary>
    private static readonly Color Ink = Color.Hex("#3a2414");
    private static readonly Color Steel = Color.Hex("#cfd8dc");
    private static readonly Color SteelDark = Color.Hex("#78909c");

    public static void AddTo(ArtLibrary lib)
    {
        // Bucket receives the same width and height as the library, since it works out its shape
        // from them.
        lib.Add("kitchen/bread-bucket", 160, 110, p => Bucket(p, 160, 110, Color.Hex("#c98a3c"), Color.Hex("#8d5524")));
        lib.Add("kitchen/salad-bucket", 130, 100, p => Bucket(p, 130, 100, Color.Hex("#eceff1"), Color.Hex("#90a4ae")));
        // The two spits differ just in the last argument and have the same size, so one can
        // replace the other without shifting.
        lib.Add("kitchen/doner-spit", 170, 240, p => DonerArt.Spit(p, 85, 4, 1f, null));
        lib.Add("kitchen/doner-bucket", 170, 240, p => DonerArt.Spit(p, 85, 4, 1f, true));
        lib.Add("kitchen/fridge", 220, 330, Fridge);
        lib.Add("kitchen/meat-tray", 360, 110, p => Bucket(p, 360, 110, Steel, SteelDark));
        lib.Add("kitchen/sauce-machine", 140, 250, SauceMachine);
        lib.Add("kitchen/gauge", 24, 120, p => p.FillRoundedRect(2, 2, 20, 116, new CornerRadii(8), Paint.Linear(Color.Hex("#ffe082"), Color.Hex("#ff6f00"), 0, 0, 0, 120)));
        // The back is 6 units larger than the gauge in both directions, so a centred gauge has a
        // margin of 3 all round.
        lib.Add("kitchen/gauge-back", 30, 126, p => p.FillWithOutline(new PathBuilder().AddRoundedRect(2, 2, 26, 122, new CornerRadii(10)).Build(), Color.Hex("#37474f"), Ink, 3));
        // The stream fills the full height of its picture, and its gradient runs across it rather
        // than down.
        lib.Add("kitchen/pour-stream", 20, 80, p => p.FillRoundedRect(5, 0, 10, 80, new CornerRadii(5), Paint.Linear(Color.Hex("#ffffff"), Color.Hex("#ffcc80"), 0, 0, 20, 0)));
        lib.Add("kitchen/grill", 460, 220, Grill);
        lib.Add("kitchen/grill-coals", 400, 60, Coals);
        lib.Add("kitchen/lock-chain", 460, 160, LockChain);
        lib.Add("kitchen/smoke", 120, 120, Smoke);
        lib.Add("kitchen/board", 340, 170, Board);
        lib.Add("kitchen/bin", 140, 170, Bin);
        lib.Add("kitchen/bag-machine", 220, 220, BagMachine);
        lib.Add("kitchen/bag", 150, 170, Bag);
        lib.Add("kitchen/package-machine", 220, 220, PackageMachine);
        lib.Add("kitchen/receipt", 90, 120, Receipt);
        lib.Add("kitchen/receipt-panel", 560, 700, ReceiptPanel);
        // The plate's rounded ends finish 21 units in, just inside the side borders of 22, so
        // widening it does not distort them.
        lib.Add("kitchen/label-plate", 96, 48, LabelPlate, border: new Vector4(22, 20, 22, 20));
        lib.Add("kitchen/refill-button", 80, 80, RefillButton);
        // Radius 38 is larger than the refill button's 34 plus half its outline, so this
        // see-through disc covers the whole button.
        lib.Add("kitchen/refill-progress", 80, 80, p => p.FillCircle(40, 40, 38, new Color(0.3f, 0.85f, 0.35f, 0.75f)));
        lib.Add("kitchen/details-button", 56, 56, DetailsButton);
        lib.Add("kitchen/arrow-left", 120, 200, p => Arrow(p, true));
        lib.Add("kitchen/arrow-right", 120, 200, p => Arrow(p, false));
        lib.Add("kitchen/minipad-button", 130, 130, MiniPadButton);
        lib.Add("kitchen/okay-button", 240, 90, OkayButton);
        // The three pointers share one pivot, so switching between them keeps the same anchor.
        lib.Add("kitchen/pointer-mouse", 48, 48, MousePointer, pivot: new Vector2(0f, 1f));
        lib.Add("kitchen/pointer-hand", 56, 56, p => Hand(p, false), pivot: new Vector2(0f, 1f));
        lib.Add("kitchen/pointer-grab", 56, 56, p => Hand(p, true), pivot: new Vector2(0f, 1f));
    }

    /// <summary>
    /// Draws an open container as a tapering body with a rim over it. The bottom is 24 units
    /// narrower than the top: at width 160 the top spans 6 to 154 and the bottom 18 to 142. The
    /// width must be well above 36 for any bottom edge to remain.
    /// </summary>
    private static void Bucket(Painter p, float w, float h, Color light, Color dark)
    {
        var body = new PathBuilder().MoveTo(6, 20).LineTo(w - 6, 20).LineTo(w - 18, h - 6).LineTo(18, h - 6).Close().Build();
        p.DropShadow(body, new Color(0, 0, 0, 0.35f), 6, 0, 4);
        p.FillWithOutline(body, Paint.Linear(light, dark, 0, 20, 0, h), Ink, 3.5f);
        // The rim covers y 12 to 30 and the body starts at 20, so painting the rim second hides
        // the body's upper edge.
        p.FillWithOutline(Rounded(2, 12, w - 4, 18, 8), Paint.Linear(Shaded(light, 1.15f), dark, 0, 12, 0, 30), Ink, 3);
        p.InnerHighlight(body, new Color(1, 1, 1, 0.4f), 0, 5, 4);
    }

    private static void Fridge(Painter p)
    {
        var body = Rounded(6, 6, 208, 318, 16);
        p.DropShadow(body, new Color(0, 0, 0, 0.35f), 8, 0, 5);
        p.FillWithOutline(body, Paint.Linear(Color.Hex("#4fc3f7"), Color.Hex("#0277bd"), 0, 0, 220, 0), Ink, 4);
        p.FillWithOutline(Rounded(22, 40, 176, 270, 10), Paint.Linear(new Color(0.85f, 0.95f, 1f, 0.9f), new Color(0.55f, 0.78f, 0.95f, 0.9f), 0, 40, 0, 310), Ink, 3);
        // Shelves at y 130 and 220 split the glass, which spans 40 to 310, into three equal spaces
        // of 90.
        for (var i = 1; i < 3; i++) p.StrokeLine(26, 40 + i * 90, 194, 40 + i * 90, 4, Color.Hex("#90a4ae"));
        p.FillRoundedRect(30, 12, 160, 22, new CornerRadii(8), Color.Hex("#e53935"));
        p.StrokeLine(40, 23, 180, 23, 3, new Color(1, 1, 1, 0.8f));
        // A see-through strip painted over the shelves, so it reads as a reflection on the glass
        // in front of them.
        p.FillRect(34, 48, 16, 250, new Color(1, 1, 1, 0.3f));
    }

    private static void SauceMachine(Painter p)
    {
        var body = Rounded(10, 10, 120, 170, 18);
        p.DropShadow(body, new Color(0, 0, 0, 0.35f), 6, 0, 4);
        p.FillWithOutline(body, Paint.Linear(Color.Hex("#eceff1"), Color.Hex("#90a4ae"), 10, 0, 130, 0), Ink, 3.5f);
        // The nozzle starts 4 units above the body's lower edge, so they join. It ends at y 202
        // and the base starts at 226, which leaves 24 units open between them.
        p.FillWithOutline(Rounded(54, 176, 32, 26, 6), Paint.Linear(Steel, SteelDark, 0, 176, 0, 202), Ink, 3);
        p.FillWithOutline(Rounded(18, 226, 104, 18, 6), Paint.Linear(Steel, SteelDark, 0, 226, 0, 244), Ink, 3);
        p.InnerHighlight(body, new Color(1, 1, 1, 0.6f), 0, 5, 4);
    }

    private static void Grill(Painter p)
    {
        // The body starts at y 60, and the rail painted next spans 44 to 70 and hides that edge.
        // The space above the rail stays empty.
        var body = new PathBuilder().MoveTo(10, 60).LineTo(450, 60).LineTo(420, 200).LineTo(40, 200).Close().Build();
        p.DropShadow(body, new Color(0, 0, 0, 0.4f), 8, 0, 5);
        p.FillWithOutline(body, Paint.Linear(Color.Hex("#546e7a"), Color.Hex("#263238"), 0, 60, 0, 200), Ink, 4);
        p.FillWithOutline(Rounded(2, 44, 456, 26, 10), Paint.Linear(Color.Hex("#90a4ae"), Color.Hex("#455a64"), 0, 44, 0, 70), Ink, 3.5f);
        // Twelve bars, 36 apart, run from x 30 to 426.
        for (var i = 0; i < 12; i++) p.StrokeLine(30 + i * 36, 48, 30 + i * 36, 66, 3, Color.Hex("#263238"));
        // The feet start at y 196, 4 units inside the body, so there is no gap below it.
        p.FillRect(60, 196, 20, 22, Color.Hex("#37474f"));
        p.FillRect(380, 196, 20, 22, Color.Hex("#37474f"));
    }

    private static void Coals(Painter p)
    {
        for (var i = 0; i < 16; i++)
        {
            var x = 20 + i * 24f;
            // Heights repeat in threes, at y 22, 30 and 38, so the row looks uneven yet is the
            // same each time it is drawn.
            var y = 30 + (i % 3 - 1) * 8;
            // Coals are 32 wide but 24 apart, so each one partly covers the coal before it.
            p.FillWithOutline(new PathBuilder().AddEllipse(x, y, 16, 12).Build(), Paint.Radial(Color.Hex("#ffffff"), Color.Hex("#9e9e9e"), x - 3, y - 3, 18), Ink, 2.5f);
        }
    }

    private static void LockChain(Painter p)
    {
        for (var i = 0; i < 12; i++)
        {
            var x = 20 + i * 38f;
            // The chain sags in a wave between y 50 and 70; twelve links cover slightly more than
            // one full wave.
            var y = 60 + MathF.Sin(i * 0.6f) * 10;
            // Each link is finished, dark then light, before the next begins. The next link's edge
            // then crosses it and keeps the links apart to the eye.
            p.StrokeEllipse(x, y, 20, 11, 7, Ink);
            p.StrokeEllipse(x, y, 20, 11, 4, Color.Hex("#b0bec5"));
        }
        var lockBody = Rounded(196, 70, 68, 60, 10);
        // The shackle is painted over the chain and before the lock's body, which hides its ends.
        p.StrokeArc(230, 72, 22, 26, 180, 180, 9, Ink);
        p.StrokeArc(230, 72, 22, 26, 180, 180, 5, Color.Hex("#b0bec5"));
        p.FillWithOutline(lockBody, Paint.Linear(Color.Hex("#ffd54f"), Color.Hex("#f57f17"), 0, 70, 0, 130), Ink, 3.5f);
        p.FillCircle(230, 96, 7, Ink);
        p.StrokeLine(230, 100, 230, 116, 5, Ink);
    }

    private static void Smoke(Painter p)
    {
        // The three ellipses form one path filled once. Separate see-through fills would show
        // darker or denser patches where they overlap.
        var puff = new PathBuilder().AddEllipse(60, 70, 40, 32).AddEllipse(40, 52, 26, 22).AddEllipse(78, 48, 28, 24).Build();
        p.Fill(puff, Paint.Radial(new Color(1, 1, 1, 0.95f), new Color(0.75f, 0.75f, 0.78f, 0.7f), 52, 46, 60));
    }

    private static void Board(Painter p)
    {
        var body = Rounded(6, 14, 328, 150, 26);
        p.DropShadow(body, new Color(0, 0, 0, 0.35f), 8, 0, 5);
        p.FillWithOutline(body, Paint.Linear(Color.Hex("#e0a96a"), Color.Hex("#a8692f"), 0, 14, 0, 164), Ink, 4);
        // The grain lines rise 4 units from left to right. They come before the area frames so
        // that the frames stay on top.
        for (var i = 0; i < 5; i++) p.StrokeLine(24, 40 + i * 26, 316, 36 + i * 26, 2, new Color(0.55f, 0.32f, 0.12f, 0.35f));
        // the three areas: drinks on the left, food in the middle, sauces on the right
        p.StrokeRoundedRect(20, 28, 70, 122, new CornerRadii(14), 3, new Color(1, 0.95f, 0.85f, 0.7f));
        // The frames span x 20 to 90, 100 to 250 and 260 to 322, with gaps of 10. They are paint
        // alone, so code that places items on the board has to match these numbers itself.
        p.StrokeRoundedRect(100, 28, 150, 122, new CornerRadii(14), 3, new Color(1, 0.95f, 0.85f, 0.7f));
        p.StrokeRoundedRect(260, 28, 62, 122, new CornerRadii(14), 3, new Color(1, 0.95f, 0.85f, 0.7f));
        p.InnerHighlight(body, new Color(1, 0.9f, 0.7f, 0.6f), 0, 5, 4);
    }

    private static void Bin(Painter p)
    {
        var body = new PathBuilder().MoveTo(16, 40).LineTo(124, 40).LineTo(112, 164).LineTo(28, 164).Close().Build();
        p.DropShadow(body, new Color(0, 0, 0, 0.35f), 6, 0, 4);
        p.FillWithOutline(body, Paint.Linear(Color.Hex("#66bb6a"), Color.Hex("#2e7d32"), 16, 0, 124, 0), Ink, 3.5f);
        // The ribs stand at x 46, 70 and 94, centred on the picture's middle.
        for (var i = 0; i < 3; i++) p.StrokeLine(46 + i * 24, 56, 46 + i * 24, 150, 5, Color.Hex("#1b5e20"));
        // The lid reaches 4 units below the top of the body, and the knob painted next dips 2
        // units into the lid.
        p.FillWithOutline(Rounded(6, 24, 128, 20, 8), Paint.Linear(Color.Hex("#81c784"), Color.Hex("#388e3c"), 0, 24, 0, 44), Ink, 3);
        p.FillWithOutline(Rounded(54, 10, 32, 16, 6), Color.Hex("#388e3c"), Ink, 3);
    }

    private static void BagMachine(Painter p) => Machine(p, Color.Hex("#ffb74d"), Color.Hex("#e65100"), false);

    private static void PackageMachine(Painter p) => Machine(p, Color.Hex("#9575cd"), Color.Hex("#4527a0"), true);

    /// <summary>
    /// Draws the casing, window and lamps common to both packing machines. The flag picks what
    /// shows in the window: a taped box when true, an open-topped bag shape when false. Both stay
    /// within x 70 to 150, clear of the window's frame.
    /// </summary>
    private static void Machine(Painter p, Color light, Color dark, bool box)
    {
        var body = Rounded(10, 20, 200, 190, 20);
        p.DropShadow(body, new Color(0, 0, 0, 0.35f), 8, 0, 5);
        p.FillWithOutline(body, Paint.Linear(light, dark, 0, 20, 0, 210), Ink, 4);
        p.FillWithOutline(Rounded(34, 70, 152, 100, 12), Color.Hex("#263238"), Ink, 3);
        if (box)
        {
            p.FillWithOutline(Rounded(70, 92, 80, 62, 6), Paint.Linear(Color.Hex("#d7a86e"), Color.Hex("#a1723c"), 0, 92, 0, 154), Ink, 3);
            p.StrokeLine(110, 92, 110, 154, 6, Color.Hex("#8d6e63"));
        }
        else
        {
            var bag = new PathBuilder().MoveTo(76, 96).LineTo(144, 96).LineTo(150, 160).LineTo(70, 160).Close().Build();
            p.FillWithOutline(bag, Paint.Linear(Color.Hex("#d7b98a"), Color.Hex("#a1825a"), 0, 96, 0, 160), Ink, 3);
        }
        p.FillCircle(50, 44, 9, Color.Hex("#76ff03"));
        p.FillCircle(78, 44, 9, Color.Hex("#ffea00"));
        p.InnerHighlight(body, new Color(1, 1, 1, 0.5f), 0, 5, 4);
    }

    private static void Bag(Painter p)
    {
        // The bag widens towards the bottom, from 118 units across at the top to 134.
        var body = new PathBuilder().MoveTo(16, 50).LineTo(134, 50).LineTo(142, 164).LineTo(8, 164).Close().Build();
        p.DropShadow(body, new Color(0, 0, 0, 0.35f), 6, 0, 4);
        p.FillWithOutline(body, Paint.Linear(Color.Hex("#e8cfa3"), Color.Hex("#b08a55"), 0, 50, 0, 164), Ink, 3.5f);
        // The handle is the upper half of an ellipse whose ends meet the bag's top edge at x 45
        // and 105.
        p.StrokeArc(75, 50, 30, 34, 180, 180, 9, Ink);
        p.StrokeArc(75, 50, 30, 34, 180, 180, 5, Color.Hex("#b08a55"));
        p.FillWithOutline(new PathBuilder().AddCircle(75, 108, 24).Build(), Color.Hex("#e53935"), Ink, 3);
        p.StrokeLine(64, 108, 86, 108, 5, Color.White);
    }

    private static void Receipt(Painter p)
    {
        var paper = new PathBuilder().MoveTo(8, 6).LineTo(82, 6).LineTo(82, 108);
        // Makes the torn lower edge from right to left: (76, 114), (64, 106) and so on to (16,
        // 106). The returned value can be dropped because LineTo changes the builder itself.
        for (var i = 0; i < 6; i++) paper.LineTo(76 - i * 12, i % 2 == 0 ? 114 : 106);
        var path = paper.LineTo(8, 108).Close().Build();
        p.DropShadow(path, new Color(0, 0, 0, 0.3f), 4, 0, 3);
        p.FillWithOutline(path, Paint.Linear(Color.White, Color.Hex("#eeeeee"), 0, 0, 0, 114), Ink, 3);
        // The last of the six lines stops at x 50 instead of 72, like the end of a paragraph.
        for (var i = 0; i < 6; i++) p.StrokeLine(18, 24 + i * 13, i == 5 ? 50 : 72, 24 + i * 13, 4, Color.Hex("#90a4ae"));
        p.FillCircle(45, 6, 5, Color.Hex("#e53935"));
    }

    private static void ReceiptPanel(Painter p)
    {
        var paper = Rounded(10, 10, 540, 680, 20);
        p.DropShadow(paper, new Color(0, 0, 0, 0.45f), 14, 0, 8);
        p.FillWithOutline(paper, Paint.Linear(Color.Hex("#fffdf6"), Color.Hex("#f0e6cf"), 0, 10, 0, 690), Ink, 4);
        p.FillRect(14, 14, 532, 90, Paint.Linear(Color.Hex("#ef8a47"), Color.Hex("#c8502a"), 0, 14, 0, 104));
        // Rules at y 250, 360, 470 and 580 leave rows of 110, the last ending at the paper's lower
        // edge, 690. No text is painted, so whatever is laid over the panel has to fit these rows.
        for (var i = 0; i < 4; i++) p.StrokeLine(40, 250 + i * 110, 520, 250 + i * 110, 2, new Color(0.5f, 0.4f, 0.3f, 0.4f));
    }

    /// <summary>The plate under a station's name: dark walnut with a thin pale rim, stretched to the name's width.</summary>
    private static void LabelPlate(Painter p)
    {
        var plate = Rounded(3, 3, 90, 40, 18);
        p.DropShadow(plate, new Color(0, 0, 0, 0.3f), 4, 0, 2);
        p.FillWithOutline(plate, Paint.Linear(Color.Hex("#5a3a26"), Color.Hex("#3a2416"), 0, 3, 0, 43), Ink, 2);
        // The rim lies 3 units inside the plate and its radius is 3 smaller, so the two curves
        // stay parallel.
        p.StrokeRoundedRect(6, 6, 84, 34, 15, 1.5f, new Color(1f, 0.9f, 0.7f, 0.35f));
    }

    private static void RefillButton(Painter p)
    {
        var c = new PathBuilder().AddCircle(40, 40, 34).Build();
        p.DropShadow(c, new Color(0, 0, 0, 0.35f), 5, 0, 3);
        p.FillWithOutline(c, Paint.Linear(Color.Hex("#86ea72"), Color.Hex("#2c9a3a"), 0, 6, 0, 74), Color.Hex("#174d1c"), 3.5f);
        // The sweep of 280 leaves an opening of 80 degrees. The arc starts near (49, 24), inside
        // the triangle that forms the arrowhead.
        p.StrokeArc(40, 40, 18, 18, -60, 280, 6, Color.White);
        var head = new PathBuilder().MoveTo(50, 14).LineTo(62, 26).LineTo(46, 30).Close().Build();
        p.Fill(head, Color.White);
    }

    private static void DetailsButton(Painter p)
    {
        var c = new PathBuilder().AddCircle(28, 28, 24).Build();
        p.FillWithOutline(c, Paint.Linear(Color.Hex("#fff59d"), Color.Hex("#fbc02d"), 0, 4, 0, 52), Ink, 3);
        p.StrokeCircle(24, 24, 10, 4, Ink);
        // The handle starts at (31, 31), which is on the lens ring: a radius of 10 reaches about 7
        // units along each axis on the diagonal.
        p.StrokeLine(31, 31, 40, 40, 5, Ink);
    }

    private static void Arrow(Painter p, bool left)
    {
        var b = new PathBuilder();
        // The two outlines mirror each other about x = 60, so a corner moved in one must be moved
        // in the other. The point at (60, 100) is the notch at the back and is the same in both.
        if (left) b.MoveTo(100, 20).LineTo(20, 100).LineTo(100, 180).LineTo(100, 140).LineTo(60, 100).LineTo(100, 60).Close();
        else b.MoveTo(20, 20).LineTo(100, 100).LineTo(20, 180).LineTo(20, 140).LineTo(60, 100).LineTo(20, 60).Close();
        var path = b.Build();
        p.DropShadow(path, new Color(0, 0, 0, 0.4f), 6, 0, 4);
        p.FillWithOutline(path, Paint.Linear(Color.Hex("#fff3c4"), Color.Hex("#ffb300"), 0, 20, 0, 180), Ink, 4);
    }

    private static void MiniPadButton(Painter p)
    {
        var pad = Rounded(20, 10, 90, 110, 14);
        p.DropShadow(pad, new Color(0, 0, 0, 0.4f), 6, 0, 4);
        p.FillWithOutline(pad, Color.Hex("#263238"), Ink, 4);
        p.FillRoundedRect(28, 20, 74, 84, new CornerRadii(6), Paint.Linear(Color.Hex("#80deea"), Color.Hex("#00838f"), 0, 20, 0, 104));
        // Three rows of 16 start at y 30, 54 and 78, which leaves gaps of 8 and keeps them on the
        // screen.
        for (var i = 0; i < 3; i++) p.FillRoundedRect(36, 30 + i * 24, 58, 16, new CornerRadii(4), new Color(1, 1, 1, 0.7f));
        p.FillCircle(65, 112, 4, Color.Hex("#b0bec5"));
    }

    private static void OkayButton(Painter p)
    {
        var b = Rounded(8, 8, 224, 74, 30);
        p.DropShadow(b, new Color(0, 0, 0, 0.4f), 6, 0, 4);
        p.FillWithOutline(b, Paint.Linear(Color.Hex("#86ea72"), Color.Hex("#2c9a3a"), 0, 8, 0, 82), Color.Hex("#174d1c"), 4);
        // The gloss covers just the upper part of the button. No caption is painted here.
        p.FillRoundedRect(22, 12, 196, 28, new CornerRadii(14), new Color(1, 1, 1, 0.35f));
    }

    private static void MousePointer(Painter p)
    {
        // The tip is at (4, 4) rather than in the very corner, which leaves room for the outline
        // around it.
        var arrow = new PathBuilder().MoveTo(4, 4).LineTo(4, 40).LineTo(14, 31).LineTo(21, 45).LineTo(28, 42).LineTo(21, 28).LineTo(34, 28).Close().Build();
        p.FillWithOutline(arrow, Paint.Linear(Color.White, Color.Hex("#e0e0e0"), 0, 4, 0, 45), Ink, 3);
    }

    /// <summary>
    /// Draws the open and the gripping hand from the same parts. Gripping shortens the fingers,
    /// lifts the palm by 2 units and moves the thumb 2 units inwards.
    /// </summary>
    private static void Hand(Painter p, bool grab)
    {
        var palm = Rounded(10, grab ? 22 : 24, 36, 28, 12);
        p.FillWithOutline(palm, Paint.Linear(Color.Hex("#ffe0c2"), Color.Hex("#f0b58a"), 0, 20, 0, 54), Ink, 3);
        for (var i = 0; i < 4; i++)
        {
            // Open fingers are 15.5, 18.5, 18.5 and 15.5 long, so the middle two stand out;
            // gripping makes all four 10.
            var h = grab ? 10f : 20f - Math.Abs(i - 1.5f) * 3;
            // The extra 8 units of height push each finger down into the palm, so its lower end
            // overlaps instead of leaving a gap.
            var finger = Rounded(11 + i * 9, (grab ? 22 : 24) - h, 9, h + 8, 4.5f);
            p.FillWithOutline(finger, Color.Hex("#ffe0c2"), Ink, 2.5f);
        }
        var thumb = Rounded(grab ? 4 : 2, 30, 12, 18, 6);
        p.FillWithOutline(thumb, Color.Hex("#ffd3ad"), Ink, 2.5f);
    }
}
