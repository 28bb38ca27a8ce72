/*
 * Tests how a running day is paused and resumed: by Escape, by the pause dialog's buttons, and by
 * leaving the window. Most tests start a day without customers through EmptyDay, send keys with
 * Press and let dialogs finish moving with Settle; the patience and drag tests use the customer
 * and kitchen fixtures instead. They then compare the clock, the game state and the open dialogs.
 * Escape works down an ordered list of dialogs, closing the topmost open one, and pauses the day
 * only when none is open.
 */
using System.Numerics;
using KebabShop.Engine.Input;
using KebabShop.Game.Core;
using KebabShop.Game.Customers;
using KebabShop.Game.Kitchen;
using KebabShop.Game.UI;
using KebabShop.Game.UI.Screens;
using KebabShop.Tests.Customers;
using KebabShop.Tests.Game;
using KebabShop.Tests.Kitchen;

namespace KebabShop.Tests.Screens;

/// <summary>The pause dialog, Escape's order of dialogs, and the pause on leaving the window.</summary>
public class PauseTests
{
    /// <summary>
    /// Takes exactly two frames, one with the key down and one with it released, so that a
    /// following call counts as a new press. Tests that compare playing time have to allow for
    /// these frames.
    /// </summary>
    internal static void Press(GameFixture g, Key key)
    {
        g.Host.HoldKey(key);
        g.Host.Step();
        g.Host.ReleaseKey(key);
        g.Host.Step();
    }

    private static PausePanel Pause(GameFixture g) => g.Get<PausePanel>(UIPanels.PausePanel);

    /// <summary>
    /// Forty frames are enough for a dialog's opening or closing movement to end, after which its
    /// open state can be trusted.
    /// </summary>
    private static void Settle(GameFixture g) => g.Host.Step(40);

    /// <summary>A day of <paramref name="minutes"/> real minutes with no walk-in figures, so only the clock runs.</summary>
    private static GameFixture EmptyDay(float minutes)
    {
        var g = new GameFixture();
        // The list is emptied before the day starts, so there is nobody to spawn from the first
        // frame on.
        g.Manager.CustomerController.Customers = Array.Empty<Customer>();
        KebabShop.Game.Play.PlayerActions.StartDay(g.Manager, minutes, guideSeen: true);
        g.Host.Step();
        return g;
    }

    [Fact]
    public void EscapeStopsTheDayClockAndTheCustomersPatienceUntilResumed()
    {
        // The visit is brought to a confirmed order, the point from which the customer's patience
        // is being counted.
        using var visit = new CustomerVisit().Arrive().AskAnythingElse().Confirm();
        var g = visit.Game;
        var clock = g.Manager.TimeController;
        g.Host.StepSeconds(2f);
        Press(g, Key.Escape);
        Assert.True(Pause(g).IsOpen);
        Assert.Equal(GameState.PauseGame, g.Manager.GameController.GameState);
        var (minute, hour, patience) = (clock.Minute, clock.Hour, visit.Customer.PatienceTimer);
        g.Host.StepSeconds(20f);
        Assert.Equal((minute, hour), (clock.Minute, clock.Hour));
        // The patience timer counts up while the customer waits, so holding it means an unchanged
        // value, and after resuming it must be larger.
        Assert.Equal(patience, visit.Customer.PatienceTimer);

        Press(g, Key.Escape); // a second Escape resumes
        Settle(g);
        Assert.False(Pause(g).IsOpen);
        Assert.Equal(GameState.OnGoingGame, g.Manager.GameController.GameState);
        Assert.True(visit.Customer.PatienceTimer > patience);
    }

    [Fact]
    public void APausedDayEndsAfterTheSamePlayingTimeAsOneNeverPaused()
    {
        // Two games of half a minute run side by side. Each plays 10 s, leaving about 20 s, so the
        // 25 s pause would finish the day if the clock still ran.
        using var plain = EmptyDay(0.5f);
        using var paused = EmptyDay(0.5f);
        plain.Host.StepSeconds(10f);
        paused.Host.StepSeconds(10f);
        Press(paused, Key.Escape);
        paused.Host.StepSeconds(25f); // longer than what is left of the day
        Assert.False(paused.Manager.TimeController.IsDayOver);
        paused.ClickWidget(Pause(paused).ButtonResume.SceneObject);
        plain.Host.Step(2); // the frames the Escape press took in the other game: both have played as long
        Assert.Equal(plain.Manager.TimeController.DayFraction, paused.Manager.TimeController.DayFraction, 5);

        var plainFrames = 0;
        // The remaining frames are counted in each game, with a cap of 3000 so that a day that
        // never ends fails the test instead of hanging it.
        while (!plain.Manager.TimeController.IsDayOver && plainFrames < 3000) { plain.Host.Step(); plainFrames++; }
        var pausedFrames = 0;
        while (!paused.Manager.TimeController.IsDayOver && pausedFrames < 3000) { paused.Host.Step(); pausedFrames++; }
        // Without this check two games that both ran into the cap would count as equal.
        Assert.True(plain.Manager.TimeController.IsDayOver);
        Assert.Equal(plainFrames, pausedFrames);
    }

