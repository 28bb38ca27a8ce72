using System.Globalization;
using System.Text;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.UI;
using KebabShop.Game.UI.Screens;

namespace KebabShop.Game.Market;

/// <summary>
/// A product's card on the market screen: name, icon, effects, the buy button with the price and, for
/// interchangeable decorations, the activate button. The card holds its own copy of the product's record.
/// </summary>
public sealed class MarketProduct : CustomBehaviour
{
    public const string Active = "Active";
    public const string InActive = "InActive";
    public const string Activated = "Activated";

    /// <summary>The effect labels in the order the effects text lists them (translation keys).</summary>
    public static readonly string[] EffectLabels = { "Inside Spawning", "Online Spawning", "Longer Day", "Customer Patient", "Increase Tip Amount" };

    /// <summary>The buy button; its first child is the text with the price.</summary>
    public Button ButtonBuy;
    public Button ButtonActiviate;
    public Text TextButtonActiviate;
    public Text TextName;
    public Text TextEffects;
    public Image ImageIcon;

    /// <summary>A tick on the card while the product is owned.</summary>
    public SceneObject OwnedBadge;
    public MarketProductStruct CurrentMarketProductStruct;
    public bool HasButtonBuyClicked;

    private bool _buttonsAttached;
    private Text _priceText;

