namespace KeepersVoyage.Game;

// Switches that reach whichever play mode the scene has. A question is answered by the first mode present.
public static partial class HelpFunctions
{
    static IEnumerable<GameLogicFind> FindModes =>
        new GameLogicFind?[] { GameLogicFind.Instance, GameLogicFindPair.Instance, GameLogicDifference.Instance }.OfType<GameLogicFind>();

    static GameLogicFind? FindMode => FindModes.FirstOrDefault();
    static GameLogicPuzzle? Puzzle => GameLogicPuzzle.Instance;
    static GameLogicJigsawPuzzle? Jigsaw => GameLogicJigsawPuzzle.Instance;

    /// <summary>Tells the mode that the location's opening story is over.</summary>
    public static void SetPrescriptEnd()
    {
        foreach (var mode in FindModes) mode.isPrescriptEnds = true;
        Puzzle?.isPrescriptEnds = true;
        Jigsaw?.isPrescriptEnds = true;
    }

    public static bool isPrescriptEnd() => FindMode?.isPrescriptEnds ?? Puzzle?.isPrescriptEnds ?? Jigsaw?.isPrescriptEnds ?? true;

    public static bool isSkipable() => FindMode?.skipable ?? Puzzle?.skipable ?? Jigsaw?.skipable ?? true;

    /// <summary>Stops or restarts the location's clock.</summary>
    public static void PauseGame(bool value)
    {
        foreach (var mode in FindModes) mode.pauseScoreTimer = value;
        Puzzle?.pauseTimer = value;
        Jigsaw?.pauseTimer = value;
    }

    public static bool isGamePaused() => FindMode?.pauseScoreTimer ?? Puzzle?.pauseTimer ?? Jigsaw?.pauseTimer ?? false;

    /// <summary>Stops or restarts the counting of misses.</summary>
    public static void IgnoreClicking(bool value)
    {
        foreach (var mode in FindModes)
        {
            var kind = mode switch { GameLogicDifference => "Difference:", GameLogicFindPair => "FindPair:", _ => "Find:" };
            QelUtils.QelDebugOut("Ignore Clicking", kind, value);
            mode.ignoreClickCounting = value;
        }
    }

    /// <summary>Leaves the start and the end of the location to its rules.</summary>
    public static void CancelStandardLogic(bool value)
    {
        foreach (var mode in FindModes) mode.cancelStandardLogic = value;
        Puzzle?.cancelStandardLogic = value;
        Jigsaw?.cancelStandardLogic = value;
    }

    public static bool isStandardLogicCanceled() =>
        FindMode?.cancelStandardLogic ?? Puzzle?.cancelStandardLogic ?? Jigsaw?.cancelStandardLogic ?? true;

    /// <summary>Shuts the pointer and the gamepad out of the location, or lets them in again.</summary>
    public static void LockScreen(bool value)
    {
        GameButtonsPanel.Instance?.WallGO?.SetActive(value);
        App.gamepadButtonsBlocked = value;
    }

    public static void FixScroll(bool value) => LockScreen(value);
}
