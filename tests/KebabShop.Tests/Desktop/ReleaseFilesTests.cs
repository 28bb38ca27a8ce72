using System.Xml.Linq;
using KebabShop.Desktop;

namespace KebabShop.Tests.Desktop;

/// <summary>The files the release script puts beside the game name what the game really is.</summary>
public class ReleaseFilesTests
{
    private static string ReleaseFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "KebabShop.sln")))
                return Path.Combine(dir.FullName, "tools", "release");
        throw new InvalidOperationException("KebabShop.sln not found above " + AppContext.BaseDirectory);
    }

    private static string Executable => Path.GetFileNameWithoutExtension(typeof(GameVersion).Assembly.Location);

    [Fact]
    public void The_desktop_entry_starts_the_game_with_its_icon_and_matches_its_window()
    {
        var lines = File.ReadAllLines(Path.Combine(ReleaseFolder(), "kebabshop.desktop"));
        Assert.Equal("[Desktop Entry]", lines[0]);
        var keys = lines.Skip(1).Where(l => l.Contains('=')).ToDictionary(l => l[..l.IndexOf('=')], l => l[(l.IndexOf('=') + 1)..]);
        Assert.Equal("Application", keys["Type"]);
        Assert.Equal(GameVersion.Name, keys["Name"]);
        Assert.Equal(Executable, keys["Exec"]);
        Assert.Equal("kebabshop", keys["Icon"]); // the icons are written as kebabshop-SIZE.png
        Assert.EndsWith(";", keys["Categories"]);
        // The window's class is its title; the menu entry must name the same to group the running window with it.
        Assert.Equal(GameVersion.Title, keys["StartupWMClass"].Replace("@VERSION@", GameVersion.Number));
    }

    [Fact]
    public void The_macOS_bundle_names_the_executable_and_the_icon_file()
    {
        var dict = XDocument.Load(Path.Combine(ReleaseFolder(), "Info.plist")).Root!.Element("dict")!.Elements().ToList();
        string Value(string key) => (string)dict[dict.FindIndex(e => e.Name == "key" && e.Value == key) + 1];
        Assert.Equal(Executable, Value("CFBundleExecutable"));
        Assert.Equal("kebabshop", Value("CFBundleIconFile"));
        Assert.Equal(GameVersion.Name, Value("CFBundleName"));
        Assert.Equal("@VERSION@", Value("CFBundleShortVersionString"));
    }
}
