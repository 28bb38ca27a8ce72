/*
 * Builds the translation table by pairing key arrays with each language's text arrays purely by
 * position. Build fills two lists, words first and patterns second, through the shared Add, which
 * checks lengths before writing. Every text passes through FinishForms on its way in, so
 * reordering a key array means reordering the matching array in every language.
 */
using KebabShop.Game.Content;

namespace KebabShop.Tools.Content;

/// <summary>Builds words.json: every meal menu name, the run-time words, the speech joiners and the composed-text patterns in every language.</summary>
public static class WordTableBuilder
{
    public static WordTable Build(Language[] languages)
    {
        var table = new WordTable { WordTrasnlates = [] };
        Add(table, languages, MenuKeys.Ingredients, l => l.Ingredients);
        // Meal texts are parsed as dishes, and only the name goes into the table.
        Add(table, languages, MenuKeys.Meals, l => Array.ConvertAll(l.Meals, m => Dish.Parse(m).Name));
        Add(table, languages, [MenuKeys.LunchMenu], l => [l.LunchMenu]);
        Add(table, languages, MenuKeys.Words, l => l.Words);
        Add(table, languages, MenuKeys.Joiners, l => l.Joiners);
        // Patterns need their own list because "Day", "max", "minutes" and "Let's Buy" are also
        // word keys with different texts.
        table.Patterns = [];
        Add(table.Patterns, languages, MenuKeys.Patterns, l => l.Patterns);
        Add(table.Patterns, languages, Array.ConvertAll(MenuKeys.Extras, e => "Extra " + e), l => l.Extras);
        return table;
    }

    private static void Add(WordTable table, Language[] languages, string[] keys, Func<Language, string[]> texts) =>
        Add(table.WordTrasnlates, languages, keys, texts);

    private static void Add(List<WordTranslation> list, Language[] languages, string[] keys, Func<Language, string[]> texts)
    {
        // All languages are checked before the first entry is added, since a missing text would
        // shift later ones onto wrong keys.
        foreach (var language in languages)
            if (texts(language).Length != keys.Length)
                throw new InvalidOperationException(
                    $"{language.Code}: {texts(language).Length} texts for {keys.Length} keys ({keys[0]} …)");

        for (var i = 0; i < keys.Length; i++)
        {
            var entry = new WordTranslation { BaseWord = keys[i], Languages = [] };
            foreach (var language in languages) entry.Languages[language.Code] = FinishForms(language, texts(language)[i]);
            list.Add(entry);
        }
    }

    // A counted pattern's forms ("one:{0} minute|other:{0} minutes") are finished one by one, their names left alone.
    private static string FinishForms(Language language, string text)
    {
        var forms = text.Split('|');
        for (var f = 0; f < forms.Length; f++)
        {
            var colon = forms[f].IndexOf(':');
            // Without a colon IndexOf gives -1, and the first test then keeps the slice from
            // throwing. Other prefixes count as plain text.
            var named = colon > 0 && forms[f][..colon] is "one" or "few" or "many" or "other";
            // For "one:{0} minute", "one:" is kept and only "{0} minute" is finished.
            forms[f] = named ? forms[f][..(colon + 1)] + language.Finish(forms[f][(colon + 1)..]) : language.Finish(forms[f]);
        }
        return string.Join('|', forms);
    }
}
