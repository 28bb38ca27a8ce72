using System.Collections;

namespace KebabShop.Game.Play.Robot;

public sealed partial class RobotPlayer
{
    /// <summary>
    /// A wait of some seconds, or until a condition holds (<see cref="_waited"/> then tells which). The robot waits for
    /// one thing at a time, so one is kept and started again rather than made per wait; the time starts at its first step.
    /// </summary>
    private sealed class Waiting(RobotPlayer robot) : IEnumerator
    {
        private Func<bool> _condition;
        private float _seconds;
        private double _until;
        private bool _started;
        private bool _ended;

        public IEnumerator Begin(Func<bool> condition, float seconds)
        {
            (_condition, _seconds, _started, _ended) = (condition, seconds, false, false);
            return this;
        }

        public object Current => null;

        public bool MoveNext()
        {
            if (_ended) return false;
            if (!_started) (_started, _until) = (true, robot.Now + _seconds);
            var waiting = _condition == null ? robot.Now < _until : !(robot._waited = _condition()) && robot.Now < _until;
            if (waiting) return true;
            (_ended, _condition) = (true, null);
            return false;
        }

        public void Reset() => _started = _ended = false;
    }
}
