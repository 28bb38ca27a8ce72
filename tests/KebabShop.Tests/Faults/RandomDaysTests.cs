using KebabShop.Game.Play;
using KebabShop.Tests.Game;
using Xunit.Abstractions;

namespace KebabShop.Tests.Faults;

/// <summary>
/// Many short days of random presses and drags: no exception, the money rules hold every frame (checked by
/// <see cref="RandomPlay"/>), and no day from the second on begins with more of any object than an earlier one. A longer
/// run: <c>dotnet run -c Release --project tools/KebabShop.Tools -- random-days 600</c>.
/// </summary>
public class RandomDaysTests(ITestOutputHelper output)
{
    [Fact]
    public void RandomDaysKeepTheMoneyRulesAndLeaveNothingBehind()
    {
        const int seed = 11, days = 10;
        using var g = new GameFixture(seed: seed);
        g.Host.FrameTime = 1f / 30f;
        var robot = new RandomPlay(g.Host, seed, dayMinutes: 0.5f);
        robot.PlayDays(days);
        output.WriteLine($"{robot.DaysPlayed} days, {robot.Frames} frames, {robot.Presses} presses, {robot.Payments} payments, {robot.Bookings} bookings; " +
            $"size at each day's start: {string.Join(" ", robot.SizeAtDayStart)}");
        Assert.Equal(days, robot.DaysPlayed);
        Assert.True(robot.FirstGrownDay == 0, $"day {robot.FirstGrownDay} began with more than any day before it: {string.Join("; ", robot.Grown)}");
    }
}
