/*
 * Decides at start whether this device may have the overlay, then either sets it up or destroys
 * its node. OnStart runs StayOrLeave, which accepts a debug build or a remembered test device at
 * once and otherwise waits for the remote configuration before asking TestDevices. Initialise then
 * registers the instance, fills the controls and sets isInit, which lets the information block
 * start refreshing. After that the buttons show and hide panels or change switches on
 * AppController.
 */
namespace KeepersVoyage.Game;

/// <summary>The testers' overlay. It stays in debug builds and on test devices, and removes itself everywhere else.</summary>
public sealed partial class DebugManager : Component
{
    const string TestDeviceKey = "TD";
    /// <summary>
    /// 60 polls of 0.1 seconds make a wait of about 6 seconds at most, after which the check goes
    /// on with whatever configuration there is.
    /// </summary>
    const int ConfigPolls = 60;
    const float ConfigPollSeconds = 0.1f;

    public Node debugPanel = Wired<Node>(), infoPanel = Wired<Node>(), logPanel = Wired<Node>(), chooseRoutePanel = Wired<Node>();
    public Node closeButton = Wired<Node>(), openButton = Wired<Node>();
    public Node showButton = Wired<Node>(), showLogButton = Wired<Node>(), showInfoButton = Wired<Node>();
    public Node testDialogMode = Wired<Node>(), showAllItemsMode = Wired<Node>();
    public Node testDeviceText = Wired<Node>(), copyMD5Button = Wired<Node>();
    public TextInput passIndexInput = Wired<TextInput>();
    public List<Node> routes = [];

    bool showPanel, isInit;

    public static DebugManager? Instance => Singleton.Get<DebugManager>();

    static AppController App => AppController.Instance;
    static string androidMD5ID => TestDevices.Identifier;

    bool isRoutePanelHidden => !chooseRoutePanel.ActiveSelf;
    bool isLogPanelHidden => !logPanel.ActiveSelf;
    bool isInfoPanelHidden => !infoPanel.ActiveSelf;

    public void CloseOrOpenDebugPanelButton(bool open)
    {
        closeButton.SetActive(open);
        debugPanel.SetActive(open);
        openButton.SetActive(!open);
        if (open) return;

        // Open panels are closed through their own toggles, so their button captions go back to
        // "Show" as well.
        if (!isRoutePanelHidden) HideOrShowRoutePanel();
        if (!isLogPanelHidden) HideOrShowLogPanel();
        if (!isInfoPanelHidden) HideOrShowInfoPanel();
    }

    public void HideOrShowRoutePanel() => Flip(chooseRoutePanel, showButton, "Route");

    public void HideOrShowLogPanel() => Flip(logPanel, showLogButton, "Log");

    public void HideOrShowInfoPanel() => Flip(infoPanel, showInfoButton, "Info");

    public void CopyMD5Button() => HelpFunctions.CopyToClipboard(androidMD5ID);

    public void OpenAdInspectorButton() => App.ADsManager.OpenAdInspector();

    public void OnIsDebugValueChanged(bool isOn) => App.isDebugBuild = isOn;

    public void OnTestDialogModeValueChanged(bool isOn) => App.isTestDialogMode = isOn;

    public void OnShowAllItemsModeValueChanged(bool isOn) => App.showAllItemsMode = isOn;

    public void PickUpAllItemsButton() => LocationFinisher.Finish();

    public void StopDebuggingButton() => Node.Destroy();

    protected override void OnStart()
    {
        // The check can outlast the first scene.
        Node.MakePersistent();
        // Once an overlay has been registered, a further copy removes itself. Registration happens
        // in Initialise, not here.
        if (Instance is null) Run(StayOrLeave());
        else Node.Destroy();
    }

    static void Flip(Node panel, Node button, string subject)
    {
        panel.SetActive(!panel.ActiveSelf);
        // Reads the state after the flip, so the caption names what the next press will do.
        button.Write($"{(panel.ActiveSelf ? "Hide" : "Show")} {subject}");
    }

    IEnumerable<Wait> StayOrLeave()
    {
        // A stored 1 skips both the wait and the lookup, so an accepted device is not checked
        // against the list again while that value stays.
        if (App.isDebugBuild || GameData.GetInt(TestDeviceKey) == 1)
        {
            Initialise("Test device");
            yield break;
        }

        for (var poll = 0; poll < ConfigPolls && !App.TAGsManager.isConfigFetched; poll++) yield return Wait.Seconds(ConfigPollSeconds);

        // Logged before the decision, so the identifier can be read even on a device that is then
        // turned away.
        Log.Warning("Android MD5 ID = " + androidMD5ID);
        showPanel = TestDevices.IncludeThisOne();
        // The answer is stored either way, but a stored 0 does not block a later start: it leads
        // to a fresh lookup.
        GameData.SetInt(TestDeviceKey, showPanel ? 1 : 0);
        if (showPanel) Initialise(androidMD5ID);
        else Node.Destroy();
    }

    void Initialise(string device)
    {
        Singleton.Set(this);
        testDeviceText.Write(device);
        copyMD5Button.SetActive(true);
        openButton.SetActive(true);
        // The toggles are set from the current switches, so they show the state that is in force
        // when the overlay appears.
        testDialogMode.Require<Toggle>().IsOn = App.isTestDialogMode;
        showAllItemsMode.Require<Toggle>().IsOn = App.showAllItemsMode;
        FillRouteButtons();
        isInit = true;
    }

    void FillRouteButtons()
    {
        // With a route the buttons stand for its steps, otherwise for the locations.
        var names = App.hasRoute ? App.route.Select(point => point.step) : App.GetEachLocationsName();
        // Zip stops at the shorter list: with 10 buttons and 7 names the last 3 buttons are left
        // as they were, and surplus names get no button.
        foreach (var (button, name) in routes.Zip(names))
        {
            // The node's name matters beyond display, since LoadRouteScript uses it as the step or
            // location to open.
            button.Named(name).SetActive(true);
            button.Write(name);
        }
    }
}
