using KebabShop.Game.Core;
using KebabShop.Game.Play.Robot;
using KebabShop.Tests.Game;
using Xunit.Abstractions;

namespace KebabShop.Tests.Play;

/// <summary>
/// The robot plays two short days with the pointer alone, from a shop with money to spend and online orders: it reaches the counter,
/// the kitchen, the market, the tablet's online orders, the gift and the report, and every rule it watches holds on
/// every frame (a broken one fails the run with its day and frame). Start money plus every booking is the end money.
/// </summary>
public class RobotRunTests(ITestOutputHelper output)
{
    [Fact]
    public void TwoDaysReachEveryPartAndKeepTheMoneyToTheCent()
    {
        const float startMoney = 1500f;
        using var g = new GameFixture(seed: 3, settings: s =>
        {
            s.SetFloat(Constants.PLAYER_PREFS_TOTALMONEY, startMoney);
            s.SetString("MarketOnlineOrders", "Active"); // the tablet's online orders and the package machine
            s.SetString("MarketDeliveryBoxes", "Active");
        });
        var run = new RobotRun(g.Host, skill: 0.8f, seed: 3, dayMinutes: 0.75f);
        var notes = new List<string>();
        run.Robot.Noted += notes.Add;

        var days = new[] { run.PlayDay(), run.PlayDay() };

        foreach (var d in days) output.WriteLine(d.ToString() + " bought " + string.Join(", ", d.Purchases));
        foreach (var n in notes) output.WriteLine(n);
        var t = run.Robot.Tally;
        output.WriteLine($"{run.Frames} frames; presses {t.Presses}, walk-ins {t.WalkInOrdersTaken} of {run.Arrivals}, bags {t.BagsHandedOver}, " +
            $"online {t.OnlineOrdersAccepted}/{t.OnlineOrdersDelivered}, purchases {t.Purchases}, activations {t.Activations}, events {t.SpecialEvents}, gifts {t.GiftsCollected}");

        Assert.Equal(startMoney, run.StartMoney);
        Assert.Equal(run.StartMoney + run.Booked, g.Manager.MoneyController.TotalMoney, 0.005);
        Assert.Equal(2, t.ReportsSeen);
        Assert.Equal(1, t.GiftsCollected);
        Assert.True(t.Purchases > 0, "nothing was bought in the market");
        Assert.True(days.Sum(d => d.Served) > 0, "nobody was served");
        Assert.True(t.OnlineOrdersAccepted > 0, "no online order was taken");
    }

    [Fact]
    public void TheSameFigureComingBackIsServedAgain()
    {
        using var g = new GameFixture(seed: 5);
        var controller = g.Manager.CustomerController;
        controller.Customers = [controller.Customers[0]]; // every visit is the same figure's
        var run = new RobotRun(g.Host, skill: 1f, seed: 5, dayMinutes: 1f);

        run.PlayDay();

        var t = run.Robot.Tally;
        Assert.True(run.Arrivals >= 3, $"only {run.Arrivals} visits in the day");
        // only a customer who comes up at the close may go without the order taken
        Assert.True(t.WalkInOrdersTaken >= run.Arrivals - 1, $"{run.Arrivals} visits, {t.WalkInOrdersTaken} orders taken");
    }

    [Fact]
    public void AnObjectLeftOverFromADayIsReportedAtTheNextDaysStart()
    {
        using var g = new GameFixture(seed: 2);
        var run = new RobotRun(g.Host, skill: 1f, seed: 2, dayMinutes: 0.2f);
        run.PlayDay();
        run.PlayDay();
        g.Host.Scene.CreateObject("Left over");

        var fault = Assert.Throws<RobotFault>(() => run.PlayDay());

        Assert.StartsWith("day 3 ", fault.Message);
        Assert.Contains("at day 2's", fault.Message);
    }
}
