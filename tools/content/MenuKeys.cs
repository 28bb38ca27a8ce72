namespace KebabShop.Tools.Content;

/// <summary>The translation keys: meal menu names as the game spells them, then the words and phrases code composes.</summary>
public static class MenuKeys
{
    public static readonly string[] Ingredients =
    [
        "PittaBread", "TortillaBread", "Tomato", "Lettuce", "Onion", "Ketchup", "Mayonnaise", "LampKebab",
        "ChickenKebab", "SpecialKebab", "KofteKebab", "ChickenDoner", "BeefDoner", "Soda", "Water",
    ];

    public const string LunchMenu = "LunchMenu";

    public static readonly string[] Meals = MealNames();

    public static readonly string[] Words =
    [
        "Day", "max", "minutes", "Active", "Activated", "Let's Buy", "Online Spawning Rate", "Inside Spawning Rate",
        "Inside Spawning", "Special Events",
    ];

    /// <summary>The joiners of the extras sentence, spaces and full stops included.</summary>
    public static readonly string[] Joiners = [" and ", " No Thank you. ", " please. "];

    /// <summary>
    /// The composed texts: the day label, the tip and day-length figures, the offer line, a percentage, the extras
    /// sentence, the list separator and the decimal mark.
    /// </summary>
    public static readonly string[] Patterns = ["Day", "max", "minutes", "Let's Buy", "Percent", "Extras", "ListSeparator", "Decimal"];

    /// <summary>The extras a customer can ask for; their in-sentence forms are the patterns "Extra " + name.</summary>
    public static readonly string[] Extras = ["Soda", "Water", "Ketchup", "Mayonnaise", "Tomato", "Lettuce", "Onion"];

    private static string[] MealNames()
    {
        var names = new string[20];
        for (var i = 0; i < names.Length; i++) names[i] = "Meal" + (i + 1);
        return names;
    }
}
