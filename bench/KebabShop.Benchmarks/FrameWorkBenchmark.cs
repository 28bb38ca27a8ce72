namespace KebabShop.Benchmarks;

/// <summary>
/// The game's frame in its default 1280x720 window during a shop day against the quads reference (bench/QuadsReference:
/// 500 textured quads and 200 texts a frame in the same window), run in turns in the same run: the frame's work as
/// the host measures it (input, step, drawing, up to the buffer swap), the process's CPU time per frame (every
/// thread: under a software GL the rasterizer threads do most of the drawing), both over frames 100 to 1000, the
/// managed bytes per frame and the peak resident memory (VmHWM).
/// </summary>
internal static class FrameWorkBenchmark
{
    private const int Rounds = 5;
    private const string Frames = "1000";

    [Benchmark("frame-work", "the game's frame in a 1280x720 window during a day against the quads reference (500 textured quads, 200 texts), paired runs: work and CPU time per frame, ratio (goal 0.15 at most), VmHWM (needs a display)")]
    private static void Run(BenchmarkReport report)
    {
        if (!DesktopProcess.HasDisplay(report)) return;
        string game = DesktopProcess.Build();
        string reference = DesktopProcess.BuildQuadsReference();
        var data = Path.Combine(Path.GetTempPath(), "kebab-frame-work-" + Guid.NewGuid().ToString("N"));
        var g = new Figures();
        var r = new Figures();
        try
        {
            for (int round = 0; round <= Rounds; round++)
            {
                var (code, output, peak) = DesktopProcess.RunMeasured(reference, [Frames], TimeSpan.FromMinutes(10)); // a shared machine can slow a software GL a lot
                if (code != 0) throw new InvalidOperationException("the quads reference failed:\n" + output);
                if (round > 0) r.Add(output, peak); // the first round warms the file cache
                (code, output, peak) = DesktopProcess.RunMeasured(game,
                    ["--data-dir", data + "-" + round, "--play-day", "6", "--frames", Frames, "--stats"], TimeSpan.FromMinutes(10));
                if (code != 0) throw new InvalidOperationException("the desktop host failed:\n" + output);
                if (round > 0) g.Add(output, peak);
            }
        }
        finally
        {
            for (int round = 0; round <= Rounds; round++)
                if (Directory.Exists(data + "-" + round)) Directory.Delete(data + "-" + round, recursive: true);
        }
        report.Figure($"game: frame work (median of {Rounds})", Median.Of(g.Work), "ms");
        report.Figure("  of which game step", Median.Of(g.Step), "ms");
        report.Figure("  of which drawing", Median.Of(g.Drawing), "ms");
        report.Figure("reference: frame work", Median.Of(r.Work), "ms");
        report.Figure("ratio game / reference, frame work (goal 0.15 at most)", Median.Of(g.Work) / Median.Of(r.Work), "×");
        report.Figure("game: CPU time per frame, every thread", Median.Of(g.Cpu), "ms");
        report.Figure("reference: CPU time per frame, every thread", Median.Of(r.Cpu), "ms");
        report.Figure("ratio game / reference, CPU time per frame", Median.Of(g.Cpu) / Median.Of(r.Cpu), "×");
        report.Figure("game: bytes allocated per frame, frames 100-1000", Median.Of(g.Bytes), "B");
        report.Figure("game: peak memory VmHWM", Median.Of(g.Peak), "MiB");
        report.Figure("reference: peak memory VmHWM", Median.Of(r.Peak), "MiB");
    }

    private sealed class Figures
    {
        public readonly List<double> Work = [], Step = [], Drawing = [], Cpu = [], Bytes = [], Peak = [];

        public void Add(string output, double peak)
        {
            Work.Add(DesktopProcess.NumberAfter(output, "frame work:") ?? double.NaN);
            Step.Add(DesktopProcess.NumberAfter(output, "game step") ?? double.NaN);
            Drawing.Add(DesktopProcess.NumberAfter(output, "drawing") ?? double.NaN);
            Cpu.Add(DesktopProcess.NumberAfter(output, "frame CPU time:") ?? double.NaN);
            Bytes.Add(DesktopProcess.NumberAfter(output, "bytes allocated (") ?? double.NaN);
            Peak.Add(peak);
        }
    }
}
