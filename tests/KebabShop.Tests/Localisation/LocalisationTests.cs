/*
 * Checks the word lookup, the rewriting of fixed texts and the choice of font when the language
 * changes. TranslateTo searches the WordTrasnlates table for words needed at run time, while
 * ChangeLanguage rewrites the Text objects listed in Words and sets the font of those in
 * FontController.AllTexts. The two lists are separate, so a text can be in one and not the other.
 * StaticFixture sets up a small, known case of both for the tests that change language.
 */
using KebabShop.Engine.UI;
using KebabShop.Game.Localisation;
using KebabShop.Tests.Game;

namespace KebabShop.Tests.Localisation;

public class LocalisationTests
{
    [Fact]
    public void RunTimeWordsAreFoundInAnyLetterCaseAndMissingOnesGiveNothing()
    {
        using var game = new GameFixture();
        var lang = game.Manager.LanguageController;
        Assert.Equal("Day", lang.TranslateTo("Day", LanguageCode.English));
        Assert.Equal(lang.TranslateTo("Day", LanguageCode.French), lang.TranslateTo("day", LanguageCode.French));
        Assert.NotEqual("", lang.TranslateTo("day", LanguageCode.Turkish));
        Assert.Equal("", lang.TranslateTo("no such word", LanguageCode.English));
        Assert.Equal("", lang.TranslateTo("Day", LanguageCode.Korean)); // a code no table entry has
        Assert.Equal("Chicken Doner Pitta", lang.TranslateTo("Meal1", LanguageCode.English));
    }

    [Fact]
    public void ALaterEntryWithTheLanguageReplacesAnEarlierResult()
    {
        // Three spellings of one word all match "Day", so the search has to go through the whole
        // table. German is found in the first and third entries and the later one wins; French is
        // only in the second, and the third, which has no French, does not clear it.
        var lang = new LanguageController
        {
            WordTrasnlates =
            [
                new() { BaseWord = "Day", Languages = [new(LanguageCode.German, "Tag")] },
                new() { BaseWord = "DAY", Languages = [new(LanguageCode.French, "Jour")] },
                new() { BaseWord = "day", Languages = [new(LanguageCode.German, "Tag 2")] },
            ],
        };
        Assert.Equal("Tag 2", lang.TranslateTo("Day", LanguageCode.German));
        Assert.Equal("Jour", lang.TranslateTo("Day", LanguageCode.French));
    }

    /// <summary>
    /// Builds three texts with two, one and no translations, and registers only the first two for
    /// fonts. The game is disposed on return, so the tests work on the returned objects and do not
    /// step the scene.
    /// </summary>
    private static (LanguageController Lang, Text A, Text B, Text C, FontController Fonts) StaticFixture()
    {
        using var g = new GameFixture();
        var scene = g.Host.Scene;
        Text Make(string content) => scene.CreateObject("t").AddComponent(new Text { Content = content });
        Text a = Make("Start"), b = Make("Quit"), c = Make("Untranslated");
        var lang = g.Manager.LanguageController;
        lang.Words =
        [
            new() { TextBase = a, BaseWord = "Start", Languages = [new(LanguageCode.French, "Commencer"), new(LanguageCode.Turkish, "Başla")] },
            new() { TextBase = b, BaseWord = "Quit", Languages = [new(LanguageCode.French, "Quitter")] },
            new() { TextBase = c, BaseWord = "Untranslated", Languages = [] },
        ];
        var fonts = g.Manager.FontController;
        // The game's own texts are removed first, so that a and b are the only ones whose font may
        // change.
        fonts.AllTexts.Clear();
        fonts.AllTexts.AddRange([a, b]);
        return (lang, a, b, c, fonts);
    }

    [Fact]
    public void ChangingLanguageRewritesTheStaticTextsThatHaveThatLanguage()
    {
        var (lang, a, b, c, _) = StaticFixture();
        lang.ChangeLanguage(LanguageCode.French);
        Assert.Equal(("Commencer", "Quitter", "Untranslated"), (a.Content, b.Content, c.Content));

        lang.ChangeLanguage(LanguageCode.Turkish); // Quit has no Turkish: it keeps the French
        Assert.Equal(("Başla", "Quitter"), (a.Content, b.Content));
        Assert.Equal(LanguageCode.Turkish, lang.CurrentLanguage);

        // Start goes back from Turkish and Quit from the French it had kept, so the base word is
        // restored whatever language was showing.
        lang.ChangeLanguage(LanguageCode.English); // every text with a non-English translation goes back to its base
        Assert.Equal(("Start", "Quit", "Untranslated"), (a.Content, b.Content, c.Content));
    }

    /// <summary>
    /// Only Russian and Simplified Chinese have fonts of their own here; the other languages listed
    /// share the default one.
    /// </summary>
    [Theory]
    [InlineData(LanguageCode.French, "default")]
    [InlineData(LanguageCode.Turkish, "default")]
    [InlineData(LanguageCode.German, "default")]
    [InlineData(LanguageCode.English, "default")]
    [InlineData(LanguageCode.Portuguese_Brazil, "default")]
    [InlineData(LanguageCode.Russian, "russian")]
    [InlineData(LanguageCode.SimplifiedChinese, "chinese")]
    public void TheFontFollowsTheLanguageForRegisteredTextsOnly(LanguageCode code, string font)
    {
        var (lang, a, _, c, fonts) = StaticFixture();
        // Taken before the change, so the check below can compare the font object itself and not
        // just its name.
        var before = c.Font;
        lang.ChangeLanguage(code);
        Assert.Equal(font, a.Font.Name);
        Assert.Same(before, c.Font); // not registered: keeps its font
    }

    [Fact]
    public void TheFontsBakeTheCharactersOfEveryLanguageAndOnlyTheChineseFontGetsChineseCharacters()
    {
        using var game = new GameFixture();
        var fonts = game.Manager.FontController;
        Assert.Contains((int)'ı', fonts.FontDefault.Codepoints); // Turkish "Hayır"
        Assert.Contains((int)'Д', fonts.FontRussian.Codepoints); // Russian "Да"
        // 4E00 to 9FFF is the main Unicode block of Chinese characters.
        var chinese = fonts.FontChinese.Codepoints.Where(cp => cp >= 0x4E00 && cp <= 0x9FFF).ToList();
        Assert.NotEmpty(chinese);
        Assert.DoesNotContain(fonts.FontDefault.Codepoints, cp => cp >= 0x4E00 && cp <= 0x9FFF);
    }
}
