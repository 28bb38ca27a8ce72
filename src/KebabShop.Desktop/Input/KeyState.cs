using Raylib_cs;

namespace KebabShop.Desktop;

/// <summary>The keyboard this frame: key queries plus the characters typed since the last frame.</summary>
public sealed class KeyState
{
    private const int MaxTypedPerFrame = 32;
    private readonly int[] typed = new int[MaxTypedPerFrame];
    private int typedCount;

    public bool IsDown(KeyboardKey key) => Raylib.IsKeyDown(key);
    public bool WasPressed(KeyboardKey key) => Raylib.IsKeyPressed(key);
    public bool WasReleased(KeyboardKey key) => Raylib.IsKeyReleased(key);

    /// <summary>The window has the keyboard focus.</summary>
    public bool WindowFocused { get; private set; } = true;

    /// <summary>The window is minimised.</summary>
    public bool WindowMinimised { get; private set; }

    /// <summary>Codepoints typed this frame, in order.</summary>
    public ReadOnlySpan<int> Typed => typed.AsSpan(0, typedCount);

    /// <summary>Reads this frame's typed characters; the host calls it once per frame.</summary>
    internal void Poll()
    {
        WindowFocused = Raylib.IsWindowFocused();
        WindowMinimised = Raylib.IsWindowMinimized();
        typedCount = 0;
        int c;
        while ((c = Raylib.GetCharPressed()) != 0)
            if (typedCount < typed.Length)
                typed[typedCount++] = c;
    }
}
