/*
 * Turns each special event of the market content into an entry for the event manager and builds
 * the dialog that sells a run. An entry pairs the event's numbers with three object templates: the
 * boom box for the counter, the round button for the HUD and the picture for the dialog.
 * BuildEvents also makes the two zones, one in the counter room and one on the HUD, and gives them
 * to the manager. The dialog is built once, apart from the entries, with an empty panel for the
 * picture.
 */
using System.Numerics;
using KebabShop.Engine.Effects;
using KebabShop.Engine.Mathematics;
using KebabShop.Engine.Rendering;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.Market;
using KebabShop.Game.UI;

namespace KebabShop.Game.Scene;

// The special events: the event manager's list from content/market.json, the boom box that plays on the counter,
// its button on the HUD with the countdown ring and the dialog that sells a run once the free runs are spent.
public static partial class MarketBuilder
{
    public static class EventLayout
    {
        /// <summary>Where a running event's object stands in the counter room (on the counter, by the tip jar).</summary>
        public static readonly Vector2 Zone = new(2.6f, -1.58f);

        /// <summary>Where the event buttons sit on the HUD: in the top bar between the tablet's button and the clock.</summary>
        public static readonly Vector2 ButtonZone = new(-255f, 462f);
        /// <summary>
        /// The ring is 38 units wider than the button, so a band of 19 shows around it.
        /// </summary>
        public const float Button = 130f, Ring = 168f;
        public const float BounceSeconds = 0.47f; // one bounce a beat at about 128 beats a minute
    }

    private static void BuildEvents(SceneContext ctx)
    {
        var manager = ctx.Manager.SpecialEventManager;
        manager.SpecialEventZone = ctx.Object("SpecialEventZone", ctx.StandContainer, EventLayout.Zone);
        // The HUD has to be among the panels by now for the buttons to belong to it; without one
        // their zone hangs on the screen canvas at the same offset.
        var hud = ctx.Panels.Find(p => p is HUDPanel);
        manager.UISpecialEventZone = ctx.Widget(hud?.SceneObject ?? ctx.ScreenCanvas, "UISpecialEventZone", EventLayout.ButtonZone, new Vector2(200, 200));
        // The boom box and the dialog picture are the same for every entry; only the button's
        // template takes the event's type. The entries keep the content's order, and a market
        // without events gives the manager an empty array.
        var events = new List<EventManager.StructEvent>();
        foreach (var e in ctx.Content.Market.SpecialEvents)
            events.Add(new EventManager.StructEvent
            {
                SpecialEventType = e.ParsedType, Time = e.Time, Price = e.Price, InsideSpawninEffect = e.InsideSpawninEffect,
                FreeUsageAmount = e.FreeUsageAmount,
                SpecialEvent = BoomBoxTemplate(ctx), UISpecialEvent = EventButtonTemplate(ctx, e.ParsedType),
                UISpecialEventShowCase = ShowCaseTemplate(ctx),
            });
        manager.SpeicalEvents = events.ToArray();
        BuildEventDialog(ctx);
    }

    /// <summary>The boom box: its picture bouncing to the beat and music notes rising from it.</summary>
    private static ObjectTemplate BoomBoxTemplate(SceneContext ctx)
    {
        var t = EventLayout.BounceSeconds;
        // A squash and a stretch within one beat: widest and lowest at 0.12 s, narrow and tall at
        // 0.235 s, back to rest at 0.47 s. The first and last keys are equal, so the loop has no
        // jump; keep them so when changing the bounce.
        var bounce = new KeyframeClip("play", t, true, new[]
        {
            new KeyframeTrack("", AnimatedProperty.LocalScale,
                new Keyframe(0f, new Vector4(1f, 1f, 1f, 0f)), new Keyframe(t * 0.25f, new Vector4(1.08f, 0.93f, 1f, 0f)),
                new Keyframe(t * 0.5f, new Vector4(0.97f, 1.05f, 1f, 0f)), new Keyframe(t, new Vector4(1f, 1f, 1f, 0f))),
        });
        // The clip is made outside the lambda and captured by it, so objects made from this
        // template share one clip, while the renderer, animator and particles are created inside
        // it.
        return new ObjectTemplate("Boom Box", o =>
        {
            o.AddComponent(new SpriteRenderer { Sprite = ctx.Art["market/boombox"], SortingOrder = 14 });
            o.AddComponent(new KeyframeAnimator { DefaultState = "play" }).AddClip(bounce);
            var notes = ctx.Scene.CreateObject("Notes", o);
            notes.Transform.LocalPosition = new Vector3(0f, 0.45f, 0f);
            // At 3.5 notes a second living at most 2.4 s about 8 are alive at once, well under the
            // limit of 16; raise the limit along with the rate or the lifetime. The end colour is
            // white with no opacity, so a note fades out instead of vanishing at once.
            var particles = notes.AddComponent(new ParticleEffect
            {
                Sprite = ctx.Art["market/note"], MaxParticles = 16, EmissionRate = 3.5f, Looping = true, SortingOrder = 30,
                Lifetime = new Vector2(1.6f, 2.4f), Speed = new Vector2(0.7f, 1.3f), AngleRange = new Vector2(60f, 120f),
                Gravity = new Vector2(0f, 0.25f), StartSize = 0.5f, EndSize = 0.35f, SpawnArea = new Vector2(1.6f, 0.2f),
                SpinRange = new Vector2(-40f, 40f), StartColor = Color.White, EndColor = new Color(1, 1, 1, 0),
            });
            o.AddComponent(new BoomBox { ParticleSystem = particles });
        });
    }

