/*
 * Pins down the order and timing of the engine's frame loop: set-up, first frames, fixed and
 * ordinary updates, removal, delayed tasks and named calls. Each test builds a scene through the
 * fixtures, steps the headless host by a chosen number of frames and frame time, and compares a
 * journal or counter with the expected result. Journals are usually cleared between phases, so
 * each assertion covers just the steps since the last clear. Expected counts depend on the exact
 * frame times, so changing a step changes the numbers below it.
 */
using System.Collections;
using KebabShop.Engine.Scenes;

namespace KebabShop.Tests.Engine;

public class FrameLoopTests
{
    [Fact]
    public void SetUpRunsAtLoadThenFirstFrameThenStepsInCreationOrder()
    {
        var journal = new List<string>();
        var host = EngineFixtures.NewHost(s =>
        {
            s.CreateObject("a").AddComponent(new Recorder { Journal = journal, Label = "a" });
            s.CreateObject("b").AddComponent(new Recorder { Journal = journal, Label = "b" });
            Assert.Empty(journal); // nothing runs while the scene is being built
        });
        // The creation callbacks run while the host is constructed from the finished scene, before
        // any step is taken.
        Assert.Equal(new[] { "a.create", "b.create" }, journal);
        journal.Clear();

        host.Step(1, 0.01f); // no fixed step yet: 0.01 < 0.02
        // The passes go phase by phase, not object by object: both first-frame calls come before
        // either update.
        Assert.Equal(new[] { "a.first", "b.first", "a.update", "b.update" }, journal);
    }

    [Theory]
    [InlineData(0.01f, 10, 5)]   // 0.1 s in all: five fixed steps
    [InlineData(0.02f, 3, 3)]
    [InlineData(0.05f, 2, 5)]    // 2 and 3 alternate as the remainder carries over
    [InlineData(0.5f, 1, 5)]     // frame time capped at 0.1 s: at most five steps
    public void FixedStepsComeFromAnAccumulator(float frameTime, int frames, int expectedFixed)
    {
        var journal = new List<string>();
        var host = EngineFixtures.NewHost(s => s.CreateObject("a").AddComponent(new Recorder { Journal = journal }));
        // A zero-length frame starts the component without adding time to the accumulator. Without
        // it, the first measured frame would lose its fixed steps, because a component gets none
        // before its first-frame call.
        host.Step(1, 0f); // started
        journal.Clear();
        host.Step(frames, frameTime);
        // For 0.05 s frames the first gives two steps of 0.02 and leaves 0.01; the second has 0.06
        // to spend and gives three, so five in all.
        Assert.Equal(expectedFixed, journal.Count(j => j == "r.fixed"));
    }

    [Fact]
    public void FrameTimeIsCapped()
    {
        var host = EngineFixtures.NewHost();
        host.Step(1, 3f);
        // A three-second frame counts as 0.1 s, and the running total grows by the capped value
        // too, so game time falls behind rather than jumping.
        Assert.Equal(0.1f, host.Scene.Time.DeltaTime, 5);
        Assert.Equal(0.1, host.Scene.Time.TimeSinceStart, 5);
    }

    [Fact]
    public void InactiveObjectsAndDisabledComponentsGetNoSteps()
    {
        var journal = new List<string>();
        Recorder disabled = null;
        SceneObject parent = null;
        var host = EngineFixtures.NewHost(s =>
        {
            parent = s.CreateObject("parent");
            s.CreateObject("child", parent).AddComponent(new Recorder { Journal = journal, Label = "child" });
            disabled = s.CreateObject("d").AddComponent(new Recorder { Journal = journal, Label = "d" });
        });
        // The child is silenced through its parent while its own component stays enabled; the
        // other recorder is disabled directly on an active object. Both routes must stop every
        // step.
        parent.SetActive(false);
        disabled.Enabled = false;
        journal.Clear();
        host.Step(3);
        Assert.Empty(journal);

        parent.SetActive(true);
        host.Step();
        // The first-frame call was postponed, not lost, while the parent was inactive, and the
        // update follows in the same frame.
        Assert.Equal(new[] { "child.first", "child.update" }, journal);
    }

