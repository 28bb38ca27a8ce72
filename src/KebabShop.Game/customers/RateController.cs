using KebabShop.Game.Core;

namespace KebabShop.Game.Customers;

/// <summary>The shop's rating: count, sum of stars and average, kept in the store; announced after every rating.</summary>
public sealed class RateController : CustomBehaviour
{
    public event Action OnCustomerRated;

    /// <summary>Average stars.</summary>
    public float ShopTotalRate
    {
        get => GameManager.Preferences.GetFloat(Constants.PLAYER_PREFS_TOTALRATE);
        set => GameManager.Preferences.SetFloat(Constants.PLAYER_PREFS_TOTALRATE, value);
    }

    /// <summary>Number of ratings.</summary>
    public float ShopTotalRatedNumber
    {
        get => GameManager.Preferences.GetFloat(Constants.PLAYER_PREFS_TOTALRATED_NUMBER);
        set => GameManager.Preferences.SetFloat(Constants.PLAYER_PREFS_TOTALRATED_NUMBER, value);
    }

    /// <summary>Sum of all stars.</summary>
    public float ShopTotalRatedPoint
    {
        get => GameManager.Preferences.GetFloat(Constants.PLAYER_PREFS_TOTALRATED_POINT);
        set => GameManager.Preferences.SetFloat(Constants.PLAYER_PREFS_TOTALRATED_POINT, value);
    }

    /// <summary>A walk-in customer's stars.</summary>
    public void RateShop(int rateAmount, Customer customer) => Rate(rateAmount);

    /// <summary>An online customer's stars.</summary>
    public void RateShop(int rateAmount, Online.OnlineCustomer onlineCustomer) => Rate(rateAmount);

    // The rating and what its announcement changes reach the store's file in one write.
    private void Rate(int rateAmount)
    {
        using var batch = GameManager.Preferences.Batch();
        ShopTotalRatedNumber += 1f;
        ShopTotalRatedPoint += rateAmount;
        ShopTotalRate = ShopTotalRatedPoint / ShopTotalRatedNumber;
        OnCustomerRated?.Invoke();
    }
}
