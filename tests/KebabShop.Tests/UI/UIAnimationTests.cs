/*
 * Checks how the interface animations start, arrive, call back, reverse, loop and restart, by
 * stepping small scenes on a headless host and reading the animated value and flags after each
 * step. Tests that hold for both the scaler and the colour changer go through NewWidget, which
 * wraps either one in a Widget with the value as a Vector4, and through StepUntil, which runs
 * frames until a condition holds. The remaining tests build their own scene inside NewHost,
 * because they need a mover, a fader, a second component or an animation that has not been set up
 * yet. A component has to be in its scene before it is initialized, and time passes only when a
 * test steps the host.
 */
using System.Numerics;
using KebabShop.Engine.Effects;
using KebabShop.Engine.Hosting;
using KebabShop.Engine.Mathematics;
using KebabShop.Engine.Rendering;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.UI;
using static KebabShop.Tests.UI.UIFixtures;

namespace KebabShop.Tests.UI;

public class UIAnimationTests
{
    /// <summary>A scaler or a colour changer seen through one shape: its value as four floats and its scene ends.</summary>
    private sealed class Widget
    {
        public HeadlessHost Host;
        public UIAnimation Animation;
        /// <summary>
        /// Reads the live component on each call, so a test that wants to compare two moments must
        /// keep the earlier result.
        /// </summary>
        public Func<Vector4> Read;
        public Action<Vector4> SetTo;
        /// <summary>
        /// SceneFrom and SceneTo hold the values the scene was built with and stay fixed, while the
        /// component's own From and To can be swapped by a reverse run or changed through SetTo.
        /// </summary>
        public Vector4 SceneFrom;
        public Vector4 SceneTo;

        public float DistanceTo(Vector4 v) => Vector4.Distance(Read(), v);
    }

    private static readonly Vector3 ScaleFrom = new(0.2f, 0.2f, 0.2f);
    private static readonly Vector3 ScaleTo = Vector3.One;
    private static readonly Color ColourFrom = new(0.1f, 0.1f, 0.1f, 1f);
    private static readonly Color ColourTo = new(1f, 0.5f, 0f, 1f);

    /// <summary>
    /// Builds the named component, set up and resting at its From value. The scaler is set up by
    /// calling Initialize with a manager, the colour changer by one frame of zero length, so no
    /// animation time has passed in either case when the widget is returned.
    /// </summary>
    private static Widget NewWidget(string member, float speed = 30f)
    {
        Widget w = new();
        if (member == nameof(UIScale))
        {
            UIScale scale = null;
            w.Host = NewHost(s => scale = s.CreateObject("button").AddComponent(new UIScale { From = ScaleFrom, To = ScaleTo, AnimationSpeed = speed }));
            scale.Initialize(NewManager());
            w.Animation = scale;
            // The fourth float is 0 here and in both scene ends, so distances between these
            // vectors equal the plain distances between the scales.
            w.Read = () => new Vector4(scale.Transform.LocalScale, 0);
            // The fourth float is dropped, so a value passed here reads back equal only if its W
            // is 0.
            w.SetTo = v => scale.To = new Vector3(v.X, v.Y, v.Z);
            w.SceneFrom = new Vector4(ScaleFrom, 0);
            w.SceneTo = new Vector4(ScaleTo, 0);
        }
        else
        {
            ColourChanger changer = null;
            SpriteRenderer renderer = null;
            w.Host = NewHost(s =>
            {
                var o = s.CreateObject("overlay");
                renderer = o.AddComponent(new SpriteRenderer());
                changer = o.AddComponent(new ColourChanger { From = ColourFrom, To = ColourTo, AnimationSpeed = speed });
            });
            w.Host.Step(1, 0f); // its first frame sets it up
            w.Animation = changer;
            w.Read = () => renderer.Color.ToVector4();
            w.SetTo = v => changer.To = Color.FromVector4(v);
            w.SceneFrom = ColourFrom.ToVector4();
            w.SceneTo = ColourTo.ToVector4();
        }
        return w;
    }

