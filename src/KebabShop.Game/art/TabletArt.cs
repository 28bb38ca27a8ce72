using System.Numerics;
using KebabShop.Engine.Drawing;
using KebabShop.Engine.Mathematics;
using static KebabShop.Game.Art.Shapes;

namespace KebabShop.Game.Art;

/// <summary>
/// The tablet: its two models (the basic MiniPad in an orange rubber bumper, the slim aluminium MiniPad Pro) as the
/// kitchen object, the kitchen button and the panel's device frame with its home button, the home screen's
/// wallpaper, navigation and notices. The apps' pictures are in TabletArt.Apps.cs.
/// </summary>
public static partial class TabletArt
{
    private const float Line = 4f;

    /// <summary>The two tablet models; each has "tablet/NAME-kitchen", "-button", "-frame" and "-home".</summary>
    public static readonly string[] Models = ["minipad", "minipad-pro"];

    /// <summary>The device frame is a stretchable picture: the screen fills its middle, these are its bezels.</summary>
    public const int FrameSide = 130, FrameTopBottom = 95;

    public static void AddTo(ArtLibrary lib)
    {
        var frameBorder = new Vector4(FrameSide, FrameTopBottom, FrameSide, FrameTopBottom);
        lib.Add("tablet/minipad-kitchen", 280, 220, p => KitchenTablet(p, pro: false), pixelsPerUnit: 200f);
        lib.Add("tablet/minipad-pro-kitchen", 280, 220, p => KitchenTablet(p, pro: true), pixelsPerUnit: 200f);
        lib.Add("tablet/minipad-button", 130, 130, p => ButtonTablet(p, pro: false));
        lib.Add("tablet/minipad-pro-button", 130, 130, p => ButtonTablet(p, pro: true));
        lib.Add("tablet/minipad-frame", 2 * FrameSide + 140, 2 * FrameTopBottom + 130, BasicFrame, border: frameBorder);
        lib.Add("tablet/minipad-pro-frame", 2 * FrameSide + 140, 2 * FrameTopBottom + 130, ProFrame, border: frameBorder);
        lib.Add("tablet/minipad-home", 110, FrameTopBottom, BasicHomeButton);
        lib.Add("tablet/minipad-pro-home", 110, FrameTopBottom, ProHomeBar);
        lib.Add("tablet/wallpaper", 960, 576, Wallpaper);
        lib.Add("tablet/nav-bar", 120, 80, p => p.FillRoundedRect(0, 0, 120, 80, new CornerRadii(0, 0, 22, 22), new Color(0.08f, 0.06f, 0.1f, 0.55f)),
            border: new Vector4(30, 30, 30, 30));
        lib.Add("tablet/nav-back", 80, 80, NavBack);
        lib.Add("tablet/nav-home", 80, 80, NavHome);
        lib.Add("tablet/badge", 64, 64, Badge);
        lib.Add("tablet/toast", 160, 84, Toast, border: new Vector4(42, 40, 42, 40));
        lib.Add("tablet/notice", 64, 64, Notice);
        AddApps(lib);
    }

    // The tablet's glossy plastic and metal: a little softer than the interface's buttons.
    private static void Glossy(Painter p, VectorPath path, Color light, Color dark, float top, float bottom, float line = Line) =>
        Shapes.Glossy(p, path, light, dark, top, bottom, line, rim: 0.5f, shade: 0.2f);

    private static readonly Color Rubber = Color.Hex("#ff9a3c");
    private static readonly Color RubberDark = Color.Hex("#d4531c");
    private static readonly Color Aluminium = Color.Hex("#e3e7ec");
    private static readonly Color AluminiumDark = Color.Hex("#8d96a0");
    private static readonly Color Bezel = Color.Hex("#23262d");
    private static readonly Color GlassColour = Color.Hex("#0e1218");

    // ---- the kitchen object: the tablet leaning on a little wooden stand, its home screen lit ------------------

