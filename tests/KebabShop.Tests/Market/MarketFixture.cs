using KebabShop.Engine.Scenes;
using KebabShop.Engine.Storage;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.Market;
using KebabShop.Game.UI;
using KebabShop.Tests.Game;
using KebabShop.Tests.Screens;

namespace KebabShop.Tests.Market;

/// <summary>The real game with the market screen driven by pointer presses, as a player would.</summary>
internal sealed class MarketFixture : IDisposable
{
    public MarketFixture(float money = 0f, SaveFolder folder = null)
    {
        Game = new GameFixture(folder: folder);
        Game.Store.SetString(Constants.HOW_TO_PLAY_WATCHED_KEY, "");
        Money = money;
    }

    public GameFixture Game { get; }
    public GameManager M => Game.Manager;
    public MarketPanel Panel => Game.Get<MarketPanel>(UIPanels.MarketPanel);
    public MarketController Market => M.MarketController;

    public float Money
    {
        get => M.MoneyController.TotalMoney;
        set => M.MoneyController.TotalMoney = value;
    }

    /// <summary>Presses the shop front's market button and lets the screen settle.</summary>
    public void OpenFromShopFront()
    {
        Game.ClickWidget(Game.ShopFront().ButtonMarketPanel.SceneObject);
        Game.Host.Step(3);
    }

    public MarketProduct Card(string id) => Market.Find(id)!.Value.MarketProduct;

    public MarketProductStruct Record(string id) => Market.Find(id)!.Value;

    /// <summary>
    /// Gives catalogue records the prices a test needs, whatever the catalogue asks (its prices are balance, not
    /// rules), and hands the cards their copies.
    /// </summary>
    public void SetPrices(float others, params (string Id, float Price)[] prices)
    {
        var records = Market.MarketProductStructs;
        for (var i = 0; i < records.Length; i++)
        {
            if (records[i].IsMultipleProductDefault) continue;
            records[i].Price = others;
            foreach (var (id, price) in prices)
                if (records[i].Id == id) records[i].Price = price;
        }
        Market.SetUpMarketProducts();
    }

    /// <summary>The sum of the catalogue prices of the products named.</summary>
    public float PriceOf(params string[] ids) => ids.Sum(id => Record(id).Price);

    public string Stored(string id) => Game.Store.HasKey(id) ? Game.Store.GetString(id) : null;

    /// <summary>Brings a card in view: its page's tab (and sub-tab), then the shelf's arrow until its screen shows.</summary>
    public MarketProduct Show(string id)
    {
        var card = Card(id);
        var p = Panel;
        var pages = new (MarketPage Page, Button Tab, Button SubTab)[]
        {
            (p.MarketPageKitchen, p.ButtonKitchen, null), (p.MarketPageMiniPad, p.ButtonMiniPad, null),
            (p.MarketPageItems, p.ButtonDecorations, p.ButtonItems), (p.MarketPageFloor, p.ButtonDecorations, p.ButtonFloor),
            (p.MarketPageWalls, p.ButtonDecorations, p.ButtonWalls), (p.MarketPagePosters, p.ButtonDecorations, p.ButtonPosters),
            (p.MarketPageBags, p.ButtonDecorations, p.ButtonBags),
        };
        var (page, tab, sub) = pages.Single(x => card.SceneObject.Parent == x.Page.SceneObject);
        if (!page.IsActive())
        {
            Press(tab.SceneObject);
            if (sub != null) Press(sub.SceneObject);
        }
        var shelf = page.GetComponent<MarketShelf>();
        while (shelf.Screen != shelf.ScreenOf(card.SceneObject)) Press(shelf.ButtonNext.SceneObject);
        return card;
    }

    /// <summary>Brings the card in view and presses its buy button.</summary>
    public void Buy(string id) => Press(Show(id).ButtonBuy.SceneObject);

    public void Activate(string id) => Press(Show(id).ButtonActiviate.SceneObject);

    public void Dispose() => Game.Dispose();

    public void Press(SceneObject widget)
    {
        Game.ClickWidget(widget);
        Game.Host.Step();
    }
}
