/*
 * Plays the same number of days once per seed and prints each day's accounts as it ends. Along the
 * way every day is added to a running sum for its position in the game, and after the last seed
 * those sums are printed as means, so the second table shows how a typical first, second or third
 * day goes.
 */
using System.Globalization;

namespace KebabShop.Tools;

/// <summary>
/// The economy of the first days as a player who serves every order right sees it: the robot plays N days over
/// several seeds at a given pace and the accounts of each day are printed, with their mean.
/// </summary>
public static class EconomyReport
{
    public static int Run(string[] args)
    {
        int days = 3, seeds = 5;
        float pace = 0.8f, think = 0.6f, minutes = 6f;
        // Arguments are read as pairs of option and value, hence the step of two.
        for (var i = 0; i + 1 < args.Length; i += 2)
        {
            var value = args[i + 1];
            switch (args[i])
            {
                case "--days": days = int.Parse(value); break;
                case "--seeds": seeds = int.Parse(value); break;
                case "--pace": pace = float.Parse(value, CultureInfo.InvariantCulture); break;
                case "--think": think = float.Parse(value, CultureInfo.InvariantCulture); break;
                case "--minutes": minutes = float.Parse(value, CultureInfo.InvariantCulture); break;
                default: Console.Error.WriteLine($"economy: unknown option {args[i]}"); return 2;
            }
        }
        Console.WriteLine($"economy: {seeds} games of {days} days, {minutes} real minutes a day, {pace} s a move, {think} s before each");
        Console.WriteLine("seed day served  revenue    tips  supplies  rent   profit  money");
        // One slot per day position, shared by all seeds: slot 0 gathers the first day of every
        // game.
        var sums = new (int Served, float Revenue, float Tips, float Supplies, float Rent, float Profit, int Losses)[days];
        for (var seed = 1; seed <= seeds; seed++)
        {
            // Each seed gets its own robot, which plays its days in sequence and is disposed
            // before the next begins.
            using var robot = new RobotPlayer(seed, pace, think);
            for (var d = 0; d < days; d++)
            {
                var a = robot.PlayDay(minutes);
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"{seed,4} {a.Day,3} {a.Served,6} {a.Revenue,8:f2} {a.Tips,7:f2} {a.Supplies,9:f2} {a.Rent,5:f0} {a.Profit,8:f2} {a.TotalMoney,6:f0}"));
                var s = sums[d];
                // A day with a profit of exactly 0 is not counted as a loss.
                sums[d] = (s.Served + a.Served, s.Revenue + a.Revenue, s.Tips + a.Tips, s.Supplies + a.Supplies, s.Rent + a.Rent,
                    s.Profit + a.Profit, s.Losses + (a.Profit < 0 ? 1 : 0));
            }
        }
        Console.WriteLine("mean of the n-th day played:");
        for (var d = 0; d < days; d++)
        {
            var s = sums[d];
            // Held as a float so that Served, an integer, isn't cut off: 7 served over 2 seeds
            // gives 3.5.
            float n = seeds;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"   {d + 1,5} {s.Served / n,6:f1} {s.Revenue / n,8:f2} {s.Tips / n,7:f2} {s.Supplies / n,9:f2} {s.Rent / n,5:f0} {s.Profit / n,8:f2}   losses {s.Losses}/{seeds}"));
        }
        return 0;
    }
}
