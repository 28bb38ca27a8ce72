using System.Globalization;

namespace KebabShop.Game.Core;

/// <summary>Counts the shop days, stores the count and derives each day's weekday and calendar date.</summary>
public sealed class DayController : CustomBehaviour
{
    private int dayCount;
    private string dayName = "";

    /// <summary>The current day number, from 1; stored under "Day".</summary>
    public int DayCount
    {
        get => dayCount;
        set
        {
            dayCount = value;
            GameManager.Preferences.SetInt(Constants.DAY_KEY, value);
        }
    }

    /// <summary>The weekday of the current day in English ("Monday" … "Sunday").</summary>
    public string DayName => dayName;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        SetUpDays();
    }

    /// <summary>On a first start stores day 1 and the date of the first start; then reads the day back.</summary>
    public void SetUpDays()
    {
        var store = GameManager.Preferences;
        if (!store.HasKey(Constants.DAY_KEY))
        {
            store.SetInt(Constants.DAY_KEY, 1);
            store.SetString(Constants.DAY_NAME_KEY, StoredDate.Format(Scene.Platform.Clock.Now));
        }
        DayCount = store.GetInt(Constants.DAY_KEY);
        dayName = GetCurrentDate().DayOfWeek.ToString();
    }

    public void GoNextDay()
    {
        DayCount = DayCount + 1;
        dayName = GetCurrentDate().DayOfWeek.ToString();
    }

    /// <summary>The first start's date plus the day count in days (the last representable date at most).</summary>
    public DateTime GetCurrentDate()
    {
        var first = FirstDate();
        var days = Math.Clamp((double)DayCount, (DateTime.MinValue - first).TotalDays, (DateTime.MaxValue - first).TotalDays - 1);
        return first.AddDays(Math.Floor(days));
    }

    private DateTime FirstDate()
    {
        var text = GameManager.Preferences.GetString(Constants.DAY_NAME_KEY);
        return StoredDate.TryParse(text, out var date) ? date : Scene.Platform.Clock.Now.Date;
    }
}

/// <summary>The text form of stored local dates and times; it reads back exactly what it wrote.</summary>
public static class StoredDate
{
    public static string Format(DateTime local) => local.ToString("yyyy-MM-dd'T'HH:mm:ss.fffffff", CultureInfo.InvariantCulture);

    public static bool TryParse(string text, out DateTime local)
    {
        if (DateTime.TryParseExact(text, "yyyy-MM-dd'T'HH:mm:ss.fffffff", CultureInfo.InvariantCulture, DateTimeStyles.None, out local))
            return true;
        // Dates written in the device's own conventions also read back.
        return DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out local);
    }
}
