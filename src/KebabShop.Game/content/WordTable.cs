namespace KebabShop.Game.Content;

/// <summary>The contents of words.json: the words and phrases that code composes into texts.</summary>
public sealed class WordTable
{
    public string Comment;
    public List<WordTranslation> WordTrasnlates;
}
