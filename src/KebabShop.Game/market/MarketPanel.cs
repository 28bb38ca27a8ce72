using KebabShop.Game.UI;

namespace KebabShop.Game.Market;

/// <summary>The market screen (a plain panel); its shelves and tabs arrive with the market catalogue.</summary>
public sealed class MarketPanel : UIPanel
{
}
