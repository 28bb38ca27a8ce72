/*
 * Pins down the timing and end states of the UI animations by stepping a headless host a known
 * number of frames. Each test builds a small scene in a callback that hands its components out
 * through captured locals, steps once so they are set up, starts the animation and counts frames
 * and callbacks. Where timing matters, the frame length is given explicitly, so the expected frame
 * can be worked out by hand. The picture fitting test is the exception: it calls the fitter
 * directly and needs no frames.
 */
using System.Numerics;
using KebabShop.Engine.Hosting;
using KebabShop.Engine.Rendering;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.UI;
using static KebabShop.Tests.UI.UIFixtures;

namespace KebabShop.Tests.UI;

public class SceneTweenTests
{
    [Fact]
    public void AMoveAlreadyAtToArrivesOnItsFirstFrameAndCallsBackThen()
    {
        Move move = null;
        // Start and end are the same point, so there is no distance to cover; the callback must
        // still come, and on the first frame after the start rather than within the call.
        var target = new Vector3(2, 1, 0);
        var host = NewHost(s => move = s.CreateObject("customer").AddComponent(new Move { From = target, To = target, AnimationSpeed = 3 }));
        host.Step();
        var calls = 0;
        move.PlayAnimation(() => calls++);
        host.Step();
        Assert.Equal(1, calls);
        Assert.True(move.IsAnimationDone);
        Assert.False(move.IsAnimationStarted);
    }

    [Fact]
    public void AMoveRunsInWorldPositionsUnderAMovedParent()
    {
        Move move = null;
        var host = NewHost(s =>
        {
            var parent = s.CreateObject("view");
            parent.Transform.LocalPosition = new Vector3(10, 5, 0);
            move = s.CreateObject("customer", parent).AddComponent(new Move { From = new Vector3(-4, 0, 0), To = new Vector3(1, 0, 0), AnimationSpeed = 20 });
        });
        host.Step();
        // Already at From before it is played, and in world space: under a parent at (10, 5, 0), a
        // From taken as local would have put it at (6, 5, 0).
        AssertNear(new Vector3(-4, 0, 0), move.Transform.Position);
        // Playing without a callback is allowed.
        move.PlayAnimation(null);
        host.Step(120);
        Assert.True(move.IsAnimationDone);
        Assert.True(Vector3.Distance(move.Transform.Position, new Vector3(1, 0, 0)) < 0.01f);
    }

    [Fact]
    public void ACallbackThatStartsTheReverseOfItsOwnScaleLosesTheCallbackItPasses()
    {
        Scale scale = null;
        var host = NewHost(s => scale = s.CreateObject("speech box").AddComponent(new Scale { From = Vector3.Zero, To = Vector3.One, AnimationSpeed = 20 }));
        host.Step();
        var reverseCalls = 0;
        // The reverse starts inside the forward animation's own callback. It does run to its end,
        // but the callback passed with it is dropped, so code chaining the two must not wait for
        // that call.
        scale.PlayAnimation(() => scale.PlayAnimationInReverse(() => reverseCalls++));
        // Leaves enough frames for both directions, so a late reverse callback would still be
        // counted.
        host.Step(240);
        Assert.True(scale.IsReverseAnimationDone);
        Assert.True(scale.Transform.LocalScale.Length() < 0.01f);
        Assert.Equal(0, reverseCalls);
    }

    private static (HeadlessHost host, AutoTextType typer, Text text) NewTyper(float letterTime)
    {
        AutoTextType typer = null;
        Text text = null;
        var host = NewHost(s =>
        {
            var o = s.CreateObject("speech");
            text = o.AddComponent(new Text());
            typer = o.AddComponent(new AutoTextType { Text = text, EachAlphabetTime = letterTime });
        });
        // One frame with no time passing sets the components up without using any of the typing
        // time, so the tests can count frames from zero.
        host.Step(1, 0f);
        return (host, typer, text);
    }

