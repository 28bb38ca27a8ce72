/*
 * Checks the text written when the game stops on bad content: a short line naming the file goes to
 * the log, and the stack trace goes to a separate writer when verbose is set.
 */
using KebabShop.Desktop;
using KebabShop.Game.Content;

namespace KebabShop.Tests.Desktop;

public class StopMessageTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Bad_content_stops_with_its_file_and_entry_and_the_trace_only_when_asked(bool verbose)
    {
        Exception error;
        try
        {
            Tuning.Parse("{}");
            return;
        }
        catch (ContentException e)
        {
            // The error is really thrown and caught because an exception that was only constructed
            // has no stack trace to print.
            error = e;
        }
        var log = new StringWriter();
        var trace = new StringWriter();
        StopMessage.Write(error, verbose, log, trace);
        Assert.StartsWith("KebabShop stopped: content/tuning.json: ", log.ToString());
        Assert.DoesNotContain(" at ", log.ToString());
        if (verbose) Assert.Contains(" at KebabShop.", trace.ToString());
        else Assert.Empty(trace.ToString());
    }
}
