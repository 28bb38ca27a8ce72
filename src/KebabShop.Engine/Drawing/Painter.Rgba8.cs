namespace KebabShop.Engine.Drawing;

// Drawing straight to bytes, for pictures that are only wanted as bytes (textures).
public sealed partial class Painter
{
    /// <summary>
    /// Runs a recipe on a transparent width x height picture with a fresh state, and returns the picture's RGBA bytes
    /// (as <see cref="PixelImage.ToRgba8()"/>). The float picture it draws on is borrowed from <see cref="PictureStoragePool.Shared"/>
    /// and given back, so drawing many pictures leaves no more behind than their bytes. The painter is back on its previous
    /// picture afterwards.
    /// </summary>
    public byte[] DrawRgba8(int width, int height, Action<Painter> recipe)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        PixelImage.CheckSize(width, height);
        var previous = Target;
        var storage = PictureStoragePool.Shared.Rent(width * height);
        try
        {
            storage.AsSpan(0, width * height).Clear();
            var image = new PixelImage(storage, width, height);
            Retarget(image);
            recipe(this);
            return image.ToRgba8();
        }
        finally
        {
            Retarget(previous); // the borrowed picture must not stay reachable once it is given back
            PictureStoragePool.Shared.Return(storage);
        }
    }
}
