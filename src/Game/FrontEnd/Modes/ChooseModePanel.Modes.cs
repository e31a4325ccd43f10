/*
 * Handles which play modes a location offers, which one is current and what a press on a mode
 * does. ShowLocation calls OfferModes, which shows the suitable buttons and makes one current
 * through SetCurrentMode. Presses go through Choose, which refuses a locked mode, plays the
 * current one or makes another one current. All of it reads currentLevelName, so the location
 * index has to be set first.
 */
using GameType = KeepersVoyage.Game.GameLogicController.GameType;

namespace KeepersVoyage.Game;

// The mode buttons: the first press selects a mode, the second plays it.
public sealed partial class ChooseModePanel
{
    const string ListFirst = "Please play the scene finding by list once. After that you could open more play modes";

    public Node standardMode = Wired<Node>(), contourMode = Wired<Node>(), differenceMode = Wired<Node>();
    public Node darkMode = Wired<Node>(), puzzleMode = Wired<Node>(), jigsawPuzzleMode = Wired<Node>();
    public Node? currentMode;

    IEnumerable<ModeButtonController> Modes =>
        new[] { standardMode, contourMode, differenceMode, darkMode, puzzleMode, jigsawPuzzleMode }
            .Select(mode => mode.Require<ModeButtonController>());

    public void StandardModeButton() => Choose(GameType.FindObject);

    public void ContourModeButton() => Choose(GameType.FindObjectByImage);

    public void DifferenceModeButton() => Choose(GameType.Difference);

    public void DarkModeButton() => Choose(GameType.DarkMode);

    public void PuzzleModeButton() => Choose(GameType.Puzzle);

    public void JigsawPuzzleModeButton() => Choose(GameType.JigsawPuzzle);

    public void PlayButton()
    {
        if (currentMode is null) PlayAsBuilt();
        else Choose(currentMode.Require<ModeButtonController>().gameType);
    }

    public void SetCurrentMode(GameType type)
    {
        // A type without a visible button changes nothing, so the previous mode stays current.
        if (Offered(type) is not { } chosen) return;

        modeDescriptionText.Text = LanguageController.Instance.GetString(PlayModes.NameOf(type));
        currentMode = chosen.Node;
        foreach (var mode in Modes)
        {
            // The chosen button is among these and is cleared too, so SetAsCurrent has to come
            // after the loop.
            mode.Deselect();
            mode.CheckModeState(currentLevelName);
        }

        chosen.SetAsCurrent();
    }

    static void SelectButtonOf(Node? mode) => Selection.Select(mode?.GetInChildren<Button>()?.Node);

    ModeButtonController? Offered(GameType type) => Modes.FirstOrDefault(mode => mode.gameType == type && mode.Node.ActiveSelf);

    void OfferModes()
    {
        // Offered looks at ActiveSelf, so visibility must be settled before a first mode is picked
        // below.
        foreach (var mode in Modes) mode.Node.SetActive(PlayModes.Suits(currentLevelName, mode.gameType));

        // Stays null when no button suits the location, which makes PlayButton fall back to
        // PlayAsBuilt.
        currentMode = null;
        modeDescriptionText.Text = "";
        if ((Offered(GameSettings.defaultGameType) ?? Modes.FirstOrDefault(mode => mode.Node.ActiveSelf)) is { } first)
            SetCurrentMode(first.gameType);
    }

    void Choose(GameType type)
    {
        MenuSound.Click();
        if (Offered(type) is not { } mode) return;

        if (!IsUnlocked(type))
        {
            App.DisplayDialog(ListFirst, "");
            // A gamepad can make a locked mode current just by moving on to its button, so a
            // refusal returns to the default mode. Jigsaw is exempt and stays as it was.
            if (HelpFunctions.IsUsingJoystick() && type != GameType.JigsawPuzzle) SetCurrentMode(GameSettings.defaultGameType);
        }
        else if (currentMode == mode.Node)
        {
            mode.OpenSelectedLevel();
        }
        else
        {
            SelectButtonOf(mode.Node);
            SetCurrentMode(type);
        }
    }

    /// <summary>The other modes wait for one play by list, where there is a list to play.</summary>
    bool IsUnlocked(GameType type)
    {
        if (type == GameType.FindObject || type == GameSettings.defaultGameType || GameSettings.openAllModes) return true;

        // Jigsaw waits for a play by list, the others for the default mode. If that first mode has
        // no visible button here, nothing could meet the condition, so the mode counts as
        // unlocked.
        var firstMode = type == GameType.JigsawPuzzle ? GameType.FindObject : GameSettings.defaultGameType;
        return Offered(firstMode) is null
            || HelpFunctions.GetPassCountForLevel(currentLevelName, firstMode) > 0
            || HelpFunctions.GetPassCountForLevel(currentLevelName) > 0;
    }

    /// <summary>For a location whose one mode, such as pairs, has no button.</summary>
    void PlayAsBuilt()
    {
        MenuSound.Click();
        Departure.To(currentLevelIndex + HelpFunctions.FirstLocationIndex, currentLevelName);
    }
}
