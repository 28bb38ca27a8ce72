using System.Collections;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.UI;
using KebabShop.Game.UI.Screens;

namespace KebabShop.Game.Play.Robot;

/// <summary>
/// A robot that plays the game with the pointer alone, as a person with a mouse does: it looks at the scene to
/// decide, and acts only by moving, pressing and releasing the pointer over widgets and objects. Between days it
/// collects the daily gift, shops in the market and starts the day; in the day it takes walk-in orders, builds them
/// on a board, packs and serves them, takes and delivers online orders on the tablet and starts the special event
/// while it is free; at the report it goes on (or repeats a lost day). A component of the scene it plays, so the
/// headless host and the desktop window run it alike; its moves reach the game in the next frame.
/// </summary>
public sealed partial class RobotPlayer : Component
{
    /// <summary>Longest time one piece of work may take before the robot drops it and looks again.</summary>
    private const float StuckSeconds = 90f;

    private readonly Routine _routine = new();
    private GameManager _game;
    private RobotEyes _eyes;
    private Random _random;
    private Work _work;
    private double _workStarted;

    public RobotPlayer(float skill, int seed)
    {
        Skill = new RobotSkill(skill);
        Seed = seed;
    }

    /// <summary>Puts a robot into a game's scene; it starts playing at the scene's next frame.</summary>
    public static RobotPlayer Join(Engine.Scenes.Scene scene, float skill, int seed) =>
        scene.CreateObject("Robot Player").AddComponent(new RobotPlayer(skill, seed));

    public RobotSkill Skill { get; }
    public int Seed { get; }
    public RobotHand Hand { get; private set; }

    /// <summary>The piece of work in hand, as nested steps (for notes and tracing).</summary>
    public string Doing => _routine.Describe();

    /// <summary>What the robot did that a test or report may count.</summary>
    public RobotTally Tally { get; } = new();

    /// <summary>Told of everything the robot gave up on (a step that did not come), with the game time.</summary>
    public event Action<string> Noted;

    private enum Work { None, BetweenDays, Day, Screen }

    protected override void OnFirstFrame()
    {
        _game = KebabShop.Game.Scene.GameScene.Manager(Scene);
        _eyes = new RobotEyes(Scene);
        Hand = new RobotHand(Scene, _eyes, Skill.HandSpeed);
        _random = new Random(Seed);
    }

    /// <summary>Bytes the robot's own frames have allocated (its plans and notes), to tell them from the game's.</summary>
    public long AllocatedBytes { get; private set; }

    protected override void OnUpdate()
    {
        if (_game == null) return;
        var before = GC.GetAllocatedBytesForCurrentThread();
        WatchCounter();
        if (_routine.IsRunning && (!StillFits() || Now - _workStarted > StuckSeconds))
        {
            if (Now - _workStarted > StuckSeconds) Note($"gave up a piece of {_work} work after {StuckSeconds} s, at {Doing}");
            Drop();
        }
        if (!_routine.IsRunning) Choose();
        _routine.Step();
        AllocatedBytes += GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private double Now => Scene.Time.TimeSinceStart;

    // The work in hand still fits what the screen shows: day work while the day runs, between-days work at the shop front.
    private bool StillFits() => _work switch
    {
        Work.Day => IsDayRunning && !IsScreenUp(),
        Work.BetweenDays => !IsDayRunning && !IsReportOrOfferUp(),
        _ => true,
    };

    private void Drop()
    {
        _routine.Stop();
        Hand?.LetGo();
        _work = Work.None;
    }

    private void Choose()
    {
        if (_eyes == null || _game.ViewController.IsPassing) return;
        if (ScreenWork() is { } screen) Begin(Work.Screen, screen);
        else if (IsDayRunning)
        {
            if (_game.GameController.IsPlaying) Begin(Work.Day, DayWork());
        }
        else if (ShopFront.IsPanelActive()) Begin(Work.BetweenDays, BetweenDays());
    }

    private void Begin(Work work, IEnumerator routine)
    {
        _work = work;
        _workStarted = Now;
        _routine.Start(routine);
    }

    /// <summary>A day is open: the start button was pressed and its accounts are not closed yet.</summary>
    private bool IsDayRunning => !ShopFront.IsPanelActive() && !_game.MoneyController.IsDayClosed && _game.GameController.GameState != GameState.GameOver;

    private ShopFrontViewPanel ShopFront => (ShopFrontViewPanel)Panel(UIPanels.ShopFrontViewPanel);

    private UIPanel Panel(UIPanels id) => (_panels ??= new RobotPanels(_game.UIManager))[id];

    private RobotPanels _panels;

    private void Note(string what)
    {
        Tally.Notes++;
        Noted?.Invoke($"day {_game.DayController.DayCount}, {_game.TimeController.Hour:00}:{_game.TimeController.Minute:00}: {what}");
    }

    // ----- the moves every piece of work is made of -----

    /// <summary>A look before the next move: the skill's thinking time, a little more or less each time.</summary>
    private IEnumerator Think() => Wait(Skill.ThinkSeconds * (0.6f + 0.8f * (float)_random.NextDouble()));

    private IEnumerator Wait(float seconds) => (_wait ??= new Waiting(this)).Begin(null, seconds);

    /// <summary>Waits until the condition holds or the time is up; <see cref="_waited"/> tells which.</summary>
    private IEnumerator WaitFor(Func<bool> condition, float seconds) => (_wait ??= new Waiting(this)).Begin(condition, seconds);

    private Waiting _wait;

    private bool _waited;

    /// <summary>Looks, then presses a button once it can be pressed (shown, pressable, on top); false when it never could.</summary>
    private IEnumerator Press(Button button, float patience = 5f)
    {
        _pressed = false;
        if (button == null) yield break;
        yield return WaitFor(() => _eyes.CanPress(button) && _eyes.IsSettled(button.SceneObject), patience);
        if (!_waited) yield break;
        yield return Think();
        if (!_eyes.CanPress(button)) yield break;
        yield return Hand.Click(button.SceneObject);
        Tally.Presses++;
        _pressed = true;
    }

    private bool _pressed;

    // What kept a button from being pressed, for a note.
    private string WhyNot(Button button)
    {
        if (button == null) return "no button";
        if (!button.SceneObject.ActiveInHierarchy) return "not shown";
        if (!button.IsInteractable) return "not pressable";
        var at = _eyes.ScreenPoint(button.SceneObject);
        var hit = Scene.UI.TopmostHit(at);
        if (!_eyes.CanPress(button)) return $"covered at {at} by {hit?.SceneObject.Parent?.Name}/{hit?.SceneObject.Name ?? "nothing"}";
        return "it never kept still";
    }

    /// <summary>Moves off the widgets, where the hand rests between moves.</summary>
    private IEnumerator Rest() => Hand.MoveTo(new System.Numerics.Vector2(960f, 700f));
}
