/*
 * Builds the game scene on a headless host, lets RandomPlay drive it for the given days and turns
 * the outcome into an exit code. It returns 1 when a fault stops play or when a day began with a
 * larger scene than the days before it, and 0 otherwise.
 */
using KebabShop.Engine.Hosting;
using KebabShop.Game.Play;
using KebabShop.Game.Scene;

namespace KebabShop.Tools.Faults;

/// <summary>The long random run: many days of random input on the headless host, the money rules checked every frame.</summary>
public static class RandomDays
{
    public const string Command = "random-days";

    public static int Run(int days, int seed)
    {
        using var host = HeadlessHost.OverTemporaryFolder(p => GameScene.Build(p, seed), frameTime: 1f / 30f);
        var robot = new RandomPlay(host, seed, dayMinutes: 0.5f);
        var watch = System.Diagnostics.Stopwatch.StartNew();
        try
        {
            robot.PlayDays(days);
        }
        catch (RandomPlayFault e)
        {
            Console.Error.WriteLine($"random-days: {e.Message}");
            return 1;
        }
        var sizes = robot.SizeAtDayStart;
        Console.WriteLine($"random-days: {robot.DaysPlayed} days, {robot.Frames} frames, {robot.Presses} presses, {robot.Payments} payments, " +
            $"{robot.Bookings} bookings in {watch.Elapsed.TotalSeconds:0.0} s");
        // Day 2 is at index 1; a run of one day falls back to index 0.
        Console.WriteLine($"random-days: scene at the start of day 2: {sizes[Math.Min(1, sizes.Count - 1)]}, of the last day: {sizes[^1]}");
        // Day numbers start at 1 here, so 0 means no day was found to have grown.
        if (robot.FirstGrownDay == 0) return 0;
        Console.Error.WriteLine($"random-days: day {robot.FirstGrownDay} began with more than any day before it: {string.Join("; ", robot.Grown)}");
        return 1;
    }
}
