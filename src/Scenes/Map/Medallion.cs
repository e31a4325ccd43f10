/*
 * Builds the chart's buttons for single locations and for bunches of them. ForLocation creates a
 * SelectLevel first, then builds the button's nodes and writes those that change later into its
 * fields through Keep and out parameters. ForBunch does the same with a BunchButtonManager that
 * the caller supplies. Both share the marker and the ribbon, and both attach the component to the
 * button's own root node.
 */
namespace KeepersVoyage.Scenes;

/// <summary>A place's button on the chart: a porthole with its picture, over a ribbon with its name.</summary>
static class Medallion
{
    const float Side = 164, WindowSide = 124, RibbonWidth = 250, RibbonInBunch = 232;

    static readonly Lettering Name = Lettering.Heading with { Size = 27 };
    static readonly Lettering Figure = Lettering.Light with { Size = 23 };

    /// <summary>
    /// The location's name serves as the node's name, as the level's name and as the key for its
    /// picture and route. The flag isInBunch is passed on to the level and also picks the narrower
    /// ribbon.
    /// </summary>
    public static Node ForLocation(string location, bool isInBunch)
    {
        var level = new SelectLevel
        {
            currentLevelName = location,
            currentLevelKeyName = AppController.Instance.GetLevelNameKeyForLevel(location),
            isScrollMap = false,
            levelInBunch = isInBunch,
            oneStar = ChartPlaces.Piece("stars_1"),
            twoStar = ChartPlaces.Piece("stars_2"),
            threeStar = ChartPlaces.Piece("stars_3"),
        };
        // One cropped picture serves two layers: a grey, tinted one and a coloured one. Only the
        // coloured layer is stored in the level, as backImage.
        var view = SquareOf(ChartPlaces.Preview(location));
        // A location that is on no route gets null in place of its badge, so indexText is not set
        // here for it.
        var isOnRoute = AppController.Instance.GetFirstRouteByLocation(location) is not null;
        // The star area is kept as starsImage in either case. With the new star logic it is a row
        // of gauges, otherwise a plain picture that starts without a sprite.
        return new Node(location, level, new Button(level.OpenSelectedLevel), new ControlLook { Swell = 0.06f },
            Marker().Keep(out level.whiteBackground),
            Picture("Window", Skin.Disc, new SpriteMask(),
                View("Faded", view, Material.Grey, Color.Hex(0xe0d0c0)),
                View("View", view, default, Color.White).Keep(out level.backImage)).At(0, 2).Sized(WindowSide),
            Surface("Frame", ChartPlaces.Piece("medallion")).Sized(Side),
            Picture("Lock", Skin.Lock).At(0, -34).Sized(62).Keep(out level.lockImage),
            isOnRoute ? Badge(Readout("Index", Figure, out _).Keep(out level.indexText)).At(-60, 56) : null,
            Counts(level),
            Ribbon(Readout("Name", Name, out _).Keep(out level.nameText), isInBunch ? RibbonInBunch : RibbonWidth),
            (GameSettings.useNewStarsLogic ? Gauges(level) : Picture("Stars", null)).At(0, -50).Sized(132, 58).Keep(out level.starsImage))
            .Sized(230, 280);
    }

    /// <summary>
    /// The flag isOpen decides only whether the lock is drawn. A click goes to the bunch either
    /// way.
    /// </summary>
    public static Node ForBunch(string name, BunchButtonManager bunch, bool isOpen) =>
        new Node(name, bunch, new Button(() => OpenWithClick(bunch)), new ControlLook { Swell = 0.06f },
            Marker().Keep(out bunch.currentLocationPointer),
            Surface("Frame", ChartPlaces.Piece("village")).Sized(Side * 1.1f),
            isOpen ? null : Picture("Lock", Skin.Lock).At(52, -36).Sized(58),
            Ribbon(Text("Name", name, Name), RibbonWidth)).Sized(230, 250);

    static void OpenWithClick(BunchButtonManager bunch)
    {
        MenuSound.Click();
        bunch.OpenBunch();
    }

    /// <summary>
    /// Cuts a centred square whose side is 0.8 of the picture's height. A picture of 640 by 400
    /// gives a square of 320, leaving out 40 above and below and 160 at either side. The with
    /// expression makes a new sprite, so the full preview stays as it was.
    /// </summary>
    static Sprite SquareOf(Sprite picture) =>
        picture with { Rect = Rect.Around(picture.Rect.Center, new Vector2(picture.Rect.Height * 0.8f)) };

    static Node View(string name, Sprite sprite, Material material, Color tint) =>
        new Node(name, new Image(sprite) { Material = material, Color = tint }).Stretch();

    /// <summary>
    /// Starts hidden and is handed to the component that shows it. The pin's position is read when
    /// Entry runs, after At has placed it, so it swings between 108 and 120 above the centre.
    /// </summary>
    static Node Marker()
    {
        var bobbing = new Animator
        {
            Entry = pin => [Tween.MoveAnchored(pin, pin.AnchoredPosition + new Vector2(0, 12), 0.7f)
                .Eased(Ease.InOutSine).Looped(backAndForth: true)],
        };
        return new Node("Marker",
            Picture("Glow", ChartPlaces.Piece("glow")).Sized(250),
            Picture("Pointer", ChartPlaces.Piece("pointer"), bobbing).At(0, 108).Sized(62, 82)).Hidden();
    }

    /// <summary>
    /// The text is inset by 26 at both ends, so a ribbon of 250 leaves 198 for the name, and the
    /// 232 one leaves 180.
    /// </summary>
    static Node Ribbon(Node text, float width) =>
        Surface("Ribbon", ChartPlaces.Piece("ribbon"), text.Stretch(new Insets(26, 13, 26, 6))).At(0, -96).Sized(width, 60);

    static Node Badge(Node figure) => Picture("Badge", Skin.Porthole(Finish.Wood), figure.Stretch(new Insets(6, 9, 6, 7))).Sized(54);

    /// <summary>
    /// StarRow adds its gauge images to level.stars, which is how the level can fill them later.
    /// Three stars of 44 make 132, the width that ForLocation gives the row.
    /// </summary>
    static Node Gauges(SelectLevel level) => new("Stars", new RowLayout(), StarRow.Build(44, level.stars));

    /// <summary>
    /// The count and the check mark are stored separately so that the level can show one or the
    /// other; the check mark starts hidden. The two tallies with one gap take 236 of the 240
    /// available.
    /// </summary>
    static Node Counts(SelectLevel level) => new Node("Tallies", new RowLayout { Spacing = 4 },
        Tally("CountPanel", Skin.Icon("search"), out level.countText).Keep(out level.countTextPanel),
        Picture("AllFound", Skin.Well, Icon("check", 28)).Sized(50, 38).Hidden().Keep(out level.allFound),
        Tally("Collectibles", Skin.Icon("heart"), out level.collectiblesCountText)).At(0, -134).Sized(240, 38);

    /// <summary>
    /// The icon starts at 8 and is 24 wide, so the figure's left inset of 32 begins just where the
    /// icon ends. The caller receives the figure's node, not the whole tally.
    /// </summary>
    static Node Tally(string name, Sprite icon, out Node? figure) => Picture(name, Skin.Well,
        Picture("Icon", icon).At(Align.Left, 8).Sized(24),
        Readout("Figure", Figure, out _).Stretch(new Insets(32, 2, 6, 3)).Keep(out figure)).Sized(116, 38);
}
