using System.Numerics;
using KebabShop.Engine.Mathematics;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.Decorations;

namespace KebabShop.Game.Scene;

/// <summary>Builds the menu boards above the counter: two places a board for a meal's icon, name and price.</summary>
public static class MenuBoardsBuilder
{
    /// <summary>The boards' centres in the counter view (world units), as the room's picture draws them.</summary>
    public static readonly Vector2[] BoardCentres = { new(-5.7f, 2.57f), new(0f, 2.57f), new(5.7f, 2.57f) };

    public const int PlacesPerBoard = 2;
    private const float PlaceWidth = 248f;

    private const int SortingOrder = -60; // above the room, below the wall clock and the customers
    private const float PixelScale = 0.01f;
    private static readonly Color Chalk = Color.Hex("#fff6e4");
    private static readonly Color PriceColour = Color.Hex("#ffd54a");

    public static void Build(SceneContext ctx)
    {
        var view = ctx.Manager.ViewController.StandView;
        if (view == null) return;
        var root = ctx.Object("MenuBoards", view.SceneObject, Vector2.Zero);
        var boards = new MenuBoards.BoardSlots[BoardCentres.Length];
        for (var b = 0; b < boards.Length; b++)
        {
            var canvas = ctx.Object("MenuBoard " + (b + 1), root, BoardCentres[b]);
            canvas.Transform.LocalScale = new Vector3(PixelScale, PixelScale, 1f);
            canvas.AddComponent(new Canvas { Space = CanvasSpace.World, SortingOrder = SortingOrder });
            canvas.AddComponent(new DisplayGroup { BlocksPointer = false }); // the view shows and hides the board with it
            var sign = ctx.Image(canvas, "Sign", "ui/logo", Vector2.Zero, new Vector2(312, 180));
            sign.RaycastTarget = false;
            var slots = new MenuBoards.Slot[PlacesPerBoard];
            for (var s = 0; s < slots.Length; s++) slots[s] = Place(ctx, canvas, s);
            boards[b] = new MenuBoards.BoardSlots { Slots = slots, EmptySign = sign.SceneObject };
        }
        var m = ctx.Manager;
        root.AddComponent(new MenuBoards
        {
            Menu = m.MenuController, Meals = m.MealController, Language = m.LanguageController, Boards = boards, SlotSpacing = PlaceWidth,
        });
        ctx.AddToViewRecursive(view, root);
    }

    private static MenuBoards.Slot Place(SceneContext ctx, SceneObject canvas, int index)
    {
        var o = ctx.Object("Place " + (index + 1), canvas, new Vector2((index - 0.5f) * PlaceWidth, 0f));
        o.Transform.Size = new Vector2(PlaceWidth, 230);
        var icon = ctx.Image(o, "Icon", null, new Vector2(0, 64), new Vector2(96, 96));
        icon.RaycastTarget = false;
        var name = ctx.Text(o, "Name", "", new Vector2(0, -26), new Vector2(244, 84), 30f, Chalk);
        name.BestFit = true; // long names (German, Russian) shrink to the place
        name.MinFontSize = 18f;
        var price = ctx.Text(o, "Price", "", new Vector2(0, -90), new Vector2(130, 42), 38f, PriceColour);
        return new MenuBoards.Slot { Root = o, Icon = icon, Name = name, Price = price };
    }
}
