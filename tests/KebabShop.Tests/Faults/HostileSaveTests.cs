/*
 * Starts the game from damaged preference and save files and checks that it mends them and carries
 * on. A table maps each case name to three things: an action that fills the save folder before the
 * game reads it, a word the log must contain, and a check of the mended state. One theory looks up
 * a case by name, checks it, plays a little, reads the written files back as JSON, then restarts
 * and expects a silent log. Two further tests cover a save folder that cannot be created at all
 * and the ordinary one that can.
 */
using System.Diagnostics;
using System.Text.Json;
using KebabShop.Engine.Storage;
using KebabShop.Game.Core;
using KebabShop.Game.Play;
using KebabShop.Tests.Game;
using KebabShop.Tests.Rewards;

namespace KebabShop.Tests.Faults;

/// <summary>
/// Saves as a hostile user or a broken machine leaves them: values that parse but cannot be used, files that are not
/// files, keys of the wrong type. The game must start, play, write and restart cleanly from every one.
/// </summary>
public class HostileSaveTests
{
    private const string Prefs = PreferenceStore.FileName;
    /// <summary>
    /// Relative to the save folder, like Prefs, so it has to go through the folder's Combine before
    /// use. Some cases write the folder part out as "data", so those must change along with
    /// DBController.FolderName.
    /// </summary>
    private static readonly string SaveFile = Path.Combine(DBController.FolderName, DBController.FileName);

    /// <summary>
    /// Pastes raw JSON fragments into the three sections without checking or escaping them, so a
    /// case can hold values no serializer would write. An integers argument of "Day":-5 gives
    /// {"Integers":{"Day":-5},"Floats":{},"Strings":{}}; doubled braces in the literal stand for
    /// single ones.
    /// </summary>
    private static string PrefsText(string integers = "", string floats = "", string strings = "") =>
        $"{{\"Integers\":{{{integers}}},\"Floats\":{{{floats}}},\"Strings\":{{{strings}}}}}";

    /// <summary>
    /// Builds the gift save the same way from raw fragments. The defaults hold plain empty or zero
    /// values, so a case can spoil one section and leave the other in order.
    /// </summary>
    private static string GiftsText(string rewards = "\"LastWatchedTime\":\"\",\"TotalTakenRewardCount\":0", string player = "\"TotalCubby\":0") =>
        $"{{\"DailyRewardData\":{{{rewards}}},\"PlayerData\":{{{player}}}}}";

