/*
 * Builds the kitchen as scene objects under three roots: the front view, the back view and the
 * counter both views share. Build makes the roots, wraps each in a Placer that carries the context
 * and the view, and passes it to one method per kind of station. Those methods make the pictures,
 * colliders and widgets, fill the component's fields and return the component for
 * KitchenController's arrays. Stations with a stock also append their holder to one shared list,
 * which becomes MealProductHolders at the end. Things that come and go in play are described by
 * ObjectTemplates, many of them pooled. ctx.Manager and ctx.ScreenCanvas must be set before Build
 * runs.
 */
using System.Numerics;
using KebabShop.Engine.Effects;
using KebabShop.Engine.Mathematics;
using KebabShop.Engine.Physics;
using KebabShop.Engine.Rendering;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.Art;
using KebabShop.Game.Content;
using KebabShop.Game.Customers;
using KebabShop.Game.Kitchen;
using KebabShop.Game.UI;
using KebabShop.Game.Views;

namespace KebabShop.Game.Scene;

/// <summary>Builds the kitchen: stations, boards, bins, grills, machines, receipts and the kitchen panel.</summary>
public static class KitchenBuilder
{
    /// <summary>Where everything stands, in view-local world units ((0, 0) is the screen centre of its view).</summary>
    public static class Layout
    {
        // kitchen front: the stations' row along the back wall, the machines to the right;
        // the counter both kitchen views share: the boards on the worktop's front and the bin
        public static readonly Vector2 PittaBucket = new(-8.0f, 1.2f);
        public static readonly Vector2 TortillaBucket = new(-6.3f, 1.2f);
        public static readonly Vector2 ChickenDonerBucket = new(-4.4f, 1.9f);
        public static readonly Vector2 BeefDonerBucket = new(-2.5f, 1.9f);
        public static readonly Vector2 TomatoBucket = new(-0.8f, 1.1f);
        public static readonly Vector2 LettuceBucket = new(0.6f, 1.1f);
        public static readonly Vector2 OnionBucket = new(2.0f, 1.1f);
        public static readonly Vector2 KetchupMachine = new(3.7f, 1.8f);
        public static readonly Vector2 MayonnaiseMachine = new(5.3f, 1.8f);
        public static readonly Vector2 SodaFridge = new(7.0f, 1.5f);
        public static readonly Vector2 WaterFridge = new(8.6f, 1.5f);
        /// <summary>
        /// The places of the boards. Build makes a point object for each entry, but creates the
        /// boards with one explicit call each for entries 0 and 1, so another place also takes
        /// another BuildBoard call.
        /// </summary>
        public static readonly Vector2[] BoardPoints = { new(-3.6f, -2.9f), new(0.4f, -2.9f) };
        public static readonly Vector2 Bin = new(-7.6f, -3.3f);
        // where each food lies on a board (local position, scale, drawing order): bread under the meat, salad on top
        public static readonly (MealMenus Menu, Vector2 At, float Scale, int Order)[] BoardFood =
        {
            (MealMenus.PittaBread, new(-0.05f, -0.05f), 0.9f, 50), (MealMenus.TortillaBread, new(-0.05f, -0.05f), 0.9f, 50),
            (MealMenus.ChickenDoner, new(-0.05f, 0.1f), 0.7f, 52), (MealMenus.BeefDoner, new(-0.05f, 0.12f), 0.7f, 52),
            (MealMenus.LampKebab, new(-0.05f, -0.25f), 0.45f, 53), (MealMenus.ChickenKebab, new(-0.05f, -0.32f), 0.45f, 53),
            (MealMenus.SpecialKebab, new(-0.05f, -0.18f), 0.45f, 53), (MealMenus.KofteKebab, new(-0.05f, -0.4f), 0.45f, 53),
            (MealMenus.Tomato, new(-0.5f, 0.35f), 0.45f, 54), (MealMenus.Lettuce, new(0.05f, 0.42f), 0.45f, 54),
            (MealMenus.Onion, new(0.5f, 0.35f), 0.45f, 54),
        };
        public static readonly Vector2 BagMachine = new(3.6f, -3.0f);
        public static readonly Vector2 PackageMachine = new(6.3f, -3.0f); // left of the market button
        // the receipts hang in a row under the money box, clear of the doner spits
        public static readonly Vector2 InsideReceipt = new(-8.95f, 3.45f);
        public static readonly Vector2 OnlineReceipts = new(-8.05f, 3.45f); // the online slots' places start here (OnlineBuilder)

        // kitchen back: three grills under the hood (the first owned, the others bought in the market), the meat
        // trays on the steel worktop below them, clear of the grills' feet, of the boards' details buttons and of
        // the table at the left edge
        public static readonly Vector2[] Grills = { new(-3.95f, 0.6f), new(0f, 0.6f), new(3.95f, 0.6f) };
        /// <summary>
        /// Applies to the whole grill object, so the coals, the cooking point, the smoke point and
        /// the chain below it shrink with the picture.
        /// </summary>
        public const float GrillScale = 0.78f;
        public static readonly Vector2 FirstTray = new(-4.5f, -1.1f);
        /// <summary>
        /// The distance between the centres of neighbouring trays: with four meats they stand at x
        /// −4.5, −0.9, 2.7 and 6.3.
        /// </summary>
        public const float TrayStep = 3.6f;

        // a kitchen of its own while the views are not built
        public static readonly Vector2 StandInFront = new(0f, 0f);
        public static readonly Vector2 StandInBack = new(30f, 0f);
    }

    /// <summary>How fast the kitchen's buttons and arrows grow and shrink.</summary>
    private const float WidgetSpeed = 12f;

    /// <summary>
    /// What a new game owns of the kitchen: the pitta and chicken doner stations (the defaults of their market
    /// products), the boards, the bin, the bag machine and the first grill. Every other station, the second and
    /// third grill and the package machine are market products (content/market.json).
    /// </summary>
    public static readonly string[] OwnedAtNewGame = { "PittaBread bucket", "ChickenDoner bucket", "boards", "bin", "bag machine", "first grill" };

    /// <summary>
    /// World units per canvas pixel on the stations' widget canvases. A picture's size in world
    /// units times 100 is its size in canvas pixels, and times 50 is half of that; the placing sums
    /// below rely on it, so this value and those factors must change together.
    /// </summary>
    private const float PixelScale = 0.01f;

