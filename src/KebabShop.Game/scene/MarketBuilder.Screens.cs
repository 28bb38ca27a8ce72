/*
 * Builds the market screen with its tabs, pages and product cards, then the offer dialog, and has
 * the special events built after them. BuildMarket makes the pages, Shelf lays out the cards of
 * one page and ProductCard builds a single card. Pages and cards are also noted in the context,
 * under the product's id for the cards, and Build reads both when it binds the catalogue. The
 * screens therefore have to be built before Build runs: a product without a noted card is bound
 * with a null card, not refused.
 */
using System.Numerics;
using KebabShop.Engine.Mathematics;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.Content;
using KebabShop.Game.Market;
using KebabShop.Game.UI;

namespace KebabShop.Game.Scene;

// The market screen (tabs, pages, a shelf of cards per page) and the offer dialog. Made among the other screens,
// so the caution dialog made after them lies on top; the catalogue is bound to the cards at the end of the build.
public static partial class MarketBuilder
{
    /// <summary>Layout of the market screen, in reference pixels from the screen centre.</summary>
    public static class ScreenLayout
    {
        public static readonly Vector2 Card = new(1800, 1010);
        public static readonly Vector2 TabSize = new(400, 100);
        public const float TabsY = 350f;
        /// <summary>
        /// The step is the tab's width of 400 plus a gap of 40; a wider tab needs a larger step.
        /// The sub-tabs follow the same rule with 250 plus 30.
        /// </summary>
        public const float TabStep = 440f;
        public static readonly Vector2 SubTabSize = new(250, 76);
        public const float SubTabsY = 262f;
        public const float SubTabStep = 280f;

        /// <summary>A card is built at this size and shown at the market's card scale (1.072 × 1080 ÷ 1920).</summary>
        public static readonly Vector2 ProductCard = new(440, 560);
        public const int Columns = 5;
        /// <summary>
        /// At the card scale given above a card is about 265 wide and 338 high, so columns 300
        /// apart leave about 35 between cards, and rows 352 apart leave about 14.
        /// </summary>
        public const float ColumnStep = 300f;
        public const float FirstRowY = 40f, SecondRowY = -312f, SingleRowY = -135f;
        public const float ArrowX = 826f;
    }

    /// <summary>
    /// These two colours are shared with the other parts of the class: the achievement rows use the
    /// brown, the event dialog the green.
    /// </summary>
    private static readonly Color Brown = SceneContext.TextBrown;
    private static readonly Color EffectGreen = Color.Hex("#2f8a1e");

    /// <summary>Makes the market screen, the offer dialog and the special events (called by the screens builder in its panel order).</summary>
    public static void BuildScreens(SceneContext ctx)
    {
        // The time is added under the same name that Build uses, so both stretches of work are
        // noted as the market's.
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        BuildMarket(ctx);
        BuildOffer(ctx);
        BuildEvents(ctx);
        ctx.Times?.Add(TimedPart, start);
    }

