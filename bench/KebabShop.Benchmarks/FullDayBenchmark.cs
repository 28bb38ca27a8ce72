using System.Diagnostics;
using KebabShop.Engine.Diagnostics;
using KebabShop.Engine.Hosting;
using KebabShop.Engine.Platform;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.Storage;
using KebabShop.Game.Core;
using KebabShop.Game.Scene;
using KebabShop.Game.UI;
using KebabShop.Game.UI.Screens;

namespace KebabShop.Benchmarks;

internal static class FullDayBenchmark
{
    [Benchmark("full-day", "headless wall time of a shop day (6 real minutes at 60 fps) from the start button to the end-of-day report")]
    public static void Run(BenchmarkReport report)
    {
        for (var round = 0; round < 3; round++)
        {
            var (host, gm) = BenchmarkGame.Start();
            gm.TimeController.DayTimeByRealTimeMinute = 6f;
            host.Step(10);
            var start = ((ShopFrontViewPanel)gm.UIManager.GetPanel(UIPanels.ShopFrontViewPanel)).ButtonStartGame.SceneObject;
            var report2 = gm.UIManager.GetPanel(UIPanels.GameOverPanel);

            var frames = 0;
            var sw = Stopwatch.StartNew();
            var before = GC.GetAllocatedBytesForCurrentThread();
            host.Click(ScreenPoint(start));
            frames += 2;
            while (!gm.TimeController.IsDayOver && frames < 30_000)
            {
                host.Step();
                frames++;
            }
            var dayOver = sw.Elapsed.TotalMilliseconds;
            var reportFrames = 0;
            while (!report2.IsPanelActive() && reportFrames < 600)
            {
                host.Step();
                reportFrames++;
            }
            sw.Stop();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (round < 2) continue; // warm-up rounds
            report.Figure("frames from the start button to 21:00", frames, "frames");
            report.Figure("wall time from the start button to 21:00", dayOver, "ms");
            if (report2.IsPanelActive())
                report.Figure("wall time from the start button to the open report", sw.Elapsed.TotalMilliseconds, "ms");
            else
                report.Note("the report did not open within 10 s after 21:00 (the day's end reaches it through the views' shop closing)");
            report.Figure("bytes allocated per frame", allocated / (double)(frames + reportFrames), "B");
        }
    }

    private static System.Numerics.Vector2 ScreenPoint(SceneObject widget)
    {
        var t = widget.Transform;
        return t.LocalToWorld(t.CentreOffset) + new System.Numerics.Vector2(Camera.ReferenceWidth / 2f, Camera.ReferenceHeight / 2f);
    }
}
