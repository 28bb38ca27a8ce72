using System.Buffers.Binary;
using System.Reflection;
using KebabShop.Engine.Audio;
using KebabShop.Engine.Audio.Synthesis;
using KebabShop.Engine.Rendering;
using KebabShop.Engine.Storage;

namespace KebabShop.Desktop;

/// <summary>
/// The pictures' pixels (edges bled, ready to upload) and the clips' samples (16-bit, as they are played) that this
/// build made from its recipes, kept in the per-user cache folder for the next start. Only sprites and clips that
/// name their recipe are kept. Keyed by the identities of the assemblies holding the recipes, the content and the
/// host's own processing, and by the game's version. A release ships them made ahead (<see cref="CacheBake"/>) in
/// a folder beside the executable: what the per-user cache lacks is read from there, and what neither holds whole
/// is made and kept in the per-user cache.
/// </summary>
public sealed class RecipeCache(BuildCache cache, BuildCache shipped = null) : IClipStore
{
    /// <summary>The folder beside the executable that a release ships the made-ahead entries in.</summary>
    public const string ShippedFolderName = "baked";

    /// <summary>The assembly metadata naming the release a build belongs to (set by the release script).</summary>
    public const string ReleaseIdMetadata = "KebabShopReleaseId";

    /// <summary>
    /// This build's key: a release's id and the version when the build is part of a release (all the release's
    /// platforms share it, though trimming gives each its own assembly identities), else the identities of the
    /// assemblies with the recipes, the content and the host, and the version.
    /// </summary>
    public static string BuildKey { get; } = KeyOf(typeof(RecipeCache).Assembly,
        [typeof(Sprite).Assembly, typeof(KebabShop.Game.Scene.GameScene).Assembly, typeof(RecipeCache).Assembly],
        GameVersion.Number);

    /// <summary>The key of a build whose host is <paramref name="host"/> (see <see cref="BuildKey"/>).</summary>
    public static string KeyOf(Assembly host, Assembly[] recipes, string version)
    {
        string releaseId = host.GetCustomAttributes<AssemblyMetadataAttribute>()
            .FirstOrDefault(a => a.Key == ReleaseIdMetadata)?.Value;
        return string.IsNullOrWhiteSpace(releaseId)
            ? BuildCache.KeyOf(recipes, version)
            : BuildCache.KeyOfRelease(releaseId, version);
    }

    /// <summary>
    /// The cache of this build in the per-user cache folder, over the entries shipped beside the executable when they
    /// are this build's; null when the per-user folder cannot be used.
    /// </summary>
    public static RecipeCache OpenDefault()
    {
        if (BuildCache.Open(BuildCache.DefaultRoot(), BuildKey) is not { } opened)
            return null;
        string shippedRoot = ShippedFolder.Find(AppContext.BaseDirectory, ShippedFolderName);
        return new RecipeCache(opened, BuildCache.OpenShipped(shippedRoot, BuildKey));
    }

    /// <summary>The per-user cache (written).</summary>
    public BuildCache Files => cache;

    /// <summary>The entries shipped with the build (read only), or null when there are none for it.</summary>
    public BuildCache Shipped => shipped;

    /// <summary>Entries are written deflated (a release's made-ahead folder: small, unpacked quickly).</summary>
    public bool PackEntries { get; init; }

    /// <summary>The sprite's pixels as kept, or null when they are not (a sprite without a recipe key never is).</summary>
    public byte[] TryReadPixels(Sprite sprite)
    {
        if (sprite.RecipeKey == null) return null;
        string entry = PixelsEntry(sprite);
        int length = sprite.Width * sprite.Height * 4;
        return cache.TryRead(entry, length) ?? shipped?.TryRead(entry, length);
    }

    /// <summary>Reads the sprite's kept pixels into the buffer (width × height × 4 bytes); false when they are not kept.</summary>
    public bool TryReadPixels(Sprite sprite, Span<byte> rgba)
    {
        if (sprite.RecipeKey == null) return false;
        string entry = PixelsEntry(sprite);
        return cache.TryRead(entry, rgba) || (shipped?.TryRead(entry, rgba) ?? false);
    }

    /// <summary>Whether the sprite's pixels seem to be kept (a read verifies them).</summary>
    public bool HasPixels(Sprite sprite)
    {
        if (sprite.RecipeKey == null) return false;
        string entry = PixelsEntry(sprite);
        int length = sprite.Width * sprite.Height * 4;
        return cache.Contains(entry, length) || (shipped?.Contains(entry, length) ?? false);
    }

    public void WritePixels(Sprite sprite, byte[] rgba)
    {
        if (sprite.RecipeKey != null)
            cache.Write(PixelsEntry(sprite), rgba.AsSpan(0, sprite.Width * sprite.Height * 4), PackEntries);
    }

    /// <summary>The clip's samples as kept: its sample rate, then its samples as 16-bit little-endian numbers.</summary>
    public bool TryLoad(string recipeKey, out float[] samples, out int sampleRate)
    {
        samples = null;
        sampleRate = 0;
        byte[] kept = cache.TryRead(recipeKey) ?? shipped?.TryRead(recipeKey);
        if (kept == null || kept.Length < 4 || kept.Length % 2 != 0)
            return false;
        int rate = BinaryPrimitives.ReadInt32LittleEndian(kept);
        if (rate <= 0)
            return false;
        ReadOnlySpan<byte> pcm = kept.AsSpan(4);
        samples = new float[pcm.Length / 2];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(pcm[(i * 2)..]) / (float)short.MaxValue;
        sampleRate = rate;
        return true;
    }

    public void Save(string recipeKey, float[] samples, int sampleRate)
    {
        var kept = new byte[4 + samples.Length * 2];
        BinaryPrimitives.WriteInt32LittleEndian(kept, sampleRate);
        WavFile.WritePcm16(samples, kept.AsSpan(4));
        cache.Write(recipeKey, kept, PackEntries);
    }

    private static string PixelsEntry(Sprite sprite) => $"{sprite.RecipeKey}/{sprite.Width}x{sprite.Height}";
}
