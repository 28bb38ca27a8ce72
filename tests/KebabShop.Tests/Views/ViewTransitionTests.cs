/*
 * Checks the moves between the shop front, the stand and the two sides of the kitchen. A call on
 * ViewController starts a move, IsPassing stays true while it runs, and the fixture's Announced
 * list records each view change in order. The main concern is timing: which view, panel or
 * announcement changes at the call itself, and which waits for a slide or the dark overlay to
 * finish. Tests therefore assert right after the call, often again some frames later, and once
 * more after SettleTransition. OpenDay announces the stand, so tests that compare the list after
 * it clear it first.
 */
using System.Numerics;
using KebabShop.Engine.Mathematics;
using KebabShop.Engine.Rendering;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.UI;
using KebabShop.Game.Views;

namespace KebabShop.Tests.Views;

public class ViewTransitionTests
{
    [Fact]
    public void TheGameStartsOnTheShopFrontWithTheOtherViewsSwitchedOff()
    {
        using var f = new ViewFixture();
        f.Game.Host.Step();
        Assert.True(f.Views.ShopFrontView.IsActive);
        Assert.True(f.Views.ShopFrontView.SceneObject.ActiveSelf);
        Assert.False(f.Views.StandView.IsActive);
        Assert.False(f.Views.KitchenFrontView.IsActive);
        Assert.False(f.Views.KitchenBackView.IsActive);
        Assert.False(f.Scene.Find("StandRoom").GetComponent<SpriteRenderer>().Enabled);
        Assert.True(f.Scene.Find("Street").GetComponent<SpriteRenderer>().Enabled);
        Assert.False(f.Views.IsPassing);
        // The list holds only what was announced after the fixture subscribed, and the first frame
        // adds nothing: the opening view is simply in place.
        Assert.Empty(f.Announced);
    }

    [Fact]
    public void OpeningTheShopShowsTheStandAndTheHudAndEndsThePassingAtOnce()
    {
        using var f = new ViewFixture();
        f.Game.Host.Step();
        // Shown by hand so that the check below proves that GoStandView hides it.
        f.Manager.UIManager.ShowPanel(UIPanels.KitchenPanel);
        f.Views.GoStandView();

        // Read without stepping a frame: from the shop front there is no slide to wait for, so the
        // passing is over when the call returns.
        Assert.False(f.Views.IsPassing);
        Assert.Equal(new[] { f.Views.StandView }, f.Announced);
        Assert.True(f.Views.StandView.IsActive);
        Assert.False(f.Views.ShopFrontView.IsActive);
        Assert.False(f.Views.ShopFrontView.SceneObject.ActiveSelf);
        Assert.True(f.IsShown(UIPanels.HUDPanel));
        Assert.False(f.IsShown(UIPanels.KitchenPanel));
        Assert.True(f.Scene.Find("StandRoom").GetComponent<SpriteRenderer>().Enabled);
    }

    [Fact]
    public void TheKitchenFrontIsAnnouncedAtOnceAndItsPanelShowsWhenTheStandHasSlidAway()
    {
        using var f = new ViewFixture();
        f.OpenDay();
        f.Announced.Clear();

        f.Views.GoKitchenFrontView();
        Assert.True(f.Views.IsPassing);
        Assert.Equal(new[] { f.Views.KitchenFrontView }, f.Announced);
        Assert.True(f.Views.KitchenFrontView.IsActive);
        Assert.False(f.Views.StandView.IsActive);
        // Five frames land in the middle of the slide, where the kitchen is already the active
        // view but its panel must still be hidden.
        f.Game.Host.Step(5);
        Assert.True(f.Views.IsPassing);
        Assert.False(f.IsShown(UIPanels.KitchenPanel));

        f.SettleTransition();
        Assert.True(f.IsShown(UIPanels.KitchenPanel));
        Assert.True(f.IsShown(UIPanels.HUDPanel));
        Assert.Equal(Vector3.Zero, Round(f.Views.KitchenFrontView.Transform.Position));
        // The stand is not left in the middle of the scene; it comes to rest at the end point of
        // its own slide.
        Assert.Equal(Round(f.Views.AnimMoveStandView.To), Round(f.Views.StandView.Transform.Position));
        // The end of the slide must not announce the view a second time.
        Assert.Single(f.Announced);
    }

