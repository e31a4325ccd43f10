/*
 * Builds the gallery as a hidden panel over the whole screen, along with the button that opens it.
 * Carousel creates the scrolling strip and hands out two components, which the title and the arrow
 * buttons then use. Opening and closing go through separate NewCrossPromoManager instances, and
 * both refer to the same panel by thisPanel.
 */
namespace KeepersVoyage.Scenes;

/// <summary>The gallery of the maker's other games: a carousel of covers over the whole screen.</summary>
static class GalleryPanel
{
    /// <summary>
    /// The tile's inset of 20 leaves 560 by 350 for the cover.
    /// </summary>
    static readonly Vector2 CardSize = new(600, 390);

    /// <summary>A hidden dialog, for the scene's "DialogCanvas".</summary>
    public static Node Build()
    {
        var closer = new NewCrossPromoManager();
        // The arguments are evaluated in order, so Carousel must stay ahead of the title and the
        // arrows, which use the variables it assigns.
        var panel = new Node("NewCrossPromoPanel",
            Backdrop("Chart", PromoCovers.Chart),
            Carousel(out var carousel, out var games),
            TitlePlaque(Readout("Text", Lettering.Title with { Size = 38 }, out _)
                    .With(new NewCrossPromoTopTextChanger { currentScrollScript = carousel, setupGalleryManager = games }))
                .At(0, 258).Sized(600, 84),
            RoundButton("Previous", "left", () => Step(carousel, -1), Finish.Wood).At(-290, -256),
            RoundButton("Next", "right", () => Step(carousel, 1), Finish.Wood).At(290, -256),
            Text("Maker", "more_games_get", Lettering.Light with { Color = Skin.Gold }).At(0, -238).Sized(470, 36),
            Text("Tip", "gallery_tip", Lettering.Note with { Color = Skin.Cream }).At(0, -274).Sized(470, 28),
            RoundButton("CloseButton", "close", closer.PressCloseButton, Finish.Red).With(closer).At(Align.TopRight, -24, -24));
        // The close button was bound to the closer before the panel existed, so thisPanel can only
        // be set here.
        return closer.thisPanel = panel.Stretch().Hidden();
    }

    /// <summary>
    /// The behaviour of a button that opens the panel. Name its node "Gallery" or "CornerButton", and it hides from newcomers.
    /// </summary>
    public static NewCrossPromoManager Opener(Node panel) => new() { thisPanel = panel };

    /// <summary>
    /// The component whose method handles the click is also the one attached to the button; Keep
    /// captures it for that second use.
    /// </summary>
    public static Node OpenButton(string name, Node panel) =>
        RoundButton(name, "games", Opener(panel).Keep(out var opener).PressOpenButton, Finish.Wood).With(opener);

    /// <summary>
    /// The carousel is also held in a local variable because a lambda cannot capture an out
    /// parameter, and the drag gestures below need it.
    /// </summary>
    static Node Carousel(out CoverFlowScroll flow, out SetupGalleryManager games)
    {
        var content = new Node("Content").Sized(0);
        var carousel = flow = new CoverFlowScroll
        {
            scrollPanel = content,
            center = new Node("Center"),
            spacingBetweenButtons = -120,
            maxAngle = 42,
            angleChangeSpeed = 0.55f,
            minScale = 0.55f,
            scaleChangeSpeed = 0.6f,
            scrollWithMouse = true,
            horizontalSpeed = 9000,
        };
        // FillIn adds the hidden tiles to the content and returns the component that holds the
        // same tiles in its list.
        games = new GameTiles(cover => Surface("Tile", Skin.Card, cover.Stretch(20)).Sized(CardSize.X, CardSize.Y)).FillIn(content);

        // The scroll view runs without limits or inertia, and the carousel is told when a drag
        // starts and ends.
        return new Node("GalleryScrollView", new Image { Color = Color.Clear }, carousel, games,
            new ScrollView { Content = content, Vertical = false, IsLimited = false, HasInertia = false },
            new Gestures { [Gesture.BeginDrag] = _ => carousel.StartDrag(), [Gesture.EndDrag] = _ => carousel.EndDrug() },
            carousel.center, content).Stretch();
    }

    /// <summary>
    /// Moves one card on and wraps at the ends. With 5 cards, stepping back from 0 gives (0 - 1 +
    /// 5) % 5 = 4, and stepping on from 4 gives 0. Adding the count keeps the remainder from going
    /// negative, and the check for an empty list avoids a division by zero.
    /// </summary>
    static void Step(CoverFlowScroll carousel, int direction)
    {
        AppController.Instance.AudioManager.PlayMenuButton();
        var count = carousel.buttonsArray.Count;
        if (count > 0) carousel.GoToButton((carousel.minDistanceButtonIndex + direction + count) % count);
    }
}
