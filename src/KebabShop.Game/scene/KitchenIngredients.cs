using KebabShop.Game.Art;
using KebabShop.Game.Customers;

namespace KebabShop.Game.Scene;

/// <summary>
/// One row per ingredient the kitchen hands out: the picture that stands for it in the hand, on the boards and in
/// the bags, the label under its station, and for the grill meats the name of the meat's raw, cooked and burnt
/// pictures. Rows stand in the order the boards and the bags list them.
/// </summary>
public static class KitchenIngredients
{
    public sealed record Ingredient(MealMenus Menu, string Picture, string Label, string Meat = null);

    public static readonly Ingredient[] All =
    {
        new(MealMenus.PittaBread, "food/pitta", "Kitchen Pitta"),
        new(MealMenus.TortillaBread, "food/tortilla", "Kitchen Tortilla"),
        new(MealMenus.ChickenDoner, "food/chicken-doner", "Kitchen Chicken Doner"),
        new(MealMenus.BeefDoner, "food/beef-doner", "Kitchen Beef Doner"),
        GrillMeat(MealMenus.LampKebab, "lamb-shish", "Kitchen Lamb Shish"),
        GrillMeat(MealMenus.ChickenKebab, "chicken-shish", "Kitchen Chicken Shish"),
        GrillMeat(MealMenus.SpecialKebab, "adana", "Kitchen Adana"),
        GrillMeat(MealMenus.KofteKebab, "kofte", "Kitchen Kofte"),
        new(MealMenus.Tomato, "food/tomato", "Kitchen Tomato"),
        new(MealMenus.Lettuce, "food/lettuce", "Kitchen Lettuce"),
        new(MealMenus.Onion, "food/onion", "Kitchen Onion"),
        new(MealMenus.Ketchup, "food/ketchup-pot", "Kitchen Ketchup"),
        new(MealMenus.Mayonnaise, "food/mayonnaise-pot", "Kitchen Mayonnaise"),
        new(MealMenus.Soda, "food/soda", "Kitchen Soda"),
        new(MealMenus.Water, "food/water", "Kitchen Water"),
    };

    /// <summary>The row of an ingredient; every ingredient has one.</summary>
    public static Ingredient Of(MealMenus menu)
    {
        foreach (var ingredient in All)
            if (ingredient.Menu == menu) return ingredient;
        throw new ArgumentException("not a kitchen ingredient: " + menu, nameof(menu));
    }

    /// <summary>A grill meat: it stands for itself cooked.</summary>
    private static Ingredient GrillMeat(MealMenus menu, string meat, string label) =>
        new(menu, FoodArt.MeatPicture(meat, "cooked"), label, meat);
}
