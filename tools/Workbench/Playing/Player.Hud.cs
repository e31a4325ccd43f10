/*
 * Clicks hints and tutorials away, reading the game's flags and saved marks only to learn what is
 * due and when to click. DismissTutorials takes zoom, hint and drawer in that order, and each pass
 * method waits for its own panel. MarkTutorialsSeen works from the other side: Playtest.At calls
 * it before entering a location when tutorials are off, so that their marks are already saved.
 */
namespace KeepersVoyage.Workbench;

// The bar: hints and tutorials.
public sealed partial class Player
{
    const float HintScrollSeconds = 1.2f;
    const float TutorialLockSeconds = 2.1f;

    static GameButtonsPanel Hud => GameButtonsPanel.Instance ?? throw new PlayException("This scene has no bar.");

    /// <summary>Waits for the lantern, clicks it and lets the view come to rest. Returns the lassos that it threw.</summary>
    public IReadOnlyList<Node> TakeHint()
    {
        game.Until(() => !Hud.useHints && !Hud.blockUseHints, what: "the hint recharging");
        Click("HintButton");
        game.Wait(HintScrollSeconds);
        return [.. Node.AllActive().Where(node => node.Name == "HintLasso")];
    }

    /// <summary>Clicks the first word of the task panel, as the scope asks once it has lit the words.</summary>
    public void ClickFirstWord() => Click(game.Find("TextPanel").Require<TextPanelWorker>().GetWordByIndex(0));

    /// <summary>Sits through every tutorial that this location still has in store, and clicks each away.</summary>
    public void DismissTutorials()
    {
        // The zoom check looks once and does not wait, so its panel must be up after these two
        // frames to be passed.
        game.Frames(2);
        if (game.Shows(ZoomInfoManager.OpenName)) PassZoomTutorial();
        if (HintTutorialIsAhead()) PassHintTutorials();
        if (DrawerTutorialIsAhead()) PassDrawerTutorial();
    }

    public void PassZoomTutorial()
    {
        foreach (var button in new[] { "NextButton", "CloseButton" })
        {
            // The button is looked up afresh at each check, so one that is missing or not yet
            // usable only delays the click.
            game.Until(() => Node.Find($"ZoomInfo/Box/{button}")?.Get<Button>() is { IsUsable: true }, what: $"the tutorial's {button}");
            Click($"ZoomInfo/Box/{button}");
        }

        game.Until(() => !game.Shows(ZoomInfoManager.OpenName));
    }

    public void PassDrawerTutorial()
    {
        game.Until(() => GameButtonsScrollBar.Instance is { readyToSkip: true }, what: "the drawer's tips");
        Click("BottomPanel");
        game.Until(() => !Hud.moveScrollBar);
    }

    /// <summary>
    /// A saved mark alone does not rule the tutorial out: while PhotoHintInfoTab can be found, it
    /// still counts as ahead.
    /// </summary>
    static bool HintTutorialIsAhead() =>
        Node.Find("HintInfoPanel") is not null && (!GameData.HasKey("HintInfoPanelShown") || Node.Find("PhotoHintInfoTab") is not null);

    static bool DrawerTutorialIsAhead() =>
        HelpFunctions.GetSceneIndex() == GameSettings.drawerTutorialLevel && !GameData.HasKey("mapInfoPanelShown_" + Stage.ActiveName);

    void PassHintTutorials()
    {
        game.Until(() => game.Shows("PhotoHintInfoTab") || game.Shows("HintInfoTab"), what: "the first hint tutorial");
        if (game.Shows("PhotoHintInfoTab")) SkipStep("PhotoHintInfoTab");
        // With no hints counted, HintInfoTab is awaited too; if it was the bubble that came first,
        // that wait passes at once.
        if (Hud.countHint > 0) return;

        game.Until(() => game.Shows("HintInfoTab"));
        SkipStep("HintInfoTab");
    }

    void SkipStep(string bubble)
    {
        game.Wait(TutorialLockSeconds);
        Click(Screen.Size / 2);
        game.Until(() => !game.Shows(bubble), seconds: 1);
    }
}

public sealed partial class Playtest
{
    partial void MarkTutorialsSeen()
    {
        // The last mark must match the key that DrawerTutorialIsAhead builds from the active
        // scene's name.
        string[] marks =
        [
            "ZoomInfoWasShown", "HintInfoPanelShown", InfoPanelManager.ShownKey, "puzzleTutorial", "jigsawTutorial",
            "mapInfoPanelShown_" + HelpFunctions.GetSceneName(GameSettings.drawerTutorialLevel),
        ];
        foreach (var mark in marks) GameData.SetInt(mark, 1);
    }
}
