using KebabShop.Game.Art;
using KebabShop.Game.Customers;

namespace KebabShop.Game.Scene;

/// <summary>
/// One row per ingredient the kitchen hands out: the picture that stands for it in the hand, on the boards and in
/// the bags, and for the grill meats the name of the meat's raw, cooked and burnt pictures (the label under its
/// station is the menu's name of it), and for the doners the cone their station shows. Rows stand in the order the
/// boards and the bags list them.
/// </summary>
public static class KitchenIngredients
{
    public sealed record Ingredient(MealMenus Menu, string Picture, string Meat = null, string Cone = null);

    public static readonly Ingredient[] All =
    {
        new(MealMenus.PittaBread, "food/pitta"),
        new(MealMenus.TortillaBread, "food/tortilla"),
        new(MealMenus.ChickenDoner, "food/chicken-doner", Cone: FoodArt.ConePicture("chicken-doner")),
        new(MealMenus.BeefDoner, "food/beef-doner", Cone: FoodArt.ConePicture("beef-doner")),
        GrillMeat(MealMenus.LampKebab, "lamb-shish"),
        GrillMeat(MealMenus.ChickenKebab, "chicken-shish"),
        GrillMeat(MealMenus.SpecialKebab, "adana"),
        GrillMeat(MealMenus.KofteKebab, "kofte"),
        new(MealMenus.Tomato, "food/tomato"),
        new(MealMenus.Lettuce, "food/lettuce"),
        new(MealMenus.Onion, "food/onion"),
        new(MealMenus.Ketchup, "food/ketchup-pot"),
        new(MealMenus.Mayonnaise, "food/mayonnaise-pot"),
        new(MealMenus.Soda, "food/soda"),
        new(MealMenus.Water, "food/water"),
    };

    /// <summary>The row of an ingredient; every ingredient has one.</summary>
    public static Ingredient Of(MealMenus menu)
    {
        foreach (var ingredient in All)
            if (ingredient.Menu == menu) return ingredient;
        throw new ArgumentException("not a kitchen ingredient: " + menu, nameof(menu));
    }

    /// <summary>A grill meat: it stands for itself cooked.</summary>
    private static Ingredient GrillMeat(MealMenus menu, string meat) =>
        new(menu, FoodArt.MeatPicture(meat, "cooked"), meat);
}
