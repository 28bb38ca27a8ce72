namespace KebabShop.Game.Content;

/// <summary>A customer figure's sentences in one language.</summary>
public sealed class ConversationSet
{
    public string LanguageCode;
    public List<BeforeOrderSentence> BeforeOrder;
    public List<AfterOrderSentences> AfterOrder;
}