    /// <summary>
    /// Returns the number of the frame after which the condition first held, counted from 1, or -1
    /// if it did not hold within maxFrames. The condition is tested only after a step, so one frame
    /// runs even if it was true beforehand. Callers that ignore the result depend on their later
    /// asserts to notice a run that timed out.
    /// </summary>
    private static int StepUntil(Widget w, Func<bool> condition, int maxFrames = 600)
    {
        for (var frames = 1; frames <= maxFrames; frames++)
        {
            w.Host.Step(1, Frame);
            if (condition()) return frames;
        }
        return -1;
    }

    public static TheoryData<string> CallingMembers => new() { nameof(UIScale), nameof(ColourChanger) };

    [Theory]
    [MemberData(nameof(CallingMembers))]
    public void OnArrivalTheCallbackRunsFirstThenTheSlotClearsThenTheValueSnapsToToAsItStandsAfterTheCallback(string member)
    {
        var w = NewWidget(member);
        // Differs from the scene's end in X, Y and Z but keeps its W, which is 0 for a scale and 1
        // for the opaque colour, so the exact comparison below works for both members.
        var moved = new Vector4(0.3f, 0.6f, 0.9f, w.SceneTo.W);
        bool? slotHeldDuringCallback = null;
        // Starts outside the range asserted below, so a callback that did not measure the distance
        // cannot pass.
        var distanceDuringCallback = -1f;
        var calls = 0;
        w.Animation.PlayAnimation(() =>
        {
            calls++;
            slotHeldDuringCallback = w.Animation.OnAnimationDoneDelegateAction != null;
            distanceDuringCallback = w.DistanceTo(w.SceneTo);
            // Moving To inside the callback shows when the snap reads it: a snap that used the end
            // as it stood before the callback would leave the widget at SceneTo and not at moved.
            w.SetTo(moved);
        });

        // More than 1 rules out both an arrival on the first frame and the -1 that StepUntil
        // returns on a timeout.
        Assert.True(StepUntil(w, () => calls > 0) > 1);
        Assert.True(slotHeldDuringCallback);
        // The lower bound rejects a value that already equals the end, and the upper bound is the
        // distance at which the run counts as arrived.
        Assert.InRange(distanceDuringCallback, 1e-7f, 0.001f); // arrived but not yet snapped
        Assert.Null(w.Animation.OnAnimationDoneDelegateAction);
        Assert.Equal(moved, w.Read());
        Assert.True(w.Animation.IsAnimationDone);
        Assert.False(w.Animation.IsAnimationStarted);
    }

    [Theory]
    [MemberData(nameof(CallingMembers))]
    public void ACallbackThatReversesItsOwnComponentEndsTheReverseRunInTheSameFrameAndLosesItsCallback(string member)
    {
        var w = NewWidget(member);
        var forwardCalls = 0;
        var reverseCalls = 0;
        w.Animation.PlayAnimation(() =>
        {
            forwardCalls++;
            // The reverse run is requested while the forward arrival is still being handled, so
            // the rest of that handling acts on the reverse run: it finishes it, snaps the value
            // and clears the slot that now holds the new callback.
            w.Animation.PlayAnimationInReverse(() => reverseCalls++);
        });

        StepUntil(w, () => forwardCalls > 0);
        // No frame has been stepped since the one in which the callback ran, so these asserts show
        // the state at the end of that same frame. The value has gone from beside SceneTo to
        // SceneFrom without travelling between them.
        Assert.True(w.Animation.IsReverseAnimationDone);
        Assert.False(w.Animation.IsReverseAnimationStarted);
        Assert.Equal(w.SceneFrom, w.Read());

        // Sixty more frames separate a callback that was lost from one that was only delayed.
        w.Host.Step(60);
        Assert.Equal(0, reverseCalls);
        Assert.Equal(1, forwardCalls);
    }

