using System.Numerics;
using KebabShop.Engine.Input;
using KebabShop.Engine.Scenes;
using KebabShop.Game.Core;

namespace KebabShop.Game.Kitchen;

/// <summary>
/// The kitchen's mouse gestures, played for the keys through the very handlers the mouse reaches: the pointer stands
/// where the mouse would press, then where it would let go, and the object gets its pressed, dragged and released
/// calls as from the mouse. Whatever the mouse would be refused there, the key is refused too.
/// </summary>
public sealed class KeyGestures
{
    private static readonly PointerEventData Event = new();
    private readonly GameManager _game;

    public KeyGestures(GameManager game) => _game = game;

    private TouchController Touch => _game.TouchController;
    private KitchenController Kitchen => _game.KitchenController;

    /// <summary>
    /// A station's portion onto the board, as a press on the station, a drag and a release over the board; the tray's
    /// meat goes to the first free grill instead, the sauce machine fills a pot while the key is held
    /// (<see cref="PressStation"/> then <see cref="ReleaseStation"/>), a grill's meat goes to the board.
    /// </summary>
    public void Use(Component station, Board board)
    {
        PressStation(station);
        ReleaseStation(station, board);
    }

    /// <summary>The press on a station (the sauce machine starts a pot).</summary>
    public void PressStation(Component station)
    {
        Touch.PointAtWorld(PressPoint(station));
        (station as IPointerEnteredHandler)?.OnPointerEntered(Event);
        (station as IPointerPressedHandler)?.OnPointerPressed(Event);
        Touch.ReleasePointer();
    }

    /// <summary>The drag from a station to where its item goes, and the release there.</summary>
    public void ReleaseStation(Component station, Board board)
    {
        var to = station is Tray ? FreeGrillPoint() ?? PressPoint(station) : board != null ? Board.WorldXY(board.SceneObject) : PressPoint(station);
        DragAndRelease(station, to);
    }

    /// <summary>The board to the bag machine (walk-in order) or the package machine (online order), as the mouse drags it.</summary>
    public void Pack(Board board, bool online)
    {
        SceneObject machine = online ? Kitchen.PackageMachine?.SceneObject : Kitchen.BagMachine?.SceneObject;
        if (board == null || machine == null || !machine.ActiveInHierarchy) return;
        Touch.PointAtWorld(Board.WorldXY(board.SceneObject));
        board.OnPointerEntered(Event);
        Touch.ReleasePointer();
        DragAndRelease(board, Board.WorldXY(machine));
    }

    /// <summary>The bag in hand moved over the waiting walk-in customer, as the mouse carries it there.</summary>
    public bool HandOverBag()
    {
        var bag = Kitchen.BagMachine?.CurrentBag;
        var customer = _game.CustomerController.CurrentCustomer;
        if (bag == null || bag.SceneObject.IsRemoved || customer == null || !customer.startWaitForOrder) return false;
        Touch.PointAtWorld(Board.WorldXY(customer.SceneObject));
        bag.FollowPointer();
        Touch.ReleasePointer();
        return true;
    }

    private void DragAndRelease(Component target, Vector2 to)
    {
        Touch.PointAtWorld(to);
        (target as IPointerDraggedHandler)?.OnPointerDragged(Event);
        (target as IPointerReleasedHandler)?.OnPointerReleased(Event);
        Touch.ReleasePointer();
        Touch.Pointer?.SetCursorToMouse();
    }

    /// <summary>Where the mouse presses a station: on its object, or on a grill's meat.</summary>
    private static Vector2 PressPoint(Component station) =>
        station is Grill grill && grill.CookingPoint != null ? Board.WorldXY(grill.CookingPoint) : Board.WorldXY(station.SceneObject);

    private Vector2? FreeGrillPoint()
    {
        Grill best = null;
        foreach (var g in Kitchen.Grills)
        {
            if (g == null || g.IsFull || !g.SceneObject.ActiveInHierarchy || g.CookingPoint == null) continue;
            if (best == null || Board.WorldXY(g.CookingPoint).X < Board.WorldXY(best.CookingPoint).X) best = g;
        }
        return best == null ? null : Board.WorldXY(best.CookingPoint);
    }
}
