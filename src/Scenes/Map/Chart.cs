/*
 * Builds the map screen as one tree of nodes: the painting with footsteps, medallions and the
 * village popup, inside a scroll view with a zone along each edge. The constructor does all the
 * building, taking positions from ChartPlaces and progress from AppController. The edge zones
 * report the pointer to the same MapZoom that sits on the painting. Colours and open states are
 * settled while building, and nothing here refreshes them later.
 */
namespace KeepersVoyage.Scenes;

/// <summary>The painted coast with all that lies on it. Its canvas is measured in the painting's pixels.</summary>
sealed class Chart
{
    const string Village = "Village";
    const float EdgeZone = 48, PanSpeed = 1800;

    /// <summary>
    /// The first name also stands for the whole village in IsReached, so the order matters.
    /// </summary>
    static readonly string[] VillageMembers = ["Market", "Greenhouse", "ClockTower"];
    static readonly Color Travelled = Color.Hex(0xff6a48);

    readonly ChartPlaces places = new();
    readonly MapZoom zoom = new() { horizontalSpeed = PanSpeed, verticalSpeed = PanSpeed };

    public Chart()
    {
        var popup = VillagePopup();
        // Y grows upwards, so the highest places come first and the lower ones, added later, are
        // drawn in front where medallions overlap.
        var locations = App.GetEachLocationsName().OrderByDescending(name => places.Of(name).Y);
        // Children are drawn in order: footsteps lowest, then the beam, then the medallions. The
        // popup comes last so that it covers them all.
        Picture = Surface("Map", ChartPlaces.Piece("chart"), zoom,
            Path(),
            App.IsRouteEnded ? Beam() : null,
            new Node("SelectLevels", [VillageButton(popup), .. locations.Select(LocationButton), popup]).Stretch())
            .Sized(places.Size.X, places.Size.Y);

        // The edge zones follow the painting so that they lie over it and notice the pointer
        // first. Each is stretched along its side and EdgeZone deep.
        Canvas = new Node("MapCanvas",
            new Canvas { SortOrder = Layers.Picture },
            new CanvasScaler { Mode = ScaleMode.Match, Reference = places.Size, Match = 1 },
            new Node("MapView", new ScrollView { Content = Picture }, Picture,
                Edge("LeftEdge", zoom.PointerEnterLeftEdgeTrigger, zoom.PointerExitLeftEdgeTrigger).Anchored(0, 0, 0, 1).Sized(EdgeZone, 0),
                Edge("RightEdge", zoom.PointerEnterRightEdgeTrigger, zoom.PointerExitRightEdgeTrigger)
                    .Anchored(1, 0, 1, 1).Sized(EdgeZone, 0),
                Edge("TopEdge", zoom.PointerEnterTopEdgeTrigger, zoom.PointerExitTopEdgeTrigger).Anchored(0, 1, 1, 1).Sized(0, EdgeZone),
                Edge("BottomEdge", zoom.PointerEnterBottomEdgeTrigger, zoom.PointerExitBottomEdgeTrigger)
                    .Anchored(0, 0, 1, 0).Sized(0, EdgeZone))
                .Stretch());
    }

    public Node Canvas { get; }

    public Node Picture { get; }

    static AppController App => AppController.Instance;

    /// <summary>An unseen zone that tells when the pointer comes and goes.</summary>
    public static Node Edge(string name, Action entered, Action left) =>
        Veil(name, Color.Clear, new Gestures { [Gesture.Enter] = _ => entered(), [Gesture.Exit] = _ => left() });

    static Node VillagePopup()
    {
        var popup = new BunchPanelManager();
        // The card has a button without an action, so a click on it ends there and does not reach
        // the veil's button, which closes the popup. It must be assigned before the veil is made,
        // which takes it as a child.
        popup.backImage = Surface("BackImage", ChartPlaces.Piece("village_card"), new Button(),
            Title(Village).At(Align.Top, 0, 30).Sized(300, 64),
            CloseButton(popup.CloseBunch).At(Align.TopRight, 10, 14));
        return Veil("BunchPanel", Skin.Night.WithAlpha(0.45f), popup, new Button(popup.CloseBunch), new UISelectionFixer(), popup.backImage)
            .Hidden();
    }

    /// <summary>
    /// Places are offsets from the painting's middle, so the parent has to be centred on the
    /// painting.
    /// </summary>
    Node Put(Node node, Vector2 place) => node.At(place.X, place.Y);

    Node LocationButton(string location) => Put(Medallion.ForLocation(location, VillageMembers.Contains(location)), places.Of(location));

    Node VillageButton(Node popup)
    {
        // The members travel as one text parted by commas, so no name among them may contain one.
        var bunch = new BunchButtonManager
        {
            itemsList = string.Join(',', VillageMembers),
            bunchPanel = popup,
            backImageSprite = ChartPlaces.Piece("village_card"),
            playAnimation = true,
        };
        return Put(Medallion.ForBunch(Village, bunch, isOpen: IsReached(Village)), places.Of(Village));
    }

    /// <summary>
    /// A place counts as reached only when it is both opened and within the player's stars.
    /// </summary>
    static bool IsReached(string place)
    {
        var location = place == Village ? VillageMembers[0] : place;
        return App.IsLocationOpened(location) && App.LevelAvailableByStars(location);
    }

    /// <summary>
    /// The steps to a place take their look from that place: 24 wide and coloured once it is
    /// reached, 19 and white before. They let the pointer through, so they never block dragging the
    /// map.
    /// </summary>
    Node Path()
    {
        var footstep = ChartPlaces.Piece("footstep");
        return new Node("Path",
            from place in places.Names
            from step in places.WayTo(place)
            let isTravelled = IsReached(place)
            let look = new Image(footstep) { Color = isTravelled ? Travelled : Color.White, CatchesPointer = false }
            select Put(new Node("Step", look), step).Sized(isTravelled ? 24 : 19));
    }

    /// <summary>At the end of the voyage the light on Skerry Point burns again.</summary>
    Node Beam() => Put(new Node("Beam", new Image(ChartPlaces.Piece("beam")) { CatchesPointer = false }), places.Of("Lamp"))
        .Sized(1400, 350);
}