    [Theory]
    [InlineData(nameof(UIScale), true)]         // flags cleared before the callback: the restarted run goes on
    [InlineData(nameof(ColourChanger), false)]  // started flag cleared after the callback: the restarted run is dropped
    public void ACallbackThatRestartsItsOwnForwardRun(string member, bool runGoesOn)
    {
        var w = NewWidget(member);
        var calls = 0;
        w.Animation.PlayAnimation(() =>
        {
            calls++;
            // StartAnimation does not store a callback, and the slot is cleared once the current
            // callback returns. The restarted run therefore has nothing to call, which is why
            // calls is still 1 at the end.
            w.Animation.StartAnimation();
        });
        StepUntil(w, () => calls > 0);
        Assert.Equal(runGoesOn, w.Animation.IsAnimationStarted);
        Assert.False(w.Animation.IsAnimationDone);

        // The value was snapped to the end when the first run arrived, so a restarted run that
        // survived needs only this one frame to be done. For the dropped run the done flag stays
        // false however the value stands.
        w.Host.Step();
        Assert.Equal(runGoesOn, w.Animation.IsAnimationDone);
        Assert.False(w.Animation.IsAnimationStarted);
        Assert.Equal(1, calls);
        Assert.Equal(w.SceneTo, w.Read());
    }

    [Theory]
    [InlineData(false, 1)] // StartAnimation leaves the stored callback
    [InlineData(true, 0)]  // PlayAnimation(null) replaces it with none
    public void RestartingACutShortRunKeepsOrReplacesTheEarlierCallback(bool restartWithPlayNull, int expectedCalls)
    {
        // The lower speed keeps the run unfinished after the three frames below, so the restart
        // really cuts it short.
        var w = NewWidget(nameof(UIScale), speed: 5f);
        var calls = 0;
        w.Animation.PlayAnimation(() => calls++);
        w.Host.Step(3);
        Assert.False(w.Animation.IsAnimationDone);

        if (restartWithPlayNull) w.Animation.PlayAnimation(null);
        else w.Animation.StartAnimation();
        StepUntil(w, () => w.Animation.IsAnimationDone);
        // The extra frames would reveal a callback that came late or came twice.
        w.Host.Step(10);
        Assert.True(w.Animation.IsAnimationDone);
        Assert.Equal(expectedCalls, calls);
    }

    /// <summary>Starts a scaler's forward run from its own step, once.</summary>
    private sealed class Starter : Component
    {
        public UIScale Scale;
        public bool Start;

        protected override void OnUpdate()
        {
            if (!Start) return;
            // Clearing the flag first limits each request to one PlayAnimation call; left set, it
            // would start a new run on each frame.
            Start = false;
            Scale.PlayAnimation(null);
        }
    }

    [Fact]
    public void ARestingScalerStartedByAnEarlierStepMovesInThatFrameAndRestsAgainAtItsEnd()
    {
        UIScale scale = null;
        Starter starter = null;
        var host = NewHost(s =>
        {
            // The starter is created before the button so that its step comes earlier in the
            // frame. The run it starts is then picked up by the scaler in that same frame, which
            // is what the test checks after a single step.
            starter = s.CreateObject("starter").AddComponent(new Starter());
            scale = s.CreateObject("button").AddComponent(new UIScale { From = ScaleFrom, To = ScaleTo, AnimationSpeed = 10f });
            starter.Scale = scale;
        });
        scale.Initialize(NewManager());
        host.Step(5); // resting: no run
        Assert.Equal(ScaleFrom, scale.Transform.LocalScale);

        starter.Start = true;
        host.Step();
        Assert.NotEqual(ScaleFrom, scale.Transform.LocalScale); // stepped in the frame it was started
        host.StepSeconds(3f);
        // The exact comparison with ScaleTo on the next line holds because an arriving run snaps
        // to its end instead of stopping close to it.
        Assert.True(scale.IsAnimationDone);
        Assert.Equal(ScaleTo, scale.Transform.LocalScale);

        scale.Transform.LocalScale = ScaleFrom; // set by hand while resting: nothing moves it
        host.Step(3);
        Assert.Equal(ScaleFrom, scale.Transform.LocalScale);
        // A direct call from outside a step must wake the resting scaler just as the starter did,
        // and the run sets off from the scale written by hand.
        scale.PlayAnimation(null);
        host.Step();
        Assert.NotEqual(ScaleFrom, scale.Transform.LocalScale);
    }

