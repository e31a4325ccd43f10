using System.Text.Json;
using System.Text.Json.Serialization;

namespace KeepersVoyage.Game;

/// <summary>The root of the gallery's JSON.</summary>
public sealed class GalleryData
{
    static readonly JsonSerializerOptions Json = new() { IncludeFields = true, Converters = { new NullAsEmptyText() } };

    public List<GalleryGame?>? gallery;

    /// <summary>The entries in order, a repeated id keeping its first; null when the text is broken, which is logged.</summary>
    public static List<GalleryGame>? Parse(string json, string errorPrefix)
    {
        try
        {
            var entries = JsonSerializer.Deserialize<GalleryData>(json, Json)?.gallery ?? [];
            return [.. entries.OfType<GalleryGame>().DistinctBy(game => game.id)];
        }
        catch (JsonException failure)
        {
            QelUtils.QelDebugError(errorPrefix + failure.Message);
            return null;
        }
    }

    sealed class NullAsEmptyText : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetString() ?? "";

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);
    }
}
