using System.Numerics;
using KebabShop.Engine.Drawing;
using KebabShop.Engine.Mathematics;

namespace KebabShop.Game.Art;

/// <summary>
/// Pictures of the interface: stretchable panels and buttons, icons, flags, switches, page dots and the guide's
/// illustrated pages (small kitchen scenes drawn from simplified food and furniture).
/// </summary>
public static class InterfaceArt
{
    private static readonly Color Ink = Color.Hex("#2b1a12");
    private const float Line = 4f;

    public const int PageWidth = 760, PageHeight = 420;

    /// <summary>The guide's pages, in order; each is "ui/guide-NAME".</summary>
    public static readonly string[] GuidePages = ["order", "stations", "grill", "sauce", "board", "bag", "tablet", "market"];

    /// <summary>The button colours; each is "ui/button-NAME" (stretchable) and "ui/round-NAME".</summary>
    public static readonly string[] ButtonColours = ["green", "orange", "red", "blue", "purple"];

    public static void AddTo(ArtLibrary lib)
    {
        lib.Add("ui/white", 8, 8, p => p.FillRect(0, 0, 8, 8, Color.White), border: new Vector4(2, 2, 2, 2));
        lib.Add("ui/panel", 192, 192, p => Panel(p, Color.Hex("#fff4de"), Color.Hex("#ffe3b0")), border: new Vector4(64, 64, 64, 64));
        lib.Add("ui/panel-header", 192, 96, p => Ribbon(p, 192, 96, Color.Hex("#ff9b3d"), Color.Hex("#e0661c")), border: new Vector4(60, 40, 60, 40));
        lib.Add("ui/box", 128, 128, p => Box(p, 128, 128, Color.White, Color.Hex("#e6e6e6")), border: new Vector4(44, 44, 44, 44));
        lib.Add("ui/box-dark", 128, 128, p => Box(p, 128, 128, Color.Hex("#5a3a28"), Color.Hex("#3e2618")), border: new Vector4(44, 44, 44, 44));
        lib.Add("ui/inset", 96, 96, p => Inset(p, 96, 96), border: new Vector4(32, 32, 32, 32));
        foreach (var name in ButtonColours)
        {
            var (light, dark) = ButtonColour(name);
            lib.Add("ui/button-" + name, 192, 112, p => Button(p, 192, 112, light, dark), border: new Vector4(48, 52, 48, 48));
            lib.Add("ui/round-" + name, 128, 128, p => RoundButton(p, 128, light, dark));
        }
        lib.Add("ui/dot-on", 40, 40, p => Dot(p, Color.Hex("#ff9b3d"), 15));
        lib.Add("ui/dot-off", 40, 40, p => Dot(p, Color.Hex("#d9c6a6"), 11));
        lib.Add("ui/slider-track", 96, 40, p => Pill(p, 96, 40, Color.Hex("#c9b08a"), Color.Hex("#a88a62")), border: new Vector4(20, 18, 20, 18));
        lib.Add("ui/slider-fill", 96, 40, p => Pill(p, 96, 40, Color.Hex("#8fe05a"), Color.Hex("#4ea52e")), border: new Vector4(20, 18, 20, 18));
        lib.Add("ui/slider-knob", 72, 72, p => Knob(p, 72));
        lib.Add("ui/switch-off", 140, 72, p => Switch(p, false));
        lib.Add("ui/switch-on", 140, 72, p => Switch(p, true));
        lib.Add("ui/toggle-box", 72, 72, p => ToggleBox(p));
        lib.Add("ui/logo", 520, 300, Logo);

        Icon(lib, "cart", Cart);
        Icon(lib, "menu", Menu);
        Icon(lib, "kitchen", Kitchen);
        Icon(lib, "counter", Counter);
        Icon(lib, "gear", Gear);
        Icon(lib, "music", Music);
        Icon(lib, "sound", Sound);
        Icon(lib, "globe", Globe);
        Icon(lib, "arrow-left", p => Arrow(p, -1));
        Icon(lib, "arrow-right", p => Arrow(p, 1));
        Icon(lib, "close", Close);
        Icon(lib, "star", p => StarIcon(p, 48, 50, 40));
        Icon(lib, "coin", p => Coin(p, 48, 48, 36));
        Icon(lib, "banknote", p => Banknote(p, 48, 48, 1.1f));
        Icon(lib, "tick", Tick);
        Icon(lib, "lock", Lock);
        Icon(lib, "play", Play);
        Icon(lib, "book", Book);
        Icon(lib, "door", Door);
        Icon(lib, "clock", p => ClockFace(p, 48, 48, 38));
        Icon(lib, "trash", Trash);
        Icon(lib, "share", Share);
        Icon(lib, "home", Home);
        Icon(lib, "repeat", Repeat);
        Icon(lib, "video", Video);

        lib.Add("ui/flag-english", 120, 80, FlagEnglish);
        lib.Add("ui/flag-french", 120, 80, p => Tricolour(p, Color.Hex("#1f4fa8"), Color.White, Color.Hex("#e23b3b"), vertical: true));
        lib.Add("ui/flag-turkish", 120, 80, FlagTurkish);
        lib.Add("ui/flag-russian", 120, 80, p => Tricolour(p, Color.White, Color.Hex("#2454b8"), Color.Hex("#d8352a"), vertical: false));
        lib.Add("ui/flag-german", 120, 80, p => Tricolour(p, Color.Hex("#222222"), Color.Hex("#d8352a"), Color.Hex("#f7c815"), vertical: false));
        lib.Add("ui/flag-chinese", 120, 80, FlagChinese);
        lib.Add("ui/flag-portuguese", 120, 80, FlagBrazil);

        lib.Add("ui/guide-order", PageWidth, PageHeight, GuideOrder);
        lib.Add("ui/guide-stations", PageWidth, PageHeight, GuideStations);
        lib.Add("ui/guide-grill", PageWidth, PageHeight, GuideGrill);
        lib.Add("ui/guide-sauce", PageWidth, PageHeight, GuideSauce);
        lib.Add("ui/guide-board", PageWidth, PageHeight, GuideBoard);
        lib.Add("ui/guide-bag", PageWidth, PageHeight, GuideBag);
        lib.Add("ui/guide-tablet", PageWidth, PageHeight, GuideTablet);
        lib.Add("ui/guide-market", PageWidth, PageHeight, GuideMarket);
    }

