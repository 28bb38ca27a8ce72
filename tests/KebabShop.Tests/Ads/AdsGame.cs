using KebabShop.Engine.Platform.Ads;
using KebabShop.Engine.Storage;
using KebabShop.Game.Ads;
using KebabShop.Tests.Game;

namespace KebabShop.Tests.Ads;

/// <summary>The real game with chosen advert settings in its settings file, and typed look-ups of the advert parts.</summary>
internal static class AdsGame
{
    /// <summary>A first start whose settings file already holds what <paramref name="settings"/> writes.</summary>
    public static GameFixture Start(Action<PreferenceStore> settings = null) => new(settings: settings);

    /// <summary>A game whose local network takes <paramref name="delay"/> real seconds per load and fills with <paramref name="fillRate"/>.</summary>
    public static GameFixture WithNetwork(float fillRate, float delay) => Start(s =>
    {
        s.SetFloat(AdvertSettings.FillRateKey, fillRate);
        s.SetFloat(AdvertSettings.LoadDelayKey, delay);
    });

    public static LocalRewardedVideoNetwork Network(this GameFixture g) =>
        g.Host.Scene.Find("LocalRewardedVideoNetwork").GetComponent<LocalRewardedVideoNetwork>();

    public static HouseAdvert Advert(this GameFixture g) => g.Host.Scene.Find("HouseAdvert").GetComponent<HouseAdvert>();

    public static AdvertismentManager Ads(this GameFixture g) => AdvertismentManager.instance;

    /// <summary>Moves real time on by <paramref name="seconds"/> in one frame (game time moves one frame only).</summary>
    public static void WaitReal(this GameFixture g, double seconds)
    {
        g.Host.MoveRealTime(seconds - g.Host.FrameTime);
        g.Host.Step();
    }

    public static double RealNow(this GameFixture g) => g.Host.Scene.Time.RealTimeSinceStart;
}
