/*
 * Covers the tablet as a panel: how it opens, steps back and closes, how it shakes after a rating,
 * and which of the two tablets the kitchen uses. CurrentScaleImage tells where the player is: null
 * on the home screen, otherwise the screen of the open app. Most tests act by clicks, keys or
 * controller calls and then let simulated time pass, since growing, shrinking and shaking need
 * frames to show. Sounds are checked by comparing play counts before and after, so a baseline must
 * be taken before the step under test.
 */
using KebabShop.Engine.Audio;
using KebabShop.Engine.Input;
using KebabShop.Game.Core;
using KebabShop.Game.Customers;
using KebabShop.Game.UI;
using KebabShop.Game.UI.Screens;
using KebabShop.Tests.Game;
using KebabShop.Tests.Kitchen;

namespace KebabShop.Tests.Online;

public class TabletPanelTests
{
    /// <summary>
    /// Finds a sound by the name of its scene object and throws when there is none, so a renamed
    /// clip does not pass as silent. It goes through the static game manager, so the fixture has to
    /// be built first.
    /// </summary>
    private static AudioSource Clip(string name)
    {
        foreach (var s in GameManagerCS.Instance.AudioManager.Sources)
            if (s.Source.SceneObject.Name == name) return s.Source;
        throw new InvalidOperationException(name);
    }

    [Fact]
    public void BackInsideAnAppGoesHomeBackOnTheHomeScreenClosesAndHomeOnTheHomeScreenStays()
    {
        var t = new TabletFixture().OpenTablet();
        Assert.True(t.IsOpen);
        // The home button on the home screen must do nothing; only the back button closes the
        // tablet from there.
        t.Click(t.Panel.ButtonMainMenu);
        Assert.True(t.IsOpen);
        foreach (var (icon, screen) in new[] { (t.Panel.ButtonReviews, t.Panel.AnimImageReviews), (t.Panel.ButtonMenu, t.Panel.AnimImageMenu) })
        {
            t.Click(icon);
            Assert.Same(screen, t.Panel.CurrentScaleImage);
            t.Click(t.Panel.ButtonGoBack);
            Assert.Null(t.Panel.CurrentScaleImage);
            Assert.True(t.IsOpen);
        }
        t.Click(t.Panel.ButtonSettings);
        // This button leads home from inside an app, so a single press of back is then enough to
        // close the tablet.
        t.Click(t.Panel.ButtonManualMainMenu);
        Assert.Null(t.Panel.CurrentScaleImage);
        t.Click(t.Panel.ButtonGoBack);
        Assert.False(t.IsOpen);
    }

    [Fact]
    public void TouchingTheTabletWhileItIsOpenOrThroughTheInterfaceDoesNothing()
    {
        var t = new TabletFixture().OpenTablet();
        t.Click(t.Panel.ButtonReviews);
        // Taken after the tablet has opened. If either touch below opened or closed it again, this
        // count would rise even if the reviews were still showing at the end.
        var opens = Clip("minipadopenclose").PlayCount;
        t.Tablet.OnMiniPadTouched();
        t.Game.Host.ClickWorld(KitchenFixture.At(t.Tablet));
        t.Settle();
        Assert.Same(t.Panel.AnimImageReviews, t.Panel.CurrentScaleImage);
        Assert.Equal(opens, Clip("minipadopenclose").PlayCount);

        // The first press leaves the reviews for the home screen, the second closes the tablet.
        t.Click(t.Panel.ButtonGoBack);
        t.Click(t.Panel.ButtonGoBack);
        Assert.False(t.IsOpen);
        // the pointer on the kitchen's controls: a touch handled by the kitchen does not open the tablet
        var kitchenPanel = (KebabShop.Game.Kitchen.KitchenPanel)t.M.UIManager.GetPanel(UIPanels.KitchenPanel);
        // The pointer has to be moved and a frame run before the interface reports it. The
        // assertion after it guards the premise: without the pointer over a widget, a closed
        // tablet would prove nothing about blocked touches.
        t.Game.Host.MovePointer(GameFixture.ScreenPointOf(kitchenPanel.ButtonOpenMiniPad.SceneObject));
        t.Game.Host.Step();
        Assert.True(t.M.TouchController.IsPointerOverUIObject());
        t.M.KitchenController.TurnOnMiniPad();
        t.Settle();
        Assert.False(t.IsOpen);
    }

    [Fact]
    public void EscapeClosesTheTabletFromAnyScreen()
    {
        var t = new TabletFixture().OpenTablet();
        t.Click(t.Panel.ButtonGameStats);
        t.Game.Host.HoldKey(Key.Escape);
        t.Game.Host.Step();
        t.Game.Host.ReleaseKey(Key.Escape);
        t.Settle();
        Assert.False(t.IsOpen);
        Assert.Null(t.Panel.CurrentScaleImage);
        t.OpenTablet();
        Assert.True(t.IsOpen);
        Assert.Null(t.Panel.CurrentScaleImage); // it opens on the home screen again
    }

