/*
 * Measures what finding the widget under the pointer costs in the running game, first by calling
 * the hit test directly, then as its share of a frame. One game is started and its day kept
 * running for all of it. Four screen points are timed in turn with the topmost and the full query,
 * then whole frames are compared with the pointer away and present. The two counting helpers give
 * the size of the tree behind those times.
 */
using System.Numerics;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.Play;

namespace KebabShop.Benchmarks;

internal static class HitTestBenchmark
{
    private const int Calls = 20_000;
    private const int Frames = 3_000;
    private const int Batches = 60, BatchCalls = 2_000;

    [Benchmark("hit-test", "the game's kitchen during a day: µs per widget hit test at points over the world and over the HUD, and the frame with the pointer over the window against the frame without it")]
    public static void Run(BenchmarkReport report)
    {
        var (host, gm) = BenchmarkGame.Start();
        using var _ = host;
        host.Step(10);
        PlayerActions.StartDay(gm, dayMinutes: 600f, guideSeen: true); // a day long enough for the whole run
        host.StepSeconds(3f);
        var ui = host.Scene.UI;
        report.Figure("objects under the canvases", ui.Canvases.Sum(c => Count(c.SceneObject)), "");
        report.Figure("  of which a hit test visits", ui.Canvases.Sum(c => CountActive(c.SceneObject)), "");

        var points = new[] { new Vector2(1000, 640), new Vector2(960, 300), new Vector2(100, 60), new Vector2(1850, 1000) };
        // One list serves all the full queries and is cleared before each, so it need not grow
        // again once it has held the longest result.
        var results = new List<Graphic>();
        foreach (var p in points)
        {
            Measurement.WarmUp(() => ui.TopmostHit(p), 200);
            var top = Measurement.Of(() =>
            {
                for (var i = 0; i < Calls; i++) ui.TopmostHit(p);
            });
            var all = Measurement.Of(() =>
            {
                for (var i = 0; i < Calls; i++)
                {
                    results.Clear();
                    ui.RaycastAll(p, results);
                }
            });
            // Each batch is averaged over its 2,000 calls first, and the smallest of the 60
            // averages is kept.
            var fastest = double.MaxValue; // a shared machine stops a run now and then: the fastest batch is the work's own
            for (var batch = 0; batch < Batches; batch++)
            {
                var one = Measurement.Of(() =>
                {
                    for (var i = 0; i < BatchCalls; i++) ui.TopmostHit(p);
                });
                fastest = Math.Min(fastest, one.MicrosecondsEach(BatchCalls));
            }
            // Asked again outside the timed runs, only to name the target in the label; a point
            // with no hit reads "nothing".
            var over = ui.TopmostHit(p)?.SceneObject.Name ?? "nothing";
            report.Figure($"topmost hit at ({p.X}, {p.Y}), over {over}", top.MicrosecondsEach(Calls), "µs");
            report.Figure($"  fastest of {Batches} batches of {BatchCalls}", fastest, "µs");
            // The list still holds the last query's hits, so its count is that of one call and not
            // of all 20,000.
            report.Figure($"  every hit there ({results.Count})", all.MicrosecondsEach(Calls), "µs");
            // An average over both kinds of query: 20,000 topmost and 20,000 full ones. The
            // batches are left out.
            report.Figure("  bytes allocated per hit test", (top.AllocatedBytes + all.AllocatedBytes) / (2.0 * Calls), "B");
        }

        // The pointer is reported as not present as well as moved far off, which gives the
        // baseline frame. Each state is warmed up by itself before its 3,000 frames are timed.
        host.Scene.Input.MovePointer(new Vector2(-10000, -10000), present: false);
        Measurement.WarmUp(() => host.Step(), 300);
        var away = Measurement.Of(() => host.Step(Frames));
        host.MovePointer(points[0]);
        Measurement.WarmUp(() => host.Step(), 300);
        var present = Measurement.Of(() => host.Step(Frames));
        report.Figure("frame, no pointer over the window", away.MicrosecondsEach(Frames), "µs");
        report.Figure("frame, pointer resting over the kitchen", present.MicrosecondsEach(Frames), "µs");
        report.Figure("bytes allocated per frame, pointer resting", present.BytesEach(Frames), "B");
    }

    /// <summary>
    /// Counts an object and its descendants, leaving out whole branches: an inactive object, or one
    /// whose enabled group does not block the pointer, unless a group below ignores its parents. An
    /// active root with one active leaf and an inactive child holding five objects gives 2, where
    /// Count gives 8.
    /// </summary>
    private static int CountActive(SceneObject o)
    {
        if (!o.ActiveInHierarchy) return 0;
        var g = o.DisplayGroup;
        if (g != null && g.Enabled && !g.BlocksPointer && !o.Scene.UI.HasGroupIgnoringParentsBelow(o)) return 0;
        var n = 1;
        foreach (var c in o.Children) n += CountActive(c);
        return n;
    }

    /// <summary>
    /// Every object in the tree counts, active or not, the root included.
    /// </summary>
    private static int Count(SceneObject o)
    {
        var n = 1;
        foreach (var c in o.Children) n += Count(c);
        return n;
    }
}
