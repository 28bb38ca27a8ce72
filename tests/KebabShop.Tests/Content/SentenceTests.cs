/*
 * Sweeps the real sentences of all figures, languages and meals for faults that the loader's
 * structural checks do not cover. AllSentences flattens the nested content into one row per
 * sentence, and most sweeps collect the offenders in a list that must end up empty, so one run
 * reports them together. The word table supplies each dish's display name, which NamesDish looks
 * for in a sentence. NamesDish has its own theory, because the dish sweep is only as good as that
 * check.
 */
using System.Text.RegularExpressions;
using KebabShop.Game.Content;

namespace KebabShop.Tests.Content;

/// <summary>What a player reads in the speech box: the dish named, short enough, translated, in each figure's voice.</summary>
public class SentenceTests
{
    /// <summary>
    /// Loaded once and shared by the tests here, so no test may change them; content that fails to
    /// load fails the tests that read it.
    /// </summary>
    private static readonly WordTable Words = WordContent.Load();
    private static readonly IReadOnlyList<CustomerConversations> Figures = ConversationContent.Load();

    /// <summary>
    /// Yields, for each figure, language and meal, one "order" row, one row per mood and one
    /// "refund" row. Figure, meal and kind together form the key used to compare a sentence with
    /// its English version, so a new kind needs a name of its own.
    /// </summary>
    private static IEnumerable<(string Figure, string Language, string Meal, string Kind, string Text)> AllSentences()
    {
        foreach (var figure in Figures)
        foreach (var set in figure.Conversations)
        {
            foreach (var b in set.BeforeOrder) yield return (figure.Figure, set.LanguageCode, b.Meal, "order", b.Reaction);
            foreach (var a in set.AfterOrder)
            {
                foreach (var mood in MoodReactions.Moods)
                    yield return (figure.Figure, set.LanguageCode, a.Meal, mood, a.Reactions.For(mood));
                yield return (figure.Figure, set.LanguageCode, a.Meal, "refund", a.RefundReaction);
            }
        }
    }

    [Fact]
    public void Every_sentence_names_its_dish_in_that_language()
    {
        var missing = new List<string>();
        foreach (var s in AllSentences())
            if (!NamesDish(s.Text, WordContent.Translate(Words, s.Meal, s.Language), s.Language))
                missing.Add($"{s.Figure} {s.Language}/{s.Meal} {s.Kind}: {s.Text}");
        Assert.Empty(missing);
    }

    /// <summary>
    /// The rows mark the borders of the check: питу for Пита passes as a changed last letter, while
    /// тарелку is another word. Şiş between the words breaks the Turkish name, and "pite" fails in
    /// French although it too differs by one letter.
    /// </summary>
    [Theory]
    [InlineData("Мне питу с куриным донером, пожалуйста!", "Пита с куриным донером", "Russian", true)]
    [InlineData("Мне тарелку с куриным донером, пожалуйста!", "Пита с куриным донером", "Russian", false)]
    [InlineData("Bir Tavuk Şiş Dürüm lütfen.", "Tavuk Dürüm", "Turkish", false)]
    [InlineData("Une pita döner poulet, s'il vous plaît.", "Pita döner poulet", "French", true)]
    [InlineData("Une pite döner poulet, s'il vous plaît.", "Pita döner poulet", "French", false)]
    public void The_dish_check_accepts_inflection_only_where_the_language_inflects(string text, string name,
        string language, bool expected) =>
        Assert.Equal(expected, NamesDish(text, name, language));

    [Fact]
    public void Sentences_fit_the_speech_box()
    {
        var tooLong = new List<string>();
        foreach (var s in AllSentences())
        {
            // Chinese characters take more width than Latin or Cyrillic letters, so fewer of them
            // fit. Length counts UTF-16 units, punctuation and spaces included.
            var limit = s.Language == ContentLanguages.SimplifiedChinese ? 30 : 70;
            if (s.Text.Length > limit) tooLong.Add($"{s.Figure} {s.Language}/{s.Meal} {s.Kind}: {s.Text.Length}: {s.Text}");
        }
        Assert.Empty(tooLong);
    }

    // Words that name a part of the day (greetings and "until tonight"), which a customer would say at any hour.
    private static readonly Dictionary<string, string> TimesOfDay = new()
    {
        [ContentLanguages.English] = @"\b(good (morning|afternoon|evening|day|night)|tonight|this (morning|afternoon|evening))\b",
        ["French"] = @"\b(bonjour|bonsoir|bonne (journée|soirée|nuit)|ce (matin|soir))\b",
        ["Turkish"] = @"(günaydın|iyi günler|iyi akşamlar|tünaydın|akşama|sabaha|bu akşam)",
        ["Russian"] = @"(доброе утро|добрый (день|вечер)|сегодня вечером|до вечера)",
        ["German"] = @"\b(guten (morgen|tag|abend)|mahlzeit|heute abend)\b",
        [ContentLanguages.SimplifiedChinese] = "(早上好|上午好|中午好|下午好|晚上好|早安|晚安|一下午|一上午|今晚)",
        ["Portuguese_Brazil"] = @"\b(bom dia|boa tarde|boa noite|hoje à noite)\b",
    };

