/*
 * Checks what opening a day sets up: the spawn rates, patience and tip scale, the rent, and
 * whether the guide appears. A test builds its own GameFixture, puts values into the store and
 * DayCount, and only then calls StartDay, because the day's values are worked out at that call.
 * Days 1 to 3 are expected to hold fixed values, and from day 4 the base values plus the stored
 * effects.
 */
using KebabShop.Game.Core;
using KebabShop.Tests.Game;

namespace KebabShop.Tests.Screens;

public class ShopOpeningTests
{
    /// <summary>
    /// The negative spawn rates are markers and not rates: the test turns -1, -2 and -3 into the
    /// controller's own field for that day, so a change of tuning does not break these rows.
    /// </summary>
    public static TheoryData<int, float, float, float> FirstDays => new()
    {
        // day, spawn rate, patience, tip scale (the first days' spawn rates come from the tuning file)
        { 1, -1f, 100f, 10f },
        { 2, -2f, 80f, 7f },
        { 3, -3f, 60f, 6f },
    };

    [Theory]
    [MemberData(nameof(FirstDays))]
    public void TheFirstThreeDaysIgnoreTheStoredEffects(int day, float spawnMarker, float patience, float tips)
    {
        using var g = new GameFixture();
        g.Store.SetFloat(Constants.SPAWN_RATE_EFFECT_KEY, 25f);
        g.Store.SetFloat(Constants.PATIENT_RATE_EFFECT_KEY, 30f);
        g.Store.SetFloat(Constants.TIP_RATE_EFFECT_KEY, 4f);
        g.Store.SetFloat(Constants.ONLINE_SPAWN_RATE_EFFECT_KEY, 20f);
        g.Manager.DayController.DayCount = day;
        // Read before the day starts, so the comparison further down shows that StartDay kept the
        // online rate as it was although an effect of 20 is stored.
        var online = g.Manager.OnlineCustomerController.OnlineCustomerSpawnRate;
        g.StartDay();

        var c = g.Manager.CustomerController;
        // The last arm takes -3 and any other marker, so a row added for another day needs an arm
        // of its own.
        var expectedSpawn = spawnMarker switch
        {
            -1f => c.CustomerSpawnRateFirstDay,
            -2f => c.CustomerSpawnRateSecondDay,
            _ => c.CustomerSpawnRateThirdDay,
        };
        Assert.Equal(expectedSpawn, c.CustomerSpawnRate);
        Assert.Equal(patience, c.CustomerPatienceTime);
        Assert.Equal(tips, c.CustomerTipScale);
        Assert.Equal(online, g.Manager.OnlineCustomerController.OnlineCustomerSpawnRate);
        Assert.Equal(GameState.OnGoingGame, g.Manager.GameController.GameState);
        Assert.False(g.ShopFront().IsOpen());
    }

    [Theory]
    [InlineData(1, 10f)]
    [InlineData(2, 15f)]
    [InlineData(3, 20f)]
    [InlineData(9, 20f)]
    public void TheRentIsLowerOnTheFirstTwoDaysAndTheReportChargesTheDaysRent(int day, float rent)
    {
        using var g = new GameFixture();
        // Stores the key that a first opening leaves behind, so the guide stays closed while the
        // day runs on to its report.
        g.Store.SetString(Constants.HOW_TO_PLAY_WATCHED_KEY, "");
        g.Manager.DayController.DayCount = day;
        g.StartDay();
        Assert.Equal(rent, g.Manager.ShopController.DailyRentPrice);
        // A known sum makes the charge easy to follow: on day 2 the rent is 15, so 30 earned
        // leaves 30 - 15 = 15 in TotalMoney.
        g.Manager.MoneyController.TotalEarnedMoneyDaily = 30f;
        g.Manager.TimeController.DayIsOver();
        // The report is waited for, up to 10 seconds of stepped time, and its text and the new
        // total are read only after one more second.
        Assert.True(g.Host.StepUntil(() => g.Report().IsOpen(), 10f));
        g.Host.StepSeconds(1f);
        Assert.Equal("-" + rent.ToString("f2", System.Globalization.CultureInfo.InvariantCulture) + "$", g.Report().TextRentAmount.Content);
        Assert.Equal(30f - rent, g.Manager.MoneyController.TotalMoney);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(12)]
    public void FromDayFourTheBaseValuesPlusTheStoredEffectsHold(int day)
    {
        using var g = new GameFixture();
        g.Store.SetFloat(Constants.SPAWN_RATE_EFFECT_KEY, 25f);
        g.Store.SetFloat(Constants.PATIENT_RATE_EFFECT_KEY, 30f);
        g.Store.SetFloat(Constants.TIP_RATE_EFFECT_KEY, 4f);
        g.Store.SetFloat(Constants.ONLINE_SPAWN_RATE_EFFECT_KEY, 20f);
        g.Manager.DayController.DayCount = day;
        g.StartDay();

        var c = g.Manager.CustomerController;
        // Spawn rate and patience stop at 100: a base of 80 with an effect of 25 would give 100
        // and not 105. The tip scale is a plain sum without a cap.
        Assert.Equal(Math.Min(100f, c.CustomerSpawnRateBase + 25f), c.CustomerSpawnRate);
        Assert.Equal(Math.Min(100f, c.CustomerPatienceTimeBase + 30f), c.CustomerPatienceTime);
        Assert.Equal(c.CustomerTipScaleBase + 4f, c.CustomerTipScale);
        var online = g.Manager.OnlineCustomerController;
        Assert.Equal(Math.Min(100f, online.OnlineCustomerSpawnRateBase + 20f), online.OnlineCustomerSpawnRate);
    }

    [Fact]
    public void TheGuideOpensOnTheFirstOpeningOnlyAlsoAcrossRestarts()
    {
        using var g = new GameFixture();
        Assert.False(g.Guide().IsOpen());
        g.StartDay();
        Assert.True(g.Guide().IsOpen());
        Assert.Equal("", g.Store.GetString(Constants.HOW_TO_PLAY_WATCHED_KEY));
        Assert.True(g.Store.HasKey(Constants.HOW_TO_PLAY_WATCHED_KEY));

        // The guide can stay closed here only if the watched key outlives the first game, which is
        // why the second game comes from Restart and not from a new fixture.
        var again = g.Restart();
        again.Host.Step();
        again.StartDay();
        Assert.False(again.Guide().IsOpen());
    }

    [Fact]
    public void ClosingTheGuideShrinksItAway()
    {
        using var g = new GameFixture();
        g.StartDay();
        g.Host.StepSeconds(1f); // the close button grows in
        g.ClickWidget(g.Guide().ButtonClose.SceneObject);
        g.Host.StepSeconds(1f);
        Assert.False(g.Guide().IsOpen());
    }
}
