using KebabShop.Engine.Input;
using KebabShop.Game.UI;

namespace KebabShop.Tests.Online;

public class TabletPanelTests
{
    [Fact]
    public void BackInsideAnAppGoesHomeAndBackOnTheHomeScreenClosesTheTablet()
    {
        var t = new TabletFixture().OpenTablet();
        Assert.True(t.IsOpen);
        t.Click(t.Panel.ButtonReviews);
        Assert.Same(t.Panel.AnimImageReviews, t.Panel.CurrentScaleImage);
        t.Click(t.Panel.ButtonGoBack);
        Assert.Null(t.Panel.CurrentScaleImage);
        Assert.True(t.IsOpen);
        t.Click(t.Panel.ButtonGoBack);
        Assert.False(t.IsOpen);
    }
}
