/*
 * Checks how F12Screenshots renames freshly taken shots in the save folder to dated names, so that
 * a later run reusing screenshot000.png overwrites nothing. It works in a temporary save folder
 * that is deleted even when an assertion fails.
 */
using KebabShop.Desktop;
using KebabShop.Engine.Storage;

namespace KebabShop.Tests.Desktop;

public class F12ScreenshotsTests
{
    [Fact]
    public void ShotsGoToTheSaveFolderAndEachGetsADatedNameThatTheNextRunKeeps()
    {
        var saves = SaveFolder.CreateTemporary();
        try
        {
            var shots = F12Screenshots.For(saves);
            Assert.Equal(saves.Combine("screenshots"), shots.Folder);
            Assert.Null(shots.NameNewShots(DateTime.Now)); // no folder yet
            Directory.CreateDirectory(shots.Folder);
            var when = new DateTime(2026, 3, 2, 10, 30, 5);
            File.WriteAllText(Path.Combine(shots.Folder, "screenshot000.png"), "first");
            File.WriteAllText(Path.Combine(shots.Folder, "screenshots.png"), "the player's own");

            Assert.Equal(Path.Combine(shots.Folder, "kebabshop-20260302-103005.png"), shots.NameNewShots(when));
            // The same time is passed again, so the dated name is already taken and the second
            // shot gets the suffix -2.
            File.WriteAllText(Path.Combine(shots.Folder, "screenshot000.png"), "second"); // the next run starts at 000 again
            Assert.Equal(Path.Combine(shots.Folder, "kebabshop-20260302-103005-2.png"), shots.NameNewShots(when));

            // In ordinal order '-' comes before '.', which is why the -2 name is listed first.
            Assert.Equal(["kebabshop-20260302-103005-2.png", "kebabshop-20260302-103005.png", "screenshots.png"],
                Directory.GetFiles(shots.Folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
            Assert.Equal("first", File.ReadAllText(Path.Combine(shots.Folder, "kebabshop-20260302-103005.png")));
        }
        finally
        {
            saves.Delete();
        }
    }
}
