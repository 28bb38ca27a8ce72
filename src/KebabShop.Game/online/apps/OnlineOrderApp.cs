using System.Globalization;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.Customers;
using KebabShop.Game.Market;
using KebabShop.Game.UI;

namespace KebabShop.Game.Online.Apps;

/// <summary>
/// The online-order app: today's accepted online orders and their total, the game's date, weekday and time, and the
/// screen on which the online customer cards sit. The market sells it: owned, the kitchen's package machines and the
/// tablet's app button are shown (and online customers arrive); the app itself always stays.
/// </summary>
public sealed class OnlineOrderApp : MarketProductObject
{
    public Text TextTotalEarnedMoney;
    public Text TextTotalOrderNumber;
    public Text TextDate;
    public Text TextDateDay;
    public Text TextTime;
    public SceneObject[] PackageMachines = Array.Empty<SceneObject>();
    public Button ButtonOnlineOrderApp;

    /// <summary>The notice over the screen when a card ends.</summary>
    public OnlineOrderToast Toast;

    public UIAnimation AnimTextTotalEarnedMoneyHeader, AnimTextTotalEarnedMoney, AnimTextTotalOrderNumberHeader, AnimTextTotalOrderNumber;
    public UIAnimation AnimTextDate, AnimTextDateDay, AnimTextTime;

    private int totalOnlineCustomerCount;
    private float totalEarnedMoney;

    /// <summary>Whether the shop owns the online-order system (the state the market last gave, or the scene's).</summary>
    public bool IsOwned { get; private set; } = true;

    public int TotalOnlineCustomerCount => totalOnlineCustomerCount;
    public float TotalEarnedMoney => totalEarnedMoney;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        GameManager.TimeController.OnDayIsStarted += ResetTotals;
        GameManager.TimeController.OnDayIsOver += ResetTotals;
    }

    protected override void OnRemove()
    {
        if (!ManagerAlive || GameManager.TimeController == null) return;
        GameManager.TimeController.OnDayIsStarted -= ResetTotals;
        GameManager.TimeController.OnDayIsOver -= ResetTotals;
    }

    private void ResetTotals()
    {
        totalOnlineCustomerCount = 0;
        totalEarnedMoney = 0f;
    }

    /// <summary>An accepted online order: counted, its price added to today's total, the texts refreshed.</summary>
    public void OrderTaken(OrderController.OrderStruct order)
    {
        totalOnlineCustomerCount += 1;
        totalEarnedMoney += GameManager.MealController.GetTotalPriceOfOrder(order);
        RefreshData();
    }

    public void RefreshData()
    {
        var language = GameManager.LanguageController.CurrentLanguage;
        var date = GameManager.DayController.GetCurrentDate();
        var time = GameManager.TimeController;
        if (TextTotalOrderNumber != null) TextTotalOrderNumber.Content = totalOnlineCustomerCount.ToString(CultureInfo.InvariantCulture);
        if (TextTotalEarnedMoney != null) TextTotalEarnedMoney.Content = totalEarnedMoney.ToString(CultureInfo.InvariantCulture);
        if (TextDateDay != null) TextDateDay.Content = TabletDates.DayName(date, language);
        if (TextDate != null) TextDate.Content = TabletDates.LongDate(date, language);
        if (TextTime != null)
            TextTime.Content = ((int)time.Hour).ToString(CultureInfo.InvariantCulture) + ":" + ((int)time.Minute).ToString(CultureInfo.InvariantCulture);
    }

    public void Open()
    {
        RefreshData();
        Show(true);
    }

    public void Close() => Show(false);

    private void Show(bool show)
    {
        AnimTextTotalEarnedMoneyHeader.Run(show);
        AnimTextTotalEarnedMoney.Run(show);
        AnimTextTotalOrderNumberHeader.Run(show);
        AnimTextTotalOrderNumber.Run(show);
        AnimTextDate.Run(show);
        AnimTextDateDay.Run(show);
        AnimTextTime.Run(show);
    }

    /// <summary>Shows or hides the package machines and the app's button; the app and its cards stay.</summary>
    public override void IsSold(bool IsSold)
    {
        IsOwned = IsSold;
        foreach (var machine in PackageMachines) machine?.SetActive(IsSold);
        ButtonOnlineOrderApp?.SceneObject.SetActive(IsSold);
    }
}
