namespace KebabShop.Engine.Platform.Ads;

/// <summary>
/// A network's rewarded video: loaded with a request and an ad-unit identifier, then shown. A video watched to its
/// end raises <see cref="Rewarded"/> and then <see cref="Closed"/>; one closed early raises only <see cref="Closed"/>.
/// </summary>
public interface IRewardedVideo
{
    /// <summary>The video was closed, watched or not.</summary>
    event Action Closed;

    /// <summary>A load ended without a video; the text says why.</summary>
    event Action<string> FailedToLoad;

    /// <summary>The video was watched to its end; the record says what it grants.</summary>
    event Action<AdReward> Rewarded;

    /// <summary>Starts loading a video for an ad unit; a load already running starts over.</summary>
    void Load(AdRequest request, string adUnitId);

    /// <summary>Whether a video is loaded and can be shown at once.</summary>
    bool IsLoaded();

    /// <summary>Shows the loaded video; does nothing when none is loaded.</summary>
    void Show();
}
