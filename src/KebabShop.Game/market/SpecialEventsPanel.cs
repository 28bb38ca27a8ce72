using System.Globalization;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.UI;
using KebabShop.Game.UI.Screens;

namespace KebabShop.Game.Market;

/// <summary>The dialog that sells one run of a special event once its free runs are spent.</summary>
public sealed class SpecialEventsPanel : UIPanel
{
    public SceneObject ShowCasePanel;
    public Text TextHeader;
    public Text TextPrice;
    public Text TextEffects;
    public Button ButtonBuy;
    public UIAnimation AnimButtonBuy;
    public Button ButtonCancel;
    public UIAnimation AnimButtonCancel;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        if (ButtonBuy != null) ButtonBuy.Clicked += OnButtonBuyClicked;
        if (ButtonCancel != null) ButtonCancel.Clicked += OnButtonCancelClicked;
    }

    public override void AnimationalShow(UIEntranceAnimationType kind)
    {
        base.AnimationalShow(kind);
        Fill();
        AnimButtonBuy?.StartAnimation();
        AnimButtonCancel?.StartAnimation();
    }

    public override void AnimationalHide(UIExitAnimationType kind)
    {
        base.AnimationalHide(kind);
        AnimButtonBuy?.StartReverseAnimation();
        AnimButtonCancel?.StartReverseAnimation();
    }

    // The header, the price, the boost and the event's picture.
    private void Fill()
    {
        var e = GameManager.SpecialEventManager.CurrentSpecialEvent;
        if (e == null) return;
        // Every earlier picture goes (one removed this frame is still listed until the frame ends).
        if (ShowCasePanel != null)
            for (var i = 0; i < ShowCasePanel.Children.Count; i++) Scene.Remove(ShowCasePanel.Children[i]);
        var languages = GameManager.LanguageController;
        var language = languages.CurrentLanguage;
        if (TextHeader != null) TextHeader.Content = "~" + languages.TranslateTo("Special Events", language) + "~";
        if (TextPrice != null) TextPrice.Content = "$" + e.Price.ToString(CultureInfo.InvariantCulture);
        if (TextEffects != null)
            TextEffects.Content = languages.TranslateTo("Inside Spawning", language) + " +" + e.InsideSpawninEffect.ToString(CultureInfo.InvariantCulture) + "%";
        if (e.UISpecialEventShowCase != null && ShowCasePanel != null) Scene.Instantiate(e.UISpecialEventShowCase, ShowCasePanel);
    }

    /// <summary>Buys one run if the money reaches the price, else shows the not-enough-money caution.</summary>
    public void OnButtonBuyClicked()
    {
        Audio?.PlayClip("okaybutton");
        AnimationalHide(UIExitAnimationType.ScaleDown);
        var events = GameManager.SpecialEventManager;
        var e = events.CurrentSpecialEvent;
        var money = GameManager.MoneyController;
        if (e != null && money.TotalMoney >= e.Price)
        {
            money.Book(-e.Price); // a purchase is a booking of the shop's money
            events.StartEvent();
            Audio?.PlayClip("spendingMoney");
        }
        else
        {
            (GameManager.UIManager.GetPanel(UIPanels.CautionPanel) as CautionPanel)?.ShowUP(false);
        }
    }

    public void OnButtonCancelClicked()
    {
        Audio?.PlayClip("defaultbutton");
        AnimationalHide(UIExitAnimationType.ScaleDown);
    }
}
