/*
 * Checks the meal catalogue, the menu that follows from the owned ingredients, and the orders
 * drawn from both, partly in the real game scene through GameFixture and partly on bare objects.
 * Ingredients added to the MenuController decide its AvaliableMeals; OrderController.GetOrder
 * draws a meal from that list and extras from what is owned, and MealController prices the result.
 * ExpectedList flattens an order into the items that IsServedRight compares with the served ones.
 * Random tests fix their seed, so their counts repeat from run to run, but a change in the number
 * or sequence of draws shifts them.
 */
using KebabShop.Game.Content;
using KebabShop.Game.Core;
using KebabShop.Game.Customers;
using KebabShop.Engine.Scenes;

namespace KebabShop.Tests.Game;

public class CatalogueAndOrderTests
{
    /// <summary>
    /// What a fresh shop owns, in list order; CleanUpDatas has to bring the ingredient list back to
    /// exactly this.
    /// </summary>
    private static readonly MealMenus[] Starting = [MealMenus.PittaBread, MealMenus.ChickenDoner];

    [Fact]
    public void TheCatalogueAnswersPricesAndDetailsWithItsFallbacks()
    {
        using var game = new GameFixture();
        var meals = game.Manager.MealController;
        // The 20 entries are composed meals only, although GetMealDetails also answers for a lone
        // product such as Soda, which the order price test relies on.
        Assert.Equal(20, meals.GetMeals().Count);
        Assert.All(meals.GetMeals(), m => Assert.True(MealGroups.IsComposedMeal(m.MealMenu)));
        Assert.Equal(MealMenus.Meal7, meals.GetMealDetails(MealMenus.Meal7).MealMenu);
        Assert.Equal(MealMenus.Meal1, meals.GetMealDetails(MealMenus.LunchMenu).MealMenu); // no entry: the first
        Assert.Equal(2f, meals.GetPriceOfSingleMeal(MealMenus.PittaBread));
        Assert.Equal(2f, meals.GetPriceOfSingleMeal(MealMenus.Meal1)); // the first product's price
        // The price lookup falls back differently from the details lookup: with no entry it gives
        // 0, not the first meal's price.
        Assert.Equal(0f, meals.GetPriceOfSingleMeal(MealMenus.LunchMenu));
        // 2 for the bread plus 3 for the doner: the total adds up the products, where the single
        // price above stops at the first.
        Assert.Equal(5, meals.GetTotalPriceOfMeal(meals.GetMealDetails(MealMenus.Meal1)));
    }

    [Fact]
    public void WhenTwoEntriesShareAnIdentifierTheLastGivesThePrice()
    {
        // A bare controller needs no scene, so the catalogue can hold a duplicate on purpose.
        var meals = new MealController
        {
            Meals =
            [
                new() { MealMenu = MealMenus.Soda, MealProducts = [new() { Id = MealMenus.Soda, Price = 2 }] },
                new() { MealMenu = MealMenus.Soda, MealProducts = [new() { Id = MealMenus.Soda, Price = 3 }] },
            ],
        };
        // The two lookups treat a duplicate differently: the price comes from the later entry (3),
        // the details from the earlier one (2). Making one follow the other changes what is
        // charged.
        Assert.Equal(3f, meals.GetPriceOfSingleMeal(MealMenus.Soda));
        Assert.Equal(2, meals.GetTotalPriceOfMeal(meals.GetMealDetails(MealMenus.Soda))); // the first entry
    }

    [Fact]
    public void AvailabilityFollowsTheOwnedIngredients()
    {
        using var game = new GameFixture();
        var menu = game.Manager.MenuController;
        menu.AddIngredient(MealMenus.Soda);
        var before = menu.AvaliableMeals;
        menu.AddIngredient(MealMenus.Soda); // twice: one copy, no recompute
        // Compares references, so a second add that put a new list in place would fail here even
        // if its content were equal.
        Assert.Same(before, menu.AvaliableMeals);
        Assert.Single(menu.AvaliableIngredients, MealMenus.Soda);
        // The list is for composed meals, so a drink that is owned does not appear in it by
        // itself.
        Assert.DoesNotContain(MealMenus.Soda, menu.AvaliableMeals);

        menu.AddIngredient(MealMenus.TortillaBread);
        menu.AddIngredient(MealMenus.BeefDoner);
        Assert.Equal(new[] { MealMenus.Meal1, MealMenus.Meal2, MealMenus.Meal3, MealMenus.Meal4, MealMenus.Meal5, MealMenus.Meal6, MealMenus.Meal7, MealMenus.Meal8 },
            menu.AvaliableMeals);

        menu.RemoveIngredient(MealMenus.ChickenDoner);
        // Meal1 to Meal3, Meal7 and Meal8 need chicken doner and drop out; the three left can be
        // made from the breads and beef doner still owned. The comparison also fixes the
        // catalogue's sequence.
        Assert.Equal(new[] { MealMenus.Meal4, MealMenus.Meal5, MealMenus.Meal6 }, menu.AvaliableMeals);

        menu.CleanUpDatas();
        // The reset drops the added ingredients and also brings back ChickenDoner, which was
        // removed above.
        Assert.Equal(Starting, menu.AvaliableIngredients);
    }

