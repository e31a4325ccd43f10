namespace KeepersVoyage.Game;

/// <summary>A small key-value store apart from the save. A key holds one kind of value; reading another kind gives the default.</summary>
public interface IPreferences
{
    int GetInt(string key, int defaultValue = 0);

    float GetFloat(string key, float defaultValue = 0);

    string GetString(string key, string defaultValue = "");

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    bool HasKey(string key);

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>Writes to the disk whatever has not reached it yet.</summary>
    void Save();
}
