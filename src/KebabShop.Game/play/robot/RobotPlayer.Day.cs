using System.Collections;
using System.Numerics;
using KebabShop.Game.Core;
using KebabShop.Game.Customers;
using KebabShop.Game.Kitchen;
using KebabShop.Game.Market;
using KebabShop.Game.Online;
using KebabShop.Game.UI;

namespace KebabShop.Game.Play.Robot;

// The shop day: one piece of work at a time, the most urgent first; the robot looks again after each.
public sealed partial class RobotPlayer
{
    private KitchenController Kitchen => _game.KitchenController;
    private Views.ViewController Views => _game.ViewController;
    private HUDPanel Hud => (HUDPanel)Panel(UIPanels.HUDPanel);
    private KitchenPanel KitchenButtons => (KitchenPanel)Panel(UIPanels.KitchenPanel);

    private IEnumerator DayWork()
    {
        var customer = _game.CustomerController.CurrentCustomer;
        var waiting = customer != null && customer.startWaitForOrder;
        if (Kitchen.BagMachine != null && Kitchen.BagMachine.BagsOut.Count > 0) return HandOverBag();
        if (waiting) return ServeWalkIn(customer);
        if (DeliveryDue() is { } accepted) return ServeOnline(accepted);
        if (EndedCard() is { } ended) return RemoveCard(ended);
        if (customer != null && !waiting && customer != _orderTakenFrom) return TakeOrder(customer);
        if (OfferedCard() is { } offered) return AcceptOnline(offered);
        if (FreeEventButton() is { } boost) return StartEvent(boost);
        if (TabletPanel.IsPanelActive()) return CloseTablet();
        if (!Views.StandView.IsActive) return GoToStand();
        return Wait(0.25f);
    }

    // ----- walk-in customers -----

    // The last customer whose order the robot took (who then only waits, is served or leaves).
    private Customer _orderTakenFrom;

    // Looked at every frame: a figure walking up to the counter comes for a new visit (the same figure may come
    // again), so no order of it is taken yet.
    private void WatchCounter()
    {
        var c = _game.CustomerController.CurrentCustomer;
        if (c == null || c.MoveAnimCustomer.IsAnimationStarted) _orderTakenFrom = null;
    }

    private static bool IsReadyToOrder(Customer c) =>
        !c.startWaitForOrder && c.UIScaleAnimAnythingElseButton.IsAnimationDone && c.ButtonAnythingElse.IsInteractable;

    // At the counter: the customer is waited for while they say their order, then "Anything else?", the extras, then
    // OK (the customer pays and the kitchen opens).
    private IEnumerator TakeOrder(Customer customer)
    {
        if (!Views.StandView.IsActive) yield return GoToStand();
        yield return WaitFor(() => IsReadyToOrder(customer) || customer.SceneObject.IsRemoved, 20f);
        if (!_waited || customer.SceneObject.IsRemoved) yield break;
        yield return Press(customer.ButtonAnythingElse);
        if (!_pressed)
        {
            Note($"could not answer {customer.SceneObject.Name} ({WhyNot(customer.ButtonAnythingElse)})");
            yield break;
        }
        yield return WaitFor(() => customer.UIScaleAnimOkayButton.IsAnimationDone, 20f);
        yield return Press(customer.ButtonOkay);
        if (!_pressed) yield break;
        Tally.WalkInOrdersTaken++;
        _orderTakenFrom = customer;
        yield return Settle();
    }

    private IEnumerator ServeWalkIn(Customer customer)
    {
        var order = OrderController.ExpectedList(customer.CurrentOrder);
        yield return Build(order, () => customer.startWaitForOrder);
        if (_built == null) yield break;
        yield return Pack(_built, Kitchen.BagMachine.SceneObject);
        yield return WaitFor(() => Kitchen.BagMachine.BagsOut.Count > 0 && !Views.IsPassing, 3f);
        if (_waited) yield return HandOverBag();
    }

    // The packed bag follows the pointer: over the waiting customer it is handed over; with nobody waiting it goes in the bin.
    private IEnumerator HandOverBag()
    {
        yield return Settle();
        var customer = _game.CustomerController.CurrentCustomer;
        if (customer == null || !customer.startWaitForOrder)
        {
            yield return GoToKitchenFront();
            yield return Hand.MoveTo(Kitchen.Bins[0].SceneObject);
            yield return Wait(0.3f);
            yield break;
        }
        if (!Views.StandView.IsActive) yield return GoToStand();
        yield return Think();
        yield return Hand.MoveTo(customer.SceneObject);
        yield return WaitFor(() => !customer.startWaitForOrder, 2f);
        if (_waited) Tally.BagsHandedOver++;
        yield return Hand.MoveTo(RestingPlace);
    }

    // ----- the special event -----

    private UISpecialEvent FreeEventButton()
    {
        var events = _game.SpecialEventManager;
        if (events == null) return null;
        foreach (var button in events.Buttons)
            if (button != null && !button.isTimerStarted && events.FreeRunsLeft(button.SpecialEventType) > 0 && _eyes.CanPress(button.ButtonSelf))
                return button;
        return null;
    }

    private IEnumerator StartEvent(UISpecialEvent button)
    {
        yield return Press(button.ButtonSelf);
        if (_pressed) Tally.SpecialEvents++;
        yield return Wait(0.3f);
    }

    // ----- views -----

    /// <summary>Where the hand waits between moves, clear of every button and station.</summary>
    private static readonly Vector2 RestingPlace = new(960f, 640f);

    private IEnumerator Settle() => WaitFor(() => !Views.IsPassing, 5f);

    private IEnumerator GoToStand()
    {
        yield return Settle();
        if (Views.StandView.IsActive) yield break;
        yield return GoToKitchenFront();
        yield return Press(Hud.ButtonToggleKitchenAndStandView);
        yield return Settle();
    }

    private IEnumerator GoToKitchenFront()
    {
        yield return Settle();
        if (Views.KitchenFrontView.IsActive && !Views.KitchenBackView.IsActive) yield break;
        if (Views.KitchenBackView.IsActive) yield return Cross(KitchenButtons.ButtonGoToFrontKitchenView.SceneObject);
        else yield return Press(Hud.ButtonToggleKitchenAndStandView);
        yield return Settle();
    }

    private IEnumerator GoToKitchenBack()
    {
        yield return GoToKitchenFront();
        if (Views.KitchenBackView.IsActive) yield break;
        yield return Cross(KitchenButtons.ButtonGoToBackKitchenView.SceneObject);
        yield return Settle();
    }

    // The kitchen's arrows turn the view as soon as the pointer comes over them; the hand then moves off again.
    private IEnumerator Cross(Engine.Scenes.SceneObject arrow)
    {
        yield return WaitFor(() => _eyes.IsSettled(arrow), 2f);
        yield return Think();
        yield return Hand.MoveTo(arrow);
        yield return Wait(0.1f);
        yield return Hand.MoveTo(RestingPlace);
    }
}
