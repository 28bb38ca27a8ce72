/*
 * Checks the local rewarded-video network through its load, show and close cycle. A helper places
 * the network in a scene with a chosen fill rate, delay and seed, and turns its events into
 * strings. Tests request a load, step the host until it resolves, then look at the state and the
 * event list. Playback ends only when a test calls the callback held by the scripted clip.
 */
using KebabShop.Engine.Hosting;
using KebabShop.Engine.Platform.Ads;

namespace KebabShop.Tests.Engine;

public class LocalAdNetworkTests
{
    /// <summary>An advert that ends when the test says so.</summary>
    private sealed class ScriptedClip : IAdvertClip
    {
        /// <summary>
        /// Null until the first play, and replaced by each later one; a test calls it with true for
        /// a video watched to its end.
        /// </summary>
        public Action<bool> Ended;
        public int Plays;

        public void Play(Action<bool> ended)
        {
            Plays++;
            Ended = ended;
        }
    }

    /// <summary>
    /// The network is created inside the build callback, so it is part of the scene at load, and
    /// the handlers are attached before a test can request a video.
    /// </summary>
    private static (HeadlessHost Host, LocalRewardedVideoNetwork Network, ScriptedClip Clip, List<string> Events) Start(float fillRate, float delay, int seed = 3)
    {
        var clip = new ScriptedClip();
        LocalRewardedVideoNetwork network = null;
        var host = EngineFixtures.NewHost(s => network = s.CreateObject("Network").AddComponent(
            new LocalRewardedVideoNetwork { FillRate = fillRate, LoadDelay = delay, Clip = clip, Seed = seed }));
        var events = new List<string>();
        network.Closed += () => events.Add("closed");
        network.FailedToLoad += m => events.Add("failed: " + m);
        network.Rewarded += r => events.Add($"rewarded {r.Type} {r.Amount}");
        return (host, network, clip, events);
    }

    [Fact]
    public void ALoadFillsAfterItsDelayInRealTime()
    {
        var (host, network, _, events) = Start(1f, 2f);
        network.Load(new AdRequest(), "unit");
        // Stepping moves real time as well, so the 0.1 s left over must be longer than one default
        // frame for the load to still be pending.
        host.MoveRealTime(1.9);
        host.Step();
        Assert.Equal(LocalVideoState.Loading, network.State);
        host.MoveRealTime(0.1);
        host.Step();
        Assert.True(network.IsLoaded());
        Assert.Empty(events);
    }

    [Fact]
    public void WithoutFillEveryLoadFailsWithAMessage()
    {
        var (host, network, _, events) = Start(0f, 0.5f);
        for (var i = 0; i < 3; i++)
        {
            network.Load(new AdRequest(), "unit");
            // Waiting 0.6 s outlasts the 0.5 s delay, so each load has failed before the next is
            // requested.
            host.StepSeconds(0.6f);
        }
        Assert.Equal(Enumerable.Repeat("failed: " + LocalRewardedVideoNetwork.NoFillMessage, 3), events);
        Assert.False(network.IsLoaded());
    }

    [Fact]
    public void AFillRateBetweenFillsSomeLoadsAndFailsOthers()
    {
        var (host, network, _, events) = Start(0.5f, 0f, seed: 11);
        var filled = 0;
        for (var i = 0; i < 40; i++)
        {
            network.Load(new AdRequest(), "unit");
            host.Step();
            if (network.IsLoaded()) filled++;
        }
        // Around 20 of 40 loads are expected to fill; the wide bounds avoid depending on the exact
        // draws of the seed. A load made while a video is already loaded is drawn afresh.
        Assert.InRange(filled, 10, 30);
        // A filled load raises no event, so each recorded event stands for one failure.
        Assert.Equal(40 - filled, events.Count);
    }

    [Fact]
    public void AnEmptyAdUnitNeverLoads()
    {
        var (host, network, _, events) = Start(1f, 0f);
        // A blank unit name counts as empty, and the load fails even though the fill rate is 1.
        network.Load(new AdRequest(), " ");
        host.Step();
        Assert.Equal(["failed: " + LocalRewardedVideoNetwork.NoAdUnitMessage], events);
    }

    [Theory]
    [InlineData(true, new[] { "rewarded coins 10", "closed" })]
    [InlineData(false, new[] { "closed" })]
    public void AShownVideoRewardsOnlyWhenWatchedToItsEnd(bool watched, string[] expected)
    {
        var (host, network, clip, events) = Start(1f, 0f);
        network.Show(); // nothing loaded: nothing shown
        Assert.Equal(0, clip.Plays);
        network.Load(new AdRequest(), "unit");
        host.Step();
        network.Show();
        Assert.Equal(LocalVideoState.Showing, network.State);
        network.Load(new AdRequest(), "unit"); // a load while the video plays is ignored
        Assert.Equal(1, network.LoadCount);
        clip.Ended(watched);
        clip.Ended(watched); // a second end report changes nothing
        // The reward comes before the close, so a close handler can already know whether one was
        // earned.
        Assert.Equal(expected, events);
        Assert.Equal(LocalVideoState.Empty, network.State); // a shown video is used up
        Assert.Equal(1, clip.Plays);
    }
}
