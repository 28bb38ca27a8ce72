/*
 * Draws the customers and the counter props as vector shapes and registers them in an ArtLibrary
 * under "people/" names. AddTo is the entry point: it looks up a PersonLook for each figure name
 * and adds a calm body, a calm head, and a face overlay and head for the worried and cross levels.
 * The body, head and face pictures all go through DrawPerson, which paints one figure in layers
 * from back to front in a 300×400 design space; only the scale, shift and clip around it differ.
 * Because of that shared path, a face overlay lines up with the body beneath it. The props have
 * their own drawing methods and use no PersonLook.
 */
using System.Numerics;
using KebabShop.Engine.Drawing;
using KebabShop.Engine.Mathematics;
using KebabShop.Game.Customers;
using static KebabShop.Game.Art.Shapes;

namespace KebabShop.Game.Art;

/// <summary>
/// Pictures of the walk-in customers (each from the waist up, and its head for the HUD), their speech box and its
/// buttons, the till, the tip jar with its piles, and the coin of the money figures.
/// </summary>
public static class PeopleArt
{
    /// <summary>
    /// World size of a body picture: 300×400 design units at 100 to the world unit. FaceOffset uses
    /// the same 100 and the half sizes 150 and 200, so these numbers must change together.
    /// </summary>
    public const float FigureWidth = 3f, FigureHeight = 4f;
    private const int BodyScale = 2; // drawn at 2× the 300×400 design for crispness
    /// <summary>
    /// Outline width in design units, so it grows with the painter's scale. DrawFace also subtracts
    /// it from the head's radii to keep its clip inside the outline.
    /// </summary>
    private const float Line = 3.5f;

    /// <summary>The six customer figures, by the names of their sentence files.</summary>
    public static readonly IReadOnlyList<string> Figures = ["ayla", "mehmet", "rosa", "clarke", "dex", "yuki"];

    /// <summary>
    /// FacePicture and HeadPicture supply the names for the two impatient levels, so registration
    /// and lookup agree as long as both go through them. The calm names are written out here and
    /// must match HeadPicture's calm branch.
    /// </summary>
    public static void AddTo(ArtLibrary lib)
    {
        foreach (var name in Figures)
        {
            // Throws for a name without a look, so a figure added to Figures also needs an arm in
            // PersonLook.Of.
            var look = PersonLook.Of(name);
            // The bitmap is 600×800 pixels at 200 pixels per unit, which gives 3×4 world units.
            // Raising BodyScale sharpens the picture without changing its size in the world.
            lib.Add($"people/{name}/body", 300 * BodyScale, 400 * BodyScale, p => { p.Scale(BodyScale); DrawPerson(p, look); },
                pixelsPerUnit: 100f * BodyScale);
            lib.Add($"people/{name}/head", 128, 128, p => DrawHead(p, look, PatienceLevel.Calm));
            // Calm is left out because the body and the plain head already show it. FacePicture
            // would still build a name for Calm, but no picture is added under it here.
            foreach (var level in new[] { PatienceLevel.Worried, PatienceLevel.Cross })
            {
                var face = level;
                // FaceBox measures 112×128 design units, so the bitmap is 224×256 pixels and
                // covers 1.12×1.28 world units, the same density as the body it lies on.
                lib.Add(FacePicture(name, face), (int)FaceBox.Z * BodyScale, (int)FaceBox.W * BodyScale,
                    p => DrawFace(p, look, face), pixelsPerUnit: 100f * BodyScale);
                lib.Add(HeadPicture(name, face), 128, 128, p => DrawHead(p, look, face));
            }
        }
        lib.Add("people/speech-bubble", 240, 200, SpeechBubble, border: new Vector4(60, 70, 60, 60));
        // Both buttons share one shape and differ only in colours. The rounded ends reach 6 + 36 =
        // 42 pixels in from the side, within the 48-pixel border, so stretching the width leaves
        // them round.
        lib.Add("people/speech-button-ok", 240, 96, p => SpeechButton(p, "#86ea72", "#2c9a3a", "#174d1c"), border: new Vector4(48, 40, 48, 40));
        lib.Add("people/speech-button-ask", 240, 96, p => SpeechButton(p, "#ffd86b", "#e89a22", "#6b3d0c"), border: new Vector4(48, 40, 48, 40));
        lib.Add("people/till", 200, 170, Till, pivot: new Vector2(0.5f, 0f));
        lib.Add("people/tip-jar", 130, 160, TipJar, pivot: new Vector2(0.5f, 0f));
        lib.Add("people/tip-coins", 80, 40, TipCoins);
        lib.Add("people/tip-notes", 80, 44, TipNotes);
        lib.Add("people/money-coin", 64, 64, Coin);
    }

    /// <summary>The face laid over a figure's body picture at a patience level (its own smile is drawn in the body).</summary>
    public static string FacePicture(string figure, PatienceLevel level) => $"people/{figure}/face-{level.ToString().ToLowerInvariant()}";

    /// <summary>The HUD's head of a figure at a patience level.</summary>
    public static string HeadPicture(string figure, PatienceLevel level) =>
        level == PatienceLevel.Calm ? $"people/{figure}/head" : $"people/{figure}/head-{level.ToString().ToLowerInvariant()}";

    /// <summary>Where a face picture lies on the figure, in the design space: x, y of its top-left corner, width, height.</summary>
    public static readonly Vector4 FaceBox = new(94, 48, 112, 128);

    /// <summary>The face picture's centre from the figure's centre, in world units (y up).</summary>
    public static Vector2 FaceOffset =>
        new((FaceBox.X + FaceBox.Z / 2 - 150f) / 100f, (200f - (FaceBox.Y + FaceBox.W / 2)) / 100f);

