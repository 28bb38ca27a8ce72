using KebabShop.Game.Core;
using KebabShop.Game.UI;

namespace KebabShop.Game.Views;

/// <summary>
/// The four scene views and the transitions between them: switches the views, slides their containers, darkens
/// the screen on the way back to the shop front, shows the screens of each view, plays the transition sounds and
/// announces the view being entered. It also turns the end of the shop day into the closing of the shop.
/// </summary>
public sealed class ViewController : CustomBehaviour
{
    public View ShopFrontView;
    public View KitchenFrontView;
    public View KitchenBackView;
    public View StandView;
    public ColourChanger AnimColourChangerViewPassing;
    public Move AnimMoveKitchenFrontView;
    public Move AnimMoveKitchenBackView;
    public Move AnimMoveStandView;

    /// <summary>Wall clocks hanging in the views; the view controller hands them the composition root at its first frame.</summary>
    public Clock[] WallClocks = Array.Empty<Clock>();

    /// <summary>A transition is under way.</summary>
    public bool IsPassing { get; set; }

    /// <summary>Raised with the view being entered.</summary>
    public event Action<View> OnViewChanged;

    private bool _showGameOverAfterFade;

    // Callbacks made once, so a transition allocates nothing.
    private readonly UIAnimation.OnAnimationDoneDelegate _onShopFrontDarkened;
    private readonly Move.OnAnimationDoneDelegate _onKitchenBackLeft;
    private readonly Move.OnAnimationDoneDelegate _onKitchenFrontLeft;
    private readonly Move.OnAnimationDoneDelegate _onStandLeftForKitchen;

