/*
 * Checks that owning and activating market products really changes the shop a player can touch and
 * see. One test drags from a hidden bread station to a board before and after it is sold. The
 * other buys and activates floors and watches which tiles are shown and which states are stored.
 */
using KebabShop.Game.Customers;
using KebabShop.Game.Market;
using KebabShop.Tests.Kitchen;

namespace KebabShop.Tests.Market;

/// <summary>The shop's objects that the market shows or hides, as a player meets them.</summary>
public class GovernedObjectTests
{
    [Fact]
    public void AStationNotOwnedTakesNoPressAtItsPlaceUntilItIsSold()
    {
        using var k = new KitchenFixture(MarketSaves.Owning()); // a new shop: pitta and chicken doner only
        var tortilla = k.Kitchen.BreadBuckets.Single(b => b.MealMenu == MealMenus.TortillaBread);
        var board = KitchenFixture.At(k.Kitchen.Boards[0]);
        // The stock is noted before the first drag, so the test does not depend on how full a new
        // bucket is.
        var stock = tortilla.MealProductHolder.CurrentQuantity;
        Assert.False(tortilla.SceneObject.ActiveSelf);

        // The drag starts where the hidden station stands. A press that still reached it would
        // show in the stock, in the money spent or on the board, so all three are checked.
        k.Drag(KitchenFixture.At(tortilla), board);
        Assert.Equal(stock, tortilla.MealProductHolder.CurrentQuantity);
        Assert.Equal(0f, k.M.MoneyController.TotalSpendMoneyDaily);
        Assert.Empty(k.Kitchen.Boards[0].PreparedMeals);

        // Despite its name this is a command: it makes the station owned, after which the same
        // drag puts bread on the board.
        tortilla.IsSold(true);
        k.Drag(KitchenFixture.At(tortilla), board);
        Assert.Equal(new[] { MealMenus.TortillaBread }, k.Kitchen.Boards[0].PreparedMeals);
    }

    [Fact]
    public void AnActivatedFloorLaysItsTilesInBothKitchensAndTakesTheOldFloorsAway()
    {
        using var f = new MarketFixture();
        f.Money = f.PriceOf("MarketFloorChecker");
        var checker = (Floor)f.Market.Find("MarketFloorChecker")!.Value.Object;
        var terracotta = (Floor)f.Market.Find("MarketFloorTerracotta")!.Value.Object;
        // Reads three flags in a fixed order: the floor's own object, the front kitchen's tiles
        // and the back kitchen's tiles. They must agree, or one kitchen would keep the wrong
        // floor.
        static bool[] Shown(Floor x) => [x.SceneObject.ActiveSelf, x.FrontKitchenFloorTiles.ActiveSelf, x.BackKitchenFloorTiles.ActiveSelf];
        Assert.Equal([true, true, true], Shown(terracotta));
        Assert.Equal([false, false, false], Shown(checker));

        f.OpenFromShopFront();
        f.Buy("MarketFloorChecker");
        Assert.Equal([false, false, false], Shown(checker)); // bought, not yet in use
        f.Activate("MarketFloorChecker");
        Assert.Equal([true, true, true], Shown(checker));
        Assert.Equal([false, false, false], Shown(terracotta));

        f.Activate("MarketFloorTerracotta"); // the old floor is still owned: back to it
        Assert.Equal([true, true, true], Shown(terracotta));
        Assert.Equal([false, false, false], Shown(checker));
        // The floor taken out of use is stored as "InActive", so it stays owned and can be
        // activated again without being bought.
        Assert.Equal(("Active", "InActive"), (f.Stored("MarketFloorTerracotta"), f.Stored("MarketFloorChecker")));
    }
}
