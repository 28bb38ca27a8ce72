using KebabShop.Game.Core;

namespace KebabShop.Game.Market;

/// <summary>First-time milestones: the first grant stores an achievement as earned (0); later grants change nothing.</summary>
public sealed class AchievementController : CustomBehaviour
{
    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        GameManager.TimeController.OnDayIsStarted += OnDayIsStarted;
    }

    protected override void OnRemove()
    {
        if (ManagerAlive && GameManager.TimeController != null) GameManager.TimeController.OnDayIsStarted -= OnDayIsStarted;
    }

    private void OnDayIsStarted() => ApplyAchievement(AchievementType.FirstDayStarted);

    public void ApplyAchievement(AchievementType type)
    {
        var key = type.ToString();
        if (GameManager.Preferences.HasKey(key)) return;
        GameManager.Preferences.SetInt(key, 0);
    }
}