    // The head picture: the head region of the figure, framed in a 128 px square.
    private static void DrawHead(Painter p, PersonLook look, PatienceLevel face)
    {
        // Shows the design region from (55, 14) to (245, 204), 190 units square, in 128 pixels.
        // The scale is set first so that the shift below is in design units: the head centre (150,
        // 112) lands at about (64, 66), near the middle.
        p.Scale(128f / 190f);
        p.Translate(-55, -14);
        DrawPerson(p, look, face);
    }

    // The whole figure at another patience, seen only inside its head (just within the outline), so laid over the
    // body picture it changes the face and nothing else.
    private static void DrawFace(Painter p, PersonLook look, PatienceLevel face)
    {
        p.Scale(BodyScale);
        // Moves the box's corner to the picture's origin. FaceBox is exactly the bounds of the
        // head ellipse, 150 ± 56 by 112 ± 64, so moving or resizing the head in Head means
        // changing FaceBox and the clip below too.
        p.Translate(-FaceBox.X, -FaceBox.Y);
        // The radii shrink from 56×64 to 52.5×60.5. Drawing the whole person inside this clip, and
        // not just Face, brings back the hair, hat and glasses that overlap the face, so the
        // overlay does not paint bare skin over them.
        p.ClipPath(new PathBuilder().AddEllipse(150, 112, 56 - Line, 64 - Line).Build());
        DrawPerson(p, look, face);
    }

    /// <summary>A figure in the 300×400 design space: head centre (150, 112), shoulders at y 215, waist at the bottom.</summary>
    private static void DrawPerson(Painter p, PersonLook k, PatienceLevel face = PatienceLevel.Calm)
    {
        // Back hair goes first so that the neck, shoulders and head cover it. The test is needed
        // because HairBack draws a bob for any style that is not the ponytail.
        if (k.Hair == HairStyle.LongPonytail || k.Hair == HairStyle.Bob) HairBack(p, k);
        Torso(p, k);
        Neck(p, k);
        Clothes(p, k);
        // The head covers the top of the neck, which starts at y 156 while the chin is at 176.
        // Face must follow it, or the skin fill would hide the features.
        Head(p, k);
        Face(p, k, face);
        // The fringe falls over the brows and the hat sits on the hair, so these two steps keep
        // this order; glasses and camera lie on top of everything before them.
        HairFront(p, k);
        Headwear(p, k);
        if (k.Glasses) Glasses(p);
        if (k.Camera) Camera(p);
    }

    /// <summary>
    /// Paints the shirt-coloured base that the outfits are laid on. It runs to y 400, the bottom of
    /// the design, so the figure ends in a straight cut at the waist.
    /// </summary>
    private static void Torso(Painter p, PersonLook k)
    {
        var body = new PathBuilder()
            .MoveTo(36, 400).LineTo(30, 262)
            .CubicTo(30, 228, 60, 214, 110, 206).LineTo(190, 206)
            .CubicTo(240, 214, 270, 228, 270, 262).LineTo(264, 400).Close().Build();
        p.FillWithOutline(body, Paint.Linear(k.Shirt, Shaded(k.Shirt, 0.72f), 0, 206, 0, 400), Ink, Line);
        p.InnerHighlight(body, new Color(1, 1, 1, 0.35f), 0, 5, 4);
        // Arms along the sides.
        foreach (var side in new[] { -1f, 1f })
        {
            // Side is -1 for the left and 1 for the right, and multiplying each offset by it
            // mirrors the curve about x 150. The left arm line starts at x 48 and ends at 38, the
            // right one runs from 252 to 262.
            var x = 150 + side * 104;
            var arm = new PathBuilder().MoveTo(x - 2 * side, 252).CubicTo(x + 10 * side, 290, x + 12 * side, 340, x + 8 * side, 400)
                .Build();
            p.Stroke(arm, Line, Shaded(k.Shirt, 0.5f));
        }
    }

    /// <summary>
    /// The gradient is darkest at the top, where the chin overhangs. The lower end reaches y 218,
    /// past the shoulder line at 206, so no gap opens between neck and body; Clothes then covers
    /// part of that end.
    /// </summary>
    private static void Neck(Painter p, PersonLook k)
    {
        var neck = new PathBuilder().AddRoundedRect(128, 156, 44, 62, 12).Build();
        p.FillWithOutline(neck, Paint.Linear(Shaded(k.Skin, 0.8f), k.Skin, 0, 160, 0, 218), Ink, Line);
    }

