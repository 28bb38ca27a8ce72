using System.Diagnostics;
using KebabShop.Engine.Diagnostics;
using KebabShop.Engine.Hosting;
using KebabShop.Engine.Platform;
using KebabShop.Engine.Storage;
using KebabShop.Game.Scene;

namespace KebabShop.Benchmarks;

internal static class DayBenchmark
{
    [Benchmark("day-timer", "a 12-hour shop day (21,600 frames at 60 fps, 6 real minutes) stepped headless")]
    public static void ShopDay(BenchmarkReport report)
    {
        for (var round = 0; round < 3; round++)
        {
            var (host, gm) = BenchmarkGame.Start();
            gm.TimeController.DayTimeByRealTimeMinute = 6f;
            host.Step(60); // the first second at the shop front: first-frame callbacks, warm-up
            gm.ShopController.OpenShop(); // what the start button does
            gm.GameController.RestartGame();

            var frames = 60;
            var sw = new Stopwatch();
            var before = GC.GetAllocatedBytesForCurrentThread();
            sw.Start();
            while (!gm.TimeController.IsDayOver && frames < 30_000)
            {
                host.Step();
                frames++;
            }
            sw.Stop();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (round < 2) continue; // warm-up rounds
            report.Figure("frames in the day", frames, "frames");
            report.Figure("wall time of the whole day", sw.Elapsed.TotalMilliseconds, "ms");
            report.Figure("bytes allocated per frame", allocated / (double)(frames - 60), "B");
        }
    }
}
