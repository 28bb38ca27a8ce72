namespace KebabShop.Engine.Storage;

/// <summary>Where a folder shipped with the game lies: beside the executable, or in a macOS bundle's Resources.</summary>
public static class ShippedFolder
{
    /// <summary>The named folder beside the executable when it is there, else a bundle's Contents/Resources one when that is.</summary>
    public static string Find(string executableFolder, string name)
    {
        string beside = Path.Combine(executableFolder, name);
        if (Directory.Exists(beside)) return beside;
        string bundle = Path.GetFullPath(Path.Combine(executableFolder, "..", "Resources", name));
        return Directory.Exists(bundle) ? bundle : beside;
    }
}
