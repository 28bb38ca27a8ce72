namespace KebabShop.Game.Market;

/// <summary>The kinds of special event; each name is also the stored key of its free runs left.</summary>
public enum SpecialEventType
{
    BoomBox = 0,
}
