using System.Numerics;
using KebabShop.Engine.Physics;
using KebabShop.Engine.Rendering;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;

namespace KebabShop.Tests.Engine;

/// <summary>
/// A window may receive several moves, presses and releases between two frames (a quick click, a slow frame):
/// each reaches the game once, in order, at the place it happened.
/// </summary>
public class QueuedPointerTests
{
    private static readonly Vector2 Centre = new(960, 540);
    private static readonly Vector2 ButtonAt = Centre + new Vector2(300, 0);
    private static readonly Vector2 StationWorld = new(-3, 0);
    private static readonly Vector2 Elsewhere = new(50, 50);

    private sealed class Scene2
    {
        public KebabShop.Engine.Hosting.HeadlessHost Host;
        public readonly List<string> Journal = new();
        public int Clicks;
    }

    /// <summary>A button on the screen canvas (right of the centre) and a station collider (left of the centre).</summary>
    private static Scene2 Build()
    {
        var s = new Scene2();
        s.Host = EngineFixtures.NewHost(scene =>
        {
            var canvas = scene.CreateObject("Canvas");
            canvas.Transform.Size = new Vector2(1920, 1080);
            canvas.AddComponent<Canvas>();
            var b = scene.CreateObject("button", canvas);
            b.Transform.LocalPosition = new Vector3(300, 0, 0);
            b.Transform.Size = new Vector2(160, 80);
            b.AddComponent<Image>();
            b.AddComponent<Button>().Clicked += () => s.Clicks++;

            var station = scene.CreateObject("station");
            station.Transform.LocalPosition = new Vector3(StationWorld, 0);
            station.AddComponent(new BoxCollider2D { Size = new Vector2(1, 1) });
            station.AddComponent(new SpriteRenderer());
            station.AddComponent(new Recorder { Journal = s.Journal, Label = "station", RecordFrames = false });
        });
        s.Host.MovePointer(Elsewhere);
        s.Host.Step();
        s.Journal.Clear();
        return s;
    }

    [Fact]
    public void APressAndReleaseInsideOneFrameClickTheButtonOnce()
    {
        var s = Build();
        s.Host.MovePointer(ButtonAt);
        s.Host.PointerDown(ButtonAt);
        s.Host.PointerUp();
        s.Host.Step(3);
        Assert.Equal(1, s.Clicks);
        Assert.Equal(0, s.Host.Scene.Input.PendingPointerEvents);
    }

    [Fact]
    public void TwoWholeClicksInsideOneFrameClickTheButtonTwice()
    {
        var s = Build();
        for (var i = 0; i < 2; i++)
        {
            s.Host.PointerDown(ButtonAt);
            s.Host.PointerUp();
        }
        s.Host.Step(5);
        Assert.Equal(2, s.Clicks);
    }

    [Fact]
    public void AMoveAndPressInOneFramePressWhereThePointerArrived()
    {
        var s = Build();
        s.Host.MovePointerToWorld(StationWorld);
        s.Host.PointerDownAtWorld(StationWorld);
        s.Host.Step();
        Assert.Equal(new[] { "station.entered", "station.pressed" }, s.Journal);
        s.Host.PointerUp();
        s.Host.Step();
        Assert.Equal(new[] { "station.entered", "station.pressed", "station.clicked", "station.released" }, s.Journal);
    }

    [Fact]
    public void APressAndReleaseInsideOneFrameOnAStationComeInTwoFramesInOrder()
    {
        var s = Build();
        s.Host.PointerDownAtWorld(StationWorld);
        s.Host.PointerUp();
        s.Host.Step();
        Assert.Equal(new[] { "station.entered", "station.pressed" }, s.Journal);
        s.Journal.Clear();
        s.Host.Step();
        Assert.Equal(new[] { "station.clicked", "station.released" }, s.Journal);
    }

    [Fact]
    public void AReleaseEachPlaceItHappenedAtEvenWhenThePointerMovedOnInTheSameFrame()
    {
        var s = Build();
        // press on the station, carry it to the button and let go there, then move away: all before one frame
        s.Host.PointerDownAtWorld(StationWorld);
        s.Host.MovePointer(ButtonAt);
        s.Host.PointerUp();
        s.Host.MovePointer(Elsewhere);
        s.Host.Step();
        Assert.Equal(new[] { "station.entered", "station.pressed" }, s.Journal);
        s.Journal.Clear();
        s.Host.Step();
        // dragged to where it was let go, released over the button (no click of the station), the hover then moves on
        Assert.Equal(new[] { "station.dragged", "station.released", "station.left" }, s.Journal);
        Assert.Equal(ButtonAt, s.Host.Scene.Input.PointerPosition);
        Assert.Equal(0, s.Clicks); // the press began on the station, not on the button
        s.Host.Step();
        Assert.Equal(Elsewhere, s.Host.Scene.Input.PointerPosition);
    }

    [Fact]
    public void ASampledStateStillWorks()
    {
        var s = Build();
        var input = s.Host.Scene.Input;
        input.SetPointer(ButtonAt, held: true);
        s.Host.Step();
        input.SetPointer(ButtonAt, held: true); // the same state again queues nothing
        Assert.Equal(0, input.PendingPointerEvents);
        input.SetPointer(ButtonAt, held: false);
        s.Host.Step();
        Assert.Equal(1, s.Clicks);
    }
}
