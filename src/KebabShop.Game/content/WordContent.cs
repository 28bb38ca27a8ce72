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
        ValidatePatterns(table.Patterns ?? new List<WordTranslation>(), file);
        return table;
    }

    /// <summary>
    /// Every pattern has a text in every language; when the English pattern has the slot "{0}", every form of every
    /// language has it; plural forms name only the categories the language has, "other" among them.
    /// </summary>
    private static void ValidatePatterns(List<WordTranslation> patterns, string file)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < patterns.Count; i++)
        {
            var entry = patterns[i];
            if (entry == null || string.IsNullOrEmpty(entry.BaseWord))
                throw new ContentException(file, $"Patterns[{i}]", "no key");
            if (!seen.Add(entry.BaseWord)) throw new ContentException(file, $"Patterns/{Quoted(entry.BaseWord)}", "listed twice");
            if (entry.Languages == null || !entry.Languages.TryGetValue(ContentLanguages.English, out var english))
                throw new ContentException(file, $"English/Patterns/{Quoted(entry.BaseWord)}", "no pattern");
            var slotted = english.Contains("{0}");
            foreach (var language in ContentLanguages.All)
            {
                var where = $"{language}/Patterns/{Quoted(entry.BaseWord)}";
                if (!entry.Languages.TryGetValue(language, out var pattern) || string.IsNullOrEmpty(pattern))
                    throw new ContentException(file, where, "no pattern");
                var categories = Localisation.PluralRules.Categories(language);
                var forms = pattern.Split('|');
                var named = forms.Length > 1 || IsForm(forms[0], categories);
                var hasOther = false;
                foreach (var form in forms)
                {
                    var text = form;
                    if (named)
                    {
                        var colon = form.IndexOf(':');
                        var category = colon < 0 ? "" : form[..colon];
                        if (!categories.Contains(category))
                            throw new ContentException(file, where, $"'{category}' is not a plural form of {language} ({string.Join(", ", categories)})");
                        hasOther |= category == Localisation.PluralRules.Other;
                        text = form[(colon + 1)..];
                    }
                    if (slotted && !text.Contains("{0}")) throw new ContentException(file, where, $"'{text}' has no slot {{0}}");
                }
                if (named && !hasOther) throw new ContentException(file, where, "no 'other' form");
            }
        }
    }

    private static bool IsForm(string text, IReadOnlyList<string> categories)
    {
        foreach (var c in categories)
            if (text.StartsWith(c + ":", StringComparison.Ordinal)) return true;
        return false;
    }

    /// <summary>The pattern of a key in a language, or null.</summary>
    public static string Pattern(WordTable table, string key, string language)
    {
        foreach (var entry in table.Patterns ?? new List<WordTranslation>())
            if (entry.BaseWord == key && entry.Languages.TryGetValue(language, out var text)) return text;
        return null;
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
