/*
 * Follows an online order's card from arrival to removal on the tablet. Accepting pays at once,
 * prints a receipt and starts the patience clock; after that the order either runs out or is
 * packed and completed. Both endings give a rating and show a toast, and a late or wrong order
 * also pays the money back. Several tests press a button again after it has done its work, because
 * handlers can still be called while a card shrinks away, and money and ratings must change only
 * once.
 */
using KebabShop.Game.Customers;
using KebabShop.Game.Online;

namespace KebabShop.Tests.Online;

public class OnlineCardTests
{
    [Fact]
    public void AcceptingPaysAtOncePrintsTheReceiptAtTheSlotAndCountsTheOrder()
    {
        var t = new TabletFixture();
        // This first arrival takes slot 0, so the card under test gets slot 1 and a receipt that
        // ignored its slot would be noticed.
        t.Arrive();
        var card = t.Arrive();
        t.Accept(card);
        Assert.True(card.startWaitForOrder);
        Assert.Equal(t.Price(card), t.Earned);
        Assert.False(t.IsOpen);
        var receipt = Assert.Single(t.M.KitchenController.OnlineOrderReceipts);
        Assert.True(receipt.IsOnlineOrder);
        Assert.Equal(1, receipt.CurrentSlotId);
        Assert.Equal(card.CurrentOrder.Meal.MealMenu, receipt.CurrentOrder.Meal.MealMenu);
        Assert.Same(card.ImageCustomer.Sprite, receipt.CustomerStamp.Sprite);
        // The receipt hangs at the horizontal position its slot prescribes, which ties the
        // kitchen's receipt to the card on the tablet.
        Assert.Equal(t.Queue.OnlineCustomerSlots[1].ReceiptTransform.Position.X, receipt.Transform.Position.X, 3);
        Assert.Equal(1, t.Panel.OnlineOrderApp.TotalOnlineCustomerCount);
        Assert.Equal(t.Price(card), t.Panel.OnlineOrderApp.TotalEarnedMoney);
        // a second press on the shrinking accept button is not a second payment
        card.ButtonAcceptClicked();
        Assert.Equal(t.Price(card), t.Earned);
        Assert.Single(t.M.KitchenController.OnlineOrderReceipts);
    }

    [Fact]
    public void TheOrderRunsOutOnTheFrameAfterPassingItsPatienceAndWaitsForRemove()
    {
        var t = new TabletFixture();
        t.Queue.OnlineCustomerPatienceTimeBase = 8;
        var card = t.Arrive();
        t.Accept(card);
        var ratings = t.M.RateController.ShopTotalRatedNumber;
        // Stops on the first frame with the timer beyond 8, which leaves the order open for one
        // more frame. The ten-second limit only keeps a stuck timer from running forever.
        Assert.True(t.Game.Host.StepUntil(() => card.patienceTimer > 8f, 10f));
        Assert.True(card.startWaitForOrder, "not yet on the frame the limit is passed");
        Assert.Equal(t.Price(card), t.Earned);
        t.Game.Host.Step();
        Assert.False(card.startWaitForOrder);
        Assert.Equal(CustomersMood.Sad, card.CurrentMood);
        // The payment made at acceptance is taken back in full when the order runs out.
        Assert.Equal(0f, t.Earned, 3);
        Assert.Equal(ratings + 1, t.M.RateController.ShopTotalRatedNumber);
        // Running out gives a fixed two stars, the same number the toast shows.
        Assert.Equal(2f, t.M.RateController.ShopTotalRatedPoint);
        Assert.Equal(1f, card.ImageCustomerPatientFill.FillAmount);
        var toast = t.Panel.OnlineOrderApp.Toast;
        Assert.True(toast.IsShowing);
        Assert.Equal((OnlineOrderToast.Outcome.TooLate, 2), (toast.Shown, toast.ShownStars));
        t.Settle();
        // the tablet opened by itself on the online orders; the card stays until removed
        Assert.True(t.IsOpen);
        Assert.Same(t.Panel.AnimImageOnlineOrder, t.Panel.CurrentScaleImage);
        Assert.False(card.SceneObject.IsRemoved);
        t.Click(card.ButtonRemove);
        Assert.True(card.SceneObject.IsRemoved);
        Assert.Empty(t.M.KitchenController.OnlineOrderReceipts);
        Assert.Equal(0f, t.Earned, 3); // refunded once
    }

