using System.Numerics;
using KebabShop.Engine.Rendering;
using KebabShop.Engine.Scenes;
using KebabShop.Game.Art;
using KebabShop.Game.Content;
using KebabShop.Game.Customers;
using KebabShop.Game.Kitchen;
using KebabShop.Game.Market;
using KebabShop.Game.Views;

namespace KebabShop.Game.Scene;

/// <summary>
/// Builds what the market governs in the shop (walls, floors, posters, plants, the telly, the game box,
/// newspapers, signs, open signs, bag looks, delivery boxes) and, after every other builder, binds each catalogue
/// record of content/market.json to its card, its icon and the scene object registered under its "Object" name.
/// </summary>
public static partial class MarketBuilder
{
    /// <summary>Where the market's things stand, in view-local world units ((0, 0) is the screen centre of its view).</summary>
    public static class Layout
    {
        // the counter room: the wall above the rail, the floor band seen above the counter, the things on the walls
        // and the counter, clear of the customer (who stands at x -2.6) and of the speech bubble
        public static readonly Vector2 Wall = new(0f, 5.4f - PlacesArt.StandWallBottom / 200f);
        public static readonly Vector2 StandFloor = new(0f, 5.4f - (PlacesArt.StandFloorTop + PlacesArt.StandFloorBottom) / 200f);
        public static readonly Vector2 Poster = new(9.4f, -0.37f);
        public static readonly Vector2 HangingPlant = new(-9.96f, -0.66f);
        public static readonly Vector2 Telly = new(3.02f, 0.2f);
        public static readonly Vector2 GameBox = new(3.02f, -1.15f);
        public static readonly Vector2 Newspapers = new(-8.2f, -1.77f);
        public static readonly Vector2 Jade = new(-6.6f, -1.49f);
        public static readonly Vector2 Clivia = new(0.3f, -1.34f);
        public static readonly Vector2 DumbCane = new(-5.3f, -0.78f);

        // the shop front: the sign over the awning, the hanging sign at the right corner, the neon in the window,
        // the statue on the pavement, the open sign in the door's glass
        public static readonly Vector2 MainSign = new(0f, 2.93f);
        public static readonly Vector2 BladeSign = new(7.64f, 0.3f);
        public static readonly Vector2 NeonSign = new(-4.2f, 0.1f);
        public static readonly Vector2 Statue = new(-6.6f, -0.88f);
        public static readonly Vector2 OpenSign = new(2.4f, 0.41f);

        // the kitchens: the floor strip along the front's bottom, the floor corner at the back's left
        public static readonly Vector2 KitchenFrontFloor = new(0f, -5.4f + MarketArt.KitchenFrontFloorHeight / 200f);
        public static readonly Vector2 KitchenBackFloor = new((MarketArt.KitchenBackFloorWidth / 2 - MarketArt.KitchenWidth / 2) / 100f,
            5.4f - (MarketArt.KitchenBackFloorTop + 1080f) / 200f);

        // on the machines: the bag look's sample and the delivery boxes (machine-local)
        public static readonly Vector2 BagSample = new(0.78f, 0.92f);
        public const float BagSampleScale = 0.42f;
        public static readonly Vector2 DeliveryBoxes = new(0f, 1.42f);
    }

    /// <summary>Sorting orders of the market's things.</summary>
    private static class Order
    {
        public const int Wall = -103, StandFloor = -102, KitchenBackFloor = -101, KitchenFrontFloor = -99;
        public const int ShopFrontSign = -85, ShopFrontStatue = -84, OpenSign = -84;
        public const int WallThing = -55, StandingPlant = -51, OnCounter = 12, OnMachine = 15;
    }

    /// <summary>
    /// Binds the catalogue: registers the kitchen's stations and grills and the tablets, makes the market's things,
    /// then fills the market controller's records. A record whose icon or object is missing
    /// refuses the start, naming the file and the entry.
    /// </summary>
    public static void Build(SceneContext ctx)
    {
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        RegisterKitchen(ctx);
        RegisterTablet(ctx);
        BuildDecorations(ctx);
        var products = ctx.Content.Market.Products;
        var records = new MarketProductStruct[products.Count];
        for (var i = 0; i < products.Count; i++) records[i] = Record(ctx, products[i]);
        var market = ctx.Manager.MarketController;
        market.MarketProductStructs = records;
        market.MarketPages = ctx.MarketPages.ToArray();
        ctx.Times?.Add(TimedPart, start);
    }

