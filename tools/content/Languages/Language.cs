namespace KebabShop.Tools.Content;

/// <summary>
/// One interface language: the translated names and words, in the order of <see cref="MenuKeys"/>, and the forms of a
/// dish name that its sentences use ({a}, {acc}, {le} …, see each language).
/// </summary>
public abstract class Language
{
    public abstract string Code { get; }
    public abstract string[] Ingredients { get; }
    public abstract string LunchMenu { get; }
    /// <summary>"Name|gender" per composed meal.</summary>
    public abstract string[] Meals { get; }
    public abstract string[] Words { get; }
    public abstract string[] Joiners { get; }

    /// <summary>The composed-text patterns, in the order of <see cref="MenuKeys.Patterns"/>: "{0}" is the slot.</summary>
    public abstract string[] Patterns { get; }

    /// <summary>How the extras sentence names each extra, in the order of <see cref="MenuKeys.Extras"/>.</summary>
    public abstract string[] Extras { get; }
    public virtual int MaxSentenceLength => 70;

    /// <summary>The language's typography applied to a finished text (French spacing before ! ? : ;).</summary>
    public virtual string Finish(string text) => text;

    /// <summary>The text of a lower-case token for a dish, or null when this language has no such token.</summary>
    public abstract string Form(string token, Dish dish);

    protected static string LowerFirst(string s) => s.Length == 0 ? s : char.ToLowerInvariant(s[0]) + s[1..];
    protected static bool StartsWithVowel(string s) => s.Length > 0 && "aeiouhâàéèêëîïôûüœAEIOUHÉ".Contains(s[0]);
    protected static string ByGender(Dish dish, string m, string f, string n) =>
        dish.Gender switch { Gender.F => f, Gender.N => n, _ => m };
}
