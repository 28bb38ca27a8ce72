using System.Diagnostics;
using KebabShop.Engine.Rendering;
using Raylib_cs;

namespace KebabShop.Desktop;

/// <summary>
/// One GPU texture per engine sprite, rendered from the sprite's recipe once: lazily the first
/// time a sprite is drawn, or ahead of time for many sprites at once with their pixels rendered
/// in parallel (the upload stays on the main thread, where the GL context lives).
/// </summary>
public sealed class SpriteTextures(TextureStore store, TextWriter log)
{
    public int Count => store.Count;

    /// <summary>The drawn scene's pictures in place of others, or null.</summary>
    public SpriteSubstitutes Substitutes { get; set; }

    public Texture2D Get(Sprite sprite)
    {
        if (Substitutes != null) sprite = Substitutes.Resolve(sprite);
        if (store.TryGet(sprite, out Texture2D texture))
            return texture;
        return Upload(sprite, Render(sprite));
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
        var pixels = new byte[pending.Count][];
        Parallel.For(0, pending.Count, i => pixels[i] = Render(pending[i]));
        double rendered = watch.Elapsed.TotalMilliseconds;
        for (int i = 0; i < pending.Count; i++)
            Upload(pending[i], pixels[i]);
        log.WriteLine($"sprites: {pending.Count} rendered in {rendered:0} ms, uploaded in {watch.Elapsed.TotalMilliseconds - rendered:0} ms");
        return pending.Count;
    }

    private static byte[] Render(Sprite sprite)
    {
        byte[] rgba = sprite.RenderPixels();
        int needed = sprite.Width * sprite.Height * 4;
        if (rgba == null || rgba.Length < needed)
            throw new InvalidDataException($"sprite '{sprite.Name}' rendered {rgba?.Length ?? 0} bytes; {sprite.Width}x{sprite.Height} needs {needed}");
        EdgeBleed.Apply(rgba, sprite.Width, sprite.Height);
        return rgba;
    }

    private Texture2D Upload(Sprite sprite, byte[] rgba)
    {
        Texture2D texture = store.Upload(sprite, rgba, sprite.Width, sprite.Height);
        // Sliced pictures stretch their middle; clamping keeps the far edge out of the near one.
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
