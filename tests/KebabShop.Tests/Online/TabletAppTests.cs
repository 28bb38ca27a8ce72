/*
 * Covers the apps inside the tablet: reviews, menu, online-order totals, achievements and
 * settings, plus the date text they show. The usual path is to put the game into a known state
 * through its controllers, open the tablet, click the app's icon and read the widgets. Some labels
 * are only brought up to date when an app opens or RefreshData runs, so the order of changing
 * state, refreshing and reading matters. Values kept between sessions are checked in the game's
 * store as well as on the screen.
 */
using KebabShop.Engine.Mathematics;
using KebabShop.Game.Core;
using KebabShop.Game.Customers;
using KebabShop.Game.Market;
using KebabShop.Game.Online;

namespace KebabShop.Tests.Online;

public class TabletAppTests
{
    [Fact]
    public void TheReviewsShowTheAverageItsStarsAndTheArrivalBonusOfTheLatestRatingOnly()
    {
        // The figures follow from the average: online arrivals gain 5 % per star and inside
        // arrivals 2 %. An average of 3 gives 15, and 3 and 5 average to 4, giving 20 and 8. The
        // second rating replaces the first bonus, since adding them would give 35.
        var t = new TabletFixture();
        var rate = t.M.RateController;
        rate.RateShop(3, (Customer)null);
        Assert.Equal(15f, t.Game.Store.GetFloat(Constants.ONLINE_SPAWN_RATE_EFFECT_KEY), 3);
        rate.RateShop(5, (Customer)null); // the average is now 4.0
        Assert.Equal(20f, t.Game.Store.GetFloat(Constants.ONLINE_SPAWN_RATE_EFFECT_KEY), 3);
        Assert.Equal(8f, t.Game.Store.GetFloat(Constants.SPAWN_RATE_EFFECT_KEY), 3);

        // The three fields are set by hand and must agree: 21 points over 5 ratings is 4.2. From
        // that come 4.2 x 5 = 21 %, 4.2 x 2 = 8.4 shown as 8 %, and a star filling of 4.2 / 5 =
        // 0.84.
        rate.ShopTotalRatedNumber = 5;
        rate.ShopTotalRatedPoint = 21;
        rate.ShopTotalRate = 4.2f;
        t.Panel.ReviewsApp.OnGameRestarted(); // the bonus of the average the store now holds
        t.OpenTablet();
        t.Click(t.Panel.ButtonReviews);
        var app = t.Panel.ReviewsApp;
        Assert.Equal("4.2", app.TextRate.Content);
        Assert.Equal("(5)", app.TextTotalRatedNumber.Content);
        Assert.Equal("Online Spawning Rate +21%\nInside Spawning Rate +8%", app.TextSpawningRate.Content);
        Assert.Equal(0.84f, app.RateStarsFilling.FillAmount, 3);
    }

    [Fact]
    public void TheMenuWrapsRoundBothWaysAndListsNoDessert()
    {
        var t = new TabletFixture();
        var meals = t.M.MealController;
        // the last meal of the catalogue gets a dessert among its products
        var all = (MealController.Meal[])meals.Meals.Clone();
        var lastMeal = Array.FindLastIndex(all, m => m.MealMenu == MealMenus.Meal20);
        // The added product has the id of a soda but the type of a dessert. Searching the three
        // columns for the translated soda name then shows whether its type keeps it off the page.
        var products = new List<MealController.MealProduct>(all[lastMeal].MealProducts)
        {
            new() { Id = MealMenus.Soda, MealType = MealType.Desert, Name = "Baklava", Price = 2 },
        };
        all[lastMeal].MealProducts = products.ToArray();
        meals.Meals = all;
        // Counted after the catalogue was replaced, because the wrapped index is compared with the
        // list the menu now pages through.
        var count = meals.GetMeals().Count;

        t.OpenTablet();
        t.Click(t.Panel.ButtonMenu);
        var menu = t.Panel.MenuApp;
        Assert.Equal(0, menu.CurrentMealIndex);
        t.Click(menu.ButtonPrevious);
        Assert.Equal(count - 1, menu.CurrentMealIndex);
        Assert.Equal(t.M.LanguageController.TranslateTo("Meal20", t.M.LanguageController.CurrentLanguage), menu.TextMealName.Content);
        Assert.DoesNotContain(t.M.LanguageController.TranslateTo("Soda", t.M.LanguageController.CurrentLanguage), menu.TextIngredientsDrink.Content + menu.TextIngredients.Content + menu.TextIngredientsSauce.Content);
        Assert.StartsWith("**", menu.TextIngredients.Content);
        // A second marker after a line break proves that at least two ingredients are listed, each
        // on its own line.
        Assert.Contains("\n**", menu.TextIngredients.Content);
        Assert.True(menu.TextIngredientsDrinkNone.Enabled); // an empty column shows a dash
        Assert.False(menu.TextIngredientsNone.Enabled);
        t.Click(menu.ButtonNext);
        Assert.Equal(0, menu.CurrentMealIndex);
    }

