using System.Text.Json;

namespace KeepersVoyage.Desktop;

/// <summary>
/// Remote configuration as one JSON object of texts at a web address. A plain file needs no sign-in and takes no attributes.
/// </summary>
public sealed class HttpRemoteConfig(IHttp http, string address) : IRemoteConfig
{
    const int MaxBytes = 1 << 20;
    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    volatile IReadOnlyDictionary<string, string> values = new Dictionary<string, string>();

    public bool IsSignedIn => true;

    public Task InitializeAsync() => Task.CompletedTask;

    public Task SignInAnonymouslyAsync() => Task.CompletedTask;

    public string GetString(string key) => values.GetValueOrDefault(key, "");

    public async Task<ConfigOrigin> FetchAsync(TAGsManager.userAttributes user, TAGsManager.appAttributes app)
    {
        if (address.Length == 0) return ConfigOrigin.Default;

        var answer = await http.GetAsync(address, Timeout, MaxBytes).ConfigureAwait(false);
        if (answer.Error is not null) throw new HttpRequestException(answer.Error);

        values = Parse(answer.Text);
        return ConfigOrigin.Remote;
    }

    /// <summary>A number or a truth value written without quotes is taken as it is spelt.</summary>
    static Dictionary<string, string> Parse(string json)
    {
        var members = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) ?? [];
        return members
            .Where(member => member.Value.ValueKind is not (JsonValueKind.Null or JsonValueKind.Object or JsonValueKind.Array))
            .ToDictionary(member => member.Key, member => TextOf(member.Value));
    }

    static string TextOf(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.ToString() : value.GetRawText();
}