    /// <summary>
    /// Fills ctx.KitchenFront, ctx.KitchenBack, ctx.KitchenCounter and the KitchenController's
    /// arrays. The roots have to exist before the placers, and the holder list may be copied to the
    /// controller only after the last station that adds to it, the trays. Later builders read the
    /// results, for example InterfaceSizeBuilder the receipt places.
    /// </summary>
    public static void Build(SceneContext ctx)
    {
        var views = ctx.Manager.ViewController;
        ctx.KitchenFront = views.KitchenFrontView?.SceneObject ?? ctx.Object("Kitchen Front", null, Layout.StandInFront);
        ctx.KitchenBack = views.KitchenBackView?.SceneObject ?? ctx.Object("Kitchen Back", null, Layout.StandInBack);
        var kitchen = ctx.Manager.KitchenController;
        // shown in both kitchen views by its own switch, so listed in neither
        ctx.KitchenCounter = ctx.Object("KitchenCounter", null, Vector2.Zero);
        kitchen.Counter = ctx.KitchenCounter.AddComponent(new KitchenCounter());
        var front = new Placer(ctx, ctx.KitchenFront, views.KitchenFrontView);
        var back = new Placer(ctx, ctx.KitchenBack, views.KitchenBackView);
        // The counter has no view of its own, so Register does nothing for the boards and the bin;
        // the KitchenCounter component stands in for the view lists.
        var counter = new Placer(ctx, ctx.KitchenCounter, null);
        // Filled as a side effect by the ingredient stations, sauce machines and trays. Its order
        // is the order of the calls below: breads, doners, salads, fridges, sauces, then trays.
        var holders = new List<MealProductHolder>();

        var tuning = ctx.Content.Tuning.Kitchen;
        kitchen.BreadBuckets = new[]
        {
            Bucket<BreadBucket>(front, holders, "Pitta Bucket", MealMenus.PittaBread, "kitchen/bread-bucket", Layout.PittaBucket, tuning.BreadPortions, 0.55f),
            Bucket<BreadBucket>(front, holders, "Tortilla Bucket", MealMenus.TortillaBread, "kitchen/bread-bucket", Layout.TortillaBucket, tuning.BreadPortions, 0.55f),
        };
        kitchen.DonerBuckets = new[]
        {
            Bucket<DonerBucket>(front, holders, "Chicken Doner", MealMenus.ChickenDoner, "kitchen/doner-spit", Layout.ChickenDonerBucket, tuning.DonerPortions, 0.8f),
            Bucket<DonerBucket>(front, holders, "Beef Doner", MealMenus.BeefDoner, "kitchen/doner-spit", Layout.BeefDonerBucket, tuning.DonerPortions, 0.8f),
        };
        kitchen.SaladBuckets = new[]
        {
            Bucket<SaladBucket>(front, holders, "Tomato Bucket", MealMenus.Tomato, "kitchen/salad-bucket", Layout.TomatoBucket, tuning.SaladPortions, 0.5f),
            Bucket<SaladBucket>(front, holders, "Lettuce Bucket", MealMenus.Lettuce, "kitchen/salad-bucket", Layout.LettuceBucket, tuning.SaladPortions, 0.5f),
            Bucket<SaladBucket>(front, holders, "Onion Bucket", MealMenus.Onion, "kitchen/salad-bucket", Layout.OnionBucket, tuning.SaladPortions, 0.5f),
        };
        kitchen.Fridges = new[]
        {
            BuildFridge(front, holders, MealMenus.Soda, Layout.SodaFridge),
            BuildFridge(front, holders, MealMenus.Water, Layout.WaterFridge),
        };
        kitchen.SauceMachines = new[]
        {
            BuildSauceMachine(front, holders, "Ketchup Machine", MealMenus.Ketchup, Layout.KetchupMachine),
            BuildSauceMachine(front, holders, "Mayonnaise Machine", MealMenus.Mayonnaise, Layout.MayonnaiseMachine),
        };

        // The points are separate objects from the boards: each board is created at the same
        // coordinates under the same root, not as a child of its point.
        kitchen.BoardPoints = new SceneObject[Layout.BoardPoints.Length];
        for (var i = 0; i < Layout.BoardPoints.Length; i++)
            kitchen.BoardPoints[i] = ctx.Object("Board Point " + (i + 1), ctx.KitchenCounter, Layout.BoardPoints[i]);
        kitchen.Boards = new[] { BuildBoard(counter, "Board 1", Layout.BoardPoints[0]), BuildBoard(counter, "Board 2", Layout.BoardPoints[1]) };
        kitchen.Bins = new[] { BuildBin(counter) };
        kitchen.BagMachine = BuildBagMachine(front);
        kitchen.PackageMachine = BuildPackageMachine(front);
        kitchen.PrefabReceipt = ReceiptTemplate(ctx);
        kitchen.Receipts = ctx.Pool<Receipt>(kitchen.PrefabReceipt, 1 + OnlineBuilder.Layout.Slots, parkApart: true); // the walk-in's and one a slot
        // These two objects are where receipts hang. InterfaceSizeBuilder measures their children,
        // or the object itself when it has none, so the walk-in place works as a single bare
        // point.
        kitchen.InsideOrderReceiptPointParent = ctx.Object("Inside Order Receipt Point", ctx.KitchenFront, Layout.InsideReceipt);
        kitchen.OnlineOrderReceiptPointParent = ctx.Object("Online Order Receipt Points", ctx.KitchenFront, Layout.OnlineReceipts);

        kitchen.Grills = new Grill[Layout.Grills.Length];
        for (var i = 0; i < Layout.Grills.Length; i++) kitchen.Grills[i] = BuildGrill(back, "Grill " + (i + 1), Layout.Grills[i]);
        // The order sets where each tray stands: index 0, the lamb, is leftmost, and each
        // following meat stands one TrayStep further right.
        var meats = new[] { MealMenus.LampKebab, MealMenus.ChickenKebab, MealMenus.SpecialKebab, MealMenus.KofteKebab };
        kitchen.Trays = new Tray[meats.Length];
        for (var i = 0; i < meats.Length; i++)
            kitchen.Trays[i] = BuildTray(back, holders, meats[i], Layout.FirstTray + new Vector2(i * Layout.TrayStep, 0f));
        // A copy of the list, so a station added after this line would be missing from the
        // controller's holders.
        kitchen.MealProductHolders = holders.ToArray();

        // The remaining parts belong to no kitchen root: the pointer is an object of its own in
        // the scene, and the two panels hang on the screen canvas.
        BuildPointer(ctx);
        BuildReceiptPanel(ctx);
        BuildKitchenPanel(ctx);
    }

    /// <summary>Makes objects in one view's container and lists them with the view.</summary>
    private sealed class Placer(SceneContext ctx, SceneObject root, View view)
    {
        public SceneContext Ctx { get; } = ctx;
        public SceneObject Root { get; } = root;

