/*
 * Checks the table that turns raylib keys into engine keys, first by samples through
 * KeyMapping.ToEngine and then as a whole through KeyMapping.All. Keys without an engine
 * counterpart, such as left shift, must give Key.None.
 */
using KebabShop.Desktop;
using KebabShop.Engine.Input;
using Raylib_cs;

namespace KebabShop.Tests.Desktop;

public class KeyMappingTests
{
    [Theory]
    [InlineData(KeyboardKey.A, Key.A)]
    [InlineData(KeyboardKey.M, Key.M)]
    [InlineData(KeyboardKey.Z, Key.Z)]
    [InlineData(KeyboardKey.Zero, Key.Digit0)]
    [InlineData(KeyboardKey.Seven, Key.Digit7)]
    [InlineData(KeyboardKey.Nine, Key.Digit9)]
    [InlineData(KeyboardKey.F1, Key.F1)]
    [InlineData(KeyboardKey.F10, Key.F10)]
    [InlineData(KeyboardKey.F12, Key.F12)]
    [InlineData(KeyboardKey.Left, Key.Left)]
    [InlineData(KeyboardKey.Right, Key.Right)]
    [InlineData(KeyboardKey.Up, Key.Up)]
    [InlineData(KeyboardKey.Down, Key.Down)]
    [InlineData(KeyboardKey.Space, Key.Space)]
    [InlineData(KeyboardKey.Enter, Key.Enter)]
    [InlineData(KeyboardKey.KpEnter, Key.Enter)]
    [InlineData(KeyboardKey.Escape, Key.Escape)]
    [InlineData(KeyboardKey.Backspace, Key.Backspace)]
    [InlineData(KeyboardKey.Tab, Key.Tab)]
    [InlineData(KeyboardKey.LeftShift, Key.None)]
    [InlineData(KeyboardKey.Kp5, Key.None)]
    public void Raylib_keys_map_to_engine_keys(KeyboardKey raylib, Key expected) =>
        Assert.Equal(expected, KeyMapping.ToEngine(raylib));

    [Fact]
    public void Every_engine_key_has_a_raylib_key_and_no_raylib_key_is_listed_twice()
    {
        // Only the raylib side must be unique. An engine key may appear more than once, as Enter
        // does for both the main and the keypad key.
        var mapped = new HashSet<Key>();
        var raylibKeys = new HashSet<KeyboardKey>();
        foreach (var (raylib, engine) in KeyMapping.All)
        {
            mapped.Add(engine);
            Assert.True(raylibKeys.Add(raylib), $"{raylib} is listed twice");
        }
        // Walks the enum values strictly between None and Count, so a new engine key placed there
        // fails this test until it is mapped.
        for (var key = Key.None + 1; key < Key.Count; key++)
            Assert.Contains(key, mapped);
    }
}