    public ViewController()
    {
        _onShopFrontDarkened = ShopFrontDarkened;
        _onKitchenBackLeft = KitchenBackLeft;
        _onKitchenFrontLeft = KitchenFrontLeft;
        _onStandLeftForKitchen = StandLeftForKitchen;
    }

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        ShopFrontView.Initialize(gameManager);
        KitchenFrontView.Initialize(gameManager);
        KitchenBackView.Initialize(gameManager);
        StandView.Initialize(gameManager);
        GameManager.TimeController.OnDayIsOver += OnDayIsOver;
        ShopFrontView.SetActive(true);
    }

    protected override void OnFirstFrame()
    {
        // The clocks join the restart subscribers after every controller and panel.
        foreach (var clock in WallClocks) clock?.Initialize(GameManager);
        Audio?.PlayClip("shopfrontviewloop2");
        Audio?.PlayClip("shopfrontviewloop1");
    }

    protected override void OnRemove()
    {
        if (ManagerAlive && GameManager.TimeController != null) GameManager.TimeController.OnDayIsOver -= OnDayIsOver;
    }

    private void OnDayIsOver() => GameManager.ShopController.ShutShop();

    /// <summary>
    /// Back to the shop front: the day's screens go, a waiting customer is refunded, the online orders are cleared,
    /// and once the overlay has darkened the screen the shop front (and, at the end of a day, the report) shows.
    /// </summary>
    public void GoShopFrontView(bool IsGameOver)
    {
        IsPassing = true;
        var ui = GameManager.UIManager;
        ui.HidePanel(UIPanels.HUDPanel);
        ui.HidePanel(UIPanels.KitchenPanel);
        GameManager.GameController.GameState = GameState.GameOver;
        Audio?.PlayClip("shopfrontviewloop2");
        Audio?.PlayClip("shopfrontviewloop1");
        Audio?.StopClip("daytheme");
        GameManager.KitchenController.BagMachine?.ClearBags();
        GameManager.CustomerController.CurrentCustomer?.SettleAccounts();
        GameManager.OnlineCustomerController.ResetDatas();
        CloseDayAccounts(IsGameOver);
        _showGameOverAfterFade = IsGameOver;
        AnimColourChangerViewPassing.PlayAnimation(_onShopFrontDarkened);
    }

    // The day's accounts close here, once: the report books them when it opens; a day left through the menu has no
    // report, so its takings are booked at once.
    private void CloseDayAccounts(bool reportFollows)
    {
        var money = GameManager.MoneyController;
        if (money.CloseDay() && !reportFollows) money.BookDay(money.DayProfit(GameManager.ShopController.DailyRentPrice));
    }

    private void ShopFrontDarkened()
    {
        StandView.SetActive(false);
        KitchenFrontView.SetActive(false);
        KitchenBackView.SetActive(false);
        // a day left in the kitchen leaves it on the screen: its labels and refill buttons would hang over the shop front
        PutAway(AnimMoveKitchenFrontView);
        PutAway(AnimMoveKitchenBackView);
        ShopFrontView.SetObjectActive(true);
        GameManager.KitchenController.ClearDayLeftovers(); // while the screen is dark
        OnViewChanged?.Invoke(ShopFrontView);
        AnimColourChangerViewPassing.PlayAnimationInReverse(null);
        var ui = GameManager.UIManager;
        ui.ShowPanel(UIPanels.ShopFrontViewPanel);
        if (_showGameOverAfterFade) ui.ShowAnimationallyPanel(UIPanels.GameOverPanel, UIEntranceAnimationType.ScaleUp);
        IsPassing = false;
    }

    // Off the screen at once, as its slide out would end: the next visit slides in from there.
    private static void PutAway(Move slide)
    {
        if (slide == null) return;
        slide.PlayAnimationInReverse(null);
        slide.Transform.Position = slide.To;
    }

    /// <summary>To the counter: from the shop front when the shop opens, otherwise back from the kitchen.</summary>
    public void GoStandView()
    {
        IsPassing = true;
        Audio?.PauseClip("shopfrontviewloop2");
        Audio?.PauseClip("shopfrontviewloop1");
        var fromShopFront = ShopFrontView.IsActive;
        StandView.SetActive(true);
        var ui = GameManager.UIManager;
        if (fromShopFront)
        {
            OnViewChanged?.Invoke(StandView);
            KitchenFrontView.SetActive(false);
            KitchenBackView.SetActive(false);
            ShopFrontView.SetObjectActive(false);
            ui.ShowPanel(UIPanels.HUDPanel);
            AnimColourChangerViewPassing.PlayAnimationInReverse(null);
            AnimMoveStandView.PlayAnimationInReverse(null);
            IsPassing = false;
            ui.HidePanel(UIPanels.KitchenPanel);
            return;
        }
        OnViewChanged?.Invoke(StandView);
        ShopFrontView.SetObjectActive(false);
        AnimMoveStandView.PlayAnimationInReverse(null);
        ui.HidePanel(UIPanels.KitchenPanel);
        if (KitchenBackView.IsActive) AnimMoveKitchenBackView.PlayAnimationInReverse(_onKitchenBackLeft);
        else AnimMoveKitchenFrontView.PlayAnimationInReverse(_onKitchenFrontLeft);
        Audio?.PlayClip("closingkitchenview");
    }

    /// <summary>To the worktop: from the counter, or back round from the grill side.</summary>
    public void GoKitchenFrontView()
    {
        IsPassing = true;
        var fromStand = StandView.IsActive;
        KitchenFrontView.SetActive(true);
        string sound;
        if (fromStand)
        {
            OnViewChanged?.Invoke(KitchenFrontView);
            ShopFrontView.SetObjectActive(false);
            AnimMoveKitchenFrontView.PlayAnimation(null);
            StandView.SetActive(false);
            AnimMoveStandView.PlayAnimation(_onStandLeftForKitchen);
            sound = "openingkitchenview";
        }
        else
        {
            OnViewChanged?.Invoke(KitchenFrontView);
            StandView.SetActive(false);
            ShopFrontView.SetObjectActive(false);
            AnimMoveKitchenFrontView.PlayAnimation(null);
            AnimMoveKitchenBackView.PlayAnimationInReverse(_onKitchenBackLeft);
            sound = "quicktransition";
        }
        Audio?.PlayClip(sound);
    }

    /// <summary>To the grill side of the kitchen.</summary>
    public void GoKitchenBackView()
    {
        IsPassing = true;
        KitchenBackView.SetActive(true);
        OnViewChanged?.Invoke(KitchenBackView);
        StandView.SetActive(false);
        ShopFrontView.SetObjectActive(false);
        AnimMoveKitchenBackView.PlayAnimation(null);
        AnimMoveKitchenFrontView.PlayAnimationInReverse(_onKitchenFrontLeft);
        Audio?.PlayClip("quicktransition");
    }

    private void KitchenBackLeft()
    {
        KitchenBackView.SetActive(false);
        IsPassing = false;
    }

    private void KitchenFrontLeft()
    {
        KitchenFrontView.SetActive(false);
        IsPassing = false;
    }

    private void StandLeftForKitchen()
    {
        GameManager.UIManager.ShowPanel(UIPanels.KitchenPanel);
        IsPassing = false;
    }
}
