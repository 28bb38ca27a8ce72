using System.Globalization;
using KebabShop.Game.Localisation;

namespace KebabShop.Game.Online;

/// <summary>
/// The tablet's calendar texts in the player's language: the long date without its weekday (the weekday has a line
/// of its own) and the weekday's name, capitalised.
/// </summary>
public static class TabletDates
{
    private static readonly Dictionary<LanguageCode, (CultureInfo Culture, string Pattern)> Cache = new();

    public static CultureInfo CultureOf(LanguageCode language) => Entry(language).Culture;

    /// <summary>The date in the language's long format, its weekday left out ("2 March 2026", "2. März 2026").</summary>
    public static string LongDate(DateTime date, LanguageCode language)
    {
        var (culture, pattern) = Entry(language);
        return date.ToString(pattern, culture);
    }

    /// <summary>The weekday's name in the language, with a capital first letter ("Monday", "Lundi").</summary>
    public static string DayName(DateTime date, LanguageCode language)
    {
        var culture = CultureOf(language);
        var name = culture.DateTimeFormat.GetDayName(date.DayOfWeek);
        // Only a lower-case letter is changed: asking a culture without letter case (Chinese) to change one costs
        // a tenth of a second the first time.
        return name.Length == 0 || !char.IsLower(name[0]) ? name : char.ToUpper(name[0], culture) + name[1..];
    }

    /// <summary>Every month and weekday name the tablet may write, in every offered language (for the fonts).</summary>
    public static IEnumerable<string> AllNames()
    {
        foreach (var language in LanguageController.OfferedLanguages)
        {
            var format = CultureOf(language).DateTimeFormat;
            foreach (var m in format.MonthNames) yield return m;
            foreach (var m in format.MonthGenitiveNames) yield return m;
            for (var d = 0; d < 7; d++) yield return DayName(new DateTime(2026, 3, 2 + d), language);
            yield return LongDate(new DateTime(2026, 12, 31), language);
        }
    }

    private static (CultureInfo Culture, string Pattern) Entry(LanguageCode language)
    {
        lock (Cache)
        {
            if (Cache.TryGetValue(language, out var entry)) return entry;
            var culture = CultureInfo.GetCultureInfo(CultureName(language));
            entry = (culture, WithoutWeekday(culture.DateTimeFormat.LongDatePattern));
            Cache[language] = entry;
            return entry;
        }
    }

    private static string CultureName(LanguageCode language) => language switch
    {
        LanguageCode.French => "fr-FR",
        LanguageCode.Turkish => "tr-TR",
        LanguageCode.Russian => "ru-RU",
        LanguageCode.German => "de-DE",
        LanguageCode.SimplifiedChinese => "zh-CN",
        LanguageCode.Portuguese_Brazil => "pt-BR",
        _ => "en-GB",
    };

    // "dddd, d MMMM yyyy" gives "d MMMM yyyy"; the separators the weekday leaves behind go with it.
    internal static string WithoutWeekday(string pattern)
    {
        var at = pattern.IndexOf("dddd", StringComparison.Ordinal);
        if (at < 0) return pattern;
        var rest = pattern.Remove(at, 4);
        return rest.Trim(' ', ',');
    }
}
