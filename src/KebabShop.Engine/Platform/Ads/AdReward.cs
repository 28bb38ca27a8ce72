namespace KebabShop.Engine.Platform.Ads;

/// <summary>What an ad network grants for a video watched to its end.</summary>
public readonly record struct AdReward(string Type, double Amount);
