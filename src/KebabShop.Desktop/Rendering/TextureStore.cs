using Raylib_cs;

namespace KebabShop.Desktop;

/// <summary>
/// GPU textures made from RGBA8 pixel buffers (row 0 at the top), one per key object, all freed
/// at exit. Filtering is bilinear. Pictures are drawn into the reference canvas at about their
/// own size, where mipmaps add nothing; ask for them only for a picture that is drawn at well
/// under half its size, where they stop the shimmer.
/// </summary>
public sealed class TextureStore : IDisposable
{
    private readonly Dictionary<object, Texture2D> textures = new(64, ReferenceEqualityComparer.Instance); // room for every large picture of the game

    public int Count => textures.Count;

    /// <summary>
    /// Creates the key's texture from the pixels, or refreshes it when the key already has one
    /// (in place when the size is the same).
    /// </summary>
    public unsafe Texture2D Upload(object key, ReadOnlySpan<byte> rgba, int width, int height, bool mipmaps = false)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), "a texture needs a positive size");
        if (rgba.Length < width * height * 4)
            throw new ArgumentException($"{width}x{height} RGBA needs {width * height * 4} bytes, got {rgba.Length}", nameof(rgba));

        if (textures.TryGetValue(key, out Texture2D existing))
        {
            if (existing.Width == width && existing.Height == height && (existing.Mipmaps > 1) == mipmaps)
            {
                fixed (byte* p = rgba)
                    Raylib.UpdateTexture(existing, p);
                if (mipmaps)
                    Raylib.GenTextureMipmaps(ref existing);
                textures[key] = existing;
                return existing;
            }
            Raylib.UnloadTexture(existing);
            textures.Remove(key);
        }

        Texture2D texture;
        fixed (byte* p = rgba)
        {
            var image = new Image
            {
                Data = p,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(image); // copies the pixels to the GPU
        }
        if (mipmaps)
        {
            Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        }
        else
        {
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        }
        textures[key] = texture;
        return texture;
    }

    public bool TryGet(object key, out Texture2D texture) => textures.TryGetValue(key, out texture);

    public bool Remove(object key)
    {
        if (!textures.Remove(key, out Texture2D texture))
            return false;
        Raylib.UnloadTexture(texture);
        return true;
    }

    public void Dispose()
    {
        foreach (Texture2D texture in textures.Values)
            Raylib.UnloadTexture(texture);
        textures.Clear();
    }
}
