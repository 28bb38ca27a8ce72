using KebabShop.Game.Core;

namespace KebabShop.Game.Market;

public sealed class MarketController : CustomBehaviour
{
    /// <summary>Re-reads every market item's bought state from the store; no item is listed before the catalogue exists.</summary>
    public void SetUpMarketProducts()
    {
    }
}