    [Fact]
    public void AForwardRunStartedAtToArrivesOnItsFirstFrameAndCallsBackThen()
    {
        var w = NewWidget(nameof(UIScale));
        w.Animation.StartAnimation();
        // The first run is there only to bring the value to To; it has no callback, so calls below
        // counts the second run alone.
        StepUntil(w, () => w.Animation.IsAnimationDone);

        var calls = 0;
        w.Animation.PlayAnimation(() => calls++); // a run does not go back to From first
        w.Host.Step();
        Assert.Equal(1, calls);
        Assert.Equal(w.SceneTo, w.Read());
    }

    /// <summary>
    /// These two override nothing a caller can rely on for callbacks: PlayAnimation stores the
    /// action but does not start a run, so code that waits for the callback of a mover or fader
    /// would wait for ever.
    /// </summary>
    public static TheoryData<string> SilentMembers => new() { nameof(UIMove), nameof(UIFade) };

    [Theory]
    [MemberData(nameof(SilentMembers))]
    public void AMoverOrFaderStartsNothingOnPlayAndNeverCallsBack(string member)
    {
        UIAnimation animation = null;
        Func<Vector4> read = null;
        var host = NewHost(s =>
        {
            var o = s.CreateObject("widget");
            if (member == nameof(UIMove))
            {
                var move = o.AddComponent(new UIMove { From = new Vector3(0, -300, 0), To = Vector3.Zero, AnimationSpeed = 10 });
                read = () => new Vector4(move.Transform.LocalPosition, 0);
                animation = move;
            }
            else
            {
                var image = o.AddComponent(new Image());
                animation = o.AddComponent(new UIFade { From = new Color(1, 1, 1, 0), To = Color.White, AnimationSpeed = 10 });
                read = () => image.Color.ToVector4();
            }
        });
        animation.Initialize(NewManager());
        // Read after Initialize, so that a value written during set-up is not mistaken for
        // movement caused by PlayAnimation.
        var start = read();
        var calls = 0;

        animation.PlayAnimation(() => calls++);
        host.Step(60);
        Assert.Equal(start, read());
        Assert.False(animation.IsAnimationStarted);

        animation.StartAnimation(); // a real run, with the stored callback still there
        host.Step(120);
        Assert.True(animation.IsAnimationDone);
        Assert.NotEqual(start, read());
        // The finished run neither calls the stored action nor clears the slot, unlike an arriving
        // scaler or colour changer, whose slot is null afterwards.
        Assert.Equal(0, calls);
        Assert.NotNull(animation.OnAnimationDoneDelegateAction);
    }

    [Theory]
    [InlineData(nameof(UIScale), false)]
    [InlineData(nameof(UIScale), true)]
    [InlineData(nameof(ColourChanger), false)]
    [InlineData(nameof(ColourChanger), true)]
    public void EndLoopAnimationSnapsToTheCurrentFromWhichAReverseRunHasSwapped(string member, bool reverseFirst)
    {
        var w = NewWidget(member);
        if (reverseFirst)
        {
            // A finished reverse run leaves From and To exchanged. For the scaler, From was 0.2
            // and To was 1 on each axis; afterwards From is 1, so ending the loop puts the scale
            // at 1.
            w.Animation.StartReverseAnimation();
            StepUntil(w, () => w.Animation.IsReverseAnimationDone);
        }
        w.Animation.PlayLoopAnimation();
        w.Host.Step(7);
        w.Animation.EndLoopAnimation();
        Assert.False(w.Animation.IsLoopAnimationStarted);
        // Exact equality shows a snap, as a loop stopped after seven frames has no reason to stand
        // precisely on an end.
        Assert.Equal(reverseFirst ? w.SceneTo : w.SceneFrom, w.Read());
    }