    /// <summary>
    /// Adds the outfit over the torso and neck. Several outfits use fixed colours for their panels,
    /// so the look's Shirt colour shows only where the torso stays uncovered, as at the arms.
    /// </summary>
    private static void Clothes(Painter p, PersonLook k)
    {
        switch (k.Outfit)
        {
            case Outfit.Hoodie:
                // The hood reuses the torso's colour in a darker shade, so it follows the look's
                // Shirt; the cords and straps keep fixed colours.
                var hood = new PathBuilder().MoveTo(96, 212).CubicTo(110, 236, 190, 236, 204, 212).CubicTo(196, 200, 104, 200, 96, 212).Close().Build();
                p.FillWithOutline(hood, Shaded(k.Shirt, 0.85f), Ink, Line);
                p.StrokeLine(136, 228, 130, 290, 3, Color.Hex("#fff4d6"));
                p.StrokeLine(164, 228, 170, 290, 3, Color.Hex("#fff4d6"));
                // Backpack straps.
                foreach (var x in new[] { 74f, 226f })
                    p.FillWithOutline(new PathBuilder().AddRoundedRect(x - 11, 214, 22, 186, 8).Build(), Color.Hex("#3b6fd1"), Ink, 3);
                break;
            case Outfit.HiVisVest:
                // The collar is painted before the vest panels, which overlap its outer parts.
                Collar(p, Color.Hex("#4a78b8"));
                foreach (var side in new[] { -1f, 1f })
                {
                    var vest = new PathBuilder().MoveTo(150 + side * 26, 228).LineTo(150 + side * 92, 216)
                        .LineTo(150 + side * 112, 400).LineTo(150 + side * 24, 400).Close().Build();
                    p.FillWithOutline(vest, Paint.Linear(Color.Hex("#ffb23a"), Color.Hex("#f06d16"), 0, 216, 0, 400), Ink, Line);
                    // A rectangle grows to the right from its x, so the left band is moved back by
                    // its own width of 84. The bands run from 42 to 126 and from 174 to 258,
                    // mirrored about x 150.
                    p.FillRect(150 + side * 24 + (side < 0 ? -84 : 0), 300, 84, 14, Color.Hex("#e8eef2"));
                }
                break;
            case Outfit.Cardigan:
                Collar(p, Color.Hex("#fdf3e6"));
                foreach (var side in new[] { -1f, 1f })
                {
                    var front = new PathBuilder().MoveTo(150 + side * 20, 232).LineTo(150 + side * 90, 212)
                        .LineTo(150 + side * 114, 400).LineTo(150 + side * 12, 400).Close().Build();
                    p.FillWithOutline(front, Paint.Linear(Color.Hex("#a86cc9"), Color.Hex("#6d3d8f"), 0, 212, 0, 400), Ink, Line);
                }
                // The buttons sit at y 270, 304, 338 and 372, along the inner edge of the
                // right-hand front, which is why both fronts are drawn first.
                for (var i = 0; i < 4; i++) p.FillWithOutline(Circle(166, 270 + i * 34, 5), Color.Hex("#f5d77a"), Ink, 2);
                for (var i = 0; i < 11; i++)
                {
                    // Spreads eleven beads along the lower part of an ellipse. Dividing by 10
                    // includes both ends: the angle runs from 0.15π to 0.85π, so the string starts
                    // near (114, 218), hangs lowest at (150, 234) for i = 5 and ends near (186,
                    // 218).
                    var a = MathF.PI * (0.15f + 0.7f * i / 10f);
                    p.FillWithOutline(Circle(150 - 40 * MathF.Cos(a), 204 + 30 * MathF.Sin(a), 5), Color.Hex("#fffaf0"), Color.Hex("#8a7d6b"), 1.5f);
                }
                break;
            case Outfit.Suit:
                // The suit is built from the inside out: shirt front, tie, knot over the top of
                // the tie, then the jacket fronts, which trim the shirt's sides. The pocket square
                // comes last because it lies on the right-hand front.
                var shirt = new PathBuilder().MoveTo(118, 210).LineTo(182, 210).LineTo(164, 400).LineTo(136, 400).Close().Build();
                p.FillWithOutline(shirt, Color.Hex("#f7f7f2"), Ink, Line);
                var tie = new PathBuilder().MoveTo(143, 222).LineTo(157, 222).LineTo(163, 330).LineTo(150, 348).LineTo(137, 330).Close().Build();
                p.FillWithOutline(tie, Paint.Linear(Color.Hex("#e8453c"), Color.Hex("#a3150e"), 0, 222, 0, 348), Ink, 3);
                p.FillWithOutline(new PathBuilder().MoveTo(141, 212).LineTo(159, 212).LineTo(156, 226).LineTo(144, 226).Close().Build(), Color.Hex("#c42a20"), Ink, 2.5f);
                foreach (var side in new[] { -1f, 1f })
                {
                    var lapel = new PathBuilder().MoveTo(150 + side * 30, 206).LineTo(150 + side * 90, 212)
                        .LineTo(150 + side * 114, 400).LineTo(150 + side * 20, 400).LineTo(150 + side * 36, 300)
                        .LineTo(150 + side * 50, 246).Close().Build();
                    p.FillWithOutline(lapel, Paint.Linear(Color.Hex("#3a4f7a"), Color.Hex("#1f2a45"), 0, 206, 0, 400), Ink, Line);
                }
                p.FillWithOutline(new PathBuilder().MoveTo(198, 250).LineTo(222, 246).LineTo(220, 258).LineTo(200, 260).Close().Build(), Color.White, Ink, 2);
                break;
            case Outfit.TShirt:
                Collar(p, Shaded(k.Shirt, 0.8f));
                // The corner radius 13 is half the height 26, so the ends are full half circles.
                // The two wheels are filled afterwards and overlap the lower edge at y 298.
                var board = new PathBuilder().AddRoundedRect(112, 272, 76, 26, 13).Build();
                p.FillWithOutline(board, Color.Hex("#ffd23f"), Ink, 3);
                p.FillCircle(124, 302, 6, Ink);
                p.FillCircle(176, 302, 6, Ink);
                p.StrokeArc(150, 250, 20, 14, 200, 140, 4, Color.Hex("#fff4d6"));
                break;
            case Outfit.FloralShirt:
                Collar(p, Color.Hex("#f4f9ff"));
                p.StrokeLine(150, 226, 150, 400, 3, Shaded(k.Shirt, 0.6f));
                // Fixed positions, so the pattern is identical in the body, head and face pictures
                // of the figure.
                Span<Vector2> flowers = [new(90, 260), new(200, 300), new(110, 350), new(230, 370), new(70, 390), new(190, 240)];
                foreach (var f in flowers)
                {
                    for (var i = 0; i < 5; i++)
                    {
                        // Five petals 72 degrees apart on a circle of radius 9. Neighbouring
                        // centres are about 10.6 apart and each petal has radius 6, so they
                        // overlap into one flower; the yellow centre is drawn after them to stay
                        // on top.
                        var a = i * MathF.Tau / 5;
                        p.FillCircle(f.X + 9 * MathF.Cos(a), f.Y + 9 * MathF.Sin(a), 6, Color.Hex("#ff9fb6"));
                    }
                    p.FillCircle(f.X, f.Y, 4.5f, Color.Hex("#ffd23f"));
                }
                break;
        }
    }

