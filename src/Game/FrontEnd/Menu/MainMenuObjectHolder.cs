/*
 * Gives other code one place to reach the map scene's panels, through Instance, and sets their
 * first state in OnCreate. Registration comes first there, so that Instance answers during the
 * rest of the setup. The menu and the gamepad tutorial open through routines that wait for their
 * moment, while the map is chosen at once from the route or the bonus flag.
 */
namespace KeepersVoyage.Game;

/// <summary>Knows the map scene's panels, and shows the right ones when the scene opens.</summary>
public sealed class MainMenuObjectHolder : Component
{
    public Node? menuPanel;
    public Node? menuCanvas;
    public Node? modePanel;
    public Node? standPanel;
    public Node? prescriptCanvas;
    public Node? privacyButton;
    public Node? resetConsentButton;
    public Node? confirmExitPanel;
    public Node? activityIndicator;
    public Node? mobileUIPanel;
    public Node? standaloneUIPanel;
    public Node? controllerTutorial;
    public List<Node?> gameMaps = [];
    public int currentMapIndex;

    public static MainMenuObjectHolder? Instance => Singleton.Get<MainMenuObjectHolder>();

    /// <summary>Whether the map's story is held back until the menu has been closed.</summary>
    public static bool StoryWaitsForMenu => !App.IsSkipMap && OpensWithMenu;

    static bool OpensWithMenu => App.firstOpenMenu || GameSettings.alwaysShowMenu;

    static AppController App => AppController.Instance;

    public void ShowMap(int index)
    {
        currentMapIndex = index;
        // Exactly one position is switched on. Empty entries are skipped but keep their place, so
        // indices don't shift.
        foreach (var (position, map) in gameMaps.Index()) map?.SetActive(position == index);
    }

    /// <summary>The controller empties the dialog stack once the scene has loaded, so the menu waits a frame.</summary>
    public IEnumerable<Wait> DelayMenuPanel()
    {
        yield return Wait.Frame;
        if (menuPanel is not null) KeyInputManager.Instance.ActivateDialog(menuPanel);
    }

    public IEnumerable<Wait> ShowControllerTutorial()
    {
        while (menuPanel is { ActiveInHierarchy: true }) yield return Wait.Frame;
        while (prescriptCanvas is { ActiveInHierarchy: true }) yield return Wait.Frame;
        // Starts counting only after the menu and then the prescript canvas have gone.
        yield return Wait.Seconds(1);

        if (controllerTutorial is not null) KeyInputManager.Instance.ActivateDialog(controllerTutorial);
        // Written at the very end, so a wait that is cut short leaves the key absent and the next
        // opening tries again. OnCreate tests only that the key exists, not its value.
        GameData.SetInt("ControllerTutorialShown", 2);
    }

    protected override void OnCreate()
    {
        Singleton.Set(this);
        if (privacyButton is not null) App.ADsManager.UpdatePrivacyButton(privacyButton);
        resetConsentButton?.SetActive(App.isDebugBuild || TestDevices.IncludeThisOne());

        if (OpensWithMenu) Run(DelayMenuPanel());
        else menuPanel?.SetActive(false);

        standaloneUIPanel?.SetActive(false);
        mobileUIPanel?.SetActive(true);
        if (gameMaps.Count > 0) ShowFirstMap();
        if (HelpFunctions.IsUsingJoystick() && !GameData.HasKey("ControllerTutorialShown")) Run(ShowControllerTutorial());
    }

    void ShowFirstMap()
    {
        // After a bonus location the last map is shown, index 3 of 4; otherwise the one holding
        // the route's location. The flag is cleared afterwards, so it counts for one opening only.
        ShowMap(App.bonusLevelPlayed ? gameMaps.Count - 1 : App.GetMapIndexForLevel(App.GetLocationOnRoute()));
        App.bonusLevelPlayed = false;
    }
}
