using GameType = KeepersVoyage.Game.GameLogicController.GameType;

namespace KeepersVoyage.Game;

/// <summary>What the map and its menus need to know about the modes of play.</summary>
public static class PlayModes
{
    /// <summary>The text key of the mode's name.</summary>
    public static string NameOf(GameType type) => type switch
    {
        GameType.FindObjectByImage => "Silhouettes",
        GameType.Difference => "Differences",
        GameType.DarkMode => "Night",
        GameType.Puzzle => "Puzzle",
        GameType.JigsawPuzzle => "Jigsaw",
        _ => "List",
    };

    public static bool Suits(string location, GameType type) => LocationModes.Of(location).Contains(type);

    public static bool WasPlayed(string location) => GameData.HasKey("FindGame" + location);

    /// <summary>The very first play and the bridges start without a choice.</summary>
    public static bool AreOfferedFor(string location) =>
        (AppController.Instance.CurrentStepIndex > 0 || WasPlayed(location)) && AppController.Instance.ShowEndscreen(location);
}
