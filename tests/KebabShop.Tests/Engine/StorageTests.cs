/*
 * Exercises the preference store, the JSON records and the choice of save folder against real
 * files. The store tests work in a temporary folder and usually open a second `PreferenceStore` on
 * it: the second one knows only what reached the disk, so it tells a saved value from one held in
 * memory. `WriteCount` shows how often the file was written, and the shared `DevLog` whether the
 * store had anything to report. The record tests go through `Records`, whose generated context
 * lists `Outer` but not `Stray`.
 */
using KebabShop.Engine.Diagnostics;
using System.Text.Json.Serialization;
using KebabShop.Engine.Storage;

namespace KebabShop.Tests.Engine;

public partial class StorageTests
{
    [Fact]
    public void PreferencesSurviveReopeningAndKeepOneTypePerKey()
    {
        var folder = SaveFolder.CreateTemporary();
        var log = new DevLog();
        var store = PreferenceStore.Open(folder, log);
        // No file exists yet: a missing key reads as the default of its type, and the empty log
        // further down shows that this is not reported as a problem.
        Assert.False(store.HasKey("Day"));
        Assert.Equal(0, store.GetInt("Day"));
        Assert.Equal(0f, store.GetFloat("totalmoney"));
        Assert.Equal("", store.GetString("DayName"));

        store.SetInt("Day", 3);
        store.SetFloat("totalmoney", 12.75f);
        store.SetString("HowToPlayWatchedForFirstTime", "");
        store.SetFloat("Day2", 1f);
        store.SetInt("Day2", 7); // replaces the float

        var again = PreferenceStore.Open(folder, log);
        Assert.Equal(3, again.GetInt("Day"));
        Assert.Equal(12.75f, again.GetFloat("totalmoney"));
        Assert.True(again.HasKey("HowToPlayWatchedForFirstTime"));
        Assert.Equal(7, again.GetInt("Day2"));
        // Setting the integer removed the float of the same name, so reading it as a float gives
        // the default and not 1.
        Assert.Equal(0f, again.GetFloat("Day2"));
        Assert.Empty(log.Lines);

        again.DeleteAll();
        // Opened anew once more, because the emptied store must also have emptied its file.
        Assert.False(PreferenceStore.Open(folder, log).HasKey("Day"));
    }

