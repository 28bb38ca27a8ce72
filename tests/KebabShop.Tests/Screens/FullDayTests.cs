/*
 * Plays one shortened day from start to report and on to the next morning, checking how its profit
 * is booked. The day's income and spending are set directly on the money controller, then the
 * clock runs until the day ends and the report opens. The total, the report's text and the day
 * number are then compared with values worked out in the test.
 */
using KebabShop.Game.Core;
using KebabShop.Tests.Game;

namespace KebabShop.Tests.Screens;

public class FullDayTests
{
    [Fact]
    public void ADayFromTheStartButtonToTheReportBooksItsProfit()
    {
        using var g = new GameFixture();
        g.Store.SetString(Constants.HOW_TO_PLAY_WATCHED_KEY, ""); // the first day's guide would cover the report
        g.Store.SetFloat(Constants.PLAYER_PREFS_TOTALMONEY, 100f);
        // At this setting a game minute lasts 1/12 s, so the twelve hours from 9:00 take 720 / 12
        // = 60 s, well inside the 130 s limit below.
        g.Manager.TimeController.DayTimeByRealTimeMinute = 1f;
        g.StartDay();
        g.Manager.MoneyController.TotalEarnedMoneyDaily = 64f;
        g.Manager.MoneyController.TotalSpendMoneyDaily = 12f;
        Assert.True(g.Host.StepUntil(() => g.Manager.TimeController.IsDayOver, 130f));
        Assert.True(g.Host.StepUntil(() => g.Report().IsOpen(), 10f));
        g.Host.StepSeconds(1f);

        var profit = 64f - 12f - g.Manager.ShopController.DailyRentPrice;
        // The total gains only the whole part of the profit, while the report shows two decimals.
        // With a rent of 10.5 the profit would be 41.5: the total becomes 141 and the report reads
        // 41.50$.
        Assert.Equal(100f + MathF.Truncate(profit), g.Manager.MoneyController.TotalMoney);
        Assert.Equal(profit.ToString("f2", System.Globalization.CultureInfo.InvariantCulture) + "$", g.Report().TextTotalProfitAmount.Content);
        // GameOver is the state of a day that has ended, not of a lost game: the next day follows
        // from it.
        Assert.Equal(GameState.GameOver, g.Manager.GameController.GameState);
        g.ClickWidget(g.Report().ButtonGoNextDay.SceneObject);
        g.Host.StepSeconds(1f);
        Assert.Equal(2, g.Manager.DayController.DayCount);
        Assert.True(g.ShopFront().IsOpen());
    }
}
