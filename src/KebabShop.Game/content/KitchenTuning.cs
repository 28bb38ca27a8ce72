namespace KebabShop.Game.Content;

/// <summary>
/// The values that make the kitchen play well, from the "Kitchen" entry of content/tuning.json: stock sizes,
/// refill and cooking times in seconds, the board's speed and the drop radii in world units.
/// </summary>
public sealed class KitchenTuning
{
    public required int BreadPortions;
    public required int DonerPortions;
    public required int SaladPortions;
    public required int MeatPortions;
    public required int DrinkPortions;
    public required int SaucePortions;

    public required float BreadRefillSeconds;
    public required float DonerRefillSeconds;
    public required float SaladRefillSeconds;
    public required float TrayRefillSeconds;
    public required float FridgeRefillSeconds;

    /// <summary>Holding time to fill one sauce pot.</summary>
    public required float SaucePotSeconds;

    public required float BoardMoveSpeed;
    public required float BoardRefDistance;
    public required float BinRefDistance;
    public required float GrillRefDistance;
    public required float CookingMeatTime;
    public required float OverCookingMeatTime;

    /// <summary>A sauce machine's refill time: its gauge drops 1/time per pot, so time = portions keeps the gauge true.</summary>
    public float SauceRefillSeconds => SaucePortions;

    /// <summary>Every value must be above 0; the first that is not names itself.</summary>
    public void Check(string file)
    {
        (string Name, float Value)[] values =
        {
            (nameof(BreadPortions), BreadPortions), (nameof(DonerPortions), DonerPortions),
            (nameof(SaladPortions), SaladPortions), (nameof(MeatPortions), MeatPortions),
            (nameof(DrinkPortions), DrinkPortions), (nameof(SaucePortions), SaucePortions),
            (nameof(BreadRefillSeconds), BreadRefillSeconds), (nameof(DonerRefillSeconds), DonerRefillSeconds),
            (nameof(SaladRefillSeconds), SaladRefillSeconds), (nameof(TrayRefillSeconds), TrayRefillSeconds),
            (nameof(FridgeRefillSeconds), FridgeRefillSeconds), (nameof(SaucePotSeconds), SaucePotSeconds),
            (nameof(BoardMoveSpeed), BoardMoveSpeed), (nameof(BoardRefDistance), BoardRefDistance),
            (nameof(BinRefDistance), BinRefDistance), (nameof(GrillRefDistance), GrillRefDistance),
            (nameof(CookingMeatTime), CookingMeatTime), (nameof(OverCookingMeatTime), OverCookingMeatTime),
        };
        foreach (var (name, value) in values)
            if (!(value > 0f)) throw new ContentException(file, "Kitchen." + name, "must be above 0");
    }
}
