/*
 * Builds the side card and the PromptPanelManager that decides what it shows. The manager receives
 * a set of pictures to choose from and, through Keep, the nodes to fill in. The card has two
 * faces, the general one and a hidden location face, and a press anywhere goes to
 * PressPromptButton.
 */
namespace KeepersVoyage.Scenes;

/// <summary>The card at the side of the end screen. All of it is one button.</summary>
static class PromptCard
{
    public static Node Build()
    {
        // Must exist before the nodes, which are stored in its fields. The covers keep the order
        // of OtherGames.All, so an index into that list fits here too.
        var prompt = new PromptPanelManager
        {
            rateSprite = Skin.Icon("heart"),
            differenceModeSprite = Skin.Icon("differences"),
            darkModeSprite = Skin.Icon("night"),
            contourModeSprite = Skin.Icon("silhouette"),
            puzzleModeSprite = Skin.Icon("swap"),
            jigsawModeSprite = Skin.Icon("jigsaw"),
            crossPromoImages = [.. OtherGames.All.Select(game => Resources.Sprite(game.Cover))],
        };
        return Surface("PromptPanel", Skin.Well, prompt, new Button(prompt.PressPromptButton), new ControlLook { Swell = 0.02f },
            Picture("Glow", Skin.Glow).Tinted(Skin.SeaGlass).At(Align.Top, 0, -6).Sized(244, 170),
            new Node("PromptImage", new Image { KeepsAspect = true }).At(Align.Top, 0, -22).Sized(224, 124).Keep(out prompt.promptImage),
            Readout("Title", Lettering.Title with { Size = 24 }, out _).At(Align.Top, 0, -148).Sized(228, 38).Keep(out prompt.titleText),
            Readout("Description", Lettering.Note with { Color = Skin.Cream }, out _).At(Align.Top, 0, -186).Sized(224, 74)
                .Keep(out prompt.descriptionText),
            LocationFace(prompt),
            Picture("Go", Skin.Porthole(Finish.Glass), Icon("play", 28).At(1, 1)).At(Align.Bottom, 0, 8).Sized(52));
    }

    /// <summary>
    /// Covers the picture and texts of the general face when shown, but not the play sign, which is
    /// added after it. The picture fills the face at 16:9, which is wider than the upright card, so
    /// the mask cuts off its sides.
    /// </summary>
    static Node LocationFace(PromptPanelManager prompt) => new Node("LocationFace", new RectMask(),
        new Node("LocationImage", new Image(), new AspectFitter { Covers = true, Ratio = 16f / 9 }).Keep(out prompt.locationImage),
        Picture("Foot", null).Tinted(Skin.Night.WithAlpha(0.78f)).Anchored(0, 0, 1, 0.32f),
        Text("Caption", "Replay", Lettering.Title with { Size = 24 }).At(Align.Bottom, 0, 52).Sized(220, 38)).Stretch(9).Hidden();
}
