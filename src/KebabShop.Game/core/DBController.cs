using KebabShop.Engine.Diagnostics;
using KebabShop.Engine.Storage;

namespace KebabShop.Game.Core;

/// <summary>The loaded copy of "data/jsonData.json" and its loading and saving, kept in the game's session.</summary>
public static class DBController
{
    public const string FolderName = "data";
    public const string FileName = "jsonData.json";

    /// <summary>The loaded copy of the save file of the running game (<see cref="GameSession.Current"/>).</summary>
    public static JsonData JSONDATA
    {
        get => GameSession.Current?.SaveFile;
        set => GameSession.RequireCurrent().SaveFile = value;
    }

    /// <summary>Loads the running game's save file (see <see cref="Load(GameSession, DevLog)"/>).</summary>
    public static JsonData Load(DevLog log) => Load(GameSession.RequireCurrent(), log);

    /// <summary>Writes the running game's loaded copy (see <see cref="Save(GameSession, DevLog)"/>).</summary>
    public static void Save(DevLog log = null) => Save(GameSession.RequireCurrent(), log);

    /// <summary>
    /// Loads a session's save file; a missing file is created fresh. A file that does not parse into the record is
    /// kept aside under a new name and a fresh one is written, with one log line. A save folder in memory only keeps
    /// the copy already loaded (or a fresh one).
    /// </summary>
    public static JsonData Load(GameSession session, DevLog log)
    {
        var folder = session.SaveFolder;
        if (!folder.IsOnDisk) return session.SaveFile ??= new JsonData();
        if (!FileManager.IsFileExist(folder, FileName, FolderName))
        {
            session.SaveFile = new JsonData();
            Save(session, log);
        }
        var path = FileManager.GetOrCreatePath(folder, FolderName, FileName);
        string problem;
        try
        {
            var text = File.ReadAllText(path);
            if (JsonRecords.TryDeserialize<JsonData>(text, out var loaded, out problem) && loaded.DailyRewardData != null && loaded.PlayerData != null)
            {
                session.SaveFile = loaded;
                return loaded;
            }
            problem ??= "a record is missing";
        }
        catch (IOException e)
        {
            problem = e.Message;
        }
        SafeFile.KeepAside(path, log, problem);
        session.SaveFile = new JsonData();
        Save(session, log);
        return session.SaveFile;
    }

    /// <summary>Writes a session's loaded copy; a save folder that cannot be written leaves the game going on from memory.</summary>
    public static void Save(GameSession session, DevLog log = null)
    {
        try
        {
            FileManager.SaveJsonToLocal(session.SaveFolder, FolderName, FileName, FileManager.ConvertFromJson(session.SaveFile ??= new JsonData()));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log?.Write($"{FileName} could not be written ({e.Message}); the gift calendar is kept in memory");
        }
    }
}
