/*
 * Checks the report's sums, its advert reward, its two day buttons and the achievements for
 * survived days. The Report helper skips playing: it writes the day's figures into the controllers
 * and opens the panel, and that opening books the profit. What a test then does to the panel moves
 * money on top of that first booking. The advert needs about a second to load and fifteen to play,
 * so the tests step the host by those spans between presses.
 */
using KebabShop.Game.Ads;
using KebabShop.Game.Core;
using KebabShop.Game.Market;
using KebabShop.Game.UI;
using KebabShop.Tests.Ads;
using KebabShop.Tests.Game;

namespace KebabShop.Tests.Screens;

/// <summary>
/// Profit here is revenue plus tips minus supplies minus rent. The text shows it to the cent, while
/// the booking drops the cents.
/// </summary>
public class DayReportTests
{
    /// <summary>A game with the day's figures set as a played day would leave them, the report then opened.</summary>
    private static GameFixture Report(float revenue, float tips, float supplies, float rent, float money = 0f, int day = 2)
    {
        // The figures and the starting money must be in place before the panel is shown, because
        // opening it does the booking.
        var g = new GameFixture();
        g.Manager.DayController.DayCount = day;
        g.Manager.MoneyController.TotalMoney = money;
        var m = g.Manager.MoneyController;
        m.TotalEarnedMoneyDaily = revenue;
        m.TotalEarnedTipDaily = tips;
        m.TotalSpendMoneyDaily = supplies;
        g.Manager.ShopController.DailyRentPrice = rent;
        g.Manager.UIManager.ShowAnimationallyPanel(UIPanels.GameOverPanel, UIEntranceAnimationType.ScaleUp);
        g.Host.Step();
        return g;
    }

    /// <summary>
    /// Same order as the text arrays in the test rows: revenue, tips, supplies, rent, profit.
    /// </summary>
    private static string[] Texts(GameOverPanel r) =>
        [r.TextRevenueAmount.Content, r.TextTipsAmount.Content, r.TextSuppliesUsedAmount.Content, r.TextRentAmount.Content, r.TextTotalProfitAmount.Content];

    [Theory]
    [InlineData(100f, 10f, 30f, 50f, 30f, new[] { "+100.00$", "+10.00$", "-30.00$", "-50.00$", "30.00$" })]
    [InlineData(40f, 0f, 20f, 20f, 0f, new[] { "+40.00$", "+0.00$", "-20.00$", "-20.00$", "0.00$" })]
    [InlineData(12.5f, 1f, 10f, 20f, -16f, new[] { "+12.50$", "+1.00$", "-10.00$", "-20.00$", "-16.50$" })]
    [InlineData(50f, 2.75f, 20f, 20f, 12f, new[] { "+50.00$", "+2.75$", "-20.00$", "-20.00$", "12.75$" })]
    public void TheAccountsBookTheWholeDollarsOfTheProfit(float revenue, float tips, float supplies, float rent, float booked, string[] texts)
    {
        // Cents are cut towards zero in both directions: 12.5 + 1 - 10 - 20 is -16.50 and books
        // -16, and 50 + 2.75 - 20 - 20 is 12.75 and books 12.
        using var g = Report(revenue, tips, supplies, rent, money: 100f);
        var r = g.Report();
        Assert.Equal(texts, Texts(r));
        Assert.Equal(100f + booked, g.Manager.MoneyController.TotalMoney);
        // A profit of exactly 0 is no loss, so the second row gets the next-day button.
        var loss = revenue + tips - supplies - rent < 0f;
        Assert.Equal(!loss, r.ButtonGoNextDay.SceneObject.ActiveSelf);
        Assert.Equal(loss, r.ButtonRepeatDay.SceneObject.ActiveSelf);
    }

    /// <summary>Presses the report's advert button, waits for the advert and watches it to its end.</summary>
    private static void WatchTheAdvert(GameFixture g)
    {
        // The video must have loaded by now, about a second after the report opens. An earlier
        // press does nothing and the check below fails.
        g.ClickWidget(g.Report().ButtonWatchAds.SceneObject);
        Assert.True(g.Advert().IsPlaying);
        g.Host.StepSeconds(15.1f);
        Assert.False(g.Advert().IsPlaying);
    }

