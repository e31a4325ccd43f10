/*
 * Sends each frame's keys and gamepad buttons to whatever should answer them: a running prescript
 * first, then the dialog on top of the stack, then the play level's interface or the pre-menu.
 * OnFrame tries the handlers in a fixed order. Back and Confirm can end the frame by returning
 * true, while the later ones run one after another. Most branches turn on currentActiveDialog,
 * which a handler may change before the next one reads it.
 */
namespace KeepersVoyage.Game;

public sealed partial class KeyInputManager
{
    const int DeletePressesToWipe = 20;

    static AppController App => AppController.Instance;

    static bool BackReleased => Input.Released(Key.Escape) || Input.Released("Gamepad_B") || Input.Released("Cancel");

    static bool StoryKeyUsed => BackReleased || Input.Released(Key.Return) || Input.Pressed("Fire1") || Input.Released(Key.Space);

    protected override void OnFrame()
    {
        // The return keeps a key that moves the prescript on from also closing a dialog or opening
        // a menu. Keys outside StoryKeyUsed, such as Delete, still go through the handlers below.
        if (App.prescriptInProgress && StoryKeyUsed)
        {
            LoadSceneAnimationController.Instance?.MoveToNextKeypoint();
            return;
        }

        if (BackReleased && Back()) return;
        if (Input.Released(Key.Return) && Confirm()) return;
        if (Input.Pressed("Fire1")) Fire();
        if (Input.Released(Key.Space) && !isDialogOpened) SkipStartStory();
        if (Input.Pressed(Key.Delete)) CountDeletePress();
        if (Input.Released("Gamepad_A")) PadConfirm();
        PadShortcuts();
    }

    static void SkipStartStory()
    {
        if (HelpFunctions.IsPreMenu()) PremenuManager.Instance?.StartLoadNextScene();
        if (HelpFunctions.IsPreMenu() || HelpFunctions.IsLoadingScreen())
            Node.Find("AnimationPanel")?.Get<LoadScreenController>()?.SkipStory();
    }

    static void CountDeletePress()
    {
        // The count is raised before it is compared, so a stored 19 becomes 20 and that press
        // deletes the saved data. The count lives in App and starts again from zero after a wipe.
        if (++App.deletePlayerPrefsCount < DeletePressesToWipe) return;

        App.deletePlayerPrefsCount = 0;
        GameData.DeleteAll();
    }

    /// <returns>Whether the frame's other keys are to be ignored.</returns>
    bool Back()
    {
        if (HelpFunctions.IsMenu()) return BackOnMap();

        var hud = HelpFunctions.IsPlayLevel() ? GameButtonsPanel.Instance : null;
        // One release undoes one thing: a photo hint goes before the dialog, and Menu is reached
        // only when neither is there. Outside a play level hud is null, which skips both of its
        // branches.
        if (hud is { isPhotoHintActive: true }) hud.CloseLight();
        else if (currentActiveDialog is { } dialog) DialogKeys.Back(dialog);
        else if (hud is not null) hud.Menu();
        else if (HelpFunctions.IsPreMenu()) PremenuManager.Instance?.StartLoadNextScene();
        return false;
    }

    bool BackOnMap()
    {
        if (currentActiveDialog is { } dialog)
        {
            DialogKeys.BackOnMap(dialog);
            return false;
        }

        if (MainMenuObjectHolder.Instance?.confirmExitPanel is not { } confirmExit) return false;

        ActivateDialog(confirmExit);
        // The exit panel is now the active dialog, so a Return released in the same frame would be
        // passed to it by Confirm. True prevents that.
        return true;
    }

    /// <returns>Whether the frame's other keys are to be ignored.</returns>
    bool Confirm()
    {
        if (HelpFunctions.IsMenu() && !isDialogOpened && Node.Find("PlayButton") is { } play)
        {
            play.Require<MenuButtons>().PlayButton();
            return true;
        }

        if (currentActiveDialog is { } dialog) DialogKeys.Confirm(dialog);
        else SkipStartStory();
        return false;
    }

    void Fire()
    {
        // A quick click can bring its press and its release in one frame: the button acts on it, and the screen must not too.
        if (currentActiveDialog is { Name: "InfoPanel" } help) DialogKeys.NextBubble(help);
        else if (currentActiveDialog is null && !StartScreen.IsPressingButton) SkipStartStory();
    }

    void PadConfirm()
    {
        if (!HelpFunctions.IsPlayLevel()) return;

        if (!App.gamepadButtonsBlocked && currentActiveDialog is { Name: "InfoPanel" } help) DialogKeys.NextBubble(help);
        if (currentActiveDialog?.Name is "EndScreen" or "MainStandPanel") Node.Find("GetMoreStarsBubble")?.Destroy();
    }

    /// <summary>
    /// FreeHud is asked again for each button, so that a dialog opened by one shortcut already
    /// holds back the next.
    /// </summary>
    void PadShortcuts()
    {
        if (Input.Released("Gamepad_Menu") && FreeHud() is { moveScrollBar: false } resting) resting.Menu();
        if (Input.Released("Gamepad_B") && FreeHud() is { drawerOpen: true, moveScrollBar: false } drawnOut) drawnOut.Menu();
        if (Input.Released("Gamepad_X")) FreeHud()?.HintButton();
        if (Input.Released("Gamepad_Y") && Node.Find("Scope") is not null) FreeHud()?.OnButtonClickScope();
    }

    /// <summary>The location's interface, while nothing stands between it and the gamepad.</summary>
    GameButtonsPanel? FreeHud() =>
        !App.gamepadButtonsBlocked && !App.prescriptInProgress && HelpFunctions.IsPlayLevel() && !isDialogOpened
        && GameButtonsPanel.Instance is { isPhotoHintActive: false } hud
            ? hud
            : null;
}
