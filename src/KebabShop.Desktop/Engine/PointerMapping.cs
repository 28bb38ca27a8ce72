using System.Numerics;
using KebabShop.Engine.Scenes;

namespace KebabShop.Desktop;

/// <summary>Canvas pixels (y down, origin top-left) to the engine's screen points (y up, origin bottom-left).</summary>
public static class PointerMapping
{
    public static Vector2 CanvasToEngineScreen(Vector2 canvas) => new(canvas.X, Camera.ReferenceHeight - canvas.Y);

    public static Vector2 EngineScreenToCanvas(Vector2 screen) => new(screen.X, Camera.ReferenceHeight - screen.Y);

    /// <summary>Feeds the host's pointer into the scene's input.</summary>
    public static void Apply(in PointerState pointer, KebabShop.Engine.Input.InputState input) =>
        input.SetPointer(CanvasToEngineScreen(pointer.Position), pointer.IsDown, pointer.IsOverCanvas);
}