    [Fact]
    public void ACardNeverAcceptedNeverRunsOut()
    {
        var t = new TabletFixture();
        // Patience is one second and the test waits three, so a clock that started on arrival
        // would have run out long before.
        t.Queue.OnlineCustomerPatienceTimeBase = 1;
        var card = t.Arrive();
        t.Game.Host.StepSeconds(3f);
        Assert.False(card.HasEnded);
        Assert.Equal(0f, card.patienceTimer);
        Assert.False(card.startWaitForOrder);
        Assert.False(card.SceneObject.IsRemoved);
    }

    [Theory]
    [InlineData(29f, true, CustomersMood.ExtremlyHappy)]
    [InlineData(30f, true, CustomersMood.Happy)]
    [InlineData(5f, false, CustomersMood.ExtremlySad)]
    public void CompletingRatesByTheWaitAndAWrongOrderIsRefunded(float waited, bool right, CustomersMood mood)
    {
        var t = new TabletFixture();
        // Fixes the scale on which the wait is judged, so that the limits in the data hold
        // whatever the game's default is.
        t.M.CustomerController.CustomerPatienceTime = 60f;
        var card = t.Arrive();
        t.Accept(card);
        var packed = OrderController.ExpectedList(card.CurrentOrder);
        // Leaving out one expected item is enough to make the whole order wrong.
        if (!right) packed.RemoveAt(0);
        t.M.OrderController.ServeOrdeerToOnlineCustomer(packed);
        t.Settle();
        // Serving the packed order brings the online orders up on the tablet, which puts the
        // complete button within reach of the pointer.
        Assert.Same(t.Panel.AnimImageOnlineOrder, t.Panel.CurrentScaleImage);
        var host = t.Game.Host;
        // Press and release are sent on separate frames, so the wait can be set in between without
        // further time being added before the rating.
        host.PointerDown(KebabShop.Tests.Game.GameFixture.ScreenPointOf(card.ButtonComplete.SceneObject));
        host.Step();
        card.patienceTimer = waited; // the release is handled before the frame's patience step
        host.PointerUp();
        host.Step();
        t.Settle();

        Assert.Equal(mood, card.CurrentMood);
        var stars = t.M.RateController.ShopTotalRatedPoint;
        Assert.Equal(1f, t.M.RateController.ShopTotalRatedNumber);
        if (mood == CustomersMood.ExtremlyHappy) Assert.Equal(4f, stars);
        else if (mood == CustomersMood.Happy) Assert.InRange(stars, 3f, 4f);
        else Assert.Equal(1f, stars);
        // The money was paid at acceptance, so completing a right order adds nothing more, and a
        // wrong one brings the earnings back to zero.
        Assert.Equal(right ? t.Price(card) : 0f, t.Earned, 3);
        var toast = t.Panel.OnlineOrderApp.Toast;
        Assert.Equal(right ? OnlineOrderToast.Outcome.Delivered : OnlineOrderToast.Outcome.Wrong, toast.Shown);
        Assert.Equal(stars, toast.ShownStars);
        // The first-order key is written only for a correct delivery; a wrong one leaves it to be
        // earned later.
        Assert.Equal(right, t.Game.Store.HasKey("FirstOnlineOrderCompleted"));
        Assert.True(card.SceneObject.IsRemoved);
        Assert.Empty(t.M.KitchenController.OnlineOrderReceipts);
        // a press on the button while it shrinks away neither refunds nor rates again
        card.ButtonCompleteClicked();
        Assert.Equal(1f, t.M.RateController.ShopTotalRatedNumber);
    }

    [Fact]
    public void OnlineCustomersNeverGiveFiveStars()
    {
        // A fixed seed makes the draws the same on each run, and 200 rounds over all moods give
        // the random part room to reach its extremes.
        var random = new KebabShop.Engine.Scenes.GameRandom(3);
        for (var i = 0; i < 200; i++)
            foreach (var mood in Enum.GetValues<CustomersMood>())
                Assert.InRange(OnlineCustomer.StarsFor(mood, random), 1, 4);
    }
}
