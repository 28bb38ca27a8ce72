/*
 * Covers pointer input, hit testing and ray casts in a scene seen by the fixture's camera. Pointer
 * changes are made on the host and take effect at the next step, when the engine works out the
 * object under the pointer and calls its handlers. Journalling components on the boxes and the
 * panel show who was called and in what order. Ray casts, point tests and camera conversions are
 * instead called directly and need no step.
 */
using System.Numerics;
using KebabShop.Engine.Physics;
using KebabShop.Engine.Rendering;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;

namespace KebabShop.Tests.Engine;

public class PointerAndHitTests
{
    /// <summary>
    /// The recorder sits on the same object as the collider, so a hit on the box reaches its
    /// journal under the box's name. Every box lies at depth 0, which leaves the sorting order to
    /// separate overlapping ones.
    /// </summary>
    private static SceneObject Box(Scene s, string name, Vector2 at, Vector2 size, List<string> journal, int sorting = 0)
    {
        var o = s.CreateObject(name);
        o.Transform.LocalPosition = new Vector3(at, 0);
        o.AddComponent(new BoxCollider2D { Size = size });
        o.AddComponent(new SpriteRenderer { SortingOrder = sorting });
        o.AddComponent(new Recorder { Journal = journal, Label = name, RecordFrames = false });
        return o;
    }

    [Fact]
    public void APressDragAndReleaseOverTheSameObjectComeInOrder()
    {
        var journal = new List<string>();
        var host = EngineFixtures.NewHost(s => Box(s, "board", Vector2.Zero, new Vector2(2, 2), journal));
        host.Step();
        journal.Clear();

        host.PointerDownAtWorld(Vector2.Zero);
        host.Step();
        Assert.Equal(new[] { "board.entered", "board.pressed" }, journal); // the pointer arrives, then presses
        journal.Clear();

        host.Step(); // held without moving: still dragged
        host.MovePointerToWorld(new Vector2(0.5f, 0.2f));
        host.Step();
        // One drag for each held frame: the first without movement, the second after the move.
        Assert.Equal(new[] { "board.dragged", "board.dragged" }, journal);
        journal.Clear();

        host.PointerUp();
        host.Step();
        // The click is delivered before the release, and only because the pointer is still over
        // the pressed object.
        Assert.Equal(new[] { "board.clicked", "board.released" }, journal);
    }

    [Fact]
    public void ReleasingOverAnotherObjectReleasesTheFirstAndMovesTheHover()
    {
        var journal = new List<string>();
        var host = EngineFixtures.NewHost(s =>
        {
            Box(s, "station", new Vector2(-3, 0), new Vector2(1, 1), journal);
            Box(s, "board", new Vector2(3, 0), new Vector2(1, 1), journal);
        });
        host.MovePointerToWorld(new Vector2(-3, 0));
        host.Step();
        host.PointerDownAtWorld(new Vector2(-3, 0));
        host.Step();
        journal.Clear();

        host.MovePointerToWorld(new Vector2(3, 0));
        host.Step();
        // The pressed object keeps receiving drags after the pointer has moved off it, while hover
        // passes to the other box, leaving the old one before entering the new.
        Assert.Equal(new[] { "station.dragged", "station.left", "board.entered" }, journal);
        journal.Clear();

        host.PointerUp();
        host.Step();
        Assert.Equal(new[] { "station.released" }, journal); // no click: released over another object
    }

    [Fact]
    public void ThePointerTargetsTheColliderNearestTheCamera()
    {
        var journal = new List<string>();
        var host = EngineFixtures.NewHost(s =>
        {
            // The lower box is larger and created first; both contain the pressed point, so the
            // higher sorting order of the second must decide.
            Box(s, "under", Vector2.Zero, new Vector2(4, 4), journal, sorting: 0);
            Box(s, "over", Vector2.Zero, new Vector2(1, 1), journal, sorting: 5);
        });
        host.PointerDownAtWorld(Vector2.Zero);
        host.Step();
        Assert.Contains("over.pressed", journal);
        Assert.DoesNotContain("under.pressed", journal);
    }

    [Fact]
    public void AWidgetThatBlocksHitsHidesTheSceneBehindIt()
    {
        var journal = new List<string>();
        DisplayGroup group = null;
        var host = EngineFixtures.NewHost(s =>
        {
            Box(s, "station", Vector2.Zero, new Vector2(2, 2), journal);
            var canvas = s.CreateObject("Canvas");
            canvas.Transform.Size = new Vector2(1920, 1080);
            canvas.AddComponent<Canvas>();
            var panel = s.CreateObject("panel", canvas);
            panel.Transform.Size = new Vector2(400, 400);
            group = panel.AddComponent<DisplayGroup>();
            panel.AddComponent<Image>();
            panel.AddComponent(new Recorder { Journal = journal, Label = "panel", RecordFrames = false });
        });
        host.PointerDownAtWorld(Vector2.Zero); // screen centre
        host.Step();
        // Ends the first press, so that the later pointer-down counts as a new press and the hit
        // is worked out again.
        host.PointerUp();
        host.Step();
        Assert.Contains("panel.pressed", journal);
        Assert.DoesNotContain("station.pressed", journal);

        journal.Clear();
        group.Close(); // a closed group lets presses through
        host.PointerDownAtWorld(Vector2.Zero);
        host.Step();
        Assert.Contains("station.pressed", journal);
        Assert.DoesNotContain("panel.pressed", journal);
    }

