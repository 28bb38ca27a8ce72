using System.Runtime.InteropServices;
using System.Text;
using KebabShop.Engine.Diagnostics;

namespace KebabShop.Engine.Storage;

/// <summary>What reading a save file found.</summary>
public enum SaveFileRead
{
    /// <summary>No file there: start from defaults.</summary>
    Missing,

    /// <summary>The whole text was read.</summary>
    Read,

    /// <summary>Something is there that cannot be read as a save: a folder, a device, a file too large or locked.</summary>
    Unreadable,
}

/// <summary>
/// Whole-file writes that never leave half a file, reads that only take regular files of sane size, and keeping
/// damaged files aside.
/// </summary>
public static class SafeFile
{
    /// <summary>The largest save file read: anything larger is not one of ours.</summary>
    public const int MaxBytes = 4 * 1024 * 1024;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>
    /// Writes a temporary file in the same folder, flushes it to disk, replaces the old file in one rename, then
    /// flushes the folder so the rename itself survives a power loss.
    /// </summary>
    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Utf8.GetBytes(text));

    /// <summary>The same write as <see cref="WriteAllText"/> for text already encoded as UTF-8.</summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes) => new Target(path).Write(bytes);

    /// <summary>
    /// A file written whole again and again (a store that writes at every change): its folder and temporary name are
    /// worked out once, and each write allocates only the file handle.
    /// </summary>
    public sealed class Target
    {
        private readonly string _path;
        private readonly string _temp;
        private readonly string? _folder;

        public Target(string path)
        {
            _path = path;
            _temp = path + ".tmp";
            var folder = Path.GetDirectoryName(path);
            _folder = string.IsNullOrEmpty(folder) ? null : folder;
        }

        /// <summary>
        /// Writes a temporary file in the same folder, flushes it to disk, replaces the old file in one rename, then
        /// flushes the folder so the rename itself survives a power loss. A missing folder is made.
        /// </summary>
        public void Write(ReadOnlySpan<byte> bytes)
        {
            using (var file = OpenTemporary())
            {
                RandomAccess.Write(file, bytes, 0);
                RandomAccess.FlushToDisk(file);
            }
            File.Move(_temp, _path, overwrite: true);
            if (_folder != null) FolderSync.Flush(_folder);
        }

        private Microsoft.Win32.SafeHandles.SafeFileHandle OpenTemporary()
        {
            try
            {
                return File.OpenHandle(_temp, FileMode.Create, FileAccess.Write, FileShare.None);
            }
            catch (DirectoryNotFoundException) when (_folder != null)
            {
                Directory.CreateDirectory(_folder);
                return File.OpenHandle(_temp, FileMode.Create, FileAccess.Write, FileShare.None);
            }
        }
    }

    /// <summary>
    /// Reads a save file's whole text when it is a regular file of at most <see cref="MaxBytes"/>. Anything else
    /// there (a folder, a link to a device, a pipe, a file too large or one that cannot be opened) is
    /// <see cref="SaveFileRead.Unreadable"/>, with the reason; nothing that never ends is ever read.
    /// </summary>
    public static SaveFileRead TryReadText(string path, out string text, out string problem)
    {
        text = "";
        problem = "";
        try
        {
            if (Directory.Exists(path))
            {
                problem = "it is a folder, not a file";
                return SaveFileRead.Unreadable;
            }
            var info = new FileInfo(path);
            if (!info.Exists && info.LinkTarget == null) return SaveFileRead.Missing;
            if (info.LinkTarget != null)
            {
                var target = info.ResolveLinkTarget(returnFinalTarget: true);
                if (target is not FileInfo { Exists: true } file)
                {
                    problem = "it is a link to nothing readable";
                    return SaveFileRead.Unreadable;
                }
                info = file;
            }
            // Devices and pipes report no length: they are never opened, so a read cannot hang or run forever.
            if (info.Length == 0)
            {
                problem = "the file is empty or not a regular file";
                return SaveFileRead.Unreadable;
            }
            if (info.Length > MaxBytes)
            {
                problem = $"the file is {info.Length} bytes, more than a save can be";
                return SaveFileRead.Unreadable;
            }
            using var stream = new FileStream(info.FullName, FileMode.Open, FileAccess.Read, FileShare.Read);
            var buffer = new byte[Math.Min(MaxBytes + 1, (int)info.Length + 1)];
            var total = 0;
            int read;
            while (total < buffer.Length && (read = stream.Read(buffer, total, buffer.Length - total)) > 0) total += read;
            if (total > MaxBytes || (total == buffer.Length && stream.ReadByte() >= 0))
            {
                problem = "the file grew while it was read";
                return SaveFileRead.Unreadable;
            }
            text = Utf8.GetString(buffer, 0, total);
            return SaveFileRead.Read;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            problem = e.Message;
            return SaveFileRead.Unreadable;
        }
    }

    /// <summary>
    /// Renames a damaged file (or whatever stands in its place, a folder included) to a new name beside it so it is
    /// kept for inspection, and writes one log line. Returns the new path, or null when it could not be moved.
    /// </summary>
    public static string? KeepAside(string path, DevLog? log, string reason)
    {
        var target = FreeDamagedName(path);
        try
        {
            if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget == null) Directory.Move(path, target);
            else File.Move(path, target);
            log?.Write($"{Path.GetFileName(path)} could not be read ({reason}); kept it as {Path.GetFileName(target)} and started with defaults");
            return target;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log?.Write($"{Path.GetFileName(path)} could not be read ({reason}) nor set aside ({e.Message}); the game goes on from memory");
            return null;
        }
    }

    /// <summary>Copies a file that is partly damaged to a new name beside it (the original stays); the copy's path or null.</summary>
    public static string? KeepCopy(string path)
    {
        var target = FreeDamagedName(path);
        try
        {
            File.Copy(path, target);
            return target;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static string FreeDamagedName(string path)
    {
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var target = $"{path}.damaged-{stamp}";
        for (var n = 1; File.Exists(target) || Directory.Exists(target); n++) target = $"{path}.damaged-{stamp}-{n}";
        return target;
    }

    /// <summary>Flushes a folder's entries to disk (Linux and macOS); elsewhere the file system keeps renames itself.</summary>
    private static class FolderSync
    {
        private static bool _unavailable = !(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS());

        public static void Flush(string folder)
        {
            if (_unavailable) return;
            try
            {
                var fd = open(folder, 0); // read-only: enough to flush a folder
                if (fd < 0) return;
                fsync(fd);
                close(fd);
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                _unavailable = true;
            }
        }

        [DllImport("libc", SetLastError = true)]
        private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        private static extern int fsync(int fd);

        [DllImport("libc")]
        private static extern int close(int fd);
    }
}
