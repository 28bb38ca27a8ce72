using System.Collections;
using KebabShop.Engine.Platform.Ads;
using KebabShop.Engine.Scenes;
using KebabShop.Game.Core;

namespace KebabShop.Game.Ads;

/// <summary>
/// Keeps one rewarded video loaded from the ad network, retries 30 s after a failed load, shows the video on
/// request (waiting up to 10 s for one still loading) and hands the reward of a video watched to its end to the
/// caller's continuation. All its times are real time, so a stalled frame loop never stretches them.
/// </summary>
public sealed class AdvertismentManager : Component
{
    /// <summary>The network's published sample ad unit for rewarded video, used in test mode.</summary>
    public const string SampleRewardedVideoId = "ca-app-pub-3940256099942544/5224354917";

    /// <summary>Real seconds a load request counts as pending.</summary>
    public const float RequestTimeout = 30f;

    /// <summary>Real seconds from a failed load to the next one.</summary>
    public const float RetryDelay = 30f;

    /// <summary>Real seconds a show request waits for a video still loading.</summary>
    public const float ShowWait = 10f;

    public string rewardedVideoId = "";
    public bool testMode;
    public string testDeviceID = "";
    public bool ShowAdsForChildren;

    /// <summary>The ad network (a platform service); none means no rewarded adverts.</summary>
    public IRewardedVideoNetwork Network;

    /// <summary>The network's video in use, or null.</summary>
    public IRewardedVideo rewardedVideoAds;

    /// <summary>Until this real time a running load counts as pending.</summary>
    public double rewardedVideoRequestTimeout;

    /// <summary>The real time of the next load after a failure; infinity when none is due.</summary>
    public double rewardedVideoAutomaticallyNewRequest = double.PositiveInfinity;

    /// <summary>The continuation of the last request, waiting for a watched video.</summary>
    public RewardedVideoReward RewardDelegate;

    private TaskHandle _waiting = TaskHandle.None;
    private readonly Action _closed;
    private readonly Action<string> _failed;
    private readonly Action<AdReward> _rewarded;

    public AdvertismentManager()
    {
        _closed = RewardedVideoClosed;
        _failed = LoadRewardedVideoFailed;
        _rewarded = RewardedVideoOdullendir;
    }

    /// <summary>The one live manager of the running game, or null.</summary>
    public static AdvertismentManager instance => GameSession.Current?.Ads is { SceneObject.IsRemoved: false } live ? live : null;

    /// <summary>Whether a show request is waiting for its video to load.</summary>
    public bool IsWaitingForVideo => Scene.Tasks.IsRunning(_waiting);

    private double Now => Time.RealTimeSinceStart;

    protected override void OnCreate()
    {
        // Each run (each scene) has its own manager; within one run the first one stays.
        var session = GameSession.Of(Scene);
        if (session.Ads != null && !session.Ads.SceneObject.IsRemoved && session.Ads != this)
        {
            Scene.Remove(SceneObject);
            return;
        }
        session.Ads = this;
        Network?.Initialize(static () => { });
        rewardedVideoId = (rewardedVideoId ?? "").Trim();
        testDeviceID = (testDeviceID ?? "").Trim();
        LoadRewardedAds();
    }

    protected override void OnUpdate()
    {
        if (Now < rewardedVideoAutomaticallyNewRequest) return;
        rewardedVideoAutomaticallyNewRequest = double.PositiveInfinity;
        LoadRewardedAds();
    }

    /// <summary>Shows a rewarded video and gives its reward to <paramref name="callback"/> (replacing an earlier one).</summary>
    public static void ShowRewardedAds(RewardedVideoReward callback)
    {
        var manager = instance;
        if (manager == null) return;
        if (manager.rewardedVideoAds == null) manager.LoadRewardedAds();
        if (manager.rewardedVideoAds == null) return;
        manager.StopTask(manager._waiting);
        manager.RewardDelegate = callback;
        if (manager.rewardedVideoAds.IsLoaded())
        {
            manager.rewardedVideoAds.Show();
            return;
        }
        if (manager.Now > manager.rewardedVideoRequestTimeout) manager.LoadRewardedAds();
        manager._waiting = manager.StartTask(manager.WaitForVideoThenShow());
    }

    /// <summary>Whether a manager exists with a loaded video.</summary>
    public static bool IsRewardedAdsReady()
    {
        var manager = instance;
        return manager?.rewardedVideoAds != null && manager.rewardedVideoAds.IsLoaded();
    }

    /// <summary>Loads a video now, if a manager exists.</summary>
    public static void GetRewardedAds() => instance?.LoadRewardedAds();

    /// <summary>Starts loading a video unless adverts are off or one is loaded already.</summary>
    public void LoadRewardedAds()
    {
        if (!testMode && string.IsNullOrEmpty(rewardedVideoId)) return;
        if (rewardedVideoAds != null && rewardedVideoAds.IsLoaded()) return;
        var video = Network?.RewardedVideo;
        if (video == null) return;
        rewardedVideoAds = video;
        video.Closed -= _closed;
        video.Closed += _closed;
        video.FailedToLoad -= _failed;
        video.FailedToLoad += _failed;
        video.Rewarded -= _rewarded;
        video.Rewarded += _rewarded;
        var adUnitId = testMode && (testDeviceID.Length == 0 || rewardedVideoId.Length == 0) ? SampleRewardedVideoId : rewardedVideoId;
        video.Load(CreateAdsRequest(), adUnitId);
        rewardedVideoRequestTimeout = Now + RequestTimeout;
    }

    /// <summary>A request marking the test device (in test mode) and child-directed treatment when asked for.</summary>
    public AdRequest CreateAdsRequest()
    {
        var request = new AdRequest();
        if (testMode && testDeviceID.Length > 0) request.AddTestDevice(testDeviceID);
        if (ShowAdsForChildren) request.TagForChildDirectedTreatment(true);
        return request;
    }

    /// <summary>A failed load: logged, and tried again 30 s later.</summary>
    public void LoadRewardedVideoFailed(string message)
    {
        Scene.Log.Write(message);
        rewardedVideoAutomaticallyNewRequest = Now + RetryDelay;
        rewardedVideoAds = null;
    }

    private void RewardedVideoClosed() => LoadRewardedAds();

    /// <summary>The network's rewarded event: the stored continuation receives the reward, once.</summary>
    public void RewardedVideoOdullendir(AdReward reward)
    {
        var callback = RewardDelegate;
        if (callback == null) return;
        RewardDelegate = null;
        callback(reward);
    }

    private IEnumerator WaitForVideoThenShow()
    {
        var deadline = Now + ShowWait;
        while (Now <= deadline)
        {
            if (rewardedVideoAds != null && rewardedVideoAds.IsLoaded())
            {
                rewardedVideoAds.Show();
                yield break;
            }
            yield return null;
        }
    }
}
