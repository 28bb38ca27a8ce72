using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.Online.Apps;
using KebabShop.Game.UI;
using KebabShop.Game.Views;

namespace KebabShop.Game.Online;

/// <summary>
/// The tablet's full screen: a home screen with six app buttons, a back and a home button (and the device's own
/// home button), and each app's screen, grown from its icon to open the app and shrunk back to close it. Back on the
/// home screen, Escape (in the game's one Escape order), or leaving for the shop front close the tablet.
/// </summary>
public sealed class MiniPadPanel : UIPanel
{
    public UIAnimation AnimButtonGoBack, AnimButtonMainMenu, AnimButtonReviews, AnimButtonOnlineOrder;
    public UIAnimation AnimButtonAchivements, AnimButtonMenu, AnimButtonSettings, AnimButtonGameStats;
    public UIAnimation AnimImageReviews, AnimImageAchivements, AnimImageOnlineOrder, AnimImageMenu, AnimImageSettings, AnimImageGameStats;

    /// <summary>The open app's screen image, or null on the home screen.</summary>
    public UIAnimation CurrentScaleImage;

    public Button ButtonGoBack, ButtonMainMenu, ButtonManualMainMenu;
    public Button ButtonReviews, ButtonOnlineOrder, ButtonAchivements, ButtonSettings, ButtonGameStats, ButtonMenu;

    public ReviewsApp ReviewsApp;
    public OnlineOrderApp OnlineOrderApp;
    public MenuApp MenuApp;
    public AchievementApp AchievementApp;
    public SettingsApp SettingsApp;
    public GameStatsApp GameStatsApp;

    private UIAnimation.OnAnimationDoneDelegate _openReviews, _openOnlineOrder, _openAchivements, _openSettings, _openGameStats, _openMenu;
    private UIAnimation.OnAnimationDoneDelegate _appClosed;
    private Action<View> _onViewChanged;

    // The screen image whose closing runs now; its completion closes the apps unless another app opened meanwhile.
    private UIAnimation _closingImage;

    /// <summary>An app is open, or its screen is still shrinking.</summary>
    public bool IsAppOpenOrClosing => CurrentScaleImage != null || _closingImage != null;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        ReviewsApp?.Initialize(gameManager);
        OnlineOrderApp?.Initialize(gameManager);
        MenuApp?.Initialize(gameManager);
        AchievementApp?.Initialize(gameManager);
        SettingsApp?.Initialize(gameManager);
        GameStatsApp?.Initialize(gameManager);

        _openReviews = () => ReviewsApp?.Open();
        _openOnlineOrder = () => OnlineOrderApp?.Open();
        _openAchivements = () => AchievementApp?.Open();
        _openSettings = () => SettingsApp?.Open();
        _openGameStats = () =>
        {
            GameStatsApp?.StartAnimations();
            GameStatsApp?.SetUpInfos();
        };
        _openMenu = () => MenuApp?.StartAnimations();
        _appClosed = AppScreenClosed;

        Attach(ButtonGoBack, ButtonGoBackClicked);
        Attach(ButtonMainMenu, ButtonMainMenuClicked);
        Attach(ButtonManualMainMenu, ButtonMainMenuClicked);
        Attach(ButtonReviews, PlayerOpens(ButtonReviewsClicked));
        Attach(ButtonOnlineOrder, PlayerOpens(ButtonOnlineOrderClicked));
        Attach(ButtonAchivements, PlayerOpens(ButtonAchivementsClicked));
        Attach(ButtonSettings, PlayerOpens(ButtonSettingsClicked));
        Attach(ButtonGameStats, PlayerOpens(ButtonGameStatsClicked));
        Attach(ButtonMenu, PlayerOpens(ButtonMenuClicked));

