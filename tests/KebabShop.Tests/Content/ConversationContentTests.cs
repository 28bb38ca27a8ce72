/*
 * Pins how the customers' sentence files load and which error a damaged one gives. Several tests
 * take a fresh copy of rosa's real file from Fixture, change it in memory and pass it to
 * ConversationContent.Validate, or turn it back into JSON text for Parse. Expected messages follow
 * the pattern "content/file: place: problem", so rewording one in the game means rewording it
 * here. The remaining tests load the real files or feed in broken text.
 */
using System.Text.Json;
using KebabShop.Game.Content;

namespace KebabShop.Tests.Content;

public class ConversationContentTests
{
    [Fact]
    public void The_six_figures_load_and_cover_every_language_and_composed_meal()
    {
        // The names are compared in sequence, so Load must return the figures in this alphabetical
        // order, not merely the right set.
        var figures = ConversationContent.Load();
        var names = new List<string>();
        foreach (var f in figures) names.Add(f.Figure);
        Assert.Equal(["ayla", "clarke", "dex", "mehmet", "rosa", "yuki"], names);
        // This is stricter than the validator, which tolerates sets for further languages: an
        // extra set in a real file would load and still fail here.
        foreach (var f in figures) Assert.Equal(ContentLanguages.All.Count, f.Conversations.Count);
    }

    [Fact]
    public void Validation_takes_the_meals_the_catalogue_can_order()
    {
        var rosa = Fixture();
        rosa.Conversations.Find(s => s.LanguageCode == "German").BeforeOrder.RemoveAll(b => b.Meal == "Meal20");

        // This must not throw: the list asks only for Meal1 and Meal2, so the missing Meal20 does
        // not matter, and sentences for known meals outside the list are accepted.
        ConversationContent.Validate(rosa, "customers/rosa.json", ["Meal1", "Meal2"]);
        // Without a list the check covers the meals up to Meal20, so the gap made above is now
        // reported.
        var e = Assert.Throws<ContentException>(() => ConversationContent.Validate(rosa, "customers/rosa.json"));
        Assert.Equal("content/customers/rosa.json: German/Meal20: no before-order sentence", e.Message);
        e = Assert.Throws<ContentException>(() => ConversationContent.Load(["Meal1", "Meal21"]));
        // EndsWith leaves open which figure's file is reported first.
        Assert.EndsWith(": English/Meal21: no before-order sentence", e.Message);
    }

