/*
 * Checks BuildCache against real files in a temporary folder. Open gives a writable cache in a
 * subfolder of the root that belongs to one build key, and OpenShipped gives a read-only view of
 * such a folder if it exists. Many tests write an entry, change its file or folder behind the
 * cache's back, and then expect a miss instead of an exception or wrong bytes. The last tests
 * cover the build keys, which decide what folder a build uses, and the choice of the default root.
 */
using KebabShop.Engine.Storage;

namespace KebabShop.Tests.Engine;

public sealed class BuildCacheTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each case starts with an empty root of its
    /// own, and Dispose removes it even when the case fails.
    /// </summary>
    private readonly string root = Directory.CreateTempSubdirectory("kebab-cache-test-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    private static byte[] Bytes(int length, int seed = 1)
    {
        // The same length and seed give the same bytes, so a test can call this again for the
        // expected value. Random bytes hardly compress, which keeps even a packed entry close to
        // its full length.
        var bytes = new byte[length];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_written_entry_reads_back_whole_in_every_form(bool packed)
    {
        var cache = BuildCache.Open(root, "build-a")!;
        byte[] pixels = new byte[16387]; // not a whole number of words: the checksum's tail counts too
        Bytes(4099).CopyTo(pixels, 0); // then a picture's long run of one colour
        Assert.True(cache.Write("art/counter/32x32", pixels, packed));
        long fileLength = new FileInfo(Directory.GetFiles(cache.Folder).Single()).Length;
        // Of the 16,387 bytes, 12,288 are zeros, so packing must get below half, 8,193. An
        // unpacked file holds all the bytes and a header, so it must be longer than the pixels.
        Assert.True(packed ? fileLength < pixels.Length / 2 : fileLength > pixels.Length);

        Assert.Equal(pixels, cache.TryRead("art/counter/32x32", pixels.Length));
        Assert.Equal(pixels, cache.TryRead("art/counter/32x32"));
        var into = new byte[pixels.Length];
        Assert.True(cache.TryRead("art/counter/32x32", into));
        Assert.Equal(pixels, into);
        Assert.True(cache.Contains("art/counter/32x32", pixels.Length));
        Assert.False(cache.Contains("art/counter/32x32", pixels.Length - 1));
        Assert.Equal(1, cache.Written);
        // The three successful TryRead calls count; the two Contains calls do not.
        Assert.Equal(3, cache.Reads);

        // The next start of the same build finds it.
        Assert.Equal(pixels, BuildCache.Open(root, "build-a")!.TryRead("art/counter/32x32"));
    }

    [Theory]
    [InlineData("short")]
    [InlineData("one byte flipped")]
    [InlineData("length changed")]
    [InlineData("not deflated")]
    public void A_damaged_packed_entry_is_a_miss_and_a_shipped_one_stays_as_it_is(string damage)
    {
        var made = BuildCache.Open(root, "build-a")!;
        byte[] pixels = Bytes(1000);
        made.Write("art/plate", pixels, packed: true);
        string file = Directory.GetFiles(made.Folder).Single();
        byte[] whole = File.ReadAllBytes(file);
        switch (damage)
        {
            case "short": whole = whole[..^10]; break;
            // 1,000 random bytes stay about that long when packed, so the hundredth byte from the
            // end lies inside the packed data and not in the header.
            case "one byte flipped": whole[^100] ^= 0x20; break;
            case "length changed": whole[8] ^= 0x01; break;
            // Keeps the first 22 + 9 = 31 bytes and puts the plain pixels where the packed data
            // was, so unpacking meets bytes that were never deflated.
            case "not deflated": whole = [.. whole[..(22 + "art/plate".Length)], .. pixels]; break;
        }
        File.WriteAllBytes(file, whole);

        // The shipped view has to go first: it must leave the damaged file as it is, while the
        // writable cache further down deletes it on the same miss.
        var shipped = BuildCache.OpenShipped(root, "build-a")!;
        Assert.Null(shipped.TryRead("art/plate", pixels.Length));
        Assert.Null(shipped.TryRead("art/plate"));
        Assert.Equal(whole, File.ReadAllBytes(file));
        Assert.Equal(0, shipped.Reads);
        Assert.Null(BuildCache.Open(root, "build-a")!.TryRead("art/plate"));
        Assert.False(File.Exists(file)); // the user's own cache removes it
    }

    [Fact]
    public void A_shipped_folder_is_found_only_for_its_own_build_and_is_never_written()
    {
        var made = BuildCache.Open(root, "build-a")!;
        made.Write("art/plate", Bytes(32), packed: true);
        // Unlike Open, OpenShipped does not create anything: another build's key or a missing root
        // gives null, and the root stays missing.
        Assert.Null(BuildCache.OpenShipped(root, "build-b"));
        Assert.Null(BuildCache.OpenShipped(Path.Combine(root, "gone"), "build-a"));
        Assert.False(Directory.Exists(Path.Combine(root, "gone")));

        var shipped = BuildCache.OpenShipped(root, "build-a")!;
        Assert.True(shipped.IsShipped);
        Assert.Equal(Bytes(32), shipped.TryRead("art/plate"));
        Assert.Equal(1, shipped.Reads);
        // Writing to a shipped cache is a caller's mistake and throws, whereas a write that fails
        // on disk returns false.
        Assert.Throws<InvalidOperationException>(() => shipped.Write("art/cup", Bytes(8)));
        Assert.Single(Directory.GetFiles(shipped.Folder));
    }

    [Fact]
    public void An_entry_never_written_is_a_miss_and_leaves_no_file()
    {
        var cache = BuildCache.Open(root, "build-a")!;
        cache.Write("art/a", Bytes(16));
        Assert.Null(cache.TryRead("art/b", 16));
        Assert.Null(cache.TryRead("art/b"));
        Assert.False(cache.Contains("art/b", 16));
        Assert.Single(Directory.GetFiles(cache.Folder));
    }

    [Fact]
    public void Names_that_differ_only_in_punctuation_keep_their_own_entries()
    {
        var cache = BuildCache.Open(root, "build-a")!;
        string[] names = ["art/a_b", "art/a/b", "art_a/b", "art/a b", "art/ä/b"];
        // A file name that turned all punctuation into one character would make these entries
        // overwrite each other. The seeds differ so that a mixed-up entry shows in its bytes, and
        // the file count shows that none was shared.
        for (int i = 0; i < names.Length; i++)
            cache.Write(names[i], Bytes(8, seed: i));
        for (int i = 0; i < names.Length; i++)
            Assert.Equal(Bytes(8, seed: i), cache.TryRead(names[i]));
        Assert.Equal(names.Length, Directory.GetFiles(cache.Folder).Length);
    }

    /// <summary>
    /// Each name needs its case in the switch of the test below. The switch has no default, so a
    /// name without a case would leave the file whole and the test would fail on its first read.
    /// </summary>
    public static TheoryData<string> Damages => ["short", "long", "empty", "one byte flipped", "header changed", "other entry's file", "text", "folder"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_short_or_foreign_file_is_a_miss_is_removed_and_is_written_again(string damage)
    {
        var cache = BuildCache.Open(root, "build-a")!;
        byte[] pixels = Bytes(256);
        cache.Write("art/plate", pixels);
        string file = Directory.GetFiles(cache.Folder).Single();
        byte[] whole = File.ReadAllBytes(file);
        switch (damage)
        {
            case "short": File.WriteAllBytes(file, whole[..^10]); break;
            case "long": File.WriteAllBytes(file, [.. whole, 0]); break;
            case "empty": File.WriteAllBytes(file, []); break;
            case "one byte flipped": whole[^100] ^= 0x20; File.WriteAllBytes(file, whole); break;
            case "header changed": whole[4] ^= 0x01; File.WriteAllBytes(file, whole); break;
            case "text": File.WriteAllText(file, "not a cache entry"); break;
            case "folder": File.Delete(file); Directory.CreateDirectory(file); break;
            case "other entry's file":
                cache.Write("art/plato", pixels); // another entry with the same bytes, its file copied into this one's place
                // Both names have nine characters and both entries the same bytes, so lengths and
                // pixels agree; the copy can only be refused because it was written under another
                // name.
                File.Copy(Directory.GetFiles(cache.Folder).Single(f => f != file), file, overwrite: true);
                break;
        }

        Assert.Null(cache.TryRead("art/plate", pixels.Length));
        Assert.Null(cache.TryRead("art/plate"));
        // For a folder in the file's place only the misses are checked. In the other cases the bad
        // file must be gone and the same name must take a new entry.
        if (damage != "folder")
        {
            Assert.False(File.Exists(file));
            Assert.True(cache.Write("art/plate", pixels));
            Assert.Equal(pixels, cache.TryRead("art/plate", pixels.Length));
        }
    }

    [Fact]
    public void A_write_left_unfinished_long_ago_is_deleted_when_the_cache_opens_and_a_recent_one_is_not()
    {
        var cache = BuildCache.Open(root, "build-a")!;
        string old = Path.Combine(cache.Folder, "art_2fplate.bin.41.7.tmp"), recent = Path.Combine(cache.Folder, "art_2fcup.bin.42.7.tmp");
        File.WriteAllText(old, "half");
        File.WriteAllText(recent, "half");
        // Only the first file is made to look an hour old. A recent one may belong to a write
        // still going on, so opening the cache must leave it alone.
        File.SetLastWriteTimeUtc(old, DateTime.UtcNow.AddHours(-1));
        BuildCache.Open(root, "build-a");
        Assert.False(File.Exists(old));
        Assert.True(File.Exists(recent));
    }

    [Fact]
    public void Asking_for_another_length_than_was_kept_is_a_miss()
    {
        var cache = BuildCache.Open(root, "build-a")!;
        cache.Write("art/plate", Bytes(64));
        // One byte less and one byte more than the 64 kept: the length must match exactly, and a
        // larger buffer is not partly filled.
        Assert.Null(cache.TryRead("art/plate", 63));
        Assert.False(cache.TryRead("art/plate", new byte[65]));
    }

    [Fact]
    public void Another_build_never_reads_this_builds_entries_and_only_the_builds_used_last_are_kept()
    {
        var a = BuildCache.Open(root, "a")!;
        a.Write("art/plate", Bytes(32));
        // Neither of these was made by the cache, so clearing out old builds must pass them by
        // although they lie in the same root.
        string mine = Path.Combine(root, "saves-of-someone"), note = Path.Combine(root, "note.txt");
        Directory.CreateDirectory(mine);
        File.WriteAllText(note, "kept");

        var b = BuildCache.Open(root, "b")!;
        Assert.Null(b.TryRead("art/plate", 32));
        Assert.NotEqual(a.Folder, b.Folder);

        // a, then b, c and d opened after it: a is the third build before d and goes; nothing else does.
        Directory.SetLastWriteTimeUtc(a.Folder, DateTime.UtcNow.AddHours(-3));
        // The times are set by hand because folders made within moments of each other have no
        // dependable order. When d opens, a is 3 hours old, b 2 and c 1, so a is the one to go.
        Directory.SetLastWriteTimeUtc(b.Folder, DateTime.UtcNow.AddHours(-2));
        Directory.SetLastWriteTimeUtc(BuildCache.Open(root, "c")!.Folder, DateTime.UtcNow.AddHours(-1));
        var d = BuildCache.Open(root, "d")!;
        Assert.False(Directory.Exists(a.Folder));
        Assert.True(Directory.Exists(b.Folder));
        Assert.True(Directory.Exists(d.Folder));
        Assert.True(Directory.Exists(mine));
        Assert.True(File.Exists(note));

        // Going back to b finds its entries still there, and a's are gone for good.
        Assert.Null(BuildCache.Open(root, "a")!.TryRead("art/plate", 32));
    }

    [Fact]
    public void A_root_that_cannot_be_a_folder_gives_no_cache_and_a_folder_that_went_away_only_misses()
    {
        string file = Path.Combine(root, "a-file");
        File.WriteAllText(file, "x");
        // A file stands where the root folder should be; Open answers with null instead of
        // throwing, so callers must be ready to run without a cache.
        Assert.Null(BuildCache.Open(file, "a"));

        var cache = BuildCache.Open(Path.Combine(root, "gone"), "a")!;
        Directory.Delete(Path.Combine(root, "gone"), recursive: true);
        // The folder vanished after Open. The write reports failure through its result and
        // WriteProblems, and the read is a plain miss.
        Assert.False(cache.Write("art/plate", Bytes(8)));
        Assert.Equal(1, cache.WriteProblems);
        Assert.Null(cache.TryRead("art/plate"));
    }

    [Fact]
    public void The_build_key_changes_with_the_assemblies_their_order_and_the_version()
    {
        var engine = typeof(BuildCache).Assembly;
        var tests = typeof(BuildCacheTests).Assembly;
        string key = BuildCache.KeyOf([engine, tests], "1.0.0");
        Assert.Equal(key, BuildCache.KeyOf([engine, tests], "1.0.0"));
        // The key becomes part of a folder name, so only letters, digits, dots and hyphens may
        // appear in it.
        Assert.Matches("^[A-Za-z0-9.-]+$", key);
        string[] others =
        [
            BuildCache.KeyOf([tests, engine], "1.0.0"),
            BuildCache.KeyOf([engine], "1.0.0"),
            BuildCache.KeyOf([engine, tests], "1.0.1"),
            BuildCache.KeyOf([engine, typeof(object).Assembly], "1.0.0"),
        ];
        // Five distinct keys in all: the four variants must differ from the first key and also
        // from each other.
        Assert.Equal(others.Length + 1, others.Append(key).Distinct().Count());
        // Spaces and brackets in the version must still give a key that Open can make a folder
        // from.
        Assert.NotNull(BuildCache.Open(root, BuildCache.KeyOf([engine], "Kebab Shop 1.0 (abc)")));
    }

    [Fact]
    public void A_release_key_names_the_release_and_the_version_and_differs_from_every_assembly_key()
    {
        string key = BuildCache.KeyOfRelease("3f9c1e", "1.0.0");
        Assert.Equal(key, BuildCache.KeyOfRelease("3f9c1e", "1.0.0"));
        Assert.Matches("^[A-Za-z0-9.-]+$", BuildCache.KeyOfRelease("a b/c", "Kebab Shop 1.0"));
        string[] others =
        [
            BuildCache.KeyOfRelease("3f9c1f", "1.0.0"),
            BuildCache.KeyOfRelease("3f9c1e", "1.0.1"),
            BuildCache.KeyOf([typeof(BuildCache).Assembly], "1.0.0"),
        ];
        Assert.Equal(others.Length + 1, others.Append(key).Distinct().Count());
        // A blank release name is refused, as it could not tell one release from another.
        Assert.Throws<ArgumentException>(() => BuildCache.KeyOfRelease(" ", "1.0.0"));
    }

    [Fact]
    public void The_cache_folder_is_the_users_own_and_apart_from_the_saves()
    {
        // The lookup is passed in, so the test needs no change to the real environment. This
        // variable is taken as the whole path, with no application folder added.
        Assert.Equal("/tmp/own", BuildCache.DefaultRoot(name => name == "KEBABSHOP_CACHE_DIR" ? "/tmp/own" : null));
        string root = BuildCache.DefaultRoot(_ => null);
        string saves = SaveFolder.DefaultPlatformPath();
        // The separator is added so that a sibling folder whose name merely begins like the save
        // folder's does not count as inside it; the second half catches the two being equal.
        Assert.False(root.StartsWith(saves + Path.DirectorySeparatorChar, StringComparison.Ordinal) || root == saves, root);
        Assert.Contains(SaveFolder.ApplicationFolderName, root);
        if (OperatingSystem.IsLinux())
        {
            Assert.Equal("/x/cache/KebabShop", BuildCache.DefaultRoot(name => name == "XDG_CACHE_HOME" ? "/x/cache" : null));
            // A relative XDG_CACHE_HOME is ignored, and the result is the same as with no variable
            // set.
            Assert.Equal(root, BuildCache.DefaultRoot(name => name == "XDG_CACHE_HOME" ? "relative" : null));
        }
    }
}
