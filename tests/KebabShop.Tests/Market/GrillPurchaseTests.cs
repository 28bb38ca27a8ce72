/*
 * Plays one route through the running game with the pointer: start a day, buy two products through
 * the HUD's market button, walk to the back kitchen and grill meat. The market fixture handles the
 * buying, while the host steps frames until each view or timer has arrived. The steps depend on
 * each other, since the tray and the second grill are usable here only because both purchases came
 * first. The customer list is emptied for the run and put back at the end.
 */
using System.Numerics;
using KebabShop.Game.Customers;
using KebabShop.Game.Kitchen;
using KebabShop.Game.Market;
using KebabShop.Game.UI;
using KebabShop.Tests.Game;
using KebabShop.Tests.Screens;

namespace KebabShop.Tests.Market;

public class GrillPurchaseTests
{
    [Fact]
    public void AGrillBoughtDuringTheDayFromTheHudCooksTheSameDay()
    {
        using var f = new MarketFixture();
        // Exactly the two catalogue prices together, so both purchases go through whatever the
        // catalogue asks.
        f.Money = f.PriceOf("MarketChickenKebab", "MarketSecondGrill");
        var g = f.Game;
        var customers = f.M.CustomerController.Customers;
        f.M.CustomerController.Customers = Array.Empty<Customer>(); // nobody comes to the counter
        g.ClickWidget(g.ShopFront().ButtonStartGame.SceneObject);
        g.Host.StepSeconds(1f);

        // The HUD's market button, the kitchen tray of chicken shish and the second grill, back to the day.
        g.ClickWidget(g.Hud().ButtonMarketPanel.SceneObject);
        g.Host.Step(2);
        Assert.True(f.Panel.IsOpen());
        f.Buy("MarketChickenKebab");
        f.Buy("MarketSecondGrill");
        f.Press(f.Panel.ButtonGoBack.SceneObject);
        Assert.False(f.Panel.IsOpen());
        var kitchen = f.M.KitchenController;
        var grill = kitchen.Grills[1];
        // A grill not yet bought reports itself full and shows its chain, so both being false
        // proves the purchase unlocked it during the open day.
        Assert.False(grill.IsFull);
        Assert.False(grill.LockChain.ActiveSelf);

        // Into the kitchen and round to the grills: the kitchen button, then the pointer over the arrow.
        g.ClickWidget(g.Hud().ButtonToggleKitchenAndStandView.SceneObject);
        Assert.True(g.Host.StepUntil(() => !f.M.ViewController.IsPassing && f.M.ViewController.KitchenFrontView.IsActive, 5f));
        var panel = g.Get<KitchenPanel>(UIPanels.KitchenPanel);
        g.Host.Step(30);
        // The pointer is only moved here, not pressed: hovering over the arrow is enough to start
        // the passage to the back view.
        g.Host.MovePointer(GameFixture.ScreenPointOf(panel.ButtonGoToBackKitchenView.SceneObject));
        g.Host.Step();
        Assert.True(g.Host.StepUntil(() => !f.M.ViewController.IsPassing && f.M.ViewController.KitchenBackView.IsActive, 5f));

        var tray = kitchen.Trays.Single(t => t.MealMenu == MealMenus.ChickenKebab);
        g.Host.DragWorld(Flat(tray.Transform.Position), Flat(grill.CookingPoint.Transform.Position));
        g.Host.Step();
        Assert.True(grill.IsFull);
        Assert.NotNull(grill.CurrentMeat);
        Assert.Null(kitchen.Grills[0].CurrentMeat);
        // The extra 0.2 seconds carries the run past the exact end of cooking, whatever the frame
        // length adds up to.
        g.Host.StepSeconds(grill.CookingMeatTime + 0.2f);
        Assert.True(grill.CurrentMeat.IsItCooked);
        Assert.True(f.M.AchievementController.IsEarned(AchievementType.FirstGrilledMeat));
        f.M.CustomerController.Customers = customers;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
