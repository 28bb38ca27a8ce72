namespace KebabShop.Tools.Content;

/// <summary>A dish's display name in one language and the gender its articles and adjectives agree with.</summary>
public sealed record Dish(string Name, Gender Gender)
{
    /// <summary>"Name|f" → the name with a feminine gender; no suffix means masculine (or no gender at all).</summary>
    public static Dish Parse(string text)
    {
        var bar = text.LastIndexOf('|');
        if (bar < 0) return new Dish(text, Gender.M);
        var gender = text[(bar + 1)..] switch
        {
            "m" => Gender.M,
            "f" => Gender.F,
            "n" => Gender.N,
            var g => throw new FormatException($"unknown gender '{g}' in '{text}'"),
        };
        return new Dish(text[..bar], gender);
    }
}
