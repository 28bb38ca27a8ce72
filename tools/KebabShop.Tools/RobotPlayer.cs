using System.Numerics;
using KebabShop.Engine.Hosting;
using KebabShop.Engine.Scenes;
using KebabShop.Game.Core;
using KebabShop.Game.Customers;
using KebabShop.Game.Kitchen;
using KebabShop.Game.Play;
using KebabShop.Game.Scene;
using KebabShop.Game.UI;

namespace KebabShop.Tools;

/// <summary>
/// Plays shop days on the headless host with the pointer only, as a player who makes every order right: takes each
/// order at the counter, builds it on the first board (refilling empty stations, filling sauce pots, grilling meat),
/// packs it and hands the bag over. <see cref="Pace"/> is the time one move of the hand takes (a drag, a click),
/// <see cref="Think"/> the pause before each; a new player is slow, a practised one quick.
/// </summary>
public sealed class RobotPlayer : IDisposable
{
    public readonly record struct DayAccount(int Day, int Served, float Revenue, float Tips, float Supplies, float Rent, float Profit, float TotalMoney);

    private readonly HeadlessHost _host;
    private readonly GameManager _game;

    public RobotPlayer(int seed, float pace, float think)
    {
        _host = HeadlessHost.OverTemporaryFolder(p => GameScene.Build(p, seed));
        _game = GameScene.Manager(_host.Scene);
        Pace = pace;
        Think = think;
        _host.Step(10);
    }

    public float Pace { get; }
    public float Think { get; }

    private KitchenController Kitchen => _game.KitchenController;

    public void Dispose() => _host.Dispose();

    /// <summary>Plays one day from the start button to the report, goes on (or repeats a lost day) and returns its accounts.</summary>
    public DayAccount PlayDay(float dayMinutes)
    {
        var day = _game.DayController.DayCount;
        PlayerActions.StartDay(_game, dayMinutes, guideSeen: true);
        var served = 0;
        while (!_game.TimeController.IsDayOver)
        {
            var customer = _game.CustomerController.CurrentCustomer;
            if (customer == null || !customer.UIScaleAnimAnythingElseButton.IsAnimationDone || customer.startWaitForOrder)
            {
                _host.Step();
                continue;
            }
            if (Visit(customer)) served++;
        }
        var report = (GameOverPanel)_game.UIManager.GetPanel(UIPanels.GameOverPanel);
        Wait(() => report.IsPanelActive(), 15f);
        _host.StepSeconds(1f);
        var money = _game.MoneyController;
        var rent = _game.ShopController.DailyRentPrice;
        var profit = money.TotalEarnedMoneyDaily + money.TotalEarnedTipDaily - money.TotalSpendMoneyDaily - rent;
        var (revenue, tips, supplies) = (money.TotalEarnedMoneyDaily, money.TotalEarnedTipDaily, money.TotalSpendMoneyDaily);
        var go = profit >= 0 ? report.ButtonGoNextDay : report.ButtonRepeatDay;
        _host.StepSeconds(1f);
        go.Click();
        _host.StepSeconds(2f);
        return new DayAccount(day, served, revenue, tips, supplies, rent, profit, money.TotalMoney);
    }

    // One walk-in order, from the anything-else button to the bag handed over; false when the day ended first.
    private bool Visit(Customer customer)
    {
        if (!Act(() => ClickWorld(customer.ButtonAnythingElse.SceneObject))) return false;
        if (!Wait(() => customer.UIScaleAnimOkayButton.IsAnimationDone, 20f)) return false;
        if (!Act(() => ClickWorld(customer.ButtonOkay.SceneObject))) return false;
        if (!Settle()) return false;
        var board = Kitchen.Boards[0];
        foreach (var item in OrderController.ExpectedList(customer.CurrentOrder))
            if (!Place(item, board)) return false;
        if (!Act(() => Drag(At(board.SceneObject), At(Kitchen.BagMachine.SceneObject)))) return false;
        if (!Settle()) return false;
        _host.MovePointerToWorld(At(customer.SceneObject));
        _host.Step(3);
        _host.MovePointer(new Vector2(10, 10));
        return Wait(() => _game.CustomerController.CurrentCustomer != customer, 30f) || !_game.TimeController.IsDayOver;
    }

