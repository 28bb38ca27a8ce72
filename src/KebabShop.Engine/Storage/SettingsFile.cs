using KebabShop.Engine.Diagnostics;

namespace KebabShop.Engine.Storage;

/// <summary>
/// A small settings record kept as one JSON file in the save folder: read field by field (a field of the wrong type
/// starts at its default, the rest is kept), a file that cannot be read at all is set aside, and every save is a
/// whole, safe write. A save folder in memory only keeps the record in memory.
/// </summary>
public sealed class SettingsFile<T> where T : class, new()
{
    private readonly string? _path;
    private readonly JsonRecords _records;
    private readonly DevLog? _log;
    private bool _writeFailed;

    public SettingsFile(SaveFolder folder, string fileName, JsonRecords records, DevLog? log)
    {
        _path = folder.IsOnDisk ? folder.Combine(fileName) : null;
        FileName = fileName;
        _records = records;
        _log = log;
    }

    public string FileName { get; }

    /// <summary>Where the file lies, or null when the folder is in memory.</summary>
    public string? FilePath => _path;

    /// <summary>Number of writes to disk so far.</summary>
    public int WriteCount { get; private set; }

    /// <summary>The stored record, or a new one when there is none or it cannot be read.</summary>
    public T Load()
    {
        if (_path == null) return new T();
        switch (SafeFile.TryReadText(_path, out var text, out var problem))
        {
            case SaveFileRead.Missing:
                return new T();
            case SaveFileRead.Read:
                if (_records.TryDeserializeFieldByField<T>(text, out var loaded, out var dropped, out problem))
                {
                    if (dropped.Count > 0)
                        _log?.Write($"{FileName}: {string.Join(", ", dropped)} could not be read and start from their defaults");
                    return loaded;
                }
                break;
        }
        SafeFile.KeepAside(_path, _log, problem ?? "it does not parse");
        return new T();
    }

    /// <summary>Writes the record at once; a folder that cannot be written is said once in the log.</summary>
    public void Save(T value)
    {
        if (_path == null) return;
        try
        {
            SafeFile.WriteAllText(_path, _records.Serialize(value));
            WriteCount++;
            _writeFailed = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!_writeFailed) _log?.Write($"{FileName} could not be written ({e.Message}); the settings are kept in memory");
            _writeFailed = true;
        }
    }
}
