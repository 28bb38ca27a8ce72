using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace KebabShop.Engine.Storage;

/// <summary>
/// JSON for plain records: public fields by name, in declaration order, compact. Reading maps keys to fields by
/// name; text that is not valid JSON of the record's shape throws <see cref="JsonException"/>.
/// The record types come from a source-generated context (a <c>JsonSerializerContext</c> with
/// <c>[JsonSourceGenerationOptions(IncludeFields = true)]</c> and one <c>[JsonSerializable]</c> per root type), so
/// nothing is found through reflection and the records read the same in a trimmed or natively compiled build.
/// </summary>
public sealed class JsonRecords
{
    private readonly JsonSerializerOptions options;

    public JsonRecords(IJsonTypeInfoResolver types)
    {
        ArgumentNullException.ThrowIfNull(types);
        options = new JsonSerializerOptions
        {
            IncludeFields = true,
            WriteIndented = false,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = types,
        };
        options.MakeReadOnly();
    }

    /// <summary>
    /// The shape of a record type; a type the context does not list throws <see cref="NotSupportedException"/>
    /// naming it (add <c>[JsonSerializable(typeof(T))]</c> to the context).
    /// </summary>
    public JsonTypeInfo<T> TypeInfo<T>() => (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));

    public string Serialize<T>(T record) => JsonSerializer.Serialize(record, TypeInfo<T>());

    public T Deserialize<T>(string json) => Deserialize(json, TypeInfo<T>());

    /// <summary>
    /// Reads a record; text that does not hold one is reported in <paramref name="problem"/>. A type the context
    /// does not list still throws: that is a fault of the program, not of the file.
    /// </summary>
    public bool TryDeserialize<T>(string json, out T? record, out string? problem)
    {
        var type = TypeInfo<T>();
        try
        {
            record = Deserialize(json, type);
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

    /// <summary>
    /// Reads a record field by field: every field that reads is kept, one of the wrong type is left at its default
    /// and named in <paramref name="dropped"/>. False (with the reason) only when the text is not a JSON object.
    /// </summary>
    public bool TryDeserializeFieldByField<T>(string json, out T record, out List<string> dropped, out string? problem) where T : class, new()
    {
        var type = TypeInfo<T>();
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
            ReadFields(record, type, doc.RootElement, "", dropped);
            return true;
        }
        catch (JsonException e)
        {
            problem = e.Message;
            return false;
        }
    }

    private void ReadFields(object record, JsonTypeInfo type, JsonElement json, string prefix, List<string> dropped)
    {
        foreach (var field in type.Properties)
        {
            if (field.Set == null || !json.TryGetProperty(field.Name, out var value)) continue;
            var fieldType = options.GetTypeInfo(field.PropertyType);
            var isRecord = fieldType.Kind == JsonTypeInfoKind.Object && fieldType.CreateObject != null && !field.PropertyType.IsValueType;
            if (isRecord && value.ValueKind == JsonValueKind.Object)
            {
                var inner = field.Get?.Invoke(record) ?? fieldType.CreateObject!();
                ReadFields(inner, fieldType, value, prefix + field.Name + ".", dropped);
                field.Set(record, inner);
                continue;
            }
            try
            {
                var read = value.Deserialize(fieldType);
                if (read == null && (isRecord || field.PropertyType == typeof(string))) throw new JsonException("null");
                field.Set(record, read);
            }
            catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
            {
                dropped.Add(prefix + field.Name);
            }
        }
    }

    private static T Deserialize<T>(string json, JsonTypeInfo<T> type)
    {
        if (string.IsNullOrWhiteSpace(json)) throw new JsonException("the text is empty");
        return JsonSerializer.Deserialize(json, type) ?? throw new JsonException("the text holds null");
    }
}
