/*
 * Resolves settings by key while a fetch from the remote service may still be running or may have
 * failed. OnCreate first copies the save's cached texts into defaultValues, then starts the fetch
 * as a coroutine, so lookups work from the start. A successful remote fetch writes the new texts
 * to the save but not to defaultValues; this session sees them through the service, and the next
 * run finds them in the save. Texts are stored unchecked and are checked at each lookup.
 */
namespace KeepersVoyage.Game;

/// <summary>Remote configuration: a key resolves to the live value, else the one cached in the save, else its built-in default.</summary>
public sealed partial class TAGsManager : Component
{
    /// <summary>Tells the service which build is asking.</summary>
    public readonly record struct appAttributes(
        bool isXbox, bool isWinStore, bool isHuawei, bool isAmazon, bool isGooglePlay,
        bool isStandalone, bool isSteam, bool isMacStore, bool isIOS, bool isWebGL);

    public readonly record struct userAttributes;

    public readonly Dictionary<string, CollectibleItemAchievement> collectibleItems = [];
    /// <summary>
    /// True once a fetch has completed without error, even if it brought only cached or default
    /// values.
    /// </summary>
    public bool isConfigFetched;

    readonly Dictionary<string, string> defaultValues = [];
    readonly HashSet<(string Key, string Text)> reportedTexts = [];

    static IRemoteConfig Service => World.Service<IRemoteConfig>();

    /// <summary>
    /// Built on first use and then kept, so the services it reads must be available by then.
    /// </summary>
    Dictionary<string, RemoteSetting> Settings =>
        field ??= BuiltInSettings().ToDictionary(setting => setting.Key);

    /// <summary>The current text of a key, sure to have the form and range that the key needs; null for a key that nobody knows.</summary>
    public string? getTAGsValue(string key)
    {
        var remote = Service.GetString(key);
        if (remote.Length > 0) QelUtils.QelDebugOut($"TAGsManager : TAGs remote | currTAG:key = {remote}:{key}");

        // An empty remote text counts as absent, so the server cannot blank out a default.
        var text = remote.Length > 0 ? remote : GetDefaultValue(key);
        return text is not null && Settings.TryGetValue(key, out var setting) ? Checked(setting, text) : text;
    }

    /// <summary>The value that an earlier run cached, else the built-in one.</summary>
    public string? GetDefaultValue(string key)
    {
        // Empty text is a value here; only null falls through. Before OnCreate has filled
        // defaultValues, the built-in value answers.
        if ((defaultValues.GetValueOrDefault(key) ?? GetBuiltInValue(key)) is { } value) return value;

        QelUtils.QelDebugOut($"ERROR : TAGsManager : getTAGsValue - {key} - no such key in _defaultValues");
        return null;
    }

    public string? GetBuiltInValue(string key) => Settings.GetValueOrDefault(key)?.BuiltIn;

    protected override void OnCreate()
    {
        AddDefaultValues();
        Run(InitializeRemoteConfigAsync());
    }

    void AddDefaultValues()
    {
        foreach (var setting in Settings.Values)
            defaultValues[setting.Key] = GameData.GetString(setting.Key, setting.BuiltIn);
    }

    IEnumerable<Wait> InitializeRemoteConfigAsync()
    {
        // The result is read only after success, so it neither blocks nor throws; a failed or
        // cancelled fetch ends in the log line.
        var fetch = SignInAndFetch(Service);
        if (!fetch.IsCompleted) yield return Wait.For(fetch);

        // Being offline is no fault: the cached and built-in values serve.
        if (fetch.IsCompletedSuccessfully) ApplyRemoteSettings(fetch.Result);
        else QelUtils.QelDebugOut("TAGsManager : no fetch:", fetch.Exception?.GetBaseException().Message);
    }

    static async Task<ConfigOrigin> SignInAndFetch(IRemoteConfig service)
    {
        await service.InitializeAsync().ConfigureAwait(false);
        if (!service.IsSignedIn) await service.SignInAnonymouslyAsync().ConfigureAwait(false);

        // Attributes not named here stay false.
        return await service.FetchAsync(new userAttributes(), new appAttributes { isGooglePlay = true }).ConfigureAwait(false);
    }

    void ApplyRemoteSettings(ConfigOrigin origin)
    {
        isConfigFetched = true;
        QelUtils.QelDebugOut(origin switch
        {
            ConfigOrigin.Remote => "New settings loaded this session; update values accordingly.",
            ConfigOrigin.Cached => "No settings loaded this session; using cached values from a previous session.",
            _ => "No settings loaded this session; using default values.",
        });
        if (origin == ConfigOrigin.Remote) SaveRemoteSettings();
    }

    void SaveRemoteSettings()
    {
        // Only registered keys are cached. One that the server leaves empty keeps the text saved
        // by an earlier run.
        foreach (var key in Settings.Keys)
        {
            if (Service.GetString(key) is { Length: > 0 } value) GameData.SetString(key, value);
        }
    }

    string Checked(RemoteSetting setting, string text)
    {
        // The built-in text passes without a check. A refused text is replaced by the built-in
        // one, not by the cached one.
        if (text == setting.BuiltIn || setting.Accepts(text)) return text;

        // Lookups repeat, so each bad text is logged once per key.
        if (reportedTexts.Add((setting.Key, text)))
            QelUtils.QelDebugError($"TAGsManager : '{text}' is no value for {setting.Key}; using '{setting.BuiltIn}'");
        return setting.BuiltIn;
    }
}
