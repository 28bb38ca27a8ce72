/*
 * Displays texts that Receipt.ShowOnPanel has already translated and totalled; no price is
 * calculated here. ShowReceipt starts the entrance and fills the fields, and the Okay button runs
 * AnimationalHide, which empties the order and price texts. Those text fields must be assigned,
 * while the button and its animation may be unset.
 */
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.UI;

namespace KebabShop.Game.Kitchen;

/// <summary>The receipt dialog: the main meal, the extras, their prices, the total and the time the receipt was read.</summary>
public sealed class ReceiptPanel : UIPanel
{
    public UIAnimation AnimButtonOkay;
    public Button ButtonOkay;
    public Text TextOrder;
    public Text TextOrderPrice;
    public Text TextExtraOrder;
    public Text TextExtraOrderPrice;
    public Text TextTotalPrice;
    public Text TextDate;
    public Text TextDateTime;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        if (ButtonOkay != null) ButtonOkay.Clicked += ButtonOkayClicked;
    }

    public void ShowReceipt(string orderText, string orderPrice, string orderExtraText, string orderExtraPrice, string orderTotalPrice)
    {
        AnimationalShow(UIEntranceAnimationType.ScaleUp);
        TextOrder.Content = orderText;
        // The suffix is joined to the text as received, with no number formatting: "12" becomes
        // "12.00$".
        TextOrderPrice.Content = orderPrice + ".00$";
        TextExtraOrder.Content = orderExtraText;
        TextExtraOrderPrice.Content = orderExtraPrice + ".00$";
        TextTotalPrice.Content = orderTotalPrice + ".00$";
        var clock = GameManager.TimeController;
        // Read once per call, so the time stands still while the dialog is open; the casts drop
        // fractions, so an Hour of 14.8 shows as 14.
        TextDateTime.Content = (int)clock.Hour + ":" + (int)clock.Minute + ":" + (int)clock.Second;
    }

    public override void AnimationalShow(UIEntranceAnimationType kind)
    {
        base.AnimationalShow(kind);
        AnimButtonOkay?.StartAnimation();
    }

    /// <summary>
    /// Clears the texts right after the base call starts the exit; the time stays until the next
    /// ShowReceipt overwrites it.
    /// </summary>
    public override void AnimationalHide(UIExitAnimationType kind)
    {
        base.AnimationalHide(kind);
        TextOrder.Content = "";
        TextOrderPrice.Content = "";
        TextExtraOrder.Content = "";
        TextExtraOrderPrice.Content = "";
        TextTotalPrice.Content = "";
        AnimButtonOkay?.StartReverseAnimation();
    }

    public void ButtonOkayClicked()
    {
        AnimationalHide(UIExitAnimationType.ScaleDown);
        Audio?.PlayClip("okaybutton");
    }
}
