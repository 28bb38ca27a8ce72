using System.Globalization;
using System.Text;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.Customers;
using KebabShop.Game.UI;

namespace KebabShop.Game.Online.Apps;

/// <summary>
/// The menu app: one page per meal of the catalogue with its picture, name, price and ingredients in three columns
/// (main, drinks, sauces); next and previous wrap round.
/// </summary>
public sealed class MenuApp : CustomBehaviour
{
    public Button ButtonNext;
    public Button ButtonPrevious;
    public Image ImageIconMeal;
    public Text TextMealName;
    public Text TextIngredients;
    public Text TextIngredientsDrink;
    public Text TextIngredientsSauce;

    /// <summary>The meal's price, and the dash each column shows while it lists nothing.</summary>
    public Text TextMealPrice;
    public Text TextIngredientsNone, TextIngredientsDrinkNone, TextIngredientsSauceNone;

    public UIAnimation AnimButtonNext, AnimButtonPrevious, AnimImageIconMeal, AnimTextMealName, AnimTextIngredientsHeader;
    public UIAnimation AnimTextIngredients, AnimTextIngredientsDrink, AnimTextIngredientsSauce;

    public int CurrentMealIndex;

    // The catalogue's meals, read again on every page turn (the catalogue is the market's to grow).
    private List<MealController.Meal> _meals = new();
    private readonly StringBuilder _main = new(), _drinks = new(), _sauces = new();

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        CurrentMealIndex = 0;
        LoadData();
        if (ButtonNext != null) ButtonNext.Clicked += ButtonNextClicked;
        if (ButtonPrevious != null) ButtonPrevious.Clicked += ButtonPreviousClicked;
    }

    public void ButtonNextClicked()
    {
        Audio?.PlayClip("defaultbutton");
        _meals = GameManager.MealController.GetMeals();
        CurrentMealIndex = CurrentMealIndex + 1 >= _meals.Count ? 0 : CurrentMealIndex + 1;
        LoadData();
    }

    public void ButtonPreviousClicked()
    {
        Audio?.PlayClip("defaultbutton");
        _meals = GameManager.MealController.GetMeals();
        CurrentMealIndex = CurrentMealIndex - 1 < 0 ? Math.Max(0, _meals.Count - 1) : CurrentMealIndex - 1;
        LoadData();
    }

    /// <summary>The current meal's page: translated names, main products, drinks and sauces in their columns; desserts nowhere.</summary>
    public void LoadData()
    {
        if (_meals.Count == 0) _meals = GameManager.MealController.GetMeals();
        if (_meals.Count == 0) return;
        var meal = _meals[Math.Clamp(CurrentMealIndex, 0, _meals.Count - 1)];
        var language = GameManager.LanguageController;
        if (TextMealName != null) TextMealName.Content = language.TranslateTo(EnumNames<MealMenus>.Of(meal.MealMenu), language.CurrentLanguage);
        if (ImageIconMeal != null) ImageIconMeal.Sprite = meal.MealIcon;
        if (TextMealPrice != null) TextMealPrice.Content = GameManager.MealController.GetTotalPriceOfMeal(meal).ToString(CultureInfo.InvariantCulture) + "$";
        _main.Clear();
        _drinks.Clear();
        _sauces.Clear();
        if (meal.MealProducts != null)
            foreach (var product in meal.MealProducts)
            {
                var column = product.MealType switch
                {
                    MealType.MainCource => _main,
                    MealType.Sauce => _sauces,
                    MealType.Drink => _drinks,
                    _ => null,
                };
                if (column == null) continue;
                column.Append(column.Length == 0 ? "**" : "\n**").Append(language.TranslateTo(EnumNames<MealMenus>.Of(product.Id), language.CurrentLanguage));
            }
        Fill(TextIngredients, TextIngredientsNone, _main);
        Fill(TextIngredientsDrink, TextIngredientsDrinkNone, _drinks);
        Fill(TextIngredientsSauce, TextIngredientsSauceNone, _sauces);
    }

    private static void Fill(Text text, Text none, StringBuilder entries)
    {
        if (text != null) text.Content = entries.ToString();
        if (none != null) none.Enabled = entries.Length == 0;
    }

    /// <summary>Shows the page, written again in case the language changed since it was filled.</summary>
    public void StartAnimations()
    {
        _meals = GameManager.MealController.GetMeals();
        LoadData();
        Show(true);
    }

    public void StartReverseAnimations() => Show(false);

    private void Show(bool show)
    {
        AnimButtonNext.Run(show);
        AnimButtonPrevious.Run(show);
        AnimImageIconMeal.Run(show);
        AnimTextMealName.Run(show);
        AnimTextIngredientsHeader.Run(show);
        AnimTextIngredients.Run(show);
        AnimTextIngredientsDrink.Run(show);
        AnimTextIngredientsSauce.Run(show);
    }
}
