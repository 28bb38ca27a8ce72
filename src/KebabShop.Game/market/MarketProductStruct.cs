using KebabShop.Engine.Rendering;
using KebabShop.Game.Customers;
using KebabShop.Game.Localisation;

namespace KebabShop.Game.Market;

/// <summary>
/// One product of the market: ownership, price, effects, the ingredient it adds to the menu, its icon, its card
/// and the scene object it governs. A plain record: the catalogue holds the records, each card its own copy.
/// </summary>
public struct MarketProductStruct
{
    /// <summary>Owned (bought, or the default of its group).</summary>
    public bool IsSold;
    /// <summary>In use: its scene object is shown. For an ordinary product it equals <see cref="IsSold"/>.</summary>
    public bool IsActive;
    /// <summary>One of several interchangeable products of the same type, of which one is in use at a time.</summary>
    public bool IsMultipleProduct;
    /// <summary>The default of such a group: owned and in use from the first start.</summary>
    public bool IsMultipleProductDefault;
    /// <summary>The stored key of the product's ownership.</summary>
    public string Id;
    public string Name;
    public LanguageWord[] TranslatedNames;
    public MealMenus Ingredient;
    public MarketProductType Type;
    public MarketProductObject Object;
    public MarketProduct MarketProduct;
    public Sprite SpriteIcon;
    public float Price;
    public int SpawninEffect;
    public int OnlineSpawninEffect;
    public int TimeEffect;
    public int PatientEffect;
    public int TipEffect;
}
