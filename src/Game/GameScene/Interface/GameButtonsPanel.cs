/*
 * Runs a location's interface: it opens and closes dialogs through KeyInputManager, brings up the
 * pause dialog when focus is lost, and leaves for the map, a replay or the next location by way of
 * Departure and AppController. OnCreate registers the panel as Instance; OnStart looks up the hint
 * tutorial and settles levelType, which LeavingNotice reads. A skip gives the location up once,
 * then waits a second in a routine before the scene changes.
 */
using GameType = KeepersVoyage.Game.GameLogicController.GameType;
using LevelType = KeepersVoyage.Game.GameSettings.LevelType;

namespace KeepersVoyage.Game;

/// <summary>The interface of a running location: its bar, its dialogs and the ways out.</summary>
public sealed partial class GameButtonsPanel : Component
{
    const float DialogCloseSeconds = 0.5f;

    public Node? pausePanel;
    public Node? modePanel;
    public Node? skipButton;
    public Node? prescriptPanel;
    public Node? controllerInfoPanel;
    public Node WallGO = Wired<Node>();
    public Node activityIndicator = Wired<Node>();

    public LevelType levelType;
    public Node? hintInfoPanel;
    public HintInfoManager? hintInfoScript;

    public static GameButtonsPanel? Instance => Singleton.Get<GameButtonsPanel>();

    static AppController App => AppController.Instance;

    static KeyInputManager Dialogs => KeyInputManager.Instance;

    /// <summary>The hint tutorial, while it runs in this location.</summary>
    HintInfoManager? Tutorial => hintInfoPanel.Live() is { ActiveSelf: true } ? hintInfoScript : null;

    public void Menu()
    {
        // With no pause dialog, or with it already the active one, the press goes to PressDrawer
        // and no dialog is activated here.
        if (pausePanel is null || Dialogs.currentActiveDialog == pausePanel)
        {
            PressDrawer();
            return;
        }

        MenuSound.Click();
        RemoveWordsHighlightingIfNeeded();
        Dialogs.ActivateDialog(pausePanel);
    }

    public void OpenPanel(Node panel)
    {
        MenuSound.Click();
        // The active dialog is closed first, so that the new one takes its place.
        Dialogs.CloseActiveDialog(true);
        Dialogs.ActivateDialog(panel);
    }

    public void ClosePanel(Node panel) => Dialogs.DeactivateDialog(panel);

    /// <summary>
    /// The dialog stays active for half a second, and the routine ends a frame after hiding it.
    /// </summary>
    public IEnumerable<Wait> CloseDialog(Node dialog)
    {
        yield return Wait.Seconds(DialogCloseSeconds);
        dialog.SetActive(false);
        yield return Wait.Frame;
    }

    protected override void OnCreate()
    {
        Singleton.Set(this);
        GUIParameters.Instance.Follow(this, AdjustZooming);
    }

    protected override void OnStart()
    {
        skipButton?.SetActive(HelpFunctions.isSkipable());
        hintInfoPanel = Node.Find("HintInfoPanel");
        hintInfoScript = hintInfoPanel?.Get<HintInfoManager>();
        // A scene with a GameLogicController takes its type from the current mode; without one
        // OwnLevelType decides.
        levelType = GameLogicController.Instance is { } selector ? LevelTypeOf(selector.currentGameType) : OwnLevelType();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        // Leaves an open dialog alone, and doesn't pause before the prescript has ended.
        if (hasFocus || pausePanel is null || Dialogs.isDialogOpened || !HelpFunctions.isPrescriptEnd()) return;

        Dialogs.ActivateDialog(pausePanel);
    }

    protected override void OnQuit()
    {
        QelUtils.QelDebugOut("GameButtonsPanel : OnApplicationQuit");
        StopRoutines();
    }

    /// <summary>Locations with keys or an entrance have no type of their own, but run the find mode and are hinted like it.</summary>
    static LevelType OwnLevelType() =>
        GameLogicFind.Instance is not null ? LevelType.Find : App.GetLevelTypeByLevelName(HelpFunctions.GetSceneName());

    static LevelType LevelTypeOf(GameType gameType) => gameType switch
    {
        GameType.Difference => LevelType.Difference,
        GameType.Pair => LevelType.FindPair,
        GameType.Puzzle => LevelType.Puzzle,
        GameType.JigsawPuzzle => LevelType.Jigsaw,
        _ => LevelType.Find,
    };
}
