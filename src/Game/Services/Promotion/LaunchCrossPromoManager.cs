/*
 * Shows the promoted games at start-up and holds the scene behind until the player continues.
 * OnCreate hides the panel when the showPromo setting is off; OnStart fills in the texts and, on
 * tablets, rearranges the layout. ContinueButton first wakes what was waiting, which depends on
 * the scene, and then closes the dialog.
 */
namespace KeepersVoyage.Game;

/// <summary>The panel that shows the maker's other games at start-up, until the player continues.</summary>
public sealed class LaunchCrossPromoManager : Component
{
    const float TabletHeaderFrom = 0.85f, TabletFooterTo = 0.1f, TabletCellScale = 0.75f;
    const int TabletRows = 2;

    public Node topPanel = Wired<Node>(), scrollPanel = Wired<Node>(), scrollView = Wired<Node>();
    public Node thisGameText = Wired<Node>(), continueButton = Wired<Node>();
    public Node bottomText = Wired<Node>(), bottomImage = Wired<Node>();

    public void ContinueButton()
    {
        if (HelpFunctions.IsPreMenu()) LetStartSceneGoOn();
        else if (HelpFunctions.IsUsingJoystick()) MainMenuObjectHolder.Instance?.menuCanvas?.SetActive(true);

        KeyInputManager.Instance.DeactivateDialog(Node);
    }

    protected override void OnCreate()
    {
        if (!HelpFunctions.GetBoolConfig(TAGsManager.showPromo)) Node.SetActive(false);
    }

    protected override void OnStart()
    {
        thisGameText.ShowText("qel_name_" + GameSettings.currentGamePrefix);
        continueButton.ShowText("Continue to play");
        bottomText.ShowText("more_games_get");
        if (GUIParameters.Instance.isTablet) LayOutForTablets();
    }

    static void LetStartSceneGoOn()
    {
        // A running PremenuManager is told it may move on; if there is none, or it is not running,
        // the animations are started directly. A missing node or component is passed over
        // silently.
        if (Camera.Main?.Get<PremenuManager>() is { IsRunning: true } premenu) premenu.SetReadyToSkip(true);
        else Node.Find("AnimationPanel")?.Get<LoadSceneAnimationController>()?.StartAllAnimations();
    }

    void LayOutForTablets()
    {
        // Neighbours share an anchor value so that they meet without gap or overlap: header and
        // scroll panel at 0.85, scroll view and footer at 0.1.
        topPanel.AnchorMin = new Vector2(0, TabletHeaderFrom);
        scrollPanel.AnchorMax = new Vector2(1, TabletHeaderFrom);
        scrollView.AnchorMin = new Vector2(0, TabletFooterTo);
        bottomText.AnchorMax = new Vector2(0.9f, TabletFooterTo);
        bottomImage.AnchorMax = new Vector2(0.15f, TabletFooterTo);
        foreach (var node in (Node[])[topPanel, scrollPanel, scrollView, bottomText, bottomImage]) node.ExtraSize = Vector2.Zero;

        if (scrollView.GetInChildren<GridLayout>() is not { } grid) return;
        // Scales the current size in place, so this may run only once per panel; a second run
        // would leave 0.75 * 0.75 = 0.5625 of it.
        grid.CellSize *= TabletCellScale;
        grid.Rows = TabletRows;
    }
}
