/*
 * Checks what the game stores in its save folder and reads back: the key/value settings, the day
 * count and the JSON save file. Each scene test starts on a fresh folder, and some call Restart to
 * open the same folder and clock again, since a second start shows what was really stored.
 * DBController and FileManager are static and answer for the current game session.
 */
using KebabShop.Game.Core;

namespace KebabShop.Tests.Game;

public class StoredSettingsTests
{
    [Fact]
    public void AFirstStartStoresTheDayItsDateAndTheAudioDefaultsOnly()
    {
        using var g = new GameFixture();
        var keys = g.Store.Serialize();
        Assert.Equal(1, g.Store.GetInt("Day"));
        Assert.True(g.Store.HasKey("DayName"));
        Assert.Equal(1, g.Store.GetInt("effectvolumetoggle"));
        Assert.Equal(1, g.Store.GetInt("musicvolumetoggle"));
        Assert.Equal(0.5f, g.Store.GetFloat("effectvolumerange"));
        Assert.Equal(0.5f, g.Store.GetFloat("musicvolumerange"));
        // The start must leave these unwritten; the message carries the whole store, so a failure
        // shows what was there.
        foreach (var absent in new[] { "totalmoney", "totalrate", "totalratednumber", "totalratedpoiny", "SpawnRateEffect",
                     "PatientRateEffect", "TipRateEffect", "OnlineSpawnRateEffect", "HowToPlayWatchedForFirstTime", "VibrationSound" })
            Assert.False(g.Store.HasKey(absent), absent + " in " + keys);
    }

    [Fact]
    public void DayOneIsTheDayAfterTheFirstStartAndTheDayCountSurvivesARestart()
    {
        using var g = new GameFixture(); // first start on a Monday
        var days = g.Manager.DayController;
        Assert.Equal(1, days.DayCount);
        Assert.Equal("Tuesday", days.DayName);
        // The date is the first start plus the day count: Monday plus 1 is Tuesday, plus 2 is
        // Wednesday.
        Assert.Equal(GameFixture.FirstStart.AddDays(1), days.GetCurrentDate());
        days.GoNextDay();
        Assert.Equal("Wednesday", days.DayName);

        g.Clock.Advance(TimeSpan.FromDays(10)); // the first date is kept, not the restart's
        var again = g.Restart();
        // Counted from the restart's date, a Thursday, day 2 would be a Saturday.
        Assert.Equal(2, again.Manager.DayController.DayCount);
        Assert.Equal("Wednesday", again.Manager.DayController.DayName);
    }

    /// <summary>
    /// Compared character for character, so a new, renamed or reordered field or any indentation
    /// breaks both tests that use it.
    /// </summary>
    private const string NewFile =
        "{\"DailyRewardData\":{\"LastWatchedTime\":\"\",\"TotalTakenRewardCount\":0},\"PlayerData\":{\"Id\":\"\",\"TotalPoint\":0,\"TotalCubby\":0,\"UserName\":\"\"}}";

    [Fact]
    public void TheSaveFileIsMadeInTheDataFolderInItsCompactShape()
    {
        using var g = new GameFixture();
        var path = Path.Combine(g.Folder.Path, "data", "jsonData.json");
        Assert.Equal(NewFile, File.ReadAllText(path));
        Assert.True(FileManager.IsFolderExist("data"));
        Assert.True(FileManager.IsFileExist("jsonData.json", "data"));
        // IsFileExist takes the file before the folder, while ReadJsonFromLocal takes the folder
        // first; swapped arguments give false, not an error.
        Assert.False(FileManager.IsFileExist("data", "jsonData.json"));

        DBController.JSONDATA.PlayerData.TotalCubby = 75;
        DBController.JSONDATA.DailyRewardData.LastWatchedTime = "x";
        DBController.Save();
        var read = FileManager.ReadJsonFromLocal<JsonData>("data", "jsonData.json");
        Assert.Equal(75, read.PlayerData.TotalCubby);
        Assert.Equal("x", read.DailyRewardData.LastWatchedTime);
        g.Restart();
        Assert.Equal(75, DBController.JSONDATA.PlayerData.TotalCubby); // read back at the next start
    }

    /// <summary>
    /// The last row is well-formed JSON, yet it counts as damaged because its parts are null.
    /// </summary>
    [Theory]
    [InlineData("{\"DailyRewardData\":{\"LastWatch")]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{\"DailyRewardData\":5}")]
    [InlineData("{\"PlayerData\":null,\"DailyRewardData\":null}")]
    public void ADamagedSaveFileIsKeptAsideAndAFreshOneMade(string content)
    {
        using var g = new GameFixture();
        var path = Path.Combine(g.Folder.Path, "data", "jsonData.json");
        File.WriteAllText(path, content);

        var again = g.Restart();

        Assert.Equal(NewFile, File.ReadAllText(path));
        var kept = Directory.GetFiles(Path.Combine(g.Folder.Path, "data"), "jsonData.json.damaged-*");
        Assert.Single(kept);
        Assert.Equal(content, File.ReadAllText(kept[0]));
        Assert.Single(again.Log.Lines, l => l.Contains("jsonData.json"));
    }

    [Fact]
    public void StoredDatesReadBackExactly()
    {
        // The milliseconds are there so that a format stopping at whole seconds would fail.
        var now = new DateTime(2026, 12, 23, 14, 5, 6, 789);
        Assert.True(StoredDate.TryParse(StoredDate.Format(now), out var back));
        Assert.Equal(now, back);
    }
}
