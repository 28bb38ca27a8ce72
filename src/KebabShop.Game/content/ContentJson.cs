using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace KebabShop.Game.Content;

/// <summary>Parses content text that does not come from the embedded files (fixtures, tools) the way ContentFile.Read does.</summary>
public static class ContentJson
{
    public static T Parse<T>(string file, string json)
    {
        var type = (JsonTypeInfo<T>)ContentFile.Options.GetTypeInfo(typeof(T)); // a type left out of ContentJsonContext throws here
        try
        {
            return JsonSerializer.Deserialize(json, type)
                ?? throw new ContentException(file, "(root)", "the file is empty");
        }
        catch (JsonException e)
        {
            throw new ContentException(file, e.Path ?? "(root)", e.Message);
        }
    }
}
