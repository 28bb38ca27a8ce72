using System.Numerics;
using KebabShop.Engine.Mathematics;
using KebabShop.Engine.Physics;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.Art;
using KebabShop.Game.Kitchen;
using KebabShop.Game.Market;
using KebabShop.Game.Online;
using KebabShop.Game.Online.Apps;
using KebabShop.Game.UI;

namespace KebabShop.Game.Scene;

/// <summary>
/// Builds the online orders and the tablet: the two tablets in the kitchen with their badges, the tablet panel with
/// its home screen and six apps, the online customer slots and card, and the achievement rows of the achievements
/// app. Runs after the kitchen (it takes the kitchen's tablet button and package machine).
/// </summary>
public static partial class OnlineBuilder
{
    /// <summary>Where things are: kitchen places in view-local world units, the panel's in reference pixels.</summary>
    public static class Layout
    {
        // the tablet leans on its stand on the worktop, between the bin and the first board
        public static readonly Vector2 KitchenTablet = new(-6.1f, -3.0f);
        public static readonly Vector2 KitchenTabletBadge = new(0.58f, 0.42f);
        public static readonly Vector2 ButtonBadge = new(48, 46);
        public static readonly Vector2 HudButtonBadge = new(52, 52);

        public static readonly Vector2 Device = new(1660, 1030);
        public static readonly Vector2 Screen = new(1400, 840);
        public static readonly Vector2 HomeKey = new(0, -(Screen.Y / 2 + TabletArt.FrameTopBottom / 2f));
        public const float NavBarHeight = 80f;
        public static readonly Vector2 AppScreen = new(1400, 760);
        public static readonly Vector2 AppScreenCentre = new(0, NavBarHeight / 2);
        public const float HeaderHeight = 90f;
        public static readonly Vector2 IconGrid = new(420, 320); // columns and rows apart
        public static readonly Vector2 IconGridCentre = new(0, 40);
        public const float IconSize = 190f;

        // the online-order app: a column of the day's figures on the left, the card slots on the right
        public const int Slots = 5;
        public static readonly Vector2 Card = new(880, 122);
        public const float CardX = 215f, FirstSlotY = 222f, SlotStep = 132f;

        // the receipts of the online slots hang in a row in the kitchen, one place per slot, a little smaller than
        // the walk-in order's so that five fit between it and the doner spits
        public const float ReceiptStep = 0.8f;
        public const float ReceiptScale = 0.85f;
    }

    public static class Tuning
    {
        public const float VibrationSpeed = 25f;     // fraction of the remaining turn per second while shaking
        public const float CardMovementSpeed = 1400f; // reference pixels per second when a card slides up
        public const float ScreenSpeed = 9f;          // app screens growing and shrinking
        public const float WidgetSpeed = 12f;
        public const float PhotoSpeed = 6f;           // the shop photos come after their empty frames
    }

    private static readonly Color Brown = SceneContext.TextBrown;
    private static readonly Color White = Color.White;

    public static void Build(SceneContext ctx)
    {
        var panel = BuildPanel(ctx, out var device, out var homeKey);
        var kitchenButton = KitchenButton(ctx);
        var kitchen = ctx.Manager.KitchenController;
        kitchen.MiniPad = BuildKitchenTablet(ctx, "MiniPad", "minipad", owned: true, device, homeKey, kitchenButton);
        kitchen.MiniPadPro = BuildKitchenTablet(ctx, "MiniPadPro", "minipad-pro", owned: false, device, homeKey, kitchenButton);

        var online = ctx.Manager.OnlineCustomerController;
        online.SceneObject.AddComponent(new OnlineOrderController());
        online.OnlineCustomerSlots = BuildSlots(ctx, panel.OnlineOrderApp.SceneObject, kitchen.OnlineOrderReceiptPointParent);
        online.PrefabOnlineCustomer = CardTemplate(ctx);
        BuildToast(ctx, panel.OnlineOrderApp);
        var heads = new List<Engine.Rendering.Sprite>();
        foreach (var name in PeopleArt.Figures) heads.Add(ctx.Art[$"people/{name}/head"]);
        online.SpriteOnlineCustomersIcon = heads.ToArray();
        // a badge on each tablet and on the kitchen's tablet button, all counting the same cards
        var badges = new List<OnlineOrderBadge>
        {
            Badge(ctx, WorldCanvas(ctx, kitchen.MiniPad.SceneObject, Layout.KitchenTabletBadge, 38)),
            Badge(ctx, WorldCanvas(ctx, kitchen.MiniPadPro.SceneObject, Layout.KitchenTabletBadge, 38)),
        };
        if (kitchenButton != null) badges.Add(ButtonBadge(ctx, kitchenButton));
        // and one on the HUD's kitchen button, so that the counter too tells of cards waiting on the tablet
        var hudKitchen = HudKitchenButton(ctx);
        if (hudKitchen != null) badges.Add(Badge(ctx, ctx.Object("Badge Place", hudKitchen.SceneObject, Layout.HudButtonBadge)));
        online.Badges = badges.ToArray();

        var app = panel.OnlineOrderApp;
        if (kitchen.PackageMachine != null) app.PackageMachines = new[] { kitchen.PackageMachine.SceneObject };
        app.ButtonOnlineOrderApp = panel.ButtonOnlineOrder;
        ctx.RequireGlyphs(TabletDates.AllNames());
    }

