/*
 * Builds the jigsaw menu in two hidden parts. Build makes one card for each suitable location and
 * sets them in a carousel, and PieceCountPanel makes the dialog with the piece counts. An open
 * card shows the panel node that was handed to Build, and a count button there opens the level.
 * Arrows, wheel, dragging, edge zones and LastPlayedCard all move the same CoverFlowScroll, whose
 * list of cards must be filled before Carousel lays out the row.
 */
namespace KeepersVoyage.Scenes;

/// <summary>The carousel of the locations that can be played as jigsaws, and the panel that asks for the number of pieces.</summary>
static class JigsawList
{
    /// <summary>
    /// Neighbouring cards' middles are 520 - 90 = 430 apart. The spacing in Build and the row's
    /// length in Carousel both rest on these numbers and have to agree.
    /// </summary>
    const int CardWidth = 520, CardOverlap = 90;

    static readonly int[] PieceCounts = [12, 24, 35, 48];

    public static Node Build(Node pieceCount)
    {
        var locations = AppController.Instance.GetEachLocationsName()
            .Where(location => PlayModes.Suits(location, GameLogicController.GameType.JigsawPuzzle));
        var carousel = new CoverFlowScroll
        {
            buttonsArray = [.. locations.Select(location => Card(location, pieceCount))],
            spacingBetweenButtons = -CardOverlap,
            maxAngle = 50,
            angleChangeSpeed = 0.6f,
            minScale = 0.55f,
            scaleChangeSpeed = 0.6f,
        };
        // The title and the arrows come after the carousel, so they lie over its unseen veil and
        // the arrows get their clicks.
        return Overlay("MapScrollPanel", Layers.Picture,
            Backdrop("Chart", ChartPlaces.Piece("chart")),
            Veil("Dusk", Skin.Night.WithAlpha(0.66f)),
            Carousel(carousel),
            Title("Jigsaws").At(0, 262),
            RoundButton("PreviousCard", "left", () => Step(carousel, -1), Finish.Wood).At(-52, -244),
            RoundButton("NextCard", "right", () => Step(carousel, 1), Finish.Wood).At(52, -244)).Hidden();
    }

    public static Node PieceCountPanel()
    {
        // One component serves the whole dialog: the count buttons call the very instance that is
        // attached to the panel at the end.
        var jigsaw = new JigsawLevelButton { isPanel = true };
        return Dialog("PuzzleCountPanel", 680,
            Title("How many pieces?").Sized(440, 70),
            MenuButton.Close(),
            Row(150, 10, PieceCounts.Select(count => CountButton(count, jigsaw)))).With(jigsaw);
    }

    static Node CountButton(int count, JigsawLevelButton jigsaw)
    {
        // The more pieces, the smaller the icon: 48 for 12 pieces, 30 for 48. Dividing by 2f keeps
        // the half, so 35 gives 36.5.
        var button = Surface($"Pieces{count}", Skin.Porthole(Finish.Glass),
            new Button(() => jigsaw.OpenSelectedLevelFromPanel(count)), new ControlLook(),
            Icon("jigsaw", 54 - count / 2f).At(0, 20),
            Readout("Count", Lettering.Light with { Size = 32 }, out var figure).At(0, -18).Sized(80, 46)).Sized(130);
        figure.Text = Numbers.ToText(count);
        return button;
    }

