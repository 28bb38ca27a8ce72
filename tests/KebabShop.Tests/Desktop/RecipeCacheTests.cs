/*
 * Checks that pictures and audio clips made by a recipe are kept on disk and read back by a later
 * start instead of being made again. A start is imitated by opening a new RecipeCache over the
 * same folder, either with the user's cache alone or with a shipped folder beside it. The recipes
 * built by Picture and Clip add to one shared counter, and most tests compare that counter with
 * the number of runs they expect. Calls to SpritePixels.Render made for comparison run the recipe
 * too, so they count as well.
 */
using KebabShop.Desktop;
using KebabShop.Engine.Audio;
using KebabShop.Engine.Audio.Synthesis;
using KebabShop.Engine.Rendering;
using KebabShop.Engine.Storage;

// Stands for a release's builds: RecipeCacheTests reads it as a host's release id.
[assembly: System.Reflection.AssemblyMetadata(RecipeCache.ReleaseIdMetadata, "test-release-7")]

namespace KebabShop.Tests.Desktop;

/// <summary>Pictures and clips made by one start and read by the next, through the host's cache.</summary>
public sealed class RecipeCacheTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so each has its own folder and counter, and
    /// Dispose removes the folder afterwards.
    /// </summary>
    private readonly string root = Directory.CreateTempSubdirectory("kebab-recipe-cache-test-").FullName;
    /// <summary>
    /// Raised with Interlocked because recipes may run on several background workers at once.
    /// </summary>
    private int renders;

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>The cache as a start of the build finds it.</summary>
    private RecipeCache Start(string build = "build-a") => new(BuildCache.Open(root, build)!);

    /// <summary>
    /// Lies below root but apart from the "user" folder, so shipped and per-user entries cannot mix
    /// and Dispose removes both.
    /// </summary>
    private string ShippedRoot => Path.Combine(root, "game", RecipeCache.ShippedFolderName);

    /// <summary>A start of the build from an empty per-user cache, over what the release shipped beside it.</summary>
    private RecipeCache StartShipped(string build = "build-a") =>
        new(BuildCache.Open(Path.Combine(root, "user"), build)!, BuildCache.OpenShipped(ShippedRoot, build));

    /// <summary>Makes the pictures ahead as a release does, into the shipped folder.</summary>
    private void Bake(string build, params Sprite[] sprites)
    {
        // Rendering here runs the recipes, so renders rises by one for each sprite.
        var baked = new RecipeCache(BuildCache.Open(ShippedRoot, build)!) { PackEntries = true };
        foreach (Sprite sprite in sprites)
            baked.WritePixels(sprite, SpritePixels.Render(sprite));
    }

    /// <summary>A picture whose recipe counts its runs: half opaque colour, half transparent (so the edges bleed).</summary>
    private Sprite Picture(string key, int width = 8, int height = 4, byte shade = 200) =>
        new(key ?? "made at run time", width, height, () =>
        {
            Interlocked.Increment(ref renders);
            var rgba = new byte[width * height * 4];
            // At 8 x 4 the array has 128 bytes; the first 64, the two first rows, get colour and
            // full alpha, and the rest stays zero.
            for (int i = 0; i < rgba.Length / 2; i += 4)
                (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = (shade, 40, 90, 255);
            return rgba;
        }) { RecipeKey = key };

    [Fact]
    public void A_picture_rendered_once_is_read_by_the_next_start_without_rendering()
    {
        byte[] made = new SpritePixels(Start()).Take(Picture("art/plate"));
        Assert.Equal(1, renders);
        Assert.Equal(SpritePixels.Render(Picture("art/plate")), made); // kept as uploaded: edges bled

        var next = new SpritePixels(Start());
        Assert.Equal(made, next.Take(Picture("art/plate")));
        Assert.Equal(made, next.TakeForUpload(Picture("art/plate")).ToArray());
        Sprite queued = Picture("art/plate");
        next.RenderInBackground([queued], workers: 2);
        Assert.Equal(made, next.Take(queued)); // waits for the worker
        Assert.Equal(2, renders); // only the comparison above rendered
    }

    [Fact]
    public void A_picture_of_another_size_another_build_or_without_a_key_is_rendered()
    {
        // Five runs are expected: the first picture, the same key at width 16, the same key under
        // build-b, and the keyless picture twice. Without a key nothing is written, so even the
        // same cache cannot help the second time.
        new SpritePixels(Start()).Take(Picture("art/plate"));
        new SpritePixels(Start()).Take(Picture("art/plate", width: 16));
        new SpritePixels(Start("build-b")).Take(Picture("art/plate"));
        var cache = Start();
        new SpritePixels(cache).Take(Picture(null));
        new SpritePixels(cache).Take(Picture(null));
        Assert.Equal(5, renders);
        Assert.Equal(0, cache.Files.Written);
    }

    [Fact]
    public void A_damaged_picture_is_rendered_again_and_kept_whole()
    {
        byte[] made = new SpritePixels(Start()).Take(Picture("art/plate"));
        var cache = Start();
        string file = Directory.GetFiles(cache.Files.Folder).Single();
        byte[] whole = File.ReadAllBytes(file);
        // Changes a byte but not the file's length, so the damage shows only in the content.
        whole[^3] ^= 0xFF;
        File.WriteAllBytes(file, whole);

        Assert.False(cache.TryReadPixels(Picture("art/plate"), new byte[8 * 4 * 4]));
        Assert.Equal(made, new SpritePixels(cache).TakeForUpload(Picture("art/plate")).ToArray());
        Assert.Equal(2, renders);
        // The picture rendered after the failed read replaced the damaged entry, so this start
        // reads it and the count stays at 2.
        Assert.Equal(made, new SpritePixels(Start()).Take(Picture("art/plate")));
        Assert.Equal(2, renders);
    }

    [Fact]
    public async Task Filling_the_cache_renders_only_the_missing_pictures_and_keeps_none_in_memory()
    {
        new SpritePixels(Start()).Take(Picture("art/a"));
        var pixels = new SpritePixels(Start());
        Sprite[] all = [Picture("art/a"), Picture("art/b", 4, 4), Picture("art/c", 16, 2), Picture(null)];
        await pixels.FillCache(all, workers: 2, out int missing);
        // Only art/b and art/c count as missing: art/a is already stored, and the keyless picture
        // cannot be kept.
        Assert.Equal(2, missing);
        Assert.Equal(3, renders);
        Assert.Equal(0, pixels.Waiting);

        var cache = Start();
        Assert.All(all[..3], sprite => Assert.True(cache.HasPixels(sprite)));
        Assert.False(cache.HasPixels(all[3]));
        // The comparison's own Render makes the fourth run; the upload pixels come from the cache.
        Assert.Equal(SpritePixels.Render(Picture("art/c", 16, 2)), new SpritePixels(cache).TakeForUpload(all[2]).ToArray());
        Assert.Equal(4, renders);
    }

    public static TheoryData<string> ShippedStates => ["whole", "damaged", "another build's", "missing"];

    [Theory]
    [MemberData(nameof(ShippedStates))]
    public void A_first_start_reads_the_shipped_picture_else_draws_it_into_the_users_cache(string state)
    {
        Bake(state == "another build's" ? "build-b" : "build-a", Picture("art/plate"));
        // Bake has already run the recipe once, and that run must not count below.
        renders = 0;
        string file = Directory.GetFiles(ShippedRoot, "*", SearchOption.AllDirectories).Single();
        byte[] shippedBytes = File.ReadAllBytes(file);
        if (state == "damaged") { shippedBytes[^5] ^= 0x10; File.WriteAllBytes(file, shippedBytes); }
        if (state == "missing") Directory.Delete(ShippedRoot, recursive: true);

        var cache = StartShipped();
        // Shipped is null when the folder is gone or holds another build only. Damage is not
        // noticed at opening, and HasPixels still reports such an entry as present; it shows only
        // when the pixels are read.
        Assert.Equal(state is "whole" or "damaged", cache.Shipped != null);
        Assert.True(cache.HasPixels(Picture("art/plate")) || state is "another build's" or "missing");
        byte[] shown = new SpritePixels(cache).TakeForUpload(Picture("art/plate")).ToArray();

        Assert.Equal(SpritePixels.Render(Picture("art/plate")), shown);
        bool drawn = state != "whole";
        Assert.Equal(drawn ? 2 : 1, renders); // the comparison above renders once
        // What had to be drawn goes into the user's cache, so the next start needs no rendering
        // even though the shipped entry is still unusable.
        Assert.Equal(drawn ? 1 : 0, cache.Files.Written);
        if (state != "missing")
            Assert.Equal(shippedBytes, File.ReadAllBytes(file)); // never repaired nor removed

        // The next start reads it from one or the other.
        Assert.Equal(shown, new SpritePixels(StartShipped()).Take(Picture("art/plate")));
        Assert.Equal(drawn ? 2 : 1, renders);
    }

    [Fact]
    public void The_users_cache_is_read_before_the_shipped_folder()
    {
        // The shades 10 and 250 under one key tell which of the two places the pixels came from.
        Bake("build-a", Picture("art/plate", shade: 10));
        var first = StartShipped();
        first.WritePixels(Picture("art/plate"), SpritePixels.Render(Picture("art/plate", shade: 250)));
        var next = StartShipped();
        Assert.Equal(SpritePixels.Render(Picture("art/plate", shade: 250)), next.TryReadPixels(Picture("art/plate")));
        Assert.Equal(0, next.Shipped.Reads);
    }

    [Fact]
    public void A_clip_shipped_made_ahead_is_played_without_making_it()
    {
        var baked = new RecipeCache(BuildCache.Open(ShippedRoot, "build-a")!) { PackEntries = true };
        var made = Clip("clip/Bell", [0.5f, -0.25f]);
        made.UseStore(baked);
        made.Prepare();

        var cache = StartShipped();
        // The recipe would give 9, so getting the baked samples proves that it did not run. The
        // single counted run is the baking.
        var played = Clip("clip/Bell", [9f]);
        played.UseStore(cache);
        // Compared at three decimals, since stored samples come back only close to the originals.
        Assert.Equal([0.5f, -0.25f], played.Samples.Select(s => MathF.Round(s, 3)));
        Assert.Equal(1, renders);
        Assert.Equal(0, cache.Files.Written);
    }

    private AudioClip Clip(string key, float[] samples, int rate = 22050) =>
        new("tok", () => { Interlocked.Increment(ref renders); return (samples, rate); }, key);

    [Fact]
    public void A_clip_made_once_is_read_by_the_next_start_as_the_samples_it_plays()
    {
        float[] samples = [0f, 0.5f, -0.25f, 1f, -1f, 0.123456f, 2f];
        var first = Clip("clip/WoodTok", samples);
        first.UseStore(Start());
        // The start that makes a clip plays the recipe's own array, not a copy read back from the
        // store.
        Assert.Same(samples, first.Samples);

        var again = Clip("clip/WoodTok", [9f]);
        again.UseStore(Start());
        again.Prepare();
        Assert.Equal(1, renders);
        Assert.Equal(22050, again.SampleRate);
        // Compared as 16-bit values, the precision that must survive storing. The sample 2 lies
        // outside the range and has to come back within -1 to 1.
        short[] played = [.. samples.Select(WavFile.ToPcm16)];
        Assert.Equal(played, again.Samples.Select(WavFile.ToPcm16));
        Assert.All(again.Samples, s => Assert.InRange(s, -1f, 1f));
    }

    [Fact]
    public void A_clip_without_a_key_or_with_a_damaged_entry_is_made_again()
    {
        var keyless = Clip(null, [0.5f]);
        keyless.UseStore(Start());
        keyless.Prepare();
        var cache = Start();
        Assert.Empty(Directory.GetFiles(cache.Files.Folder));

        var first = Clip("clip/Bell", [0.5f, 0.25f]);
        first.UseStore(cache);
        first.Prepare();
        string file = Directory.GetFiles(cache.Files.Folder).Single();
        // Cuts off the last byte, so the entry is too short to be accepted.
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..^1]);

        var again = Clip("clip/Bell", [0.5f, 0.25f]);
        again.UseStore(Start());
        Assert.Equal([0.5f, 0.25f], again.Samples);
        // One run each for the keyless clip, the first bell and the remade bell, which is then
        // stored whole again.
        Assert.Equal(3, renders);
        Assert.True(Start().TryLoad("clip/Bell", out _, out int rate) && rate == 22050);
    }

    [Fact]
    public void A_release_build_is_keyed_by_its_release_and_any_other_build_by_its_assemblies()
    {
        System.Reflection.Assembly[] recipes = [typeof(BuildCache).Assembly, typeof(RecipeCache).Assembly];
        // The test assembly carries the release id metadata, so its id and the version make the
        // key. BuildCache's assembly is keyed by the recipe assemblies instead.
        Assert.Equal(BuildCache.KeyOfRelease("test-release-7", "1.0.0"),
            RecipeCache.KeyOf(typeof(RecipeCacheTests).Assembly, recipes, "1.0.0"));
        Assert.Equal(BuildCache.KeyOf(recipes, "1.0.0"), RecipeCache.KeyOf(typeof(BuildCache).Assembly, recipes, "1.0.0"));
    }
}
