using System.Numerics;
using KebabShop.Engine.Physics;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.Storage;
using KebabShop.Game.Core;
using KebabShop.Game.Customers;
using KebabShop.Game.Kitchen;
using KebabShop.Tests.Game;
using OrderStruct = KebabShop.Game.Customers.OrderController.OrderStruct;

namespace KebabShop.Tests.Kitchen;

/// <summary>
/// The real game with a shop day open and the player in the kitchen front, reached the way the kitchen button
/// goes there, and the pointer moves a player makes in the kitchen.
/// </summary>
internal sealed class KitchenFixture : IDisposable
{
    /// <param name="saves">The save folder to start from; by default one in which every station and grill is bought.</param>
    public KitchenFixture(SaveFolder saves = null)
    {
        Game = new GameFixture(folder: saves ?? Market.MarketSaves.OwningEverything());
        // A player who has seen the guide before: it does not cover the kitchen when the day opens.
        Game.Store.SetString(Constants.HOW_TO_PLAY_WATCHED_KEY, "");
        // The kitchen alone: no figure walks up to the counter unless a test sends one.
        _figures = M.CustomerController.Customers;
        M.CustomerController.Customers = Array.Empty<Customer>();
        Game.StartDay();
        Game.Host.Step();
        GoKitchenFrontView();
    }

    /// <summary>The next shop day from the start button, and back into the kitchen front.</summary>
    public void StartNextDay()
    {
        Game.StartDay();
        SettleTransition();
        GoKitchenFrontView();
    }

    private readonly Customer[] _figures;

    public GameFixture Game { get; }

    /// <summary>Deletes the game's save folder.</summary>
    public void Dispose() => Game.Dispose();
    public GameManager M => Game.Manager;
    public KitchenController Kitchen => M.KitchenController;

    /// <summary>To the worktop (from the counter or the grill side) once a view change under way has ended; waits for the slide.</summary>
    public void GoKitchenFrontView()
    {
        SettleTransition();
        M.ViewController.GoKitchenFrontView();
        SettleTransition();
    }

    /// <summary>Round to the grill side once a view change under way has ended; waits for the slide.</summary>
    public void GoKitchenBackView()
    {
        SettleTransition();
        M.ViewController.GoKitchenBackView();
        SettleTransition();
    }

    /// <summary>Steps until no view change is under way.</summary>
    public void SettleTransition() =>
        Assert.True(Game.Host.StepUntil(() => !M.ViewController.IsPassing, 5f), "the view change never ended");

    public static Vector2 At(Component c) => At(c.SceneObject);
    public static Vector2 At(SceneObject o) => new(o.Transform.Position.X, o.Transform.Position.Y);

    /// <summary>Press on a point, move there in a few frames, release.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        var host = Game.Host;
        host.PointerDownAtWorld(from);
        host.Step();
        for (var i = 1; i <= frames; i++)
        {
            host.MovePointerToWorld(Vector2.Lerp(from, to, i / (float)frames));
            host.Step();
        }
        host.PointerUp();
        host.Step();
    }

    /// <summary>Presses on a point and keeps the press for some seconds.</summary>
    public void Hold(Vector2 at, float seconds)
    {
        Game.Host.PointerDownAtWorld(at);
        Game.Host.StepSeconds(seconds);
    }

    /// <summary>
    /// A walk-in figure of the scene called to the counter while the player stands there; once it has walked up
    /// and typed its order it waits for this order instead, and the player goes back into the kitchen front.
    /// </summary>
    public Customer WaitingCustomer(OrderStruct order)
    {
        SettleTransition();
        M.ViewController.GoStandView();
        SettleTransition();
        var customers = M.CustomerController;
        customers.CustomerGone(); // an arrival chance with no figure to send may be holding the counter
        customers.Customers = new[] { _figures[0] };
        customers.CustomerSpawnRate = 100f;
        customers.SpawningCustomer();
        var customer = customers.CurrentCustomer;
        Assert.NotNull(customer);
        Assert.True(Game.Host.StepUntil(() => customer.UIScaleAnimAnythingElseButton.IsAnimationDone, 30f), "the figure never gave its order");
        customer.CurrentOrder = order;
        customer.startWaitForOrder = true;
        GoKitchenFrontView();
        return customer;
    }

    /// <summary>A walk-in figure called to the counter, where the player stands; it walks up and types its order.</summary>
    public Customer CallCustomer()
    {
        var customers = M.CustomerController;
        customers.CustomerGone();
        customers.Customers = new[] { _figures[0] };
        customers.CustomerSpawnRate = 100f;
        customers.SpawningCustomer();
        var customer = customers.CurrentCustomer;
        Assert.NotNull(customer);
        Assert.True(Game.Host.StepUntil(() => customer.UIScaleAnimAnythingElseButton.IsAnimationDone, 30f), "the figure never gave its order");
        return customer;
    }

    public OrderStruct Order(MealMenus meal, params MealMenus[] extras)
    {
        var meals = M.MealController;
        var order = new OrderStruct
        {
            Meal = meals.GetMealDetails(meal), Drinks = new(), Sauces = new(), Salads = new(),
        };
        foreach (var e in extras)
        {
            var m = meals.GetMealDetails(e);
            if (MealGroups.IsDrink(e)) order.Drinks.Add(m);
            else if (MealGroups.IsSauce(e)) order.Sauces.Add(m);
            else order.Salads.Add(m);
        }
        return order;
    }
}
