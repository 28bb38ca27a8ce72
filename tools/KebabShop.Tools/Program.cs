/*
 * Runs the developer tool named by the first argument and returns its result as the exit code. The
 * argument count is part of most cases, so a known command with too few or too many arguments
 * falls through to the usage text and exit code 2. ReportKills and PngCheck turn a result into
 * messages and 0 or 1; the other commands return their own code.
 */
using KebabShop.Tools;
using KebabShop.Tools.Economy;
using KebabShop.Tools.Faults;

// Developer tools: dotnet run --project tools/KebabShop.Tools -- COMMAND ARGS
switch (args.FirstOrDefault())
{
    case "png-check" when args.Length == 2:
        return PngCheck(args[1]);
    case "art-sheet" when args.Length is >= 2 and <= 4:
        // The optional arguments go by position, so a cell size can be given only after a prefix;
        // without them the prefix is null and the cell 256.
        return ArtSheet.Run(args[1], args.Length > 2 ? args[2] : null, args.Length > 3 ? int.Parse(args[3]) : 256);
    case StoreWriter.Command when args.Length == 2:
        // Does not return: the writer loops until its process is killed.
        return StoreWriter.Run(args[1]);
    case KillWrites.Command when args.Length is 2 or 3:
        // The path handed over is that of the assembly holding StoreWriter, the child process of
        // this test. The seed is 1 unless given.
        return ReportKills(KillWrites.Run(int.Parse(args[1]), args.Length > 2 ? int.Parse(args[2]) : 1, typeof(StoreWriter).Assembly.Location));
    case RandomDays.Command when args.Length is 2 or 3:
        return RandomDays.Run(int.Parse(args[1]), args.Length > 2 ? int.Parse(args[2]) : 1);
    case EconomyCommand.Command:
        // No argument count is checked here; the command gets what follows its name, which may be
        // an empty array.
        return EconomyCommand.Run(args.Skip(1).ToArray());
    case "icons" when args.Length == 2:
        return AppIcons.Run(args[1]);
    case ArtPixels.Command when args.Length == 3:
        return ArtPixels.Run(args[1], args[2]);
    default:
        Console.Error.WriteLine("usage: png-check FILE                       exit 0 when FILE is a PNG with more than one colour");
        Console.Error.WriteLine("       art-sheet OUT.png [PREFIX [CELL]]     draw the art library's pictures onto one sheet");
        Console.Error.WriteLine("       icons FOLDER                          write the game's icon as .ico, .icns and PNG sizes");
        Console.Error.WriteLine("       " + ArtPixels.Usage);
        Console.Error.WriteLine("       " + EconomyOptions.Usage);
        Console.Error.WriteLine("                                             the robot plays N days; DIR/economy.csv, DIR/economy.png and a summary");
        Console.Error.WriteLine("       kill-writes KILLS [SEED]              kill -9 a store writer KILLS times at random moments; check every reload");
        Console.Error.WriteLine("       random-days DAYS [SEED]               play DAYS days of random input headless; check money and scene size");
        return 2;
}

// The summary goes to standard output and each fault to standard error; a single fault makes the
// exit code 1.
static int ReportKills(KillWrites.Result result)
{
    Console.WriteLine($"kill-writes: {result.Kills} kills, {result.RoundsWritten} rounds of writes finished, {result.Faults.Count} faults");
    foreach (var fault in result.Faults) Console.Error.WriteLine("kill-writes: " + fault);
    return result.Faults.Count == 0 ? 0 : 1;
}

static int PngCheck(string path)
{
    if (!File.Exists(path))
    {
        Console.Error.WriteLine($"png-check: {path} is missing");
        return 1;
    }
    // Data that ends too early raises EndOfStreamException, which is an IOException, so it is
    // reported below like a bad signature.
    try
    {
        var (w, h, rgba) = PngReader.Read(path);
        var colours = new HashSet<int>();
        // Colours are packed without alpha, so (255, 128, 0) becomes 0xFF8000 and pixels differing
        // only in alpha count as one. Counting stops at 100,000, which the message marks with a
        // plus.
        for (var i = 0; i < rgba.Length && colours.Count < 100_000; i += 4)
            colours.Add(rgba[i] << 16 | rgba[i + 1] << 8 | rgba[i + 2]);
        Console.WriteLine($"png-check: {path}: {w}x{h}, {colours.Count}{(colours.Count >= 100_000 ? "+" : "")} colours");
        if (colours.Count > 1) return 0;
        Console.Error.WriteLine("png-check: the picture is a single colour");
        return 1;
    }
    catch (Exception e) when (e is InvalidDataException or IOException)
    {
        Console.Error.WriteLine($"png-check: {path}: {e.Message}");
        return 1;
    }
}
