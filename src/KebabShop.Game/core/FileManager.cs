using KebabShop.Engine.Storage;

namespace KebabShop.Game.Core;

/// <summary>
/// Files in the save folder of the running game (<see cref="GameSession.Current"/>). A save folder in memory only
/// holds no files: nothing exists and writes are skipped.
/// </summary>
public static class FileManager
{
    public static SaveFolder SaveFolder => GameSession.RequireCurrent().SaveFolder;

    /// <summary>save folder / FolderName / FileName, creating the folder first when needed.</summary>
    public static string GetOrCreatePath(string FolderName, string FileName) => GetOrCreatePath(SaveFolder, FolderName, FileName);

    public static string GetOrCreatePath(SaveFolder saveFolder, string FolderName, string FileName)
    {
        var folder = saveFolder.Combine(FolderName);
        Directory.CreateDirectory(folder);
        return Path.Combine(folder, FileName);
    }

    public static bool IsFolderExist(string FolderName) => SaveFolder is { IsOnDisk: true } f && Directory.Exists(f.Combine(FolderName));

    public static bool IsFileExist(string FileName, string FolderName) => IsFileExist(SaveFolder, FileName, FolderName);

    public static bool IsFileExist(SaveFolder saveFolder, string FileName, string FolderName) =>
        saveFolder.IsOnDisk && File.Exists(saveFolder.Combine(FolderName, FileName));

    /// <summary>Replaces the file's content, safely (temporary file, then one rename); false when the folder is in memory only.</summary>
    public static bool SaveJsonToLocal(string FolderName, string FileName, string jsonFile) => SaveJsonToLocal(SaveFolder, FolderName, FileName, jsonFile);

    public static bool SaveJsonToLocal(SaveFolder saveFolder, string FolderName, string FileName, string jsonFile)
    {
        if (!saveFolder.IsOnDisk) return false;
        SafeFile.WriteAllText(GetOrCreatePath(saveFolder, FolderName, FileName), jsonFile);
        return true;
    }

    public static T ReadJsonFromLocal<T>(string FolderName, string FileName) =>
        ConvertToJson<T>(File.ReadAllText(GetOrCreatePath(FolderName, FileName)));

    /// <summary>Parses JSON text into a T (the reading direction, despite the name); T is listed in <see cref="SaveFileJson"/>.</summary>
    public static T ConvertToJson<T>(string JsonFile) => SaveFileJson.Records.Deserialize<T>(JsonFile);

    /// <summary>Writes a record as JSON text (the writing direction).</summary>
    public static string ConvertFromJson<T>(T JsonFile) => SaveFileJson.Records.Serialize(JsonFile);
}
