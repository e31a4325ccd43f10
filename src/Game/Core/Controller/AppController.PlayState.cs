namespace KeepersVoyage.Game;

// What scenes and play modes hand to one another. None of it is saved.
public partial class AppController
{
    /// <summary>The mode of the next play.</summary>
    public GameLogicController.GameType gameType = GameLogicController.GameType.FindObject;

    /// <summary>The number of jigsaw pieces chosen on the map; 0 leaves it to the settings.</summary>
    public int puzzleCount;

    public int scoreValue;
    public int scoreMultiplierValue = 1;
    public int foundStandItem;

    /// <summary>The location was opened off the route, so the map follows it whatever the game map says.</summary>
    public bool forceLoadMap;

    /// <summary>The map is to open with its menu panel.</summary>
    public bool firstOpenMenu;

    public bool bonusLevelPlayed;
    public bool prescriptInProgress;
    public bool gamepadButtonsBlocked;

    /// <summary>How far the pointer has travelled since it was pressed, which tells a drag from a tap.</summary>
    public float summaryTouchMoving;

    public Vector2 mouseDownPosition;

    // The hidden gestures, and the switches of the debug panel.
    public int trickCounter;
    public int deletePlayerPrefsCount;
    public bool openAllLevels;
    public bool isDebugBuild;
    public bool isTestDialogMode;
    public bool showAllItemsMode;

    /// <summary>The running score, which never falls below zero.</summary>
    public int ScoreValue { get => scoreValue; set => scoreValue = Math.Max(value, 0); }

    public int ScoreMultiplierValue { get => scoreMultiplierValue; set => scoreMultiplierValue = value; }

    public int FoundStandItem { get => foundStandItem; set => foundStandItem = value; }

    public bool BlockGamepadButtons { get => gamepadButtonsBlocked; set => gamepadButtonsBlocked = value; }

    public void CleanScore()
    {
        scoreValue = 0;
        scoreMultiplierValue = 1;
    }
}
