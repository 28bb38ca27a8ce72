using KebabShop.Game.Core;

namespace KebabShop.Game.Market;

/// <summary>
/// First-time milestones: the first grant stores an achievement as earned (0); later grants change nothing. The
/// tablet's achievements app lists one row per achievement; claiming an earned one stores it as claimed (1).
/// </summary>
public sealed class AchievementController : CustomBehaviour
{
    public AchievementObject[] AchievementObjects = Array.Empty<AchievementObject>();

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        foreach (var row in AchievementObjects) row?.Initialize(gameManager);
        GameManager.TimeController.OnDayIsStarted += OnDayIsStarted;
    }

    protected override void OnRemove()
    {
        if (ManagerAlive && GameManager.TimeController != null) GameManager.TimeController.OnDayIsStarted -= OnDayIsStarted;
    }

    public void OnDayIsStarted() => ApplyAchievement(AchievementType.FirstDayStarted);

    public void ApplyAchievement(AchievementType type)
    {
        var key = EnumNames<AchievementType>.Of(type);
        if (GameManager.Preferences.HasKey(key)) return;
        GameManager.Preferences.SetInt(key, 0);
        RefreshRows();
    }

    /// <summary>Records a row's claim (whatever was stored before) and redraws the rows.</summary>
    public void ApplyAchievementOnSteam(AchievementType type)
    {
        GameManager.Preferences.SetInt(EnumNames<AchievementType>.Of(type), 1);
        RefreshRows();
    }

    /// <summary>Whether the achievement has been earned (claimed or not).</summary>
    public bool IsEarned(AchievementType type) => GameManager.Preferences.HasKey(EnumNames<AchievementType>.Of(type));

    /// <summary>Whether the achievement's claim has been recorded.</summary>
    public bool IsClaimed(AchievementType type) => IsEarned(type) && GameManager.Preferences.GetInt(EnumNames<AchievementType>.Of(type)) == 1;

    /// <summary>Every row drawn again from the store, in array order (also after all progress is erased).</summary>
    public void RefreshRows()
    {
        foreach (var row in AchievementObjects) row?.SetUp();
    }
}
