using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.Kitchen;

namespace KebabShop.Game.UI.Screens;

/// <summary>
/// The pause dialog: Escape with nothing open, or the window losing the focus, stops a running day the way every
/// pausing panel does (the game state becomes <see cref="GameState.PauseGame"/>, so the day clock, patience, the
/// kitchen and the tablet stand still). Resume lets the day go on from the same moment; the settings and the guide
/// open over the paused day and the pause comes back when they close; the shop front ends the day as the menu does.
/// </summary>
public sealed class PausePanel : UIPanel
{
    public Button ButtonResume;
    public Button ButtonSettings;
    public Button ButtonHowToPlay;
    public Button ButtonShopFront;

    /// <summary>The HUD's pause button: the pointer's way to what Escape does.</summary>
    public Button ButtonPauseDay;
    public UIAnimation AnimButtonResume;
    public UIAnimation AnimButtonSettings;
    public UIAnimation AnimButtonHowToPlay;
    public UIAnimation AnimButtonShopFront;

    /// <summary>Escape's order of dialogs and the pause on leaving the window, set up with the panel.</summary>
    public EscapeOrder EscapeOrder;
    public FocusPause FocusPause;

    private bool _holdsDay;
    private UIPanel _openedOver;

    /// <summary>The pause stopped a running day and lets it go on when the player resumes.</summary>
    public bool HoldsDay => _holdsDay;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        if (ButtonResume != null) ButtonResume.Clicked += ButtonResumeClicked;
        if (ButtonSettings != null) ButtonSettings.Clicked += ButtonSettingsClicked;
        if (ButtonHowToPlay != null) ButtonHowToPlay.Clicked += ButtonHowToPlayClicked;
        if (ButtonShopFront != null) ButtonShopFront.Clicked += ButtonShopFrontClicked;
        EscapeOrder?.Initialize(gameManager);
        FocusPause?.Initialize(gameManager);
    }

    /// <summary>
    /// Pauses a running day: what the player holds goes back, the day stands still and the dialog opens. False (and
    /// nothing changes) when no day is running.
    /// </summary>
    public bool PauseDay()
    {
        var game = GameManager.GameController;
        if (_holdsDay || game.GameState != GameState.OnGoingGame) return false;
        HandReturn.PutBack(GameManager);
        game.PauseGame();
        _holdsDay = true;
        _openedOver = null;
        AnimationalShow(UIEntranceAnimationType.ScaleUp);
        Audio?.PlayClip("defaultbutton");
        return true;
    }

    public override void AnimationalShow(UIEntranceAnimationType kind)
    {
        base.AnimationalShow(kind);
        AnimButtonResume?.StartAnimation();
        AnimButtonSettings?.StartAnimation();
        AnimButtonHowToPlay?.StartAnimation();
        AnimButtonShopFront?.StartAnimation();
    }

    public override void AnimationalHide(UIExitAnimationType kind)
    {
        base.AnimationalHide(kind);
        AnimButtonResume?.StartReverseAnimation();
        AnimButtonSettings?.StartReverseAnimation();
        AnimButtonHowToPlay?.StartReverseAnimation();
        AnimButtonShopFront?.StartReverseAnimation();
    }

    public void ButtonResumeClicked()
    {
        if (!IsOpen) return;
        AnimationalHide(UIExitAnimationType.ScaleDown);
        Audio?.PlayClip("backbutton");
        var game = GameManager.GameController;
        if (_holdsDay && game.GameState == GameState.PauseGame) game.ContinueGame();
        _holdsDay = false;
        _openedOver = null;
    }

    public void ButtonSettingsClicked() => OpenOver(UIPanels.SettingsPanel);

    public void ButtonHowToPlayClicked() => OpenOver(UIPanels.HowToPlayPanel);

    /// <summary>Leaves the paused day for the shop front, as the menu's button does.</summary>
    public void ButtonShopFrontClicked()
    {
        if (!IsOpen) return;
        AnimationalHide(UIExitAnimationType.ScaleDown);
        Audio?.PlayClip("defaultbutton");
        _holdsDay = false;
        _openedOver = null;
        GameManager.ViewController.GoShopFrontView(false);
    }

    private void OpenOver(UIPanels panel)
    {
        if (!IsOpen) return;
        AnimationalHide(UIExitAnimationType.ScaleDown);
        Audio?.PlayClip("defaultbutton");
        GameManager.UIManager.ShowAnimationallyPanel(panel, UIEntranceAnimationType.ScaleUp);
        _openedOver = GameManager.UIManager.GetPanel(panel);
    }

    protected override void PanelUpdate()
    {
        base.PanelUpdate();
        if (!_holdsDay) return;
        if (GameManager.GameController.GameState != GameState.PauseGame)
        {
            // something else let the day go on or ended it (a new day, the shop front): the pause has nothing to hold
            _holdsDay = false;
            _openedOver = null;
            if (IsOpen) AnimationalHide(UIExitAnimationType.ScaleDown);
            return;
        }
        if (_openedOver != null && !_openedOver.IsOpen)
        {
            _openedOver = null;
            AnimationalShow(UIEntranceAnimationType.ScaleUp);
        }
    }
}
