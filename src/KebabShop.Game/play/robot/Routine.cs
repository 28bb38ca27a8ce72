using System.Collections;

namespace KebabShop.Game.Play.Robot;

/// <summary>
/// A behaviour written as nested iterators and run one frame at a time: a <c>yield return null</c> waits for the
/// next frame, a <c>yield return</c> of another iterator runs that one to its end first. Stepping allocates nothing;
/// only starting an iterator does.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _stack = new();

    public bool IsRunning => _stack.Count > 0;

    /// <summary>The iterators running, outermost first, by their method names (for a note of where work got stuck).</summary>
    public string Describe()
    {
        var names = new List<string>();
        foreach (var e in _stack) names.Insert(0, NameOf(e));
        return string.Join(" > ", names);
    }

    private static string NameOf(IEnumerator e)
    {
        var name = e.GetType().Name;
        var open = name.IndexOf('<');
        var close = name.IndexOf('>');
        return open >= 0 && close > open ? name[(open + 1)..close] : name;
    }

    /// <summary>Drops whatever ran and starts this.</summary>
    public void Start(IEnumerator work)
    {
        _stack.Clear();
        _stack.Push(work);
    }

    /// <summary>Drops the whole behaviour, however deep it is.</summary>
    public void Stop() => _stack.Clear();

    /// <summary>Runs until the behaviour waits for a frame or ends.</summary>
    public void Step()
    {
        while (_stack.Count > 0)
        {
            var top = _stack.Peek();
            if (!top.MoveNext())
            {
                // Stop() from inside the iterator may have emptied the stack already.
                if (_stack.Count > 0 && ReferenceEquals(_stack.Peek(), top)) _stack.Pop();
                continue;
            }
            if (_stack.Count == 0 || !ReferenceEquals(_stack.Peek(), top)) return; // stopped or restarted from inside
            if (top.Current is IEnumerator inner)
            {
                _stack.Push(inner);
                continue;
            }
            return;
        }
    }
}