    [Fact]
    public void AnEntryWithNoProductsIsAlwaysAvailable()
    {
        using var g = new GameFixture();
        g.Manager.MealController.Meals = [new() { MealMenu = MealMenus.Water, MealProducts = [] }];
        // Rebuilds the list from the catalogue just put in. With no products there is no
        // ingredient to miss, so Water passes whatever the shop owns.
        g.Manager.MenuController.MealAvaliablity();
        Assert.Equal(new[] { MealMenus.Water }, g.Manager.MenuController.AvaliableMeals);
    }

    [Fact]
    public void EveryComposedMealCanBeServedRightAndCostsTheSumOfItsProducts()
    {
        using var g = new GameFixture();
        var meals = g.Manager.MealController;
        foreach (var meal in meals.GetMeals())
        {
            // The extras are empty lists, so the expected items and the price come from the meal's
            // products alone.
            var order = new OrderController.OrderStruct { Meal = meal, Drinks = [], Sauces = [], Salads = [] };
            var expected = OrderController.ExpectedList(order);
            // Serving in reverse shows that sequence does not matter. It also guards the catalogue
            // against a meal with a repeated product, which would be judged wrong even when served
            // exactly.
            Assert.True(OrderController.IsServedRight(expected, expected.AsEnumerable().Reverse().ToList()), meal.MealMenu.ToString());
            Assert.Equal(meal.MealProducts.Sum(p => p.Price), meals.GetTotalPriceOfOrder(order));
        }
    }

    /// <summary>
    /// Each row holds a name, the expected items, the served items and the verdict. The rows fit
    /// one rule: both lists are equally long, and the distinct items they share are as many as the
    /// expected ones. Two chicken doners served for two share 1 distinct item against 2 expected,
    /// so the verdict is false.
    /// </summary>
    public static TheoryData<string, MealMenus[], MealMenus[], bool> JudgingCases => new()
    {
        { "same items", [MealMenus.PittaBread, MealMenus.ChickenDoner], [MealMenus.PittaBread, MealMenus.ChickenDoner], true },
        { "another sequence", [MealMenus.PittaBread, MealMenus.ChickenDoner, MealMenus.Soda], [MealMenus.Soda, MealMenus.ChickenDoner, MealMenus.PittaBread], true },
        { "one too many", [MealMenus.PittaBread, MealMenus.ChickenDoner], [MealMenus.PittaBread, MealMenus.ChickenDoner, MealMenus.Soda], false },
        { "one too few", [MealMenus.PittaBread, MealMenus.ChickenDoner], [MealMenus.ChickenDoner], false },
        { "a wrong item", [MealMenus.PittaBread, MealMenus.ChickenDoner], [MealMenus.TortillaBread, MealMenus.ChickenDoner], false },
        { "a repeat instead of an item", [MealMenus.PittaBread, MealMenus.ChickenDoner], [MealMenus.ChickenDoner, MealMenus.ChickenDoner], false },
        { "expected twice, served twice", [MealMenus.ChickenDoner, MealMenus.ChickenDoner], [MealMenus.ChickenDoner, MealMenus.ChickenDoner], false },
        { "expected twice, served otherwise", [MealMenus.ChickenDoner, MealMenus.ChickenDoner], [MealMenus.ChickenDoner, MealMenus.PittaBread], false },
        { "empty for empty", [], [], true },
    };

    [Theory]
    [MemberData(nameof(JudgingCases))]
    public void ServedListsAreJudgedByOneRule(string name, MealMenus[] expected, MealMenus[] served, bool right)
    {
        // Comparing inside Assert.True lets the row's name serve as the failure message.
        Assert.True(right == OrderController.IsServedRight(expected.ToList(), served.ToList()), name);
    }

