using System.Diagnostics;
using System.Text;
using KebabShop.Engine.Typography;
using KebabShop.Engine.UI;

namespace KebabShop.Desktop;

/// <summary>
/// One font atlas per engine font asset, baked large and drawn scaled. An atlas is built the first
/// time a text needs it and built again when the asset's characters change (its Version) or when
/// a text shows a character the atlas was not made with; rebuilds wait for the end of the frame.
/// </summary>
public sealed class FontAtlasCache(FontLibrary library, TextWriter log) : IDisposable
{
    /// <summary>Glyphs are rasterised at this pixel size and scaled with bilinear filtering; the engine's metrics assume it.</summary>
    public const int BakeSize = FontMetrics.BakeSize;

    private readonly Dictionary<FontAsset, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<Entry> stale = [];

    /// <summary>The font for texts that name none.</summary>
    public FontAsset DefaultAsset => library.DefaultFont;

    /// <summary>The atlas for an asset (null means the default), building it if there is none yet.</summary>
    public FontAtlas Get(FontAsset asset)
    {
        Entry entry = EntryFor(asset ?? DefaultAsset);
        if (entry.Atlas == null)
            Build(entry);
        else if (entry.BuiltVersion != entry.Asset.Version)
            MarkStale(entry);
        return entry.Atlas;
    }

    /// <summary>Notes the characters of a text drawn with the asset; new ones rebuild the atlas at the frame's end.</summary>
    public void Require(FontAsset asset, ReadOnlySpan<char> text)
    {
        Entry entry = EntryFor(asset ?? DefaultAsset);
        foreach (Rune rune in text.EnumerateRunes())
        {
            int c = rune.Value;
            if (c < 32 || entry.Wanted.Contains(c))
                continue;
            entry.Wanted.Add(c);
            MarkStale(entry);
        }
    }

    /// <summary>Rebuilds the atlases that went stale this frame; call after the frame is drawn.</summary>
    public void RebuildStale()
    {
        for (int i = 0; i < stale.Count; i++)
            Build(stale[i]);
        stale.Clear();
    }

    public void Dispose()
    {
        foreach (Entry entry in entries.Values)
            entry.Atlas?.Dispose();
        entries.Clear();
    }

    private Entry EntryFor(FontAsset asset)
    {
        if (!entries.TryGetValue(asset, out Entry entry))
        {
            entry = new Entry(asset);
            entries.Add(asset, entry);
        }
        return entry;
    }

    private void MarkStale(Entry entry)
    {
        if (entry.Stale)
            return;
        entry.Stale = true;
        stale.Add(entry);
    }

    private void Build(Entry entry)
    {
        var watch = Stopwatch.StartNew();
        FontAsset asset = entry.Asset;
        var codepoints = new CodepointSet();
        foreach (int c in asset.Codepoints)
            entry.Wanted.Add(c);
        foreach (int c in entry.Wanted)
            codepoints.Add(c);

        var sources = new FontFile[asset.Files.Count];
        for (int i = 0; i < sources.Length; i++)
            sources[i] = library.File(asset.Files[i]);
        int version = asset.Version;
        FontAtlas atlas = FontAtlas.Build(sources, BakeSize, codepoints);

        entry.Atlas?.Dispose();
        entry.Atlas = atlas;
        entry.BuiltVersion = version;
        entry.Stale = false;
        log.WriteLine($"font atlas '{asset.Name}': {atlas.GlyphCount} glyphs, {atlas.AtlasWidth}x{atlas.AtlasHeight}, built in {watch.Elapsed.TotalMilliseconds:0.0} ms");
        if (atlas.MissingCodepoints.Count > 0)
            log.WriteLine($"font atlas '{asset.Name}': {atlas.MissingCodepoints.Count} characters are in none of its files");
    }

    private sealed class Entry(FontAsset asset)
    {
        public FontAsset Asset { get; } = asset;
        /// <summary>Every character the atlas is made with: the asset's and those its texts showed.</summary>
        public HashSet<int> Wanted { get; } = [];
        public FontAtlas Atlas { get; set; }
        public int BuiltVersion { get; set; }
        public bool Stale { get; set; }
    }
}