    private static void KitchenTablet(Painter p, bool pro)
    {
        // the stand's foot and back leg
        var foot = Rounded(70, 188, 140, 22, 10);
        p.DropShadow(foot, Shadow(0.4f), 8, 0, 5);
        Glossy(p, foot, Color.Hex("#c98a4a"), Color.Hex("#8d5524"), 188, 210, 3.5f);
        p.Save();
        p.Rotate(-4, 140, 110);
        var body = pro ? Rounded(26, 18, 228, 164, 22) : Rounded(14, 10, 252, 180, 34);
        p.DropShadow(body, Shadow(0.45f), 10, 0, 6);
        if (pro) Glossy(p, body, Aluminium, AluminiumDark, 18, 182, 3.5f);
        else Glossy(p, body, Rubber, RubberDark, 10, 190, 3.5f);
        var bezel = pro ? Rounded(31, 23, 218, 154, 18) : Rounded(32, 26, 216, 148, 20);
        p.Fill(bezel, Paint.Linear(Color.Hex("#343841"), Bezel, 0, 26, 0, 174));
        var sx = pro ? 40f : 50f;
        var sy = pro ? 32f : 38f;
        var sw = pro ? 200f : 180f;
        var sh = pro ? 136f : 124f;
        MiniHomeScreen(p, sx, sy, sw, sh);
        if (!pro)
        {
            p.FillWithOutline(Circle(240, 100, 8), Color.Hex("#3d424b"), Ink, 2.5f); // the round home button
            for (var i = 0; i < 3; i++) p.StrokeLine(22, 70 + i * 14, 22, 80 + i * 14, 3, Color.Hex("#b84a18"));
        }
        else p.FillCircle(140, 27, 2.5f, Color.Hex("#4a5568"));
        p.Restore();
        // the stand's lip holding the tablet's lower edge
        Glossy(p, Rounded(52, 176, 176, 18, 8), Color.Hex("#d9a066"), Color.Hex("#9a6232"), 176, 194, 3f);
    }

    // A small lit home screen: the wallpaper's colours and the six app tiles.
    private static void MiniHomeScreen(Painter p, float x, float y, float w, float h)
    {
        var screen = Rounded(x, y, w, h, 8);
        p.Fill(screen, Paint.Linear(new Vector2(x, y), new Vector2(x, y + h),
            new GradientStop(0f, Color.Hex("#ffb46b")), new GradientStop(0.55f, Color.Hex("#ff7f6a")), new GradientStop(1f, Color.Hex("#8e5bd6"))));
        var tile = Math.Min(w / 5.2f, h / 3.2f);
        var gapX = (w - 3 * tile) / 4;
        var gapY = (h - 2 * tile) / 3;
        for (var i = 0; i < 6; i++)
        {
            var tx = x + gapX + i % 3 * (tile + gapX);
            var ty = y + gapY + i / 3 * (tile + gapY);
            var (light, dark) = AppColours[i];
            p.FillRoundedRect(tx, ty, tile, tile, tile * 0.24f, Paint.Linear(light, dark, 0, ty, 0, ty + tile));
            p.FillRoundedRect(tx + tile * 0.18f, ty + tile * 0.1f, tile * 0.64f, tile * 0.18f, tile * 0.09f, Light(0.4f));
        }
        p.FillRect(x + w * 0.55f, y + 4, w * 0.4f, 8, Light(0.18f)); // a glint on the glass
    }

    // ---- the kitchen button (130 x 130): the tablet seen flat ---------------------------------------------------

    private static void ButtonTablet(Painter p, bool pro)
    {
        var body = pro ? Rounded(24, 14, 82, 104, 14) : Rounded(16, 8, 98, 116, 22);
        p.DropShadow(body, Shadow(0.45f), 6, 0, 4);
        if (pro) Glossy(p, body, Aluminium, AluminiumDark, 14, 118, 3.5f);
        else Glossy(p, body, Rubber, RubberDark, 8, 124, 3.5f);
        var bezel = pro ? Rounded(28, 18, 74, 96, 11) : Rounded(28, 20, 74, 92, 12);
        p.Fill(bezel, Bezel);
        var screen = pro ? (X: 31f, Y: 22f, W: 68f, H: 86f) : (X: 33f, Y: 25f, W: 64f, H: 72f);
        MiniHomeScreen(p, screen.X, screen.Y, screen.W, screen.H);
        if (!pro) p.FillWithOutline(Circle(65, 104, 5), Color.Hex("#3d424b"), Ink, 2f);
    }

