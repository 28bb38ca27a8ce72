using KebabShop.Game.Market;

namespace KebabShop.Game.Scene;

// What the market builder takes from the other builders. It runs after them all: it binds every catalogue record
// (content/market.json, its "Object" name) to the scene object registered under that name here.
public sealed partial class SceneContext
{
    private readonly Dictionary<string, MarketProductObject> _marketObjects = new(StringComparer.Ordinal);

    /// <summary>The objects the market governs, by the name the catalogue gives them.</summary>
    public IReadOnlyDictionary<string, MarketProductObject> MarketObjects => _marketObjects;

    /// <summary>
    /// Registers a scene object that a market product shows or enables: the catalogue entry whose "Object" is that
    /// name governs it through IsSold.
    /// </summary>
    public void AddMarketObject(string name, MarketProductObject o)
    {
        if (!_marketObjects.TryAdd(name, o)) throw new InvalidOperationException($"market object \"{name}\" registered twice");
    }

    /// <summary>The market screen's card of each product, by product id (made with the market screen).</summary>
    internal Dictionary<string, MarketProduct> MarketCards { get; } = new(StringComparer.Ordinal);

    /// <summary>The market screen's pages, made with it, for the catalogue's set-up.</summary>
    internal List<MarketPage> MarketPages { get; } = new();
}
