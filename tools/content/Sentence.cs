/*
 * Turns a phrasing into a finished sentence: Fill replaces each matched token through Resolve,
 * which picks a gender choice or asks the language for the dish's form, and Finish then runs over
 * the whole text.
 */
using System.Text.RegularExpressions;

namespace KebabShop.Tools.Content;

/// <summary>Fills a phrasing with a dish's forms.</summary>
public static partial class Sentence
{
    [GeneratedRegex(@"\{(g:[^}]*|[A-Za-z]+)\}")]
    private static partial Regex Token();

    public static string Fill(string phrasing, Language language, Dish dish)
    {
        var text = Token().Replace(phrasing, m => Resolve(m.Groups[1].Value, language, dish, phrasing));
        // Braces the pattern did not match, as in "{name" or "{a1}", survive the replacement and
        // are rejected here.
        if (text.Contains('{') || text.Contains('}'))
            throw new FormatException($"{language.Code}: unclosed token in '{phrasing}'");
        return language.Finish(text);
    }

    private static string Resolve(string token, Language language, Dish dish, string phrasing)
    {
        if (token.StartsWith("g:", StringComparison.Ordinal))
        {
            var choices = token[2..].Split('|');
            // The clamp keeps a short list in range: a lone choice gives index 0 for any gender.
            var index = Math.Min((int)dish.Gender, choices.Length - 1);
            // Two choices are masculine|feminine: a neuter name takes the masculine one.
            if (choices.Length == 2 && dish.Gender == Gender.N) index = 0;
            return choices[index];
        }

        // {Acc} is looked up as "acc"; a null form means the language does not know the token.
        var form = language.Form(char.ToLowerInvariant(token[0]) + token[1..], dish)
            ?? throw new FormatException($"{language.Code}: unknown token {{{token}}} in '{phrasing}'");
        return char.IsUpper(token[0]) ? char.ToUpperInvariant(form[0]) + form[1..] : form;
    }
}
