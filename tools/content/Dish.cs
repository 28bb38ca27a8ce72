namespace KebabShop.Tools.Content;

/// <summary>A dish's display name in one language and the gender its articles and adjectives agree with.</summary>
public sealed record Dish(string Name, Gender Gender)
{
    /// <summary>"Name|f" → the name with a feminine gender; no suffix means masculine (or no gender at all).</summary>
    public static Dish Parse(string spec)
    {
        var bar = spec.LastIndexOf('|');
        if (bar < 0) return new Dish(spec, Gender.M);
        var gender = spec[(bar + 1)..] switch
        {
            "m" => Gender.M,
            "f" => Gender.F,
            "n" => Gender.N,
            var g => throw new FormatException($"unknown gender '{g}' in '{spec}'"),
        };
        return new Dish(spec[..bar], gender);
    }
}
