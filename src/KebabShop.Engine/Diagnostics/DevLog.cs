namespace KebabShop.Engine.Diagnostics;

/// <summary>The plain developer log: lines with no level or format. The player never sees it.</summary>
public sealed class DevLog
{
    private readonly List<string> _lines = new();
    private readonly Action<string>? _sink;

    /// <param name="sink">Where lines go besides the kept list; null keeps them only (tests).</param>
    public DevLog(Action<string>? sink = null) => _sink = sink;

    public static DevLog ToStandardError() => new(line => Console.Error.WriteLine(line));

    /// <summary>Lines written so far (the last 500).</summary>
    public IReadOnlyList<string> Lines => _lines;

    public void Write(string line)
    {
        if (_lines.Count >= 500) _lines.RemoveAt(0);
        _lines.Add(line);
        _sink?.Invoke(line);
    }
}
