namespace KebabShop.Engine.Storage;

/// <summary>
/// The per-user folder that holds the player's saves. It follows the platform's per-user data location and can be
/// overridden by a command-line folder or the KEBABSHOP_DATA_DIR environment variable, so tests and tools never
/// touch a player's files. A folder may also be in memory only: nothing is read from or written to disk.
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

    private SaveFolder()
    {
        Path = null;
    }

    /// <summary>The folder's full path; null for a folder in memory only.</summary>
    public string? Path { get; }

    /// <summary>Whether files are read and written on disk (false for a folder in memory only).</summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(Path))]
    public bool IsOnDisk => Path != null;

    /// <summary>A fresh folder made for one run (tests and tools); deleted when its owner is done with it.</summary>
    public bool IsTemporary { get; }

    /// <summary>The folder to use: the override given, else the environment variable, else the platform's location.</summary>
    public static SaveFolder Resolve(string? overridePath = null)
    {
        if (!string.IsNullOrWhiteSpace(overridePath)) return new SaveFolder(overridePath);
        var env = Environment.GetEnvironmentVariable(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(env)) return new SaveFolder(env);
        return new SaveFolder(DefaultPlatformPath());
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