        public KitchenTuning Tuning => Ctx.Content.Tuning.Kitchen;

        /// <summary>
        /// Lists an object, with what is below it, in the placer's view, and does nothing when
        /// there is no view. The builders call it after the children are made, so that the
        /// recursive listing finds them.
        /// </summary>
        public void Register(SceneObject o)
        {
            if (view != null) Ctx.AddToViewRecursive(view, o);
        }
    }

    /// <summary>
    /// Shortens ctx.Sprite for callers that need the object and not its renderer. The order is the
    /// drawing order: higher numbers lie in front, which is how portions (13 and up) cover their
    /// station (12).
    /// </summary>
    private static SceneObject SpriteObject(SceneContext ctx, SceneObject parent, string name, string art, Vector2 at, int order, float scale = 1f) =>
        ctx.Sprite(parent, name, art, at, order, scale).SceneObject;

    /// <summary>
    /// The size is given in the object's own units. Callers pass the picture's unscaled size even
    /// when the object is drawn smaller, as with the grill at 0.78. A null tag leaves the object's
    /// tag untouched.
    /// </summary>
    private static void Collider(SceneObject o, Vector2 size, string tag = null)
    {
        o.AddComponent(new BoxCollider2D { Size = size });
        if (tag != null) o.Tag = tag;
    }

    // ---- ingredient stations --------------------------------------------------------------------------------

    private static T Bucket<T>(Placer at, List<MealProductHolder> holders, string name, MealMenus menu, string art,
        Vector2 position, int portions, float itemScale) where T : IngredientStation, new()
    {
        // Builds a bread, doner or salad station: picture and collider, then the stock, then the
        // component with its item template, and last the widgets. The type parameter chooses the
        // component, while the menu chooses the pictures and the label.
        var ctx = at.Ctx;
        var ingredient = KitchenIngredients.Of(menu);
        var (o, size) = StationBody(at, name, art, position, 1f);
        // An ingredient with a cone picture shows its stock as one cone of layers. Others show
        // separate portions in a row, centred 15 percent of the picture's height above its middle
        // and spread over 65 percent of its width.
        var holder = ingredient.Cone != null
            ? ConeHolder(ctx, o, ingredient.Cone, portions)
            : Holder(ctx, o, ingredient.Picture, portions, itemScale, new Vector2(0f, size.Y * 0.15f), size.X * 0.65f);
        holders.Add(holder);
        var station = new T { MealProductHolder = holder, MealMenu = menu };
        var template = ItemTemplate(name + " Item", ingredient.Picture, itemScale, menu);
        // Each kind of station keeps its template and its refill time in fields of its own, so
        // they are set by kind. A new kind of station needs a case here, or it would be left
        // without both.
        switch (station)
        {
            case BreadBucket b: b.PrefabBread = template; b.FillingBreadBucketmountOfTime = at.Tuning.BreadRefillSeconds; break;
            case DonerBucket d: d.PrefabDoner = template; d.FillingDonerBucketmountOfTime = at.Tuning.DonerRefillSeconds; break;
            case SaladBucket s: s.PrefabSalad = template; s.FillingSaladBucketmountOfTime = at.Tuning.SaladRefillSeconds; break;
        }
        station.Items = ctx.Pool<LooseItem>(template, 1, home: o.Parent); // one portion in the hand at a time
        return FinishStation(at, o, station, size);
    }

    /// <summary>
    /// Builds a drinks fridge. It lays out its own stock in a grid instead of using Holder, but
    /// shares the body, the widgets and the registration with the other ingredient stations.
    /// </summary>
    private static Fridge BuildFridge(Placer at, List<MealProductHolder> holders, MealMenus menu, Vector2 position)
    {
        var ctx = at.Ctx;
        var drink = KitchenIngredients.Of(menu).Picture;
        var portions = at.Tuning.DrinkPortions;
        var (o, size) = StationBody(at, "Fridge " + menu, "kitchen/fridge", position, 0.7f);
        var holder = o.AddComponent(new MealProductHolder { MaxQuantity = portions, Products = new SceneObject[portions] });
        // Three drinks a row, filled from the left and from the top. For i = 4, the remainder 1
        // gives x = −0.45 + 0.45 = 0 and the whole-number quotient 1 gives y = 0.45 − 0.9 = −0.45,
        // the middle of the second row. More than six portions start a third row at y −1.35.
        for (var i = 0; i < portions; i++)
            holder.Products[i] = SpriteObject(ctx, o, "Drink " + i, drink, new Vector2(-0.45f + i % 3 * 0.45f, 0.45f - i / 3 * 0.9f), 13, 0.8f);
        holders.Add(holder);
        var fridge = new Fridge
        {
            MealProductHolder = holder, MealMenu = menu,
            PrefabDrink = ItemTemplate(menu.ToString(), drink, 0.6f, menu),
            FillingFridgeAmountOfTime = at.Tuning.FridgeRefillSeconds,
        };
        fridge.Items = ctx.Pool<LooseItem>(fridge.PrefabDrink, 1, home: o.Parent); // one drink in the hand at a time
        return FinishStation(at, o, fridge, size);
    }

    /// <summary>
    /// Builds a tray of raw meat. The stock is drawn with the raw picture, while the meat taken
    /// from it comes from a template that also knows the cooked and burnt pictures.
    /// </summary>
    private static Tray BuildTray(Placer at, List<MealProductHolder> holders, MealMenus menu, Vector2 position)
    {
        var ctx = at.Ctx;
        var meat = KitchenIngredients.Of(menu).Meat;
        var (o, size) = StationBody(at, "Tray " + menu, "kitchen/meat-tray", position, 0.9f);
        var raw = FoodArt.MeatPicture(meat, "raw");
        // The vertical layout lets the pieces run down the tray, with a slight drift to the right,
        // instead of side by side.
        var holder = Holder(ctx, o, raw, at.Tuning.MeatPortions, 0.7f, new Vector2(0f, 0.1f), size.X * 0.75f, vertical: true);
        holders.Add(holder);
        return FinishStation(at, o, new Tray
        {
            MealProductHolder = holder, MealMenu = menu,
            PrefabMeat = MeatTemplate(ctx, menu, meat), FillingTraymountOfTime = at.Tuning.TrayRefillSeconds,
        }, size);
    }

