using System.Collections;
using KebabShop.Game.Customers;
using KebabShop.Game.Online;
using KebabShop.Game.UI;

namespace KebabShop.Game.Play.Robot;

// Online orders on the tablet: one accepted at a time (while nobody waits at the counter), built, packed at the
// package machine and delivered on its card; a card that ran out is removed.
public sealed partial class RobotPlayer
{
    private MiniPadPanel TabletPanel => (MiniPadPanel)Panel(UIPanels.MiniPadPanel);

    private OnlineCustomerController Online => _game.OnlineCustomerController;

    /// <summary>An accepted card whose order is still to be delivered.</summary>
    private OnlineCustomer DeliveryDue()
    {
        foreach (var card in Online.OnlineCustomers)
            if (IsLive(card) && card.startWaitForOrder) return card;
        return null;
    }

    private OnlineCustomer EndedCard()
    {
        foreach (var card in Online.OnlineCustomers)
            if (IsLive(card) && card.HasEnded && !card.IsLeaving) return card;
        return null;
    }

    private OnlineCustomer OfferedCard()
    {
        foreach (var card in Online.OnlineCustomers)
            if (IsLive(card) && !card.startWaitForOrder && !card.HasEnded && !card.IsLeaving) return card;
        return null;
    }

    private static bool IsLive(OnlineCustomer card) => card != null && !card.SceneObject.IsRemoved;

    private IEnumerator AcceptOnline(OnlineCustomer card)
    {
        yield return OpenOnlineOrders();
        yield return WaitFor(() => !card.IsMoving, 3f);
        yield return Press(card.ButtonAccept, 3f);
        if (!_pressed) yield break;
        Tally.OnlineOrdersAccepted++;
        yield return Settle();
    }

    private IEnumerator ServeOnline(OnlineCustomer card)
    {
        if (TabletPanel.IsPanelActive()) yield return CloseTablet();
        var order = OrderController.ExpectedList(card.CurrentOrder);
        yield return Build(order, () => card.startWaitForOrder && !card.HasEnded);
        if (_built == null) yield break;
        yield return Pack(_built, Kitchen.PackageMachine.SceneObject);
        // packing opens the tablet on the online orders by itself
        yield return WaitFor(() => TabletPanel.IsPanelActive() && TabletPanel.CurrentScaleImage == TabletPanel.AnimImageOnlineOrder, 3f);
        yield return OpenOnlineOrders();
        yield return WaitFor(() => !card.IsMoving, 3f);
        yield return Press(card.ButtonComplete, 3f);
        if (_pressed) Tally.OnlineOrdersDelivered++;
        yield return Wait(0.5f);
        yield return CloseTablet();
    }

    private IEnumerator RemoveCard(OnlineCustomer card)
    {
        yield return OpenOnlineOrders();
        yield return Press(card.ButtonRemove, 3f);
        yield return Wait(0.5f);
        yield return CloseTablet();
    }

    // The tablet open on its online-order app: from the kitchen's tablet button, then the app's icon.
    private IEnumerator OpenOnlineOrders()
    {
        var tablet = TabletPanel;
        if (!tablet.IsPanelActive())
        {
            if (Views.StandView.IsActive) yield return GoToKitchenFront();
            yield return Press(KitchenButtons.ButtonOpenMiniPad);
            yield return WaitFor(() => tablet.IsPanelActive(), 2f);
        }
        if (tablet.CurrentScaleImage == tablet.AnimImageOnlineOrder) yield break;
        if (tablet.CurrentScaleImage != null)
        {
            yield return Press(tablet.ButtonMainMenu);
            yield return WaitFor(() => !tablet.IsAppOpenOrClosing, 2f);
        }
        yield return Press(tablet.ButtonOnlineOrder);
        yield return Wait(0.6f);
    }

    // The back key: from an app to the home screen, from there the tablet closes.
    private IEnumerator CloseTablet()
    {
        var tablet = TabletPanel;
        for (var i = 0; i < 3 && tablet.IsPanelActive(); i++)
        {
            yield return Press(tablet.ButtonGoBack, 2f);
            yield return Wait(0.5f);
        }
    }
}
