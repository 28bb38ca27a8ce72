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
    /// Loads a session's save file; a missing file is created fresh. Every field that reads is kept: a file with a
    /// field of the wrong type is copied aside and only that field starts fresh; a file that cannot be read at all
    /// (not JSON, a folder, too large, unreadable) is set aside and a fresh one is written, with one log line. A
    /// save folder in memory only keeps the copy already loaded (or a fresh one).
    /// </summary>
    public static JsonData Load(GameSession session, DevLog log)
    {
        var folder = session.SaveFolder;
        if (!folder.IsOnDisk) return session.SaveFile ??= new JsonData();
        if (!TryDataFolder(folder, log, out var path))
            return session.SaveFile ??= new JsonData();
        switch (SafeFile.TryReadText(path, out var text, out var problem))
        {
            case SaveFileRead.Missing:
                session.SaveFile = new JsonData();
                Save(session, log);
                return session.SaveFile;
            case SaveFileRead.Read:
                if (SaveFileJson.Records.TryDeserializeFieldByField<JsonData>(text, out var loaded, out var dropped, out problem))
                {
                    session.SaveFile = loaded;
                    if (dropped.Count == 0) return loaded;
                    var copy = SafeFile.KeepCopy(path);
                    log?.Write($"{FileName}: dropped {string.Join(", ", dropped)} (the wrong type); the rest is kept" +
                        (copy != null ? $", the file as it was is kept as {Path.GetFileName(copy)}" : ""));
                    Save(session, log);
                    return loaded;
                }
                break;
        }
        if (SafeFile.KeepAside(path, log, problem) == null)
            return session.SaveFile ??= new JsonData(); // nothing can be put in its place: play from memory
        session.SaveFile = new JsonData();
        Save(session, log);
        return session.SaveFile;
    }

    // The "data" folder; something else standing in its place (a file) is set aside first. False when it cannot be made.
    private static bool TryDataFolder(Engine.Storage.SaveFolder folder, DevLog log, out string path)
    {
        var data = folder.Combine(FolderName);
        path = Path.Combine(data, FileName);
        try
        {
            if (File.Exists(data) && !Directory.Exists(data)) SafeFile.KeepAside(data, log, "it is a file where the save folder's data folder belongs");
            Directory.CreateDirectory(data);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log?.Write($"{FolderName}/{FileName} cannot be kept ({e.Message}); the gift calendar is kept in memory");
            return false;
        }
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
