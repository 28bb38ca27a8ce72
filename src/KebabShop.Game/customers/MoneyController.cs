using System.Numerics;
using KebabShop.Engine.Scenes;
using KebabShop.Game.Core;

namespace KebabShop.Game.Customers;

/// <summary>
/// The shop's money: the stored total, and the day's earned, spent and tip figures. Payments and tips are shown by
/// money figures rising from the till and the tip jar.
/// The day's accounts close exactly once, when the day ends (at 21:00 or through the menu): from then on until the
/// next day opens no payment, refund, tip or supply cost changes the day's figures, and no money figure rises. The
/// shop's money changes only by bookings (<see cref="Book"/>): the day's profit, booked once per day, and what the
/// report's advert adds.
/// </summary>
public sealed class MoneyController : CustomBehaviour
{
    public ObjectTemplate PrefabMoney;

    /// <summary>Money figures parked for use again: a payment, a tip and one more rising while they fade.</summary>
    public const int FiguresAtOnce = 3;

    /// <summary>The figures of <see cref="PrefabMoney"/> used again (the scene's build sets it; made on first use otherwise).</summary>
    public TemplatePool<Money> MoneyFigures;
    public Transform TransformMoneyBox;
    public Transform TransformTipBox;

    private float totalEarnedMoneyDaily;
    private float totalSpendMoneyDaily;
    private float totalEarnedTipDaily;
    private bool _dayOpen;
    private bool _dayBooked;

    /// <summary>Raised with the amount of every booking into the shop's money.</summary>
    public event Action<float> Booked;

    /// <summary>The shop's money, read and written straight through the store; kept within ± <see cref="StoredValueRules.MoneyLimit"/>.</summary>
    public float TotalMoney
    {
        get => GameManager.Preferences.GetFloat(Constants.PLAYER_PREFS_TOTALMONEY);
        set => GameManager.Preferences.SetFloat(Constants.PLAYER_PREFS_TOTALMONEY,
            Math.Clamp(value, -StoredValueRules.MoneyLimit, StoredValueRules.MoneyLimit));
    }

    /// <summary>The day's accounts are closed: the day's figures stay as they are until the next day opens.</summary>
    public bool IsDayClosed { get; private set; }

    /// <summary>Whether the day's profit has been booked since the day opened.</summary>
    public bool IsDayBooked => _dayBooked;

    /// <summary>Prices of the orders paid today minus refunds (unchanged once the day is closed).</summary>
    public float TotalEarnedMoneyDaily
    {
        get => totalEarnedMoneyDaily;
        set
        {
            if (!IsDayClosed) totalEarnedMoneyDaily = value;
        }
    }

    /// <summary>Half the unit price of every portion used today (unchanged once the day is closed).</summary>
    public float TotalSpendMoneyDaily
    {
        get => totalSpendMoneyDaily;
        set
        {
            if (!IsDayClosed) totalSpendMoneyDaily = value;
        }
    }

    /// <summary>
    /// Tips received today; every write shows the new total on a money figure at the tip jar. Once the day is closed
    /// nothing changes and no figure rises.
    /// </summary>
    public float TotalEarnedTipDaily
    {
        get => totalEarnedTipDaily;
        set
        {
            if (IsDayClosed) return;
            SetTips(value);
        }
    }

    private void SetTips(float value)
    {
        if (TransformTipBox != null) SpawnMoneyAnimation(TransformTipBox.Position, value);
        totalEarnedTipDaily = value;
    }

    /// <summary>The day's profit from its figures: earned + tips − supplies − rent.</summary>
    public float DayProfit(float rent) => totalEarnedMoneyDaily + totalEarnedTipDaily - totalSpendMoneyDaily - rent;

    /// <summary>Adds an amount to the shop's money: the one way play changes it.</summary>
    public void Book(float amount)
    {
        TotalMoney += amount;
        Booked?.Invoke(amount);
    }

    /// <summary>Books the whole-number part of the day's profit, cut toward zero, once per day; false when already booked.</summary>
    public bool BookDay(float profit)
    {
        if (_dayBooked) return false;
        _dayBooked = true;
        Book(MathF.Truncate(profit));
        return true;
    }

    /// <summary>Closes the running day's accounts; true when a day was running.</summary>
    public bool CloseDay()
    {
        if (!_dayOpen) return false;
        _dayOpen = false;
        IsDayClosed = true;
        return true;
    }

    /// <summary>The report's advert reward: the closed day's tips double (shown at the tip jar); the report books the difference.</summary>
    public void DoubleTipsOfClosedDay() => SetTips(2f * totalEarnedTipDaily);

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        GameManager.GameController.OnGameRestarted += OnGameRestarted;
    }

    protected override void OnRemove()
    {
        if (ManagerAlive && GameManager.GameController != null) GameManager.GameController.OnGameRestarted -= OnGameRestarted;
    }

    /// <summary>A money figure showing the amount, one unit to the right of the place, rising and vanishing.</summary>
    public void SpawnMoneyAnimation(Vector3 pos, float amoutMoney)
    {
        if (PrefabMoney == null) return;
        MoneyFigures ??= new TemplatePool<Money>(PrefabMoney, FiguresAtOnce);
        var money = MoneyFigures.Take(Scene);
        if (money == null) return;
        money.Transform.Position = pos + Vector3.UnitX;
        money.MoneyAmount = amoutMoney;
        money.Play(MoneyFigures);
    }

    private void OnGameRestarted()
    {
        IsDayClosed = false;
        _dayOpen = true;
        _dayBooked = false;
        totalEarnedMoneyDaily = 0f;
        totalSpendMoneyDaily = 0f;
        TotalEarnedTipDaily = 0f;
    }
}