    // ---- the panel's device frame (stretchable; the screen glass in the middle) ---------------------------------

    private const int FrameW = 2 * FrameSide + 140, FrameH = 2 * FrameTopBottom + 130;

    private static void BasicFrame(Painter p)
    {
        var bumper = Rounded(6, 4, FrameW - 12, FrameH - 12, 78);
        p.DropShadow(bumper, Shadow(0.5f), 12, 0, 7);
        p.FillWithOutline(bumper, Paint.Linear(Rubber, RubberDark, 0, 4, 0, FrameH - 8), Ink, 5);
        p.InnerHighlight(bumper, Light(0.45f), 3, 7, 5);
        p.InnerHighlight(bumper, Shadow(0.25f), 0, -7, 6);
        p.StrokeRoundedRect(17, 15, FrameW - 34, FrameH - 34, 66, 3, new Color(0.62f, 0.24f, 0.06f, 0.55f)); // the bumper's groove
        var bezel = Rounded(30, 28, FrameW - 60, FrameH - 60, 56);
        p.FillWithOutline(bezel, Paint.Linear(Color.Hex("#383d46"), Bezel, 0, 28, 0, FrameH - 32), Ink, 4);
        p.InnerHighlight(bezel, Light(0.16f), 0, 4, 3);
        Glass(p, 10);
    }

    private static void ProFrame(Painter p)
    {
        const float mx = FrameSide - 50, my = FrameTopBottom - 50; // the slim body leaves the rest of the frame clear
        var body = Rounded(mx, my, FrameW - 2 * mx, FrameH - 2 * my, 44);
        p.DropShadow(body, Shadow(0.5f), 12, 0, 7);
        p.FillWithOutline(body, Paint.Linear(Aluminium, AluminiumDark, 0, my, 0, FrameH - my), Ink, 4);
        p.InnerHighlight(body, Light(0.8f), 0, 3, 2);
        var bezel = Rounded(mx + 7, my + 7, FrameW - 2 * mx - 14, FrameH - 2 * my - 14, 38);
        p.Fill(bezel, Paint.Linear(Color.Hex("#1d2026"), Color.Hex("#0b0d11"), 0, my, 0, FrameH - my));
        p.StrokeRoundedRect(mx + 7, my + 7, FrameW - 2 * mx - 14, FrameH - 2 * my - 14, 38, 1.5f, Light(0.22f));
        Glass(p, 6);
    }

    // The screen glass under the tablet's screens.
    private static void Glass(Painter p, float radius)
    {
        var glass = Rounded(FrameSide - 4, FrameTopBottom - 4, FrameW - 2 * FrameSide + 8, FrameH - 2 * FrameTopBottom + 8, radius);
        p.Fill(glass, GlassColour);
        p.Stroke(glass, 2, Light(0.12f));
    }

    // The frame's own home button, in the middle of the bottom bezel: a round key on the basic tablet ...
    private static void BasicHomeButton(Painter p)
    {
        var key = Circle(55, 46, 30);
        p.DropShadow(key, Shadow(0.5f), 4, 0, 2);
        p.FillWithOutline(key, Paint.Radial(Color.Hex("#4b515c"), Color.Hex("#1f2228"), 48, 38, 36), Ink, 3.5f);
        p.InnerHighlight(key, Light(0.25f), 1, 3, 3);
        p.StrokeRoundedRect(44, 35, 22, 22, 6, 2.5f, Light(0.65f));
    }

    // ... and a slim light bar on the Pro's thin bezel.
    private static void ProHomeBar(Painter p)
    {
        p.FillRoundedRect(25, 20, 60, 10, 5, Paint.Linear(Color.Hex("#f5f7fa"), Color.Hex("#b8c0ca"), 0, 20, 0, 30));
        p.StrokeRoundedRect(25, 20, 60, 10, 5, 1.5f, Ink);
    }

    // ---- home screen --------------------------------------------------------------------------------------------

