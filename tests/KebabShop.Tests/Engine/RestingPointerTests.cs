/*
 * Builds a small interface, rests the pointer on one point, alters the interface and checks what
 * the pointer then finds. A case from `Changes` runs as set-up, rest and change; `TopmostHit` is
 * asked straight after the change, and the next `Step` must bring the hover and the journal in
 * line before a press is tried. The helpers after the table build the canvases and carriers some
 * cases need, and a few of them run a frame of their own in the middle of the change. Two further
 * tests follow longer sequences of moves. The recorders of a fixture write into its one `Journal`,
 * so a test that reads it clears it first.
 */
using System.Numerics;
using KebabShop.Engine.Hosting;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;

namespace KebabShop.Tests.Engine;

/// <summary>
/// A pointer that rests while the interface changes under it: the hit test's answers are kept between frames, so each
/// kind of change must reach the next hit test, the hover and the press.
/// </summary>
public class RestingPointerTests
{
    /// <summary>
    /// The middle of the 1920 x 1080 screen, which is local (0, 0) on the screen canvas, so a
    /// widget's offset from the canvas is also its distance in pixels from here.
    /// </summary>
    private static readonly Vector2 Centre = new(960, 540);
    /// <summary>
    /// 600 px left of the centre stands for 6 world units, so one unit covers 100 px with the
    /// camera as the fixture leaves it.
    /// </summary>
    private static readonly Vector2 LeftOfWidgets = new(360, 540); // world (-6, 0), over no screen widget

    /// <summary>
    /// A screen canvas with "under" at the centre (200 wide) and "over" 500 px right of it (100 wide, drawn above),
    /// held by "holder" 250 px right; a world canvas carried by "walker" at world (5, 0) with a one-unit "sign".
    /// </summary>
    public sealed class Fixture
    {
        public readonly List<string> Journal = new();
        public HeadlessHost Host;
        public SceneObject Canvas, Under, Holder, Over, Walker, Sign;
        /// <summary>
        /// Where the pointer will rest. The theory reads it after the set-up has run, so a set-up
        /// may replace it, but a change made later than that would not move the pointer.
        /// </summary>
        public Vector2 Point = Centre;

        public Fixture()
        {
            // The callback fills the object fields before `NewHost` returns, while `Host` itself
            // is assigned only afterwards. Code called from in here must therefore not use `Host`
            // or the `Scene` property that reads it.
            Host = EngineFixtures.NewHost(s =>
            {
                Canvas = s.CreateObject("Canvas");
                Canvas.Transform.Size = new Vector2(1920, 1080);
                Canvas.AddComponent<Canvas>();
                Under = Widget(Canvas, "under", Vector2.Zero, new Vector2(200, 200));
                Holder = s.CreateObject("holder", Canvas);
                // The holder has no image and takes no hits itself; it exists so that a widget can
                // be moved through its parent, with its own local position untouched.
                Holder.Transform.LocalPosition = new Vector3(250, 0, 0);
                Over = Widget(Holder, "over", new Vector2(250, 0), new Vector2(100, 100));

                Walker = s.CreateObject("walker");
                Walker.Transform.LocalPosition = new Vector3(5, 0, 0);
                var world = s.CreateObject("speech", Walker);
                // A world canvas measures in world units: the sign is 1 unit wide and spans x 4.5
                // to 5.5 while the walker stands at 5, far from both resting points.
                world.AddComponent(new Canvas { Space = CanvasSpace.World });
                Sign = Widget(world, "sign", Vector2.Zero, new Vector2(1, 1));
            });
        }

        public Scene Scene => Host.Scene;

