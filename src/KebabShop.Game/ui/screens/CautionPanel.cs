using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;

namespace KebabShop.Game.UI.Screens;

/// <summary>
/// A small dialog in two modes: not enough money (okay) and erase all progress (yes / no). Erasing empties the
/// store and starts the game over from day 1; the save file with the gift calendar is kept.
/// </summary>
public sealed class CautionPanel : UIPanel
{
    public SceneObject NoEnoughMoneyObjects;
    public SceneObject DeleteDataObjects;
    public Button ButtonYes;
    public UIAnimation AnimButtonYes;
    public Button ButtonNo;
    public UIAnimation AnimButtonNo;
    public Button ButtonOkay;
    public UIAnimation AnimButtonOkay;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        if (ButtonOkay != null) ButtonOkay.Clicked += ButtonOkayClicked;
        if (ButtonYes != null) ButtonYes.Clicked += ButtonYesClicked;
        if (ButtonNo != null) ButtonNo.Clicked += ButtonNoClicked;
    }

    /// <summary>Opens the dialog in its erase mode (true) or its not-enough-money mode (false).</summary>
    public void ShowUP(bool IsForDeletingData)
    {
        NoEnoughMoneyObjects?.SetActive(!IsForDeletingData);
        DeleteDataObjects?.SetActive(IsForDeletingData);
        AnimationalShow(UIEntranceAnimationType.ScaleUp);
    }

    public void HideUP() => AnimationalHide(UIExitAnimationType.ScaleDown);

    public override void AnimationalShow(UIEntranceAnimationType kind)
    {
        base.AnimationalShow(kind);
        AnimButtonOkay?.StartAnimation();
        AnimButtonYes?.StartAnimation();
        AnimButtonNo?.StartAnimation();
    }

    public override void AnimationalHide(UIExitAnimationType kind)
    {
        base.AnimationalHide(kind);
        AnimButtonOkay?.StartReverseAnimation();
        AnimButtonYes?.StartReverseAnimation();
        AnimButtonNo?.StartReverseAnimation();
    }

    public void ButtonOkayClicked()
    {
        AnimationalHide(UIExitAnimationType.ScaleDown);
        Audio?.PlayClip("okaybutton");
    }

    public void ButtonNoClicked()
    {
        AnimationalHide(UIExitAnimationType.ScaleDown);
        Audio?.PlayClip("okaybutton");
    }

    /// <summary>Erases all progress: the store emptied, back to the shop front, the starting menu, day 1 again.</summary>
    public void ButtonYesClicked()
    {
        AnimationalHide(UIExitAnimationType.ScaleDown);
        GameManager.MoneyController.CloseDay(); // the running day's takings go with the rest of the progress
        GameManager.Preferences.DeleteAll();
        GameManager.ViewController.GoShopFrontView(false);
        GameManager.MenuController.CleanUpDatas();
        GameManager.MarketController.SetUpMarketProducts();
        GameManager.DayController.SetUpDays();
        Audio?.PlayClip("okaybutton");
    }
}
