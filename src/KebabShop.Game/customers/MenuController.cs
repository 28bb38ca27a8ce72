using KebabShop.Game.Core;

namespace KebabShop.Game.Customers;

/// <summary>What the shop can serve today: the owned ingredients and the composed meals made only of them.</summary>
public sealed class MenuController : CustomBehaviour
{
    public List<MealMenus> AvaliableIngredients = new();
    public List<MealMenus> AvaliableMeals = new();

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        AddIngredient(MealMenus.PittaBread);
        AddIngredient(MealMenus.ChickenDoner);
    }

    public void AddIngredient(MealMenus mealMenus)
    {
        if (AvaliableIngredients.Contains(mealMenus)) return;
        AvaliableIngredients.Add(mealMenus);
        MealAvaliablity();
    }

    public void RemoveIngredient(MealMenus mealMenus)
    {
        if (!AvaliableIngredients.Remove(mealMenus)) return;
        MealAvaliablity();
    }

    /// <summary>Back to the two starting ingredients (erasing all progress).</summary>
    public void CleanUpDatas()
    {
        AvaliableIngredients.Clear();
        AvaliableMeals.Clear();
        AddIngredient(MealMenus.PittaBread);
        AddIngredient(MealMenus.ChickenDoner);
    }

    /// <summary>Rebuilds the composed meals whose every product is owned, in catalogue order.</summary>
    public void MealAvaliablity()
    {
        var meals = new List<MealMenus>();
        foreach (var entry in GameManager.MealController.Meals)
        {
            var count = 0;
            var products = entry.MealProducts ?? Array.Empty<MealController.MealProduct>();
            if (MealController.IsComposedName(entry.MealMenu))
                foreach (var p in products)
                    if (AvaliableIngredients.Contains(p.Id)) count++;
            if (count == products.Length) meals.Add(entry.MealMenu);
        }
        AvaliableMeals = meals;
    }
}