        /// <summary>
        /// Makes something the pointer can hit (the image) that also reports what reached it (the
        /// recorder, as "name.event"). The scene comes from `parent`, which lets the fixture's
        /// constructor call this before `Host` is set. Names should be unique within a fixture,
        /// since the tests look widgets up and tell journal entries apart by them.
        /// </summary>
        public SceneObject Widget(SceneObject parent, string name, Vector2 at, Vector2 size)
        {
            var o = parent.Scene.CreateObject(name, parent);
            o.Transform.LocalPosition = new Vector3(at, 0);
            o.Transform.Size = size;
            o.AddComponent<Image>();
            o.AddComponent(new Recorder { Journal = Journal, Label = name, RecordFrames = false });
            return o;
        }
    }

    /// <summary>
    /// Offsets are pixels from the centre, and "over" starts at 250 (holder) + 250 = 500. Moving
    /// either part to -250 brings it to 0, as does turning the holder by 180 degrees: 250 - 250.
    /// Growing to 1200, or scaling 100 by 12, spans -100 to 1100; a pivot of 5.5 puts the left edge
    /// at 500 - 550 = -50. At `LeftOfWidgets`, -850 + 250 = -600 px covers the sign. A camera at 11
    /// shows the walker's 5 at -6, and a zoom to 6.3 draws -7 at -7 * 540 / 6.3 = -600 px.
    /// </summary>
    public static TheoryData<string, Action<Fixture>, Action<Fixture>, string> Changes => new()
    {
        // name, set-up before the pointer rests, the change under the resting pointer, the widget then under it ("" none)
        { "a widget slides under it", _ => { }, f => f.Over.Transform.LocalPosition = new Vector3(-250, 0, 0), "over" },
        { "a widget grows under it", _ => { }, f => f.Over.Transform.Size = new Vector2(1200, 100), "over" },
        { "a widget is scaled under it", _ => { }, f => f.Over.Transform.LocalScale = new Vector3(12, 1, 1), "over" },
        { "a widget's pivot shifts under it", _ => { }, f => f.Over.Transform.Pivot = new Vector2(5.5f, 0.5f), "over" },
        { "its holder carries a widget under it", _ => { }, f => f.Holder.Transform.LocalPosition = new Vector3(-250, 0, 0), "over" },
        { "its holder turns a widget under it", _ => { }, f => f.Holder.Transform.LocalRotation = 180f, "over" },
        { "its holder is placed by world position", _ => { }, f => f.Holder.Transform.Position = new Vector3(-250, 0, 0), "over" },
        { "a hidden widget is shown", f => { f.Over.Transform.LocalPosition = new Vector3(-250, 0, 0); f.Over.SetActive(false); }, f => f.Over.SetActive(true), "over" },
        { "a hidden holder is shown", f => { f.Over.Transform.LocalPosition = new Vector3(-250, 0, 0); f.Holder.SetActive(false); }, f => f.Holder.SetActive(true), "over" },
        { "a widget's image is enabled", f => { f.Over.Transform.LocalPosition = new Vector3(-250, 0, 0); f.Over.GetComponent<Image>().Enabled = false; }, f => f.Over.GetComponent<Image>().Enabled = true, "over" },
        { "a widget starts taking hits", f => { f.Over.Transform.LocalPosition = new Vector3(-250, 0, 0); f.Over.GetComponent<Image>().RaycastTarget = false; }, f => f.Over.GetComponent<Image>().RaycastTarget = true, "over" },
        { "a widget is made over it", _ => { }, f => f.Widget(f.Canvas, "made", Vector2.Zero, new Vector2(50, 50)), "made" },
        { "a widget is brought into the canvas", f => f.Widget(f.Scene.CreateObject("aside"), "loose", Vector2.Zero, new Vector2(50, 50)), f => f.Scene.Find("aside").SetParent(f.Canvas), "loose" },
        { "a part that left the canvas comes back with a new widget", f => f.Scene.CreateObject("aside"), BringTheHolderBackWithAWidget, "late" },
        { "a canvas is made over it", _ => { }, MakeACanvasOver, "made" },
        { "a part with a widget becomes a canvas over it", f => f.Widget(f.Scene.CreateObject("aside"), "loose", Vector2.Zero, new Vector2(50, 50)), f => f.Scene.Find("aside").AddComponent(new Canvas { SortingOrder = 3 }), "loose" },
        { "a world canvas made later is carried under it", f => f.Point = LeftOfWidgets, CarryANewWorldCanvas, "sign 2" },
        { "the widget under it is hidden", _ => { }, f => f.Under.SetActive(false), "" },
        { "the widget under it is removed", _ => { }, f => f.Scene.Remove(f.Under), "" },
        { "the widget under it slides away", _ => { }, f => f.Under.Transform.LocalPosition = new Vector3(0, 400, 0), "" },
        { "the image under it is disabled", _ => { }, f => f.Under.GetComponent<Image>().Enabled = false, "" },
        { "the group over it stops blocking", f => f.Under.AddComponent<DisplayGroup>(), f => f.Under.GetComponent<DisplayGroup>().BlocksPointer = false, "" },
        { "the group that let hits through is disabled", f => f.Under.AddComponent(new DisplayGroup { BlocksPointer = false }), f => f.Under.GetComponent<DisplayGroup>().Enabled = false, "under" },
        { "the canvas is disabled", _ => { }, f => f.Canvas.GetComponent<Canvas>().Enabled = false, "" },
        { "a canvas is sorted above it", AddCoverCanvasBelow, f => { f.Scene.Find("Cover Canvas").GetComponent<Canvas>().SortingOrder = 5; f.Scene.UI.InvalidateCanvasOrder(); }, "cover" },
        { "a world canvas is carried under it", f => f.Point = LeftOfWidgets, f => f.Walker.Transform.LocalPosition = new Vector3(-6, 0, 0), "sign" },
        { "a screen widget slides over the world widget under it", f => { f.Point = LeftOfWidgets; f.Walker.Transform.LocalPosition = new Vector3(-6, 0, 0); }, f => f.Over.Transform.LocalPosition = new Vector3(-850, 0, 0), "over" },
        { "a nested canvas's holder carries its widget under it", AddANestedCanvas, f => f.Holder.Transform.LocalPosition = new Vector3(-250, 0, 0), "nested" },
        { "the group above a nested canvas stops blocking", f => { AddANestedCanvas(f); f.Holder.AddComponent<DisplayGroup>(); f.Holder.Transform.LocalPosition = new Vector3(-250, 0, 0); f.Over.SetActive(false); }, f => f.Holder.GetComponent<DisplayGroup>().BlocksPointer = false, "under" },
        { "the camera pans a world canvas under it", f => f.Point = LeftOfWidgets, f => f.Scene.MainCamera.Transform.LocalPosition = new Vector3(11, 0, -10), "sign" },
        { "the camera zooms a world canvas under it", f => { f.Point = LeftOfWidgets; f.Walker.Transform.LocalPosition = new Vector3(-7, 0, 0); }, f => f.Scene.MainCamera.OrthographicSize = 6.3f, "sign" },
        { "a world canvas's new carrier moves it under it", f => { f.Point = LeftOfWidgets; f.Scene.CreateObject("carrier"); }, CarryTheWalker, "sign" },
    };

