/*
 * Tests the word table: that the real file is complete and truly translated, how Translate looks
 * words up, and which message a damaged table gives. The two name lists below must together match
 * the real file's base words, so adding or removing a word there means editing a list here. Damage
 * comes from JSON literals passed to Parse, from a loaded table altered before Validate, or from
 * asking Load for a word that is not there.
 */
using KebabShop.Game.Content;

namespace KebabShop.Tests.Content;

public class WordContentTests
{
    private static readonly string[] MealMenuNames =
    [
        "PittaBread", "TortillaBread", "Tomato", "Lettuce", "Onion", "Ketchup", "Mayonnaise", "LampKebab",
        "ChickenKebab", "SpecialKebab", "KofteKebab", "ChickenDoner", "BeefDoner", "Soda", "Water", "Meal1", "Meal2",
        "Meal3", "Meal4", "Meal5", "Meal6", "Meal7", "Meal8", "Meal9", "Meal10", "Meal11", "Meal12", "Meal13",
        "Meal14", "Meal15", "Meal16", "Meal17", "Meal18", "Meal19", "Meal20", "LunchMenu",
    ];

    /// <summary>
    /// The outer spaces are part of a key: " and " is found only when written with them.
    /// </summary>
    private static readonly string[] CodeWords =
    [
        "Day", "max", "minutes", "Active", "Activated", "Let's Buy", "Online Spawning Rate", "Inside Spawning Rate",
        "Inside Spawning", "Special Events", " and ", " No Thank you. ", " please. ",
    ];

    // Words that really are spelled the same as in English in that language.
    private static readonly HashSet<(string Word, string Language)> SameAsEnglish =
    [
        ("Ketchup", "French"), ("Ketchup", "German"), ("Ketchup", "Portuguese_Brazil"),
        ("Mayonnaise", "French"), ("Mayonnaise", "German"), ("Soda", "French"), ("TortillaBread", "French"),
        ("max", "French"), ("minutes", "French"), ("TortillaBread", "German"),
    ];

    [Fact]
    public void The_real_table_has_every_meal_menu_name_and_every_word_code_composes()
    {
        // Load throws if a listed word has no entry, which covers one direction of the comparison.
        var table = WordContent.Load([.. MealMenuNames, .. CodeWords]);
        // The count covers the other direction: 36 menu names and 13 code words make 49, so an
        // entry in neither list fails here.
        Assert.Equal(MealMenuNames.Length + CodeWords.Length, table.WordTrasnlates.Count);
    }

    [Fact]
    public void English_meal_names_are_display_names_and_english_words_equal_their_keys()
    {
        var table = WordContent.Load();
        Assert.Equal("Chicken Doner Pitta", WordContent.Translate(table, "Meal1", "English"));
        Assert.Equal("House Special Wrap", WordContent.Translate(table, "Meal20", "English"));
        Assert.Equal("Lamb Shish", WordContent.Translate(table, "LampKebab", "English"));
        // Equality includes the outer spaces, so " and " must come back as " and ".
        foreach (var word in CodeWords)
            if (word != " No Thank you. ") Assert.Equal(word, WordContent.Translate(table, word, "English"));
        Assert.Equal("No, thank you.", WordContent.Translate(table, " No Thank you. ", "English")); // the key stays, its English reads properly
    }

    [Fact]
    public void Other_languages_are_translations_not_copies_of_english()
    {
        var table = WordContent.Load();
        var copies = new List<string>();
        // An entry equal to its English text counts as untranslated unless the pair is in
        // SameAsEnglish; the list of copies then shows each one as language/word.
        foreach (var entry in table.WordTrasnlates)
        foreach (var language in ContentLanguages.All)
            if (language != ContentLanguages.English && entry.Languages[language] == entry.Languages["English"]
                && !SameAsEnglish.Contains((entry.BaseWord, language)))
                copies.Add($"{language}/{entry.BaseWord}");
        Assert.Empty(copies);
    }

    [Fact]
    public void The_allow_list_names_only_words_that_really_are_the_same()
    {
        var table = WordContent.Load();
        // This keeps the allow list from going stale: once a listed word gets a translation of its
        // own, its pair must be removed.
        foreach (var (word, language) in SameAsEnglish)
            Assert.Equal(WordContent.Translate(table, word, "English"), WordContent.Translate(table, word, language));
    }

    [Fact]
    public void Translate_ignores_letter_case_and_answers_empty_for_an_unknown_word()
    {
        var table = WordContent.Load();
        // The key is stored as "Day", so this finds it only because letter case is ignored.
        Assert.Equal("Gün", WordContent.Translate(table, "day", "Turkish"));
        // An unknown word gives an empty string, neither an exception nor the word itself.
        Assert.Equal("", WordContent.Translate(table, "Meal21", "English"));
    }

