using System.Text.Json.Serialization;
using KebabShop.Engine.Storage;

namespace KebabShop.Desktop;

/// <summary>The desktop settings' record, generated at compile time (no reflection in trimmed builds).</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(DesktopSettings))]
internal sealed partial class DesktopSettingsJson : JsonSerializerContext
{
    public static JsonRecords Records => records ??= new JsonRecords(Default);

    private static JsonRecords records;
}
