/*
 * Supplies the French texts and fits a dish name into a sentence with its article. Form lowers the
 * first letter, then picks the article by gender and by the sound that follows. Finish works on
 * the completed text, because only then is it known what stands before a mark.
 */
namespace KebabShop.Tools.Content;

/// <summary>French: {name}, {un} (un/une), {le} (le/la/l'), {ce} (ce/cet/cette); names in lower case inside sentences.</summary>
public sealed class French : Language
{
    public override string Code => "French";

    public override string[] Ingredients =>
    [
        "Pain pita", "Tortilla", "Tomate", "Laitue", "Oignon", "Ketchup", "Mayonnaise", "Brochette d'agneau",
        "Brochette de poulet", "Kebab adana", "Köfte", "Döner poulet", "Döner bœuf", "Soda", "Eau",
    ];

    public override string LunchMenu => "Menu du midi";

    public override string[] Meals =>
    [
        "Pita döner poulet|f", "Assiette döner poulet|f", "Wrap döner poulet|m", "Pita döner bœuf|f",
        "Wrap döner bœuf|m", "Assiette döner bœuf|f", "Pita döner mixte|f", "Wrap döner mixte|m",
        "Pita brochette poulet|f", "Wrap brochette poulet|m", "Pita brochette agneau|f",
        "Wrap brochette agneau|m", "Pita köfte|f", "Wrap köfte|m", "Pita adana|f", "Wrap adana|m",
        "Assiette grill mixte|f", "Assiette köfte|f", "Pita maître du grill|f", "Wrap spécial maison|m",
    ];

    public override string[] Words =>
    [
        "Jour", "max", "minutes", "Actif", "Activé", "On l'achète !", "Taux de commandes en ligne",
        "Taux de clients en boutique", "Clients en boutique", "Événements spéciaux",
    ];

    public override string[] Joiners => [" et ", "Non, merci.", ", s'il vous plaît. "];

    /// <summary>
    /// The percent sign needs its U+202F written here, since FrenchSpacing does not handle it. The
    /// spaces before ":" and "?" are not doubled by Finish, whose pattern skips a mark that already
    /// follows U+202F.
    /// </summary>
    public override string[] Patterns =>
        ["Jour {0}", "{0} max", "one:{0} minute|other:{0} minutes", "{0}\u202F: on l'achète\u202F?", "+{0}\u202F%", "Oui, {0}, s'il vous plaît.", ", ", ","];

    public override string[] Extras =>
        ["un soda", "une bouteille d'eau", "du ketchup", "de la mayonnaise", "de la tomate", "de la salade", "de l'oignon"];

    /// <summary>
    /// A narrow no-break space (U+202F) before ! ? : ; and inside « », so a mark never falls alone on the next line;
    /// a colon between digits (9:30) stays as it is.
    /// </summary>
    public override string Finish(string text) => FrenchSpacing.Apply(text);

    public override string Form(string token, Dish dish)
    {
        var name = LowerFirst(dish.Name);
        // The order of tests matters. "le" checks the vowel first, as both genders elide:
        // "l'assiette köfte". "ce" checks the feminine first, so the same dish gives "cette
        // assiette köfte", and "cet" is left for masculine names.
        return token switch
        {
            "name" => name,
            "un" => ByGender(dish, "un ", "une ", "un ") + name,
            "le" => StartsWithVowel(name) ? "l'" + name : ByGender(dish, "le ", "la ", "le ") + name,
            "ce" => (dish.Gender == Gender.F ? "cette " : StartsWithVowel(name) ? "cet " : "ce ") + name,
            _ => null,
        };
    }
}
