using KebabShop.Engine.Hosting;
using KebabShop.Game.Core;
using KebabShop.Game.UI;

namespace KebabShop.Game.Play.Robot;

/// <summary>
/// The robot playing a game on the headless host, day after day, with the rules watched on every frame: a broken
/// rule or an exception stops the run with a <see cref="RobotFault"/> that names the day and the frame. Each day played
/// is returned with its figures; the scene's size at each day's start is kept, and from day 2 on it must not change.
/// </summary>
public sealed class RobotRun : IDisposable
{
    /// <summary>Most frames one day may take, shop front to shop front, before the run counts it as stuck.</summary>
    public const int MaxFramesPerDay = 200_000;

    private readonly HeadlessHost _host;
    private readonly bool _ownsHost;
    private readonly RobotWatch _watch;
    private readonly RobotPanels _panels;
    private readonly List<string> _bought = new();
    private bool _reportOpen;
    private bool _dayStarted;

    /// <param name="dayMinutes">Real minutes per shop day when it should differ from the game's own.</param>
    public RobotRun(HeadlessHost host, float skill, int seed, float? dayMinutes = null, bool ownsHost = false)
    {
        _host = host;
        _ownsHost = ownsHost;
        Game = Scene.GameScene.Manager(host.Scene);
        if (dayMinutes is { } minutes) Game.TimeController.DayTimeByRealTimeMinute = minutes;
        Robot = RobotPlayer.Join(host.Scene, skill, seed);
        Robot.Bought += (id, _) => _bought.Add(id);
        Robot.ReportOpened += _ => _reportOpen = true;
        _watch = new RobotWatch(Game);
        _panels = new RobotPanels(Game.UIManager);
        StartMoney = Game.MoneyController.TotalMoney;
    }

    /// <summary>A fresh game in a temporary save folder that the run deletes when disposed.</summary>
    public static RobotRun Fresh(float skill, int seed, float? dayMinutes = null, float frameTime = HeadlessHost.DefaultFrameTime) =>
        new(HeadlessHost.OverTemporaryFolder(p => Scene.GameScene.Build(p, seed), frameTime: frameTime), skill, seed, dayMinutes, ownsHost: true);

    public GameManager Game { get; }
    public RobotPlayer Robot { get; }
    public HeadlessHost Host => _host;

    public float StartMoney { get; }

    /// <summary>The sum of every booking into the shop's money since the run began.</summary>
    public double Booked => _watch.Booked;

    /// <summary>Walk-in customers who have come up to the counter since the run began.</summary>
    public int Arrivals => _watch.Arrivals;

    public long Frames { get; private set; }
    public int DaysPlayed { get; private set; }

    /// <summary>Live objects and their components when each day's start button had been pressed.</summary>
    public List<(int Objects, int Components)> SizeAtDayStart { get; } = new();

    /// <summary>Plays from the shop front through one day and its report back to the shop front.</summary>
    public RobotDay PlayDay()
    {
        var gameDay = Game.DayController.DayCount;
        _watch.NewDay();
        _bought.Clear();
        _reportOpen = false;
        _dayStarted = false;
        RobotDay day = null;
        for (var frames = 0; ; frames++)
        {
            if (frames > MaxFramesPerDay) throw Fault($"the day never came back to the shop front; the robot was at {Robot.Doing}");
            Frame();
            if (!_dayStarted && IsDayOpen())
            {
                _dayStarted = true;
                SizeAtDayStart.Add(RandomPlay.Size(_host.Scene));
                if (GrownSinceSecondDay() is { } grown) throw Fault(grown);
            }
            if (day == null && _reportOpen)
            {
                if (_watch.CheckClosedDay() is { } broken) throw Fault(broken);
                day = Figures(gameDay);
            }
            if (day != null && IsBackAtShopFront()) break;
        }
        DaysPlayed++;
        // the offer after the report may have sold something, and the money is what the shop front shows
        return day with { Money = Game.MoneyController.TotalMoney, Owned = Owned, Purchases = _bought.ToArray() };
    }

    // From day 2 on every day starts with the scene as large as on day 2 (day 1 builds what is made once).
    private string GrownSinceSecondDay()
    {
        if (SizeAtDayStart.Count < 3) return null;
        var (objects, components) = SizeAtDayStart[^1];
        var (second, secondComponents) = SizeAtDayStart[1];
        return objects == second && components == secondComponents
            ? null
            : $"the scene has {objects} objects and {components} components at this day's start, {second} and {secondComponents} at day 2's";
    }

    private RobotDay Figures(int gameDay)
    {
        var m = Game.MoneyController;
        var rent = Game.ShopController.DailyRentPrice;
        return new RobotDay(DaysPlayed + 1, gameDay, _watch.Served, _watch.Wrong, _watch.TimedOut, _watch.Online,
            m.TotalEarnedMoneyDaily, m.TotalEarnedTipDaily, m.TotalSpendMoneyDaily, rent, m.DayProfit(rent), m.TotalMoney,
            Game.RateController.ShopTotalRate, 0, Array.Empty<string>());
    }

    /// <summary>How many of the market's products are on sale (every one that a new game does not own for nothing).</summary>
    public int Catalogue
    {
        get
        {
            var n = 0;
            foreach (var r in Game.MarketController.MarketProductStructs) if (r.Price > 0f) n++;
            return n;
        }
    }

    /// <summary>How many of the products on sale the shop owns.</summary>
    public int Owned
    {
        get
        {
            var n = 0;
            foreach (var r in Game.MarketController.MarketProductStructs)
                if (r.Price > 0f && Game.Preferences.HasKey(r.Id)) n++;
            return n;
        }
    }

    // The start button was pressed: the shop front has gone and the day's accounts are open.
    private bool IsDayOpen() =>
        Game.GameController.IsPlaying && !_panels[UIPanels.ShopFrontViewPanel].IsPanelActive() && !Game.MoneyController.IsDayClosed;

    private bool IsBackAtShopFront() =>
        _panels[UIPanels.ShopFrontViewPanel].IsPanelActive() && !Game.ViewController.IsPassing &&
        !_panels[UIPanels.GameOverPanel].IsPanelActive() && !_panels[UIPanels.OfferPanel].IsPanelActive();

    private void Frame()
    {
        _watch.BeforeFrame();
        try
        {
            _host.Step();
        }
        catch (Exception e)
        {
            throw Fault($"{e.GetType().Name}: {e.Message}", e);
        }
        Frames++;
        if (_watch.AfterFrame() is { } broken) throw Fault(broken);
    }

    private RobotFault Fault(string what, Exception inner = null) =>
        new($"day {DaysPlayed + 1} (game day {Game.DayController.DayCount}), frame {Frames}: {what}", inner);

    public void Dispose()
    {
        if (_ownsHost) _host.Dispose();
    }
}