    /// <summary>
    /// Each case takes a different route to making the same component active and enabled; all of
    /// them share the final step, which must give exactly one first-frame call followed by an
    /// update.
    /// </summary>
    [Theory]
    [InlineData("enabled")]
    [InlineData("parent activated")]
    [InlineData("moved under an active parent")]
    [InlineData("woken by another's first frame")]
    [InlineData("parent activated as another is hidden")]
    [InlineData("parent activated, hidden again and activated later")]
    public void AWaitingComponentStartsOnceItIsActiveAndEnabled(string how)
    {
        var journal = new List<string>();
        Recorder waiting = null;
        SceneObject hidden = null, shown = null;
        var host = EngineFixtures.NewHost(s =>
        {
            hidden = s.CreateObject("hidden");
            shown = s.CreateObject("shown");
            waiting = s.CreateObject("w", hidden).AddComponent(new Recorder { Journal = journal, Label = "w" });
        });
        // Hidden before the first step, so the component has been created but has not had its
        // first-frame call.
        hidden.SetActive(false);
        host.Step(3);
        journal.Clear();

        if (how == "enabled")
        {
            hidden.SetActive(true);
            waiting.Enabled = false;
            // An active parent is not enough: while the component itself is disabled, it keeps
            // waiting.
            host.Step(2);
            Assert.Empty(journal);
            waiting.Enabled = true;
        }
        else if (how == "parent activated") hidden.SetActive(true);
        else if (how == "moved under an active parent") waiting.SceneObject.SetParent(shown);
        else if (how == "parent activated as another is hidden")
        {
            // One parent goes active as the other goes inactive before the same step, so the
            // number of active parents is unchanged; the waiting component must still be noticed.
            hidden.SetActive(true);
            shown.SetActive(false);
        }
        else if (how == "parent activated, hidden again and activated later")
        {
            hidden.SetActive(true);
            // Both changes happen between steps, so the component must not start during the next
            // two frames, yet must still be waiting when its parent is activated for good.
            hidden.SetActive(false);
            host.Step(2);
            Assert.Empty(journal);
            hidden.SetActive(true);
        }
        else
        {
            // The waker is created after "w", so its first-frame call comes later in the pass than
            // the turn "w" would have had.
            host.Scene.CreateObject("waker").AddComponent(new FirstFrameAction { Action = () => hidden.SetActive(true) });
            host.Step();
            Assert.Empty(journal); // woken after its turn in this frame's first-frame pass: it starts next frame
        }
        host.Step();
        Assert.Equal(new[] { "w.first", "w.update" }, journal);
    }

    [Fact]
    public void StepsInheritedFromABaseKindRunAndStepsStayInCreationOrder()
    {
        var journal = new List<string>();
        SceneObject late = null;
        var host = EngineFixtures.NewHost(s =>
        {
            // With no action set, this component does nothing in its first frame and writes
            // nothing to the journal.
            s.CreateObject("idle").AddComponent(new FirstFrameAction());
            late = s.CreateObject("late");
            late.AddComponent(new Recorder { Journal = journal, Label = "late" });
            s.CreateObject("inherited").AddComponent(new InheritedRecorder { Journal = journal, Label = "inherited" });
        });
        // Holding back the earlier object makes the start order differ from the creation order,
        // which lets the later assertions tell the two apart.
        late.SetActive(false);
        host.Step(1, 0.02f);
        journal.Clear();
        late.SetActive(true); // starts after "inherited" but was made before it
        host.Step(1, 0.02f);
        // Fixed steps run ahead of the first-frame pass, so "late" gets none in the frame it
        // starts. Its update already takes its place by creation order, ahead of "inherited".
        Assert.Equal(new[] { "inherited.fixed", "late.first", "late.update", "inherited.update" }, journal);
        journal.Clear();
        host.Step(1, 0.02f);
        // One full frame later both have started, and both the fixed and the update pass follow
        // creation order.
        Assert.Equal(new[] { "late.fixed", "inherited.fixed", "late.update", "inherited.update" }, journal);
    }

