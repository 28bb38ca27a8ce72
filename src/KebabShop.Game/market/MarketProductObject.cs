using KebabShop.Game.Core;

namespace KebabShop.Game.Market;

/// <summary>A scene object that exists in the shop only while its market product is owned.</summary>
public class MarketProductObject : CustomBehaviour, IMarketProduct
{
    /// <summary>Switches the object on when sold and off otherwise (not drawn, not hit, not stepped).</summary>
    public virtual void IsSold(bool IsSold) => SceneObject.SetActive(IsSold);
}
