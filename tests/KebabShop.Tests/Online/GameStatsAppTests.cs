/*
 * Opens the statistics app on the tablet and checks that the logo and bar of all five rows have
 * grown to full size.
 */
namespace KebabShop.Tests.Online;

public class GameStatsAppTests
{
    [Fact]
    public void OpeningTheStatsShowsEveryRowsLogoAndBar()
    {
        var t = new TabletFixture().OpenTablet();
        t.Click(t.Panel.ButtonGameStats);
        // The logos and bars are scaled up by animation, so their sizes mean something only after
        // the tablet has settled.
        t.Settle();
        var app = t.Panel.GameStatsApp;
        // Listed one by one so that a failure names the object that stayed small and gives its
        // scale.
        foreach (var shown in new[]
                 {
                     app.AnimInsideSpawningPreviewBoxLogo, app.AnimInsideSpawningPreviewBoxStatBar,
                     app.AnimOnlineSpawningPreviewBoxLogo, app.AnimOnlineSpawningPreviewBoxStatBar,
                     app.AnimTipPreviewBoxLogo, app.AnimTipPreviewBoxStatBar,
                     app.AnimPatienceTimePreviewBoxLogo, app.AnimPatienceTimePreviewBoxStatBar,
                     app.AnimDayTimePreviewBoxLogo, app.AnimDayTimePreviewBoxStatBar,
                 })
            Assert.True(shown.Transform.LocalScale.X > 0.99f, $"{shown.SceneObject.Name} is at scale {shown.Transform.LocalScale.X}");
    }
}
