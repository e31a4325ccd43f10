using System.Text.Json;
using System.Text.Json.Nodes;

namespace KeepersVoyage.Desktop;

/// <summary>Reads settings.json from beside the program; one in the data folder overrides it member by member.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    static readonly JsonSerializerOptions Json = new() { PropertyNameCaseInsensitive = true, RespectNullableAnnotations = true };
    static readonly JsonNodeOptions AnyCase = new() { PropertyNameCaseInsensitive = true };
    static readonly JsonDocumentOptions HandWritten = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    public static ServiceSettings Read(params string[] folders) =>
        folders.Select(folder => Path.Combine(folder, Name)).Where(File.Exists).Aggregate(new ServiceSettings(), Override);

    static ServiceSettings Override(ServiceSettings settings, string path)
    {
        try
        {
            var merged = Parse(JsonSerializer.Serialize(settings));
            foreach (var (name, value) in Parse(File.ReadAllText(path)))
                merged[name] = value?.DeepClone();
            return merged.Deserialize<ServiceSettings>(Json) ?? settings;
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException || failure.IsFileFault())
        {
            Log.Error($"{path} is ignored: {failure.Message}");
            return settings;
        }
    }

    static JsonObject Parse(string json) =>
        JsonNode.Parse(json, AnyCase, HandWritten) as JsonObject ?? throw new JsonException("It holds no object.");
}
