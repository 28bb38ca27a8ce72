/*
 * Tests ClipLibrary.Parse as a strict reader of the JSON clip list. One test reads a complete
 * entry back field by field; the other feeds in broken lists and expects a ContentException that
 * names the file, the entry and the problem. Several broken lists put a valid entry before the bad
 * one, so the reported index has to point past the good one.
 */
using KebabShop.Game.Audio;
using KebabShop.Game.Content;
using KebabShop.Game.Sounds;

namespace KebabShop.Tests.Sounds;

public class ClipListReaderTests
{
    /// <summary>
    /// One valid entry without the list brackets, so rows can join it to other text. It comes
    /// first, so whatever is wrong with the entry after it must be reported as entry 1.
    /// </summary>
    private const string Good = """{ "ClipName": "a", "ClipStyle": "Effect", "Loop": false, "PlayOnAwake": false, "Recipe": "SoftTick" }""";

    [Fact]
    public void A_well_formed_list_reads_every_field()
    {
        var clips = ClipLibrary.Parse("""
            [ { "ClipName": "daytheme", "ClipStyle": "Music", "Loop": true, "PlayOnAwake": true, "Recipe": "DayTheme" } ]
            """);
        // Assert.Single fails on none or several and returns the one element for the checks below.
        var d = Assert.Single(clips);
        Assert.Equal("daytheme", d.ClipName);
        Assert.Equal(ClipStyle.Music, d.ClipStyle);
        Assert.True(d.Loop);
        Assert.True(d.PlayOnAwake);
        Assert.Equal("DayTheme", d.Recipe);
    }

    /// <summary>
    /// The columns are the JSON, the exact entry label and a piece of the message. A label has the
    /// index from zero plus the name where one can be read: a bad second entry called b is entry 1
    /// "b", but a missing or blank name leaves the index alone. A problem with the whole list is
    /// reported at (root). Names that differ only in case count as the same, so "A" after "a" is
    /// refused.
    /// </summary>
    public static TheoryData<string, string, string> Malformed => new()
    {
        { "[" + Good + """, { "ClipStyle": "Effect", "Loop": false, "PlayOnAwake": false, "Recipe": "SoftTick" }]""", "entry 1", "ClipName is missing" },
        { "[" + Good + """, { "ClipName": "b", "ClipStyle": "Effect", "Loop": false, "PlayOnAwake": false }]""", "entry 1 \"b\"", "Recipe is missing" },
        { """[{ "ClipName": "b", "ClipStyle": "Effect", "PlayOnAwake": false, "Recipe": "SoftTick" }]""", "entry 0 \"b\"", "Loop is missing" },
        { """[{ "ClipName": "b", "ClipStyle": "Loud", "Loop": false, "PlayOnAwake": false, "Recipe": "SoftTick" }]""", "entry 0 \"b\"", "ClipStyle \"Loud\"" },
        { """[{ "ClipName": "b", "ClipStyle": 1, "Loop": false, "PlayOnAwake": false, "Recipe": "SoftTick" }]""", "entry 0 \"b\"", "ClipStyle must be a string" },
        { """[{ "ClipName": "b", "ClipStyle": "Effect", "Loop": "yes", "PlayOnAwake": false, "Recipe": "SoftTick" }]""", "entry 0 \"b\"", "Loop must be true or false" },
        { """[{ "ClipName": "b", "ClipStyle": "Effect", "Loop": false, "PlayOnAwake": false, "Recipe": "Nope" }]""", "entry 0 \"b\"", "no sound recipe is named \"Nope\"" },
        { """[{ "ClipName": "b", "ClipStyle": "Effect", "Loop": false, "PlayOnAwake": false, "Recipe": "SoftTick", "Volume": 1 }]""", "entry 0 \"b\"", "unknown field \"Volume\"" },
        { """[{ "ClipName": " ", "ClipStyle": "Effect", "Loop": false, "PlayOnAwake": false, "Recipe": "SoftTick" }]""", "entry 0", "ClipName is empty" },
        { "[" + Good + ", " + Good.Replace("\"a\"", "\"A\"") + "]", "entry 1 \"A\"", "same ClipName" },
        { "[" + Good + ", 3]", "entry 1", "expected an object" },
        { """{ "ClipName": "a" }""", "(root)", "expected an array" },
        { "[]", "(root)", "empty" },
        { "[" + Good, "(root)", "" },
    };

    [Theory]
    [MemberData(nameof(Malformed))]
    public void A_malformed_entry_stops_the_load_naming_the_file_and_the_entry(string json, string entry, string problem)
    {
        var e = Assert.Throws<ContentException>(() => ClipLibrary.Parse(json));
        Assert.Equal("clips.json", e.File);
        // The label must match in full, while the problem text only has to occur somewhere in the
        // message, so the wording around it is free to change.
        Assert.Equal(entry, e.Entry);
        Assert.Contains("content/clips.json", e.Message);
        Assert.Contains(entry, e.Message);
        Assert.Contains(problem, e.Message);
    }
}
