/*
 * Gives the English menu texts and the dish forms for English sentences. The lists are matched to
 * other languages by position, so an entry must keep its index; note that the chicken doner meals
 * run pitta, plate, wrap but the beef ones pitta, wrap, plate. Meals carry no gender tag, as Form
 * does not read one.
 */
namespace KebabShop.Tools.Content;

/// <summary>English: {name}, {a} (with "a" or "an").</summary>
public sealed class English : Language
{
    public override string Code => "English";

    public override string[] Ingredients =>
    [
        "Pitta Bread", "Tortilla", "Tomato", "Lettuce", "Onion", "Ketchup", "Mayonnaise", "Lamb Shish",
        "Chicken Shish", "Adana Kebab", "Kofte", "Chicken Doner", "Beef Doner", "Soda", "Water",
    ];

    public override string LunchMenu => "Lunch Menu";

    public override string[] Meals =>
    [
        "Chicken Doner Pitta", "Chicken Doner Plate", "Chicken Doner Wrap", "Beef Doner Pitta", "Beef Doner Wrap",
        "Beef Doner Plate", "Mixed Doner Pitta", "Mixed Doner Wrap", "Chicken Shish Pitta", "Chicken Shish Wrap",
        "Lamb Shish Pitta", "Lamb Shish Wrap", "Kofte Pitta", "Kofte Wrap", "Adana Pitta", "Adana Wrap",
        "Mixed Grill Plate", "Kofte Plate", "Grill Master Pitta", "House Special Wrap",
    ];

    public override string[] Words => MenuKeys.Words;
    public override string[] Joiners => [" and ", "No, thank you.", " please. "];

    public override string[] Patterns =>
        ["{0}.Day", "{0} max", "one:{0} minute|other:{0} minutes", "Let's Buy {0}", "+{0}%", "Yes, {0}, please.", ", ", "."];

    public override string[] Extras =>
        ["a soda", "a water", "ketchup", "mayonnaise", "tomato", "lettuce", "onion"];

    /// <summary>
    /// The article follows the first letter, not the sound, and only capitals are tested: "Adana
    /// Wrap" gives "an Adana Wrap", "Kofte Plate" gives "a Kofte Plate". An empty name would throw
    /// at the index.
    /// </summary>
    public override string Form(string token, Dish dish) => token switch
    {
        "name" => dish.Name,
        "a" => ("AEIOU".Contains(dish.Name[0]) ? "an " : "a ") + dish.Name,
        _ => null,
    };
}
