using System.Numerics;
using KebabShop.Engine.Scenes;
using KebabShop.Game.Customers;
using KebabShop.Game.Kitchen;
using KebabShop.Game.UI;
using KebabShop.Game.UI.Screens;
using KebabShop.Tests.Game;
using KebabShop.Tests.Screens;

namespace KebabShop.Tests.Kitchen;

/// <summary>Whatever a day leaves in the kitchen goes with it: nothing shows behind the shop front or waits for the next day.</summary>
public class DayLeftoversTests
{
    /// <summary>A kitchen mid-day: bread on the first board, the second board let go away from its point, meat smoking on a grill.</summary>
    private static KitchenFixture BusyKitchen()
    {
        var k = new KitchenFixture(); // the caller disposes it
        var kitchen = k.Kitchen;
        k.Drag(KitchenFixture.At(kitchen.BreadBuckets[0]), KitchenFixture.At(kitchen.Boards[0]));
        Assert.NotEmpty(kitchen.Boards[0].PreparedMeals);
        k.GoKitchenBackView();
        k.Drag(KitchenFixture.At(kitchen.Trays[0]), KitchenFixture.At(kitchen.Grills[0].CookingPoint));
        k.Game.Host.StepSeconds(2f);
        Assert.True(kitchen.Grills[0].SmokeCount > 0);
        k.GoKitchenFrontView();
        // the second board is held and dragged off its point, then the day ends under the player's hand
        var board = kitchen.Boards[1];
        k.Game.Host.PointerDownAtWorld(KitchenFixture.At(board));
        k.Game.Host.Step();
        k.Game.Host.MovePointerToWorld(KitchenFixture.At(board) + new Vector2(1.5f, 2f));
        k.Game.Host.Step(2);
        return k;
    }

    private static void AssertKitchenEmpty(KitchenFixture k)
    {
        foreach (var board in k.Kitchen.Boards)
        {
            Assert.Empty(board.PreparedMeals);
            Assert.All(board.MiddlePartOfBoards, part => Assert.False(part.MealMenuGo.ActiveSelf));
            var at = board.Transform.LocalPosition;
            Assert.Equal(board.TargetPlace, new Vector2(at.X, at.Y));
            Assert.False(board.IsHeld);
        }
        foreach (var grill in k.Kitchen.Grills) Assert.Equal(0, grill.SmokeCount);
        Assert.Empty(Smoke(k.Game.Host.Scene));
    }

    private static List<SceneObject> Smoke(Scene scene)
    {
        var found = new List<SmokeEffect>();
        foreach (var root in scene.Roots) root.GetComponentsInChildren(found);
        return found.FindAll(s => !s.SceneObject.IsRemoved && s.SceneObject.ActiveInHierarchy).ConvertAll(s => s.SceneObject); // parked puffs are not smoke
    }

    [Fact]
    public void AtTheDaysEndTheBoardsAreEmptyAndHomeAndTheSmokeIsGone()
    {
        using var k = BusyKitchen();
        var g = k.Game;
        g.Manager.TimeController.DayIsOver();
        Assert.True(g.Host.StepUntil(() => g.Report().IsOpen(), 10f));
        g.Host.PointerUp();
        g.Host.StepSeconds(1f);
        AssertKitchenEmpty(k);

        k.StartNextDay();
        AssertKitchenEmpty(k);
    }

    [Fact]
    public void ErasingAllProgressMidDayLeavesNothingOnTheBoards()
    {
        using var k = BusyKitchen();
        var g = k.Game;
        g.Host.PointerUp();
        g.Host.Step();
        g.Manager.UIManager.GetPanel(UIPanels.CautionPanel).Show();
        ((CautionPanel)g.Manager.UIManager.GetPanel(UIPanels.CautionPanel)).ButtonYesClicked();
        Assert.True(g.Host.StepUntil(() => g.ShopFront().IsOpen(), 10f));
        g.Host.StepSeconds(1f);
        AssertKitchenEmpty(k);
    }
}
