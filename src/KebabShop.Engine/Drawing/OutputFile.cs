namespace KebabShop.Engine.Drawing;

/// <summary>Creates a file for a picture writer, making its folder when needed.</summary>
internal static class OutputFile
{
    public static FileStream Create(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        return File.Create(path);
    }
}