    /// <summary>A station's picture with its collider; the size is the picture's unscaled world size.</summary>
    private static (SceneObject Object, Vector2 Size) StationBody(Placer at, string name, string art, Vector2 position, float scale)
    {
        // The scale goes on the object, while the returned size stays unscaled. Collider, portions
        // and widgets sit in the object's own space, where the unscaled size is the right measure;
        // multiplying it by the scale would apply the scale twice.
        var o = SpriteObject(at.Ctx, at.Root, name, art, position, 12, scale);
        var size = at.Ctx.Art[art].WorldSize;
        Collider(o, size);
        return (o, size);
    }

    /// <summary>Gives an ingredient station its refill widgets above it and lists it with its view.</summary>
    private static T FinishStation<T>(Placer at, SceneObject o, T station, Vector2 size) where T : IngredientStation
    {
        // The widgets come first because RefillWidgets writes the station's button, ring and
        // animation fields, so the component joins its object with them set. The button stands a
        // fifth of the picture's height above the centre: a height of 2 units gives 40 canvas
        // pixels, or 0.4 units.
        RefillWidgets(at.Ctx, o, WorldCanvas(at.Ctx, o, 36), station, size, new Vector2(0f, size.Y * 20f));
        o.AddComponent(station);
        at.Register(o);
        return station;
    }

    private static MealProductHolder Holder(SceneContext ctx, SceneObject station, string art, int portions, float scale,
        Vector2 centre, float width, bool vertical = false)
    {
        // Makes the stock and one picture for each portion, with index 0 at the left or, when
        // vertical, at the top. Products has as many places as MaxQuantity, and both come from the
        // portion count; a count of zero gives an empty stock without pictures.
        var holder = station.AddComponent(new MealProductHolder { MaxQuantity = portions, Products = new SceneObject[portions] });
        for (var i = 0; i < portions; i++)
        {
            // Runs from 0 for the first portion to 1 for the last. A single portion takes 0.5, the
            // centre, because the division would otherwise be 0 by 0 and give a position that is
            // not a number.
            var t = portions == 1 ? 0.5f : i / (portions - 1f);
            // With five portions and a width of 2, a row has x offsets −1, −0.5, 0, 0.5 and 1, and
            // each odd portion is raised by 0.12. A vertical stack of the same width drops from
            // +0.25 to −0.25 while x drifts from −0.3 to +0.3.
            var place = vertical
                ? centre + new Vector2((t - 0.5f) * width * 0.3f, (0.5f - t) * 0.5f)
                : centre + new Vector2((t - 0.5f) * width, (i % 2) * 0.12f);
            // Neighbours alternate between orders 13 and 14, so overlapping portions have a
            // definite front and back.
            holder.Products[i] = SpriteObject(ctx, station, "Portion " + i, art, place, 13 + i % 2, scale);
        }
        return holder;
    }

    /// <summary>
    /// A doner's stock as the cone on its spit: one picture a portion, each a little fuller than the one before and
    /// drawn over it, so taking a portion (the fullest goes first) leaves the cone visibly thinner, shaved down
    /// towards the spit.
    /// </summary>
    private static MealProductHolder ConeHolder(SceneContext ctx, SceneObject station, string cone, int portions)
    {
        var holder = station.AddComponent(new MealProductHolder { MaxQuantity = portions, Products = new SceneObject[portions] });
        for (var i = 0; i < portions; i++)
        {
            // The drawing order grows with the index, so the widest layer is in front. With up to
            // 23 portions the last layer has order 35 and stays under the widget canvas at 36.
            var o = SpriteObject(ctx, station, "Portion " + i, cone, new Vector2(0f, 0.08f), 13 + i);
            // Only the width changes. With four portions the layers are 0.565, 0.71, 0.855 and 1
            // wide, so the last always has the picture's full width, and even the first is wider
            // than 0.42.
            o.Transform.LocalScale = new Vector3(0.42f + 0.58f * (i + 1) / portions, 1f, 1f);
            holder.Products[i] = o;
        }
        return holder;
    }

    /// <summary>
    /// The refill button with its progress ring, the station's label (the name of what it holds, so stations that
    /// look alike are told apart), and the colour runs of emptying.
    /// </summary>
    private static void RefillWidgets(SceneContext ctx, SceneObject station, SceneObject canvas, RefillStation s, Vector2 size, Vector2 buttonAt)
    {
        // The station's MealMenu must already be set, because the label is made from it. The ring
        // is a child of the button, so it grows and shrinks with the button.
        var button = ctx.Button(canvas, "Refill", "kitchen/refill-button", buttonAt, new Vector2(80, 80));
        var ring = ctx.Image(button.SceneObject, "Refill Progress", "kitchen/refill-progress", Vector2.Zero, new Vector2(80, 80), type: ImageType.Filled);
        ring.FillMethod = FillMethod.Radial360;
        // The ring covers the button exactly; without this it could take the clicks meant for the
        // button.
        ring.RaycastTarget = false;
        var scaler = button.SceneObject.AddComponent(new UIScale { From = Vector3.Zero, To = Vector3.One, AnimationSpeed = WidgetSpeed });
        ctx.Animations.Add(scaler);
        // The label receives the station's scale because the canvas is a child of the station and
        // shrinks with it.
        var text = Label(ctx, canvas, s.MealMenu, size, station.Transform.LocalScale.X);
        s.ButtonFillUp = button;
        s.ImageButtonFill = ring;
        s.AnimButtonFillUp = scaler;
        // Two colour runs mark emptying: the label goes from cream to red, and the station's own
        // picture is tinted from white to a bluish grey. The second is added to the station
        // object, where the sprite is, and not to the canvas.
        s.AnimTextFillUp = text.SceneObject.AddComponent(new ColourChanger { From = Color.Hex("#fff3d6"), To = Color.Hex("#ff5a4e"), AnimationSpeed = 6f });
        s.AnimImageFillUp = station.AddComponent(new ColourChanger { From = Color.White, To = new Color(0.55f, 0.55f, 0.6f, 1f), AnimationSpeed = 6f });
    }

