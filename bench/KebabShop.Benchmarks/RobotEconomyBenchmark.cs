/*
 * Plays a long run of days on a single robot run and reports its speed and its allocation per
 * frame. An outer measurement spans the whole run while an inner one times each day, and
 * differences of the run's running counters give each day's frames and the robot's own bytes.
 */
using KebabShop.Game.Play.Robot;

namespace KebabShop.Benchmarks;

internal static class RobotEconomyBenchmark
{
    private const int Days = 100;

    [Benchmark("robot-economy", "the economy command's run: 100 days played by the robot (skill 0.5, seed 1) at 60 fps of day time on the headless host; wall time (goal under 25 s), a day's median (goal under 250 ms), and bytes allocated per frame from day 2 on (goal 0), the robot's own apart")]
    public static void Run(BenchmarkReport report)
    {
        using var run = RobotRun.Fresh(skill: 0.5f, seed: 1);
        var dayTimes = new List<double>(Days);
        long steadyBytes = 0, steadyFrames = 0, robotBytes = 0;
        // Holds the starting reading until the run ends, then the difference. It covers all
        // threads of the process, so it can exceed the wall time.
        var cpu = System.Diagnostics.Process.GetCurrentProcess().TotalProcessorTime;
        var total = Measurement.Of(() =>
        {
            for (var d = 0; d < Days; d++)
            {
                var frames = run.Frames;
                var robotBefore = run.Robot.AllocatedBytes;
                var day = Measurement.Of(() => run.PlayDay());
                dayTimes.Add(day.Milliseconds);
                // Day 1 is left out of the allocation sums only; its time is already in the list
                // and counts towards the median.
                if (d == 0) continue;
                steadyBytes += day.AllocatedBytes;
                robotBytes += run.Robot.AllocatedBytes - robotBefore;
                steadyFrames += run.Frames - frames;
            }
        });
        cpu = System.Diagnostics.Process.GetCurrentProcess().TotalProcessorTime - cpu;
        report.Figure($"wall time of {Days} days (goal under 25 s)", total.Elapsed.TotalSeconds, "s");
        report.Figure("  process CPU time over it", cpu.TotalSeconds, "s");
        report.Figure("frames stepped", run.Frames, "frames");
        report.Figure("a day played, median (goal under 250 ms)", Median.Of(dayTimes), "ms");
        report.Figure("µs per frame", total.Elapsed.TotalMicroseconds / run.Frames, "µs");
        report.Figure("bytes allocated per frame from day 2 on (goal 0)", steadyBytes / (double)steadyFrames, "B");
        // This share is already contained in the figure above, so the two are not to be added.
        report.Figure("  of which the robot's own", robotBytes / (double)steadyFrames, "B");
    }
}
