/*
 * Connects two pointer areas and a button to the view controller and the UI manager. Initialize
 * subscribes the handlers. Entering an area switches the view, then reverses the used arrow's
 * animation and starts the opposite arrow's, so the way back is offered. Animations, areas and the
 * button may be unset, and their steps are then skipped.
 */
using KebabShop.Engine.Input;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.UI;

namespace KebabShop.Game.Kitchen;

/// <summary>
/// The kitchen's thin control layer: an arrow to the back of the kitchen, an arrow back to the front (both turn
/// the view when the pointer enters them, so a drag can carry an item across) and the MiniPad button.
/// </summary>
public sealed class KitchenPanel : UIPanel
{
    public UIAnimation AnimButtonGoToBackKitchenView;
    public UIAnimation AnimButtonGoToFrontKitchenView;
    public UIAnimation AnimButtonOpenMiniPad;
    public PointerEventArea ButtonGoToBackKitchenView;
    public PointerEventArea ButtonGoToFrontKitchenView;
    public Button ButtonOpenMiniPad;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        EventTriggerAssaigments();
        if (ButtonOpenMiniPad != null) ButtonOpenMiniPad.Clicked += ButtonOpenMiniPadClicked;
    }

    /// <summary>
    /// Both handlers hang on the Entered event, so they run without a click despite their names.
    /// </summary>
    private void EventTriggerAssaigments()
    {
        ButtonGoToBackKitchenView?.Add(PointerEventKind.Entered, ButtonGoToBackKitchenViewClicked);
        ButtonGoToFrontKitchenView?.Add(PointerEventKind.Entered, ButtonGoToFrontKitchenViewClicked);
    }

    /// <summary>
    /// Starts only the back arrow and the MiniPad button; the front arrow's animation starts in
    /// ButtonGoToBackKitchenViewClicked.
    /// </summary>
    public override void Show()
    {
        base.Show();
        AnimButtonGoToBackKitchenView?.StartAnimation();
        AnimButtonOpenMiniPad?.StartAnimation();
    }

    public override void Hide()
    {
        base.Hide();
        AnimButtonGoToBackKitchenView?.StartReverseAnimation();
        AnimButtonOpenMiniPad?.StartReverseAnimation();
    }

    public void ButtonGoToBackKitchenViewClicked(PointerEventData e)
    {
        GameManager.ViewController.GoKitchenBackView();
        AnimButtonGoToBackKitchenView?.StartReverseAnimation();
        AnimButtonGoToFrontKitchenView?.StartAnimation();
    }

    public void ButtonGoToFrontKitchenViewClicked(PointerEventData e)
    {
        GameManager.ViewController.GoKitchenFrontView();
        AnimButtonGoToFrontKitchenView?.StartReverseAnimation();
        AnimButtonGoToBackKitchenView?.StartAnimation();
    }

    public void ButtonOpenMiniPadClicked()
    {
        var ui = GameManager.UIManager;
        // The result counts only if its own Panel value is MiniPadPanel, so null or a different
        // panel falls through to the open call; a MiniPad already active returns here and does not
        // replay its entrance.
        if (ui.GetPanel(UIPanels.MiniPadPanel) is { Panel: UIPanels.MiniPadPanel } miniPad && miniPad.IsPanelActive()) return;
        ui.ShowAnimationallyPanel(UIPanels.MiniPadPanel, UIEntranceAnimationType.ScaleUp);
    }
}
