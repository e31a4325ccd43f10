namespace KeepersVoyage.Scenes;

/// <summary>The start-up panel: this game and the way into it along the top, the maker's other games below.</summary>
static class LaunchPromoPanel
{
    // The layout of a small screen, one row that scrolls; the panel turns it into two rows on a large one.
    const float HeaderFrom = 0.8f, FooterTo = 0.16f;
    static readonly Vector2 Cell = new(472, 354);
    static readonly Lettering Caption = Lettering.Heading with { Size = 29 };

    /// <summary>A hidden dialog, for the start scene's "DialogCanvas".</summary>
    public static Node Build()
    {
        var promo = new LaunchCrossPromoManager();

        // The fade pops its first child in. A whole screen should simply be there, so it is given an empty one.
        return new Node("LaunchCrossPromoPanel", promo, new CanvasGroup(), new PanelFadeAnimationScript(),
            new Node("Box"),
            Backdrop("Chart", PromoCovers.Chart),
            Page(new Node("ScrollPanel", Games(promo), Emblem(promo), Footer(promo)).Anchored(0, 0, 1, HeaderFrom)
                .Keep(out promo.scrollPanel)),
            Header(promo)).Stretch().Hidden();
    }

    /// <summary>Keeps the covers in the middle of a very wide window.</summary>
    static Node Page(Node content) => new Node("Page", content).Anchored(0.5f, 0, 0.5f, 1).Sized(ReferenceSize.X, 0);

    static Node Header(LaunchCrossPromoManager promo) => new Node("TopPanel",
        new Node("Plank", new Image(Skin.Plank)) { Scale = new Vector2(1, -1) }.Stretch(),
        Readout("ThisGameText", Lettering.Title with { Size = 50, Align = Align.Left }, out _)
            .Stretch(new Insets(92, 20, 520, 12)).Keep(out promo.thisGameText),
        TextButton("ContinueButton", "Continue to play", promo.ContinueButton, icon: "play")
            .At(Align.Right, -86, 1).Sized(372, 76).Keep(out promo.continueButton)).Anchored(0, HeaderFrom, 1, 1).Keep(out promo.topPanel);

    static Node Games(LaunchCrossPromoManager promo)
    {
        var margins = new Insets(87, 0, 87, 16);
        var grid = new GridLayout { CellSize = Cell, Spacing = new Vector2(22, 0), Rows = 1, Padding = margins, FitsContent = true };
        var content = new Node("Content", grid, ThisGame(promo)).Anchored(0, 0, 0, 1).Pivoted(Align.Left);
        return new Node("ScrollView",
            new Image { Color = Color.Clear },
            new ScrollView { Content = content, Vertical = false, WheelStep = 90 },
            new GameTiles(Postcard).FillIn(content),
            content).Anchored(0, FooterTo, 1, 1).Keep(out promo.scrollView);
    }

    /// <summary>The first picture is where a player clicks first, so it leads into the game.</summary>
    static Node ThisGame(LaunchCrossPromoManager promo)
    {
        var cover = PromoCovers.Cover(PromoCovers.ThisGame)
            .With(Picture("Play", Skin.Porthole(Finish.Glass), Icon("play", 50).At(2, 2)).Sized(92));
        var card = Postcard(
            cover, Text("Title", "qel_name_" + GameSettings.currentGamePrefix, Caption with { Size = 22, Color = Skin.RedInk }));
        return card.Named("ThisGame").With(new Button(promo.ContinueButton), new ControlLook { Swell = 0.025f });
    }

    static Node Postcard(Node cover) => Postcard(cover, Readout("Title", Caption, out _));

    static Node Postcard(Node cover, Node title) =>
        Surface("Tile", Skin.Card, cover.Anchored(0.06f, 0.205f, 0.94f, 0.925f), title.Anchored(0.07f, 0.07f, 0.93f, 0.205f));

    static Node Emblem(LaunchCrossPromoManager promo) =>
        new Node("BottomImage", Picture("Emblem", PromoCovers.Emblem).At(Align.Left, 92, 1).Sized(50))
            .Anchored(0, 0, 0.15f, FooterTo).Keep(out promo.bottomImage);

    static Node Footer(LaunchCrossPromoManager promo) => new Node("BottomText",
        Readout("Text", Lettering.Light with { Align = Align.Left }, out _).Stretch(new Insets(152, 8, 0, 4)))
        .Anchored(0, 0, 0.9f, FooterTo).Keep(out promo.bottomText);
}
