using System.Globalization;
using System.Numerics;
using KebabShop.Engine.Hosting;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.Customers;
using KebabShop.Game.Scene;
using KebabShop.Game.UI;

namespace KebabShop.Game.Play;

/// <summary>A rule of the game that a random run found broken, with the day and frame where it broke.</summary>
public sealed class RandomPlayFault(string message) : Exception(message);

/// <summary>
/// A player who presses at random, day after day: each day starts with the start button; during the day the robot
/// presses random buttons on the screen, drags between random points of the world, now and then hands the customer
/// at the counter a bag (mostly the right one) and lets the clock run; at the report
/// it takes the day button offered. Every frame it checks the money rules: the shop's money changes only by
/// bookings, the day's figures stay as they are once its accounts are closed, and the report shows and books the
/// closed day. It also records the scene's size at the start of each day.
/// </summary>
public sealed class RandomPlay
{
    private readonly HeadlessHost _host;
    private readonly GameManager _game;
    private readonly Random _random;
    private readonly float _dayMinutes;
    private readonly List<Button> _buttons = new();
    private readonly HashSet<Button> _forbidden = new();
    private float _bookedThisFrame;
    private readonly List<float> _bookingsSinceClose = new();
    private (float Earned, float Spent, float Tips)? _closedFigures;
    private bool _reportWasOpen;
    private bool _reportShownSinceClose;

    /// <param name="dayMinutes">Real minutes per shop day (short days make many days quick).</param>
    public RandomPlay(HeadlessHost host, int seed, float dayMinutes = 0.25f)
    {
        _host = host;
        _game = GameScene.Manager(host.Scene);
        _random = new Random(seed);
        _dayMinutes = dayMinutes;
        _game.MoneyController.Booked += amount =>
        {
            _bookedThisFrame += amount;
            _bookingsSinceClose.Add(amount);
        };
        // Erasing all progress and quitting end the run rather than test it.
        var menu = (UI.Screens.MainMenuPanel)_game.UIManager.GetPanel(UIPanels.MainMenuPanel);
        var front = (UI.Screens.ShopFrontViewPanel)_game.UIManager.GetPanel(UIPanels.ShopFrontViewPanel);
        if (menu?.ButtonDeleteAllDatas != null) _forbidden.Add(menu.ButtonDeleteAllDatas);
        if (front?.ButtonQuitGame != null) _forbidden.Add(front.ButtonQuitGame);
    }

    public int DaysPlayed { get; private set; }
    public int Frames { get; private set; }
    public int Presses { get; private set; }
    public int Bookings { get; private set; }

    /// <summary>Orders confirmed (paid) by the customers so far.</summary>
    public int Payments { get; private set; }

    /// <summary>Live objects and the components on them when each day's start button was pressed.</summary>
    public List<(int Objects, int Components)> SizeAtDayStart { get; } = new();

    /// <summary>
    /// The first day (from 1) that began with more of some object than any earlier day from the second on, or 0. A
    /// screen's content made the first time the screen opens (one object where there was none) is not growth.
    /// </summary>
    public int FirstGrownDay { get; private set; }

    /// <summary>The objects that day had more of, with how many it had and the most an earlier day had.</summary>
    public List<string> Grown { get; } = new();

    private readonly Dictionary<string, int> _mostSeen = new(StringComparer.Ordinal);

    /// <summary>Plays whole days; throws <see cref="RandomPlayFault"/> at the first broken rule.</summary>
    public void PlayDays(int days, int maxFramesPerDay = 20_000)
    {
        for (var d = 0; d < days; d++)
        {
            Settle();
            SizeAtDayStart.Add(Size(_host.Scene));
            CompareWithSecondDay();
            PlayerActions.StartDay(_game, _dayMinutes, guideSeen: true);
            var frames = 0;
            while (!DayDone())
            {
                if (++frames > maxFramesPerDay) throw Fault("the day never reached its report: " + Situation());
                RandomAction();
                Frame();
            }
            DaysPlayed++;
        }
    }

    // The day is done once its report was shown and a day button took the player back to the shop front (or the day
    // was left through the menu).
    private bool DayDone()
    {
        var money = _game.MoneyController;
        var front = _game.UIManager.GetPanel(UIPanels.ShopFrontViewPanel);
        var report = _game.UIManager.GetPanel(UIPanels.GameOverPanel);
        if (report.IsPanelActive())
        {
            var report2 = (GameOverPanel)report;
            var next = report2.ButtonGoNextDay;
            var repeat = report2.ButtonRepeatDay;
            if (_random.NextDouble() < 0.05)
            {
                var button = next.SceneObject.ActiveInHierarchy ? next : repeat;
                if (button.IsInteractable) _host.ClickWidget(button.SceneObject);
            }
            return false;
        }
        return money.IsDayClosed && front.IsPanelActive() && !_game.ViewController.IsPassing && !report.IsPanelActive();
    }

