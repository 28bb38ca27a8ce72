using System.Globalization;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.UI;

namespace KebabShop.Game.Rewards;

/// <summary>
/// The daily gift dialog over the shop front: opens with a small scale-up and lays the calendar out for now, shows
/// the player's gift total, and reveals the capsule until the player puts it away or closes the dialog.
/// </summary>
public sealed class DailyGiftDialog : CustomBehaviour
{
    public DisplayGroup Group;
    public UIScale AnimCard;
    public DailyRewardController DailyRewardController;
    public Button ButtonOpen;
    public Button ButtonClose;
    public Button ButtonCapsule;
    public Text TextTotalCubby;

    private int _shownTotal = -1;

    public bool IsOpen => Group != null && Group.Interactable;

    protected override void OnFirstFrame()
    {
        if (ButtonOpen != null) ButtonOpen.Clicked += ButtonOpenClicked;
        if (ButtonClose != null) ButtonClose.Clicked += ButtonCloseClicked;
        if (ButtonCapsule != null) ButtonCapsule.Clicked += ButtonCapsuleClicked;
    }

    public void ButtonOpenClicked()
    {
        Audio?.PlayClip("button");
        HideCapsule();
        Group.Open();
        if (AnimCard != null)
        {
            AnimCard.Transform.LocalScale = AnimCard.From;
            AnimCard.PlayAnimation(null);
        }
        DailyRewardController.CheckDailyRewards();
    }

    public void ButtonCloseClicked()
    {
        Audio?.PlayClip("backbutton");
        HideCapsule();
        Group.Close();
    }

    public void ButtonCapsuleClicked()
    {
        Audio?.PlayClip("button");
        HideCapsule();
    }

    private void HideCapsule() => DailyRewardController.Capsule?.SetActive(false);

    // The total is rewritten only when it changes.
    protected override void OnUpdate()
    {
        var total = Session.SaveFile?.PlayerData?.TotalCubby ?? 0;
        if (TextTotalCubby == null || total == _shownTotal) return;
        _shownTotal = total;
        TextTotalCubby.Content = total.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnRemove()
    {
        if (ButtonOpen != null) ButtonOpen.Clicked -= ButtonOpenClicked;
        if (ButtonClose != null) ButtonClose.Clicked -= ButtonCloseClicked;
        if (ButtonCapsule != null) ButtonCapsule.Clicked -= ButtonCapsuleClicked;
    }
}
