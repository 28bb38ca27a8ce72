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

    private static T Deserialize<T>(string json, JsonTypeInfo<T> type)
    {
        if (string.IsNullOrWhiteSpace(json)) throw new JsonException("the text is empty");
        return JsonSerializer.Deserialize(json, type) ?? throw new JsonException("the text holds null");
    }
}