    // The label reads the menu's own name of what the station holds. It is drawn at the same size under every
    // station, however the station's picture is scaled, and no wider than the station's place on the wall.
    private static Text Label(SceneContext ctx, SceneObject canvas, MealMenus item, Vector2 size, float stationScale)
    {
        // The drawn width of the picture in pixels plus 50, capped at LabelWidth. A picture 1.8
        // units wide at scale 0.7 gives 126 + 50 = 176; the cap is reached at a drawn width of 1.7
        // units.
        var width = MathF.Min(LabelWidth, size.X * stationScale * 100f + 50f);
        // Half the picture's height down, then 22 pixels more. Only the 22 is divided by the
        // scale, because the canvas shrinks with the station. For a height of 2 units at scale 0.7
        // this is −100 − 31.4 = −131.4 canvas pixels, drawn as −92: 70 for the half picture plus
        // the full 22.
        var at = new Vector2(0f, -size.Y * 50f - 22f / stationScale);
        // The inverse of the station's scale cancels it, so 0.7 becomes about 1.43 here and the
        // words come out at their normal size. The station's scale must not be zero.
        var scale = new Vector3(1f / stationScale, 1f / stationScale, 1f);
        // one crisp style under every station: cream words on a dark plate as wide as the words
        var plate = ctx.Image(canvas, "Label Plate", "kitchen/label-plate", at, new Vector2(width, 46));
        // The plate is decoration and must not catch clicks meant for the station behind it.
        plate.RaycastTarget = false;
        plate.Transform.LocalScale = scale;
        var text = ctx.MenuNameText(canvas, "Label", item, at, new Vector2(width - 20f, 44), LabelFontSize, Color.Hex("#fff3d6"));
        text.Transform.LocalScale = scale;
        text.Wrap = false;
        text.BestFit = true; // long names (Russian, German) shrink to the label's width
        text.MinFontSize = 16f;
        text.SceneObject.AddComponent(new LabelPlate { Label = text, Plate = plate });
        return text;
    }

    /// <summary>
    /// Both are in pixels as drawn, 100 to a world unit, since the label cancels the station's
    /// scale.
    /// </summary>
    private const float LabelWidth = 220f, LabelFontSize = 30f;

    /// <summary>
    /// Makes the small canvas a station's buttons, rings and texts sit on, centred on its parent,
    /// so positions on it are pixels from the picture's centre. The order is chosen by the caller
    /// to lie over the station's sprites.
    /// </summary>
    private static SceneObject WorldCanvas(SceneContext ctx, SceneObject parent, int order)
    {
        var canvas = ctx.Object("Widgets", parent, Vector2.Zero);
        canvas.Transform.LocalScale = new Vector3(PixelScale, PixelScale, 1f);
        canvas.AddComponent(new Canvas { Space = CanvasSpace.World, SortingOrder = order });
        return canvas;
    }

    /// <summary>
    /// Describes the loose portion taken from a station. The function runs for each object the
    /// template makes, and its picture comes from the shared library through GameScene.Art, because
    /// no context is passed in.
    /// </summary>
    private static ObjectTemplate ItemTemplate(string name, string art, float scale, MealMenus menu) => new(name, o =>
    {
        o.Transform.LocalScale = new Vector3(scale, scale, 1f);
        o.AddComponent(new SpriteRenderer { Sprite = GameScene.Art[art], SortingOrder = 100 });
        // The component follows the food group, tested in the order bread, doner meat, drink;
        // whatever matches none becomes a Salad, as tomato, lettuce and onion do. A new group of
        // food needs a test of its own before that last choice.
        LooseItem item = MealGroups.IsBread(menu) ? new Bread() : MealGroups.IsDonerMeat(menu) ? new Doner() : MealGroups.IsDrink(menu) ? new Drink() : new Salad();
        item.MealMenu = menu;
        o.AddComponent(item);
    });

    /// <summary>
    /// The renderer starts without a sprite. The Meat component receives the raw, cooked and burnt
    /// pictures of its kind, named by the meat and the state.
    /// </summary>
    private static ObjectTemplate MeatTemplate(SceneContext ctx, MealMenus menu, string meat) => new("Meat " + menu, o =>
    {
        o.Transform.LocalScale = new Vector3(0.5076317f, 0.5076317f, 1f);
        o.AddComponent(new SpriteRenderer { SortingOrder = 100 });
        o.AddComponent(new Meat
        {
            MealMenu = menu,
            SpriteRawMeat = ctx.Art[FoodArt.MeatPicture(meat, "raw")],
            SpriteCooked = ctx.Art[FoodArt.MeatPicture(meat, "cooked")],
            SpriteOverCooked = ctx.Art[FoodArt.MeatPicture(meat, "burnt")],
        });
    });

    // ---- sauce machines -------------------------------------------------------------------------------------

    private static SauceMachine BuildSauceMachine(Placer at, List<MealProductHolder> holders, string name, MealMenus menu, Vector2 position)
    {
        // Builds a ketchup or mayonnaise machine. It does not go through FinishStation, because
        // its canvas also carries the gauge and the pot's progress and its refill button stands at
        // a fixed height; the closing steps are therefore repeated here in the same order.
        var ctx = at.Ctx;
        var o = SpriteObject(ctx, at.Root, name, "kitchen/sauce-machine", position, 12);
        var size = ctx.Art["kitchen/sauce-machine"].WorldSize;
        Collider(o, size);
        // No Products are set: this stock has no portion pictures, and the gauge shows how full
        // the machine is.
        var holder = o.AddComponent(new MealProductHolder { MaxQuantity = at.Tuning.SaucePortions });
        holders.Add(holder);
        // The colour is for the pouring stream. Any menu other than ketchup gets the pale
        // mayonnaise colour, so a third sauce would need its own case.
        var sauceColour = menu == MealMenus.Ketchup ? Color.Hex("#d8281c") : Color.Hex("#f7efc4");
        SpriteObject(ctx, o, "Sauce Blob", KitchenIngredients.Of(menu).Picture, new Vector2(0f, 0.55f), 13, 0.8f);
        var stream = SpriteObject(ctx, o, "Pouring Stream", "kitchen/pour-stream", new Vector2(0f, -0.55f), 13);
        stream.GetComponent<SpriteRenderer>().Color = sauceColour;
        stream.SetActive(false);
        // The place where a pot stands, 0.9 units below the centre. The progress ring lies at −90
        // canvas pixels, which is the same spot, so the two have to be moved together.
        var potPoint = ctx.Object("Pot Point", o, new Vector2(0f, -0.9f));

        var canvas = WorldCanvas(ctx, o, 36);
        ctx.Image(canvas, "Gauge Back", "kitchen/gauge-back", new Vector2(-52f, 10f), new Vector2(30, 126)).RaycastTarget = false;
        var gauge = ctx.Image(canvas, "Gauge", "kitchen/gauge", new Vector2(-52f, 10f), new Vector2(24, 120), type: ImageType.Filled);
        gauge.FillMethod = FillMethod.Vertical;
        // The gauge starts full, while the pot's ring below starts empty and hidden.
        gauge.FillAmount = 1f;
        gauge.RaycastTarget = false;
        var potRing = ctx.Image(canvas, "Pot Progress", "kitchen/refill-progress", new Vector2(0f, -90f), new Vector2(64, 64), type: ImageType.Filled);
        potRing.FillMethod = FillMethod.Radial360;
        potRing.FillAmount = 0f;
        potRing.RaycastTarget = false;
        potRing.SceneObject.SetActive(false);
        var percent = ctx.Text(canvas, "Pot Percent", "0", new Vector2(0f, -20f), new Vector2(90, 40), 30f, Color.White);
        percent.OutlineColor = Color.Hex("#3a2414");
        percent.OutlineWidth = 3f;
        percent.SceneObject.SetActive(false); // shown while a pot stands under the spout

        var machine = new SauceMachine
        {
            MealProductHolder = holder, MealMenu = menu, SaucePotPrefab = PotTemplate(ctx),
            FillingPotAmountOfTime = at.Tuning.SaucePotSeconds, FillingMachineAmountOfTime = at.Tuning.SauceRefillSeconds,
            ImageFilling = gauge, ImageSaucePotFill = potRing, TextSaucePotFillAmount = percent,
            SpawningPotPoint = potPoint, WaterFallingAnim = stream,
        };
        // Must come before the component is added, as in FinishStation. The button is 150 pixels,
        // or 1.5 units, above the centre, whatever the picture's height.
        RefillWidgets(ctx, o, canvas, machine, size, new Vector2(0f, 150f));
        o.AddComponent(machine);
        at.Register(o);
        // Clears the "0" the text was made with, so it has no figure until one is written to it.
        percent.Content = "";
        return machine;
    }

