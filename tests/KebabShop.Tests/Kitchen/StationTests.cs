/*
 * Exercises the life of a station's stock: taking portions, running empty, refilling, and putting
 * an item back. Tests act through pointer drags and clicks, then compare the station's quantity,
 * the money spent and the meal that TouchController records as in hand. An emptied station reports
 * -1 and not 0, and its refill begins only with a click on its button. Refills run on game time,
 * so the tests step the host by seconds to reach the moments just before and after the end.
 */
using System.Numerics;
using KebabShop.Engine.Physics;
using KebabShop.Game.Core;
using KebabShop.Game.Customers;
using KebabShop.Game.Kitchen;

namespace KebabShop.Tests.Kitchen;

public class StationTests
{
    /// <summary>
    /// Any name without its own arm, "fridge" included, selects the first fridge.
    /// </summary>
    private static IngredientStation Station(KitchenFixture k, string kind) => kind switch
    {
        "bread" => k.Kitchen.BreadBuckets[0],
        "doner" => k.Kitchen.DonerBuckets[0],
        "salad" => k.Kitchen.SaladBuckets[0],
        "tray" => k.Kitchen.Trays[0],
        _ => k.Kitchen.Fridges[0],
    };

    /// <summary>
    /// Portions go into the bin so that they do not return to stock. Taking the last one sets the
    /// quantity to -1, which ends the loop; a drag that took nothing would keep it running for
    /// ever.
    /// </summary>
    private static void TakeEverything(KitchenFixture k, IngredientStation s)
    {
        var bin = KitchenFixture.At(k.Kitchen.Bins[0]);
        while (s.MealProductHolder.CurrentQuantity > 0) k.Drag(KitchenFixture.At(s), bin);
    }

    // The station of that kind with every portion taken (the tray's in the back view).
    private static IngredientStation EmptiedStation(KitchenFixture k, string kind)
    {
        if (kind == "tray") k.GoKitchenBackView();
        var s = Station(k, kind);
        TakeEverything(k, s);
        return s;
    }

    [Theory]
    [InlineData("bread")]
    [InlineData("doner")]
    [InlineData("salad")]
    [InlineData("tray")]
    [InlineData("fridge")]
    public void AnEmptiedStationRefillsOverItsTime(string kind)
    {
        using var k = new KitchenFixture();
        var s = EmptiedStation(k, kind);
        Assert.Equal(-1, s.MealProductHolder.CurrentQuantity);
        k.Game.Host.Step(30); // the refill button grows in
        k.Game.Host.ClickWorld(KitchenFixture.At(s.ButtonFillUp));
        Assert.True(s.IsFillingUp);
        k.Game.Host.MovePointer(new Vector2(-500, -500)); // off every widget, so the doner's timer runs too
        // Refill time in seconds for each kind; it must match the station's own setting, because
        // the checks below sit close around it.
        var refill = kind switch { "bread" => 5f, "doner" => 7f, "tray" => 6f, "fridge" => 6f, _ => 5f };
        // Brackets the end of the refill: for the doner, 6.8 s is still filling and 7.1 s is done.
        k.Game.Host.StepSeconds(refill - 0.2f);
        Assert.True(s.IsFillingUp);
        k.Game.Host.StepSeconds(0.3f);
        Assert.False(s.IsFillingUp);
        if (kind == "bread")
        {
            // the bread's stock comes back only once the label's colour has returned
            Assert.Equal(-1, s.MealProductHolder.CurrentQuantity);
            k.Game.Host.StepSeconds(3f);
        }
        Assert.Equal(s.MealProductHolder.MaxQuantity, s.MealProductHolder.CurrentQuantity);
        // The quantity is back before the product objects need be, so they get another second
        // before all must be active.
        k.Game.Host.StepSeconds(1f);
        Assert.All(s.MealProductHolder.Products, p => Assert.True(p.ActiveSelf));
    }