    [Theory]
    [InlineData("abc", 0.1f, 10)] // (3 + 2) × 0.1 s at 0.05 s a frame
    [InlineData("a", 0.1f, 6)]    // (1 + 2) × 0.1 s
    [InlineData("", 0.1f, 4)]     // 2 × 0.1 s, nothing typed
    public void TypingTakesNPlusTwoLetterTimesAndCallsBackOnce(string content, float letterTime, int callbackFrame)
    {
        var (host, typer, text) = NewTyper(letterTime);
        var calls = 0;
        typer.TextContent = content;
        typer.PlayAnimation(() => calls++);

        // Stops one frame short. For "abc" the callback is due after 5 × 0.1 = 0.5 s, which is
        // frame 10, so after 9 frames the whole text must stand with no call yet.
        host.Step(callbackFrame - 1, 0.05f);
        Assert.Equal(0, calls);
        Assert.Equal(content, text.Content); // the last letter stands alone before the callback
        host.Step(1, 0.05f);
        Assert.Equal(1, calls);
        // Another second of frames would show a callback that repeats or a letter typed twice.
        host.Step(20, 0.05f);
        Assert.Equal(1, calls);
        Assert.Equal(content, text.Content);
    }

    [Fact]
    public void LettersAppearOneLetterTimeApartAfterAnOpeningPauseAndAppendToTheText()
    {
        var (host, typer, text) = NewTyper(0.1f);
        text.Content = ">";
        typer.TextContent = "hey";
        typer.StartToType();
        var seen = new List<string>();
        for (var i = 0; i < 8; i++)
        {
            host.Step(1, 0.05f);
            seen.Add(text.Content);
        }
        // The frames are 0.05 s and the letters 0.1 s apart, so a letter comes on every second
        // frame: h on frame 2, e on 4 and y on 6. The ">" stays because typing adds to what the
        // text already holds.
        Assert.Equal(new[] { ">", ">h", ">h", ">he", ">he", ">hey", ">hey", ">hey" }, seen);
    }

    [Fact]
    public void ResetTextStopsTheTypingWithoutACallbackAndTheNextTypingStartsFromTheFirstLetter()
    {
        var (host, typer, text) = NewTyper(0.1f);
        var firstCalls = 0;
        typer.TextContent = "hello there";
        typer.PlayAnimation(() => firstCalls++);
        // Six frames make 0.3 s, enough for three letters of the eleven.
        host.Step(6, 0.05f);
        Assert.Equal("hel", text.Content);

        typer.ResetText();
        Assert.Equal("", text.Content);
        Assert.Equal("", typer.TextContent);
        // Two seconds is longer than the 1.3 s the whole text would have needed, so typing that
        // had merely paused would show here.
        host.Step(40, 0.05f);
        Assert.Equal("", text.Content);
        Assert.Equal(0, firstCalls);

        var secondCalls = 0;
        typer.TextContent = "ok";
        typer.PlayAnimation(() => secondCalls++);
        // Two letters need (2 + 2) × 0.1 = 0.4 s, exactly 8 frames. Time or letters left over from
        // the stopped run would spoil this count.
        host.Step(8, 0.05f);
        Assert.Equal("ok", text.Content);
        Assert.Equal(1, secondCalls);
        Assert.Equal(0, firstCalls);
    }

    /// <summary>
    /// The smaller of the two side ratios sets the scale. For 50 by 50 in 200 by 100 the ratios are
    /// 4 and 2, so the picture doubles to 100 by 100; for 100 by 20 they are 2 and 5, giving 200 by
    /// 40.
    /// </summary>
    [Theory]
    [InlineData(50, 50, 200, 100, 100, 100)]  // limited by the box height
    [InlineData(100, 20, 200, 100, 200, 40)]  // limited by the box width
    [InlineData(0, 50, 200, 100, 0, 0)]       // a picture without width gives zero size
    public void FitItInScalesThePictureIntoTheBoxKeepingItsAspect(int spriteWidth, int spriteHeight, float boxWidth, float boxHeight,
        float width, float height)
    {
        UIImageFitterIn fitter = null;
        Image source = null;
        NewHost(s =>
        {
            var box = s.CreateObject("box").AddComponent(new Image());
            box.Transform.Size = new Vector2(boxWidth, boxHeight);
            var o = s.CreateObject("picture", box.SceneObject);
            // Starts off centre on purpose, so the last check shows that fitting also moves the
            // picture back to the middle of its box.
            o.Transform.LocalPosition = new Vector3(30, -12, 0);
            // Four bytes for each pixel; a picture without width gets an empty array.
            source = o.AddComponent(new Image { Sprite = new Sprite("offer", spriteWidth, spriteHeight, () => new byte[spriteWidth * spriteHeight * 4]) });
            fitter = o.AddComponent(new UIImageFitterIn { ImageBoundingBox = box, ImageSource = source });
        });
        fitter.FitItIn();
        Assert.Equal(new Vector2(width, height), source.Transform.Size);
        Assert.Equal(Vector3.Zero, source.Transform.LocalPosition);
    }