    private static void Icon(ArtLibrary lib, string name, Action<Painter> draw) => lib.Add("ui/icon-" + name, 96, 96, draw);

    private static (Color Light, Color Dark) ButtonColour(string name) => name switch
    {
        "green" => (Color.Hex("#8fe05a"), Color.Hex("#3f9a28")),
        "orange" => (Color.Hex("#ffc04d"), Color.Hex("#e8741c")),
        "red" => (Color.Hex("#ff7a66"), Color.Hex("#c8322a")),
        "blue" => (Color.Hex("#72c3ff"), Color.Hex("#2c74c9")),
        _ => (Color.Hex("#c79bff"), Color.Hex("#7446c4")),
    };

    // ---- shared shapes -------------------------------------------------------------------------------------------

    private static VectorPath Rounded(float x, float y, float w, float h, float r) => new PathBuilder().AddRoundedRect(x, y, w, h, r).Build();
    private static VectorPath Circle(float cx, float cy, float r) => new PathBuilder().AddCircle(cx, cy, r).Build();
    private static VectorPath Ellipse(float cx, float cy, float rx, float ry) => new PathBuilder().AddEllipse(cx, cy, rx, ry).Build();

    private static VectorPath Polygon(params float[] xy)
    {
        var b = new PathBuilder().MoveTo(xy[0], xy[1]);
        for (var i = 2; i < xy.Length; i += 2) b.LineTo(xy[i], xy[i + 1]);
        return b.Close().Build();
    }

    private static Color Shade(float alpha) => new(0.17f, 0.1f, 0.07f, alpha);
    private static Color Light(float alpha) => new(1f, 1f, 1f, alpha);

    private static void Outlined(Painter p, VectorPath path, Paint fill, float line = Line)
    {
        p.FillWithOutline(path, fill, Ink, line);
    }

