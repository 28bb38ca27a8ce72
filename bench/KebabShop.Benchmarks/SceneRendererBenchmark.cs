namespace KebabShop.Benchmarks;

/// <summary>Figures of the desktop host drawing an engine scene, read from a 1000-frame run of the built executable.</summary>
internal static class SceneRendererBenchmark
{
    [Benchmark("desktop-frames", "showcase scene: start to first frame, frame work (step and drawing) and bytes allocated per frame over frames 100-1000 (needs a display)")]
    private static void Run(BenchmarkReport report)
    {
        if (!DesktopProcess.HasDisplay(report)) return;

        string exe = DesktopProcess.Build();
        DesktopProcess.Run(exe, ["--showcase", "--frames", "2"], TimeSpan.FromMinutes(1)); // warm the file cache
        var (code, output) = DesktopProcess.Run(exe, ["--showcase", "--frames", "1000", "--stats"], TimeSpan.FromMinutes(2));
        if (code != 0)
            throw new InvalidOperationException("the desktop host failed:\n" + output);
        report.Figure("process start to first frame", DesktopProcess.NumberAfter(output, "first frame drawn") ?? double.NaN, "ms");
        report.Figure("frame work (average)", DesktopProcess.NumberAfter(output, "frame work:") ?? double.NaN, "ms");
        report.Figure("  of which game step", DesktopProcess.NumberAfter(output, "game step") ?? double.NaN, "ms");
        report.Figure("  of which drawing", DesktopProcess.NumberAfter(output, "drawing") ?? double.NaN, "ms");
        report.Figure("allocated per frame, frames 100-1000", DesktopProcess.NumberAfter(output, "bytes allocated (") ?? double.NaN, "bytes");
    }
}