    // Lets animations at the shop front end before the next day is counted and started.
    private void Settle()
    {
        _host.PointerUp();
        for (var i = 0; i < 120; i++) Frame();
    }

    private void RandomAction()
    {
        var roll = _random.NextDouble();
        if (roll < 0.01) HandABag();
        else if (roll < 0.03) AnswerTheCustomer();
        else if (roll < 0.05) PressRandomButton();
        else if (roll < 0.07) DragInWorld();
        else if (roll < 0.08) PressAnywhere(new Vector2(_random.NextSingle() * 1920f, _random.NextSingle() * 1080f));
        else if (roll < 0.10) _host.PointerUp();
    }

    private void PressAnywhere(Vector2 screen)
    {
        if (IsForbidden(screen)) return;
        Presses++;
        _host.PointerDown(screen);
    }

    // Whether a press there would land on a button the robot leaves alone.
    private bool IsForbidden(Vector2 screen)
    {
        for (var o = _host.Scene.Pointer.HitTest(screen); o != null; o = o.Parent)
            if (o.GetComponent<Button>() is { } button && _forbidden.Contains(button)) return true;
        return false;
    }

    // The kitchen's bag handed to the customer at the counter: mostly the right one, sometimes a wrong one.
    private void HandABag()
    {
        var customer = _game.CustomerController.CurrentCustomer;
        if (customer == null || !customer.startWaitForOrder) return;
        var bag = _random.NextDouble() < 0.7 ? OrderController.ExpectedList(customer.CurrentOrder) : new List<MealMenus> { MealMenus.Soda };
        Presses++;
        _game.OrderController.ServerOrderToCustomer(bag);
    }

    // A player mostly answers the customer at the counter: "anything else?", then OK.
    private void AnswerTheCustomer()
    {
        var customer = _game.CustomerController.CurrentCustomer;
        if (customer == null) return;
        if (customer.startWaitForOrder) return;
        if (customer.UIScaleAnimOkayButton is { IsAnimationDone: true } && customer.ButtonOkay is { IsInteractable: true }) Press(customer.ButtonOkay);
        else if (customer.UIScaleAnimAnythingElseButton is { IsAnimationDone: true } && customer.ButtonAnythingElse is { IsInteractable: true })
            Press(customer.ButtonAnythingElse);
    }

    private void PressRandomButton()
    {
        _buttons.Clear();
        CollectButtons(_host.Scene.Roots);
        if (_buttons.Count == 0) return;
        Press(_buttons[_random.Next(_buttons.Count)]);
    }

    private void Press(Button button)
    {
        Presses++;
        if (button.SceneObject.GetComponentInParent<Canvas>()?.Space == CanvasSpace.World)
            _host.PointerDownAtWorld(new Vector2(button.Transform.Position.X, button.Transform.Position.Y));
        else
            _host.PointerDown(HeadlessHost.ScreenPointOf(button.SceneObject));
        Frame();
        _host.PointerUp();
    }

