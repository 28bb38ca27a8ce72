using KebabShop.Engine.Storage;

namespace KebabShop.Game.Core;

/// <summary>
/// Files in the save folder. The folder is the one of the running game (set when its scene is built), held per
/// logical flow of execution so that games run side by side in tests keep their own.
/// </summary>
public static class FileManager
{
    private static readonly AsyncLocal<SaveFolder> Folder = new();

    public static SaveFolder SaveFolder
    {
        get => Folder.Value ?? throw new InvalidOperationException("no save folder: build the game scene first");
        set => Folder.Value = value;
    }

    /// <summary>save folder / FolderName / FileName, creating the folder first when needed.</summary>
    public static string GetOrCreatePath(string FolderName, string FileName)
    {
        var folder = Path.Combine(SaveFolder.Path, FolderName);
        Directory.CreateDirectory(folder);
        return Path.Combine(folder, FileName);
    }

    public static bool IsFolderExist(string FolderName) => Directory.Exists(Path.Combine(SaveFolder.Path, FolderName));

    public static bool IsFileExist(string FileName, string FolderName) => File.Exists(Path.Combine(SaveFolder.Path, FolderName, FileName));

    /// <summary>Replaces the file's content, safely (temporary file, then one rename).</summary>
    public static bool SaveJsonToLocal(string FolderName, string FileName, string jsonFile)
    {
        SafeFile.WriteAllText(GetOrCreatePath(FolderName, FileName), jsonFile);
        return true;
    }

    public static T ReadJsonFromLocal<T>(string FolderName, string FileName) =>
        ConvertToJson<T>(File.ReadAllText(GetOrCreatePath(FolderName, FileName)));

    /// <summary>Parses JSON text into a T (the reading direction, despite the name).</summary>
    public static T ConvertToJson<T>(string JsonFile) => JsonRecords.Deserialize<T>(JsonFile);

    /// <summary>Writes a record as JSON text (the writing direction).</summary>
    public static string ConvertFromJson<T>(T JsonFile) => JsonRecords.Serialize(JsonFile);
}
