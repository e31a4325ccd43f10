using System.Text.Json;
using System.Text.Json.Serialization;

namespace KeepersVoyage.Game;

/// <summary>The root of the gallery's JSON.</summary>
public sealed partial class GalleryData
{
    /// <summary>More than the maker has games. A server cannot make the game hold covers without end, for each stays in memory.</summary>
    const int MostGames = 32;

    public List<GalleryGame?>? gallery;

    /// <summary>The first entries in order, a repeated id keeping its first; null when the text is broken, which is logged.</summary>
    public static List<GalleryGame>? Parse(string json, string errorPrefix)
    {
        try
        {
            var entries = JsonSerializer.Deserialize(json, Json.Default.GalleryData)?.gallery ?? [];
            var games = entries.OfType<GalleryGame>().DistinctBy(game => game.id).ToList();
            if (games.Count > MostGames) QelUtils.QelDebugWarning($"The gallery lists {games.Count} games; only the first {MostGames} are kept");
            return [.. games.Take(MostGames)];
        }
        catch (JsonException failure)
        {
            QelUtils.QelDebugError(errorPrefix + failure.Message);
            return null;
        }
    }

    /// <summary>Written at build time, which spares the start some twenty milliseconds of reflection.</summary>
    [JsonSourceGenerationOptions(IncludeFields = true, Converters = [typeof(NullAsEmptyText)])]
    [JsonSerializable(typeof(GalleryData))]
    sealed partial class Json : JsonSerializerContext;

    sealed class NullAsEmptyText : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetString() ?? "";

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);
    }
}