    [Theory]
    [InlineData("bread")]
    [InlineData("doner")]
    [InlineData("salad")]
    [InlineData("tray")]
    [InlineData("fridge")]
    public void AnEmptyStationHandsNothingOutBeforeOrDuringItsRefill(string kind)
    {
        using var k = new KitchenFixture();
        var s = EmptiedStation(k, kind);
        var bin = KitchenFixture.At(k.Kitchen.Bins[0]);
        // Read after the emptying, which has already booked its own costs; from here on the sum
        // must not move.
        var spent = k.M.MoneyController.TotalSpendMoneyDaily;
        k.Game.Host.Step(30);
        // pressed low on the station, below the refill button that now stands over its middle
        var low = KitchenFixture.At(s) - new Vector2(0f, 0.35f * s.SceneObject.GetComponent<BoxCollider2D>().Size.Y * s.Transform.LocalScale.Y);
        // The press still hits the station: it lies 0.35 of the collider's height below the
        // middle, and the collider reaches down 0.5.
        k.Drag(low, bin);
        Assert.Equal(-1, s.MealProductHolder.CurrentQuantity);
        Assert.Equal(spent, k.M.MoneyController.TotalSpendMoneyDaily);
        Assert.Null(s.ItemInHand);

        k.Game.Host.ClickWorld(KitchenFixture.At(s.ButtonFillUp));
        Assert.True(s.IsFillingUp);
        k.Game.Host.MovePointer(new Vector2(-500, -500));
        // One second is well within the shortest refill of 5 s, so the second attempt falls in the
        // middle of it.
        k.Game.Host.StepSeconds(1f);
        k.Drag(low, bin);
        Assert.True(s.IsFillingUp);
        Assert.Equal(-1, s.MealProductHolder.CurrentQuantity);
        Assert.Equal(spent, k.M.MoneyController.TotalSpendMoneyDaily);
        Assert.Equal(MealMenus.None, k.M.TouchController.CurrentHandedMealMenu);
    }

    [Fact]
    public void TheDonerRefillStandsStillWhileThePointerRestsOnAWidget()
    {
        using var k = new KitchenFixture();
        var s = k.Kitchen.DonerBuckets[0];
        TakeEverything(k, s);
        k.Game.Host.Step(30);
        k.Game.Host.ClickWorld(KitchenFixture.At(s.ButtonFillUp)); // the pointer stays on the button
        // Ten seconds is longer than the doner's 7 s refill, so a running timer would have
        // finished by now.
        k.Game.Host.StepSeconds(10f);
        Assert.True(s.IsFillingUp);
        Assert.Equal(0f, s.ImageButtonFill.FillAmount);
    }

    [Fact]
    public void TakingTheLastPortionShowsTheRefillButtonAndPuttingItBackHidesIt()
    {
        using var k = new KitchenFixture();
        var s = k.Kitchen.BreadBuckets[0];
        var bin = KitchenFixture.At(k.Kitchen.Bins[0]);
        // Counting from 1 leaves one portion: with a maximum of 5 this makes four drags.
        for (var i = 1; i < s.MealProductHolder.MaxQuantity; i++) k.Drag(KitchenFixture.At(s), bin);
        // The button stays down, so the last portion is in the hand while the checks below see the
        // station as empty.
        k.Game.Host.PointerDownAtWorld(KitchenFixture.At(s));
        k.Game.Host.Step(20);
        Assert.Equal(-1, s.MealProductHolder.CurrentQuantity);
        // Either state will do, since the test does not depend on how far the button's animation
        // has come.
        Assert.True(s.AnimButtonFillUp.IsAnimationDone || s.AnimButtonFillUp.IsAnimationStarted);
        k.Game.Host.PointerUp();
        k.Game.Host.Step(20);
        // Putting the last portion back goes from -1 straight to 1.
        Assert.Equal(1, s.MealProductHolder.CurrentQuantity);
        Assert.True(s.MealProductHolder.Products[0].ActiveSelf);
        Assert.Equal(MealMenus.None, k.M.TouchController.CurrentHandedMealMenu);
    }

