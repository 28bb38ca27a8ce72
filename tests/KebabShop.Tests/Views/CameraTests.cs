/*
 * Drives the game scene through ViewFixture and checks how the camera pans sideways and recentres
 * when the view changes. CameraController holds the limits of the current view, while
 * CameraMovement keeps a Target that the scene object's position follows. The tests after the
 * first take a running day from RunningStand, feed keys or a pointer position into the host, step
 * time forward and then read the position, the target or both.
 */
using System.Numerics;
using KebabShop.Engine.Input;
using KebabShop.Game.Core;
using KebabShop.Game.Views;

namespace KebabShop.Tests.Views;

public class CameraTests
{
    /// <summary>
    /// Opens a day first because the camera takes input only while one is running. The stand is
    /// then the current view and the camera rests at x 0.
    /// </summary>
    private static (ViewFixture f, CameraMovement movement) RunningStand()
    {
        using var f = new ViewFixture();
        f.OpenDay();
        return (f, f.Manager.CameraController.CameraMovement);
    }

    [Fact]
    public void TheMovementSitsOnTheMainCameraAndEveryViewHasLimits()
    {
        using var f = new ViewFixture();
        var controller = f.Manager.CameraController;
        Assert.Same(f.Scene.Find("Main Camera"), controller.CameraMovement.SceneObject);
        Assert.Same(f.Views.ShopFrontView, controller.CurrentCameraPositionsAndRestrictions.View);
        // The order of the entries and any extra ones do not matter here. A view missing from the
        // list would leave the camera on the limits of the view before it.
        foreach (var view in new[] { f.Views.ShopFrontView, f.Views.StandView, f.Views.KitchenFrontView, f.Views.KitchenBackView })
            Assert.Contains(controller.CameraPositionsAndRestrictions, item => item.View == view);
    }

    [Fact]
    public void AViewChangeSwitchesTheLimitsAndPutsTheCameraBackAtTheCentre()
    {
        var (f, movement) = RunningStand();
        var controller = f.Manager.CameraController;
        Assert.Same(f.Views.StandView, controller.CurrentCameraPositionsAndRestrictions.View);
        f.Game.Host.HoldKey(Key.D);
        f.Game.Host.StepSeconds(2f);
        f.Game.Host.ReleaseKey(Key.D);
        // The camera must really have left the centre, or the reset checks below would pass
        // without any reset.
        Assert.True(movement.Transform.Position.X > 0.5f);

        f.Views.GoKitchenFrontView();
        Assert.Same(f.Views.KitchenFrontView, controller.CurrentCameraPositionsAndRestrictions.View);
        Assert.Equal(new Vector3(0, 0, -10), movement.Transform.Position);
        // The target is reset along with the position; a stale target would draw the camera back
        // to the side on later frames.
        Assert.Equal(new Vector3(0, 0, -10), movement.Target);
    }

    [Fact]
    public void AViewWithoutLimitsKeepsThePreviousOnesButTheCameraStillJumps()
    {
        var (f, movement) = RunningStand();
        var controller = f.Manager.CameraController;
        movement.Transform.Position = new Vector3(1f, 0f, -10f);
        var stranger = f.Scene.CreateObject("Elsewhere").AddComponent(new View());
        // No entry names this view, so the stand's limits stay in force, yet the position still
        // goes from x 1 back to 0.
        controller.OnViewChanged(stranger);
        Assert.Same(f.Views.StandView, controller.CurrentCameraPositionsAndRestrictions.View);
        Assert.Equal(new Vector3(0, 0, -10), movement.Transform.Position);
    }

    [Theory]
    [InlineData(Key.D, 1)]
    [InlineData(Key.Right, 1)]
    [InlineData(Key.A, -1)]
    [InlineData(Key.Left, -1)]
    public void HeldKeysPanUpToTheViewsLimit(Key key, int direction)
    {
        var (f, movement) = RunningStand();
        var limit = f.Manager.CameraController.CurrentCameraPositionsAndRestrictions.XposRestrictions;
        f.Game.Host.HoldKey(key);
        f.Game.Host.StepSeconds(0.2f);
        Assert.Equal(direction, MathF.Sign(movement.Transform.Position.X));
        f.Game.Host.StepSeconds(5f);
        // XposRestrictions holds the left limit in X and the right limit in Y. The target is
        // compared to four decimals but the position only to two, because the position trails
        // behind the target.
        Assert.Equal(direction > 0 ? limit.Y : limit.X, movement.Target.X, 4);
        Assert.Equal(direction > 0 ? limit.Y : limit.X, movement.Transform.Position.X, 2);
        Assert.Equal(-10f, movement.Transform.Position.Z);
    }

