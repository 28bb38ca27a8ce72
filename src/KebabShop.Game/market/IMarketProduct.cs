namespace KebabShop.Game.Market;

/// <summary>A scene object the market switches with the ownership of its product.</summary>
public interface IMarketProduct
{
    void IsSold(bool IsSold);
}
