namespace KebabShop.Game.Content;

/// <summary>The interface languages every translation and conversation set must cover, spelled as the game's language codes.</summary>
public static class ContentLanguages
{
    public const string English = "English";
    public const string SimplifiedChinese = "SimplifiedChinese";

    public static readonly IReadOnlyList<string> All =
        [English, "French", "Turkish", "Russian", "German", SimplifiedChinese, "Portuguese_Brazil"];
}
