using KebabShop.Game.Customers;
using KebabShop.Game.UI;
using KebabShop.Game.UI.Screens;
using KebabShop.Tests.Customers;
using KebabShop.Tests.Game;

namespace KebabShop.Tests.Screens;

/// <summary>The day's accounts close exactly once; after the close no money moves but the bookings, and what rose is booked.</summary>
public class DayAccountsTests
{
    /// <summary>The shop's money as the report leaves it, and every booking made on the way.</summary>
    private static (float Before, List<float> Bookings) Watch(CustomerVisit v)
    {
        var bookings = new List<float>();
        v.Money.Booked += bookings.Add;
        return (v.Money.TotalMoney, bookings);
    }

    private static void EndDayAndOpenReport(CustomerVisit v)
    {
        v.Game.Manager.TimeController.DayIsOver(); // what 21:00 does
        Assert.True(v.Game.Host.StepUntil(() => v.Game.Report().IsOpen(), 10f), "the report never opened");
        v.Game.Host.StepSeconds(3f); // long past every sentence, walk and money figure of the visit
    }

    [Theory]
    [InlineData(true)]  // the thanks is still being said at 21:00: its tip belongs to the day
    [InlineData(false)] // the refund is still being said at 21:00: it is paid back within the day
    public void AVisitStillEndingAtTheCloseIsSettledInTheDayAndNothingMovesAfter(bool rightBag)
    {
        using var v = new CustomerVisit(patience: 60f).Arrive().AskAnythingElse().Confirm();
        var price = v.Price;
        var bag = rightBag ? v.RightBag : [MealMenus.Soda];
        v.Game.Manager.OrderController.ServerOrderToCustomer(bag);
        v.Game.Host.Step(); // the speech box opens; the thanks or the refund is about to be said
        var (before, bookings) = Watch(v);

        EndDayAndOpenReport(v);

        var money = v.Money;
        Assert.True(money.IsDayClosed);
        Assert.Equal(rightBag ? price : 0f, money.TotalEarnedMoneyDaily);
        if (rightBag) Assert.True(money.TotalEarnedTipDaily > 0f, "the tip of the visit was lost");
        else Assert.Equal(0f, money.TotalEarnedTipDaily);
        var profit = money.DayProfit(v.Game.Manager.ShopController.DailyRentPrice);
        Assert.Equal([MathF.Truncate(profit)], bookings);
        Assert.Equal(before + MathF.Truncate(profit), money.TotalMoney);
        Assert.Equal(profit.ToString("f2", System.Globalization.CultureInfo.InvariantCulture) + "$", v.Game.Report().TextTotalProfitAmount.Content);
    }

    [Fact]
    public void OnceClosedTheDayTakesNoPaymentRefundTipOrCostAndShowsNoMoneyFigure()
    {
        using var v = new CustomerVisit().Arrive().AskAnythingElse().Confirm();
        EndDayAndOpenReport(v); // the waiting order was refunded at the close
        var money = v.Money;
        var figures = v.MoneyFigures().Count;

        money.TotalEarnedMoneyDaily += 50f;
        money.TotalSpendMoneyDaily += 5f;
        money.TotalEarnedTipDaily = 9f;
        v.Game.Host.Step();

        Assert.Equal(0f, money.TotalEarnedMoneyDaily);
        Assert.Equal(0f, money.TotalSpendMoneyDaily);
        Assert.Equal(0f, money.TotalEarnedTipDaily);
        Assert.Equal(figures, v.MoneyFigures().Count);
    }

    [Fact]
    public void ASecondPressOfOkPaysOnceAndPrintsOneReceipt()
    {
        using var v = new CustomerVisit().Arrive().AskAnythingElse().Confirm();
        var price = v.Price;
        v.Customer.OnButtonOkayClicked(); // pressed again while the button shrinks away
        v.Game.Host.Step();
        Assert.Equal(price, v.Money.TotalEarnedMoneyDaily);
        var receipts = new List<KebabShop.Game.Kitchen.Receipt>();
        foreach (var o in v.Game.Host.Scene.Find("Inside Order Receipt Point").Children)
            if (!o.IsRemoved && o.ActiveSelf && o.GetComponent<KebabShop.Game.Kitchen.Receipt>() is { } r) receipts.Add(r);
        Assert.Single(receipts);
    }

    [Fact]
    public void EveryBagStillOutGoesWithTheDay()
    {
        using var v = new CustomerVisit().Arrive().AskAnythingElse().Confirm();
        var kitchen = v.Game.Manager.KitchenController;
        foreach (var board in kitchen.Boards) kitchen.BagMachine.PackStuff(board); // two boards packed: two bags out
        Assert.Equal(2, kitchen.BagMachine.BagsOut.Count);
        EndDayAndOpenReport(v);
        Assert.Empty(kitchen.BagMachine.BagsOut);
        foreach (var root in v.Game.Host.Scene.Roots)
            Assert.False(!root.IsRemoved && root.ActiveSelf && root.GetComponent<KebabShop.Game.Kitchen.Bag>() != null, "a bag stayed after the day");
    }

    [Fact]
    public void TheReportBooksTheDayOnceHoweverOftenItOpens()
    {
        using var v = new CustomerVisit().Arrive().AskAnythingElse().Confirm();
        v.Serve(v.RightBag);
        var (before, bookings) = Watch(v);
        EndDayAndOpenReport(v);
        var report = v.Game.Report();
        report.AnimationalShow(UIEntranceAnimationType.ScaleUp); // opened again
        report.CalculateIncomesAndExpenses();
        Assert.Single(bookings);
        Assert.Equal(before + bookings[0], v.Money.TotalMoney);
    }

    [Fact]
    public void LeavingADayThroughTheMenuBooksItsTakingsOnceWithoutAReport()
    {
        using var v = new CustomerVisit().Arrive().AskAnythingElse().Confirm();
        v.Serve(v.RightBag);
        var money = v.Money;
        var profit = money.DayProfit(v.Game.Manager.ShopController.DailyRentPrice);
        var (before, bookings) = Watch(v);

        v.Game.Get<MainMenuPanel>(UIPanels.MainMenuPanel).ButtonGoBackLaunchPanelClicked();
        v.Game.Host.StepSeconds(3f);

        Assert.False(v.Game.Report().IsOpen());
        Assert.Equal([MathF.Truncate(profit)], bookings);
        Assert.Equal(before + MathF.Truncate(profit), money.TotalMoney);
        v.Game.StartDay(); // the next day starts from zero and books nothing more of the last
        v.Game.Host.Step();
        Assert.Single(bookings);
        Assert.Equal(0f, money.TotalEarnedMoneyDaily);
    }
}
