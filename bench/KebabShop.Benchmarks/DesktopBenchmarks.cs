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
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) &&
            string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            report.Note("skipped: no display (run under xvfb-run -a)");
            return;
        }

        string exe = DesktopProcess.Build();
        DesktopProcess.Run(exe, ["--frames", "2"], TimeSpan.FromMinutes(1)); // warm the file cache
        var (code, output) = DesktopProcess.Run(exe, ["--frames", "120"], TimeSpan.FromMinutes(1));
        if (code != 0)
            throw new InvalidOperationException("the desktop host failed:\n" + output);
        report.Figure("process start to first frame", DesktopProcess.NumberAfter(output, "first frame drawn") ?? double.NaN, "ms");
        report.Figure("font atlas build incl. upload", DesktopProcess.NumberAfter(output, "built in") ?? double.NaN, "ms");
        report.Figure("allocated by frames 11-120", DesktopProcess.NumberAfter(output, "-120:") ?? double.NaN, "bytes");
    }
}
