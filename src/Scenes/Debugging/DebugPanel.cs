/*
 * Builds the debugging overlay as a tree of nodes around one DebugManager. The manager is created
 * first, because the buttons bind to its methods, and the builders then store the nodes they make
 * in its fields for it to show, hide and fill. The panels start hidden, as do the two tabs that
 * open and close the whole. The small helpers at the end give rows, buttons and switches their
 * common look.
 */
namespace KeepersVoyage.Scenes;

/// <summary>The testers' overlay. Its words are for testers, and are not translated.</summary>
static class DebugPanel
{
    const int RouteButtons = 24;
    const float SheetWidth = 640;

    static readonly Lettering Plain = new(Font.Sans, 16, Skin.Cream) { Align = Align.Left };

    public static Node Build()
    {
        var debug = new DebugManager();
        // The positions interlock. The tabs end at 10 + 48 = 58, before the commands at 64; those
        // end at 64 + 268 = 332, before the routes and the log at 340. The route sheet is 14 + 126
        // + 2 + 38 + 14 = 194 tall, so from 8 down it ends at 202, just above the log at 208. A
        // change to one size has to be carried through to its neighbours.
        return Overlay("DebugCanvas", Layers.Debug, debug,
            new Node("DebugPanel",
                Commands(debug).At(Align.TopLeft, 64, -96),
                Routes(debug).At(Align.TopLeft, 340, -8).Hidden().Keep(out debug.chooseRoutePanel),
                Info(debug).At(Align.TopRight, -8, -8).Hidden().Keep(out debug.infoPanel),
                Console(debug).At(Align.TopLeft, 340, -208).Hidden().Keep(out debug.logPanel))
                    .Stretch().Hidden().Keep(out debug.debugPanel),
            Tab("OpenDebug", "wrench", () => debug.CloseOrOpenDebugPanelButton(true)).Keep(out debug.openButton),
            Tab("CloseDebug", "close", () => debug.CloseOrOpenDebugPanelButton(false)).Keep(out debug.closeButton));
    }

    /// <summary>
    /// The output switch hands out its box so that DebugOutputMark, attached to the finished sheet,
    /// can set the toggle inside it. The other two switches store their box in the manager instead.
    /// </summary>
    static Node Commands(DebugManager debug) => Sheet("Commands", 268,
        Command("Show Route", debug.HideOrShowRoutePanel).Keep(out debug.showButton),
        Command("Show Log", debug.HideOrShowLogPanel).Keep(out debug.showLogButton),
        Command("Show Info", debug.HideOrShowInfoPanel).Keep(out debug.showInfoButton),
        Command("Pick Up All", debug.PickUpAllItemsButton, Finish.Glass),
        Command("Ad Inspector", debug.OpenAdInspectorButton),
        Switch("Debug Output", debug.OnIsDebugValueChanged, out var output),
        Switch("Mark Texts", debug.OnTestDialogModeValueChanged, out debug.testDialogMode),
        Switch("All Items", debug.OnShowAllItemsModeValueChanged, out debug.showAllItemsMode),
        Line("Device").Keep(out debug.testDeviceText),
        Command("Copy Device ID", debug.CopyMD5Button).Hidden().Keep(out debug.copyMD5Button),
        Command("Stop Debugging", debug.StopDebuggingButton, Finish.Red)).With(new DebugOutputMark(output.Require<Toggle>()));

    static Node Routes(DebugManager debug)
    {
        // A fixed pool of hidden buttons, kept in the manager and placed in the grid as the same
        // nodes. Inside the padding the sheet is 640 - 28 = 612 wide, which holds eight cells (8 *
        // 74 + 7 * 2 = 606). So 24 buttons make three rows, 3 * 40 + 2 * 2 = 124 tall, within the
        // 126 given to the grid; more buttons need a taller one.
        debug.routes = [.. Enumerable.Range(0, RouteButtons).Select(_ => RouteButton())];
        var typed = Readout("Typed", Plain, out var label).Stretch(new Insets(12, 2));
        var prompt = Line("Pass number").Stretch(new Insets(12, 2));
        // The input writes into the label of the "Typed" readout, so that must exist first. Digits
        // only, and three at the most, limit an entry to 999.
        debug.passIndexInput = new TextInput(label) { DigitsOnly = true, MaxLength = 3, Placeholder = prompt };
        return Sheet("RoutePanel", SheetWidth,
            new Node("Steps", new GridLayout { CellSize = new Vector2(74, 40), Spacing = new Vector2(2), Align = Align.TopLeft })
                .With(debug.routes).Sized(0, 126),
            Surface("PassInput", Skin.Well, debug.passIndexInput, typed, prompt).Sized(0, 38));
    }

