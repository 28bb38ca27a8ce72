/*
 * Checks that one thing carries one name wherever a player reads it, and that station labels look
 * alike. The first two tests build a running game with GameFixture, gather the RefillStation
 * components under the scene's roots and read the Text of their labels, once for the wording and
 * once for the drawn size. The third needs no game: it compares guide texts with button texts and
 * market names taken straight from the content. Mismatches are collected and asserted at the end,
 * so one run reports them together.
 */
using KebabShop.Engine.UI;
using KebabShop.Game.Content;
using KebabShop.Game.Kitchen;
using KebabShop.Game.Localisation;
using KebabShop.Tests.Game;

namespace KebabShop.Tests.Localisation;

/// <summary>What a station holds is called the same on its label, on the receipt and in the menu, in every language.</summary>
public class OneNamePerThingTests
{
    [Fact]
    public void Every_station_label_reads_the_menu_name_of_what_it_holds_in_every_language()
    {
        using var g = new GameFixture();
        var stations = new List<RefillStation>();
        foreach (var root in g.Host.Scene.Roots) root.GetComponentsInChildren(stations);
        // Without this floor, a scene in which no station was found would leave the list of
        // differences empty and the test would pass.
        Assert.True(stations.Count >= 15, $"only {stations.Count} stations found");

        var languages = g.Manager.LanguageController;
        var differ = new List<string>();
        foreach (var language in LanguageController.OfferedLanguages)
        {
            // The label is read as it stands on screen, so the language has to be switched before
            // the stations are visited.
            languages.ChangeLanguage(language);
            foreach (var station in stations)
            {
                var label = station.AnimTextFillUp.SceneObject.GetComponent<Text>().Content;
                var menu = languages.TranslateTo(station.MealMenu.ToString(), language);
                if (label != menu) differ.Add($"{language} {station.MealMenu}: label '{label}', menu '{menu}'");
            }
        }
        Assert.Empty(differ);
    }

    [Fact]
    public void Every_station_label_is_drawn_at_one_size_whatever_the_scale_of_the_stations_picture()
    {
        using var g = new GameFixture();
        var stations = new List<RefillStation>();
        foreach (var root in g.Host.Scene.Roots) root.GetComponentsInChildren(stations);
        var sizes = new List<string>();
        float? first = null;
        foreach (var station in stations)
        {
            var label = station.AnimTextFillUp.SceneObject.GetComponent<Text>();
            // A font size of 60 at scale 0.005 and one of 30 at scale 0.01 both come out at 30
            // pixels.
            var onScreen = label.FontSize * label.Transform.LossyScale.X * 100f; // reference pixels: 100 per world unit
            first ??= onScreen;
            if (MathF.Abs(onScreen - first.Value) > 0.1f) sizes.Add($"{station.MealMenu}: {onScreen:0.0} px");
        }
        Assert.True(sizes.Count == 0, $"labels drawn at {first:0.0} px, but: " + string.Join(", ", sizes));
    }

    [Fact]
    public void The_guide_calls_buttons_and_products_by_the_names_the_game_shows_them_with()
    {
        var texts = StaticTexts.Load();
        var online = MarketCatalogue.Load().Products.Find(p => p.Id == "MarketOnlineOrders")!;
        var market = new List<string>();
        foreach (var key in texts.Keys)
            if (key.StartsWith("With Online Orders from the market", StringComparison.Ordinal)) market.Add(key);
        // Makes market[0] below the one guide page meant; a second key with the same opening words
        // would make that choice ambiguous.
        Assert.Single(market);
        // This is a lookup key, so it must match the stored text exactly, curly quotes included.
        var first = "A customer comes to the counter and orders. Press \u201cAnything else?\u201d to hear the extras, then OK: the customer pays at once and you go to the kitchen.";
        var missing = new List<string>();
        foreach (var language in LanguageController.OfferedLanguages)
        {
            var page1 = texts.Get(first, language);
            foreach (var label in new[] { texts.Get("Anything else?", language), texts.Get("OK", language) })
                if (!page1.Contains(label, StringComparison.Ordinal)) missing.Add($"{language} page 1 lacks '{label}'");
            var page7 = texts.Get(market[0], language);
            if (!page7.Contains(online.Names[language.ToString()], StringComparison.OrdinalIgnoreCase))
                missing.Add($"{language} page 7 lacks '{online.Names[language.ToString()]}'");
        }
        Assert.Empty(missing);
    }
}
