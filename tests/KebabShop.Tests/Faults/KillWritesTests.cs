using KebabShop.Tools.Faults;
using Xunit.Abstractions;

namespace KebabShop.Tests.Faults;

/// <summary>
/// A child process writes the stores as the game does and is killed with kill -9 at random moments; every reload
/// must find whole files at the last finished round or the one being written. A longer run:
/// <c>dotnet run --project tools/KebabShop.Tools -- kill-writes 1000</c>.
/// </summary>
public class KillWritesTests(ITestOutputHelper output)
{
    [Fact]
    public void EveryReloadAfterAKillFindsWholeFilesAtTheLastRound()
    {
        var tools = Path.Combine(AppContext.BaseDirectory, "KebabShop.Tools.dll");
        var result = KillWrites.Run(kills: 30, seed: 16, tools);
        output.WriteLine($"{result.Kills} kills, {result.RoundsWritten} rounds of writes finished");
        Assert.Empty(result.Faults);
        Assert.Equal(30, result.Kills);
        Assert.True(result.RoundsWritten >= 30, "the writers hardly wrote");
    }
}