    /// <summary>
    /// Each row holds a damaged table and the start of its message. In the first two, English is
    /// present, so French is the first language with a fault; a lone space counts as empty, and a
    /// key with outer spaces is quoted in the message. The later rows use Day to break a single
    /// plural pattern: a form the language lacks, no "other" form, a form without {0}, or an empty
    /// pattern. The Turkish row swaps its pattern in with Replace, because Day takes only the
    /// Russian part.
    /// </summary>
    public static TheoryData<string, string> DamagedTables => new()
    {
        { """{"WordTrasnlates":[{"BaseWord":"Day","Languages":{"English":"Day"}}]}""", "content/bad.json: French/Day: no translation" },
        { """{"WordTrasnlates":[{"BaseWord":" and ","Languages":{"English":" and ","French":" ","Turkish":"ve","Russian":"и","German":"und","SimplifiedChinese":"和","Portuguese_Brazil":"e"}}]}""",
            "content/bad.json: French/\" and \": empty translation" },
        { """{"WordTrasnlates":[]}""", "content/bad.json: WordTrasnlates: no entries" },
        { """{"WordTrasnlates":[{"Languages":{}}]}""", "content/bad.json: WordTrasnlates[0]: no base word" },
        { """{"WordTrasnlates":[{"BaseWord":"Day","Languages":{"English":"Day",}""", "content/bad.json: $.WordTrasnlates[0]" },
        { Day("\"Russian\":\"one:{0} минута|other:{0} минуты\"").Replace("\"Turkish\":\"{0}\"", "\"Turkish\":\"few:{0}|other:{0}\""),
            "content/bad.json: Turkish/Patterns/minutes: 'few' is not a plural form of Turkish (one, other)" },
        { Day("\"Russian\":\"one:{0} минута|many:{0} минут\""), "content/bad.json: Russian/Patterns/minutes: no 'other' form" },
        { Day("\"Russian\":\"one:{0} минута|other:минуты\""), "content/bad.json: Russian/Patterns/minutes: 'минуты' has no slot {0}" },
        { Day("\"Russian\":\"\""), "content/bad.json: Russian/Patterns/minutes: no pattern" },
    };

    /// <summary>A valid word table with one "minutes" pattern whose Russian part is given.</summary>
    private static string Day(string russian) =>
        "{\"WordTrasnlates\":[{\"BaseWord\":\"Day\",\"Languages\":{\"English\":\"Day\",\"French\":\"Jour\",\"Turkish\":\"Gün\","
        + "\"Russian\":\"День\",\"German\":\"Tag\",\"SimplifiedChinese\":\"天\",\"Portuguese_Brazil\":\"Dia\"}}],"
        + "\"Patterns\":[{\"BaseWord\":\"minutes\",\"Languages\":{\"English\":\"one:{0} minute|other:{0} minutes\",\"French\":\"{0}\","
        + "\"Turkish\":\"{0}\"," + russian + ",\"German\":\"{0}\",\"SimplifiedChinese\":\"{0}\",\"Portuguese_Brazil\":\"{0}\"}}]}";

    [Theory]
    [MemberData(nameof(DamagedTables))]
    public void A_damaged_table_is_reported_with_the_file_and_the_entry(string json, string expectedStart)
    {
        // No bad.json is read from disk: the text comes from the row, and the name returns in the
        // message behind "content/".
        var e = Assert.Throws<ContentException>(() => WordContent.Parse("bad.json", json));
        Assert.StartsWith(expectedStart, e.Message);
    }

    [Fact]
    public void A_word_listed_twice_in_any_letter_case_is_reported()
    {
        var table = WordContent.Load();
        var twin = table.WordTrasnlates.Find(w => w.BaseWord == "Day");
        // The twin borrows Day's complete translations, so the repeated word is the only fault
        // left to report. Since Translate ignores letter case, "Day" and "DAY" would compete for
        // the same lookup.
        table.WordTrasnlates.Add(new WordTranslation { BaseWord = "DAY", Languages = twin.Languages });
        var e = Assert.Throws<ContentException>(() => WordContent.Validate(table, "words.json"));
        Assert.Equal("content/words.json: DAY: listed twice", e.Message);
    }

    [Fact]
    public void A_required_word_without_an_entry_is_reported()
    {
        // Day has an entry, so the error must name Meal21, the word that lacks one.
        var e = Assert.Throws<ContentException>(() => WordContent.Load(["Day", "Meal21"]));
        Assert.Equal("content/words.json: Meal21: no entry", e.Message);
    }
}
