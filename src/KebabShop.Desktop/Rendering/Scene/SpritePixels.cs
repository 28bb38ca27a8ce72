using System.Collections.Concurrent;
using KebabShop.Engine.Rendering;

namespace KebabShop.Desktop;

/// <summary>
/// Sprites' pixels rendered from their recipes on worker threads, in the order given, ahead of their upload (which
/// stays on the main thread, where the GL context lives). A sprite asked for before a worker has reached it is
/// rendered by the one asking; none is rendered twice, and each is handed out once.
/// </summary>
public sealed class SpritePixels
{
    private readonly ConcurrentDictionary<Sprite, Lazy<byte[]>> queued = new(ReferenceEqualityComparer.Instance);
    private readonly ConcurrentQueue<Sprite> order = new();
    private readonly ConcurrentQueue<Sprite> rendered = new();

    /// <summary>Sprites queued or rendered and not handed out yet.</summary>
    public int Waiting => queued.Count;

    /// <summary>Queues the sprites not queued yet and starts workers that render them in order.</summary>
    public void RenderInBackground(IEnumerable<Sprite> sprites, int workers)
    {
        foreach (Sprite sprite in sprites)
            if (sprite != null && queued.TryAdd(sprite, new Lazy<byte[]>(() => Render(sprite))))
                order.Enqueue(sprite);
        for (int i = 0; i < Math.Max(1, workers); i++)
            Task.Run(Work);
    }

    /// <summary>The sprite's pixels: from a worker (waiting for it if it is at work on them), else rendered now.</summary>
    public byte[] Take(Sprite sprite) => queued.TryRemove(sprite, out Lazy<byte[]> pixels) ? pixels.Value : Render(sprite);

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
