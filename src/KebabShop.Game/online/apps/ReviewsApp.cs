using System.Globalization;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.UI;

namespace KebabShop.Game.Online.Apps;

/// <summary>
/// The reviews app: the shop's average rating with its stars and count, the arrival bonus the rating earns, and
/// the shop's pictures. A new rating lights a notice on the app's icon and shakes the tablet until the app opens.
/// </summary>
public sealed class ReviewsApp : CustomBehaviour
{
    public Image RateStarsFilling;
    public Text TextRate;
    public Text TextTotalRatedNumber;
    public Image ImageWarning;
    public Text TextSpawningRate;

    public UIAnimation AnimTextKebabShopName, AnimTextRateNumber, AnimTextTotalRatedNumber, AnimRateStars, AnimRateStarsFilling;
    public UIAnimation AnimImageShopMainEmpty, AnimImageShopFirstEmpty, AnimImageShopSecondEmpty, AnimImageShopThirdEmpty;
    public UIAnimation AnimImageShopMain, AnimImageShopFirst, AnimImageShopSecond, AnimImageShopThird;

    /// <summary>The bonuses last applied, in percentage points: walk-in and online arrival chances.</summary>
    public float InsideCustomerSpawnRate;
    public float OnlineCustomerSpawnRate;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        GameManager.RateController.OnCustomerRated += OnCustomerRated;
        GameManager.GameController.OnGameRestarted += OnGameRestarted;
    }

    protected override void OnRemove()
    {
        if (!ManagerAlive) return;
        if (GameManager.RateController != null) GameManager.RateController.OnCustomerRated -= OnCustomerRated;
        if (GameManager.GameController != null) GameManager.GameController.OnGameRestarted -= OnGameRestarted;
    }

    public void OnCustomerRated()
    {
        ImageWarning?.SceneObject.SetActive(true);
        GameManager.KitchenController.VibrateMiniPad();
        ApplySpawnEffect();
    }

    /// <summary>Takes the last rating bonus back and applies the one of the current average (online 5×, walk-in 2× the stars).</summary>
    public void ApplySpawnEffect()
    {
        GameManager.CustomerController.RemoveSpawnRateEffect(InsideCustomerSpawnRate);
        GameManager.OnlineCustomerController.RemoveOnlineSpawnRateEffect(OnlineCustomerSpawnRate);
        var rate = GameManager.RateController.ShopTotalRate;
        OnlineCustomerSpawnRate = 5f * rate;
        InsideCustomerSpawnRate = 2f * rate;
        GameManager.CustomerController.AddSpawnRateEffect(InsideCustomerSpawnRate);
        GameManager.OnlineCustomerController.AddOnlineSpawnRateEffect(OnlineCustomerSpawnRate);
    }

    /// <summary>The stored sums already hold the bonus of the current average; only remember it.</summary>
    public void OnGameRestarted()
    {
        var rate = GameManager.RateController.ShopTotalRate;
        OnlineCustomerSpawnRate = 5f * rate;
        InsideCustomerSpawnRate = 2f * rate;
    }

    public void Open()
    {
        RefreshTexts();
        Show(true);
        ImageWarning?.SceneObject.SetActive(false);
        GameManager.KitchenController.StopVibrateMiniPad();
    }

    public void Close() => Show(false);

    /// <summary>The rating with one decimal, the count in brackets, the two bonuses, and the stars filled by the average.</summary>
    public void RefreshTexts()
    {
        var rating = GameManager.RateController;
        var language = GameManager.LanguageController;
        var code = language.CurrentLanguage;
        var rate = rating.ShopTotalRate;
        if (TextRate != null) TextRate.Content = language.Number(rate, 1, code);
        if (TextTotalRatedNumber != null) TextTotalRatedNumber.Content = "(" + rating.ShopTotalRatedNumber.ToString(CultureInfo.InvariantCulture) + ")";
        if (TextSpawningRate != null)
            TextSpawningRate.Content = language.TranslateTo("Online Spawning Rate", code) + " " + Percent(language, OnlineCustomerSpawnRate) + "\n"
                + language.TranslateTo("Inside Spawning Rate", code) + " " + Percent(language, InsideCustomerSpawnRate);
        if (RateStarsFilling != null) RateStarsFilling.FillAmount = rate * 0.2f;
    }

    // "+21%" in the language's way of writing a percentage.
    private static string Percent(Localisation.LanguageController language, float points)
    {
        var number = points.ToString("f0", CultureInfo.InvariantCulture);
        return language.Compose("Percent", language.CurrentLanguage, number) ?? "+" + number + "%";
    }

    private void Show(bool show)
    {
        AnimTextKebabShopName.Run(show);
        AnimTextRateNumber.Run(show);
        AnimTextTotalRatedNumber.Run(show);
        AnimRateStars.Run(show);
        AnimRateStarsFilling.Run(show);
        AnimImageShopMainEmpty.Run(show);
        AnimImageShopFirstEmpty.Run(show);
        AnimImageShopSecondEmpty.Run(show);
        AnimImageShopThirdEmpty.Run(show);
        AnimImageShopMain.Run(show);
        AnimImageShopFirst.Run(show);
        AnimImageShopSecond.Run(show);
        AnimImageShopThird.Run(show);
    }
}