    [Fact]
    public void PausingPutsBackWhatThePlayerHoldsAndTheHandIsFreeAfterwards()
    {
        using var k = new KitchenFixture();
        var bucket = k.Kitchen.BreadBuckets[0];
        // Taken before the drag starts, since picking up a bread may already change the quantity.
        var before = bucket.MealProductHolder.CurrentQuantity;
        // The pointer goes down on the bucket and moves over the board but is not released, so the
        // pause arrives in the middle of a drag.
        k.Game.Host.PointerDownAtWorld(KitchenFixture.At(bucket));
        k.Game.Host.Step();
        k.Game.Host.MovePointerToWorld(KitchenFixture.At(k.Kitchen.Boards[0]));
        k.Game.Host.Step(3);
        Assert.NotNull(bucket.ItemInHand);

        Press(k.Game, Key.Escape);
        // Pausing has to undo three things together: the bucket's item in hand, the touch
        // controller's record of what is held, and the quantity taken from the bucket.
        Assert.Null(bucket.ItemInHand);
        Assert.Equal(MealMenus.None, k.M.TouchController.CurrentHandedMealMenu);
        Assert.Equal(before, bucket.MealProductHolder.CurrentQuantity);
        k.Game.Host.PointerUp(); // the press the pause forgot: its release lands nothing on the board
        k.Game.Host.Step();
        Assert.Empty(k.Kitchen.Boards[0].PreparedMeals);

        Press(k.Game, Key.Escape);
        Settle(k.Game);
        // A complete drag after resuming shows that the forgotten press left nothing behind that
        // blocks the next one.
        k.Drag(KitchenFixture.At(bucket), KitchenFixture.At(k.Kitchen.Boards[0]));
        Assert.Contains(MealMenus.PittaBread, k.Kitchen.Boards[0].PreparedMeals);
    }

    [Fact]
    public void EscapeClosesTheTopmostDialogFirstAndPausesOnlyWithNothingOpen()
    {
        // A six-minute day cannot run out while the dialogs are opened and closed.
        using var g = EmptyDay(6f);
        var ui = g.Manager.UIManager;
        var menu = g.Get<MainMenuPanel>(UIPanels.MainMenuPanel);
        var settings = g.Get<SettingsPanel>(UIPanels.SettingsPanel);
        var caution = g.Get<CautionPanel>(UIPanels.CautionPanel);

        ui.ShowAnimationallyPanel(UIPanels.MainMenuPanel, UIEntranceAnimationType.ScaleUp);
        caution.ShowUP(true); // the caution dialog lies over the menu
        Settle(g);
        Press(g, Key.Escape);
        Settle(g);
        Assert.False(caution.IsOpen);
        Assert.True(menu.IsOpen);
        // Closing a dialog uses up the key press, so the same Escape must not also pause the day.
        Assert.Equal(GameState.OnGoingGame, g.Manager.GameController.GameState);

        Press(g, Key.Escape);
        Settle(g);
        Assert.False(menu.IsOpen);
        Assert.False(Pause(g).IsOpen);

        Press(g, Key.Escape); // nothing open: the day pauses
        Assert.True(Pause(g).IsOpen);
        g.ClickWidget(Pause(g).ButtonSettings.SceneObject);
        Settle(g);
        Assert.True(settings.IsOpen);
        Assert.False(Pause(g).IsOpen);
        // The pause dialog has given way to the settings, but the state stays paused: the day is
        // held by more than the dialog being visible.
        Assert.Equal(GameState.PauseGame, g.Manager.GameController.GameState);

        Press(g, Key.Escape); // closes the settings; the pause comes back over the still day
        Settle(g);
        Assert.False(settings.IsOpen);
        Assert.True(Pause(g).IsOpen);
        Assert.Equal(GameState.PauseGame, g.Manager.GameController.GameState);

        Press(g, Key.Escape);
        Settle(g);
        Assert.False(Pause(g).IsOpen);
        Assert.Equal(GameState.OnGoingGame, g.Manager.GameController.GameState);
    }

