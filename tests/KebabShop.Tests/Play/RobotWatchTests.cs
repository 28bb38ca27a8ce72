using KebabShop.Engine.Hosting;
using KebabShop.Game.Customers;
using KebabShop.Game.Play.Robot;
using KebabShop.Tests.Customers;
using KebabShop.Tests.Online;

namespace KebabShop.Tests.Play;

/// <summary>
/// The robot's watch on the real scene when a visit ends in the very frame the shop shuts at 21:00: the day's earnings
/// are still what the customers served right paid, and each visit is counted as it ended.
/// </summary>
public class RobotWatchTests
{
    [Theory]
    [InlineData("right bag", 1, 0, 0)]
    [InlineData("wrong bag", 0, 1, 0)]
    [InlineData("no bag", 0, 0, 1)]
    public void AWalkInVisitEndingAsTheShopShutsIsCountedAsItWasPaid(string ending, int served, int wrong, int timedOut)
    {
        using var v = new CustomerVisit();
        var m = v.Game.Manager;
        var watch = new RobotWatch(m);
        watch.NewDay();
        v.Arrive().AskAnythingElse().Confirm();
        Frame(watch, v.Game.Host); // the watch sees the paid visit
        var price = v.Price;

        watch.BeforeFrame();
        if (ending == "right bag") m.OrderController.ServerOrderToCustomer(v.RightBag);
        if (ending == "wrong bag") m.OrderController.ServerOrderToCustomer([]);
        m.TimeController.DayIsOver();
        v.Game.Host.Step();

        Assert.Null(watch.AfterFrame());
        Assert.Equal(ending == "right bag" ? price : 0f, m.MoneyController.TotalEarnedMoneyDaily);
        Assert.Null(watch.CheckClosedDay());
        Assert.Equal((served, wrong, timedOut), (watch.Served, watch.Wrong, watch.TimedOut));
    }

    [Fact]
    public void AnOnlineOrderCompletedAsTheShopShutsCountsAsServed()
    {
        var t = new TabletFixture();
        var watch = new RobotWatch(t.M);
        watch.NewDay();
        var card = t.Arrive();
        t.Accept(card);
        Frame(watch, t.Game.Host);
        var price = t.Price(card);
        t.Queue.CompletedOrder = OrderController.ExpectedList(card.CurrentOrder); // packed right

        watch.BeforeFrame();
        card.ButtonCompleteClicked();
        t.M.TimeController.DayIsOver();
        t.Game.Host.Step();

        Assert.Null(watch.AfterFrame());
        Assert.Equal(price, t.Earned);
        Assert.Null(watch.CheckClosedDay());
        Assert.Equal((1, 1, 0), (watch.Served, watch.Online, watch.TimedOut));
    }

    private static void Frame(RobotWatch watch, HeadlessHost host)
    {
        watch.BeforeFrame();
        host.Step();
        Assert.Null(watch.AfterFrame());
    }
}
