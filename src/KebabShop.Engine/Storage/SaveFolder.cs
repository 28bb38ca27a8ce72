namespace KebabShop.Engine.Storage;

/// <summary>
/// The per-user folder that holds the player's saves. It follows the platform's per-user data location and can be
/// overridden by a command-line folder or the KEBABSHOP_DATA_DIR environment variable, so tests and tools never
/// touch a player's files.
/// </summary>
public sealed class SaveFolder
{
    public const string EnvironmentVariable = "KEBABSHOP_DATA_DIR";
    public const string ApplicationFolderName = "KebabShop";

    public SaveFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    /// <summary>The folder to use: the override given, else the environment variable, else the platform's location.</summary>
    public static SaveFolder Resolve(string overridePath = null)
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

    /// <summary>A fresh empty folder under the system's temporary folder.</summary>
    public static SaveFolder CreateTemporary() =>
        new(System.IO.Path.Combine(System.IO.Path.GetTempPath(), "kebabshop-" + Guid.NewGuid().ToString("N")));

    public string Combine(params string[] parts) => System.IO.Path.Combine([Path, .. parts]);
}