    [Fact]
    public void WatchingTheAdvertToItsEndDoublesTheTipsAndBooksTheDayAgain()
    {
        using var g = Report(100f, 10f, 30f, 50f);
        var r = g.Report();
        // 100 + 10 - 30 - 50 = 30, booked on opening onto a starting balance of 0.
        Assert.Equal(30f, g.Manager.MoneyController.TotalMoney);

        // The video is still loading: the button says so and a press does nothing.
        Assert.False(r.ButtonWatchAds.Interactable);
        Assert.True(r.ButtonWatchAdsLoading.IsLoading);
        g.ClickWidget(r.ButtonWatchAds.SceneObject);
        Assert.False(g.Advert().IsPlaying);

        g.Host.StepSeconds(1f);
        Assert.True(r.ButtonWatchAds.Interactable);
        Assert.False(r.ButtonWatchAdsLoading.IsLoading);
        g.ClickWidget(r.ButtonWatchAds.SceneObject);
        Assert.True(g.Advert().IsPlaying);
        // Just short of the end. The 0.6 seconds further down bring the total to 15.1, and the
        // reward comes within that span.
        g.Host.StepSeconds(14.5f);
        Assert.Equal(10f, g.Manager.MoneyController.TotalEarnedTipDaily); // nothing before the end

        g.Host.StepSeconds(0.6f);
        Assert.False(g.Advert().IsPlaying);
        // Doubled tips raise the profit from 30 to 100 + 20 - 30 - 50 = 40.
        Assert.Equal(20f, g.Manager.MoneyController.TotalEarnedTipDaily);
        Assert.Equal("40.00$", r.TextTotalProfitAmount.Content);
        Assert.Equal("+20.00$", r.TextTipsAmount.Content);
        // The new profit is booked in full on top of the first booking: 30 + 40 = 70, not just the
        // extra 10.
        Assert.Equal(70f, g.Manager.MoneyController.TotalMoney);
        Assert.True(r.ParticleSystemRewardCoin.IsPlaying);
        Assert.True(r.ParticleSystemRewardBankNote.IsPlaying);

        // Taken once per opening: the button stays off even when the next video is ready.
        g.Host.StepSeconds(1.5f);
        // Proves that a video is ready, so the button is off because the reward was taken and not
        // because nothing has loaded.
        Assert.True(AdvertismentManager.IsRewardedAdsReady());
        Assert.False(r.ButtonWatchAds.Interactable);
        Assert.False(r.ButtonWatchAdsLoading.IsLoading);
        g.ClickWidget(r.ButtonWatchAds.SceneObject);
        Assert.False(g.Advert().IsPlaying);
        Assert.Equal(70f, g.Manager.MoneyController.TotalMoney);
    }

    [Fact]
    public void AnAdvertReadyWhileTheReportIsOpenTurnsTheButtonOnInTheNextFrame()
    {
        using var g = Report(100f, 10f, 30f, 50f);
        var r = g.Report();
        // The cap of 600 frames makes a video that never loads fail at the check after the loop
        // instead of hanging the run.
        for (var frame = 0; frame < 600 && !AdvertismentManager.IsRewardedAdsReady(); frame++)
        {
            Assert.False(r.ButtonWatchAds.Interactable);
            Assert.True(r.ButtonWatchAdsLoading.IsLoading);
            g.Host.Step();
        }
        Assert.True(AdvertismentManager.IsRewardedAdsReady());
        // The panel gets one frame to notice that the video is ready.
        g.Host.Step();
        Assert.True(r.ButtonWatchAds.Interactable);
        Assert.False(r.ButtonWatchAdsLoading.IsLoading);
    }

    [Fact]
    public void ClosingTheAdvertEarlyPaysNothingAndTheButtonStays()
    {
        using var g = Report(100f, 10f, 30f, 50f);
        var r = g.Report();
        g.Host.StepSeconds(1f);
        g.ClickWidget(r.ButtonWatchAds.SceneObject);
        // Well inside the advert's fifteen seconds, so the close button cuts it short.
        g.Host.StepSeconds(6f);
        g.ClickWidget(g.Advert().ButtonClose.SceneObject);
        Assert.False(g.Advert().IsPlaying);
        // Tips and money stand as they did before the advert: no reward and no second booking.
        Assert.Equal(10f, g.Manager.MoneyController.TotalEarnedTipDaily);
        Assert.Equal(30f, g.Manager.MoneyController.TotalMoney);
        Assert.True(r.ButtonWatchAdsLoading.IsLoading); // the next video is on its way

        // Closing early used up the loaded video, so the next one needs its own second before the
        // button works.
        g.Host.StepSeconds(1.1f);
        Assert.True(r.ButtonWatchAds.Interactable);
        WatchTheAdvert(g);
        // 30 from the opening plus 40 for the one advert watched to its end.
        Assert.Equal(70f, g.Manager.MoneyController.TotalMoney); // rewarded once
    }

