/*
 * Measures the built desktop program from outside, as separate processes. FontAtlas reads the
 * timing lines the program prints, while Startup and Memory run the game and a bare window in
 * turns through PairedRuns and report medians and their ratios. Those two need a display, build
 * both programs before the first run, and keep saves and cache in scratch folders that live until
 * the method ends. Each round gets its own data folder, but the game runs of one benchmark share a
 * cache folder.
 */
namespace KebabShop.Benchmarks;

/// <summary>Figures of the desktop host, measured on the built executable.</summary>
internal static class DesktopBenchmarks
{
    [Benchmark("font-atlas", "time to read the font files and build the Latin+Cyrillic and the 800-glyph Chinese atlases (no window)")]
    private static void FontAtlas(BenchmarkReport report)
    {
        string exe = DesktopProcess.Build();
        var (code, output) = DesktopProcess.Run(exe, ["--font-timings"], TimeSpan.FromMinutes(1));
        if (code != 0)
            throw new InvalidOperationException("--font-timings failed:\n" + output);
        foreach (string line in output.Split('\n'))
        {
            const string prefix = "font-timings ";
            if (!line.StartsWith(prefix, StringComparison.Ordinal))
                continue;
            // For a line "font-timings latin: 12.5 ms" the label is the text between prefix and
            // colon, "latin", and the figure is 12.5; a line with no number after the colon is
            // reported as NaN.
            int colon = line.IndexOf(':');
            string label = line[prefix.Length..colon];
            report.Figure(label, DesktopProcess.NumberAfter(line, ":") ?? double.NaN, "ms");
        }
    }

    private const int Rounds = 5;

    [Benchmark("desktop-startup", "the JIT Release desktop host, picture cache filled, against the bare window built the same way, in turns (medians of 5): process start to the first frame on the screen, peak memory (VmHWM) of a 120-frame start and ratios; the host's font atlas time and bytes allocated by frames 11-120 (needs a display)")]
    private static void Startup(BenchmarkReport report)
    {
        // Checked before the builds, which can take minutes; HasDisplay has already put the skip
        // in the report.
        if (!DesktopProcess.HasDisplay(report)) return;
        string game = DesktopProcess.Build();
        string bare = DesktopProcess.BuildBareWindow();
        using var folders = new ScratchFolders("kebab-desktop-startup");
        // Passed to the game runs only. The folder stays the same from round to round, so a start
        // can find the pictures an earlier one stored, while the new data folder keeps saves from
        // carrying over.
        var cache = new Dictionary<string, string> { ["KEBABSHOP_CACHE_DIR"] = folders.Path("cache") };
        // One frame is enough for the bare window to print its "first frame drawn" line; the game
        // needs 120 to reach the end of the range in its allocation figure.
        var (g, r) = PairedRuns.Take(Rounds,
            round => DesktopProcess.RunWatched(game, ["--data-dir", folders.Path("data-" + round), "--frames", "120"], TimeSpan.FromMinutes(2), cache).Checked("the desktop host"),
            () => DesktopProcess.RunWatched(bare, ["1"], TimeSpan.FromMinutes(2)).Checked("the bare window"));
        double gameFirst = g.Median(x => x.FirstFrameMs), bareFirst = r.Median(x => x.FirstFrameMs);
        double gamePeak = g.Median(x => x.PeakMiB), barePeak = r.Median(x => x.PeakMiB);
        report.Figure("game: process start to first frame on the screen", gameFirst, "ms");
        report.Figure("bare window: process start to first frame on the screen", bareFirst, "ms");
        report.Figure("ratio game / bare window, first frame", gameFirst / bareFirst, "×");
        report.Figure("game: peak memory VmHWM, 120-frame start", gamePeak, "MiB");
        report.Figure("bare window: peak memory VmHWM, one frame", barePeak, "MiB");
        report.Figure("ratio game / bare window, peak memory", gamePeak / barePeak, "×");
        // This figure and the next are looked up in the game's own output by the text in front of
        // them, so the strings here must match what the game prints.
        report.Figure("game: font atlas build incl. upload", g.Median(x => x.After("built in")), "ms");
        report.Figure("game: bytes allocated by frames 11-120", g.Median(x => x.After("-120:")), "B");
    }

    [Benchmark("desktop-memory", "peak memory (VmHWM) of the JIT Release desktop host a few seconds into a day and through a whole played 30-second day to its report, against the bare window built the same way, in turns (medians of 3; needs a display)")]
    private static void Memory(BenchmarkReport report)
    {
        if (!DesktopProcess.HasDisplay(report)) return;
        string game = DesktopProcess.Build();
        string bare = DesktopProcess.BuildBareWindow();
        using var folders = new ScratchFolders("kebab-desktop-memory");
        var cache = new Dictionary<string, string> { ["KEBABSHOP_CACHE_DIR"] = folders.Path("cache") };
        // 300 frames reach a few seconds into a day; half a real minute of day and its report fit in 2,700 frames at up to 60 a second.
        var (shortDay, bareRuns) = PairedRuns.Take(3,
            round => DesktopProcess.RunWatched(game, ["--data-dir", folders.Path("a-" + round), "--play-day", "1", "--frames", "300"], TimeSpan.FromMinutes(3), cache).Checked("the desktop host"),
            () => DesktopProcess.RunWatched(bare, ["300"], TimeSpan.FromMinutes(2)).Checked("the bare window"));
        // Half a minute at 60 frames a second is 1,800 frames, which leaves 900 of the 2,700 for
        // the time before the day and for its report.
        var (wholeDay, moreBareRuns) = PairedRuns.Take(3,
            round => DesktopProcess.RunWatched(game, ["--data-dir", folders.Path("b-" + round), "--play-day", "0.5", "--frames", "2700"], TimeSpan.FromMinutes(5), cache).Checked("the desktop host"),
            () => DesktopProcess.RunWatched(bare, ["300"], TimeSpan.FromMinutes(2)).Checked("the bare window"));
        // Both bare series ran the same 300 frames, so they are pooled into one baseline, and the
        // two ratios below divide by the same number.
        double barePeak = bareRuns.Concat(moreBareRuns).ToList().Median(x => x.PeakMiB);
        double shortPeak = shortDay.Median(x => x.PeakMiB), wholePeak = wholeDay.Median(x => x.PeakMiB);
        report.Figure("game: peak memory VmHWM, a few seconds into a day", shortPeak, "MiB");
        report.Figure("game: peak memory VmHWM, a whole played day", wholePeak, "MiB");
        report.Figure("bare window: peak memory VmHWM, 300 frames", barePeak, "MiB");
        report.Figure("ratio game / bare window, a few seconds into a day", shortPeak / barePeak, "×");
        report.Figure("ratio game / bare window, a whole played day", wholePeak / barePeak, "×");
    }
}
