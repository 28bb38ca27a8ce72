using System.Diagnostics;
using System.Globalization;
using KebabShop.Engine.Typography;
using KebabShop.Game.Localisation;

namespace KebabShop.Desktop;

/// <summary>
/// Times the CPU side of building the game's font atlases (reading the files, rasterising the
/// glyphs, packing the atlas) without opening a window: a Latin and Cyrillic atlas, and one that
/// adds 800 Chinese characters through the fallback chain.
/// </summary>
public static class FontTimings
{
    public const int PixelSize = 48;
    public const int ChineseGlyphs = 800;

    public static int Run(TextWriter output)
    {
        Raylib_cs.Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);

        var watch = Stopwatch.StartNew();
        FontFile[] latin = Read(GameFonts.Latin, GameFonts.Symbols);
        Report(output, "read Latin and symbol font files", watch, null);

        var latinSet = new CodepointSet().AddRange(0xA0, 0x17F).AddRange(0x400, 0x45F);
        Time(output, "Latin + Cyrillic atlas", () => FontAtlas.BuildOffscreen(latin, PixelSize, latinSet));

        watch.Restart();
        FontFile[] all = Read(GameFonts.FallbackOrder);
        Report(output, "read all font files", watch, null);

        var chinese = new CodepointSet().AddRange(0xA0, 0xFF);
        for (int c = 0x4E00; chinese.Count < 95 + 96 + ChineseGlyphs; c += 7)
            chinese.Add(c); // spread over the block like real text, not one run of neighbours
        Time(output, $"Latin + {ChineseGlyphs} Chinese atlas", () => FontAtlas.BuildOffscreen(all, PixelSize, chinese));
        return ExitCodes.Success;
    }

    private static FontFile[] Read(params string[] names) =>
        Array.ConvertAll(names, name => FontFile.Read(Path.Combine(GameFonts.Folder, name)));

    private static void Time(TextWriter output, string label, Func<(int Glyphs, int Width, int Height)> build)
    {
        build(); // first run pays for loading code; the figure is the second
        var watch = Stopwatch.StartNew();
        var (glyphs, width, height) = build();
        Report(output, label, watch, $"{glyphs} glyphs, {width}x{height} atlas");
    }

    private static void Report(TextWriter output, string label, Stopwatch watch, string detail)
    {
        string line = string.Create(CultureInfo.InvariantCulture, $"font-timings {label}: {watch.Elapsed.TotalMilliseconds:0.0} ms");
        output.WriteLine(detail == null ? line : $"{line} ({detail})");
    }
}
