using System.Collections;

namespace KebabShop.Engine.Scenes;

/// <summary>Identifies a running delayed task; stale handles stop nothing.</summary>
public readonly record struct TaskHandle(int Slot, int Generation)
{
    public static readonly TaskHandle None = new(-1, 0);
    public bool IsNone => Slot < 0;
}

/// <summary>
/// Runs delayed tasks: iterators that yield null (next frame), <see cref="WaitSeconds"/> or
/// <see cref="WaitRealSeconds"/>. A task runs at once up to its first yield, then resumes in the frame's task phase.
/// Slots are reused so steady play allocates nothing here.
/// </summary>
public sealed class TaskScheduler
{
    private enum WaitKind { NextFrame, GameTime, RealTime }

    private struct Slot
    {
        public IEnumerator? Routine;
        public Component? Owner;
        public WaitKind Kind;
        public double Due;
        public long LastStepFrame;
        public int Generation;
        public bool Active;
    }

    // Frame times arrive as floats; a wait ends when its due time is reached within this margin.
    internal const double TimeTolerance = 1e-5;

    private Slot[] _slots = new Slot[32];
    private int _count;
    private readonly FrameTime _time;

    internal TaskScheduler(FrameTime time) => _time = time;

    public int RunningCount
    {
        get
        {
            var n = 0;
            for (var i = 0; i < _count; i++) if (_slots[i].Active) n++;
            return n;
        }
    }

    public TaskHandle Start(Component owner, IEnumerator routine)
    {
        var index = FindFreeSlot();
        ref var slot = ref _slots[index];
        slot.Routine = routine;
        slot.Owner = owner;
        slot.Active = true;
        slot.Generation++;
        var handle = new TaskHandle(index, slot.Generation);
        Advance(index);
        return handle;
    }

    public bool IsRunning(TaskHandle handle) =>
        !handle.IsNone && handle.Slot < _count && _slots[handle.Slot].Active && _slots[handle.Slot].Generation == handle.Generation;

    public void Stop(TaskHandle handle)
    {
        if (IsRunning(handle)) Free(handle.Slot);
    }

    /// <summary>Stops every task owned by a component.</summary>
    public void StopAll(Component owner)
    {
        for (var i = 0; i < _count; i++)
            if (_slots[i].Active && _slots[i].Owner == owner) Free(i);
    }

    internal void StopOwnedByRemoved()
    {
        for (var i = 0; i < _count; i++)
            if (_slots[i].Active && _slots[i].Owner is { IsRemoved: true }) Free(i);
    }

    /// <summary>Resumes every task whose wait is over; tasks that stepped this frame wait for the next.</summary>
    internal void RunDue()
    {
        var frame = _time.FrameCount;
        var count = _count; // tasks started during this pass wait for the next frame
        for (var i = 0; i < count; i++)
        {
            ref var slot = ref _slots[i];
            if (!slot.Active || slot.LastStepFrame == frame) continue;
            var due = slot.Kind switch
            {
                WaitKind.NextFrame => true,
                WaitKind.GameTime => _time.TimeSinceStart + TimeTolerance >= slot.Due,
                _ => _time.RealTimeSinceStart + TimeTolerance >= slot.Due,
            };
            if (due) Advance(i);
        }
    }

    private void Advance(int index)
    {
        var generation = _slots[index].Generation;
        bool more;
        try
        {
            more = _slots[index].Routine!.MoveNext();
        }
        catch
        {
            if (_slots[index].Generation == generation) Free(index);
            throw;
        }
        ref var slot = ref _slots[index];
        if (!slot.Active || slot.Generation != generation) return; // stopped from inside
        if (!more)
        {
            Free(index);
            return;
        }
        slot.LastStepFrame = _time.FrameCount;
        switch (slot.Routine!.Current)
        {
            case WaitSeconds w:
                slot.Kind = WaitKind.GameTime;
                slot.Due = _time.TimeSinceStart + w.Seconds;
                break;
            case WaitRealSeconds r:
                slot.Kind = WaitKind.RealTime;
                slot.Due = _time.RealTimeSinceStart + r.Seconds;
                break;
            default:
                slot.Kind = WaitKind.NextFrame;
                break;
        }
    }

    private int FindFreeSlot()
    {
        for (var i = 0; i < _count; i++)
            if (!_slots[i].Active) return i;
        if (_count == _slots.Length) Array.Resize(ref _slots, _slots.Length * 2);
        return _count++;
    }

    private void Free(int index)
    {
        ref var slot = ref _slots[index];
        slot.Active = false;
        slot.Routine = null;
        slot.Owner = null;
    }
}
