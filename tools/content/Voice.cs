namespace KebabShop.Tools.Content;

/// <summary>
/// How one figure speaks in one language: a few phrasings per kind of sentence, used in turn from meal to meal. A
/// phrasing holds dish tokens ({name}, {a}, {acc} …, see the language) and gender choices {g:m|f|n}; a token written
/// with a capital ({A}, {Nom}) starts its text with a capital.
/// </summary>
public sealed record Voice(
    string[] Order,
    string[] ExtremlyHappy,
    string[] Happy,
    string[] Sad,
    string[] ExtremlySad,
    string[] Refund);
