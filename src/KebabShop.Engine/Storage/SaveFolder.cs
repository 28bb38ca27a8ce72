namespace KebabShop.Engine.Storage;

/// <summary>
/// The per-user folder that holds the player's saves. It follows the platform's per-user data location and can be
/// overridden by a command-line folder or the KEBABSHOP_DATA_DIR environment variable, so tests and tools never
/// touch a player's files. A folder may also be in memory only: nothing is read from or written to disk. When the
/// folder chosen cannot be made or written, the game plays from memory and <see cref="Problem"/> says why.
/// </summary>
public sealed class SaveFolder
{
    public const string EnvironmentVariable = "KEBABSHOP_DATA_DIR";
    public const string ApplicationFolderName = "KebabShop";

    /// <summary>Opens (and creates when needed) the folder at a path.</summary>
    public SaveFolder(string path) : this(System.IO.Path.GetFullPath(path), temporary: false)
    {
    }

    private SaveFolder(string fullPath, bool temporary)
    {
        Path = fullPath;
        IsTemporary = temporary;
        Directory.CreateDirectory(Path);
        if (temporary) TemporaryFolders.Add(Path);
    }

    // A folder in memory only.
    private SaveFolder()
    {
    }

    /// <summary>The folder's full path; null for a folder in memory only.</summary>
    public string? Path { get; }

    /// <summary>Whether files are read and written on disk (false for a folder in memory only).</summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(Path))]
    public bool IsOnDisk => Path != null;

    /// <summary>A fresh folder made for one run (tests and tools); deleted when its owner is done with it.</summary>
    public bool IsTemporary { get; }

    /// <summary>Why the saves are in memory although a folder was asked for (it cannot be made or written), else null.</summary>
    public string? Problem { get; private init; }

    /// <summary>
    /// The folder to use: the override given, else the environment variable, else the platform's location. Never
    /// throws: a folder that cannot be made or written gives a folder in memory only, with the reason in
    /// <see cref="Problem"/>.
    /// </summary>
    public static SaveFolder Resolve(string? overridePath = null, Func<string, string?>? environment = null)
    {
        if (!string.IsNullOrWhiteSpace(overridePath)) return OpenWritable(overridePath, "--data-dir");
        var env = (environment ?? Environment.GetEnvironmentVariable)(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(env)) return OpenWritable(env, EnvironmentVariable);
        string platformPath;
        try
        {
            platformPath = DefaultPlatformPath();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or PlatformNotSupportedException)
        {
            return new SaveFolder { Problem = $"the per-user data folder cannot be made: {e.Message.TrimEnd('.')}" };
        }
        return OpenWritable(platformPath, "the per-user data folder");
    }

    /// <summary>The folder at a path when it can be made and written; otherwise one in memory only that says why.</summary>
    public static SaveFolder OpenWritable(string path, string source)
    {
        try
        {
            var folder = new SaveFolder(path);
            var probe = folder.Combine($".write-check-{Environment.ProcessId}");
            using (new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
            }
            return folder;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return new SaveFolder { Problem = $"{source} '{path}' cannot be written: {e.Message.TrimEnd('.')}" };
        }
    }

    /// <summary>The platform's per-user data folder for the game.</summary>
    public static string DefaultPlatformPath()
    {
        var baseDir = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
        if (string.IsNullOrEmpty(baseDir))
            baseDir = System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return System.IO.Path.Combine(baseDir, ApplicationFolderName);
    }

    /// <summary>
    /// A fresh empty folder under the system's temporary folder. Its owner deletes it with <see cref="Delete"/>;
    /// any still there when the process ends are deleted then.
    /// </summary>
    public static SaveFolder CreateTemporary() =>
        new(System.IO.Path.Combine(System.IO.Path.GetTempPath(), "kebabshop-" + Guid.NewGuid().ToString("N")), temporary: true);

    /// <summary>A folder in memory only: nothing is read from or written to disk.</summary>
    public static SaveFolder InMemory() => new();

    public string Combine(params string[] parts) =>
        Path != null ? System.IO.Path.Combine([Path, .. parts]) : throw new InvalidOperationException("the save folder is in memory only");

    /// <summary>Deletes a temporary folder and everything in it (nothing happens to any other folder).</summary>
    public void Delete()
    {
        if (!IsTemporary || Path == null) return;
        TemporaryFolders.Delete(Path);
    }
}
