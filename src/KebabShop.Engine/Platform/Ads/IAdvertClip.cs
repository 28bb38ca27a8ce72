namespace KebabShop.Engine.Platform.Ads;

/// <summary>What the local network shows as its video: an advert that plays and reports how it ended.</summary>
public interface IAdvertClip
{
    /// <summary>Plays the advert; <paramref name="ended"/> receives true when it was watched to its end, false when closed early.</summary>
    void Play(Action<bool> ended);
}
