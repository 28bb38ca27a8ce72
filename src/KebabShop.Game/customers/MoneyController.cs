using KebabShop.Game.Core;

namespace KebabShop.Game.Customers;

/// <summary>The shop's stored money and the day's earned, spent and tip figures (the figures come with the customers).</summary>
public sealed class MoneyController : CustomBehaviour
{
    /// <summary>The shop's money in dollars, read from and written to the store at once.</summary>
    public float TotalMoney
    {
        get => GameManager.Preferences.GetFloat(Constants.PLAYER_PREFS_TOTALMONEY);
        set => GameManager.Preferences.SetFloat(Constants.PLAYER_PREFS_TOTALMONEY, value);
    }

    public float TotalEarnedMoneyDaily { get; set; }
    public float TotalSpendMoneyDaily { get; set; }
    public float TotalEarnedTipDaily { get; set; }
}
