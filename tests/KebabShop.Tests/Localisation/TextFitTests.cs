/*
 * Measures texts against their boxes on a running game, in one test case for each offered
 * language. The main test first measures the widgets with the content they hold after the language
 * change, then walks ComposedTexts, whose functions supply widgets paired with long or unusual
 * contents. Many of those functions change the shared game, let its own code write the widget and
 * read the result back. They are lazy iterators, so the order of setting, refreshing and yielding
 * matters. A second test checks that the names in the language list can be drawn with the shipped
 * fonts.
 */
using KebabShop.Engine.Typography;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.Customers;
using KebabShop.Game.Kitchen;
using KebabShop.Game.Localisation;
using KebabShop.Game.UI;
using KebabShop.Game.UI.Screens;
using KebabShop.Tests.Game;

namespace KebabShop.Tests.Localisation;

/// <summary>
/// Every text of every screen, measured with the engine's text layout on the shipped fonts, fits its box in each
/// language at the size the screen draws it (after best fit), with whole words on each line: the static texts as
/// the language sets them, and the texts code composes with every content they can hold.
/// </summary>
public class TextFitTests
{
    /// <summary>A text code writes, and everything it can show in a language (made by the game's own code where it can).</summary>
    private sealed record Composed(string Name, Func<GameFixture, LanguageCode, IEnumerable<(Text Widget, string Content)>> Contents);

    /// <summary>
    /// The entries run from top to bottom on one fixture, so what an earlier entry leaves changed
    /// in the game is seen by the later ones. The name serves only to tell in a failure message
    /// which entry a misfit came from. An entry with fixed strings shows the widest content
    /// expected there, so raise those strings if the game can come to show longer ones.
    /// </summary>
    private static readonly Composed[] ComposedTexts =
    [
        new("customer speech", Speech),
        new("receipt", ReceiptTexts),
        new("shop front day and money", ShopFront),
        new("HUD", (g, _) =>
        [
            (Hud(g).TextTime, "20:40"), (Hud(g).TextDailyMoney, "9999$"), (Hud(g).TextCurrentCustomerPatient, "100%"),
        ]),
        new("menu boards", MenuBoardTexts),
        new("tablet", Tablet),
        new("market cards and offer", MarketTexts),
        new("day report amounts", (g, _) =>
        {
            var r = (GameOverPanel)g.Manager.UIManager.GetPanel(UIPanels.GameOverPanel);
            // The minus sign makes the profit one character longer than the revenue, so the two
            // boxes get different worst cases.
            return [(r.TextRevenueAmount, "9999.99$"), (r.TextTotalProfitAmount, "-9999.99$")];
        }),
    ];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_of_every_screen_fits_its_box(LanguageCode language)
    {
        using var g = new GameFixture();
        g.Host.Step();
        // Must come before the widgets are measured, because the first pass takes their content as
        // it stands.
        g.Manager.LanguageController.ChangeLanguage(language);

        var misfits = new List<string>();
        var texts = new List<Text>();
        foreach (var root in g.Host.Scene.Roots) root.GetComponentsInChildren(texts);
        foreach (var text in texts)
        {
            // This overload measures the content the widget holds now; the one used for composed
            // texts takes the string as an argument, so a fixed sample need not be written into
            // the widget.
            var fit = TextFit.Of(text, GameFonts.Library);
            if (!fit.Fits) misfits.Add($"{PathOf(text)}: {fit}");
        }
        var checkedContents = 0;
        // Each content is measured as soon as it is yielded, before its iterator moves on.
        // Collecting the pairs first would still keep the strings, but the widgets and the game
        // would by then be in their last state.
        foreach (var composed in ComposedTexts)
            foreach (var (widget, content) in composed.Contents(g, language))
            {
                checkedContents++;
                var fit = TextFit.Of(widget, content, GameFonts.Library);
                if (!fit.Fits) misfits.Add($"{composed.Name} {PathOf(widget)}: {fit}");
            }

        Assert.True(misfits.Count == 0, $"{misfits.Count} texts do not fit in {language}:\n" + string.Join("\n", misfits));
        // Guards against an empty success: if the scene search or the iterators yielded little,
        // there would be no misfits to report. The counts are lower bounds, so adding texts does
        // not break them.
        Assert.True(texts.Count > 100 && checkedContents > 300, $"only {texts.Count} widgets and {checkedContents} composed contents seen");
    }

