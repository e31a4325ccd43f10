/*
 * Moves a help dialog through timed steps that the player can also hurry along. SetupInfoPanel
 * opens it, from OnStart or once waitBeforeSetup is set, and ReadyToNext then times the zoom step.
 * LeaveZoomStep, reached by the wheel or the timer, goes on to the scroll step if
 * GameSettings.showPanoramaScrollTutorial is on, and otherwise to CloseButton. NextButton and
 * CloseButton stop the running routines first, so an old timer cannot act on what follows.
 */
namespace KeepersVoyage.Game;

/// <summary>The first location's tutorial: how to zoom, then how to scroll.</summary>
public sealed class ZoomInfoManager : Component
{
    /// <summary>The scene looks for the waiting panel under one name, and the back key knows the open one by another.</summary>
    public const string WaitingName = "ZoomInfoPanel", OpenName = "ZoomInfo";

    /// <summary>
    /// With the scroll step on and no input, the zoom step ends at 1 + 4 = 5 s, the close button
    /// works from 5.5 s, and the panel closes itself at 9.5 s.
    /// </summary>
    const float ZoomLockSeconds = 1, ScrollLockSeconds = 0.5f, StepSeconds = 4;

    public Sprite? wheelZoom, touchZoom, controllerZoom;
    public Sprite? mouseScroll, touchScroll, controllerScroll;
    public Node zoomImage = Wired<Node>(), zoomText = Wired<Node>(), scrollImage = Wired<Node>();
    public Node nextButton = Wired<Node>(), closeButton = Wired<Node>();

    /// <summary>Asks the tutorial to open in the next frame.</summary>
    public bool waitBeforeSetup;

    /// <summary>The wheel may move the tutorial on.</summary>
    public bool readyToClose;
    public bool isClosing;

    public void SetupInfoPanel()
    {
        waitBeforeSetup = false;
        // The name doubles as the mark of an opened panel, so a second call does nothing more.
        if (Name == OpenName) return;

        Node.Name = OpenName;
        KeyInputManager.Instance.ActivateDialog(Node);
        Get<Image>()?.Enabled = true;
        Get<Animator>()?.Enabled = true;
        GameData.SetInt("zoomInfoPanelWasShown", 1);

        zoomImage.Require<Image>().Sprite = ForInputDevice(controllerZoom, wheelZoom, touchZoom);
        Run(ReadyToNext());
    }

    public void NextButton()
    {
        if (isClosing) return;

        StopRoutines();
        // The wheel leaves only the zoom step; during the scroll step it no longer moves the
        // tutorial on.
        readyToClose = false;
        ShowScrollStep();
        Run(ReadyToClose());
    }

    public void CloseButton()
    {
        if (isClosing) return;

        // Set before the rest, so a click, the wheel and a timer cannot close the panel twice.
        isClosing = true;
        closeButton.Require<Button>().Interactable = false;
        StopRoutines();
        Get<Animator>()?.Fire("closeZoomInfoPanel");
        KeyInputManager.Instance.DeactivateDialog(Node, destroy: true);

        if (HelpFunctions.IsUsingJoystick() && GameButtonsPanel.Instance?.controllerInfoPanel is { } gamepadHelp)
            KeyInputManager.Instance.ActivateDialog(gamepadHelp);
    }

    protected override void OnStart()
    {
        if (GameSettings.showPrescriptBeforeScene) SetupInfoPanel();
    }

    protected override void OnFrame()
    {
        if (waitBeforeSetup) SetupInfoPanel();
        if (readyToClose && Input.Axis("Mouse ScrollWheel") != 0) LeaveZoomStep();
    }

    /// <summary>
    /// With a gamepad in use but no gamepad sprite, the choice falls through to the mouse sprite if
    /// a mouse is present, and else to the touch one.
    /// </summary>
    static Sprite? ForInputDevice(Sprite? gamepad, Sprite? mouse, Sprite? touch) =>
        HelpFunctions.IsUsingJoystick() && gamepad is not null ? gamepad : Input.MousePresent ? mouse : touch;

    IEnumerable<Wait> ReadyToNext()
    {
        yield return Wait.Seconds(ZoomLockSeconds);
        readyToClose = true;
        if (GameSettings.showPanoramaScrollTutorial)
        {
            nextButton.Require<Button>().Interactable = true;
        }
        else
        {
            OfferClose();
            // Runs alongside this routine: it enables the close button at 1.5 s, and LeaveZoomStep
            // below closes the panel at 5 s, ahead of the other's own 5.5 s.
            Run(ReadyToClose());
        }

        yield return Wait.Seconds(StepSeconds);
        LeaveZoomStep();
    }

    IEnumerable<Wait> ReadyToClose()
    {
        yield return Wait.Seconds(ScrollLockSeconds);
        closeButton.Require<Button>().Interactable = true;

        yield return Wait.Seconds(StepSeconds);
        CloseButton();
    }

    void LeaveZoomStep()
    {
        if (GameSettings.showPanoramaScrollTutorial) NextButton();
        else CloseButton();
    }

    void ShowScrollStep()
    {
        OfferClose();
        zoomImage.SetActive(false);
        scrollImage.SetActive(true);
        scrollImage.Require<Image>().Sprite = ForInputDevice(controllerScroll, mouseScroll, touchScroll);

        var caption = zoomText.Require<Label>();
        caption.Color = Color.White;
        caption.Text = LanguageController.Instance.GetString(PanoramaScrollingManager.Instance is null
            ? "You can scroll the scene to look around"
            : "This is a 360 panorama, you can scroll it");
    }

    /// <summary>
    /// Only swaps which button is visible; ReadyToClose makes the close button clickable after its
    /// lock.
    /// </summary>
    void OfferClose()
    {
        nextButton.SetActive(false);
        closeButton.SetActive(true);
    }
}
