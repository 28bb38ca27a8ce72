/*
 * Times the engine on scenes put together in code, using only engine types. Each benchmark builds
 * its own scene and headless host through NewScene, drives it unmeasured until the code is warm,
 * then runs a fixed amount of work inside a single Measurement. The totals are divided by the
 * number of frames that work is taken to step, so loop counts and divisors must change together.
 */
using System.Numerics;
using KebabShop.Engine.Hosting;
using KebabShop.Engine.Physics;
using KebabShop.Engine.Rendering;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;

namespace KebabShop.Benchmarks;

internal static class EngineBenchmarks
{
    private sealed class Idle : Component
    {
        public int Frames;
        protected override void OnUpdate() => Frames++;
    }

    /// <summary>
    /// Each part is switched off by passing zero, so a benchmark pays only for what it measures:
    /// the frame loop asks for no colliders, the pointer run for no idle components or widgets.
    /// </summary>
    private static HeadlessHost NewScene(int idleComponents, int widgets, int colliders)
    {
        var scene = new Scene(seed: 1);
        var cam = scene.CreateObject("Main Camera");
        cam.Transform.LocalPosition = new Vector3(0, 0, -10);
        cam.AddComponent<Camera>();
        for (var i = 0; i < idleComponents; i++) scene.CreateObject("idle" + i).AddComponent<Idle>();
        var canvas = scene.CreateObject("Canvas");
        canvas.Transform.Size = new Vector2(1920, 1080);
        canvas.AddComponent<Canvas>();
        for (var i = 0; i < widgets; i++)
        {
            var w = scene.CreateObject("w" + i, canvas);
            // Twenty to a row, 90 units apart: widget 0 is at (-900, -500) and widget 199 at (810,
            // 310). At 60 units wide they leave 30 between them, so none overlap.
            w.Transform.LocalPosition = new Vector3(-900 + (i % 20) * 90, -500 + (i / 20) * 90, 0);
            w.Transform.Size = new Vector2(60, 60);
            w.AddComponent<Image>();
            w.AddComponent(new DisplayGroup { BlocksPointer = false });
        }
        for (var i = 0; i < colliders; i++)
        {
            var c = scene.CreateObject("c" + i);
            // The same grid in world units: collider 0 at (-9, -5), collider 199 at about (8.1,
            // 3.1), with gaps of 0.4 between boxes.
            c.Transform.LocalPosition = new Vector3(-9 + (i % 20) * 0.9f, -5 + (i / 20) * 0.9f, 0);
            c.AddComponent(new BoxCollider2D { Size = new Vector2(0.5f, 0.5f) });
            c.AddComponent(new SpriteRenderer());
        }
        return new HeadlessHost(scene);
    }

    [Benchmark("engine-frame", "frame loop with 500 idle components and 200 widgets: time and bytes per frame")]
    public static void FrameLoop(BenchmarkReport report)
    {
        var host = NewScene(500, 200, 0);
        // Set once before the warm-up and not moved again, so the measured frames run with a
        // resting pointer.
        host.MovePointer(new Vector2(500, 500));
        host.Step(1000); // warm up
        const int frames = 10_000;
        var run = Measurement.Of(() => host.Step(frames));
        report.Figure("time per frame", run.MicrosecondsEach(frames), "µs");
        report.Figure("bytes allocated per frame (10,000 frames)", run.BytesEach(frames), "B");
    }

    [Benchmark("engine-pointer", "press-drag-release dispatched over 200 colliders: time per frame")]
    public static void PointerDispatch(BenchmarkReport report)
    {
        var host = NewScene(0, 0, 200);
        // The drag starts on the centre of collider 0 and ends just above the top row, crossing
        // the grid diagonally.
        var from = host.WorldToScreen(new Vector2(-9, -5));
        var to = host.WorldToScreen(new Vector2(8, 4));
        for (var i = 0; i < 200; i++) host.Drag(from, to, 8); // warm up
        const int drags = 2000;
        // Must follow the 8 passed to Drag: 2,000 drags of 10 frames give the divisor of 20,000.
        const int framesPerDrag = 10; // press, 8 moves, release
        var run = Measurement.Of(() =>
        {
            for (var i = 0; i < drags; i++) host.Drag(from, to, 8);
        });
        report.Figure("time per frame while pressing and dragging", run.MicrosecondsEach(drags * framesPerDrag), "µs");
        report.Figure("bytes allocated per frame", run.BytesEach(drags * framesPerDrag), "B");
    }
}
