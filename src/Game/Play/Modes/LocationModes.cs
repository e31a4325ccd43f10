using System.Xml.Linq;
using GameType = KeepersVoyage.Game.GameLogicController.GameType;

namespace KeepersVoyage.Game;

/// <summary>The modes that a location is built for: its own, and all those of the mode panel if its play file says so.</summary>
public static class LocationModes
{
    static readonly GameType[] PanelModes =
    [
        GameType.FindObject, GameType.FindObjectByImage, GameType.Difference, GameType.DarkMode, GameType.Puzzle, GameType.JigsawPuzzle,
    ];

    /// <summary>The root of the location's play.xml; a location need not have one.</summary>
    public static XElement? PlayFile(string location) =>
        XmlResource.Load($"Images/{AppController.GetFolderNameForLevel(location)}/play")?.Root;

    public static bool HasSelector(string location) => PlayFile(location).Attr("modes") == "all";

    public static IReadOnlyList<GameType> Of(string location) => HasSelector(location) ? PanelModes : [OwnMode(location)];

    /// <summary>The mode of the play under way: the selector's choice, or the location's own mode where it has no selector.</summary>
    public static GameType OfThisPlay(string location) => GameLogicController.Instance?.currentGameType ?? OwnMode(location);

    /// <summary>The mode that the location's description names. Scripted locations, with keys or an entrance, run the list mode.</summary>
    public static GameType OwnMode(string location) => AppController.Instance.GetLevelTypeByLevelName(location) switch
    {
        GameSettings.LevelType.Puzzle => GameType.Puzzle,
        GameSettings.LevelType.Jigsaw => GameType.JigsawPuzzle,
        GameSettings.LevelType.Difference => GameType.Difference,
        GameSettings.LevelType.FindPair => GameType.Pair,
        _ => AppController.Instance.GetLevelDescription(location).First("scene").Attr("game_type") switch
        {
            "night" => GameType.DarkMode,
            "contour" or "1" => GameType.FindObjectByImage,
            _ => GameType.FindObject,
        },
    };
}
