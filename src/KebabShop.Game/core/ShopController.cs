namespace KebabShop.Game.Core;

/// <summary>Opens and shuts the shop and holds the daily rent.</summary>
public sealed class ShopController : CustomBehaviour
{
    public float DailyRentPrice = 20f;
}