    /// <summary>An event's round button with its countdown ring and a badge counting the free runs left.</summary>
    private static ObjectTemplate EventButtonTemplate(SceneContext ctx, SpecialEventType type) => new("UISpecialEvent " + type, o =>
    {
        // The ring image sits on the root itself, so the root's size is the ring's size.
        o.Transform.Size = new Vector2(EventLayout.Ring, EventLayout.Ring);
        var ring = o.AddComponent(new Image
        {
            Sprite = ctx.Art["market/event-ring"], Type = ImageType.Filled, FillMethod = FillMethod.Radial360, RaycastTarget = false,
        });
        var button = ctx.RoundButton(o, "ButtonSelf", "purple", "boombox", Vector2.Zero, EventLayout.Button);
        var badge = ctx.Image(o, "FreeRuns", "ui/round-green", new Vector2(56, -46), new Vector2(56, 56));
        // The badge overlaps the button's lower right, so it lets presses through to the button
        // beneath.
        badge.RaycastTarget = false;
        var count = ctx.Text(badge.SceneObject, "TextFreeRuns", "3", new Vector2(0, 3), new Vector2(44, 40), 30f);
        SceneContext.Outline(count, 2f);
        o.AddComponent(new UISpecialEvent { ButtonSelf = button, ImageFill = ring, SpecialEventType = type, FreeRunsBadge = badge.SceneObject, TextFreeRuns = count });
    });

    /// <summary>The event's picture in the purchase dialog, bouncing like the real one.</summary>
    private static ObjectTemplate ShowCaseTemplate(SceneContext ctx)
    {
        var t = EventLayout.BounceSeconds;
        // Gentler and slower than the boom box on the counter: one swell and return over two
        // beats, 0.94 s.
        var bounce = new KeyframeClip("show", t * 2, true, new[]
        {
            new KeyframeTrack("", AnimatedProperty.LocalScale,
                new Keyframe(0f, new Vector4(1f, 1f, 1f, 0f)), new Keyframe(t, new Vector4(1.06f, 0.95f, 1f, 0f)), new Keyframe(t * 2, new Vector4(1f, 1f, 1f, 0f))),
        });
        return new ObjectTemplate("ShowCase", o =>
        {
            o.Transform.Size = new Vector2(345, 225);
            o.AddComponent(new Image { Sprite = ctx.Art["market/boombox"], PreserveAspect = true, RaycastTarget = false });
            o.AddComponent(new KeyframeAnimator { DefaultState = "show" }).AddClip(bounce);
        });
    }

    /// <summary>
    /// Builds the purchase dialog and fills the panel's fields with its parts. Price and effects
    /// are only text fields here, as they differ from event to event.
    /// </summary>
    private static void BuildEventDialog(SceneContext ctx)
    {
        var panel = ctx.Dialog(new SpecialEventsPanel(), "SpecialEventsPanel", UIPanels.SpecialEventsPanel, new Vector2(860, 680), null, out var card);
        // The dialog is made with a null title and gets its own header instead. The card is 680
        // high, so its top edge is at y 340 and the header, from 275 to 385, straddles it.
        var header = ctx.Image(card, "Header", "ui/panel-header", new Vector2(0, 330), new Vector2(600, 110));
        panel.TextHeader = ctx.Text(header.SceneObject, "TextHeader", "~Special Events~", new Vector2(0, 6), new Vector2(560, 80), 48f);
        panel.TextHeader.BestFit = true;
        SceneContext.Outline(panel.TextHeader, 3f);
        var box = ctx.Image(card, "ShowCaseBox", "ui/inset", new Vector2(0, 120), new Vector2(420, 270)).SceneObject;
        // The event's picture, 345 by 225, fits inside this panel of 380 by 240.
        panel.ShowCasePanel = ctx.Widget(box, "ShowCasePanel", Vector2.Zero, new Vector2(380, 240));
        panel.TextEffects = ctx.Text(card, "TextEffects", "", new Vector2(0, -62), new Vector2(720, 64), 44f, EffectGreen);
        panel.TextEffects.BestFit = true;
        var priceBox = ctx.Image(card, "PriceBox", "ui/box-dark", new Vector2(0, -148), new Vector2(300, 90)).SceneObject;
        panel.TextPrice = ctx.Text(priceBox, "TextPrice", "$0", new Vector2(0, 4), new Vector2(260, 72), 48f, Color.Hex("#ffd84a"));
        panel.TextPrice.BestFit = true;
        panel.ButtonCancel = ctx.LabelledButton(card, "ButtonCancel", "red", "close", "Cancel", new Vector2(-190, -260), new Vector2(320, 110));
        panel.ButtonBuy = ctx.LabelledButton(card, "ButtonBuy", "green", "coin", "Buy", new Vector2(190, -260), new Vector2(320, 110));
        panel.AnimButtonCancel = ctx.Grow(panel.ButtonCancel.SceneObject);
        panel.AnimButtonBuy = ctx.Grow(panel.ButtonBuy.SceneObject);
        // At scale zero the panel is built but not seen until something scales it up.
        panel.Transform.LocalScale = Vector3.Zero;
    }
}
