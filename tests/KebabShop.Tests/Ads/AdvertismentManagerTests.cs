/*
 * Runs the static advert manager inside a started game and checks what reaches the local network:
 * how often it loads, with which request, and when a stored callback is paid. Tests that need a
 * game write the advert settings before it starts, move the clock with WaitReal, then read the
 * network's counters and the manager's fields. The manager is reached through a static instance,
 * so its methods are called while the fixture of that test is alive.
 */
using KebabShop.Engine.Platform.Ads;
using KebabShop.Engine.Storage;
using KebabShop.Game.Ads;
using KebabShop.Tests.Game;

namespace KebabShop.Tests.Ads;

/// <summary>The advert manager against the local network of the real game, on a real-time clock the tests move.</summary>
public class AdvertismentManagerTests
{
    /// <summary>
    /// Records the name given to a callback when it is paid, so a test can tell which of several
    /// callbacks ran and how often.
    /// </summary>
    private sealed class Rewards
    {
        public readonly List<string> Calls = new();
        public RewardedVideoReward For(string name) => reward => Calls.Add(name);
    }

    [Fact]
    public void AtStartOneVideoIsRequestedAndReadyAfterTheLoadDelay()
    {
        using var g = AdsGame.WithNetwork(1f, 2f);
        var network = g.Network();
        Assert.True(network.IsInitialized);
        Assert.Equal(1, network.LoadCount);
        Assert.False(AdvertismentManager.IsRewardedAdsReady());
        // The load takes 2 s: 1.9 s leaves it unfinished, and the further 0.2 s brings the clock
        // to 2.1 s, just past it.
        g.WaitReal(1.9);
        Assert.False(AdvertismentManager.IsRewardedAdsReady());
        g.WaitReal(0.2);
        Assert.True(AdvertismentManager.IsRewardedAdsReady());
        AdvertismentManager.GetRewardedAds(); // one is loaded: no new request
        Assert.Equal(1, network.LoadCount);
    }

    [Theory]
    [InlineData(5f, true)]
    [InlineData(9.9f, true)]
    [InlineData(12f, false)]
    public void AShowRequestWhileLoadingShowsTheVideoOnlyIfItLoadsWithinTenSeconds(float delay, bool shown)
    {
        using var g = AdsGame.WithNetwork(1f, delay);
        var rewards = new Rewards();
        AdvertismentManager.ShowRewardedAds(rewards.For("report"));
        Assert.True(g.Ads().IsWaitingForVideo);
        // Twenty-eight half-second frames carry the clock to 14 s, past the ten second limit and
        // the slowest load of 12 s. In one single jump that load and the limit would come due in
        // the same frame, and the late case could not be told apart.
        for (var s = 0.5; s <= 14; s += 0.5) g.WaitReal(0.5);

        Assert.Equal(shown ? 1 : 0, g.Network().ShowCount);
        Assert.Equal(shown, g.Advert().IsPlaying);
        Assert.False(g.Ads().IsWaitingForVideo);
        if (!shown) Assert.True(AdvertismentManager.IsRewardedAdsReady()); // it loaded late and waits for the next request
        Assert.NotNull(g.Ads().RewardDelegate); // the callback stays either way
        // Even the video that loads after 5 s has played only about 9 of its 15 seconds by now, so
        // no row is due a reward.
        Assert.Empty(rewards.Calls);
    }

    [Fact]
    public void TwoShowRequestsInARowKeepOnlyTheSecondCallback()
    {
        using var g = AdsGame.WithNetwork(1f, 3f);
        var rewards = new Rewards();
        // Counted before the requests, because the game may be running tasks of its own; only the
        // difference matters.
        var tasks = g.Host.Scene.Tasks.RunningCount;
        AdvertismentManager.ShowRewardedAds(rewards.For("first"));
        AdvertismentManager.ShowRewardedAds(rewards.For("second"));
        Assert.Equal(tasks + 1, g.Host.Scene.Tasks.RunningCount); // one waiting task, not two
        g.WaitReal(3.1);
        Assert.True(g.Advert().IsPlaying);
        Assert.Equal(1, g.Network().ShowCount);
        // Runs just past the 15 second advert, so the reward is paid, and paying it clears the
        // stored callback.
        g.WaitReal(15.1);
        Assert.Equal(["second"], rewards.Calls);
        Assert.Null(g.Ads().RewardDelegate);
    }