    /// <summary>
    /// The cover lies over the centre from the start, but order -1 keeps it behind the screen
    /// canvas, so "under" is hit first. The case then raises the order to 5 and calls
    /// `InvalidateCanvasOrder` itself.
    /// </summary>
    private static void AddCoverCanvasBelow(Fixture f)
    {
        var cover = f.Scene.CreateObject("Cover Canvas");
        cover.Transform.Size = new Vector2(1920, 1080);
        cover.AddComponent(new Canvas { SortingOrder = -1 });
        f.Widget(cover, "cover", Vector2.Zero, new Vector2(50, 50));
    }

    // A canvas of its own inside the screen canvas, held by "holder" (drawn above the screen canvas).
    private static void AddANestedCanvas(Fixture f)
    {
        var nest = f.Scene.CreateObject("nest", f.Holder);
        nest.AddComponent(new Canvas { SortingOrder = 1 });
        // With the holder at 250 the widget is at 500, clear of the pointer; with the holder at
        // -250 it is at (0, 100), exactly where the pointer rests.
        f.Widget(nest, "nested", new Vector2(250, 100), new Vector2(50, 50));
        // 100 px from the centre is the very edge of "under", which is 200 high. The case that
        // expects "under" once the nested canvas lets hits through relies on that edge counting as
        // inside.
        f.Point = Centre + new Vector2(0, 100);
    }

