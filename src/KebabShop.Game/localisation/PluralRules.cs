namespace KebabShop.Game.Localisation;

/// <summary>
/// Which form of a counted word a number takes in a language, from the number as it is written ("6", "6.00"): the
/// common plural categories "one", "few", "many" and "other". A number written with decimals counts as a fraction,
/// so Russian says "6,00 минуты" and English "1.00 minutes".
/// </summary>
public static class PluralRules
{
    public const string One = "one", Few = "few", Many = "many", Other = "other";

    /// <summary>The categories a language's counted patterns name, "other" always last.</summary>
    public static IReadOnlyList<string> Categories(string language) => language switch
    {
        "Russian" => [One, Few, Many, Other],
        "English" or "German" or "French" or "Portuguese_Brazil" or "Turkish" => [One, Other],
        _ => [Other],
    };

    public static string Category(LanguageCode language, string number) => Category(language.ToString(), number);

    public static string Category(string language, string number)
    {
        var (integer, fractionDigits, fraction) = Operands(number);
        return language switch
        {
            "English" or "German" => integer == 1 && fractionDigits == 0 ? One : Other,
            "French" or "Portuguese_Brazil" => integer is 0 or 1 ? One : Other,
            "Turkish" => integer == 1 && fraction == 0 ? One : Other,
            "Russian" when fractionDigits > 0 => Other,
            "Russian" => (integer % 10, integer % 100) switch
            {
                (1, not 11) => One,
                ( >= 2 and <= 4, < 12 or > 14) => Few,
                _ => Many,
            },
            _ => Other,
        };
    }

    // The integer part, the count of digits written after the decimal mark, and those digits as a number.
    private static (long Integer, int FractionDigits, long Fraction) Operands(string number)
    {
        long integer = 0, fraction = 0;
        var digits = 0;
        var afterMark = false;
        foreach (var c in number)
        {
            if (c is '.' or ',') afterMark = true;
            else if (char.IsAsciiDigit(c))
            {
                if (afterMark)
                {
                    fraction = fraction * 10 + (c - '0');
                    digits++;
                }
                else integer = integer * 10 + (c - '0');
            }
        }
        return (integer, digits, fraction);
    }
}
