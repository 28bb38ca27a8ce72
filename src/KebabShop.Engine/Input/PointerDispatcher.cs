using System.Numerics;
using KebabShop.Engine.Scenes;

namespace KebabShop.Engine.Input;

/// <summary>
/// Turns the pointer's queued input into pointer events, one step per frame, over widgets and scene colliders alike.
/// The object under the pointer is the topmost widget that takes hits, else the collider nearest to the camera.
/// In the frame a press arrives: left and entered when the object under the pointer changed, then pressed. In every
/// later frame it is held: dragged. In the frame it ends: dragged when the pointer moved on the way, released over
/// the same object (only when still over it) and released, both to the object the press began on, then left and
/// entered. Frames with no press or release: dragged while held, then left and entered.
/// Each event goes to the nearest object, from the hit object upwards, that handles that kind of event.
/// </summary>
public sealed class PointerDispatcher
{
    private enum Kind { Pressed, Dragged, Clicked, Released, Entered, Left }

    private readonly Scene _scene;
    private readonly PointerEventData _data = new();
    private SceneObject? _hovered;
    private bool _wasHeld;
    private Vector2 _lastPosition;
    private SceneObject? _pressTarget, _dragTarget, _clickTarget, _releaseTarget;

    internal PointerDispatcher(Scene scene) => _scene = scene;

    /// <summary>The object under the pointer after the last dispatch.</summary>
    public SceneObject? Hovered => _hovered;

    /// <summary>The object a held press began on (the press handler), or null.</summary>
    public SceneObject? PressTarget => _wasHeld ? _pressTarget : null;

    public bool IsHeld => _wasHeld;

    /// <summary>
    /// Forgets the press under way: its object gets no further dragged or released event, and the release that ends
    /// it does nothing. Returns the object the press began on, or null when nothing was pressed.
    /// </summary>
    public SceneObject? CancelPress()
    {
        var pressed = _pressTarget ?? _dragTarget ?? _releaseTarget;
        _pressTarget = _dragTarget = _clickTarget = _releaseTarget = null;
        _data.PressedObject = null;
        return pressed;
    }

    /// <summary>The object under a screen point: the topmost widget that takes hits, else the collider nearest to the camera.</summary>
    public SceneObject? HitTest(Vector2 screen)
    {
        var widget = _scene.UI.TopmostHit(screen);
        if (widget != null) return widget.SceneObject;
        var camera = _scene.MainCamera;
        if (camera == null) return null;
        return _scene.Physics.PointerTarget(camera.ScreenToWorld(screen))?.SceneObject;
    }

    internal void Dispatch()
    {
        var input = _scene.Input;
        var change = input.TakePointerStep();
        var position = input.PointerPosition;
        var hit = input.PointerPresent ? HitTest(position) : null;

        _data.Position = position;
        _data.Delta = position - _lastPosition;
        _data.Hovered = hit;

        switch (change)
        {
            case PointerChange.Press:
                // the pointer came here before it pressed: the object under it is entered first
                UpdateHover(hit);
                _pressTarget = FindHandler(hit, Kind.Pressed);
                _dragTarget = FindHandler(hit, Kind.Dragged);
                _clickTarget = FindHandler(hit, Kind.Clicked);
                _releaseTarget = FindHandler(hit, Kind.Released);
                _data.PressPosition = position;
                _data.PressedObject = _pressTarget ?? _clickTarget;
                Execute(_pressTarget, Kind.Pressed);
                break;
            case PointerChange.Release:
                // a move on the way to the release is dragged first, so the dragged thing lies where it is let go
                if (position != _lastPosition) Execute(_dragTarget, Kind.Dragged);
                if (_clickTarget != null && FindHandler(hit, Kind.Clicked) == _clickTarget) Execute(_clickTarget, Kind.Clicked);
                Execute(_releaseTarget, Kind.Released);
                _pressTarget = _dragTarget = _clickTarget = _releaseTarget = null;
                _data.PressedObject = null;
                break;
            default:
                if (_wasHeld) Execute(_dragTarget, Kind.Dragged);
                break;
        }
        UpdateHover(hit);

        _wasHeld = input.PointerHeld;
        _lastPosition = position;
    }

    /// <summary>When the object under the pointer changed: left to the old one, entered to the new one.</summary>
    private void UpdateHover(SceneObject? hit)
    {
        if (hit == _hovered) return;
        var old = _hovered;
        _hovered = hit;
        var common = CommonAncestor(old, hit);
        for (var o = old; o != null && o != common; o = o.Parent) ExecuteOn(o, Kind.Left);
        for (var o = hit; o != null && o != common; o = o.Parent) ExecuteOn(o, Kind.Entered);
    }

    private static SceneObject? CommonAncestor(SceneObject? a, SceneObject? b)
    {
        if (a == null || b == null) return null;
        for (var x = a; x != null; x = x.Parent)
            if (x == b || b.IsDescendantOf(x)) return x;
        return null;
    }

    private static SceneObject? FindHandler(SceneObject? from, Kind kind)
    {
        for (var o = from; o != null; o = o.Parent)
        {
            var list = o.ComponentList;
            for (var i = 0; i < list.Count; i++)
                if (list[i].IsActiveAndEnabled && Handles(list[i], kind)) return o;
        }
        return null;
    }

    private void Execute(SceneObject? target, Kind kind)
    {
        if (target != null) ExecuteOn(target, kind);
    }

    private void ExecuteOn(SceneObject target, Kind kind)
    {
        var list = target.ComponentList;
        for (var i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (!c.IsActiveAndEnabled) continue;
            switch (kind)
            {
                case Kind.Pressed: (c as IPointerPressedHandler)?.OnPointerPressed(_data); break;
                case Kind.Dragged: (c as IPointerDraggedHandler)?.OnPointerDragged(_data); break;
                case Kind.Clicked: (c as IPointerClickedHandler)?.OnPointerClicked(_data); break;
                case Kind.Released: (c as IPointerReleasedHandler)?.OnPointerReleased(_data); break;
                case Kind.Entered: (c as IPointerEnteredHandler)?.OnPointerEntered(_data); break;
                case Kind.Left: (c as IPointerLeftHandler)?.OnPointerLeft(_data); break;
            }
        }
    }

    private static bool Handles(Component c, Kind kind) => kind switch
    {
        Kind.Pressed => c is IPointerPressedHandler,
        Kind.Dragged => c is IPointerDraggedHandler,
        Kind.Clicked => c is IPointerClickedHandler,
        Kind.Released => c is IPointerReleasedHandler,
        Kind.Entered => c is IPointerEnteredHandler,
        _ => c is IPointerLeftHandler,
    };
}
