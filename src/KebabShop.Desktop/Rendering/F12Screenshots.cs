using System.Globalization;
using System.Text.RegularExpressions;
using KebabShop.Engine.Storage;

namespace KebabShop.Desktop;

/// <summary>
/// The player's F12 screenshots. Raylib takes one by itself when F12 is pressed, named screenshot000.png and on,
/// in the working directory the window was opened from; the host opens the window from the save folder's
/// "screenshots" folder so they land there, and gives each new one a dated name so the next run keeps it.
/// </summary>
public sealed partial class F12Screenshots
{
    public const string FolderName = "screenshots";

    private F12Screenshots(string folder) => Folder = folder;

    /// <summary>Where the screenshots go: the save folder's "screenshots", or the system's temporary folder when saves are in memory.</summary>
    public string Folder { get; }

    public static F12Screenshots For(SaveFolder saves)
    {
        var folder = saves.IsOnDisk ? saves.Combine(FolderName) : Path.Combine(Path.GetTempPath(), "KebabShop-" + FolderName);
        return new F12Screenshots(folder);
    }

    /// <summary>Runs the window's opening from the screenshot folder, then goes back to the working directory it had.</summary>
    public void OpenWindowHere(Action openWindow)
    {
        var previous = Directory.GetCurrentDirectory();
        var entered = false;
        try
        {
            Directory.CreateDirectory(Folder);
            Directory.SetCurrentDirectory(Folder);
            entered = true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // no folder for them: raylib writes into the working directory, as it would anyway
        }
        try
        {
            openWindow();
        }
        finally
        {
            if (entered) Directory.SetCurrentDirectory(previous);
        }
    }

    /// <summary>
    /// Gives the screenshots raylib has just taken their dated names; call in the frame after F12 was pressed.
    /// Returns the path of the last one renamed, or null.
    /// </summary>
    public string NameNewShots(DateTime now)
    {
        if (!Directory.Exists(Folder)) return null;
        string named = null;
        foreach (var path in Directory.GetFiles(Folder, "screenshot*.png"))
        {
            if (!RaylibName().IsMatch(Path.GetFileName(path))) continue;
            var stamp = now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
            var target = Path.Combine(Folder, $"kebabshop-{stamp}.png");
            for (var n = 2; File.Exists(target); n++) target = Path.Combine(Folder, $"kebabshop-{stamp}-{n}.png");
            try
            {
                File.Move(path, target);
                named = target;
            }
            catch (IOException)
            {
                // still being written: named at the next press
            }
        }
        return named;
    }

    [GeneratedRegex(@"^screenshot\d{3,}\.png$")]
    private static partial Regex RaylibName();
}
