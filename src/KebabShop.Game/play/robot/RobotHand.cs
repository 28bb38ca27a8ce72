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

    // The hand does one thing at a time, so its steps are kept and started again rather than made per move.
    private readonly Travel _travel;
    private readonly Deed _press;
    private readonly Deed _release;
    private readonly Gesture _gesture;

    public RobotHand(Engine.Scenes.Scene scene, RobotEyes eyes, float pixelsPerSecond)
    {
        _scene = scene;
        _eyes = eyes;
        _speed = pixelsPerSecond;
        Position = new Vector2(960f, 540f);
        _travel = new Travel(this);
        _press = new Deed(PressNow);
        _release = new Deed(ReleaseNow);
        _gesture = new Gesture(this);
    }

    /// <summary>Where the pointer is, in screen reference pixels (y up).</summary>
    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>Moves to a thing, following it while it moves.</summary>
    public IEnumerator MoveTo(SceneObject target)
    {
        _target = target;
        return _travel.Begin();
    }

    /// <summary>Moves to a fixed screen point.</summary>
    public IEnumerator MoveTo(Vector2 screen)
    {
        _target = null;
        _targetPoint = screen;
        return _travel.Begin();
    }

    // One step towards the goal; true once it is reached.
    private bool StepTowardsGoal()
    {
        var goal = _target != null && !_target.IsRemoved ? _eyes.ScreenPoint(_target) : _targetPoint;
        var step = _speed * MathF.Max(_scene.Time.DeltaTime, 1f / 240f);
        var to = goal - Position;
        var distance = to.Length();
        Position = distance <= step ? goal : Position + to / distance * step;
        _scene.Input.MovePointer(Position);
        return distance <= step;
    }

    /// <summary>Presses where the pointer is; the press reaches the game in the next frame.</summary>
    public IEnumerator Press() => _press.Begin();

    public IEnumerator Release() => _release.Begin();

    private void PressNow()
    {
        IsDown = true;
        _scene.Input.PressPointer(Position);
    }

    private void ReleaseNow()
    {
        IsDown = false;
        _scene.Input.ReleasePointer(Position);
    }

    /// <summary>Lets go at once, without waiting a frame (when a plan is dropped with the button held).</summary>
    public void LetGo()
    {
        if (!IsDown) return;
        IsDown = false;
        _scene.Input.ReleasePointer(Position);
    }

    /// <summary>Moves to a thing, presses and releases over it.</summary>
    public IEnumerator Click(SceneObject target) => _gesture.Begin(target, null, drag: false);

    /// <summary>Presses on one thing, carries to another while held and lets go there.</summary>
    public IEnumerator Drag(SceneObject from, SceneObject to) => _gesture.Begin(from, to, drag: true);

    /// <summary>Steps towards the goal once a frame, each step followed by a frame, until it is reached.</summary>
    private sealed class Travel(RobotHand hand) : IEnumerator
    {
        private bool _arrived;

        public IEnumerator Begin()
        {
            _arrived = false;
            return this;
        }

        public object Current => null;

        public bool MoveNext()
        {
            if (_arrived) return false;
            _arrived = hand.StepTowardsGoal();
            return true;
        }

        public void Reset() => _arrived = false;
    }

    /// <summary>Does its deed, then waits a frame.</summary>
    private sealed class Deed(Action deed) : IEnumerator
    {
        private bool _done;

        public IEnumerator Begin()
        {
            _done = false;
            return this;
        }

        public object Current => null;

        public bool MoveNext()
        {
            if (_done) return false;
            _done = true;
            deed();
            return true;
        }

        public void Reset() => _done = false;
    }

    /// <summary>
    /// A click (to the thing, press, release) or a drag (to the first thing, press, a frame, to the second, a frame,
    /// release), one step of it each time the one before has ended.
    /// </summary>
    private sealed class Gesture(RobotHand hand) : IEnumerator
    {
        private SceneObject _from;
        private SceneObject _to;
        private bool _drag;
        private int _step;

        public IEnumerator Begin(SceneObject from, SceneObject to, bool drag)
        {
            (_from, _to, _drag, _step, Current) = (from, to, drag, 0, null);
            return this;
        }

        public object Current { get; private set; }

        public bool MoveNext()
        {
            var step = _step++;
            if (!_drag)
            {
                Current = step switch { 0 => hand.MoveTo(_from), 1 => hand.Press(), 2 => hand.Release(), _ => null };
                return step <= 2;
            }
            Current = step switch { 0 => hand.MoveTo(_from), 1 => hand.Press(), 3 => hand.MoveTo(_to), 5 => hand.Release(), _ => null };
            return step <= 5;
        }

        public void Reset() => _step = 0;
    }
}
