/*
 * Plays the grills and the sauce machines through the pointer: a test presses, drags and holds on
 * world points, steps the game clock and then reads the state of the station. The grill tests
 * begin at MeatOnGrill, which brings raw meat from a tray, and then let time run by amounts taken
 * from the grill's own cooking times. The sauce tests hold a press on a machine so that a pot
 * fills, and PotToBin repeats the whole trip of one pot for the tests that must empty a machine.
 * Stock, money and the gauge are read after the release has had its own frame.
 */
using System.Numerics;
using KebabShop.Engine.Input;
using KebabShop.Game.Core;
using KebabShop.Game.Customers;
using KebabShop.Game.Kitchen;

namespace KebabShop.Tests.Kitchen;

public class GrillAndSauceTests
{
    /// <summary>
    /// Goes to the grill side first, because the drag starts at a tray there. The check on IsFull
    /// makes a failed drop show up here and not as a wrong cooking time in the test that called it.
    /// </summary>
    private static (KitchenFixture, Grill, Meat) MeatOnGrill()
    {
        using var k = new KitchenFixture();
        k.GoKitchenBackView();
        var grill = k.Kitchen.Grills[0];
        k.Drag(KitchenFixture.At(k.Kitchen.Trays[0]), KitchenFixture.At(grill.CookingPoint));
        Assert.True(grill.IsFull);
        return (k, grill, grill.CurrentMeat);
    }

    [Fact]
    public void MeatIsCookedJustAfterTheCookingTimeAndBurntJustAfterTheSum()
    {
        var (k, grill, meat) = MeatOnGrill();
        using var kitchen = k;
        var cook = grill.CookingMeatTime;
        // The timer has already run a little during the drop, so its value is taken off the wait
        // and the clock stands 0.1 s short of cooked. The next 0.2 s carries it to 0.1 s past.
        k.Game.Host.StepSeconds(cook - 0.1f - grill.CookingTimer);
        Assert.False(meat.IsItCooked);
        k.Game.Host.StepSeconds(0.2f);
        Assert.True(meat.IsItCooked);
        Assert.Same(meat.SpriteCooked, meat.CurrentSprite);
        // From 0.1 s past cooked, this wait ends 0.2 s before the sum of both times. The last 0.3
        // s then ends 0.1 s after it.
        k.Game.Host.StepSeconds(grill.OverCookingMeatTime - 0.3f);
        Assert.False(meat.IsItOverCooked);
        k.Game.Host.StepSeconds(0.3f);
        Assert.True(meat.IsItOverCooked);
        // Burnt replaces cooked: the two flags do not stand together, so code asking for cooked
        // meat turns burnt meat down.
        Assert.False(meat.IsItCooked);
        Assert.Same(meat.SpriteOverCooked, meat.CurrentSprite);
    }

    [Fact]
    public void MeatNeitherCooksNorBurnsWhileTheGameIsPaused()
    {
        var (k, grill, meat) = MeatOnGrill();
        using var kitchen = k;
        k.Game.Host.StepSeconds(1f);
        Screens.PauseTests.Press(k.Game, Key.Escape);
        Assert.Equal(GameState.PauseGame, k.M.GameController.GameState);
        var kept = grill.CookingTimer;
        // Longer than cooking and burning together, so a timer that ran on during the pause would
        // show in the flags and the sprite as well as in the number.
        k.Game.Host.StepSeconds(grill.CookingMeatTime + grill.OverCookingMeatTime + 1f);
        Assert.Equal(kept, grill.CookingTimer);
        Assert.False(meat.IsItCooked);
        Assert.False(meat.IsItOverCooked);
        Assert.Same(meat.SpriteRawMeat, meat.CurrentSprite);

        Screens.PauseTests.Press(k.Game, Key.Escape);
        Assert.Equal(GameState.OnGoingGame, k.M.GameController.GameState);
        // Cooking goes on from the kept value: with 1 s on the timer and a cooking time of 5 s,
        // the wait is 4.2 s. A timer that started over would still be short of cooked here.
        k.Game.Host.StepSeconds(grill.CookingMeatTime - kept + 0.2f);
        Assert.True(meat.IsItCooked);
    }

