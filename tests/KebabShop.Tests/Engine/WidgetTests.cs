/*
 * Exercises pointer hits, layout and the interactive widgets of the UI on a headless host. A test
 * gets its host and a 1920 by 1080 canvas from NewCanvas, hangs objects on it with Widget, then
 * acts through the host's Click or Drag, or asks the scene's UI what lies under a point. Widget
 * positions are offsets from the parent, while pointer positions are screen points, so an offset
 * is added to Centre before it is clicked. Several tests change the tree or a flag and query again
 * without stepping the host, which demands that a hit test reflect changes made in the same frame.
 */
using System.Numerics;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;

namespace KebabShop.Tests.Engine;

public class WidgetTests
{
    /// <summary>
    /// Half of the 1920 by 1080 canvas. A widget placed directly on the canvas at (100, 0) is
    /// therefore reached at screen point (1060, 540).
    /// </summary>
    private static readonly Vector2 Centre = new(960, 540);

    /// <summary>
    /// The canvas is made inside the scene-building callback and carried out through a captured
    /// local, so this relies on NewHost having run the callback before it returns; otherwise
    /// callers would get null.
    /// </summary>
    private static (KebabShop.Engine.Hosting.HeadlessHost Host, SceneObject Canvas) NewCanvas()
    {
        SceneObject canvas = null;
        var host = EngineFixtures.NewHost(s =>
        {
            canvas = s.CreateObject("Canvas");
            canvas.Transform.Size = new Vector2(1920, 1080);
            canvas.AddComponent<Canvas>();
        });
        return (host, canvas);
    }

    /// <summary>
    /// Works under any parent, on a canvas or not, because it takes the scene from the parent. The
    /// result has a place and a size but no graphic, so a pointer does not hit it until the caller
    /// adds one, such as an Image.
    /// </summary>
    private static SceneObject Widget(SceneObject parent, string name, Vector2 pos, Vector2 size)
    {
        var o = parent.Scene.CreateObject(name, parent);
        o.Transform.LocalPosition = new Vector3(pos, 0);
        o.Transform.Size = size;
        return o;
    }

