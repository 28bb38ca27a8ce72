using System.Numerics;
using KebabShop.Game.Customers;
using KebabShop.Game.Kitchen;

namespace KebabShop.Tests.Kitchen;

public class BoardTests
{
    [Fact]
    public void ABoardReleasedOnABinWithinItsRadiusIsEmptiedAndGoesBack()
    {
        using var k = new KitchenFixture();
        var board = k.Kitchen.Boards[0];
        var home = board.TargetPlace;
        k.Drag(KitchenFixture.At(k.Kitchen.Fridges[0]), KitchenFixture.At(board));
        k.Drag(KitchenFixture.At(board), KitchenFixture.At(k.Kitchen.Bins[0]));
        Assert.Empty(board.PreparedMeals);
        Assert.Equal(home, board.TargetPlace);
    }

    [Fact]
    public void ABoardReleasedNearAPointHeldByTheOtherBoardReturnsToItsOwn()
    {
        using var k = new KitchenFixture();
        var board = k.Kitchen.Boards[0];
        var home = board.TargetPlace;
        k.Drag(KitchenFixture.At(board), KitchenFixture.At(k.Kitchen.BoardPoints[1]) + new Vector2(0.2f, 0.8f));
        Assert.Equal(home, board.TargetPlace);
        k.Game.Host.MovePointer(new Vector2(-900, -900));
        k.Game.Host.StepSeconds(2f);
        Assert.Equal(home, new Vector2(board.Transform.LocalPosition.X, board.Transform.LocalPosition.Y));
    }

    [Fact]
    public void AfterPackingTheBoardGoesToTheFreeBoardPoint()
    {
        using var k = new KitchenFixture();
        var second = k.Kitchen.Boards[1];
        k.Drag(KitchenFixture.At(second), KitchenFixture.At(k.Kitchen.BagMachine));
        Assert.NotNull(k.Kitchen.BagMachine.CurrentBag);
        Assert.True(second.IsReturningAfterPacking);
        // the first point is held by the first board, so the packed board takes the second one
        Assert.Equal(new Vector2(k.Kitchen.BoardPoints[1].Transform.LocalPosition.X, k.Kitchen.BoardPoints[1].Transform.LocalPosition.Y), second.TargetPlace);
    }

    [Fact]
    public void TheSameDrinkTwiceIsRecordedTwice()
    {
        using var k = new KitchenFixture();
        var board = k.Kitchen.Boards[0];
        k.Drag(KitchenFixture.At(k.Kitchen.Fridges[1]), KitchenFixture.At(board));
        k.Drag(KitchenFixture.At(k.Kitchen.Fridges[1]), KitchenFixture.At(board));
        Assert.Equal(new[] { MealMenus.Water, MealMenus.Water }, board.PreparedMeals);
        Assert.Single(board.LeftPartOfBoards, p => p.MealMenuGo.ActiveSelf);
    }
}