    private static void Glossy(Painter p, VectorPath path, Color light, Color dark, float top, float bottom, float line = Line)
    {
        p.FillWithOutline(path, Paint.Linear(light, dark, 0, top, 0, bottom), Ink, line);
        p.InnerHighlight(path, Light(0.55f), 3, 5, 4);
        p.InnerHighlight(path, Shade(0.25f), 0, -6, 6);
    }

    private static void Panel(Painter p, Color face, Color edge)
    {
        var body = Rounded(14, 10, 164, 164, 44);
        p.DropShadow(body, Shade(0.35f), 10, 0, 7);
        p.FillWithOutline(body, Paint.Linear(face, edge, 0, 10, 0, 174), Ink, Line);
        p.InnerHighlight(body, Light(0.8f), 0, 6, 4);
        p.StrokeRoundedRect(28, 24, 136, 136, 32, 3, new Color(0.85f, 0.62f, 0.33f, 0.55f));
    }

    private static void Ribbon(Painter p, float w, float h, Color light, Color dark)
    {
        var body = Rounded(10, 8, w - 20, h - 22, 30);
        p.DropShadow(body, Shade(0.3f), 6, 0, 5);
        Glossy(p, body, light, dark, 8, h - 14);
    }

    private static void Box(Painter p, float w, float h, Color face, Color edge)
    {
        var body = Rounded(8, 6, w - 16, h - 18, 30);
        p.DropShadow(body, Shade(0.3f), 6, 0, 5);
        p.FillWithOutline(body, Paint.Linear(face, edge, 0, 6, 0, h - 12), Ink, Line);
        p.InnerHighlight(body, Light(0.6f), 0, 4, 3);
    }

    private static void Inset(Painter p, float w, float h)
    {
        var body = Rounded(4, 4, w - 8, h - 8, 24);
        p.Fill(body, Color.Hex("#f3dfbd"));
        p.InnerHighlight(body, Shade(0.3f), 0, 5, 4);
        p.Stroke(body, 2.5f, new Color(0.6f, 0.42f, 0.25f, 0.7f));
    }

    private static void Button(Painter p, float w, float h, Color light, Color dark)
    {
        var lip = Rounded(8, 14, w - 16, h - 22, 36);
        p.DropShadow(lip, Shade(0.35f), 6, 0, 4);
        p.FillWithOutline(lip, Scale(dark, 0.72f), Ink, Line);
        var face = Rounded(8, 6, w - 16, h - 24, 36);
        p.Fill(face, Paint.Linear(light, dark, 0, 6, 0, h - 18));
        p.InnerHighlight(face, Light(0.6f), 0, 6, 4);
        p.Stroke(face, 2.5f, Ink);
        p.FillRoundedRect(30, 16, w - 60, 14, 7, Light(0.35f));
    }

    private static void RoundButton(Painter p, float size, Color light, Color dark)
    {
        var c = size / 2;
        var lip = Circle(c, c + 4, c - 10);
        p.DropShadow(lip, Shade(0.35f), 6, 0, 4);
        p.FillWithOutline(lip, Scale(dark, 0.72f), Ink, Line);
        var face = Circle(c, c - 2, c - 12);
        p.Fill(face, Paint.Radial(light, dark, c - 14, c - 22, c + 8));
        p.InnerHighlight(face, Light(0.55f), 3, 6, 4);
        p.Stroke(face, 2.5f, Ink);
        p.FillEllipse(c - 14, c - 30, 18, 8, Light(0.4f));
    }

    private static Color Scale(Color c, float f) => new(c.R * f, c.G * f, c.B * f, c.A);

    private static void Dot(Painter p, Color colour, float r)
    {
        var dot = Circle(20, 20, r);
        p.FillWithOutline(dot, colour, Ink, 3);
        p.InnerHighlight(dot, Light(0.6f), 2, 3, 2);
    }

    private static void Pill(Painter p, float w, float h, Color light, Color dark)
    {
        var body = Rounded(4, 6, w - 8, h - 12, (h - 12) / 2);
        p.FillWithOutline(body, Paint.Linear(light, dark, 0, 6, 0, h - 6), Ink, 3);
        p.InnerHighlight(body, Light(0.5f), 0, 3, 2);
    }

