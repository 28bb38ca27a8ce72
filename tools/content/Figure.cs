namespace KebabShop.Tools.Content;

/// <summary>A customer figure: its file name, who it is, and its voice per language code.</summary>
public sealed record Figure(string Name, string Character, IReadOnlyDictionary<string, Voice> Voices);
