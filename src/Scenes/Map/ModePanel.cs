/*
 * Builds the dialog in which a location is viewed and a way to play it is chosen. OnMap and
 * InLocation differ only in their close button and share Build for the rest. Build creates the
 * ChooseModePanel first, binds the buttons to its methods, and fills its fields with the nodes and
 * components it will update. The panel component itself is attached last, once those fields are
 * set.
 */
using GameType = KeepersVoyage.Game.GameLogicController.GameType;

namespace KeepersVoyage.Scenes;

/// <summary>A location's picture and stars, and the choice of how to play it.</summary>
static class ModePanel
{
    /// <summary>
    /// This close button finds its dialog through MenuButtons, so the panel it is offered is
    /// ignored.
    /// </summary>
    public static Node OnMap() => Build(_ => MenuButton.Close());

    public static Node InLocation() => Build(panel => CloseButton(panel.CloseInGame));

    /// <summary>
    /// The close button comes as a function because it may need the panel, which does not exist
    /// until this method creates it.
    /// </summary>
    static Node Build(Func<ChooseModePanel, Node> closeButton)
    {
        // The previews keep the order of GetEachLocationsName, so an index into that sequence of
        // names also finds its picture.
        var panel = new ChooseModePanel { locationImages = [.. AppController.Instance.GetEachLocationsName().Select(ChartPlaces.Preview)] };
        return Dialog("ModePanel", 760,
            TitlePlaque(Readout("LocationName", Lettering.Title, out panel.locationNameText)).Sized(440, 70),
            closeButton(panel),
            Location(panel),
            Row(92, 10,
                Mode(GameType.FindObject, "list", panel.StandardModeButton).Keep(out panel.standardMode),
                Mode(GameType.FindObjectByImage, "silhouette", panel.ContourModeButton).Keep(out panel.contourMode),
                Mode(GameType.Difference, "differences", panel.DifferenceModeButton).Keep(out panel.differenceMode),
                Mode(GameType.DarkMode, "night", panel.DarkModeButton).Keep(out panel.darkMode),
                Mode(GameType.Puzzle, "swap", panel.PuzzleModeButton).Keep(out panel.puzzleMode),
                Mode(GameType.JigsawPuzzle, "jigsaw", panel.JigsawPuzzleModeButton).Keep(out panel.jigsawPuzzleMode)),
            Readout("ModeName", Lettering.Heading, out panel.modeDescriptionText).Sized(0, 36),
            Row(64, 0, TextButton("PlayModeButton", "Play", panel.PlayButton, icon: "play").Keep(out panel.playButton)))
            .With(panel, new UISelectionFixer());
    }

    /// <summary>
    /// The mount of 442 by 253 with an inset of 5 leaves 432 by 243 for the picture, a ratio of 16
    /// to 9. Picture and progress bar add up to 307 in a height of 278, so the bar overlaps the
    /// picture's lower edge by 29.
    /// </summary>
    static Node Location(ChooseModePanel panel) => new Node("Location",
        Picture("Mount", Skin.Well, new Node("Picture", new Image().Keep(out panel.backgroundImage)).Stretch(5))
            .At(Align.Top).Sized(442, 253),
        Picture("Progress", Skin.Well,
            StarRow.Build(42, panel.stars).At(Align.Left, 14),
            Readout("Percent", Lettering.Light, out panel.percentText).At(Align.Right, -10).Sized(84, 40)).At(Align.Bottom).Sized(240, 54),
        RoundButton("PreviousLocation", "left", panel.PreviousLocation, Finish.Wood).At(Align.Left, 8, 12).Keep(out panel.previousButton),
        RoundButton("NextLocation", "right", panel.NextLocation, Finish.Wood).At(Align.Right, -8, 12).Keep(out panel.nextButton))
            .Sized(0, 278);

    /// <summary>
    /// The type goes to both the select event on the button and the controller on the outer node,
    /// and the two must agree. It also names the node, as in "PuzzleMode". The button starts in
    /// wood, the same finish as the controller's sprite for a mode that is not selected.
    /// </summary>
    static Node Mode(GameType type, string icon, Action pressed)
    {
        var button = RoundButton("Button", icon, pressed, Finish.Wood).With(new ButtonSelectEvent { gameType = type }).Stretch();
        var mode = new ModeButtonController
        {
            gameType = type,
            buttonImage = button.Require<Image>(),
            selectedSprite = Skin.Porthole(Finish.Glass),
            nonselectedSprite = Skin.Porthole(Finish.Wood),
            background = Picture("Glow", ChartPlaces.Piece("glow")).Stretch(-20),
            x3starsImage = Picture("New", Skin.Star).At(Align.TopRight, 4, 4).Sized(34),
        };
        return new Node($"{type}Mode", mode, mode.background, button, mode.x3starsImage).Sized(92);
    }
}