    // Pointer x in screen pixels (1920 wide): the edge strips pan, the middle stops, the boundaries do neither.
    [Theory]
    [InlineData(1900f, 1)]
    [InlineData(1771f, 1)]
    [InlineData(20f, -1)]
    [InlineData(149f, -1)]
    [InlineData(960f, 0)]
    public void APointerNearAScreenEdgePans(float x, int direction)
    {
        var (f, movement) = RunningStand();
        f.Game.Host.MovePointer(new Vector2(x, 540f));
        f.Game.Host.StepSeconds(0.5f);
        // Rounding to three decimals makes a tiny drift count as standing still: 0.0004 becomes 0,
        // and its sign is 0.
        Assert.Equal(direction, MathF.Sign(MathF.Round(movement.Transform.Position.X, 3)));
    }

    /// <summary>
    /// At 150 and 1770 the pointer is exactly on a boundary, so it neither pans nor stops and the
    /// held D key moves the camera right. At 960 the middle zone cancels the key.
    /// </summary>
    [Theory]
    [InlineData(960f, 0)]
    [InlineData(150f, 1)]
    [InlineData(1770f, 1)]
    public void KeysActOnlyWhenThePointerIsNotInTheMiddleZone(float pointerX, int direction)
    {
        var (f, movement) = RunningStand();
        f.Game.Host.MovePointer(new Vector2(pointerX, 540f));
        f.Game.Host.HoldKey(Key.D);
        f.Game.Host.StepSeconds(0.5f);
        Assert.Equal(direction, MathF.Sign(MathF.Round(movement.Transform.Position.X, 3)));
    }

    [Fact]
    public void WhenTheLimitsCrossTheLowerOneWins()
    {
        var (f, movement) = RunningStand();
        var controller = f.Manager.CameraController;
        // The left limit 0.5 lies to the right of the right limit -0.5. One frame of panning from
        // 0 must give 0.5, so the X limit is the one applied last. Math.Clamp would throw on such
        // a pair.
        controller.CurrentCameraPositionsAndRestrictions = new CameraController.CameraItems { XposRestrictions = new Vector2(0.5f, -0.5f) };
        f.Game.Host.HoldKey(Key.D);
        f.Game.Host.Step();
        Assert.Equal(0.5f, movement.Target.X);
    }

    [Fact]
    public void OutsideARunningDayTheCameraNeitherTakesInputNorMoves()
    {
        var (f, movement) = RunningStand();
        f.Manager.GameController.PauseGame();
        f.Game.Host.HoldKey(Key.D);
        f.Game.Host.StepSeconds(1f);
        Assert.Equal(0f, movement.Transform.Position.X);
        Assert.Equal(0f, movement.Target.X);

        // Asks for a move from code, without input, to show that the pause also holds back the
        // motion itself.
        movement.Move(new Vector3(1f, 0f, -10f));
        f.Game.Host.StepSeconds(0.5f);
        Assert.Equal(0f, movement.Transform.Position.X);
    }

    [Fact]
    public void APointerOverAWidgetLeavesTheCameraAlone()
    {
        var (f, movement) = RunningStand();
        var canvas = f.Scene.Find("Canvas");
        var strip = f.Scene.CreateObject("EdgeButton", canvas);
        // Centred on 900 and 120 wide, the strip covers 840 to 960 from the middle of the screen.
        // The pointer at 1900 is 940 from the middle, so it is over the strip, in a place that
        // would otherwise pan right.
        strip.Transform.LocalPosition = new Vector3(900f, 0f, 0f);
        strip.Transform.Size = new Vector2(120f, 1080f);
        strip.AddComponent(new KebabShop.Engine.UI.Image());
        f.Game.Host.MovePointer(new Vector2(1900f, 540f));
        f.Game.Host.StepSeconds(0.5f);
        Assert.Equal(0f, movement.Transform.Position.X);
    }
}
