/*
 * Tests the boom box event from its button to the end of its run: free runs, the paid run, the
 * spawn boost and the clean-up. Day opens a shop day without customers, and the small helpers
 * fetch the event manager, its single button and the purchase dialog. A press starts a run
 * directly while free runs remain, and otherwise opens the dialog, which takes the price. StartDay
 * puts a new button in place and resets the spawn rate, so most tests turn on which of these steps
 * came first.
 */
using KebabShop.Game.Core;
using KebabShop.Game.Customers;
using KebabShop.Game.Market;
using KebabShop.Game.UI;
using KebabShop.Game.UI.Screens;
using KebabShop.Tests.Screens;

namespace KebabShop.Tests.Market;

public class SpecialEventTests
{
    /// <summary>A shop day open with nobody coming to the counter, so the arrival chance is only what the code sets.</summary>
    private static MarketFixture Day(float money = 0f)
    {
        var f = new MarketFixture(money); // the caller disposes it
        f.M.CustomerController.Customers = Array.Empty<Customer>();
        f.Game.StartDay();
        f.Game.Host.StepSeconds(0.5f);
        return f;
    }

    private static EventManager Events(MarketFixture f) => f.M.SpecialEventManager;
    /// <summary>
    /// Fetching the button also asserts that there is exactly one, so each use fails if a day left
    /// none or left an old one behind.
    /// </summary>
    private static UISpecialEvent Button(MarketFixture f) => Assert.Single(Events(f).Buttons);
    private static SpecialEventsPanel Dialog(MarketFixture f) => f.Game.Get<SpecialEventsPanel>(UIPanels.SpecialEventsPanel);

    [Fact]
    public void ThreeFreeRunsOneADayThenTheFourthPressOpensThePurchaseDialog()
    {
        using var f = Day();
        // A missing key stands for a full set of three free runs; the count is written once a run
        // is used, as 2, 1 and then 0.
        Assert.False(f.Game.Store.HasKey("BoomBox"));
        for (var run = 1; run <= 3; run++)
        {
            // Read again on each pass, because the next day's set-up takes the boost away before
            // the following run adds its own 25, up to the limit of 100.
            var rate = f.M.CustomerController.CustomerSpawnRate;
            f.Press(Button(f).ButtonSelf.SceneObject);
            Assert.Equal(3 - run, f.Game.Store.GetInt("BoomBox"));
            Assert.True(((BoomBox)Events(f).RunningEvent).IsPlaying);
            Assert.Equal(Math.Min(100f, rate + 25f), f.M.CustomerController.CustomerSpawnRate);
            Assert.False(Dialog(f).IsOpen());
            f.Game.StartDay(); // the next day: a fresh button
            f.Game.Host.Step();
        }
        f.Press(Button(f).ButtonSelf.SceneObject);
        Assert.True(Dialog(f).IsOpen());
        // With no free runs left, the press alone starts nothing, and the stored count stays at 0
        // instead of going below it.
        Assert.Null(Events(f).RunningEvent);
        Assert.Equal(0, f.Game.Store.GetInt("BoomBox"));
        f.Game.Host.StepSeconds(1f);
        Assert.Equal("~Special Events~", Dialog(f).TextHeader.Content);
        Assert.Equal("Inside Spawning +25%", Dialog(f).TextEffects.Content);
        Assert.Equal("$40", Dialog(f).TextPrice.Content);
        // Removed objects can still be among the children, so only those not marked as removed are
        // counted.
        Assert.Single(Dialog(f).ShowCasePanel.Children, c => !c.IsRemoved);

        // Cancel leaves the button to be pressed again.
        f.Press(Dialog(f).ButtonCancel.SceneObject);
        Assert.True(f.Game.Host.StepUntil(() => !Dialog(f).IsOpen(), 2f));
        Assert.True(Button(f).ButtonSelf.Interactable);
    }

