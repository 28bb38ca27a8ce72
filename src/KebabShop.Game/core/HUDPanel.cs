using System.Globalization;
using KebabShop.Engine.UI;
using KebabShop.Game.Customers;
using KebabShop.Game.UI;
using KebabShop.Game.Views;

namespace KebabShop.Game.Core;

/// <summary>
/// The screen on top of a running day: the time, the day's money, the current customer's head and patience, and
/// the kitchen/counter, market and menu buttons. In the last game hour the time box flashes and a countdown plays.
/// </summary>
public sealed class HUDPanel : UIPanel
{
    public ColourChanger AnimImageTimerBackg;
    public UIAnimation AnimButtonToggleKitchenAndStandView;
    public Button ButtonToggleKitchenAndStandView;
    public Button ButtonMarketPanel;
    public Button ButtonMainMenuPanel;
    public Text TextTime;
    public Text TextDailyMoney;
    public Image ImageCurrentCustomerHead;
    public Text TextCurrentCustomerPatient;
    public Image ImageTimerBackg;

    private float _shownHour = -1, _shownMinute = -1, _shownMoney = float.NaN;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        if (ButtonToggleKitchenAndStandView != null) ButtonToggleKitchenAndStandView.Clicked += ButtonToggleKitchenAndStandViewClicked;
        if (ButtonMarketPanel != null) ButtonMarketPanel.Clicked += ButtonToggleMarketPanelClicked;
        if (ButtonMainMenuPanel != null) ButtonMainMenuPanel.Clicked += ButtonMainMenuPanelClicked;
        GameManager.ViewController.OnViewChanged += OnViewChanged;
        GameManager.GameController.OnGameRestarted += OnGameRestarted;
    }

    protected override void OnRemove()
    {
        if (!ManagerAlive) return;
        if (GameManager.ViewController != null) GameManager.ViewController.OnViewChanged -= OnViewChanged;
        if (GameManager.GameController != null) GameManager.GameController.OnGameRestarted -= OnGameRestarted;
    }

    /// <summary>The head of the customer at the counter, at its picture's own size.</summary>
    public void SetNewCustomerUp()
    {
        var customer = GameManager.CustomerController.CurrentCustomer;
        if (ImageCurrentCustomerHead == null) return;
        if (customer != null) ImageCurrentCustomerHead.Sprite = customer.SpriteIcon;
        ImageCurrentCustomerHead.SetNativeSize();
    }

    /// <summary>The patience left, in seconds without decimals, followed by "%".</summary>
    public void SetCustomerPatienceTime()
    {
        var customer = GameManager.CustomerController.CurrentCustomer;
        if (customer == null || TextCurrentCustomerPatient == null) return;
        var left = GameManager.CustomerController.CustomerPatienceTime - customer.PatienceTimer;
        TextCurrentCustomerPatient.Content = left.ToString("f0", CultureInfo.InvariantCulture) + "%";
    }

    /// <summary>Starts the last-hour warning once; repeated calls change nothing.</summary>
    public void WarnPlayer()
    {
        if (AnimImageTimerBackg == null || AnimImageTimerBackg.IsLoopAnimationStarted) return;
        AnimImageTimerBackg.PlayLoopAnimation();
        Audio?.PlayClip("countingDown");
    }

    public void ButtonToggleKitchenAndStandViewClicked()
    {
        var views = GameManager.ViewController;
        if (views.KitchenFrontView != null && views.KitchenFrontView.IsActive) views.GoStandView();
        else views.GoKitchenFrontView();
        Audio?.PlayClip("defaultbutton");
    }

    public void ButtonToggleMarketPanelClicked()
    {
        GameManager.UIManager.ShowPanel(UIPanels.MarketPanel);
        Audio?.PlayClip("defaultbutton");
    }

    public void ButtonMainMenuPanelClicked()
    {
        GameManager.UIManager.ShowAnimationallyPanel(UIPanels.MainMenuPanel, UIEntranceAnimationType.ScaleUp);
        Audio?.PlayClip("defaultbutton");
    }

    // Replaces the panel base's step: refresh the time and the day's money while the game runs.
    protected override void PanelUpdate()
    {
        if (GameManager.GameController.GameState != GameState.OnGoingGame) return;
        var time = GameManager.TimeController;
        if (TextTime != null && (time.Hour != _shownHour || time.Minute != _shownMinute))
        {
            _shownHour = time.Hour;
            _shownMinute = time.Minute;
            TextTime.Content = TimeText(time.Hour, time.Minute);
        }
        var money = GameManager.MoneyController.TotalEarnedMoneyDaily;
        if (TextDailyMoney != null && !money.Equals(_shownMoney))
        {
            _shownMoney = money;
            TextDailyMoney.Content = Plain(money) + "$";
        }
    }

    // Every "h:m" text of a day, made once so the running clock never builds a string.
    private static readonly string[] TimeTexts = MakeTimeTexts();

    private static string[] MakeTimeTexts()
    {
        var texts = new string[24 * 60];
        for (var i = 0; i < texts.Length; i++) texts[i] = Plain(i / 60) + ":" + Plain(i % 60);
        return texts;
    }

    /// <summary>"9:0", "10:20": hour and minute as plain numbers; each text is made once and kept.</summary>
    public static string TimeText(float hour, float minute)
    {
        int h = (int)hour, m = (int)minute;
        if (h != hour || m != minute || h < 0 || h >= 24 || m < 0 || m >= 60) return Plain(hour) + ":" + Plain(minute);
        return TimeTexts[h * 60 + m];
    }

    /// <summary>A number's plain shortest text: 9, 12.5, no leading zeros.</summary>
    public static string Plain(float value) => value.ToString(CultureInfo.InvariantCulture);

    private void OnViewChanged(View view)
    {
        var id = view?.Id?.ToLowerInvariant();
        if (id == "standview")
        {
            AnimButtonToggleKitchenAndStandView?.StartAnimation();
        }
        else if (id == "shopfrontview")
        {
            AnimButtonToggleKitchenAndStandView?.StartReverseAnimation();
            AnimImageTimerBackg?.EndLoopAnimation();
            Audio?.StopClip("countingDown");
        }
    }

    private void OnGameRestarted()
    {
        AnimImageTimerBackg?.ResetAnimationStates();
        if (ImageTimerBackg != null) ImageTimerBackg.Color = KebabShop.Engine.Mathematics.Color.White;
    }
}
