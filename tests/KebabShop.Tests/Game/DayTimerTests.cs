using KebabShop.Engine.UI;
using KebabShop.Game.Core;

namespace KebabShop.Tests.Game;

public class DayTimerTests
{
    [Fact]
    public void ASixMinuteDayOffers36ChancesWarnsInTheLastHourAndEndsOnce()
    {
        using var g = new GameFixture();
        g.Store.SetString(Constants.HOW_TO_PLAY_WATCHED_KEY, ""); // the guide seen: it would hold the day still
        var time = g.Manager.TimeController;
        Assert.Equal(6f, time.DayTimeByRealTimeMinute);
        var overs = 0;
        var hoursSeen = new List<float>();
        time.OnDayIsOver += () => overs++;
        g.StartDay();

        var frames = 0;
        var warningStartedAtHour = -1f;
        while (!time.IsDayOver && frames < 30_000)
        {
            g.Host.Step(1, 1f / 60f);
            frames++;
            if (warningStartedAtHour < 0 && time.WarningCalls > 0) warningStartedAtHour = time.Hour;
            if (hoursSeen.Count == 0 || hoursSeen[^1] != time.Hour) hoursSeen.Add(time.Hour);
        }

        Assert.Equal(1, overs);
        Assert.Equal(21f, time.Hour);
        Assert.InRange(frames, 6 * 60 * 60 - 2, 6 * 60 * 60 + 2); // six real minutes at 60 frames per second
        Assert.Equal(36, g.Manager.CustomerController.ArrivalChances);
        Assert.Equal(36, g.Manager.OnlineCustomerController.ArrivalChances);
        Assert.Equal(20f, warningStartedAtHour);
        Assert.Equal(Enumerable.Range(9, 13).Select(h => (float)h), hoursSeen);
        Assert.InRange(time.WarningCalls, 30 * 60 - 2, 30 * 60 + 2); // every frame of the last game hour (30 s)

        g.Host.Step(600);
        Assert.Equal(1, overs); // frozen once over
        Assert.Equal(36, g.Manager.CustomerController.ArrivalChances);
    }

    [Fact]
    public void TheClockStandsStillOutsideARunningGameAndGoesOnFromTheSameTime()
    {
        using var g = new GameFixture();
        g.Store.SetString(Constants.HOW_TO_PLAY_WATCHED_KEY, ""); // the guide seen: it would hold the day still
        var time = g.Manager.TimeController;
        g.Host.Step(600);
        Assert.Equal(9f, time.Hour); // paused at start-up
        Assert.Equal(0f, time.Minute);

        g.StartDay();
        g.Host.Step(60 * 35); // 35 s: 10:10
        Assert.Equal(10f, time.Hour);
        Assert.Equal(10f, time.Minute);
        var chances = g.Manager.CustomerController.ArrivalChances;

        g.Manager.GameController.PauseGame();
        g.Host.Step(60 * 60);
        Assert.Equal(10f, time.Hour);
        Assert.Equal(10f, time.Minute);
        Assert.Equal(chances, g.Manager.CustomerController.ArrivalChances);

        g.Manager.GameController.ContinueGame();
        g.Host.Step(60 * 5);
        Assert.Equal(20f, time.Minute);
    }

    [Fact]
    public void AFrameThatJumpsOverAChanceMinuteOffersNoChanceForIt()
    {
        using var g = new GameFixture();
        g.Store.SetString(Constants.HOW_TO_PLAY_WATCHED_KEY, ""); // the guide seen: it would hold the day still
        var time = g.Manager.TimeController;
        g.StartDay();
        // 0.1 s frames (capped) move the clock 12 game seconds each: minute 0 is left, no minute skipped.
        g.Host.Step(5, 0.1f);
        Assert.Equal(1, g.Manager.CustomerController.ArrivalChances);
        time.Minute = 19f; // stand just before 20, then jump past 20 and 21 at once
        time.Minute = 22f;
        Assert.Equal(1, g.Manager.CustomerController.ArrivalChances);
    }

    [Fact]
    public void TheRestartAndTheNextStartBringTheDayBackToNine()
    {
        using var g = new GameFixture();
        g.Store.SetString(Constants.HOW_TO_PLAY_WATCHED_KEY, ""); // the guide seen: it would hold the day still
        var time = g.Manager.TimeController;
        g.StartDay();
        g.Host.Step(60 * 100);
        Assert.True(time.Hour > 9f);
        g.StartDay();
        Assert.Equal(9f, time.Hour);
        Assert.False(time.IsDayStarted); // the restart that follows the start clears it
        Assert.False(time.IsDayOver);
    }

    [Theory]
    [InlineData(0f, "00")]
    [InlineData(5f, "05")]
    [InlineData(9f, "09")]
    [InlineData(10f, "10")]
    [InlineData(59f, "59")]
    public void TheWallClockShowsTwoDigitsBelowTen(float value, string text)
    {
        Assert.Equal(text, Clock.TwoDigits(value));
    }

    [Fact]
    public void TheWallClockTurnsItsHandsAndWritesItsTimeOnlyWhileTheGameRuns()
    {
        using var g = new GameFixture();
        g.Store.SetString(Constants.HOW_TO_PLAY_WATCHED_KEY, ""); // the guide seen: it would hold the day still
        var o = g.Host.Scene.CreateObject("Clock");
        var hourHand = g.Host.Scene.CreateObject("HourHand", o);
        var minuteHand = g.Host.Scene.CreateObject("MinuteHand", o);
        var text = g.Host.Scene.CreateObject("Text", o).AddComponent<Text>();
        var clock = o.AddComponent(new Clock { HourHand = hourHand, MinuteHand = minuteHand, TextTime = text, BasedOnRealTimeByMinutes = 24f });
        clock.Initialize(g.Manager);
        g.Host.Step(10);
        Assert.Equal("", text.Content);

        g.StartDay(); // the restart puts the clock 525 real s into its turn: 8:45 on a 24-minute turn
        g.Host.Step(1, 0.001f);
        Assert.Equal("08:45:00", text.Content);
        Assert.Equal(8f, clock.Hour);
        var expectedMinuteAngle = (525f + 0.001f) / (24f * 60f) * -360f * 24f - 180f;
        Assert.Equal(expectedMinuteAngle, minuteHand.Transform.LocalRotation, 1);
    }
}
