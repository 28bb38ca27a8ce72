/*
 * Checks how the panel manager finds, shows and hides panels by identifier, including identifiers
 * carried by several panels or by none. Each test gets its manager from NewManagerWith and then
 * looks at the panels and at CurrentUIPanel. Plain calls take effect at once, while an animated
 * exit needs frames from the host before the panel closes.
 */
using KebabShop.Engine.Hosting;
using KebabShop.Engine.UI;
using KebabShop.Game.UI;
using static KebabShop.Tests.UI.UIFixtures;

namespace KebabShop.Tests.UI;

public class UIManagerTests
{
    /// <summary>
    /// Creates one closed panel per identifier, in the given order, so panels[i] belongs to ids[i]
    /// and repeated identifiers give separate panels. The manager is already initialized on return,
    /// which has set up the panels and opened the shop front.
    /// </summary>
    private static (HeadlessHost, UIManager, ProbePanel[]) NewManagerWith(params UIPanels[] ids)
    {
        var panels = new ProbePanel[ids.Length];
        UIManager manager = null;
        var host = NewHost(s =>
        {
            for (var i = 0; i < ids.Length; i++) panels[i] = AddPanel<ProbePanel>(s, ids[i], open: false);
            manager = s.CreateObject("UIManager").AddComponent(new UIManager { UIPanels = [.. panels] });
        });
        manager.Initialize(NewManager());
        return (host, manager, panels);
    }

    [Fact]
    public void InitializeSetsUpEveryPanelThenShowsOnlyTheShopFront()
    {
        var (_, manager, panels) = NewManagerWith(UIPanels.HUDPanel, UIPanels.ShopFrontViewPanel, UIPanels.MarketPanel);
        foreach (var panel in panels) Assert.NotNull(panel.Manager);
        Assert.False(panels[0].IsPanelActive());
        Assert.True(panels[1].IsPanelActive());
        Assert.False(panels[2].IsPanelActive());
        Assert.Same(panels[1], manager.CurrentUIPanel);
    }

    [Theory]
    [InlineData(UIPanels.MarketPanel, 1)]
    [InlineData(UIPanels.HUDPanel, 2)]        // the first of two carrying it
    [InlineData(UIPanels.OfferPanel, 0)]      // carried by none: the first panel of the array
    public void GetPanelFindsTheFirstMatchOrFallsBackToTheFirstPanel(UIPanels id, int expected)
    {
        var (_, manager, panels) = NewManagerWith(UIPanels.ShopFrontViewPanel, UIPanels.MarketPanel, UIPanels.HUDPanel, UIPanels.HUDPanel);
        Assert.Same(panels[expected], manager.GetPanel(id));
    }

    [Fact]
    public void ShowPanelShowsEveryPanelOfTheIdentifierAndTheLaterBecomesCurrent()
    {
        var (_, manager, panels) = NewManagerWith(UIPanels.ShopFrontViewPanel, UIPanels.HUDPanel, UIPanels.MarketPanel, UIPanels.HUDPanel);
        manager.ShowPanel(UIPanels.HUDPanel);
        Assert.True(panels[1].IsPanelActive());
        Assert.True(panels[3].IsPanelActive());
        Assert.False(panels[2].IsPanelActive());
        // Both panels are open, but the current one is whichever was shown last, here the one at
        // index 3.
        Assert.Same(panels[3], manager.CurrentUIPanel);

        manager.HidePanel(UIPanels.HUDPanel);
        Assert.False(panels[1].IsPanelActive());
        Assert.False(panels[3].IsPanelActive());
    }

    [Fact]
    public void AnimatedCallsReachEveryPanelOfTheIdentifier()
    {
        var (host, manager, panels) = NewManagerWith(UIPanels.ShopFrontViewPanel, UIPanels.CautionPanel, UIPanels.CautionPanel);
        manager.ShowAnimationallyPanel(UIPanels.CautionPanel, UIEntranceAnimationType.ScaleUp);
        Assert.True(panels[1].IsPanelActive() && panels[2].IsPanelActive());
        // An animated show opens the panels but does not change the current panel, unlike
        // ShowPanel.
        Assert.Same(panels[0], manager.CurrentUIPanel);

        manager.HideAnimationallyPanel(UIPanels.CautionPanel, UIExitAnimationType.ScaleDown);
        // The exit is only pending here; the two panels close when their scale arrives during the
        // frames below.
        Assert.True(panels[1].ExitPending && panels[2].ExitPending);
        host.Step(120);
        Assert.False(panels[1].IsPanelActive() || panels[2].IsPanelActive());
        Assert.True(panels[0].IsPanelActive());
    }
}
