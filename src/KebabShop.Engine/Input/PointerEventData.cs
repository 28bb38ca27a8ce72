using System.Numerics;
using KebabShop.Engine.Scenes;

namespace KebabShop.Engine.Input;

/// <summary>The pointer as one event sees it. One instance is reused for every event.</summary>
public sealed class PointerEventData
{
    /// <summary>Screen position in reference pixels, y up.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the previous frame, in reference pixels.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The object under the pointer (a widget or a collider's object), or null.</summary>
    public SceneObject? Hovered { get; internal set; }

    /// <summary>The object the current press began on, or null.</summary>
    public SceneObject? PressedObject { get; internal set; }
}