    private static void Wallpaper(Painter p)
    {
        const float w = 960, h = 576;
        p.FillRect(0, 0, w, h, Paint.Linear(new Vector2(0, 0), new Vector2(0, h),
            new GradientStop(0f, Color.Hex("#ffcf7a")), new GradientStop(0.45f, Color.Hex("#ff8a66")), new GradientStop(1f, Color.Hex("#7b4fc9"))));
        p.FillCircle(720, 170, 110, Paint.Radial(Color.Hex("#fff3c0"), new Color(1f, 0.9f, 0.6f, 0f), 720, 170, 150)); // the sun
        // soft bokeh
        float[] bokeh = [120, 90, 40, 300, 60, 26, 520, 110, 34, 860, 300, 48, 210, 260, 22, 640, 380, 30];
        for (var i = 0; i < bokeh.Length; i += 3) p.FillCircle(bokeh[i], bokeh[i + 1], bokeh[i + 2], Light(0.16f));
        // two rows of hills
        var far = new PathBuilder().MoveTo(0, 420).CubicTo(180, 340, 330, 400, 480, 360).CubicTo(640, 320, 800, 390, 960, 350).LineTo(960, h).LineTo(0, h).Close().Build();
        p.Fill(far, Paint.Linear(Color.Hex("#b05fb8"), Color.Hex("#6a3aa8"), 0, 330, 0, h));
        var near = new PathBuilder().MoveTo(0, 500).CubicTo(220, 440, 400, 520, 600, 470).CubicTo(760, 430, 880, 480, 960, 460).LineTo(960, h).LineTo(0, h).Close().Build();
        p.Fill(near, Paint.Linear(Color.Hex("#5b3296"), Color.Hex("#3c2270"), 0, 440, 0, h));
        // the status bar: signal, wifi and battery
        p.FillRect(0, 0, w, 34, new Color(0f, 0f, 0f, 0.12f));
        for (var i = 0; i < 4; i++) p.FillRoundedRect(800 + i * 9, 24 - i * 4 - 4, 6, 4 + i * 4 + 2, 1.5f, Light(0.9f));
        for (var i = 0; i < 3; i++) p.StrokeArc(862, 27, 6 + i * 6, 6 + i * 6, 225, 90, 3, Light(0.9f));
        p.StrokeRoundedRect(892, 10, 40, 16, 4, 2.5f, Light(0.9f));
        p.FillRoundedRect(895, 13, 30, 10, 2, Color.Hex("#8ef07a"));
        p.FillRoundedRect(933, 14, 4, 8, 1.5f, Light(0.9f));
    }

    private static void NavBack(Painter p)
    {
        var arrow = Polygon(18, 40, 42, 18, 42, 31, 64, 31, 64, 49, 42, 49, 42, 62);
        p.FillWithOutline(arrow, Light(0.95f), Shadow(0.6f), 2.5f);
    }

    private static void NavHome(Painter p)
    {
        var house = Polygon(40, 14, 68, 40, 60, 40, 60, 66, 20, 66, 20, 40, 12, 40);
        p.FillWithOutline(house, Light(0.95f), Shadow(0.6f), 2.5f);
        p.FillRoundedRect(34, 48, 12, 18, 2, Shadow(0.45f));
    }

    // The number badge's disc (the number is a text on it) and the new-rating notice with its exclamation mark.
    private static void Badge(Painter p)
    {
        var disc = Circle(32, 32, 26);
        p.DropShadow(disc, Shadow(0.45f), 4, 0, 2);
        p.FillWithOutline(disc, Paint.Radial(Color.Hex("#ff7a66"), Color.Hex("#d8232a"), 26, 24, 30), Light(1f), 4);
        p.Stroke(Circle(32, 32, 29), 2.5f, Ink);
    }

    // A white pill the notice's colour tints, with a soft shadow and a shine.
    private static void Toast(Painter p)
    {
        var pill = Rounded(6, 6, 148, 70, 35);
        p.DropShadow(pill, Shadow(0.4f), 8, 0, 4);
        p.FillWithOutline(pill, Paint.Linear(Color.White, Color.Hex("#d9d9d9"), 0, 6, 0, 76), Ink, 3.5f);
        p.FillRoundedRect(26, 12, 108, 14, 7, Light(0.45f));
    }

    private static void Notice(Painter p)
    {
        Badge(p);
        p.FillRoundedRect(28, 15, 8, 22, 4, Light(1f));
        p.FillCircle(32, 45, 4.5f, Light(1f));
    }
}
