namespace KebabShop.Benchmarks;

internal static class DayBenchmark
{
    [Benchmark("day-timer", "a 12-hour shop day (21,600 frames at 60 fps, 6 real minutes) stepped headless")]
    public static void ShopDay(BenchmarkReport report)
    {
        for (var round = 0; round < 3; round++)
        {
            var (host, gm) = BenchmarkGame.Start();
            using var _ = host;
            gm.TimeController.DayTimeByRealTimeMinute = 6f;
            host.Step(60); // the first second at the shop front: first-frame callbacks, warm-up
            gm.Preferences.SetString(KebabShop.Game.Core.Constants.HOW_TO_PLAY_WATCHED_KEY, ""); // the guide would hold the day
            gm.ShopController.OpenShop(); // the clock alone: what the start button does, without its screens
            gm.GameController.RestartGame();

            var frames = 60;
            var day = Measurement.Of(() =>
            {
                while (!gm.TimeController.IsDayOver && frames < 30_000)
                {
                    host.Step();
                    frames++;
                }
            });
            if (round < 2) continue; // warm-up rounds
            report.Figure("frames in the day", frames, "frames");
            report.Figure("wall time of the whole day", day.Milliseconds, "ms");
            report.Figure("bytes allocated per frame", day.BytesEach(frames - 60), "B");
        }
    }
}