    /// <summary>
    /// The parent directory is made first because the save file lies one level down, in a folder
    /// that need not exist yet when a case is prepared. Where it already exists, CreateDirectory
    /// does nothing.
    /// </summary>
    private static void Write(SaveFolder f, string name, string text)
    {
        var path = f.Combine(name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>
    /// Waits for the command to end, so that what it makes is in place before the game starts. The
    /// pipe case uses it to call mkfifo, which ties that case to systems that have the command.
    /// </summary>
    private static void Run(string file, params string[] args) => Process.Start(file, args)!.WaitForExit();

    /// <summary>What each case puts in the save folder, the word the log must name, and what the game must show then.</summary>
    private static readonly Dictionary<string, (Action<SaveFolder> Prepare, string Named, Action<GameFixture> Check)> Cases = new()
    {
        ["day count too large for a date"] = (f => Write(f, Prefs, PrefsText("\"Day\":2147483647", strings: "\"DayName\":\"2026-03-02T10:30:00.0000000\"")),
            "Day", g => Assert.Equal(StoredValueRules.MaxDay, g.Manager.DayController.DayCount)),
        ["negative day"] = (f => Write(f, Prefs, PrefsText("\"Day\":-5", strings: "\"DayName\":\"2026-03-02T10:30:00.0000000\"")),
            "Day", g => Assert.Equal(1, g.Manager.DayController.DayCount)),
        ["day too large for an integer"] = (f => Write(f, Prefs, PrefsText("\"Day\":1e20", strings: "\"DayName\":\"2026-03-02T10:30:00.0000000\"")),
            "Day", g => Assert.Equal(StoredValueRules.MaxDay, g.Manager.DayController.DayCount)),
        ["first date at the end of time"] = (f => Write(f, Prefs, PrefsText("\"Day\":3", strings: "\"DayName\":\"9999-12-31T23:59:59.0000000\"")),
            "DayName", g => Assert.Equal(StoredValueRules.LatestFirstDate.AddDays(3), g.Manager.DayController.GetCurrentDate())),
        ["first date that is no date"] = (f => Write(f, Prefs, PrefsText("\"Day\":3", strings: "\"DayName\":\"someday\"")),
            "DayName", g => Assert.Equal(GameFixture.FirstStart.AddDays(3), g.Manager.DayController.GetCurrentDate())),
        ["money too large for a float"] = (f => Write(f, Prefs, PrefsText(floats: "\"totalmoney\":1e39")),
            "totalmoney", g => Assert.Equal(StoredValueRules.MoneyLimit, g.Manager.MoneyController.TotalMoney)),
        ["money hugely negative"] = (f => Write(f, Prefs, PrefsText(floats: "\"totalmoney\":-1e30")),
            "totalmoney", g => Assert.Equal(-StoredValueRules.MoneyLimit, g.Manager.MoneyController.TotalMoney)),
        ["volumes outside 0 to 1"] = (f => Write(f, Prefs, PrefsText("\"musicvolumetoggle\":7", "\"effectvolumerange\":7.5,\"musicvolumerange\":-1")),
            "effectvolumerange", g =>
            {
                // Each volume goes to the nearer end of its range, 7.5 to 1 and -1 to 0, and the
                // toggle's 7 becomes 1. Values are read from the store itself, so the mended
                // numbers must be there and not just in the sound code.
                Assert.Equal(1f, g.Store.GetFloat(Constants.EFFECT_VOLUME_AMOUNT_KEY));
                Assert.Equal(0f, g.Store.GetFloat(Constants.MUSIC_VOLUME_AMOUNT_KEY));
                Assert.Equal(1, g.Store.GetInt(Constants.MUSIC_VOLUME_TOOGLE_KEY));
            }),
        ["one key of the wrong type"] = (f => Write(f, Prefs, PrefsText("\"Day\":4,\"effectvolumetoggle\":\"on\"", "\"totalmoney\":412.5", "\"DayName\":\"2026-03-02T10:30:00.0000000\"")),
            "effectvolumetoggle", g =>
            {
                Assert.Equal(4, g.Manager.DayController.DayCount); // everything else is kept
                Assert.Equal(412.5f, g.Manager.MoneyController.TotalMoney);
                // The file as it was found is kept under a name with a ".damaged-" suffix, and
                // exactly once, although the good values are carried over.
                Assert.Single(Directory.GetFiles(g.Folder.Path, Prefs + ".damaged-*"));
            }),
        ["a whole number that is not whole"] = (f => Write(f, Prefs, PrefsText("\"Day\":2.5,\"FirstOrderTaken\":1", floats: "\"totalmoney\":9")),
            "Day", g => Assert.Equal(9f, g.Manager.MoneyController.TotalMoney)),
        ["a broken character in a text"] = (f => Write(f, Prefs, PrefsText("\"Day\":2", floats: "\"totalmoney\":9", strings: "\"DayName\":\"\\ud800\"")),
            "DayName", g => Assert.Equal(9f, g.Manager.MoneyController.TotalMoney)),
        ["a section that is not one"] = (f => Write(f, Prefs, "{\"Integers\":{\"Day\":3},\"Bools\":{\"x\":true},\"Floats\":[1]}"),
            "Bools", g => Assert.Equal(3, g.Manager.DayController.DayCount)),
        ["the store file is a folder"] = (f => Directory.CreateDirectory(f.Combine(Prefs, "inner")),
            Prefs, g => Assert.Single(Directory.GetDirectories(g.Folder.Path, Prefs + ".damaged-*"))),
        ["the store file is a link to a device"] = (f => File.CreateSymbolicLink(f.Combine(Prefs), "/dev/zero"),
            Prefs, g => Assert.Equal(1, g.Manager.DayController.DayCount)),
        ["the store file is a pipe"] = (f => Run("mkfifo", f.Combine(Prefs)),
            Prefs, g => Assert.Equal(1, g.Manager.DayController.DayCount)),
        ["the store file is a link to nothing"] = (f => File.CreateSymbolicLink(f.Combine(Prefs), "/nonexistent/preferences.json"),
            Prefs, g => Assert.Equal(1, g.Manager.DayController.DayCount)),
        ["the store file is 5 MiB"] = (f => Write(f, Prefs, PrefsText("\"Day\":3", strings: "\"x\":\"" + new string('a', 5 << 20) + "\"")),
            Prefs, g => Assert.Equal(1, g.Manager.DayController.DayCount)),
        ["the data folder is a file"] = (f => Write(f, DBController.FolderName, "not a folder"),
            "data", g => Assert.True(File.Exists(g.Folder.Combine(SaveFile)))),
        ["the save file is a folder"] = (f => Directory.CreateDirectory(f.Combine(SaveFile)),
            DBController.FileName, g => Assert.True(File.Exists(g.Folder.Combine(SaveFile)))),
        ["the save file is a link to a device"] = (f => { Directory.CreateDirectory(f.Combine("data")); File.CreateSymbolicLink(f.Combine(SaveFile), "/dev/urandom"); },
            DBController.FileName, g => Assert.True(File.Exists(g.Folder.Combine(SaveFile)))),
        ["a negative gift count"] = (f => Write(f, SaveFile, GiftsText("\"LastWatchedTime\":\"\",\"TotalTakenRewardCount\":-3")),
            "TotalTakenRewardCount", g => Assert.Equal(0, g.Session.SaveFile.DailyRewardData.TotalTakenRewardCount)),
        ["a gift count past the calendar"] = (f => Write(f, SaveFile, GiftsText("\"LastWatchedTime\":\"2026-01-01T10:00:00.0000000\",\"TotalTakenRewardCount\":99")),
            "TotalTakenRewardCount", g => Assert.Equal(6, g.Session.SaveFile.DailyRewardData.TotalTakenRewardCount)),
        ["the last gift in the future"] = (f => Write(f, SaveFile, GiftsText("\"LastWatchedTime\":\"9999-01-01T10:00:00.0000000\",\"TotalTakenRewardCount\":2")),
            "LastWatchedTime", g => Assert.Equal(StoredDate.Format(GameFixture.FirstStart), g.Session.SaveFile.DailyRewardData.LastWatchedTime)),
        ["a save file field of the wrong type"] = (f => Write(f, SaveFile, GiftsText("\"LastWatchedTime\":\"\",\"TotalTakenRewardCount\":3", "\"TotalCubby\":\"lots\"")),
            "TotalCubby", g =>
            {
                Assert.Equal(3, g.Session.SaveFile.DailyRewardData.TotalTakenRewardCount); // the rest is kept
                // The copy set aside stands next to the save file in the data folder, not at the
                // top of the save folder.
                Assert.Single(Directory.GetFiles(g.Folder.Combine("data"), DBController.FileName + ".damaged-*"));
            }),
        ["a negative gift total"] = (f => Write(f, SaveFile, GiftsText(player: "\"TotalCubby\":-40")),
            "TotalCubby", g => Assert.Equal(0, g.Session.SaveFile.PlayerData.TotalCubby)),
    };

    /// <summary>
    /// Only the names are handed to the test runner, because plain strings can be listed and run as
    /// separate cases while the delegates cannot. The test finds the rest again in Cases, so names
    /// must be unique.
    /// </summary>
    public static TheoryData<string> CaseNames => new(Cases.Keys);

    /// <summary>
    /// The order of the steps matters. The case's check runs before any play, since a played day
    /// can change the money and day count it looks at, and the files are read only after play has
    /// given the game reason to write them.
    /// </summary>
    [Theory]
    [MemberData(nameof(CaseNames))]
    public void TheGameStartsPlaysWritesAndRestartsCleanlyFromAHostileSave(string name)
    {
        var (prepare, named, check) = Cases[name];
        using var g = new GameFixture(prepare: prepare);
        g.Host.Step(3);
        // The word may stand in any line. For a bad value it is normally the key, for a bad file
        // its name, so a player's log shows what was mended.
        Assert.Contains(g.Log.Lines, l => l.Contains(named));
        check(g);

        // It plays: the gift calendar opens and a day runs; every value it holds writes as valid JSON.
        var gifts = new DailyGiftFixture(g);
        gifts.Open();
        gifts.Close();
        PlayerActions.StartDay(g.Manager, dayMinutes: 0.05f, guideSeen: true);
        g.Host.StepSeconds(2f);
        // A marker with a known value, looked for after the restart. It shows that the second game
        // reads the store this one wrote and has not begun again from defaults.
        g.Store.SetInt("probe", 1);
        // Parse throws on text that is not valid JSON, which fails the test; the empty body only
        // disposes of the document. The read also proves that a readable file now stands where a
        // case had put a folder, pipe or link.
        using (JsonDocument.Parse(File.ReadAllText(g.Folder.Combine(Prefs)))) { }
        using (JsonDocument.Parse(File.ReadAllText(g.Folder.Combine(SaveFile)))) { }

        // The next start finds nothing more to mend.
        var lines = g.Log.Lines.Count;
        // The first log's length is taken before this call, so a line written while the first game
        // is closing would show up as a difference below.
        using var again = g.Restart();
        again.Host.Step(3);
        Assert.Equal(1, again.Store.GetInt("probe"));
        Assert.Equal(lines, g.Log.Lines.Count);
        // The second game has its own log. It must stay empty, because a repeated message would
        // mean the mended value was never stored.
        Assert.Empty(again.Log.Lines);
    }

    [Fact]
    public void AnUnwritableSaveFolderPlaysFromMemoryAndSaysSoOnScreen()
    {
        // A plain file used as if it were a folder: no directory can be made beneath it, whatever
        // the user's rights. A read-only folder would not stop a test that runs as root.
        var file = Path.Combine(Path.GetTempPath(), "kebabshop-file-" + Guid.NewGuid().ToString("N"));
        File.WriteAllText(file, "");
        try
        {
            // Covers both ways to name the folder, an explicit path and the environment variable.
            // The second passes a lookup function, so the real environment is left alone, and each
            // other variable it asks for reads as null.
            foreach (var folder in new[]
                     {
                         SaveFolder.Resolve(Path.Combine(file, "saves")),
                         SaveFolder.Resolve(null, name => name == SaveFolder.EnvironmentVariable ? Path.Combine(file, "env") : null),
                     })
            {
                // Resolve does not throw for a folder it cannot use. It returns one that says it
                // is not on disk and gives the problem as text.
                Assert.False(folder.IsOnDisk);
                Assert.Contains("cannot be written", folder.Problem);
                // Declared inside the loop, so each game is disposed before the next folder is
                // tried.
                using var g = new GameFixture(folder: folder);
                Assert.Contains(g.Log.Lines, l => l.Contains("progress will not be kept"));
                var notice = g.Host.Scene.Find("SaveNotice");
                Assert.NotNull(notice);
                Assert.True(notice.ActiveInHierarchy);
                g.Manager.MoneyController.TotalMoney = 30f; // plays on from memory
                Assert.Equal(30f, g.Manager.MoneyController.TotalMoney);
                Assert.Equal(1, g.Manager.DayController.DayCount);
            }
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>
    /// The counterpart of the test above: if the notice could be found in an ordinary game too,
    /// finding it there would prove nothing.
    /// </summary>
    [Fact]
    public void AWritableSaveFolderShowsNoNotice()
    {
        using var g = new GameFixture();
        Assert.Null(g.Host.Scene.Find("SaveNotice"));
    }
}