    static Node Carousel(CoverFlowScroll carousel)
    {
        // The row is as long as from its first card's middle to its last's, and may not leave the centre: so it stops at both.
        carousel.scrollPanel = new Node("Cards", carousel.buttonsArray).Pivoted(Align.Left)
            .Sized((carousel.buttonsArray.Count - 1) * (CardWidth - CardOverlap), 0);
        // Arguments are evaluated in order, so the centre node must stay before the ScrollView,
        // which reads carousel.center as its viewport. The wheel's sign alone is used: one event
        // moves one card however far it turned, and a positive turn goes back.
        return Veil("SelectLevelScrollView", Color.Clear, carousel, new LastPlayedCard(),
            new Node("Center").Keep(out carousel.center),
            new ScrollView { Content = carousel.scrollPanel, Viewport = carousel.center, Vertical = false, HasInertia = false },
            new Gestures
            {
                [Gesture.BeginDrag] = _ => carousel.StartDrag(),
                [Gesture.EndDrag] = _ => carousel.EndDrug(),
                [Gesture.Scroll] = pointer => Step(carousel, -Math.Sign(pointer.Wheel)),
            },
            carousel.scrollPanel,
            Chart.Edge("LeftZone", carousel.PointerEnterLeftEdgeTrigger, carousel.PointerExitLeftEdgeTrigger)
                .Anchored(0, 0.2f, 0.02f, 0.8f),
            Chart.Edge("RightZone", carousel.PointerEnterRightEdgeTrigger, carousel.PointerExitRightEdgeTrigger)
                .Anchored(0.98f, 0.2f, 1, 0.8f));
    }

    static void Step(CoverFlowScroll carousel, int cards)
    {
        MenuSound.Click();
        // The clamp stops at both ends: a step of -1 from card 0 gives -1 and is held at 0, so the
        // click sounds but the same card stays chosen.
        carousel.GoToButton(Math.Clamp(carousel.minDistanceButtonIndex + cards, 0, carousel.buttonsArray.Count - 1));
    }

    /// <summary>A picture becomes a jigsaw once its location has been finished.</summary>
    static Node Card(string location, Node pieceCount)
    {
        var app = AppController.Instance;
        // One pass is enough to open a card, and openAllLevels opens them all. A closed card is
        // grey and has a lock, but keeps a working button, which explains with a dialog why
        // nothing opens.
        var isOpen = HelpFunctions.GetPassCountForLevel(location) > 0 || app.openAllLevels;
        // The star starts hidden and is shared: the component holds it, and the card takes it as
        // its last child, so it is drawn over the rest.
        var jigsaw = new JigsawLevelButton { masteredLevel = Picture("Mastered", Skin.Star).At(Align.TopRight, -8, -8).Sized(64).Hidden() };
        var picture = new Image(ChartPlaces.Preview(location)) { Material = isOpen ? default : Material.Grey };
        var button = new Button(isOpen ? () => jigsaw.OpenPuzzleCountPanel(pieceCount) : () => app.DisplayDialog("level_locked", ""));
        // The node is named after its location, and LastPlayedCard finds the card by that name.
        var card = Surface(location, Skin.Panel, jigsaw, button, new ControlLook { Swell = 0.02f },
            Picture("Mount", Skin.Well, new Node("Picture", picture).Stretch(5)).At(Align.Top, 0, -46).Sized(426, 244),
            isOpen ? null : Picture("Lock", Skin.Lock).At(0, 24).Sized(96),
            Text("Name", app.GetLevelNameKeyForLevel(location), Lettering.Heading with { Size = 30 })
                .At(Align.Bottom, 0, 44).Sized(400, 46),
            jigsaw.masteredLevel);
        // The card hangs by its own middle from the row's left end, which is why the row is
        // measured from middle to middle.
        return card.At(Align.Left).Pivoted(Align.Center).Sized(CardWidth, 386);
    }

    /// <summary>Opens the carousel on the location last played. It holds only some locations, so their numbers are no guide.</summary>
    sealed class LastPlayedCard : Component
    {
        protected override void OnStart()
        {
            // The carousel is looked up on the same node, so this component has to be added beside
            // it.
            var carousel = Require<CoverFlowScroll>();
            var location = HelpFunctions.GetSceneName(AppController.Instance.LastPlayedGameLevel);
            // FindIndex gives -1 when the last level played has no card here, and the maximum
            // turns that into the first card.
            carousel.GoToButton(Math.Max(0, carousel.buttonsArray.FindIndex(card => card.Name == location)));
        }
    }
}
