namespace KebabShop.Game.Content;

/// <summary>The difficulty start values and the daily rent, from content/tuning.json.</summary>
public sealed class Tuning
{
    public const string FileName = "tuning.json";

    public float DayTimeByRealTimeMinute;
    public float ClockBasedOnRealTimeByMinutes;
    public float DailyRentPrice;
    public float CustomerSpawnRateFirstDay;
    public float CustomerSpawnRateSecondDay;
    public float CustomerSpawnRateThirdDay;
    public float CustomerSpawnRateBase;
    public float CustomerPatienceTimeBase;
    public float CustomerTipScaleBase;
    public float OnlineCustomerSpawnRateBase;
    public float OnlineCustomerSpawnRate;
    public int OnlineCustomerPatienceTimeBase;

    public static Tuning Load()
    {
        var t = ContentFile.Read<Tuning>(FileName);
        if (t.DayTimeByRealTimeMinute <= 0) throw new ContentException(FileName, nameof(DayTimeByRealTimeMinute), "must be above 0");
        if (t.ClockBasedOnRealTimeByMinutes <= 0) throw new ContentException(FileName, nameof(ClockBasedOnRealTimeByMinutes), "must be above 0");
        if (t.OnlineCustomerPatienceTimeBase <= 0) throw new ContentException(FileName, nameof(OnlineCustomerPatienceTimeBase), "must be above 0");
        if (t.DailyRentPrice < 0) throw new ContentException(FileName, nameof(DailyRentPrice), "may not be negative");
        return t;
    }
}