    [Fact]
    public void BackToTheStandFromTheKitchenBackSwitchesTheBackOffOnlyWhenItsSlideEnds()
    {
        using var f = new ViewFixture();
        f.OpenDay();
        // The back of the kitchen is reached through the front here, each move being settled
        // before the next one begins.
        f.Views.GoKitchenFrontView();
        f.SettleTransition();
        f.Views.GoKitchenBackView();
        f.SettleTransition();
        Assert.False(f.Views.KitchenFrontView.IsActive);
        Assert.True(f.Views.KitchenBackView.IsActive);
        f.Announced.Clear();

        f.Views.GoStandView();
        Assert.Equal(new[] { f.Views.StandView }, f.Announced);
        Assert.True(f.Views.IsPassing);
        Assert.False(f.IsShown(UIPanels.KitchenPanel));
        f.Game.Host.Step(5);
        // The view being left stays active while it slides, or its pictures would vanish before
        // they are off the screen.
        Assert.True(f.Views.KitchenBackView.IsActive);

        f.SettleTransition();
        Assert.False(f.Views.KitchenBackView.IsActive);
        Assert.True(f.Views.StandView.IsActive);
        // The kitchen's back side is parked one slide distance to the left, while the stand is
        // back at the origin.
        Assert.Equal(new Vector3(-KebabShop.Game.Scene.SceneContext.ViewSlideDistance, 0f, 0f), Round(f.Views.KitchenBackView.Transform.Position));
        Assert.Equal(Vector3.Zero, Round(f.Views.StandView.Transform.Position));
    }

    [Fact]
    public void TheStandAskedForWhileItIsCurrentTakesTheKitchenWayAndEndsAtOnce()
    {
        using var f = new ViewFixture();
        f.OpenDay();
        f.Announced.Clear();
        // Since the current view is not the shop front, the call does not end the passing at once
        // as opening the shop does. IsPassing stays true until the next frame, as there is nothing
        // left to slide.
        f.Views.GoStandView();
        Assert.True(f.Views.IsPassing);
        f.Game.Host.Step();
        Assert.False(f.Views.IsPassing);
        Assert.Equal(new[] { f.Views.StandView }, f.Announced);
        Assert.False(f.Views.KitchenFrontView.IsActive);
        Assert.True(f.Views.StandView.IsActive);
    }

    [Fact]
    public void KitchenBackAndFrontSwapWithoutTouchingThePanels()
    {
        using var f = new ViewFixture();
        f.OpenDay();
        f.Views.GoKitchenFrontView();
        f.SettleTransition();
        f.Announced.Clear();

        f.Views.GoKitchenBackView();
        Assert.Equal(new[] { f.Views.KitchenBackView }, f.Announced);
        f.Game.Host.Step(3);
        // Three frames into the swap the front is still active, although the back has already been
        // announced.
        Assert.True(f.Views.KitchenFrontView.IsActive);
        f.SettleTransition();
        Assert.False(f.Views.KitchenFrontView.IsActive);
        Assert.True(f.IsShown(UIPanels.KitchenPanel));

        f.Views.GoKitchenFrontView();
        f.SettleTransition();
        Assert.False(f.Views.KitchenBackView.IsActive);
        Assert.True(f.Views.KitchenFrontView.IsActive);
        Assert.True(f.IsShown(UIPanels.KitchenPanel));
        Assert.Equal(new[] { f.Views.KitchenBackView, f.Views.KitchenFrontView }, f.Announced);
    }