    /// <summary>
    /// Each row pairs a damage name with the full message it must cause. The name has to match a
    /// case label in the test below; otherwise the figure stays intact and the test fails because
    /// nothing is thrown.
    /// </summary>
    public static TheoryData<string, string> Damages => new()
    {
        { "before-order sentence removed", "content/customers/rosa.json: Russian/Meal7: no before-order sentence" },
        { "before-order sentence blank", "content/customers/rosa.json: Russian/Meal7: no before-order sentence" },
        { "after-order entry removed", "content/customers/rosa.json: Russian/Meal7: no after-order entry" },
        { "mood sentence missing", "content/customers/rosa.json: Russian/Meal7: no ExtremlySad sentence" },
        { "moods missing", "content/customers/rosa.json: Russian/Meal7: no Happy sentence" },
        { "refund sentence missing", "content/customers/rosa.json: Russian/Meal7: no refund sentence" },
        { "meal listed twice", "content/customers/rosa.json: Russian/Meal7: two before-order sentences" },
        { "language missing", "content/customers/rosa.json: Russian: no conversation set" },
        { "language twice", "content/customers/rosa.json: German: two conversation sets" },
        { "figure misnamed", "content/customers/rosa.json: Figure: is \"rosie\", expected \"rosa\" as the file name" },
        { "unknown meal", "content/customers/rosa.json: Russian/Meal77: a before-order sentence for an unknown meal (Meal1 … Meal20)" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_figure_is_reported_with_the_file_the_language_and_the_meal(string damage, string expected)
    {
        var rosa = Fixture();
        var russian = rosa.Conversations.Find(s => s.LanguageCode == "Russian");
        // These are references into rosa's own lists, so changing them changes what is serialized
        // further down.
        var before = russian.BeforeOrder.Find(b => b.Meal == "Meal7");
        var after = russian.AfterOrder.Find(a => a.Meal == "Meal7");
        switch (damage)
        {
            case "before-order sentence removed": russian.BeforeOrder.Remove(before); break;
            // Blanks rather than an empty string: whitespace alone must count as no sentence.
            case "before-order sentence blank": before.Reaction = "  "; break;
            case "after-order entry removed": russian.AfterOrder.Remove(after); break;
            case "mood sentence missing": after.Reactions.ExtremlySad = null; break;
            // With the whole Reactions object gone, the error still names a mood, Happy, instead
            // of ending in a null reference.
            case "moods missing": after.Reactions = null; break;
            case "refund sentence missing": after.RefundReaction = ""; break;
            // The same object is added twice; serializing writes it out as two separate entries.
            case "meal listed twice": russian.BeforeOrder.Add(before); break;
            case "language missing": rosa.Conversations.Remove(russian); break;
            case "language twice": rosa.Conversations.Add(rosa.Conversations.Find(s => s.LanguageCode == "German")); break;
            case "figure misnamed": rosa.Figure = "rosie"; break;
            case "unknown meal": russian.BeforeOrder.Add(new BeforeOrderSentence { Meal = "Meal77", Reaction = "Hi" }); break;
        }

        // Through the text path, as a file on disk would go.
        var json = JsonSerializer.Serialize(rosa, ContentFile.Options);
        var e = Assert.Throws<ContentException>(() => ConversationContent.Parse("customers/rosa.json", json));
        Assert.Equal(expected, e.Message);
        Assert.Equal("customers/rosa.json", e.File);
    }

    /// <summary>
    /// The three rows are a missing comma, an object where a list belongs, and empty text. Only the
    /// start of the message is compared, which holds the file and the JSON path reached; "$" is the
    /// root.
    /// </summary>
    [Theory]
    [InlineData("""{"Figure":"rosa","Conversations":[{"LanguageCode":"English","BeforeOrder":[{"Meal":"Meal1" "Reaction":"Hi"}]}]}""",
        "content/customers/rosa.json: $.Conversations[0].BeforeOrder[0]")]
    [InlineData("""{"Figure":"rosa","Conversations":{}}""", "content/customers/rosa.json: $.Conversations")]
    [InlineData("", "content/customers/rosa.json: $")]
    public void Malformed_json_is_reported_with_the_file_and_the_place(string json, string expectedStart)
    {
        var e = Assert.Throws<ContentException>(() => ConversationContent.Parse("customers/rosa.json", json));
        Assert.StartsWith(expectedStart, e.Message);
    }

    [Fact]
    public void Every_figure_of_the_shop_needs_its_file_and_every_file_its_figure()
    {
        // One meal keeps the sentence check easy to meet, so the failures below come from
        // comparing figures with files.
        var meals = new[] { "Meal1" };
        var figures = new List<string>(KebabShop.Game.Art.PeopleArt.Figures);
        Assert.Equal(figures.Count, ConversationContent.Load(meals, figures).Count);
        var e = Assert.Throws<ContentException>(() => ConversationContent.Load(meals, [.. figures, "zed"]));
        Assert.Equal("content/customers/zed.json: (file): the file is missing: every figure of the shop needs its sentences", e.Message);
        // Taking dex out of the list leaves his file without a figure, the opposite mismatch to
        // zed's.
        e = Assert.Throws<ContentException>(() => ConversationContent.Load(meals, figures.Where(f => f != "dex").ToList()));
        Assert.Equal("customers/dex.json", e.File);
    }

    [Fact]
    public void Sets_for_languages_the_dialog_does_not_offer_are_tolerated()
    {
        var rosa = Fixture();
        // The empty lists would be errors in an offered language, so passing shows that the
        // Italian set is not checked for sentences.
        rosa.Conversations.Add(new ConversationSet { LanguageCode = "Italian", BeforeOrder = [], AfterOrder = [] });
        ConversationContent.Validate(rosa, "customers/rosa.json", ["Meal1"]);
    }

    /// <summary>
    /// Parses the real file without ConversationContent's checks and returns a new object on each
    /// call, so a test can damage it without affecting another.
    /// </summary>
    private static CustomerConversations Fixture()
    {
        var json = ContentFile.ReadText("customers/rosa.json");
        return ContentJson.Parse<CustomerConversations>("customers/rosa.json", json);
    }
}
