using System.Xml.Linq;

namespace KeepersVoyage.Game;

// The level catalogue: which locations there are, in which order, and what the game map says of each.
public partial class AppController
{
    const string GameMapPath = "Images/Map/gamemap";

    /// <summary>One record for each location that has a description, in the game map's order.</summary>
    public readonly OrderedDictionary<string, LevelParameters> LevelsData = [];

    public XDocument? xmlGamemap;

    List<XElement> mapEntries = [];

    /// <summary>The number of the game map's entries; one without a description still holds its position.</summary>
    public int LocationCount => mapEntries.Count;

    public void FillLevelsData()
    {
        ReadGameMap();
        if (LevelsData.Count > 0) return;

        foreach (var (index, entry) in mapEntries.Index())
            AddToCatalogue(index, entry);
    }

    /// <summary>Null for the empty name; a location that the catalogue lacks is logged and gets a stand-in.</summary>
    public LevelParameters? GetLevelParameters(string levelName)
    {
        if (levelName == "") return null;
        if (LevelsData.TryGetValue(levelName, out var parameters)) return parameters;

        QelUtils.QelDebugError($"AppCtrl: getLevelParameters failed to load params for level \"{levelName}\"");
        return LevelParameters.Unknown;
    }

    public int GetIndexByLevelName(string levelName) => GetLevelParameters(levelName)?.LevelIndex ?? -1;

    public string GetLevelNameByIndex(int index) => MapEntryAt(index).Text("name");

    public List<string> GetEachLocationsName() => [.. mapEntries.Select(entry => entry.Attr("name")).OfType<string>()];

    public GameSettings.LevelType GetLevelTypeByLevelName(string? levelName) =>
        LevelsData.GetValueOrDefault(levelName ?? "")?.LevelType ?? GameSettings.LevelType.Other;

    /// <summary>False for a bridge, which is walked through rather than won.</summary>
    public bool ShowEndscreen(string levelName) => !MapEntriesNamed(levelName).Any(entry => entry.Attr("bridge") == "yes");

    public string GetXMLFileNameByLevelName(string levelName) => MapEntriesNamed(levelName).FirstOrDefault().Text("file");

    /// <summary>The designer's list that the location always uses, or 0 when the list changes from play to play.</summary>
    public int GetPassForLevel(string levelName) => MapEntryOf(levelName).Int("pass", 0);

    public string GetLevelNameKeyForLevel(string levelName) => MapEntryOf(levelName).Text("readableTitle");

    public int GetMaxItemsForLevel(string levelName) => MapEntryOf(levelName).Int("activeItemsCount", -1);

    public int GetMaxCollectiblesForLevel(string levelName) => MapEntryOf(levelName).Int("collectiblesCount", -1);

    public int GetMapIndexForLevel(string levelName) => MapEntryOf(levelName).Int("mapIndex", 0);

    /// <summary>The game map's entry at a catalogue position, or null.</summary>
    public XElement? MapEntryAt(int index) => mapEntries.ElementAtOrDefault(index);

    XElement? MapEntryOf(string levelName) => MapEntryAt(HelpFunctions.GetLocationIndex(levelName));

    IEnumerable<XElement> MapEntriesNamed(string levelName) => mapEntries.Where(entry => entry.Attr("name") == levelName);

    void ReadGameMap()
    {
        if (HelpFunctions.LoadText(GameMapPath) is not { } text) return;

        xmlGamemap = XmlResource.Parse(text, GameMapPath) ?? new XDocument();
        mapEntries = [.. xmlGamemap.All("location")];
        SetSkipMap();
    }

    void AddToCatalogue(int index, XElement entry)
    {
        var name = entry.Text("name");
        if (LevelsData.ContainsKey(name))
        {
            entry.Report($"the location \"{name}\" is already on the map");
            return;
        }

        if (SceneElementOf(name) is not { } scene) return;

        var parameters = LevelParameters.Read(index, entry, scene);
        QelUtils.QelDebugOut("Add LevelParameters for level", name, parameters, "to LevelsData");
        LevelsData.Add(name, parameters);
    }
}
