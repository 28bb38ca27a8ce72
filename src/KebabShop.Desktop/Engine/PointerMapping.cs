using System.Numerics;
using KebabShop.Engine.Input;
using KebabShop.Engine.Scenes;

namespace KebabShop.Desktop;

/// <summary>Canvas pixels (y down, origin top-left) to the engine's screen points (y up, origin bottom-left).</summary>
public static class PointerMapping
{
    public static Vector2 CanvasToEngineScreen(Vector2 canvas) => new(canvas.X, Camera.ReferenceHeight - canvas.Y);

    public static Vector2 EngineScreenToCanvas(Vector2 screen) => new(screen.X, Camera.ReferenceHeight - screen.Y);

    /// <summary>
    /// Feeds the host's pointer into the scene's input: each event the window received, in order, at its place;
    /// or, when the host only samples, the sampled state.
    /// </summary>
    public static void Apply(in PointerState pointer, KebabShop.Engine.Input.InputState input)
    {
        var events = pointer.Events;
        if (events == null)
        {
            input.SetPointer(CanvasToEngineScreen(pointer.Position), pointer.IsDown, pointer.IsOverCanvas);
            return;
        }
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            var at = CanvasToEngineScreen(e.Position);
            switch (e.Kind)
            {
                case PointerChange.Press: input.PressPointer(at, e.IsOverCanvas); break;
                case PointerChange.Release: input.ReleasePointer(at, e.IsOverCanvas); break;
                default: input.MovePointer(at, e.IsOverCanvas); break;
            }
        }
        input.MovePointer(CanvasToEngineScreen(pointer.Position), pointer.IsOverCanvas);
    }
}
