using System.Numerics;

namespace KebabShop.Engine.Input;

/// <summary>
/// What the host feeds the scene each frame: the pointer's screen position (reference pixels, y up), whether it is
/// held, and which keys are held.
/// </summary>
public sealed class InputState
{
    private readonly bool[] _held = new bool[(int)Key.Count];
    private readonly bool[] _pressedThisFrame = new bool[(int)Key.Count];

    public Vector2 PointerPosition { get; private set; } = new(-10000, -10000);
    public bool PointerHeld { get; private set; }

    /// <summary>The pointer is inside the window (a host may report it leaving).</summary>
    public bool PointerPresent { get; private set; }

    public void SetPointer(Vector2 screenPosition, bool held, bool present = true)
    {
        PointerPosition = screenPosition;
        PointerHeld = held;
        PointerPresent = present;
    }

    public void SetKey(Key key, bool held)
    {
        var i = (int)key;
        if (held && !_held[i]) _pressedThisFrame[i] = true;
        _held[i] = held;
    }

    public bool GetKey(Key key) => _held[(int)key];

    /// <summary>The key went down since the previous frame.</summary>
    public bool GetKeyDown(Key key) => _pressedThisFrame[(int)key];

    internal void EndFrame() => Array.Clear(_pressedThisFrame);
}
