namespace KebabShop.Engine.UI;

/// <summary>
/// A font the host loads: font files in priority order (each glyph comes from the first file that has it) and the
/// characters the game's texts need beyond ASCII.
/// </summary>
public sealed class FontAsset
{
    private readonly HashSet<int> _codepoints = new();

    public FontAsset(string name, params string[] files)
    {
        Name = name;
        Files = files;
        for (var c = 32; c < 127; c++) _codepoints.Add(c);
    }

    public string Name { get; }
    public IReadOnlyList<string> Files { get; }
    public IReadOnlyCollection<int> Codepoints => _codepoints;

    /// <summary>Changes whenever characters are added, so the host can rebuild its atlas.</summary>
    public int Version { get; private set; }

    /// <summary>Adds every character of a text to the set the host bakes.</summary>
    public void Require(string text) => Require(text, null);

    /// <summary>Adds the characters of a text that <paramref name="keep"/> accepts.</summary>
    public void Require(string text, Predicate<int>? keep)
    {
        if (string.IsNullOrEmpty(text)) return;
        var added = false;
        for (var i = 0; i < text.Length; i++)
        {
            int cp;
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length) cp = char.ConvertToUtf32(text[i], text[++i]);
            else cp = text[i];
            if (cp >= 32 && (keep == null || keep(cp)) && _codepoints.Add(cp)) added = true;
        }
        if (added) Version++;
    }

    public override string ToString() => Name;
}
