/*
 * Gives the panels fixed numbers by which screens ask the UI manager to show or fetch one; 15 is
 * unassigned and MAX is one above the last.
 */
namespace KebabShop.Game.UI;

/// <summary>Identifier of a panel.</summary>
public enum UIPanels
{
    GameOverPanel = 0,
    MainMenuPanel = 1,
    HUDPanel = 2,
    LaunchPanel = 3,
    HowToPlayPanel = 4,
    LevelSelectionPanel = 5,
    ShopFrontViewPanel = 6,
    KitchenPanel = 7,
    ReceiptPanel = 8,
    MiniPadPanel = 9,
    MarketPanel = 10,
    CautionPanel = 11,
    SettingsPanel = 12,
    LanguagesPanel = 13,
    OfferPanel = 14,
    SpecialEventsPanel = 16,
    BoardDetailsPanel = 17,
    PausePanel = 18,
    MAX = 19,
}
