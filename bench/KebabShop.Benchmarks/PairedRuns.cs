namespace KebabShop.Benchmarks;

/// <summary>
/// A game run and its reference program's run taken in turns, round after round, so a busy moment of a shared machine
/// falls on both alike; the first round only warms the file and shader caches and is not kept.
/// </summary>
internal static class PairedRuns
{
    public static (List<WatchedRun> Game, List<WatchedRun> Reference) Take(int rounds, Func<int, WatchedRun> game, Func<WatchedRun> reference)
    {
        var g = new List<WatchedRun>();
        var r = new List<WatchedRun>();
        for (int round = 0; round <= rounds; round++)
        {
            WatchedRun theReference = reference();
            WatchedRun theGame = game(round);
            if (round == 0) continue;
            r.Add(theReference);
            g.Add(theGame);
        }
        return (g, r);
    }

    /// <summary>The median of one figure over runs.</summary>
    public static double Median(this List<WatchedRun> runs, Func<WatchedRun, double> figure) => KebabShop.Benchmarks.Median.Of(runs.Select(figure));
}
