namespace KebabShop.Benchmarks;

/// <summary>Folders under one new temporary folder for a benchmark's runs (saves, caches), all deleted when disposed.</summary>
internal sealed class ScratchFolders : IDisposable
{
    private readonly string _root;

    public ScratchFolders(string prefix) =>
        _root = System.IO.Path.Combine(System.IO.Path.GetTempPath(), prefix + "-" + Guid.NewGuid().ToString("N"));

    /// <summary>The path of a folder by that name under the root (made by whoever writes there).</summary>
    public string Path(string name) => System.IO.Path.Combine(_root, name);

    public void Dispose()
    {
        if (Directory.Exists(_root)) Directory.Delete(_root, recursive: true);
    }
}
