using System.Numerics;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.Customers;
using KebabShop.Game.Online;
using KebabShop.Game.UI;

namespace KebabShop.Game.Scene;

/// <summary>
/// The wrong bag's lists: one above each walk-in figure's head (beside its speech box), one over the tablet's online
/// orders at the card that failed. Each listens to the order controller's wrong-serve report.
/// </summary>
public static class WrongBagBuilder
{
    private const int MaxItems = 10;
    private const int FigureListSortingOrder = 45; // with the speech box
    private const int TabletListSortingOrder = 1;  // over the tablet's cards, under the advert

    // Right middle of the figure's list, from the figure's centre, in reference pixels: above the head, left of the speech box.
    private static readonly Vector2 FigureListAnchor = new(130, 300);

    public static void Build(SceneContext ctx)
    {
        var orders = ctx.Manager.OrderController;
        foreach (var figure in ctx.Manager.CustomerController.Customers)
        {
            var canvas = ctx.Object("Wrong Bag", figure.SceneObject, Vector2.Zero);
            canvas.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1f);
            canvas.AddComponent(new Canvas { Space = CanvasSpace.World, SortingOrder = FigureListSortingOrder });
            var list = List(ctx, canvas, perRow: 5);
            list.For = figure;
            list.Anchor = FigureListAnchor;
            list.Pivot = new Vector2(1f, 0.5f);
            orders.OnServedWrong += list.Take;
        }

        var tablet = ctx.Panels.OfType<MiniPadPanel>().FirstOrDefault();
        if (tablet == null) return;
        var screen = ctx.Scene.CreateObject("Online Wrong Bag");
        screen.Transform.Size = new Vector2(1920, 1080);
        screen.AddComponent(new Canvas { Space = CanvasSpace.Screen, SortingOrder = TabletListSortingOrder });
        var online = List(ctx, screen, perRow: 9);
        online.ForOnlineCards = true;
        var game = ctx.Manager.GameController;
        online.CanShow = () => tablet.IsOpen && game.IsPlaying;
        orders.OnServedWrong += online.Take;
    }

    private static WrongBagList List(SceneContext ctx, SceneObject parent, int perRow)
    {
        var pictures = new Dictionary<MealMenus, Engine.Rendering.Sprite>();
        foreach (var k in KitchenIngredients.All) pictures[k.Menu] = ctx.Art[k.Picture];
        var background = ctx.Image(parent, "List", "ui/box", Vector2.Zero, new Vector2(200, 120));
        background.RaycastTarget = false;
        var slots = new WrongBagList.Slot[MaxItems];
        for (var i = 0; i < slots.Length; i++)
        {
            var root = ctx.Widget(background.SceneObject, "Item " + i, Vector2.Zero, new Vector2(88, 88));
            var icon = ctx.Image(root, "Picture", null, new Vector2(-4, -4), new Vector2(72, 72));
            icon.PreserveAspect = true;
            icon.RaycastTarget = false;
            var badge = ctx.Image(root, "Badge", "ui/feedback-minus", new Vector2(26, 26), new Vector2(38, 38));
            badge.RaycastTarget = false;
            slots[i] = new WrongBagList.Slot { Root = root, Icon = icon, Badge = badge };
        }
        var list = parent.AddComponent(new WrongBagList
        {
            Background = background, AnimBackground = ctx.Grow(background.SceneObject, 14f), Slots = slots, PerRow = perRow,
            Minus = ctx.Art["ui/feedback-minus"], Plus = ctx.Art["ui/feedback-plus"],
            PictureOf = item => pictures.GetValueOrDefault(item),
        });
        background.SceneObject.SetActive(false);
        return list;
    }
}