    private static void Knob(Painter p, float size)
    {
        var c = size / 2;
        var body = Circle(c, c, c - 8);
        p.DropShadow(body, Shade(0.35f), 5, 0, 4);
        p.FillWithOutline(body, Paint.Radial(Color.White, Color.Hex("#f0d9b5"), c - 8, c - 10, c), Ink, Line);
        p.FillCircle(c, c, 8, Color.Hex("#ff9b3d"));
    }

    private static void Switch(Painter p, bool on)
    {
        var track = Rounded(6, 8, 128, 56, 28);
        p.DropShadow(track, Shade(0.25f), 4, 0, 3);
        Glossy(p, track, on ? Color.Hex("#8fe05a") : Color.Hex("#d6cbbb"), on ? Color.Hex("#3f9a28") : Color.Hex("#a8998a"), 8, 64, 3.5f);
        var cx = on ? 104f : 36f;
        var knob = Circle(cx, 36, 22);
        p.FillWithOutline(knob, Paint.Radial(Color.White, Color.Hex("#ece2d2"), cx - 6, 28, 26), Ink, 3.5f);
    }

    private static void ToggleBox(Painter p)
    {
        var box = Rounded(8, 8, 56, 56, 14);
        p.FillWithOutline(box, Color.White, Ink, Line);
        p.InnerHighlight(box, Shade(0.2f), 0, 4, 3);
    }

    // ---- icons (96 x 96, light shapes with dark outlines, to sit on coloured buttons) ------------------------------

    private static readonly Color IconFace = Color.Hex("#fffaf0");

    private static void Cart(Painter p)
    {
        var basket = Polygon(18, 30, 82, 30, 74, 62, 28, 62);
        p.Stroke(new PathBuilder().MoveTo(6, 20).LineTo(16, 20).LineTo(28, 62).Build(), 12, Ink);
        p.Stroke(new PathBuilder().MoveTo(6, 20).LineTo(16, 20).LineTo(28, 62).Build(), 5, IconFace);
        Outlined(p, basket, IconFace);
        p.StrokeLine(40, 34, 42, 58, 3, Ink);
        p.StrokeLine(58, 34, 58, 58, 3, Ink);
        Outlined(p, Circle(34, 76, 8), IconFace);
        Outlined(p, Circle(68, 76, 8), IconFace);
    }

    private static void Menu(Painter p)
    {
        for (var i = 0; i < 3; i++) Outlined(p, Rounded(16, 22 + i * 20, 64, 12, 6), IconFace);
    }

    private static void Kitchen(Painter p)
    {
        // A chef's hat.
        var hat = new PathBuilder().MoveTo(26, 60).CubicTo(6, 56, 10, 26, 32, 30).CubicTo(34, 12, 62, 12, 64, 30)
            .CubicTo(86, 26, 90, 56, 70, 60).Close().Build();
        Outlined(p, hat, IconFace);
        Outlined(p, Rounded(26, 58, 44, 20, 4), IconFace);
        p.StrokeLine(38, 62, 38, 74, 3, Ink);
        p.StrokeLine(48, 62, 48, 74, 3, Ink);
        p.StrokeLine(58, 62, 58, 74, 3, Ink);
    }

    private static void Counter(Painter p)
    {
        // A shop awning over a counter.
        Outlined(p, Rounded(14, 50, 68, 32, 4), IconFace);
        var awning = Polygon(10, 22, 86, 22, 90, 44, 6, 44);
        Outlined(p, awning, Color.Hex("#ff7a66"));
        p.Save();
        p.ClipPath(awning);
        for (var x = 14; x < 90; x += 24) p.FillRect(x, 22, 12, 24, IconFace);
        p.Restore();
        p.Stroke(awning, 3, Ink);
        p.FillRect(26, 58, 44, 6, Shade(0.25f));
    }

    private static void Gear(Painter p)
    {
        var b = new PathBuilder();
        const int teeth = 8;
        for (var i = 0; i < teeth * 2; i++)
        {
            var a = MathF.PI * i / teeth - MathF.PI / 2;
            var r = i % 2 == 0 ? 40f : 30f;
            var a0 = a - MathF.PI / (teeth * 2.6f);
            var a1 = a + MathF.PI / (teeth * 2.6f);
            var p0 = new Vector2(48 + r * MathF.Cos(a0), 48 + r * MathF.Sin(a0));
            var p1 = new Vector2(48 + r * MathF.Cos(a1), 48 + r * MathF.Sin(a1));
            if (i == 0) b.MoveTo(p0); else b.LineTo(p0);
            b.LineTo(p1);
        }
        var gear = b.Close().AddCircle(48, 48, 12).Build();
        p.FillWithOutline(gear, IconFace, Ink, Line);
        p.StrokeCircle(48, 48, 12, 4, Ink);
    }

