namespace KeepersVoyage.Game;

/// <summary>The texts of one language at a time, read from every file in Texts/&lt;code&gt;.</summary>
public sealed class TextStore
{
    Dictionary<string, string> texts = [];
    string language = "";

    /// <summary>Whether there are texts in that language; if not, nothing changes.</summary>
    public bool SwitchTo(string code)
    {
        if (code == language) return true;

        var table = Read(code);
        if (table.Count == 0) return false;

        (texts, language) = (table, code);
        Screen.Language = code;
        return true;
    }

    public bool Has(string key) => texts.ContainsKey(key);

    public string? Find(string key) => texts.GetValueOrDefault(key);

    public static Dictionary<string, string> Read(string code)
    {
        var table = new Dictionary<string, string>();
        foreach (var entry in Resources.In($"Texts/{code}").SelectMany(topic => XmlResource.Load(topic).All("text")))
        {
            if (entry.Attr("key") is { } key) table.TryAdd(key, entry.Value);
            else entry.Report("a text has no key");
        }
        return table;
    }
}