    /// <summary>
    /// Makes the dialog's frame, the three main tabs and all the pages, leaving the kitchen page as
    /// the one shown at first.
    /// </summary>
    private static void BuildMarket(SceneContext ctx)
    {
        var market = ctx.Dialog(new MarketPanel(), "MarketPanel", UIPanels.MarketPanel, ScreenLayout.Card, "Market", out var card);
        // The upper edge of the card less 10, which is y 495; the back button and the money box
        // hang from it at 475.
        var top = ScreenLayout.Card.Y / 2 - 10;
        market.ButtonGoBack = ctx.LabelledButton(card, "ButtonGoBack", "orange", "arrow-left", "Back", new Vector2(-700, top - 20), new Vector2(300, 100));
        var moneyBox = ctx.Image(card, "MoneyBox", "ui/box-dark", new Vector2(700, top - 20), new Vector2(300, 100)).SceneObject;
        ctx.Image(moneyBox, "Coin", "ui/icon-coin", new Vector2(-100, 4), new Vector2(70, 70));
        market.TextTotalMoney = ctx.Text(moneyBox, "TextTotalMoney", "0$", new Vector2(35, 4), new Vector2(190, 80), 48f, Color.Hex("#ffd84a"));
        market.TextTotalMoney.BestFit = true;

        market.ButtonKitchen = Tab(ctx, card, "ButtonKitchen", "orange", "kitchen", "Market Kitchen", -1);
        market.ButtonDecorations = Tab(ctx, card, "ButtonDecorations", "purple", "home", "Market Decorations", 0);
        market.ButtonMiniPad = Tab(ctx, card, "ButtonMiniPad", "blue", "tablet", "Market Tablet", 1);

        var products = ctx.Content.Market.Products;
        // Makes one page the size of the card, hidden at scale zero, and notes it in the context.
        // With a kind it also gets a shelf holding the products of that kind; with null it stays
        // without one, as do the decoration page and the row of sub-tabs. The order of the calls
        // is the order of the pages in the context and of the shelves in the panel. A product
        // whose page matches none of the kinds asked for gets no card.
        MarketPage Page(string name, MarketPageKind? kind)
        {
            var o = ctx.Widget(card, name, Vector2.Zero, ScreenLayout.Card);
            var page = o.AddComponent(new MarketPage());
            o.Transform.LocalScale = Vector3.Zero;
            ctx.MarketPages.Add(page);
            // The shelf array is rebuilt with one more at the end, so the panel has to start with
            // an array that is not null.
            if (kind != null) market.Shelves = [.. market.Shelves, Shelf(ctx, o, products.Where(p => p.ParsedPage == kind).ToList())];
            return page;
        }
        market.MarketPageKitchen = Page("MarketPageKitchen", MarketPageKind.Kitchen);
        market.MarketPageMiniPad = Page("MarketPageMiniPad", MarketPageKind.MiniPad);
        market.MarketPageDecoration = Page("MarketPageDecoration", null);
        market.MarketPageDecorationButtons = Page("MarketPageDecorationButtons", null);
        // The sub-tabs belong to this page's object, so they show and hide with it and not with
        // the pages of cards.
        var row = market.MarketPageDecorationButtons.SceneObject;
        market.ButtonItems = SubTab(ctx, row, "ButtonItems", "Market Items", 0);
        market.ButtonFloor = SubTab(ctx, row, "ButtonFloor", "Market Floors", 1);
        market.ButtonWalls = SubTab(ctx, row, "ButtonWalls", "Market Walls", 2);
        market.ButtonPosters = SubTab(ctx, row, "ButtonPosters", "Market Posters", 3);
        market.ButtonBags = SubTab(ctx, row, "ButtonBags", "Market Bags", 4);
        market.MarketPageItems = Page("MarketPageItems", MarketPageKind.Items);
        market.MarketPageFloor = Page("MarketPageFloor", MarketPageKind.Floors);
        market.MarketPageWalls = Page("MarketPageWalls", MarketPageKind.Walls);
        market.MarketPagePosters = Page("MarketPagePosters", MarketPageKind.Posters);
        market.MarketPageBags = Page("MarketPageBags", MarketPageKind.Bags);
        // Each page was hidden when made, so the first one to show is opened here.
        market.MarketPageKitchen.SceneObject.Transform.LocalScale = Vector3.One;
    }

    /// <summary>
    /// Column 0 is the middle, so columns -1, 0 and 1 stand at x -440, 0 and 440.
    /// </summary>
    private static Button Tab(SceneContext ctx, SceneObject card, string name, string colour, string icon, string key, int column) =>
        ctx.LabelledButton(card, name, colour, icon, key, new Vector2(column * ScreenLayout.TabStep, ScreenLayout.TabsY), ScreenLayout.TabSize, 42f);

    /// <summary>
    /// Columns count from 0 at the left and 2 is the middle: x runs from -560 to 560 for columns 0
    /// to 4. A sixth sub-tab would need a new middle.
    /// </summary>
    private static Button SubTab(SceneContext ctx, SceneObject row, string name, string key, int column) =>
        ctx.LabelledButton(row, name, "green", null, key, new Vector2((column - 2) * ScreenLayout.SubTabStep, ScreenLayout.SubTabsY), ScreenLayout.SubTabSize, 34f);

