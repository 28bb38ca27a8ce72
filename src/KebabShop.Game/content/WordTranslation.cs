namespace KebabShop.Game.Content;

/// <summary>One run-time word or phrase: the look-up key and its text per language code.</summary>
public sealed class WordTranslation
{
    public string BaseWord;
    public Dictionary<string, string> Languages;
}
