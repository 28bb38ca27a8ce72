using System.Globalization;
using System.Text;

namespace KebabShop.Game.Localisation;

/// <summary>
/// Composed texts: a pattern per language with a slot "{0}" for the number or name, so each language puts the slot
/// where it reads well ("3.Day", "3. Tag", "第3天"). A counted pattern lists a form per plural category,
/// "one:{0} minute|other:{0} minutes". English patterns keep the joining the game always had.
/// </summary>
public sealed partial class LanguageController
{
    /// <summary>The composed-text patterns: key, and per language the pattern (content/words.json, "Patterns").</summary>
    public LanguageWordTrasnlate[] Patterns = Array.Empty<LanguageWordTrasnlate>();

    /// <summary>The raw pattern of a key in a language; null when the table has none (callers then join as before).</summary>
    public string PatternOf(string key, LanguageCode language)
    {
        string result = null;
        for (var i = 0; i < Patterns.Length; i++)
        {
            ref var entry = ref Patterns[i];
            if (!string.Equals(entry.BaseWord, key, StringComparison.Ordinal) || entry.Languages == null) continue;
            foreach (var t in entry.Languages)
                if (t.LanguageCode == language)
                {
                    result = t.Word;
                    break;
                }
        }
        return result;
    }

    /// <summary>The pattern of a key with its slot filled; null when the language has no pattern for it.</summary>
    public string Compose(string key, LanguageCode language, string slot)
    {
        var pattern = PatternOf(key, language);
        return pattern == null ? null : Fill(FormFor(pattern, PluralRules.Other), slot);
    }

    /// <summary>
    /// A counted pattern filled with a number written with a number of decimals in the language's way (its decimal
    /// mark), in the plural form that number takes; null when the language has no pattern for it.
    /// </summary>
    public string ComposeCount(string key, LanguageCode language, double value, int decimals)
    {
        var pattern = PatternOf(key, language);
        if (pattern == null) return null;
        var number = Number(value, decimals, language);
        return Fill(FormFor(pattern, PluralRules.Category(language, number)), number);
    }

    /// <summary>A number with a fixed count of decimals and the language's decimal mark ("Decimal" pattern, "." by default).</summary>
    public string Number(double value, int decimals, LanguageCode language)
    {
        var text = value.ToString("F" + decimals.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        var mark = PatternOf("Decimal", language);
        return mark == null || mark == "." ? text : text.Replace(".", mark, StringComparison.Ordinal);
    }

    /// <summary>Items as the language lists them: "a, b and c" ("ListSeparator", then the translated " and " before the last).</summary>
    public string List(IReadOnlyList<string> items, LanguageCode language, bool lastWithAnd = true)
    {
        var separator = PatternOf("ListSeparator", language) ?? ",";
        var and = lastWithAnd ? TranslateTo(" and ", language) : separator;
        var text = new StringBuilder();
        for (var i = 0; i < items.Count; i++)
        {
            if (i > 0) text.Append(i == items.Count - 1 ? and : separator);
            text.Append(items[i]);
        }
        return text.ToString();
    }

    /// <summary>The form of a pattern for a plural category: "other" when the category is missing, the whole pattern when it has no forms.</summary>
    public static string FormFor(string pattern, string category)
    {
        if (!pattern.Contains('|') && !HasCategory(pattern)) return pattern;
        string other = null;
        foreach (var part in pattern.Split('|'))
        {
            var colon = part.IndexOf(':');
            if (colon < 0) continue;
            var name = part[..colon];
            if (name == category) return part[(colon + 1)..];
            if (name == PluralRules.Other) other = part[(colon + 1)..];
        }
        return other ?? pattern;
    }

    private static readonly string[] CategoryStarts = [PluralRules.One + ":", PluralRules.Few + ":", PluralRules.Many + ":", PluralRules.Other + ":"];

    private static bool HasCategory(string pattern)
    {
        foreach (var start in CategoryStarts)
            if (pattern.StartsWith(start, StringComparison.Ordinal)) return true;
        return false;
    }

    private static string Fill(string form, string slot) => form.Replace("{0}", slot ?? "", StringComparison.Ordinal);

    /// <summary>The patterns table from content/words.json; a missing pattern the game composes stops the start.</summary>
    public static LanguageWordTrasnlate[] LoadPatterns()
    {
        var table = Content.WordContent.Load();
        foreach (var key in RequiredPatterns())
            if (Content.WordContent.Pattern(table, key, Content.ContentLanguages.English) == null)
                throw new Content.ContentException(Content.WordContent.File, "Patterns/" + key, "no entry");
        return ToTable(table.Patterns);
    }

    /// <summary>Every pattern code composes with: the day label, figures, the offer line, the extras sentence and its parts.</summary>
    public static IReadOnlyList<string> RequiredPatterns()
    {
        var keys = new List<string> { "Day", "max", "minutes", "Let's Buy", "Percent", "Extras", "ListSeparator", "Decimal" };
        foreach (var m in Enum.GetValues<Customers.MealMenus>())
            if (Customers.MealGroups.IsExtra(m)) keys.Add(ExtraKey(m));
        return keys;
    }

    /// <summary>The pattern key of an extra's in-sentence form ("a soda", "du ketchup").</summary>
    public static string ExtraKey(Customers.MealMenus extra) =>
        ExtraKeys.TryGetValue(extra, out var key) ? key : "Extra " + Core.EnumNames<Customers.MealMenus>.Of(extra);

    private static readonly Dictionary<Customers.MealMenus, string> ExtraKeys =
        Enum.GetValues<Customers.MealMenus>().ToDictionary(m => m, m => "Extra " + m);
}
