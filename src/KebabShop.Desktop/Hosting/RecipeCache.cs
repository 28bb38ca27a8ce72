using System.Buffers.Binary;
using KebabShop.Engine.Audio;
using KebabShop.Engine.Audio.Synthesis;
using KebabShop.Engine.Rendering;
using KebabShop.Engine.Storage;

namespace KebabShop.Desktop;

/// <summary>
/// The pictures' pixels (edges bled, ready to upload) and the clips' samples (16-bit, as they are played) that this
/// build made from its recipes, kept in the per-user cache folder for the next start. Only sprites and clips that
/// name their recipe are kept. Keyed by the identities of the assemblies holding the recipes, the content and the
/// host's own processing, and by the game's version.
/// </summary>
public sealed class RecipeCache(BuildCache cache) : IClipStore
{
    /// <summary>The cache of this build in the per-user cache folder, or null when that folder cannot be used.</summary>
    public static RecipeCache OpenDefault()
    {
        string key = BuildCache.KeyOf(
            [typeof(Sprite).Assembly, typeof(KebabShop.Game.Scene.GameScene).Assembly, typeof(RecipeCache).Assembly],
            GameVersion.Number);
        return BuildCache.Open(BuildCache.DefaultRoot(), key) is { } opened ? new RecipeCache(opened) : null;
    }

    public BuildCache Files => cache;

    /// <summary>The sprite's pixels as kept, or null when they are not (a sprite without a recipe key never is).</summary>
    public byte[] TryReadPixels(Sprite sprite) =>
        sprite.RecipeKey == null ? null : cache.TryRead(PixelsEntry(sprite), sprite.Width * sprite.Height * 4);

    /// <summary>Reads the sprite's kept pixels into the buffer (width × height × 4 bytes); false when they are not kept.</summary>
    public bool TryReadPixels(Sprite sprite, Span<byte> rgba) =>
        sprite.RecipeKey != null && cache.TryRead(PixelsEntry(sprite), rgba);

    /// <summary>Whether the sprite's pixels seem to be kept (a read verifies them).</summary>
    public bool HasPixels(Sprite sprite) =>
        sprite.RecipeKey != null && cache.Contains(PixelsEntry(sprite), sprite.Width * sprite.Height * 4);

    public void WritePixels(Sprite sprite, byte[] rgba)
    {
        if (sprite.RecipeKey != null)
            cache.Write(PixelsEntry(sprite), rgba.AsSpan(0, sprite.Width * sprite.Height * 4));
    }

    /// <summary>The clip's samples as kept: its sample rate, then its samples as 16-bit little-endian numbers.</summary>
    public bool TryLoad(string recipeKey, out float[] samples, out int sampleRate)
    {
        samples = null;
        sampleRate = 0;
        byte[] kept = cache.TryRead(recipeKey);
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
        cache.Write(recipeKey, kept);
    }

    private static string PixelsEntry(Sprite sprite) => $"{sprite.RecipeKey}/{sprite.Width}x{sprite.Height}";
}