    [Fact]
    public void AButtonClicksOnlyWhenInteractableThroughItsGroups()
    {
        var (host, canvas) = NewCanvas();
        var panel = Widget(canvas, "panel", Vector2.Zero, new Vector2(600, 400));
        var group = panel.AddComponent<DisplayGroup>();
        var buttonObject = Widget(panel, "ok", new Vector2(100, 0), new Vector2(200, 80));
        buttonObject.AddComponent<Image>();
        var button = buttonObject.AddComponent<Button>();
        var clicks = 0;
        button.Clicked += () => clicks++;
        host.Step();

        // The panel sits at the canvas centre, so the button covers x 960 to 1160 and y 500 to
        // 580, and this click lands on its middle.
        host.Click(Centre + new Vector2(100, 0));
        Assert.Equal(1, clicks);

        button.Interactable = false;
        host.Click(Centre + new Vector2(100, 0));
        Assert.Equal(1, clicks);

        // The button's own flag goes back on first, so only the group on its parent can be what
        // stops the next click.
        button.Interactable = true;
        group.Interactable = false;
        host.Click(Centre + new Vector2(100, 0));
        Assert.Equal(1, clicks);

        // With both flags on again, only the position can explain the missing click: x is 1360,
        // 200 past the button's right edge.
        group.Interactable = true;
        host.Click(Centre + new Vector2(400, 0)); // outside the button
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void TheWidgetRayCastListsWidgetsTopmostFirstAndRespectsBlocking()
    {
        var (host, canvas) = NewCanvas();
        var back = Widget(canvas, "back", Vector2.Zero, new Vector2(800, 800));
        back.AddComponent<Image>();
        var front = Widget(canvas, "front", Vector2.Zero, new Vector2(100, 100));
        front.AddComponent<Image>();
        var label = Widget(front, "label", Vector2.Zero, new Vector2(100, 100));
        label.AddComponent<Text>(); // texts take no hits by default
        host.Step();

        var hits = new List<Graphic>();
        // The front widget comes first because it was created later under the same parent. The
        // label covers the same square as the front one, yet must be missing from the list.
        host.Scene.UI.RaycastAll(Centre, hits);
        Assert.Equal(new[] { "front", "back" }, hits.Select(h => h.SceneObject.Name));

        // The group is added after the first query and no step follows, so the second query must
        // already see it. It takes only its own widget out of the hits and leaves the one behind
        // reachable.
        front.AddComponent(new DisplayGroup { BlocksPointer = false });
        hits.Clear();
        host.Scene.UI.RaycastAll(Centre, hits);
        Assert.Equal(new[] { "back" }, hits.Select(h => h.SceneObject.Name));
    }

    [Fact]
    public void WidgetsMadeMovedOrRemovedAfterAHitTestAreSeenByTheNextOne()
    {
        var (host, canvas) = NewCanvas();
        // Having no parent, this object keeps its card away from every hit test until it is moved,
        // although the card is complete and has an Image.
        var loose = host.Scene.CreateObject("loose"); // outside every canvas
        Widget(loose, "card", Vector2.Zero, new Vector2(100, 100)).AddComponent<Image>();
        host.Step();
        Assert.Null(host.Scene.UI.TopmostHit(Centre));

        // The card is not touched itself; its parent moves. The hit test must pick up whole
        // subtrees that join a canvas, not just the object passed to SetParent.
        loose.SetParent(canvas); // a part built aside joins the canvas
        Assert.Equal("card", host.Scene.UI.TopmostHit(Centre)?.SceneObject.Name);

        var holder = host.Scene.CreateObject("holder");
        loose.SetParent(holder); // and leaves it again, for a parent outside
        Assert.Null(host.Scene.UI.TopmostHit(Centre));

        var made = Widget(canvas, "made", new Vector2(200, 0), new Vector2(100, 100));
        made.AddComponent<Image>();
        Assert.Equal("made", host.Scene.UI.TopmostHit(Centre + new Vector2(200, 0))?.SceneObject.Name);
        var over = Widget(made, "over", Vector2.Zero, new Vector2(100, 100)); // made under a widget of the canvas
        over.AddComponent<Image>();
        // Both widgets cover the same square, so this also shows that a child lies in front of its
        // parent.
        Assert.Equal("over", host.Scene.UI.TopmostHit(Centre + new Vector2(200, 0))?.SceneObject.Name);

        // Only the parent is removed, and the child on top of it must go too, since either one
        // would answer at this point. Unlike the reparenting above, the removal is given a step
        // before the query.
        host.Scene.Remove(made);
        host.Step();
        Assert.Null(host.Scene.UI.TopmostHit(Centre + new Vector2(200, 0)));
    }

    [Fact]
    public void AWidgetIsHitOnceItTakesHitsOrGetsAGraphicLater()
    {
        var (host, canvas) = NewCanvas();
        var panel = Widget(canvas, "panel", Vector2.Zero, new Vector2(600, 400));
        var label = Widget(panel, "label", Vector2.Zero, new Vector2(100, 100)).AddComponent<Text>();
        // Has no graphic at all, whereas the label has one that declines hits. The two reasons for
        // not being hit are lifted separately below.
        var bare = Widget(panel, "bare", new Vector2(200, 0), new Vector2(100, 100));
        host.Step();
        Assert.Null(host.Scene.UI.TopmostHit(Centre)); // texts take no hits by default
        Assert.Null(host.Scene.UI.TopmostHit(Centre + new Vector2(200, 0)));

        label.RaycastTarget = true;
        Assert.Same(label, host.Scene.UI.TopmostHit(Centre));
        bare.AddComponent<Image>();
        Assert.Equal("bare", host.Scene.UI.TopmostHit(Centre + new Vector2(200, 0))?.SceneObject.Name);
        label.RaycastTarget = false;
        // The panel behind the label has no graphic, so nothing takes over the hit when the label
        // gives it up.
        Assert.Null(host.Scene.UI.TopmostHit(Centre));
    }

    [Fact]
    public void AGroupIgnoringItsParentsTakesHitsInsideAClosedPanelUntilItStopsIgnoringThem()
    {
        var (host, canvas) = NewCanvas();
        var closed = Widget(canvas, "closed panel", Vector2.Zero, new Vector2(600, 400));
        var panelGroup = closed.AddComponent<DisplayGroup>();
        panelGroup.Close();
        var inner = Widget(closed, "inner", Vector2.Zero, new Vector2(300, 200));
        Widget(inner, "button", Vector2.Zero, new Vector2(100, 50)).AddComponent<Image>();
        Widget(closed, "under closed", new Vector2(200, 0), new Vector2(100, 50)).AddComponent<Image>();
        host.Step();
        // One closed group shuts out both branches: the button two levels down and the widget
        // directly under the panel.
        Assert.Null(host.Scene.UI.TopmostHit(Centre));
        Assert.Null(host.Scene.UI.TopmostHit(Centre + new Vector2(200, 0)));

        // Ignoring parent groups frees only the subtree of the group that does so. The button
        // becomes hittable, while its neighbour at (200, 0) stays shut out by the closed panel.
        var innerGroup = inner.AddComponent(new DisplayGroup { IgnoreParentGroups = true });
        Assert.Equal("button", host.Scene.UI.TopmostHit(Centre)?.SceneObject.Name);
        Assert.Null(host.Scene.UI.TopmostHit(Centre + new Vector2(200, 0)));

        innerGroup.IgnoreParentGroups = false;
        Assert.Null(host.Scene.UI.TopmostHit(Centre));
        innerGroup.IgnoreParentGroups = true;
        // The inner part leaves the closed panel for the canvas, then the panel is opened and
        // closed again. Changes to a former parent must not reach a subtree that has moved away.
        inner.SetParent(canvas);
        panelGroup.Open();
        panelGroup.Close();
        Assert.Equal("button", host.Scene.UI.TopmostHit(Centre)?.SceneObject.Name);
        // Covers a group that arrives when the panel is already closed; it must be found even
        // though it was not there at the moment of closing.
        var later = Widget(closed, "added later", new Vector2(-200, 0), new Vector2(50, 50));
        later.AddComponent(new DisplayGroup { IgnoreParentGroups = true });
        later.AddComponent<Image>();
        Assert.Equal("added later", host.Scene.UI.TopmostHit(Centre + new Vector2(-200, 0))?.SceneObject.Name);
    }

    [Fact]
    public void AGroupThatStopsIgnoringItsParentsLeavesASiblingThatStillDoesHittable()
    {
        var (host, canvas) = NewCanvas();
        var closed = Widget(canvas, "closed panel", Vector2.Zero, new Vector2(600, 400));
        closed.AddComponent<DisplayGroup>().Close();
        // Carries no group of its own, so both sides hang below the closed panel through a plain
        // object in between.
        var holder = Widget(closed, "holder", Vector2.Zero, new Vector2(600, 400));
        var left = Widget(holder, "left", new Vector2(-200, 0), new Vector2(100, 50));
        var right = Widget(holder, "right", new Vector2(200, 0), new Vector2(100, 50));
        var leftGroup = left.AddComponent(new DisplayGroup { IgnoreParentGroups = true });
        var rightGroup = right.AddComponent(new DisplayGroup { IgnoreParentGroups = true });
        left.AddComponent<Image>();
        right.AddComponent<Image>();
        host.Step();
        Assert.Equal("left", host.Scene.UI.TopmostHit(Centre + new Vector2(-200, 0))?.SceneObject.Name);

        // Only the left side falls back under the closed panel. The test would fail if the first
        // group to stop ignoring its parents cleared something that the right side still depends
        // on.
        leftGroup.IgnoreParentGroups = false;
        Assert.Null(host.Scene.UI.TopmostHit(Centre + new Vector2(-200, 0)));
        Assert.Equal("right", host.Scene.UI.TopmostHit(Centre + new Vector2(200, 0))?.SceneObject.Name);
        rightGroup.IgnoreParentGroups = false;
        Assert.Null(host.Scene.UI.TopmostHit(Centre + new Vector2(200, 0)));
        // The setting can be turned back on after both sides have given it up, so the way to the
        // left widget has to be found afresh.
        leftGroup.IgnoreParentGroups = true;
        Assert.Equal("left", host.Scene.UI.TopmostHit(Centre + new Vector2(-200, 0))?.SceneObject.Name);
    }

    [Fact]
    public void APointOffTheScreenIsOverNoWidgetEvenOneReachingPastTheEdge()
    {
        var (host, canvas) = NewCanvas();
        // Centred on the screen, it spans x from -1040 to 2960 and y from -1460 to 2540. All three
        // points below lie inside it, so the two null answers come from the screen bounds alone.
        Widget(canvas, "wide", Vector2.Zero, new Vector2(4000, 4000)).AddComponent<Image>();
        host.Step();
        Assert.NotNull(host.Scene.UI.TopmostHit(new Vector2(1, 1)));
        Assert.Null(host.Scene.UI.TopmostHit(new Vector2(-5, 500)));
        Assert.Null(host.Scene.UI.TopmostHit(new Vector2(500, 1081)));
    }

    [Fact]
    public void WidgetsArePlacedFromTheirParentsCentreWithPivotAndScale()
    {
        var (host, canvas) = NewCanvas();
        var parent = Widget(canvas, "parent", new Vector2(100, 50), new Vector2(200, 100));
        parent.Transform.Pivot = new Vector2(0, 0); // bottom-left at (100, 50): centre at (200, 100)
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        var child = Widget(parent, "child", new Vector2(10, 0), new Vector2(20, 20));
        child.AddComponent<Image>();
        host.Step();
        // child centre = parent pivot + (centre offset + local) * 2 = (100,50) + ((100,50)+(10,0))*2 = (320, 150)
        var p = child.Transform.Position;
        // Transform positions are measured from the canvas centre here, which is why Centre is
        // added only for the hit tests below.
        Assert.Equal(320f, p.X, 3);
        Assert.Equal(150f, p.Y, 3);
        Assert.Same(child.GetComponent<Image>(), host.Scene.UI.TopmostHit(Centre + new Vector2(320, 150)));
        // This point is 19 from the child's centre on both axes. That is inside a half size of 20
        // but outside the unscaled 10, so it fails if hits ignore the parent's scale.
        Assert.Same(child.GetComponent<Image>(), host.Scene.UI.TopmostHit(Centre + new Vector2(339, 169))); // scaled to 40×40
    }

    [Fact]
    public void TogglesInAGroupKeepOneOn()
    {
        var (host, canvas) = NewCanvas();
        var group = canvas.AddComponent<ToggleGroup>();
        var toggles = new List<Toggle>();
        var changes = new List<string>();
        for (var i = 0; i < 3; i++)
        {
            var o = Widget(canvas, "t" + i, new Vector2(-300 + 300 * i, 0), new Vector2(100, 100));
            o.AddComponent<Image>();
            var t = o.AddComponent<Toggle>();
            var name = o.Name;
            t.ValueChanged += on => changes.Add($"{name}={on}");
            t.Group = group;
            toggles.Add(t);
        }
        // One toggle is on before the click, and the event this raises is cleared, so the list
        // holds only what the click causes.
        toggles[0].IsOn = true;
        host.Step();
        changes.Clear();

        host.Click(Centre + new Vector2(300, 0));
        Assert.Equal(new[] { false, false, true }, toggles.Select(t => t.IsOn));
        // The order matters: the toggle that was on reports turning off before the clicked one
        // reports turning on. The middle toggle stays off and reports nothing.
        Assert.Equal(new[] { "t0=False", "t2=True" }, changes);

        host.Click(Centre + new Vector2(300, 0)); // clicking the one that is on keeps it on
        Assert.True(toggles[2].IsOn);
    }

    [Fact]
    public void ASliderTakesItsValueFromThePointer()
    {
        var (host, canvas) = NewCanvas();
        var o = Widget(canvas, "slider", Vector2.Zero, new Vector2(400, 40));
        o.AddComponent<Image>();
        var fill = Widget(o, "fill", Vector2.Zero, new Vector2(400, 40));
        var slider = o.AddComponent(new Slider { FillRect = fill.Transform });
        var values = new List<float>();
        slider.ValueChanged += v => values.Add(v);
        host.Step();

        // The slider is 400 wide and starts at offset -200, so the value is (x + 200) / 400. Four
        // moves of 75 give 75/400 = 0.1875, then 0.375, 0.5625 and 0.75.
        host.Drag(Centre + new Vector2(-200, 0), Centre + new Vector2(100, 0), 4);
        Assert.Equal(0.75f, slider.Value, 3);
        Assert.Equal(new[] { 0.1875f, 0.375f, 0.5625f, 0.75f }, values); // no event for the press at 0: unchanged
        // The fill follows the value as a share of the full width: 0.75 of 400 is 300.
        Assert.Equal(300f, fill.Transform.Size.X, 2);

        slider.Value = 5f; // clamped
        Assert.Equal(1f, slider.Value);
    }

    [Fact]
    public void PointerEventAreasCallTheirEntriesPerKind()
    {
        var (host, canvas) = NewCanvas();
        var o = Widget(canvas, "tablet", Vector2.Zero, new Vector2(300, 300));
        o.AddComponent<Image>();
        var area = o.AddComponent<PointerEventArea>();
        var log = new List<string>();
        area.Add(PointerEventKind.Pressed, _ => log.Add("pressed"));
        area.Add(PointerEventKind.Clicked, _ => log.Add("clicked"));
        host.Step();
        host.Click(Centre);
        // One click runs each entry once, and the press comes before the click.
        Assert.Equal(new[] { "pressed", "clicked" }, log);
    }

    [Fact]
    public void GroupOpacityMultipliesUntilAGroupIgnoresItsParents()
    {
        var (host, canvas) = NewCanvas();
        var a = Widget(canvas, "a", Vector2.Zero, Vector2.One);
        a.AddComponent(new DisplayGroup { Alpha = 0.5f });
        var b = Widget(a, "b", Vector2.Zero, Vector2.One);
        var bg = b.AddComponent(new DisplayGroup { Alpha = 0.5f });
        var c = Widget(b, "c", Vector2.Zero, Vector2.One);
        // The object asked about has no group itself; its opacity is the product of the groups
        // above it, 0.5 times 0.5.
        Assert.Equal(0.25f, UserInterface.GroupAlpha(c), 4);
        bg.IgnoreParentGroups = true;
        // The inner group now ends the climb, so its own 0.5 still counts and the outer 0.5 does
        // not.
        Assert.Equal(0.5f, UserInterface.GroupAlpha(c), 4);
        host.Step();
    }
}
