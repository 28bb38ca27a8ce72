namespace KebabShop.Game.Content;

/// <summary>The contents of customers/FIGURE.json: one figure's sentences in every language.</summary>
public sealed class CustomerConversations
{
    public string Comment;
    public string Figure;
    public List<ConversationSet> Conversations;
}
