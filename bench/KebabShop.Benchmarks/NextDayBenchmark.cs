using System.Numerics;
using KebabShop.Engine.Hosting;
using KebabShop.Game.Core;
using KebabShop.Game.Play;
using KebabShop.Game.UI;

namespace KebabShop.Benchmarks;

/// <summary>
/// A day reached by the report's Next Day against a day started directly, in like conditions: the click on Next Day
/// leaves the pointer over the window (and a pointer over the window costs hit tests every frame), so the day started
/// directly has the pointer resting at the same point. The same days with no pointer over the window are measured too,
/// and the pointer's own cost is their difference.
/// </summary>
internal static class NextDayBenchmark
{
    private const float DayMinutes = 6f;
    private const int Rounds = 6;

    [Benchmark("next-day", "headless wall time of a 6-minute shop day (the clock alone) started directly and of the days reached by a click on the report's Next Day, the pointer resting where that click left it on both, with their ratio; the same without a pointer over the window")]
    public static void Run(BenchmarkReport report)
    {
        var withPointer = new Days();
        var withoutPointer = new Days();
        for (var round = 0; round <= Rounds; round++)
        {
            var counted = round > 0; // the first round warms up
            // in turns, first one then the other: the first game after another's end runs slower on this machine
            var pointerFirst = round % 2 == 0;
            Play(pointerFirst ? withPointer : withoutPointer, pointer: pointerFirst, counted);
            Play(pointerFirst ? withoutPointer : withPointer, pointer: !pointerFirst, counted);
        }
        withPointer.Report(report, "pointer resting over the window");
        withoutPointer.Report(report, "no pointer over the window");
        report.Figure("the resting pointer's cost, day 1", Median.Of(withPointer.First) - Median.Of(withoutPointer.First), "ms");
    }

    private static void Play(Days days, bool pointer, bool counted)
    {
        var (host, gm) = BenchmarkGame.Start();
        using var _ = host;
        host.Step(10);
        var panel = (GameOverPanel)gm.UIManager.GetPanel(UIPanels.GameOverPanel);
        var nextDayPoint = HeadlessHost.ScreenPointOf(panel.ButtonGoNextDay.SceneObject);
        if (pointer) host.MovePointer(nextDayPoint);
        var first = Day(host, gm);
        var second = NextDay(host, gm, panel, pointer);
        var third = NextDay(host, gm, panel, pointer);
        if (counted) days.Add(first, second, third);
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
    private static (Measurement Run, int Frames) NextDay(HeadlessHost host, GameManager gm, GameOverPanel panel, bool pointer)
    {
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
        if (!pointer) host.Scene.Input.MovePointer(new Vector2(-10000, -10000), present: false);
        return Day(host, gm);
    }

    private sealed class Days
    {
        public readonly List<double> First = [], Second = [], Third = [];
        private long _firstBytes, _laterBytes, _firstFrames, _laterFrames;

        public void Add((Measurement Run, int Frames) first, (Measurement Run, int Frames) second, (Measurement Run, int Frames) third)
        {
            First.Add(first.Run.Milliseconds);
            Second.Add(second.Run.Milliseconds);
            Third.Add(third.Run.Milliseconds);
            _firstBytes += first.Run.AllocatedBytes;
            _firstFrames += first.Frames;
            _laterBytes += second.Run.AllocatedBytes + third.Run.AllocatedBytes;
            _laterFrames += second.Frames + third.Frames;
        }

        public void Report(BenchmarkReport report, string how)
        {
            report.Note(how + ":");
            report.Figure($"  day 1, started directly (median of {Rounds})", Median.Of(First), "ms");
            report.Figure("  day 2, reached by Next Day (median)", Median.Of(Second), "ms");
            report.Figure("  day 3, reached by Next Day (median)", Median.Of(Third), "ms");
            report.Figure("  ratio day 2 / day 1 (goal 1.0)", Median.Of(Second) / Median.Of(First), "×");
            report.Figure("  ratio day 3 / day 1", Median.Of(Third) / Median.Of(First), "×");
            report.Figure("  bytes allocated per frame, day 1", _firstBytes / (double)_firstFrames, "B");
            report.Figure("  bytes allocated per frame, days 2-3", _laterBytes / (double)_laterFrames, "B");
        }
    }
}