    [Fact]
    public void ALoopScaleWithEqualScalesStaysThereAndKeepsPlaying()
    {
        LoppScale loop = null;
        // With both ends equal the scale has no distance to travel. It must hold this exact value,
        // and the loop must not take having arrived for being finished.
        var size = new Vector3(1.2f, 1.2f, 1);
        var host = NewHost(s => loop = s.CreateObject("decoration").AddComponent(new LoppScale { FromDesiredScale = size, ToDesiredScale = size, AnimationSpeed = 4 }));
        host.Step();
        loop.PlayAnimation();
        host.Step(100);
        Assert.Equal(size, loop.Transform.LocalScale);
        Assert.True(loop.IsAnimationPlaying);

        // Playing ends only through the reset here; the hundred frames before it did not stop the
        // loop.
        loop.ResetValues();
        host.Step(2);
        Assert.False(loop.IsAnimationPlaying);
    }

    [Fact]
    public void ALoopScalePulsesBetweenItsTwoScales()
    {
        LoppScale loop = null;
        var host = NewHost(s => loop = s.CreateObject("decoration").AddComponent(new LoppScale
        {
            FromDesiredScale = Vector3.One, ToDesiredScale = new Vector3(2, 2, 2), AnimationSpeed = 10,
        }));
        host.Step();
        Assert.Equal(Vector3.One, loop.Transform.LocalScale);
        loop.PlayAnimation();
        var highs = 0;
        var lows = 0;
        // Remembers which end was reached last, so frames spent near one end count once. A low
        // counts only after a high, which makes each pair a full pulse.
        var wasHigh = false;
        // 600 frames of 0.02 s give 12 seconds, in which at least three full pulses must fit.
        for (var i = 0; i < 600; i++)
        {
            host.Step(1, 0.02f);
            var x = loop.Transform.LocalScale.X;
            if (!wasHigh && x > 1.99f) { highs++; wasHigh = true; }
            if (wasHigh && x < 1.01f) { lows++; wasHigh = false; }
        }
        Assert.True(highs >= 3 && lows >= 3, $"{highs} highs, {lows} lows");
    }

    [Fact]
    public void AScaleUpGrowsThenHandsOverToItsScaleDownForAPop()
    {
        ScaleUp up = null;
        ScaleDown down = null;
        var host = NewHost(s =>
        {
            var o = s.CreateObject("money");
            // Both components sit on one object and share its scale; the growing one starts the
            // shrinking one when it is done.
            up = o.AddComponent(new ScaleUp { DesiredScale = new Vector3(1.5f, 1.5f, 1.5f), AnimationSpeed = 10 });
            down = o.AddComponent(new ScaleDown { DesiredScale = Vector3.One, AnimationSpeed = 10 });
        });
        host.Step();
        up.PlayAnimation();
        var peak = 0f;
        // Runs while either half is active, with a limit of 150 frames or 3 seconds. A frame in
        // which neither was active would end the loop early and leave the scale away from 1,
        // failing the last check.
        for (var i = 0; i < 150 && (up.StartAnimation || down.StartAnimation); i++)
        {
            host.Step(1, 0.02f);
            peak = MathF.Max(peak, up.Transform.LocalScale.X);
        }
        Assert.True(peak > 1.49f);
        // Both halves must clear all their flags, done included, so a finished pop leaves the same
        // flags as one that was not played.
        Assert.False(up.StartAnimation || up.IsAnimationStartted || up.IsAnimationDone);
        Assert.False(down.StartAnimation || down.IsAnimationStartted || down.IsAnimationDone);
        Assert.True(Vector3.Distance(up.Transform.LocalScale, Vector3.One) < 0.01f);
    }
}
