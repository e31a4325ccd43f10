/*
 * Builds the node tree of the map scene and returns its root nodes in a list. Build makes the
 * panels first and the buttons that open them afterwards, because an opener captures its panel
 * node when it is created. Panels and canvases that must be reached later are stored in one
 * MainMenuObjectHolder, which itself joins the tree as a component. The corner buttons go into the
 * interface canvas, while the panels they open go into the dialog canvas.
 */
namespace KeepersVoyage.Scenes;

/// <summary>The map of the coast and its menus.</summary>
static class MapScene
{
    public static IEnumerable<Node> Build()
    {
        var holder = new MainMenuObjectHolder();
        var chart = new Chart();
        var pieceCount = JigsawList.PieceCountPanel();
        // The reset question is made inside the call because the options panel needs it for its
        // "Start over" button. It is kept as well, since it still has to be placed in the dialog
        // canvas below. The call also fills the holder's two privacy button fields.
        var options = OptionsPanel.Build(holder, MenuPanels.ConfirmReset().Keep(out var confirmReset));
        holder.confirmExitPanel = MenuPanels.ConfirmExit();
        holder.menuPanel = MenuPanels.Menu(options, holder.confirmExitPanel);
        holder.modePanel = ModePanel.OnMap();
        holder.standPanel = RewardStand.Panel(stand => KeyInputManager.Instance.DeactivateDialog(stand));
        holder.gameMaps = [chart.Picture];

        var jigsaws = JigsawList.Build(pieceCount);
        // The chart's canvas, the jigsaw list and the menu panel are the same nodes that are
        // returned below, so the switch acts on the live tree.
        var views = new SwitchModeButton { mainModes = chart.Canvas, jigsawMode = jigsaws, mainMenu = holder.menuPanel };
        var gallery = GalleryPanel.Build();
        holder.mobileUIPanel = new Node("MapButtons",
            Corner(Align.TopLeft, 14, -12,
                Opener("MenuButton", "menu", holder.menuPanel),
                Opener("OptionsButton", "options", options),
                Opener("RewardsButton", "rewards", holder.standPanel)),
            Corner(Align.TopRight, -14, -12, GalleryPanel.OpenButton("CornerButton", gallery), ViewSwitch(views)),
            Corner(Align.BottomRight, -18, 12,
                MenuButton.Wide("PlayPuzzleButton", "Bonus", menu => menu.PlayPuzzleButton(), Finish.Wood, "swap").Sized(220, 64),
                MenuButton.Wide("PlayButton", "Play", menu => menu.PlayButton(), icon: "play").Sized(240, 72))).Stretch();

        // The view switch looks at whether a jigsaw was just played before the holder forgets it, and the story needs the holder.
        return
        [
            chart.Canvas,
            jigsaws,
            Overlay("MenuCanvas", Layers.Interface, new UISelectionFixer(), holder.mobileUIPanel).Keep(out holder.menuCanvas),
            new Node("MainMenuObjectHolder", holder),
            StoryCanvas.Build().Keep(out holder.prescriptCanvas),
            Overlay("DialogCanvas", Layers.Dialogs,
                holder.menuPanel, options, holder.standPanel, holder.modePanel, pieceCount, gallery, confirmReset, holder.confirmExitPanel),
            Overlay("BusyCanvas", Layers.Busy, BusyIndicator().Keep(out holder.activityIndicator)),
        ];
    }

    /// <summary>
    /// The width is given as 0 because the row fits its content; only the height of 76 is fixed.
    /// The node takes the corner's name, such as "TopLeft".
    /// </summary>
    static Node Corner(Align corner, float x, float y, params IEnumerable<Part?> buttons) =>
        new Node(corner.ToString(), new RowLayout { Spacing = 6, FitsContent = true }).With(buttons).At(corner, x, y).Sized(0, 76);

    static Node Opener(string name, string icon, Node panel) => MenuButton.Round(name, icon, menu => menu.OpenPanel(panel), Finish.Wood);

    static Node ViewSwitch(SwitchModeButton views)
    {
        (views.switchToJigsaw, views.switchToMain) = (Skin.Icon("jigsaw"), Skin.Icon("map"));
        // An open bunch is closed before the view changes. If no BunchPanel node is found, that
        // step is skipped and the switch still happens.
        var button = RoundButton("SwitchModeButton", "jigsaw", () =>
        {
            MenuSound.Click();
            Node.Find("BunchPanel")?.Require<BunchPanelManager>().CloseBunch();
            views.SwitchMode();
        });
        button.Child("Icon")?.Add(views);
        return button;
    }
}
