using System.Globalization;
using KebabShop.Engine.Mathematics;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.UI;

namespace KebabShop.Game.Market;

/// <summary>
/// The market screen: a kitchen page, a tablet page and a decoration page with its row of five sub-page buttons
/// (items, floors, walls, posters, bags). It always shows exactly one main page, the kitchen page after every
/// show and hide; showing it rebuilds the catalogue from the stored ownership.
/// </summary>
public sealed class MarketPanel : UIPanel
{
    public Button ButtonKitchen;
    public Button ButtonDecorations;
    public Button ButtonMiniPad;
    public MarketPage MarketPageKitchen;
    public MarketPage MarketPageDecoration;
    public MarketPage MarketPageMiniPad;
    public MarketPage MarketPageDecorationButtons;
    public Button ButtonItems;
    public Button ButtonFloor;
    public Button ButtonPosters;
    public Button ButtonWalls;
    public Button ButtonBags;
    public MarketPage MarketPageItems;
    public MarketPage MarketPageFloor;
    public MarketPage MarketPagePosters;
    public MarketPage MarketPageWalls;
    public MarketPage MarketPageBags;
    public Button ButtonGoBack;

    /// <summary>The shop's money, shown while the market is open.</summary>
    public Text TextTotalMoney;

    /// <summary>The card shelves of the pages, set up with the panel.</summary>
    public MarketShelf[] Shelves = Array.Empty<MarketShelf>();

    private static readonly Color TabChosen = Color.White;
    private static readonly Color TabOther = new(0.78f, 0.74f, 0.7f, 1f);
    private float _shownMoney = float.NaN;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        Attach(ButtonKitchen, ButtonKitchenClicked);
        Attach(ButtonDecorations, ButtonDecorationsClicked);
        Attach(ButtonMiniPad, ButtonMiniPadClicked);
        Attach(ButtonItems, ButtonItemsClicked);
        Attach(ButtonFloor, ButtonFloorClicked);
        Attach(ButtonPosters, ButtonPostersClicked);
        Attach(ButtonWalls, ButtonWallsClicked);
        Attach(ButtonBags, ButtonBagsClicked);
        Attach(ButtonGoBack, ButtonGoBackClicked);
        foreach (var shelf in Shelves) shelf?.Initialize(gameManager);
    }

    private static void Attach(Button button, Action handler)
    {
        if (button != null) button.Clicked += handler;
    }

    public override void Show()
    {
        base.Show();
        foreach (var shelf in Shelves) shelf.ShowScreen(0); // each page opens on its first cards
        ButtonKitchenClicked();
        GameManager.MarketController.SetUpMarketProducts();
    }

    public override void Hide()
    {
        base.Hide();
        DecorationPageOpen(null);
        MainPageOpen(MarketPageKitchen);
    }

    /// <summary>Shows one main page (the decoration page with its button row) and hides the others.</summary>
    public void MainPageOpen(MarketPage page)
    {
        MarketPageDecoration?.Close();
        MarketPageKitchen?.Close();
        MarketPageDecorationButtons?.Close();
        MarketPageMiniPad?.Close();
        page?.Open();
        if (page != null && page == MarketPageDecoration) MarketPageDecorationButtons?.Open();
        MarkTabs();
    }

    /// <summary>Shows one decoration sub-page (or none) and hides the others.</summary>
    public void DecorationPageOpen(MarketPage page)
    {
        MarketPageItems?.Close();
        MarketPageFloor?.Close();
        MarketPageWalls?.Close();
        MarketPagePosters?.Close();
        MarketPageBags?.Close();
        page?.Open();
        MarkTabs();
    }

    public void ButtonKitchenClicked() => Switch(MarketPageKitchen, null);
    public void ButtonDecorationsClicked() => Switch(MarketPageDecoration, MarketPageItems);
    public void ButtonMiniPadClicked() => Switch(MarketPageMiniPad, null);
    public void ButtonItemsClicked() => SwitchSub(MarketPageItems);
    public void ButtonFloorClicked() => SwitchSub(MarketPageFloor);
    public void ButtonWallsClicked() => SwitchSub(MarketPageWalls);
    public void ButtonPostersClicked() => SwitchSub(MarketPagePosters);
    public void ButtonBagsClicked() => SwitchSub(MarketPageBags);

    // A main page other than the decoration page takes no sub-page: null closes the one left open.
    private void Switch(MarketPage main, MarketPage sub)
    {
        MainPageOpen(main);
        DecorationPageOpen(sub);
        Audio?.PlayClip("defaultbutton");
    }

    private void SwitchSub(MarketPage sub)
    {
        DecorationPageOpen(sub);
        Audio?.PlayClip("defaultbutton");
    }

    /// <summary>Back: from the decoration page to the kitchen page, from any other page out of the market.</summary>
    public void ButtonGoBackClicked()
    {
        if (MarketPageDecoration != null && MarketPageDecoration.IsActive())
        {
            MainPageOpen(MarketPageKitchen);
            DecorationPageOpen(null);
        }
        else
        {
            Hide();
        }
        Audio?.PlayClip("backbutton");
    }

    protected override void PanelUpdate()
    {
        base.PanelUpdate();
        if (TextTotalMoney == null) return;
        var money = GameManager.MoneyController.TotalMoney;
        if (money.Equals(_shownMoney)) return;
        _shownMoney = money;
        TextTotalMoney.Content = money.ToString("f0", CultureInfo.InvariantCulture) + "$";
    }

    // The buttons of the pages in view are lit, the others dimmed.
    private void MarkTabs()
    {
        Mark(ButtonKitchen, MarketPageKitchen);
        Mark(ButtonDecorations, MarketPageDecoration);
        Mark(ButtonMiniPad, MarketPageMiniPad);
        Mark(ButtonItems, MarketPageItems);
        Mark(ButtonFloor, MarketPageFloor);
        Mark(ButtonWalls, MarketPageWalls);
        Mark(ButtonPosters, MarketPagePosters);
        Mark(ButtonBags, MarketPageBags);
    }

    private static void Mark(Button button, MarketPage page)
    {
        var image = button?.GetComponent<Image>();
        if (image != null && page != null) image.Color = page.IsActive() ? TabChosen : TabOther;
    }
}
