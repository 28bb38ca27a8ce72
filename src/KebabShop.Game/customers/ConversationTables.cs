/*
 * Converts one figure's text-keyed sentences into the enum-keyed arrays that Customer searches
 * when it speaks. From walks the conversation sets and hands each one's two lists to BeforeOrder
 * and AfterOrder, which both check meal names through TryMeal. Nothing is kept between calls, and
 * missing lists or sentences become empty arrays or empty strings.
 */
using KebabShop.Game.Content;
using KebabShop.Game.Localisation;

namespace KebabShop.Game.Customers;

/// <summary>Turns a figure's sentence file into the per-language reaction tables its <see cref="Customer"/> keeps.</summary>
public static class ConversationTables
{
    /// <summary>One table per conversation set, in file order; sets of unknown languages and unknown meals are left out.</summary>
    public static LanguageController.CustomerOrderConversations[] From(CustomerConversations figure)
    {
        var tables = new List<LanguageController.CustomerOrderConversations>();
        foreach (var set in figure.Conversations ?? [])
        {
            if (!Enum.TryParse<LanguageCode>(set.LanguageCode, out var language)) continue;
            // Two sets of one language both stay. Customer's lookups run through them all, so for
            // a meal found in both the later set's sentence is used, while inside one set the
            // first match wins.
            tables.Add(new LanguageController.CustomerOrderConversations
            {
                LanguageCode = language,
                CustomerOrder = new CustomerController.CustomerOrder
                {
                    CustomerBeforeOrderReactions = BeforeOrder(set.BeforeOrder),
                    CustomerAfterOrderReactions = AfterOrder(set.AfterOrder),
                },
            });
        }
        return tables.ToArray();
    }

    private static CustomerController.CustomerBeforeOrderReaction[] BeforeOrder(List<BeforeOrderSentence> sentences)
    {
        var list = new List<CustomerController.CustomerBeforeOrderReaction>();
        foreach (var s in sentences ?? [])
            if (TryMeal(s.Meal, out var meal))
                list.Add(new CustomerController.CustomerBeforeOrderReaction { Meal = meal, Reaction = s.Reaction ?? "" });
        return list.ToArray();
    }

    private static CustomerController.CustomerAfterOrderReaction[] AfterOrder(List<AfterOrderSentences> entries)
    {
        var list = new List<CustomerController.CustomerAfterOrderReaction>();
        foreach (var e in entries ?? [])
        {
            // An unknown meal drops this entry alone, refund sentence included; the rest of the
            // set stays.
            if (!TryMeal(e.Meal, out var meal)) continue;
            var moods = new List<CustomerController.CustomerReaction>();
            foreach (var name in MoodReactions.Moods)
                if (Enum.TryParse<CustomersMood>(name, out var mood))
                    moods.Add(new CustomerController.CustomerReaction { CustomersMood = mood, Reaction = e.Reactions?.For(name) ?? "" });
            list.Add(new CustomerController.CustomerAfterOrderReaction
            {
                Meal = meal, CustomerReactions = moods.ToArray(), RefundReaction = e.RefundReaction ?? "",
            });
        }
        return list.ToArray();
    }

    /// <summary>
    /// Enum.TryParse also accepts digits: "3" would pass as a meal even with no member of that
    /// value, so text that reads as an integer is refused. A null name fails too.
    /// </summary>
    private static bool TryMeal(string name, out MealMenus meal) =>
        Enum.TryParse(name, out meal) && !int.TryParse(name, out _);
}
