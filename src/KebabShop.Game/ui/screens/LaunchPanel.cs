/*
 * Leads from the title screen to the level selection or the guide. Initialize gathers the button
 * animations into one array, which delayed tasks run forwards after opening and in reverse after
 * hiding. Show also pauses the game. Play hides this panel before asking for the level selection,
 * while the guide is opened without hiding it.
 */
using KebabShop.Engine.UI;
using KebabShop.Game.Core;

namespace KebabShop.Game.UI.Screens;

/// <summary>The title screen: play, how to play and share. Its buttons grow in shortly after it opens.</summary>
public sealed class LaunchPanel : UIPanel
{
    /// <summary>The promotional address at the end of the shared text.</summary>
    public const string PromotionalAddress = "https://plumbrook.games/kebab-shop";

    private const float ButtonDelay = 0.3f;

    public UIAnimation HowToPlay;
    public UIAnimation GoogleShare;
    public UIAnimation InstagramShare;
    public UIAnimation FacebookShare;
    public Button ButtonPlayGame;
    public Button ButtonHowToPlay;

    private UIAnimation[] _buttons;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        // Must be filled before a task is started, because each task is handed this array; null
        // entries are skipped when the row runs.
        _buttons = [HowToPlay, GoogleShare, InstagramShare, FacebookShare];
        if (ButtonHowToPlay != null) ButtonHowToPlay.Clicked += ButtonHowToPlayClicked;
        if (ButtonPlayGame != null) ButtonPlayGame.Clicked += ButtonPlayGameClicked;
        // Queues the entrance here as well, so the buttons grow in without a call to Show.
        StartTask(ButtonEntrance.After(ButtonDelay, true, _buttons));
    }

    public override void Show()
    {
        base.Show();
        GameManager.GameController.PauseGame();
        StartTask(ButtonEntrance.After(ButtonDelay, true, _buttons));
    }

    public override void Hide()
    {
        base.Hide();
        StartTask(ButtonEntrance.After(ButtonDelay, false, _buttons));
    }

    public override void AnimationalShow(UIEntranceAnimationType kind)
    {
        base.AnimationalShow(kind);
        Audio?.PlayClip("GameOver");
    }

    public void ButtonPlayGameClicked()
    {
        // Queues this row's exit 0.3 seconds ahead, the same wait the level selection uses before
        // its own row enters.
        Hide();
        Audio?.PlayClip("button");
        GameManager.UIManager.ShowPanel(UIPanels.LevelSelectionPanel);
    }

    public void ButtonHowToPlayClicked()
    {
        GameManager.UIManager.ShowAnimationallyPanel(UIPanels.HowToPlayPanel, UIEntranceAnimationType.ScaleUp);
        Audio?.PlayClip("button");
    }

    public void ButtonShareClicked()
    {
        Scene.Platform.ShareSheet.Share("Plumbrook", "Great Addictive Hyper Casual Game PLAY NOW " + PromotionalAddress + " ");
        Audio?.PlayClip("button");
    }
}