    [Fact]
    public void AFailedLoadIsLoggedAndTriedAgainThirtySecondsLaterOnce()
    {
        // A fill rate of 0 makes the load fail once its one second delay is over.
        using var g = AdsGame.WithNetwork(0f, 1f);
        var network = g.Network();
        g.WaitReal(1.05); // the first load fails here
        var failedAt = g.RealNow();
        Assert.Contains(LocalRewardedVideoNetwork.NoFillMessage, g.Log.Lines);
        Assert.Null(g.Ads().rewardedVideoAds);
        // The retry is kept as a moment on the real-time clock, not as time left: a failure at
        // 1.05 s would give 31.05.
        Assert.Equal(failedAt + AdvertismentManager.RetryDelay, g.Ads().rewardedVideoAutomaticallyNewRequest, 6);

        g.WaitReal(29.9);
        Assert.Equal(1, network.LoadCount);
        // After the jump to just short of thirty seconds the test goes frame by frame, so the
        // start of the second load is measured to within about a frame.
        Assert.True(g.Host.StepUntil(() => network.LoadCount == 2, 0.5f));
        Assert.InRange(network.LastLoadStartedAt - failedAt, 30.0, 30.0 + 1.5 * g.Host.FrameTime);
        g.Host.StepSeconds(0.5f); // before the second failure nothing more is asked for
        Assert.Equal(2, network.LoadCount);
        // Infinity stands for no retry planned. It is read half a second into the second load,
        // which needs a full second to fail and plan another.
        Assert.Equal(double.PositiveInfinity, g.Ads().rewardedVideoAutomaticallyNewRequest);
    }

    [Fact]
    public void AShowRequestAfterAFailureLoadsAgainAtOnce()
    {
        using var g = AdsGame.WithNetwork(0f, 1f);
        g.WaitReal(1.05);
        var network = g.Network();
        network.FillRate = 1f; // the network has adverts again
        var rewards = new Rewards();
        AdvertismentManager.ShowRewardedAds(rewards.For("report"));
        Assert.Equal(2, network.LoadCount); // no video object: a load first, no second one for the pending request
        g.WaitReal(1.05);
        Assert.True(g.Advert().IsPlaying);
    }

    /// <summary>
    /// The rows spell out the rule. In test mode the configured ad unit is used only when a test
    /// device is set as well; otherwise the sample unit is asked for. A device goes into the
    /// request in test mode only. Spaces around both values are trimmed, as the fourth row shows.
    /// Outside test mode the configured unit is used and the device is left out.
    /// </summary>
    [Theory]
    [InlineData(1, "", "", AdvertismentManager.SampleRewardedVideoId, new string[0])]
    [InlineData(1, "ca-app-pub-1111/2222", "", AdvertismentManager.SampleRewardedVideoId, new string[0])]
    [InlineData(1, "", "DEVICE-1", AdvertismentManager.SampleRewardedVideoId, new[] { "DEVICE-1" })]
    [InlineData(1, " ca-app-pub-1111/2222 ", " DEVICE-1 ", "ca-app-pub-1111/2222", new[] { "DEVICE-1" })]
    [InlineData(0, "ca-app-pub-1111/2222", "DEVICE-1", "ca-app-pub-1111/2222", new string[0])]
    public void TheRequestAndAdUnitFollowTestModeAndTheTestDevice(int testMode, string id, string device, string expectedUnit, string[] testDevices)
    {
        using var g = AdsGame.Start(s =>
        {
            s.SetInt(AdvertSettings.TestModeKey, testMode);
            s.SetString(AdvertSettings.RewardedVideoIdKey, id);
            s.SetString(AdvertSettings.TestDeviceIdKey, device);
        });
        var network = g.Network();
        Assert.Equal(expectedUnit, network.LastAdUnitId);
        Assert.Equal(testDevices, network.LastRequest.TestDevices);
        Assert.False(network.LastRequest.ChildDirected);
    }

    [Fact]
    public void ChildDirectedTreatmentIsAskedForWhenSet()
    {
        using var g = AdsGame.Start(s => s.SetInt(AdvertSettings.ShowAdsForChildrenKey, 1));
        Assert.True(g.Network().LastRequest.ChildDirected);
    }