    /// <summary>
    /// Patterns with \b match whole words only, while the Turkish, Russian and Chinese ones match
    /// anywhere in the text, even inside a longer word.
    /// </summary>
    [Fact]
    public void No_sentence_names_a_time_of_day_the_clock_may_contradict()
    {
        var found = new List<string>();
        // The pattern is looked up by index, so a language without one stops the test with
        // KeyNotFoundException instead of going unchecked.
        foreach (var s in AllSentences())
            if (Regex.IsMatch(s.Text, TimesOfDay[s.Language], RegexOptions.IgnoreCase))
                found.Add($"{s.Figure} {s.Language}/{s.Meal} {s.Kind}: {s.Text}");
        Assert.Empty(found);
    }

    [Fact]
    public void Chinese_sentences_use_chinese_punctuation_and_no_spaces()
    {
        // The class holds the ASCII space, comma, exclamation mark and question mark; their
        // full-width forms are different characters and pass.
        foreach (var s in AllSentences())
            if (s.Language == ContentLanguages.SimplifiedChinese)
                Assert.DoesNotMatch(@"[ ,!?]", s.Text);
    }

    [Fact]
    public void No_sentence_is_a_copy_of_the_english_one()
    {
        // The English rows are gathered in a pass of their own, so the comparison does not depend
        // on the order of languages. A key looks like "rosa/Meal7/refund".
        var english = new Dictionary<string, string>();
        foreach (var s in AllSentences())
            if (s.Language == ContentLanguages.English) english[$"{s.Figure}/{s.Meal}/{s.Kind}"] = s.Text;

        var copies = new List<string>();
        foreach (var s in AllSentences())
            if (s.Language != ContentLanguages.English && s.Text == english[$"{s.Figure}/{s.Meal}/{s.Kind}"])
                copies.Add($"{s.Figure} {s.Language}/{s.Meal} {s.Kind}");
        Assert.Empty(copies);
    }

    [Fact]
    public void Each_figure_orders_in_several_phrasings_and_no_two_figures_order_alike()
    {
        foreach (var language in ContentLanguages.All)
        {
            var phrasingsByFigure = new Dictionary<string, HashSet<string>>();
            foreach (var figure in Figures)
            {
                var set = figure.Conversations.Find(c => c.LanguageCode == language);
                var phrasings = new HashSet<string>();
                // A phrasing is the order with the dish name cut out: "Une pita döner poulet, s'il
                // vous plaît." becomes "Une , s'il vous plaît.". Orders that differ only in the
                // dish therefore count once.
                foreach (var b in set.BeforeOrder)
                    phrasings.Add(b.Reaction.Replace(WordContent.Translate(Words, b.Meal, language), "", StringComparison.OrdinalIgnoreCase));
                Assert.True(phrasings.Count >= 3, $"{figure.Figure} {language}: {phrasings.Count} phrasings");
                phrasingsByFigure[figure.Figure] = phrasings;
            }

            // The ordinal comparison keeps each pair of figures once and skips a figure paired
            // with itself: of the 36 combinations of six figures, 15 are checked.
            foreach (var a in phrasingsByFigure)
            foreach (var b in phrasingsByFigure)
                if (string.CompareOrdinal(a.Key, b.Key) < 0)
                    Assert.False(a.Value.Overlaps(b.Value), $"{a.Key} and {b.Key} share an order phrasing in {language}");
        }
    }

    [Fact]
    public void A_pleased_line_differs_from_an_unhappy_line_and_from_the_refund()
    {
        foreach (var figure in Figures)
        foreach (var set in figure.Conversations)
        foreach (var a in set.AfterOrder)
        {
            // The set drops duplicates, so five entries prove that all five lines differ; if Sad
            // equalled the refund, four would remain. The two happy lines must differ from each
            // other as well.
            var lines = new HashSet<string>
                { a.Reactions.Happy, a.Reactions.ExtremlyHappy, a.Reactions.Sad, a.Reactions.ExtremlySad, a.RefundReaction };
            Assert.True(lines.Count == 5, $"{figure.Figure} {set.LanguageCode}/{a.Meal}: two moods say the same");
        }
    }

    /// <summary>
    /// The sentence holds the dish's display name, in any letter case. Russian declines the head word of a name
    /// (пита → питу), so there its last letter may differ.
    /// </summary>
    private static bool NamesDish(string text, string name, string language)
    {
        var lowerText = text.ToLowerInvariant();
        var lowerName = name.ToLowerInvariant();
        if (lowerText.Contains(lowerName, StringComparison.Ordinal)) return true;
        // Other languages must contain the name unchanged; only Russian goes on to the looser
        // match.
        if (language != "Russian") return false;

        // The head word ends at the first space, or at the end of a one-word name.
        var space = lowerName.IndexOf(' ');
        var headEnd = space < 0 ? lowerName.Length : space;
        // For "пита с куриным донером" headEnd is 4, so the pattern is "пит", one word character,
        // then " с куриным донером". "питу" fits; an ending that is longer or shorter by a letter
        // does not.
        var pattern = Regex.Escape(lowerName[..(headEnd - 1)]) + @"\w" + Regex.Escape(lowerName[headEnd..]);
        return Regex.IsMatch(lowerText, pattern);
    }
}
