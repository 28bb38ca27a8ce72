using System.Collections;
using KebabShop.Engine.UI;
using KebabShop.Game.Market;

namespace KebabShop.Game.Play.Robot;

// Shopping: the cheapest product not owned yet that the shop can pay for and still pay the next rent (every product
// unlocks something or raises the takings); a bought decoration is activated at once.
public sealed partial class RobotPlayer
{
    /// <summary>Told of every purchase the robot makes, with the product's id and price.</summary>
    public event Action<string, float> Bought;

    /// <summary>
    /// What the robot would buy now, from the catalogue as the market shows it (prices, and what the shop owns):
    /// the cheapest product not owned that leaves the next rent; null when nothing fits.
    /// </summary>
    private MarketProductStruct? NextPurchase()
    {
        var budget = _game.MoneyController.TotalMoney - _game.ShopController.DailyRentPrice;
        var store = _game.Preferences;
        MarketProductStruct? best = null;
        foreach (var record in _game.MarketController.MarketProductStructs)
        {
            if (record.Price <= 0f || record.Price > budget || store.HasKey(record.Id)) continue;
            if (best is { } b && b.Price <= record.Price) continue;
            best = record;
        }
        return best;
    }

    private void CountPurchase(MarketProductStruct product)
    {
        Tally.Purchases++;
        Bought?.Invoke(product.Id, product.Price);
    }

    // The market is open: buy what fits, one card after another, then leave.
    private IEnumerator Shop(MarketPanel market)
    {
        yield return Wait(0.5f);
        for (var i = 0; i < 12 && NextPurchase() is { } wanted; i++)
        {
            var card = wanted.MarketProduct;
            if (card == null)
            {
                Note($"the market shows no card for {wanted.Id}");
                break;
            }
            yield return GoToCard(market, card);
            if (card.HasButtonBuyClicked) break; // the card takes one press per opening of the market
            yield return Press(card.ButtonBuy);
            if (!_pressed)
            {
                Note($"could not press the buy button of {wanted.Id} ({WhyNot(card.ButtonBuy)})");
                break;
            }
            CountPurchase(wanted);
            yield return Wait(0.3f);
            if (!wanted.IsMultipleProduct) continue;
            yield return Press(card.ButtonActiviate);
            if (_pressed) Tally.Activations++;
            yield return Wait(0.3f);
        }
        for (var i = 0; i < 3 && market.IsPanelActive(); i++)
        {
            yield return Press(market.ButtonGoBack);
            yield return Wait(0.4f);
        }
    }

    // Opens the page and the screen of the shelf that hold a card.
    private IEnumerator GoToCard(MarketPanel market, MarketProduct card)
    {
        var page = card.SceneObject.Parent?.GetComponent<MarketPage>();
        if (page == null) yield break;
        var (tab, sub) = TabsOf(market, page);
        if (tab != null && !(sub == null ? page : market.MarketPageDecoration).IsActive())
        {
            yield return Press(tab);
            yield return Wait(0.2f);
        }
        if (sub != null && !page.IsActive())
        {
            yield return Press(sub);
            yield return Wait(0.2f);
        }
        var shelf = page.SceneObject.GetComponent<MarketShelf>();
        for (var i = 0; shelf != null && i < 6 && shelf.Screen != shelf.ScreenOf(card.SceneObject); i++)
        {
            yield return Press(shelf.ButtonNext);
            if (!_pressed) Note($"could not turn the shelf of {page.SceneObject.Name} ({WhyNot(shelf.ButtonNext)})");
            yield return Wait(0.2f);
        }
    }

    private static (Button Tab, Button Sub) TabsOf(MarketPanel m, MarketPage page)
    {
        if (page == m.MarketPageKitchen) return (m.ButtonKitchen, null);
        if (page == m.MarketPageMiniPad) return (m.ButtonMiniPad, null);
        if (page == m.MarketPageItems) return (m.ButtonDecorations, m.ButtonItems);
        if (page == m.MarketPageFloor) return (m.ButtonDecorations, m.ButtonFloor);
        if (page == m.MarketPageWalls) return (m.ButtonDecorations, m.ButtonWalls);
        if (page == m.MarketPagePosters) return (m.ButtonDecorations, m.ButtonPosters);
        if (page == m.MarketPageBags) return (m.ButtonDecorations, m.ButtonBags);
        return (null, null);
    }
}
