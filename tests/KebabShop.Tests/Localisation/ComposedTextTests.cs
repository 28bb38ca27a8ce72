/*
 * Checks the sentences that LanguageController builds from a pattern and a value. Compose puts a
 * ready text into the pattern, ComposeCount formats a number and picks the word form that goes
 * with it, and List joins several names. The language is passed to each call, so no test changes
 * the current language and all can share one controller. A language with no patterns gives null,
 * which tells the caller to build the text itself.
 */
using KebabShop.Game.Localisation;

namespace KebabShop.Tests.Localisation;

/// <summary>The composed texts in each language: the slot where the language puts it, plural forms, decimal marks.</summary>
public class ComposedTextTests
{
    /// <summary>
    /// Built once, without a game or scene, from the real word table and patterns, so a change to
    /// that data can break the expectations below.
    /// </summary>
    private static readonly LanguageController Languages = new()
    {
        WordTrasnlates = LanguageController.LoadWordTable(), Patterns = LanguageController.LoadPatterns(),
    };

    public static TheoryData<LanguageCode, string> DayThree => new()
    {
        { LanguageCode.English, "3.Day" }, { LanguageCode.French, "Jour 3" }, { LanguageCode.Turkish, "3. Gün" },
        { LanguageCode.Russian, "День 3" }, { LanguageCode.German, "3. Tag" }, { LanguageCode.SimplifiedChinese, "第3天" },
        { LanguageCode.Portuguese_Brazil, "Dia 3" },
    };

    [Theory]
    [MemberData(nameof(DayThree))]
    public void The_day_label_puts_the_number_where_the_language_does(LanguageCode language, string expected) =>
        Assert.Equal(expected, Languages.Compose("Day", language, "3"));

    /// <summary>
    /// The form depends on the number as it is shown, so decimals matters as much as value: in
    /// English, 1 with no decimals is "1 minute", but with two it is "1.00 minutes". Russian goes
    /// by the last digits: 21 is like 1 and 24 like 3, but 11 takes the form of 5. French keeps the
    /// singular for 1.5.
    /// </summary>
    [Theory]
    [InlineData(LanguageCode.English, 1, 0, "1 minute")]
    [InlineData(LanguageCode.English, 6, 2, "6.00 minutes")]
    [InlineData(LanguageCode.English, 1, 2, "1.00 minutes")]
    [InlineData(LanguageCode.Russian, 1, 0, "1 минута")]
    [InlineData(LanguageCode.Russian, 3, 0, "3 минуты")]
    [InlineData(LanguageCode.Russian, 5, 0, "5 минут")]
    [InlineData(LanguageCode.Russian, 11, 0, "11 минут")]
    [InlineData(LanguageCode.Russian, 21, 0, "21 минута")]
    [InlineData(LanguageCode.Russian, 24, 0, "24 минуты")]
    [InlineData(LanguageCode.Russian, 6, 2, "6,00 минуты")] // a fraction: genitive singular
    [InlineData(LanguageCode.French, 1.5, 1, "1,5 minute")]
    [InlineData(LanguageCode.French, 2, 0, "2 minutes")]
    [InlineData(LanguageCode.German, 1, 0, "1 Minute")]
    [InlineData(LanguageCode.German, 6, 2, "6,00 Minuten")]
    [InlineData(LanguageCode.Turkish, 6, 2, "6,00 dakika")]
    [InlineData(LanguageCode.SimplifiedChinese, 6, 2, "6.00分钟")]
    [InlineData(LanguageCode.Portuguese_Brazil, 1, 0, "1 minuto")]
    [InlineData(LanguageCode.Portuguese_Brazil, 6, 2, "6,00 minutos")]
    public void A_duration_takes_the_plural_form_of_its_number(LanguageCode language, double value, int decimals, string expected) =>
        Assert.Equal(expected, Languages.ComposeCount("minutes", language, value, decimals));

    /// <summary>
    /// The same call as for durations, here with a pattern whose wording stays fixed: 1.5 with two
    /// decimals becomes "1.50" or "1,50", and the language decides which side the word stands on.
    /// </summary>
    [Theory]
    [InlineData(LanguageCode.English, "1.50 max")]
    [InlineData(LanguageCode.German, "max. 1,50")]
    [InlineData(LanguageCode.Turkish, "en fazla 1,50")]
    [InlineData(LanguageCode.SimplifiedChinese, "最多1.50")]
    public void A_most_figure_reads_the_languages_way(LanguageCode language, string expected) =>
        Assert.Equal(expected, Languages.ComposeCount("max", language, 1.5, 2));

    [Theory]
    [InlineData(LanguageCode.English, "Tomato", "Let's Buy Tomato")]
    [InlineData(LanguageCode.French, "Tomate", "Tomate\u202F: on l'achète\u202F?")]
    [InlineData(LanguageCode.Turkish, "Domates", "Domates alalım mı?")]
    [InlineData(LanguageCode.Russian, "Помидоры", "Купить: Помидоры")]
    [InlineData(LanguageCode.German, "Tomate", "Jetzt kaufen: Tomate")]
    [InlineData(LanguageCode.SimplifiedChinese, "番茄", "买下番茄吧！")]
    [InlineData(LanguageCode.Portuguese_Brazil, "Tomate", "Vamos comprar: Tomate")]
    public void The_buy_line_names_the_product_in_the_languages_order(LanguageCode language, string product, string expected) =>
        Assert.Equal(expected, Languages.Compose("Let's Buy", language, product));

    /// <summary>
    /// The argument is the bare "5"; the plus, the percent sign and any space come from the
    /// pattern. Turkish puts the percent sign before the number.
    /// </summary>
    [Theory]
    [InlineData(LanguageCode.English, "+5%")]
    [InlineData(LanguageCode.French, "+5\u202F%")]
    [InlineData(LanguageCode.Turkish, "+%5")]
    [InlineData(LanguageCode.SimplifiedChinese, "+5%")]
    public void A_percentage_keeps_the_languages_sign_and_space(LanguageCode language, string expected) =>
        Assert.Equal(expected, Languages.Compose("Percent", language, "5"));

    /// <summary>
    /// With withAnd the last two items are joined by the language's word for "and", without it by
    /// the usual separator. A single item comes back as it is, even when withAnd is true. Chinese
    /// uses its own list comma and no spaces.
    /// </summary>
    [Theory]
    [InlineData(LanguageCode.English, new[] { "Soda", "Water", "Ketchup" }, true, "Soda, Water and Ketchup")]
    [InlineData(LanguageCode.English, new[] { "Soda", "Water" }, false, "Soda, Water")]
    [InlineData(LanguageCode.SimplifiedChinese, new[] { "汽水", "矿泉水", "番茄酱" }, true, "汽水、矿泉水和番茄酱")]
    [InlineData(LanguageCode.SimplifiedChinese, new[] { "汽水", "矿泉水" }, false, "汽水、矿泉水")]
    [InlineData(LanguageCode.German, new[] { "Ketchup" }, true, "Ketchup")]
    public void Lists_are_joined_the_languages_way(LanguageCode language, string[] items, bool withAnd, string expected) =>
        Assert.Equal(expected, Languages.List(items, language, withAnd));

    [Fact]
    public void A_language_without_patterns_composes_nothing_so_the_caller_joins_as_before()
    {
        // The result is null and not an empty string, so a caller can tell a missing pattern from
        // a composed text.
        Assert.Null(Languages.Compose("Day", LanguageCode.Italian, "3"));
        Assert.Null(Languages.ComposeCount("minutes", LanguageCode.Italian, 3, 0));
    }
}
