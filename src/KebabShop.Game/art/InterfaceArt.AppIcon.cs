using KebabShop.Engine.Drawing;
using KebabShop.Engine.Mathematics;
using static KebabShop.Game.Art.Shapes;

namespace KebabShop.Game.Art;

// The game's own icon: the window's, the executable's, the desktop entry's and the macOS bundle's.
public static partial class InterfaceArt
{
    /// <summary>The icon's drawing size; <see cref="RenderAppIcon"/> draws it at any other size from the same shapes.</summary>
    public const int AppIconSize = 256;

    /// <summary>Sizes below this drop the stars and thicken the tile's outline, so the icon still reads at 16 pixels.</summary>
    private const int DetailedIconSize = 48;

    /// <summary>The icon drawn at <paramref name="size"/> × <paramref name="size"/> pixels.</summary>
    public static PixelImage RenderAppIcon(ArtLibrary lib, int size)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(size, 1);
        return ArtLibrary.RenderImage(size, size, p =>
        {
            p.Scale(size / (float)AppIconSize);
            AppIcon(p, lib, size >= DetailedIconSize);
        });
    }

    /// <summary>The logo's orange tile with the kitchen's doner cone on its spit, and two stars.</summary>
    private static void AppIcon(Painter p, ArtLibrary lib, bool detailed)
    {
        var tile = Rounded(8, 8, 240, 240, 54);
        Glossy(p, tile, Color.Hex("#ffb347"), Color.Hex("#d9531e"), 8, 248, detailed ? 6 : 12);
        if (detailed) p.StrokeRoundedRect(22, 22, 212, 212, 42, 3, Light(0.5f));
        lib.Draw(p, "kitchen/doner-bucket", 128, 134, 0.8f);
        if (!detailed) return;
        StarIcon(p, 50, 54, 20);
        StarIcon(p, 206, 54, 20);
    }
}
