/*
 * Checks the punctuation of the game's texts in French and in Simplified Chinese. TextsOf streams
 * the texts of one language from the content, each paired with a description of where it came
 * from, and the two language tests apply their rules and collect the offenders before asserting.
 * The French rule lives in FrenchSpaced, which has a theory of its own, so that a checker
 * accepting everything would not go unnoticed. The Chinese rule is one regular expression.
 */
using System.Text.RegularExpressions;
using KebabShop.Game.Content;
using KebabShop.Game.Localisation;

namespace KebabShop.Tests.Localisation;

/// <summary>Every text of a language keeps that language's punctuation: French spacing, Chinese full-width marks.</summary>
public class TypographyTests
{
    /// <summary>Every text the game can show in a language: static texts, words, patterns, the market and customer sentences.</summary>
    private static IEnumerable<(string Where, string Text)> TextsOf(string language)
    {
        // The language arrives as a string, as most of the content names it; only the static texts
        // need the enum, so the string must also be a valid LanguageCode name.
        var statics = StaticTexts.Load();
        foreach (var key in statics.Keys)
            yield return ($"static '{key}'", statics.Get(key, Enum.Parse<LanguageCode>(language)));
        var words = WordContent.Load();
        foreach (var w in words.WordTrasnlates) yield return ($"word '{w.BaseWord}'", w.Languages[language]);
        foreach (var p in words.Patterns) yield return ($"pattern '{p.BaseWord}'", p.Languages[language]);
        var market = MarketCatalogue.Load();
        foreach (var w in market.Words) yield return ($"market word '{w.BaseWord}'", w.Languages[language]);
        foreach (var p in market.Products) yield return ($"market product '{p.Id}'", p.Names[language]);
        foreach (var figure in ConversationContent.Load())
        foreach (var set in figure.Conversations)
        {
            // A figure has one set of conversations for each language, and only the requested one
            // may be judged by that language's rules.
            if (set.LanguageCode != language) continue;
            foreach (var b in set.BeforeOrder) yield return ($"{figure.Figure} order {b.Meal}", b.Reaction);
            foreach (var a in set.AfterOrder)
            {
                yield return ($"{figure.Figure} refund {a.Meal}", a.RefundReaction);
                foreach (var mood in MoodReactions.Moods) yield return ($"{figure.Figure} {mood} {a.Meal}", a.Reactions.For(mood));
            }
        }
    }

    [Fact]
    public void French_puts_a_narrow_no_break_space_before_high_marks_and_inside_guillemets()
    {
        var found = new List<string>();
        // A text may hold plural forms, as in "one:jour|other:jours". Each form is judged alone
        // and loses its prefix first, because the colon after "one" is notation and would fail the
        // spacing rule.
        foreach (var (where, text) in TextsOf("French"))
            foreach (var form in text.Split('|'))
                if (!FrenchSpaced(Regex.Replace(form, "^(one|few|many|other):", ""))) found.Add($"{where}: {text}");
        Assert.Empty(found);
    }

    /// <summary>
    /// The failing cases cover an ordinary space and no space at all, which look much like the
    /// right form when read in an editor.
    /// </summary>
    [Theory]
    [InlineData("Autre chose\u202F?", true)]
    [InlineData("Autre chose ?", false)]
    [InlineData("Autre chose?", false)]
    [InlineData("Vraiment\u202F?!", true)]
    [InlineData("Ouvert de 9:30 à 21:00", true)]
    [InlineData("Ticket\u202F: «\u202Fdöner\u202F»", true)]
    [InlineData("Ticket : « döner »", false)]
    public void The_french_spacing_check_tells_right_from_wrong(string text, bool spaced) =>
        Assert.Equal(spaced, FrenchSpaced(text));

    // Every ! ? ; : follows U+202F (or another such mark, as in "?!"), a colon between digits excepted; « and » hold
    // U+202F on their inner side.
    private static bool FrenchSpaced(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            // A null character stands for a missing neighbour, so a mark at the very start of a
            // text fails, as does an opening guillemet at the very end.
            var before = i > 0 ? text[i - 1] : '\0';
            var after = i + 1 < text.Length ? text[i + 1] : '\0';
            if (c is '!' or '?' or ';' or ':')
            {
                // Lets times through: in "9:30" the colon has 9 before it and 3 after it.
                if (c == ':' && char.IsAsciiDigit(before) && char.IsAsciiDigit(after)) continue;
                // In "?!" the first mark needs the narrow space, while the second passes because a
                // mark stands before it.
                if (before is not ('\u202F' or '!' or '?' or ';' or ':')) return false;
            }
            else if ((c == '«' && after != '\u202F') || (c == '»' && before != '\u202F')) return false;
        }
        return true;
    }

    [Fact]
    public void Chinese_uses_full_width_marks_and_lists_with_the_enumeration_comma()
    {
        var found = new List<string>();
        foreach (var (where, text) in TextsOf(ContentLanguages.SimplifiedChinese))
        {
            // The pattern below rejects ASCII commas and marks, two dots in a row, and a dot with
            // no digit on either side, so "1.5" passes. It also rejects a space between two
            // non-ASCII characters.
            if (where == "pattern 'Decimal'") continue; // the decimal mark of figures
            // A space may set a Latin name apart ("MiniPad 平板"), never two Chinese characters.
            if (Regex.IsMatch(text, @"[,!?;:]|\.\.|(?<!\d)\.(?!\d)|(?<=[^\x00-\x7F]) (?=[^\x00-\x7F])")) found.Add($"{where}: {text}");
        }
        Assert.Empty(found);
        Assert.Equal("、", WordContent.Pattern(WordContent.Load(), "ListSeparator", ContentLanguages.SimplifiedChinese));
    }
}
