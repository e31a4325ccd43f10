using System.Xml.Linq;
using GameType = KeepersVoyage.Game.GameLogicController.GameType;

namespace KeepersVoyage.Game;

/// <summary>One point of the route: the location played there, its story, and what changes on the map when it is reached.</summary>
public sealed class Route(
    string step,
    string location,
    GameType mode,
    string showOnMap,
    string hideOnMap,
    string showImageOnMap,
    string hideImageOnMap,
    string message)
{
    public string step { get; } = step;
    public string location { get; } = location;
    public string message { get; } = message;
    public GameType mode { get; } = mode;
    public List<string> showOnMap { get; } = [.. showOnMap.Split(',')];
    public List<string> hideOnMap { get; } = [.. hideOnMap.Split(',')];
    public List<string> showImageOnMap { get; } = [.. showImageOnMap.Split(',')];
    public List<string> hideImageOnMap { get; } = [.. hideImageOnMap.Split(',')];

    public static Route Read(XElement point) => new(
        point.Text("step"),
        point.Text("location"),
        ModeNamed(point.Text("mode")),
        point.Text("showOnMap"),
        point.Text("hideOnMap"),
        point.Text("showImageOnMap"),
        point.Text("hideImageOnMap"),
        point.Text("message"));

    /// <summary>Records what the map hides and shows from this point on. A name on both lists is shown.</summary>
    public void ApplyMapFlags()
    {
        SetFlags("showOnMap", hideOnMap, "false");
        SetFlags("showOnMap", showOnMap, "true");
        SetFlags("showImageOnMap", hideImageOnMap, "false");
        SetFlags("showImageOnMap", showImageOnMap, "true");
    }

    static void SetFlags(string prefix, List<string> names, string value) =>
        names.ForEach(name => GameData.SetString(prefix + name, value));

    static GameType ModeNamed(string name) => name switch
    {
        "Differences" => GameType.Difference,
        "JigsawPuzzle" => GameType.JigsawPuzzle,
        "Puzzle" => GameType.Puzzle,
        "Silhouettes" => GameType.FindObjectByImage,
        "Night" => GameType.DarkMode,
        _ => GameType.None,
    };
}
