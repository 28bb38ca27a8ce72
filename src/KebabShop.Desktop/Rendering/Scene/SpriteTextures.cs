using System.Diagnostics;
using KebabShop.Engine.Rendering;
using Raylib_cs;

namespace KebabShop.Desktop;

/// <summary>
/// One GPU texture per engine sprite, rendered from the sprite's recipe once: the first time a
/// sprite is drawn (its pixels taken from the workers of <see cref="SpritePixels"/> when they
/// have them), a few more each frame as the workers finish them, or ahead of time for many
/// sprites at once (the upload stays on the main thread, where the GL context lives). With a cache of pictures,
/// a sprite is read from it when first drawn.
/// </summary>
public sealed class SpriteTextures(TextureStore store, TextWriter log, SpritePixels pixels = null)
{
    private readonly SpritePixels pixels = pixels ?? new SpritePixels();

    public int Count => store.Count;

    /// <summary>Sprites the workers have queued or rendered that are not uploaded yet.</summary>
    public int Waiting => pixels.Waiting;

    /// <summary>The drawn scene's pictures in place of others, or null.</summary>
    public SpriteSubstitutes Substitutes { get; set; }

    public Texture2D Get(Sprite sprite)
    {
        if (Substitutes != null) sprite = Substitutes.Resolve(sprite);
        if (store.TryGet(sprite, out Texture2D texture))
            return texture;
        return Upload(sprite, pixels.TakeForUpload(sprite));
    }

    /// <summary>Uploads sprites the workers have finished, for up to the given time; returns how many.</summary>
    public int UploadRendered(double budgetMilliseconds)
    {
        long start = Stopwatch.GetTimestamp();
        int count = 0;
        while (Stopwatch.GetElapsedTime(start).TotalMilliseconds < budgetMilliseconds && pixels.TryTakeRendered(out Sprite sprite, out byte[] rgba))
        {
            if (!store.TryGet(sprite, out _))
                Upload(sprite, rgba);
            count++;
        }
        return count;
    }

    /// <summary>Renders and uploads every sprite not loaded yet; returns how many were new.</summary>
    public int Preload(IEnumerable<Sprite> sprites)
    {
        var pending = new List<Sprite>();
        var seen = new HashSet<Sprite>(ReferenceEqualityComparer.Instance);
        foreach (Sprite sprite in sprites)
            if (sprite != null && seen.Add(sprite) && !store.TryGet(sprite, out _))
                pending.Add(sprite);
        if (pending.Count == 0)
            return 0;

        var watch = Stopwatch.StartNew();
        var rgba = new byte[pending.Count][];
        Parallel.For(0, pending.Count, i => rgba[i] = pixels.Take(pending[i]));
        double rendered = watch.Elapsed.TotalMilliseconds;
        for (int i = 0; i < pending.Count; i++)
            Upload(pending[i], rgba[i]);
        log.WriteLine($"sprites: {pending.Count} rendered in {rendered:0} ms, uploaded in {watch.Elapsed.TotalMilliseconds - rendered:0} ms");
        return pending.Count;
    }

    private Texture2D Upload(Sprite sprite, ReadOnlySpan<byte> rgba)
    {
        Texture2D texture = store.Upload(sprite, rgba, sprite.Width, sprite.Height);
        // Sliced pictures stretch their middle; clamping keeps the far edge out of the near one.
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
