using KebabShop.Game.UI;

namespace KebabShop.Game.Core;

/// <summary>Opens and shuts the shop and holds the daily rent.</summary>
public sealed class ShopController : CustomBehaviour
{
    public float DailyRentPrice = 20f;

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
