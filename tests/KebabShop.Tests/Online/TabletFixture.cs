using KebabShop.Engine.Scenes;
using KebabShop.Game.Customers;
using KebabShop.Game.Core;
using KebabShop.Game.Online;
using KebabShop.Game.UI;
using KebabShop.Tests.Game;
using KebabShop.Tests.Kitchen;

namespace KebabShop.Tests.Online;

/// <summary>The kitchen of an open shop day with the tablet at hand: opened, clicked and waited on as a player does.</summary>
internal sealed class TabletFixture
{
    /// <summary>A new game's kitchen (pitta and chicken doner only) with the online order system bought.</summary>
    public TabletFixture() => K = new KitchenFixture(Market.MarketSaves.Owning("MarketOnlineOrders"));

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

    /// <summary>A new online customer whose card has grown in with its accept and decline buttons.</summary>
    public OnlineCustomer Arrive()
    {
        var before = Queue.OnlineCustomers.Count;
        Queue.SpawnOnlineCustomer();
        Assert.Equal(before + 1, Queue.OnlineCustomers.Count);
        var card = Queue.OnlineCustomers[^1];
        Settle();
        return card;
    }

    /// <summary>The tablet open on its online-order app, as the player reaches it.</summary>
    public TabletFixture OpenOnlineOrders()
    {
        if (!IsOpen) OpenTablet();
        if (Panel.CurrentScaleImage != Panel.AnimImageOnlineOrder)
        {
            if (Panel.CurrentScaleImage != null) Click(Panel.ButtonMainMenu);
            Click(Panel.ButtonOnlineOrder);
        }
        return this;
    }

    /// <summary>Accepts a card from the tablet; the tablet closes and the kitchen front shows.</summary>
    public void Accept(OnlineCustomer card)
    {
        OpenOnlineOrders();
        Click(card.ButtonAccept);
        K.SettleTransition();
        Settle();
    }

    public float Price(OnlineCustomer card) => M.MealController.GetTotalPriceOfOrder(card.CurrentOrder);

    public float Earned => M.MoneyController.TotalEarnedMoneyDaily;
}
