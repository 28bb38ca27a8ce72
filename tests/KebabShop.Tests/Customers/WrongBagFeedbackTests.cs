using KebabShop.Game.Customers;
using KebabShop.Game.Online;
using KebabShop.Tests.Online;
using static KebabShop.Game.Customers.MealMenus;

namespace KebabShop.Tests.Customers;

/// <summary>A wrong bag's list: what it lacked and had too many, from the two lists the judging rule reads.</summary>
public class WrongBagFeedbackTests
{
    public static TheoryData<MealMenus[], MealMenus[], MealMenus[], MealMenus[]> Bags => new()
    {
        // expected, served -> missing, extra
        { new[] { PittaBread, ChickenDoner, Soda }, new[] { PittaBread, ChickenDoner }, new[] { Soda }, new MealMenus[0] }, // lacking
        { new[] { PittaBread, ChickenDoner }, new[] { PittaBread, ChickenDoner, Ketchup }, new MealMenus[0], new[] { Ketchup } }, // too many
        { new[] { PittaBread, ChickenDoner }, new[] { PittaBread, PittaBread, ChickenDoner }, new MealMenus[0], new[] { PittaBread } }, // a duplicate
        { new[] { PittaBread, ChickenDoner }, new[] { PittaBread, PittaBread }, new[] { ChickenDoner }, new[] { PittaBread } }, // the right length, a duplicate for a lack
        { new[] { TortillaBread, BeefDoner, Tomato }, new[] { PittaBread, BeefDoner, Onion, Water }, new[] { TortillaBread, Tomato }, new[] { PittaBread, Onion, Water } }, // both
        { new[] { PittaBread, ChickenDoner }, new MealMenus[0], new[] { PittaBread, ChickenDoner }, new MealMenus[0] }, // an empty bag
        { new[] { PittaBread, ChickenDoner, Soda }, new[] { Soda, ChickenDoner, PittaBread }, new MealMenus[0], new MealMenus[0] }, // right, another sequence
        { new[] { PittaBread, ChickenDoner, PittaBread }, new[] { ChickenDoner, PittaBread, Water }, new[] { PittaBread }, new[] { Water } }, // one named twice: its second time is the lack
    };

    [Theory]
    [MemberData(nameof(Bags))]
    public void TheListNamesWhatTheBagLackedAndWhatItHadTooMany(MealMenus[] expected, MealMenus[] served, MealMenus[] missing, MealMenus[] extra)
    {
        var f = OrderFeedback.Of(expected, served);
        Assert.Equal(missing, f.Missing);
        Assert.Equal(extra, f.Extra);
        // the list is empty exactly when the judging rule accepts the bag (an order never holds an item twice)
        Assert.Equal(OrderController.IsServedRight(expected.ToList(), served.ToList()), f.IsEmpty);
    }

    private static WrongBagList ListOf(Customer figure) => figure.SceneObject.GetComponentInChildren<WrongBagList>();

    [Fact]
    public void AWrongBagShowsItsListAboveTheCustomerForTwoSeconds()
    {
        using var visit = new CustomerVisit().Arrive().AskAnythingElse().Confirm();
        var figure = visit.Customer;
        var bag = visit.RightBag;
        var lacked = bag[^1];
        bag.RemoveAt(bag.Count - 1);
        bag.Add(bag[0]); // one item twice instead of the last
        visit.Game.Manager.OrderController.ServerOrderToCustomer(bag);
        var list = ListOf(figure);
        Assert.True(list.IsShowing);
        Assert.Equal(new[] { (lacked, true), (bag[0], false) }, list.Shown.ToArray());
        Assert.True(list.Background.SceneObject.ActiveInHierarchy);
        Assert.Same(list.Minus, list.Slots[0].Badge.Sprite);
        Assert.Same(list.Plus, list.Slots[1].Badge.Sprite);
        Assert.False(list.Slots[2].Root.ActiveSelf);
        Assert.Equal(CustomersMood.ExtremlySad, figure.CurrentMood); // the judging is the rule's alone
        visit.Game.Host.StepSeconds(WrongBagList.ShownSeconds + 0.1f);
        Assert.False(list.IsShowing);
        Assert.False(list.Background.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(true, false)]  // a right bag: nothing to show
    [InlineData(false, true)]  // a wrong bag with the option off
    public void NoListForARightBagOrWithTheOptionOff(bool right, bool optionOff)
    {
        using var visit = new CustomerVisit().Arrive().AskAnythingElse().Confirm();
        if (optionOff) visit.Game.Session.Options.SetWrongBagFeedback(false);
        var bag = visit.RightBag;
        if (!right) bag.Add(Soda);
        var figure = visit.Customer;
        visit.Game.Manager.OrderController.ServerOrderToCustomer(bag);
        Assert.False(ListOf(figure).IsShowing);
    }

    [Fact]
    public void AWrongOnlineOrderShowsItsListWhereItsCardWas()
    {
        var t = new TabletFixture();
        var card = t.Arrive();
        t.Accept(card);
        var packed = OrderController.ExpectedList(card.CurrentOrder);
        var lacked = packed[0];
        packed.RemoveAt(0);
        t.M.OrderController.ServeOrdeerToOnlineCustomer(packed);
        t.Settle();
        var at = card.Transform.Position;
        t.Click(card.ButtonComplete);
        var list = t.Game.Host.Scene.Find("Online Wrong Bag").GetComponent<WrongBagList>();
        Assert.True(list.IsShowing);
        Assert.Equal(new[] { (lacked, true) }, list.Shown.ToArray());
        Assert.Equal(at.X, list.Background.Transform.Position.X, 1);
        Assert.Equal(at.Y, list.Background.Transform.Position.Y, 1);
        Assert.Equal(OnlineOrderToast.Outcome.Wrong, t.Panel.OnlineOrderApp.Toast.Shown);
        t.Panel.CloseTablet(); // the list goes with the tablet
        t.Game.Host.Step();
        Assert.False(list.IsShowing);
    }
}
