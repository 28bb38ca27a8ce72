/*
 * Tests when achievements are granted, by setting up a game's state, running a day, a report or a
 * purchase, and reading the result from the controller or the store. The store keeps a number
 * under the achievement's name, where 0 means earned and 1 claimed. The day and report tests drive
 * GameFixture, while the purchase test goes through the market screen with MarketFixture.
 */
using KebabShop.Game.Core;
using KebabShop.Game.Market;
using KebabShop.Tests.Game;
using KebabShop.Tests.Screens;

namespace KebabShop.Tests.Market;

public class AchievementTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void GrantingAnEarnedOrClaimedAchievementChangesNothing(int stored)
    {
        using var g = new GameFixture();
        var achievements = g.Manager.AchievementController;
        var row = Array.Find(achievements.AchievementObjects, r => r.CurrentAchievementType == AchievementType.FirstTipGotIt)!;
        g.Store.SetInt("FirstTipGotIt", stored);
        // A marker no game code would write: if granting redrew the rows, the label would lose it.
        row.TextButtonClaim.Content = "untouched";
        achievements.ApplyAchievement(AchievementType.FirstTipGotIt);
        Assert.Equal(stored, g.Store.GetInt("FirstTipGotIt"));
        Assert.Equal("untouched", row.TextButtonClaim.Content); // the rows were not redrawn
    }

    [Fact]
    public void OnlyTheFirstDayStartOfANewGameGrantsFirstDayStarted()
    {
        using var g = new GameFixture();
        g.Store.SetString(Constants.HOW_TO_PLAY_WATCHED_KEY, "");
        Assert.False(g.Manager.AchievementController.IsEarned(AchievementType.FirstDayStarted));
        g.StartDay();
        Assert.Equal(0, g.Store.GetInt("FirstDayStarted"));
        // After this call the achievement must count as claimed, and the second day start below
        // must not set it back to earned.
        g.Manager.AchievementController.ApplyAchievementOnSteam(AchievementType.FirstDayStarted);
        g.StartDay();
        Assert.True(g.Manager.AchievementController.IsClaimed(AchievementType.FirstDayStarted));
    }

    [Fact]
    public void DayFiveAtALossGrantsNothingAndTheRepeatedDayWithoutALossDoes()
    {
        using var g = new GameFixture();
        g.Store.SetString(Constants.HOW_TO_PLAY_WATCHED_KEY, "");
        g.Manager.DayController.DayCount = 5;
        var report = g.Report();
        var money = g.Manager.MoneyController;
        g.StartDay();
        // Takings are set after the day starts and before the report is calculated. Here 5 less a
        // rent of 20 is already a loss of 15.
        money.TotalEarnedMoneyDaily = 5f; // rent 20: a loss
        report.CalculateIncomesAndExpenses();
        Assert.False(g.Manager.AchievementController.IsEarned(AchievementType.First5DayCompleted));
        g.StartDay();
        // Now 60 covers the rent, and the same calculation grants the achievement.
        money.TotalEarnedMoneyDaily = 60f;
        report.CalculateIncomesAndExpenses();
        Assert.True(g.Manager.AchievementController.IsEarned(AchievementType.First5DayCompleted));
        // The day count has not moved, so both reports were for day five.
        Assert.Equal(5, g.Manager.DayController.DayCount);
    }

    [Fact]
    public void TheFirstPurchasesGrantTheirAchievements()
    {
        using var f = new MarketFixture();
        // The money is exactly the sum of the three prices, so each purchase is affordable and
        // nothing is left over.
        f.Money = f.PriceOf("MarketGameBox", "MarketOnlineOrders", "MarketFloorOak");
        f.OpenFromShopFront();
        f.Buy("MarketGameBox");
        f.Buy("MarketOnlineOrders");
        f.Buy("MarketFloorOak");
        var a = f.M.AchievementController;
        Assert.True(a.IsEarned(AchievementType.FirstPurchasedItem));
        Assert.True(a.IsEarned(AchievementType.FirstPurchasedGameBox));
        Assert.True(a.IsEarned(AchievementType.FirstPurchasedOnlineSystem));
        Assert.True(a.IsEarned(AchievementType.FirstPurchasedFloor));
        // A floor was bought but no wall, which shows that the grant follows the kind of product.
        Assert.False(a.IsEarned(AchievementType.FirstPurchasedWall));
    }
}
