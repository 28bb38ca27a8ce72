using KebabShop.Engine.Drawing;
using KebabShop.Game.Art;

namespace KebabShop.Tools;

/// <summary>
/// Writes the game's icon in the forms the release builds need: kebabshop.ico (the Windows executable's),
/// kebabshop.icns (the macOS bundle's) and kebabshop-SIZE.png (the Linux desktop entry's, one per theme size).
/// </summary>
public static class AppIcons
{
    public static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 128, 256];
    public static readonly int[] LinuxSizes = [16, 24, 32, 48, 64, 128, 256, 512];

    public static int Run(string folder)
    {
        var lib = ArtLibrary.CreateDefault();
        var drawn = new Dictionary<int, PixelImage>();
        PixelImage At(int size) => drawn.TryGetValue(size, out var image) ? image : drawn[size] = InterfaceArt.RenderAppIcon(lib, size);

        Directory.CreateDirectory(folder);
        IcoWriter.WriteFile(WindowsSizes.Select(At).ToList(), Path.Combine(folder, "kebabshop.ico"));
        IcnsWriter.WriteFile(IcnsWriter.Sizes.Select(At).ToList(), Path.Combine(folder, "kebabshop.icns"));
        foreach (int size in LinuxSizes)
            PngWriter.WriteFile(At(size), Path.Combine(folder, $"kebabshop-{size}.png"));
        Console.WriteLine($"icons: kebabshop.ico, kebabshop.icns and {LinuxSizes.Length} PNG sizes in {folder}");
        return 0;
    }
}
