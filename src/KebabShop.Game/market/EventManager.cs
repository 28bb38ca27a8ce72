using KebabShop.Engine.Scenes;
using KebabShop.Game.Core;
using KebabShop.Game.UI;
using KebabShop.Game.UI.Screens;

namespace KebabShop.Game.Market;

/// <summary>
/// The special events: at the start of every day one fresh button per event; a press starts a free run while any
/// is left, otherwise opens the purchase dialog. A run plays the event's object in the shop and raises the walk-in
/// arrival chance by 25 points until it ends.
/// </summary>
public sealed class EventManager : CustomBehaviour
{
    /// <summary>Percentage points a running event adds to the walk-in arrival chance.</summary>
    public const float SpawnBoost = 25f;

    /// <summary>One special event, configured in the scene.</summary>
    public sealed class StructEvent
    {
        public ObjectTemplate SpecialEvent;
        public ObjectTemplate UISpecialEvent;
        public ObjectTemplate UISpecialEventShowCase;
        public SpecialEventType SpecialEventType;
        public float Time;
        public float Price;
        public float InsideSpawninEffect;
        /// <summary>Free runs left; the scene value is the number of free runs of a new game.</summary>
        public int FreeUsageAmount;
    }

    public SceneObject SpecialEventZone;
    public SceneObject UISpecialEventZone;
    public StructEvent[] SpeicalEvents = Array.Empty<StructEvent>();

    public StructEvent CurrentSpecialEvent { get; private set; }

    private SpecialEvent _running;
    private UISpecialEvent _chosen;
    private readonly List<UISpecialEvent> _buttons = new();
    private Action _finished;

    /// <summary>The event buttons on screen today.</summary>
    public IReadOnlyList<UISpecialEvent> Buttons => _buttons;

    /// <summary>The event object playing now, or null.</summary>
    public SpecialEvent RunningEvent => _running;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        _finished = OnCurrentEventFinished;
        GameManager.GameController.OnGameRestarted += OnGameRestarted;
        GameManager.TimeController.OnDayIsOver += OnDayIsOver;
    }

    protected override void OnRemove()
    {
        if (!ManagerAlive) return;
        if (GameManager.GameController != null) GameManager.GameController.OnGameRestarted -= OnGameRestarted;
        if (GameManager.TimeController != null) GameManager.TimeController.OnDayIsOver -= OnDayIsOver;
    }

    /// <summary>
    /// The shop shuts: a running event's object goes (nobody is in the shop to hear it) and its completion with it,
    /// so the arrival boost stays until the next day's set-up, as for any run that outlasts the day.
    /// </summary>
    public void OnDayIsOver()
    {
        if (_running != null) Scene.Remove(_running.SceneObject);
        _running = null;
    }

    /// <summary>A new day: yesterday's buttons and a running event go (its completion never runs); one fresh button per event.</summary>
    public void OnGameRestarted()
    {
        foreach (var b in _buttons) Scene.Remove(b.SceneObject);
        _buttons.Clear();
        if (_running != null) Scene.Remove(_running.SceneObject);
        _running = null;
        foreach (var e in SpeicalEvents)
        {
            if (e.UISpecialEvent == null || UISpecialEventZone == null) continue;
            var button = Scene.Instantiate(e.UISpecialEvent, UISpecialEventZone).GetComponent<UISpecialEvent>();
            if (button == null) continue;
            button.Initialize(GameManager);
            _buttons.Add(button);
        }
        _chosen = null;
    }

    /// <summary>A button pressed: a free run while any is left (the count is stored at the first press), else the purchase dialog.</summary>
    public void ShowEventInfo(UISpecialEvent button)
    {
        _chosen = button;
        foreach (var e in SpeicalEvents)
            if (e.SpecialEventType == button.SpecialEventType) CurrentSpecialEvent = e;
        var current = CurrentSpecialEvent;
        if (current == null) return;
        var store = GameManager.Preferences;
        var key = EnumNames<SpecialEventType>.Of(current.SpecialEventType);
        if (store.HasKey(key)) current.FreeUsageAmount = store.GetInt(key);
        else store.SetInt(key, current.FreeUsageAmount);
        if (current.FreeUsageAmount <= 0)
            GameManager.UIManager.ShowAnimationallyPanel(UIPanels.SpecialEventsPanel, UIEntranceAnimationType.ScaleUp);
        else
            StartEvent();
    }

    /// <summary>Starts the chosen event: one free run fewer (never below 0), its object in the shop, the countdown, the boost.</summary>
    public void StartEvent()
    {
        var current = CurrentSpecialEvent;
        if (current == null) return;
        current.FreeUsageAmount = Math.Max(0, current.FreeUsageAmount - 1);
        GameManager.Preferences.SetInt(EnumNames<SpecialEventType>.Of(current.SpecialEventType), current.FreeUsageAmount);
        if (current.SpecialEvent != null && SpecialEventZone != null)
        {
            _running = Scene.Instantiate(current.SpecialEvent, SpecialEventZone).GetComponent<SpecialEvent>();
            _running?.Initialize(GameManager);
            _running?.StartEvent(current.Time, _finished);
        }
        _chosen?.StartTimer();
        if (GameManager.GameController.GameState == GameState.OnGoingGame)
            GameManager.CustomerController.CustomerSpawnRate += SpawnBoost;
    }

    /// <summary>The end of a run: the object and the button go (one run a day); the boost is taken back while the day runs.</summary>
    public void OnCurrentEventFinished()
    {
        if (_running != null) Scene.Remove(_running.SceneObject);
        _running = null;
        if (_chosen != null)
        {
            Scene.Remove(_chosen.SceneObject);
            _buttons.Remove(_chosen);
        }
        if (GameManager.GameController.GameState == GameState.OnGoingGame)
            GameManager.CustomerController.CustomerSpawnRate -= SpawnBoost;
    }

    /// <summary>Free runs left of an event: the stored count, or the scene's number before the first press.</summary>
    public int FreeRunsLeft(SpecialEventType type)
    {
        foreach (var e in SpeicalEvents)
            if (e.SpecialEventType == type)
                return GameManager.Preferences.HasKey(EnumNames<SpecialEventType>.Of(type)) ? GameManager.Preferences.GetInt(EnumNames<SpecialEventType>.Of(type)) : e.FreeUsageAmount;
        return 0;
    }
}
