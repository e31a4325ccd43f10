namespace KeepersVoyage.Game;

/// <summary>The dialog that says how many stars the next location still needs. Any click closes it.</summary>
public sealed class GetMoreStarsPanel : Component
{
    const float LockSeconds = 1;

    public Node starsCountInfoText = Wired<Node>(), firstAchieveInfoText = Wired<Node>();
    public bool readyToSkip;

    /// <summary>Whether the location after this one is shut for want of stars.</summary>
    public static bool IsDue => StarsTip.IsDue;

    public void StartGetMoreStarsPanel()
    {
        starsCountInfoText.Write(StarsTip.Text);
        HelpFunctions.PlayDialogAnimation(starsCountInfoText);
        HelpFunctions.PlayDialogAnimation(firstAchieveInfoText);
        readyToSkip = false;
        After(LockSeconds, () => readyToSkip = true);
    }

    protected override void OnFrame()
    {
        if (!readyToSkip || !Input.Pressed("Fire1")) return;

        readyToSkip = false;
        starsCountInfoText.Require<PanelFadeAnimationScript>().hidePanel = true;
        firstAchieveInfoText.Require<PanelFadeAnimationScript>().hidePanel = true;
        if (KeyInputManager.Instance.currentActiveDialog == Node) KeyInputManager.Instance.DeactivateDialog(Node);
    }
}
