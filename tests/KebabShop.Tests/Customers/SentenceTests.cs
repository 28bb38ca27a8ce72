/*
 * Checks the sentences a customer speaks: the order, the extras, and the thanks or the refund
 * after serving. Most tests put an order straight into CurrentOrder and ask the customer for its
 * sentence, so no visit has to be played. The result depends on the current language, the order's
 * meal and extras, and, after serving, the mood. Where content is missing, an empty text is
 * expected instead of an exception, whereas the check of the sentence files themselves must throw.
 */
using KebabShop.Game.Content;
using KebabShop.Game.Customers;
using KebabShop.Game.Localisation;
using KebabShop.Tests.Game;

namespace KebabShop.Tests.Customers;

public class CustomerSentenceTests
{
    /// <summary>
    /// Builds an order from menu ids by looking each one up in the game's own meal controller. The
    /// lists keep the order of the ids, which matters because the sentence names the extras in that
    /// order.
    /// </summary>
    private static OrderController.OrderStruct Order(GameFixture g, MealMenus meal, MealMenus[] drinks, MealMenus[] sauces, MealMenus[] salads)
    {
        var meals = g.Manager.MealController;
        List<MealController.Meal> Entries(MealMenus[] ids) => ids.Select(meals.GetMealDetails).ToList();
        return new OrderController.OrderStruct
        {
            Meal = meals.GetMealDetails(meal), Drinks = Entries(drinks), Sauces = Entries(sauces), Salads = Entries(salads),
        };
    }

    /// <summary>
    /// Each row gives language, drinks, sauces, salads and the expected sentence. The rows cover
    /// one, two and three extras, since the last is joined with "and" and those before it with
    /// commas, and also no extras, which turns the answer into a polite no.
    /// </summary>
    public static TheoryData<LanguageCode, MealMenus[], MealMenus[], MealMenus[], string> Extras => new()
    {
        { LanguageCode.English, [MealMenus.Soda], [MealMenus.Ketchup], [MealMenus.Tomato], "Yes, a soda, ketchup and tomato, please." },
        { LanguageCode.English, [MealMenus.Soda, MealMenus.Water], [], [], "Yes, a soda and a water, please." },
        { LanguageCode.English, [], [], [], "No, thank you." },
        { LanguageCode.English, [], [MealMenus.Ketchup, MealMenus.Mayonnaise], [], "Yes, ketchup and mayonnaise, please." },
        { LanguageCode.English, [], [], [MealMenus.Lettuce, MealMenus.Tomato], "Yes, lettuce and tomato, please." },
        { LanguageCode.French, [MealMenus.Water], [MealMenus.Ketchup], [], "Oui, une bouteille d'eau et du ketchup, s'il vous plaît." },
        { LanguageCode.French, [], [], [], "Non, merci." },
        { LanguageCode.Turkish, [MealMenus.Soda], [], [MealMenus.Tomato, MealMenus.Onion], "Evet, bir gazoz, domates ve soğan lütfen." },
        { LanguageCode.Russian, [MealMenus.Water], [MealMenus.Mayonnaise], [MealMenus.Onion], "Да, ещё воду, майонез и лук, пожалуйста." },
        { LanguageCode.SimplifiedChinese, [MealMenus.Soda], [MealMenus.Ketchup], [MealMenus.Tomato], "再来一瓶汽水、番茄酱和番茄，谢谢。" },
        { LanguageCode.Italian, [MealMenus.Soda], [], [], "" }, // no translations at all: every piece is empty
    };

    [Theory]
    [MemberData(nameof(Extras))]
    public void The_extras_sentence_lists_drinks_sauces_and_salads_the_languages_way(
        LanguageCode language, MealMenus[] drinks, MealMenus[] sauces, MealMenus[] salads, string expected)
    {
        using var g = new GameFixture();
        // The language is set before the sentence is asked for, because the words are picked by
        // the language current at that call.
        g.Manager.LanguageController.CurrentLanguage = language;
        var customer = g.Manager.CustomerController.Customers[0];
        customer.CurrentOrder = Order(g, MealMenus.Meal1, drinks, sauces, salads);
        Assert.Equal(expected, customer.GetExtraOrderReaction());
    }