    /// <summary>The page's cards on a shelf: up to five in one middle row, more in two rows of five per screen.</summary>
    private static MarketShelf Shelf(SceneContext ctx, SceneObject page, List<MarketCatalogue.ProductEntry> products)
    {
        var places = new List<Vector2>();
        // A single row is centred on the number of cards it has: three cards stand at x -300, 0
        // and 300, two at -150 and 150. An empty page gets no places and no cards.
        if (products.Count <= ScreenLayout.Columns)
        {
            for (var i = 0; i < products.Count; i++)
                places.Add(new Vector2((i - (products.Count - 1) / 2f) * ScreenLayout.ColumnStep, ScreenLayout.SingleRowY));
        }
        else
        {
            // The places are for one screen, upper row first and left to right, always ten of
            // them. Twelve products make twelve cards on ten places, so the shelf needs a second
            // screen.
            foreach (var y in new[] { ScreenLayout.FirstRowY, ScreenLayout.SecondRowY })
                for (var i = 0; i < ScreenLayout.Columns; i++)
                    places.Add(new Vector2((i - (ScreenLayout.Columns - 1) / 2f) * ScreenLayout.ColumnStep, y));
        }
        var cards = new SceneObject[products.Count];
        for (var i = 0; i < products.Count; i++)
        {
            var product = ProductCard(ctx, page, products[i]);
            // Build looks the card up by this id. Ids have to be unique, since adding the same key
            // twice to a dictionary throws.
            ctx.MarketCards.Add(products[i].Id, product);
            cards[i] = product.SceneObject;
        }
        var shelf = page.AddComponent(new MarketShelf { Cards = cards, Places = places.ToArray() });
        // Halfway between the two rows, y -136, which is also about the height of a single row, so
        // the arrows suit both layouts.
        var middle = (ScreenLayout.FirstRowY + ScreenLayout.SecondRowY) / 2;
        shelf.ButtonPrevious = ctx.RoundButton(page, "ButtonPrevious", "orange", "arrow-left", new Vector2(-ScreenLayout.ArrowX, middle), 110);
        shelf.ButtonNext = ctx.RoundButton(page, "ButtonNext", "orange", "arrow-right", new Vector2(ScreenLayout.ArrowX, middle), 110);
        shelf.TextScreen = ctx.Text(page, "TextScreen", "1 / 1", new Vector2(ScreenLayout.ArrowX, middle - 95), new Vector2(130, 50), 34f, Brown);
        return shelf;
    }

    /// <summary>
    /// A product's card: the owned badge, the icon, the name, the effects and the buy button with the price (its
    /// first child), with the activate button under the buy button in the same place.
    /// </summary>
    private static MarketProduct ProductCard(SceneContext ctx, SceneObject page, MarketCatalogue.ProductEntry entry)
    {
        var size = ScreenLayout.ProductCard;
        var o = ctx.Image(page, "Card " + entry.Id, "ui/panel", Vector2.Zero, size).SceneObject;
        var iconBox = ctx.Image(o, "IconBox", "ui/inset", new Vector2(0, 142), new Vector2(360, 222)).SceneObject;
        // No picture is given here; the product's record carries the icon's sprite together with
        // this card. Keeping the aspect lets icons of any shape fit the box undistorted.
        var icon = ctx.Image(iconBox, "ImageIcon", null, Vector2.Zero, new Vector2(300, 186));
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var badge = ctx.Image(o, "OwnedBadge", "ui/round-green", new Vector2(170, 238), new Vector2(84, 84)).SceneObject;
        ctx.Image(badge, "Tick", "ui/icon-tick", new Vector2(0, 3), new Vector2(56, 56)).RaycastTarget = false;
        var name = ctx.Text(o, "TextName", entry.Name, new Vector2(0, -12), new Vector2(410, 72), 50f, Brown);
        name.BestFit = true;
        var effects = ctx.Text(o, "TextEffects", "", new Vector2(0, -112), new Vector2(410, 124), 40f, EffectGreen);
        effects.BestFit = true;

        // Made before the buy button, which has the same place and size, so the buy button lies on
        // top while both are showing.
        var activate = ctx.Button(o, "ButtonActiviate", "ui/button-blue", new Vector2(0, -228), new Vector2(340, 96));
        var activateText = ctx.Text(activate.SceneObject, "TextButtonActiviate", "Active", new Vector2(0, 5), new Vector2(300, 72), 48f);
        activateText.BestFit = true;
        SceneContext.Outline(activateText, 3f);

        var buy = ctx.Button(o, "ButtonBuy", "ui/button-green", new Vector2(0, -228), new Vector2(340, 96));
        // Has to be made before the coin to stay the button's first child. Its box runs from x -82
        // to 138 and the coin ends at -87, so a long price shrinks to fit and does not run under
        // the coin.
        var price = ctx.Text(buy.SceneObject, "TextPrice", "0", new Vector2(28, 5), new Vector2(220, 70), 48f);
        price.BestFit = true;
        SceneContext.Outline(price, 3f);
        ctx.Image(buy.SceneObject, "Coin", "ui/icon-coin", new Vector2(-118, 5), new Vector2(62, 62)).RaycastTarget = false;

        return o.AddComponent(new MarketProduct
        {
            ButtonBuy = buy, ButtonActiviate = activate, TextButtonActiviate = activateText, TextName = name, TextEffects = effects,
            ImageIcon = icon, OwnedBadge = badge,
        });
    }

