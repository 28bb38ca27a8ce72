namespace KebabShop.Engine.Platform.Ads;

/// <summary>An ad network that serves rewarded videos: started once, then asked for its one rewarded-video object.</summary>
public interface IRewardedVideoNetwork
{
    /// <summary>Starts the network; <paramref name="completed"/> is called once it is ready.</summary>
    void Initialize(Action completed);

    /// <summary>The network's rewarded-video object; the same object on every call.</summary>
    IRewardedVideo RewardedVideo { get; }
}