    [Fact]
    public void TheTabletOpensOnItsHomeScreenAgainTheDayAfterItWasLeftOpenOnAnApp()
    {
        var t = new TabletFixture().OpenTablet();
        t.Click(t.Panel.ButtonMenu);
        t.M.TimeController.DayIsOver();
        // Leaves time for the end of the day to close the panel before the next day starts.
        t.Game.Host.StepSeconds(4f);
        Assert.False(t.IsOpen);
        t.K.StartNextDay();
        t.OpenTablet();
        Assert.Null(t.Panel.CurrentScaleImage);
        // A null CurrentScaleImage only says that no app is current. The scale shows that the
        // menu's screen is really gone and not left at full size over the home screen.
        Assert.True(t.Panel.AnimImageMenu.Transform.LocalScale.X < 0.01f, "the menu's screen has shrunk away");
    }

    [Fact]
    public void GoingBackToTheShopFrontFromTheMainMenuNeverLeavesTheTabletOverStartDay()
    {
        var t = new TabletFixture().OpenTablet();
        t.Click(t.Panel.ButtonOnlineOrder);
        var menu = (MainMenuPanel)t.M.UIManager.GetPanel(UIPanels.MainMenuPanel);
        // Leaves through the main menu while the tablet is still open on an app, so closing the
        // tablet is part of what this call has to bring about.
        menu.ButtonGoBackLaunchPanelClicked();
        t.Game.Host.StepSeconds(4f);
        var front = (ShopFrontViewPanel)t.M.UIManager.GetPanel(UIPanels.ShopFrontViewPanel);
        Assert.True(front.IsPanelActive());
        Assert.False(t.IsOpen);
        Assert.True(t.Panel.Transform.LocalScale.X < 0.01f, "the tablet has shrunk away");
        // Hits gives at most the first graphic under the button's centre, so this fails if
        // anything, such as the tablet, still covers the start button.
        Assert.Contains(front.ButtonStartGame.GetComponent<KebabShop.Engine.UI.Graphic>(), Hits(t, front.ButtonStartGame.SceneObject));
    }

    /// <summary>
    /// Keeps only the first graphic the raycast reports at the widget's point, the one that would
    /// take the click. Where nothing is hit the list is empty, and a Contains on it fails.
    /// </summary>
    private static List<KebabShop.Engine.UI.Graphic> Hits(TabletFixture t, KebabShop.Engine.Scenes.SceneObject widget)
    {
        var hits = new List<KebabShop.Engine.UI.Graphic>();
        t.Game.Host.Scene.UI.RaycastAll(GameFixture.ScreenPointOf(widget), hits);
        return hits.Take(1).ToList();
    }

    [Fact]
    public void ClosingTheTabletForgetsAPackedOrderSoALaterCompleteFails()
    {
        var t = new TabletFixture();
        var card = t.Arrive();
        t.Accept(card);
        // Serves exactly what the card expects, so completing it now would succeed. Any later
        // failure can then only come from the packed order being forgotten. Serving also opens the
        // tablet, which is why nothing is clicked before the check.
        t.M.OrderController.ServeOrdeerToOnlineCustomer(OrderController.ExpectedList(card.CurrentOrder));
        t.Settle();
        Assert.True(t.IsOpen);
        t.Click(t.Panel.ButtonGoBack); // home
        t.Click(t.Panel.ButtonGoBack); // closed
        Assert.Empty(t.Queue.CompletedOrder);
        t.OpenOnlineOrders();
        t.Click(card.ButtonComplete);
        // Completing with nothing packed counts as a wrong order: the customer is upset and the
        // price paid on accepting is taken back, leaving zero.
        Assert.Equal(CustomersMood.ExtremlySad, card.CurrentMood);
        Assert.Equal(0f, t.Earned, 3);
    }

    /// <summary>
    /// The number is both the stored setting and the buzzes expected per shake: with 1 the count
    /// rises by one and then two, with 0 it stays put while the tablet still shakes.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ARatingShakesTheTabletUntilTheReviewsOpenAndBuzzesOnlyWhenAllowed(int vibrationSound)
    {
        var t = new TabletFixture();
        t.Game.Store.SetInt(Constants.PLAYER_PREFS_VIBRATIONSOUND, vibrationSound);
        var buzz = Clip("minipadvibration");
        var buzzes = buzz.PlayCount;
        t.M.RateController.RateShop(4, (Customer)null);
        Assert.True(t.Tablet.IsVibrateOn);
        t.Game.Host.StepSeconds(0.1f);
        // Read shortly after the rating, while the shake is under way and the tablet is tilted.
        Assert.NotEqual(0f, t.Tablet.Transform.LocalEulerAngles.Z);
        Assert.Equal(buzzes + vibrationSound, buzz.PlayCount);
        if (vibrationSound == 0) Assert.False(buzz.IsPlaying);
        // Brings the time since the rating to 5.1 seconds, just past the second shake.
        t.Game.Host.StepSeconds(5f);
        Assert.Equal(buzzes + 2 * vibrationSound, buzz.PlayCount); // the shake comes again every 5 s

        t.OpenTablet();
        // Opening the tablet is not enough to count as reading: the warning stays until the
        // reviews app itself is opened.
        Assert.True(t.Panel.ReviewsApp.ImageWarning.SceneObject.ActiveSelf);
        t.Click(t.Panel.ButtonReviews);
        Assert.False(t.Tablet.IsVibrateOn);
        Assert.False(t.Panel.ReviewsApp.ImageWarning.SceneObject.ActiveSelf);
        t.Game.Host.Step();
        Assert.Equal(0f, t.Tablet.Transform.LocalEulerAngles.Z); // straight on the next frame
    }

