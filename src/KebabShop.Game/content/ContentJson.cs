using System.Text.Json;

namespace KebabShop.Game.Content;

/// <summary>Parses content text that does not come from the embedded files (fixtures, tools) the way ContentFile.Read does.</summary>
public static class ContentJson
{
    public static T Parse<T>(string file, string json)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, ContentFile.Options)
                ?? throw new ContentException(file, "(root)", "the file is empty");
        }
        catch (JsonException e)
        {
            throw new ContentException(file, e.Path ?? "(root)", e.Message);
        }
    }
}
