namespace KeepersVoyage.Scenes;

/// <summary>The dialog that offers another game once the voyage is over.</summary>
static class DownloadPrompt
{
    const float CoverWidth = 448;

    public static Node Build()
    {
        var prompt = new HintBonusPanelManager { iconSprites = PromoCovers.All };
        var dialog = Dialog("LastDialog", 720,
            Readout("Title", Lettering.Heading with { Size = 32, Color = Skin.RedInk }, out _).Keep(out prompt.titleText),
            PromoCovers.Cover(null).Sized(CoverWidth, CoverWidth / PromoCovers.Ratio).Keep(out prompt.iconImage),
            Readout("GameTitle", Lettering.Heading, out _).Keep(out prompt.gameTitleText),
            Readout("Description", Lettering.Body with { Size = 20 }, out _).Sized(0, 58).Keep(out prompt.description1Text),
            Row(64, 16,
                TextButton("NoButton", "No, thanks", prompt.NoButton, Finish.Wood).Sized(250, 64),
                TextButton("DownloadButton", "Download", prompt.DownloadButton).Sized(250, 64)),
            CloseButton(prompt.CloseButton));

        // The story has faded out by now, and a veil over nothing would be a black screen.
        var veil = dialog.Require<Image>();
        (veil.Sprite, veil.Color) = (PromoCovers.Chart, Color.White);
        return dialog.With(prompt);
    }
}
