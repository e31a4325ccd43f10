/*
 * Serves typed preferences from a dictionary that is read from preferences.json on first use. Set
 * and the delete methods change it and write the whole file at once, unless nothing differs. A
 * write that fails raises a flag, by which Save knows to try again.
 */
namespace KeepersVoyage.Desktop;

/// <summary>The preferences, in the save's own format beside it. They change rarely, so every change is written at once.</summary>
public sealed class FilePreferences(IFiles files) : IPreferences
{
    readonly KeptFile file = new(files, "preferences.json");
    bool hasUnwrittenChanges;

    Dictionary<string, object?> Values => field ??= file.Read(bytes => SaveFormat.ReadValues(bytes)) ?? [];

    public int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => Get(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public bool HasKey(string key) => Values.GetValueOrDefault(key) is not null;

    public void DeleteKey(string key)
    {
        if (Values.Remove(key)) Write();
    }

    public void DeleteAll()
    {
        if (Values.Count == 0) return;

        Values.Clear();
        Write();
    }

    public void Save()
    {
        if (hasUnwrittenChanges) Write();
    }

    /// <summary>
    /// The type must match exactly: after SetInt stores 3, GetFloat on that key returns its
    /// default, because a boxed int is not a float.
    /// </summary>
    T Get<T>(string key, T defaultValue) => Values.GetValueOrDefault(key) is T value ? value : defaultValue;

    void Set(string key, object value)
    {
        if (value.Equals(Values.GetValueOrDefault(key))) return;

        Values[key] = value;
        Write();
    }

    void Write()
    {
        // Entries with a null value are left out of the file, in keeping with HasKey, which
        // reports them as absent.
        var known = Values.Where(entry => entry.Value is not null).ToDictionary();
        hasUnwrittenChanges = !file.Write(SaveFormat.Write(known, HelpFunctions.GetNowTimestamp()));
    }
}
