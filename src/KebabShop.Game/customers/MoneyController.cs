using KebabShop.Game.Core;

namespace KebabShop.Game.Customers;

/// <summary>The shop's stored money and the day's earned, spent and tip figures (the figures come with the customers).</summary>
public sealed class MoneyController : CustomBehaviour
{
    public float TotalEarnedMoneyDaily { get; set; }
    public float TotalSpendMoneyDaily { get; set; }
    public float TotalEarnedTipDaily { get; set; }
}
