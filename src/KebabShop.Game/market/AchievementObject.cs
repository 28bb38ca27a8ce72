/*
 * Draws one achievement from the value kept in Preferences and holds no copy of that state itself.
 * AchievementController initializes the rows and calls SetUp again after each change to the store.
 * A click goes the other way: the row reports its type to the controller, which writes the claim
 * and redraws the rows, this one included.
 */
using KebabShop.Engine.Mathematics;
using KebabShop.Engine.Rendering;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.UI;

namespace KebabShop.Game.Market;

/// <summary>
/// One achievement's row in the tablet's achievements app: its icon, description and claim button, drawn by the
/// achievement's stored state (not earned, earned, claimed). Claiming records the claim and nothing else.
/// </summary>
public sealed class AchievementObject : CustomBehaviour
{
    public const string ClaimText = "Claim";
    public const string ClaimedText = "Claimed";

    public AchievementType CurrentAchievementType;
    public Color ColourActiveBoard = Color.White;
    public Color ColourDeactiveBoard = Color.White;
    public Sprite SpriteUnCollectedAchievement, SpriteCollectedAchievement;
    public Sprite SpriteButtonClaimActive, SpriteButtonClaimDeactive;
    public Button ButtonClaim;
    public Text TextButtonClaim;
    public Image ImageButtonClaim;
    public Image ImageAchievementIcon;
    public Image ImageBackgroundBoard;
    public UIAnimation AnimButtonClaim, AnimImageAchievementIcon, AnimTextAchievementDesc;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        SetUp();
        // Each call adds another handler to the button, so a row is to be initialized once;
        // redrawing goes through SetUp, which subscribes nothing.
        if (ButtonClaim != null) ButtonClaim.Clicked += ButtonClaimClicked;
    }

    /// <summary>Draws the row by the stored value of its key: absent, 0 (earned) or 1 (claimed).</summary>
    public void SetUp()
    {
        var store = GameManager.Preferences;
        var key = EnumNames<AchievementType>.Of(CurrentAchievementType);
        var earned = store.HasKey(key);
        var claimed = earned && store.GetInt(key) == 1;
        // Only a stored 0 enables the button: an absent key gives earned false, and a stored 1
        // gives claimed true, so both leave claimable false.
        var claimable = earned && !claimed;
        // A row not yet earned also reads "Claim"; its disabled button and inactive sprite set it
        // apart from an earned one.
        if (TextButtonClaim != null) TextButtonClaim.Content = claimed ? ClaimedText : ClaimText;
        if (ButtonClaim != null) ButtonClaim.Interactable = claimable;
        if (ImageButtonClaim != null) ImageButtonClaim.Sprite = claimable ? SpriteButtonClaimActive : SpriteButtonClaimDeactive;
        // The icon and board colour change on claiming, not on earning, so absent and 0 look the
        // same here.
        if (ImageAchievementIcon != null) ImageAchievementIcon.Sprite = claimed ? SpriteCollectedAchievement : SpriteUnCollectedAchievement;
        if (ImageBackgroundBoard != null) ImageBackgroundBoard.Color = claimed ? ColourDeactiveBoard : ColourActiveBoard;
    }

    public void PlayAnimation()
    {
        AnimButtonClaim?.PlayAnimation(null);
        AnimImageAchievementIcon?.PlayAnimation(null);
        AnimTextAchievementDesc?.StartAnimation();
    }

    public void PlayReverseAnimation()
    {
        AnimButtonClaim?.PlayAnimationInReverse(null);
        AnimImageAchievementIcon?.PlayAnimationInReverse(null);
        AnimTextAchievementDesc?.StartReverseAnimation();
    }

    /// <summary>
    /// Nothing is redrawn here directly; the new look arrives through the controller's RefreshRows,
    /// after the claim is stored.
    /// </summary>
    public void ButtonClaimClicked() => GameManager.AchievementController.ApplyAchievementOnSteam(CurrentAchievementType);
}
