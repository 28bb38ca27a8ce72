/*
 * Covers the queue of online customers: the chance of an arrival, the fixed number of slots, cards
 * moving up when one leaves, the check of a packed order and the clearing at the day's end. A test
 * builds its own TabletFixture, so no queue or money carries over between tests. Arrivals and
 * checks are driven by direct calls on the queue, while accepting and declining go through clicks
 * on the tablet, with simulated time run after them so that slides and receipts have come to rest
 * before they are compared.
 */
using KebabShop.Game.Customers;
using KebabShop.Game.Online;

namespace KebabShop.Tests.Online;

public class OnlineQueueTests
{
    // A seed whose first draw in 0 … 100 is the given number.
    private static int SeedDrawing(int value)
    {
        // The upper bound of Next is exclusive, so 101 is what makes a draw of 100 possible. The
        // loop has no limit: a value outside 0 to 100 would never be found and the test would
        // hang.
        for (var seed = 0; ; seed++)
            if (new Random(seed).Next(0, 101) == value) return seed;
    }

    /// <summary>
    /// The rows sit on both sides of the boundary: at a rate of 30 a draw of 30 spawns and 31 does
    /// not, so the rule is draw &lt;= rate.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, true)]    // a rate of 0 still wins one draw in 101
    [InlineData(0f, 1, false)]
    [InlineData(30f, 30, true)]
    [InlineData(30f, 31, false)]
    [InlineData(100f, 100, true)]
    public void AnArrivalChanceSpawnsWhenTheRateReachesTheDraw(float rate, int draw, bool spawns)
    {
        var t = new TabletFixture();
        t.Queue.OnlineCustomerSpawnRate = rate;
        // Seed last, right before the call under test. A random draw in between would use up the
        // number the seed was searched for.
        t.Game.Host.Scene.Random.Seed(SeedDrawing(draw));
        t.Queue.SpawningOnlineCustomer();
        Assert.Equal(spawns ? 1 : 0, t.Queue.OnlineCustomers.Count);
        Assert.Equal(spawns ? 1 : 0, t.Queue.WaitingCardCount);
    }

    [Fact]
    public void WithEverySlotFullAnArrivalIsLost()
    {
        var t = new TabletFixture();
        var slots = t.Queue.OnlineCustomerSlots.Length;
        for (var i = 0; i < slots; i++) t.Queue.SpawnOnlineCustomer();
        // One arrival more than there are slots. SpawnOnlineCustomer is used here instead of
        // SpawningOnlineCustomer so that no random draw decides the result.
        t.Queue.SpawnOnlineCustomer();
        Assert.Equal(slots, t.Queue.OnlineCustomers.Count);
        // Customer i still sits in slot i, so the lost arrival pushed nobody out.
        for (var i = 0; i < slots; i++) Assert.Same(t.Queue.OnlineCustomers[i], t.Queue.OnlineCustomerSlots[i].OnlineCustomer);
    }

    [Fact]
    public void WhenTheFirstOfThreeCardsLeavesTheOthersMoveUpWithTheirReceipts()
    {
        var t = new TabletFixture();
        var cards = new[] { t.Arrive(), t.Arrive(), t.Arrive() };
        // Only the second and third cards are accepted, so the first receipt made belongs to the
        // card in slot 1, and the first card can still be declined.
        t.Accept(cards[1]);
        t.Accept(cards[2]);
        var kitchen = t.M.KitchenController;
        var receiptOfSecond = kitchen.OnlineOrderReceipts[0];
        Assert.Equal(1, receiptOfSecond.CurrentSlotId);

        // Accepting closes the tablet, so it has to be opened again before the decline button can
        // be clicked.
        t.OpenOnlineOrders();
        t.Click(cards[0].ButtonDecline);
        t.Settle();

        Assert.True(cards[0].SceneObject.IsRemoved);
        Assert.Equal(new[] { 0, 1 }, new[] { cards[1].CurrentSlotId, cards[2].CurrentSlotId });
        var slots = t.Queue.OnlineCustomerSlots;
        Assert.Same(cards[1], slots[0].OnlineCustomer);
        Assert.Same(cards[2], slots[1].OnlineCustomer);
        Assert.False(slots[2].IsFull);
        // the cards slid to their new places, and each receipt went with its card
        Assert.Equal(slots[0].SlotRectTransform.LocalPosition, cards[1].Transform.LocalPosition);
        Assert.Equal(0, receiptOfSecond.CurrentSlotId);
        Assert.Equal(slots[0].ReceiptTransform.Position.X, receiptOfSecond.Transform.Position.X, 3);
        // Sorted first, because only the set of slot ids matters here and not the order of the
        // receipt list.
        Assert.Equal(new[] { 0, 1 }, kitchen.OnlineOrderReceipts.Select(r => r.CurrentSlotId).OrderBy(i => i));

        // With slots 0 and 1 taken again, the next card must land in slot 2, the one the move
        // freed.
        var next = t.Arrive();
        Assert.Equal(2, next.CurrentSlotId);
    }

