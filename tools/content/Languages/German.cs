/*
 * Supplies the German texts and joins a dish name to the article for its case and gender. The data
 * flow is short: a meal's tag after "|" becomes the Dish's Gender, and Form uses it to choose one
 * of three articles. Names are not lowered as in French, because German nouns keep their capital
 * inside a sentence.
 */
namespace KebabShop.Tools.Content;

/// <summary>
/// German: {name}; {ein} and {einen} (nominative and accusative indefinite), {der}, {den}, {dem} (definite). The names
/// are compounds that do not change with case, so only the article declines.
/// </summary>
public sealed class German : Language
{
    public override string Code => "German";

    public override string[] Ingredients =>
    [
        "Fladenbrot", "Tortilla", "Tomate", "Salat", "Zwiebel", "Ketchup", "Mayonnaise", "Lammspieß",
        "Hähnchenspieß", "Adana-Kebab", "Köfte", "Hähnchen-Döner", "Rinderdöner", "Limonade", "Wasser",
    ];

    public override string LunchMenu => "Mittagsmenü";

    /// <summary>
    /// The tag follows the last noun of the compound or the head before "im Brot": "Köfte-Dürüm" is
    /// m, but "Köfte-Sandwich" is n. A wrong tag raises no error and only yields a wrong article.
    /// </summary>
    public override string[] Meals =>
    [
        "Hähnchen-Döner im Brot|m", "Hähnchen-Dönerteller|m", "Hähnchen-Dürüm|m", "Rinderdöner im Brot|m",
        "Rinder-Dürüm|m", "Rinder-Dönerteller|m", "Mix-Döner im Brot|m", "Mix-Dürüm|m", "Hähnchenspieß im Brot|m",
        "Hähnchenspieß-Dürüm|m", "Lammspieß im Brot|m", "Lammspieß-Dürüm|m", "Köfte-Sandwich|n", "Köfte-Dürüm|m",
        "Adana im Brot|m", "Adana-Dürüm|m", "Mix-Grillteller|m", "Köfteteller|m", "Grillmeister-Brot|n",
        "Spezial-Dürüm des Hauses|m",
    ];

    public override string[] Words =>
    [
        "Tag", "max.", "Minuten", "Aktiv", "Aktiviert", "Jetzt kaufen", "Online-Bestellrate", "Kundenrate im Laden",
        "Kunden im Laden", "Sonderereignisse",
    ];

    public override string[] Joiners => [" und ", "Nein, danke.", ", bitte. "];

    public override string[] Patterns =>
        ["{0}. Tag", "max. {0}", "one:{0} Minute|other:{0} Minuten", "Jetzt kaufen: {0}", "+{0}\u202F%", "Ja, dazu {0}, bitte.", ", ", ","];

    public override string[] Extras =>
        ["eine Limonade", "ein Wasser", "Ketchup", "Mayonnaise", "Tomaten", "Salat", "Zwiebeln"];

    /// <summary>
    /// Only the masculine differs between nominative and accusative: "der Köfteteller" becomes "den
    /// Köfteteller", while "das Köfte-Sandwich" serves for both.
    /// </summary>
    public override string Form(string token, Dish dish) => token switch
    {
        "name" => dish.Name,
        "ein" => ByGender(dish, "ein ", "eine ", "ein ") + dish.Name,
        "einen" => ByGender(dish, "einen ", "eine ", "ein ") + dish.Name,
        "der" => ByGender(dish, "der ", "die ", "das ") + dish.Name,
        "den" => ByGender(dish, "den ", "die ", "das ") + dish.Name,
        "dem" => ByGender(dish, "dem ", "der ", "dem ") + dish.Name,
        _ => null,
    };
}
