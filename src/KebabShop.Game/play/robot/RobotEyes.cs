using System.Numerics;
using KebabShop.Engine.Hosting;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;

namespace KebabShop.Game.Play.Robot;

/// <summary>
/// What the robot sees: where a thing is on the screen (a widget of the screen canvas, a widget of a canvas in the
/// world such as the customer's speech box, or a scene object) and whether a button can be pressed there now
/// (shown, pressable and not covered by another widget).
/// </summary>
public sealed class RobotEyes(Engine.Scenes.Scene scene)
{
    /// <summary>The screen point (reference pixels, y up) at the centre of a thing.</summary>
    public Vector2 ScreenPoint(SceneObject o)
    {
        if (IsOnScreenCanvas(o)) return HeadlessHost.ScreenPointOf(o);
        var t = o.Transform;
        return WorldToScreen(t.LocalToWorld(t.CentreOffset));
    }

    public Vector2 WorldToScreen(Vector2 world) => scene.MainCamera?.WorldToScreen(world) ?? world;

    /// <summary>A button that is shown, pressable and the first widget under its own centre.</summary>
    public bool CanPress(Selectable button)
    {
        if (button == null || button.SceneObject.IsRemoved || !button.IsInteractable) return false;
        return IsTopmostAt(button.SceneObject, ScreenPoint(button.SceneObject));
    }

    /// <summary>A widget (or one of its children) is the first widget hit at the point.</summary>
    public bool IsTopmostAt(SceneObject widget, Vector2 screen)
    {
        var hit = scene.UI.TopmostHit(screen);
        if (hit == null) return false;
        for (var o = hit.SceneObject; o != null; o = o.Parent)
            if (ReferenceEquals(o, widget)) return true;
        return false;
    }

    /// <summary>No widget lies over the point, so a press there reaches the scene's objects.</summary>
    public bool IsClearOfWidgets(Vector2 screen) => scene.UI.TopmostHit(screen) == null;

    private SceneObject _watched;
    private Vector4 _lastLook;
    private int _stillLooks;

    /// <summary>
    /// Keeps still where it is: the same place and size as at the last few looks (a page or a button that grows in,
    /// slides or scrolls is waited for). Looks at one thing at a time, once a frame.
    /// </summary>
    public bool IsSettled(SceneObject o)
    {
        var p = ScreenPoint(o);
        var look = new Vector4(p, Size(o), 0f);
        if (!ReferenceEquals(o, _watched) || Vector4.DistanceSquared(look, _lastLook) > 0.01f)
        {
            _watched = o;
            _lastLook = look;
            _stillLooks = 0;
            return false;
        }
        return ++_stillLooks >= 3;
    }

    // The scale it is shown at: the product of its chain of scales up to its canvas.
    private static float Size(SceneObject o)
    {
        var size = 1f;
        for (var t = o; t != null && t.GetComponent<Canvas>() == null; t = t.Parent)
            size *= t.Transform.LocalScale.X * t.Transform.LocalScale.Y;
        return size;
    }

    private static bool IsOnScreenCanvas(SceneObject o)
    {
        for (var t = o; t != null; t = t.Parent)
            if (t.GetComponent<Canvas>() is { } canvas) return canvas.Space == CanvasSpace.Screen;
        return false;
    }
}
