namespace KebabShop.Desktop;

/// <summary>What the host prints when an error stops the game: the message alone, the stack trace only when asked.</summary>
public static class StopMessage
{
    public static void Write(Exception error, bool verbose, TextWriter log, TextWriter trace)
    {
        log.WriteLine($"KebabShop stopped: {error.Message}");
        if (verbose) trace.WriteLine(error);
        else log.WriteLine("(--verbose prints the whole stack trace)");
    }
}
