namespace KebabShop.Game.Content;

/// <summary>What a customer says after a served order, one sentence per mood.</summary>
public sealed class MoodReactions
{
    public string Happy;
    public string ExtremlyHappy;
    public string Sad;
    public string ExtremlySad;

    /// <summary>The sentence of a mood by its name, or null for an unknown name.</summary>
    public string For(string mood) => mood switch
    {
        nameof(Happy) => Happy,
        nameof(ExtremlyHappy) => ExtremlyHappy,
        nameof(Sad) => Sad,
        nameof(ExtremlySad) => ExtremlySad,
        _ => null,
    };

    public static readonly IReadOnlyList<string> Moods =
        [nameof(Happy), nameof(ExtremlyHappy), nameof(Sad), nameof(ExtremlySad)];
}
