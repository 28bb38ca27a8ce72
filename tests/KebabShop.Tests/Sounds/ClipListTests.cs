/*
 * Holds the loaded clip list against GameClipNames in both directions, then checks the style,
 * looping and recipe of the definitions. A new clip has to be added to the list and to
 * GameClipNames together, or these tests fail.
 */
using KebabShop.Game.Audio;
using KebabShop.Game.Sounds;

namespace KebabShop.Tests.Sounds;

public class ClipListTests
{
    /// <summary>
    /// Loaded once for the class and only read. If loading throws, the tests here fail together at
    /// this field.
    /// </summary>
    private static readonly IReadOnlyList<ClipDefinition> Definitions = ClipLibrary.LoadDefinitions();

    [Theory]
    [MemberData(nameof(GameClipNames.Each), MemberType = typeof(GameClipNames))]
    public void Every_clip_the_game_plays_is_listed_once_with_its_exact_spelling(string name)
    {
        // Two counts are needed: a clip listed as "button" and again as "Button" gives exact 1 but
        // ignoringCase 2, and fails.
        int exact = 0, ignoringCase = 0;
        foreach (var d in Definitions)
        {
            if (d.ClipName == name) exact++;
            if (string.Equals(d.ClipName, name, StringComparison.OrdinalIgnoreCase)) ignoringCase++;
        }
        Assert.Equal(1, exact);
        Assert.Equal(1, ignoringCase);
    }

    [Fact]
    public void The_list_holds_only_clips_the_game_plays()
    {
        foreach (var d in Definitions) Assert.Contains(d.ClipName, GameClipNames.All);
        Assert.Equal(GameClipNames.All.Length, Definitions.Count);
    }

    [Fact]
    public void Music_loops_on_the_music_channel_and_nothing_plays_on_start()
    {
        foreach (var d in Definitions)
        {
            bool music = Array.IndexOf(GameClipNames.Music, d.ClipName) >= 0;
            Assert.Equal(music ? ClipStyle.Music : ClipStyle.Effect, d.ClipStyle);
            // Music loops except for the advert's track, which plays once.
            if (music) Assert.Equal(d.ClipName != GameClipNames.AdvertMusic, d.Loop);
            Assert.False(d.PlayOnAwake, d.ClipName);
        }
    }

    [Fact]
    public void The_last_hour_clock_loops_until_it_is_stopped_and_other_effects_play_once()
    {
        foreach (var d in Definitions)
            if (d.ClipStyle == ClipStyle.Effect) Assert.Equal(d.ClipName == "countingDown", d.Loop);
    }

    [Fact]
    public void Every_clip_has_a_recipe_of_its_own()
    {
        // Add returns false for a recipe already in the set, so the second clip to use it is the
        // one named in the failure.
        var recipes = new HashSet<string>();
        foreach (var d in Definitions) Assert.True(recipes.Add(d.Recipe), $"{d.ClipName} shares recipe {d.Recipe}");
    }
}
