namespace KebabShop.Game.Customers;

/// <summary>Everything that can be sold or ordered; the names are also translation keys.</summary>
public enum MealMenus
{
    None = -1,
    PittaBread = 0,
    TortillaBread = 1,
    Tomato = 2,
    Lettuce = 3,
    Onion = 4,
    Ketchup = 5,
    Mayonnaise = 6,
    LampKebab = 7,
    ChickenKebab = 8,
    SpecialKebab = 9,
    KofteKebab = 10,
    ChickenDoner = 11,
    BeefDoner = 12,
    Soda = 13,
    Water = 14,
    LunchMenu = 15,
    Meal1 = 16, Meal2 = 17, Meal3 = 18, Meal4 = 19, Meal5 = 20,
    Meal6 = 21, Meal7 = 22, Meal8 = 23, Meal9 = 24, Meal10 = 25,
    Meal11 = 26, Meal12 = 27, Meal13 = 28, Meal14 = 29, Meal15 = 30,
    Meal16 = 31, Meal17 = 32, Meal18 = 33, Meal19 = 34, Meal20 = 35,
    MAX = 36,
}

/// <summary>The groups of identifiers the kitchen and the orders rely on.</summary>
public static class MealGroups
{
    public static bool IsBread(MealMenus m) => m is MealMenus.PittaBread or MealMenus.TortillaBread;
    public static bool IsSalad(MealMenus m) => m is MealMenus.Tomato or MealMenus.Lettuce or MealMenus.Onion;
    public static bool IsSauce(MealMenus m) => m is MealMenus.Ketchup or MealMenus.Mayonnaise;
    public static bool IsGrilledMeat(MealMenus m) => m is >= MealMenus.LampKebab and <= MealMenus.KofteKebab;
    public static bool IsDonerMeat(MealMenus m) => m is MealMenus.ChickenDoner or MealMenus.BeefDoner;
    public static bool IsDrink(MealMenus m) => m is MealMenus.Soda or MealMenus.Water;
    public static bool IsComposedMeal(MealMenus m) => m is >= MealMenus.Meal1 and <= MealMenus.Meal20;

    /// <summary>Ingredients ordered only as extras, never inside a composed meal.</summary>
    public static bool IsExtra(MealMenus m) => IsSalad(m) || IsSauce(m) || IsDrink(m);
}
