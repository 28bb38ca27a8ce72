using KebabShop.Game.Views;

namespace KebabShop.Tests.Customers;

/// <summary>
/// A walk-in customer who comes up while the player is in the kitchen (the stand slid away) stands at the counter,
/// on the screen, when the player comes back to the stand; before, such a figure stood a screen's width to the
/// right and could never be answered, and the counter stayed taken for the rest of the day.
/// </summary>
public class WalkWhileAwayTests
{
    [Theory]
    [InlineData(true)] // in the kitchen before the customer comes
    [InlineData(false)] // off to the kitchen while the customer walks up
    public void TheCustomerStandsAtTheCounterWhenTheStandComesBack(bool kitchenFirst)
    {
        using var v = new CustomerVisit();
        var views = v.Game.Manager.ViewController;
        var host = v.Game.Host;
        if (kitchenFirst) ToKitchen(v, views);
        v.Controller.CustomerSpawnRate = 100f;
        v.Controller.SpawningCustomer();
        var customer = v.Customer;
        if (!kitchenFirst)
        {
            host.StepSeconds(0.3f); // partway up to the counter
            ToKitchen(v, views);
        }
        Assert.True(host.StepUntil(() => customer.MoveAnimCustomer.IsAnimationDone, 30f), "the walk never ended");

        views.GoStandView();
        Assert.True(host.StepUntil(() => !views.IsPassing, 5f));
        host.StepSeconds(1f);

        var screen = host.WorldToScreen(new System.Numerics.Vector2(customer.Transform.Position.X, customer.Transform.Position.Y));
        Assert.InRange(screen.X, 0f, 1920f);
        Assert.True(host.StepUntil(() => customer.UIScaleAnimAnythingElseButton.IsAnimationDone, 30f));
        v.AskAnythingElse().Confirm(); // its buttons answer clicks where they are drawn
    }

    private static void ToKitchen(CustomerVisit v, ViewController views)
    {
        views.GoKitchenFrontView();
        Assert.True(v.Game.Host.StepUntil(() => !views.IsPassing, 5f));
    }
}
