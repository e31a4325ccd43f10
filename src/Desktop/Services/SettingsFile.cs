/*
 * Builds the settings by starting from the defaults and laying each folder's settings.json over
 * them in turn. Override merges one file as JSON and turns the result back into ServiceSettings,
 * and a file that fails leaves the settings so far untouched.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace KeepersVoyage.Desktop;

/// <summary>Reads settings.json from beside the program; one in the data folder overrides it member by member.</summary>
public static partial class SettingsFile
{
    public const string Name = "settings.json";

    static readonly JsonNodeOptions AnyCase = new() { PropertyNameCaseInsensitive = true };
    static readonly JsonDocumentOptions HandWritten = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>
    /// Later folders win, and a folder without the file is skipped.
    /// </summary>
    public static ServiceSettings Read(params string[] folders) =>
        folders.Select(folder => Path.Combine(folder, Name)).Where(File.Exists).Aggregate(new ServiceSettings(), Override);

    static ServiceSettings Override(ServiceSettings settings, string path)
    {
        try
        {
            var merged = Parse(JsonSerializer.Serialize(settings, Json.Default.ServiceSettings));
            // Only top-level members are merged, so a nested object replaces the earlier one
            // whole. The clone is needed because a JsonNode can have only one parent.
            foreach (var (name, value) in Parse(File.ReadAllText(path)))
                merged[name] = value?.DeepClone();
            // A null for a member that does not allow it throws here, which rejects the whole file
            // and not just that member.
            return merged.Deserialize(Json.Default.ServiceSettings) ?? settings;
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException || failure.IsFileFault())
        {
            Log.Error($"{path} is ignored: {failure.Message}");
            return settings;
        }
    }

    static JsonObject Parse(string json) =>
        JsonNode.Parse(json, AnyCase, HandWritten) as JsonObject ?? throw new JsonException("It holds no object.");

    /// <summary>Written at build time, which spares the start the reflection that would otherwise read the settings.</summary>
    [JsonSourceGenerationOptions(PropertyNameCaseInsensitive = true, RespectNullableAnnotations = true)]
    [JsonSerializable(typeof(ServiceSettings))]
    sealed partial class Json : JsonSerializerContext;
}
