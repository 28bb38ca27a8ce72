using System.Text.Encodings.Web;
using System.Text.Json;

namespace KebabShop.Engine.Storage;

/// <summary>
/// JSON for plain records: public fields by name, in declaration order, compact. Reading maps keys to fields by
/// name; text that is not valid JSON of the record's shape throws <see cref="JsonException"/>.
/// </summary>
public static class JsonRecords
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        WriteIndented = false,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Serialize<T>(T record) => JsonSerializer.Serialize(record, Options);

    public static T Deserialize<T>(string json)
    {
        if (string.IsNullOrWhiteSpace(json)) throw new JsonException("the text is empty");
        return JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("the text holds null");
    }

    public static bool TryDeserialize<T>(string json, out T? record, out string? problem)
    {
        try
        {
            record = Deserialize<T>(json);
            problem = null;
            return true;
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
        {
            record = default;
            problem = e.Message;
            return false;
        }
    }
}
