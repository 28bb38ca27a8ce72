namespace KebabShop.Game.Content;

/// <summary>What a customer says when handed a meal: a sentence per mood, and the refund sentence for a wrong order.</summary>
public sealed class AfterOrderSentences
{
    public string Meal;
    public MoodReactions Reactions;
    public string RefundReaction;
}
