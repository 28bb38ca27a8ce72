using System.Text.Json;
using System.Text.Json.Serialization;
using KebabShop.Game.Localisation;

namespace KebabShop.Game.Content;

/// <summary>
/// The shapes of the content files, generated at compile time so the released (trimmed, natively compiled) game
/// reads them without reflection. A new kind of content file needs one line here, for its root type:
/// <c>[JsonSerializable(typeof(MyRecord))]</c>; the types it holds follow by themselves, and enumerations are read
/// by name. A root type left out stops <see cref="ContentFile.Read{T}"/> with an error naming it.
/// </summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    PropertyNameCaseInsensitive = false,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    UseStringEnumConverter = true)]
[JsonSerializable(typeof(MealCatalogue))]
[JsonSerializable(typeof(CustomerConversations))]
[JsonSerializable(typeof(Tuning))]
[JsonSerializable(typeof(WordTable))]
[JsonSerializable(typeof(MarketCatalogue))]
[JsonSerializable(typeof(StaticTexts.File), TypeInfoPropertyName = "StaticTextsFile")]
public sealed partial class ContentJsonContext : JsonSerializerContext;
