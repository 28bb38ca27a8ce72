using System.Buffers;
using System.Text;
using System.Text.Json;
using KebabShop.Engine.Diagnostics;

namespace KebabShop.Engine.Storage;

/// <summary>
/// The persistent key/value store of integers, floats and strings. A key holds one value of one type; reading an
/// absent key (or one of another type) gives 0, 0.0 or the empty string. Every change is written at once, safely,
/// to one file in the save folder. A file that cannot be read at all is kept aside and the store starts empty; one
/// with some bad entries keeps every entry that reads (a copy of the file is kept aside). No value the store holds can
/// make its file invalid: floats are finite, texts hold whole characters.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.json";

    private readonly Dictionary<string, int> _ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _strings = new(StringComparer.Ordinal);
    private readonly string? _path;
    private SafeFile.Target? _file; // made at the first write

    private readonly DevLog? _log;
    private readonly ArrayBufferWriter<byte> _json = new();
    private Utf8JsonWriter? _writer;
    private bool _writeFailed;
    private int _batchDepth;
    private bool _writeHeld;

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
        if (_path == null) return;
        switch (SafeFile.TryReadText(_path, out var text, out var problem))
        {
            case SaveFileRead.Missing:
                return;
            case SaveFileRead.Unreadable:
                SafeFile.KeepAside(_path, log, problem);
                return;
        }
        if (!TryParse(text, out problem, out var dropped, out var repaired))
        {
            _ints.Clear();
            _floats.Clear();
            _strings.Clear();
            SafeFile.KeepAside(_path, log, problem ?? "it does not parse");
            return;
        }
        if (dropped.Count > 0)
        {
            // Every key that reads is kept; the file as it was is copied aside and only the bad keys are lost.
            var copy = SafeFile.KeepCopy(_path);
            foreach (var (key, why) in dropped)
                log.Write($"{FileName}: dropped {key} ({why}){(copy != null ? $"; the file as it was is kept as {Path.GetFileName(copy)}" : "")}");
        }
        foreach (var line in repaired) log.Write($"{FileName}: {line}");
        if (dropped.Count > 0 || repaired.Count > 0) Save();
    }

    // Reads every entry that has the right shape; an entry that does not is dropped, a number out of its type's
    // range is brought to the nearest value the type holds. False only when nothing at all can be read.
    private bool TryParse(string text, out string? problem, out List<(string Key, string Why)> dropped, out List<string> repaired)
    {
        problem = null;
        dropped = new List<(string, string)>();
        repaired = new List<string>();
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
                var sectionName = Clean(section.Name);
                if (section.Value.ValueKind != JsonValueKind.Object || sectionName is not ("Integers" or "Floats" or "Strings"))
                {
                    dropped.Add((sectionName, "not a section of integers, floats or strings"));
                    continue;
                }
                foreach (var entry in section.Value.EnumerateObject())
                {
                    var key = Clean(entry.Name);
                    var why = ReadEntry(sectionName, key, entry.Value, repaired);
                    if (why != null) dropped.Add(($"{sectionName}.{key}", why));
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

    // Stores one entry; returns why it was dropped, or null.
    private string? ReadEntry(string section, string key, JsonElement v, List<string> repaired)
    {
        if (HasKey(key)) return "the key is stored twice";
        switch (section)
        {
            case "Integers" when v.ValueKind == JsonValueKind.Number:
            {
                if (v.TryGetInt32(out var i))
                {
                    _ints[key] = i;
                    return null;
                }
                var d = v.GetDouble();
                if (d != Math.Floor(d)) return "not a whole number";
                _ints[key] = d > 0 ? int.MaxValue : int.MinValue;
                repaired.Add($"{key} was {d.ToString(System.Globalization.CultureInfo.InvariantCulture)}, too large for an integer; repaired to {_ints[key]}");
                return null;
            }
            case "Floats" when v.ValueKind == JsonValueKind.Number:
            {
                var d = v.GetDouble();
                if (Math.Abs(d) <= float.MaxValue)
                {
                    _floats[key] = (float)d;
                    return null;
                }
                _floats[key] = d > 0 ? float.MaxValue : float.MinValue;
                repaired.Add($"{key} was {d.ToString(System.Globalization.CultureInfo.InvariantCulture)}, too large for a float; repaired to {_floats[key].ToString(System.Globalization.CultureInfo.InvariantCulture)}");
                return null;
            }
            case "Strings" when v.ValueKind == JsonValueKind.String:
                try
                {
                    _strings[key] = Clean(v.GetString() ?? "");
                    return null;
                }
                catch (InvalidOperationException)
                {
                    return "the text holds a broken character";
                }
            default:
                return $"a {v.ValueKind.ToString().ToLowerInvariant()} among the {section.ToLowerInvariant()}";
        }
    }

    /// <summary>
    /// Brings stored numbers into the ranges given (the game's rules for its keys): a value outside is repaired to
    /// the nearest end, with one log line naming the key, and written. Returns how many were repaired.
    /// </summary>
    public int Repair(IEnumerable<StoredRange> ranges)
    {
        var count = 0;
        foreach (var range in ranges)
        {
            if (_ints.TryGetValue(range.Key, out var i) && (i < range.Min || i > range.Max))
            {
                var to = (int)Math.Clamp(i, Math.Ceiling(range.Min), Math.Floor(range.Max));
                _log?.Write($"{FileName}: {range.Key} was {i}, out of its range; repaired to {to}");
                _ints[range.Key] = to;
                count++;
            }
            else if (_floats.TryGetValue(range.Key, out var f) && (f < range.Min || f > range.Max))
            {
                var to = (float)Math.Clamp(f, range.Min, range.Max);
                _log?.Write(string.Create(System.Globalization.CultureInfo.InvariantCulture,
                    $"{FileName}: {range.Key} was {f}, out of its range; repaired to {to}"));
                _floats[range.Key] = to;
                count++;
            }
        }
        if (count > 0) Save();
        return count;
    }

    // Text as it can be written again: a lone half of a surrogate pair becomes the replacement character.
    private static string Clean(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (!char.IsSurrogate(text[i])) continue;
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                i++;
                continue;
            }
            var chars = text.ToCharArray();
            for (var j = i; j < chars.Length; j++)
            {
                if (!char.IsSurrogate(chars[j])) continue;
                if (char.IsHighSurrogate(chars[j]) && j + 1 < chars.Length && char.IsLowSurrogate(chars[j + 1])) j++;
                else chars[j] = '\uFFFD';
            }
            return new string(chars);
        }
        return text;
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

    /// <summary>Stores a float; a value that is not a finite number is refused (it could not be written) with a log line.</summary>
    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            _log?.Write($"{FileName}: refused {value} for {key}; the stored value stays");
            return;
        }
        if (_floats.TryGetValue(key, out var old) && old.Equals(value)) return;
        _ints.Remove(key);
        _strings.Remove(key);
        _floats[key] = value;
        Save();
    }

    public void SetString(string key, string? value)
    {
        value = Clean(value ?? "");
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

    /// <summary>
    /// Holds back the writes of the changes made until the returned scope is disposed, then writes the store once:
    /// changes that belong together reach the file together. Scopes nest; the outermost one writes.
    /// </summary>
    public WriteBatch Batch()
    {
        _batchDepth++;
        return new WriteBatch(this);
    }

    private void EndBatch()
    {
        if (--_batchDepth > 0 || !_writeHeld) return;
        _writeHeld = false;
        Save();
    }

    /// <summary>The scope of <see cref="Batch"/>; disposing it ends the batch.</summary>
    public readonly struct WriteBatch : IDisposable
    {
        private readonly PreferenceStore _store;

        internal WriteBatch(PreferenceStore store) => _store = store;

        public void Dispose() => _store?.EndBatch();
    }

    // A store that cannot be written keeps playing from memory; the first failure is logged once.
    private void Save()
    {
        if (_path == null) return;
        if (_batchDepth > 0)
        {
            _writeHeld = true;
            return;
        }
        try
        {
            (_file ??= new SafeFile.Target(_path)).Write(WriteJson());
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
    public string Serialize() => Encoding.UTF8.GetString(WriteJson());

    // The JSON bytes, in a buffer the store keeps for its next write.
    private ReadOnlySpan<byte> WriteJson()
    {
        _json.ResetWrittenCount();
        if (_writer == null) _writer = new Utf8JsonWriter(_json, new JsonWriterOptions { Indented = true });
        else _writer.Reset(_json);
        var w = _writer;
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
        w.Flush();
        return _json.WrittenSpan;
    }
}
