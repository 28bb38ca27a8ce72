namespace KebabShop.Engine.Storage;

/// <summary>
/// The temporary save folders this process made. Each is deleted by its owner when done; those still there when the
/// process ends (a game never disposed) are deleted then, so runs of tests and tools leave nothing behind.
/// </summary>
internal static class TemporaryFolders
{
    private static readonly HashSet<string> Live = new(StringComparer.Ordinal);
    private static bool _watching;

    public static void Add(string path)
    {
        lock (Live)
        {
            Live.Add(path);
            if (_watching) return;
            _watching = true;
            AppDomain.CurrentDomain.ProcessExit += (_, _) => DeleteAll();
        }
    }

    public static void Delete(string path)
    {
        lock (Live) Live.Remove(path);
        TryDelete(path);
    }

    private static void DeleteAll()
    {
        string[] left;
        lock (Live)
        {
            left = [.. Live];
            Live.Clear();
        }
        foreach (var path in left) TryDelete(path);
    }

    private static void TryDelete(string path)
    {
        try
        {
            if (Directory.Exists(path)) Directory.Delete(path, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // a file still open elsewhere: the system's temporary folder clean-up takes it later
        }
    }
}
