using KebabShop.Game.Core;

namespace KebabShop.Game.Market;

/// <summary>
/// First-time milestones: the first grant stores an achievement as earned (0), a claim marks it collected (1);
/// later grants change nothing. The rows of the tablet's achievements app show each achievement's state.
/// </summary>
public sealed class AchievementController : CustomBehaviour
{
    public AchievementObject[] AchievementObjects = Array.Empty<AchievementObject>();

    /// <summary>The shelf that shows a few rows at a time, with its arrows.</summary>
    public MarketShelf RowShelf;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        foreach (var row in AchievementObjects) row?.Initialize(gameManager);
        RowShelf?.Initialize(gameManager);
        GameManager.TimeController.OnDayIsStarted += OnDayIsStarted;
    }

    protected override void OnRemove()
    {
        if (ManagerAlive && GameManager.TimeController != null) GameManager.TimeController.OnDayIsStarted -= OnDayIsStarted;
    }

    public void OnDayIsStarted() => ApplyAchievement(AchievementType.FirstDayStarted);

    /// <summary>Grants an achievement: stores 0 under its name the first time and refreshes the rows; later grants do nothing.</summary>
    public void ApplyAchievement(AchievementType type)
    {
        var key = type.ToString();
        if (GameManager.Preferences.HasKey(key)) return;
        GameManager.Preferences.SetInt(key, 0);
        RefreshRows();
    }

    /// <summary>Records the claim of an achievement (whatever was stored before) and refreshes the rows.</summary>
    public void ApplyAchievementOnSteam(AchievementType type)
    {
        GameManager.Preferences.SetInt(type.ToString(), 1);
        RefreshRows();
    }

    /// <summary>Whether the achievement has been earned (claimed or not).</summary>
    public bool IsEarned(AchievementType type) => GameManager.Preferences.HasKey(type.ToString());

    /// <summary>Whether the achievement's claim has been recorded.</summary>
    public bool IsClaimed(AchievementType type) => IsEarned(type) && GameManager.Preferences.GetInt(type.ToString()) == 1;

    private void RefreshRows()
    {
        foreach (var row in AchievementObjects) row?.SetUp();
    }
}