    [Fact]
    public void Each_language_is_named_in_its_own_script_whatever_the_language()
    {
        using var g = new GameFixture();
        var panel = g.Manager.UIManager.GetPanel(UIPanels.LanguagesPanel).SceneObject;
        var names = new List<Text>();
        foreach (var row in panel.Find("Card").Children)
            if (row.Name.StartsWith("Toggle", StringComparison.Ordinal)) names.Add(row.Find("Name").GetComponent<Text>());
        // Fails when the rows under Card are renamed or one is missing, which would otherwise
        // shorten the loop below unnoticed.
        Assert.Equal(7, names.Count);
        foreach (var language in LanguageController.OfferedLanguages)
        {
            g.Manager.LanguageController.ChangeLanguage(language);
            // Undrawn has to be empty, meaning no character of the name was replaced by a question
            // mark for want of a glyph.
            foreach (var name in names)
                Assert.True(TextFit.Of(name, GameFonts.Library).Undrawn == "", $"{name.Content} in {language}: drawn as '?'");
            // Pins one name literally: the Chinese row must keep its own script after each switch
            // and not be translated along with the rest.
            Assert.Contains(names, n => n.Content == "简体中文");
        }
    }

    /// <summary>
    /// Feeds the theory one case for each language, each with its own fixture, so a failure in one
    /// does not hide the others.
    /// </summary>
    public static TheoryData<LanguageCode> Languages => new(LanguageController.OfferedLanguages);

    // Every meal's name and a three-figure price on a menu board's place.
    private static IEnumerable<(Text, string)> MenuBoardTexts(GameFixture g, LanguageCode language)
    {
        // Only the first slot of the first board is measured, so the result holds for the others
        // only as far as they share its box and font.
        var place = g.Host.Scene.Find("MenuBoards").GetComponent<KebabShop.Game.Decorations.MenuBoards>().Boards[0].Slots[0];
        foreach (var meal in g.Manager.MealController.GetMeals())
            yield return (place.Name, g.Manager.LanguageController.TranslateTo(meal.MealMenu.ToString(), language));
        yield return (place.Price, "999$");
    }

    private static IEnumerable<(Text, string)> Speech(GameFixture g, LanguageCode language)
    {
        var m = g.Manager;
        foreach (var customer in m.CustomerController.Customers)
        {
            // The box belongs to the customer, so each customer's sentences are measured in that
            // customer's own widget.
            var box = customer.AutoTextTyperAnimConversationText.Text;
            foreach (var set in customer.CustomerOrderConversations)
            {
                // A customer carries conversation sets for several languages; the others would be
                // measured in the wrong test case.
                if (set.LanguageCode != language) continue;
                foreach (var before in set.CustomerOrder.CustomerBeforeOrderReactions) yield return (box, before.Reaction);
                foreach (var after in set.CustomerOrder.CustomerAfterOrderReactions)
                {
                    yield return (box, after.RefundReaction);
                    foreach (var reaction in after.CustomerReactions) yield return (box, reaction.Reaction);
                }
            }
            foreach (var order in ExtrasOrders(m))
            {
                // The order is set first because the sentence about extras is composed from the
                // customer's current order. With the two orders from ExtrasOrders, each customer
                // gives a sentence without extras and one with the longest list.
                customer.CurrentOrder = order;
                yield return (box, customer.GetExtraOrderReaction());
            }
        }
    }

    private static IEnumerable<(Text, string)> ReceiptTexts(GameFixture g, LanguageCode language)
    {
        var m = g.Manager;
        var panel = (ReceiptPanel)m.UIManager.GetPanel(UIPanels.ReceiptPanel);
        // A receipt of the test's own writes into the panel's widgets, so no customer has to be
        // served to fill them.
        var receipt = new Receipt();
        receipt.Initialize(m);
        foreach (var meal in Enum.GetValues<MealMenus>())
        {
            // None and MAX are markers of the enum and not dishes, and extras appear in an order's
            // lists, not as its main meal.
            if (meal is MealMenus.None or MealMenus.MAX || MealGroups.IsExtra(meal)) continue;
            foreach (var order in ExtrasOrders(m))
            {
                // The with expression copies the struct and replaces only the meal, so the extras
                // stay those of the order at hand. Each main meal is thus shown with no extras and
                // with the longest list: two orders of six texts, twelve contents in all.
                receipt.CurrentOrder = order with { Meal = m.MealController.GetMealDetails(meal) };
                receipt.ShowOnPanel();
                // The contents are read only after ShowOnPanel has written them, and before the
                // next order overwrites them.
                foreach (var text in new[] { panel.TextOrder, panel.TextOrderPrice, panel.TextExtraOrder, panel.TextExtraOrderPrice, panel.TextTotalPrice, panel.TextDateTime })
                    yield return (text, text.Content);
            }
        }
    }

