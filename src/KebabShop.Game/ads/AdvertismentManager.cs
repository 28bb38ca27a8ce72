using KebabShop.Engine.Scenes;
using KebabShop.Game.Core;

namespace KebabShop.Game.Ads;

/// <summary>
/// Shows rewarded videos and hands their reward to the caller's continuation. The desktop build has no ad network
/// yet: a request keeps its continuation and logs one line, and nothing is rewarded until a network reports a
/// watched video through <see cref="RewardedVideoOdullendir"/>.
/// </summary>
public sealed class AdvertismentManager : Component
{
    /// <summary>The continuation of the last request, waiting for a watched video.</summary>
    public RewardedVideoReward RewardDelegate;

    /// <summary>The one live manager of the running game, or null.</summary>
    public static AdvertismentManager instance => GameSession.Current?.Ads is { SceneObject.IsRemoved: false } live ? live : null;

    protected override void OnCreate()
    {
        // Each run (each scene) has its own manager; within one run the first one stays.
        var session = GameSession.Of(Scene);
        if (session.Ads == null || session.Ads.SceneObject.IsRemoved) session.Ads = this;
        else if (session.Ads != this) Scene.Remove(SceneObject);
    }

    /// <summary>Asks for a rewarded video whose reward goes to <paramref name="callback"/> (replacing an earlier one).</summary>
    public static void ShowRewardedAds(RewardedVideoReward callback)
    {
        var manager = instance;
        if (manager == null) return;
        manager.RewardDelegate = callback;
        manager.Scene.Platform.Log.Write("rewarded video: no ad network on this platform");
    }

    /// <summary>Whether a video is loaded and can be shown at once; never, without an ad network.</summary>
    public static bool IsRewardedAdsReady() => false;

    /// <summary>The network's rewarded event: the stored continuation receives the reward, once.</summary>
    public void RewardedVideoOdullendir(AdReward reward)
    {
        var callback = RewardDelegate;
        RewardDelegate = null;
        callback?.Invoke(reward);
    }
}
