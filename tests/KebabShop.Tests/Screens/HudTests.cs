/*
 * Checks the texts and the warning effect of the HUD shown during a day. Both tests mark the guide
 * as seen and shorten the day to one real minute, then step the simulation to a chosen game time.
 * The first reads the clock and daily money labels; the second reaches the last hour, where the
 * timer box flashes, and then restarts the game to see the effect cleared.
 */
using KebabShop.Game.Core;
using KebabShop.Tests.Game;

namespace KebabShop.Tests.Screens;

public class HudTests
{
    [Fact]
    public void TheTimeAndTheDaysMoneyHaveNoLeadingZeros()
    {
        using var g = new GameFixture();
        g.Store.SetString(Constants.HOW_TO_PLAY_WATCHED_KEY, ""); // the guide seen: it would hold the day still
        g.Manager.TimeController.DayTimeByRealTimeMinute = 1f; // a game minute every 1/12 s
        g.StartDay();
        g.Host.Step();
        var hud = g.Hud();
        // The minute is not padded, so nine o'clock reads 9:0 and five past reads 9:5.
        Assert.Equal("9:0", hud.TextTime.Content);
        Assert.Equal("0$", hud.TextDailyMoney.Content);

        g.Host.StepUntil(() => g.Manager.TimeController.Minute == 5f, 5f);
        // One more frame after the time is reached, so the HUD has updated its label before it is
        // read.
        g.Host.Step();
        Assert.Equal("9:5", hud.TextTime.Content);
        g.Manager.MoneyController.TotalEarnedMoneyDaily = 12.5f;
        // From 9:05 to 10:20 is 75 game minutes, or 75 / 12 = 6.25 s, inside the 10 s limit. If
        // the limit did run out, the text check below would fail.
        g.Host.StepUntil(() => g.Manager.TimeController.Hour == 10f && g.Manager.TimeController.Minute == 20f, 10f);
        g.Host.Step();
        Assert.Equal("10:20", hud.TextTime.Content);
        Assert.Equal("12.5$", hud.TextDailyMoney.Content);
    }

    [Fact]
    public void TheLastHourFlashesTheTimeBoxAndARestartClearsIt()
    {
        using var g = new GameFixture();
        g.Store.SetString(Constants.HOW_TO_PLAY_WATCHED_KEY, ""); // the guide seen: it would hold the day still
        g.Manager.TimeController.DayTimeByRealTimeMinute = 1f;
        g.StartDay();
        var hud = g.Hud();
        // 20:00 lies 11 hours, or 660 game minutes, after opening: 660 / 12 = 55 s, just inside
        // the 60 s limit.
        Assert.True(g.Host.StepUntil(() => g.Manager.TimeController.Hour >= 20f, 60f));
        // Half a second lets the colour move away from white, so the flash can be seen in the box
        // as well as in the flag.
        g.Host.StepSeconds(0.5f);
        Assert.True(hud.AnimImageTimerBackg.IsLoopAnimationStarted);
        Assert.NotEqual(KebabShop.Engine.Mathematics.Color.White, hud.ImageTimerBackg.Color);

        g.Manager.GameController.RestartGame();
        // No frame is stepped after the restart, so RestartGame itself has to stop the loop and
        // put the white back.
        Assert.False(hud.AnimImageTimerBackg.IsLoopAnimationStarted);
        Assert.Equal(KebabShop.Engine.Mathematics.Color.White, hud.ImageTimerBackg.Color);
    }
}