    private static IEnumerable<(Text, string)> ShopFront(GameFixture g, LanguageCode language)
    {
        var m = g.Manager;
        var front = (ShopFrontViewPanel)m.UIManager.GetPanel(UIPanels.ShopFrontViewPanel);
        // Day and money are kept here and put back after the loop, because the entries that follow
        // use the same game.
        var day = m.DayController.DayCount;
        var money = m.MoneyController.TotalMoney;
        // The day runs through one, two and three digits, and the money from nothing to six
        // figures.
        foreach (var (d, cash) in new[] { (1, 0f), (42, 4200f), (999, 999999f) })
        {
            m.DayController.DayCount = d;
            m.MoneyController.TotalMoney = cash;
            // The panel's texts are read after a step of the game, which gives the panel the
            // chance to show the values just set.
            g.Host.Step();
            yield return (front.TextDay, front.TextDay.Content);
            yield return (front.TextTotalMoney, front.TextTotalMoney.Content);
        }
        m.DayController.DayCount = day;
        m.MoneyController.TotalMoney = money;
    }

    /// <summary>No extras, and every drink, every sauce and all salads but one: the longest list an order can hold.</summary>
    private static IEnumerable<OrderController.OrderStruct> ExtrasOrders(GameManager m)
    {
        // The main meal only fills the struct; ReceiptTexts replaces it with each main meal in
        // turn.
        var main = m.MealController.GetMealDetails(MealMenus.Meal1);
        yield return new OrderController.OrderStruct { Meal = main, Drinks = [], Sauces = [], Salads = [] };
        // Walks the enum in its declared order and keeps the meals that the given group test
        // accepts.
        List<MealController.Meal> All(Func<MealMenus, bool> group)
        {
            var list = new List<MealController.Meal>();
            foreach (var id in Enum.GetValues<MealMenus>())
                if (group(id)) list.Add(m.MealController.GetMealDetails(id));
            return list;
        }
        var salads = All(MealGroups.IsSalad);
        // Drops whichever salad the enum declares last. The call needs a non-empty list, so it
        // also fails if no salad is defined.
        salads.RemoveAt(salads.Count - 1);
        yield return new OrderController.OrderStruct { Meal = main, Drinks = All(MealGroups.IsDrink), Sauces = All(MealGroups.IsSauce), Salads = salads };
    }

    private static IEnumerable<(Text, string)> MarketTexts(GameFixture g, LanguageCode language)
    {
        var m = g.Manager;
        var offer = (KebabShop.Game.Market.OfferPanel)m.UIManager.GetPanel(UIPanels.OfferPanel);
        var cards = new List<KebabShop.Game.Market.MarketProduct>();
        foreach (var root in g.Host.Scene.Roots) root.GetComponentsInChildren(cards);
        // Keeps cards[0] below from failing with a bare index error when the scene has no market
        // card.
        Assert.NotEmpty(cards);
        // One card is reused for all products. Each assignment rewrites its texts, so they are
        // yielded before the next product is assigned.
        var card = cards[0];
        foreach (var product in m.MarketController.MarketProductStructs)
        {
            yield return (offer.TextFoodName, KebabShop.Game.Market.OfferPanel.OfferLine(product, m.LanguageController));
            card.AssaignMealProduct(product);
            // A card may lack one of these widgets, hence the null check before the content is
            // read.
            foreach (var text in new[] { card.TextName, card.TextEffects, card.TextButtonActiviate })
                if (text != null) yield return (text, text.Content);
        }
    }

