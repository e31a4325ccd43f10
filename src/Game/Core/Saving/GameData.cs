namespace KeepersVoyage.Game;

/// <summary>Every saved value of the game. Setting one changes memory only; <see cref="Save"/> writes the file.</summary>
public static class GameData
{
    sealed class Store
    {
        public IGameData? _instance;
    }

    public static IGameData Instance => World.State<Store>()._instance ??= Initialize();

    public static void SetInt(string key, int value) => Instance.SetInt(key, value);

    public static int GetInt(string key, int defaultVal = 0) => Instance.GetInt(key, defaultVal);

    public static void SetString(string key, string? value) => Instance.SetString(key, value);

    public static string GetString(string key, string defaultVal = "") => Instance.GetString(key, defaultVal);

    public static void SetFloat(string key, float value) => Instance.SetFloat(key, value);

    public static float GetFloat(string key, float defaultVal = 0) => Instance.GetFloat(key, defaultVal);

    public static bool HasKey(string key) => Instance.HasKey(key);

    /// <summary>Removes the key from memory and from the preferences.</summary>
    public static void DeleteKey(string key) => Instance.DeleteKey(key);

    /// <summary>Empties memory; the file keeps its content until the next save.</summary>
    public static void DeleteAll() => Instance.DeleteAll();

    /// <summary>Empties memory and the file.</summary>
    public static void ClearGameData() => Instance.ClearGameData();

    public static object? Get(string key) => Instance.Get(key);

    public static object? Get(string key, object? defaultVal) => Instance.Get(key, defaultVal);

    public static void Extend(IReadOnlyDictionary<string, object?> newGameData) => Instance.Extend(newGameData);

    public static Dictionary<string, object?> GetAll() => Instance.GetAll();

    public static void Save() => Instance.Save();

    /// <summary>Throws memory away and reads the file again.</summary>
    public static void RestoreProgressFromTheLastSavePoint() => Instance.RestoreProgressFromTheLastSavePoint();

    static IGameData Initialize()
    {
        QelUtils.QelDebugOut("(GameData): Lazy-initialized instance at runtime.");
        return GameDataFactory.Create();
    }
}