    /// <summary>
    /// Each row gives a name for the failure message, an upward offset in world units and the
    /// expected count. The board's radius lies between 1.6 and 2.2.
    /// </summary>
    public static TheoryData<string, float, int> Drops => new()
    {
        // where the item is released, relative to the board, and what the board then holds
        { "on the board", 0f, 1 },
        { "just inside the board's radius", 1.6f, 1 },
        { "outside every radius", 2.2f, 0 },
    };

    [Theory]
    [MemberData(nameof(Drops))]
    public void AnItemLandsOnTheNearestBoardOnlyWithinItsRadius(string where, float offset, int onBoard)
    {
        using var k = new KitchenFixture();
        var board = k.Kitchen.Boards[1];
        var s = k.Kitchen.SaladBuckets[0];
        var before = s.MealProductHolder.CurrentQuantity;
        k.Drag(KitchenFixture.At(s), KitchenFixture.At(board) + new Vector2(0f, offset));
        // Assert.True is used because it takes a message, which names the failing row.
        Assert.True(onBoard == board.PreparedMeals.Count, where);
        Assert.Equal(before - onBoard, s.MealProductHolder.CurrentQuantity);
        // A portion that lands books half its price; one that goes back books nothing.
        Assert.Equal(onBoard == 0 ? 0f : 0.5f * k.M.MealController.GetPriceOfSingleMeal(MealMenus.Tomato), k.M.MoneyController.TotalSpendMoneyDaily, 3);
    }

    [Fact]
    public void AnItemNearestToABinButOutsideItsRadiusGoesBack()
    {
        using var k = new KitchenFixture();
        var bin = k.Kitchen.Bins[0];
        var s = k.Kitchen.BreadBuckets[0];
        // Just 0.1 beyond the bin's own radius, so the portion must return to stock and cost
        // nothing.
        k.Drag(KitchenFixture.At(s), KitchenFixture.At(bin) + new Vector2(0f, bin.RefDistance + 0.1f));
        Assert.Equal(s.MealProductHolder.MaxQuantity, s.MealProductHolder.CurrentQuantity);
        Assert.Equal(0f, k.M.MoneyController.TotalSpendMoneyDaily);
    }

    [Fact]
    public void ASecondStationHandsNothingOutWhileTheHandIsFull()
    {
        using var k = new KitchenFixture();
        // The hand is marked as full directly, with no item taken from a station; the recorded
        // meal alone must block the next one.
        k.M.TouchController.CurrentHandedMealMenu = MealMenus.Soda;
        var s = k.Kitchen.SaladBuckets[1];
        k.Drag(KitchenFixture.At(s), KitchenFixture.At(k.Kitchen.Boards[0]));
        Assert.Empty(k.Kitchen.Boards[0].PreparedMeals);
        Assert.Equal(s.MealProductHolder.MaxQuantity, s.MealProductHolder.CurrentQuantity);
    }

    [Fact]
    public void AnItemInHandWhenTheDayEndsIsForgottenAndTheHandIsEmptyNextDay()
    {
        using var k = new KitchenFixture();
        var s = k.Kitchen.BreadBuckets[0];
        k.Game.Host.PointerDownAtWorld(KitchenFixture.At(s));
        k.Game.Host.Step(2);
        // The state changes while the button is still down, so the day ends with the portion in
        // the hand.
        k.M.GameController.GameState = GameState.GameOver;
        k.Game.Host.Step(2);
        Assert.Null(s.ItemInHand);
        // The station has dropped its item, but the hand still records the bread; that record is
        // cleared only by the start of the next day.
        Assert.Equal(MealMenus.PittaBread, k.M.TouchController.CurrentHandedMealMenu);
        k.Game.Host.PointerUp();
        k.Game.Host.Step();
        k.StartNextDay();
        Assert.Equal(MealMenus.None, k.M.TouchController.CurrentHandedMealMenu);
        // Proves that the hand is usable again: a meal still recorded there would stop the station
        // from handing anything out.
        k.Drag(KitchenFixture.At(s), KitchenFixture.At(k.Kitchen.Boards[0]));
        Assert.Single(k.Kitchen.Boards[0].PreparedMeals);
    }
}
