using System.Numerics;
using KebabShop.Engine.Scenes;
using KebabShop.Game.Customers;
using KebabShop.Tests.Game;

namespace KebabShop.Tests.Customers;

/// <summary>Drives one walk-in visit of the real scene the way a player does: a day open, a figure called up, its buttons clicked.</summary>
internal sealed class CustomerVisit : IDisposable
{
    /// <param name="settle">False: no frame runs after the day's start, so an arrival can fall in the restart's own frame.</param>
    public CustomerVisit(int seed = 7, float patience = 30f, float tipScale = 10f, bool settle = true)
    {
        Game = new GameFixture(seed);
        Game.Store.SetString("HowToPlayWatchedForFirstTime", ""); // a player who has seen the guide: nothing covers the counter
        Game.StartDay();
        if (settle) Game.Host.Step(); // the restart sends every figure back; they settle in a frame
        Controller.CustomerPatienceTime = patience;
        Controller.CustomerTipScale = tipScale;
    }

    public GameFixture Game { get; }

    /// <summary>Deletes the game's save folder.</summary>
    public void Dispose() => Game.Dispose();
    public CustomerController Controller => Game.Manager.CustomerController;
    public MoneyController Money => Game.Manager.MoneyController;
    public RateController Rating => Game.Manager.RateController;
    public Customer Customer => Controller.CurrentCustomer;
    public string Speech => Customer.AutoTextTyperAnimConversationText.Text.Content;

    /// <summary>A sure arrival chance; the figure walks up and types its order until the anything-else button is out.</summary>
    public CustomerVisit Arrive()
    {
        var rate = Controller.CustomerSpawnRate;
        Controller.CustomerSpawnRate = 100f;
        Controller.SpawningCustomer();
        Controller.CustomerSpawnRate = rate;
        Assert.NotNull(Customer);
        Assert.True(Game.Host.StepUntil(() => Customer.UIScaleAnimAnythingElseButton.IsAnimationDone, 30f), "the anything-else button never came");
        return this;
    }

    public CustomerVisit AskAnythingElse()
    {
        Click(Customer.ButtonAnythingElse.SceneObject);
        Assert.True(Game.Host.StepUntil(() => Customer.UIScaleAnimOkayButton.IsAnimationDone, 30f), "the OK button never came");
        return this;
    }

    public CustomerVisit Confirm()
    {
        Click(Customer.ButtonOkay.SceneObject);
        Assert.True(Customer.startWaitForOrder);
        return this;
    }

    public float Price => Game.Manager.MealController.GetTotalPriceOfOrder(Customer.CurrentOrder);

    public List<MealMenus> RightBag => OrderController.ExpectedList(Customer.CurrentOrder);

    /// <summary>Hands a bag over, as the kitchen's bag does, and steps until the figure has walked away.</summary>
    public void Serve(List<MealMenus> bag)
    {
        var customer = Customer;
        Game.Manager.OrderController.ServerOrderToCustomer(bag);
        WaitUntilGone(customer);
    }

    public void WaitUntilGone(Customer customer) =>
        Assert.True(Game.Host.StepUntil(() => Controller.CurrentCustomer == null && !customer.MoveAnimCustomer.IsReverseAnimationStarted, 60f),
            "the customer never left");

    private void Click(SceneObject button)
    {
        var world = button.Transform.Position;
        Game.Host.ClickWorld(new Vector2(world.X, world.Y));
        Game.Host.Step();
    }

    /// <summary>The money figures in the scene now.</summary>
    public List<Money> MoneyFigures()
    {
        var list = new List<Money>();
        foreach (var root in Game.Host.Scene.Roots)
            if (!root.IsRemoved && root.ActiveSelf && root.GetComponent<Money>() is { } m) list.Add(m); // parked figures are not shown
        return list;
    }
}
