/*
 * Runs the robot for the asked number of days and reports on them. Run parses the options,
 * collects one RobotDay per day while the progress bar goes to the error stream, then has Write
 * make the table, the chart and the figures that Summary puts into words. The exit code is 2 for
 * bad options, 1 for a broken rule or money that doesn't add up, and 0 otherwise.
 */
using System.Diagnostics;
using System.Globalization;
using KebabShop.Game.Play.Robot;

namespace KebabShop.Tools.Economy;

/// <summary>
/// Plays N days with the robot in a fresh save folder as fast as the headless host runs, with a progress bar, then
/// writes DIR/economy.csv and DIR/economy.png and prints a one-paragraph summary. A broken rule stops the run with
/// the day and frame where it broke (exit 1).
/// </summary>
public static class EconomyCommand
{
    public const string Command = "economy";

    /// <summary>Every step the robot gave up on, one line each with the game day and clock.</summary>
    public const string NotesFile = "robot-notes.txt";

    public static int Run(IReadOnlyList<string> args)
    {
        var (o, error) = EconomyOptions.Parse(args);
        if (o == null)
        {
            Console.Error.WriteLine($"{Command}: {error}; usage: {EconomyOptions.Usage}");
            return 2;
        }
        // The folder has to exist before the notes file is opened in it.
        Directory.CreateDirectory(o.Out);
        var days = new List<RobotDay>(o.Days);
        var clock = Stopwatch.StartNew();
        var progress = new ProgressBar(o.Days);
        using var run = RobotRun.Fresh(o.Skill, o.Seed, o.Minutes, 1f / o.Fps);
        using var notes = new StreamWriter(Path.Combine(o.Out, NotesFile));
        // Subscribed before the first day, so notes from the whole run reach the file.
        run.Robot.Noted += notes.WriteLine;
        try
        {
            for (var i = 0; i < o.Days; i++)
            {
                days.Add(run.PlayDay());
                progress.Show(i + 1, days[^1]);
            }
        }
        catch (RobotFault fault)
        {
            progress.Done();
            Console.Error.WriteLine($"{Command}: {fault.Message}");
            // The finished days are still written out. The day that broke is not among them,
            // because PlayDay threw before its result was added.
            if (days.Count > 0) Write(o, days, run.Catalogue);
            return 1;
        }
        progress.Done();
        var seconds = clock.Elapsed.TotalSeconds;
        var figures = Write(o, days, run.Catalogue);
        // The money is recomputed from the start sum and the bookings; half a cent of slack
        // absorbs float rounding, so 0.004 off passes and 0.01 off fails.
        var moneyHeld = Math.Abs(run.StartMoney + run.Booked - run.Game.MoneyController.TotalMoney) < 0.005;
        Console.WriteLine(Summary(o, figures, seconds, run.Frames, moneyHeld));
        return moneyHeld ? 0 : 1;
    }

    private static EconomyFigures Write(EconomyOptions o, List<RobotDay> days, int catalogue)
    {
        EconomyCsv.Write(Path.Combine(o.Out, "economy.csv"), days);
        var title = string.Create(CultureInfo.InvariantCulture, $"Robot at skill {o.Skill:0.0#}, seed {o.Seed}: {days.Count} days");
        EconomyChart.Write(Path.Combine(o.Out, "economy.png"), days, title);
        return EconomyFigures.Of(days, catalogue);
    }

    public static string Summary(EconomyOptions o, EconomyFigures f, double seconds, long frames, bool moneyHeld)
    {
        var first = f.FirstPurchaseOn is { } on ? I($"the first on day {on}") : "none at all";
        // Null when the run never reached day 30; the clause then drops out of the sentence.
        var early = f.MoneyAfterEarlyDays is { } m ? I($"had {m:f2} $ after day {EconomyFigures.EarlyDays}, ") : "";
        // With 40 products in the catalogue and 37 owned at the end, this says 3 were still for
        // sale.
        var done = f.CatalogueDoneOn is { } day ? $"the whole catalogue was owned on day {day}" : $"{f.Catalogue - f.OwnedAtEnd} were still for sale";
        // The division by days relies on at least one played day, which holds because the options
        // refuse a count below 1.
        return I($"Skill {o.Skill:0.0#}, seed {o.Seed}: {f.Days} days ({frames} frames at {o.Fps} fps) played in {seconds:f1} s, {seconds / f.Days * 1000:f0} ms a day. ") +
            I($"The robot served {f.Served} customers right ({f.Online} of them online), {f.Wrong} wrong, and {f.TimedOut} left unserved ") +
            I($"({f.ShareOf(f.Served):p0}, {f.ShareOf(f.Wrong):p0}, {f.ShareOf(f.TimedOut):p0}); ") +
            I($"it made {f.MeanProfit:f2} $ a day on average, {early}ended with {f.EndMoney:f2} $ and a rating of {f.Rating:f2}. ") +
            I($"It bought {f.Purchases} of the {f.Catalogue} products on sale, {first} and {done}. ") +
            I($"In the first {Math.Min(EconomyFigures.EarlyDays, f.Days)} days something new came on {f.PurchaseDaysEarly} days, the longest wait {f.LongestGapEarly} days; ") +
            I($"{f.LossDays} days made a loss, at most {f.LongestLossRun} in a row. ") +
            (moneyHeld ? "Start money plus every booking is the end money, to the cent." : "START MONEY PLUS THE BOOKINGS IS NOT THE END MONEY.");
    }

    /// <summary>
    /// Taking a FormattableString delays the formatting until here, so decimals and percentages
    /// look the same under every system language.
    /// </summary>
    private static string I(FormattableString s) => FormattableString.Invariant(s);

    /// <summary>One line redrawn in place on a terminal; a line every tenth of the run when the output is a file.</summary>
    private sealed class ProgressBar(int total)
    {
        private const int Width = 30;
        /// <summary>
        /// The bar writes to the error stream, so that stream's redirection decides between
        /// redrawing and plain lines.
        /// </summary>
        private readonly bool _live = !Console.IsErrorRedirected;
        private int _lastTenth = -1;

        public void Show(int done, RobotDay day)
        {
            // Integer division rounds down: day 7 of 100 fills 2 of the 30 places, and only the
            // last day fills them all.
            var filled = done * Width / total;
            var line = string.Create(CultureInfo.InvariantCulture,
                $"[{new string('#', filled)}{new string('.', Width - filled)}] {done}/{total}  money {day.Money:f0} $  owned {day.Owned}");
            // The padding overwrites what a longer previous line left behind, since a carriage
            // return alone erases nothing.
            if (_live) Console.Error.Write("\r" + line.PadRight(78));
            else if (done * 10 / total != _lastTenth)
            {
                // Starting from -1 makes the first day print too: a run of 100 logs days 1, 10, 20
                // and so on to 100.
                _lastTenth = done * 10 / total;
                Console.Error.WriteLine(line);
            }
        }

        public void Done()
        {
            // Moves off the redrawn line, so the next message doesn't land on top of it.
            if (_live) Console.Error.WriteLine();
        }
    }
}
