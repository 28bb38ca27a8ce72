using System.Buffers.Binary;
using System.IO.Compression;
using System.Numerics;
using System.Runtime.InteropServices;
using System.Text;

namespace KebabShop.Engine.Storage;

/// <summary>
/// What the game makes from its recipes at start-up (pictures' pixels, sounds' samples), kept on disk so a later
/// start reads it instead of making it again. The cache lives in a folder named by the build's key (the identities
/// of the compiled recipes and content that made it), so a new build never reads an old build's entries; when the
/// cache opens, the folders of all but the two builds used last before it are deleted (nothing else is), and so are
/// the files of writes left unfinished. Every entry
/// is one file whose header names the entry and holds its length and a checksum of its bytes: a missing, short,
/// damaged or foreign file reads as a miss (and is removed), never as an error. The cache is never needed for
/// correctness: one that cannot be written only makes nothing faster. A build's entries can also be made ahead and
/// shipped with it (<see cref="OpenShipped"/>): such a folder is only read, never written, cleaned or repaired, and
/// its entries may be packed (deflated), which a reader unpacks and checks the same way.
/// </summary>
public sealed class BuildCache
{
    /// <summary>Changes when the layout of an entry file changes.</summary>
    public const int FormatVersion = 1;

    /// <summary>Longest entry the cache reads when the caller does not know its length.</summary>
    public const int MaxEntryLength = 256 << 20;

    /// <summary>Builds whose folders are kept besides the one opened (a player going back to the previous version).</summary>
    public const int OtherBuildsKept = 2;

    private const uint Magic = 0x3143534B; // "KSC1"
    private const uint PackedMagic = 0x3144534B; // "KSD1": the bytes deflated
    private const int FixedHeaderLength = 4 + 4 + 8 + 4 + 2;
    private const int MaxNameLength = 512;
    private const string FolderPrefix = "build-";

    private int written, writeProblems, reads;

    private BuildCache(string folder, bool shipped = false)
    {
        Folder = folder;
        IsShipped = shipped;
    }

    /// <summary>The folder of this build's entries.</summary>
    public string Folder { get; }

    /// <summary>Entries written since the cache opened (hits need no write).</summary>
    public int Written => Volatile.Read(ref written);

    /// <summary>Entries that could not be written since the cache opened.</summary>
    public int WriteProblems => Volatile.Read(ref writeProblems);

    /// <summary>Entries read whole and unchanged since the cache opened.</summary>
    public int Reads => Volatile.Read(ref reads);

    /// <summary>Made ahead and shipped with the build: read only.</summary>
    public bool IsShipped { get; }

    /// <summary>
    /// The cache for a build under a root folder; the folders of builds used longer ago are deleted. Null when the
    /// folder cannot be made (the game then makes everything as it would without a cache).
    /// </summary>
    public static BuildCache? Open(string root, string buildKey)
    {
        ArgumentException.ThrowIfNullOrEmpty(root);
        ArgumentException.ThrowIfNullOrEmpty(buildKey);
        if (buildKey.AsSpan().IndexOfAnyExcept(FileNameCharacters) >= 0)
            throw new ArgumentException("a build key is made of letters, digits, '.' and '-'", nameof(buildKey));
        try
        {
            string folder = Path.Combine(root, FolderPrefix + buildKey);
            Directory.CreateDirectory(folder);
            Directory.SetLastWriteTimeUtc(folder, DateTime.UtcNow); // marks it as the build used last
            var others = new DirectoryInfo(root).GetDirectories(FolderPrefix + "*")
                .Where(d => !string.Equals(d.FullName, Path.GetFullPath(folder), StringComparison.Ordinal))
                .OrderByDescending(d => d.LastWriteTimeUtc);
            foreach (var old in others.Skip(OtherBuildsKept))
                TryDeleteFolder(old.FullName);
            DeleteLeftWrites(folder);
            return new BuildCache(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return null;
        }
    }

    /// <summary>
    /// The entries of a build made ahead into a folder under <paramref name="root"/> (as <see cref="Open"/> lays them
    /// out) and shipped with it, read only; null when there is none for this build (another build's, or none at all).
    /// </summary>
    public static BuildCache? OpenShipped(string root, string buildKey)
    {
        ArgumentException.ThrowIfNullOrEmpty(root);
        ArgumentException.ThrowIfNullOrEmpty(buildKey);
        try
        {
            string folder = Path.Combine(root, FolderPrefix + buildKey);
            return Directory.Exists(folder) ? new BuildCache(folder, shipped: true) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return null;
        }
    }

    /// <summary>
    /// A build key from the identities of the assemblies that hold the recipes and content (a compilation that
    /// changes anything in an assembly gives it a new identity) and a text naming anything else that changes what
    /// they make; letters, digits, '.' and '-' only.
    /// </summary>
    public static string KeyOf(IEnumerable<System.Reflection.Assembly> assemblies, string more = "")
    {
        ArgumentNullException.ThrowIfNull(assemblies);
        Span<byte> key = stackalloc byte[16], id = stackalloc byte[16];
        int index = 0;
        foreach (var assembly in assemblies)
        {
            assembly.ManifestModule.ModuleVersionId.TryWriteBytes(id);
            // Turned by the assembly's place, so the same identities in another order give another key.
            for (int i = 0; i < 16; i++)
                key[i] ^= id[(i + index) % 16];
            index++;
        }
        return $"v{FormatVersion}-{KeyText(more)}-{Convert.ToHexStringLower(key)}";
    }

    /// <summary>
    /// A build key from the id of the release the build belongs to (one id for every build a release makes from the
    /// same source) and a text naming anything else that changes what they make; letters, digits, '.' and '-' only.
    /// </summary>
    public static string KeyOfRelease(string releaseId, string more = "")
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(releaseId);
        return $"v{FormatVersion}-{KeyText(more)}-r{KeyText(releaseId)}";
    }