        _onViewChanged = OnViewChanged;
        if (GameManager.ViewController != null) GameManager.ViewController.OnViewChanged += _onViewChanged;
    }

    protected override void OnRemove()
    {
        if (ManagerAlive && GameManager.ViewController != null) GameManager.ViewController.OnViewChanged -= _onViewChanged;
    }

    private static void Attach(Button button, Action handler)
    {
        if (button != null) button.Clicked += handler;
    }

    // An app icon pressed by the player opens its app only from the home screen (a shrinking screen uncovers the
    // icons before it has closed).
    private Action PlayerOpens(Action open) => () =>
    {
        if (!IsAppOpenOrClosing) open();
    };

    public override void AnimationalShow(UIEntranceAnimationType kind)
    {
        base.AnimationalShow(kind);
        ShowHomeButtons(true);
        Audio?.PlayClip("minipadopenclose");
    }

    /// <summary>Closes the tablet; a packed online order not handed over by then is forgotten.</summary>
    public override void AnimationalHide(UIExitAnimationType kind)
    {
        var wasOpen = IsPanelActive() && !HidePanelAnimationally;
        base.AnimationalHide(kind);
        ShowHomeButtons(false);
        var packed = GameManager.OnlineCustomerController.CompletedOrder;
        if (packed != null && packed.Count > 0) packed.Clear();
        if (wasOpen) Audio?.PlayClip("minipadopenclose");
    }

    private void ShowHomeButtons(bool show)
    {
        AnimButtonGoBack.Run(show);
        AnimButtonMainMenu.Run(show);
        AnimButtonReviews.Run(show);
        AnimButtonOnlineOrder.Run(show);
        AnimButtonAchivements.Run(show);
        AnimButtonMenu.Run(show);
        AnimButtonSettings.Run(show);
        AnimButtonGameStats.Run(show);
    }

    public void ButtonReviewsClicked() => OpenApp(AnimImageReviews, _openReviews);
    public void ButtonOnlineOrderClicked() => OpenApp(AnimImageOnlineOrder, _openOnlineOrder);
    public void ButtonAchivementsClicked() => OpenApp(AnimImageAchivements, _openAchivements);
    public void ButtonSettingsClicked() => OpenApp(AnimImageSettings, _openSettings);
    public void ButtonGameStatsClicked() => OpenApp(AnimImageGameStats, _openGameStats);
    public void ButtonMenuClicked() => OpenApp(AnimImageMenu, _openMenu);

    // The screen grows and opens its app when it has; an app already open gives way (its screen shrinks).
    private void OpenApp(UIAnimation screen, UIAnimation.OnAnimationDoneDelegate open)
    {
        if (screen == null) return;
        if (CurrentScaleImage != null && CurrentScaleImage != screen) CurrentScaleImage.StartReverseAnimation();
        if (_closingImage == screen) _closingImage = null;
        screen.PlayAnimation(open);
        CurrentScaleImage = screen;
        Audio?.PlayClip("minipadappclick");
    }

    /// <summary>Back: on the home screen it closes the tablet, inside an app it returns to the home screen.</summary>
    public void ButtonGoBackClicked()
    {
        Audio?.PlayClip("backbutton");
        if (CurrentScaleImage == null) AnimationalHide(UIExitAnimationType.ScaleDown);
        else CloseCurrentApp();
    }

    /// <summary>Home: inside an app it returns to the home screen; on the home screen nothing more.</summary>
    public void ButtonMainMenuClicked()
    {
        Audio?.PlayClip("backbutton");
        if (CurrentScaleImage != null) CloseCurrentApp();
    }

    private void CloseCurrentApp()
    {
        _closingImage = CurrentScaleImage;
        CurrentScaleImage.PlayAnimationInReverse(_appClosed);
    }

    private void AppScreenClosed()
    {
        var closed = _closingImage;
        _closingImage = null;
        if (CurrentScaleImage != closed) return; // another app was opened while this one shrank
        CurrentScaleImage = null;
        CloseApps();
    }

    private void CloseApps()
    {
        ReviewsApp?.Close();
        MenuApp?.StartReverseAnimations();
        AchievementApp?.Close();
        OnlineOrderApp?.Close();
        SettingsApp?.Close();
        GameStatsApp?.StartReverseAnimations();
    }

    /// <summary>
    /// Closes the tablet from any screen (Escape, or the game leaving for the shop front); an app left open (the day's
    /// end closes the panel over it) closes too, so the next day's tablet opens on its home screen.
    /// </summary>
    public void CloseTablet()
    {
        if (CurrentScaleImage != null && _closingImage == null) CloseCurrentApp();
        if (IsPanelActive() && !HidePanelAnimationally) AnimationalHide(UIExitAnimationType.ScaleDown);
    }

    private void OnViewChanged(View view)
    {
        if (view == GameManager.ViewController.ShopFrontView) CloseTablet();
    }
}
