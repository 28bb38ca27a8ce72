using System.Numerics;

namespace KebabShop.Desktop;

/// <summary>
/// The mouse this frame. Positions are in canvas pixels (1920x1080, y-down, origin top-left) as
/// mapped through the letterbox; over a black bar they fall outside 0..1920 x 0..1080.
/// </summary>
public readonly record struct PointerState(
    Vector2 Position,
    Vector2 WindowPosition,
    bool IsOverCanvas,
    bool IsDown,
    bool WasPressed,
    bool WasReleased,
    float Wheel)
{
    /// <summary>
    /// Every move, press and release the window received since the last frame, in order; null when the host can only
    /// sample the mouse (then <see cref="IsDown"/> is all there is).
    /// </summary>
    public PointerEventList Events { get; init; }
}
