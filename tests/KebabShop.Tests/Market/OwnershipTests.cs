/*
 * Follows a market product from its price to what owning it changes in the shop: the stored state,
 * the card, the kitchen, the menu and the effect sums. Purchases go through the market fixture's
 * Buy and Activate, which need the market open, so each buying test calls OpenFromShopFront first.
 * A product's stored value has three states: no key when it is not owned, InActive when owned but
 * not in use, and Active when in use. Several tests restart the game to prove that the state comes
 * back from the save, and the last one erases everything.
 */
using KebabShop.Game.Content;
using KebabShop.Game.Core;
using KebabShop.Game.Customers;
using KebabShop.Game.Kitchen;
using KebabShop.Game.Market;
using KebabShop.Game.UI;
using KebabShop.Game.UI.Screens;
using KebabShop.Tests.Screens;

namespace KebabShop.Tests.Market;

public class OwnershipTests
{
    [Fact]
    public void AFirstStartOwnsOnlyTheGroupDefaultsAndTheKitchenShowsOnlyTheirStations()
    {
        using var f = new MarketFixture();
        // Stored returns null when the key does not exist, so this tells a product that was never
        // owned from one that is owned but out of use.
        foreach (var p in MarketCatalogue.Load().Products)
            Assert.Equal(p.IsMultipleProductDefault ? "Active" : null, f.Stored(p.Id));
        var kitchen = f.M.KitchenController;
        // The order of the joined lists matters, because the comparison below is by sequence:
        // bread buckets come before doner buckets, so pitta bread is expected ahead of chicken
        // doner.
        var shown = kitchen.BreadBuckets.Concat<IngredientStation>(kitchen.DonerBuckets).Concat(kitchen.SaladBuckets)
            .Concat(kitchen.Fridges).Concat(kitchen.Trays).Where(s => s.SceneObject.ActiveSelf).Select(s => s.MealMenu);
        Assert.Equal(new[] { MealMenus.PittaBread, MealMenus.ChickenDoner }, shown);
        Assert.All(kitchen.SauceMachines, s => Assert.False(s.SceneObject.ActiveSelf));
        Assert.False(kitchen.Grills[0].LockChain.ActiveSelf);
        // A locked grill reports itself full as well as showing its chain, so code that looks for
        // a free grill by IsFull passes it over.
        Assert.All(kitchen.Grills.Skip(1), g => Assert.True(g.LockChain.ActiveSelf && g.IsFull));
        Assert.False(kitchen.PackageMachine.SceneObject.ActiveSelf);
        Assert.Equal(new[] { MealMenus.PittaBread, MealMenus.ChickenDoner }, f.M.MenuController.AvaliableIngredients);
    }

    [Theory]
    [InlineData(99.5f, true, -0.5f)]
    [InlineData(98.9f, false, 98.9f)]
    public void APurchaseNeedsTheMoneyLessUnderOneDollar(float money, bool bought, float left)
    {
        using var f = new MarketFixture(money);
        f.SetPrices(500f, ("MarketPosterIstanbul", 100f));
        f.OpenFromShopFront();
        f.Buy("MarketPosterIstanbul");
        // The poster is an alternative within its group and not the default, so buying it stores
        // InActive instead of putting it in use.
        Assert.Equal(bought ? "InActive" : null, f.Stored("MarketPosterIstanbul"));
        Assert.Equal(left, f.Money, 3);
        Assert.Equal(!bought, f.Game.Get<CautionPanel>(UIPanels.CautionPanel).IsOpen());
        Assert.True(GameManagerCS.Instance.AudioManager.IsClipPlaying(bought ? "buyingupgrades" : "buyingupgradesfailed"));
    }

