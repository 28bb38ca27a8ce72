namespace KebabShop.Game.Content;

/// <summary>Loads and checks words.json, the translation table of run-time words and meal names.</summary>
public static class WordContent
{
    public const string File = "words.json";

    /// <summary>The embedded table, checked; every word in <paramref name="requiredWords"/> must have an entry.</summary>
    public static WordTable Load(IReadOnlyList<string> requiredWords = null) =>
        Validate(ContentFile.Read<WordTable>(File), File, requiredWords);

    /// <summary>A table given as text, checked as if it were the file <paramref name="file"/>.</summary>
    public static WordTable Parse(string file, string json, IReadOnlyList<string> requiredWords = null) =>
        Validate(ContentJson.Parse<WordTable>(file, json), file, requiredWords);

    /// <summary>Every entry has a key and a non-blank text in every language; no key twice; every required word present.</summary>
    public static WordTable Validate(WordTable table, string file, IReadOnlyList<string> requiredWords = null)
    {
        if (table.WordTrasnlates == null || table.WordTrasnlates.Count == 0)
            throw new ContentException(file, "WordTrasnlates", "no entries");

        // The game looks words up in lower case, so two keys differing only in case would collide.
        var seen = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        for (var i = 0; i < table.WordTrasnlates.Count; i++)
        {
            var entry = table.WordTrasnlates[i];
            if (entry == null || string.IsNullOrEmpty(entry.BaseWord))
                throw new ContentException(file, $"WordTrasnlates[{i}]", "no base word");
            if (!seen.Add(entry.BaseWord))
                throw new ContentException(file, Quoted(entry.BaseWord), "listed twice");
            foreach (var language in ContentLanguages.All)
            {
                if (entry.Languages == null || !entry.Languages.TryGetValue(language, out var text))
                    throw new ContentException(file, $"{language}/{Quoted(entry.BaseWord)}", "no translation");
                if (string.IsNullOrWhiteSpace(text))
                    throw new ContentException(file, $"{language}/{Quoted(entry.BaseWord)}", "empty translation");
            }
        }

        if (requiredWords != null)
            foreach (var word in requiredWords)
                if (!seen.Contains(word))
                    throw new ContentException(file, Quoted(word), "no entry");
        return table;
    }

    /// <summary>The text of a word in a language, or the empty string, as the game's look-up answers.</summary>
    public static string Translate(WordTable table, string word, string language)
    {
        var result = "";
        foreach (var entry in table.WordTrasnlates)
            if (string.Equals(entry.BaseWord, word, StringComparison.OrdinalIgnoreCase)
                && entry.Languages.TryGetValue(language, out var text))
                result = text;
        return result;
    }

    // Keys such as " and " carry spaces that would vanish in a message.
    private static string Quoted(string word) => word.Trim() == word ? word : $"\"{word}\"";
}
