using System.Numerics;
using KebabShop.Engine.Scenes;
using KebabShop.Game.Core;
using KebabShop.Game.Kitchen;
using KebabShop.Game.UI;
using KebabShop.Game.UI.Screens;

namespace KebabShop.Game.Scene;

/// <summary>
/// The interface size on the screen canvas, with the world objects the HUD stands over: the speech boxes at the
/// counter and the kitchen's row of receipts.
/// </summary>
public static class InterfaceSizeBuilder
{
    /// <summary>How far the speech boxes and the receipts may move down, in reference pixels (the receipts stay above the stations).</summary>
    public const float SpeechDrop = 250f, ReceiptDrop = 110f;

    public static void Build(SceneContext ctx)
    {
        var unitsPerPixel = ctx.Scene.MainCamera?.UnitsPerPixel ?? 0.01f;
        var scale = ctx.ScreenCanvas.AddComponent(new InterfaceScale
        {
            Root = ctx.ScreenCanvas,
            Together = ctx.Panels.Where(p => p is HUDPanel or KitchenPanel).Select(p => p.SceneObject).ToArray(),
            UnitsPerPixel = unitsPerPixel,
        });
        if (Speech(ctx, unitsPerPixel) is { } speech) scale.Followers.Add(speech);
        if (Receipts(ctx, unitsPerPixel) is { } receipts) scale.Followers.Add(receipts);
    }

    // The speech box's words and buttons (not its bubble's rim) with the figure at the counter, the camera anywhere in its pan.
    private static InterfaceScale.Follower Speech(SceneContext ctx, float unitsPerPixel)
    {
        var boxes = ctx.Manager.CustomerController.Customers.Select(CustomersBuilder.SpeechBoxOf).Where(b => b != null).ToArray();
        if (boxes.Length == 0 || boxes[0].Children.Count == 0) return null;
        var bounds = new Bounds();
        foreach (var c in boxes[0].Children[0].Children)
        {
            if (c.Name == "Bubble") continue;
            var t = c.Transform;
            var s = InterfaceScale.Full(t.LocalScale);
            bounds.Add(new Vector2(t.LocalPosition.X, t.LocalPosition.Y) + t.CentreOffset * s, t.Size * s / 2f);
        }
        return new InterfaceScale.Follower
        {
            Objects = boxes, Drop = SpeechDrop,
            Centre = CustomersBuilder.SpeechBoxAtCounter / unitsPerPixel + bounds.Centre,
            Half = bounds.Half + new Vector2(ViewsBuilder.StandPan / unitsPerPixel, 0f),
        };
    }

    // The walk-in receipt's place and every online slot's, each a whole receipt, in the kitchen's front view.
    private static InterfaceScale.Follower Receipts(SceneContext ctx, float unitsPerPixel)
    {
        var kitchen = ctx.Manager.KitchenController;
        var parents = new[] { kitchen.InsideOrderReceiptPointParent, kitchen.OnlineOrderReceiptPointParent }.Where(p => p != null).ToArray();
        if (parents.Length == 0 || kitchen.PrefabReceipt == null) return null;
        var view = ctx.KitchenFront.Transform.Position;
        var size = ctx.Art["kitchen/receipt"].WorldSize;
        var bounds = new Bounds();
        void Add(SceneObject point) =>
            bounds.Add((new Vector2(point.Transform.Position.X - view.X, point.Transform.Position.Y - view.Y)) / unitsPerPixel,
                size * InterfaceScale.Full(point.Transform.LossyScale) / 2f / unitsPerPixel);
        foreach (var p in parents)
        {
            if (p.Children.Count == 0) Add(p);
            foreach (var slot in p.Children) Add(slot);
        }
        return new InterfaceScale.Follower
        {
            Objects = parents, Drop = ReceiptDrop,
            Centre = bounds.Centre, Half = bounds.Half + new Vector2(ViewsBuilder.KitchenPan / unitsPerPixel, 0f),
        };
    }

    private sealed class Bounds
    {
        private Vector2 _min = new(float.MaxValue), _max = new(float.MinValue);

        public void Add(Vector2 centre, Vector2 half)
        {
            _min = Vector2.Min(_min, centre - half);
            _max = Vector2.Max(_max, centre + half);
        }

        public Vector2 Centre => (_min + _max) / 2f;
        public Vector2 Half => (_max - _min) / 2f;
    }
}
