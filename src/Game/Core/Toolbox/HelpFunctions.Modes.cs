namespace KeepersVoyage.Game;

// Switches that reach whichever play mode the scene has. A question is answered by the first mode present.
public static partial class HelpFunctions
{
    internal static IEnumerable<GameLogicFind> FindModes =>
        new GameLogicFind?[] { GameLogicFind.Instance, GameLogicFindPair.Instance, GameLogicDifference.Instance }.OfType<GameLogicFind>();

    static IEnumerable<PuzzleMode> PuzzleModes =>
        new PuzzleMode?[] { GameLogicPuzzle.Instance, GameLogicJigsawPuzzle.Instance }.OfType<PuzzleMode>();

    /// <summary>Tells the mode that the location's opening story is over.</summary>
    public static void SetPrescriptEnd()
    {
        foreach (var mode in FindModes) mode.isPrescriptEnds = true;
        foreach (var mode in PuzzleModes) mode.isPrescriptEnds = true;
    }

    public static bool isPrescriptEnd() => GameLogicFind.Live?.isPrescriptEnds ?? PuzzleMode.Live?.isPrescriptEnds ?? true;

    public static bool isSkipable() => GameLogicFind.Live?.skipable ?? PuzzleMode.Live?.skipable ?? true;

    /// <summary>Stops or restarts the location's clock.</summary>
    public static void PauseGame(bool value)
    {
        foreach (var mode in FindModes) mode.pauseScoreTimer = value;
        foreach (var mode in PuzzleModes) mode.pauseTimer = value;
    }

    public static bool isGamePaused() => GameLogicFind.Live?.pauseScoreTimer ?? PuzzleMode.Live?.pauseTimer ?? false;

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
        foreach (var mode in PuzzleModes) mode.cancelStandardLogic = value;
    }

    public static bool isStandardLogicCanceled() =>
        GameLogicFind.Live?.cancelStandardLogic ?? PuzzleMode.Live?.cancelStandardLogic ?? true;

    /// <summary>Shuts the pointer and the gamepad out of the location, or lets them in again.</summary>
    public static void LockScreen(bool value)
    {
        GameButtonsPanel.Instance?.WallGO?.SetActive(value);
        App.gamepadButtonsBlocked = value;
    }

    public static void FixScroll(bool value) => LockScreen(value);
}
