using System.Numerics;
using KebabShop.Engine.Input;

namespace KebabShop.Desktop;

/// <summary>
/// The pointer's moves, presses and releases since the last frame, mapped into canvas pixels (y down) through the
/// letterbox, oldest first. Reused every frame.
/// </summary>
public sealed class PointerEventList
{
    public readonly record struct Event(PointerChange Kind, Vector2 Position, bool IsOverCanvas);

    private Event[] items = new Event[64];

    public int Count { get; private set; }

    public Event this[int index] => items[index];

    public void Clear() => Count = 0;

    public void Add(PointerChange kind, Vector2 windowPosition, in Letterbox box)
    {
        if (Count == items.Length) Array.Resize(ref items, items.Length * 2);
        items[Count++] = new Event(kind, box.WindowToCanvas(windowPosition), box.IsOnCanvas(windowPosition));
    }

    /// <summary>Takes the window's events into this list (after clearing it).</summary>
    public void Fill(ReadOnlySpan<WindowPointerCapture.Event> window, in Letterbox box)
    {
        Clear();
        foreach (var e in window) Add(e.Kind, e.WindowPosition, box);
    }
}
