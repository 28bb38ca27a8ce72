using System.Numerics;
using KebabShop.Engine.Mathematics;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.Kitchen;
using KebabShop.Game.UI;

namespace KebabShop.Game.Scene;

/// <summary>
/// Keyboard play: its keys' component, the ring round the chosen board and the station numbers (on a screen canvas of
/// their own, under every panel), and a ring on each counter button. After the pause, whose Escape order tells when a
/// dialog is open.
/// </summary>
public static class KeyboardBuilder
{
    private const int KeysSortingOrder = -1; // over the scene, under the HUD and every dialog
    private static readonly Vector2 BoardRingSize = new(408, 172);
    private static readonly Vector2 BadgeSize = new(58, 58);
    private static readonly Color BadgeInk = Color.Hex("#2b1a12");

    public static void Build(SceneContext ctx)
    {
        var canvas = ctx.Scene.CreateObject("Keys Canvas");
        canvas.Transform.Size = new Vector2(Camera.ReferenceWidth, Camera.ReferenceHeight);
        canvas.AddComponent(new Canvas { Space = CanvasSpace.Screen, SortingOrder = KeysSortingOrder });

        var pause = ctx.Panels.OfType<UI.Screens.PausePanel>().FirstOrDefault();
        var play = canvas.AddComponent(new KeyboardPlay
        {
            Escape = pause?.EscapeOrder,
            Hud = ctx.Panels.OfType<HUDPanel>().FirstOrDefault(),
            KitchenPanel = ctx.Panels.OfType<KitchenPanel>().FirstOrDefault(),
        });
        play.Initialize(ctx.Manager);

        play.BoardRing = Ring(ctx, canvas, "Board Ring", BoardRingSize);
        play.Badges = new SceneObject[KeyboardPlay.MaxStations];
        play.BadgeTexts = new Text[KeyboardPlay.MaxStations];
        for (var i = 0; i < KeyboardPlay.MaxStations; i++)
        {
            var badge = ctx.Image(canvas, "Station Key " + (i + 1), "ui/box", Vector2.Zero, BadgeSize);
            badge.RaycastTarget = false;
            var text = ctx.Text(badge.SceneObject, "Number", "", new Vector2(0, 2), BadgeSize, 32f, BadgeInk);
            text.RaycastTarget = false;
            play.Badges[i] = badge.SceneObject;
            play.BadgeTexts[i] = text;
            badge.SceneObject.SetActive(false);
        }

        foreach (var figure in ctx.Manager.CustomerController.Customers)
        {
            foreach (var button in new[] { figure.ButtonAnythingElse, figure.ButtonOkay })
            {
                if (button == null) continue;
                var ring = Ring(ctx, button.SceneObject, "Key Ring", button.Transform.Size + new Vector2(28, 28));
                play.CounterRings[button] = ring;
            }
        }
    }

    private static Image Ring(SceneContext ctx, SceneObject parent, string name, Vector2 size)
    {
        var ring = ctx.Image(parent, name, "ui/focus-ring", Vector2.Zero, size, type: ImageType.Sliced);
        ring.RaycastTarget = false;
        ring.SceneObject.SetActive(false);
        return ring;
    }
}
