namespace KebabShop.Game.Content;

/// <summary>
/// The difficulty start values, the daily rent and the kitchen's values, from content/tuning.json. Every entry must be
/// there: a missing one stops the start naming it.
/// </summary>
public sealed class Tuning
{
    public const string FileName = "tuning.json";

    public required float DayTimeByRealTimeMinute;
    public required float ClockBasedOnRealTimeByMinutes;
    public required float DailyRentPrice;
    /// <summary>The rent of day 1 and of day 2, lower while the player learns; from day 3 <see cref="DailyRentPrice"/>.</summary>
    public required float DailyRentPriceFirstDay;
    public required float DailyRentPriceSecondDay;
    public required float CustomerSpawnRateFirstDay;
    public required float CustomerSpawnRateSecondDay;
    public required float CustomerSpawnRateThirdDay;
    public required float CustomerSpawnRateBase;
    public required float CustomerPatienceTimeBase;
    public required float CustomerTipScaleBase;
    public required float OnlineCustomerSpawnRateBase;
    public required float OnlineCustomerSpawnRate;
    public required int OnlineCustomerPatienceTimeBase;
    public required KitchenTuning Kitchen;

    public static Tuning Load() => Parse(ContentFile.ReadText(FileName));

    /// <summary>Reads and checks tuning text; a missing, malformed or out-of-range entry throws a ContentException naming it.</summary>
    public static Tuning Parse(string json)
    {
        var t = ContentJson.Parse<Tuning>(FileName, json);
        if (t.DayTimeByRealTimeMinute <= 0) throw new ContentException(FileName, nameof(DayTimeByRealTimeMinute), "must be above 0");
        if (t.ClockBasedOnRealTimeByMinutes <= 0) throw new ContentException(FileName, nameof(ClockBasedOnRealTimeByMinutes), "must be above 0");
        if (t.OnlineCustomerPatienceTimeBase <= 0) throw new ContentException(FileName, nameof(OnlineCustomerPatienceTimeBase), "must be above 0");
        if (t.DailyRentPrice < 0) throw new ContentException(FileName, nameof(DailyRentPrice), "may not be negative");
        if (t.DailyRentPriceFirstDay < 0) throw new ContentException(FileName, nameof(DailyRentPriceFirstDay), "may not be negative");
        if (t.DailyRentPriceSecondDay < 0) throw new ContentException(FileName, nameof(DailyRentPriceSecondDay), "may not be negative");
        t.Kitchen.Check(FileName);
        return t;
    }
}