    [Fact]
    public void RatingsWhileTheTabletShakesKeepOneRhythmOfShakes()
    {
        var t = new TabletFixture();
        t.Game.Store.SetInt(Constants.PLAYER_PREFS_VIBRATIONSOUND, 1);
        var buzz = Clip("minipadvibration");
        t.M.RateController.RateShop(4, (Customer)null);
        t.Game.Host.StepSeconds(2f);
        // Taken two seconds in, so the first rating's buzz is already counted and its next one is
        // not yet due.
        var buzzes = buzz.PlayCount;
        for (var i = 0; i < 3; i++) t.M.RateController.RateShop(5, (Customer)null); // the reviews stay unread
        t.Game.Host.StepSeconds(0.1f);
        Assert.Equal(buzzes + 1, buzz.PlayCount); // the rhythm starts again from the last rating
        // Now 20.1 seconds after the last rating, with shakes at 5, 10, 15 and 20 seconds: one at
        // once plus four makes five. A separate rhythm for each rating would give three times as
        // many.
        t.Game.Host.StepSeconds(20f);
        Assert.Equal(buzzes + 5, buzz.PlayCount); // then one shake every 5 s, not one per rating
    }

    [Fact]
    public void TheKitchenAddressesTheProTabletWheneverTheBasicOneIsPutAway()
    {
        var t = new TabletFixture();
        var kitchen = t.M.KitchenController;
        Assert.Same(kitchen.MiniPad, kitchen.ActiveMiniPad);
        Assert.False(kitchen.MiniPadPro.SceneObject.ActiveSelf); // a new game owns the basic tablet only
        // Both calls are needed for the swap: one puts the basic tablet away, the other brings out
        // the pro one. ActiveMiniPad must then follow without being set.
        kitchen.MiniPad.IsSold(false);
        kitchen.MiniPadPro.IsSold(true);
        Assert.Same(kitchen.MiniPadPro, kitchen.ActiveMiniPad);
        // The pro tablet puts its own pictures on the panel, the kitchen button and the manual
        // button when it comes into use.
        Assert.Same(kitchen.MiniPadPro.SpriteMiniPadPanel, kitchen.MiniPadPro.PanelMiniPadImage.Sprite);
        Assert.Same(kitchen.MiniPadPro.SpriteMiniPad, kitchen.MiniPadPro.ButtonMiniPadImage.Sprite);
        Assert.Same(kitchen.MiniPadPro.SpriteMiniPadPanelButtonManual, kitchen.MiniPadPro.PanelButtonManualMiniPadImage.Sprite);
        // A rating must reach only the tablet in use; the one put away stays still.
        t.M.RateController.RateShop(3, (Customer)null);
        Assert.True(kitchen.MiniPadPro.IsVibrateOn);
        Assert.False(kitchen.MiniPad.IsVibrateOn);
        // Pressing the pro tablet opens the same panel as the basic one, which is what IsOpen
        // looks at.
        t.Game.Host.ClickWorld(KitchenFixture.At(kitchen.MiniPadPro));
        t.Settle();
        Assert.True(t.IsOpen);
    }

    [Fact]
    public void WithoutTheOnlineSystemNoOnlineCustomerArrivesAndThePackageMachineIsGone()
    {
        var t = new TabletFixture();
        t.Panel.OnlineOrderApp.IsSold(false);
        // A rate of 100 wins every draw from 0 to 100, so only the missing online system can keep
        // the customer away.
        t.Queue.OnlineCustomerSpawnRate = 100f;
        t.Queue.SpawningOnlineCustomer();
        Assert.Empty(t.Queue.OnlineCustomers);
        Assert.False(t.M.KitchenController.PackageMachine.SceneObject.ActiveInHierarchy);
        Assert.False(t.Panel.ButtonOnlineOrder.SceneObject.ActiveSelf);
        t.Panel.OnlineOrderApp.IsSold(true);
        // The rate is unchanged, so the arrival now shows that owning the system was the only
        // thing in the way.
        t.Queue.SpawningOnlineCustomer();
        Assert.Single(t.Queue.OnlineCustomers);
    }
}
