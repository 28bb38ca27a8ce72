using KebabShop.Game.Play.Robot;
using KebabShop.Tools.Economy;

namespace KebabShop.Tests.Play;

/// <summary>The balance figures the economy report is judged by, from short made-up runs.</summary>
public class EconomyFiguresTests
{
    // A day played: its profit, the money after it, how many of the catalogue are owned and what was bought.
    private static RobotDay Day(int played, float profit, float money, int owned, params string[] bought) =>
        new(played, played, Served: 3, Wrong: 1, TimedOut: 0, Online: 1, Revenue: 20f, Tips: 5f, Supplies: 5f, Rent: 20f,
            profit, money, Rating: 4f, owned, bought);

    [Fact]
    public void PurchasesLossesAndTheCatalogueAreDatedByTheDayPlayed()
    {
        var days = new[]
        {
            Day(1, -5f, 10f, 0),
            Day(2, -5f, 5f, 0),
            Day(3, 40f, 0f, 1, "MarketTomato"),
            Day(4, -1f, 0f, 1),
            Day(5, -1f, 0f, 1),
            Day(6, -1f, 0f, 1),
            Day(7, 90f, 10f, 3, "MarketLettuce", "MarketWater"),
        };

        var f = EconomyFigures.Of(days, catalogue: 3);

        Assert.Equal(3, f.FirstPurchaseOn);
        Assert.Equal(3, f.Purchases);
        Assert.Equal(2, f.PurchaseDaysEarly);
        Assert.Equal(4, f.LongestGapEarly); // days 3 to 7
        Assert.Equal(7, f.CatalogueDoneOn);
        Assert.Equal(3, f.LongestLossRun);
        Assert.Equal(5, f.LossDays);
        Assert.Null(f.MoneyAfterEarlyDays); // the run is shorter than the early days
        Assert.Equal(21, f.Served);
        Assert.Equal(0.75f, f.ShareOf(f.Served), 3);
    }

    [Theory]
    [InlineData(30, 0, 30)] // nothing bought in thirty days: the wait is the whole stretch
    [InlineData(40, 35, 30)] // a purchase after the early days does not shorten their wait
    [InlineData(40, 10, 20)] // the stretch after the last early purchase counts to day 30
    public void TheLongestEarlyWaitRunsToTheEndOfTheEarlyDays(int length, int boughtOn, int longestWait)
    {
        var days = Enumerable.Range(1, length)
            .Select(d => d == boughtOn ? Day(d, 1f, d, 1, "MarketTomato") : Day(d, 1f, d, 0))
            .ToArray();

        var f = EconomyFigures.Of(days, catalogue: 2);

        Assert.Equal(longestWait, f.LongestGapEarly);
        Assert.Equal(30f, f.MoneyAfterEarlyDays);
        Assert.Null(f.CatalogueDoneOn);
    }
}
