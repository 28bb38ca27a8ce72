using System.Numerics;

namespace KebabShop.Engine.Input;

/// <summary>
/// The pointer's moves, presses and releases waiting for a frame, oldest first, in a fixed ring (no allocation).
/// Moves that follow each other keep only the last one: only where the pointer was at each press and release,
/// and where it is now, matter to a frame.
/// </summary>
internal sealed class PointerQueue
{
    internal readonly record struct Entry(PointerChange Kind, Vector2 Position, bool Present);

    public const int Capacity = 256;

    private readonly Entry[] _ring = new Entry[Capacity];
    private int _first, _count;

    public int Count => _count;
    public int Dropped { get; private set; }

    /// <summary>Adds an event; false when the ring is full and the event is refused.</summary>
    public bool Add(PointerChange kind, Vector2 position, bool present)
    {
        if (kind == PointerChange.Move && _count > 0)
        {
            ref var last = ref _ring[(_first + _count - 1) % Capacity];
            if (last.Kind == PointerChange.Move)
            {
                last = new Entry(kind, position, present);
                return true;
            }
        }
        if (_count == Capacity)
        {
            Dropped++;
            return false;
        }
        _ring[(_first + _count) % Capacity] = new Entry(kind, position, present);
        _count++;
        return true;
    }

    public bool TryPeek(out Entry entry)
    {
        entry = _count > 0 ? _ring[_first] : default;
        return _count > 0;
    }

    public void Drop()
    {
        if (_count == 0) return;
        _first = (_first + 1) % Capacity;
        _count--;
    }
}
