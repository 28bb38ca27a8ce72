using System.Diagnostics;
using KebabShop.Engine.Rendering;
using KebabShop.Engine.Storage;
using KebabShop.Game.Sounds;

namespace KebabShop.Desktop;

/// <summary>
/// Makes every picture of the game's art library and every sound clip into a folder, as this build's cache entries
/// (packed), without a window: a release runs its own executable with it and ships the folder beside it, so a
/// player's first start reads what it would otherwise draw. Only the executable that made the folder accepts it
/// (the entries are keyed by its build).
/// </summary>
public static class CacheBake
{
    /// <summary>Makes the entries under <paramref name="root"/>; prints what was made and returns the exit code.</summary>
    public static int Run(string root, TextWriter output)
    {
        var watch = Stopwatch.StartNew();
        if (BuildCache.Open(root, RecipeCache.BuildKey) is not { } files)
        {
            output.WriteLine($"bake: cannot make the folder {root}");
            return ExitCodes.Failure;
        }
        var cache = new RecipeCache(files) { PackEntries = true };

        // The largest first, so no long picture is left to the end.
        var pictures = KebabShop.Game.Scene.GameScene.Art.All.Where(s => s.RecipeKey != null)
            .OrderByDescending(s => s.Width * s.Height).ToList();
        Parallel.ForEach(pictures, sprite => cache.WritePixels(sprite, SpritePixels.Render(sprite)));

        var clips = ClipLibrary.LoadDefinitions().Select(ClipLibrary.Deferred)
            .DistinctBy(c => c.RecipeKey, StringComparer.Ordinal).ToList();
        Parallel.ForEach(clips, clip =>
        {
            clip.UseStore(cache);
            clip.Prepare();
        });

        long bytes = new DirectoryInfo(files.Folder).EnumerateFiles().Sum(f => f.Length);
        output.WriteLine($"bake: {pictures.Count} pictures and {clips.Count} clips in {files.Folder}, " +
            $"{bytes / 1048576.0:0.0} MiB, {watch.Elapsed.TotalSeconds:0.0} s");
        if (files.WriteProblems == 0 && files.Written == pictures.Count + clips.Count)
            return ExitCodes.Success;
        output.WriteLine($"bake: {files.WriteProblems} entries could not be written");
        return ExitCodes.Failure;
    }
}
