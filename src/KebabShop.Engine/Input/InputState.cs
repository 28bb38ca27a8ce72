using System.Numerics;

namespace KebabShop.Engine.Input;

/// <summary>
/// What the host feeds the scene: the pointer's moves, presses and releases in the order the window received them
/// (screen positions in reference pixels, y up), and which keys are held.
/// Pointer input is queued and the frame loop takes it one step per frame: the moves up to the next press or
/// release, and that press or release. So a press and release that fell between two frames both reach the game,
/// each at the place it happened, in two frames; nothing the window received is lost or merged.
/// </summary>
public sealed class InputState
{
    private readonly bool[] _held = new bool[(int)Key.Count];
    private readonly bool[] _pressedThisFrame = new bool[(int)Key.Count];
    private readonly PointerQueue _queue = new();

    // the pointer after everything queued so far (what a new sampled state is compared with)
    private Vector2 _queuedPosition = new(-10000, -10000);
    private bool _queuedHeld;
    private bool _queuedPresent;

    /// <summary>The pointer as the current frame sees it.</summary>
    public Vector2 PointerPosition { get; private set; } = new(-10000, -10000);
    public bool PointerHeld { get; private set; }

    /// <summary>The pointer is inside the window (a host may report it leaving).</summary>
    public bool PointerPresent { get; private set; }

    /// <summary>Pointer events still waiting for a frame.</summary>
    public int PendingPointerEvents => _queue.Count;

    /// <summary>Events refused because the queue was full (a host that never steps frames).</summary>
    public int DroppedPointerEvents => _queue.Dropped;

    /// <summary>The pointer moved to a screen point; <paramref name="present"/> false when it left the window.</summary>
    public void MovePointer(Vector2 screenPosition, bool present = true)
    {
        if (screenPosition == _queuedPosition && present == _queuedPresent) return;
        if (!_queue.Add(PointerChange.Move, screenPosition, present)) return;
        _queuedPosition = screenPosition;
        _queuedPresent = present;
    }

    /// <summary>The button went down at a screen point (a press while already down is ignored).</summary>
    public void PressPointer(Vector2 screenPosition, bool present = true)
    {
        MovePointer(screenPosition, present);
        if (_queuedHeld || !_queue.Add(PointerChange.Press, screenPosition, _queuedPresent)) return;
        _queuedHeld = true;
    }

    /// <summary>The button went up at a screen point (a release while up is ignored).</summary>
    public void ReleasePointer(Vector2 screenPosition, bool present = true)
    {
        MovePointer(screenPosition, present);
        if (!_queuedHeld || !_queue.Add(PointerChange.Release, screenPosition, _queuedPresent)) return;
        _queuedHeld = false;
    }

    /// <summary>A sampled pointer state: queues the move and the press or release that lead to it.</summary>
    public void SetPointer(Vector2 screenPosition, bool held, bool present = true)
    {
        if (held) PressPointer(screenPosition, present);
        else ReleasePointer(screenPosition, present);
    }

    /// <summary>
    /// Applies the queued moves up to the next press or release, and that press or release; returns which button
    /// change the frame brings (Move when none).
    /// </summary>
    internal PointerChange TakePointerStep()
    {
        while (_queue.TryPeek(out var e))
        {
            _queue.Drop();
            PointerPosition = e.Position;
            PointerPresent = e.Present;
            if (e.Kind == PointerChange.Move) continue;
            PointerHeld = e.Kind == PointerChange.Press;
            return e.Kind;
        }
        return PointerChange.Move;
    }

    /// <summary>The window has the keyboard focus (a host reports losing it).</summary>
    public bool WindowFocused { get; private set; } = true;

    /// <summary>The window is minimised (hidden to the task bar).</summary>
    public bool WindowMinimised { get; private set; }

    /// <summary>The host's window state this frame.</summary>
    public void SetWindowState(bool focused, bool minimised)
    {
        WindowFocused = focused;
        WindowMinimised = minimised;
    }

    public void SetKey(Key key, bool held)
    {
        var i = (int)key;
        if (held && !_held[i]) _pressedThisFrame[i] = true;
        _held[i] = held;
    }

    /// <summary>A key went down (and may be up again already): it counts as pressed in the next frame.</summary>
    public void PressKey(Key key) => _pressedThisFrame[(int)key] = true;

    public bool GetKey(Key key) => _held[(int)key];

    /// <summary>The key went down since the previous frame.</summary>
    public bool GetKeyDown(Key key) => _pressedThisFrame[(int)key];

    internal void EndFrame() => Array.Clear(_pressedThisFrame);
}