    [Fact]
    public void AStartingShopOrdersBreadAndChickenDonerMealsWithoutExtras()
    {
        using var g = new GameFixture(seed: 3);
        for (var i = 0; i < 200; i++)
        {
            var o = g.Manager.OrderController.GetOrder();
            Assert.Contains(o.Meal.MealMenu, new[] { MealMenus.Meal1, MealMenus.Meal2 });
            Assert.All(o.Meal.MealProducts, p => Assert.Contains(p.Id, Starting));
            // The extras have to be empty lists, not null, because Assert.Empty fails on null.
            Assert.Empty(o.Drinks);
            Assert.Empty(o.Sauces);
            Assert.Empty(o.Salads);
        }
    }

    [Fact]
    public void OneOwnedDrinkIsAlwaysOrderedAndTwoComeBothOrNone()
    {
        using var g = new GameFixture(seed: 11);
        var menu = g.Manager.MenuController;
        menu.AddIngredient(MealMenus.Water);
        // One owned drink is not left to chance: at even odds, 50 orders in a row would
        // practically never all carry it.
        for (var i = 0; i < 50; i++)
            Assert.Equal(new[] { MealMenus.Water }, g.Manager.OrderController.GetOrder().Drinks.Select(d => d.MealMenu));

        menu.AddIngredient(MealMenus.Soda);
        int both = 0, none = 0, sodaFirst = 0;
        for (var i = 0; i < 1000; i++)
        {
            var drinks = g.Manager.OrderController.GetOrder().Drinks.Select(d => d.MealMenu).ToList();
            if (drinks.Count == 0) none++;
            else
            {
                Assert.Equal(2, drinks.Count);
                Assert.Contains(MealMenus.Soda, drinks);
                Assert.Contains(MealMenus.Water, drinks);
                both++;
                if (drinks[0] == MealMenus.Soda) sodaFirst++;
            }
        }
        // Even odds give about 500 of 1000 with a standard deviation near 16, so 80 either way
        // leaves about five deviations of room while a skewed draw still fails.
        Assert.InRange(both, 420, 580);
        Assert.InRange(sodaFirst, both / 2 - 80, both / 2 + 80); // random order
        Assert.Equal(1000, both + none);
    }

    [Theory]
    // group owned (two of it), the all-or-none draw in [0, 100), whether both come: below 100 / 2 they do
    [InlineData("drinks", 0, true)]
    [InlineData("drinks", 49, true)]
    [InlineData("drinks", 50, false)]
    [InlineData("drinks", 99, false)]
    [InlineData("sauces", 49, true)]
    [InlineData("sauces", 50, false)]
    public void TwoOwnedDrinksOrSaucesComeBothWhenTheDrawIsBelowHalf(string group, int draw, bool both)
    {
        using var g = new GameFixture();
        var menu = g.Manager.MenuController;
        var pair = group == "drinks" ? new[] { MealMenus.Soda, MealMenus.Water } : new[] { MealMenus.Ketchup, MealMenus.Mayonnaise };
        foreach (var m in pair) menu.AddIngredient(m);
        // The upper bound of the meal draw, read after the pair is added. The search below has to
        // repeat that draw with the same bounds to stay in step with GetOrder.
        var meals = menu.AvaliableMeals.Count;
        // a seed whose second draw (after the meal's) is the all-or-none draw asked for
        var seed = 0;
        // Tries seeds until the second draw gives the wanted value, which takes about 100 tries on
        // average. A group with nothing owned takes no draw, so the second one belongs to the
        // tested group in both kinds of row. A new draw placed earlier in GetOrder would make the
        // seed found here meaningless.
        while (true)
        {
            var r = new GameRandom(seed);
            r.Range(0, meals);
            if (r.Range(0, 100) == draw) break;
            seed++;
        }
        // Seeded right before the order, so that no draw made while building the scene comes in
        // between.
        g.Host.Scene.Random.Seed(seed);
        var order = g.Manager.OrderController.GetOrder();
        // Sorted because the two come in random order; each pair above therefore has to be written
        // in ascending enum order.
        var got = (group == "drinks" ? order.Drinks : order.Sauces).Select(m => m.MealMenu).OrderBy(m => m).ToArray();
        Assert.Equal(both ? pair : Array.Empty<MealMenus>(), got);
        Assert.Empty(group == "drinks" ? order.Sauces : order.Drinks);
    }

    [Fact]
    public void SaladsNeedTwoOwnedAndComeInCountsBelowTheOwnedNumber()
    {
        using var g = new GameFixture(seed: 5);
        var menu = g.Manager.MenuController;
        // Unlike a single drink, a single salad is not ordered: the count stays below the owned
        // number, and below 1 leaves only 0.
        menu.AddIngredient(MealMenus.Tomato);
        for (var i = 0; i < 100; i++) Assert.Empty(g.Manager.OrderController.GetOrder().Salads);

        menu.AddIngredient(MealMenus.Lettuce);
        menu.AddIngredient(MealMenus.Onion);
        // Three owned salads allow the counts 0, 1 and 2; an order with all three would index past
        // this array and fail.
        var counts = new int[3];
        for (var i = 0; i < 900; i++)
        {
            var salads = g.Manager.OrderController.GetOrder().Salads.Select(s => s.MealMenu).ToList();
            Assert.Equal(salads.Count, salads.Distinct().Count());
            counts[salads.Count]++;
        }
        // Three equally likely counts share 900 orders, about 300 each, with 70 either way allowed
        // for chance.
        Assert.All(counts, c => Assert.InRange(c, 230, 370));
    }

