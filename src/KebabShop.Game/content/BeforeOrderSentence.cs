namespace KebabShop.Game.Content;

/// <summary>The sentence with which a customer orders one meal.</summary>
public sealed class BeforeOrderSentence
{
    public string Meal;
    public string Reaction;
}
