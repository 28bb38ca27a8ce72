using System.Numerics;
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
        var watch = PaidWhileWatched(v);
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
    public void AWrongBagsLateRefundIsExpectedAndAPaymentNoVisitMadeIsCaughtInItsFrame()
    {
        using var v = new CustomerVisit();
        var m = v.Game.Manager;
        var watch = PaidWhileWatched(v);

        // the refund comes once the refund sentence is said, frames after the wrong bag
        watch.BeforeFrame();
        m.OrderController.ServerOrderToCustomer([]);
        v.Game.Host.Step();
        Assert.Null(watch.AfterFrame());
        Assert.NotEqual(0f, m.MoneyController.TotalEarnedMoneyDaily);
        for (var i = 0; i < 600; i++) Frame(watch, v.Game.Host);
        Assert.Equal(0f, m.MoneyController.TotalEarnedMoneyDaily);
        Assert.Equal(1, watch.Wrong);

        watch.BeforeFrame();
        m.MoneyController.TotalEarnedMoneyDaily += 12f;
        v.Game.Host.Step();
        Assert.Equal("the day's earnings went from 0.00 to 12.00, +12.00 more than the paid visits explain", watch.AfterFrame());
    }

    [Fact]
    public void AnOnlineOrderCompletedAsTheShopShutsCountsAsServed()
    {
        var t = new TabletFixture();
        var watch = new RobotWatch(t.M);
        watch.NewDay();
        var card = t.Arrive();
        t.OpenOnlineOrders();
        Click(watch, t.Game.Host, HeadlessHost.ScreenPointOf(card.ButtonAccept.SceneObject));
        Assert.True(card.startWaitForOrder);
        var price = t.Price(card);
        Assert.Equal(price, t.Earned);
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

    // A watch from the day's start; the walk-in orders and pays with the OK button in frames the watch sees.
    private static RobotWatch PaidWhileWatched(CustomerVisit v)
    {
        var watch = new RobotWatch(v.Game.Manager);
        watch.NewDay();
        v.Arrive().AskAnythingElse();
        var ok = v.Customer.ButtonOkay.Transform.Position;
        Click(watch, v.Game.Host, v.Game.Host.WorldToScreen(new Vector2(ok.X, ok.Y)));
        Assert.True(v.Customer.startWaitForOrder);
        return watch;
    }

    // A press and a release, one watched frame each, as the robot's pointer does.
    private static void Click(RobotWatch watch, HeadlessHost host, Vector2 screen)
    {
        host.PointerDown(screen);
        Frame(watch, host);
        host.PointerUp();
        Frame(watch, host);
    }

    private static void Frame(RobotWatch watch, HeadlessHost host)
    {
        watch.BeforeFrame();
        host.Step();
        Assert.Null(watch.AfterFrame());
    }
}