    /// <summary>
    /// Two mirrored flaps that meet at (150, 226), just below the neck's end. Callers draw it
    /// before panels that should overlap it.
    /// </summary>
    private static void Collar(Painter p, Color color)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var c = new PathBuilder().MoveTo(150, 226).LineTo(150 + side * 26, 204).LineTo(150 + side * 42, 222).LineTo(150 + side * 8, 240).Close().Build();
            p.FillWithOutline(c, color, Ink, 3);
        }
    }

    /// <summary>
    /// The ears are centred on the head's left and right edges, x 94 and 206, and drawn first, so
    /// the head covers their inner halves.
    /// </summary>
    private static void Head(Painter p, PersonLook k)
    {
        foreach (var side in new[] { -1f, 1f })
            p.FillWithOutline(Circle(150 + side * 56, 118, 13), Shaded(k.Skin, 0.9f), Ink, Line);
        var head = new PathBuilder().AddEllipse(150, 112, 56, 64).Build();
        // The gradient's centre lies up and to the left of the head's centre, which puts the light
        // on that side.
        p.FillWithOutline(head, Paint.Radial(new Vector2(134, 92), 90, new GradientStop(0, Lighter(k.Skin, 0.25f)),
            new GradientStop(0.6f, k.Skin), new GradientStop(1, Shaded(k.Skin, 0.82f))), Ink, Line);
        p.InnerHighlight(head, new Color(1, 1, 1, 0.4f), 4, 6, 5);
    }

    /// <summary>
    /// Draws the features for one patience level. What changes with the level must stay inside the
    /// ellipse that DrawFace clips to, or the overlay would cut it off.
    /// </summary>
    private static void Face(Painter p, PersonLook k, PatienceLevel face)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var x = 150 + side * 21;
            // Cross wins over age: an older figure blushes at 0.45 when calm or worried, and at
            // 0.55, like the others, when cross.
            var blush = face == PatienceLevel.Cross ? 0.55f : k.Older ? 0.45f : 0.3f;
            p.FillCircle(x + side * 8, 138, face == PatienceLevel.Cross ? 11 : 9, new Color(1f, 0.35f, 0.35f, blush));
            // Closed smiling eyes are kept for the calm level only; the same figure gets open eyes
            // when worried or cross, so the change of mood can be read.
            if (k.SquintingSmile && face == PatienceLevel.Calm)
            {
                p.StrokeArc(x, 118, 9, 7, 200, 140, 4, Ink);
            }
            else
            {
                // worried eyes open wide; cross ones narrow under the brows
                var eyeHeight = face == PatienceLevel.Worried ? 11 : face == PatienceLevel.Cross ? 7 : 10;
                p.FillWithOutline(new PathBuilder().AddEllipse(x, 116, 8, eyeHeight).Build(), Color.White, Ink, 2.5f);
                // The pupil and its glint shift right by the same amount in both eyes, not
                // mirrored, so the two eyes look the same way.
                p.FillCircle(x + 1, 118, face == PatienceLevel.Cross ? 4 : 5, Color.Hex("#3a2516"));
                p.FillCircle(x + 3, 115, 1.8f, Color.White);
            }
            // the inner end of a brow (towards the nose) rises when worried and drops when cross
            var inner = x - side * 10;
            var outer = x + side * 10;
            // Raises the left end of both calm brows from y 98 to 96, as y grows downwards; older
            // figures get level ends. The worried and cross brows ignore it.
            var lift = k.Older ? 0 : 2;
            var brow = face switch
            {
                PatienceLevel.Worried => new PathBuilder().MoveTo(outer, 98).QuadTo(x, 93, inner, 88).Build(),
                PatienceLevel.Cross => new PathBuilder().MoveTo(outer, 91).QuadTo(x, 96, inner, 102).Build(),
                _ => new PathBuilder().MoveTo(x - 10, 98 - lift).QuadTo(x, 92, x + 10, 98).Build(),
            };
            // The brows take the hair colour, so a look with HairStyle.None still needs a fitting
            // HairColour; the moustache uses it too.
            p.Stroke(brow, face == PatienceLevel.Cross ? 5 : 4, Shaded(k.HairColour, 0.8f));
            // The wrinkle opens outwards from each eye: 80 degrees starting at -40 is centred on
            // the right, and starting at 140 it is centred on the left.
            if (k.Older) p.StrokeArc(x + side * 12, 120, 5, 5, side > 0 ? -40 : 140, 80, 1.6f, Shaded(k.Skin, 0.7f));
        }
        p.Stroke(new PathBuilder().MoveTo(148, 122).QuadTo(142, 136, 152, 138).Build(), 3, Shaded(k.Skin, 0.65f));
        if (k.Moustache)
        {
            var m = new PathBuilder().MoveTo(124, 152).QuadTo(136, 138, 150, 146).QuadTo(164, 138, 176, 152).QuadTo(150, 150, 124, 152).Close().Build();
            p.FillWithOutline(m, k.HairColour, Ink, 2.5f);
            // Scatters stubble with remainders instead of random numbers, so the dots fall in the
            // same places in the body and in the overlay. The first three are at (118, 160), (155,
            // 173) and (128, 172); x stays within 118 to 181, and the fourteen dots take fourteen
            // different heights from 160 to 173.
            for (var i = 0; i < 14; i++) p.FillCircle(118 + (i * 37 % 64), 160 + (i * 13 % 14), 1.4f, new Color(0.2f, 0.14f, 0.1f, 0.45f));
        }
        switch (face)
        {
            case PatienceLevel.Worried:
                // a wavering line, and a drop of sweat at the temple
                p.Stroke(new PathBuilder().MoveTo(136, 162).QuadTo(143, 156, 150, 161).QuadTo(157, 166, 164, 159).Build(), 4, Ink);
                // The drop lies wholly inside the head, within the clip of DrawFace; further out,
                // the overlay would show only a part of it.
                var drop = new PathBuilder().MoveTo(188, 86).QuadTo(180, 100, 183, 104).QuadTo(188, 110, 193, 104).QuadTo(196, 100, 188, 86).Close().Build();
                p.FillWithOutline(drop, Paint.Linear(Color.Hex("#e6f6ff"), Color.Hex("#7cc4f0"), 0, 86, 0, 108), Color.Hex("#2f6f9c"), 2f);
                break;
            case PatienceLevel.Cross:
                // a tight frown
                var frown = new PathBuilder().MoveTo(134, 168).QuadTo(150, 152, 166, 168).QuadTo(150, 160, 134, 168).Close().Build();
                p.FillWithOutline(frown, Color.Hex("#7a2424"), Ink, 2.5f);
                break;
            // Any level other than Worried and Cross gets the smile, which is the one in the calm
            // body and head.
            default:
                var mouth = new PathBuilder().MoveTo(134, 156).QuadTo(150, 170, 166, 156).QuadTo(150, 164, 134, 156).Close().Build();
                p.FillWithOutline(mouth, Color.Hex("#9c2f2f"), Ink, 2.5f);
                break;
        }
    }

    /// <summary>
    /// Draws the hair behind the figure. The caller admits only the ponytail and the bob, and the
    /// else branch relies on that.
    /// </summary>
    private static void HairBack(Painter p, PersonLook k)
    {
        var fill = Paint.Linear(Lighter(k.HairColour, 0.15f), Shaded(k.HairColour, 0.75f), 0, 50, 0, 220);
        if (k.Hair == HairStyle.LongPonytail)
        {
            // The tail ends at y 226, below the shoulder line, so the torso drawn later hides its
            // tip and it seems to hang behind the shoulder.
            var tail = new PathBuilder().MoveTo(190, 90).CubicTo(240, 110, 236, 190, 214, 226).CubicTo(206, 190, 200, 150, 176, 120).Close().Build();
            p.FillWithOutline(tail, fill, Ink, Line);
        }
        else
        {
            // The bob spreads past the head's sides at 94 and 206 and ends at y 180, just below
            // the chin, so it stays visible around the face once the head is drawn over it.
            var bob = new PathBuilder().MoveTo(88, 108).CubicTo(80, 160, 92, 178, 112, 180).LineTo(188, 180).CubicTo(208, 178, 220, 160, 212, 108).Close().Build();
            p.FillWithOutline(bob, fill, Ink, Line);
        }
    }

    /// <summary>
    /// Draws the hair over the forehead. HairStyle.None has no case and leaves the head bare; the
    /// ponytail and the bob complete here what HairBack began.
    /// </summary>
    private static void HairFront(Painter p, PersonLook k)
    {
        var fill = Paint.Linear(Lighter(k.HairColour, 0.2f), Shaded(k.HairColour, 0.8f), 0, 40, 0, 120);
        switch (k.Hair)
        {
            case HairStyle.LongPonytail:
                var fringe = new PathBuilder().MoveTo(94, 112).CubicTo(86, 50, 200, 28, 208, 100)
                    .CubicTo(180, 78, 150, 74, 128, 90).CubicTo(118, 96, 104, 104, 94, 112).Close().Build();
                p.FillWithOutline(fringe, fill, Ink, Line);
                // The hair tie covers the point (190, 90) where the tail drawn in HairBack starts,
                // so the two must move together.
                p.FillWithOutline(new PathBuilder().AddRoundedRect(184, 78, 18, 22, 6).Build(), Color.Hex("#ff6f91"), Ink, 2.5f);
                break;
            case HairStyle.Short:
                var cap = new PathBuilder().MoveTo(96, 104).CubicTo(92, 52, 150, 36, 176, 46).CubicTo(200, 52, 212, 76, 204, 106)
                    .CubicTo(196, 84, 180, 74, 160, 72).CubicTo(140, 84, 116, 84, 96, 104).Close().Build();
                p.FillWithOutline(cap, fill, Ink, Line);
                p.Stroke(new PathBuilder().MoveTo(128, 56).QuadTo(140, 66, 160, 72).Build(), 2.5f, Shaded(k.HairColour, 0.6f));
                break;
            case HairStyle.GreyBun:
                p.FillWithOutline(Circle(150, 44, 24), fill, Ink, Line);
                var grey = new PathBuilder().MoveTo(94, 110).CubicTo(86, 56, 214, 56, 206, 110)
                    .CubicTo(196, 84, 170, 72, 150, 80).CubicTo(130, 72, 104, 84, 94, 110).Close().Build();
                p.FillWithOutline(grey, fill, Ink, Line);
                // Four strands of hair, each spanning 40 degrees. Every step widens the arc by 4
                // and raises it by 3 and turns its start by 6 degrees, from 205 to 223, so the
                // strands fan out instead of running parallel.
                for (var i = 0; i < 4; i++) p.StrokeArc(150, 110, 40 + i * 4, 40 + i * 3, 205 + i * 6, 40, 1.6f, Shaded(k.HairColour, 0.75f));
                break;
            case HairStyle.Messy:
                for (var i = 0; i < 7; i++)
                {
                    // The tufts are 24 wide but only 16 apart, so neighbours overlap by 8 and
                    // leave no gaps. The i % 2 term moves the tip's control point from x - 6 to x
                    // + 4 on odd tufts, so they lean alternately.
                    var x = 100 + i * 16;
                    var tuft = new PathBuilder().MoveTo(x - 12, 88).QuadTo(x - 6 + (i % 2) * 10, 60, x + 12, 84).Close().Build();
                    p.FillWithOutline(tuft, fill, Ink, 3);
                }
                break;
            case HairStyle.Bob:
                var bangs = new PathBuilder().MoveTo(92, 112).CubicTo(86, 40, 214, 40, 208, 112)
                    .LineTo(196, 112).CubicTo(190, 90, 176, 84, 160, 86).LineTo(104, 96).Close().Build();
                p.FillWithOutline(bangs, fill, Ink, Line);
                break;
        }
    }

    /// <summary>
    /// Draws the hat over the front hair; HatStyle.None matches no case and adds nothing.
    /// </summary>
    private static void Headwear(Painter p, PersonLook k)
    {
        switch (k.Hat)
        {
            case HatStyle.HardHat:
                var dome = new PathBuilder().MoveTo(88, 84).CubicTo(88, 20, 212, 20, 212, 84).Close().Build();
                p.FillWithOutline(dome, Paint.Radial(new Vector2(130, 40), 90, new GradientStop(0, Color.Hex("#fff07a")),
                    new GradientStop(1, Color.Hex("#e7a812"))), Ink, Line);
                // The brim spans y 78 to 94 and so hides the flat lower edge of the dome at 84.
                // The ridge follows it and reaches down to 80, just onto the brim.
                p.FillWithOutline(new PathBuilder().AddRoundedRect(76, 78, 148, 16, 8).Build(), Color.Hex("#f2b91e"), Ink, Line);
                p.FillWithOutline(new PathBuilder().AddRoundedRect(142, 28, 16, 52, 6).Build(), Color.Hex("#ffe25a"), Ink, 2.5f);
                break;
            case HatStyle.BackwardsCap:
                var crown = new PathBuilder().MoveTo(92, 90).CubicTo(92, 34, 208, 34, 208, 90).Close().Build();
                p.FillWithOutline(crown, Paint.Linear(Color.Hex("#ff5a4a"), Color.Hex("#b81f1a"), 0, 40, 0, 90), Ink, Line);
                // The peak is drawn after the crown and sticks out past its right side at x 208,
                // which makes the cap look turned round.
                var peak = new PathBuilder().MoveTo(184, 62).CubicTo(214, 54, 236, 64, 240, 80).LineTo(206, 86).Close().Build();
                p.FillWithOutline(peak, Color.Hex("#a31a15"), Ink, Line);
                p.FillWithOutline(new PathBuilder().AddRoundedRect(116, 74, 40, 14, 6).Build(), Color.Hex("#f4f4f4"), Ink, 2);
                break;
            case HatStyle.SunHat:
                // The brim comes first and the crown stands on its middle line at y 72, covering
                // the back half and leaving the front half visible. The red band, y 58 to 69, ends
                // just above that line.
                p.FillWithOutline(new PathBuilder().AddEllipse(150, 72, 96, 18).Build(), Color.Hex("#f3dfa6"), Ink, Line);
                var hatTop = new PathBuilder().MoveTo(102, 72).CubicTo(104, 22, 196, 22, 198, 72).Close().Build();
                p.FillWithOutline(hatTop, Paint.Linear(Color.Hex("#fbeec4"), Color.Hex("#e2c27a"), 0, 28, 0, 72), Ink, Line);
                p.FillRect(104, 58, 92, 11, Color.Hex("#e8453c"));
                break;
        }
    }

    /// <summary>
    /// The lenses share the eyes' centres in Face, x 150 ± 21 and y 116, and must move with them.
    /// Their fill is mostly transparent, so the eyes show through. The bridge runs from 143 to 157,
    /// exactly the inner edges of the two lenses.
    /// </summary>
    private static void Glasses(Painter p)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            p.FillCircle(150 + side * 21, 116, 14, new Color(0.85f, 0.95f, 1f, 0.35f));
            p.StrokeCircle(150 + side * 21, 116, 14, 3, Color.Hex("#6b4a2b"));
        }
        p.StrokeLine(143, 114, 157, 114, 3, Color.Hex("#6b4a2b"));
    }

    /// <summary>
    /// The straps end at y 286, ten units below the top of the camera's body, and are drawn first
    /// so that the body hides their ends.
    /// </summary>
    private static void Camera(Painter p)
    {
        p.Stroke(new PathBuilder().MoveTo(112, 212).QuadTo(108, 260, 124, 286).Build(), 4, Ink);
        p.Stroke(new PathBuilder().MoveTo(188, 212).QuadTo(192, 260, 176, 286).Build(), 4, Ink);
        var body = new PathBuilder().AddRoundedRect(110, 276, 80, 54, 10).Build();
        p.FillWithOutline(body, Paint.Linear(Color.Hex("#5a5f6b"), Color.Hex("#2b2e36"), 0, 276, 0, 330), Ink, Line);
        // The lens gradient is centred up and to the left of the lens itself, at the same point as
        // the white glint drawn next; move the two together.
        p.FillWithOutline(Circle(150, 304, 19), Paint.Radial(Color.Hex("#8fb6ff"), Color.Hex("#1b2338"), 144, 298, 20), Ink, 3);
        p.FillCircle(144, 298, 5, new Color(1, 1, 1, 0.7f));
        p.FillWithOutline(new PathBuilder().AddRoundedRect(118, 268, 20, 10, 3).Build(), Color.Hex("#c9ccd4"), Ink, 2);
    }

    // A warm comic bubble: cream deepening to butter at the bottom, an orange rim line inside the brown outline, a
    // gloss at the top left and a curved tail. Its corners and tail stay whole when the bubble is stretched.
    private static void SpeechBubble(Painter p)
    {
        var edge = Color.Hex("#5b3a1e");
        var bubble = new PathBuilder().AddRoundedRect(8, 8, 224, 164, 40).Build();
        var tail = new PathBuilder().MoveTo(40, 164).CubicTo(38, 178, 30, 188, 16, 196).CubicTo(40, 194, 62, 184, 78, 166).Close().Build();
        // Both shadows are laid down before either shape is filled, so neither darkens the other's
        // surface.
        p.DropShadow(bubble, new Color(0.2f, 0.1f, 0, 0.35f), 7, 0, 5);
        p.DropShadow(tail, new Color(0.2f, 0.1f, 0, 0.3f), 5, 0, 4);
        var fill = Paint.Linear(Color.Hex("#fffaf0"), Color.Hex("#ffe8b0"), 0, 8, 0, 196);
        p.FillWithOutline(tail, fill, edge, 4);
        p.FillWithOutline(bubble, fill, edge, 4);
        // Covers the place where the tail joins the bubble. The gradient repeats the colours and
        // end points of fill, 8 to 196, so the patch matches the surface around it at every
        // height; change both together.
        p.Fill(new PathBuilder().MoveTo(38, 150).LineTo(82, 150).LineTo(80, 170).LineTo(40, 170).Close().Build(), Paint.Linear(Color.Hex("#fffaf0"), Color.Hex("#ffe8b0"), 0, 8, 0, 196));
        // The rim's lower edge is at y 162, inside the patch that spans 150 to 170. It has to be
        // drawn after the patch to run unbroken over the join.
        p.StrokeRoundedRect(18, 18, 204, 144, 31, 3, Color.Hex("#ffc05c"));
        p.InnerHighlight(bubble, new Color(1, 1, 1, 0.85f), 0, 5, 3);
        p.FillEllipse(58, 34, 26, 9, new Color(1, 1, 1, 0.75f));
    }

    /// <summary>
    /// Takes the top, bottom and outline colours as hex strings. The button ends at y 86 of 96,
    /// which leaves room below for its shadow.
    /// </summary>
    private static void SpeechButton(Painter p, string light, string dark, string edge)
    {
        var button = new PathBuilder().AddRoundedRect(6, 6, 228, 80, 36).Build();
        p.DropShadow(button, new Color(0, 0, 0, 0.35f), 6, 0, 4);
        p.FillWithOutline(button, Paint.Linear(Color.Hex(light), Color.Hex(dark), 0, 6, 0, 86), Color.Hex(edge), 4);
        // The clip holds the gloss inside the button's outline, and Restore lifts it again so that
        // it does not outlast this step.
        p.Save();
        p.ClipPath(button);
        p.FillRoundedRect(22, 10, 196, 30, 15, Paint.Linear(new Color(1, 1, 1, 0.7f), new Color(1, 1, 1, 0.05f), 0, 10, 0, 40));
        p.Restore();
    }

    private static void Till(Painter p)
    {
        var screen = new PathBuilder().AddRoundedRect(112, 8, 70, 46, 8).Build();
        // The post goes in first: the screen covers its top end and the body its bottom end, so it
        // seems to join the two.
        p.FillWithOutline(new PathBuilder().AddRect(140, 50, 14, 24).Build(), Color.Hex("#4c4f58"), Ink, 3);
        p.FillWithOutline(screen, Paint.Linear(Color.Hex("#9ff0b8"), Color.Hex("#3fa866"), 0, 8, 0, 54), Ink, Line);
        var body = new PathBuilder().MoveTo(26, 76).LineTo(174, 70).LineTo(190, 132).LineTo(10, 132).Close().Build();
        p.FillWithOutline(body, Paint.Linear(Color.Hex("#e6e9ef"), Color.Hex("#9aa1ae"), 0, 70, 0, 132), Ink, Line);
        // Three rows of five keys, each row 15 lower and 3 further left than the one above, which
        // follows the slant of the body's left side. The first keys start at x 38, 35 and 32; the
        // last column is red.
        for (var r = 0; r < 3; r++)
            for (var c = 0; c < 5; c++)
                p.FillWithOutline(new PathBuilder().AddRoundedRect(38 + c * 24 - r * 3, 82 + r * 15, 18, 10, 3).Build(),
                    c == 4 ? Color.Hex("#f06d4f") : Color.Hex("#fdfdfd"), Ink, 1.5f);
        var drawer = new PathBuilder().AddRoundedRect(6, 130, 188, 36, 6).Build();
        p.FillWithOutline(drawer, Paint.Linear(Color.Hex("#5d6474"), Color.Hex("#343a47"), 0, 130, 0, 166), Ink, Line);
        p.FillWithOutline(new PathBuilder().AddRoundedRect(80, 142, 40, 10, 5).Build(), Color.Hex("#c9ccd4"), Ink, 2);
        p.InnerHighlight(body, new Color(1, 1, 1, 0.6f), 0, 4, 3);
    }

    /// <summary>
    /// The glass is filled at 0.28 opacity, so whatever is drawn behind the jar shows through it.
    /// The lid follows the glass and covers its upper edge at y 34.
    /// </summary>
    private static void TipJar(Painter p)
    {
        var glass = new PathBuilder().MoveTo(22, 34).LineTo(108, 34).CubicTo(116, 60, 118, 120, 112, 148)
            .CubicTo(110, 156, 20, 156, 18, 148).CubicTo(12, 120, 14, 60, 22, 34).Close().Build();
        p.Fill(glass, new Color(0.75f, 0.9f, 1f, 0.28f));
        p.Stroke(glass, Line, Ink);
        p.FillRect(30, 50, 8, 90, new Color(1, 1, 1, 0.45f));
        p.FillWithOutline(new PathBuilder().AddRoundedRect(16, 20, 98, 18, 7).Build(), Paint.Linear(Color.Hex("#e9c46a"), Color.Hex("#b07d23"), 0, 20, 0, 38), Ink, Line);
        var label = new PathBuilder().AddRoundedRect(34, 70, 62, 34, 6).Build();
        p.FillWithOutline(label, Color.Hex("#fff4d6"), Ink, 2.5f);
        p.Stroke(new PathBuilder().MoveTo(58, 80).QuadTo(48, 78, 52, 86).QuadTo(70, 90, 66, 96).QuadTo(56, 100, 48, 94).Build(), 3, Color.Hex("#2c9a3a"));
        p.StrokeLine(58, 74, 58, 100, 2.5f, Color.Hex("#2c9a3a"));
        p.StrokeArc(80, 86, 7, 7, 0, 360, 2.5f, Color.Hex("#e8453c"));
    }

    private static void TipCoins(Painter p)
    {
        for (var i = 0; i < 4; i++)
        {
            // Centres step by 17 while a coin is 24 wide, so each one overlaps the one before. The
            // heights alternate between 26 and 18, and the gradient is tied to y so that raised
            // and lowered coins are shaded alike.
            var x = 14 + i * 17f;
            var y = 26 - (i % 2) * 8f;
            p.FillWithOutline(new PathBuilder().AddEllipse(x, y, 12, 6).Build(), Paint.Linear(Color.Hex("#ffe27a"), Color.Hex("#c9962f"), 0, y - 6, 0, y + 6), Ink, 2);
        }
    }

    private static void TipNotes(Painter p)
    {
        for (var i = 0; i < 3; i++)
        {
            // Rotations add up, so each note restores the painter: the angles are then -8, 0 and 8
            // degrees about (40, 22). Without that they would be -8, -8 and 0, and later drawing
            // would stay turned.
            p.Save();
            p.Rotate(-8 + i * 8, 40, 22);
            var note = new PathBuilder().AddRoundedRect(8, 12 + i * 3, 64, 22, 4).Build();
            p.FillWithOutline(note, Paint.Linear(Color.Hex("#9ee08f"), Color.Hex("#4f9e36"), 0, 12, 0, 36), Ink, 2);
            // The circle moves down by 3 with its note and so stays at the note's centre, 11 below
            // its top edge.
            p.FillCircle(40, 23 + i * 3, 6, Color.Hex("#d9f5cf"));
            p.Restore();
        }
    }

    /// <summary>
    /// The face gradient is centred at (24, 24), up and to the left of the coin's centre, for a lit
    /// side. The inner ring and the sign are drawn over it.
    /// </summary>
    private static void Coin(Painter p)
    {
        var coin = Circle(32, 32, 26);
        p.FillWithOutline(coin, Paint.Radial(Color.Hex("#fff2a8"), Color.Hex("#d49a1e"), 24, 24, 34), Ink, Line);
        p.StrokeCircle(32, 32, 19, 2.5f, Color.Hex("#b07d23"));
        p.Stroke(new PathBuilder().MoveTo(38, 22).QuadTo(26, 19, 27, 28).QuadTo(38, 33, 37, 40).QuadTo(30, 46, 25, 41).Build(), 3.5f, Color.Hex("#8a5a12"));
        p.StrokeLine(32, 16, 32, 48, 3, Color.Hex("#8a5a12"));
    }

    /// <summary>
    /// LongPonytail and Bob are drawn in two layers, by HairBack and HairFront; a new style of that
    /// kind also has to be let through the test in DrawPerson.
    /// </summary>
    private enum HairStyle { LongPonytail, Short, GreyBun, Messy, Bob, None }

    private enum HatStyle { None, HardHat, BackwardsCap, SunHat }

    /// <summary>
    /// Selects a case in Clothes, which has no default, so a value without a case would show the
    /// bare torso.
    /// </summary>
    private enum Outfit { Hoodie, HiVisVest, Cardigan, Suit, TShirt, FloralShirt }

    /// <summary>
    /// The fixed traits of one figure. Patience is not among them: it is passed to the drawing
    /// methods separately, so one look serves all levels. The flags default to false, and a look
    /// names only the extras it has.
    /// </summary>
    private sealed record PersonLook(Color Skin, Color HairColour, HairStyle Hair, HatStyle Hat, Outfit Outfit, Color Shirt,
        bool Glasses = false, bool Camera = false, bool Moustache = false, bool Older = false, bool SquintingSmile = false)
    {
        /// <summary>
        /// Matches the exact lower-case names listed in Figures and throws for any other, so a
        /// misspelt name stops AddTo instead of giving a wrong figure.
        /// </summary>
        public static PersonLook Of(string name) => name switch
        {
            "ayla" => new(Color.Hex("#f1c7a0"), Color.Hex("#6b3e26"), HairStyle.LongPonytail, HatStyle.None, Outfit.Hoodie, Color.Hex("#ffc94a"), SquintingSmile: true),
            "mehmet" => new(Color.Hex("#d69a6c"), Color.Hex("#2e2018"), HairStyle.None, HatStyle.HardHat, Outfit.HiVisVest, Color.Hex("#4a78b8"), Moustache: true),
            "rosa" => new(Color.Hex("#f3cfb3"), Color.Hex("#cfcfd6"), HairStyle.GreyBun, HatStyle.None, Outfit.Cardigan, Color.Hex("#fdf3e6"), Glasses: true, Older: true),
            "clarke" => new(Color.Hex("#f5d2b8"), Color.Hex("#b0803e"), HairStyle.Short, HatStyle.None, Outfit.Suit, Color.Hex("#2a3a5e")),
            "dex" => new(Color.Hex("#8d5a3b"), Color.Hex("#1f1410"), HairStyle.Messy, HatStyle.BackwardsCap, Outfit.TShirt, Color.Hex("#2fb7a5")),
            "yuki" => new(Color.Hex("#f6dcc0"), Color.Hex("#1c1a22"), HairStyle.Bob, HatStyle.SunHat, Outfit.FloralShirt, Color.Hex("#7cc4f0"), Camera: true),
            _ => throw new ArgumentException($"no customer figure named \"{name}\""),
        };
    }
}