    private static Image HudKitchenButton(SceneContext ctx)
    {
        foreach (var p in ctx.Panels)
            if (p is Core.HUDPanel hud && hud.ButtonToggleKitchenAndStandView != null) return hud.ButtonToggleKitchenAndStandView.GetComponent<Image>();
        return null;
    }

    private static Image KitchenButton(SceneContext ctx)
    {
        foreach (var p in ctx.Panels)
            if (p is KitchenPanel k && k.ButtonOpenMiniPad != null)
            {
                var image = k.ButtonOpenMiniPad.GetComponent<Image>();
                image.Sprite = ctx.Art["tablet/minipad-button"];
                return image;
            }
        return null;
    }

    // ---- the tablets in the kitchen ---------------------------------------------------------------------------

    private static MiniPad BuildKitchenTablet(SceneContext ctx, string name, string model, bool owned, Image device, Image homeKey, Image kitchenButton)
    {
        var renderer = ctx.Sprite(ctx.KitchenFront, name, $"tablet/{model}-kitchen", Layout.KitchenTablet, 16);
        var o = renderer.SceneObject;
        o.AddComponent(new BoxCollider2D { Size = renderer.Sprite.WorldSize });
        var tablet = o.AddComponent(new MiniPad
        {
            VibrationSpeed = Tuning.VibrationSpeed,
            SpriteMiniPad = ctx.Art[$"tablet/{model}-button"],
            SpriteMiniPadPanel = ctx.Art[$"tablet/{model}-frame"],
            SpriteMiniPadPanelButtonManual = ctx.Art[$"tablet/{model}-home"],
            ButtonMiniPadImage = kitchenButton,
            PanelMiniPadImage = device,
            PanelButtonManualMiniPadImage = homeKey,
        });
        var view = ctx.Manager.ViewController.KitchenFrontView;
        if (view != null) ctx.AddToView(view, o);
        o.SetActive(owned); // a new game owns the basic tablet; the market switches them from then on
        return tablet;
    }

