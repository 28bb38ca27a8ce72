using System.Text.Json;
using KebabShop.Engine.Diagnostics;
using KebabShop.Engine.Storage;

namespace KebabShop.Game.Core;

/// <summary>The loaded copy of "data/jsonData.json" and its loading and saving.</summary>
public static class DBController
{
    public const string FolderName = "data";
    public const string FileName = "jsonData.json";

    private static readonly AsyncLocal<JsonData> Data = new();

    /// <summary>The shared loaded copy of the save file.</summary>
    public static JsonData JSONDATA
    {
        get => Data.Value;
        set => Data.Value = value;
    }

    /// <summary>
    /// Loads the save file; a missing file is created fresh. A file that does not parse into the record is kept
    /// aside under a new name and a fresh one is written, with one log line.
    /// </summary>
    public static JsonData Load(DevLog log)
    {
        if (!FileManager.IsFileExist(FileName, FolderName))
        {
            JSONDATA = new JsonData();
            Save(log);
        }
        var path = FileManager.GetOrCreatePath(FolderName, FileName);
        string problem;
        try
        {
            var text = File.ReadAllText(path);
            if (JsonRecords.TryDeserialize<JsonData>(text, out var loaded, out problem) && loaded.DailyRewardData != null && loaded.PlayerData != null)
            {
                JSONDATA = loaded;
                return loaded;
            }
            problem ??= "a record is missing";
        }
        catch (IOException e)
        {
            problem = e.Message;
        }
        SafeFile.KeepAside(path, log, problem);
        JSONDATA = new JsonData();
        Save(log);
        return JSONDATA;
    }

    /// <summary>Writes the loaded copy; a save folder that cannot be written leaves the game going on from memory.</summary>
    public static void Save(DevLog log = null)
    {
        try
        {
            FileManager.SaveJsonToLocal(FolderName, FileName, FileManager.ConvertFromJson(JSONDATA ??= new JsonData()));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log?.Write($"{FileName} could not be written ({e.Message}); the gift calendar is kept in memory");
        }
    }
}
