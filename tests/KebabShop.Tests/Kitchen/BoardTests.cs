/*
 * Drives the kitchen's boards with simulated drags and checks where each one ends up and what it
 * holds. A board glides to its TargetPlace, which is the place of one of the kitchen's
 * BoardPoints, and a release on a bin, near a held point or on the bag machine decides what that
 * target becomes. The target is set at once but reached only as time is stepped, so tests read
 * TargetPlace directly and the position after a second. Packing turns the view to the counter, so
 * GoKitchenFrontView has to come before the next kitchen drag.
 */
using System.Numerics;
using KebabShop.Engine.Physics;
using KebabShop.Engine.Scenes;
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
        // The bin empties the board but does not become its place.
        Assert.Equal(home, board.TargetPlace);
    }

    [Fact]
    public void ABoardReleasedNearAPointHeldByTheOtherBoardReturnsToItsOwn()
    {
        using var k = new KitchenFixture();
        var board = k.Kitchen.Boards[0];
        var home = board.TargetPlace;
        // The offset puts the release about 0.82 units from the other board's point, near it but
        // not on it.
        k.Drag(KitchenFixture.At(board), KitchenFixture.At(k.Kitchen.BoardPoints[1]) + new Vector2(0.2f, 0.8f));
        Assert.Equal(home, board.TargetPlace);
        k.Game.Host.MovePointer(new Vector2(-900, -900));
        k.GoKitchenFrontView(); // packing turned to the counter
        k.Game.Host.StepSeconds(1f);
        // TargetPlace is a place in the parent's space, so it is compared with LocalPosition.
        Assert.Equal(home, new Vector2(board.Transform.LocalPosition.X, board.Transform.LocalPosition.Y));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void APackedBoardGoesBackToItsOwnPointAndNeverOntoTheOtherBoard(int packed)
    {
        using var k = new KitchenFixture();
        var board = k.Kitchen.Boards[packed];
        // Picks the other of two boards: 0 gives 1 and 1 gives 0.
        var other = k.Kitchen.Boards[1 - packed];
        var home = board.TargetPlace;
        k.Drag(KitchenFixture.At(k.Kitchen.Fridges[0]), KitchenFixture.At(board));
        k.Drag(KitchenFixture.At(board), KitchenFixture.At(k.Kitchen.BagMachine));
        Assert.NotNull(k.Kitchen.BagMachine.CurrentBag);
        // The flag goes up with the packing and comes down once the board has arrived, as checked
        // after the wait below.
        Assert.True(board.IsReturningAfterPacking);
        Assert.Equal(home, board.TargetPlace);
        k.Game.Host.MovePointer(new Vector2(-900, -900));
        k.GoKitchenFrontView(); // packing turned to the counter
        k.Game.Host.StepSeconds(1f);
        Assert.False(board.IsReturningAfterPacking);
        Assert.True(Vector2.Distance(KitchenFixture.At(board), KitchenFixture.At(other)) > 2f, "the boards lie on each other");

        // the next meal goes on the board the player sees there, and that board is the one packed
        var bag = k.Kitchen.BagMachine.CurrentBag;
        k.Drag(KitchenFixture.At(k.Kitchen.Fridges[1]), KitchenFixture.At(board));
        k.Drag(KitchenFixture.At(board), KitchenFixture.At(k.Kitchen.BagMachine));
        Assert.NotSame(bag, k.Kitchen.BagMachine.CurrentBag);
        // Only the water is in the new bag, so the first packing left no soda behind on the board.
        Assert.Equal(new[] { MealMenus.Water }, k.Kitchen.BagMachine.CurrentBag.OrderList);
    }

    [Fact]
    public void WithThreeBoardsAPackedBoardTakesTheFirstPointNoOtherBoardRestsOnOrGlidesTo()
    {
        using var k = new KitchenFixture();
        var kitchen = k.Kitchen;
        var (first, second) = (kitchen.Boards[0], kitchen.Boards[1]);
        // a third board on a third point, and a free point listed before all others
        var third = AddBoard(k, new Vector2(-1.6f, -0.6f));
        // Inserting in front shifts the rest by one: index 0 is now the free point, 1 the first
        // board's, 2 the second's and 3 the third's. The indexes below rely on this.
        var free = AddPoint(k, new Vector2(2.2f, -0.6f), first: true);

        k.Drag(KitchenFixture.At(second), KitchenFixture.At(kitchen.BagMachine));
        Assert.Equal(free, second.TargetPlace);
        // the free point is the second board's now
        k.GoKitchenFrontView();
        k.Drag(KitchenFixture.At(third), KitchenFixture.At(kitchen.BagMachine));
        // the first board rests on its own point: the second's old point is the first free one
        Assert.Equal(PlaceOf(kitchen.BoardPoints[2]), third.TargetPlace);
        k.GoKitchenFrontView();
        k.Drag(KitchenFixture.At(first), KitchenFixture.At(kitchen.BagMachine));
        // Points 0 and 2 are taken by now, and the first board's own point at index 1 comes before
        // the third's old one at 3, so it stays where it was.
        Assert.Equal(PlaceOf(kitchen.BoardPoints[1]), first.TargetPlace);

        k.Game.Host.MovePointer(new Vector2(-900, -900));
        k.GoKitchenFrontView();
        k.Game.Host.StepSeconds(1f);
        var boards = new[] { first, second, third };
        for (var i = 0; i < boards.Length; i++)
            for (var j = i + 1; j < boards.Length; j++)
                Assert.True(Vector2.Distance(KitchenFixture.At(boards[i]), KitchenFixture.At(boards[j])) > 1f, $"boards {i} and {j} lie on each other");
    }

    private static Vector2 PlaceOf(SceneObject point) => new(point.Transform.LocalPosition.X, point.Transform.LocalPosition.Y);

    /// <summary>A board point on the boards' counter, added to the kitchen's list (first or last).</summary>
    private static Vector2 AddPoint(KitchenFixture k, Vector2 place, bool first = false)
    {
        var point = k.Game.Host.Scene.CreateObject("Extra Board Point");
        point.SetParent(k.Kitchen.Counter.SceneObject);
        // Set after the parent, so that the place is measured in the counter's space like the
        // other board points.
        point.Transform.LocalPosition = new Vector3(place, 0f);
        var points = k.Kitchen.BoardPoints.ToList();
        points.Insert(first ? 0 : points.Count, point);
        k.Kitchen.BoardPoints = points.ToArray();
        return place;
    }

    /// <summary>A plain board (no pictures) resting on a new board point at the end of the list.</summary>
    private static Board AddBoard(KitchenFixture k, Vector2 place)
    {
        // The point comes first, so the new board has one of its own to rest on.
        AddPoint(k, place);
        var template = k.Kitchen.Boards[0];
        var o = k.Game.Host.Scene.CreateObject("Extra Board");
        o.SetParent(k.Kitchen.Counter.SceneObject);
        o.Transform.LocalPosition = new Vector3(place, 0f);
        o.AddComponent(new BoxCollider2D { Size = template.SceneObject.GetComponent<BoxCollider2D>().Size });
        // Speed, reference distance and collider size are copied from an existing board, so that
        // drags treat the new one alike.
        var board = o.AddComponent(new Board { MoveSpeed = template.MoveSpeed, RefDistance = template.RefDistance });
        k.Kitchen.Boards = k.Kitchen.Boards.Append(board).ToArray();
        board.Initialize(k.M);
        k.Game.Host.Step();
        return board;
    }

    [Fact]
    public void TheSameDrinkTwiceIsRecordedTwice()
    {
        using var k = new KitchenFixture();
        var board = k.Kitchen.Boards[0];
        k.Drag(KitchenFixture.At(k.Kitchen.Fridges[1]), KitchenFixture.At(board));
        k.Drag(KitchenFixture.At(k.Kitchen.Fridges[1]), KitchenFixture.At(board));
        Assert.Equal(new[] { MealMenus.Water, MealMenus.Water }, board.PreparedMeals);
        // Both waters are recorded, but they share one active picture, so the pictures cannot be
        // used to count items.
        Assert.Single(board.LeftPartOfBoards, p => p.MealMenuGo.ActiveSelf);
    }
}
