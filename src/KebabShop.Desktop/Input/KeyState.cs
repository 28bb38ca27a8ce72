using Raylib_cs;

namespace KebabShop.Desktop;

/// <summary>The keyboard this frame: key queries plus the characters typed since the last frame.</summary>
public sealed class KeyState
{
    private const int MaxTypedPerFrame = 32;
    private readonly int[] typed = new int[MaxTypedPerFrame];
    private int typedCount;
    private readonly KeyboardKey[] pressed = new KeyboardKey[MaxTypedPerFrame];
    private int pressedCount;

    public bool IsDown(KeyboardKey key) => Raylib.IsKeyDown(key);
    public bool WasPressed(KeyboardKey key) => Raylib.IsKeyPressed(key);
    public bool WasReleased(KeyboardKey key) => Raylib.IsKeyReleased(key);

    /// <summary>The window has the keyboard focus.</summary>
    public bool WindowFocused { get; private set; } = true;

    /// <summary>The window is minimised.</summary>
    public bool WindowMinimised { get; private set; }

    /// <summary>
    /// Keys that went down since the last frame, in order, even one pressed and let go between two frames (the
    /// window library queues them; a once-a-frame look at the held keys would miss a quick tap).
    /// </summary>
    public ReadOnlySpan<KeyboardKey> Pressed => pressed.AsSpan(0, pressedCount);

    /// <summary>Codepoints typed this frame, in order.</summary>
    public ReadOnlySpan<int> Typed => typed.AsSpan(0, typedCount);

    /// <summary>Reads this frame's typed characters; the host calls it once per frame.</summary>
    internal void Poll()
    {
        WindowFocused = Raylib.IsWindowFocused();
        WindowMinimised = Raylib.IsWindowMinimized();
        pressedCount = 0;
        KeyboardKey k;
        while ((k = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null)
            if (pressedCount < pressed.Length)
                pressed[pressedCount++] = k;
        typedCount = 0;
        int c;
        while ((c = Raylib.GetCharPressed()) != 0)
            if (typedCount < typed.Length)
                typed[typedCount++] = c;
    }
}
