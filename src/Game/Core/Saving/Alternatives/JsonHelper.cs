/*
 * Turns arrays into JSON and back through one shared wrapper and options that include public
 * fields; the JSON text null, or an object without Items, reads as an empty array, not null.
 */
using System.Text.Json;

namespace KeepersVoyage.Game;

/// <summary>Reads and writes an array as the JSON object <c>{"Items": [...]}</c>.</summary>
public static class JsonHelper
{
    public sealed record Wrapper<T>(T[]? Items);

    static readonly JsonSerializerOptions Compact = new() { IncludeFields = true };
    static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    public static T[] FromJson<T>(string json) => JsonSerializer.Deserialize<Wrapper<T>>(json, Compact)?.Items ?? [];

    public static string ToJson<T>(T[] array, bool prettyPrint = false) =>
        JsonSerializer.Serialize(new Wrapper<T>(array), prettyPrint ? Indented : Compact);
}
