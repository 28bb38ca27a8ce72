namespace KebabShop.Game.Ads;

/// <summary>What an ad network grants for a video watched to its end.</summary>
public readonly record struct AdReward(string Type, double Amount);

/// <summary>Receives the reward of a watched rewarded video.</summary>
public delegate void RewardedVideoReward(AdReward reward);
