/*
 * Carries the window's keyboard state into the engine's input through one fixed table, built once
 * when the type is first used. Lookups and the per-frame update both read that table, so a key
 * added in Build takes effect in both.
 */
using KebabShop.Engine.Input;
using Raylib_cs;

namespace KebabShop.Desktop;

/// <summary>The Raylib keys the engine knows, each with its engine key.</summary>
public static class KeyMapping
{
    private static readonly (KeyboardKey Raylib, Key Engine)[] Table = Build();

    public static ReadOnlySpan<(KeyboardKey Raylib, Key Engine)> All => Table;

    /// <summary>The engine key for a Raylib key, or Key.None.</summary>
    public static Key ToEngine(KeyboardKey key)
    {
        // The first matching row wins; a key without a row falls through to Key.None, which Apply
        // uses to skip it.
        foreach (var (raylib, engine) in Table)
            if (raylib == key)
                return engine;
        return Key.None;
    }

    /// <summary>Sets every mapped key's held state, and the window's focus, in the scene's input.</summary>
    public static void Apply(KeyState keys, InputState input)
    {
        // Presses are passed on as events of their own, before the held states, because a held
        // state alone can't show a key that went down and up between two calls.
        foreach (var key in keys.Pressed)
            if (ToEngine(key) is var engine && engine != Key.None)
                input.PressKey(engine);
        // Rows for keys that are up are written too, which is how a release reaches the input.
        foreach (var (raylib, engine) in Table)
            input.SetKey(engine, keys.IsDown(raylib));
        input.SetWindowState(keys.WindowFocused, keys.WindowMinimised);
    }

    private static (KeyboardKey, Key)[] Build()
    {
        var table = new List<(KeyboardKey, Key)>();
        // Adding an offset relies on both enums numbering these keys consecutively, so i = 25
        // pairs Z with Z.
        for (int i = 0; i < 26; i++)
            table.Add((KeyboardKey.A + i, Key.A + i));
        for (int i = 0; i < 10; i++)
            table.Add((KeyboardKey.Zero + i, Key.Digit0 + i));
        for (int i = 0; i < 12; i++)
            table.Add((KeyboardKey.F1 + i, Key.F1 + i));
        table.Add((KeyboardKey.Left, Key.Left));
        table.Add((KeyboardKey.Right, Key.Right));
        table.Add((KeyboardKey.Up, Key.Up));
        table.Add((KeyboardKey.Down, Key.Down));
        table.Add((KeyboardKey.Space, Key.Space));
        table.Add((KeyboardKey.Enter, Key.Enter));
        table.Add((KeyboardKey.KpEnter, Key.Enter));
        table.Add((KeyboardKey.Escape, Key.Escape));
        table.Add((KeyboardKey.Backspace, Key.Backspace));
        table.Add((KeyboardKey.Tab, Key.Tab));
        table.Add((KeyboardKey.Minus, Key.Minus));
        table.Add((KeyboardKey.Equal, Key.Equal));
        return table.ToArray();
    }
}
