using KebabShop.Game.Customers;
using KebabShop.Game.Kitchen;
using KebabShop.Tests.Kitchen;

namespace KebabShop.Tests.Online;

public class OnlineOrderEndToEndTests
{
    [Fact]
    public void AnOnlineOrderArrivesIsAcceptedBuiltPackedAndCompletedOnTheTablet()
    {
        var t = new TabletFixture();
        var k = t.K;
        var kitchen = t.M.KitchenController;
        var badge = t.Queue.Badges[0];

        // the day clock offers the chance; the card arrives with a notice and the tablet's badge counts it
        t.Queue.OnlineCustomerSpawnRate = 100f;
        Assert.True(t.Game.Host.StepUntil(() => t.Queue.OnlineCustomers.Count == 1, 30f), "no online customer arrived");
        var card = t.Queue.OnlineCustomers[0];
        t.Queue.OnlineCustomerSpawnRate = 0f;
        t.Game.Host.Step();
        Assert.Equal(1, badge.ShownCount);

        t.Accept(card);
        var price = t.Price(card);
        Assert.Equal(price, t.Earned);
        var receipt = Assert.Single(kitchen.OnlineOrderReceipts);

        // build it on a board from the stations and pack it at the package machine
        var board = kitchen.Boards[0];
        foreach (var product in card.CurrentOrder.Meal.MealProducts)
        {
            IngredientStation station = product.Id switch
            {
                MealMenus.PittaBread => kitchen.BreadBuckets[0],
                MealMenus.ChickenDoner => kitchen.DonerBuckets[0],
                _ => throw new InvalidOperationException("a new game sells no " + product.Id),
            };
            k.Drag(KitchenFixture.At(station), KitchenFixture.At(board));
        }
        Assert.Empty(card.CurrentOrder.Drinks.Concat(card.CurrentOrder.Sauces).Concat(card.CurrentOrder.Salads));
        k.Drag(KitchenFixture.At(board), KitchenFixture.At(kitchen.PackageMachine));
        t.Settle();

        // the tablet opened by itself on the online orders, where the card waits to be completed
        Assert.True(t.IsOpen);
        Assert.Same(t.Panel.AnimImageOnlineOrder, t.Panel.CurrentScaleImage);
        Assert.NotEmpty(t.Queue.CompletedOrder);
        t.Click(card.ButtonComplete);
        t.Settle();

        Assert.True(card.SceneObject.IsRemoved);
        Assert.DoesNotContain(t.Queue.OnlineCustomers, c => !c.SceneObject.IsRemoved);
        Assert.False(receipt.SceneObject.ActiveInHierarchy); // off the rail, parked for the next order
        Assert.Equal(price, t.Earned);
        Assert.Equal(1f, t.M.RateController.ShopTotalRatedNumber);
        Assert.InRange(t.M.RateController.ShopTotalRate, 3f, 4f);
        Assert.True(t.Game.Store.HasKey("FirstOnlineOrderCompleted"));
        Assert.Equal(0, badge.ShownCount);
        Assert.True(t.Tablet.IsVibrateOn); // the rating came in: the reviews wait to be read
    }
}
