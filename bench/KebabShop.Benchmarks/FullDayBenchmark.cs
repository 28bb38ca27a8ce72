/*
 * Plays whole shop days without a window and measures them in two stretches: from the start button
 * until the clock says the day is over, then until the end-of-day panel is active. Each round
 * starts a new game and disposes it, and only the last of the three reports. Both loops have a
 * frame limit, so a day or a report that never finishes ends the run instead of hanging it.
 */
using KebabShop.Game.Play;
using KebabShop.Game.UI;

namespace KebabShop.Benchmarks;

internal static class FullDayBenchmark
{
    [Benchmark("full-day", "headless wall time of a shop day (6 real minutes at 60 fps, the clock alone) from the start button to the end-of-day report; bytes allocated per frame and how many frames allocated anything")]
    public static void Run(BenchmarkReport report)
    {
        for (var round = 0; round < 3; round++)
        {
            var (host, gm) = BenchmarkGame.Start();
            using var _ = host;
            host.Step(10);
            var dayReport = gm.UIManager.GetPanel(UIPanels.GameOverPanel);

            var frames = 0;
            var reportFrames = 0;
            var allocatingFrames = 0;
            long most = 0;
            // The counters live outside the delegate, which updates them as it runs. Starting the
            // day is inside it, so that call's time and bytes count towards the stretch but not
            // towards the per-frame tallies below.
            var toNine = Measurement.Of(() =>
            {
                PlayerActions.StartDay(gm, dayMinutes: 6f, guideSeen: true); // the guide would hold the day
                // Six minutes at 60 fps is 21,600 frames, so the limit of 30,000 is reached only
                // when the day overruns.
                while (!gm.TimeController.IsDayOver && frames < 30_000)
                {
                    // Read right around each step, so a frame is charged only with what the step
                    // allocated on this thread.
                    var before = GC.GetAllocatedBytesForCurrentThread();
                    host.Step();
                    var made = GC.GetAllocatedBytesForCurrentThread() - before;
                    if (made > 0) allocatingFrames++;
                    most = Math.Max(most, made);
                    frames++;
                }
            });
            var toReport = Measurement.Of(() =>
            {
                // 600 frames are the 10 seconds at 60 fps that the note below speaks of.
                while (!dayReport.IsPanelActive() && reportFrames < 600)
                {
                    host.Step();
                    reportFrames++;
                }
            });
            if (round < 2) continue; // warm-up rounds
            report.Figure("frames from the start button to 21:00", frames, "frames");
            report.Figure("wall time from the start button to 21:00", toNine.Milliseconds, "ms");
            if (dayReport.IsPanelActive())
                report.Figure("wall time from the start button to the open report", toNine.Milliseconds + toReport.Milliseconds, "ms");
            else
                report.Note("the report did not open within 10 s after 21:00 (the day's end reaches it through the views' shop closing)");
            report.Figure("frames to 21:00 that allocated anything", allocatingFrames, "frames");
            report.Figure("  the most one of them allocated", most, "B");
            // Bytes and frames are both summed over the two stretches; the cast keeps the fraction
            // that an integer division would drop.
            report.Figure("bytes allocated per frame", (toNine.AllocatedBytes + toReport.AllocatedBytes) / (double)(frames + reportFrames), "B");
        }
    }
}