    /// <summary>
    /// The renderer has no sprite of its own; the pot component holds the empty picture and one for
    /// each sauce.
    /// </summary>
    private static ObjectTemplate PotTemplate(SceneContext ctx) => new("Sauce Pot", o =>
    {
        o.AddComponent(new SpriteRenderer { SortingOrder = 100 });
        o.AddComponent(new SaucePot { EmptyPot = ctx.Art["food/empty-pot"], KetchupPot = ctx.Art["food/ketchup-pot"], MayonesePot = ctx.Art["food/mayonnaise-pot"] });
    });

    // ---- boards, bin, machines, receipts --------------------------------------------------------------------

    private static Board BuildBoard(Placer at, string name, Vector2 position)
    {
        // Builds a board with a child picture for each food it can show. The foods are sorted into
        // a middle, a right and a left part, and each entry pairs a menu with its picture, so the
        // board can find the picture by the food.
        var ctx = at.Ctx;
        var o = SpriteObject(ctx, at.Root, name, "kitchen/board", position, 40);
        Collider(o, ctx.Art["kitchen/board"].WorldSize);
        SceneObject Food(MealMenus m, Vector2 p, float scale, int order) =>
            SpriteObject(ctx, o, m.ToString(), KitchenIngredients.Of(m).Picture, p, order, scale);
        var middle = new MiddlePartOfBoard[Layout.BoardFood.Length];
        // The table in Layout decides the count, the places and the drawing order, so a new food
        // for the middle needs just a row there.
        for (var i = 0; i < middle.Length; i++)
        {
            var (menu, place, scale, order) = Layout.BoardFood[i];
            middle[i] = new MiddlePartOfBoard { MealMenu = menu, MealMenuGo = Food(menu, place, scale, order) };
        }
        // Sauces lie to the right of the middle and drinks, below, to the left, clear of the
        // bread. The two drinks lie close together, so water has order 56 to be drawn over soda at
        // 55.
        var right = new[]
        {
            new RightPartOfBoard { MealMenu = MealMenus.Ketchup, MealMenuGo = Food(MealMenus.Ketchup, new Vector2(1.3f, 0.3f), 0.7f, 55) },
            new RightPartOfBoard { MealMenu = MealMenus.Mayonnaise, MealMenuGo = Food(MealMenus.Mayonnaise, new Vector2(1.3f, -0.3f), 0.7f, 55) },
        };
        var left = new[]
        {
            new LeftPartOfBoard { MealMenu = MealMenus.Soda, MealMenuGo = Food(MealMenus.Soda, new Vector2(-1.35f, 0.15f), 0.7f, 55) },
            new LeftPartOfBoard { MealMenu = MealMenus.Water, MealMenuGo = Food(MealMenus.Water, new Vector2(-1.35f, -0.15f), 0.7f, 56) },
        };
        // Order 49 puts the details button over the board's picture at 40 but under the food,
        // which starts at 50.
        var canvas = WorldCanvas(ctx, o, 49);
        var details = ctx.Button(canvas, "See Details", "kitchen/details-button", new Vector2(150f, 70f), new Vector2(56, 56));
        var board = o.AddComponent(new Board
        {
            MoveSpeed = at.Tuning.BoardMoveSpeed, RefDistance = at.Tuning.BoardRefDistance, ButtonSeeDetails = details,
            MiddlePartOfBoards = middle, RightPartOfBoards = right, LeftPartOfBoards = left,
        });
        at.Register(o);
        return board;
    }

    private static Bin BuildBin(Placer at)
    {
        // The bin is the station whose collider also carries a tag, "Bin", by which a touched
        // object can be told to be the bin. Its place comes straight from Layout and not from a
        // parameter.
        var o = SpriteObject(at.Ctx, at.Root, "Bin", "kitchen/bin", Layout.Bin, 15);
        Collider(o, at.Ctx.Art["kitchen/bin"].WorldSize, "Bin");
        var bin = o.AddComponent(new Bin { RefDistance = at.Tuning.BinRefDistance });
        at.Register(o);
        return bin;
    }

    private static BagMachine BuildBagMachine(Placer at)
    {
        var ctx = at.Ctx;
        var o = SpriteObject(ctx, at.Root, "Bag Machine", "kitchen/bag-machine", Layout.BagMachine, 14);
        // The template is stored first, because the pool on the next line is made from it and
        // sized by BagsAtOnce.
        var machine = o.AddComponent(new BagMachine { PrefabBag = BagTemplate(ctx) });
        machine.Bags = ctx.Pool<Bag>(machine.PrefabBag, BagMachine.BagsAtOnce);
        at.Register(o);
        return machine;
    }

    private static PackageMachine BuildPackageMachine(Placer at)
    {
        var o = SpriteObject(at.Ctx, at.Root, "Package Machine", "kitchen/package-machine", Layout.PackageMachine, 14);
        var machine = o.AddComponent(new PackageMachine());
        at.Register(o);
        return machine;
    }

