/*
 * Closes a real day through the time controller and checks what the player is left with: no dialog
 * over the report, morning light after either button, and a new advert offer the next day. OpenDay
 * starts a day without customers, so the takings are what a test sets. CloseTheDay then steps the
 * host until the report is open. Takings have to be set between the two calls, because a closed
 * day accepts no more earnings.
 */
using KebabShop.Game.Core;
using KebabShop.Game.Customers;
using KebabShop.Game.UI;
using KebabShop.Tests.Game;

namespace KebabShop.Tests.Screens;

/// <summary>What the close of a played day leaves for the player: the report alone, then the morning.</summary>
public class DayEndTests
{
    /// <summary>A day open from the start button with no walk-in figures and the guide already seen.</summary>
    private static GameFixture OpenDay()
    {
        var g = new GameFixture();
        // Set before StartDay, since an unseen guide would hold the day still.
        g.Store.SetString(Constants.HOW_TO_PLAY_WATCHED_KEY, "");
        // With no figures to send, no visit can add earnings or keep the close waiting.
        g.Manager.CustomerController.Customers = Array.Empty<Customer>();
        g.StartDay();
        g.Host.StepSeconds(1f);
        return g;
    }

    private static void CloseTheDay(GameFixture g)
    {
        g.Manager.TimeController.DayIsOver(); // what 21:00 does
        // The report does not open in the frame of the close, so up to 10 seconds are stepped. The
        // second after it lets the opening finish.
        Assert.True(g.Host.StepUntil(() => g.Report().IsOpen(), 10f), "the report never opened");
        g.Host.StepSeconds(1f);
    }

    [Theory]
    [InlineData(UIPanels.MiniPadPanel)]
    [InlineData(UIPanels.SettingsPanel)]
    [InlineData(UIPanels.MainMenuPanel)]
    [InlineData(UIPanels.ReceiptPanel)]
    [InlineData(UIPanels.CautionPanel)]
    [InlineData(UIPanels.MarketPanel)]
    public void ADialogOpenAtTheCloseIsShutAndTheReportStandsAlone(UIPanels dialog)
    {
        using var g = OpenDay();
        var ui = g.Manager.UIManager;
        ui.ShowAnimationallyPanel(dialog, UIEntranceAnimationType.ScaleUp);
        g.Host.StepSeconds(1f);
        // Without this check a dialog that never opened would pass the test.
        Assert.True(ui.GetPanel(dialog).IsPanelActive(), "the dialog never opened");

        CloseTheDay(g);
        Assert.False(ui.GetPanel(dialog).IsPanelActive(), dialog + " still covers the report");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BothReportButtonsBringTheMorningLightBack(bool profitable)
    {
        using var g = OpenDay();
        // Takings of 100 lead to the next-day button and takings of 0 to the repeat button, so
        // both ways out are pressed.
        g.Manager.MoneyController.TotalEarnedMoneyDaily = profitable ? 100f : 0f;
        CloseTheDay(g);
        var lights = g.Manager.LightiningController;
        // The night state is confirmed first, so the morning values below prove that the button
        // changed the light.
        Assert.Equal(LightiningController.NightIntensity, lights.DirectionalLight.Intensity);
        Assert.True(lights.SpotLight.SceneObject.ActiveSelf);

        var report = g.Report();
        g.ClickWidget((profitable ? report.ButtonGoNextDay : report.ButtonRepeatDay).SceneObject);
        g.Host.StepSeconds(1f);
        Assert.True(g.ShopFront().IsOpen());
        Assert.Equal(LightiningController.MorningIntensity, lights.DirectionalLight.Intensity);
        Assert.False(lights.SpotLight.SceneObject.ActiveSelf);
    }

    [Fact]
    public void TheAdvertTakenInOneReportIsOfferedAgainInTheNextDaysReport()
    {
        using var g = OpenDay();
        g.Manager.MoneyController.TotalEarnedMoneyDaily = 100f;
        CloseTheDay(g);
        var report = g.Report();
        g.ClickWidget(report.ButtonWatchAds.SceneObject);
        // The advert runs about 15 seconds; stopping short of its end would leave the offer
        // untaken.
        g.Host.StepSeconds(15.5f); // watched to its end
        Assert.False(report.IsAdvertOffered);
        Assert.False(report.ButtonWatchAds.Interactable);
        g.ClickWidget(report.ButtonGoNextDay.SceneObject);
        g.Host.StepSeconds(1f);

        g.StartDay();
        g.Host.StepSeconds(1f);
        // Set again because the new day starts from zero.
        g.Manager.MoneyController.TotalEarnedMoneyDaily = 100f;
        CloseTheDay(g);
        g.Host.StepSeconds(1f); // the next video is ready
        // This is the same report object whose offer was used up the day before, so opening it has
        // to renew the offer.
        Assert.True(report.IsAdvertOffered);
        Assert.True(report.ButtonWatchAds.Interactable);
    }
}
