/*
 * Turns a key press into the action that suits the dialog, chosen by matching its node name. Back
 * and BackOnMap serve the back key with different tables and fall back to hiding the dialog, while
 * Confirm does nothing for a name it does not list. Many actions go to the dialog's own manager,
 * so that closing runs its logic instead of merely hiding the node. Renaming a dialog node
 * therefore changes what the keys do to it.
 */
namespace KeepersVoyage.Game;

/// <summary>What the back and confirm keys do to a dialog. A dialog is known by the name of its node.</summary>
static class DialogKeys
{
    /// <summary>On the start scene, the loading screen and in a location.</summary>
    public static void Back(Node dialog)
    {
        var inLocation = HelpFunctions.IsPlayLevel();
        // A guarded name whose condition fails drops through to Hide: "EndScreen" outside a
        // location is simply hidden. Names listed here need their own action because hiding alone
        // would skip a step, such as the next bubble or lootbox.
        Action<Node> answer = dialog.Name switch
        {
            "ZoomInfo" when inLocation => StepZoomTutorial,
            "InfoPanel" => NextBubble,
            "LootboxPanel" => NextLootbox,
            "EndScreen" when inLocation => LeaveEndScreen,
            "ModePanel" when inLocation => panel => panel.Require<ChooseModePanel>().CloseInGame(),
            "LaunchCrossPromoPanel" when HelpFunctions.IsPreMenu() => ContinuePastPromotion,
            "RateDialog" => RateLater,
            "LastDialog" => panel => panel.Require<HintBonusPanelManager>().CloseButton(),
            "NewCrossPromoPanel" => CloseGallery,
            "Dialog" => Discard,
            _ => Hide,
        };
        answer(dialog);
    }

    public static void BackOnMap(Node dialog)
    {
        // The start scene's guard on the promotion panel is absent here, since this table is used
        // for the map. Both spellings of the bunch panel's name lead to the same action.
        Action<Node> answer = dialog.Name switch
        {
            "BunchPanel" or "BunchPanel(Clone)" => panel => panel.Require<BunchPanelManager>().CloseBunch(),
            "NewCrossPromoPanel" => CloseGallery,
            "LaunchCrossPromoPanel" => ContinuePastPromotion,
            "Dialog" => Discard,
            _ => Hide,
        };
        answer(dialog);
    }

    public static void Confirm(Node dialog)
    {
        // The null default keeps an unlisted dialog open, because confirming has no general
        // meaning as hiding has for the back key.
        Action<Node>? answer = dialog.Name switch
        {
            "RateDialog" => panel => panel.Require<RatePanelManager>().Rate(),
            "LastDialog" => panel => panel.Require<HintBonusPanelManager>().DownloadButton(),
            "Dialog" => Discard,
            "ConfirmResetDialog" => panel => panel.GetInChildren<MenuButtons>()?.ClearPlayerPrefs(panel),
            "ConfirmExitDialog" => panel => panel.GetInChildren<MenuButtons>()?.ExitButton(),
            "ConfirmDialog" => _ => GameButtonsPanel.Instance?.OpenMainMenu(),
            "InfoPanel" => NextBubble,
            "LootboxPanel" => NextLootbox,
            _ => null,
        };
        answer?.Invoke(dialog);
    }

    public static void NextBubble(Node dialog) => dialog.Require<InfoPanelManager>().NextBubble();

    static void Hide(Node dialog) => KeyInputManager.Instance.DeactivateDialog(dialog);

    /// <summary>
    /// Asks for the node to be destroyed as well, where Hide asks only for deactivation.
    /// </summary>
    static void Discard(Node dialog) => KeyInputManager.Instance.DeactivateDialog(dialog, destroy: true);

    /// <summary>
    /// Works on the end screen's instance and not on the dialog passed in; without an end screen
    /// the key does nothing.
    /// </summary>
    static void NextLootbox(Node dialog) => EndScreenController.Instance?.NextLootboxOrClosePanel();

    static void ContinuePastPromotion(Node dialog) => dialog.Require<LaunchCrossPromoManager>().ContinueButton();

    /// <summary>
    /// The manager is looked up on the "CloseButton" child, not on the dialog itself, and a dialog
    /// without that child is left alone.
    /// </summary>
    static void CloseGallery(Node dialog) => dialog.Child("CloseButton")?.Require<NewCrossPromoManager>().PressCloseButton();

    static void LeaveEndScreen(Node dialog)
    {
        // Until the lootboxes are finished the key is ignored, so the player cannot leave the end
        // screen early with it.
        if (EndScreenController.Instance is { lootboxFinished: true }) GameButtonsPanel.Instance?.OpenMainMenu();
    }

    static void RateLater(Node dialog)
    {
        AnalyticsManager.Instance.LogEvent("RateLater");
        Hide(dialog);
    }

    static void StepZoomTutorial(Node dialog)
    {
        var tutorial = dialog.Require<ZoomInfoManager>();
        // Next is tried before close, so the key walks through the tutorial and closes it only
        // when next cannot be pressed. When neither can be pressed, nothing happens.
        if (CanPress(tutorial.nextButton)) tutorial.NextButton();
        else if (CanPress(tutorial.closeButton)) tutorial.CloseButton();
    }

    /// <summary>
    /// Holds the key to what a tap could do: the button must be visible, along with its parents,
    /// and interactable. A null button counts as not pressable.
    /// </summary>
    static bool CanPress(Node? button) => button is { ActiveInHierarchy: true } && button.Get<Button>() is { Interactable: true };
}
