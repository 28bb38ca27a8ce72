namespace KebabShop.Game.Localisation;

/// <summary>One translation.</summary>
public struct LanguageWord
{
    public LanguageCode LanguageCode;
    public string Word;

    public LanguageWord(LanguageCode code, string word)
    {
        LanguageCode = code;
        Word = word;
    }
}

/// <summary>One static on-screen text: its widget, its base text and its translations.</summary>
public struct Words
{
    public Engine.UI.Text TextBase;
    public string CurrentWord;
    public string BaseWord;
    public LanguageWord[] Languages;
}

/// <summary>One run-time word or phrase: the look-up key and its translations.</summary>
public struct LanguageWordTrasnlate
{
    public LanguageCode BaseLanguageCode;
    public string BaseWord;
    public LanguageWord[] Languages;
}
