using KebabShop.Engine.Rendering;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;

namespace KebabShop.Game.UI.Screens;

/// <summary>The illustrated guide: one picture and one description per page, paged left and right with wrapping.</summary>
public sealed class HowToPlayPanel : UIPanel
{
    public UIAnimation AnimButtonClose;
    public UIAnimation AnimButtonRight;
    public UIAnimation AnimButtonLeft;
    public Button ButtonClose;
    public Button ButtonRight;
    public Button ButtonLeft;
    public Sprite SpriteOnAnimationPage;
    public Sprite SpriteOffAnimationPage;
    public SceneObject[] Animations = Array.Empty<SceneObject>();
    public Image[] AnimationPages = Array.Empty<Image>();
    public SceneObject[] AnimationDesciriptions = Array.Empty<SceneObject>();

    private int currentIndexOfArray;

    // the guide open over a running day holds the day still until it closes
    private bool _holdsDay;

    /// <summary>The guide paused a running day and will let it go on when it closes.</summary>
    public bool HoldsDay => _holdsDay;

    /// <summary>The page shown now, from 0.</summary>
    public int CurrentPage => currentIndexOfArray;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        currentIndexOfArray = 0;
        if (ButtonClose != null) ButtonClose.Clicked += ButtonCloseClicked;
        if (ButtonRight != null) ButtonRight.Clicked += ButtonRightClicked;
        if (ButtonLeft != null) ButtonLeft.Clicked += ButtonLeftClicked;
    }

    public override void AnimationalShow(UIEntranceAnimationType kind)
    {
        base.AnimationalShow(kind);
        AnimButtonClose?.StartAnimation();
        AnimButtonRight?.StartAnimation();
        AnimButtonLeft?.StartAnimation();
    }

    public override void AnimationalHide(UIExitAnimationType kind)
    {
        base.AnimationalHide(kind);
        AnimButtonClose?.StartReverseAnimation();
        AnimButtonRight?.StartReverseAnimation();
        AnimButtonLeft?.StartReverseAnimation();
    }

    /// <summary>Turns to the first page (the guide a new player opens starts at the beginning).</summary>
    public void ShowFirstPage()
    {
        currentIndexOfArray = 0;
        if (Animations.Length > 0) ShowPage();
    }

    /// <summary>The panel's own step, and the day held still while the guide is read over it.</summary>
    protected override void PanelUpdate()
    {
        base.PanelUpdate();
        var game = GameManager.GameController;
        var reading = IsPanelActive() && !HidePanelAnimationally;
        if (reading && game.GameState == GameState.OnGoingGame)
        {
            game.PauseGame();
            _holdsDay = true;
        }
        else if (!reading && _holdsDay)
        {
            _holdsDay = false;
            if (game.GameState == GameState.PauseGame) game.ContinueGame();
        }
    }

    public void ButtonCloseClicked()
    {
        AnimationalHide(UIExitAnimationType.ScaleDown);
        Audio?.PlayClip("backbutton");
    }

    public void ButtonRightClicked()
    {
        Audio?.PlayClip("defaultbutton");
        currentIndexOfArray++;
        if (currentIndexOfArray > Animations.Length - 1) currentIndexOfArray = 0;
        ShowPage();
    }

    public void ButtonLeftClicked()
    {
        Audio?.PlayClip("defaultbutton");
        currentIndexOfArray--;
        if (currentIndexOfArray < 0) currentIndexOfArray = Animations.Length - 1;
        ShowPage();
    }

    private void ShowPage()
    {
        if (currentIndexOfArray < 0) return; // no pages
        foreach (var page in Animations) page?.SetActive(false);
        foreach (var text in AnimationDesciriptions) text?.SetActive(false);
        foreach (var dot in AnimationPages)
            if (dot != null) dot.Sprite = SpriteOffAnimationPage;
        if (currentIndexOfArray < Animations.Length) Animations[currentIndexOfArray]?.SetActive(true);
        if (currentIndexOfArray < AnimationDesciriptions.Length) AnimationDesciriptions[currentIndexOfArray]?.SetActive(true);
        if (currentIndexOfArray < AnimationPages.Length && AnimationPages[currentIndexOfArray] != null)
            AnimationPages[currentIndexOfArray].Sprite = SpriteOnAnimationPage;
    }
}
