/*
 * Checks the boards and the bin as the part of the kitchen that both views share. One test carries
 * meat from tray to grill to board without leaving the grill side, and another walks the player
 * through the views and compares what is drawn. The last looks at the counter before a day has
 * been opened. IsDrawn and IsOnScreen are kept apart, since an object can be switched on and still
 * lie outside the camera.
 */
using System.Numerics;
using KebabShop.Engine.Rendering;
using KebabShop.Engine.Scenes;
using KebabShop.Game.Customers;
using KebabShop.Tests.Game;

namespace KebabShop.Tests.Kitchen;

/// <summary>The boards and the bin, shared by both kitchen views.</summary>
public class KitchenCounterTests
{
    /// <summary>
    /// Projects the object's centre to the screen and compares it with the reference size, so an
    /// object half over the edge counts by its centre.
    /// </summary>
    private static bool IsOnScreen(KitchenFixture k, SceneObject o)
    {
        var p = k.Game.Host.WorldToScreen(KitchenFixture.At(o));
        return p.X > 0f && p.X < Camera.ReferenceWidth && p.Y > 0f && p.Y < Camera.ReferenceHeight;
    }

    /// <summary>
    /// Both conditions are needed: an active object can have its renderer switched off.
    /// </summary>
    private static bool IsDrawn(SceneObject o) => o.ActiveInHierarchy && o.GetComponent<SpriteRenderer>().Enabled;

    [Fact]
    public void MeatFromATrayIsGrilledAndDraggedOntoABoardOnTheGrillSide()
    {
        using var k = new KitchenFixture();
        k.GoKitchenBackView();
        var tray = k.Kitchen.Trays[0];
        var grill = k.Kitchen.Grills[0];
        var board = k.Kitchen.Boards[0];
        Assert.True(IsDrawn(board.SceneObject) && IsOnScreen(k, board.SceneObject), "no board to be seen on the grill side");
        Assert.True(IsOnScreen(k, tray.SceneObject) && IsOnScreen(k, grill.SceneObject));

        k.Drag(KitchenFixture.At(tray), KitchenFixture.At(grill.CookingPoint));
        Assert.True(grill.IsFull);
        Assert.Equal(tray.MealProductHolder.MaxQuantity - 1, tray.MealProductHolder.CurrentQuantity);
        k.Game.Host.StepSeconds(grill.CookingMeatTime + 0.2f);
        Assert.True(grill.CurrentMeat.IsItCooked);

        k.Drag(KitchenFixture.At(grill.CookingPoint), KitchenFixture.At(board));
        Assert.Equal(new[] { tray.MealMenu }, board.PreparedMeals);
        Assert.False(grill.IsFull);
        // Exactly one middle part may be showing, and it must be the meat's own.
        Assert.Single(board.MiddlePartOfBoards, p => p.MealMenuGo.ActiveSelf && p.MealMenu == MealMenus.LampKebab);
    }

    public static TheoryData<string, bool> Views => new()
    {
        // where the player is, and whether the boards and the bin are there
        { "stand", false },
        { "shop front", false },
        { "kitchen front", true },
        { "kitchen back", true },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void TheBoardsAndTheBinShowOnlyInTheKitchen(string view, bool shown)
    {
        using var k = new KitchenFixture();
        var views = k.M.ViewController;
        // The fixture already stands in the kitchen front, so that view needs no case.
        switch (view)
        {
            case "stand": views.GoStandView(); break;
            case "shop front": views.GoShopFrontView(false); break;
            case "kitchen back": k.GoKitchenBackView(); break;
        }
        k.SettleTransition();
        foreach (var board in k.Kitchen.Boards) Assert.Equal(shown, IsDrawn(board.SceneObject));
        Assert.Equal(shown, IsDrawn(k.Kitchen.Bins[0].SceneObject));
    }

    [Fact]
    public void TheCounterIsPutAwayBeforeTheFirstDay()
    {
        // Uses the bare game, because KitchenFixture would open a day while being built.
        using var g = new GameFixture();
        g.Host.Step();
        Assert.False(g.Manager.KitchenController.Counter.SceneObject.ActiveSelf);
    }
}
