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

    /// <summary>
    /// Reads a record field by field: every field that reads is kept, one of the wrong type is left at its default
    /// and named in <paramref name="dropped"/>. False (with the reason) only when the text is not a JSON object.
    /// </summary>
    public static bool TryDeserializeFieldByField<T>(string json, out T record, out List<string> dropped, out string? problem) where T : class, new()
    {
        record = new T();
        dropped = new List<string>();
        problem = null;
        try
        {
            using var doc = JsonDocument.Parse(json);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                problem = "the text does not hold an object";
                return false;
            }
            ReadFields(record, doc.RootElement, "", dropped);
            return true;
        }
        catch (JsonException e)
        {
            problem = e.Message;
            return false;
        }
    }

    private static void ReadFields(object record, JsonElement json, string prefix, List<string> dropped)
    {
        foreach (var field in record.GetType().GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance))
        {
            if (!json.TryGetProperty(field.Name, out var value)) continue;
            var type = field.FieldType;
            var isRecord = type.IsClass && type != typeof(string) && type.GetConstructor(Type.EmptyTypes) != null;
            if (isRecord && value.ValueKind == JsonValueKind.Object)
            {
                var inner = field.GetValue(record) ?? Activator.CreateInstance(type)!;
                ReadFields(inner, value, prefix + field.Name + ".", dropped);
                field.SetValue(record, inner);
                continue;
            }
            try
            {
                var read = value.Deserialize(type, Options);
                if (read == null && (isRecord || type == typeof(string))) throw new JsonException("null");
                field.SetValue(record, read);
            }
            catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
            {
                dropped.Add(prefix + field.Name);
            }
        }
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