    [Fact]
    public void OutsideTestModeWithoutAnAdUnitThereAreNoAdverts()
    {
        // No ad unit is written either, and the sample unit is not used outside test mode, so
        // there is nothing to request.
        using var g = AdsGame.Start(s => s.SetInt(AdvertSettings.TestModeKey, 0));
        var rewards = new Rewards();
        AdvertismentManager.ShowRewardedAds(rewards.For("report"));
        // Twice the ten second wait, so a late load or show would have happened by now.
        g.WaitReal(20);
        Assert.Equal(0, g.Network().LoadCount);
        Assert.False(AdvertismentManager.IsRewardedAdsReady());
        Assert.Null(g.Ads().RewardDelegate); // dropped: there is no video object to wait for
        Assert.False(g.Advert().IsPlaying);
    }

    [Fact]
    public void AVideoClosedEarlyRewardsNothingAndKeepsTheCallbackForTheNextFullView()
    {
        using var g = AdsGame.WithNetwork(1f, 1f);
        g.WaitReal(1.1);
        var rewards = new Rewards();
        AdvertismentManager.ShowRewardedAds(rewards.For("report"));
        g.WaitReal(5);
        g.ClickWidget(g.Advert().ButtonClose.SceneObject);
        Assert.False(g.Advert().IsPlaying);
        Assert.Empty(rewards.Calls);
        Assert.NotNull(g.Ads().RewardDelegate);
        Assert.Equal(2, g.Network().LoadCount); // closing loads the next video at once

        g.WaitReal(1.1);
        // Shown directly on the video object, because ShowRewardedAds would put a new callback in
        // place of the stored one.
        g.Ads().rewardedVideoAds.Show(); // the next video, watched to its end, pays the stored callback
        g.WaitReal(15.1);
        Assert.Equal(["report"], rewards.Calls);
        // One load at the start, one after the early close and one after the full view.
        Assert.Equal(3, g.Network().LoadCount);
    }

    [Fact]
    public void WithoutAManagerAShowRequestIsDropped()
    {
        using var g = new GameFixture();
        g.Host.Scene.Remove(g.Ads().SceneObject);
        g.Host.Step();
        Assert.Null(AdvertismentManager.instance);
        // The callback throws, so paying it by mistake could not pass as a dropped request.
        AdvertismentManager.ShowRewardedAds(_ => throw new InvalidOperationException("no manager, no reward"));
        Assert.False(AdvertismentManager.IsRewardedAdsReady());
        // Nothing is asserted after this call; it passes by not throwing when there is no manager.
        AdvertismentManager.GetRewardedAds();
    }

    /// <summary>
    /// A null leaves the key unwritten, so the first row shows the defaults of 1 and 1. The last
    /// row shows the limits: a fill rate of 7 is held to 1 and a delay of -2 is raised to 0.
    /// </summary>
    [Theory]
    [InlineData(null, null, 1f, 1f)]
    [InlineData(0.25f, 3.5f, 0.25f, 3.5f)]
    [InlineData(7f, -2f, 1f, 0f)]
    public void TheLocalNetworkTakesItsFillRateAndDelayFromTheSettingsFile(float? fill, float? delay, float expectedFill, float expectedDelay)
    {
        using var g = AdsGame.Start(s =>
        {
            if (fill is { } f) s.SetFloat(AdvertSettings.FillRateKey, f);
            if (delay is { } d) s.SetFloat(AdvertSettings.LoadDelayKey, d);
        });
        Assert.Equal(expectedFill, g.Network().FillRate);
        Assert.Equal(expectedDelay, g.Network().LoadDelay);
    }

    [Fact]
    public void SettingsWrittenAsWholeNumbersCountToo()
    {
        var store = PreferenceStore.InMemory();
        // Both values differ from the defaults of 1, so falling back to a default for a whole
        // number would show.
        store.SetInt(AdvertSettings.FillRateKey, 0);
        store.SetInt(AdvertSettings.LoadDelayKey, 4);
        var settings = AdvertSettings.Read(store);
        Assert.Equal((0f, 4f), (settings.FillRate, settings.LoadDelay));
        Assert.Equal(AdvertSettings.Defaults, AdvertSettings.Read(PreferenceStore.InMemory()));
    }
}