    /// <summary>Attaches the two buttons (once, however often the card is set up) and takes a new buy press.</summary>
    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        if (!_buttonsAttached)
        {
            if (ButtonBuy != null) ButtonBuy.Clicked += ButtonBuyClicked;
            if (ButtonActiviate != null) ButtonActiviate.Clicked += ButtonActivateClicked;
            _buttonsAttached = true;
        }
        HasButtonBuyClicked = false;
    }

    /// <summary>Fills the card from a copy of the record: price, buttons, name, icon, activate text, effects.</summary>
    public void AssaignMealProduct(MarketProductStruct record)
    {
        CurrentMarketProductStruct = record;
        var price = PriceText;
        if (price != null) price.Content = PriceTextOf(record.Price);
        if (ButtonBuy != null) ButtonBuy.Interactable = !record.IsSold;
        var name = NameIn(record, GameManager.LanguageController.CurrentLanguage);
        if (name != null && TextName != null) TextName.Content = name;
        if (ImageIcon != null) ImageIcon.Sprite = record.SpriteIcon;
        SetActivateButton(record.IsActive);
        ShowButtons();
        AssaignEffects();
    }

    /// <summary>The product's name in a language, or null when it has none there.</summary>
    public static string NameIn(MarketProductStruct record, Localisation.LanguageCode language)
    {
        if (record.TranslatedNames == null) return null;
        foreach (var w in record.TranslatedNames)
            if (w.LanguageCode == language) return w.Word;
        return null;
    }

    /// <summary>Tells the scene object whether the product is owned and in use, and writes the effects text.</summary>
    private void AssaignEffects()
    {
        var r = CurrentMarketProductStruct;
        r.Object?.IsSold(r.IsSold && r.IsActive);
        if (TextEffects == null) return;
        var languages = GameManager.LanguageController;
        var key = (languages.CurrentLanguage, r.SpawninEffect, r.OnlineSpawninEffect, r.TimeEffect, r.PatientEffect, r.TipEffect);
        if (_effectsText == null || key != _effectsKey) (_effectsKey, _effectsText) = (key, EffectsText(r, languages));
        TextEffects.Content = _effectsText;
    }

    // The texts last written, made again only when what they show changes: the market sets every card up each day.
    private float _pricedAt = float.NaN;
    private string _priceWritten;
    private (Localisation.LanguageCode, int, int, int, int, int) _effectsKey;
    private string _effectsText;

    private string PriceTextOf(float price)
    {
        if (_priceWritten == null || !price.Equals(_pricedAt)) (_pricedAt, _priceWritten) = (price, price.ToString(CultureInfo.InvariantCulture));
        return _priceWritten;
    }

    /// <summary>
    /// One line per effect that is not 0, in a fixed order: the translated label, a space and the value as the
    /// language writes a percentage ("+5%", "+5 %", "+%5"; the "Percent" pattern, else " +" value "%"). The
    /// inside-spawning line has no line break in front; every other line starts with one.
    /// </summary>
    public static string EffectsText(MarketProductStruct r, Localisation.LanguageController languages)
    {
        var text = new StringBuilder();
        var language = languages.CurrentLanguage;
        void Line(int value, int label, bool breakFirst)
        {
            if (value == 0) return;
            if (breakFirst) text.Append('\n');
            var number = value.ToString(CultureInfo.InvariantCulture);
            text.Append(languages.TranslateTo(EffectLabels[label], language)).Append(' ')
                .Append(languages.Compose("Percent", language, number) ?? "+" + number + "%");
        }
        Line(r.SpawninEffect, 0, false);
        Line(r.OnlineSpawninEffect, 1, true);
        Line(r.TimeEffect, 2, true);
        Line(r.PatientEffect, 3, true);
        Line(r.TipEffect, 4, true);
        return text.ToString();
    }

    /// <summary>
    /// The first press after a set-up buys the product if the money allows (a shortfall under 1 passes); every
    /// later press is ignored until the market opens again.
    /// </summary>
    public void ButtonBuyClicked()
    {
        if (HasButtonBuyClicked) return;
        HasButtonBuyClicked = true;
        CurrentMarketProductStruct.IsSold = true;
        var money = GameManager.MoneyController;
        var price = CurrentMarketProductStruct.Price;
        if ((int)MathF.Truncate(money.TotalMoney - price) < 0)
        {
            (GameManager.UIManager.GetPanel(UIPanels.CautionPanel) as CautionPanel)?.ShowUP(false);
            Audio?.PlayClip("buyingupgradesfailed");
            return;
        }
        money.Book(-price); // a purchase is a booking of the shop's money
        var multiple = CurrentMarketProductStruct.IsMultipleProduct;
        GameManager.Preferences.SetString(CurrentMarketProductStruct.Id, multiple ? InActive : Active);
        CurrentMarketProductStruct.IsSold = true;
        OwnedBadge?.SetActive(true);
        if (multiple)
        {
            ButtonBuy?.SceneObject.SetActive(false);
            ButtonActiviate?.SceneObject.SetActive(true);
        }
        else
        {
            CurrentMarketProductStruct.IsActive = true;
            if (ButtonBuy != null) ButtonBuy.Interactable = false;
            CurrentMarketProductStruct.Object?.IsSold(true);
        }
        AddEffect();
        if (CurrentMarketProductStruct.Ingredient != Customers.MealMenus.None)
            GameManager.MenuController.AddIngredient(CurrentMarketProductStruct.Ingredient);
        Audio?.PlayClip("buyingupgrades");
        Achievements();
    }

    /// <summary>Applies the product's effects once, at its purchase.</summary>
    public void AddEffect()
    {
        var r = CurrentMarketProductStruct;
        var customers = GameManager.CustomerController;
        customers.AddSpawnRateEffect(r.SpawninEffect);
        customers.AddTipRateEffect(r.TipEffect);
        customers.AddPatientRateEffect(r.PatientEffect);
        GameManager.OnlineCustomerController.AddOnlineSpawnRateEffect(r.OnlineSpawninEffect);
        GameManager.MarketController.AddMemoryEffects(r.TimeEffect, r.PatientEffect);
    }

    /// <summary>Takes the product's effects back (nothing in the game calls it).</summary>
    public void SubEffect()
    {
        var r = CurrentMarketProductStruct;
        var customers = GameManager.CustomerController;
        customers.RemoveSpawnRateEffect(r.SpawninEffect);
        GameManager.OnlineCustomerController.RemoveOnlineSpawnRateEffect(r.OnlineSpawninEffect);
        GameManager.MarketController.AddMemoryEffects(-r.TimeEffect, -r.PatientEffect);
        customers.CustomerPatienceTime = customers.CustomerPatienceTime - r.PatientEffect;
        customers.CustomerTipScale = customers.CustomerTipScale - r.TipEffect;
    }

    /// <summary>Puts the product in use (stored "Active") or out of use (stored "InActive" when owned).</summary>
    public void SetActiveProduct(bool IsActive)
    {
        var store = GameManager.Preferences;
        if (IsActive) store.SetString(CurrentMarketProductStruct.Id, Active);
        else if (store.HasKey(CurrentMarketProductStruct.Id)) store.SetString(CurrentMarketProductStruct.Id, InActive);
        CurrentMarketProductStruct.IsActive = IsActive;
        CurrentMarketProductStruct.Object?.IsSold(IsActive);
        SetActivateButton(IsActive);
    }

    /// <summary>Puts this alternative in use and every other of its group out of use.</summary>
    public void ButtonActivateClicked()
    {
        SetActiveProduct(true);
        GameManager.MarketController.SetActivityOfMultipleProducts(CurrentMarketProductStruct.Type, CurrentMarketProductStruct);
        Audio?.PlayClip("defaultbutton");
    }

    private void SetActivateButton(bool isActive)
    {
        if (TextButtonActiviate != null)
            TextButtonActiviate.Content = GameManager.LanguageController.TranslateTo(isActive ? Activated : Active, GameManager.LanguageController.CurrentLanguage);
        if (ButtonActiviate != null) ButtonActiviate.Interactable = !isActive;
    }

    // A multiple product shows its buy button until it is owned, then its activate button in the same place (so the
    // activate button is never in reach before the purchase); any other product shows only its buy button.
    private void ShowButtons()
    {
        var r = CurrentMarketProductStruct;
        OwnedBadge?.SetActive(r.IsSold);
        ButtonBuy?.SceneObject.SetActive(!r.IsMultipleProduct || !r.IsSold);
        ButtonActiviate?.SceneObject.SetActive(r.IsMultipleProduct && r.IsSold);
    }

    private Text PriceText
    {
        get
        {
            if (_priceText == null && ButtonBuy != null && ButtonBuy.SceneObject.Children.Count > 0)
                _priceText = ButtonBuy.SceneObject.Children[0].GetComponent<Text>();
            return _priceText;
        }
    }

    // The purchase's achievements: any first purchase, and the first floor, wall, online system and game box.
    private void Achievements()
    {
        var achievements = GameManager.AchievementController;
        achievements.ApplyAchievement(AchievementType.FirstPurchasedItem);
        switch (CurrentMarketProductStruct.Type)
        {
            case MarketProductType.GameBox: achievements.ApplyAchievement(AchievementType.FirstPurchasedGameBox); break;
            case MarketProductType.Floors: achievements.ApplyAchievement(AchievementType.FirstPurchasedFloor); break;
            case MarketProductType.Walls: achievements.ApplyAchievement(AchievementType.FirstPurchasedWall); break;
            case MarketProductType.OnlineOrderApp: achievements.ApplyAchievement(AchievementType.FirstPurchasedOnlineSystem); break;
        }
    }
}
