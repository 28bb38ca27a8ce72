using KebabShop.Game.Content;
using KebabShop.Game.Localisation;

namespace KebabShop.Game.Scene;

/// <summary>Every content file the scene needs, loaded and checked once at start.</summary>
public sealed class GameContent
{
    public required MealCatalogue Meals { get; init; }
    public required Tuning Tuning { get; init; }
    public required LanguageWordTrasnlate[] Words { get; init; }
    public LanguageWordTrasnlate[] Patterns { get; init; } = LanguageController.LoadPatterns();
    public required IReadOnlyList<CustomerConversations> Conversations { get; init; }

    /// <summary>Every sentence the customers can say, in every language.</summary>
    public IEnumerable<string> ConversationTexts
    {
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
        var meals = MealCatalogue.Load();
        return new GameContent
        {
            Meals = meals,
            Tuning = Tuning.Load(),
            Words = LanguageController.LoadWordTable(),
            Conversations = ConversationContent.Load(meals.Meals.Select(m => m.Id).ToList(), Art.PeopleArt.Figures),
        };
    }
}
