using KebabShop.Engine.Hosting;
using KebabShop.Game.Core;
using KebabShop.Game.Play;
using KebabShop.Game.UI;

namespace KebabShop.Benchmarks;

internal static class NextDayBenchmark
{
    private const float DayMinutes = 6f;

    [Benchmark("next-day", "headless wall time of a 6-minute shop day (the clock alone) started directly and of the days reached by a click on the report's Next Day (the pointer then over the window), with their ratio")]
    public static void Run(BenchmarkReport report)
    {
        var direct = new List<double>();
        var second = new List<double>();
        var third = new List<double>();
        long directBytes = 0, laterBytes = 0;
        long directFrames = 0, laterFrames = 0;
        for (var round = 0; round < 4; round++)
        {
            var (host, gm) = BenchmarkGame.Start();
            using var _ = host;
            host.Step(10);
            var first = Day(host, gm);
            var two = NextDay(host, gm);
            var three = NextDay(host, gm);
            if (round == 0) continue; // warm-up round
            direct.Add(first.Run.Milliseconds);
            second.Add(two.Run.Milliseconds);
            third.Add(three.Run.Milliseconds);
            directBytes += first.Run.AllocatedBytes;
            directFrames += first.Frames;
            laterBytes += two.Run.AllocatedBytes + three.Run.AllocatedBytes;
            laterFrames += two.Frames + three.Frames;
        }
        var d = Median.Of(direct);
        report.Figure("day 1, started directly (median)", d, "ms");
        report.Figure("day 2, reached by Next Day (median)", Median.Of(second), "ms");
        report.Figure("day 3, reached by Next Day (median)", Median.Of(third), "ms");
        report.Figure("ratio day 2 / day 1 (goal 1.0)", Median.Of(second) / d, "×");
        report.Figure("bytes allocated per frame, day 1", directBytes / (double)directFrames, "B");
        report.Figure("bytes allocated per frame, days 2-3", laterBytes / (double)laterFrames, "B");
    }

    private static (Measurement Run, int Frames) Day(HeadlessHost host, GameManager gm)
    {
        var frames = 0;
        var run = Measurement.Of(() =>
        {
            PlayerActions.StartDay(gm, DayMinutes, guideSeen: true); // the guide would hold the day
            while (!gm.TimeController.IsDayOver && frames < 30_000)
            {
                host.Step();
                frames++;
            }
        });
        return (run, frames);
    }

    // The report opens after 21:00; its Next Day goes back to the shop front, where the next day is started.
    private static (Measurement Run, int Frames) NextDay(HeadlessHost host, GameManager gm)
    {
        var panel = (GameOverPanel)gm.UIManager.GetPanel(UIPanels.GameOverPanel);
        if (!host.StepUntil(panel.IsPanelActive, 15f)) throw new InvalidOperationException("the day's report did not open");
        host.StepSeconds(1f);
        var button = panel.ButtonGoNextDay.SceneObject.ActiveInHierarchy ? panel.ButtonGoNextDay : panel.ButtonRepeatDay;
        host.ClickWidget(button.SceneObject); // with the pointer, as a player does: it stays over the window after
        host.StepSeconds(2f);
        if (gm.UIManager.GetPanel(UIPanels.OfferPanel) is KebabShop.Game.Market.OfferPanel offer && offer.IsPanelActive())
        {
            offer.ButtonNotNow.Click();
            host.StepSeconds(1f);
        }
        return Day(host, gm);
    }
}
