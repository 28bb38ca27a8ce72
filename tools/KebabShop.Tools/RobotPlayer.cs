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
            var t0 = _game.TimeController.DayFraction;
            var ok = Visit(customer);
            if (ok) served++;
            if (Environment.GetEnvironmentVariable("ROBOT_DEBUG") != null)
                Console.WriteLine($"  visit {t0 * 720:f0}..{_game.TimeController.DayFraction * 720:f0} s {(ok ? "served" : "lost")} mood {customer.CurrentMood} money {_game.MoneyController.TotalEarnedMoneyDaily}");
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
        // a market offer may follow the report: this player buys nothing
        if (_game.UIManager.GetPanel(UIPanels.OfferPanel) is KebabShop.Game.Market.OfferPanel offer && offer.IsPanelActive())
        {
            offer.ButtonNotNow.Click();
            _host.StepSeconds(1f);
        }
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
        // what an abandoned order left on the board goes into the bin first
        if (board.PreparedMeals.Count > 0 && !Act(() => Drag(At(board.SceneObject), At(Kitchen.Bins[0].SceneObject)))) return false;
        foreach (var item in OrderController.ExpectedList(customer.CurrentOrder))
        {
            if (!customer.startWaitForOrder) return false; // its patience ran out: the customer has gone
            if (!Place(item, board)) return false;
        }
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
        var done = Wait(() => !station.IsRefilling && station.MealProductHolder.CurrentQuantity > 0, 30f);
        if (!done && Environment.GetEnvironmentVariable("ROBOT_DEBUG") != null)
            Console.WriteLine($"  refill of {station.SceneObject.Name} failed: quantity {station.MealProductHolder.CurrentQuantity} refilling {station.IsRefilling} button active {station.ButtonFillUp.SceneObject.ActiveInHierarchy} scale {station.ButtonFillUp.Transform.LocalScale} interactable {station.ButtonFillUp.Interactable} hit {_host.Scene.Pointer.HitTest(_host.WorldToScreen(At(station.ButtonFillUp.SceneObject)))?.Name} pointer {_host.PointerScreenPosition} over {_host.Scene.Pointer.HitTest(_host.PointerScreenPosition)?.Name} ui {_game.TouchController.IsPointerOverUIObject()} state {_game.GameController.GameState}");
        return done;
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
        _host.StepSeconds(0.05f);
        // the hand leaves the button (the doner's refill stands still while the pointer rests on a widget)
        _host.MovePointer(RestingPlace);
        _host.StepSeconds(Pace * 0.3f);
    }

    // a screen point over the back wall, clear of every widget in each view
    private static readonly Vector2 RestingPlace = new(1000, 640);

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
