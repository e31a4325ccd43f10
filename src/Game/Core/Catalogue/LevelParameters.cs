using System.Xml.Linq;
using LevelType = KeepersVoyage.Game.GameSettings.LevelType;

namespace KeepersVoyage.Game;

/// <summary>How one location is played and scored. A score, time or count of -1 means that its description gives none.</summary>
public sealed record LevelParameters(
    int LevelIndex,
    string FolderName,
    LevelType LevelType,
    int BaseScore,
    int BaseTime,
    int ItemScore,
    int ItemsToFind,
    int RoundToMax,
    bool DrawInactive,
    int DrawInactiveLimit)
{
    public const int NotGiven = -1;
    const int DefaultRoundToMax = 12;
    const int UnscoredBaseTime = 20;

    /// <summary>Stands in for a location that the catalogue lacks.</summary>
    public static LevelParameters Unknown { get; } =
        new(NotGiven, "", LevelType.Other, NotGiven, NotGiven, NotGiven, NotGiven, NotGiven, DrawInactive: false, DrawInactiveLimit: 0);

    /// <summary>A location played for no score says so by giving no item score and a base time of twenty seconds.</summary>
    public bool IsUnscored => this is { ItemScore: NotGiven, BaseTime: UnscoredBaseTime };

    /// <summary>Reads a location from its entry in the game map and the scene element of its description.</summary>
    public static LevelParameters Read(int index, XElement entry, XElement scene) => new(
        LevelIndex: index,
        FolderName: scene.Text("name"),
        LevelType: TypeNamed(scene.Text("game_type")),
        BaseScore: scene.Int("baseScore", NotGiven),
        BaseTime: scene.Int("baseTime", NotGiven),
        ItemScore: scene.Int("itemScore", NotGiven),
        ItemsToFind: scene.Int("items_to_find") ?? scene.Document.First("items_to_find").Int("count", NotGiven),
        RoundToMax: entry.Int("roundToMax", DefaultRoundToMax),
        DrawInactive: DrawInactiveSwitch(scene) is null or "1",
        DrawInactiveLimit: scene.Int("drawInactiveLimit", 0));

    static string? DrawInactiveSwitch(XElement scene) =>
        scene.Attr("drawInactive") ?? scene.Attr("drawinactive") ?? scene.Document.First("drawInactive").Attr("value");

    static LevelType TypeNamed(string gameType) => gameType switch
    {
        "list" or "night" or "0" or "contour" or "1" => LevelType.Find,
        "pairs" or "2" => LevelType.FindPair,
        "differences" or "diff" or "3" => LevelType.Difference,
        "5" => LevelType.Puzzle,
        _ when gameType.Contains("rotation") || gameType.Contains("swapable") => LevelType.Puzzle,
        _ when gameType.Contains("jigsaw") => LevelType.Jigsaw,
        _ => LevelType.Other,
    };

    public override string ToString() =>
        $"(index={LevelIndex}, folderName={FolderName}, levelType={LevelType}, baseScore={BaseScore}, baseTime={BaseTime}, " +
        $"itemScore={ItemScore}, itemsToFind={ItemsToFind}, roundToMax={RoundToMax}, drawInactive={DrawInactive}, " +
        $"drawInactiveLimit={DrawInactiveLimit})";
}