    [Theory]
    [InlineData(nameof(UIScale), false)]
    [InlineData(nameof(UIScale), true)]
    [InlineData(nameof(ColourChanger), false)]
    [InlineData(nameof(ColourChanger), true)]
    public void ALoopPingPongsBetweenTheSceneValuesAlsoAfterAReverseRun(string member, bool reverseFirst)
    {
        var w = NewWidget(member);
        if (reverseFirst)
        {
            // After this run the widget rests at SceneFrom, just as it does when the run is
            // skipped. The loop must therefore head for SceneTo first in both cases, even though
            // the component's own From and To are now exchanged.
            w.Animation.StartReverseAnimation();
            StepUntil(w, () => w.Animation.IsReverseAnimationDone);
        }
        w.Animation.PlayLoopAnimation();

        // Holds the ends in the order they were reached. A frame between the ends adds nothing,
        // and staying at one end for several frames adds a single entry, so the list reads to,
        // from, to, from.
        var ends = new List<string>();
        for (var frame = 0; frame < 400; frame++)
        {
            w.Host.Step(1, Frame);
            var end = w.DistanceTo(w.SceneTo) < 0.001f ? "to" : w.DistanceTo(w.SceneFrom) < 0.001f ? "from" : null;
            if (end != null && (ends.Count == 0 || ends[^1] != end)) ends.Add(end);
        }
        // Four entries mean two full trips there and back; on failure the message shows the
        // sequence that was reached.
        Assert.True(ends.Count >= 4, string.Join(",", ends));
        for (var i = 0; i < ends.Count; i++) Assert.Equal(i % 2 == 0 ? "to" : "from", ends[i]);
        // A loop turns round at each end without counting as done, so code cannot wait on this
        // flag while it runs.
        Assert.False(w.Animation.IsLoopAnimationDone);
    }

    [Fact]
    public void ARestartedLoopContinuesTowardsTheDestinationThePreviousLoopLeft()
    {
        var w = NewWidget(nameof(UIScale));
        w.Animation.PlayLoopAnimation();
        StepUntil(w, () => w.DistanceTo(w.SceneTo) < 0.001f); // arrived: heading back to From now
        // Kept so the last assert can tell the direction: one frame after the restart the value
        // must be closer to SceneFrom than it was here. A restart that headed for To again would
        // not bring it closer.
        var atTurn = w.Read();

        w.Animation.PlayLoopAnimation();
        w.Host.Step();
        Assert.True(w.DistanceTo(w.SceneFrom) < Vector4.Distance(atTurn, w.SceneFrom));
    }

    [Fact]
    public void AColourChangerStartedBeforeItsFirstFrameSetsItselfUpAndKeepsTheRun()
    {
        ColourChanger changer = null;
        Image image = null;
        Text text = null;
        var host = NewHost(s =>
        {
            var o = s.CreateObject("warning");
            image = o.AddComponent(new Image { Color = Color.Black });
            text = o.AddComponent(new Text { Color = Color.Black });
            changer = o.AddComponent(new ColourChanger { From = ColourFrom, To = ColourTo, AnimationSpeed = 30 });
        });
        var calls = 0;
        changer.PlayAnimation(() => calls++);
        // No frame has been stepped yet, so it is PlayAnimation itself that did the set-up and
        // wrote the From colour. The first frame must then not set up again in a way that drops
        // the run.
        Assert.Equal(ColourFrom, image.Color);

        host.Step(120);
        Assert.Equal(1, calls);
        Assert.Equal(ColourTo, image.Color);
        Assert.Equal(ColourTo, text.Color);
    }

    [Fact]
    public void AColourChangerWithNothingToColourNeverArrives()
    {
        ColourChanger changer = null;
        // The object carries neither an image nor a text, so there is no colour whose distance to
        // the end could shrink. The run stays started and its callback does not come, which
        // matters to callers that wait for it.
        var host = NewHost(s => changer = s.CreateObject("empty").AddComponent(new ColourChanger { From = ColourFrom, To = ColourTo, AnimationSpeed = 30 }));
        var calls = 0;
        changer.PlayAnimation(() => calls++);
        host.Step(120);
        Assert.Equal(0, calls);
        Assert.True(changer.IsAnimationStarted);
    }

