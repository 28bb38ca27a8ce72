using KebabShop.Game.Core;

namespace KebabShop.Game.Market;

public sealed class MarketController : CustomBehaviour
{
}
