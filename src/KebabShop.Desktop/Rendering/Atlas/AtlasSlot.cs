using Raylib_cs;

namespace KebabShop.Desktop;

/// <summary>A picture's place in an atlas page: the page and the rectangle its framed copy fills.</summary>
public readonly record struct AtlasSlot(Texture2D Page, PackedRect Framed)
{
    /// <summary>The picture inside its frame.</summary>
    public SpriteTexture Picture
    {
        get
        {
            float size = Page.Width;
            int x = Framed.X + AtlasGutter.Width, y = Framed.Y + AtlasGutter.Width;
            int width = Framed.Width - 2 * AtlasGutter.Width, height = Framed.Height - 2 * AtlasGutter.Width;
            return new SpriteTexture(Page, x / size, y / size, (x + width) / size, (y + height) / size, width, height);
        }
    }
}
