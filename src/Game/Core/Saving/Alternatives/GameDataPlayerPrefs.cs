namespace KeepersVoyage.Game;

/// <summary>The store kept directly in the platform's preferences, for builds without a save file.</summary>
public sealed class GameDataPlayerPrefs : IGameData
{
    static IPreferences Preferences => World.Service<IPreferences>();

    public void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public int GetInt(string key, int defaultVal) => Preferences.GetInt(key, defaultVal);

    public void SetString(string key, string? value) => Preferences.SetString(key, value ?? "");

    public string GetString(string key, string defaultVal) => Preferences.GetString(key, defaultVal);

    public void SetFloat(string key, float value) => Preferences.SetFloat(key, value);

    public float GetFloat(string key, float defaultVal) => Preferences.GetFloat(key, defaultVal);

    public bool HasKey(string key) => Preferences.HasKey(key);

    public void DeleteKey(string key) => Preferences.DeleteKey(key);

    public void DeleteAll() => Preferences.DeleteAll();

    public void ClearGameData() => Preferences.DeleteAll();

    public void Save() => Preferences.Save();

    /// <summary>The preferences are always current, so there is nothing to read again.</summary>
    public void RestoreProgressFromTheLastSavePoint() => Preferences.Save();

    /// <summary>The preferences cannot list their keys.</summary>
    public Dictionary<string, object?> GetAll() => [];

    public void Extend(IReadOnlyDictionary<string, object?> newGameData) => this.SetAll(newGameData);

    public object? Get(string key, object? defaultVal) => Get(key) ?? defaultVal;

    public object? Get(string key)
    {
        if (!HasKey(key)) return null;

        var value = Probe(key, GetString, "___STR_CHECK_1___", "___STR_CHECK_2___")
            ?? Probe(key, GetInt, -7777777, -8888888)
            ?? Probe(key, GetFloat, -77777.7f, -88888.8f);
        if (value is null) QelUtils.QelDebugOut($"(GameData) Key '{key}' exists but type is unknown. Returning null.");
        return value;
    }

    /// <summary>
    /// The preferences do not tell a value's kind, but only a value of the kind asked for reads the same under two defaults.
    /// </summary>
    static object? Probe<T>(string key, Func<string, T, T> read, T oneDefault, T otherDefault) where T : IEquatable<T>
    {
        var value = read(key, oneDefault);
        return value.Equals(read(key, otherDefault)) ? value : null;
    }
}
