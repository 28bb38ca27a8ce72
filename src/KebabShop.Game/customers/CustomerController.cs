using KebabShop.Game.Core;
using KebabShop.Game.Market;

namespace KebabShop.Game.Customers;

/// <summary>
/// Decides when the next walk-in customer comes and which figure it is, and holds the day's spawn rate, patience
/// and tip scale (clamped to 0 … 100 on every write).
/// </summary>
public sealed partial class CustomerController : CustomBehaviour
{
    public Customer[] Customers = Array.Empty<Customer>();
    public Tips TipJar;
    public float CustomerSpawnRateFirstDay = 70f;
    public float CustomerSpawnRateSecondDay = 60f;
    public float CustomerSpawnRateThirdDay = 55f;
    public float CustomerSpawnRateBase = 50f;
    public float CustomerPatienceTimeBase = 60f;
    public float CustomerTipScaleBase = 6f;

    /// <summary>The HUD, told about a new customer and the patience left; taken from the screen manager at set-up.</summary>
    public HUDPanel HUDPanel;

    private float customerSpawnRate;
    private float customerPatienceTime;
    private float customerTipScale;
    private bool IsSpawningStarted;
    private bool IsCustomerSlotEmpty;

    public Customer CurrentCustomer { get; private set; }

    /// <summary>The customers' answers to "anything else?" composed so far.</summary>
    public ExtrasSentences ExtrasSentences { get; } = new();

    public float CustomerSpawnRate { get => customerSpawnRate; set => customerSpawnRate = Clamp(value); }
    public float CustomerPatienceTime { get => customerPatienceTime; set => customerPatienceTime = Clamp(value); }
    public float CustomerTipScale { get => customerTipScale; set => customerTipScale = Clamp(value); }

    /// <summary>Arrival chances offered so far (for statistics and tests).</summary>
    public int ArrivalChances { get; private set; }

    public bool IsCounterFree => IsCustomerSlotEmpty;
    public bool IsSpawning => IsSpawningStarted;

    private static float Clamp(float v) => Math.Clamp(v, 0f, 100f);

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        HUDPanel ??= GameManager.UIManager?.GetPanel(UI.UIPanels.HUDPanel) as HUDPanel;
        foreach (var c in Customers) c.Initialize(gameManager);
        TipJar?.Initialize(gameManager);
        IsSpawningStarted = false;
        IsCustomerSlotEmpty = false;
        GameManager.TimeController.OnDayIsStarted += OnDayIsStarted;
        GameManager.TimeController.OnDayIsOver += OnDayIsOver;
        GameManager.GameController.OnGameRestarted += OnGameRestarted;
    }

    protected override void OnRemove()
    {
        if (!ManagerAlive) return;
        if (GameManager.TimeController != null)
        {
            GameManager.TimeController.OnDayIsStarted -= OnDayIsStarted;
            GameManager.TimeController.OnDayIsOver -= OnDayIsOver;
        }
        if (GameManager.GameController != null) GameManager.GameController.OnGameRestarted -= OnGameRestarted;
    }

    private float Stored(string key) => GameManager.Preferences.GetFloat(key);

    /// <summary>Base values plus the stored effect sums (from day 4 on).</summary>
    public void SetEffects()
    {
        CustomerSpawnRate = CustomerSpawnRateBase + Stored(Constants.SPAWN_RATE_EFFECT_KEY);
        CustomerTipScale = CustomerTipScaleBase + Stored(Constants.TIP_RATE_EFFECT_KEY);
        CustomerPatienceTime = CustomerPatienceTimeBase + Stored(Constants.PATIENT_RATE_EFFECT_KEY);
    }

    public void AddSpawnRateEffect(float effect)
    {
        GameManager.Preferences.SetFloat(Constants.SPAWN_RATE_EFFECT_KEY, Stored(Constants.SPAWN_RATE_EFFECT_KEY) + effect);
        CustomerSpawnRate = customerSpawnRate + effect;
    }

    public void RemoveSpawnRateEffect(float effect)
    {
        GameManager.Preferences.SetFloat(Constants.SPAWN_RATE_EFFECT_KEY, Stored(Constants.SPAWN_RATE_EFFECT_KEY) - effect);
        CustomerSpawnRate = customerSpawnRate - effect;
    }

    public void AddPatientRateEffect(float effect)
    {
        GameManager.Preferences.SetFloat(Constants.PATIENT_RATE_EFFECT_KEY, Stored(Constants.PATIENT_RATE_EFFECT_KEY) + effect);
        CustomerPatienceTime = customerPatienceTime + effect;
    }

    public void AddTipRateEffect(float effect)
    {
        GameManager.Preferences.SetFloat(Constants.TIP_RATE_EFFECT_KEY, Stored(Constants.TIP_RATE_EFFECT_KEY) + effect);
        CustomerTipScale = customerTipScale + effect;
    }

    /// <summary>One arrival chance: with the counter free during a day, a draw in 0 … 100 at or below the rate spawns.</summary>
    public void SpawningCustomer()
    {
        ArrivalChances++;
        if (!IsSpawningStarted || !IsCustomerSlotEmpty) return;
        var draw = Scene.Random.Range(0, 101);
        if (customerSpawnRate >= draw)
        {
            IsCustomerSlotEmpty = false;
            SpawnCustomer();
        }
    }

    private void SpawnCustomer()
    {
        if (Customers.Length == 0) return;
        CurrentCustomer = Customers[Scene.Random.Range(0, Customers.Length)];
        CurrentCustomer.SceneObject.SetActive(true);
        CurrentCustomer.ApearUp();
    }

    /// <summary>The player confirmed the order: kitchen view, receipt, the head on the HUD, achievement.</summary>
    public void OrderGiven()
    {
        GameManager.ViewController.GoKitchenFrontView();
        GameManager.KitchenController.PrintOutReceiptForInside();
        HUDPanel?.SetNewCustomerUp();
        GameManager.AchievementController.ApplyAchievement(AchievementType.FirstOrderTaken);
    }

    private readonly List<MealMenus> _expected = new(); // what the judged order holds, written again for each bag

    /// <summary>Judges a served list against the current customer's order.</summary>
    public void OrderCompleted(List<MealMenus> orders)
    {
        if (CurrentCustomer == null) return;
        var expected = OrderController.ExpectedList(CurrentCustomer.CurrentOrder, _expected);
        if (OrderController.IsServedRight(expected, orders))
        {
            CurrentCustomer.OrderCompleted();
            GameManager.AchievementController.ApplyAchievement(AchievementType.FirstOrderCompleted);
        }
        else
        {
            GameManager.OrderController.ReportServedWrong(OrderFeedback.Of(expected, orders, CurrentCustomer));
            CurrentCustomer.OrderFailed();
        }
    }

    /// <summary>The customer has walked away: free the counter and take its receipt off the rail.</summary>
    public void CustomerGone()
    {
        CurrentCustomer = null;
        IsCustomerSlotEmpty = true;
        GameManager.KitchenController.TakeOffReceiptForInsideOrder();
    }

    private void OnDayIsStarted()
    {
        IsSpawningStarted = true;
        IsCustomerSlotEmpty = true;
    }

    private void OnDayIsOver()
    {
        IsSpawningStarted = false;
        IsCustomerSlotEmpty = false;
    }

    private void OnGameRestarted()
    {
        foreach (var c in Customers) c.GoBackStartPos();
        CurrentCustomer = null;
    }
}
