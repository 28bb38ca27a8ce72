/*
 * Offers resume, a return to the shop front, the guide, the settings and erasing progress.
 * Initialize attaches a click handler to each assigned button. Every handler first closes this
 * dialog with a scale-down and then, except for resume, hands over to another panel or controller.
 * The button animations run forwards on the animated opening and backwards on either kind of
 * close.
 */
using KebabShop.Engine.UI;
using KebabShop.Game.Core;

namespace KebabShop.Game.UI.Screens;

/// <summary>The menu dialog opened from the HUD during a day; it does not pause the day.</summary>
public sealed class MainMenuPanel : UIPanel
{
    public Button ButtonResume;
    public Button ButtonGoBackLaunchMenu;
    public Button ButtonHowToPlay;
    public Button ButtonSettings;
    public Button ButtonDeleteAllDatas;
    public UIAnimation AnimButtonResume;
    public UIAnimation AnimButtonGoBackLaunchMenu;
    public UIAnimation AnimButtonHowToPlay;
    public UIAnimation AnimButtonSettings;
    public UIAnimation AnimButtonDeleteAllDatas;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        if (ButtonResume != null) ButtonResume.Clicked += ButtonResumeClicked;
        if (ButtonGoBackLaunchMenu != null) ButtonGoBackLaunchMenu.Clicked += ButtonGoBackLaunchPanelClicked;
        if (ButtonHowToPlay != null) ButtonHowToPlay.Clicked += ButtonHowToPlayClicked;
        if (ButtonSettings != null) ButtonSettings.Clicked += ButtonSettingsClicked;
        if (ButtonDeleteAllDatas != null) ButtonDeleteAllDatas.Clicked += ButtonDeleteAllDatasClicked;
    }

    public override void AnimationalShow(UIEntranceAnimationType kind)
    {
        base.AnimationalShow(kind);
        AnimButtonResume?.StartAnimation();
        AnimButtonGoBackLaunchMenu?.StartAnimation();
        AnimButtonHowToPlay?.StartAnimation();
        AnimButtonSettings?.StartAnimation();
        AnimButtonDeleteAllDatas?.StartAnimation();
    }

    public override void AnimationalHide(UIExitAnimationType kind)
    {
        base.AnimationalHide(kind);
        ReverseButtons();
    }

    public override void Hide()
    {
        base.Hide();
        ReverseButtons();
    }

    /// <summary>
    /// Shared by both ways of closing, so the buttons are sent back whichever one is used and the
    /// next animated opening can grow them in again. Buttons without an animation are skipped.
    /// </summary>
    private void ReverseButtons()
    {
        AnimButtonResume?.StartReverseAnimation();
        AnimButtonGoBackLaunchMenu?.StartReverseAnimation();
        AnimButtonHowToPlay?.StartReverseAnimation();
        AnimButtonSettings?.StartReverseAnimation();
        AnimButtonDeleteAllDatas?.StartReverseAnimation();
    }

    /// <summary>
    /// Closing is all that resuming takes: opening the menu did not pause the day, so there is
    /// nothing to continue.
    /// </summary>
    public void ButtonResumeClicked()
    {
        AnimationalHide(UIExitAnimationType.ScaleDown);
        Audio?.PlayClip("backbutton");
    }

    public void ButtonGoBackLaunchPanelClicked()
    {
        AnimationalHide(UIExitAnimationType.ScaleDown);
        Audio?.PlayClip("defaultbutton");
        GameManager.ViewController.GoShopFrontView(false);
    }

    public void ButtonHowToPlayClicked()
    {
        AnimationalHide(UIExitAnimationType.ScaleDown);
        Audio?.PlayClip("defaultbutton");
        // No pause is needed here: while it is open, the guide's own step pauses a running day and
        // continues it on closing.
        GameManager.UIManager.ShowAnimationallyPanel(UIPanels.HowToPlayPanel, UIEntranceAnimationType.ScaleUp);
    }

    public void ButtonSettingsClicked()
    {
        AnimationalHide(UIExitAnimationType.ScaleDown);
        Audio?.PlayClip("defaultbutton");
        GameManager.UIManager.ShowAnimationallyPanel(UIPanels.SettingsPanel, UIEntranceAnimationType.ScaleUp);
    }

    /// <summary>
    /// Erases nothing itself. It opens the caution dialog in its yes/no mode, and the deletion
    /// waits for that dialog's yes button. If the lookup gives null or another panel type, the cast
    /// yields null and ShowUP is not called.
    /// </summary>
    public void ButtonDeleteAllDatasClicked()
    {
        AnimationalHide(UIExitAnimationType.ScaleDown);
        Audio?.PlayClip("defaultbutton");
        (GameManager.UIManager.GetPanel(UIPanels.CautionPanel) as CautionPanel)?.ShowUP(true);
    }
}
