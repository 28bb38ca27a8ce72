using KebabShop.Game.UI;

namespace KebabShop.Game.Core;

/// <summary>Opens and shuts the shop and holds the daily rent.</summary>
public sealed class ShopController : CustomBehaviour
{
    /// <summary>The rent the day's accounts charge; the first days' tuning sets it when the shop opens.</summary>
    public float DailyRentPrice = 20f;
    public float DailyRentPriceBase = 20f;
    public float DailyRentPriceFirstDay = 10f;
    public float DailyRentPriceSecondDay = 15f;

    /// <summary>
    /// The start of a shop day (the shop front's start button, which then restarts the game): the stand view, the
    /// day timer, the first days' tuning, the guide on the very first opening, then the opening sounds.
    /// </summary>
    public void OpenShop()
    {
        GameManager.ViewController.GoStandView();
        GameManager.TimeController.StartDay();
        FirstFourDayManagement();
        FirstTimeChekingForHowToPlay();
        Audio?.PlayClip("startoftheday");
        Audio?.PlayClip("daytheme");
    }

    /// <summary>
    /// Days 1 to 3 have fixed, gentle values; from day 4 the base values plus the stored effects hold. The rent is
    /// lower on days 1 and 2, so a first day served well makes a profit.
    /// </summary>
    public void FirstFourDayManagement()
    {
        var customers = GameManager.CustomerController;
        var day = GameManager.DayController.DayCount;
        DailyRentPrice = day == 1 ? DailyRentPriceFirstDay : day == 2 ? DailyRentPriceSecondDay : DailyRentPriceBase;
        switch (day)
        {
            case 1:
                customers.CustomerSpawnRate = customers.CustomerSpawnRateFirstDay;
                customers.CustomerPatienceTime = 100f;
                customers.CustomerTipScale = 10f;
                break;
            case 2:
                customers.CustomerSpawnRate = customers.CustomerSpawnRateSecondDay;
                customers.CustomerPatienceTime = 80f;
                customers.CustomerTipScale = 7f;
                break;
            case 3:
                customers.CustomerSpawnRate = customers.CustomerSpawnRateThirdDay;
                customers.CustomerPatienceTime = 60f;
                customers.CustomerTipScale = 6f;
                break;
            default:
                customers.SetEffects();
                GameManager.OnlineCustomerController.SetEffects();
                break;
        }
    }

    /// <summary>Opens the guide once in the player's life (until all progress is erased) and records that it did.</summary>
    public void FirstTimeChekingForHowToPlay()
    {
        var store = GameManager.Preferences;
        if (store.HasKey(Constants.HOW_TO_PLAY_WATCHED_KEY)) return;
        GameManager.UIManager.ShowAnimationallyPanel(UIPanels.HowToPlayPanel, UIEntranceAnimationType.ScaleUp);
        (GameManager.UIManager.GetPanel(UIPanels.HowToPlayPanel) as UI.Screens.HowToPlayPanel)?.ShowFirstPage();
        store.SetString(Constants.HOW_TO_PLAY_WATCHED_KEY, "");
    }

    /// <summary>
    /// The end of the shop day: back to the shop front with the end-of-day report, every open dialog closed.
    /// </summary>
    public void ShutShop()
    {
        GameManager.ViewController.GoShopFrontView(true);
        var ui = GameManager.UIManager;
        ui.HideAnimationallyPanel(UIPanels.MiniPadPanel, UIExitAnimationType.ScaleDown);
        ui.HideAnimationallyPanel(UIPanels.SettingsPanel, UIExitAnimationType.ScaleDown);
        ui.HideAnimationallyPanel(UIPanels.MainMenuPanel, UIExitAnimationType.ScaleDown);
        ui.HideAnimationallyPanel(UIPanels.ReceiptPanel, UIExitAnimationType.ScaleDown);
        ui.HideAnimationallyPanel(UIPanels.CautionPanel, UIExitAnimationType.ScaleDown);
        ui.HidePanel(UIPanels.MarketPanel);
        Audio?.PlayClip("endoftheday");
    }
}