    private static void Music(Painter p)
    {
        p.StrokeLine(40, 70, 40, 22, 12, Ink);
        p.StrokeLine(72, 62, 72, 16, 12, Ink);
        p.Stroke(new PathBuilder().MoveTo(40, 24).LineTo(72, 16).Build(), 16, Ink);
        p.StrokeLine(40, 70, 40, 22, 5, IconFace);
        p.StrokeLine(72, 62, 72, 16, 5, IconFace);
        p.Stroke(new PathBuilder().MoveTo(40, 24).LineTo(72, 16).Build(), 8, IconFace);
        Outlined(p, Ellipse(30, 72, 13, 10), IconFace);
        Outlined(p, Ellipse(62, 64, 13, 10), IconFace);
    }

    private static void Sound(Painter p)
    {
        Outlined(p, Polygon(12, 38, 30, 38, 52, 18, 52, 78, 30, 58, 12, 58), IconFace);
        p.StrokeArc(52, 48, 16, 16, -50, 100, 10, Ink);
        p.StrokeArc(52, 48, 16, 16, -50, 100, 4, IconFace);
        p.StrokeArc(52, 48, 30, 30, -50, 100, 10, Ink);
        p.StrokeArc(52, 48, 30, 30, -50, 100, 4, IconFace);
    }

    private static void Globe(Painter p)
    {
        var globe = Circle(48, 48, 36);
        p.FillWithOutline(globe, Paint.Radial(Color.Hex("#9fdcff"), Color.Hex("#3a8fd9"), 38, 36, 44), Ink, Line);
        p.Save();
        p.ClipPath(globe);
        Outlined(p, new PathBuilder().MoveTo(22, 28).CubicTo(36, 18, 50, 30, 44, 44).CubicTo(38, 56, 24, 50, 18, 44).Close().Build(), Color.Hex("#7ed957"), 2.5f);
        Outlined(p, new PathBuilder().MoveTo(56, 50).CubicTo(72, 44, 84, 56, 74, 72).CubicTo(66, 82, 56, 72, 56, 50).Close().Build(), Color.Hex("#7ed957"), 2.5f);
        p.Restore();
        p.StrokeEllipse(48, 48, 16, 36, 2.5f, new Color(0.17f, 0.1f, 0.07f, 0.6f));
        p.StrokeLine(12, 48, 84, 48, 2.5f, new Color(0.17f, 0.1f, 0.07f, 0.6f));
        p.InnerHighlight(globe, Light(0.5f), 3, 5, 4);
    }

    private static void Arrow(Painter p, int direction)
    {
        p.Save();
        if (direction < 0)
        {
            p.Translate(96, 0);
            p.Scale(-1, 1);
        }
        Outlined(p, Polygon(14, 36, 50, 36, 50, 16, 84, 48, 50, 80, 50, 60, 14, 60), IconFace);
        p.Restore();
    }

    private static void Close(Painter p)
    {
        p.StrokeLine(24, 24, 72, 72, 22, Ink);
        p.StrokeLine(72, 24, 24, 72, 22, Ink);
        p.StrokeLine(24, 24, 72, 72, 13, IconFace);
        p.StrokeLine(72, 24, 24, 72, 13, IconFace);
    }

    private static VectorPath StarPath(float cx, float cy, float r)
    {
        var b = new PathBuilder();
        for (var i = 0; i < 10; i++)
        {
            var a = -MathF.PI / 2 + i * MathF.PI / 5;
            var rr = i % 2 == 0 ? r : r * 0.45f;
            var pt = new Vector2(cx + rr * MathF.Cos(a), cy + rr * MathF.Sin(a));
            if (i == 0) b.MoveTo(pt); else b.LineTo(pt);
        }
        return b.Close().Build();
    }

