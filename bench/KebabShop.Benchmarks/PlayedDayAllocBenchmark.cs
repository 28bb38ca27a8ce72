/*
 * Plays the same robot-driven days several times and counts the managed bytes each frame allocates
 * on the game's thread. Each round gets a new robot run, and one shared meter adds a stepping
 * component to that run's scene before the days are played. The component passes the difference
 * between two readings of the thread's allocation count to the meter, which adds it to the
 * whole-day totals and, while the shop is open from 10:00, to the steady ones. The report is made
 * from those sums after the last round.
 */
using KebabShop.Engine.Scenes;
using KebabShop.Game.Core;
using KebabShop.Game.Play.Robot;

namespace KebabShop.Benchmarks;

internal static class PlayedDayAllocBenchmark
{
    private const float DayMinutes = 6f;
    private const int Days = 3;
    private const int Rounds = 3; // the first a warm-up

    [Benchmark("played-day-alloc", "managed bytes allocated on the main thread per frame of days played by the robot (skill 0.5) as in played-day, from 10:00 (the day's first game hour over) to the shop's close, the robot's own apart; the frames that allocate most, with their game time")]
    public static void Run(BenchmarkReport report)
    {
        var meter = new FrameMeter();
        for (var round = 0; round < Rounds; round++)
        {
            using var robot = RobotRun.Fresh(skill: 0.5f, seed: 1, dayMinutes: DayMinutes);
            // Must come before the days are played, since each round has its own scene and so
            // needs its own stepping component. Ranking is left to the last round, as ranking both
            // counted rounds would list a repeated frame twice among the largest.
            meter.Watch(robot, counting: round > 0, ranking: round == Rounds - 1); // every round plays the same frames
            for (var d = 0; d < Days; d++) robot.PlayDay();
        }
        report.Figure($"bytes per frame from 10:00 to the close, days 1-{Days} (goal under 2)", meter.SteadyBytes / (double)meter.SteadyFrames, "B");
        report.Figure("  of which the robot's own (its plans and notes)", meter.SteadyRobotBytes / (double)meter.SteadyFrames, "B");
        report.Figure("  the game's and the run's watch", (meter.SteadyBytes - meter.SteadyRobotBytes) / (double)meter.SteadyFrames, "B");
        report.Figure("  frames counted", meter.SteadyFrames, "frames");
        report.Figure("  frames that allocated, the robot's own apart", meter.AllocatingFrames, "frames");
        report.Figure("bytes per frame over the whole days (shop front, report and market included)", meter.AllBytes / (double)meter.AllFrames, "B");
        // Places never filled keep zero bytes and sit at the end, so the first zero ends the list.
        for (var i = 0; i < meter.Top.Length && meter.Top[i].Bytes > 0; i++)
        {
            var t = meter.Top[i];
            report.Figure($"  a frame at day {t.Day} {t.Hour:00}:{t.Minute:00}, the robot's own apart", t.Bytes, "B");
        }
    }

    /// <summary>
    /// A component stepped after every other (made last), reading the thread's allocation count once a frame: what it
    /// reads is one whole frame of the run, the robot's watch between frames included. It allocates nothing itself.
    /// </summary>
    private sealed class FrameMeter
    {
        public long SteadyBytes, SteadyRobotBytes, SteadyFrames, AllBytes, AllFrames, AllocatingFrames;
        public readonly (long Bytes, int Day, int Hour, int Minute)[] Top = new (long, int, int, int)[5];

        public void Watch(RobotRun run, bool counting, bool ranking)
        {
            var step = new Step { Meter = this, Run = run, Counting = counting, Ranking = ranking };
            run.Host.Scene.CreateObject("Allocation Meter").AddComponent(step);
        }

        private sealed class Step : Component
        {
            public FrameMeter Meter;
            public RobotRun Run;
            public bool Counting, Ranking;
            /// <summary>
            /// The -1 marks that no reading has been taken yet: the first update of a run only sets
            /// the baseline, and the gap between two runs is never counted as a frame.
            /// </summary>
            private long _bytes = -1, _robot;

            protected override void OnUpdate()
            {
                var now = GC.GetAllocatedBytesForCurrentThread();
                var robot = Run.Robot.AllocatedBytes;
                if (_bytes >= 0 && Counting) Meter.Count(Run.Game, now - _bytes, robot - _robot, Ranking);
                _bytes = GC.GetAllocatedBytesForCurrentThread(); // what the count above costs is not the next frame's
                _robot = robot;
            }
        }

        private void Count(GameManager game, long bytes, long robotBytes, bool ranking)
        {
            AllBytes += bytes;
            AllFrames++;
            var time = game.TimeController;
            var open = game.GameController.GameState == GameState.OnGoingGame && !time.IsDayOver && !game.MoneyController.IsDayClosed;
            // Frames outside opening hours, or before 10:00, stay in the whole-day totals only.
            if (!open || time.Hour < 10f) return;
            SteadyBytes += bytes;
            SteadyRobotBytes += robotBytes;
            SteadyFrames++;
            // A frame in which only the robot allocated gives zero here and is not counted as an
            // allocating one.
            var own = bytes - robotBytes;
            if (own <= 0) return;
            AllocatingFrames++;
            if (!ranking) return;
            var at = Top.Length; // kept largest first
            while (at > 0 && Top[at - 1].Bytes < own) at--;
            if (at == Top.Length) return;
            // Shifts from the end so that no entry is overwritten before it is copied; the
            // smallest drops out. In the example above the result is 90, 60, 50, 20, 0.
            for (var i = Top.Length - 1; i > at; i--) Top[i] = Top[i - 1];
            Top[at] = (own, game.DayController.DayCount, (int)time.Hour, (int)time.Minute);
        }
    }
}
