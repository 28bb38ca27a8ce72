using System.Text;
using System.Text.Json;
using KebabShop.Engine.Diagnostics;

namespace KebabShop.Engine.Storage;

/// <summary>
/// The persistent key/value store of integers, floats and strings. A key holds one value of one type; reading an
/// absent key (or one of another type) gives 0, 0.0 or the empty string. Every change is written at once, safely,
/// to one file in the save folder; a file that cannot be read is kept aside and the store starts empty.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.json";

    private readonly Dictionary<string, int> _ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _strings = new(StringComparer.Ordinal);
    private readonly string? _path;

    private readonly DevLog? _log;
    private bool _writeFailed;

    private PreferenceStore(string? path, DevLog? log = null)
    {
        _path = path;
        _log = log;
    }

    public string? FilePath => _path;

    /// <summary>Number of writes to disk so far.</summary>
    public int WriteCount { get; private set; }

    /// <summary>A store that lives in memory only.</summary>
    public static PreferenceStore InMemory() => new(null);

    /// <summary>Opens the store kept in a save folder.</summary>
    public static PreferenceStore Open(SaveFolder folder, DevLog log)
    {
        if (!folder.IsOnDisk) return InMemory();
        var store = new PreferenceStore(folder.Combine(FileName), log);
        store.Load(log);
        return store;
    }

    private void Load(DevLog log)
    {
        if (!File.Exists(_path)) return;
        string text;
        try
        {
            text = File.ReadAllText(_path, Encoding.UTF8);
        }
        catch (IOException e)
        {
            SafeFile.KeepAside(_path, log, e.Message);
            return;
        }
        if (!TryParse(text, out var problem))
        {
            _ints.Clear();
            _floats.Clear();
            _strings.Clear();
            SafeFile.KeepAside(_path, log, problem ?? "it does not parse");
        }
    }

    private bool TryParse(string text, out string? problem)
    {
        problem = null;
        if (string.IsNullOrWhiteSpace(text))
        {
            problem = "the file is empty";
            return false;
        }
        try
        {
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                problem = "the file does not hold an object";
                return false;
            }
            foreach (var section in doc.RootElement.EnumerateObject())
            {
                if (section.Value.ValueKind != JsonValueKind.Object)
                {
                    problem = $"\"{section.Name}\" is not an object";
                    return false;
                }
                foreach (var entry in section.Value.EnumerateObject())
                {
                    var v = entry.Value;
                    switch (section.Name)
                    {
                        case "Integers" when v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var i):
                            _ints[entry.Name] = i;
                            break;
                        case "Floats" when v.ValueKind == JsonValueKind.Number:
                            _floats[entry.Name] = v.GetSingle();
                            break;
                        case "Strings" when v.ValueKind == JsonValueKind.String:
                            _strings[entry.Name] = v.GetString() ?? "";
                            break;
                        default:
                            problem = $"\"{section.Name}\".\"{entry.Name}\" has the wrong type";
                            return false;
                    }
                }
            }
            return true;
        }
        catch (JsonException e)
        {
            problem = e.Message;
            return false;
        }
    }

    public bool HasKey(string key) => _ints.ContainsKey(key) || _floats.ContainsKey(key) || _strings.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => _ints.TryGetValue(key, out var v) ? v : defaultValue;
    public float GetFloat(string key, float defaultValue = 0f) => _floats.TryGetValue(key, out var v) ? v : defaultValue;
    public string GetString(string key, string defaultValue = "") => _strings.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetInt(string key, int value)
    {
        if (_ints.TryGetValue(key, out var old) && old == value) return;
        _floats.Remove(key);
        _strings.Remove(key);
        _ints[key] = value;
        Save();
    }

    public void SetFloat(string key, float value)
    {
        if (_floats.TryGetValue(key, out var old) && old.Equals(value)) return;
        _ints.Remove(key);
        _strings.Remove(key);
        _floats[key] = value;
        Save();
    }

    public void SetString(string key, string? value)
    {
        value ??= "";
        if (_strings.TryGetValue(key, out var old) && old == value) return;
        _ints.Remove(key);
        _floats.Remove(key);
        _strings[key] = value;
        Save();
    }

    public void DeleteKey(string key)
    {
        if (_ints.Remove(key) | _floats.Remove(key) | _strings.Remove(key)) Save();
    }

    public void DeleteAll()
    {
        _ints.Clear();
        _floats.Clear();
        _strings.Clear();
        Save();
    }

    // A store that cannot be written keeps playing from memory; the first failure is logged once.
    private void Save()
    {
        if (_path == null) return;
        try
        {
            SafeFile.WriteAllText(_path, Serialize());
            WriteCount++;
            _writeFailed = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!_writeFailed) _log?.Write($"{FileName} could not be written ({e.Message}); changes are kept in memory and written again at the next change");
            _writeFailed = true;
        }
    }

    /// <summary>The store as the JSON text it keeps on disk.</summary>
    public string Serialize()
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteStartObject("Integers");
            foreach (var (k, v) in _ints) w.WriteNumber(k, v);
            w.WriteEndObject();
            w.WriteStartObject("Floats");
            foreach (var (k, v) in _floats) w.WriteNumber(k, v);
            w.WriteEndObject();
            w.WriteStartObject("Strings");
            foreach (var (k, v) in _strings) w.WriteString(k, v);
            w.WriteEndObject();
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}
