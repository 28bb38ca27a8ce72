namespace KebabShop.Game.Rewards;

/// <summary>The kinds of gift in the daily calendar; the currency gifts carry their usual amount as their value.</summary>
public enum DailyGiftType
{
    Cubby1 = 25,
    Cubby2 = 50,
    Cubby3 = 75,
    Cubby4 = 125,
    Cubby5 = 150,
    Cubby6 = 175,
    Capsule = 176,
}
