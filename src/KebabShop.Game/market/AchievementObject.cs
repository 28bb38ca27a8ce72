using KebabShop.Engine.Mathematics;
using KebabShop.Engine.Rendering;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.UI;

namespace KebabShop.Game.Market;

/// <summary>
/// One row of the tablet's achievements app: the achievement's icon and description and a claim button. Its look
/// follows the stored state of its achievement: not earned, earned and claimable, or claimed.
/// </summary>
public sealed class AchievementObject : CustomBehaviour
{
    public const string ClaimText = "Claim";
    public const string ClaimedText = "Claimed";

    public AchievementType CurrentAchievementType;
    public Color ColourActiveBoard = Color.White;
    public Color ColourDeactiveBoard = Color.White;
    public Sprite SpriteUnCollectedAchievement;
    public Sprite SpriteCollectedAchievement;
    public Sprite SpriteButtonClaimActive;
    public Sprite SpriteButtonClaimDeactive;
    public Button ButtonClaim;
    public Text TextButtonClaim;
    public Image ImageButtonClaim;
    public Image ImageAchievementIcon;
    public Image ImageBackgroundBoard;
    public UIAnimation AnimButtonClaim;
    public UIAnimation AnimImageAchievementIcon;
    public UIAnimation AnimTextAchievementDesc;

    private bool _claimAttached;

    /// <summary>Sets the row up from its stored state and attaches the claim button (once, however often it is called).</summary>
    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        if (!_claimAttached && ButtonClaim != null)
        {
            ButtonClaim.Clicked += ButtonClaimClicked;
            _claimAttached = true;
        }
        SetUp();
    }

    /// <summary>The row's look by the stored value of its key: absent = not earned, 0 = earned, 1 = claimed.</summary>
    public void SetUp()
    {
        var store = GameManager.Preferences;
        var key = CurrentAchievementType.ToString();
        var earned = store.HasKey(key);
        var claimed = earned && store.GetInt(key) == 1;
        if (TextButtonClaim != null) TextButtonClaim.Content = claimed ? ClaimedText : ClaimText;
        if (ButtonClaim != null) ButtonClaim.Interactable = earned && !claimed;
        if (ImageButtonClaim != null) ImageButtonClaim.Sprite = earned && !claimed ? SpriteButtonClaimActive : SpriteButtonClaimDeactive;
        if (ImageAchievementIcon != null) ImageAchievementIcon.Sprite = claimed ? SpriteCollectedAchievement : SpriteUnCollectedAchievement;
        if (ImageBackgroundBoard != null) ImageBackgroundBoard.Color = claimed ? ColourDeactiveBoard : ColourActiveBoard;
    }

    /// <summary>The row comes in with the app: its button and icon forward, its description shown.</summary>
    public void PlayAnimation()
    {
        AnimButtonClaim?.PlayAnimation(null);
        AnimImageAchievementIcon?.PlayAnimation(null);
        AnimTextAchievementDesc?.StartAnimation();
    }

    /// <summary>The row leaves with the app.</summary>
    public void PlayReverseAnimation()
    {
        AnimButtonClaim?.PlayAnimationInReverse(null);
        AnimImageAchievementIcon?.PlayAnimationInReverse(null);
        AnimTextAchievementDesc?.StartReverseAnimation();
    }

    public void ButtonClaimClicked() => GameManager.AchievementController.ApplyAchievementOnSteam(CurrentAchievementType);
}