    public static TheoryData<string, MealMenus[], MealMenus[], bool> Checks => new()
    {
        { "same items, another order", new[] { MealMenus.PittaBread, MealMenus.ChickenDoner, MealMenus.Soda }, new[] { MealMenus.Soda, MealMenus.ChickenDoner, MealMenus.PittaBread }, true },
        { "one item missing", new[] { MealMenus.PittaBread, MealMenus.ChickenDoner, MealMenus.Soda }, new[] { MealMenus.PittaBread, MealMenus.ChickenDoner }, false },
        { "one item extra", new[] { MealMenus.PittaBread, MealMenus.ChickenDoner }, new[] { MealMenus.PittaBread, MealMenus.ChickenDoner, MealMenus.Soda }, false },
        { "the order holds one item twice", new[] { MealMenus.ChickenDoner, MealMenus.ChickenDoner }, new[] { MealMenus.ChickenDoner, MealMenus.ChickenDoner }, false },
        { "nothing packed", new[] { MealMenus.ChickenDoner }, Array.Empty<MealMenus>(), false },
    };

    [Theory]
    [MemberData(nameof(Checks))]
    public void APackedOrderIsCheckedOnceAgainstTheCardsOrder(string why, MealMenus[] order, MealMenus[] packed, bool right)
    {
        var t = new TabletFixture();
        t.Queue.CompletedOrder = new List<MealMenus>(packed);
        Assert.True(right == t.Queue.IsCorrectOrder(new List<MealMenus>(order)), why);
        // The check empties CompletedOrder whether it passes or fails. The second call therefore
        // compares with an empty list and is false even for the row that matched the first time.
        Assert.Empty(t.Queue.CompletedOrder);
        Assert.False(t.Queue.IsCorrectOrder(new List<MealMenus>(order)), "a second check without a new packing");
    }

    [Fact]
    public void AtTheDaysEndOnlyTheAcceptedWaitingOrdersAreRefundedAndEveryCardGoes()
    {
        var t = new TabletFixture();
        var waiting = new[] { t.Arrive(), t.Arrive() };
        var offered = t.Arrive();
        foreach (var c in waiting) t.Accept(c);
        var paid = t.Earned;
        // The third card was only offered, so it has added nothing to the money that the refunds
        // must take back.
        Assert.Equal(t.Price(waiting[0]) + t.Price(waiting[1]), paid);
        var ratings = t.M.RateController.ShopTotalRatedNumber;

        t.M.TimeController.DayIsOver();
        t.Game.Host.StepSeconds(3f);

        // Both accepted prices went in and both came out again, which brings the day's earnings
        // back to zero.
        Assert.Equal(0f, t.M.MoneyController.TotalEarnedMoneyDaily, 3);
        Assert.Empty(t.Queue.OnlineCustomers);
        Assert.All(t.Queue.OnlineCustomerSlots, s => Assert.False(s.IsFull));
        Assert.True(offered.SceneObject.IsRemoved && waiting[0].SceneObject.IsRemoved && waiting[1].SceneObject.IsRemoved);
        Assert.Equal(ratings, t.M.RateController.ShopTotalRatedNumber); // refunded cards are not rated
        Assert.False(t.IsOpen);
    }
}
