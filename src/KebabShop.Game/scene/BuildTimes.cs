using System.Diagnostics;

namespace KebabShop.Game.Scene;

/// <summary>
/// Wall time spent in named parts of one scene build (start-up benchmarks): a builder passes its part's name and
/// the timestamp it started at when it is done; parts built in several pieces add up.
/// </summary>
public sealed class BuildTimes
{
    private readonly Dictionary<string, long> _ticks = new(StringComparer.Ordinal);

    /// <summary>Adds the time from <paramref name="startTimestamp"/> (<see cref="Stopwatch.GetTimestamp"/>) to now to the part.</summary>
    public void Add(string part, long startTimestamp) =>
        _ticks[part] = _ticks.GetValueOrDefault(part) + Stopwatch.GetTimestamp() - startTimestamp;

    /// <summary>The time spent in a part; zero for a part nobody timed.</summary>
    public TimeSpan this[string part] => Stopwatch.GetElapsedTime(0, _ticks.GetValueOrDefault(part));

    public IEnumerable<string> Parts => _ticks.Keys;
}
