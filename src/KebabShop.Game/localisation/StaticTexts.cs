using KebabShop.Game.Content;

namespace KebabShop.Game.Localisation;

/// <summary>
/// The translations of the static on-screen texts, from every file in content/static/: each entry is a key (the
/// English text unless it says otherwise) and its text in each of the seven languages.
/// </summary>
public sealed class StaticTexts
{
    public sealed class Entry
    {
        public string Key;
        public Dictionary<string, string> Languages;
    }

    public sealed class File
    {
        public string Comment;
        public List<Entry> Texts;
    }

    private readonly Dictionary<string, (string FileName, Entry Entry)> _entries = new(StringComparer.Ordinal);

    public IEnumerable<string> Keys => _entries.Keys;

    /// <summary>Loads every static-text file; a gap (a language missing, a key twice) throws naming the file and key.</summary>
    public static StaticTexts Load()
    {
        var texts = new StaticTexts();
        foreach (var name in ContentFile.List("static/")) texts.AddFile(name, ContentFile.Read<File>(name));
        return texts;
    }

    public void AddFile(string fileName, File file)
    {
        foreach (var e in file.Texts ?? new List<Entry>())
        {
            if (string.IsNullOrEmpty(e.Key)) throw new ContentException(fileName, "Texts", "an entry without a key");
            foreach (var language in ContentLanguages.All)
                if (e.Languages == null || !e.Languages.TryGetValue(language, out var t) || string.IsNullOrWhiteSpace(t))
                    throw new ContentException(fileName, $"{language}/{e.Key}", "no translation");
            if (!_entries.TryAdd(e.Key, (fileName, e)))
                throw new ContentException(fileName, e.Key, $"already listed in content/{_entries[e.Key].FileName}");
        }
    }

    public bool Has(string key) => _entries.ContainsKey(key);

    /// <summary>The text of a key in a language; the key itself when the key is unknown.</summary>
    public string Get(string key, LanguageCode language = LanguageCode.English) =>
        _entries.TryGetValue(key, out var e) && e.Entry.Languages.TryGetValue(language.ToString(), out var t) ? t : key;

    /// <summary>The translations of a key as a static-text table entry for the language controller.</summary>
    public LanguageWord[] Translations(string key)
    {
        if (!_entries.TryGetValue(key, out var e)) throw new KeyNotFoundException($"no static text \"{key}\" in content/static/");
        var list = new List<LanguageWord>();
        foreach (var (language, text) in e.Entry.Languages)
            if (Enum.TryParse<LanguageCode>(language, out var code)) list.Add(new LanguageWord(code, text));
        return list.ToArray();
    }

    /// <summary>Every text of every language, for the fonts to bake.</summary>
    public IEnumerable<string> AllTexts()
    {
        foreach (var (_, e) in _entries)
            foreach (var t in e.Entry.Languages.Values) yield return t;
    }
}
