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
            int colon = line.IndexOf(':');
            string label = line[prefix.Length..colon];
            report.Figure(label, DesktopProcess.NumberAfter(line, ":") ?? double.NaN, "ms");
        }
    }

    [Benchmark("desktop-startup", "process start to first drawn frame, and managed bytes allocated by 110 steady frames (needs a display)")]
    private static void Startup(BenchmarkReport report)
    {
        if (!DesktopProcess.HasDisplay(report)) return;

        string exe = DesktopProcess.Build();
        DesktopProcess.Run(exe, ["--frames", "2"], TimeSpan.FromMinutes(1)); // warm the file cache
        var (code, output) = DesktopProcess.Run(exe, ["--frames", "120"], TimeSpan.FromMinutes(1));
        if (code != 0)
            throw new InvalidOperationException("the desktop host failed:\n" + output);
        report.Figure("process start to first frame", DesktopProcess.NumberAfter(output, "first frame drawn") ?? double.NaN, "ms");
        report.Figure("font atlas build incl. upload", DesktopProcess.NumberAfter(output, "built in") ?? double.NaN, "ms");
        report.Figure("allocated by frames 11-120", DesktopProcess.NumberAfter(output, "-120:") ?? double.NaN, "bytes");
    }

    [Benchmark("desktop-memory", "resident memory of the desktop host at the start of a day and after one whole played day (a 30-second day; needs a display)")]
    private static void Memory(BenchmarkReport report)
    {
        if (!DesktopProcess.HasDisplay(report)) return;
        string exe = DesktopProcess.Build();
        var data = Path.Combine(Path.GetTempPath(), "kebab-memory-" + Guid.NewGuid().ToString("N"));
        var (code, output) = DesktopProcess.Run(exe, ["--data-dir", data + "-a", "--play-day", "1", "--frames", "300", "--stats"], TimeSpan.FromMinutes(3));
        if (code != 0) throw new InvalidOperationException("the desktop host failed:\n" + output);
        report.Figure("resident memory a few seconds into a day", DesktopProcess.NumberAfter(output, "resident memory at exit:") ?? double.NaN, "MB");
        // Half a real minute of day, then the report: 2,700 frames cover it at up to 60 frames per second.
        (code, output) = DesktopProcess.Run(exe, ["--data-dir", data + "-b", "--play-day", "0.5", "--frames", "2700", "--stats"], TimeSpan.FromMinutes(5));
        if (code != 0) throw new InvalidOperationException("the desktop host failed:\n" + output);
        report.Figure("resident memory after one played day", DesktopProcess.NumberAfter(output, "resident memory at exit:") ?? double.NaN, "MB");
    }
}