    // A widget made while its part was away from every canvas is hit once the part is back.
    private static void BringTheHolderBackWithAWidget(Fixture f)
    {
        f.Holder.SetParent(f.Scene.Find("aside"));
        // The holder keeps its offset of 250, so -250 places this widget at the centre once the
        // holder is back in the canvas.
        f.Widget(f.Holder, "late", new Vector2(-250, 0), new Vector2(50, 50));
        // A whole frame passes while the holder is away. Without it, leaving and returning would
        // fall between the same two frames, and the widget would not have been through a frame
        // outside the canvas.
        f.Host.Step();
        f.Holder.SetParent(f.Canvas);
    }

    private static void MakeACanvasOver(Fixture f)
    {
        var canvas = f.Scene.CreateObject("New Canvas");
        canvas.Transform.Size = new Vector2(1920, 1080);
        // Order 3 places the new canvas above the screen canvas; otherwise "under", at the same
        // spot, could still take the hit.
        canvas.AddComponent(new Canvas { SortingOrder = 3 });
        f.Widget(canvas, "made", Vector2.Zero, new Vector2(50, 50));
    }

    // A walker with its own world canvas is made, seen once, and then walks under the pointer.
    private static void CarryANewWorldCanvas(Fixture f)
    {
        var walker = f.Scene.CreateObject("walker 2");
        walker.Transform.LocalPosition = new Vector3(5, 0, 0);
        var world = f.Scene.CreateObject("speech 2", walker);
        world.AddComponent(new Canvas { Space = CanvasSpace.World });
        f.Widget(world, "sign 2", Vector2.Zero, new Vector2(1, 1));
        // Asking now makes the hit test meet the new canvas while its sign is still at 5, away
        // from the pointer. The move below must then overturn a "nothing here" answer, not merely
        // be seen on a first look.
        Assert.Null(f.Scene.UI.TopmostHit(f.Point));
        f.Host.Step();
        walker.Transform.LocalPosition = new Vector3(-6, 0, 0);
    }

    // The walker goes over to another parent a frame before that parent moves.
    private static void CarryTheWalker(Fixture f)
    {
        var carrier = f.Scene.Find("carrier");
        f.Walker.SetParent(carrier);
        // The carrier stands at the origin, so the walker is still at 5 and nothing is hit. This
        // answer and the frame after it come between the new parent and its move, so the move has
        // to be noticed through a parent the walker did not have at the start.
        Assert.Null(f.Scene.UI.TopmostHit(f.Point));
        f.Host.Step();
        // 5 - 11 = -6, the world position under the pointer; the walker's own local position does
        // not change.
        carrier.Transform.LocalPosition = new Vector3(-11, 0, 0);
    }