    // The widgets on a kitchen tablet: shown with the kitchen front view, through their own display group.
    private static SceneObject WorldCanvas(SceneContext ctx, SceneObject parent, Vector2 at, int order)
    {
        var canvas = ctx.Object("Widgets", parent, at);
        canvas.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1f);
        canvas.AddComponent(new Canvas { Space = CanvasSpace.World, SortingOrder = order });
        canvas.AddComponent(new DisplayGroup { BlocksPointer = false, Interactable = false });
        var view = ctx.Manager.ViewController.KitchenFrontView;
        if (view != null) ctx.AddToView(view, canvas);
        return canvas;
    }

    private static OnlineOrderBadge Badge(SceneContext ctx, SceneObject parent)
    {
        var disc = ctx.Image(parent, "Badge", "tablet/badge", Vector2.Zero, new Vector2(64, 64));
        disc.RaycastTarget = false;
        var number = ctx.Text(disc.SceneObject, "Number", "0", new Vector2(0, 2), new Vector2(52, 44), 34f, White);
        number.Wrap = false;
        number.BestFit = true;
        number.MinFontSize = 20f;
        SceneContext.Outline(number, 2f);
        return disc.SceneObject.AddComponent(new OnlineOrderBadge { ImageBadge = disc, TextNumber = number });
    }

    private static OnlineOrderBadge ButtonBadge(SceneContext ctx, Image button) => Badge(ctx, ctx.Object("Badge Place", button.SceneObject, Layout.ButtonBadge));

    // ---- the panel -------------------------------------------------------------------------------------------

    private static MiniPadPanel BuildPanel(SceneContext ctx, out Image device, out Image homeKey)
    {
        var panel = ctx.ScreenPanel(new MiniPadPanel(), "MiniPadPanel", UIPanels.MiniPadPanel, Vector2.Zero, new Vector2(1920, 1080), "ui/white", open: false);
        panel.GetComponent<Image>().Color = new Color(0.08f, 0.05f, 0.04f, 0.6f);
        var root = panel.SceneObject;
        root.Transform.LocalScale = Vector3.Zero; // it grows in when opened
        device = ctx.Image(root, "Device", "tablet/minipad-frame", Vector2.Zero, Layout.Device);
        var screen = ctx.Widget(device.SceneObject, "Screen", Vector2.Zero, Layout.Screen);
        ctx.Image(screen, "Wallpaper", "tablet/wallpaper", Vector2.Zero, Layout.Screen).RaycastTarget = false;

        // the home screen's six app buttons, each growing in with its label
        Button Icon(int index, string key, out UIAnimation grow)
        {
            var at = Layout.IconGridCentre + new Vector2((index % 3 - 1) * Layout.IconGrid.X, (0.5f - index / 3) * Layout.IconGrid.Y);
            var button = ctx.Button(screen, "Button " + TabletArt.Apps[index], "tablet/app-" + TabletArt.Apps[index], at, new Vector2(Layout.IconSize, Layout.IconSize));
            var label = Label(ctx, button.SceneObject, "Label", key, new Vector2(0, -Layout.IconSize / 2 - 30), new Vector2(340, 56), 38f, White);
            SceneContext.Outline(label, 3f);
            grow = ctx.Grow(button.SceneObject, Tuning.WidgetSpeed);
            return button;
        }
        panel.ButtonReviews = Icon(0, "Reviews", out panel.AnimButtonReviews);
        panel.ButtonOnlineOrder = Icon(1, "Online Orders", out panel.AnimButtonOnlineOrder);
        panel.ButtonAchivements = Icon(2, "Achievements", out panel.AnimButtonAchivements);
        panel.ButtonMenu = Icon(3, "Menu", out panel.AnimButtonMenu);
        panel.ButtonSettings = Icon(4, "Settings", out panel.AnimButtonSettings);
        panel.ButtonGameStats = Icon(5, "Game Stats", out panel.AnimButtonGameStats);
        var warning = ctx.Image(panel.ButtonReviews.SceneObject, "New Review", "tablet/notice", new Vector2(72, 72), new Vector2(64, 64));
        warning.RaycastTarget = false;
        warning.SceneObject.SetActive(false);

        // the app screens lie over the home screen; the online orders' on top, as the order flow opens it over any
        panel.ReviewsApp = AppScreen(ctx, screen, new ReviewsApp(), 0, "Reviews", out panel.AnimImageReviews, out _);
        panel.AchievementApp = AppScreen(ctx, screen, new AchievementApp(), 2, "Achievements", out panel.AnimImageAchivements, out _);
        panel.MenuApp = AppScreen(ctx, screen, new MenuApp(), 3, "Menu", out panel.AnimImageMenu, out var menuTitle);
        panel.SettingsApp = AppScreen(ctx, screen, new SettingsApp(), 4, "Settings", out panel.AnimImageSettings, out var settingsTitle);
        panel.GameStatsApp = AppScreen(ctx, screen, new GameStatsApp(), 5, "Game Stats", out panel.AnimImageGameStats, out var statsTitle);
        panel.OnlineOrderApp = AppScreen(ctx, screen, new OnlineOrderApp(), 1, "Online Orders", out panel.AnimImageOnlineOrder, out _);
        panel.ReviewsApp.ImageWarning = warning;
        BuildReviews(ctx, panel.ReviewsApp);
        BuildOnlineOrders(ctx, panel.OnlineOrderApp);
        BuildMenu(ctx, panel.MenuApp, menuTitle);
        BuildSettings(ctx, panel.SettingsApp, settingsTitle);
        BuildStats(ctx, panel.GameStatsApp, statsTitle);
        BuildAchievements(ctx, panel.AchievementApp);

        // the navigation bar under every screen, and the device's own home key
        var nav = ctx.Image(screen, "Navigation", "tablet/nav-bar", new Vector2(0, -(Layout.Screen.Y - Layout.NavBarHeight) / 2), new Vector2(Layout.Screen.X, Layout.NavBarHeight));
        panel.ButtonGoBack = ctx.Button(nav.SceneObject, "Back", "tablet/nav-back", new Vector2(-Layout.Screen.X / 2 + 90, 0), new Vector2(72, 72));
        panel.AnimButtonGoBack = ctx.Grow(panel.ButtonGoBack.SceneObject, Tuning.WidgetSpeed);
        panel.ButtonMainMenu = ctx.Button(nav.SceneObject, "Home", "tablet/nav-home", Vector2.Zero, new Vector2(72, 72));
        panel.AnimButtonMainMenu = ctx.Grow(panel.ButtonMainMenu.SceneObject, Tuning.WidgetSpeed);
        panel.ButtonManualMainMenu = ctx.Button(device.SceneObject, "Home Key", "tablet/minipad-home", Layout.HomeKey, new Vector2(110, TabletArt.FrameTopBottom));
        homeKey = panel.ButtonManualMainMenu.GetComponent<Image>();
        return panel;
    }

    // An app's screen: its background and header bar with the title, grown from nothing to open the app.
    private static T AppScreen<T>(SceneContext ctx, SceneObject screen, T app, int index, string titleKey, out UIAnimation grow, out Text title)
        where T : Engine.Scenes.Component
    {
        var image = ctx.Image(screen, "App " + TabletArt.Apps[index], "tablet/screen", Layout.AppScreenCentre, Layout.AppScreen);
        var o = image.SceneObject;
        var header = ctx.Image(o, "Header", "tablet/header", new Vector2(0, (Layout.AppScreen.Y - Layout.HeaderHeight) / 2), new Vector2(Layout.AppScreen.X, Layout.HeaderHeight),
            TabletArt.AppColours[index].Dark);
        header.RaycastTarget = false;
        var icon = ctx.Image(header.SceneObject, "Icon", "tablet/app-" + TabletArt.Apps[index], new Vector2(-Layout.AppScreen.X / 2 + 60, 0), new Vector2(72, 72));
        icon.RaycastTarget = false;
        title = Label(ctx, header.SceneObject, "Title", titleKey, new Vector2(0, 4), new Vector2(900, 70), 50f, White);
        SceneContext.Outline(title, 3f);
        grow = ctx.Grow(o, Tuning.ScreenSpeed);
        o.AddComponent(app);
        return app;
    }

    private static Text Label(SceneContext ctx, SceneObject parent, string name, string key, Vector2 at, Vector2 size, float font, Color colour,
        TextAlignment align = TextAlignment.MiddleCenter)
    {
        var text = ctx.StaticText(parent, name, key, at, size, font, colour, align);
        Fit(text);
        return text;
    }

    private static Text Value(SceneContext ctx, SceneObject parent, string name, Vector2 at, Vector2 size, float font, Color colour,
        TextAlignment align = TextAlignment.MiddleCenter)
    {
        var text = ctx.Text(parent, name, "", at, size, font, colour, align);
        Fit(text);
        return text;
    }

    // Texts shrink to fit their box in every language, never below 60% of their size.
    private static void Fit(Text text)
    {
        text.BestFit = true;
        text.MinFontSize = text.FontSize * 0.6f;
    }

    private static UIAnimation Grow(SceneContext ctx, Component c, float speed = Tuning.WidgetSpeed) => ctx.Grow(c.SceneObject, speed);

    // ---- slots and the card ------------------------------------------------------------------------------------

    private static OnlineCustomerController.OnlineCustomerSlot[] BuildSlots(SceneContext ctx, SceneObject appScreen, SceneObject receiptParent)
    {
        if (receiptParent != null) receiptParent.Transform.LocalScale = new Vector3(Layout.ReceiptScale, Layout.ReceiptScale, 1f);
        var slots = new OnlineCustomerController.OnlineCustomerSlot[Layout.Slots];
        for (var i = 0; i < slots.Length; i++)
        {
            var place = ctx.Image(appScreen, "Slot " + i, "tablet/row", new Vector2(Layout.CardX, Layout.FirstSlotY - i * Layout.SlotStep), Layout.Card,
                new Color(0.55f, 0.42f, 0.3f, 0.16f));
            place.RaycastTarget = false;
            var receipt = receiptParent == null ? null : ctx.Object("Slot Receipt " + i, receiptParent, new Vector2(i * Layout.ReceiptStep, 0f));
            slots[i] = new OnlineCustomerController.OnlineCustomerSlot { Id = i, SlotRectTransform = place.Transform, ReceiptTransform = receipt?.Transform };
        }
        return slots;
    }
}