    private bool Place(MealMenus item, Board board)
    {
        if (MealGroups.IsSauce(item))
        {
            foreach (var machine in Kitchen.SauceMachines)
            {
                if (machine.MealMenu != item) continue;
                if (!Refilled(machine)) return false;
                if (!Wait(() => Think)) return false;
                _host.PointerDownAtWorld(At(machine.SceneObject));
                if (!Wait(() => machine.FillingPotAmountOfTime + 0.1f)) return false;
                return Act(() => Drag(At(machine.SceneObject), At(board.SceneObject)));
            }
            return true;
        }
        foreach (var tray in Kitchen.Trays)
        {
            if (tray.MealMenu != item) continue;
            var grill = Kitchen.Grills[0];
            _game.ViewController.GoKitchenBackView();
            if (!Settle() || !Refilled(tray)) return false;
            if (!Act(() => Drag(At(tray.SceneObject), At(grill.CookingPoint)))) return false;
            if (!Wait(() => grill.CurrentMeat != null && grill.CurrentMeat.IsItCooked, grill.CookingMeatTime + 2f)) return false;
            if (!Act(() => Drag(At(grill.CookingPoint), At(board.SceneObject)))) return false;
            _game.ViewController.GoKitchenFrontView();
            return Settle();
        }
        var station = Station(item);
        if (station == null) return true; // not in this kitchen: the bag goes without it
        if (!Refilled(station)) return false;
        return Act(() => Drag(At(station.SceneObject), At(board.SceneObject)));
    }

    private IngredientStation Station(MealMenus item)
    {
        foreach (var s in Kitchen.BreadBuckets) if (s.MealMenu == item) return s;
        foreach (var s in Kitchen.DonerBuckets) if (s.MealMenu == item) return s;
        foreach (var s in Kitchen.SaladBuckets) if (s.MealMenu == item) return s;
        foreach (var s in Kitchen.Fridges) if (s.MealMenu == item) return s;
        return null;
    }

    // An empty station is refilled with its button and waited for.
    private bool Refilled(RefillStation station)
    {
        if (station.MealProductHolder.CurrentQuantity > 0) return true;
        if (!station.IsRefilling && !Act(() => ClickWorld(station.ButtonFillUp.SceneObject))) return false;
        return Wait(() => !station.IsRefilling && station.MealProductHolder.CurrentQuantity > 0, 30f);
    }

    // A move of the hand after a pause; false when the day ended meanwhile.
    private bool Act(Action move)
    {
        if (!Wait(() => Think)) return false;
        move();
        return !_game.TimeController.IsDayOver;
    }

    private void ClickWorld(SceneObject o)
    {
        var at = At(o);
        _host.MovePointerToWorld(at);
        _host.StepSeconds(Pace * 0.7f);
        _host.PointerDownAtWorld(at);
        _host.StepSeconds(0.08f);
        _host.PointerUp();
        _host.StepSeconds(Pace * 0.3f);
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        _host.MovePointerToWorld(from);
        _host.Step();
        _host.PointerDownAtWorld(from);
        _host.Step();
        var frames = Math.Max(2, (int)(Pace / _host.FrameTime));
        for (var i = 1; i <= frames; i++)
        {
            _host.MovePointerToWorld(Vector2.Lerp(from, to, i / (float)frames));
            _host.Step();
        }
        _host.PointerUp();
        _host.Step();
    }

    private bool Settle() => Wait(() => !_game.ViewController.IsPassing, 5f);

    private bool Wait(Func<float> seconds)
    {
        _host.StepSeconds(seconds());
        return !_game.TimeController.IsDayOver;
    }

    private bool Wait(Func<bool> condition, float seconds) => _host.StepUntil(() => condition() || _game.TimeController.IsDayOver, seconds) && !_game.TimeController.IsDayOver;

    private static Vector2 At(SceneObject o) => new(o.Transform.Position.X, o.Transform.Position.Y);
}