    /// <summary>
    /// Checks one row of `Changes` in three stages: the hit test at once, the hover after one
    /// frame, and the press after another.
    /// </summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void WhatChangesUnderARestingPointerIsHitEnteredAndPressed(string name, Action<Fixture> setUp, Action<Fixture> change, string expected)
    {
        var f = new Fixture();
        setUp(f);
        f.Host.MovePointer(f.Point);
        f.Host.Step(3);
        var before = f.Scene.UI.TopmostHit(f.Point)?.SceneObject.Name;
        // Guards the table itself: if the expected widget were already hit before the change, the
        // checks below would pass without the change having any effect.
        Assert.NotEqual(expected, before ?? "");
        f.Journal.Clear();

        change(f);
        // No frame runs between the change and this question, so a kept answer must already be
        // dropped here and not just at the next `Step`.
        Assert.True(expected == (f.Scene.UI.TopmostHit(f.Point)?.SceneObject.Name ?? ""), $"{name}: hit test");
        f.Host.Step();
        if (expected != "") Assert.True(f.Journal.Contains($"{expected}.entered"), $"{name}: {string.Join(", ", f.Journal)}");
        // Only a widget that is still in the scene and active is required to report that the
        // pointer left it. For one that was hidden or removed the test makes no demand either way.
        var left = before == null ? null : f.Scene.Find(before);
        if (left is { ActiveInHierarchy: true }) Assert.True(f.Journal.Contains($"{before}.left"), $"{name}: {string.Join(", ", f.Journal)}");
        Assert.Equal(expected == "" ? null : expected, f.Scene.Pointer.Hovered?.Name);

        f.Journal.Clear();
        // The pointer has not moved since it came to rest, so the press can only find the new
        // widget through the updated answer. Filtering on ".pressed" also shows that no second
        // widget received it.
        f.Host.PointerDown(f.Point);
        f.Host.Step();
        Assert.Equal(expected == "" ? Array.Empty<string>() : new[] { $"{expected}.pressed" }, f.Journal.Where(e => e.EndsWith(".pressed")));
    }

    [Fact]
    public void AWorldWidgetThatLeftWhileCoveredIsNotHitOnceUncovered()
    {
        var f = new Fixture();
        f.Walker.Transform.LocalPosition = new Vector3(-6, 0, 0);
        f.Host.MovePointer(LeftOfWidgets);
        f.Host.Step(2);
        Assert.Equal("sign", f.Scene.Pointer.Hovered?.Name);
        // -850 + 250 = -600 px, the place of the sign at world -6.
        f.Over.Transform.LocalPosition = new Vector3(-850, 0, 0); // the screen widget covers the sign
        f.Host.Step(2);
        Assert.Equal("over", f.Scene.Pointer.Hovered?.Name);
        f.Walker.Transform.LocalPosition = new Vector3(5, 0, 0); // the sign walks off while covered
        f.Host.Step(2);
        // Back at 250 + 250 = 500 px right of the centre, "over" no longer covers the pointer. The
        // sign went away while it was not the topmost answer, so this frame shows whether its move
        // was noticed all the same.
        f.Over.Transform.LocalPosition = new Vector3(250, 0, 0); // and the cover goes
        f.Host.Step();
        Assert.Null(f.Scene.Pointer.Hovered);
        f.Walker.Transform.LocalPosition = new Vector3(-6, 0, 0); // the sign comes back
        f.Host.Step();
        Assert.Equal("sign", f.Scene.Pointer.Hovered?.Name);
    }

    [Fact]
    public void AWidgetMovingAwayFromARestingPointerAndBackIsLeftAndEnteredAgain()
    {
        var f = new Fixture();
        f.Host.MovePointer(Centre);
        f.Host.Step(2);
        var journal = new List<string>();
        for (var i = 0; i < 3; i++)
        {
            // Drops what the frames before this round recorded; in the first round that includes
            // the entry from the pointer's arrival.
            f.Journal.Clear();
            // 400 px off the centre, the 200 px high widget spans 300 to 500 and is clear of the
            // pointer.
            f.Under.Transform.LocalPosition = new Vector3(0, 400, 0);
            f.Host.Step();
            f.Under.Transform.LocalPosition = Vector3.Zero;
            f.Host.Step();
            journal.AddRange(f.Journal);
        }
        // Several rounds show that the second and third change are noticed like the first; the
        // order within a round must be left, then entered.
        Assert.Equal(Enumerable.Repeat(new[] { "under.left", "under.entered" }, 3).SelectMany(x => x), journal);
    }
}
