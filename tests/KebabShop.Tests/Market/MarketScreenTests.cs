/*
 * Checks how the market screen moves between its pages and shelf screens, and how the offer panel
 * leads into it. Each test opens a fresh game through the market fixture, presses real buttons and
 * reads which pages and cards are active afterwards. The page tests follow the tabs, the back
 * button and the shelf arrows. The offer tests first fix the prices with CheapThree, so that the
 * money alone decides which products can be proposed.
 */
using KebabShop.Engine.UI;
using KebabShop.Game.Market;
using KebabShop.Game.UI;
using KebabShop.Tests.Screens;

namespace KebabShop.Tests.Market;

public class MarketScreenTests
{
    [Fact]
    public void BackLeavesTheDecorationPageForTheKitchenPageAndClosesTheMarketFromAnyOther()
    {
        using var f = new MarketFixture();
        f.OpenFromShopFront();
        var p = f.Panel;
        Assert.True(p.MarketPageKitchen.IsActive());
        // The decorations tab brings up three things together: the decoration page, its row of
        // sub-tab buttons and the items page as the first sub-page.
        f.Press(p.ButtonDecorations.SceneObject);
        Assert.True(p.MarketPageDecoration.IsActive() && p.MarketPageDecorationButtons.IsActive() && p.MarketPageItems.IsActive());
        f.Press(p.ButtonWalls.SceneObject);
        Assert.True(p.MarketPageWalls.IsActive());
        Assert.False(p.MarketPageItems.IsActive());

        // From a decoration sub-page, back returns to the kitchen page and leaves the market open;
        // it takes another press from a main page to close it.
        f.Press(p.ButtonGoBack.SceneObject);
        Assert.True(p.IsOpen());
        Assert.True(p.MarketPageKitchen.IsActive());
        Assert.False(p.MarketPageDecorationButtons.IsActive() || p.MarketPageWalls.IsActive());

        f.Press(p.ButtonMiniPad.SceneObject);
        Assert.True(p.MarketPageMiniPad.IsActive() && !p.MarketPageKitchen.IsActive());
        f.Press(p.ButtonGoBack.SceneObject);
        Assert.False(p.IsOpen());
        // The kitchen page is already active again once the market has closed from the mini pad
        // page, so the next opening starts there.
        Assert.True(p.MarketPageKitchen.IsActive());
    }

    [Theory]
    [InlineData("ButtonItems", "ButtonKitchen")]
    [InlineData("ButtonFloor", "ButtonKitchen")]
    [InlineData("ButtonWalls", "ButtonKitchen")]
    [InlineData("ButtonPosters", "ButtonMiniPad")]
    [InlineData("ButtonBags", "ButtonMiniPad")]
    public void AnotherMainTabClosesTheDecorationSubPageAndItsCardsTakeThePointer(string subTab, string mainTab)
    {
        using var f = new MarketFixture();
        f.OpenFromShopFront();
        var p = f.Panel;
        // Attribute arguments must be constants, so the theory passes field names and reflection
        // finds the buttons. Renaming one of these fields on MarketPanel still compiles, and fails
        // only when the test runs.
        Button Tab(string name) => (Button)typeof(MarketPanel).GetField(name)!.GetValue(p)!;
        f.Press(p.ButtonDecorations.SceneObject);
        f.Press(Tab(subTab).SceneObject);

        f.Press(Tab(mainTab).SceneObject);
        // The first card for sale on the page now shown takes the press at its buy button.
        var page = mainTab == "ButtonKitchen" ? p.MarketPageKitchen : p.MarketPageMiniPad;
        // Cards on the shelf's other screens are inactive and cannot be pressed, so the search
        // keeps to the visible ones whose buy button still works.
        var card = page.GetComponent<MarketShelf>().Cards.Where(c => c.ActiveSelf)
            .Select(c => c.GetComponent<MarketProduct>()).First(c => c.ButtonBuy.Interactable);
        // The player gets exactly this card's price. A balance of zero afterwards shows that the
        // press reached this card and was not caught by a sub-page left lying over it.
        f.Money = f.PriceOf(card.CurrentMarketProductStruct.Id);
        f.Press(card.ButtonBuy.SceneObject);
        Assert.Equal(0f, f.Money);
        var subPages = new[] { p.MarketPageItems, p.MarketPageFloor, p.MarketPageWalls, p.MarketPagePosters, p.MarketPageBags };
        Assert.All(subPages, s => Assert.False(s.IsActive()));
        Assert.False(p.MarketPageDecoration.IsActive() || p.MarketPageDecorationButtons.IsActive());
    }

