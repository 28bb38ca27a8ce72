using System.Numerics;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.UI;
using KebabShop.Game.UI.Screens;
using KebabShop.Tests.Kitchen;
using KebabShop.Tests.Screens;

namespace KebabShop.Tests.Views;

/// <summary>
/// A day that ends while the player is in the kitchen takes the kitchen off the screen with it: none of its
/// pictures (station labels, refill buttons) hangs over the shop front or over the next day's counter.
/// </summary>
public class DayEndsInTheKitchenTests
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void NothingOfTheKitchenShowsOnTheShopFrontOrTheNextDaysCounter(bool endsAtTheGrills, bool atTheClose)
    {
        using var k = new KitchenFixture();
        var g = k.Game;
        var station = k.Kitchen.BreadBuckets[0];
        while (station.MealProductHolder.CurrentQuantity > 0) // emptied: its refill button stands up
            k.Drag(KitchenFixture.At(station), KitchenFixture.At(k.Kitchen.Bins[0]));
        g.Host.StepSeconds(1f);
        if (endsAtTheGrills) k.GoKitchenBackView();
        Assert.NotEmpty(KitchenPicturesOnScreen(k));

        if (atTheClose)
        {
            g.Manager.TimeController.DayIsOver();
            Assert.True(g.Host.StepUntil(() => g.Report().IsOpen(), 10f), "the report never opened");
        }
        else
        {
            var menu = g.Get<MainMenuPanel>(UIPanels.MainMenuPanel);
            menu.Show();
            menu.ButtonGoBackLaunchPanelClicked(); // "Back to Shop Front"
            Assert.True(g.Host.StepUntil(() => g.ShopFront().IsOpen(), 10f), "the shop front never came");
        }
        g.Host.StepSeconds(1f);
        Assert.Empty(KitchenPicturesOnScreen(k));

        g.StartDay();
        g.Host.StepSeconds(2f); // the counter slides back in
        Assert.True(g.Manager.ViewController.StandView.IsActive);
        Assert.Empty(KitchenPicturesOnScreen(k));

        k.GoKitchenFrontView(); // and the kitchen slides back in as it was
        g.Host.StepSeconds(2f);
        Assert.Contains(KitchenPicturesOnScreen(k), name => name.Contains("Label Plate"));
    }

    /// <summary>The kitchen's pictures a frame would draw inside the screen: active, enabled, not see-through, on the canvas.</summary>
    private static List<string> KitchenPicturesOnScreen(KitchenFixture k)
    {
        var views = k.M.ViewController;
        var found = new List<string>();
        foreach (var view in new[] { views.KitchenFrontView, views.KitchenBackView })
        {
            var images = new List<Image>();
            view.SceneObject.GetComponentsInChildren(images);
            foreach (var image in images)
                if (image.IsActiveAndEnabled && image.Color.A > 0f && OnScreen(k, image.SceneObject)) found.Add(view.Id + "/" + image.SceneObject.Name);
        }
        return found;
    }

    private static bool OnScreen(KitchenFixture k, SceneObject o)
    {
        var at = o.Transform.Position;
        var p = k.Game.Host.WorldToScreen(new Vector2(at.X, at.Y));
        return p.X > 0f && p.X < Camera.ReferenceWidth && p.Y > 0f && p.Y < Camera.ReferenceHeight;
    }
}