    private static string KeyText(string text)
    {
        var name = new StringBuilder(text.Length);
        foreach (char c in text)
            name.Append(char.IsAsciiLetterOrDigit(c) || c is '.' or '-' ? c : '-');
        return name.ToString();
    }

    /// <summary>
    /// The per-user cache folder of the game: KEBABSHOP_CACHE_DIR, else the platform's place for caches, apart from
    /// the saves (so a player backing up the saves leaves the cache out).
    /// </summary>
    public static string DefaultRoot(Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        if (environment("KEBABSHOP_CACHE_DIR") is { Length: > 0 } own) return own;
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS()) return Path.Combine(home, "Library", "Caches", SaveFolder.ApplicationFolderName);
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), SaveFolder.ApplicationFolderName + "Cache");
        string xdg = environment("XDG_CACHE_HOME") is { Length: > 0 } x && Path.IsPathRooted(x) ? x : Path.Combine(home, ".cache");
        return Path.Combine(xdg, SaveFolder.ApplicationFolderName);
    }

    /// <summary>
    /// The entry's bytes when the cache holds them whole and unchanged, exactly <paramref name="length"/> of them;
    /// else null (a damaged or mismatched file is removed).
    /// </summary>
    public byte[]? TryRead(string entry, int length)
    {
        var bytes = GC.AllocateUninitializedArray<byte>(length);
        return TryRead(entry, bytes) ? bytes : null;
    }

    /// <summary>
    /// Fills <paramref name="destination"/> with the entry's bytes when the cache holds exactly that many, whole and
    /// unchanged; else returns false (a damaged or mismatched file is removed).
    /// </summary>
    public bool TryRead(string entry, Span<byte> destination)
    {
        byte[]? ignored = null;
        return Read(entry, destination.Length, destination, ref ignored);
    }

    /// <summary>The entry's bytes, however many (up to <see cref="MaxEntryLength"/>), when whole and unchanged; else null.</summary>
    public byte[]? TryRead(string entry)
    {
        byte[]? bytes = null;
        return Read(entry, -1, default, ref bytes) ? bytes : null;
    }

    /// <summary>
    /// Whether an entry of that length is there (its bytes not read, so not verified: a read may still miss). A packed
    /// entry's header is read for its length.
    /// </summary>
    public bool Contains(string entry, int length)
    {
        try
        {
            string path = PathOf(entry);
            var info = new FileInfo(path);
            int headerLength = HeaderLength(entry);
            if (!info.Exists || info.Length < headerLength) return false;
            if (info.Length == headerLength + (long)length) return true;
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1);
            Span<byte> header = stackalloc byte[FixedHeaderLength];
            file.ReadExactly(header);
            return BinaryPrimitives.ReadUInt32LittleEndian(header) == PackedMagic && BinaryPrimitives.ReadInt64LittleEndian(header[8..]) == length;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// Keeps an entry's bytes, deflated when <paramref name="packed"/> (a new file, then a rename over the old one);
    /// a failure only leaves it out. A shipped cache is never written.
    /// </summary>
    public bool Write(string entry, ReadOnlySpan<byte> bytes, bool packed = false)
    {
        if (IsShipped)
            throw new InvalidOperationException($"the shipped cache in {Folder} is read only");
        string path = PathOf(entry);
        string temporary = $"{path}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}.tmp";
        byte[] name = NameBytes(entry);
        try
        {
            Span<byte> header = stackalloc byte[FixedHeaderLength];
            BinaryPrimitives.WriteUInt32LittleEndian(header, packed ? PackedMagic : Magic);
            BinaryPrimitives.WriteInt32LittleEndian(header[4..], FormatVersion);
            BinaryPrimitives.WriteInt64LittleEndian(header[8..], bytes.Length);
            BinaryPrimitives.WriteUInt32LittleEndian(header[16..], Checksum(bytes));
            BinaryPrimitives.WriteUInt16LittleEndian(header[20..], (ushort)name.Length);
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, 1))
            {
                file.Write(header);
                file.Write(name);
                if (packed)
                {
                    using var deflated = new DeflateStream(file, CompressionLevel.SmallestSize, leaveOpen: true);
                    deflated.Write(bytes);
                }
                else
                {
                    file.Write(bytes);
                }
            }
            File.Move(temporary, path, overwrite: true);
            Interlocked.Increment(ref written);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Interlocked.Increment(ref writeProblems);
            try { File.Delete(temporary); } catch (Exception again) when (again is IOException or UnauthorizedAccessException) { }
            return false;
        }
    }

    /// <summary>
    /// Reads an entry of the given length into <paramref name="destination"/>, or of any length into a new
    /// <paramref name="bytes"/> when <paramref name="length"/> is -1.
    /// </summary>
    private bool Read(string entry, int length, Span<byte> destination, ref byte[]? bytes)
    {
        string path = PathOf(entry);
        byte[] name = NameBytes(entry);
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan);
            long payload = file.Length - FixedHeaderLength - name.Length;
            if (payload < 0)
                return Damaged(path);
            Span<byte> header = stackalloc byte[FixedHeaderLength + MaxNameLength];
            header = header[..(FixedHeaderLength + name.Length)];
            file.ReadExactly(header);
            uint magic = BinaryPrimitives.ReadUInt32LittleEndian(header);
            long kept = BinaryPrimitives.ReadInt64LittleEndian(header[8..]);
            if (magic is not (Magic or PackedMagic)
                || BinaryPrimitives.ReadInt32LittleEndian(header[4..]) != FormatVersion
                || (magic == Magic ? kept != payload : kept < 0)
                || (length >= 0 ? kept != length : kept > MaxEntryLength)
                || BinaryPrimitives.ReadUInt16LittleEndian(header[20..]) != name.Length
                || !header[FixedHeaderLength..].SequenceEqual(name))
                return Damaged(path);
            if (length < 0)
                destination = bytes = GC.AllocateUninitializedArray<byte>((int)kept);
            if (magic == Magic)
                file.ReadExactly(destination);
            else if (!Unpack(file, destination))
                return Damaged(path);
            if (BinaryPrimitives.ReadUInt32LittleEndian(header[16..]) != Checksum(destination))
                return Damaged(path);
            Interlocked.Increment(ref reads);
            return true;
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return Damaged(path);
        }
    }

    /// <summary>Inflates the rest of the file into exactly the destination's length; false when it holds more or less.</summary>
    private static bool Unpack(FileStream file, Span<byte> destination)
    {
        using var inflated = new DeflateStream(file, CompressionMode.Decompress, leaveOpen: true);
        inflated.ReadExactly(destination); // an EndOfStreamException (an IOException) when it holds less
        Span<byte> more = stackalloc byte[1];
        return inflated.Read(more) == 0;
    }

    /// <summary>
    /// The entry's file: its name with every character other than a letter, a digit, '.' or '-' written as '_' and
    /// its code in hex, so two entries never share a file.
    /// </summary>
    private string PathOf(string entry)
    {
        ArgumentException.ThrowIfNullOrEmpty(entry);
        var name = new StringBuilder(entry.Length + 8);
        foreach (char c in entry)
        {
            if (char.IsAsciiLetterOrDigit(c) || c is '.' or '-') name.Append(c);
            else name.Append('_').Append(((int)c).ToString("x2"));
        }
        if (name.Length > 160)
            throw new ArgumentException($"cache entry name too long: {entry}", nameof(entry));
        return Path.Combine(Folder, name.Append(".bin").ToString());
    }

    private static int HeaderLength(string entry) => FixedHeaderLength + NameBytes(entry).Length;

    private static byte[] NameBytes(string entry)
    {
        byte[] name = Encoding.UTF8.GetBytes(entry);
        if (name.Length > MaxNameLength)
            throw new ArgumentException($"cache entry name too long: {entry}", nameof(entry));
        return name;
    }

    /// <summary>CRC-32C of the bytes (the processor's instruction where it has one).</summary>
    internal static uint Checksum(ReadOnlySpan<byte> bytes)
    {
        uint crc = ~0u;
        ReadOnlySpan<ulong> words = MemoryMarshal.Cast<byte, ulong>(bytes);
        foreach (ulong word in words)
            crc = BitOperations.Crc32C(crc, word);
        foreach (byte b in bytes[(words.Length * 8)..])
            crc = BitOperations.Crc32C(crc, b);
        return ~crc;
    }

    /// <summary>Deletes the files of writes a process ended in the middle of (none younger than a minute: one may be at work).</summary>
    private static void DeleteLeftWrites(string folder)
    {
        DateTime before = DateTime.UtcNow.AddMinutes(-1);
        foreach (var file in new DirectoryInfo(folder).EnumerateFiles("*.tmp"))
            if (file.LastWriteTimeUtc < before)
                try { file.Delete(); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>A miss; the file is removed (never a shipped one) so a write can take its place.</summary>
    private bool Damaged(string path)
    {
        if (IsShipped) return false;
        try { File.Delete(path); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        return false;
    }

    private static void TryDeleteFolder(string path)
    {
        try { Directory.Delete(path, recursive: true); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    private static readonly System.Buffers.SearchValues<char> FileNameCharacters =
        System.Buffers.SearchValues.Create("abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789.-");
}