    private sealed class FirstFrameAction : Component
    {
        /// <summary>
        /// May stay null, in which case the first frame passes without effect.
        /// </summary>
        public Action Action;

        protected override void OnFirstFrame() => Action?.Invoke();
    }

    /// <summary>
    /// Holds the only overrides of the two step methods, so a derived kind that declares nothing
    /// still has to receive both. The journal and label have no defaults and must be set before the
    /// first step.
    /// </summary>
    private class RecorderBase : Component
    {
        public List<string> Journal;
        public string Label;

        protected override void OnUpdate() => Journal.Add(Label + ".update");
        protected override void OnFixedUpdate() => Journal.Add(Label + ".fixed");
    }

    private sealed class InheritedRecorder : RecorderBase;

    [Fact]
    public void TemplatesAreCopiedUnderAParentAndSetUpAfterTheRecipe()
    {
        var journal = new List<string>();
        // The recipe runs on instantiation, not here, and builds the copy's components each time.
        var template = new ObjectTemplate("Bread", o =>
        {
            o.AddComponent(new Recorder { Journal = journal, Label = "bread" });
            journal.Add("recipe done");
        });
        var host = EngineFixtures.NewHost();
        var holder = host.Scene.CreateObject("holder");
        var copy = host.Scene.Instantiate(template, holder);
        // Although the scene is already running, the component's creation callback waits until the
        // whole recipe has returned, so a recipe can finish wiring an object before its set-up
        // runs.
        Assert.Equal(new[] { "recipe done", "bread.create" }, journal);
        Assert.Same(holder, copy.Parent);
        Assert.Equal("Bread", copy.Name);

        journal.Clear();
        host.Step();
        Assert.Equal(new[] { "bread.first", "bread.update" }, journal);
    }

    [Fact]
    public void RemovalHappensAtTheEndOfTheFrameAndTakesTheChildren()
    {
        var journal = new List<string>();
        SceneObject parent = null;
        var host = EngineFixtures.NewHost(s =>
        {
            parent = s.CreateObject("parent");
            parent.AddComponent(new Recorder { Journal = journal, Label = "p", RecordFrames = false });
            s.CreateObject("child", parent).AddComponent(new Recorder { Journal = journal, Label = "c", RecordFrames = false });
            s.CreateObject("remover").AddComponent(new Remover { Target = () => parent, Journal = journal });
        });
        host.Step();
        // Removal is requested during the update pass, but the callbacks follow it, parent before
        // child. The two recorders' own updates are missing because frame recording is off for
        // them.
        Assert.Equal(new[] { "p.create", "c.create", "p.first", "c.first", "remover.update", "p.remove", "c.remove" }, journal);
        Assert.DoesNotContain(parent, host.Scene.Roots);
        Assert.Null(host.Scene.Find("child"));
        journal.Clear();
        host.Step();
        // The remover is still in the scene, but its flag makes it return early, so an entry here
        // would have to come from a removed object.
        Assert.Empty(journal);
    }

    private sealed class Remover : Component
    {
        /// <summary>
        /// Evaluated when the removal is requested, not when the component is built.
        /// </summary>
        public Func<SceneObject> Target;
        public List<string> Journal;
        /// <summary>
        /// Limits the component to one removal request, since its update keeps running in later
        /// frames.
        /// </summary>
        private bool _done;

        protected override void OnUpdate()
        {
            if (_done) return;
            _done = true;
            Journal.Add("remover.update");
            Scene.Remove(Target());
        }
    }

