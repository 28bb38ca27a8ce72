using KebabShop.Engine.Storage;

namespace KebabShop.Game.Ads;

/// <summary>
/// The advert settings, read from the settings file (the key/value store) at start; a key that is absent reads as
/// its default and nothing is written. Yes/no values are integers (1 = yes). The last two describe the local ad
/// network: the chance that a load brings a video and how many real seconds a load takes.
/// </summary>
public sealed record AdvertSettings(string RewardedVideoId, bool TestMode, string TestDeviceId, bool ShowAdsForChildren, float FillRate, float LoadDelay)
{
    public const string RewardedVideoIdKey = "rewardedVideoId";
    public const string TestModeKey = "testMode";
    public const string TestDeviceIdKey = "testDeviceID";
    public const string ShowAdsForChildrenKey = "ShowAdsForChildren";
    public const string FillRateKey = "adsFillRate";
    public const string LoadDelayKey = "adsLoadDelay";

    /// <summary>No ad unit of our own, test mode (so the sample ad unit is asked for), no test device, not child-directed; every load fills after 1 s.</summary>
    public static readonly AdvertSettings Defaults = new("", true, "", false, 1f, 1f);

    public static AdvertSettings Read(PreferenceStore store)
    {
        var d = Defaults;
        return new AdvertSettings(
            store.GetString(RewardedVideoIdKey, d.RewardedVideoId),
            ReadFlag(store, TestModeKey, d.TestMode),
            store.GetString(TestDeviceIdKey, d.TestDeviceId),
            ReadFlag(store, ShowAdsForChildrenKey, d.ShowAdsForChildren),
            Math.Clamp(ReadNumber(store, FillRateKey, d.FillRate), 0f, 1f),
            Math.Max(0f, ReadNumber(store, LoadDelayKey, d.LoadDelay)));
    }

    private static bool ReadFlag(PreferenceStore store, string key, bool fallback) =>
        store.GetInt(key, fallback ? 1 : 0) != 0;

    // A number written as a whole number lands among the integers; either is accepted.
    private static float ReadNumber(PreferenceStore store, string key, float fallback)
    {
        var value = store.GetFloat(key, float.NaN);
        if (float.IsNaN(value))
        {
            var whole = store.GetInt(key, int.MinValue);
            value = whole == int.MinValue ? fallback : whole;
        }
        return float.IsFinite(value) ? value : fallback;
    }
}
