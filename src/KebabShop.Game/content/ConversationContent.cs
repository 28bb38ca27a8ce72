namespace KebabShop.Game.Content;

/// <summary>Loads and checks the customer figures' sentences, one file per figure under customers/.</summary>
public static class ConversationContent
{
    public const string Folder = "customers/";

    /// <summary>The composed meals a customer can order: Meal1 … Meal20.</summary>
    public static readonly IReadOnlyList<string> ComposedMeals = MealNames(20);

    /// <summary>
    /// Every embedded figure, checked against <paramref name="orderableMeals"/> (the composed meals when null). When
    /// <paramref name="shopFigures"/> is given, each of them must have its file and every file must be one of them.
    /// </summary>
    public static IReadOnlyList<CustomerConversations> Load(IReadOnlyList<string> orderableMeals = null, IReadOnlyList<string> shopFigures = null)
    {
        var files = ContentFile.List(Folder);
        if (files.Count == 0) throw new ContentException(Folder, "(folder)", "no customer figures");
        if (shopFigures != null)
        {
            foreach (var figure in shopFigures)
                if (!files.Contains(Folder + figure + ".json"))
                    throw new ContentException(Folder + figure + ".json", "(file)", "the file is missing: every figure of the shop needs its sentences");
            foreach (var file in files)
                if (!shopFigures.Contains(Path.GetFileNameWithoutExtension(file)))
                    throw new ContentException(file, "Figure", "no figure of the shop has this name, so it would never be seen");
        }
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
        // A sentence for a meal the game does not know could never be said: a misspelt meal names itself.
        foreach (var b in set.BeforeOrder ?? [])
            if (b != null && !ComposedMeals.Contains(b.Meal))
                throw new ContentException(file, $"{set.LanguageCode}/{b.Meal}", "a before-order sentence for an unknown meal (Meal1 … Meal20)");
        foreach (var a in set.AfterOrder ?? [])
            if (a != null && !ComposedMeals.Contains(a.Meal))
                throw new ContentException(file, $"{set.LanguageCode}/{a.Meal}", "an after-order entry for an unknown meal (Meal1 … Meal20)");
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
