using System.Globalization;
using System.Numerics;
using KebabShop.Engine.Mathematics;
using KebabShop.Engine.Rendering;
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

    /// <summary>The patience text's colour while more than half is left, from half on, and from a quarter on.</summary>
    public Color PatienceCalmColour = Color.Black;
    public Color PatienceWorriedColour = Color.Hex("#e08a00");
    public Color PatienceCrossColour = Color.Hex("#d8281c");

    private float _shownHour = -1, _shownMinute = -1, _shownMoney = float.NaN;

    // the customer card while nobody waits, as built
    private Sprite _restingHead;
    private Vector2 _restingHeadSize;
    private int _shownPercent = -1;
    private PatienceLevel _shownLevel = (PatienceLevel)(-1);

    // "0%" … "100%", made once so the running patience never builds a string
    private static readonly string[] PercentTexts = MakePercentTexts();

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        if (ButtonToggleKitchenAndStandView != null) ButtonToggleKitchenAndStandView.Clicked += ButtonToggleKitchenAndStandViewClicked;
        if (ButtonMarketPanel != null) ButtonMarketPanel.Clicked += ButtonToggleMarketPanelClicked;
        if (ButtonMainMenuPanel != null) ButtonMainMenuPanel.Clicked += ButtonMainMenuPanelClicked;
        GameManager.ViewController.OnViewChanged += OnViewChanged;
        GameManager.GameController.OnGameRestarted += OnGameRestarted;
        if (ImageCurrentCustomerHead != null)
        {
            _restingHead = ImageCurrentCustomerHead.Sprite;
            _restingHeadSize = ImageCurrentCustomerHead.Transform.Size;
        }
        if (TextCurrentCustomerPatient != null) PatienceCalmColour = TextCurrentCustomerPatient.Color;
    }

    protected override void OnRemove()
    {
        if (!ManagerAlive) return;
        if (GameManager.ViewController != null) GameManager.ViewController.OnViewChanged -= OnViewChanged;
        if (GameManager.GameController != null) GameManager.GameController.OnGameRestarted -= OnGameRestarted;
    }

    /// <summary>The head of the customer at the counter, at its picture's own size, and its full patience.</summary>
    public void SetNewCustomerUp()
    {
        var customer = GameManager.CustomerController.CurrentCustomer;
        if (ImageCurrentCustomerHead == null) return;
        if (customer != null) ImageCurrentCustomerHead.Sprite = customer.SpriteIcon;
        ImageCurrentCustomerHead.SetNativeSize();
        _shownLevel = (PatienceLevel)(-1);
        SetCustomerPatienceTime();
    }

    /// <summary>
    /// The share of patience left, in percent, turning amber from half and red from a quarter, with the head's
    /// matching face; once the customer no longer waits (served, refunded, sent back) the card is empty again.
    /// </summary>
    public void SetCustomerPatienceTime()
    {
        var customer = GameManager.CustomerController.CurrentCustomer;
        if (customer == null || TextCurrentCustomerPatient == null) return;
        if (!customer.startWaitForOrder)
        {
            ClearCustomerCard();
            return;
        }
        var share = customer.PatienceLeftShare;
        var percent = (int)MathF.Ceiling(share * 100f - 0.001f);
        if (percent != _shownPercent)
        {
            _shownPercent = percent;
            TextCurrentCustomerPatient.Content = PercentTexts[Math.Clamp(percent, 0, 100)];
        }
        var level = Patience.LevelOf(share);
        if (level == _shownLevel) return;
        _shownLevel = level;
        TextCurrentCustomerPatient.Color = level switch
        {
            PatienceLevel.Cross => PatienceCrossColour,
            PatienceLevel.Worried => PatienceWorriedColour,
            _ => PatienceCalmColour,
        };
        if (ImageCurrentCustomerHead != null && customer.PatienceFace != null)
            ImageCurrentCustomerHead.Sprite = customer.PatienceFace.HeadFor(level);
    }

    /// <summary>The customer card as it rests while nobody waits: the counter picture and no patience.</summary>
    public void ClearCustomerCard()
    {
        if (_shownPercent < 0 && _shownLevel < 0) return;
        _shownPercent = -1;
        _shownLevel = (PatienceLevel)(-1);
        if (TextCurrentCustomerPatient != null)
        {
            TextCurrentCustomerPatient.Content = "";
            TextCurrentCustomerPatient.Color = PatienceCalmColour;
        }
        if (ImageCurrentCustomerHead != null)
        {
            ImageCurrentCustomerHead.Sprite = _restingHead;
            ImageCurrentCustomerHead.Transform.Size = _restingHeadSize;
        }
    }

    private static string[] MakePercentTexts()
    {
        var texts = new string[101];
        for (var i = 0; i <= 100; i++) texts[i] = i.ToString(CultureInfo.InvariantCulture) + "%";
        return texts;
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
        _shownLevel = PatienceLevel.Calm; // whatever the card shows, the restart empties it
        ClearCustomerCard();
        AnimImageTimerBackg?.ResetAnimationStates();
        if (ImageTimerBackg != null) ImageTimerBackg.Color = KebabShop.Engine.Mathematics.Color.White;
    }
}
