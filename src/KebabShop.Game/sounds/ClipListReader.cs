/*
 * Turns the text of a clip list into ClipDefinition objects, stopping at the first problem with a
 * ContentException. Parse checks the document and its root array, then hands each element to Read
 * and checks the returned name against those already accepted. Read builds one clip through Text
 * and Flag, which enforce presence and type, and Entry supplies the label used in messages.
 * Nothing is returned unless the whole list passes.
 */
using System.Text.Json;
using KebabShop.Game.Audio;
using KebabShop.Game.Content;

namespace KebabShop.Game.Sounds;

/// <summary>
/// Reads clips.json strictly: every entry needs all five fields with the right types, unknown fields are
/// refused (a misspelt field would otherwise be silently ignored), names are unique ignoring case and each
/// recipe exists. Errors name the file and the entry.
/// </summary>
internal static class ClipListReader
{
    /// <summary>
    /// Compared by exact case, so "loop" is refused as unknown. A new clip field must be added here
    /// as well as in Read, or files that use it are rejected.
    /// </summary>
    private static readonly string[] Fields = ["ClipName", "ClipStyle", "Loop", "PlayOnAwake", "Recipe"];

    public static IReadOnlyList<ClipDefinition> Parse(string json, string file)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json, new JsonDocumentOptions
            {
                AllowTrailingCommas = true,
                CommentHandling = JsonCommentHandling.Skip,
            });
        }
        catch (JsonException e)
        {
            // Syntax errors are rethrown as ContentException, so malformed JSON reaches the caller
            // as the same type as a bad entry.
            throw new ContentException(file, "(root)", e.Message);
        }
        // The elements read below are views into the document, so it must stay open until the loop
        // ends. The clips hold only strings, bools and an enum, so they outlive it.
        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Array) throw new ContentException(file, "(root)", "expected an array of clips");
            if (root.GetArrayLength() == 0) throw new ContentException(file, "(root)", "the clip list is empty");
            var clips = new List<ClipDefinition>(root.GetArrayLength());
            var seen = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
            int index = 0;
            foreach (var element in root.EnumerateArray())
            {
                var clip = Read(element, file, index);
                // Add returns false when the name is present: "Door" followed by "door" fails at
                // the second entry.
                if (!seen.Add(clip.ClipName))
                    throw new ContentException(file, Entry(index, clip.ClipName),
                        "another entry has the same ClipName (names are matched ignoring case)");
                clips.Add(clip);
                index++;
            }
            return clips;
        }
    }

    private static ClipDefinition Read(JsonElement element, string file, int index)
    {
        if (element.ValueKind != JsonValueKind.Object) throw new ContentException(file, Entry(index, null), "expected an object");
        // A lenient first look at the name, only to label errors; a missing or non-string value
        // gives null here and is rejected by Text below.
        string name = element.TryGetProperty("ClipName", out var n) && n.ValueKind == JsonValueKind.String ? n.GetString() : null;
        string entry = Entry(index, name);
        // Runs before the required fields are read, so a misspelt "Lop" is reported as unknown
        // rather than as a missing "Loop".
        foreach (var property in element.EnumerateObject())
            if (Array.IndexOf(Fields, property.Name) < 0)
                throw new ContentException(file, entry, $"unknown field \"{property.Name}\"");

        string clipName = Text(element, "ClipName", file, entry);
        string style = Text(element, "ClipStyle", file, entry);
        var clip = new ClipDefinition
        {
            ClipName = clipName,
            ClipStyle = style switch
            {
                nameof(ClipStyle.Effect) => ClipStyle.Effect,
                nameof(ClipStyle.Music) => ClipStyle.Music,
                _ => throw new ContentException(file, entry, $"ClipStyle \"{style}\" is neither \"Effect\" nor \"Music\""),
            },
            Loop = Flag(element, "Loop", file, entry),
            PlayOnAwake = Flag(element, "PlayOnAwake", file, entry),
            Recipe = Text(element, "Recipe", file, entry),
        };
        if (!SoundRecipes.Exists(clip.Recipe))
            throw new ContentException(file, entry, $"no sound recipe is named \"{clip.Recipe}\"");
        return clip;
    }

    /// <summary>
    /// The index counts from zero, so the first clip is "entry 0", followed by its quoted name when
    /// there is one.
    /// </summary>
    private static string Entry(int index, string name) => string.IsNullOrWhiteSpace(name) ? $"entry {index}" : $"entry {index} \"{name}\"";

    private static string Text(JsonElement element, string field, string file, string entry)
    {
        if (!element.TryGetProperty(field, out var value)) throw new ContentException(file, entry, $"{field} is missing");
        if (value.ValueKind != JsonValueKind.String) throw new ContentException(file, entry, $"{field} must be a string");
        string text = value.GetString();
        if (string.IsNullOrWhiteSpace(text)) throw new ContentException(file, entry, $"{field} is empty");
        return text;
    }

    private static bool Flag(JsonElement element, string field, string file, string entry)
    {
        if (!element.TryGetProperty(field, out var value)) throw new ContentException(file, entry, $"{field} is missing");
        return value.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw new ContentException(file, entry, $"{field} must be true or false"),
        };
    }
}
