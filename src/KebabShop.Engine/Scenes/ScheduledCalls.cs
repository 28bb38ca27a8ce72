namespace KebabShop.Engine.Scenes;

/// <summary>
/// Named calls run after a delay and optionally repeated at an interval; cancelled by owner and name.
/// Slots are reused so steady play allocates nothing here.
/// </summary>
public sealed class ScheduledCalls
{
    private struct Slot
    {
        public Component Owner;
        public string Name;
        public Action Action;
        public double Due;
        public float Interval;
        public bool Active;
    }

    private Slot[] _slots = new Slot[16];
    private int _count;
    private double _nextDue = double.MaxValue; // no active call is due before this (a bound: cancelling leaves it lower)
    private readonly FrameTime _time;

    internal ScheduledCalls(FrameTime time) => _time = time;

    public void Schedule(Component owner, string name, Action action, float delay, float interval)
    {
        var index = -1;
        for (var i = 0; i < _count; i++)
            if (!_slots[i].Active) { index = i; break; }
        if (index < 0)
        {
            if (_count == _slots.Length) Array.Resize(ref _slots, _slots.Length * 2);
            index = _count++;
        }
        _slots[index] = new Slot
        {
            Owner = owner, Name = name, Action = action, Active = true,
            Due = _time.TimeSinceStart + Math.Max(0f, delay), Interval = interval,
        };
        _nextDue = Math.Min(_nextDue, _slots[index].Due);
    }

    public void Cancel(Component owner, string name)
    {
        for (var i = 0; i < _count; i++)
            if (_slots[i].Active && _slots[i].Owner == owner && _slots[i].Name == name) Free(i);
    }

    public void CancelAll(Component owner)
    {
        for (var i = 0; i < _count; i++)
            if (_slots[i].Active && _slots[i].Owner == owner) Free(i);
    }

    public bool IsScheduled(Component owner, string name)
    {
        for (var i = 0; i < _count; i++)
            if (_slots[i].Active && _slots[i].Owner == owner && _slots[i].Name == name) return true;
        return false;
    }

    internal void CancelOwnedByRemoved()
    {
        for (var i = 0; i < _count; i++)
            if (_slots[i].Active && _slots[i].Owner != null && _slots[i].Owner.IsRemoved) Free(i);
    }

    internal void RunDue()
    {
        // Frames before the earliest due call look at no slot.
        if (_time.TimeSinceStart + TaskScheduler.TimeTolerance < _nextDue) return;
        _nextDue = double.MaxValue; // found again below; what the calls schedule lowers it too
        var count = _count;
        for (var i = 0; i < count; i++)
        {
            if (!_slots[i].Active) continue;
            if (_time.TimeSinceStart + TaskScheduler.TimeTolerance < _slots[i].Due)
            {
                _nextDue = Math.Min(_nextDue, _slots[i].Due);
                continue;
            }
            var action = _slots[i].Action;
            if (_slots[i].Interval >= 0f)
            {
                _slots[i].Due += Math.Max(_slots[i].Interval, 1e-4f);
                _nextDue = Math.Min(_nextDue, _slots[i].Due);
            }
            else
                Free(i);
            action();
        }
    }

    private void Free(int index) => _slots[index] = default;
}
