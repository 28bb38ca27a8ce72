/*
 * Reads the ingredients and composed meals from JSON, checks them and converts them into the
 * entries the meal controller works with. Load parses the embedded file and passes it to Check,
 * which goes through the ingredients first because each meal's products are then looked up among
 * them. ToMeals and DisplayName work on the same fields without checking them again, so ToMeals
 * throws on unknown names if Check has not run.
 */
using KebabShop.Game.Core;
using KebabShop.Game.Customers;

namespace KebabShop.Game.Content;

/// <summary>The meal catalogue as written in content/meals.json.</summary>
public sealed class MealCatalogue
{
    public const string FileName = "meals.json";

    public sealed class IngredientEntry
    {
        public string Id;
        public string Name;
        public int Price;
        public string MealType;
    }

    public sealed class MealEntry
    {
        public string Id;
        public string Name;
        /// <summary>
        /// Ids of ingredients, each of which must be listed under Ingredients and may appear once
        /// in the meal.
        /// </summary>
        public string[] Products;
    }

    public IngredientEntry[] Ingredients;
    public MealEntry[] Meals;

    /// <summary>Loads and checks the catalogue; a gap or a bad entry throws naming the file and the entry.</summary>
    public static MealCatalogue Load() => Check(ContentFile.Read<MealCatalogue>(FileName));

    public static MealCatalogue Check(MealCatalogue c, string file = FileName)
    {
        if (c.Ingredients == null || c.Ingredients.Length == 0) throw new ContentException(file, "Ingredients", "no ingredients");
        if (c.Meals == null || c.Meals.Length == 0) throw new ContentException(file, "Meals", "no meals");
        // Filled by the ingredient loop; its keys show duplicates there and later tell which
        // products a meal may use.
        var prices = new Dictionary<MealMenus, int>();
        foreach (var i in c.Ingredients)
        {
            var id = ParseId(file, "Ingredients", i.Id);
            if (MealGroups.IsComposedMeal(id)) throw new ContentException(file, i.Id, "a composed meal listed as an ingredient");
            if (string.IsNullOrWhiteSpace(i.Name)) throw new ContentException(file, i.Id, "no name");
            if (!Enum.TryParse<MealType>(i.MealType, out _)) throw new ContentException(file, i.Id, $"unknown meal type \"{i.MealType}\"");
            if (i.Price <= 0) throw new ContentException(file, i.Id, "the price must be a whole number of dollars above 0");
            if (!prices.TryAdd(id, i.Price)) throw new ContentException(file, i.Id, "listed twice");
        }
        var seen = new HashSet<MealMenus>();
        foreach (var m in c.Meals)
        {
            var id = ParseId(file, "Meals", m.Id);
            if (!MealGroups.IsComposedMeal(id)) throw new ContentException(file, m.Id, "not a composed meal (Meal1 … Meal20)");
            if (!seen.Add(id)) throw new ContentException(file, m.Id, "listed twice");
            if (string.IsNullOrWhiteSpace(m.Name)) throw new ContentException(file, m.Id, "no name");
            if (m.Products == null || m.Products.Length == 0) throw new ContentException(file, m.Id, "no products");
            var inMeal = new HashSet<MealMenus>();
            foreach (var p in m.Products)
            {
                // An unknown product is reported under the meal's id, so the message shows which
                // meal holds it.
                var pid = ParseId(file, m.Id, p);
                if (!prices.ContainsKey(pid)) throw new ContentException(file, $"{m.Id}/{p}", "not an ingredient of the catalogue");
                // An extra can be a valid ingredient of the catalogue and still be refused here,
                // as a customer orders it beside the meal.
                if (MealGroups.IsExtra(pid)) throw new ContentException(file, $"{m.Id}/{p}", "salads, sauces and drinks are ordered as extras and may not be part of a meal");
                if (!inMeal.Add(pid)) throw new ContentException(file, $"{m.Id}/{p}", "an ingredient twice in one meal can never be served right");
            }
        }
        // The place in the list matters as well as the presence: ToMeals keeps the order of Meals
        // and puts them first, so Meal1 becomes element 0 of its result.
        if (!seen.Contains(MealMenus.Meal1) || c.Meals[0].Id != nameof(MealMenus.Meal1))
            throw new ContentException(file, "Meals", "Meal1 must come first: it is the fallback entry");
        return c;
    }

    /// <summary>
    /// Turns an id into its enumeration value. None and MAX are refused although they parse, and so
    /// is a number such as "7", which Enum.TryParse would accept.
    /// </summary>
    private static MealMenus ParseId(string file, string entry, string id)
    {
        if (id == null || !Enum.TryParse<MealMenus>(id, out var v) || v is MealMenus.None or MealMenus.MAX || int.TryParse(id, out _))
            throw new ContentException(file, entry, $"unknown identifier \"{id}\"");
        return v;
    }

    /// <summary>The catalogue as the meal controller's entries: composed meals first, then every ingredient.</summary>
    public MealController.Meal[] ToMeals(Func<MealMenus, Engine.Rendering.Sprite> icon = null)
    {
        // Built before the meals, which pick their products from it by id. Without an icon
        // function the images stay unset.
        var products = new Dictionary<MealMenus, MealController.MealProduct>();
        foreach (var i in Ingredients)
        {
            var id = Enum.Parse<MealMenus>(i.Id);
            products[id] = new MealController.MealProduct
            {
                Name = i.Name, Price = i.Price, Id = id, MealType = Enum.Parse<MealType>(i.MealType), Image = icon?.Invoke(id),
            };
        }
        var list = new List<MealController.Meal>();
        foreach (var m in Meals)
        {
            var id = Enum.Parse<MealMenus>(m.Id);
            list.Add(new MealController.Meal
            {
                MealMenu = id,
                MealIcon = icon?.Invoke(id),
                MealProducts = m.Products.Select(p => products[Enum.Parse<MealMenus>(p)]).ToArray(),
            });
        }
        // Each ingredient also becomes a meal holding just itself, so it can be looked up like a
        // composed one: 2 meals and 5 ingredients give 7 entries.
        foreach (var (id, p) in products)
            list.Add(new MealController.Meal { MealMenu = id, MealIcon = p.Image, MealProducts = [p] });
        return list.ToArray();
    }

    /// <summary>The English display name of an identifier, or its enumeration name.</summary>
    public string DisplayName(MealMenus id)
    {
        // Ids are compared as text with the enumeration name. An identifier in neither list, such
        // as None, falls through to that name.
        foreach (var m in Meals) if (m.Id == EnumNames<MealMenus>.Of(id)) return m.Name;
        foreach (var i in Ingredients) if (i.Id == EnumNames<MealMenus>.Of(id)) return i.Name;
        return EnumNames<MealMenus>.Of(id);
    }
}
