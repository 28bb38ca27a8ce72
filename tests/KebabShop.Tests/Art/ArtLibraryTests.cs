/*
 * Renders the library's pictures in parallel and gathers the problems in a thread-safe bag, so one
 * run names each bad picture.
 */
using KebabShop.Game.Scene;

namespace KebabShop.Tests.Art;

public class ArtLibraryTests
{
    [Fact]
    public void Every_picture_renders_at_its_size_and_shows_something()
    {
        var sprites = GameScene.Art.All.ToArray();
        var problems = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.ForEach(sprites, sprite =>
        {
            var rgba = sprite.RenderPixels();
            if (rgba.Length != sprite.Width * sprite.Height * 4) problems.Add($"{sprite.Name}: {rgba.Length} bytes for {sprite.Width}x{sprite.Height}");
            var covered = 0;
            // Every fourth byte from index 3 is alpha. A 64x64 picture needs 4096 / 50 = 81 pixels
            // above 32.
            for (var i = 3; i < rgba.Length; i += 4) if (rgba[i] > 32) covered++;
            if (covered < sprite.Width * sprite.Height / 50) problems.Add($"{sprite.Name}: only {covered} covered pixels");
        });
        Assert.Empty(problems);
    }
}