    [Fact]
    public void BurntMeatIsNeverTimedOrCookedAgainNotEvenWhenPutBackOnTheGrill()
    {
        var (k, grill, meat) = MeatOnGrill();
        using var kitchen = k;
        k.Game.Host.StepSeconds(grill.CookingMeatTime + grill.OverCookingMeatTime + 0.2f);
        Assert.True(meat.IsItOverCooked);
        // A further full cooking time on the same grill: a timer that began again after burning
        // would have turned the meat back to cooked by now.
        k.Game.Host.StepSeconds(grill.CookingMeatTime + 1f);
        Assert.Equal(0f, grill.CookingTimer);
        Assert.False(meat.IsItCooked);
        Assert.Same(meat.SpriteOverCooked, meat.CurrentSprite);

        // carried to a board, refused there, and back on the grill: still burnt, no timer, no second ding
        k.Drag(KitchenFixture.At(grill.CookingPoint), KitchenFixture.At(k.Kitchen.Boards[0]));
        // The board's refusal sends the very same meat object home, so its burnt state comes back
        // with it.
        Assert.Same(meat, grill.CurrentMeat);
        k.Game.Host.StepSeconds(grill.CookingMeatTime + 1f);
        Assert.False(meat.IsItCooked);
        Assert.True(meat.IsItOverCooked);
        Assert.Same(meat.SpriteOverCooked, meat.CurrentSprite);
        Assert.Equal(0f, grill.CookingTimer);
    }

    [Fact]
    public void DraggingPausesTheTimerAndRawMeatIsRefusedByTheBoard()
    {
        var (k, grill, meat) = MeatOnGrill();
        using var kitchen = k;
        k.Game.Host.StepSeconds(2f);
        k.Game.Host.PointerDownAtWorld(KitchenFixture.At(grill.CookingPoint));
        k.Game.Host.Step(); // the press frame still cooks; the drag steps that follow pause the timer
        var kept = grill.CookingTimer;
        // The target is a board and the press stays down for 3 s, so the time passes with the meat
        // in the hand and off the cooking point.
        k.Game.Host.MovePointerToWorld(KitchenFixture.At(k.Kitchen.Boards[0]));
        k.Game.Host.StepSeconds(3f);
        Assert.Equal(kept, grill.CookingTimer);
        k.Game.Host.PointerUp();
        k.Game.Host.Step();
        Assert.Empty(k.Kitchen.Boards[0].PreparedMeals);
        // Refused meat returns to the grill it came from and cooking starts up again without
        // another press.
        Assert.Same(meat, grill.CurrentMeat);
        Assert.True(grill.IsCooking);
    }

    [Theory]
    [InlineData(false, 1)] // cooked: lands on the board
    [InlineData(true, 0)]  // burnt: refused, back on the grill
    public void OnlyCookedMeatGoesToTheBoard(bool burnt, int onBoard)
    {
        var (k, grill, meat) = MeatOnGrill();
        using var kitchen = k;
        // Both cases pass the cooking time by at least 0.2 s; the burnt one waits the overcooking
        // time on top. With times of 5 s and 4 s that is 5.2 s against 9.2 s.
        k.Game.Host.StepSeconds(grill.CookingMeatTime + 0.2f + (burnt ? grill.OverCookingMeatTime : 0f));
        Assert.Equal(burnt, meat.IsItOverCooked);
        var board = k.Kitchen.Boards[0];
        k.Drag(KitchenFixture.At(grill.CookingPoint), KitchenFixture.At(board));
        Assert.Equal(onBoard, board.PreparedMeals.Count);
        // The meat is in one place or the other: the grill is free when the board took it and full
        // when the board refused it.
        Assert.Equal(onBoard == 0, grill.IsFull);
    }

    [Fact]
    public void RawMeatDroppedOnAFullOrLockedGrillGoesBackToTheTray()
    {
        var (k, grill, _) = MeatOnGrill();
        using var kitchen = k;
        var tray = k.Kitchen.Trays[1];
        // Taken before the drag, since a portion in the hand is already off the tray's count. An
        // equal number afterwards means that the refused portion was given back.
        var before = tray.MealProductHolder.CurrentQuantity;
        k.Drag(KitchenFixture.At(tray), KitchenFixture.At(grill.CookingPoint));
        Assert.Equal(before, tray.MealProductHolder.CurrentQuantity);
        var other = k.Kitchen.Grills[1];
        // Locks the empty second grill, so the refusal that follows cannot come from a grill being
        // full.
        other.IsSold(false);
        k.Drag(KitchenFixture.At(tray), KitchenFixture.At(other.CookingPoint));
        Assert.Equal(before, tray.MealProductHolder.CurrentQuantity);
        Assert.Null(other.CurrentMeat);
        // The same drag on the same grill now succeeds, which shows that the lock alone had
        // stopped it.
        other.IsSold(true);
        k.Drag(KitchenFixture.At(tray), KitchenFixture.At(other.CookingPoint));
        Assert.NotNull(other.CurrentMeat);
    }

