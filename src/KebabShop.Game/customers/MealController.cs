using KebabShop.Engine.Rendering;
using KebabShop.Game.Core;

namespace KebabShop.Game.Customers;

/// <summary>The meal catalogue: for each identifier its icon and products with prices.</summary>
public sealed class MealController : CustomBehaviour
{
    public struct MealProduct
    {
        public string Name;
        public Sprite Image;
        public int Price;
        public MealMenus Id;
        public MealType MealType;
    }

    public struct Meal
    {
        public MealMenus MealMenu;
        public Sprite MealIcon;
        public MealProduct[] MealProducts;
    }

    public Meal[] Meals = Array.Empty<Meal>();

    /// <summary>Every composed meal (identifier name containing "meal"), in catalogue order.</summary>
    public List<Meal> GetMeals()
    {
        var list = new List<Meal>();
        foreach (var m in Meals)
            if (IsComposedName(m.MealMenu)) list.Add(m);
        return list;
    }

    /// <summary>The first entry with this identifier, else the first entry of the catalogue.</summary>
    public Meal GetMealDetails(MealMenus mealId)
    {
        for (var i = 0; i < Meals.Length; i++)
            if (Meals[i].MealMenu == mealId) return Meals[i];
        return Meals.Length > 0 ? Meals[0] : default;
    }

    /// <summary>The price of the first product of the entry with this identifier (the last such entry wins); 0 when none.</summary>
    public float GetPriceOfSingleMeal(MealMenus meal)
    {
        float price = 0;
        for (var i = 0; i < Meals.Length; i++)
        {
            if (Meals[i].MealMenu != meal) continue;
            var products = Meals[i].MealProducts;
            price = products != null && products.Length > 0 ? products[0].Price : 0;
        }
        return price;
    }

    public int GetTotalPriceOfMeal(Meal meal)
    {
        var sum = 0;
        if (meal.MealProducts == null) return 0;
        foreach (var p in meal.MealProducts) sum += p.Price;
        return sum;
    }

    /// <summary>What a customer pays for an order: the meal, then every drink, sauce and salad.</summary>
    public float GetTotalPriceOfOrder(OrderController.OrderStruct order)
    {
        float total = GetTotalPriceOfMeal(order.Meal);
        if (order.Drinks != null) foreach (var m in order.Drinks) total += GetTotalPriceOfMeal(m);
        if (order.Sauces != null) foreach (var m in order.Sauces) total += GetTotalPriceOfMeal(m);
        if (order.Salads != null) foreach (var m in order.Salads) total += GetTotalPriceOfMeal(m);
        return total;
    }

    internal static bool IsComposedName(MealMenus id) => EnumNames<MealMenus>.Of(id).Contains("meal", StringComparison.OrdinalIgnoreCase);
}