    private static void StarIcon(Painter p, float cx, float cy, float r)
    {
        var star = StarPath(cx, cy, r);
        p.FillWithOutline(star, Paint.Radial(Color.Hex("#fff2a0"), Color.Hex("#f5a623"), cx - 6, cy - 10, r * 1.2f), Ink, Line);
        p.InnerHighlight(star, Light(0.6f), 2, 4, 3);
    }

    private static void Coin(Painter p, float cx, float cy, float r)
    {
        var coin = Circle(cx, cy, r);
        p.FillWithOutline(coin, Paint.Radial(Color.Hex("#fff0a0"), Color.Hex("#e9a31b"), cx - r / 3, cy - r / 3, r * 1.3f), Ink, Line * r / 36f);
        p.StrokeCircle(cx, cy, r * 0.72f, 3 * r / 36f, Color.Hex("#c47f12"));
        p.FillRoundedRect(cx - r * 0.12f, cy - r * 0.42f, r * 0.24f, r * 0.84f, r * 0.1f, Color.Hex("#c47f12"));
        p.InnerHighlight(coin, Light(0.6f), 2, 4, 3);
    }

    private static void Banknote(Painter p, float cx, float cy, float scale)
    {
        p.Save();
        p.Translate(cx, cy);
        p.Scale(scale);
        p.Rotate(-12);
        var note = Rounded(-38, -22, 76, 44, 6);
        p.FillWithOutline(note, Paint.Linear(Color.Hex("#b8f0a0"), Color.Hex("#5fb84a"), 0, -22, 0, 22), Ink, 3.5f);
        p.StrokeRoundedRect(-31, -15, 62, 30, 4, 2.5f, Color.Hex("#3f8a30"));
        p.FillCircle(0, 0, 9, Color.Hex("#3f8a30"));
        p.FillCircle(0, 0, 5, Color.Hex("#b8f0a0"));
        p.Restore();
    }

    private static void Tick(Painter p)
    {
        var tick = new PathBuilder().MoveTo(20, 50).LineTo(40, 70).LineTo(78, 26).Build();
        p.Stroke(tick, 22, Ink);
        p.Stroke(tick, 12, IconFace);
    }

    private static void Lock(Painter p)
    {
        p.StrokeArc(48, 40, 18, 20, 180, 180, 14, Ink);
        p.StrokeArc(48, 40, 18, 20, 180, 180, 6, Color.Hex("#c9c2b8"));
        var body = Rounded(22, 40, 52, 42, 8);
        p.FillWithOutline(body, Paint.Linear(Color.Hex("#ffd66e"), Color.Hex("#e8a020"), 0, 40, 0, 82), Ink, Line);
        p.FillCircle(48, 56, 6, Ink);
        p.FillRect(45, 58, 6, 12, Ink);
    }

    private static void Play(Painter p) => Outlined(p, Polygon(30, 18, 80, 48, 30, 78), IconFace);

    private static void Book(Painter p)
    {
        Outlined(p, Polygon(10, 24, 46, 30, 46, 80, 10, 72), IconFace);
        Outlined(p, Polygon(86, 24, 50, 30, 50, 80, 86, 72), IconFace);
        for (var i = 0; i < 3; i++)
        {
            p.StrokeLine(18, 40 + i * 10, 38, 43 + i * 10, 2.5f, Shade(0.5f));
            p.StrokeLine(58, 43 + i * 10, 78, 40 + i * 10, 2.5f, Shade(0.5f));
        }
        Outlined(p, new PathBuilder().MoveTo(42, 8).CubicTo(42, -2, 58, -2, 58, 8).CubicTo(58, 16, 48, 16, 48, 24).Build(), Color.Clear, 0);
    }

    private static void Door(Painter p)
    {
        Outlined(p, Rounded(24, 12, 48, 74, 6), Color.Hex("#c98a4a"));
        p.FillRoundedRect(32, 20, 32, 24, 4, Light(0.25f));
        p.FillCircle(62, 52, 5, Ink);
        var arrow = new PathBuilder().MoveTo(50, 50).LineTo(88, 50).Build();
        p.Stroke(arrow, 12, Ink);
        p.Stroke(arrow, 5, IconFace);
        Outlined(p, Polygon(80, 38, 94, 50, 80, 62), IconFace, 3);
    }