    /// <summary>The name under which the market's builders note their time in <see cref="SceneContext.Times"/>.</summary>
    public const string TimedPart = "market";

    internal static MarketProductStruct Record(SceneContext ctx, MarketCatalogue.ProductEntry p)
    {
        const string file = MarketCatalogue.FileName;
        if (!ctx.Art.Contains(p.Icon)) throw new ContentException(file, p.Id, $"no picture \"{p.Icon}\" for its icon");
        if (!ctx.MarketObjects.TryGetValue(p.Object, out var o)) throw new ContentException(file, p.Id, $"no scene object \"{p.Object}\"");
        ctx.MarketCards.TryGetValue(p.Id, out var card);
        return new MarketProductStruct
        {
            Id = p.Id, Name = p.Name, TranslatedNames = MarketCatalogue.NameWords(p), Ingredient = p.ParsedIngredient, Type = p.ParsedType,
            IsMultipleProduct = p.IsMultipleProduct, IsMultipleProductDefault = p.IsMultipleProductDefault,
            Object = o, MarketProduct = card, SpriteIcon = ctx.Art[p.Icon], Price = p.Price,
            SpawninEffect = p.SpawninEffect, OnlineSpawninEffect = p.OnlineSpawninEffect, TimeEffect = p.TimeEffect,
            PatientEffect = p.PatientEffect, TipEffect = p.TipEffect,
        };
    }

    // ---- the kitchen's own objects -----------------------------------------------------------------------------

    /// <summary>Every ingredient station as "station/INGREDIENT"; the grills after the first as "grill/2", "grill/3".</summary>
    private static void RegisterKitchen(SceneContext ctx)
    {
        var kitchen = ctx.Manager.KitchenController;
        void Stations(IEnumerable<IngredientStation> stations)
        {
            foreach (var s in stations) ctx.AddMarketObject("station/" + s.MealMenu, s);
        }
        Stations(kitchen.BreadBuckets);
        Stations(kitchen.DonerBuckets);
        Stations(kitchen.SaladBuckets);
        Stations(kitchen.Fridges);
        Stations(kitchen.Trays);
        foreach (var s in kitchen.SauceMachines) ctx.AddMarketObject("station/" + s.MealMenu, s);
        for (var i = 1; i < kitchen.Grills.Length; i++) ctx.AddMarketObject("grill/" + (i + 1), kitchen.Grills[i]);
    }

    /// <summary>The two tablets as "minipad" and "minipad-pro", the tablet's online-order app as "online-order-app".</summary>
    private static void RegisterTablet(SceneContext ctx)
    {
        var kitchen = ctx.Manager.KitchenController;
        if (kitchen.MiniPad != null) ctx.AddMarketObject("minipad", kitchen.MiniPad);
        if (kitchen.MiniPadPro != null) ctx.AddMarketObject("minipad-pro", kitchen.MiniPadPro);
        foreach (var panel in ctx.Panels)
            if (panel is Online.MiniPadPanel { OnlineOrderApp: not null } tablet) ctx.AddMarketObject("online-order-app", tablet.OnlineOrderApp);
    }

    // ---- the market's things in the shop ----------------------------------------------------------------------

