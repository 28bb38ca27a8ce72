/*
 * Turns a figure's phrasings into finished sentences, one set per language, with an order line,
 * four mood lines and a refund line for each meal. Build does not stop at a missing voice or an
 * overlong sentence: it adds a message to the caller's problems list and goes on, so the caller
 * must look at that list before trusting the result.
 */
using KebabShop.Game.Content;

namespace KebabShop.Tools.Content;

/// <summary>Builds one figure's file: for every language and meal, the phrasings in turn filled with the dish.</summary>
public static class ConversationBuilder
{
    public static CustomerConversations Build(Figure figure, Language[] languages, string comment, List<string> problems)
    {
        var result = new CustomerConversations { Comment = comment, Figure = figure.Name, Conversations = [] };
        foreach (var language in languages)
        {
            if (!figure.Voices.TryGetValue(language.Code, out var voice))
            {
                problems.Add($"{figure.Name}: no voice in {language.Code}");
                // The language is left out of the result altogether, not added as an empty set.
                continue;
            }

            var set = new ConversationSet { LanguageCode = language.Code, BeforeOrder = [], AfterOrder = [] };
            for (var i = 0; i < MenuKeys.Meals.Length; i++)
            {
                var meal = MenuKeys.Meals[i];
                // Meals are matched by position: entry i of the language's dishes must be the dish
                // for entry i of MenuKeys.Meals.
                var dish = Dish.Parse(language.Meals[i]);
                string Say(string[] phrasings, string kind)
                {
                    // Phrasings rotate with the meal: of three, the meal at index 4 gets index 1.
                    // An empty list would divide by zero.
                    var text = Sentence.Fill(phrasings[i % phrasings.Length], language, dish);
                    // The limit applies to the filled text, so a long dish name can break it; the
                    // sentence is still kept.
                    if (text.Length > language.MaxSentenceLength)
                        problems.Add($"{figure.Name} {language.Code}/{meal} {kind}: {text.Length} characters: {text}");
                    return text;
                }

                set.BeforeOrder.Add(new BeforeOrderSentence { Meal = meal, Reaction = Say(voice.Order, "order") });
                set.AfterOrder.Add(new AfterOrderSentences
                {
                    Meal = meal,
                    Reactions = new MoodReactions
                    {
                        Happy = Say(voice.Happy, "Happy"),
                        ExtremlyHappy = Say(voice.ExtremlyHappy, "ExtremlyHappy"),
                        Sad = Say(voice.Sad, "Sad"),
                        ExtremlySad = Say(voice.ExtremlySad, "ExtremlySad"),
                    },
                    RefundReaction = Say(voice.Refund, "refund"),
                });
            }
            result.Conversations.Add(set);
        }
        return result;
    }
}