    [Fact]
    public void TheDialogsEscapeClosesLieTopmostFirstAndThePauseIsOverEveryPanel()
    {
        using var g = new GameFixture();
        var order = Pause(g).EscapeOrder;
        // Entries without a UIPanel may come before the pause dialog; among those that have one it
        // must be the first.
        Assert.Same(Pause(g).SceneObject, order.Entries.First(e => e.Root.GetComponent<UIPanel>() != null).Root);
        // A positive result means the earlier entry is drawn over the later one. Comparing
        // neighbours is enough to check the whole order, and a new dialog put in the wrong place
        // fails here with both names.
        for (var i = 1; i < order.Entries.Length; i++)
            Assert.True(DrawOrder.Compare(order.Entries[i - 1].Root, order.Entries[i].Root) > 0,
                $"{order.Entries[i - 1].Root.Name} should lie over {order.Entries[i].Root.Name}");
        // These are the names of the scene objects, spaces included, so renaming an object breaks
        // the look-up. The message lists what the order does contain.
        foreach (var name in new[] { "MainMenuPanel", "SettingsPanel", "LanguagesPanel", "HowToPlayPanel", "CautionPanel", "MiniPadPanel", "MarketPanel", "OfferPanel", "Receipt Panel", "DailyGiftDialog", "HouseAdvert", "BoardDetailsPanel", "SpecialEventsPanel" })
            Assert.True(order.Entries.Any(e => e.Root.Name == name), name + " is not in " + string.Join(", ", order.Entries.Select(e => e.Root.Name)));
    }

    [Fact]
    public void EscapeAtTheShopFrontWithNothingOpenDoesNothing()
    {
        using var g = new GameFixture();
        // No day is running at the shop front, so there is nothing to pause and the key must not
        // start one either.
        Press(g, Key.Escape);
        Assert.False(Pause(g).IsOpen);
        Assert.NotEqual(GameState.OnGoingGame, g.Manager.GameController.GameState);
    }

    [Theory]
    [InlineData(true, false, true)]   // the window lost the focus, the option on: pause
    [InlineData(false, false, false)] // the option off: the day goes on
    [InlineData(false, true, true)]   // minimised: always a pause, the clock never runs unseen
    public void LeavingTheWindowPausesTheDay(bool pauseOnFocusLoss, bool minimise, bool pauses)
    {
        using var g = EmptyDay(6f);
        g.Session.Options.SetPauseOnFocusLoss(pauseOnFocusLoss);
        // The window is first reported as focused for one frame, so that the next report is a real
        // change from being there to being gone.
        g.Host.Scene.Input.SetWindowState(focused: true, minimised: false);
        g.Host.Step();
        g.Host.Scene.Input.SetWindowState(focused: false, minimised: minimise);
        g.Host.Step(); // the frame that sees the window left
        // Sampled after the frame that notices the change, because the clock may still advance
        // until then.
        var minute = g.Manager.TimeController.DayFraction;
        g.Host.StepSeconds(3f);
        Assert.Equal(pauses, Pause(g).IsOpen);
        // Exact equality is intended: a held clock adds nothing, while three seconds of a running
        // one must change the fraction.
        Assert.Equal(pauses, g.Manager.TimeController.DayFraction == minute);
    }

    [Fact]
    public void TheShopFrontButtonEndsThePausedDayAndNothingHoldsItAfterwards()
    {
        using var g = EmptyDay(6f);
        Press(g, Key.Escape);
        g.ClickWidget(Pause(g).ButtonShopFront.SceneObject);
        g.Host.StepSeconds(3f);
        Assert.False(Pause(g).IsOpen);
        // Whether the dialog is open and whether it holds the day are separate questions. A hold
        // left behind would freeze the next day with no dialog in sight.
        Assert.False(Pause(g).HoldsDay);
        Assert.True(g.ShopFront().IsOpen());
        Assert.Equal(GameState.GameOver, g.Manager.GameController.GameState);

        g.StartDay(); // the next day runs: the old pause does not stop it
        g.Host.StepSeconds(2f);
        Assert.Equal(GameState.OnGoingGame, g.Manager.GameController.GameState);
    }
}
