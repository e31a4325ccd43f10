namespace KeepersVoyage.Game;

/// <summary>A key-value store of everything that outlives the run. A value is an int, a string or a float.</summary>
public interface IGameData
{
    void SetInt(string key, int value);

    int GetInt(string key, int defaultVal);

    void SetString(string key, string? value);

    string GetString(string key, string defaultVal);

    void SetFloat(string key, float value);

    float GetFloat(string key, float defaultVal);

    bool HasKey(string key);

    void DeleteKey(string key);

    void DeleteAll();

    void ClearGameData();

    object? Get(string key);

    object? Get(string key, object? defaultVal);

    void Extend(IReadOnlyDictionary<string, object?> newGameData);

    Dictionary<string, object?> GetAll();

    void Save();

    void RestoreProgressFromTheLastSavePoint();
}