    private static void BuildDecorations(SceneContext ctx)
    {
        var views = ctx.Manager.ViewController;
        var stand = ctx.StandContainer;
        var front = views.ShopFrontView?.SceneObject ?? stand;
        var kitchenFront = ctx.KitchenFront;
        var kitchenBack = ctx.KitchenBack;

        foreach (var kind in MarketArt.WallKinds) Thing(ctx, "wall/" + kind, views.StandView, stand, "market/wall-" + kind, Layout.Wall, Order.Wall);
        foreach (var kind in MarketArt.FloorKinds)
        {
            var floor = Thing(ctx, "floor/" + kind, views.StandView, stand, "market/floor-" + kind + "-stand", Layout.StandFloor, Order.StandFloor, new Floor());
            floor.FrontKitchenFloorTiles = Sprite(ctx, views.KitchenFrontView, kitchenFront, "Floor " + kind + " front", "market/floor-" + kind + "-front", Layout.KitchenFrontFloor, Order.KitchenFrontFloor);
            floor.BackKitchenFloorTiles = Sprite(ctx, views.KitchenBackView, kitchenBack, "Floor " + kind + " back", "market/floor-" + kind + "-back", Layout.KitchenBackFloor, Order.KitchenBackFloor);
        }
        foreach (var kind in new[] { "doner", "istanbul", "football", "cola" })
            Thing(ctx, "poster/" + kind, views.StandView, stand, "market/poster-" + kind, Layout.Poster, Order.WallThing);
        foreach (var kind in new[] { "ivy", "fern", "flowers" })
            Thing(ctx, "plant/" + kind, views.StandView, stand, "market/plant-" + kind, Layout.HangingPlant, Order.WallThing);
        Thing(ctx, "plant/jade", views.StandView, stand, "market/plant-jade", Layout.Jade, Order.OnCounter);
        Thing(ctx, "plant/clivia", views.StandView, stand, "market/plant-clivia", Layout.Clivia, Order.OnCounter);
        Thing(ctx, "plant/dumbcane", views.StandView, stand, "market/plant-dumbcane", Layout.DumbCane, Order.StandingPlant);
        Thing(ctx, "telly", views.StandView, stand, "market/telly", Layout.Telly, Order.WallThing);
        Thing(ctx, "game-box", views.StandView, stand, "market/game-box", Layout.GameBox, Order.WallThing);
        Thing(ctx, "newspapers", views.StandView, stand, "market/newspapers", Layout.Newspapers, Order.OnCounter);

        Thing(ctx, "sign/main", views.ShopFrontView, front, "market/sign-main", Layout.MainSign, Order.ShopFrontSign);
        Thing(ctx, "sign/blade", views.ShopFrontView, front, "market/sign-blade", Layout.BladeSign, Order.ShopFrontSign);
        Thing(ctx, "sign/neon", views.ShopFrontView, front, "market/sign-neon", Layout.NeonSign, Order.ShopFrontSign);
        Thing(ctx, "sign/statue", views.ShopFrontView, front, "market/sign-statue", Layout.Statue, Order.ShopFrontStatue);
        foreach (var kind in new[] { "board", "chalk", "neon" })
            Thing(ctx, "open-sign/" + kind, views.ShopFrontView, front, "market/open-" + kind, Layout.OpenSign, Order.OpenSign);

        var kitchen = ctx.Manager.KitchenController;
        if (kitchen.BagMachine != null)
        {
            var machine = kitchen.BagMachine.SceneObject;
            foreach (var (kind, art) in new[] { ("paper", "kitchen/bag"), ("stripes", "market/bag-stripes"), ("eco", "market/bag-eco"), ("gold", "market/bag-gold") })
            {
                var look = Thing(ctx, "bag/" + kind, views.KitchenFrontView, machine, art, Layout.BagSample, Order.OnMachine, new BagStyle());
                look.Transform.LocalScale = new Vector3(Layout.BagSampleScale, Layout.BagSampleScale, 1f);
                look.BagMachine = kitchen.BagMachine;
                look.SpriteBag = ctx.Art[art];
            }
        }
        if (kitchen.PackageMachine != null)
            Thing(ctx, "kitchen/delivery-boxes", views.KitchenFrontView, kitchen.PackageMachine.SceneObject, "market/delivery-boxes", Layout.DeliveryBoxes, Order.OnMachine);
    }

    /// <summary>A sprite of the market in a view's container, governed by a product: made, listed with the view, registered.</summary>
    private static T Thing<T>(SceneContext ctx, string name, View view, SceneObject parent, string art, Vector2 at, int order, T component)
        where T : MarketProductObject
    {
        var o = Sprite(ctx, view, parent, name, art, at, order);
        o.AddComponent(component);
        ctx.AddMarketObject(name, component);
        return component;
    }

    private static MarketProductObject Thing(SceneContext ctx, string name, View view, SceneObject parent, string art, Vector2 at, int order) =>
        Thing(ctx, name, view, parent, art, at, order, new MarketProductObject());

    private static SceneObject Sprite(SceneContext ctx, View view, SceneObject parent, string name, string art, Vector2 at, int order)
    {
        var o = ctx.Sprite(parent, name, art, at, order).SceneObject;
        if (view != null) ctx.AddToView(view, o);
        return o;
    }
}
