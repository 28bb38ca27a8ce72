using KebabShop.Game.Content;

namespace KebabShop.Tools.Content;

/// <summary>Builds words.json: every meal menu name, the run-time words, the speech joiners and the composed-text patterns in every language.</summary>
public static class WordTableBuilder
{
    public static WordTable Build(Language[] languages)
    {
        var table = new WordTable { WordTrasnlates = [] };
        Add(table, languages, MenuKeys.Ingredients, l => l.Ingredients);
        Add(table, languages, MenuKeys.Meals, l => Array.ConvertAll(l.Meals, m => Dish.Parse(m).Name));
        Add(table, languages, [MenuKeys.LunchMenu], l => [l.LunchMenu]);
        Add(table, languages, MenuKeys.Words, l => l.Words);
        Add(table, languages, MenuKeys.Joiners, l => l.Joiners);
        table.Patterns = [];
        Add(table.Patterns, languages, MenuKeys.Patterns, l => l.Patterns);
        Add(table.Patterns, languages, Array.ConvertAll(MenuKeys.Extras, e => "Extra " + e), l => l.Extras);
        return table;
    }

    private static void Add(WordTable table, Language[] languages, string[] keys, Func<Language, string[]> texts) =>
        Add(table.WordTrasnlates, languages, keys, texts);

    private static void Add(List<WordTranslation> list, Language[] languages, string[] keys, Func<Language, string[]> texts)
    {
        foreach (var language in languages)
            if (texts(language).Length != keys.Length)
                throw new InvalidOperationException(
                    $"{language.Code}: {texts(language).Length} texts for {keys.Length} keys ({keys[0]} …)");

        for (var i = 0; i < keys.Length; i++)
        {
            var entry = new WordTranslation { BaseWord = keys[i], Languages = [] };
            foreach (var language in languages) entry.Languages[language.Code] = texts(language)[i];
            list.Add(entry);
        }
    }
}
