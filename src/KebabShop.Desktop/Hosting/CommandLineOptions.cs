using System.Globalization;

namespace KebabShop.Desktop;

/// <summary>The desktop host's flags for players, tools and CI.</summary>
public sealed class CommandLineOptions
{
    public const string Usage =
        "Usage: KebabShop [options]\n" +
        "  --data-dir DIR       keep saves and settings in DIR instead of the user's save folder\n" +
        "  --frames N           stop after N frames\n" +
        "  --screenshot FILE    save the last frame as a PNG (the folder is created if needed)\n" +
        "  --showcase           run the engine showcase scene instead of the game\n" +
        "  --stats              print the average frame work time, bytes allocated per frame and memory at exit\n" +
        "  --play-day MINUTES   start a shop day at once (as the start button does), lasting MINUTES real minutes\n" +
        "  --autoplay           the robot player plays in the window with the pointer (the mouse is left out)\n" +
        "  --font-timings       build the game's font atlases, print how long they take, and exit\n" +
        "  --bake DIR           make every picture and sound clip of this build into DIR (no window), and exit\n" +
        "  --verbose            print the full stack trace when the game stops on an error\n" +
        "  --version            print the game's name and version, and exit\n" +
        "  --help               show this text";

    /// <summary>Save folder chosen on the command line, or null for the default one.</summary>
    public string DataDirectory { get; private init; }

    /// <summary>Frames to run before stopping, or null to run until the window closes.</summary>
    public int? FrameLimit { get; private init; }

    /// <summary>Where to save the last frame, or null for no screenshot.</summary>
    public string ScreenshotPath { get; private init; }

    public bool ShowHelp { get; private init; }

    public bool ShowVersion { get; private init; }

    public bool FontTimings { get; private init; }

    /// <summary>Where to make this build's pictures and clips ahead (a release ships them), or null.</summary>
    public string BakeFolder { get; private init; }

    /// <summary>Run the engine showcase scene whatever the default scene is.</summary>
    public bool Showcase { get; private init; }

    /// <summary>Print frame figures at exit.</summary>
    public bool Stats { get; private init; }

    /// <summary>Print the whole stack trace of an error that stops the game (the message alone otherwise).</summary>
    public bool Verbose { get; private init; }

    /// <summary>The robot player plays, moving the game's pointer; the mouse does not reach the game.</summary>
    public bool Autoplay { get; private init; }

    /// <summary>Start a shop day at once with this many real minutes to the day (tools and benchmarks), or null.</summary>
    public float? PlayDayMinutes { get; private init; }

    /// <summary>Parses the arguments; on bad input returns null and a message naming the fault.</summary>
    public static CommandLineOptions Parse(IReadOnlyList<string> args, out string error)
    {
        error = null;
        string dataDir = null, screenshot = null, bake = null;
        int? frames = null;
        bool help = false, version = false, fontTimings = false, showcase = false, stats = false, verbose = false, autoplay = false;
        float? playDay = null;
        var seen = new HashSet<string>(StringComparer.Ordinal);

        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            string name = arg, inlineValue = null;
            int equals = arg.IndexOf('=');
            if (arg.StartsWith("--", StringComparison.Ordinal) && equals > 2)
            {
                name = arg[..equals];
                inlineValue = arg[(equals + 1)..];
            }

            if (name is "-h") name = "--help";
            if (name is "-V") name = "--version";
            if (!IsKnown(name))
            {
                error = arg.StartsWith('-')
                    ? $"unknown option '{arg}'; --help lists the options"
                    : $"unexpected argument '{arg}'; --help lists the options";
                return null;
            }
            if (!seen.Add(name))
            {
                error = $"option '{name}' is given twice";
                return null;
            }

            if (name is "--help" or "--version" or "--font-timings" or "--showcase" or "--stats" or "--verbose" or "--autoplay")
            {
                if (inlineValue != null)
                {
                    error = $"option '{name}' takes no value";
                    return null;
                }
                switch (name)
                {
                    case "--help": help = true; break;
                    case "--version": version = true; break;
                    case "--font-timings": fontTimings = true; break;
                    case "--showcase": showcase = true; break;
                    case "--verbose": verbose = true; break;
                    case "--autoplay": autoplay = true; break;
                    default: stats = true; break;
                }
                continue;
            }

            string value = inlineValue;
            if (value == null)
            {
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                {
                    error = $"option '{name}' needs a value";
                    return null;
                }
                value = args[++i];
            }
            if (string.IsNullOrWhiteSpace(value))
            {
                error = $"option '{name}' needs a value";
                return null;
            }

            switch (name)
            {
                case "--data-dir":
                    dataDir = value;
                    break;
                case "--screenshot":
                    screenshot = value;
                    break;
                case "--bake":
                    bake = value;
                    break;
                case "--play-day":
                    if (!float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out float minutes) || minutes <= 0f || minutes > 600f)
                    {
                        error = $"option '--play-day' needs the day's length in real minutes above 0, not '{value}'";
                        return null;
                    }
                    playDay = minutes;
                    break;
                case "--frames":
                    if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int n) || n <= 0)
                    {
                        error = $"option '--frames' needs a whole number above 0, not '{value}'";
                        return null;
                    }
                    frames = n;
                    break;
            }
        }

        return new CommandLineOptions
        {
            DataDirectory = dataDir,
            FrameLimit = frames,
            ScreenshotPath = screenshot,
            ShowHelp = help,
            ShowVersion = version,
            FontTimings = fontTimings,
            BakeFolder = bake,
            Showcase = showcase,
            Stats = stats,
            Verbose = verbose,
            PlayDayMinutes = playDay,
            Autoplay = autoplay,
        };
    }

    private static bool IsKnown(string name) =>
        name is "--data-dir" or "--frames" or "--screenshot" or "--help" or "--version" or "--font-timings" or "--showcase" or "--stats" or "--play-day" or "--verbose" or "--autoplay" or "--bake";
}