    private static void ClockFace(Painter p, float cx, float cy, float r)
    {
        var face = Circle(cx, cy, r);
        p.FillWithOutline(face, Paint.Radial(Color.White, Color.Hex("#f1e3c8"), cx - 8, cy - 8, r * 1.3f), Ink, Line);
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6;
            p.StrokeLine(cx + r * 0.78f * MathF.Cos(a), cy + r * 0.78f * MathF.Sin(a), cx + r * 0.88f * MathF.Cos(a), cy + r * 0.88f * MathF.Sin(a), 3, Ink);
        }
        p.StrokeLine(cx, cy, cx, cy - r * 0.6f, 5, Ink);
        p.StrokeLine(cx, cy, cx + r * 0.42f, cy + r * 0.1f, 5, Ink);
        p.FillCircle(cx, cy, 4, Color.Hex("#e0483a"));
    }

    private static void Trash(Painter p)
    {
        Outlined(p, Polygon(24, 30, 72, 30, 66, 84, 30, 84), IconFace);
        Outlined(p, Rounded(16, 20, 64, 12, 5), IconFace);
        Outlined(p, Rounded(38, 10, 20, 12, 4), IconFace);
        p.StrokeLine(38, 40, 40, 74, 3, Ink);
        p.StrokeLine(58, 40, 56, 74, 3, Ink);
    }

    private static void Share(Painter p)
    {
        p.StrokeLine(28, 48, 68, 26, 6, Ink);
        p.StrokeLine(28, 48, 68, 70, 6, Ink);
        Outlined(p, Circle(28, 48, 12), IconFace);
        Outlined(p, Circle(68, 26, 12), IconFace);
        Outlined(p, Circle(68, 70, 12), IconFace);
    }

    private static void Home(Painter p)
    {
        Outlined(p, Polygon(48, 12, 86, 46, 76, 46, 76, 82, 20, 82, 20, 46, 10, 46), IconFace);
        Outlined(p, Rounded(40, 56, 16, 26, 3), Color.Hex("#c98a4a"), 3);
    }

    private static void Repeat(Painter p)
    {
        p.StrokeArc(48, 50, 28, 28, 200, 290, 16, Ink);
        p.StrokeArc(48, 50, 28, 28, 200, 290, 7, IconFace);
        Outlined(p, Polygon(8, 42, 36, 42, 22, 64), IconFace, 3);
    }

    private static void Video(Painter p)
    {
        Outlined(p, Rounded(10, 26, 56, 44, 8), IconFace);
        Outlined(p, Polygon(64, 40, 86, 28, 86, 68, 64, 56), IconFace);
        Outlined(p, Polygon(30, 36, 48, 48, 30, 60), Color.Hex("#e0483a"), 2.5f);
    }

    // ---- flags (120 x 80) -----------------------------------------------------------------------------------------

    private static VectorPath FlagShape => Rounded(6, 6, 108, 68, 10);

    private static void FlagFrame(Painter p, Action inside)
    {
        var shape = FlagShape;
        p.DropShadow(shape, Shade(0.3f), 4, 0, 3);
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
        p.FillRect(48, 6, 24, 68, Color.White);
        p.FillRect(6, 28, 108, 24, Color.White);
        p.FillRect(53, 6, 14, 68, red);
        p.FillRect(6, 33, 108, 14, red);
    });

    private static void FlagTurkish(Painter p) => FlagFrame(p, () =>
    {
        p.FillRect(6, 6, 108, 68, Color.Hex("#e30a17"));
        p.FillCircle(48, 40, 20, Color.White);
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

    // ---- logo -----------------------------------------------------------------------------------------------------

    private static void Logo(Painter p)
    {
        var badge = Rounded(20, 60, 480, 210, 70);
        p.DropShadow(badge, Shade(0.4f), 12, 0, 10);
        Glossy(p, badge, Color.Hex("#ffb347"), Color.Hex("#d9531e"), 60, 270, 5);
        p.StrokeRoundedRect(38, 78, 444, 174, 56, 4, Light(0.5f));
        // A doner cone on its spit rising above the badge.
        DonerCone(p, 260, 120, 1.05f);
        StarIcon(p, 70, 70, 26);
        StarIcon(p, 450, 70, 26);
    }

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
        p.FillWithOutline(can, Paint.Linear(colour, Scale(colour, 0.6f), cx - 16 * s, 0, cx + 16 * s, 0), Ink, 3.5f);
        p.FillRect(cx - 16 * s, cy - 8 * s, 32 * s, 14 * s, Light(0.85f));
        p.StrokeRect(cx - 16 * s, cy - 8 * s, 32 * s, 14 * s, 2, Ink);
        p.InnerHighlight(can, Light(0.5f), 4, 0, 3);
    }

    private static void Board(Painter p, float cx, float cy, float w, float h)
    {
        var board = Rounded(cx - w / 2, cy - h / 2, w, h, 18);
        p.DropShadow(board, Shade(0.3f), 6, 0, 5);
        p.FillWithOutline(board, Paint.Linear(Color.Hex("#f2c98a"), Color.Hex("#c98a4a"), 0, cy - h / 2, 0, cy + h / 2), Ink, Line);
        for (var i = 1; i < 4; i++)
            p.StrokeLine(cx - w / 2 + 20, cy - h / 2 + i * h / 4, cx + w / 2 - 20, cy - h / 2 + i * h / 4 + 4, 2, new Color(0.6f, 0.36f, 0.15f, 0.45f));
        p.InnerHighlight(board, Light(0.45f), 0, 4, 3);
    }

    private static void Grill(Painter p, float cx, float cy, float w, float h)
    {
        var body = Rounded(cx - w / 2, cy - h / 2, w, h, 16);
        p.DropShadow(body, Shade(0.35f), 6, 0, 5);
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
        p.DropShadow(bag, Shade(0.3f), 6, 0, 5);
        p.FillWithOutline(bag, Paint.Linear(Color.Hex("#e9c48a"), Color.Hex("#b8874a"), 0, cy - 34 * s, 0, cy + 50 * s), Ink, Line);
        p.StrokeArc(cx, cy - 34 * s, 20 * s, 22 * s, 180, 180, 8, Ink);
        p.StrokeArc(cx, cy - 34 * s, 20 * s, 22 * s, 180, 180, 3, Color.Hex("#e9c48a"));
        StarIcon(p, cx, cy + 10 * s, 16 * s);
    }

    private static void Person(Painter p, float cx, float baseY, float s, Color shirt, Color hair)
    {
        var body = new PathBuilder().MoveTo(cx - 50 * s, baseY).CubicTo(cx - 50 * s, baseY - 70 * s, cx + 50 * s, baseY - 70 * s, cx + 50 * s, baseY).Close().Build();
        p.FillWithOutline(body, Paint.Linear(shirt, Scale(shirt, 0.7f), 0, baseY - 70 * s, 0, baseY), Ink, Line);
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
        p.DropShadow(bubble, Shade(0.25f), 5, 0, 4);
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
        p.DropShadow(hand, Shade(0.35f), 5, 3, 4);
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
        p.DropShadow(machine, Shade(0.35f), 8, 0, 6);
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
        for (var i = 0; i < 4; i++) p.StrokeLine(614, 52 + i * 22, 704, 52 + i * 22, 4, Shade(0.35f));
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
        p.DropShadow(tablet, Shade(0.4f), 10, 0, 8);
        p.FillWithOutline(tablet, Paint.Linear(Color.Hex("#4a4a55"), Color.Hex("#24242b"), 0, 40, 0, 320), Ink, Line);
        var screen = Rounded(214, 64, 332, 232, 16);
        p.Fill(screen, Paint.Linear(Color.Hex("#fff8ec"), Color.Hex("#ffe6c2"), 0, 64, 0, 296));
        for (var i = 0; i < 3; i++)
        {
            var y = 80 + i * 70f;
            Outlined(p, Rounded(230, y, 300, 56, 14), Color.White, 3);
            Pitta(p, 270, y + 28, 0.5f);
            p.StrokeLine(310, y + 20, 420, y + 20, 5, Shade(0.4f));
            p.StrokeLine(310, y + 36, 380, y + 36, 5, Shade(0.25f));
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