    [Fact]
    public void DelayedTasksWaitForFramesGameSecondsAndRealSecondsAndCanBeStopped()
    {
        var host = EngineFixtures.NewHost();
        var owner = host.Scene.CreateObject("owner").AddComponent(new Recorder { RecordFrames = false });
        var log = new List<string>();

        IEnumerator Routine()
        {
            log.Add("start");
            yield return null;
            log.Add("next frame");
            yield return new WaitSeconds(0.5f);
            log.Add("after 0.5 s");
            yield return new WaitRealSeconds(0.25f);
            log.Add("after 0.25 real s");
        }

        owner.StartTask(Routine());
        Assert.Equal(new[] { "start" }, log); // runs at once up to the first yield
        host.Step(1, 0.1f);
        Assert.Equal("next frame", log[^1]);
        // The 0.5 s wait began at 0.1 s and is due at 0.6 s; these four frames reach only 0.5 s.
        host.Step(4, 0.1f);
        Assert.Equal("next frame", log[^1]);
        host.Step(1, 0.1f);
        Assert.Equal("after 0.5 s", log[^1]);
        // The real-time wait began at 0.6 s and is due at 0.85 s. Stepping moves real time along
        // with game time, so two frames reach 0.8 s and fall short.
        host.Step(2, 0.1f);
        Assert.Equal("after 0.5 s", log[^1]);
        host.Step(1, 0.1f); // 0.9 s real: past 0.6 + 0.25
        Assert.Equal("after 0.25 real s", log[^1]);

        log.Clear();
        IEnumerator Forever()
        {
            while (true)
            {
                log.Add("tick");
                yield return null;
            }
        }
        var handle = owner.StartTask(Forever());
        host.Step(2);
        owner.StopTask(handle);
        host.Step(2);
        // One tick came from starting the task and one from each of the two frames before the
        // stop; the last two frames add none.
        Assert.Equal(3, log.Count);
    }

