/*
 * Compares the frame work of the desktop host with that of a plain Raylib program as a yardstick.
 * Both programs are built first and then run in turns, and each figure is a median over the runs.
 * The numbers are parsed from the programs' printed output, so the prefixes searched for here must
 * match what they print.
 */
namespace KebabShop.Benchmarks;

/// <summary>Figures of the desktop host drawing an engine scene, read from a 1000-frame run of the built executable.</summary>
internal static class SceneRendererBenchmark
{
    [Benchmark("desktop-frames", "the engine's showcase scene in the JIT Release host against the quads reference (500 textured quads, 200 texts) in turns (medians of 3): process start to the first frame, frame work over frames 100-1000 (step and drawing) and ratio, bytes allocated per frame (needs a display)")]
    private static void Run(BenchmarkReport report)
    {
        if (!DesktopProcess.HasDisplay(report)) return;
        string game = DesktopProcess.Build();
        string quads = DesktopProcess.BuildQuadsReference();
        // Checked throws on a non-zero exit code, so a failed run ends the benchmark instead of
        // feeding the medians.
        var (g, r) = PairedRuns.Take(3,
            _ => DesktopProcess.RunWatched(game, ["--showcase", "--frames", "1000", "--stats"], TimeSpan.FromMinutes(5)).Checked("the desktop host"),
            () => DesktopProcess.RunWatched(quads, ["1000"], TimeSpan.FromMinutes(10)).Checked("the quads reference"));
        // After gives NaN, not zero, when the output has no such prefix.
        double work = g.Median(x => x.After("frame work:")), referenceWork = r.Median(x => x.After("frame work:"));
        report.Figure("showcase: process start to first frame", g.Median(x => x.FirstFrameMs), "ms");
        report.Figure("quads reference: process start to first frame", r.Median(x => x.FirstFrameMs), "ms");
        report.Figure("showcase: frame work (average)", work, "ms");
        report.Figure("  of which game step", g.Median(x => x.After("game step")), "ms");
        report.Figure("  of which drawing", g.Median(x => x.After("drawing")), "ms");
        report.Figure("quads reference: frame work (average)", referenceWork, "ms");
        // Above 1 the showcase takes longer: 6 ms against 4 ms gives 1.5.
        report.Figure("ratio showcase / quads reference, frame work", work / referenceWork, "×");
        report.Figure("showcase: bytes allocated per frame, frames 100-1000", g.Median(x => x.After("bytes allocated (")), "B");
    }
}
