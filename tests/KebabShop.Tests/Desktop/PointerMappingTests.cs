/*
 * Checks the way of the mouse from a window point to the engine's input. Letterbox turns the
 * window point into a canvas point, PointerMapping flips it into engine screen coordinates, and
 * PointerMapping.Apply passes a whole PointerState to the scene's input, which the tests examine
 * after stepping the host. Both single sampled states and lists of events between samples are
 * covered. The last test looks up symbol names in raylib's native library.
 */
using System.Numerics;
using KebabShop.Desktop;
using KebabShop.Engine.Input;
using KebabShop.Engine.Physics;
using KebabShop.Tests.Engine;

namespace KebabShop.Tests.Desktop;

public class PointerMappingTests
{
    public static TheoryData<int, int, float, float, float, float> WindowPoints => new()
    {
        // window size, window point, engine screen point (y up, origin bottom-left)
        { 1920, 1080, 0, 0, 0, 1080 },        // top-left corner is the top of the engine screen
        { 1920, 1080, 0, 1080, 0, 0 },        // bottom-left corner is the engine origin
        { 1280, 720, 640, 360, 960, 540 },    // centre stays the centre
        { 1280, 720, 1280, 0, 1920, 1080 },   // top-right
        { 1280, 720, 320, 540, 480, 270 },
        { 1000, 1000, 500, 218, 960, 1080 },   // bars above and below: the canvas top is 218 px down
        { 2560, 1080, 320, 1080, 0, 0 },      // bars left and right: the canvas left edge is 320 px in
    };

    [Theory]
    [MemberData(nameof(WindowPoints))]
    public void Window_points_reach_the_engine_screen_through_the_letterbox_with_y_flipped(
        int windowWidth, int windowHeight, float wx, float wy, float ex, float ey)
    {
        var box = Letterbox.Fit(windowWidth, windowHeight, KebabShop.Desktop.Canvas.Width, KebabShop.Desktop.Canvas.Height);

        // For example, (320, 540) in a 1280 x 720 window is scaled by 1.5 to canvas (480, 810),
        // and the flip gives y = 1080 - 810 = 270.
        Vector2 engine = PointerMapping.CanvasToEngineScreen(box.WindowToCanvas(new Vector2(wx, wy)));

        Assert.Equal(ex, engine.X, 2);
        Assert.Equal(ey, engine.Y, 2);
        // The inverse path must end at the window point it started from, so both directions have
        // to change together.
        Vector2 back = box.CanvasToWindow(PointerMapping.EngineScreenToCanvas(engine));
        Assert.Equal(wx, back.X, 2);
        Assert.Equal(wy, back.Y, 2);
    }

    [Fact]
    public void A_press_in_the_canvas_lands_on_the_collider_drawn_there()
    {
        var host = EngineFixtures.NewHost(scene =>
        {
            var above = scene.CreateObject("above the centre");
            above.Transform.LocalPosition = new Vector3(2f, 1.5f, 0f);
            above.AddComponent(new CircleCollider2D { Radius = 0.3f });
        });
        host.Step();
        // The world point (2, 1.5) is drawn 200 px right of and 150 px above the canvas centre.
        var pointer = new PointerState(new Vector2(960 + 200, 540 - 150), Vector2.Zero, true, true, true, false, 0f);

        PointerMapping.Apply(pointer, host.Scene.Input);
        host.Step();

        Assert.Equal("above the centre", host.Scene.Pointer.HitTest(host.Scene.Input.PointerPosition)?.Name);
        Assert.True(host.Scene.Input.PointerHeld);
        Assert.True(host.Scene.Input.PointerPresent);
    }

    [Fact]
    public void A_pointer_over_a_bar_is_reported_absent()
    {
        var host = EngineFixtures.NewHost();
        // A canvas x of -40 lies left of the canvas although the window point (10, 500) is inside
        // the window.
        var pointer = new PointerState(new Vector2(-40, 500), new Vector2(10, 500), false, false, false, false, 0f);

        PointerMapping.Apply(pointer, host.Scene.Input);
        host.Step();

        Assert.False(host.Scene.Input.PointerPresent);
    }

    [Fact]
    public void The_windows_events_reach_the_engine_in_order_each_at_its_place()
    {
        var journal = new List<string>();
        var host = EngineFixtures.NewHost(scene =>
        {
            var station = scene.CreateObject("station");
            station.Transform.LocalPosition = new Vector3(2f, 1.5f, 0f);
            station.AddComponent(new CircleCollider2D { Radius = 0.3f });
            station.AddComponent(new Recorder { Journal = journal, Label = "station", RecordFrames = false });
        });
        host.Step();
        // Drops whatever the first step recorded, so that the journal holds only what the pointer
        // causes.
        journal.Clear();
        var box = Letterbox.Fit(1280, 720, KebabShop.Desktop.Canvas.Width, KebabShop.Desktop.Canvas.Height);
        // the station is drawn at canvas (1160, 390), window (773.3, 260); the mouse ends far from it
        var station = new Vector2(773.3f, 260f);
        // The window is 1.5 times smaller than the canvas: 1160 / 1.5 = 773.3 and 390 / 1.5 = 260.
        var events = new PointerEventList();
        events.Add(PointerChange.Move, station, box);
        events.Add(PointerChange.Press, station, box);
        events.Add(PointerChange.Release, station, box);
        events.Add(PointerChange.Move, new Vector2(10, 10), box);
        // The sampled position is only where the mouse ended, far from the station. The visit and
        // the click can be known from the event list alone.
        var sampled = new PointerState(box.WindowToCanvas(new Vector2(10, 10)), new Vector2(10, 10), true, false, false, false, 0f) { Events = events };

        PointerMapping.Apply(sampled, host.Scene.Input);
        host.Step(3);

        // The order matters: a click is reported before the release, and leaving comes last
        // because the final move follows the release.
        Assert.Equal(new[] { "station.entered", "station.pressed", "station.clicked", "station.released", "station.left" }, journal);
    }

    [Fact]
    public void Raylibs_native_library_lists_the_window_callbacks_the_pointer_capture_hooks()
    {
        var library = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");
        var symbols = ElfSymbols.Find(library, new[] { "PollInputEvents", "glfwSetMouseButtonCallback", "glfwSetCursorPosCallback" });
        // All three requested names must be found. Bytes that are no ELF file give an empty result
        // instead of an exception.
        Assert.Equal(3, symbols.Count);
        Assert.Empty(ElfSymbols.Find(new byte[] { 1, 2, 3 }, new[] { "PollInputEvents" }));
    }
}
