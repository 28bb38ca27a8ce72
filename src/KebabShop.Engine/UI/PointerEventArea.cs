/*
 * Forwards the pointer callbacks of one widget to actions registered while the program runs. Each
 * handler method passes its own kind to Raise, which scans the single shared list and calls the
 * matching entries in the order they were added.
 */
using KebabShop.Engine.Input;
using KebabShop.Engine.Scenes;

namespace KebabShop.Engine.UI;

public enum PointerEventKind { Pressed, Dragged, Clicked, Released, Entered, Left }

/// <summary>A widget area that calls the entries added for each kind of pointer event.</summary>
public sealed class PointerEventArea : Component,
    IPointerPressedHandler, IPointerDraggedHandler, IPointerClickedHandler, IPointerReleasedHandler, IPointerEnteredHandler, IPointerLeftHandler
{
    private readonly List<(PointerEventKind Kind, Action<PointerEventData> Action)> _entries = new();

    public void Add(PointerEventKind kind, Action<PointerEventData> action) => _entries.Add((kind, action));

    public void Clear() => _entries.Clear();

    private void Raise(PointerEventKind kind, PointerEventData e)
    {
        // Indexing with a fresh Count on each pass lets an action call Add or Clear on this area,
        // where a foreach would throw; a matching entry added meanwhile runs in the same event.
        for (var i = 0; i < _entries.Count; i++)
            if (_entries[i].Kind == kind) _entries[i].Action(e);
    }

    public void OnPointerPressed(PointerEventData e) => Raise(PointerEventKind.Pressed, e);
    public void OnPointerDragged(PointerEventData e) => Raise(PointerEventKind.Dragged, e);
    public void OnPointerClicked(PointerEventData e) => Raise(PointerEventKind.Clicked, e);
    public void OnPointerReleased(PointerEventData e) => Raise(PointerEventKind.Released, e);
    public void OnPointerEntered(PointerEventData e) => Raise(PointerEventKind.Entered, e);
    public void OnPointerLeft(PointerEventData e) => Raise(PointerEventKind.Left, e);
}
