using System.Globalization;
using KebabShop.Engine.Input;
using KebabShop.Engine.Rendering;
using KebabShop.Game.Core;
using KebabShop.Game.Customers;
using KebabShop.Game.UI;

namespace KebabShop.Game.Kitchen;

/// <summary>A printed order receipt in the kitchen; pressing it opens the receipt panel with the order and its prices.</summary>
public sealed class Receipt : CustomBehaviour, IPointerPressedHandler
{
    public OrderController.OrderStruct CurrentOrder;
    public bool IsOnlineOrder { get; set; }
    public int CurrentSlotId { get; set; }

    /// <summary>An online order's receipt shows its customer's picture, as the card on the tablet does.</summary>
    public SpriteRenderer CustomerStamp;

    /// <summary>As the template makes it: no order, no slot, no picture, at its parent's place.</summary>
    internal void Blank()
    {
        CurrentOrder = default;
        IsOnlineOrder = false;
        CurrentSlotId = 0;
        Transform.LocalPosition = System.Numerics.Vector3.Zero;
        ShowCustomer(null);
    }

    public void ShowCustomer(Sprite picture)
    {
        if (CustomerStamp == null) return;
        CustomerStamp.Sprite = picture;
        CustomerStamp.SceneObject.SetActive(picture != null);
    }

    public void OnPointerPressed(PointerEventData e) => ShowOnPanel();

    /// <summary>Fills the receipt panel from the order and shows it.</summary>
    public void ShowOnPanel()
    {
        var panel = GameManager.UIManager.GetPanel(UIPanels.ReceiptPanel) as ReceiptPanel;
        var meals = GameManager.MealController;
        var language = GameManager.LanguageController;
        var mainPrice = meals.GetTotalPriceOfMeal(CurrentOrder.Meal);
        var total = meals.GetTotalPriceOfOrder(CurrentOrder);
        var extras = new List<string>();
        var extrasPrice = 0f;
        AppendExtras(CurrentOrder.Drinks, extras, ref extrasPrice);
        AppendExtras(CurrentOrder.Sauces, extras, ref extrasPrice);
        AppendExtras(CurrentOrder.Salads, extras, ref extrasPrice);
        var main = language.TranslateTo(EnumNames<MealMenus>.Of(CurrentOrder.Meal.MealMenu), language.CurrentLanguage);
        // The extras listed the language's way ("Soda, Water", "汽水、矿泉水"), without a comma after the last.
        var extrasText = language.List(extras, language.CurrentLanguage, lastWithAnd: false);
        panel?.ShowReceipt(main, mainPrice.ToString(CultureInfo.InvariantCulture), extrasText,
            extrasPrice.ToString(CultureInfo.InvariantCulture), total.ToString(CultureInfo.InvariantCulture));
        Audio?.PlayClip("defaultbutton2");
    }

    private void AppendExtras(List<MealController.Meal> list, List<string> names, ref float price)
    {
        if (list == null) return;
        var language = GameManager.LanguageController;
        foreach (var meal in list)
        {
            names.Add(language.TranslateTo(EnumNames<MealMenus>.Of(meal.MealMenu), language.CurrentLanguage));
            if (meal.MealProducts != null && meal.MealProducts.Length > 0) price += meal.MealProducts[0].Price;
        }
    }
}
