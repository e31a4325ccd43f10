/*
 * Holds the values in memory and leaves the file to gameDataIOSystem, which calls back into this
 * store: saving collects the values with GetAll, and loading hands them in through Extend. A new
 * store is empty until RestoreProgressFromTheLastSavePoint or a setter fills it. While
 * progressNeedsToBeRestoredFromPlayerPrefs is set, the typed getters also move keys in from the
 * preferences.
 */
namespace KeepersVoyage.Game;

/// <summary>The store as three independent maps in memory, kept in a save file.</summary>
public sealed class GameDataFile : IGameData
{
    readonly Dictionary<string, string> stringData = [];
    readonly Dictionary<string, int> intData = [];
    readonly Dictionary<string, float> floatData = [];

    public readonly IGameDataIOSystem gameDataIOSystem;
    public bool lockSaving;

    /// <summary>Set by the migration: keys move over from the preferences as they are first read.</summary>
    public bool progressNeedsToBeRestoredFromPlayerPrefs;

    /// <summary>
    /// The maps exist by now, but gameDataIOSystem is still null while the factory runs, so the
    /// factory may keep the store but must not save or load through it.
    /// </summary>
    public GameDataFile(Func<GameDataFile, IGameDataIOSystem> createIOSystem) => gameDataIOSystem = createIOSystem(this);

    static IPreferences Preferences => World.Service<IPreferences>();

    public void SetInt(string key, int value) => intData[key] = value;

    public void SetString(string key, string? value) => stringData[key] = value ?? "";

    public void SetFloat(string key, float value) => floatData[key] = value;

    public int GetInt(string key, int defaultVal) =>
        WaitsInPreferences(key) ? MoveOver(intData, key, Preferences.GetInt(key)) : intData.GetValueOrDefault(key, defaultVal);

    public string GetString(string key, string defaultVal) =>
        WaitsInPreferences(key) ? MoveOver(stringData, key, Preferences.GetString(key)) : stringData.GetValueOrDefault(key, defaultVal);

    public float GetFloat(string key, float defaultVal) =>
        WaitsInPreferences(key) ? MoveOver(floatData, key, Preferences.GetFloat(key)) : floatData.GetValueOrDefault(key, defaultVal);

    public bool HasKey(string key) =>
        intData.ContainsKey(key) || stringData.ContainsKey(key) || floatData.ContainsKey(key) || WaitsInPreferences(key);

    public void DeleteKey(string key)
    {
        stringData.Remove(key);
        intData.Remove(key);
        floatData.Remove(key);
        Preferences.DeleteKey(key);
    }

    public void DeleteAll()
    {
        stringData.Clear();
        intData.Clear();
        floatData.Clear();
    }

    public void ClearGameData()
    {
        DeleteAll();
        Save();
    }

    /// <summary>
    /// Null can stand for a missing key because SetString stores null as an empty text.
    /// </summary>
    public object? Get(string key) => Get(key, null) ?? throw new KeyNotFoundException($"Key '{key}' not found");

    public object? Get(string key, object? defaultVal) => GetAll().GetValueOrDefault(key, defaultVal);

    public void Extend(IReadOnlyDictionary<string, object?> newGameData) => this.SetAll(newGameData);

    /// <summary>A key that is in several maps appears once: as its float, else as its string, else as its int.</summary>
    public Dictionary<string, object?> GetAll()
    {
        var all = new Dictionary<string, object?>();
        // Later loops overwrite earlier ones, so their order decides the winner: a key held as int
        // 3 and float 0.5 comes out as 0.5.
        foreach (var (key, value) in intData) all[key] = value;
        foreach (var (key, value) in stringData) all[key] = value;
        foreach (var (key, value) in floatData) all[key] = value;
        return all;
    }

    public void Save()
    {
        // The lock also skips the cloud push, and under it ClearGameData empties memory only.
        if (lockSaving) return;

        QelUtils.QelDebugOut("(GameData) Trying to save the game progress with SaveFormat");
        gameDataIOSystem.Save();

        var cloud = GameDataSyncManager.Instance;
        if (cloud.IsCloudAvailable()) cloud.PushSaveToCloud(null);
    }

    public void RestoreProgressFromTheLastSavePoint()
    {
        // Loading merges into the maps, so without this, keys set since the last save would
        // survive.
        DeleteAll();
        gameDataIOSystem.Load();
    }

    bool WaitsInPreferences(string key) => progressNeedsToBeRestoredFromPlayerPrefs && Preferences.HasKey(key);

    static T MoveOver<T>(Dictionary<string, T> map, string key, T value)
    {
        map[key] = value;
        // Ends the wait for this key: the next read finds it in the map.
        Preferences.DeleteKey(key);
        return value;
    }
}
