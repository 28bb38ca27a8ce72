/*
 * Takes the player from the level choice into the game. The three click handlers share StartLevel,
 * which hides this panel, asks for the HUD and restarts the game, so the choice changes nothing in
 * play. Opening or closing the panel, plain or animated, also queues the matching run of the
 * button row through ButtonEntrance.
 */
using KebabShop.Engine.UI;
using KebabShop.Game.Core;

namespace KebabShop.Game.UI.Screens;

/// <summary>Three level buttons that all start the same game; their buttons grow in shortly after it opens.</summary>
public sealed class LevelSelectionPanel : UIPanel
{
    private const float EntranceDelay = 0.3f;
    private const float ExitDelay = 0.1f;

    public Button ButtonBeginner;
    public Button ButtonIntermediate;
    public Button ButtonAdvanced;
    public UIAnimation UIAnimationButtonBeginner;
    public UIAnimation UIAnimationButtonIntermediate;
    public UIAnimation UIAnimationButtonAdvanced;

    private UIAnimation[] _buttons;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        // Copied from the fields once, so an animation assigned to a field later is not picked up;
        // null entries are skipped when the row runs.
        _buttons = [UIAnimationButtonBeginner, UIAnimationButtonIntermediate, UIAnimationButtonAdvanced];
        if (ButtonBeginner != null) ButtonBeginner.Clicked += ButtonBeginnerLevelClicked;
        if (ButtonIntermediate != null) ButtonIntermediate.Clicked += ButtonIntermediateLevelClicked;
        if (ButtonAdvanced != null) ButtonAdvanced.Clicked += ButtonAdvancedLevelClicked;
    }

    public override void Show()
    {
        base.Show();
        StartTask(ButtonEntrance.After(EntranceDelay, true, _buttons));
    }

    public override void AnimationalShow(UIEntranceAnimationType kind)
    {
        base.AnimationalShow(kind);
        StartTask(ButtonEntrance.After(EntranceDelay, true, _buttons));
    }

    public override void Hide()
    {
        base.Hide();
        // The row starts to leave after 0.1 seconds, sooner than the 0.3 it waits before entering.
        StartTask(ButtonEntrance.After(ExitDelay, false, _buttons));
    }

    public override void AnimationalHide(UIExitAnimationType kind)
    {
        base.AnimationalHide(kind);
        StartTask(ButtonEntrance.After(ExitDelay, false, _buttons));
    }

    public void ButtonBeginnerLevelClicked() => StartLevel();
    public void ButtonIntermediateLevelClicked() => StartLevel();
    public void ButtonAdvancedLevelClicked() => StartLevel();

    private void StartLevel()
    {
        // The panel is hidden and the HUD requested before the restart, so RestartGame runs with
        // the screens already switched.
        Hide();
        Audio?.PlayClip("button");
        GameManager.UIManager.ShowPanel(UIPanels.HUDPanel);
        GameManager.GameController.RestartGame();
    }
}
