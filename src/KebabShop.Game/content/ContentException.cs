namespace KebabShop.Game.Content;

/// <summary>A content file is missing, malformed or lacks an entry; the message names the file and the entry.</summary>
public sealed class ContentException(string file, string entry, string problem)
    : Exception($"content/{file}: {entry}: {problem}")
{
    public string File { get; } = file;
    public string Entry { get; } = entry;
}
