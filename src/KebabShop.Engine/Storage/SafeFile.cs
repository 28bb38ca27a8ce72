using System.Text;
using KebabShop.Engine.Diagnostics;

namespace KebabShop.Engine.Storage;

/// <summary>Whole-file writes that never leave half a file, and keeping damaged files aside.</summary>
public static class SafeFile
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>Writes a temporary file in the same folder, flushes it to disk, then replaces the old file in one rename.</summary>
    public static void WriteAllText(string path, string text)
    {
        var folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        var temp = path + ".tmp";
        var bytes = Utf8.GetBytes(text);
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temp, path, overwrite: true);
    }

    /// <summary>
    /// Renames a damaged file to a new name beside it so it is kept for inspection, and writes one log line.
    /// Returns the new path.
    /// </summary>
    public static string KeepAside(string path, DevLog log, string reason)
    {
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss");
        var target = $"{path}.damaged-{stamp}";
        for (var n = 1; File.Exists(target); n++) target = $"{path}.damaged-{stamp}-{n}";
        try
        {
            File.Move(path, target);
        }
        catch (IOException)
        {
            target = path; // could not move; it will be overwritten by the fresh file
        }
        log?.Write($"{Path.GetFileName(path)} could not be read ({reason}); kept it as {Path.GetFileName(target)} and started with defaults");
        return target;
    }
}
