/*
 * Follows single portions from their station to a board, a bin or back, and counts the loose items
 * still in play before, during and after. LooseItemsInScene does the counting and Source turns the
 * name in the test data into a station. The count has to go from 0 to 1 to 0, so a portion that
 * never appeared fails as surely as one left behind. Grilled meat has its own test because it
 * rests on the grill between two drags.
 */
using System.Numerics;
using KebabShop.Engine.Scenes;
using KebabShop.Game.Kitchen;

namespace KebabShop.Tests.Kitchen;

/// <summary>A portion in the hand leaves the scene the moment it is used or put back: nothing stays lying where it was let go.</summary>
public class LooseItemLifeTests
{
    /// <summary>
    /// Items marked IsGone are left out, since they may still hang in the scene after use.
    /// </summary>
    private static int LooseItemsInScene(KitchenFixture k)
    {
        var found = new List<LooseItem>();
        foreach (var root in k.Game.Host.Scene.Roots) root.GetComponentsInChildren(found);
        return found.Count(i => !i.IsGone);
    }

    private static Component Source(KitchenFixture k, string kind) => kind switch
    {
        "bread" => k.Kitchen.BreadBuckets[0],
        "doner" => k.Kitchen.DonerBuckets[0],
        "salad" => k.Kitchen.SaladBuckets[0],
        "fridge" => k.Kitchen.Fridges[0],
        "tray" => k.Kitchen.Trays[0],
        _ => k.Kitchen.SauceMachines[0],
    };

    [Theory]
    [InlineData("bread", "board")]
    [InlineData("bread", "bin")]
    [InlineData("bread", "back")]
    [InlineData("doner", "board")]
    [InlineData("doner", "back")]
    [InlineData("salad", "bin")]
    [InlineData("salad", "back")]
    [InlineData("fridge", "board")]
    [InlineData("fridge", "back")]
    [InlineData("tray", "bin")]
    [InlineData("tray", "back")]
    [InlineData("sauce", "board")]
    [InlineData("sauce", "bin")]
    [InlineData("sauce", "back")]
    public void APortionUsedOrPutBackLeavesTheScene(string kind, string to)
    {
        using var k = new KitchenFixture();
        // The trays are worked from the grill side; the other stations are reached from the front,
        // where the fixture starts.
        if (kind == "tray") k.GoKitchenBackView();
        var from = KitchenFixture.At(Source(k, kind));
        var target = to switch
        {
            "board" => KitchenFixture.At(k.Kitchen.Boards[0]),
            "bin" => KitchenFixture.At(k.Kitchen.Bins[0]),
            _ => from, // let go where it was taken: back into the station
        };
        Assert.Equal(0, LooseItemsInScene(k));
        k.Game.Host.PointerDownAtWorld(from);
        // A sauce pot can be carried off only when full, so it gets the whole pot time. For "back"
        // 0.1 s is enough: a pot let go unfinished returns to the machine.
        k.Game.Host.StepSeconds(kind == "sauce" && to != "back" ? k.Kitchen.SauceMachines[0].FillingPotAmountOfTime + 0.1f : 0.1f);
        Assert.Equal(1, LooseItemsInScene(k));
        k.Game.Host.MovePointerToWorld(target);
        k.Game.Host.Step();
        k.Game.Host.PointerUp();
        k.Game.Host.Step();
        Assert.Equal(0, LooseItemsInScene(k));
        // Tells a used portion from a lost one: the board must hold it after "board" and stay
        // empty otherwise.
        Assert.Equal(to == "board" ? 1 : 0, k.Kitchen.Boards[0].PreparedMeals.Count);
    }

    [Theory]
    [InlineData("board")]
    [InlineData("bin")]
    public void GrilledMeatTakenOffTheGrillLeavesTheScene(string to)
    {
        using var k = new KitchenFixture();
        k.GoKitchenBackView();
        var grill = k.Kitchen.Grills[0];
        k.Drag(KitchenFixture.At(k.Kitchen.Trays[0]), KitchenFixture.At(grill.CookingPoint));
        Assert.Equal(1, LooseItemsInScene(k)); // the meat on the grill
        // Past cooked but not yet burnt, as the board would refuse it otherwise.
        k.Game.Host.StepSeconds(grill.CookingMeatTime + 0.3f);
        var target = to == "board" ? k.Kitchen.Boards[0] : (Component)k.Kitchen.Bins[0];
        k.Drag(KitchenFixture.At(grill.CookingPoint), KitchenFixture.At(target));
        Assert.Null(grill.CurrentMeat);
        Assert.Equal(0, LooseItemsInScene(k));
    }
}