    [Fact]
    public void ScreenAndWorldPointsConvertThroughTheCamera()
    {
        var host = EngineFixtures.NewHost();
        var cam = host.Scene.MainCamera;
        Assert.Equal(Vector2.Zero, cam.ScreenToWorld(new Vector2(960, 540)));
        // The top right corner lies 960 by 540 pixels from the centre and maps to 9.6 by 5.4, so
        // one world unit covers 100 pixels and y grows upwards in both spaces.
        var corner = cam.ScreenToWorld(new Vector2(1920, 1080));
        Assert.Equal(9.6f, corner.X, 4);
        Assert.Equal(5.4f, corner.Y, 4);
        cam.Transform.LocalPosition = new Vector3(2, 0, -10);
        // Moving the camera two units to the right shifts the world point under the screen centre
        // by the same amount.
        Assert.Equal(new Vector2(2, 0), cam.ScreenToWorld(new Vector2(960, 540)));
        var w = new Vector2(-3.3f, 1.7f);
        var back = cam.ScreenToWorld(cam.WorldToScreen(w));
        Assert.Equal(w.X, back.X, 4);
        Assert.Equal(w.Y, back.Y, 4);
    }

    /// <summary>
    /// The box spans -1 to 1, so a ray going up from y = -3 meets it after 2 units: a limit of 10
    /// reaches it and 1.5 does not. At x = 5 the circle starts at y = -0.5 and the far box at 2.5,
    /// so from y = -5 the circle is met first, at 4.5 units against 7.5.
    /// </summary>
    public static TheoryData<string, float, float, float, float, float, string> RayCases => new()
    {
        // name, origin x, y, direction x, y, max distance, expected hit ("" for none)
        { "up into the box", 0, -3, 0, 1, 10, "box" },
        { "too short to reach", 0, -3, 0, 1, 1.5f, "" },
        { "start inside counts at 0", 0, 0, 0, -1, 1, "box" },
        { "down misses", 0, -3, 0, -1, 100, "" },
        { "first of two along the ray", 5, -5, 0, 1, 100, "circle" },
    };

    [Theory]
    [MemberData(nameof(RayCases))]
    public void RaysReturnTheFirstColliderMet(string name, float ox, float oy, float dx, float dy, float max, string expected)
    {
        var journal = new List<string>();
        Scene scene = null;
        var host = EngineFixtures.NewHost(s =>
        {
            scene = s;
            Box(s, "box", Vector2.Zero, new Vector2(2, 2), journal);
            Box(s, "far", new Vector2(5, 3), new Vector2(1, 1), journal);
            // Created after the far box although it is nearer to the ray's start, so returning the
            // first collider created would fail the last case.
            var c = s.CreateObject("circle");
            c.Transform.LocalPosition = new Vector3(5, 0, 0);
            c.AddComponent(new CircleCollider2D { Radius = 0.5f });
        });
        var hit = scene.Physics.Raycast(new Vector2(ox, oy), new Vector2(dx, dy), max);
        // The case name serves as the failure message, which shows which ray went wrong.
        Assert.True(expected == "" ? !hit.Hit : hit.Hit && hit.Collider.SceneObject.Name == expected, name);
        // A ray that starts inside a collider meets it at once, whichever way it points.
        if (name.StartsWith("start inside")) Assert.Equal(0f, hit.Distance);
        host.Step();
    }

    [Fact]
    public void ColliderShapesFollowTheirObjectsScaleAndRotation()
    {
        var host = EngineFixtures.NewHost();
        var o = host.Scene.CreateObject("o");
        o.Transform.LocalScale = new Vector3(2, 1, 1);
        o.Transform.LocalRotation = 90;
        var box = o.AddComponent(new BoxCollider2D { Size = new Vector2(1, 1) }); // 2 wide, then turned upright
        // Scaling makes the box 2 by 1, and the quarter turn makes it 1 wide and 2 high. It then
        // reaches 1 unit up but only 0.5 sideways, so 0.9 is inside on one axis and outside on the
        // other.
        Assert.True(box.ContainsPoint(new Vector2(0, 0.9f)));
        Assert.False(box.ContainsPoint(new Vector2(0.9f, 0)));
    }
}