    private void CollectButtons(IReadOnlyList<SceneObject> objects)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (o.IsRemoved || !o.ActiveInHierarchy) continue;
            if (o.GetComponent<Button>() is { IsInteractable: true } b && !_forbidden.Contains(b)) _buttons.Add(b);
            CollectButtons(o.Children);
        }
    }

    private void DragInWorld()
    {
        var from = new Vector2(_random.NextSingle() * 18f - 9f, _random.NextSingle() * 10f - 5f);
        var to = new Vector2(_random.NextSingle() * 18f - 9f, _random.NextSingle() * 10f - 5f);
        if (IsForbidden(_host.WorldToScreen(from))) return;
        Presses++;
        _host.PointerDownAtWorld(from);
        Frame();
        var steps = _random.Next(2, 8);
        for (var i = 1; i <= steps; i++)
        {
            _host.MovePointerToWorld(Vector2.Lerp(from, to, i / (float)steps));
            Frame();
        }
        _host.PointerUp();
    }

    // One frame, then the rules.
    private void Frame()
    {
        var money = _game.MoneyController;
        var before = money.TotalMoney;
        var wasClosed = money.IsDayClosed;
        var earned = money.TotalEarnedMoneyDaily;
        _bookedThisFrame = 0f;
        _host.Step();
        Frames++;
        if (money.TotalEarnedMoneyDaily > earned) Payments++;

        var after = money.TotalMoney;
        if (MathF.Abs(after - before - _bookedThisFrame) > 1e-3f)
            throw Fault($"the shop's money went from {before} to {after} while {_bookedThisFrame} was booked");
        if (_bookedThisFrame != 0f) Bookings++;

        if (money.IsDayClosed && !wasClosed)
        {
            _closedFigures = (money.TotalEarnedMoneyDaily, money.TotalSpendMoneyDaily, money.TotalEarnedTipDaily);
            _bookingsSinceClose.Clear();
            _reportShownSinceClose = false;
            // A day left through the menu is booked at its close, without a report.
            if (_bookedThisFrame != 0f) _bookingsSinceClose.Add(_bookedThisFrame);
        }
        // Once the report has shown the day, only its advert may still double the tips (and books what that adds).
        if (money.IsDayClosed && _closedFigures is { } closed && !_reportShownSinceClose)
        {
            var now = (money.TotalEarnedMoneyDaily, money.TotalSpendMoneyDaily, money.TotalEarnedTipDaily);
            if (now != closed) throw Fault($"the day's figures moved after its close: {closed} became {now}");
        }
        if (!money.IsDayClosed) _closedFigures = null;

        var report = (GameOverPanel)_game.UIManager.GetPanel(UIPanels.GameOverPanel);
        var reportOpen = report.IsPanelActive();
        if (reportOpen && !_reportWasOpen)
        {
            var profit = money.DayProfit(_game.ShopController.DailyRentPrice);
            var shown = report.TextTotalProfitAmount.Content;
            var expected = profit.ToString("f2", CultureInfo.InvariantCulture) + "$";
            if (shown != expected) throw Fault($"the report shows {shown} for a day whose figures make {expected}");
            if (_bookingsSinceClose.Count != 1 || _bookingsSinceClose[0] != MathF.Truncate(profit))
                throw Fault($"the report's day of {expected} was booked as [{string.Join(", ", _bookingsSinceClose)}]");
            _reportShownSinceClose = true;
        }
        _reportWasOpen = reportOpen;
    }

    // What the player sees: the game state, the clock and the screens open.
    private string Situation()
    {
        var open = new List<string>();
        foreach (var panel in _game.UIManager.UIPanels)
            if (panel != null && panel.IsPanelActive()) open.Add(panel.Panel.ToString());
        var time = _game.TimeController;
        return $"{_game.GameController.GameState}, {time.Hour}:{time.Minute:00}, day over {time.IsDayOver}, " +
            $"accounts closed {_game.MoneyController.IsDayClosed}, screens open: {string.Join(", ", open)}";
    }

    private RandomPlayFault Fault(string what) =>
        new($"day {DaysPlayed + 1} (game day {_game.DayController.DayCount}), frame {Frames}: {what}");

    private void CompareWithSecondDay()
    {
        var day = SizeAtDayStart.Count;
        if (day < 2) return;
        var counts = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var root in _host.Scene.Roots) CountByPath(root, "", counts);
        foreach (var (path, count) in counts)
        {
            var seen = _mostSeen.TryGetValue(path, out var most);
            if (day > 2 && FirstGrownDay == 0 && count > most && (seen || count > 1))
                Grown.Add($"{path} ×{count} (at most ×{most} before)");
            if (count > most) _mostSeen[path] = count;
        }
        if (Grown.Count > 0 && FirstGrownDay == 0) FirstGrownDay = day;
    }

    private static void CountByPath(SceneObject o, string path, Dictionary<string, int> counts)
    {
        if (o.IsRemoved) return;
        var name = $"{path}/{o.Name} ({o.Components.Count} components)";
        counts[name] = counts.GetValueOrDefault(name) + 1;
        foreach (var child in o.Children) CountByPath(child, path + "/" + o.Name, counts);
    }

    /// <summary>Live objects of a scene and the components on them.</summary>
    public static (int Objects, int Components) Size(Engine.Scenes.Scene scene)
    {
        var size = (Objects: 0, Components: 0);
        var roots = scene.Roots; // by index: no enumerator of a read-only list is made for each object
        for (var i = 0; i < roots.Count; i++) Count(roots[i], ref size);
        return size;
    }

    private static void Count(SceneObject o, ref (int Objects, int Components) size)
    {
        if (o.IsRemoved) return;
        size.Objects++;
        size.Components += o.Components.Count;
        var children = o.Children;
        for (var i = 0; i < children.Count; i++) Count(children[i], ref size);
    }
}