    [Fact]
    public void EveryChangeIsWrittenAtOnceAndNoTemporaryFileIsLeft()
    {
        var folder = SaveFolder.CreateTemporary();
        var store = PreferenceStore.Open(folder, new DevLog());
        store.SetInt("a", 1);
        store.SetInt("a", 1); // unchanged: no write
        store.SetInt("a", 2);
        // Three calls, two writes: the repeated 1 changes nothing.
        Assert.Equal(2, store.WriteCount);
        // Writing goes through a ".tmp" file beside the real one, so a leftover would show up in
        // this listing.
        Assert.Equal(new[] { PreferenceStore.FileName }, Directory.GetFiles(folder.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void AStoreWhoseFolderWentMakesItAgainAndAWriteAllocatesOnlyItsFileHandle()
    {
        var folder = SaveFolder.CreateTemporary();
        var store = PreferenceStore.Open(folder, new DevLog());
        store.SetInt("a", 1);
        // The folder disappears behind the open store's back; the next write has to create it
        // again.
        Directory.Delete(folder.Path, recursive: true);
        store.SetInt("a", 2);
        Assert.Equal(2, PreferenceStore.Open(folder, new DevLog()).GetInt("a"));

        for (var i = 0; i < 3; i++) store.SetInt("a", 3 + i); // warmed up
        var bytes = long.MaxValue; // the least of a few writes: a one-off of the runtime's (a method compiled again) is not the write's
        for (var i = 0; i < 5; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // The value differs in each round, since setting an unchanged one would skip the write
            // and measure nothing.
            store.SetInt("a", 10 + i);
            bytes = Math.Min(bytes, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.True(bytes <= 256, $"a write allocated {bytes} B (a file stream and its buffer were some 4,700 B)");
    }

    [Fact]
    public void ABatchWritesItsChangesOnceWhenItsOutermostScopeEnds()
    {
        var folder = SaveFolder.CreateTemporary();
        var store = PreferenceStore.Open(folder, new DevLog());
        store.SetInt("before", 1);
        using (store.Batch())
        {
            store.SetFloat("totalrate", 4.5f);
            // This inner scope closes at the end of the line while the outer one is still open, so
            // it must not write.
            using (store.Batch()) store.SetInt("count", 2);
            store.SetString("name", "Monday");
            Assert.Equal(1, store.WriteCount); // held back, also by the inner scope's end
            // A second store sees only the file, which proves the change is not on disk yet.
            Assert.False(PreferenceStore.Open(folder, new DevLog()).HasKey("totalrate"));
        }
        // One write before the batch plus one for its three changes.
        Assert.Equal(2, store.WriteCount);
        var again = PreferenceStore.Open(folder, new DevLog());
        Assert.Equal(4.5f, again.GetFloat("totalrate"));
        Assert.Equal(2, again.GetInt("count"));
        Assert.Equal("Monday", again.GetString("name"));

        using (store.Batch()) store.SetInt("count", 2); // nothing changed: nothing written
        Assert.Equal(2, store.WriteCount);
        store.SetInt("after", 1); // out of the batch: written at once again
        Assert.Equal(3, store.WriteCount);
        // The file holds exactly what `Serialize` returns for the current state, so the single
        // write left out none of the batch.
        Assert.Equal(store.Serialize(), File.ReadAllText(store.FilePath!));
    }

    /// <summary>
    /// One key of each type, so deletion is tried on the integers, the floats and the strings in
    /// turn.
    /// </summary>
    [Theory]
    [InlineData("Day")]
    [InlineData("totalmoney")]
    [InlineData("DayName")]
    public void ADeletedKeyIsGoneAtOnceAndAfterReopeningWhileTheOthersStay(string key)
    {
        var folder = SaveFolder.CreateTemporary();
        var log = new DevLog();
        var store = PreferenceStore.Open(folder, log);
        store.SetInt("Day", 3);
        store.SetFloat("totalmoney", 12.75f);
        store.SetString("DayName", "Monday");
        // Taken as a baseline after the three set-up writes, so that the deletion alone is
        // counted.
        var writes = store.WriteCount;

        store.DeleteKey(key);
        Assert.False(store.HasKey(key));
        Assert.Equal(writes + 1, store.WriteCount);
        store.DeleteKey(key); // already gone: nothing to write
        Assert.Equal(writes + 1, store.WriteCount);

        var again = PreferenceStore.Open(folder, log);
        Assert.False(again.HasKey(key));
        // The expectation turns on the parameter: the deleted key is absent and the other two are
        // present. With "Day" deleted, for example, this line expects false and the next two
        // expect true.
        Assert.Equal(key != "Day", again.HasKey("Day"));
        Assert.Equal(key != "totalmoney", again.HasKey("totalmoney"));
        Assert.Equal(key != "DayName", again.HasKey("DayName"));
        Assert.Equal(key == "Day" ? 0 : 3, again.GetInt("Day"));
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// The truncated text still contains a complete `Day` of 4. The test expects no `Day` for it
    /// either, so the readable part of a damaged file must not be taken over.
    /// </summary>
    public static TheoryData<string, string> DamagedFiles => new()
    {
        { "corrupt", "{\"Integers\":{\"Day\":" },
        { "truncated", "{\"Integers\":{\"Day\":4},\"Flo" },
        { "empty", "" },
        { "wrong shape", "[1,2,3]" },
        { "wrong type", "{\"Integers\":{\"Day\":\"four\"}}" },
        { "not json", "\u0000\u0001garbage" },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void ADamagedPreferenceFileIsKeptAsideAndTheStoreStartsEmpty(string kind, string content)
    {
        var folder = SaveFolder.CreateTemporary();
        // Written before the store is opened, because opening is what reads the file and finds the
        // damage.
        File.WriteAllText(folder.Combine(PreferenceStore.FileName), content);
        var log = new DevLog();

        var store = PreferenceStore.Open(folder, log);

        Assert.False(store.HasKey("Day"), kind);
        Assert.Single(log.Lines);
        Assert.Contains("preferences.json", log.Lines[0]);
        // The pattern leaves the end of the name open; what counts is that one copy exists, with
        // its content unchanged.
        var kept = Directory.GetFiles(folder.Path, "preferences.json.damaged-*");
        Assert.Single(kept);
        Assert.Equal(content, File.ReadAllText(kept[0]));
        store.SetInt("Day", 1); // and it works from then on
        Assert.Equal(1, PreferenceStore.Open(folder, log).GetInt("Day"));
    }

    [Fact]
    public void AStoreThatCannotBeWrittenGoesOnInMemoryAndSaysSoOnce()
    {
        var folder = SaveFolder.CreateTemporary();
        var log = new DevLog();
        var store = PreferenceStore.Open(folder, log);
        // A folder already holding the temporary file's name makes creating that file fail, which
        // blocks writing without touching access rights.
        Directory.CreateDirectory(folder.Combine(PreferenceStore.FileName + ".tmp")); // the temporary file cannot be made
        store.SetInt("Day", 2);
        store.SetInt("Day", 3);
        Assert.Equal(3, store.GetInt("Day"));
        // Two writes failed but only one line was logged.
        Assert.Single(log.Lines);
        Directory.Delete(folder.Combine(PreferenceStore.FileName + ".tmp"));
        // The value must differ from the 3 in memory, or there would be nothing to write.
        store.SetInt("Day", 4); // writable again: written
        Assert.Equal(4, PreferenceStore.Open(folder, log).GetInt("Day"));
    }

    private sealed class Inner { public string LastWatchedTime = ""; public int TotalTakenRewardCount; }
    /// <summary>
    /// `Alpha` comes last although it is first in the alphabet, so the expected text can tell
    /// declaration order from sorted order.
    /// </summary>
    private sealed class Outer { public Inner DailyRewardData = new(); public int Zed; public string Alpha = "a"; }

    /// <summary>
    /// Deliberately absent from the `RecordTypes` list below; registering it there would defeat the
    /// test that expects an exception.
    /// </summary>
    private sealed class Stray { public int Count { get; set; } }

    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(Outer))]
    private sealed partial class RecordTypes : JsonSerializerContext;

    private static JsonRecords Records => new(RecordTypes.Default);

    [Fact]
    public void RecordsAreWrittenCompactWithFieldsInDeclarationOrder()
    {
        Assert.Equal("{\"DailyRewardData\":{\"LastWatchedTime\":\"\",\"TotalTakenRewardCount\":0},\"Zed\":0,\"Alpha\":\"a\"}",
            Records.Serialize(new Outer()));
        // Reading does not depend on order: `Alpha` comes first here, and members may be missing.
        var back = Records.Deserialize<Outer>("{\"Alpha\":\"b\",\"DailyRewardData\":{\"TotalTakenRewardCount\":3}}");
        Assert.Equal("b", back.Alpha);
        Assert.Equal(3, back.DailyRewardData.TotalTakenRewardCount);
    }

    /// <summary>
    /// Covers text that is not JSON, JSON of the wrong shape or type, and "null", which parses but
    /// yields no record; that too must count as a failure with a reason given.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("[]")]
    [InlineData("{\"Zed\":\"x\"}")]
    [InlineData("null")]
    public void BadRecordTextIsReportedNotThrownByTryDeserialize(string json)
    {
        Assert.False(Records.TryDeserialize<Outer>(json, out _, out var problem));
        Assert.False(string.IsNullOrEmpty(problem));
    }

    [Fact]
    public void ARecordTypeTheContextDoesNotListIsAFaultOfTheProgramNotOfTheFile()
    {
        // The text "{}" is a valid object, so only the unlisted type can be at fault. It throws
        // where bad text returns false, so that a missing registration is not mistaken for a
        // damaged file.
        var e = Assert.Throws<NotSupportedException>(() => Records.TryDeserialize<Stray>("{}", out _, out _));
        Assert.Contains(nameof(Stray), e.Message);
    }

    [Fact]
    public void TheSaveFolderHonoursAnOverride()
    {
        // The random part gives a name that does not exist yet, so finding the folder afterwards
        // shows that `Resolve` created it.
        var path = Path.Combine(Path.GetTempPath(), "kebab-override-" + Guid.NewGuid().ToString("N"));
        try
        {
            Assert.Equal(Path.GetFullPath(path), SaveFolder.Resolve(path).Path);
            Assert.True(Directory.Exists(path));
            // Only the text of the default path is checked.
            Assert.EndsWith(SaveFolder.ApplicationFolderName, SaveFolder.DefaultPlatformPath());
        }
        finally
        {
            // Runs also when an assertion fails, so the folder does not stay behind in the
            // temporary directory.
            Directory.Delete(path, recursive: true);
        }
    }
}