    [Fact]
    public void AnOrderWithNoMealToOfferIsEmpty()
    {
        using var g = new GameFixture();
        g.Manager.MenuController.AvaliableMeals.Clear();
        var o = g.Manager.OrderController.GetOrder();
        // The empty order has null products but an empty drinks list, and the pricing below has to
        // take both and give 0.
        Assert.Null(o.Meal.MealProducts);
        Assert.Empty(o.Drinks);
        Assert.Equal(0f, g.Manager.MealController.GetTotalPriceOfOrder(o));
    }

    [Fact]
    public void TheOrderPriceAddsTheMealThenEveryExtra()
    {
        using var game = new GameFixture();
        var meals = game.Manager.MealController;
        var order = new OrderController.OrderStruct
        {
            Meal = meals.GetMealDetails(MealMenus.Meal20), // 2 + 6 + 3
            Drinks = [meals.GetMealDetails(MealMenus.Soda)],
            Sauces = [meals.GetMealDetails(MealMenus.Ketchup)],
            Salads = [meals.GetMealDetails(MealMenus.Tomato), meals.GetMealDetails(MealMenus.Onion)],
        };
        // 11 for the meal, 2 for the soda, 1 for the ketchup and 2 for the two salads together:
        // 16.
        Assert.Equal(11f + 2 + 1 + 2, meals.GetTotalPriceOfOrder(order));
        // The list runs meal products, drinks, sauces, salads. The sequence is fixed here although
        // judging ignores it.
        Assert.Equal(new[] { MealMenus.TortillaBread, MealMenus.SpecialKebab, MealMenus.ChickenDoner, MealMenus.Soda, MealMenus.Ketchup, MealMenus.Tomato, MealMenus.Onion },
            OrderController.ExpectedList(order));
    }

    /// <summary>
    /// Each row is a small catalogue aimed at one rule that other code leans on: Meal1 comes first
    /// because it answers for identifiers with no entry, and a repeated ingredient could not be
    /// served right.
    /// </summary>
    public static TheoryData<string, string> BadCatalogues => new()
    {
        { "a salad inside a meal", """{"Ingredients":[{"Id":"PittaBread","Name":"P","Price":2,"MealType":"MainCource"},{"Id":"Tomato","Name":"T","Price":1,"MealType":"MainCource"}],"Meals":[{"Id":"Meal1","Name":"M","Products":["PittaBread","Tomato"]}]}""" },
        { "an ingredient twice", """{"Ingredients":[{"Id":"PittaBread","Name":"P","Price":2,"MealType":"MainCource"}],"Meals":[{"Id":"Meal1","Name":"M","Products":["PittaBread","PittaBread"]}]}""" },
        { "an unknown product", """{"Ingredients":[{"Id":"PittaBread","Name":"P","Price":2,"MealType":"MainCource"}],"Meals":[{"Id":"Meal1","Name":"M","Products":["Falafel"]}]}""" },
        { "a price of zero", """{"Ingredients":[{"Id":"PittaBread","Name":"P","Price":0,"MealType":"MainCource"}],"Meals":[{"Id":"Meal1","Name":"M","Products":["PittaBread"]}]}""" },
        { "Meal1 not first", """{"Ingredients":[{"Id":"PittaBread","Name":"P","Price":2,"MealType":"MainCource"}],"Meals":[{"Id":"Meal2","Name":"M","Products":["PittaBread"]},{"Id":"Meal1","Name":"M","Products":["PittaBread"]}]}""" },
    };

    [Theory]
    [MemberData(nameof(BadCatalogues))]
    public void ABadCatalogueIsReportedWithTheFileAndEntry(string name, string json)
    {
        // Parsing and checking sit in the same call, so the exception may come from either step as
        // long as it names the file and the entry.
        var e = Assert.Throws<ContentException>(() => MealCatalogue.Check(ContentJson.Parse<MealCatalogue>(MealCatalogue.FileName, json)));
        Assert.StartsWith("content/meals.json: ", e.Message);
        Assert.False(string.IsNullOrEmpty(e.Entry), name);
    }
}