    [Theory]
    [InlineData(true, 0.95f, true)]   // image alpha 0.95 lies within 0.1 of opaque
    [InlineData(true, 0.5f, false)]
    [InlineData(false, 0.95f, true)]  // no image: the text is faded
    [InlineData(false, 0.5f, false)]
    public void AFadeWhoseStartLiesNearItsEndIsDoneOnItsFirstFrameWithoutAStart(bool withImage, float fromAlpha, bool done)
    {
        // From and To differ only in alpha, so the distance to the end is 1 minus fromAlpha: 0.05
        // for 0.95, which counts as done, and 0.5 for 0.5, which does not.
        UIFade fade = null;
        Graphic graphic = null;
        var host = NewHost(s =>
        {
            var o = s.CreateObject("label");
            graphic = withImage ? o.AddComponent(new Image()) : o.AddComponent(new Text());
            fade = o.AddComponent(new UIFade { From = new Color(1, 1, 1, fromAlpha), To = Color.White, AnimationSpeed = 10 });
        });
        fade.Initialize(NewManager());
        // Initialize alone applies the From colour to whichever graphic the fader found.
        Assert.Equal(fromAlpha, graphic.Color.A);
        host.Step();
        Assert.Equal(done, fade.IsAnimationDone);
        Assert.Equal(fromAlpha, graphic.Color.A); // nothing was started, nothing moved
    }

    /// <summary>
    /// The clip below raises one event at time 0, so Count equals the number of times the state was
    /// played from its start.
    /// </summary>
    private sealed class EventCounter : Component, IKeyframeEventReceiver
    {
        public int Count;
        public void OnKeyframeEvent(string name) => Count++;
    }

    /// <summary>
    /// In the last row the timer reads 0.05, 0.10 and then 0.15, which passes 0.12 and starts again
    /// from 0. Nine frames hold three such rounds, hence 3 plays. The comparison is strict, so a
    /// timer equal to the limit does not replay.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f / 60f, 6, 6)]  // every frame with time in it
    [InlineData(0f, 0f, 6, 0)]        // frozen frames: the timer never exceeds 0
    [InlineData(0.12f, 0.05f, 9, 3)]  // 0.15 > 0.12 every third frame, the overshoot dropped
    public void UIIdleReplaysItsStateWheneverItsTimerPassesFrequentSecond(float frequentSecond, float dt, int frames, int plays)
    {
        EventCounter counter = null;
        UIIdle idle = null;
        var host = NewHost(s =>
        {
            var o = s.CreateObject("icon");
            // The clip lasts 1 second while the longest row runs for 0.45, so the plays counted
            // come from the idle timer and not from the clip reaching its end.
            var clip = new KeyframeClip("Wiggle", 1f, false,
                [new KeyframeTrack("", AnimatedProperty.LocalRotation, new Keyframe(0, Vector4.Zero), new Keyframe(1, new Vector4(30, 0, 0, 0)))],
                [new KeyframeEvent(0f, "start")]);
            var animator = o.AddComponent(new KeyframeAnimator().AddClip(clip));
            counter = o.AddComponent(new EventCounter());
            idle = o.AddComponent(new UIIdle { Animator = animator, AnimationName = "Wiggle", FrequentSecond = frequentSecond });
        });
        idle.Initialize(NewManager());
        host.Step(frames, dt);
        Assert.Equal(plays, counter.Count);
    }

    [Fact]
    public void TheAnimationManagerInitializesEveryListedAnimation()
    {
        UIScale listed = null, unlisted = null;
        AnimationManager manager = null;
        // The host is not kept, because Initialize does its work at once and no frame is needed.
        NewHost(s =>
        {
            listed = s.CreateObject("a").AddComponent(new UIScale { From = Vector3.Zero, To = Vector3.One });
            unlisted = s.CreateObject("b").AddComponent(new UIScale { From = Vector3.Zero, To = Vector3.One });
            manager = s.CreateObject("AnimationManager").AddComponent(new AnimationManager { UIAnimations = [listed] });
        });
        var root = NewManager();
        manager.Initialize(root);
        Assert.Same(root, listed.Manager);
        // Initialize wrote From into the scale of the listed object. The other object still has
        // the scale of 1 it was created with, so an animation left out of the list gets neither a
        // manager nor its From value.
        Assert.Equal(Vector3.Zero, listed.Transform.LocalScale);
        Assert.Null(unlisted.Manager);
        Assert.Equal(Vector3.One, unlisted.Transform.LocalScale);
    }
}
