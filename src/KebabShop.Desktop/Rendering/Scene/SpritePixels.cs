using System.Collections.Concurrent;
using KebabShop.Engine.Rendering;

namespace KebabShop.Desktop;

/// <summary>
/// Sprites' pixels rendered from their recipes on worker threads, in the order given, ahead of their upload (which
/// stays on the main thread, where the GL context lives). A sprite asked for before a worker has reached it is
/// rendered by the one asking; none is rendered twice, and each is handed out once. With a cache, pixels kept by an
/// earlier start are read instead of rendered, pixels rendered now are kept for the next, and the workers can fill
/// the cache alone (<see cref="FillCache"/>) so a picture is read from it only when it is first drawn.
/// </summary>
public sealed class SpritePixels(RecipeCache cache = null)
{
    private readonly ConcurrentDictionary<Sprite, Lazy<byte[]>> queued = new(ReferenceEqualityComparer.Instance);
    private readonly ConcurrentQueue<Sprite> order = new();
    private readonly ConcurrentQueue<Sprite> rendered = new();
    private readonly ConcurrentDictionary<Sprite, Lazy<byte[]>> filling = new(ReferenceEqualityComparer.Instance);
    private byte[] readBuffer = [];

    /// <summary>Pixels the workers filling the cache draw at once: about 60 MB of working memory.</summary>
    private static readonly PixelBudget FillBudget = new(3_000_000);

    /// <summary>Measured on a cold start's peak: every 3 M pixels 305 MiB, every 1 M 269 MiB, every 0.5 M 259 MiB; CPU alike.</summary>
    private const long CollectEveryPixels = 1_000_000;
    private long drawnSinceCollection;

    /// <summary>Sprites queued or rendered and not handed out yet.</summary>
    public int Waiting => queued.Count;

    /// <summary>Whether pictures are kept between starts.</summary>
    public bool HasCache => cache != null;

    /// <summary>Queues the sprites not queued yet and starts workers that render them in order.</summary>
    public void RenderInBackground(IEnumerable<Sprite> sprites, int workers)
    {
        foreach (Sprite sprite in sprites)
            if (sprite != null && queued.TryAdd(sprite, new Lazy<byte[]>(() => Make(sprite))))
                order.Enqueue(sprite);
        for (int i = 0; i < Math.Max(1, workers); i++)
            Task.Run(Work);
    }

    /// <summary>
    /// Renders on workers, straight into the cache, the sprites it lacks; nothing stays in memory. Counts them in
    /// <paramref name="missingCount"/>; the task ends when all are kept.
    /// </summary>
    public Task FillCache(IEnumerable<Sprite> sprites, int workers, out int missingCount)
    {
        missingCount = 0;
        if (cache == null)
            return Task.CompletedTask;
        var missing = new List<Sprite>();
        foreach (Sprite sprite in sprites)
            if (sprite?.RecipeKey != null && !queued.ContainsKey(sprite) && !cache.HasPixels(sprite)
                && filling.TryAdd(sprite, new Lazy<byte[]>(() => Make(sprite))))
                missing.Add(sprite);
        missing.Sort((a, b) => (b.Width * b.Height).CompareTo(a.Width * a.Height));
        missingCount = missing.Count;
        return Parallel.ForEachAsync(missing, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, workers) }, (sprite, cancel) =>
        {
            if (filling.TryGetValue(sprite, out Lazy<byte[]> pixels))
            {
                long size = (long)sprite.Width * sprite.Height;
                FillBudget.Enter(size);
                try { _ = pixels.Value; }
                catch (Exception) { } // met again, on the main thread, when the sprite is drawn
                finally { FillBudget.Leave(size); }
                filling.TryRemove(sprite, out _);
                LetGarbageGo(size);
            }
            return ValueTask.CompletedTask;
        });
    }

    /// <summary>
    /// Drawn pictures leave their bytes behind once they are in the cache (4 bytes a pixel; the float pictures are
    /// pooled); a collection every so many pixels lets the next pictures reuse that memory instead of the heap growing
    /// by all of it before the collector would look.
    /// </summary>
    private void LetGarbageGo(long pixelsDrawn)
    {
        if (Interlocked.Add(ref drawnSinceCollection, pixelsDrawn) < CollectEveryPixels)
            return;
        Interlocked.Exchange(ref drawnSinceCollection, 0);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    /// <summary>The sprite's pixels: from a worker (waiting for it if it is at work on them), else made now.</summary>
    public byte[] Take(Sprite sprite) => queued.TryRemove(sprite, out Lazy<byte[]> pixels) ? pixels.Value : Make(sprite);

    /// <summary>
    /// The sprite's pixels for an upload on the main thread: as <see cref="Take"/>, but read from the cache into a
    /// buffer kept for the purpose (valid until the next call), so reading a picture leaves no garbage.
    /// </summary>
    public ReadOnlySpan<byte> TakeForUpload(Sprite sprite)
    {
        if (queued.TryRemove(sprite, out Lazy<byte[]> pixels))
            return pixels.Value;
        if (filling.TryGetValue(sprite, out Lazy<byte[]> made))
            return made.Value;
        int length = sprite.Width * sprite.Height * 4;
        if (cache != null && sprite.RecipeKey != null)
        {
            if (readBuffer.Length < length)
                readBuffer = GC.AllocateUninitializedArray<byte>(length);
            if (cache.TryReadPixels(sprite, readBuffer.AsSpan(0, length)))
                return readBuffer.AsSpan(0, length);
        }
        return Make(sprite);
    }

    /// <summary>A sprite a worker has finished and nobody has taken, if there is one.</summary>
    public bool TryTakeRendered(out Sprite sprite, out byte[] pixels)
    {
        while (rendered.TryDequeue(out sprite))
            if (queued.TryRemove(sprite, out Lazy<byte[]> lazy))
            {
                pixels = lazy.Value;
                return true;
            }
        pixels = null;
        return false;
    }

    /// <summary>The sprite's pixels from the cache, else rendered (and then kept in the cache).</summary>
    public byte[] Make(Sprite sprite)
    {
        if (cache?.TryReadPixels(sprite) is { } kept)
            return kept;
        byte[] rgba = Render(sprite);
        cache?.WritePixels(sprite, rgba);
        return rgba;
    }

    /// <summary>Renders a sprite's recipe and bleeds its edge colours into the transparent border.</summary>
    public static byte[] Render(Sprite sprite)
    {
        byte[] rgba = sprite.RenderPixels();
        int needed = sprite.Width * sprite.Height * 4;
        if (rgba == null || rgba.Length < needed)
            throw new InvalidDataException($"sprite '{sprite.Name}' rendered {rgba?.Length ?? 0} bytes; {sprite.Width}x{sprite.Height} needs {needed}");
        EdgeBleed.Apply(rgba, sprite.Width, sprite.Height);
        return rgba;
    }

    private void Work()
    {
        while (order.TryDequeue(out Sprite sprite))
        {
            if (!queued.TryGetValue(sprite, out Lazy<byte[]> pixels))
                continue; // taken already
            try
            {
                _ = pixels.Value;
            }
            catch (Exception)
            {
                // Kept in the Lazy: the main thread meets the fault when it takes the sprite.
            }
            rendered.Enqueue(sprite);
        }
    }
}
