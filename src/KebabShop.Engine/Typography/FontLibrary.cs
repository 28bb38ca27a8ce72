using KebabShop.Engine.UI;

namespace KebabShop.Engine.Typography;

/// <summary>
/// The font files of one folder and the metrics of every font asset made from them; texts that
/// name no font use <see cref="DefaultFont"/>. Each file is read once, on first use; safe to share
/// between threads.
/// </summary>
public sealed class FontLibrary(string folder, FontAsset defaultFont)
{
    private readonly Dictionary<string, FontFile> files = new(StringComparer.Ordinal);
    private readonly Dictionary<string, FontMetrics> chains = new(StringComparer.Ordinal);
    private readonly System.Runtime.CompilerServices.ConditionalWeakTable<FontAsset, FontMetrics> byAsset = new(); // a look-up that makes no key
    private readonly Lock gate = new();

    public string Folder { get; } = folder;
    public FontAsset DefaultFont { get; } = defaultFont;

    /// <summary>One file of the folder, read on first use; a missing file is named in the error.</summary>
    public FontFile File(string name)
    {
        lock (gate)
        {
            if (!files.TryGetValue(name, out FontFile? file))
            {
                string path = Path.Combine(Folder, name);
                if (!System.IO.File.Exists(path))
                    throw new FileNotFoundException($"font file missing: {path}", path);
                file = FontFile.Read(path);
                files.Add(name, file);
            }
            return file;
        }
    }

    /// <summary>The metrics of an asset's files in its fallback order; assets with the same files share them.</summary>
    public FontMetrics Metrics(FontAsset asset)
    {
        ArgumentNullException.ThrowIfNull(asset);
        if (byAsset.TryGetValue(asset, out FontMetrics? known))
            return known;
        string key = string.Join('\n', asset.Files);
        lock (gate)
        {
            if (!chains.TryGetValue(key, out FontMetrics? found))
            {
                var chain = new FontFile[asset.Files.Count];
                for (int i = 0; i < chain.Length; i++)
                    chain[i] = File(asset.Files[i]);
                found = new FontMetrics(chain);
                chains.Add(key, found);
            }
            byAsset.AddOrUpdate(asset, found);
            return found;
        }
    }
}
