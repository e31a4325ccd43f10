/*
 * Asks for consent to a download, shows its progress, and passes the player's answer to
 * LoadingSceneTransition. Agreeing is stored in GameData, so a dialog created later opens with its
 * consent panel hidden. Declining and cancelling both end in CancelButton, which stops the scene
 * load before the dialog is destroyed.
 */
namespace KeepersVoyage.Game;

/// <summary>The dialog that asks once whether locations may be downloaded, and then shows how far the download is.</summary>
public sealed class ConfirmDownloadAssetBundlesManager : Component
{
    const string ConsentKey = "downloadOnDemandAssetPackage";

    public Node? consentPanel;
    public Node consentText = Wired<Node>(), confirmButton = Wired<Node>(), declineButton = Wired<Node>();
    public Node infoText = Wired<Node>(), downloadProgressText = Wired<Node>(), cancelButton = Wired<Node>();

    Label consentTextText => LabelOn(consentText);
    Label confirmButtonText => LabelOn(confirmButton);
    Label declineButtonText => LabelOn(declineButton);
    Label infoTextText => LabelOn(infoText);
    Label downloadProgressTextText => LabelOn(downloadProgressText);
    Label cancelButtonText => LabelOn(cancelButton);

    /// <summary>
    /// Closes the consent panel without asking for its destruction, whereas CloseDialogButton
    /// destroys the whole dialog.
    /// </summary>
    public void GiveCosentForDownloading()
    {
        AppController.Instance.AudioManager.PlayMenuButton();
        if (consentPanel is not null) KeyInputManager.Instance.DeactivateDialog(consentPanel);

        LoadingSceneTransition.Instance?.downloadOnDemandAssetPackage = true;
        GameData.SetString(ConsentKey, "true");
    }

    /// <summary>
    /// Stores nothing, so the question is put again the next time the dialog is created.
    /// </summary>
    public void DeclineDownloading()
    {
        AppController.Instance.DisplayDialog("", "You can download and continue in any time");
        CancelButton();
    }

    public void CancelButton()
    {
        AppController.Instance.AudioManager.PlayMenuButton();
        LoadingSceneTransition.Instance?.StopLoadingScene();
        CloseDialogButton();
    }

    public void CloseDialogButton() => KeyInputManager.Instance.DeactivateDialog(Node, destroy: true);

    /// <summary>
    /// Sizes are shown to one decimal and the share as a whole percent: 12.34 of 50 in the first of
    /// three bundles gives "12.3/50 Mb(25%) (1 of 3)". A full size of zero gives 0% instead of a
    /// division by zero.
    /// </summary>
    public void SetProgress(float downloadedSize, float fullSize, int assetBundleIndex, int assetBundleCount)
    {
        var percent = fullSize > 0 ? MathF.Round(downloadedSize / fullSize * 100) : 0;
        downloadProgressTextText.Text =
            $"{MathF.Round(downloadedSize, 1)}/{MathF.Round(fullSize, 1)} Mb({percent}%) ({assetBundleIndex} of {assetBundleCount})";
    }

    protected override void OnCreate()
    {
        if (GameData.GetString(ConsentKey) == "true") consentPanel?.SetActive(false);

        var language = LanguageController.Instance;
        consentTextText.Text = language.GetString("Next scenes require to download assets");
        confirmButtonText.Text = language.GetString("alert_ok");
        declineButtonText.Text = cancelButtonText.Text = language.GetString("Cancel");
        infoTextText.Text = language.GetString("odr_downloading");
        downloadProgressTextText.Text = "";
    }

    /// <summary>
    /// Takes the first label at or below the node. Inactive ones are included because OnCreate may
    /// have switched the consent panel off before it fills in the texts; a node without a label
    /// makes the index throw.
    /// </summary>
    static Label LabelOn(Node node) => node.GetAllInChildren<Label>(includeInactive: true)[0];
}