    private static ObjectTemplate BagTemplate(SceneContext ctx) => new("Bag", o =>
    {
        o.AddComponent(new SpriteRenderer { Sprite = ctx.Art["kitchen/bag"], SortingOrder = 110 });
        // One small picture is made for each kitchen ingredient, so a bag can show any of them
        // without creating objects later. The array follows KitchenIngredients.All, and a new
        // ingredient appears here by itself.
        var contents = KitchenIngredients.All;
        var stuff = new BagStuffStruct[contents.Length];
        for (var i = 0; i < contents.Length; i++)
        {
            var peek = ctx.Scene.CreateObject(contents[i].Menu.ToString(), o);
            // Five to a row, each further row 0.08 higher. Ingredient 7 has remainder 2 and
            // quotient 1, so it lies at x = −0.45 + 0.44 = −0.01 and y = 0.45 + 0.08 = 0.53. Order
            // 109, one below the bag's 110, leaves just the parts above the bag's edge in sight.
            peek.Transform.LocalPosition = new Vector3(-0.45f + i % 5 * 0.22f, 0.45f + i / 5 * 0.08f, 0f);
            peek.Transform.LocalScale = new Vector3(0.35f, 0.35f, 1f);
            peek.AddComponent(new SpriteRenderer { Sprite = ctx.Art[contents[i].Picture], SortingOrder = 109 });
            stuff[i] = new BagStuffStruct { MealMenu = contents[i].Menu, Object = peek };
        }
        o.AddComponent(new Bag { BagStuffStructs = stuff });
    });

    private static ObjectTemplate ReceiptTemplate(SceneContext ctx) => new("Receipt", o =>
    {
        o.AddComponent(new SpriteRenderer { Sprite = ctx.Art["kitchen/receipt"], SortingOrder = 30 });
        // The collider has the paper's own size, so the whole receipt can be touched.
        o.AddComponent(new BoxCollider2D { Size = ctx.Art["kitchen/receipt"].WorldSize });
        // an online order's receipt carries its customer's picture, the one on the tablet's card
        var stamp = o.Scene.CreateObject("Customer", o);
        stamp.Transform.LocalPosition = new Vector3(0f, -0.22f, 0f);
        stamp.Transform.LocalScale = new Vector3(0.36f, 0.36f, 1f);
        var picture = stamp.AddComponent(new SpriteRenderer { SortingOrder = 31 });
        // Off in the template, so a receipt starts plain and the picture shows only once it is
        // switched on.
        stamp.SetActive(false);
        o.AddComponent(new Receipt { CustomerStamp = picture });
    });

    // ---- grills ---------------------------------------------------------------------------------------------

