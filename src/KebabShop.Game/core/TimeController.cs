namespace KebabShop.Game.Core;

/// <summary>
/// Runs the shop day from 9:00 to 21:00 in <see cref="DayTimeByRealTimeMinute"/> real minutes; offers an arrival
/// chance each time the game minute leaves 0, 20 or 40; warns in the last hour; announces the start and the end.
/// </summary>
public sealed class TimeController : CustomBehaviour
{
    public float DayTimeByRealTimeMinute = 6f;
    public float Second;
    public float Hour;

    private float minute;
    private float timerHour;
    private float DayTimer;

    public event Action OnDayIsOver;
    public event Action OnDayIsStarted;

    public bool IsDayStarted { get; private set; }
    public bool IsDayOver { get; private set; }

    /// <summary>The day fraction (0 to 0.5 over a shop day); for displays and tests.</summary>
    public float DayFraction => DayTimer;

    /// <summary>Minutes of the current game hour; leaving 0, 20 or 40 offers an arrival chance.</summary>
    public float Minute
    {
        get => minute;
        set
        {
            var current = MathF.Floor(minute);
            if (current % 20f == 0f && MathF.Floor(value) != current)
            {
                GameManager.CustomerController.SpawningCustomer();
                GameManager.OnlineCustomerController.SpawningOnlineCustomer();
            }
            minute = value;
        }
    }

    /// <summary>Whole game hours elapsed in the 24-hour cycle; a new value moves <see cref="Hour"/> on by one.</summary>
    public float TimerHour
    {
        get => timerHour;
        set
        {
            if (value != timerHour) Hour += 1f;
            timerHour = value;
        }
    }

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        ResetClock();
        IsDayStarted = false;
        IsDayOver = false;
        GameManager.GameController.OnGameRestarted += OnGameRestarted;
    }

    protected override void OnRemove()
    {
        if (ManagerAlive && GameManager.GameController != null) GameManager.GameController.OnGameRestarted -= OnGameRestarted;
    }

    public void StartDay()
    {
        ResetClock();
        IsDayStarted = true;
        IsDayOver = false;
        OnDayIsStarted?.Invoke();
    }

    private void OnGameRestarted()
    {
        ResetClock();
        IsDayStarted = false;
        IsDayOver = false;
    }

    private void ResetClock()
    {
        DayTimer = 0f;
        timerHour = 0f;
        Second = 0f;
        Minute = 0f;
        Hour = 9f;
    }

    /// <summary>Calls of the last-hour warning so far (the HUD starts its warning once and ignores repeats).</summary>
    public int WarningCalls { get; private set; }

    private void WarnPlayer()
    {
        WarningCalls++;
        (GameManager.UIManager.GetPanel(UI.UIPanels.HUDPanel) as HUDPanel)?.WarnPlayer();
    }

    public void DayIsOver()
    {
        IsDayStarted = false;
        IsDayOver = true;
        OnDayIsOver?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (GameManager == null || GameManager.GameController.GameState != GameState.OnGoingGame || IsDayOver) return;
        DayTimer += Time.DeltaTime / (DayTimeByRealTimeMinute * 60f * 2f);
        var f = DayTimer % 1f;
        var h = MathF.Floor(f * Constants.TOTALHOURSINADAY);
        if (h != timerHour) Hour += 1f;
        timerHour = h;
        Minute = MathF.Floor(f * Constants.TOTALMINUTESINADAY) % 60f;
        Second = MathF.Floor(f * Constants.TOTALSECONDSINADAY) % 60f;
        if (Hour >= 20f && Hour < 21f)
        {
            WarnPlayer();
            return;
        }
        if (Hour >= 21f) DayIsOver();
    }
}
