/*
 * Maps a catalogue entry to a picture name and, through the art library, to its sprite. Of asks
 * NameOf for the name, then looks it up, so a missing name and a missing picture both end as null.
 */
using KebabShop.Engine.Rendering;
using KebabShop.Game.Customers;

namespace KebabShop.Game.Art;

/// <summary>The picture of each catalogue entry: a composed meal's plate, an ingredient's own picture.</summary>
public static class MealPictures
{
    /// <summary>
    /// The meal number comes from the distance to Meal1, so Meal1 gives "food/meal-1" and the entry
    /// two above it "food/meal-3"; this needs the meals to keep consecutive values. Entries without
    /// an arm give null.
    /// </summary>
    public static string NameOf(MealMenus id) => id switch
    {
        >= MealMenus.Meal1 and <= MealMenus.Meal20 => "food/meal-" + (id - MealMenus.Meal1 + 1),
        MealMenus.LunchMenu => "food/lunch-menu",
        MealMenus.PittaBread => "food/pitta",
        MealMenus.TortillaBread => "food/tortilla",
        MealMenus.Tomato => "food/tomato",
        MealMenus.Lettuce => "food/lettuce",
        MealMenus.Onion => "food/onion",
        MealMenus.Ketchup => "food/ketchup-pot",
        MealMenus.Mayonnaise => "food/mayonnaise-pot",
        MealMenus.LampKebab => FoodArt.MeatPicture("lamb-shish", "cooked"),
        MealMenus.ChickenKebab => FoodArt.MeatPicture("chicken-shish", "cooked"),
        MealMenus.SpecialKebab => FoodArt.MeatPicture("adana", "cooked"),
        MealMenus.KofteKebab => FoodArt.MeatPicture("kofte", "cooked"),
        MealMenus.ChickenDoner => "food/chicken-doner",
        MealMenus.BeefDoner => "food/beef-doner",
        MealMenus.Soda => "food/soda",
        MealMenus.Water => "food/water",
        _ => null,
    };

    /// <summary>The sprite of an entry, or null when it has none.</summary>
    public static Sprite Of(ArtLibrary art, MealMenus id)
    {
        var name = NameOf(id);
        // Contains guards the indexer, so a name whose picture was not added yields null.
        return name != null && art.Contains(name) ? art[name] : null;
    }
}