    private static Grill BuildGrill(Placer at, string name, Vector2 position)
    {
        // Builds one grill with its coals, the points where meat lies and smoke rises, the lock
        // chain and a pool of smoke puffs. Child places are in the grill's own space: the cooking
        // point at 0.6 is drawn 0.6 × 0.78 = 0.468 units above the grill's centre.
        var ctx = at.Ctx;
        var o = SpriteObject(ctx, at.Root, name, "kitchen/grill", position, 20, Layout.GrillScale);
        Collider(o, ctx.Art["kitchen/grill"].WorldSize);
        var coals = SpriteObject(ctx, o, "Coals", "kitchen/grill-coals", new Vector2(0f, 0.25f), 21);
        // Runs the coals from a dull grey tint to orange; the grill holds it as AnimCoal.
        var coalGlow = coals.AddComponent(new ColourChanger { From = new Color(0.45f, 0.42f, 0.42f, 1f), To = Color.Hex("#ff8a3d"), AnimationSpeed = 2.5f });
        var cookingPoint = ctx.Object("Cooking Point", o, new Vector2(0f, 0.6f));
        cookingPoint.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1f);
        var smokePoint = ctx.Object("Smoke Point", o, new Vector2(0f, 1.0f));
        // Order 28 draws the chain over the grill and its coals. It starts hidden, so a grill
        // looks unlocked until the chain is switched on.
        var chain = SpriteObject(ctx, o, "Lock Chain", "kitchen/lock-chain", new Vector2(0f, 0.3f), 28);
        chain.SetActive(false);
        var grill = o.AddComponent(new Grill
        {
            CookingPoint = cookingPoint, SmokeEffectPoint = smokePoint, LockChain = chain, PrefabSmokeEffect = SmokeTemplate(ctx),
            AnimCoal = coalGlow, CookingMeatTime = at.Tuning.CookingMeatTime, OverCookingMeatTime = at.Tuning.OverCookingMeatTime,
            RefDistance = at.Tuning.GrillRefDistance,
        });
        // Each grill has a pool of its own with itself as the home, so the puffs of one grill do
        // not use up another's.
        grill.Puffs = ctx.Pool<SmokeEffect>(grill.PrefabSmokeEffect, Grill.PuffsAtOnce, home: o);
        at.Register(o);
        return grill;
    }

    private static ObjectTemplate SmokeTemplate(SceneContext ctx)
    {
        // One puff lasts 1.5 seconds, in which it rises 1.6 units, grows from half to one and a
        // half times its size and fades from 0.85 to nothing. The spawn event comes at 0.6
        // seconds, while the puff is still visible; the end event comes with the last keyframe,
        // when it is fully transparent and can vanish unseen.
        var clip = new KeyframeClip("puff", 1.5f, false,
            new[]
            {
                new KeyframeTrack("Puff", AnimatedProperty.LocalPosition, new Keyframe(0f, new Vector4(0f, 0f, 0f, 0f)), new Keyframe(1.5f, new Vector4(0.25f, 1.6f, 0f, 0f))),
                new KeyframeTrack("Puff", AnimatedProperty.LocalScale, new Keyframe(0f, new Vector4(0.5f, 0.5f, 1f, 0f)), new Keyframe(1.5f, new Vector4(1.5f, 1.5f, 1f, 0f))),
                new KeyframeTrack("Puff", AnimatedProperty.SpriteColor, new Keyframe(0f, new Vector4(1f, 1f, 1f, 0.85f)), new Keyframe(1.5f, new Vector4(1f, 1f, 1f, 0f))),
            },
            new[] { new KeyframeEvent(0.6f, SmokeEffect.SpawnEvent), new KeyframeEvent(1.5f, SmokeEffect.EndEvent) });
        return new ObjectTemplate("Smoke", o =>
        {
            // The clip's tracks find this child by the name "Puff", so the name must stay the same
            // in both places.
            var puff = ctx.Scene.CreateObject("Puff", o);
            puff.AddComponent(new SpriteRenderer { Sprite = ctx.Art["kitchen/smoke"], SortingOrder = 120 });
            o.AddComponent(new SmokeEffect());
            o.AddComponent(new KeyframeAnimator { DefaultState = "puff" }).AddClip(clip);
        });
    }

    // ---- pointer and panels ---------------------------------------------------------------------------------

    private static void BuildPointer(SceneContext ctx)
    {
        var o = ctx.Scene.CreateObject("Pointer");
        // The touch controller keeps the pointer, which receives separate pictures for the mouse,
        // the open hand and the grabbing hand.
        ctx.Manager.TouchController.Pointer = o.AddComponent(new Pointer
        {
            Texture2DMouse = ctx.Art["kitchen/pointer-mouse"],
            Texture2DHand = ctx.Art["kitchen/pointer-hand"],
            Texture2DGrab = ctx.Art["kitchen/pointer-grab"],
        });
    }

    private static void BuildReceiptPanel(SceneContext ctx)
    {
        // Builds the dialog that shows an order's receipt: fixed labels, empty fields that the
        // panel component fills in, and an okay button.
        var ink = Color.Hex("#3a2414");
        var image = ctx.Image(ctx.ScreenCanvas, "Receipt Panel", "kitchen/receipt-panel", Vector2.Zero, new Vector2(560, 700));
        var o = image.SceneObject;
        // The dialog starts closed, though its object exists from the start.
        o.AddComponent(new DisplayGroup()).Close();
        ctx.StaticText(o, "Title", "Kitchen Order Receipt", new Vector2(0, 290), new Vector2(500, 80), 44f, Color.White);
        ctx.StaticText(o, "Main Label", "Kitchen Main Meal", new Vector2(-110, 200), new Vector2(280, 50), 30f, ink, TextAlignment.MiddleLeft);
        ctx.StaticText(o, "Extras Label", "Kitchen Extras", new Vector2(-110, 90), new Vector2(280, 50), 30f, ink, TextAlignment.MiddleLeft);
        ctx.StaticText(o, "Total Label", "Kitchen Total", new Vector2(-110, -130), new Vector2(280, 50), 34f, ink, TextAlignment.MiddleLeft);
        // Makes an empty text in the receipt's ink; the callers differ only in place, size, font
        // size and alignment.
        Text Field(string name, Vector2 at, Vector2 size, float font, TextAlignment align) => ctx.Text(o, name, "", at, size, font, ink, align);
        var panel = o.AddComponent(new ReceiptPanel
        {
            Panel = UIPanels.ReceiptPanel,
            TextOrder = Field("Order", new Vector2(-80, 155), new Vector2(340, 46), 30f, TextAlignment.MiddleLeft),
            TextOrderPrice = Field("Order Price", new Vector2(170, 155), new Vector2(160, 46), 30f, TextAlignment.MiddleRight),
            TextExtraOrder = Field("Extras", new Vector2(-80, 30), new Vector2(340, 90), 26f, TextAlignment.MiddleLeft),
            TextExtraOrderPrice = Field("Extras Price", new Vector2(170, 45), new Vector2(160, 46), 30f, TextAlignment.MiddleRight),
            TextTotalPrice = Field("Total Price", new Vector2(170, -130), new Vector2(200, 50), 36f, TextAlignment.MiddleRight),
            TextDate = Field("Date", new Vector2(-120, -200), new Vector2(240, 40), 24f, TextAlignment.MiddleLeft),
            TextDateTime = Field("Time", new Vector2(170, -200), new Vector2(200, 40), 24f, TextAlignment.MiddleRight),
        });
        panel.TextOrder.BestFit = true; // a long dish name shrinks (never below a readable size) rather than spill
        panel.TextExtraOrder.BestFit = true;
        var okay = ctx.Button(o, "Okay", "kitchen/okay-button", new Vector2(0, -280), new Vector2(240, 90), "OK", 40f);
        // The button grows from nothing when it is shown; the same animation goes to the shared
        // animation list and to the panel.
        var okayScale = okay.SceneObject.AddComponent(new UIScale { From = Vector3.Zero, To = Vector3.One, AnimationSpeed = WidgetSpeed });
        ctx.Animations.Add(okayScale);
        panel.ButtonOkay = okay;
        panel.AnimButtonOkay = okayScale;
        ctx.Panels.Add(panel);
    }

    private static void BuildKitchenPanel(SceneContext ctx)
    {
        // A transparent image without a picture that spans the whole screen and carries the
        // kitchen's arrows and the tablet button. It must not catch clicks, or it would cover the
        // stations behind it.
        var image = ctx.Image(ctx.ScreenCanvas, "Kitchen Panel", null, Vector2.Zero, new Vector2(Camera.ReferenceWidth, Camera.ReferenceHeight), Color.Clear);
        image.RaycastTarget = false;
        var o = image.SceneObject;
        o.AddComponent(new DisplayGroup()).Close();
        (PointerEventArea, UIScale) Arrow(string name, string art, Vector2 at)
        {
            // An arrow is an image with a pointer area instead of a button, so it can react to the
            // pointer in other ways than a click. The pair returned is what the panel needs: the
            // area and its grow and shrink animation.
            var arrow = ctx.Image(o, name, art, at, new Vector2(120, 180));
            var area = arrow.SceneObject.AddComponent(new PointerEventArea());
            var scale = arrow.SceneObject.AddComponent(new UIScale { From = Vector3.Zero, To = Vector3.One, AnimationSpeed = WidgetSpeed });
            ctx.Animations.Add(scale);
            return (area, scale);
        }
        // the arrows sit at the worktop's height, below the fridge and above the market button; the tablet's
        // button in the top bar between the money and the clock, off the kitchen toggle
        var toBack = Arrow("Go To Back Kitchen", "kitchen/arrow-right", new Vector2(890, -90));
        var toFront = Arrow("Go To Front Kitchen", "kitchen/arrow-left", new Vector2(-890, -90));
        var miniPad = ctx.Button(o, "Open MiniPad", "kitchen/minipad-button", new Vector2(-420, 466), new Vector2(130, 130));
        var miniPadScale = miniPad.SceneObject.AddComponent(new UIScale { From = Vector3.Zero, To = Vector3.One, AnimationSpeed = WidgetSpeed });
        ctx.Animations.Add(miniPadScale);
        // KeyboardBuilder and InterfaceSizeBuilder look this panel up by its type in ctx.Panels,
        // so it has to be listed before they run.
        ctx.Panels.Add(o.AddComponent(new KitchenPanel
        {
            Panel = UIPanels.KitchenPanel,
            ButtonGoToBackKitchenView = toBack.Item1, AnimButtonGoToBackKitchenView = toBack.Item2,
            ButtonGoToFrontKitchenView = toFront.Item1, AnimButtonGoToFrontKitchenView = toFront.Item2,
            ButtonOpenMiniPad = miniPad, AnimButtonOpenMiniPad = miniPadScale,
        }));
    }
}
