using System.Runtime.InteropServices;
using KebabShop.Engine.Drawing;
using KebabShop.Game.Art;
using KebabShop.Game.Scene;
using Raylib_cs;

namespace KebabShop.Desktop;

/// <summary>
/// The game's icon on its window (title bar, task bar, window switcher), drawn by the art library at the sizes the
/// desktops pick from. macOS shows the application bundle's icon instead and ignores this.
/// </summary>
public static class WindowIcon
{
    public static readonly int[] Sizes = [16, 32, 48, 64, 128];

    /// <summary>The icon at every size, as RGBA rows from the top, drawn in parallel.</summary>
    public static byte[][] Render()
    {
        var pictures = new byte[Sizes.Length][];
        Parallel.For(0, Sizes.Length, i => pictures[i] = InterfaceArt.RenderAppIcon(GameScene.Art, Sizes[i]).ToRgba8());
        return pictures;
    }

    /// <summary>Gives the open window its icon; the window library copies the pixels.</summary>
    public static unsafe void Apply(byte[][] pictures)
    {
        var handles = new GCHandle[pictures.Length];
        var images = stackalloc Image[pictures.Length];
        try
        {
            for (int i = 0; i < pictures.Length; i++)
            {
                handles[i] = GCHandle.Alloc(pictures[i], GCHandleType.Pinned);
                images[i] = new Image
                {
                    Data = (void*)handles[i].AddrOfPinnedObject(),
                    Width = Sizes[i],
                    Height = Sizes[i],
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
            }
            Raylib.SetWindowIcons(images, pictures.Length);
        }
        finally
        {
            foreach (var handle in handles)
                if (handle.IsAllocated) handle.Free();
        }
    }
}