    /// <summary>
    /// The words given here are what each line shows until the manager writes to it through the
    /// kept field; "Ads are ready" is a fixed message that is only shown or hidden.
    /// </summary>
    static Node Info(DebugManager debug) => Sheet("DebugInfo", 284,
        Line("Version").Keep(out debug.applicationVersionText),
        Line("Frame rate").Keep(out debug.fpsText),
        Line("Location").Keep(out debug.locationNameText),
        Line("Route step").Keep(out debug.routeStepText),
        Line("Pass").Keep(out debug.passCountText),
        Line("Ads").Keep(out debug.adsPluginVersionText),
        Line("Ads are ready").Hidden().Keep(out debug.adsPluginInitialized),
        Line("Interstitial").Keep(out debug.interstitialStatusText),
        Line("Rewarded").Keep(out debug.rewardedStatusText),
        Line("Banner").Keep(out debug.bannerStatusText),
        Line("No bundle loader").Keep(out debug.loadingSceneStateText),
        Line("No bundle").Keep(out debug.currentAssetBundleNameText),
        Command("Stop Collect Info", debug.StopCollectInfoButton).Keep(out debug.stopCollectInfoButton));

    static Node Console(DebugManager debug)
    {
        // Aligned to the bottom inside a masked window, so a log taller than 330 units is cut off
        // at its top and its last lines stay in view.
        debug.consoleLog = new Label { FontSize = 13, Color = Skin.Cream, Align = Align.BottomLeft };
        return Sheet("LogPanel", SheetWidth,
            new Node("Window", new RectMask(), new Node("Console", debug.consoleLog).Stretch()).Sized(0, 330),
            Row(44, 4,
                Command("Pause", debug.PauseLogButton).Keep(out debug.pauseLogButton),
                Command("Clear", debug.ClearLogButton),
                Command("Copy", debug.CopyCurrentLog),
                Switch("Errors Only", debug.OnLogLevelValueChanged, out _)));
    }

    /// <summary>
    /// Both tabs take the same spot, so only one of them should be visible at a time.
    /// </summary>
    static Node Tab(string name, string icon, Action clicked) =>
        RoundButton(name, icon, clicked, Finish.Red).At(Align.TopLeft, 10, -96).Sized(48).Hidden();

    /// <summary>
    /// Only the width is fixed. The height of 0 is left to the column, which fits itself to its
    /// rows and stretches them across; that is why rows such as Line give a width of 0.
    /// </summary>
    static Node Sheet(string name, float width, params IEnumerable<Part?> rows) =>
        Surface(name, Skin.Well, new ColumnLayout { Padding = new Insets(14), Spacing = 2, FitsContent = true, StretchesAcross = true })
            .With(rows).Sized(width, 0);

    static Node Line(string text, Align align = Align.Left) => new Node(text, (Plain with { Align = align }).Label(text)).Sized(0, 26);

    static Node Command(string text, Action clicked, Finish finish = Finish.Wood) =>
        Surface(text, Skin.Bar(finish), new Button(clicked), new ControlLook(),
            Line(text, Align.Center).Named("Text").Stretch(new Insets(10, 8)))
            .Sized(140, 44);

    static Node RouteButton()
    {
        // The same instance supplies the click handler and is attached to the node, so each button
        // jumps by its own script.
        var jump = new LoadRouteScript();
        return Command("Route", jump.OpenRouteLocation).With(jump).Hidden();
    }

    static Node Switch(string text, Action<bool> changed, out Node box)
    {
        // The handler is attached once the check box exists, and the box is handed out for callers
        // that need to read or set the toggle later.
        box = CheckBox("Box", out var toggle).At(Align.Left, 6).Sized(32);
        toggle.Changed = changed;
        return new Node(text, box, Line(text).Named("Text").Stretch(new Insets(48, 4, 0, 4))).Sized(170, 38);
    }

    /// <summary>The panel is built before the controller knows what kind of build this is.</summary>
    sealed class DebugOutputMark(Toggle toggle) : Component
    {
        /// <summary>
        /// Carries the flag to the toggle only; a tester's own change travels the other way,
        /// through OnIsDebugValueChanged.
        /// </summary>
        protected override void OnEnable() => toggle.IsOn = AppController.Instance.isDebugBuild;
    }
}
