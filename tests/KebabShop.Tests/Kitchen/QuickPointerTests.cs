/*
 * Sends moves, presses and releases through the host's pointer calls without a Step between them,
 * then steps and checks what the game made of the whole burst. The first three tests begin by
 * spending one frame with the pointer at (100, 100), so that the arrival on the target belongs to
 * the burst too. The toggle and OK button tests check a view or customer flag; the station tests
 * count stock, hand and board, so a portion that vanished or doubled would show.
 */
using System.Numerics;
using KebabShop.Game.Core;
using KebabShop.Game.Customers;
using KebabShop.Game.UI;
using KebabShop.Tests.Customers;
using KebabShop.Tests.Game;

namespace KebabShop.Tests.Kitchen;

/// <summary>
/// A quick player in the real scene: the pointer moved onto something and pressed at once, a click whose press and
/// release both fall between two frames, a whole drag inside one frame. None of it may be lost.
/// </summary>
public class QuickPointerTests
{
    [Fact]
    public void TheKitchenToggleTakesAClickWhosePressAndReleaseFallInOneFrame()
    {
        using var k = new KitchenFixture();
        var hud = (HUDPanel)k.M.UIManager.GetPanel(UIPanels.HUDPanel);
        var toggle = GameFixture.ScreenPointOf(hud.ButtonToggleKitchenAndStandView.SceneObject);
        var host = k.Game.Host;
        // This frame puts the pointer away from the toggle, so the next one has to work out the
        // arrival, the press and the release together.
        host.MovePointer(new Vector2(100, 100));
        host.Step();

        host.MovePointer(toggle);
        host.PointerDown(toggle);
        host.PointerUp();
        host.MovePointer(new Vector2(100, 100)); // and the pointer is gone again before the frame
        host.Step(2);
        // The click only starts the change of view, so the active view is read after the
        // transition has settled.
        k.SettleTransition();
        Assert.True(k.M.ViewController.StandView.IsActive);
    }

    [Fact]
    public void TheOkButtonAtTheCounterTakesAMoveAndQuickClickInOneFrame()
    {
        using var v = new CustomerVisit().Arrive().AskAnythingElse();
        var host = v.Game.Host;
        host.MovePointer(new Vector2(100, 100));
        host.Step();
        var ok = v.Customer.ButtonOkay.Transform.Position;
        // The button stands in the world, while MovePointer and PointerDown take screen points, so
        // its position is converted first.
        var at = host.WorldToScreen(new Vector2(ok.X, ok.Y));

        host.MovePointer(at);
        host.PointerDown(at);
        host.PointerUp();
        host.Step(2);
        Assert.True(v.Customer.startWaitForOrder);
    }

    [Fact]
    public void AWholeDragFromAStationToTheBoardInsideOneFrameLandsOnTheBoard()
    {
        using var k = new KitchenFixture();
        var host = k.Game.Host;
        var station = k.Kitchen.BreadBuckets[0];
        var board = k.Kitchen.Boards[0];
        var left = station.MealProductHolder.CurrentQuantity;
        host.MovePointer(new Vector2(100, 100));
        host.Step();

        host.MovePointerToWorld(KitchenFixture.At(station));
        host.PointerDownAtWorld(KitchenFixture.At(station));
        host.MovePointerToWorld(KitchenFixture.At(board));
        host.PointerUp();
        host.Step(3);
        // The three checks belong together: one portion on the board, one fewer in stock, and
        // nothing left in the hand.
        Assert.Equal(new[] { MealMenus.PittaBread }, board.PreparedMeals);
        Assert.Equal(left - 1, station.MealProductHolder.CurrentQuantity);
        Assert.Equal(MealMenus.None, k.M.TouchController.CurrentHandedMealMenu);
    }

    [Fact]
    public void AQuickClickOnAStationTakesAPortionAndPutsItBack()
    {
        using var k = new KitchenFixture();
        var host = k.Game.Host;
        var station = k.Kitchen.BreadBuckets[0];
        var left = station.MealProductHolder.CurrentQuantity;
        host.MovePointerToWorld(KitchenFixture.At(station));
        host.PointerDownAtWorld(KitchenFixture.At(station));
        host.PointerUp();
        // One frame acts on the press alone, although the release has already been sent; the
        // release shows its effect in the later steps.
        host.Step();
        Assert.NotNull(station.ItemInHand); // the press took a portion into the hand
        Assert.Equal(left - 1, station.MealProductHolder.CurrentQuantity);
        host.Step(2);
        Assert.Equal(left, station.MealProductHolder.CurrentQuantity);
        Assert.Equal(MealMenus.None, k.M.TouchController.CurrentHandedMealMenu);
        Assert.Null(station.ItemInHand);
    }
}