    [Fact]
    public void TheOnlineTotalsCountTheDaysAcceptedOrdersAndStartAgainEachDay()
    {
        var t = new TabletFixture();
        var app = t.Panel.OnlineOrderApp;
        // Builds an order with one product and no extras, so its total is exactly the given price
        // and the two orders must add up to 12 + 8 = 20.
        OrderController.OrderStruct Priced(int price) => new()
        {
            Meal = new MealController.Meal { MealMenu = MealMenus.Meal1, MealProducts = [new MealController.MealProduct { Price = price }] },
            Drinks = new(), Sauces = new(), Salads = new(),
        };
        app.OrderTaken(Priced(12));
        app.OrderTaken(Priced(8));
        Assert.Equal("2", app.TextTotalOrderNumber.Content);
        Assert.Equal("20", app.TextTotalEarnedMoney.Content);
        t.M.TimeController.Hour = 9;
        t.M.TimeController.Minute = 5;
        // The order totals above changed without a refresh, but the clock and date labels are read
        // only after this call. Minutes are not padded with a zero, so five past nine reads 9:5.
        app.RefreshData();
        Assert.Equal("9:5", app.TextTime.Content);
        Assert.Equal(TabletDates.DayName(t.M.DayController.GetCurrentDate(), t.M.LanguageController.CurrentLanguage), app.TextDateDay.Content);
        // Starting a day clears the counts, and the refresh after it brings the zeros to the
        // labels.
        t.M.TimeController.StartDay();
        app.RefreshData();
        Assert.Equal("0", app.TextTotalOrderNumber.Content);
        Assert.Equal("0", app.TextTotalEarnedMoney.Content);
    }

    /// <summary>
    /// The weekday goes together with the comma or space that joined it, whether it stood first,
    /// last or without any separator. A pattern without a weekday comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("dddd, d MMMM yyyy", "d MMMM yyyy")]
    [InlineData("d MMMM yyyy dddd", "d MMMM yyyy")]
    [InlineData("yyyy年M月d日dddd", "yyyy年M月d日")]
    [InlineData("MMMM d, yyyy", "MMMM d, yyyy")]
    public void TheDateLeavesItsWeekdayToTheLineAbove(string pattern, string expected) =>
        Assert.Equal(expected, TabletDates.WithoutWeekday(pattern));

    [Fact]
    public void AnEarnedAchievementIsClaimedOnceFromItsRow()
    {
        var t = new TabletFixture();
        var rows = t.M.AchievementController.AchievementObjects;
        // MAX closes the enum, so its number equals the count of achievements, and there must be
        // one row for each.
        Assert.Equal((int)AchievementType.MAX, rows.Length);
        var row = Array.Find(rows, r => r.CurrentAchievementType == AchievementType.FirstGrilledMeat)!;
        Assert.False(row.ButtonClaim.Interactable);
        t.M.AchievementController.ApplyAchievement(AchievementType.FirstGrilledMeat);
        Assert.True(row.ButtonClaim.Interactable);
        Assert.Equal("Claim", row.TextButtonClaim.Content);

        t.OpenTablet();
        t.Click(t.Panel.ButtonAchivements);
        var app = t.Panel.AchievementApp;
        // Integer division turns the row's index into its page: with 4 rows a page, index 9 would
        // be on page 2. The loop turns pages until that one shows, because a row on a hidden page
        // cannot be clicked.
        var index = Array.IndexOf(rows, row);
        while (app.CurrentPage != index / app.RowsPerPage) t.Click(app.ButtonNextPage);
        Assert.True(row.SceneObject.ActiveInHierarchy);
        t.Click(row.ButtonClaim);
        Assert.Equal(1, t.Game.Store.GetInt("FirstGrilledMeat"));
        Assert.Equal("Claimed", row.TextButtonClaim.Content);
        Assert.False(row.ButtonClaim.Interactable);
        Assert.Same(row.SpriteCollectedAchievement, row.ImageAchievementIcon.Sprite);
        Assert.Equal(row.ColourDeactiveBoard, row.ImageBackgroundBoard.Color);
        // Earning it a second time must not put the stored claim back to unclaimed.
        t.M.AchievementController.ApplyAchievement(AchievementType.FirstGrilledMeat);
        Assert.Equal(1, t.Game.Store.GetInt("FirstGrilledMeat"));
    }

    [Fact]
    public void TheVibrationSwitchIsStoredAndShowsTheStoredValueWhenOpened()
    {
        var t = new TabletFixture().OpenTablet();
        t.Click(t.Panel.ButtonSettings);
        var toggle = t.Panel.SettingsApp.ToggleVibrationSound;
        Assert.False(toggle.IsOn);
        t.Click(toggle);
        Assert.Equal(1, t.Game.Store.GetInt(Constants.PLAYER_PREFS_VIBRATIONSOUND));
        t.Click(t.Panel.ButtonGoBack);
        // The store is emptied behind the app's back while the switch is still on in memory. It
        // can only show off afterwards if opening the settings reads the store again.
        t.Game.Store.DeleteAll();
        t.Click(t.Panel.ButtonSettings);
        Assert.False(toggle.IsOn);
    }
}
