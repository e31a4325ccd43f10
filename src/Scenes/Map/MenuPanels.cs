/*
 * Builds the main menu and the dialogs that ask before quitting or starting over. The buttons act
 * through their MenuButtons component, and those that open another panel capture the node passed
 * in by the caller. Both questions share one layout, in which the declining button stands first
 * and only goes back.
 */
namespace KeepersVoyage.Scenes;

/// <summary>The main menu and the two questions that cannot be taken back.</summary>
static class MenuPanels
{
    /// <summary>
    /// The close button and the "Map" button run the same handler, so leaving the menu by either
    /// one has the same effect.
    /// </summary>
    public static Node Menu(Node options, Node confirmExit) => Dialog("MenuPanel", 560,
        Title("qel_name_KV").Sized(440, 70),
        MenuButton.Close(ToMap),
        Column(6,
            MenuButton.Wide("ContinueButton", "Play", menu => menu.PlayButton(), icon: "play").Sized(360, 72),
            MenuButton.Wide("MapButton", "Map", ToMap, Finish.Wood, "map"),
            MenuButton.Wide("OpenOptionsButton", "Options", menu => menu.OpenPanel(options), Finish.Wood, "options"),
            MenuButton.Wide("QuitButton", "Quit", menu => menu.OpenPanel(confirmExit), Finish.Wood, "exit")),
        Divider(),
        Row(98, 4,
            Link("LikeButton", "heart", "Rate the game", menu => menu.LikeButton()),
            Link("SocialButton", "language", "Follow us", menu => menu.FacebookButton()),
            Link("MoreGamesButton", "games", "Our shop", menu => menu.MoreGamesButton())));

    /// <summary>
    /// The consequence is an empty readout with a SaveClaim that holds two texts, one for a saved
    /// voyage and one for an unsaved one.
    /// </summary>
    public static Node ConfirmExit() => Question("ConfirmExitDialog", "Leave the game?",
        Readout("Consequence", Lettering.Body, out _).With(
            new SaveClaim { savedKey = "Your voyage is saved. The coast will wait for you.", notSavedKey = "save_quit_unsaved" }),
        MenuButton.Wide("No", "Stay", MenuButton.Back),
        MenuButton.Wide("Yes", "Quit", menu => menu.ExitButton(), Finish.Red));

    /// <summary>
    /// The confirming button passes its own dialog to ClearPlayerPrefs, looked up at the click.
    /// </summary>
    public static Node ConfirmReset() => Question("ConfirmResetDialog",
        "Start the voyage over?", Text("Consequence", "All your stars, rewards and progress will be lost.", Lettering.Body),
        MenuButton.Wide("No", "Cancel", MenuButton.Back),
        MenuButton.Wide("Yes", "Start over", menu => menu.ClearPlayerPrefs(menu.Dialog()), Finish.Red));

    static void ToMap(MenuButtons menu) => menu.CloseMenuButton(menu.Dialog());

    /// <summary>
    /// The name goes to the round button, while the outer node is called "Link" for all. Button and
    /// caption take 66 and 30 of the 98 in height, which leaves a gap of 2 and matches the menu's
    /// row.
    /// </summary>
    static Node Link(string name, string icon, string caption, Action<MenuButtons> handler) => new Node("Link",
        MenuButton.Round(name, icon, handler).At(Align.Top).Sized(66),
        Text("Caption", caption, Lettering.Note).At(Align.Bottom).Sized(140, 30)).Sized(142, 98);

    /// <summary>
    /// Two buttons of 250 and a gap of 16 take 516 of the dialog's 660.
    /// </summary>
    static Node Question(string name, string title, Node consequence, Node no, Node yes) => Dialog(name, 660,
        Title(title).Sized(520, 70),
        consequence.Sized(0, 84),
        Row(64, 16, no.Sized(250, 64), yes.Sized(250, 64)));
}
