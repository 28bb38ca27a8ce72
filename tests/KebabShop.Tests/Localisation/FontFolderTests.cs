using KebabShop.Game.Localisation;

namespace KebabShop.Tests.Localisation;

public class FontFolderTests
{
    [Theory]
    [InlineData("beside", "game/fonts")]                                    // a build folder: the fonts beside the executable
    [InlineData("bundle", "Kebab Shop.app/Contents/Resources/fonts")]      // a macOS bundle: the executable in Contents/MacOS
    [InlineData("both", "Kebab Shop.app/Contents/MacOS/fonts")]           // beside wins when both are there
    [InlineData("none", "Kebab Shop.app/Contents/MacOS/fonts")]           // neither: the error will name the folder beside
    public void The_fonts_are_found_beside_the_executable_or_in_the_bundle_resources(string layout, string expected)
    {
        var root = Path.Combine(Path.GetTempPath(), "kebab-fonts-" + Guid.NewGuid().ToString("N"));
        try
        {
            string executableFolder = layout == "beside" ? Path.Combine(root, "game") : Path.Combine(root, "Kebab Shop.app", "Contents", "MacOS");
            Directory.CreateDirectory(executableFolder);
            if (layout is "beside" or "both") Directory.CreateDirectory(Path.Combine(executableFolder, "fonts"));
            if (layout is "bundle" or "both") Directory.CreateDirectory(Path.Combine(root, "Kebab Shop.app", "Contents", "Resources", "fonts"));
            Assert.Equal(Path.GetFullPath(Path.Combine(root, expected)), Path.GetFullPath(GameFonts.FindFolder(executableFolder)));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }
}
