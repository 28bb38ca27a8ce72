using KebabShop.Game.Ads;
using KebabShop.Game.Core;
using KebabShop.Tests.Rewards;

namespace KebabShop.Tests.Game;

/// <summary>Two games in one process keep their save folders, save files, stores, audio, adverts and gifts apart.</summary>
public class GameSessionTests
{
    [Fact]
    public void TwoGamesSideBySideKeepTheirDataApart()
    {
        using var a = new GameFixture(seed: 1);
        using var b = new GameFixture(seed: 2); // built last: before sessions, every static slot pointed here
        using var giftsA = new DailyGiftFixture(a);
        using var giftsB = new DailyGiftFixture(b);

        giftsA.Open();
        giftsA.Collect(0); // stepped by A's host: A's session is the current one
        b.Host.Step();
        Assert.Equal(25, giftsA.SavedFile().PlayerData.TotalCubby);
        Assert.Equal(0, giftsB.SavedFile().PlayerData.TotalCubby);

        a.Store.SetInt("Day", 5);
        Assert.Equal(1, b.Store.GetInt("Day"));
        AssertStaticsReach(a);
        AssertStaticsReach(b);
        AssertStaticsReach(a);
    }

    [Fact]
    public async Task AGameBuiltInsideATaskIsSteppedWithItsOwnSession()
    {
        using var a = new GameFixture(seed: 1);
        using var b = await Task.Run(() => new GameFixture(seed: 2)); // its build never flows back here
        using var giftsB = new DailyGiftFixture(b);
        using var giftsA = new DailyGiftFixture(a);

        giftsB.Open();
        giftsB.Collect(0);
        Assert.Equal(25, giftsB.SavedFile().PlayerData.TotalCubby);
        Assert.Equal(0, giftsA.SavedFile().PlayerData.TotalCubby);
        AssertStaticsReach(b);
        AssertStaticsReach(a);
    }

    [Fact]
    public void DisposingTheHostReleasesTheGameAndDeletesItsSaveFolder()
    {
        using var g = new GameFixture();
        var folder = g.Folder.Path;
        g.Host.Step();
        Assert.Same(g.Session, GameSession.Current);
        Assert.True(Directory.Exists(folder));

        g.Dispose();

        Assert.Null(GameSession.Current);
        Assert.Null(GameManagerCS.Instance);
        Assert.Null(DBController.JSONDATA);
        Assert.False(Directory.Exists(folder));
    }

    // After a frame of this game, every static member that stands for the running game reaches this game's own.
    private static void AssertStaticsReach(GameFixture g)
    {
        g.Host.Step();
        var session = g.Session;
        Assert.Same(session, GameSession.Current);
        Assert.Same(session.SaveFile, DBController.JSONDATA);
        Assert.Equal(g.Folder.Path, FileManager.SaveFolder.Path);
        Assert.Same(session.AudioHolder, GameManagerCS.Instance);
        Assert.Same(g.Host.Scene, GameManagerCS.Instance.Scene);
        Assert.Same(g.Host.Scene, AdvertismentManager.instance.Scene);
        Assert.Same(g.Host.Scene, session.DailyRewards.Scene);
    }
}