    private static IEnumerable<(Text, string)> Tablet(GameFixture g, LanguageCode language)
    {
        var m = g.Manager;
        var panel = (KebabShop.Game.Online.MiniPadPanel)m.UIManager.GetPanel(UIPanels.MiniPadPanel);
        var online = panel.OnlineOrderApp;
        // Seven days in a row give each weekday's name once.
        for (var d = 0; d < 7; d++) yield return (online.TextDateDay, KebabShop.Game.Online.TabletDates.DayName(new DateTime(2026, 3, 2 + d), language));
        // The 28th exists in each month and always has two digits, so all twelve month names are
        // measured with a long day number.
        for (var month = 1; month <= 12; month++) yield return (online.TextDate, KebabShop.Game.Online.TabletDates.LongDate(new DateTime(2026, month, 28), language));
        yield return (online.TextTime, "20:59");
        yield return (online.TextTotalOrderNumber, "999");
        yield return (online.TextTotalEarnedMoney, "9999.5");

        var reviews = panel.ReviewsApp;
        // The figures are set before RefreshTexts, which turns them into the widgets' contents;
        // set afterwards, they would not be measured.
        reviews.OnlineCustomerSpawnRate = 25f;
        reviews.InsideCustomerSpawnRate = 10f;
        m.RateController.ShopTotalRatedNumber = 99999f;
        reviews.RefreshTexts();
        foreach (var t in new[] { reviews.TextRate, reviews.TextTotalRatedNumber, reviews.TextSpawningRate }) yield return (t, t.Content);

        var stats = panel.GameStatsApp;
        m.TimeController.DayTimeByRealTimeMinute = 99.99f;
        m.CustomerController.CustomerTipScale = 99.99f;
        stats.SetUpInfos();
        foreach (var t in new[] { stats.TextInsideSpawningPreviewBox, stats.TextOnlineSpawningPreviewBox, stats.TextTipPreviewBox, stats.TextPatienceTimePreviewBox, stats.TextDayTimePreviewBox })
            yield return (t, t.Content);
        // The day length is shown again at 1, because a text can have one form for one and another
        // for many, and the shorter number may have the longer words.
        m.TimeController.DayTimeByRealTimeMinute = 1f;
        stats.SetUpInfos();
        yield return (stats.TextDayTimePreviewBox, stats.TextDayTimePreviewBox.Content);

        var menu = panel.MenuApp;
        var meals = m.MealController.GetMeals();
        for (var i = 0; i < meals.Count; i++)
        {
            // LoadData fills the page for the current index, so the index must be set before each
            // call.
            menu.CurrentMealIndex = i;
            menu.LoadData();
            foreach (var t in new[] { menu.TextMealName, menu.TextMealPrice, menu.TextIngredients, menu.TextIngredientsDrink, menu.TextIngredientsSauce })
                yield return (t, t.Content);
        }

        // a card made in this language: its buttons' labels, and every meal's name on it
        m.OnlineCustomerController.SpawnOnlineCustomer();
        // Takes the last card in the list, relying on the spawn just above having added the new
        // one at the end. Its labels must be read from a card created after the language change.
        var card = m.OnlineCustomerController.OnlineCustomers[^1];
        foreach (var button in new[] { card.ButtonComplete, card.ButtonRemove })
        {
            var label = button.SceneObject.Find("Label").GetComponent<Text>();
            yield return (label, label.Content);
        }
        // The dots are added to the full name, so the box is tested with a little more than the
        // name alone.
        foreach (var meal in meals) yield return (card.TextMealName, m.LanguageController.TranslateTo(meal.MealMenu.ToString(), language) + "...");

        var row = m.AchievementController.AchievementObjects[0];
        yield return (row.TextButtonClaim, KebabShop.Game.Market.AchievementObject.ClaimedText);
        yield return (panel.AchievementApp.TextPage, "3 / 3");
        foreach (var badge in m.OnlineCustomerController.Badges) yield return (badge.TextNumber, "9+");
    }

    private static HUDPanel Hud(GameFixture g) => (HUDPanel)g.Manager.UIManager.GetPanel(UIPanels.HUDPanel);

    private static string PathOf(Text text)
    {
        // Climbs from the widget to its root and puts each parent's name in front, so a Label
        // under Card under Panel reads Panel/Card/Label in the failure message.
        var path = text.SceneObject.Name;
        for (var p = text.SceneObject.Parent; p != null; p = p.Parent) path = p.Name + "/" + path;
        return path;
    }
}
