namespace KebabShop.Desktop;

public static class Program
{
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
        if (options.FontTimings)
            return FontTimings.Run(Console.Out);

        if (options.DataDirectory != null)
        {
            try
            {
                Directory.CreateDirectory(options.DataDirectory);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
            {
                Console.Error.WriteLine($"KebabShop: cannot use the data folder '{options.DataDirectory}': {e.Message}");
                return ExitCodes.BadArguments;
            }
        }

        if (!DisplayCheck.HasDisplay())
        {
            Console.Error.WriteLine(DisplayCheck.NoDisplayMessage);
            return ExitCodes.NoDisplay;
        }

        // The engine's scene takes the demonstration's place once it is wired in.
        return new DesktopHost(options, Console.Out).Run(new DemoGame());
    }
}
