namespace KeepersVoyage.Game;

/// <summary>What the two drawer tutorials share: opening the drawer at a quiet moment, and shutting it again.</summary>
static class DrawerLesson
{
    const float PollSeconds = 1;

    public static string ShownKey => "mapInfoPanelShown_" + HelpFunctions.GetSceneName();

    public static IEnumerable<Wait> Begin()
    {
        // The bar and the drawer take their first frames to find their sizes. A story or a dialog would cover the tips.
        do yield return Wait.Seconds(PollSeconds);
        while (LoadSceneAnimationController.IsStoryOnScreen || KeyInputManager.Instance.isDialogOpened);

        if (GameButtonsPanel.Instance is not { } hud) yield break;
        while (hud.drawerOpen || hud.moveScrollBar) yield return Wait.Seconds(PollSeconds);

        hud.PressDrawer();
        while (hud.moveScrollBar) yield return Wait.Frame;
    }

    public static void End()
    {
        if (GameButtonsPanel.Instance is not { drawerOpen: true, moveScrollBar: false, drawer: { } drawer } hud) return;

        // The tips invite a click on an entry, which must not slide away between press and release.
        if (Input.HitAt(Input.Pointer)?.IsWithin(drawer) != true) hud.PressDrawer();
    }
}
