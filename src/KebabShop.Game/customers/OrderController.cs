using KebabShop.Game.Core;

namespace KebabShop.Game.Customers;

/// <summary>Makes random orders from today's menu and hands packed orders to the customers.</summary>
public sealed class OrderController : CustomBehaviour
{
    /// <summary>One composed meal plus the extras, each as its catalogue entry.</summary>
    public struct OrderStruct
    {
        public MealController.Meal Meal;
        public List<MealController.Meal> Drinks;
        public List<MealController.Meal> Sauces;
        public List<MealController.Meal> Salads;
    }

    /// <summary>A new random order; never fails: with no meal to offer it has an empty meal and no extras.</summary>
    public OrderStruct GetOrder() => GetOrder(new List<MealController.Meal>(), new List<MealController.Meal>(), new List<MealController.Meal>());

    /// <summary>
    /// A new random order (the same draws as <see cref="GetOrder()"/>) whose extras fill lists of the caller's, emptied
    /// first: a walk-in figure orders into its own lists, kept from visit to visit.
    /// </summary>
    public OrderStruct GetOrder(List<MealController.Meal> drinks, List<MealController.Meal> sauces, List<MealController.Meal> salads)
    {
        drinks.Clear();
        sauces.Clear();
        salads.Clear();
        var order = new OrderStruct { Drinks = drinks, Sauces = sauces, Salads = salads };
        var menu = GameManager.MenuController;
        if (menu.AvaliableMeals.Count == 0) return order;
        var index = Scene.Random.Range(0, menu.AvaliableMeals.Count);
        order.Meal = GameManager.MealController.GetMealDetails(menu.AvaliableMeals[index]);
        ChooseAllOrNone(order.Drinks, MealGroups.IsDrink);
        ChooseAllOrNone(order.Sauces, MealGroups.IsSauce);
        GetSalads(order.Salads);
        return order;
    }

    // Drinks and sauces: one owned is always ordered; with n owned, all of them in random order with
    // a chance of 100 / n percent (whole-number division), otherwise none.
    private void ChooseAllOrNone(List<MealController.Meal> into, Func<MealMenus, bool> isCandidate)
    {
        var candidates = Candidates(isCandidate);
        if (candidates.Count == 0) return;
        if (candidates.Count == 1)
        {
            into.Add(candidates[0]);
            return;
        }
        var r = Scene.Random.Range(0, 100);
        if (r >= 100 / candidates.Count) return;
        DrawInRandomOrder(candidates, candidates.Count, into);
    }

    // Salads: a count drawn in [0, owned), then that many distinct salads in random order.
    private void GetSalads(List<MealController.Meal> into)
    {
        var candidates = Candidates(MealGroups.IsSalad);
        var k = Scene.Random.Range(0, candidates.Count);
        if (candidates.Count == 0 || k == 0) return;
        DrawInRandomOrder(candidates, k, into);
    }

    // The candidates of one draw, in a list used again (the draws take them out as they choose).
    private readonly List<MealController.Meal> _candidates = new();

    private List<MealController.Meal> Candidates(Func<MealMenus, bool> isCandidate)
    {
        var list = _candidates;
        list.Clear();
        foreach (var id in GameManager.MenuController.AvaliableIngredients)
            if (isCandidate(id)) list.Add(GameManager.MealController.GetMealDetails(id));
        return list;
    }

    private void DrawInRandomOrder(List<MealController.Meal> candidates, int count, List<MealController.Meal> into)
    {
        for (var i = 0; i < count; i++)
        {
            var index = Scene.Random.Range(0, candidates.Count);
            into.Add(candidates[index]);
            candidates.RemoveAt(index);
        }
    }

    /// <summary>The kitchen packed the walk-in order: face the customer.</summary>
    public void CompleteOrder() => GameManager.ViewController.GoStandView();

    /// <summary>A served list was judged wrong: what it lacked and had too many, for whom (the wrong bag's list shows it).</summary>
    public event Action<OrderFeedback> OnServedWrong;

    /// <summary>Tells what a wrong served list got wrong; called where a walk-in or online order is judged wrong.</summary>
    public void ReportServedWrong(OrderFeedback feedback)
    {
        if (feedback != null && !feedback.IsEmpty) OnServedWrong?.Invoke(feedback);
    }

    /// <summary>The carried bag is over the waiting customer: judge it.</summary>
    public void ServerOrderToCustomer(List<MealMenus> orderList) => GameManager.CustomerController.OrderCompleted(orderList);

    /// <summary>An order packed for an online customer: open the tablet on its orders and hold the list.</summary>
    public void ServeOrdeerToOnlineCustomer(List<MealMenus> orderList)
    {
        GameManager.KitchenController.TurnOnMiniPad();
        (GameManager.UIManager.GetPanel(UI.UIPanels.MiniPadPanel) as Online.MiniPadPanel)?.ButtonOnlineOrderClicked();
        GameManager.OnlineCustomerController.CompletedOrder = orderList;
    }

    /// <summary>The identifiers a customer expects: the meal's products, then those of every drink, sauce and salad.</summary>
    public static List<MealMenus> ExpectedList(OrderStruct order) => ExpectedList(order, new List<MealMenus>());

    /// <summary>The same identifiers written into a list of the caller's, emptied first.</summary>
    public static List<MealMenus> ExpectedList(OrderStruct order, List<MealMenus> list)
    {
        list.Clear();
        Append(list, order.Meal);
        if (order.Drinks != null) foreach (var m in order.Drinks) Append(list, m);
        if (order.Sauces != null) foreach (var m in order.Sauces) Append(list, m);
        if (order.Salads != null) foreach (var m in order.Salads) Append(list, m);
        return list;
    }

    private static void Append(List<MealMenus> list, MealController.Meal meal)
    {
        if (meal.MealProducts == null) return;
        foreach (var p in meal.MealProducts) list.Add(p.Id);
    }

    /// <summary>
    /// The judging rule of walk-in and online orders alike: right when the served list has the expected length and
    /// the number of distinct expected identifiers found in it equals that length. The sequence does not matter,
    /// and an expected list holding one identifier twice is never right.
    /// </summary>
    public static bool IsServedRight(List<MealMenus> expected, List<MealMenus> served)
    {
        if (served == null || expected.Count != served.Count) return false;
        var distinctFound = 0;
        for (var i = 0; i < expected.Count; i++)
        {
            var id = expected[i];
            if (expected.IndexOf(id) != i) continue; // count each identifier once
            if (served.Contains(id)) distinctFound++;
        }
        return distinctFound == expected.Count;
    }
}
