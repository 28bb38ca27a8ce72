using System.Diagnostics;
using KebabShop.Engine.Rendering;
using Raylib_cs;

namespace KebabShop.Desktop;

/// <summary>
/// Every engine sprite on the GPU, rendered from the sprite's recipe once: the first time a sprite is drawn (its
/// pixels taken from the workers of <see cref="SpritePixels"/> when they have them), a few more each frame as the
/// workers finish them, or ahead of time for many sprites at once (the upload stays on the main thread, where the
/// GL context lives). With a cache of pictures, a sprite is read from it when first drawn. Small and middling
/// pictures share the pages of the atlas; large ones (the rooms' backgrounds, the figures) get textures of their own.
/// </summary>
public sealed class SpriteTextures(TextureStore store, TextureAtlas atlas, TextWriter log, SpritePixels pixels = null)
{
    /// <summary>The largest picture, in pixels, that goes into the atlas: the interface, the food, the props.</summary>
    public const int MaxAtlasPixels = 512 * 512;

    /// <summary>Room for every picture of the game, so a first sight in the middle of a day allocates nothing.</summary>
    private const int ExpectedSprites = 512;

    private readonly SpritePixels pixels = pixels ?? new SpritePixels();
    private readonly Dictionary<Sprite, SpriteTexture> uploaded = new(ExpectedSprites, ReferenceEqualityComparer.Instance);

    public int Count => uploaded.Count;

    /// <summary>Sprites the workers have queued or rendered that are not uploaded yet.</summary>
    public int Waiting => pixels.Waiting;

    /// <summary>The drawn scene's pictures in place of others, or null.</summary>
    public SpriteSubstitutes Substitutes { get; set; }

    /// <summary>Whether a picture of this size shares an atlas page.</summary>
    public static bool GoesInAtlas(int width, int height) =>
        (long)width * height <= MaxAtlasPixels && TextureAtlas.Fits(width, height);

    public SpriteTexture Get(Sprite sprite)
    {
        if (Substitutes != null) sprite = Substitutes.Resolve(sprite);
        if (uploaded.TryGetValue(sprite, out SpriteTexture texture))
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
            if (!uploaded.ContainsKey(sprite))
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
            if (sprite != null && seen.Add(sprite) && !uploaded.ContainsKey(sprite))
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

    private SpriteTexture Upload(Sprite sprite, ReadOnlySpan<byte> rgba)
    {
        SpriteTexture texture;
        if (GoesInAtlas(sprite.Width, sprite.Height))
        {
            texture = atlas.Place(rgba, sprite.Width, sprite.Height);
        }
        else
        {
            Texture2D own = store.Upload(sprite, rgba, sprite.Width, sprite.Height);
            // Sliced pictures stretch their middle; clamping keeps the far edge out of the near one.
            Raylib.SetTextureWrap(own, TextureWrap.Clamp);
            texture = SpriteTexture.Whole(own);
        }
        uploaded[sprite] = texture;
        return texture;
    }
}
