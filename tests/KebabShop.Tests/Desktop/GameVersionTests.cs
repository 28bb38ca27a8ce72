/*
 * Checks how GameVersion splits a version text and builds its title.
 */
using KebabShop.Desktop;

namespace KebabShop.Tests.Desktop;

public class GameVersionTests
{
    /// <summary>
    /// The text is cut at the plus sign; a revision of 20 characters is shortened to its first 12,
    /// and a missing or empty one becomes null.
    /// </summary>
    [Theory]
    [InlineData("0.9.0", "0.9.0", null)]
    [InlineData("1.2.3+0123456789abcdef0123", "1.2.3", "0123456789ab")]
    [InlineData("1.0.0-beta.2+abc", "1.0.0-beta.2", "abc")]
    [InlineData("1.0.0+", "1.0.0", null)]
    public void The_informational_version_splits_into_number_and_revision(string informational, string number, string revision)
    {
        Assert.Equal((number, revision), GameVersion.Split(informational));
    }

    [Fact]
    public void The_title_names_the_game_and_the_built_version()
    {
        Assert.Matches(@"^Kebab Shop \d+\.\d+\.\d+", GameVersion.Title);
        Assert.StartsWith(GameVersion.Title, GameVersion.LongText);
    }
}
