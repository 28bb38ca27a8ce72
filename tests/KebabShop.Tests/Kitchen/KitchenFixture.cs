using System.Numerics;
using KebabShop.Engine.Physics;
using KebabShop.Engine.Scenes;
using KebabShop.Game.Core;
using KebabShop.Game.Customers;
using KebabShop.Game.Kitchen;
using KebabShop.Tests.Game;

namespace KebabShop.Tests.Kitchen;

/// <summary>The real game with a shop day open, and the pointer moves a player makes in the kitchen.</summary>
internal sealed class KitchenFixture
{
    public KitchenFixture()
    {
        Game = new GameFixture();
        Game.StartDay();
        Game.Host.Step();
    }

    public GameFixture Game { get; }
    public GameManager M => Game.Manager;
    public KitchenController Kitchen => M.KitchenController;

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

    /// <summary>A walk-in customer at the counter, waiting for this order.</summary>
    public Customer WaitingCustomer(OrderController.OrderStruct order)
    {
        var o = Game.Host.Scene.CreateObject("Test Customer");
        o.Transform.LocalPosition = new Vector3(0f, 30f, 0f);
        o.Tag = "Customer";
        o.AddComponent(new BoxCollider2D { Size = new Vector2(2f, 3f) });
        var customer = o.AddComponent(new Customer());
        Game.Host.Step();
        customer.Initialize(M);
        M.CustomerController.Customers = new[] { customer };
        M.CustomerController.CustomerSpawnRate = 100f;
        M.CustomerController.SpawningCustomer();
        customer.CurrentOrder = order;
        customer.startWaitForOrder = true;
        return customer;
    }

    public OrderController.OrderStruct Order(MealMenus meal, params MealMenus[] extras)
    {
        var meals = M.MealController;
        var order = new OrderController.OrderStruct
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
