/*
 * Measures what one frame of the whole game allocates and costs while the shop's advert is on. Run
 * lets the first video load, warms up with PlayPart, then shows the advert again and steps 840
 * frames as a single measurement. PlayPart has to end with the next video loaded, because both its
 * own next pass and the measured run begin by showing one.
 */
using KebabShop.Engine.Hosting;
using KebabShop.Game.Ads;

namespace KebabShop.Benchmarks;

internal static class AdvertBenchmark
{
    private const int Frames = 840; // 14 s of the 15 s advert at 60 frames per second

    [Benchmark("advert", "the whole game while the shop's advert plays: bytes allocated and time per frame")]
    public static void Run(BenchmarkReport report)
    {
        var (host, _) = BenchmarkGame.Start();
        using var _ = host;
        host.StepSeconds(1.1f); // the first video loads
        var advert = host.Scene.Find("HouseAdvert").GetComponent<HouseAdvert>();
        RewardedVideoReward reward = _ => { };

        Measurement.WarmUp(() => PlayPart(host, advert, reward), 1500);
        AdvertismentManager.ShowRewardedAds(reward);
        var steps = Measurement.Of(() => host.Step(Frames));
        // Throws instead of reporting averages that would mix in frames without the advert.
        if (!advert.IsPlaying) throw new InvalidOperationException("the advert ended before the measurement did");
        report.Figure("bytes allocated per frame (advert playing)", steps.BytesEach(Frames), "B");
        report.Figure("frame step (advert playing)", steps.MicrosecondsEach(Frames), "µs");
    }

    /// <summary>Plays a part of the advert, closes it and waits for the next video.</summary>
    private static void PlayPart(HeadlessHost host, HouseAdvert advert, RewardedVideoReward reward)
    {
        AdvertismentManager.ShowRewardedAds(reward);
        host.Step(200);
        advert.ButtonCloseClicked();
        host.StepSeconds(1.1f);
    }
}
