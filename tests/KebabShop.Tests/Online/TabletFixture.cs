using KebabShop.Engine.Scenes;
using KebabShop.Game.Core;
using KebabShop.Game.Online;
using KebabShop.Game.UI;
using KebabShop.Tests.Game;
using KebabShop.Tests.Kitchen;

namespace KebabShop.Tests.Online;

/// <summary>The kitchen of an open shop day with the tablet at hand: opened, clicked and waited on as a player does.</summary>
internal sealed class TabletFixture
{
    public TabletFixture() => K = new KitchenFixture();

    public KitchenFixture K { get; }
    public GameFixture Game => K.Game;
    public GameManager M => K.M;
    public MiniPadPanel Panel => (MiniPadPanel)M.UIManager.GetPanel(UIPanels.MiniPadPanel);
    public MiniPad Tablet => M.KitchenController.MiniPad;
    public OnlineCustomerController Queue => M.OnlineCustomerController;

    /// <summary>Presses the tablet lying in the kitchen and waits until the panel has grown in.</summary>
    public TabletFixture OpenTablet()
    {
        Game.Host.ClickWorld(KitchenFixture.At(Tablet));
        Settle();
        return this;
    }

    /// <summary>Clicks a widget of the panel and lets its animations run.</summary>
    public void Click(Component widget)
    {
        Game.ClickWidget(widget.SceneObject);
        Settle();
    }

    /// <summary>Long enough for every grow, shrink and slide of the tablet to end.</summary>
    public void Settle() => Game.Host.StepSeconds(1.5f);

    public bool IsOpen => Panel.IsPanelActive();
}
