using Raylib_cs;

namespace KebabShop.Desktop;

/// <summary>
/// Saves PNG screenshots into any folder (Raylib's TakeScreenshot drops the folder and writes
/// into the working directory).
/// </summary>
public static class ScreenshotWriter
{
    /// <summary>
    /// Saves what has been drawn to the window this frame. Call after drawing and before
    /// EndDrawing: queued draw calls are flushed first, and after the buffer swap the back buffer
    /// is no longer this frame.
    /// </summary>
    public static void SaveWindow(string path)
    {
        PrepareFolder(path);
        Rlgl.DrawRenderBatchActive();
        Image image = Raylib.LoadImageFromScreen();
        Export(image, path);
    }

    private static void Export(Image image, string path)
    {
        bool written = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!written)
            throw new IOException($"could not write the screenshot {path}");
    }

    private static void PrepareFolder(string path)
    {
        if (!path.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
            throw new ArgumentException($"screenshots are saved as PNG; '{path}' needs the .png extension", nameof(path));
        string folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
            Directory.CreateDirectory(folder);
    }
}
