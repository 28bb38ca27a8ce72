/*
 * Boots the whole game through GameFixture and checks the state and wiring that start-up leaves
 * behind. It covers the paused opening state, the order in which controllers subscribe to the
 * restart and day events, the moment a restart raises its event, and which manager or audio holder
 * wins when a second one turns up. The order test reads the events' private fields by reflection,
 * since an invocation list keeps the order of subscription.
 */
using KebabShop.Game.Online.Apps;
using KebabShop.Game.Kitchen;
using KebabShop.Game.Core;
using KebabShop.Game.Customers;
using KebabShop.Game.Market;

namespace KebabShop.Tests.Game;

public class BootTests
{
    [Fact]
    public void StartUpLeavesTheGamePausedAtNineWithTheStartingMenu()
    {
        using var g = new GameFixture();
        // Runs some frames first, so the assertions also show that the clock stands still at nine
        // until a day is started.
        g.Host.Step(10);
        var m = g.Manager;
        Assert.Equal(GameState.PauseGame, m.GameController.GameState);
        Assert.Equal(9f, m.TimeController.Hour);
        Assert.Equal(0f, m.TimeController.Minute);
        Assert.False(m.TimeController.IsDayStarted);
        Assert.Equal(new[] { MealMenus.PittaBread, MealMenus.ChickenDoner }, m.MenuController.AvaliableIngredients);
        Assert.Equal(new[] { MealMenus.Meal1, MealMenus.Meal2 }, m.MenuController.AvaliableMeals);
        Assert.Equal(0, m.CustomerController.ArrivalChances);
        Assert.NotNull(GameManagerCS.Instance);
    }

    [Fact]
    public void ControllersAreInitializedInTheFixedOrder()
    {
        // Subscribers of the restart and day events run in the order their owners were initialized.
        using var game = new GameFixture();
        var m = game.Manager;
        // An event declared without accessors is backed by a private field of the same name.
        // Renaming the event or giving it custom accessors breaks this lookup, not the game.
        var restart = typeof(GameController).GetField("OnGameRestarted", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .GetValue(m.GameController) as Delegate;
        // Target is the object a handler belongs to. A static handler has none and would fail
        // here, and a lambda that captures locals would show a generated class name.
        var owners = restart!.GetInvocationList().Select(d => d.Target!.GetType().Name).ToList();
        // Tips, spawner, money, day timer, each grill, kitchen, then the panels in screen-list order (the tablet's reviews
        // app), then the special events.
        Assert.Equal(new[] { nameof(Tips), nameof(CustomerController), nameof(MoneyController), nameof(TimeController), nameof(Grill), nameof(Grill), nameof(Grill), nameof(KitchenController), nameof(HUDPanel), nameof(ReviewsApp), nameof(EventManager) }, owners);

        var started = typeof(TimeController).GetField("OnDayIsStarted", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .GetValue(m.TimeController) as Delegate;
        Assert.Equal(new[] { nameof(CustomerController), nameof(AchievementController), nameof(OnlineOrderApp) },
            started!.GetInvocationList().Select(d => d.Target!.GetType().Name));
    }

    [Fact]
    public void RestartRaisesItsEventBeforeTheGameGoesOn()
    {
        using var game = new GameFixture();
        var m = game.Manager;
        // A start value that neither assertion accepts, so a handler that is never called fails
        // the test.
        GameState seen = GameState.MAX;
        m.GameController.OnGameRestarted += () => seen = m.GameController.GameState;
        m.GameController.RestartGame();
        Assert.Equal(GameState.PauseGame, seen);
        Assert.Equal(GameState.OnGoingGame, m.GameController.GameState);
    }

    [Fact]
    public void ASecondInitializeKeepsTheFirstManager()
    {
        using var first = new GameFixture();
        using var second = new GameFixture();
        var a = first.Manager;
        var b = second.Manager;
        // Hands the first game's controller the second game's manager; the call must leave the
        // first one in place.
        a.TimeController.Initialize(b);
        Assert.Same(a, a.TimeController.Manager);
    }

    [Fact]
    public void ASecondAudioHolderRemovesItselfAndLeavesTheFirst()
    {
        using var g = new GameFixture();
        var first = GameManagerCS.Instance;
        var extra = g.Host.Scene.CreateObject("GameManagerCS 2");
        extra.AddComponent<GameManagerCS>();
        // Gives the added component a frame before checking that the extra object is gone and the
        // shared instance unchanged.
        g.Host.Step();
        Assert.Same(first, GameManagerCS.Instance);
        Assert.True(extra.IsRemoved);
    }
}