    [Fact]
    public void An_extras_sentence_is_composed_once_for_each_list_and_language_and_then_makes_no_text()
    {
        using var g = new GameFixture();
        var customer = g.Manager.CustomerController.Customers[0];
        var language = g.Manager.LanguageController;
        // Builds new lists on each call, so getting the same string back shows that the kept
        // sentence is found by what the lists contain and not by which list objects they are.
        string Say(LanguageCode l, MealMenus[] drinks, MealMenus[] sauces, MealMenus[] salads)
        {
            language.CurrentLanguage = l;
            customer.CurrentOrder = Order(g, MealMenus.Meal1, drinks, sauces, salads);
            return customer.GetExtraOrderReaction();
        }
        // Same compares references: an equal sentence composed a second time would fail here.
        var first = Say(LanguageCode.English, [MealMenus.Soda], [MealMenus.Ketchup], [MealMenus.Tomato]);
        Assert.Same(first, Say(LanguageCode.English, [MealMenus.Soda], [MealMenus.Ketchup], [MealMenus.Tomato]));
        // what differs in language, in extras or only in their order or count reads as its own sentence
        Assert.Equal("Oui, une bouteille d'eau et du ketchup, s'il vous plaît.", Say(LanguageCode.French, [MealMenus.Water], [MealMenus.Ketchup], []));
        Assert.Equal("Yes, a soda and a water, please.", Say(LanguageCode.English, [MealMenus.Soda, MealMenus.Water], [], []));
        // The same two drinks the other way round must not find the sentence kept for the soda and
        // the water.
        Assert.Equal("Yes, a water and a soda, please.", Say(LanguageCode.English, [MealMenus.Water, MealMenus.Soda], [], []));
        Assert.Equal("Yes, a soda, please.", Say(LanguageCode.English, [MealMenus.Soda], [], []));
        Assert.Equal("Yes, lettuce and tomato, please.", Say(LanguageCode.English, [], [], [MealMenus.Lettuce, MealMenus.Tomato]));
        Assert.Equal("No, thank you.", Say(LanguageCode.English, [], [], []));

        // The order is built and its sentence asked for once before measuring, because making the
        // lists allocates. What is measured is then one repeated call, which must allocate nothing
        // at all.
        customer.CurrentOrder = Order(g, MealMenus.Meal1, [MealMenus.Soda], [MealMenus.Ketchup], [MealMenus.Tomato]);
        customer.GetExtraOrderReaction();
        var before = GC.GetAllocatedBytesForCurrentThread();
        customer.GetExtraOrderReaction();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Order_mood_and_refund_sentences_come_from_the_figure_file_in_the_current_language()
    {
        using var g = new GameFixture();
        // The figure is found by its scene name, since the expected texts are read from that same
        // figure's file.
        var rosa = Array.Find(g.Manager.CustomerController.Customers, c => c.SceneObject.Name == "Customer rosa")!;
        var file = ContentFile.Read<CustomerConversations>("customers/rosa.json");
        var german = file.Conversations.Find(s => s.LanguageCode == "German")!;
        g.Manager.LanguageController.CurrentLanguage = LanguageCode.German;
        // Meal7 is the key for both lookups below: the file names meals by text, while the order
        // carries the menu id.
        rosa.CurrentOrder = Order(g, MealMenus.Meal7, [], [], []);

        Assert.Equal(german.BeforeOrder.Find(b => b.Meal == "Meal7")!.Reaction, rosa.GetOrderReaction());
        var after = german.AfterOrder.Find(a => a.Meal == "Meal7")!;
        Assert.Equal(after.RefundReaction, rosa.GetReaction(true));
        // The mood is changed on the same order, so the two different sentences show that it is
        // read when GetReaction is called with false. With true, the refund sentence is returned.
        rosa.CurrentMood = CustomersMood.ExtremlySad;
        Assert.Equal(after.Reactions.ExtremlySad, rosa.GetReaction(false));
        rosa.CurrentMood = CustomersMood.Happy;
        Assert.Equal(after.Reactions.Happy, rosa.GetReaction(false));
    }

    [Fact]
    public void A_later_set_of_the_same_language_wins_and_a_missing_mood_says_nothing()
    {
        using var g = new GameFixture();
        var customer = g.Manager.CustomerController.Customers[0];
        customer.CurrentOrder = Order(g, MealMenus.Meal2, [], [], []);
        // Makes a set with one meal and no mood reactions, so an order sentence and a refund can
        // be found while a thanks cannot.
        CustomerController.CustomerOrder Set(string order, string refund) => new()
        {
            CustomerBeforeOrderReactions = [new() { Meal = MealMenus.Meal2, Reaction = order }],
            CustomerAfterOrderReactions = [new() { Meal = MealMenus.Meal2, RefundReaction = refund, CustomerReactions = [] }],
        };
        // English comes twice with French between, so the expected "second" can come neither from
        // taking the first match nor from ignoring the language.
        customer.CustomerOrderConversations =
        [
            new() { LanguageCode = LanguageCode.English, CustomerOrder = Set("first", "first refund") },
            new() { LanguageCode = LanguageCode.French, CustomerOrder = Set("french", "french refund") },
            new() { LanguageCode = LanguageCode.English, CustomerOrder = Set("second", "second refund") },
        ];
        Assert.Equal("second", customer.GetOrderReaction());
        Assert.Equal("second refund", customer.GetReaction(true));
        Assert.Equal("", customer.GetReaction(false));
        // No set has an entry for Meal3, so both the order sentence and the refund are empty,
        // although the language is there.
        customer.CurrentOrder = Order(g, MealMenus.Meal3, [], [], []);
        Assert.Equal("", customer.GetOrderReaction());
        Assert.Equal("", customer.GetReaction(true));
    }

    [Fact]
    public void A_figure_without_sentences_types_empty_texts_and_the_visit_goes_on()
    {
        using var v = new CustomerVisit();
        // Empties the sentences of every figure, because which of them arrives is left to the
        // game.
        foreach (var c in v.Controller.Customers) c.CustomerOrderConversations = [];
        v.Game.Manager.LanguageController.CurrentLanguage = LanguageCode.Italian; // no word of the table either
        v.Arrive();
        Assert.Equal("", v.Speech);
        v.AskAnythingElse();
        Assert.Equal("", v.Speech);
        v.Confirm();
        var customer = v.Customer;
        // With nothing to say, the visit must still reach its end: one rating is counted and the
        // right bag leaves a happy mood.
        v.Serve(v.RightBag);
        Assert.Equal(1f, v.Rating.ShopTotalRatedNumber);
        Assert.InRange(customer.CurrentMood, CustomersMood.Happy, CustomersMood.ExtremlyHappy);
    }

    [Fact]
    public void A_sentence_file_lacking_an_orderable_meal_is_reported_with_the_file_and_the_meal()
    {
        // The meals the game checks the files against are those of its catalogue, as at start.
        var orderable = MealCatalogue.Load().Meals.Select(m => m.Id).ToList();
        var dex = ContentFile.Read<CustomerConversations>("customers/dex.json");
        // Removes the after-order entry of the last orderable meal in one language only, so the
        // message has to name exactly that language and meal.
        dex.Conversations.Find(s => s.LanguageCode == "SimplifiedChinese")!.AfterOrder.RemoveAll(a => a.Meal == orderable[^1]);

        var e = Assert.Throws<ContentException>(() => ConversationContent.Validate(dex, "customers/dex.json", orderable));
        Assert.Equal($"content/customers/dex.json: SimplifiedChinese/{orderable[^1]}: no after-order entry", e.Message);
    }
}
