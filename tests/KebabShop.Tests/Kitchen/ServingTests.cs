/*
 * Follows an order from the stations to the customer using simulated drags, holds and clicks on a
 * KitchenFixture. Portions are gathered on a board, the board is dragged to the bag machine, and
 * the resulting bag goes to a customer or into a bin. Packing also turns the view, so tests let
 * that transition settle or change the view back before they go on. The receipt tests cover the
 * text on the panel and the removal of receipts by slot and by a new day.
 */
using System.Numerics;
using KebabShop.Game.Customers;
using KebabShop.Game.Kitchen;

namespace KebabShop.Tests.Kitchen;

public class ServingTests
{
    /// <summary>
    /// Drags one portion from each station to the board, one after another in the order given.
    /// </summary>
    private static void Assemble(KitchenFixture k, Board board, params IngredientStation[] stations)
    {
        foreach (var s in stations) k.Drag(KitchenFixture.At(s), KitchenFixture.At(board));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWalkInOrderIsAssembledPackedAndHandedOver(bool right)
    {
        using var k = new KitchenFixture();
        var kitchen = k.Kitchen;
        var order = k.Order(MealMenus.Meal1, MealMenus.Soda, MealMenus.Ketchup);
        var customer = k.WaitingCustomer(order);
        var board = kitchen.Boards[0];

        // Only the doner differs between the cases: bucket 0 gives the chicken that Meal1 needs,
        // bucket 1 gives beef. Both bags hold four portions, so a wrong order is told by its
        // contents and not by its count.
        Assemble(k, board, kitchen.BreadBuckets[0], right ? kitchen.DonerBuckets[0] : kitchen.DonerBuckets[1], kitchen.Fridges[0]);
        var ketchup = kitchen.SauceMachines[0];
        // The pot must be full before it can be dragged, so the hold lasts 0.1 s longer than the
        // filling time.
        k.Hold(KitchenFixture.At(ketchup), ketchup.FillingPotAmountOfTime + 0.1f);
        k.Drag(KitchenFixture.At(ketchup), KitchenFixture.At(board));
        // Bread, doner, the fridge's soda and ketchup make four.
        Assert.Equal(4, board.PreparedMeals.Count);

        k.Drag(KitchenFixture.At(board), KitchenFixture.At(kitchen.BagMachine));
        var bag = kitchen.BagMachine.CurrentBag;
        Assert.NotNull(bag);
        Assert.Empty(board.PreparedMeals);
        // The list is read and compared before the hand-over, which clears CurrentBag.
        var packed = bag.OrderList;
        Assert.Equal(right, OrderController.IsServedRight(OrderController.ExpectedList(order), packed));

        k.SettleTransition(); // packing turns the view to the counter
        // No button is pressed here: with a bag in play, bringing the pointer over the customer is
        // enough to hand it over.
        k.Game.Host.MovePointerToWorld(KitchenFixture.At(customer));
        k.Game.Host.Step(2);
        Assert.Null(kitchen.BagMachine.CurrentBag);
        // The customer takes the bag in both cases, but the key is stored only when the order was
        // right.
        Assert.Equal(right, k.Game.Store.HasKey("FirstOrderCompleted"));
        // every used portion booked half its price as supplies
        var meals = k.M.MealController;
        var expectedSpend = 0.5f * (meals.GetPriceOfSingleMeal(MealMenus.PittaBread) + meals.GetPriceOfSingleMeal(right ? MealMenus.ChickenDoner : MealMenus.BeefDoner)
            + meals.GetPriceOfSingleMeal(MealMenus.Soda) + meals.GetPriceOfSingleMeal(MealMenus.Ketchup));
        Assert.Equal(expectedSpend, k.M.MoneyController.TotalSpendMoneyDaily, 3);
    }

    [Fact]
    public void ABagOverABinIsThrownAwayButNotDuringAViewChange()
    {
        using var k = new KitchenFixture();
        var kitchen = k.Kitchen;
        // The board is still empty, and packing it yields a bag all the same, which is all this
        // test needs.
        k.Drag(KitchenFixture.At(kitchen.Boards[0]), KitchenFixture.At(kitchen.BagMachine));
        Assert.NotNull(kitchen.BagMachine.CurrentBag);
        // packing turns the view to the counter; the player carries the bag back into the kitchen
        k.GoKitchenFrontView();
        // The flag is set by hand and the pointer then stays over the bin, so IsPassing is the
        // only thing that differs between the two checks.
        k.M.ViewController.IsPassing = true;
        k.Game.Host.MovePointerToWorld(KitchenFixture.At(kitchen.Bins[0]));
        k.Game.Host.Step(2);
        Assert.NotNull(kitchen.BagMachine.CurrentBag);
        k.M.ViewController.IsPassing = false;
        k.Game.Host.Step(2);
        Assert.Null(kitchen.BagMachine.CurrentBag);
    }

    [Fact]
    public void TheReceiptPanelShowsMainExtrasTotalAndTheTime()
    {
        using var k = new KitchenFixture();
        var order = k.Order(MealMenus.Meal1, MealMenus.Soda, MealMenus.Ketchup);
        k.WaitingCustomer(order);
        k.Kitchen.PrintOutReceiptForInside();
        k.Game.Host.Step();
        var t = k.M.TimeController;
        // Single digits show that the panel writes the time without padding: 9, 5 and 3 become
        // "9:5:3".
        t.Hour = 9; t.Minute = 5; t.Second = 3;
        k.Game.Host.ClickWorld(KitchenFixture.At(k.Kitchen.CurrentInsideOrderReceipt));
        var panel = (ReceiptPanel)k.M.UIManager.GetPanel(KebabShop.Game.UI.UIPanels.ReceiptPanel);
        var meals = k.M.MealController;
        var main = meals.GetTotalPriceOfMeal(order.Meal);
        var extras = meals.GetPriceOfSingleMeal(MealMenus.Soda) + meals.GetPriceOfSingleMeal(MealMenus.Ketchup);
        Assert.Equal(main + ".00$", panel.TextOrderPrice.Content);
        Assert.Equal("Soda, Ketchup", panel.TextExtraOrder.Content); // listed with a space, no comma after the last
        Assert.Equal(extras + ".00$", panel.TextExtraOrderPrice.Content);
        // The plus signs run from left to right, so the two prices are added as numbers before the
        // text is joined on.
        Assert.Equal(main + extras + ".00$", panel.TextTotalPrice.Content);
        Assert.Equal("9:5:3", panel.TextDateTime.Content);
    }

    [Fact]
    public void OnlineReceiptsComeOffBySlotAndARestartClearsThemAll()
    {
        using var k = new KitchenFixture();
        k.Kitchen.PrintOutReceiptForOnlineOrder(0);
        k.Kitchen.PrintOutReceiptForOnlineOrder(2);
        // The argument is a slot id and not a list index: with slots 0 and 2 printed, taking off 0
        // leaves one receipt, now at index 0 but still with slot id 2.
        k.Kitchen.TakeOffReceiptForOnlineOrder(0);
        Assert.Single(k.Kitchen.OnlineOrderReceipts);
        Assert.Equal(2, k.Kitchen.OnlineOrderReceipts[0].CurrentSlotId);
        k.Kitchen.PrintOutReceiptForInside();
        k.Game.StartDay();
        Assert.Empty(k.Kitchen.OnlineOrderReceipts);
        Assert.Null(k.Kitchen.CurrentInsideOrderReceipt);
    }
}
