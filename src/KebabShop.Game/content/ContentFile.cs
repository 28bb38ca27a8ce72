using System.Text.Json;

namespace KebabShop.Game.Content;

/// <summary>Reads the game's JSON content files, embedded in the game assembly as "content/NAME".</summary>
public static class ContentFile
{
    /// <summary>The content files' settings and types (<see cref="ContentJsonContext"/>).</summary>
    public static JsonSerializerOptions Options => ContentJsonContext.Default.Options;

    /// <summary>The names of every embedded content file under a folder, for example "customers/".</summary>
    public static IReadOnlyList<string> List(string folder)
    {
        var prefix = "content/" + folder;
        var names = new List<string>();
        foreach (var n in typeof(ContentFile).Assembly.GetManifestResourceNames())
            if (n.StartsWith(prefix, StringComparison.Ordinal)) names.Add(n["content/".Length..]);
        names.Sort(StringComparer.Ordinal);
        return names;
    }

    public static string ReadText(string file)
    {
        using var stream = typeof(ContentFile).Assembly.GetManifestResourceStream("content/" + file)
            ?? throw new ContentException(file, "(file)", "the file is missing");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>Parses a content file into T; a malformed file throws a ContentException naming it.</summary>
    public static T Read<T>(string file) => ContentJson.Parse<T>(file, ReadText(file));
}
