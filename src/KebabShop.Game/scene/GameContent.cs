/*
 * Holds the data a run is built from: meals, tuning, words, sentence patterns, customer
 * conversations and the market. Load reads the parts in the order their dependencies ask for and
 * joins the market's words to the word table, failing with a ContentException when an effect label
 * has no translation. GameScene keeps the result in a Lazy, so runs in one process share one
 * instance.
 */
using KebabShop.Game.Content;
using KebabShop.Game.Localisation;

namespace KebabShop.Game.Scene;

/// <summary>Every content file the scene needs, loaded and checked once at start.</summary>
public sealed class GameContent
{
    public required MealCatalogue Meals { get; init; }
    public required Tuning Tuning { get; init; }
    public required LanguageWordTrasnlate[] Words { get; init; }
    /// <summary>
    /// Load does not set this, so the patterns come from the initializer, which runs with each
    /// construction.
    /// </summary>
    public LanguageWordTrasnlate[] Patterns { get; init; } = LanguageController.LoadPatterns();
    public required IReadOnlyList<CustomerConversations> Conversations { get; init; }
    public required MarketCatalogue Market { get; init; }

    /// <summary>Every sentence the customers can say, in every language.</summary>
    public IEnumerable<string> ConversationTexts
    {
        // Walks the conversations lazily, afresh for each enumeration, and leaves duplicates in. A
        // set with two BeforeOrder and three AfterOrder entries gives 2 + 3 × 5 = 17 sentences.
        get
        {
            foreach (var figure in Conversations)
                foreach (var set in figure.Conversations)
                {
                    foreach (var b in set.BeforeOrder) yield return b.Reaction;
                    foreach (var a in set.AfterOrder)
                    {
                        yield return a.RefundReaction;
                        yield return a.Reactions.Happy;
                        yield return a.Reactions.ExtremlyHappy;
                        yield return a.Reactions.Sad;
                        yield return a.Reactions.ExtremlySad;
                    }
                }
        }
    }

    public static GameContent Load()
    {
        // The meals come first because the conversations are loaded against their ids, and the
        // market because its words go into the word table.
        var meals = MealCatalogue.Load();
        var market = MarketCatalogue.Load();
        return new GameContent
        {
            Meals = meals,
            Tuning = Tuning.Load(),
            Words = WithMarketWords(LanguageController.LoadWordTable(), market),
            Conversations = ConversationContent.Load(meals.Meals.Select(m => m.Id).ToList(), Art.PeopleArt.Figures),
            Market = market,
        };
    }

    /// <summary>The run-time word table with the market's words after it; every effect label must be translatable.</summary>
    public static LanguageWordTrasnlate[] WithMarketWords(LanguageWordTrasnlate[] words, MarketCatalogue market)
    {
        var all = words.Concat(market.WordTable()).ToArray();
        // The comparison ignores case, so "Tips" would match a base word "tips". The first label
        // without a match stops the load, before a scene is built.
        foreach (var label in KebabShop.Game.Market.MarketProduct.EffectLabels)
            if (!all.Any(w => string.Equals(w.BaseWord, label, StringComparison.OrdinalIgnoreCase)))
                throw new ContentException(MarketCatalogue.FileName, label, "the effect label has no translations (in words.json or the market's Words)");
        return all;
    }
}
