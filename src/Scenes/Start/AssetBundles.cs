/*
 * Builds the object that manages asset bundles, along with the template of its download dialog.
 * LoadingSceneTransition gets DownloadDialog as a method, so the dialog is made only when that is
 * called. The dialog has two layers, the progress view and a consent panel over it, both run by
 * one ConfirmDownloadAssetBundlesManager.
 */
namespace KeepersVoyage.Scenes;

/// <summary>The object that serves builds with asset bundles, and removes itself from all others.</summary>
static class AssetBundles
{
    public static Node Build() =>
        new("AssetBundles", new GameAssetManager(), new LoadingSceneTransition { confirmDialogTemplate = DownloadDialog });

    static Node DownloadDialog()
    {
        // Made first, because the buttons bind to its methods and Keep writes the nodes into its
        // fields.
        var dialog = new ConfirmDownloadAssetBundlesManager();
        var progress = Dialog("ConfirmDownloadAssetBundlesDialog", 620,
            Readout("Info", Lettering.Heading, out _).Sized(0, 64).Keep(out dialog.infoText),
            Readout("Progress", Lettering.Body, out _).Keep(out dialog.downloadProgressText),
            Row(64, 0, TextButton("Cancel", "Cancel", dialog.CancelButton, Finish.Wood).Keep(out dialog.cancelButton)));

        dialog.consentPanel = Surface("ConsentPanel", Skin.Panel, new Floating(),
            Readout("Question", Lettering.Body, out _).Stretch(new Insets(62, 150, 62, 56)).Keep(out dialog.consentText),
            TextButton("Decline", "Cancel", dialog.DeclineDownloading, Finish.Wood).At(Align.Bottom, -124, 72).Sized(232, 64)
                .Keep(out dialog.declineButton),
            TextButton("Confirm", "alert_ok", dialog.GiveCosentForDownloading).At(Align.Bottom, 124, 72).Sized(232, 64)
                .Keep(out dialog.confirmButton)).Stretch();
        // Relies on the first child of what Dialog returns being the box. Stretched inside it, the
        // consent panel covers the progress view, not the whole screen.
        progress.Children[0].With(dialog.consentPanel);
        return progress.With(dialog);
    }
}