    [Fact]
    public void TasksStopWhenTheirOwnerIsRemoved()
    {
        var host = EngineFixtures.NewHost();
        var owner = host.Scene.CreateObject("owner").AddComponent(new Recorder { RecordFrames = false });
        var ticks = 0;
        IEnumerator Forever()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }
        owner.StartTask(Forever());
        host.Step();
        // Removal takes effect at the end of a frame, so the task may still run once during the
        // next step.
        host.Scene.Remove(owner.SceneObject);
        host.Step(3);
        Assert.Equal(0, host.Scene.Tasks.RunningCount);
        // Two ticks have happened before the removal request, one at the start and one in the
        // first step. The bound leaves room for one more in the frame that carries out the
        // removal.
        Assert.True(ticks <= 3);
    }

    [Fact]
    public void AStaleHandleStopsNothingEvenWhenItsSlotRunsANewerTask()
    {
        var host = EngineFixtures.NewHost();
        var owner = host.Scene.CreateObject("owner").AddComponent(new Recorder { RecordFrames = false });
        var ticks = 0;
        IEnumerator Once()
        {
            yield return null;
        }
        IEnumerator Forever()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }
        var old = owner.StartTask(Once());
        // Two frames are enough for the task to resume after its single yield and finish, which
        // frees its slot.
        host.Step(2);
        Assert.False(host.Scene.Tasks.IsRunning(old));

        var newer = owner.StartTask(Forever());
        Assert.Equal(old.Slot, newer.Slot); // the finished task's slot is reused
        // Both handles now name the same slot, so stopping must tell them apart by more than the
        // slot number.
        owner.StopTask(old);
        host.Step(2);
        Assert.True(host.Scene.Tasks.IsRunning(newer));
        // One tick at the start plus two frames shows that the newer task was not interrupted.
        Assert.Equal(3, ticks);
    }

    [Fact]
    public void StopAllStopsEveryTaskOfItsOwnerAndNoOther()
    {
        var host = EngineFixtures.NewHost();
        var a = host.Scene.CreateObject("a").AddComponent(new Recorder { RecordFrames = false });
        var b = host.Scene.CreateObject("b").AddComponent(new Recorder { RecordFrames = false });
        var ticks = new Dictionary<Component, int> { [a] = 0, [b] = 0 };
        IEnumerator Forever(Component owner)
        {
            while (true)
            {
                ticks[owner]++;
                yield return null;
            }
        }
        // The task of the other owner is started between the two of this one, so stopping by owner
        // has to pick out entries that are not neighbours.
        a.StartTask(Forever(a));
        b.StartTask(Forever(b));
        a.StartTask(Forever(a));
        host.Step();
        // Every task ticks once on starting and once in the step: two tasks give 4, one gives 2.
        Assert.Equal((4, 2), (ticks[a], ticks[b]));

        host.Scene.Tasks.StopAll(a);
        host.Step(2);
        Assert.Equal(1, host.Scene.Tasks.RunningCount);
        // The first owner stays at 4, while the other gains one tick in each of the two frames.
        Assert.Equal((4, 4), (ticks[a], ticks[b]));
    }

    [Fact]
    public void NamedCallsRunAfterTheirDelayRepeatAndCancel()
    {
        var host = EngineFixtures.NewHost();
        var owner = host.Scene.CreateObject("owner").AddComponent(new Recorder { RecordFrames = false });
        var once = 0;
        var repeated = 0;
        owner.Schedule("once", () => once++, 0.3f);
        owner.ScheduleRepeating("shake", () => repeated++, 0f, 1f);

        host.Step(2, 0.1f);
        Assert.Equal(0, once);
        Assert.Equal(1, repeated); // first call at once
        host.Step(1, 0.1f);
        Assert.Equal(1, once);
        // A one-off call gives up its name once it has run, whereas the repeating call below stays
        // scheduled until cancelled.
        Assert.False(owner.IsScheduled("once"));
        host.Step(10, 0.1f);
        // Game time is now 1.3 s: the repeat one second after the first call has happened, and the
        // next is not yet due.
        Assert.Equal(2, repeated);
        Assert.True(owner.IsScheduled("shake"));
        owner.CancelScheduled("shake");
        host.Step(30, 0.1f);
        Assert.Equal(2, repeated);
    }

    [Fact]
    public void NamedCallsRunOnTimeAroundCancelledOnesAndThoseScheduledByACall()
    {
        var host = EngineFixtures.NewHost();
        var owner = host.Scene.CreateObject("owner").AddComponent(new Recorder { RecordFrames = false });
        var ran = new List<(string Name, long Frame)>();
        void Note(string name) => ran.Add((name, host.Scene.Time.FrameCount));
        owner.Schedule("late", () => Note("late"), 0.55f);
        owner.Schedule("early", () => Note("early"), 0.15f);
        owner.CancelScheduled("early"); // the earliest call gone: the later ones still run on time
        owner.Schedule("chain", () =>
        {
            Note("chain");
            owner.Schedule("sooner", () => Note("sooner"), 0f); // earlier than every call waiting
        }, 0.25f);

        host.Step(8, 0.1f);
        // With 0.1 s frames a call runs in the first frame that reaches its due time: 0.25 s falls
        // in frame 3 and 0.55 s in frame 6. The zero-delay call made during frame 3 waits for
        // frame 4 instead of running in the same pass.
        Assert.Equal(new[] { ("chain", 3L), ("sooner", 4L), ("late", 6L) }, ran.ToArray());
    }

    /// <summary>
    /// The upper bound is excluded, so 0 to 10 gives 0 through 9. Equal bounds and reversed ones,
    /// such as 7 and 3, both count as empty and return the first argument.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(5, 5)]
    [InlineData(7, 3)]
    public void RandomWholeNumbersStayInTheHalfOpenRangeAndAnEmptyRangeGivesItsStart(int min, int max)
    {
        var r = new GameRandom(42);
        for (var i = 0; i < 500; i++)
        {
            var v = r.Range(min, max);
            if (max <= min) Assert.Equal(min, v);
            else Assert.InRange(v, min, max - 1);
        }
    }
}