    [Fact]
    public void ABoughtAlternativeWaitsForItsActivationWhichTakesTheOthersOutOfUse()
    {
        using var f = new MarketFixture();
        f.Money = f.PriceOf("MarketWallBrick");
        f.OpenFromShopFront();
        // The record's Object is the thing standing in the shop, separate from the card that sells
        // it, so the two are checked on their own.
        var brick = f.Market.Find("MarketWallBrick")!.Value.Object;
        var plaster = f.Market.Find("MarketWallPlaster")!.Value.Object;
        f.Buy("MarketWallBrick");
        var card = f.Card("MarketWallBrick");
        Assert.Equal("InActive", f.Stored("MarketWallBrick"));
        Assert.False(card.ButtonBuy.SceneObject.ActiveSelf);
        Assert.True(card.ButtonActiviate.SceneObject.ActiveSelf);
        // Owning the brick wall must not change the shop yet: the plaster default stays up until
        // the activation below.
        Assert.False(brick.SceneObject.ActiveSelf);
        Assert.True(plaster.SceneObject.ActiveSelf);

        f.Activate("MarketWallBrick");
        // Activation switches the old choice to InActive, so it remains owned, and leaves the
        // striped wall without a key. Writing InActive for the whole group would hand out products
        // that were never bought.
        Assert.Equal(("Active", "InActive", null), (f.Stored("MarketWallBrick"), f.Stored("MarketWallPlaster"), f.Stored("MarketWallStripes")));
        Assert.True(brick.SceneObject.ActiveSelf);
        Assert.False(plaster.SceneObject.ActiveSelf);
        Assert.False(card.ButtonActiviate.Interactable);
        Assert.Equal("Activated", card.TextButtonActiviate.Content);
        Assert.True(f.M.AchievementController.IsEarned(AchievementType.FirstPurchasedWall));

        // The choice holds over a restart of the program.
        var again = f.Game.Restart();
        // Restart returns a new fixture, and the state has to be read from its manager to show
        // that the choice came from the save.
        Assert.True(again.Manager.MarketController.Find("MarketWallBrick")!.Value.Object.SceneObject.ActiveSelf);
        Assert.False(again.Manager.MarketController.Find("MarketWallPlaster")!.Value.Object.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ASecondBuyPressIsIgnoredUntilTheMarketOpensAgainAlsoAfterARefusal()
    {
        using var f = new MarketFixture(30f);
        // The price of 60 is above the 30 in hand, so the first press is refused, yet it still
        // uses up the card's one press for this opening of the market.
        f.SetPrices(500f, ("MarketTortillaBread", 60f));
        f.OpenFromShopFront();
        f.Buy("MarketTortillaBread"); // refused
        Assert.Null(f.Stored("MarketTortillaBread"));
        // Now there is plenty of money, so the next press can fail only because the card has
        // already taken one.
        f.Money = 500f;
        f.Buy("MarketTortillaBread");
        Assert.Null(f.Stored("MarketTortillaBread"));
        Assert.Equal(500f, f.Money);

        var caution = f.Game.Get<CautionPanel>(UIPanels.CautionPanel);
        f.Press(caution.ButtonOkay.SceneObject);
        // The caution panel closes over several frames; the test waits for it to be gone before it
        // presses the market's back button.
        Assert.True(f.Game.Host.StepUntil(() => !caution.IsOpen(), 2f));
        f.Press(f.Panel.ButtonGoBack.SceneObject);
        Assert.False(f.Panel.IsOpen());
        f.OpenFromShopFront();
        f.Buy("MarketTortillaBread");
        f.Buy("MarketTortillaBread");
        Assert.Equal("Active", f.Stored("MarketTortillaBread"));
        // Two presses, one charge: 500 - 60 = 440. Reopening the market made the card accept a
        // press again, but only the first one counts.
        Assert.Equal(440f, f.Money);
    }

    [Fact]
    public void ABoughtIngredientStationAppearsAndItsMealsJoinTheMenuAtOnce()
    {
        using var f = new MarketFixture();
        f.Money = f.PriceOf("MarketTortillaBread");
        f.OpenFromShopFront();
        f.Buy("MarketTortillaBread");
        Assert.True(f.M.KitchenController.BreadBuckets.Single(b => b.MealMenu == MealMenus.TortillaBread).SceneObject.ActiveSelf);
        // The available meals are worked out again by the purchase itself, with neither a new day
        // nor a restart in between.
        Assert.Contains(MealMenus.Meal3, f.M.MenuController.AvaliableMeals);
        Assert.False(f.Card("MarketTortillaBread").ButtonBuy.Interactable);
        Assert.True(f.Card("MarketTortillaBread").OwnedBadge.ActiveSelf);
        Assert.True(f.M.AchievementController.IsEarned(AchievementType.FirstPurchasedItem));
        // After a restart the menu has to be rebuilt from the stored products, which is a
        // different route from the one the purchase took.
        Assert.Contains(MealMenus.Meal3, f.Game.Restart().Manager.MenuController.AvaliableMeals);
    }

    [Theory]
    [InlineData(0, 0, 0, 15, 0, "\nCustomer Patience +15%")]
    [InlineData(2, 0, 0, 0, 0, "Inside Spawning +2%")]
    [InlineData(4, 0, 1, 0, 0, "Inside Spawning +4%\nLonger Day +1%")]
    [InlineData(0, 5, 0, 0, 1, "\nOnline Spawning +5%\nBigger Tips +1%")]
    [InlineData(1, 2, 3, 4, 5, "Inside Spawning +1%\nOnline Spawning +2%\nLonger Day +3%\nCustomer Patience +4%\nBigger Tips +5%")]
    [InlineData(0, 0, 0, 0, 0, "")]
    public void TheEffectsTextListsEachEffectOnItsLine(int inside, int online, int day, int patience, int tip, string text)
    {
        using var f = new MarketFixture();
        var r = new MarketProductStruct { SpawninEffect = inside, OnlineSpawninEffect = online, TimeEffect = day, PatientEffect = patience, TipEffect = tip };
        Assert.Equal(text, MarketProduct.EffectsText(r, f.M.LanguageController));
        // every card shows its own record's text
        Assert.All(f.Market.MarketProductStructs, p => Assert.Equal(MarketProduct.EffectsText(p, f.M.LanguageController), p.MarketProduct.TextEffects.Content));
    }

    [Fact]
    public void EffectsAddUpInTheirStoredSumsAndTheDayLengthSurvivesARestart()
    {
        using var f = new MarketFixture();
        // Chosen because together they carry all four kinds of effect that are summed here. The
        // assertion on the sums guards that choice if the catalogue's balance changes.
        string[] bought = ["MarketOnlineOrders", "MarketNewspapers", "MarketClivia", "MarketNeonSign"];
        f.Money = f.PriceOf(bought);
        var sum = (Inside: 0, Online: 0, Day: 0, Patience: 0);
        // The expected sums come from the catalogue records rather than from fixed numbers, so new
        // effect values do not break the test.
        foreach (var r in bought.Select(f.Record))
            sum = (sum.Inside + r.SpawninEffect, sum.Online + r.OnlineSpawninEffect, sum.Day + r.TimeEffect, sum.Patience + r.PatientEffect);
        Assert.True(sum.Inside > 0 && sum.Online > 0 && sum.Day > 0 && sum.Patience > 0, "the products bought have every kind of effect");
        var online = f.M.OnlineCustomerController;
        // The starting values are taken before the first purchase, because the controllers change
        // their live values as the products are bought.
        var onlineRate = online.OnlineCustomerSpawnRate;
        var day = f.M.TimeController.DayTimeByRealTimeMinute;
        var onlinePatience = online.OnlineCustomerPatienceTimeBase;
        f.OpenFromShopFront();
        foreach (var id in bought) f.Buy(id);
        Assert.Equal(0f, f.Money, 3);
        // The live rate stops at 100 while the stored sum below keeps the full amount. With a rate
        // of 90 and effects of 15, for instance, the rate would be 100 and the stored sum 15.
        Assert.Equal(Math.Min(100, onlineRate + sum.Online), online.OnlineCustomerSpawnRate);
        Assert.Equal(sum.Online, f.Game.Store.GetFloat(Constants.ONLINE_SPAWN_RATE_EFFECT_KEY));
        Assert.Equal(sum.Patience, f.Game.Store.GetFloat(Constants.PATIENT_RATE_EFFECT_KEY));
        Assert.Equal(sum.Inside, f.Game.Store.GetFloat(Constants.SPAWN_RATE_EFFECT_KEY));
        // One point of time effect makes the day one real minute longer.
        Assert.Equal(day + sum.Day, f.M.TimeController.DayTimeByRealTimeMinute);
        Assert.Equal(onlinePatience + sum.Patience, online.OnlineCustomerPatienceTimeBase);
        Assert.True(f.M.KitchenController.PackageMachine.SceneObject.ActiveSelf);

        // Opening the market again changes nothing; a restart keeps what was bought.
        f.Press(f.Panel.ButtonGoBack.SceneObject);
        f.OpenFromShopFront();
        // Effects are added at the moment of purchase. If opening the market applied them to owned
        // products again, the day would grow with each visit.
        Assert.Equal(day + sum.Day, f.M.TimeController.DayTimeByRealTimeMinute);
        var again = f.Game.Restart();
        // The restarted game begins from its base day length and has to add the stored effect
        // exactly once.
        Assert.Equal(day + sum.Day, again.Manager.TimeController.DayTimeByRealTimeMinute);
        Assert.Equal(onlinePatience + sum.Patience, again.Manager.OnlineCustomerController.OnlineCustomerPatienceTimeBase);
    }

    [Fact]
    public void ErasingAllProgressTakesTheShopBackToItsDefaults()
    {
        using var f = new MarketFixture();
        f.Money = f.PriceOf("MarketTortillaBread", "MarketNeonSign", "MarketWallBrick");
        f.OpenFromShopFront();
        f.Buy("MarketTortillaBread");
        f.Buy("MarketNeonSign");
        f.Buy("MarketWallBrick");
        f.Activate("MarketWallBrick");
        // Read after the purchases, so it already includes the day length they added.
        var day = f.M.TimeController.DayTimeByRealTimeMinute;
        f.Press(f.Panel.ButtonGoBack.SceneObject);
        // Calls the confirming handler directly, without opening the caution panel first.
        f.Game.Get<CautionPanel>(UIPanels.CautionPanel).ButtonYesClicked();
        // Erasing does not just empty the store: the group default is written back as Active, as
        // on a first start, while the bought wall loses its key.
        Assert.Equal("Active", f.Stored("MarketWallPlaster"));
        Assert.Null(f.Stored("MarketWallBrick"));
        Assert.True(f.Market.Find("MarketWallPlaster")!.Value.Object.SceneObject.ActiveSelf);
        Assert.False(f.Market.Find("MarketWallBrick")!.Value.Object.SceneObject.ActiveSelf);
        Assert.False(f.M.KitchenController.BreadBuckets.Single(b => b.MealMenu == MealMenus.TortillaBread).SceneObject.ActiveSelf);
        // The purchases had made the day one minute longer in all, and erasing takes that minute
        // back in the running game without a restart.
        Assert.Equal(day - 1, f.M.TimeController.DayTimeByRealTimeMinute);
    }
}
