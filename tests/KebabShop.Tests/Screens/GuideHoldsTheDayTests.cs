/*
 * Checks that an open guide freezes a running day, whether it opened by itself on the first day or
 * was called from the main menu, and that closing it lets time go on. Each freezing test lets
 * simulated time pass with the guide open, compares the clock, closes the guide and looks for
 * movement again. The last test leaves the guide on a later page and erases all progress, then
 * expects it to reopen at the beginning.
 */
using KebabShop.Game.Customers;
using KebabShop.Game.Core;
using KebabShop.Game.UI;
using KebabShop.Game.UI.Screens;
using KebabShop.Tests.Game;

namespace KebabShop.Tests.Screens;

/// <summary>The guide open over a running day holds it still, and a new player's guide starts at its first page.</summary>
public class GuideHoldsTheDayTests
{
    [Fact]
    public void TheFirstDaysGuideHoldsTheClockAndTheCustomersUntilItCloses()
    {
        using var g = new GameFixture();
        g.Manager.CustomerController.CustomerSpawnRateFirstDay = 100f; // a sure arrival at the first chance
        g.StartDay();
        // Twenty seconds would be ample for the clock to move, so a time of exactly 9:00 and no
        // customer show that both are held.
        g.Host.StepSeconds(20f);
        Assert.True(g.Guide().IsOpen());
        Assert.Equal(9f, g.Manager.TimeController.Hour);
        Assert.Equal(0f, g.Manager.TimeController.Minute);
        Assert.Null(g.Manager.CustomerController.CurrentCustomer);

        g.ClickWidget(g.Guide().ButtonClose.SceneObject);
        g.Host.StepSeconds(20f);
        Assert.Equal(GameState.OnGoingGame, g.Manager.GameController.GameState);
        // The hour is checked too because the minute returns to 0 when an hour turns: at 10:00 the
        // minute alone would look as if nothing had moved.
        Assert.True(g.Manager.TimeController.Minute > 0f || g.Manager.TimeController.Hour > 9f);
        Assert.NotNull(g.Manager.CustomerController.CurrentCustomer);
    }

    [Fact]
    public void TheGuideOpenedFromTheMenuDuringADayHoldsItToo()
    {
        using var g = new GameFixture();
        // With the guide marked as seen the day starts running at once, so the guide opened later
        // is the only thing that can stop it.
        g.Store.SetString(Constants.HOW_TO_PLAY_WATCHED_KEY, "");
        g.StartDay();
        g.Host.StepSeconds(3f);
        // The fraction must already be above zero, otherwise a clock that never started would pass
        // as one held still.
        var before = g.Manager.TimeController.DayFraction;
        Assert.True(before > 0f);
        g.Get<MainMenuPanel>(UIPanels.MainMenuPanel).ButtonHowToPlayClicked();
        g.Host.StepSeconds(5f);
        // Compared to three decimals, which leaves room for a tiny advance around the moment the
        // guide opens.
        Assert.Equal(before, g.Manager.TimeController.DayFraction, 3);
        g.Guide().ButtonCloseClicked();
        g.Host.StepSeconds(2f);
        Assert.True(g.Manager.TimeController.DayFraction > before);
    }

    [Fact]
    public void AfterErasingAllProgressTheGuideOpensOnItsFirstPage()
    {
        using var g = new GameFixture();
        g.StartDay();
        g.Host.StepSeconds(1f);
        var guide = g.Guide();
        // Pages count from 0, so one step right gives page 1. Leaving the guide there gives the
        // reset something to undo.
        g.ClickWidget(guide.ButtonRight.SceneObject);
        Assert.Equal(1, guide.CurrentPage);
        g.ClickWidget(guide.ButtonClose.SceneObject);
        g.Host.StepSeconds(1f);

        var caution = g.Get<CautionPanel>(UIPanels.CautionPanel);
        caution.ShowUP(true);
        g.Host.StepSeconds(1f);
        g.ClickWidget(caution.ButtonYes.SceneObject);
        g.Host.StepSeconds(2f);
        g.StartDay();
        g.Host.Step();
        Assert.True(guide.IsOpen());
        Assert.Equal(0, guide.CurrentPage);
        // The page number alone is not enough: the first page's animation must be the one switched
        // on and the second's must be off.
        Assert.True(guide.Animations[0].ActiveSelf);
        Assert.False(guide.Animations[1].ActiveSelf);
    }
}
