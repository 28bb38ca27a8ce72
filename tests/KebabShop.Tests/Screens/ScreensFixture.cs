/*
 * Gives the screen tests short, typed access to the game's panels. Get asks the UI manager for a
 * panel by its id and casts it, the named look-ups fix the id and type together, and IsOpen puts
 * the panel's own active check under a shorter name.
 */
using KebabShop.Game.Core;
using KebabShop.Game.UI;
using KebabShop.Game.UI.Screens;
using KebabShop.Tests.Game;

namespace KebabShop.Tests.Screens;

/// <summary>Typed look-ups of the game's panels.</summary>
internal static class Panels
{
    /// <summary>
    /// The id and the type argument must belong together: the compiler cannot check the pair, and a
    /// wrong one throws an InvalidCastException at run time.
    /// </summary>
    public static T Get<T>(this GameFixture g, UIPanels id) where T : UIPanel => (T)g.Manager.UIManager.GetPanel(id);
    public static ShopFrontViewPanel ShopFront(this GameFixture g) => g.Get<ShopFrontViewPanel>(UIPanels.ShopFrontViewPanel);
    public static GameOverPanel Report(this GameFixture g) => g.Get<GameOverPanel>(UIPanels.GameOverPanel);
    public static HUDPanel Hud(this GameFixture g) => g.Get<HUDPanel>(UIPanels.HUDPanel);
    public static HowToPlayPanel Guide(this GameFixture g) => g.Get<HowToPlayPanel>(UIPanels.HowToPlayPanel);

    /// <summary>Whether a panel's display group is open.</summary>
    public static bool IsOpen(this UIPanel panel) => panel.IsPanelActive();
}
