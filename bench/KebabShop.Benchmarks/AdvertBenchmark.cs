using System.Diagnostics;
using KebabShop.Game.Ads;

namespace KebabShop.Benchmarks;

internal static class AdvertBenchmark
{
    [Benchmark("advert", "the whole game while the shop's advert plays: bytes allocated and time per frame")]
    public static void Run(BenchmarkReport report)
    {
        var (host, _) = BenchmarkGame.Start();
        host.StepSeconds(1.1f); // the first video loads
        var advert = host.Scene.Find("HouseAdvert").GetComponent<HouseAdvert>();
        RewardedVideoReward reward = _ => { };

        // Warm up over whole adverts, long enough (in wall time) for the JIT's tiered recompilation to settle.
        var warmUp = Stopwatch.StartNew();
        while (warmUp.ElapsedMilliseconds < 1500) PlayOne(host, advert, reward, frames: 200);

        const int frames = 840; // 14 s of a 15 s advert at 60 frames per second
        AdvertismentManager.ShowRewardedAds(reward);
        var sw = new Stopwatch();
        var before = GC.GetAllocatedBytesForCurrentThread();
        sw.Start();
        host.Step(frames);
        sw.Stop();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        if (!advert.IsPlaying) throw new InvalidOperationException("the advert ended before the measurement did");
        report.Figure("bytes allocated per frame (advert playing)", allocated / (double)frames, "B");
        report.Figure("frame step (advert playing)", sw.Elapsed.TotalMilliseconds * 1000 / frames, "µs");
    }

    private static void PlayOne(KebabShop.Engine.Hosting.HeadlessHost host, HouseAdvert advert, RewardedVideoReward reward, int frames)
    {
        AdvertismentManager.ShowRewardedAds(reward);
        host.Step(frames);
        advert.ButtonCloseClicked();
        host.StepSeconds(1.1f);
    }
}
