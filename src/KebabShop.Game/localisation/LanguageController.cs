/*
 * Keeps two tables that are used at different times. Words ties translations to widgets, and
 * ChangeLanguage pushes them to the screen in one pass before choosing the font. WordTrasnlates is
 * only read on demand by TranslateTo, which takes the language as an argument and does not look at
 * CurrentLanguage. The word table and the composed-text patterns both come from content through
 * ToTable, which turns language names into codes.
 */
using KebabShop.Game.Content;
using KebabShop.Game.Core;
using KebabShop.Game.Customers;

namespace KebabShop.Game.Localisation;

/// <summary>Translation tables: the static texts on screen and the run-time words code composes.</summary>
public sealed partial class LanguageController : CustomBehaviour
{
    /// <summary>A figure's sentences for one language.</summary>
    public struct CustomerOrderConversations
    {
        public LanguageCode LanguageCode;
        public CustomerController.CustomerOrder CustomerOrder;
    }

    /// <summary>The languages the language dialog offers.</summary>
    public static readonly LanguageCode[] OfferedLanguages =
    [
        LanguageCode.English, LanguageCode.French, LanguageCode.Turkish, LanguageCode.Russian,
        LanguageCode.German, LanguageCode.SimplifiedChinese, LanguageCode.Portuguese_Brazil,
    ];

    public Words[] Words = Array.Empty<Words>();
    public LanguageWordTrasnlate[] WordTrasnlates = Array.Empty<LanguageWordTrasnlate>();
    public LanguageCode CurrentLanguage = LanguageCode.English;

    /// <summary>Sets the language, rewrites the static texts and switches the font.</summary>
    public void ChangeLanguage(LanguageCode code)
    {
        CurrentLanguage = code;
        for (var i = 0; i < Words.Length; i++)
        {
            // The entry is a copied struct, but TextBase is a reference, so setting Content still
            // reaches the widget.
            var entry = Words[i];
            if (entry.TextBase == null || entry.Languages == null) continue;
            foreach (var t in entry.Languages)
            {
                // English needs no translation of its own, because another language's entry puts
                // BaseWord back. For any other code without a translation the widget keeps the
                // text it has.
                if (t.LanguageCode == code) entry.TextBase.Content = t.Word;
                else if (code == LanguageCode.English) entry.TextBase.Content = entry.BaseWord;
            }
        }
        var fonts = GameManager?.FontController;
        // By this point the texts are already rewritten; without a font controller only the font
        // switch is skipped.
        if (fonts == null) return;
        if (code == LanguageCode.SimplifiedChinese) fonts.ChangeFontChinese();
        else if (code == LanguageCode.Russian) fonts.ChangeFontRussian();
        else fonts.ChangeFontDefault();
    }

    /// <summary>The run-time look-up: the last entry matching the word (any letter case) that has the language; "" when none.</summary>
    public string TranslateTo(string word, LanguageCode language)
    {
        var result = "";
        for (var i = 0; i < WordTrasnlates.Length; i++)
        {
            ref var entry = ref WordTrasnlates[i];
            if (!string.Equals(entry.BaseWord, word, StringComparison.OrdinalIgnoreCase) || entry.Languages == null) continue;
            // The break ends only the search within this entry; the outer loop goes on, so a later
            // entry for the same word can replace the result.
            foreach (var t in entry.Languages)
                if (t.LanguageCode == language)
                {
                    result = t.Word;
                    break;
                }
        }
        return result;
    }

    /// <summary>The run-time word table from content/words.json.</summary>
    public static LanguageWordTrasnlate[] LoadWordTable()
    {
        var table = WordContent.Load(RequiredWords());
        return ToTable(table.WordTrasnlates);
    }

    private static LanguageWordTrasnlate[] ToTable(List<WordTranslation> entries)
    {
        // A section missing from the content gives an empty table, not null, so the look-up loops
        // need no check.
        entries ??= new List<WordTranslation>();
        var list = new LanguageWordTrasnlate[entries.Count];
        for (var i = 0; i < list.Length; i++)
        {
            var entry = entries[i];
            var words = new List<LanguageWord>();
            // Names are matched with exact letter case, and one that does not parse is dropped
            // silently; TranslateTo then returns "" for that language and PatternOf null.
            foreach (var (language, text) in entry.Languages)
                if (Enum.TryParse<LanguageCode>(language, out var code)) words.Add(new LanguageWord(code, text));
            list[i] = new LanguageWordTrasnlate { BaseLanguageCode = LanguageCode.English, BaseWord = entry.BaseWord, Languages = words.ToArray() };
        }
        return list;
    }

    /// <summary>Every word code composes into texts, and every catalogue name.</summary>
    public static IReadOnlyList<string> RequiredWords()
    {
        var words = new List<string>
        {
            "Day", "max", "minutes", "Active", "Activated", "Let's Buy", "Online Spawning Rate", "Inside Spawning Rate",
            "Inside Spawning", "Special Events", " and ", " No Thank you. ", " please. ",
        };
        // The enum names serve as look-up keys, so a new meal needs a word entry under its member
        // name; None and MAX are not meals and are left out.
        foreach (var m in Enum.GetValues<MealMenus>())
            if (m is not MealMenus.None and not MealMenus.MAX) words.Add(m.ToString());
        return words;
    }
}
