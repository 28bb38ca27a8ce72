namespace KebabShop.Game.Core;

/// <summary>The root record of "jsonData.json".</summary>
public sealed class JsonData
{
    public DailyRewardData DailyRewardData = new();
    public PlayerData PlayerData = new();
}

/// <summary>The daily gift calendar's state.</summary>
public sealed class DailyRewardData
{
    public string LastWatchedTime = "";
    public int TotalTakenRewardCount;
}

/// <summary>The player record.</summary>
public sealed class PlayerData
{
    public string Id = "";
    public int TotalPoint;
    public int TotalCubby;
    public string UserName = "";
}
