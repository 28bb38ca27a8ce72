using KebabShop.Game.UI;

namespace KebabShop.Game.Market;

/// <summary>The after-day offer dialog; until the market catalogue exists there is never a product to offer.</summary>
public sealed class OfferPanel : UIPanel
{
    /// <summary>Whether a market product is waiting to be offered; false while there are no offers.</summary>
    public bool IsThereAnyProductToShow() => false;
}