    /// <summary>
    /// Builds the offer dialog with an empty picture and name, and fills the panel's fields with
    /// the parts that change from offer to offer.
    /// </summary>
    private static void BuildOffer(SceneContext ctx)
    {
        var offer = ctx.Dialog(new OfferPanel(), "OfferPanel", UIPanels.OfferPanel, new Vector2(900, 700), "Special Offer", out var card);
        var box = ctx.Image(card, "FoodImageBoundingBox", "ui/inset", new Vector2(0, 120), new Vector2(360, 260));
        offer.ImageFood = ctx.Image(box.SceneObject, "ImageFood", null, Vector2.Zero, new Vector2(300, 220));
        offer.ImageFood.RaycastTarget = false;
        // A fully transparent image whose only use is to give the fitter a rectangle. It is
        // smaller than the visible box by 50 and 40, which leaves a margin of 25 at the sides and
        // 20 above and below the food.
        var fitBox = ctx.Widget(box.SceneObject, "FitBox", Vector2.Zero, new Vector2(310, 220)).AddComponent(new Image { Color = Color.Clear, RaycastTarget = false });
        offer.FoodImageBoundingBox = box.SceneObject.AddComponent(new UIImageFitterIn { ImageBoundingBox = fitBox, ImageSource = offer.ImageFood });
        offer.TextFoodName = ctx.Text(card, "TextFoodName", "", new Vector2(0, -65), new Vector2(780, 80), 46f, Brown);
        offer.TextFoodName.BestFit = true;
        var priceBox = ctx.Image(card, "PriceBox", "ui/box-dark", new Vector2(0, -160), new Vector2(300, 90)).SceneObject;
        offer.TextPrice = ctx.Text(priceBox, "TextPrice", "$0", new Vector2(0, 4), new Vector2(260, 72), 48f, Color.Hex("#ffd84a"));
        offer.TextPrice.BestFit = true;
        offer.ButtonNotNow = ctx.LabelledButton(card, "ButtonNotNow", "red", "close", "Not Now", new Vector2(-200, -275), new Vector2(340, 110));
        offer.ButtonBuy = ctx.LabelledButton(card, "ButtonBuy", "green", "cart", "Buy", new Vector2(200, -275), new Vector2(340, 110));
        offer.AnimButtonNotNow = ctx.Grow(offer.ButtonNotNow.SceneObject);
        offer.AnimButtonBuy = ctx.Grow(offer.ButtonBuy.SceneObject);
        offer.AnimTextFoodName = ctx.Grow(offer.TextFoodName.SceneObject);
        // The animation is put on the price's box, so the dark box and the text in it grow
        // together.
        offer.AnimTextPrice = ctx.Grow(priceBox);
        // Scaled to zero last, so the dialog starts out of sight, like the event dialog.
        offer.Transform.LocalScale = Vector3.Zero;
    }
}
