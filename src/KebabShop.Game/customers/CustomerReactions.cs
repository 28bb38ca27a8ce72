namespace KebabShop.Game.Customers;

public sealed partial class CustomerController
{
    /// <summary>A figure's sentences in one language.</summary>
    public struct CustomerOrder
    {
        public CustomerBeforeOrderReaction[] CustomerBeforeOrderReactions;
        public CustomerAfterOrderReaction[] CustomerAfterOrderReactions;
    }

    /// <summary>The sentence with which the figure orders a meal.</summary>
    public struct CustomerBeforeOrderReaction
    {
        public MealMenus Meal;
        public string Reaction;
    }

    /// <summary>The sentences after a served meal, per mood, and when a wrong order is handed over.</summary>
    public struct CustomerAfterOrderReaction
    {
        public MealMenus Meal;
        public CustomerReaction[] CustomerReactions;
        public string RefundReaction;
    }

    public struct CustomerReaction
    {
        public CustomersMood CustomersMood;
        public string Reaction;
    }
}
