using KebabShop.Engine.Platform.Ads;

namespace KebabShop.Game.Ads;

/// <summary>Receives the reward of a watched rewarded video.</summary>
public delegate void RewardedVideoReward(AdReward reward);
