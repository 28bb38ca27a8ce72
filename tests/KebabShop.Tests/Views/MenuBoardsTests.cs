/*
 * Checks that the menu boards mirror the meals the shop can make. MenuController changes the
 * available meals when ingredients are added or removed, and MenuBoards shows them in its slots,
 * turning pages when there are more meals than places. The tests change the menu, the language or
 * the view, step the host and then compare Shown, the written names and prices, or the alpha of
 * the boards' groups.
 */
using KebabShop.Engine.UI;
using KebabShop.Game.Customers;
using KebabShop.Game.Decorations;
using KebabShop.Game.Localisation;
using KebabShop.Tests.Game;

namespace KebabShop.Tests.Views;

public class MenuBoardsTests
{
    private static MenuBoards Boards(GameFixture g) => g.Host.Scene.Find("MenuBoards").GetComponent<MenuBoards>();

    /// <summary>What the boards show, left to right: each shown place's name and price.</summary>
    private static List<(string Name, string Price)> Written(MenuBoards boards)
    {
        // Boards and slots are walked in array order, which is what makes the result comparable as
        // a list. Hidden slots are skipped, so text left in them does not count.
        var seen = new List<(string, string)>();
        foreach (var board in boards.Boards)
            foreach (var slot in board.Slots)
                if (slot.Root.ActiveSelf) seen.Add((slot.Name.Content, slot.Price.Content));
        return seen;
    }

    [Fact]
    public void A_new_shop_shows_its_two_meals_with_names_icons_and_catalogue_prices_and_the_sign_on_the_empty_board()
    {
        using var g = new GameFixture();
        g.Host.Step();
        var boards = Boards(g);
        Assert.Equal([MealMenus.Meal1, MealMenus.Meal2], boards.Shown);
        Assert.Equal([("Chicken Doner Pitta", "5$"), ("Chicken Doner Plate", "3$")], Written(boards));
        Assert.All(boards.Boards.SelectMany(b => b.Slots).Where(s => s.Root.ActiveSelf), s => Assert.NotNull(s.Icon.Sprite));
        // The two meals leave only the third board empty, so it alone puts up its sign.
        Assert.Equal([false, false, true], boards.Boards.Select(b => b.EmptySign.ActiveSelf));
    }

    [Fact]
    public void An_ingredient_the_market_adds_puts_its_meals_on_the_boards_and_removing_it_takes_them_off()
    {
        using var g = new GameFixture();
        g.Host.Step();
        g.Manager.MenuController.AddIngredient(MealMenus.TortillaBread);
        g.Host.Step();
        // Adding one ingredient brings in one more meal, since the others it needs are already in
        // a new shop. Removing it below must bring back exactly the first two.
        Assert.Equal([MealMenus.Meal1, MealMenus.Meal2, MealMenus.Meal3], Boards(g).Shown);
        Assert.Contains(("Chicken Doner Wrap", "5$"), Written(Boards(g)));

        g.Manager.MenuController.RemoveIngredient(MealMenus.TortillaBread);
        g.Host.Step();
        Assert.Equal([MealMenus.Meal1, MealMenus.Meal2], Boards(g).Shown);
    }

    [Fact]
    public void The_names_follow_the_language()
    {
        using var g = new GameFixture();
        g.Host.Step();
        var language = g.Manager.LanguageController;
        language.ChangeLanguage(LanguageCode.French);
        g.Host.Step();
        var french = language.TranslateTo("Meal1", LanguageCode.French);
        // The expected name comes from the same translations the boards use, so a missing entry
        // could make both sides agree. These two checks rule out an empty name and the English
        // one.
        Assert.False(string.IsNullOrEmpty(french));
        Assert.NotEqual("Chicken Doner Pitta", french);
        Assert.Equal(french, Written(Boards(g))[0].Name);
    }

    [Fact]
    public void More_meals_than_places_fill_every_place_and_turn_pages_through_all_of_them()
    {
        using var g = new GameFixture();
        var menu = g.Manager.MenuController;
        foreach (var m in new[] { MealMenus.TortillaBread, MealMenus.BeefDoner, MealMenus.ChickenKebab, MealMenus.LampKebab, MealMenus.KofteKebab, MealMenus.SpecialKebab })
            menu.AddIngredient(m);
        g.Host.Step();
        var boards = Boards(g);
        var places = boards.Boards.Sum(b => b.Slots.Length);
        // Precondition of the test: paging happens only with more meals than slots. If the boards
        // gain places, more ingredients must be added above.
        Assert.True(menu.AvaliableMeals.Count > places);
        Assert.Equal(places, boards.Shown.Count);
        Assert.All(boards.Boards, b => Assert.False(b.EmptySign.ActiveSelf));

        var seen = new HashSet<MealMenus>(boards.Shown);
        // The set starts with the page on show and gains one look per wait, four in all. The final
        // check can therefore hold only while the meals number at most four times the places.
        for (var page = 0; page < 3; page++)
        {
            // The extra 0.1 seconds takes each wait past the moment the page turns.
            g.Host.StepSeconds(boards.PageSeconds + 0.1f);
            seen.UnionWith(boards.Shown);
        }
        Assert.True(menu.AvaliableMeals.All(seen.Contains), "every meal comes up on some page");
    }

    [Fact]
    public void The_boards_show_with_the_counter_only()
    {
        using var g = new GameFixture();
        g.Host.Step();
        var groups = Boards(g).SceneObject.Children.Select(c => c.GetComponent<DisplayGroup>()).ToArray();
        // Guards the checks below, because Assert.All passes on an empty list.
        Assert.Equal(3, groups.Length);
        Assert.All(groups, d => Assert.Equal(0f, d.Alpha)); // the shop front is up
        g.StartDay();
        // Gives the counter time to come fully into view, so that the alpha has reached 1 and is
        // not read halfway.
        g.Host.StepSeconds(2f);
        Assert.True(g.Manager.ViewController.StandView.IsActive);
        Assert.All(groups, d => Assert.Equal(1f, d.Alpha));
    }
}
