/*
 * Entry point of the desktop game: parses the arguments, serves the options that need no window,
 * then builds the scene factory and runs it in the host, whose result becomes the exit code. The
 * early options are tested in a fixed order, so help wins over version when both are given.
 */
using KebabShop.Desktop.Showcase;
using KebabShop.Engine.Diagnostics;
using KebabShop.Engine.Platform;
using KebabShop.Engine.Rendering;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.Storage;

namespace KebabShop.Desktop;

public static class Program
{
    /// <summary>The scene the window runs: the game's.</summary>
    public static Func<PlatformServices, Scene> SceneFactory { get; set; } = p => KebabShop.Game.Scene.GameScene.Build(p);

    /// <summary>Sprites to render and upload at start besides those the scene shows at once (null for none).</summary>
    public static Func<IEnumerable<Sprite>> PreloadSprites { get; set; }

    public static int Main(string[] args)
    {
        CommandLineOptions options = CommandLineOptions.Parse(args, out string error);
        if (options == null)
        {
            Console.Error.WriteLine($"KebabShop: {error}");
            return ExitCodes.BadArguments;
        }
        if (options.ShowHelp)
        {
            Console.WriteLine(CommandLineOptions.Usage);
            return ExitCodes.Success;
        }
        if (options.ShowVersion)
        {
            Console.WriteLine(GameVersion.LongText);
            return ExitCodes.Success;
        }
        if (options.FontTimings)
            return FontTimings.Run(Console.Out);
        if (options.BakeFolder != null)
            return CacheBake.Run(options.BakeFolder, Console.Out);

        // Checked only now, so that the options above also work without a display, and before any
        // background work starts.
        if (DisplayCheck.Problem() is { } noDisplay)
        {
            Console.Error.WriteLine(noDisplay);
            return ExitCodes.NoDisplay;
        }

        if (!options.Showcase)
            KebabShop.Game.Scene.GameScene.PrepareInBackground(); // content, pictures and sounds, while the window opens
        var saves = SaveFolder.Resolve(options.DataDirectory);
        var desktop = new DesktopSettingsStore(saves, new DevLog(Console.Out.WriteLine));
        var factory = SceneFactory;
        if (options.PlayDayMinutes is { } minutes) factory = p => DayStarter.Wrap(SceneFactory(p), minutes);
        if (options.Autoplay)
        {
            // Lambdas capture the variable, not its value: calling factory inside its own
            // replacement would recurse without end, so the previous one is kept in a local.
            var played = factory;
            factory = p => Autoplay.Wrap(played(p));
        }
        var remembered = factory;
        // Applied last and so outermost: with a play day and autoplay both set, the scene passes
        // through DayStarter, then Autoplay, then LanguageMemory.
        factory = p => LanguageMemory.Wrap(remembered(p), desktop);
        // The showcase uses neither the wrapped factory nor the preloaded sprites.
        var game = options.Showcase
            ? new EngineGame(ShowcaseScene.Build)
            : new EngineGame(factory, PreloadSprites) { PointerFromScene = options.Autoplay };
        return new DesktopHost(options, saves, Console.Out, desktop).Run(game);
    }
}
