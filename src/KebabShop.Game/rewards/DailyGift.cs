using KebabShop.Engine.Rendering;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;

namespace KebabShop.Game.Rewards;

/// <summary>
/// One gift button of the daily calendar: pressable only when the calendar offers it, showing its collected or
/// not-collected look, and paying its amount (or revealing the capsule) when pressed.
/// </summary>
public sealed class DailyGift : CustomBehaviour
{
    public DailyGiftType DailyGiftType;
    public int AwardCubbyAmount;

    /// <summary>Index 0: the collected look; index 1: the not-collected look. The capsule keeps its own picture.</summary>
    public Sprite[] Sprites;

    private Button ButtonSelf;
    private Image ImageSelf;

    // The calendar controller shared by all gifts of this run, kept in the run's session.
    private DailyRewardController DailyRewardController
    {
        get => Session.DailyRewards;
        set => Session.DailyRewards = value;
    }

    protected override void OnFirstFrame() => TakeOwnWidgets();

    // The calendar may be laid out before this gift's first frame; the widgets are then taken at once.
    private void TakeOwnWidgets()
    {
        if (ButtonSelf != null) return;
        ButtonSelf = SceneObject.GetComponent<Button>();
        ImageSelf = SceneObject.GetComponent<Image>();
        if (ButtonSelf != null) ButtonSelf.Clicked += ButtonSelfClicked;
    }

    public void SetUp(bool selectable, bool isUsed, DailyRewardController dailyRewardController)
    {
        TakeOwnWidgets();
        DailyRewardController = dailyRewardController;
        if (ButtonSelf != null) ButtonSelf.Interactable = selectable;
        if (DailyGiftType != DailyGiftType.Capsule && ImageSelf != null && Sprites is { Length: >= 2 })
            ImageSelf.Sprite = isUsed ? Sprites[0] : Sprites[1];
    }

    public void ButtonSelfClicked()
    {
        SetUp(false, true, DailyRewardController);
        Audio?.PlayClip("CollectingDailyGiftSound");
        if (DailyGiftType == DailyGiftType.Capsule)
            DailyRewardController?.Capsule?.SetActive(true);
        else
        {
            var player = (Session.SaveFile ??= new JsonData()).PlayerData;
            player.TotalCubby = (int)Math.Clamp((long)player.TotalCubby + AwardCubbyAmount, 0, int.MaxValue);
        }
        DailyRewardController?.PlayerRewarded();
    }

    protected override void OnRemove()
    {
        if (ButtonSelf != null) ButtonSelf.Clicked -= ButtonSelfClicked;
    }
}
