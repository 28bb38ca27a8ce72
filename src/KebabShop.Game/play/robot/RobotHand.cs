using System.Collections;
using System.Numerics;
using KebabShop.Engine.Scenes;

namespace KebabShop.Game.Play.Robot;

/// <summary>
/// The robot's mouse: it travels over the screen at the skill's speed, one step a frame, and presses and releases
/// the pointer, all through the scene's pointer input as a window's mouse events arrive. A target that moves (a
/// walking customer, a gliding board) is followed to where it is now.
/// </summary>
public sealed class RobotHand
{
    private readonly Engine.Scenes.Scene _scene;
    private readonly RobotEyes _eyes;
    private readonly float _speed;
    private SceneObject _target;
    private Vector2 _targetPoint;

    public RobotHand(Engine.Scenes.Scene scene, RobotEyes eyes, float pixelsPerSecond)
    {
        _scene = scene;
        _eyes = eyes;
        _speed = pixelsPerSecond;
        Position = new Vector2(960f, 540f);
    }

    /// <summary>Where the pointer is, in screen reference pixels (y up).</summary>
    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>Moves to a thing, following it while it moves.</summary>
    public IEnumerator MoveTo(SceneObject target)
    {
        _target = target;
        return Travel();
    }

    /// <summary>Moves to a fixed screen point.</summary>
    public IEnumerator MoveTo(Vector2 screen)
    {
        _target = null;
        _targetPoint = screen;
        return Travel();
    }

    private IEnumerator Travel()
    {
        while (true)
        {
            var goal = _target != null && !_target.IsRemoved ? _eyes.ScreenPoint(_target) : _targetPoint;
            var step = _speed * MathF.Max(_scene.Time.DeltaTime, 1f / 240f);
            var to = goal - Position;
            var distance = to.Length();
            Position = distance <= step ? goal : Position + to / distance * step;
            _scene.Input.MovePointer(Position);
            yield return null;
            if (distance <= step) yield break;
        }
    }

    /// <summary>Presses where the pointer is; the press reaches the game in the next frame.</summary>
    public IEnumerator Press()
    {
        IsDown = true;
        _scene.Input.PressPointer(Position);
        yield return null;
    }

    public IEnumerator Release()
    {
        IsDown = false;
        _scene.Input.ReleasePointer(Position);
        yield return null;
    }

    /// <summary>Lets go at once, without waiting a frame (when a plan is dropped with the button held).</summary>
    public void LetGo()
    {
        if (!IsDown) return;
        IsDown = false;
        _scene.Input.ReleasePointer(Position);
    }

    /// <summary>Moves to a thing, presses and releases over it.</summary>
    public IEnumerator Click(SceneObject target)
    {
        yield return MoveTo(target);
        yield return Press();
        yield return Release();
    }

    /// <summary>Presses on one thing, carries to another while held and lets go there.</summary>
    public IEnumerator Drag(SceneObject from, SceneObject to)
    {
        yield return MoveTo(from);
        yield return Press();
        yield return null;
        yield return MoveTo(to);
        yield return null;
        yield return Release();
    }
}
