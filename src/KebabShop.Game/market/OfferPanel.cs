using System.Globalization;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.UI;

namespace KebabShop.Game.Market;

/// <summary>
/// The offer after a day: when the shop can afford a product it does not own yet, one of them is proposed at
/// random, to buy at once (its card's buy rules hold, then the market opens) or to decline.
/// </summary>
public sealed class OfferPanel : UIPanel
{
    public UIAnimation AnimButtonNotNow;
    public UIAnimation AnimButtonBuy;
    public UIAnimation AnimTextFoodName;
    public UIAnimation AnimTextPrice;
    public Button ButtonNotNow;
    public Button ButtonBuy;
    public Image ImageFood;
    public UIImageFitterIn FoodImageBoundingBox;
    public Text TextFoodName;
    public Text TextPrice;
    public MarketProductStruct CurrentMarketProduct;

    private readonly List<int> _candidates = new();

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        if (ButtonNotNow != null) ButtonNotNow.Clicked += ButtonNotNowClicked;
        if (ButtonBuy != null) ButtonBuy.Clicked += ButtonBuyClicked;
    }

    /// <summary>True when some product not owned (as of the last catalogue set-up) costs strictly less than the money.</summary>
    public bool IsThereAnyProductToShow()
    {
        FindCandidates();
        return _candidates.Count > 0;
    }

    private void FindCandidates()
    {
        _candidates.Clear();
        var money = GameManager.MoneyController.TotalMoney;
        var records = GameManager.MarketController.MarketProductStructs;
        for (var i = 0; i < records.Length; i++)
            if (records[i].Price < money && !records[i].IsSold) _candidates.Add(i);
    }

    public override void AnimationalShow(UIEntranceAnimationType kind)
    {
        base.AnimationalShow(kind);
        PickRandomProduct();
        AnimButtonNotNow?.StartAnimation();
        AnimButtonBuy?.StartAnimation();
        AnimTextFoodName?.StartAnimation();
        AnimTextPrice?.StartAnimation();
    }

    public override void AnimationalHide(UIExitAnimationType kind)
    {
        base.AnimationalHide(kind);
        AnimButtonNotNow?.StartReverseAnimation();
        AnimButtonBuy?.StartReverseAnimation();
        AnimTextFoodName?.StartReverseAnimation();
        AnimTextPrice?.StartReverseAnimation();
    }

    /// <summary>Draws one candidate and fills the screen: its icon fitted in the box, "Let's Buy" and its name, its price.</summary>
    private void PickRandomProduct()
    {
        FindCandidates();
        if (_candidates.Count == 0) return;
        CurrentMarketProduct = GameManager.MarketController.MarketProductStructs[_candidates[Scene.Random.Range(0, _candidates.Count)]];
        if (ImageFood != null)
        {
            ImageFood.Sprite = CurrentMarketProduct.SpriteIcon;
            FoodImageBoundingBox?.FitItIn();
        }
        var languages = GameManager.LanguageController;
        if (TextFoodName != null) TextFoodName.Content = OfferLine(CurrentMarketProduct, languages);
        if (TextPrice != null) TextPrice.Content = "$" + CurrentMarketProduct.Price.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>"Let's Buy" and the product's name, the name where the language puts it ("Domates alalım mı?", "买下番茄吧！").</summary>
    public static string OfferLine(MarketProductStruct product, Localisation.LanguageController languages)
    {
        var language = languages.CurrentLanguage;
        var name = MarketProduct.NameIn(product, language) ?? product.Name;
        return languages.Compose("Let's Buy", language, name) ?? languages.TranslateTo("Let's Buy", language) + " " + name;
    }

    public void ButtonNotNowClicked()
    {
        Audio?.PlayClip("button");
        AnimationalHide(UIExitAnimationType.ScaleDown);
    }

    /// <summary>Presses the offered product's buy button, with all of its rules, then opens the market.</summary>
    public void ButtonBuyClicked()
    {
        Audio?.PlayClip("button");
        AnimationalHide(UIExitAnimationType.ScaleDown);
        CurrentMarketProduct.MarketProduct?.ButtonBuyClicked();
        GameManager.UIManager.ShowPanel(UIPanels.MarketPanel);
    }
}
