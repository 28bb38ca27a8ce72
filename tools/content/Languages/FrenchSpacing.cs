using System.Text.RegularExpressions;

namespace KebabShop.Tools.Content;

/// <summary>French spacing: a narrow no-break space (U+202F) before ! ? : ; and inside guillemets.</summary>
public static partial class FrenchSpacing
{
    public const char Narrow = '\u202F';

    // A high mark after anything but a space or another mark, with or without an ordinary space before it; a colon
    // between two digits is a time or a ratio and is left alone.
    [GeneratedRegex(@"(?<=[^\s\u202F!?;:])[ \u00A0]?(?:([!?;])|(?<!\d):|:(?!\d))")]
    private static partial Regex HighMark();

    [GeneratedRegex(@"«[ \u00A0]?")]
    private static partial Regex OpeningGuillemet();

    [GeneratedRegex(@"[ \u00A0]?»")]
    private static partial Regex ClosingGuillemet();

    public static string Apply(string text)
    {
        text = HighMark().Replace(text, m => Narrow + (m.Groups[1].Success ? m.Groups[1].Value : ":"));
        text = OpeningGuillemet().Replace(text, "«" + Narrow);
        return ClosingGuillemet().Replace(text, Narrow + "»");
    }
}
