namespace KebabShop.Game.Market;

/// <summary>The market screen's pages a product card can lie on: three main pages, the decoration page's five sub-pages.</summary>
public enum MarketPageKind
{
    Kitchen,
    MiniPad,
    Items,
    Floors,
    Walls,
    Posters,
    Bags,
}
