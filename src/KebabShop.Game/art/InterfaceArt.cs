/*
 * Registers the interface's pictures with the art library under "ui/" names, giving each a size, a
 * drawing callback and, where it may be stretched, a border. Registration itself paints nothing:
 * the library gets a Painter callback to run. Pictures are identified by these text names, so
 * renaming one also means changing whatever asks for it. The colour list drives a loop that adds a
 * stretchable and a round button for each entry.
 */
using System.Numerics;
using KebabShop.Engine.Drawing;
using KebabShop.Engine.Mathematics;

namespace KebabShop.Game.Art;

/// <summary>
/// Pictures of the interface: stretchable panels and buttons, icons, flags, switches, page dots and the guide's
/// illustrated pages. Each part is in a file of its own: InterfaceArt.Panels, .Icons, .Flags and .Guide.
/// </summary>
public static partial class InterfaceArt
{
    /// <summary>
    /// The usual outline width. Smaller parts pass a thinner one of their own, and the coin scales
    /// this one with its radius.
    /// </summary>
    private const float Line = 4f;

    public const int PageWidth = 760, PageHeight = 420;

    /// <summary>The guide's pages, in order; each is "ui/guide-NAME".</summary>
    public static readonly string[] GuidePages = ["order", "stations", "grill", "sauce", "board", "bag", "tablet", "market"];

    /// <summary>The button colours; each is "ui/button-NAME" (stretchable) and "ui/round-NAME".</summary>
    public static readonly string[] ButtonColours = ["green", "orange", "red", "blue", "purple"];

    public static void AddTo(ArtLibrary lib)
    {
        lib.Add("ui/white", 8, 8, p => p.FillRect(0, 0, 8, 8, Color.White), border: new Vector4(2, 2, 2, 2));
        // The panel's corners end 58 units in and its inner rim's at 60, so a border of 64 keeps
        // both curves out of the stretched middle.
        lib.Add("ui/panel", 192, 192, p => Panel(p, Color.Hex("#fff4de"), Color.Hex("#ffe3b0")), border: new Vector4(64, 64, 64, 64));
        lib.Add("ui/panel-header", 192, 96, p => Ribbon(p, 192, 96, Color.Hex("#ff9b3d"), Color.Hex("#e0661c")), border: new Vector4(60, 40, 60, 40));
        lib.Add("ui/box", 128, 128, p => Box(p, 128, 128, Color.White, Color.Hex("#e6e6e6")), border: new Vector4(44, 44, 44, 44));
        lib.Add("ui/box-dark", 128, 128, p => Box(p, 128, 128, Color.Hex("#5a3a28"), Color.Hex("#3e2618")), border: new Vector4(44, 44, 44, 44));
        lib.Add("ui/inset", 96, 96, p => Inset(p, 96, 96), border: new Vector4(32, 32, 32, 32));
        foreach (var name in ButtonColours)
        {
            // Declared inside the loop, so each callback captures its own pair of colours.
            var (light, dark) = ButtonColour(name);
            // The size is given twice, to the library and to the painter, and the two must agree
            // or the shape will not fit its picture.
            lib.Add("ui/button-" + name, 192, 112, p => Button(p, 192, 112, light, dark), border: new Vector4(48, 52, 48, 48));
            lib.Add("ui/round-" + name, 128, 128, p => RoundButton(p, 128, light, dark));
        }
        lib.Add("ui/dot-on", 40, 40, p => Dot(p, Color.Hex("#ff9b3d"), 15));
        lib.Add("ui/dot-off", 40, 40, p => Dot(p, Color.Hex("#d9c6a6"), 11));
        // Track and fill share one size and one border, so they keep the same outline when both
        // are stretched to the same width.
        lib.Add("ui/slider-track", 96, 40, p => Pill(p, 96, 40, Color.Hex("#c9b08a"), Color.Hex("#a88a62")), border: new Vector4(20, 18, 20, 18));
        lib.Add("ui/slider-fill", 96, 40, p => Pill(p, 96, 40, Color.Hex("#8fe05a"), Color.Hex("#4ea52e")), border: new Vector4(20, 18, 20, 18));
        lib.Add("ui/slider-knob", 72, 72, p => Knob(p, 72));
        lib.Add("ui/switch-off", 140, 72, p => Switch(p, false));
        lib.Add("ui/switch-on", 140, 72, p => Switch(p, true));
        lib.Add("ui/toggle-box", 72, 72, p => ToggleBox(p));
        // These two callbacks also capture the library, so it must still be usable when they run.
        lib.Add("ui/logo", 520, 300, p => Logo(p, lib));
        lib.Add("ui/app-icon", AppIconSize, AppIconSize, p => AppIcon(p, lib, detailed: true));

        // Painters that need just a Painter are passed directly; those with a centre, size or
        // direction are wrapped in a lambda.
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
        // The centre is 50, not 48, because a star reaches further up than down: this one spans y
        // 10 to about 82.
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

        // Flags are named after languages, not countries, which is why the Portuguese entry uses
        // FlagBrazil.
        lib.Add("ui/flag-english", 120, 80, FlagEnglish);
        lib.Add("ui/flag-french", 120, 80, p => Tricolour(p, Color.Hex("#1f4fa8"), Color.White, Color.Hex("#e23b3b"), vertical: true));
        lib.Add("ui/flag-turkish", 120, 80, FlagTurkish);
        lib.Add("ui/flag-russian", 120, 80, p => Tricolour(p, Color.White, Color.Hex("#2454b8"), Color.Hex("#d8352a"), vertical: false));
        lib.Add("ui/flag-german", 120, 80, p => Tricolour(p, Color.Hex("#222222"), Color.Hex("#d8352a"), Color.Hex("#f7c815"), vertical: false));
        lib.Add("ui/flag-chinese", 120, 80, FlagChinese);
        lib.Add("ui/flag-portuguese", 120, 80, FlagBrazil);

        AddGuidePages(lib);
    }

    /// <summary>
    /// Adds the name prefix and the 96 by 96 size that the glyphs' fixed coordinates rely on.
    /// </summary>
    private static void Icon(ArtLibrary lib, string name, Action<Painter> draw) => lib.Add("ui/icon-" + name, 96, 96, draw);

    /// <summary>
    /// Purple is the fallback, so a name added to ButtonColours without a case here becomes purple
    /// without any error.
    /// </summary>
    private static (Color Light, Color Dark) ButtonColour(string name) => name switch
    {
        "green" => (Color.Hex("#8fe05a"), Color.Hex("#3f9a28")),
        "orange" => (Color.Hex("#ffc04d"), Color.Hex("#e8741c")),
        "red" => (Color.Hex("#ff7a66"), Color.Hex("#c8322a")),
        "blue" => (Color.Hex("#72c3ff"), Color.Hex("#2c74c9")),
        _ => (Color.Hex("#c79bff"), Color.Hex("#7446c4")),
    };
}
