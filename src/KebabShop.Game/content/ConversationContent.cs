namespace KebabShop.Game.Content;

/// <summary>Loads and checks the customer figures' sentences, one file per figure under customers/.</summary>
public static class ConversationContent
{
    public const string Folder = "customers/";

    /// <summary>The composed meals a customer can order: Meal1 … Meal20.</summary>
    public static readonly IReadOnlyList<string> ComposedMeals = MealNames(20);

    /// <summary>Every embedded figure, checked against <paramref name="orderableMeals"/> (the composed meals when null).</summary>
    public static IReadOnlyList<CustomerConversations> Load(IReadOnlyList<string> orderableMeals = null)
    {
        var files = ContentFile.List(Folder);
        if (files.Count == 0) throw new ContentException(Folder, "(folder)", "no customer figures");
        var figures = new List<CustomerConversations>(files.Count);
        foreach (var file in files)
            figures.Add(Validate(ContentFile.Read<CustomerConversations>(file), file, orderableMeals));
        return figures;
    }

    /// <summary>One figure given as text, checked as if it were the file <paramref name="file"/>.</summary>
    public static CustomerConversations Parse(string file, string json, IReadOnlyList<string> orderableMeals = null) =>
        Validate(ContentJson.Parse<CustomerConversations>(file, json), file, orderableMeals);

    /// <summary>
    /// The figure is named as its file; every language has exactly one set; in each set every orderable meal has a
    /// before-order sentence, the four mood sentences and a refund sentence.
    /// </summary>
    public static CustomerConversations Validate(CustomerConversations figure, string file,
        IReadOnlyList<string> orderableMeals = null)
    {
        orderableMeals ??= ComposedMeals;
        var expectedName = Path.GetFileNameWithoutExtension(file);
        if (figure.Figure != expectedName)
            throw new ContentException(file, "Figure", $"is \"{figure.Figure}\", expected \"{expectedName}\" as the file name");
        if (figure.Conversations == null)
            throw new ContentException(file, "Conversations", "no conversation sets");

        foreach (var language in ContentLanguages.All)
        {
            var set = FindOne(figure.Conversations, s => s.LanguageCode, language, file, language, "conversation sets")
                ?? throw new ContentException(file, language, "no conversation set");
            ValidateSet(set, file, orderableMeals);
        }
        return figure;
    }

    private static void ValidateSet(ConversationSet set, string file, IReadOnlyList<string> meals)
    {
        foreach (var meal in meals)
        {
            var entry = $"{set.LanguageCode}/{meal}";
            var before = FindOne(set.BeforeOrder, b => b.Meal, meal, file, entry, "before-order sentences");
            if (string.IsNullOrWhiteSpace(before?.Reaction))
                throw new ContentException(file, entry, "no before-order sentence");

            var after = FindOne(set.AfterOrder, a => a.Meal, meal, file, entry, "after-order entries")
                ?? throw new ContentException(file, entry, "no after-order entry");
            foreach (var mood in MoodReactions.Moods)
                if (string.IsNullOrWhiteSpace(after.Reactions?.For(mood)))
                    throw new ContentException(file, entry, $"no {mood} sentence");
            if (string.IsNullOrWhiteSpace(after.RefundReaction))
                throw new ContentException(file, entry, "no refund sentence");
        }
    }

    // The game takes the first entry of a meal or language; a second one would never be said, so it is a mistake.
    private static T FindOne<T>(List<T> items, Func<T, string> keyOf, string key, string file, string entry, string what)
        where T : class
    {
        T found = null;
        foreach (var item in items ?? [])
            if (item != null && keyOf(item) == key)
            {
                if (found != null) throw new ContentException(file, entry, "two " + what);
                found = item;
            }
        return found;
    }

    private static string[] MealNames(int count)
    {
        var names = new string[count];
        for (var i = 0; i < count; i++) names[i] = "Meal" + (i + 1);
        return names;
    }
}