    [Fact]
    public void ASaucePotFillsWhileThePressIsHeld()
    {
        using var k = new KitchenFixture();
        var machine = k.Kitchen.SauceMachines[0];
        var at = KitchenFixture.At(machine);
        var p = machine.FillingPotAmountOfTime;
        // Sixty frames make one pot, so half the pot time falls on a whole 30 frames and the label
        // reads exactly 50.
        k.Game.Host.FrameTime = p / 60f;
        k.Hold(at, p / 2f);
        Assert.Equal("50", machine.TextSaucePotFillAmount.Content);
        Assert.False(machine.PotInHand.IsFull);
        Assert.True(machine.WaterFallingAnim.ActiveSelf);
        // Runs slightly past the pot time on purpose: filling must stop at full and the water must
        // stop with it, though the press is still down.
        k.Game.Host.StepSeconds(p / 2f + 0.05f);
        Assert.True(machine.PotInHand.IsFull);
        Assert.Equal("100", machine.TextSaucePotFillAmount.Content); // the frame past the pot time does not read 101
        Assert.True(machine.TextSaucePotFillAmount.SceneObject.ActiveInHierarchy);
        Assert.False(machine.WaterFallingAnim.ActiveSelf);
        Assert.Same(machine.PotInHand.KetchupPot, machine.PotInHand.CurrentSprite);
        k.Game.Host.PointerUp(); // the full pot goes back: no number stays on the machine
        k.Game.Host.Step();
        Assert.False(machine.TextSaucePotFillAmount.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void ReleasingBeforeThePotIsFullGivesThePortionBackAndChargesNothing()
    {
        using var k = new KitchenFixture();
        var machine = k.Kitchen.SauceMachines[1];
        // Half the pot time leaves the pot unfinished, and letting go then cancels it.
        k.Hold(KitchenFixture.At(machine), machine.FillingPotAmountOfTime / 2f);
        k.Game.Host.PointerUp();
        k.Game.Host.Step();
        Assert.Null(machine.PotInHand);
        // The portion left the stock at the press, so a full count here means that the release
        // returned it. The hand must be cleared too, or the game would go on believing it holds
        // sauce.
        Assert.Equal(machine.MealProductHolder.MaxQuantity, machine.MealProductHolder.CurrentQuantity);
        Assert.Equal(0f, k.M.MoneyController.TotalSpendMoneyDaily);
        Assert.Equal(MealMenus.None, k.M.TouchController.CurrentHandedMealMenu);
    }

    /// <summary>Fills a pot under the spout and carries it full to the bin.</summary>
    private static void PotToBin(KitchenFixture k, SauceMachine machine)
    {
        // The extra 0.1 s makes sure the pot is full before it moves; an unfinished pot would go
        // back to the machine and neither stock nor money would change.
        k.Hold(KitchenFixture.At(machine), machine.FillingPotAmountOfTime + 0.1f);
        var bin = KitchenFixture.At(k.Kitchen.Bins[0]);
        k.Game.Host.MovePointerToWorld(bin);
        k.Game.Host.Step();
        k.Game.Host.PointerUp();
        k.Game.Host.Step();
    }

    [Fact]
    public void TheSauceMachineRunsEmptyHandsNothingOutAndRefillsOverItsTime()
    {
        using var k = new KitchenFixture();
        var machine = k.Kitchen.SauceMachines[0];
        var holder = machine.MealProductHolder;
        // A binned portion costs half the price of the single sauce, and the day's spending grows
        // by that much with each pot.
        var portion = 0.5f * k.M.MealController.GetPriceOfSingleMeal(MealMenus.Ketchup);
        for (var i = 1; i <= holder.MaxQuantity; i++)
        {
            PotToBin(k, machine);
            Assert.Equal(i * portion, k.M.MoneyController.TotalSpendMoneyDaily, 3);
            // An empty machine reads -1 and not 0. With room for 3 portions the counts after each
            // pot are 2, 1 and -1.
            Assert.Equal(i == holder.MaxQuantity ? -1 : holder.MaxQuantity - i, holder.CurrentQuantity);
        }
        Assert.Equal(0f, machine.ImageFilling.FillAmount, 3);
        // The refill button grows into view over some frames, so its scale is read after 30 of
        // them.
        k.Game.Host.Step(30);
        Assert.True(machine.AnimButtonFillUp.SceneObject.Transform.LocalScale.X > 0.5f, "the refill button never came");

        // empty: a press brings no pot
        k.Hold(KitchenFixture.At(machine), 0.3f);
        Assert.Null(machine.PotInHand);
        Assert.False(machine.IsPotFilling);
        k.Game.Host.PointerUp();
        k.Game.Host.Step();

        k.Game.Host.ClickWorld(KitchenFixture.At(machine.ButtonFillUp));
        Assert.True(machine.IsRefilling);
        Assert.False(machine.ButtonFillUp.Interactable);
        // Takes the pointer off the machine, so the refill goes on by itself with nothing pressed.
        k.Game.Host.MovePointer(new Vector2(-500, -500));
        var refill = machine.FillingMachineAmountOfTime;
        k.Game.Host.StepSeconds(refill / 2f);
        // The gauge climbs with the refill time and stands near one half at this point; the range
        // allows for frames.
        Assert.InRange(machine.ImageFilling.FillAmount, 0.4f, 0.6f);
        k.Hold(KitchenFixture.At(machine), 0.3f); // refilling: still no pot
        Assert.Null(machine.PotInHand);
        k.Game.Host.PointerUp();
        k.Game.Host.MovePointer(new Vector2(-500, -500));
        // The 0.3 s press above also counted towards the refill, so this wait ends about half a
        // second past the full time.
        k.Game.Host.StepSeconds(refill / 2f + 0.2f);
        Assert.False(machine.IsRefilling);
        Assert.Equal(1f, machine.ImageFilling.FillAmount);
        Assert.True(machine.ButtonFillUp.Interactable);
        k.Game.Host.StepSeconds(2f); // the label's colour returns, then the stock
        Assert.Equal(holder.MaxQuantity, holder.CurrentQuantity);
        PotToBin(k, machine);
        Assert.Equal(holder.MaxQuantity - 1, holder.CurrentQuantity);
    }

    [Fact]
    public void ThePotOfTheLastPortionPutBackRestocksTheEmptyMachineWithOne()
    {
        using var k = new KitchenFixture();
        var machine = k.Kitchen.SauceMachines[1];
        var holder = machine.MealProductHolder;
        // Stops one short of the full stock, so the next press takes the last portion.
        for (var i = 1; i < holder.MaxQuantity; i++) PotToBin(k, machine);
        var gauge = machine.ImageFilling.FillAmount;
        // Too short to fill the pot, yet the stock and the gauge drop to empty at the press
        // itself.
        k.Hold(KitchenFixture.At(machine), 0.2f);
        Assert.Equal(-1, holder.CurrentQuantity);
        Assert.Equal(0f, machine.ImageFilling.FillAmount);
        k.Game.Host.PointerUp();
        k.Game.Host.Step(30);
        // The count goes from the empty mark -1 straight to 1, so a portion put back must not
        // simply be added to the number.
        Assert.Equal(1, holder.CurrentQuantity);
        Assert.Null(machine.PotInHand);
        Assert.Equal(1f / machine.FillingMachineAmountOfTime, machine.ImageFilling.FillAmount, 3);
        Assert.Equal(gauge, machine.ImageFilling.FillAmount, 3); // back where it stood before the press
        Assert.True(machine.AnimButtonFillUp.SceneObject.Transform.LocalScale.X < 0.01f, "the refill button stayed out"); // hidden again
        PotToBin(k, machine); // the one portion put back can be taken again
        Assert.Equal(-1, holder.CurrentQuantity);
        // The portion that went back was not charged: the full stock is paid for once, although
        // there was one press more than that.
        Assert.Equal(0.5f * k.M.MealController.GetPriceOfSingleMeal(MealMenus.Mayonnaise) * holder.MaxQuantity, k.M.MoneyController.TotalSpendMoneyDaily, 3);
    }

    [Fact]
    public void APotLeftFillingAtTheEndOfTheDayIsClearedBeforeTheNextDay()
    {
        using var k = new KitchenFixture();
        var machine = k.Kitchen.SauceMachines[0];
        k.Hold(KitchenFixture.At(machine), 0.3f);
        // Set directly, so the day stops with the press still down and the pot part full.
        k.M.GameController.GameState = GameState.GameOver;
        k.Game.Host.Step(2);
        k.Game.Host.PointerUp();
        k.Game.Host.Step();
        // Releasing after the day is over does not end the filling, so the flag is still up and
        // the start of the next day has to clear it.
        Assert.True(machine.IsPotFilling);
        k.StartNextDay();
        Assert.False(machine.IsPotFilling);
        Assert.False(machine.WaterFallingAnim.ActiveSelf);
        // A new press must bring a pot again; a leftover filling state could block it.
        k.Hold(KitchenFixture.At(machine), 0.1f);
        Assert.NotNull(machine.PotInHand);
    }
}
