/*
 * Checks that the market catalogue is complete and that bad entries are refused with an error
 * naming the file and the entry. The first test reads the shipped catalogue as it is. The second
 * takes a newly parsed copy, spoils it with one action from BadEntries and runs
 * MarketCatalogue.Check on it. The third spoils an entry's icon or object name and expects
 * MarketBuilder.Record to refuse it, since those can be checked only against pictures and scene
 * objects.
 */
using KebabShop.Engine.Scenes;
using KebabShop.Game.Content;
using KebabShop.Game.Localisation;
using KebabShop.Game.Market;
using KebabShop.Game.Scene;
using Entry = KebabShop.Game.Content.MarketCatalogue.ProductEntry;

namespace KebabShop.Tests.Market;

public class CatalogueTests
{
    /// <summary>
    /// The kinds whose products replace one another, so each needs several members and exactly one
    /// default. A new kind of that sort has to be added here to be checked.
    /// </summary>
    private static readonly string[] DecorationGroups = ["Walls", "Floors", "Posters", "Bags", "OpenSigns", "Plants", "MiniPads"];

    [Fact]
    public void EveryKindIsSoldAndEachGroupOfAlternativesHasOneDefault()
    {
        var c = MarketCatalogue.Load();
        // MAX is the bound after the last kind and is itself not sold, so the loop stops before
        // it.
        for (var t = 0; t < (int)MarketProductType.MAX; t++)
            Assert.Contains(c.Products, p => p.ParsedType == (MarketProductType)t);
        foreach (var group in DecorationGroups)
        {
            var members = c.Products.Where(p => p.Type == group).ToList();
            Assert.True(members.Count > 1, group + " has alternatives");
            Assert.All(members, p => Assert.True(p.IsMultipleProduct));
            Assert.Single(members, p => p.IsMultipleProductDefault);
        }
    }

    /// <summary>
    /// Each row gives a label, the damage and the entry the error must name. Positions count on the
    /// order in market.json: 0 is MarketPittaBread, 2 MarketTortillaBread and 3 MarketTomato, so
    /// reordering the file breaks rows. A fault in one field or language adds it after a slash, and
    /// a kind without products is named by the kind itself. The row with two defaults also clears
    /// the brick wall's effects; otherwise the rule against defaults with effects could be what
    /// refuses it.
    /// </summary>
    public static TheoryData<string, Action<MarketCatalogue>, string> BadEntries() => new()
    {
        { "id twice", c => c.Products[3].Id = c.Products[2].Id, "MarketTortillaBread" },
        { "id without the prefix", c => c.Products[2].Id = "Tortilla", "Tortilla" },
        { "unknown kind", c => c.Products[2].Type = "Spoon", "MarketTortillaBread" },
        { "unknown page", c => c.Products[2].Page = "Garden", "MarketTortillaBread" },
        { "a meal as ingredient", c => c.Products[2].Ingredient = "Meal3", "MarketTortillaBread" },
        { "an ingredient sold twice", c => c.Products[3].Ingredient = "TortillaBread", "MarketTomato" },
        { "a negative price", c => c.Products[2].Price = -5, "MarketTortillaBread" },
        { "free but no default", c => c.Products[2].Price = 0, "MarketTortillaBread" },
        { "an effect over 100", c => c.Products[2].TipEffect = 101, "MarketTortillaBread/TipEffect" },
        { "a default with effects", c => c.Products[0].SpawninEffect = 3, "MarketPittaBread" },
        { "a default that is no alternative", c => Find(c, "MarketMainSign").IsMultipleProduct = false, "MarketMainSign" },
        { "a name missing in a language", c => c.Products[2].Names.Remove("Turkish"), "MarketTortillaBread/Turkish" },
        { "a kind nobody sells", c => c.Products.RemoveAll(p => p.Type == "Telly"), "Telly" },
        { "a group half alternatives", c => Find(c, "MarketWallBrick").IsMultipleProduct = false, "MarketWallBrick" },
        { "two defaults in a group", c => { var b = Find(c, "MarketWallBrick"); b.IsMultipleProductDefault = true; b.SpawninEffect = b.OnlineSpawninEffect = b.TimeEffect = b.PatientEffect = b.TipEffect = 0; }, "MarketWallPlaster" },
        { "no icon", c => c.Products[2].Icon = "", "MarketTortillaBread" },
    };

    [Theory]
    [MemberData(nameof(BadEntries))]
    public void ABadEntryRefusesTheStartNamingTheFileAndTheEntry(string fault, Action<MarketCatalogue> spoil, string entry)
    {
        // The spoiling action changes the catalogue in place, so each case needs a copy of its
        // own.
        var c = Fresh();
        spoil(c);
        var e = Assert.Throws<ContentException>(() => MarketCatalogue.Check(c));
        Assert.Equal("market.json", e.File);
        // Assert.True is used for its message, which says which fault was tried and what the error
        // named instead.
        Assert.True(e.Entry == entry, $"{fault}: the message names \"{e.Entry}\" ({e.Message})");
    }

    [Theory]
    [InlineData("market/no-such-picture", "telly", "no picture")]
    [InlineData("market/telly", "no-such-object", "no scene object")]
    public void AMissingIconOrSceneObjectRefusesTheStart(string icon, string obj, string problem)
    {
        var ctx = new SceneContext(new Scene(seed: 1), null, GameScene.Art, StaticTexts.Load());
        // Only "telly" is registered, so each case has a single fault: the first has a known
        // object and a missing picture, the second a known picture and a missing object.
        ctx.AddMarketObject("telly", new MarketProductObject());
        var entry = Find(Fresh(), "MarketTelly");
        entry.Icon = icon;
        entry.Object = obj;
        var e = Assert.Throws<ContentException>(() => MarketBuilder.Record(ctx, entry));
        Assert.Equal(("market.json", "MarketTelly"), (e.File, e.Entry));
        Assert.Contains(problem, e.Message);
    }

    /// <summary>
    /// Parses the file anew on each call, so a test may change the result without touching another
    /// test's data.
    /// </summary>
    private static MarketCatalogue Fresh() => ContentJson.Parse<MarketCatalogue>(MarketCatalogue.FileName, ContentFile.ReadText(MarketCatalogue.FileName));

    /// <summary>
    /// Single throws when the id is missing or occurs twice, so a renamed product fails here and
    /// not in a later assertion.
    /// </summary>
    private static Entry Find(MarketCatalogue c, string id) => c.Products.Single(p => p.Id == id);
}