    [Fact]
    public void TheCardsOfAFullPageComeOnScreensOfTenBehindTheArrows()
    {
        using var f = new MarketFixture();
        f.OpenFromShopFront();
        var shelf = f.Panel.MarketPageKitchen.GetComponent<MarketShelf>();
        Assert.Equal(2, shelf.ScreenCount);
        Assert.Equal(10, shelf.Cards.Count(c => c.ActiveSelf));
        f.Press(shelf.ButtonNext.SceneObject);
        // The first screen holds ten cards and the last one the rest: a shelf of 14, for example,
        // would show 4 here.
        Assert.Equal(shelf.Cards.Length - 10, shelf.Cards.Count(c => c.ActiveSelf));
        Assert.True(f.Card("MarketThirdGrill").SceneObject.ActiveSelf);
        Assert.Equal("2 / 2", shelf.TextScreen.Content);
        var walls = f.Panel.MarketPageWalls.GetComponent<MarketShelf>();
        // An arrow is shown only where there is another screen to go to, and the walls page has
        // none.
        Assert.False(walls.ButtonNext.SceneObject.ActiveSelf);

        // The market opens again on the first screen of its kitchen page.
        f.Press(f.Panel.ButtonGoBack.SceneObject);
        f.OpenFromShopFront();
        Assert.Equal("1 / 2", shelf.TextScreen.Content);
        Assert.True(f.Card("MarketTortillaBread").SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(45f, new string[0])]                                 // the cheapest cost 45: nothing strictly below
    [InlineData(45.5f, new[] { "MarketTomato", "MarketLettuce" })]
    [InlineData(55f, new[] { "MarketTomato", "MarketLettuce", "MarketWater" })]
    public void TheOfferProposesOnlyProductsNotOwnedThatCostStrictlyLessThanTheMoney(float money, string[] candidates)
    {
        using var f = new MarketFixture(money);
        CheapThree(f);
        var offer = f.Game.Get<OfferPanel>(UIPanels.OfferPanel);
        Assert.Equal(candidates.Length > 0, offer.IsThereAnyProductToShow());
        if (candidates.Length == 0) return;
        var seen = new HashSet<string>();
        // Each show picks a product anew, so one show proves little. Sixty give every candidate
        // the chance to turn up, and the set drops the repeats before the comparison.
        for (var i = 0; i < 60; i++)
        {
            offer.AnimationalShow(UIEntranceAnimationType.ScaleUp);
            seen.Add(offer.CurrentMarketProduct.Id);
        }
        Assert.Equal(candidates.OrderBy(c => c), seen.OrderBy(c => c));
        Assert.StartsWith("Let's Buy ", offer.TextFoodName.Content);
        Assert.Equal("$" + offer.CurrentMarketProduct.Price, offer.TextPrice.Content);
    }

    [Fact]
    public void BuyingTheOfferBuysThroughItsCardAndOpensTheMarket()
    {
        // With 46 only the two products at 45 can be offered, so whichever one comes up leaves 46
        // - 45 = 1.
        using var f = new MarketFixture(46f);
        CheapThree(f);
        var offer = f.Game.Get<OfferPanel>(UIPanels.OfferPanel);
        f.M.UIManager.ShowAnimationallyPanel(UIPanels.OfferPanel, UIEntranceAnimationType.ScaleUp);
        f.Game.Host.StepSeconds(1f);
        var id = offer.CurrentMarketProduct.Id;
        f.Press(offer.ButtonBuy.SceneObject);
        Assert.Equal("Active", f.Stored(id));
        Assert.Equal(1f, f.Money);
        Assert.True(f.Panel.IsOpen());
        Assert.True(f.Card(id).OwnedBadge.ActiveSelf);

        // A card that took its buy press already ignores the offer's press; the market still opens.
        f.Press(f.Panel.ButtonGoBack.SceneObject);
        // More than the dearest price of 400, so every product not owned is now a candidate. The
        // one just bought must still be left out.
        f.Money = 500f;
        f.M.UIManager.ShowAnimationallyPanel(UIPanels.OfferPanel, UIEntranceAnimationType.ScaleUp);
        f.Game.Host.StepSeconds(1f);
        var other = offer.CurrentMarketProduct;
        Assert.NotEqual(id, other.Id);
        // Buys through the card directly while the offer is still open. The balance is read after
        // that, so any change caused by the offer's own press would show up as a second charge.
        other.MarketProduct.ButtonBuyClicked();
        var left = f.Money;
        f.Press(offer.ButtonBuy.SceneObject);
        Assert.Equal(left, f.Money);
        Assert.True(f.Panel.IsOpen());
    }

    // Three cheap products, everything else dear.
    private static void CheapThree(MarketFixture f) =>
        f.SetPrices(400f, ("MarketTomato", 45f), ("MarketLettuce", 45f), ("MarketWater", 50f));
}