    [Theory]
    [InlineData(40f, true)]
    [InlineData(39.9f, false)]
    public void APaidRunNeedsTheWholePrice(float money, bool runs)
    {
        using var f = Day(money);
        // Using up the free runs in the store makes the very first press open the dialog.
        f.Game.Store.SetInt("BoomBox", 0);
        f.Press(Button(f).ButtonSelf.SceneObject);
        f.Game.Host.StepSeconds(1f);
        f.Press(Dialog(f).ButtonBuy.SceneObject);
        // At 39.9 the run is refused, unlike a market product, where a shortfall under one dollar
        // is let through.
        Assert.Equal(runs, Events(f).RunningEvent != null);
        Assert.Equal(runs ? 0f : money, f.Money, 3);
        Assert.Equal(!runs, f.Game.Get<CautionPanel>(UIPanels.CautionPanel).IsOpen());
        Assert.Equal(0, f.Game.Store.GetInt("BoomBox"));
    }

    [Fact]
    public void TheRingEmptiesOverTheRunThenTheButtonAndTheBoxGoAndTheBoostIsTakenBack()
    {
        using var f = Day();
        var rate = f.M.CustomerController.CustomerSpawnRate;
        var button = Button(f);
        f.Press(button.ButtonSelf.SceneObject);
        var time = Events(f).CurrentSpecialEvent.Time;
        Assert.Equal(1f, button.ImageFill.FillAmount, 2); // one frame of the run has passed
        Assert.False(button.ButtonSelf.Interactable);
        f.Game.Host.StepSeconds(time / 2);
        // Half the time has passed, so the ring should be near 0.5; the margin takes in the frames
        // already spent.
        Assert.InRange(button.ImageFill.FillAmount, 0.45f, 0.55f);
        // Kept in a local because RunningEvent is null once the run has ended, and the box's
        // removal still has to be checked.
        var box = Events(f).RunningEvent;
        f.Game.Host.StepSeconds(time / 2 + 0.2f);
        Assert.True(button.SceneObject.IsRemoved);
        Assert.True(box.SceneObject.IsRemoved);
        Assert.Empty(Events(f).Buttons);
        Assert.Equal(rate, f.M.CustomerController.CustomerSpawnRate);
    }

    [Fact]
    public void ARunEndingAfterTheDayLeavesTheBoostUntilTheNextDaysSetUp()
    {
        using var f = Day();
        var rate = f.M.CustomerController.CustomerSpawnRate;
        f.Press(Button(f).ButtonSelf.SceneObject);
        f.M.TimeController.DayIsOver(); // 21:00 comes while the boom box plays
        Assert.True(f.Game.Host.StepUntil(() => f.M.GameController.GameState == GameState.GameOver, 5f));
        // The run is given its full time plus a second, so it ends well after the day has closed.
        f.Game.Host.StepSeconds(Events(f).CurrentSpecialEvent.Time + 1f);
        Assert.Null(Events(f).RunningEvent);
        // A run that ends outside an open day does not take its 25 back. The rate is cleared by
        // the next StartDay, which sets it to the first day's value.
        Assert.Equal(Math.Min(100f, rate + 25f), f.M.CustomerController.CustomerSpawnRate);
        f.Game.StartDay();
        Assert.Equal(f.M.CustomerController.CustomerSpawnRateFirstDay, f.M.CustomerController.CustomerSpawnRate);
    }

    [Fact]
    public void ADayWhoseButtonWasNeverPressedStillGivesTheNextDayExactlyOneButton()
    {
        using var f = Day();
        // The old button is held so that it can be told from its replacement after the day
        // changes.
        var first = Button(f);
        f.Game.StartDay();
        f.Game.Host.Step();
        Assert.True(first.SceneObject.IsRemoved);
        Assert.NotSame(first, Button(f));
        Assert.Single(Events(f).Buttons);
        Assert.True(Button(f).FreeRunsBadge.ActiveSelf);
        // An unpressed button costs nothing, so the new day still offers all three free runs.
        Assert.Equal("3", Button(f).TextFreeRuns.Content);
    }
}
