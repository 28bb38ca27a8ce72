/*
 * Times whole shop days played by the robot, keeping wall time and thread CPU time apart for each
 * day of the run, so that later days can be compared with the first. Each round plays its days in
 * order on one fresh robot run, and the samples of all rounds but the first feed the medians, the
 * served averages and the bytes per frame.
 */
using KebabShop.Game.Play.Robot;

namespace KebabShop.Benchmarks;

internal static class PlayedDayBenchmark
{
    private const float DayMinutes = 6f;
    private const int Days = 3;

    [Benchmark("played-day", "headless wall time of whole shop days (6 real minutes) played by the robot (skill 0.5) through pointer events: orders taken, built in the kitchen, packed and handed over, the market between days; day 1 from the first start, days 2-3 reached by Next Day")]
    public static void Run(BenchmarkReport report)
    {
        var times = new List<double>[Days];
        var cpu = new List<double>[Days];
        for (var d = 0; d < Days; d++)
        {
            times[d] = new List<double>();
            cpu[d] = new List<double>();
        }
        var served = new int[Days];
        long bytes = 0, frames = 0;
        const int rounds = 4;
        for (var round = 0; round < rounds; round++)
        {
            using var robot = RobotRun.Fresh(skill: 0.5f, seed: 1, dayMinutes: DayMinutes);
            for (var d = 0; d < Days; d++)
            {
                RobotDay account = null;
                var framesBefore = robot.Frames;
                var run = Measurement.Of(() => account = robot.PlayDay());
                // The warm-up day is still played in full, because the next day continues from it
                // on the same robot; only its figures are dropped.
                if (round == 0) continue; // warm-up round
                times[d].Add(run.Milliseconds);
                cpu[d].Add(run.ThreadCpu.TotalMilliseconds);
                served[d] += account.Served;
                bytes += run.AllocatedBytes;
                frames += robot.Frames - framesBefore;
            }
        }
        for (var d = 0; d < Days; d++)
        {
            var how = d == 0 ? "from the first start" : "reached by Next Day";
            report.Figure($"day {d + 1}, {how} (median)", Median.Of(times[d]), "ms");
            report.Figure($"  the game thread's time on a core (median)", Median.Of(cpu[d]), "ms");
            // The served count is a sum over the counted rounds, so it is divided by 3, not 4: 60
            // served in all reads as 20 a day.
            report.Figure($"  customers served on day {d + 1}", served[d] / (double)(rounds - 1), "");
        }
        report.Figure("ratio day 2 / day 1 (goal 1.0)", Median.Of(times[1]) / Median.Of(times[0]), "×");
        report.Figure("bytes allocated per frame", bytes / (double)frames, "B");
    }
}