    /// <summary>On a loss day the reward's figures replace the day's booking: watching never costs money.</summary>
    [Theory]
    [InlineData(20f, 5f, 10f, 20f, "0.00$", 50f, true)]    // -5 becomes 0: the day books 0 in all
    [InlineData(20f, 5f, 30f, 20f, "-20.00$", 30f, false)] // -25 becomes -20: the day books -20, not -45
    [InlineData(20f, 10f, 10f, 20f, "10.00$", 60f, true)]  // 0 is no loss: the profit is booked once more (0 + 10)
    public void OnALossDayTheRewardReplacesTheDaysBooking(float revenue, float tips, float supplies, float rent,
        string profitText, float moneyAfter, bool nextDay)
    {
        // Starting from 50, the opening books -5, -25 or 0, which leaves 45, 25 or 50 before the
        // advert is watched.
        using var g = Report(revenue, tips, supplies, rent, money: 50f);
        var r = g.Report();
        g.Host.StepSeconds(1f);
        WatchTheAdvert(g);
        Assert.Equal(profitText, r.TextTotalProfitAmount.Content);
        // On a loss the first booking is undone before the new one is made: 45 + 5 + 0 = 50 and 25
        // + 25 - 20 = 30. With no loss the new profit is simply added: 50 + 10 = 60.
        Assert.Equal(moneyAfter, g.Manager.MoneyController.TotalMoney);
        // In the first row the reward lifts the loss to 0, so the next-day button has to replace
        // the repeat button.
        Assert.Equal(nextDay, r.ButtonGoNextDay.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(true, 3, 4)]
    [InlineData(false, 3, 3)]
    public void TheDayButtonsLeadBackToTheShopFront(bool profitable, int day, int expectedDay)
    {
        // Rent of 20 against takings of 100 or 0 gives a profit of 80 or a loss of 20.
        using var g = Report(profitable ? 100f : 0f, 0f, 0f, 20f, day: day);
        var r = g.Report();
        g.Host.StepSeconds(0.5f);
        // Hidden first, so finding it open later shows that the day button brought it up.
        g.Manager.UIManager.HidePanel(UIPanels.ShopFrontViewPanel);
        g.ClickWidget((profitable ? r.ButtonGoNextDay : r.ButtonRepeatDay).SceneObject);
        g.Host.StepSeconds(1f);
        Assert.Equal(expectedDay, g.Manager.DayController.DayCount);
        // The day has to reach the store as well as the controller; after a loss both keep the
        // same number.
        Assert.Equal(expectedDay, g.Store.GetInt(Constants.DAY_KEY));
        Assert.True(g.ShopFront().IsOpen());
        Assert.False(r.IsOpen());
        // Booked once when the report opened; leaving through either button books nothing more.
        Assert.Equal(profitable ? 80f : -20f, g.Manager.MoneyController.TotalMoney);
    }

    [Theory]
    [InlineData(1, 10f, "FirstDayCompleted")]
    [InlineData(1, 0f, "FirstDayCompleted")] // breaking even is no loss: the day is survived
    [InlineData(1, -1f, null)]
    [InlineData(3, 10f, "First3DayCompleted")]
    [InlineData(5, 10f, "First5DayCompleted")]
    [InlineData(100, 10f, "First100DayCompleted")]
    [InlineData(5, -10f, null)]
    [InlineData(2, 10f, null)]
    [InlineData(4, 10f, null)]
    public void SurvivedMilestoneDaysGrantTheirAchievement(int day, float profit, string achievement)
    {
        // Takings are set to the rent of 20 plus the wanted profit, so the profit is exactly the
        // row's number.
        using var g = Report(20f + profit, 0f, 0f, 20f, day: day);
        foreach (var type in Enum.GetValues<AchievementType>())
        {
            // Other achievements are ignored. Each day achievement must be in the store exactly
            // when it is the expected one, and a null expectation matches none of them.
            if (type.ToString().Contains("DayCompleted"))
                Assert.Equal(type.ToString() == achievement, g.Store.HasKey(type.ToString()));
        }
    }
}
