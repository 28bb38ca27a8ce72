using KebabShop.Engine.Diagnostics;
using KebabShop.Engine.Platform;
using KebabShop.Engine.Storage;
using KebabShop.Game.Market;

namespace KebabShop.Game.Core;

/// <summary>
/// The sound range of every number the game stores, and of the first-start date. At start a stored value outside
/// its range is repaired to the nearest sound one, with one log line naming the key, so that no value read from a
/// save can stop the game.
/// </summary>
public static class StoredValueRules
{
    /// <summary>The last day a game can reach (about 270 years of days): every day's date stays a date.</summary>
    public const int MaxDay = 100_000;

    /// <summary>The shop's money never goes beyond ± this: 2^24 dollars, where a float still counts whole dollars exactly.</summary>
    public const float MoneyLimit = 16_777_216f;

    /// <summary>The earliest and latest first-start dates: every day's date from there on is a date.</summary>
    public static readonly DateTime EarliestFirstDate = new(1900, 1, 1);
    public static readonly DateTime LatestFirstDate = new(9000, 1, 1);

    /// <summary>Running sums of market and rating effects are kept within ± this (the values they change clamp to 0 … 100).</summary>
    public const float EffectLimit = 1_000_000f;

    public static IEnumerable<StoredRange> Ranges()
    {
        yield return new(Constants.DAY_KEY, 1, MaxDay);
        yield return new(Constants.PLAYER_PREFS_TOTALMONEY, -MoneyLimit, MoneyLimit);
        yield return new(Constants.PLAYER_PREFS_TOTALRATE, 0, 5);
        yield return new(Constants.PLAYER_PREFS_TOTALRATED_NUMBER, 0, MoneyLimit);
        yield return new(Constants.PLAYER_PREFS_TOTALRATED_POINT, 0, 5 * MoneyLimit);
        yield return new(Constants.EFFECT_VOLUME_AMOUNT_KEY, 0, 1);
        yield return new(Constants.MUSIC_VOLUME_AMOUNT_KEY, 0, 1);
        yield return new(Constants.EFFECT_VOLUME_TOOGLE_KEY, 0, 1);
        yield return new(Constants.MUSIC_VOLUME_TOOGLE_KEY, 0, 1);
        yield return new(Constants.PLAYER_PREFS_VIBRATIONSOUND, 0, 1);
        foreach (var key in new[] { Constants.SPAWN_RATE_EFFECT_KEY, Constants.PATIENT_RATE_EFFECT_KEY, Constants.TIP_RATE_EFFECT_KEY, Constants.ONLINE_SPAWN_RATE_EFFECT_KEY })
            yield return new(key, -EffectLimit, EffectLimit);
        for (var a = (AchievementType)0; a < AchievementType.MAX; a++)
            yield return new(a.ToString(), 0, 1);
    }

    /// <summary>Repairs the store's numbers and its first-start date.</summary>
    public static void Apply(PreferenceStore store, DevLog log, IClock clock)
    {
        store.Repair(Ranges());
        if (!store.HasKey(Constants.DAY_NAME_KEY)) return;
        var text = store.GetString(Constants.DAY_NAME_KEY);
        DateTime repaired;
        if (!StoredDate.TryParse(text, out var first)) repaired = clock.Now;
        else if (first < EarliestFirstDate) repaired = EarliestFirstDate;
        else if (first > LatestFirstDate) repaired = LatestFirstDate;
        else return;
        store.SetString(Constants.DAY_NAME_KEY, StoredDate.Format(repaired));
        log.Write($"{PreferenceStore.FileName}: {Constants.DAY_NAME_KEY} was \"{text}\", not a first-start date; repaired to {StoredDate.Format(repaired)}");
    }

    /// <summary>Repairs the save file's gift calendar: the next gift's index within the calendar, a last time not in the future, no negative total.</summary>
    public static bool Apply(JsonData data, int gifts, DevLog log, IClock clock)
    {
        var repaired = false;
        var rewards = data.DailyRewardData;
        if (rewards.TotalTakenRewardCount < 0 || rewards.TotalTakenRewardCount >= Math.Max(gifts, 1))
        {
            var to = Math.Clamp(rewards.TotalTakenRewardCount, 0, Math.Max(gifts - 1, 0));
            log.Write($"{DBController.FileName}: TotalTakenRewardCount was {rewards.TotalTakenRewardCount}, out of the calendar; repaired to {to}");
            rewards.TotalTakenRewardCount = to;
            repaired = true;
        }
        if (!string.IsNullOrWhiteSpace(rewards.LastWatchedTime) && StoredDate.TryParse(rewards.LastWatchedTime, out var last) && last > clock.Now)
        {
            var to = StoredDate.Format(clock.Now);
            log.Write($"{DBController.FileName}: LastWatchedTime was {rewards.LastWatchedTime}, in the future; repaired to {to}");
            rewards.LastWatchedTime = to;
            repaired = true;
        }
        if (data.PlayerData.TotalCubby < 0)
        {
            log.Write($"{DBController.FileName}: TotalCubby was {data.PlayerData.TotalCubby}, below 0; repaired to 0");
            data.PlayerData.TotalCubby = 0;
            repaired = true;
        }
        return repaired;
    }
}
