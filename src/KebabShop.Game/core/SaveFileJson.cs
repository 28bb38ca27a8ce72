using System.Text.Json.Serialization;
using KebabShop.Engine.Storage;

namespace KebabShop.Game.Core;

/// <summary>
/// The record types of the save files, generated at compile time so the released (trimmed, natively compiled) game
/// reads and writes them without reflection. A new root record needs one line: <c>[JsonSerializable(typeof(T))]</c>
/// (the records it holds follow by themselves).
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(JsonData))]
[JsonSerializable(typeof(PlayerOptions))]
public sealed partial class SaveFileJson : JsonSerializerContext
{
    /// <summary>The save files' records: compact, fields in declaration order.</summary>
    public static JsonRecords Records => records ??= new JsonRecords(Default);

    private static JsonRecords records; // made on first use: the generated Default is set up by another part of this class
}
