namespace KebabShop.Game.Content;

/// <summary>The contents of words.json: the words and phrases that code composes into texts.</summary>
public sealed class WordTable
{
    public string Comment;
    public List<WordTranslation> WordTrasnlates;

    /// <summary>The composed-text patterns: a key and per language its pattern with the slot "{0}" (plural forms as "one:…|other:…").</summary>
    public List<WordTranslation> Patterns;
}
