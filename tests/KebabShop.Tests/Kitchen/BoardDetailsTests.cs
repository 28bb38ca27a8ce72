/*
 * Checks the panel that a board's magnifier button opens, working it with pointer clicks and drags
 * in the game scene. Items are dragged onto a board, ClickMagnifier opens the panel, and the rows
 * in Shown are compared with what was placed. The panel needs stepped time to open and close, so
 * each check comes after a wait.
 */
using System.Numerics;
using KebabShop.Game.Customers;
using KebabShop.Game.Kitchen;
using KebabShop.Game.UI;

namespace KebabShop.Tests.Kitchen;

public class BoardDetailsTests
{
    private static BoardDetailsPanel Details(KitchenFixture k) => (BoardDetailsPanel)k.M.UIManager.GetPanel(UIPanels.BoardDetailsPanel);

    private static void ClickMagnifier(KitchenFixture k, Board board)
    {
        // The click takes a flat point, so the button's depth is dropped.
        var at = board.ButtonSeeDetails.Transform.Position;
        k.Game.Host.ClickWorld(new Vector2(at.X, at.Y));
        k.Game.Host.StepSeconds(0.5f);
    }

    [Fact]
    public void TheMagnifierListsTheBoardsItemsInPlacingOrderWithPicturesAndCounts()
    {
        using var k = new KitchenFixture();
        var board = k.Kitchen.Boards[0];
        k.Drag(KitchenFixture.At(k.Kitchen.Fridges[0]), KitchenFixture.At(board));
        k.Drag(KitchenFixture.At(k.Kitchen.BreadBuckets[0]), KitchenFixture.At(board));
        k.Drag(KitchenFixture.At(k.Kitchen.Fridges[0]), KitchenFixture.At(board));
        k.Game.Host.MovePointer(new Vector2(5, 5));
        k.Game.Host.StepSeconds(0.5f);

        ClickMagnifier(k, board);
        var details = Details(k);
        Assert.True(details.IsPanelActive());
        // Three drags give two rows: the soda placed first and third shares one row at its first
        // position and shows a count, while a single item shows none.
        Assert.Equal(new[] { MealMenus.Soda, MealMenus.PittaBread }, details.Shown.Select(r => r.MealMenu));
        Assert.All(details.Shown, r => Assert.True(r.Root.ActiveInHierarchy));
        Assert.Equal("×2", details.Shown[0].Count.Content);
        Assert.Equal("", details.Shown[1].Count.Content);
        Assert.False(details.EmptyNote.ActiveSelf);
        // Guards against rows laid on top of each other.
        Assert.NotEqual(details.Shown[0].Root.Transform.LocalPosition, details.Shown[1].Root.Transform.LocalPosition);

        k.Game.ClickWidget(details.ButtonOkay.SceneObject);
        k.Game.Host.StepSeconds(1f);
        Assert.False(details.IsPanelActive());
    }

    [Fact]
    public void AnEmptyBoardSaysSo()
    {
        using var k = new KitchenFixture();
        ClickMagnifier(k, k.Kitchen.Boards[1]);
        var details = Details(k);
        Assert.True(details.IsPanelActive());
        Assert.Empty(details.Shown);
        Assert.True(details.EmptyNote.ActiveInHierarchy);
    }
}