    /// <summary>
    /// Both ways back must pass through the same states; the flag only decides whether the game
    /// over panel is open at the end.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ReturningToTheShopFrontAnnouncesItWhenTheOverlayHasDarkened(bool isGameOver)
    {
        using var f = new ViewFixture();
        f.OpenDay();
        f.Views.GoKitchenFrontView();
        f.SettleTransition();
        f.Announced.Clear();
        var overlay = f.Views.AnimColourChangerViewPassing.GetComponent<Image>();

        f.Views.GoShopFrontView(isGameOver);
        Assert.True(f.Views.IsPassing);
        // The game state and the two panels change within the call, before the overlay has begun
        // to darken.
        Assert.Equal(GameState.GameOver, f.Manager.GameController.GameState);
        Assert.False(f.IsShown(UIPanels.HUDPanel));
        Assert.False(f.IsShown(UIPanels.KitchenPanel));
        f.Game.Host.Step(10);
        // Ten frames in, the overlay is only partly dark, so the shop front is neither announced
        // nor given its panel. Announcing it now would let the player see the switch.
        Assert.Empty(f.Announced);
        Assert.True(overlay.Color.A > 0.3f, "the overlay darkens the screen");
        Assert.False(f.IsShown(UIPanels.ShopFrontViewPanel));

        f.SettleTransition();
        Assert.Equal(new[] { f.Views.ShopFrontView }, f.Announced);
        // The passing ends only once the overlay is fully see-through again, not at its darkest
        // point.
        Assert.Equal(0f, overlay.Color.A);
        Assert.True(f.Views.ShopFrontView.IsActive);
        Assert.True(f.Views.ShopFrontView.SceneObject.ActiveSelf);
        Assert.False(f.Views.StandView.IsActive);
        Assert.False(f.Views.KitchenFrontView.IsActive);
        Assert.True(f.IsShown(UIPanels.ShopFrontViewPanel));
        // Sixty more frames give the game over panel time to open, and in the false case show that
        // it stays closed.
        f.Game.Host.Step(60);
        Assert.Equal(isGameOver, f.Manager.UIManager.GetPanel(UIPanels.GameOverPanel).IsPanelActive());
    }

    [Fact]
    public void TheEndOfTheDayShutsTheShopAndTheNextDayStartsFromTheShopFrontAgain()
    {
        using var f = new ViewFixture();
        f.OpenDay();
        f.Manager.TimeController.DayIsOver();
        f.SettleTransition();
        Assert.True(f.Views.ShopFrontView.IsActive);
        Assert.True(f.IsShown(UIPanels.GameOverPanel));

        f.Announced.Clear();
        // No new setup is needed for the second day: the shop front is current again, so the stand
        // opens without a slide, as on the first day.
        f.Views.GoStandView();
        Assert.False(f.Views.IsPassing);
        Assert.True(f.IsShown(UIPanels.HUDPanel));
        Assert.Equal(new[] { f.Views.StandView }, f.Announced);
    }

    [Fact]
    public void AViewSwitchesOnlyTheFirstComponentOfEachKindOnItsListedObjects()
    {
        using var f = new ViewFixture();
        var scene = f.Scene;
        var listed = scene.CreateObject("Listed");
        var first = listed.AddComponent(new SpriteRenderer());
        var second = listed.AddComponent(new SpriteRenderer());
        var group = listed.AddComponent(new DisplayGroup());
        var child = scene.CreateObject("Child", listed).AddComponent(new SpriteRenderer());
        var view = scene.CreateObject("TestView").AddComponent(new View { AllChildrens = new[] { listed } });
        // Initialize switches the listed objects off. Only the first SpriteRenderer on the object
        // is reached; the second one and the child's keep their state, so a child that must
        // disappear with its view has to be listed itself.
        view.Initialize(f.Manager);
        Assert.False(first.Enabled);
        Assert.True(second.Enabled);
        Assert.True(child.Enabled);
        Assert.Equal(0f, group.Alpha);
        // Zero alpha alone would leave an unseen group catching the pointer, so blocking is turned
        // off with it.
        Assert.False(group.BlocksPointer);

        view.SetActive(true);
        Assert.True(first.Enabled);
        Assert.Equal(1f, group.Alpha);
        // IgnoreParentGroups lets the view's own group decide, whatever the groups above it are
        // set to.
        Assert.True(group.Interactable && group.BlocksPointer && group.IgnoreParentGroups);
        Assert.True(view.IsActive);
    }

    /// <summary>
    /// Rounding to one decimal accepts a slide that stops a hair off its end point. Adding 0f turns
    /// a negative zero into a plain one: -0.04 rounds to -0, and -0 + 0 gives 0.
    /// </summary>
    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 1) + 0f, MathF.Round(v.Y, 1) + 0f, MathF.Round(v.Z, 1) + 0f);
}
