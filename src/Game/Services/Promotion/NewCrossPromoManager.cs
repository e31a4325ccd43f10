/*
 * Serves the gallery's opening, closing and tile buttons, each through its own Press method.
 * Opening logs the event, waits briefly, activates the panel, tidies the level's controls and
 * hands over the screen; closing gives the screen back before deactivating the panel.
 * GiveScreenToGallery does both directions, so whatever opening hides, closing shows again.
 */
namespace KeepersVoyage.Game;

/// <summary>The gallery's buttons: those that open the panel, its close button, and the store button of every tile.</summary>
public sealed class NewCrossPromoManager : Component
{
    /// <summary>The scene of the second location. A newcomer is not asked to look at other games.</summary>
    const int FirstLevelWithGallery = 3;

    const float OpeningDelay = 0.1f, CameraOverDifferences = -1, CameraUnderDifferences = -20;

    public Node? thisPanel;

    /// <summary>Hidden while the panel is open.</summary>
    public Node? dialogCanvas, guiCanvas, PopupCanvas, BackCanvas, LevelCanvas;

    public Node? promoCamera;

    public void PressOpenButton()
    {
        AnalyticsManager.Instance.LogEvent("OpenGallery", AnalyticsManager.LevelName);
        After(OpeningDelay, Open);
    }

    public void PressCloseButton()
    {
        GiveScreenToGallery(false);
        if (thisPanel is not null) KeyInputManager.Instance.DeactivateDialog(thisPanel);
    }

    public void PressPromoButton(string id) =>
        StorePage.Open(id, "OpenGalleryCrossPromo", AnalyticsManager.LevelName, AnalyticsManager.LevelIndex);

    protected override void OnStart()
    {
        // The level test applies just to nodes with these two names: at a MaxPlayedLevel of 2 they
        // are hidden, at 3 they stay. The showPromo setting hides the node whatever its name.
        var isTooEarly = Name is "CornerButton" or "Gallery" && AppController.Instance.MaxPlayedLevel < FirstLevelWithGallery;
        if (isTooEarly || !HelpFunctions.GetBoolConfig(TAGsManager.showPromo)) Node.SetActive(false);
    }

    void Open()
    {
        if (thisPanel is not null) KeyInputManager.Instance.ActivateDialog(thisPanel);
        AppController.Instance.AudioManager.PlayMenuButton();

        if (GameButtonsPanel.Instance is { } hud) TidyAway(hud);
        GiveScreenToGallery(true);
    }

    void GiveScreenToGallery(bool isOpen)
    {
        // Canvases left unset are skipped, so a scene need only wire those it has.
        foreach (var canvas in (Node?[])[dialogCanvas, guiCanvas, PopupCanvas, BackCanvas, LevelCanvas]) canvas?.SetActive(!isOpen);

        // Without a camera of its own the gallery shifts the main camera's depth, but only where
        // GameLogicDifference exists. Closing sets the fixed -20 and does not restore an earlier
        // depth.
        if (promoCamera is not null) promoCamera.SetActive(isOpen);
        else if (GameLogicDifference.Instance is not null) Camera.Main?.Depth = isOpen ? CameraOverDifferences : CameraUnderDifferences;
    }

    static void TidyAway(GameButtonsPanel hud)
    {
        // The pattern fails on a missing hint as well as on an inactive one, so only a visible
        // hint is cleared.
        if (LevelParts.ExtraHint is { Node.ActiveInHierarchy: true } extraHint) extraHint.ClearExtraHint(true);

        hud.CloseDrawerAtOnce();
    }
}
