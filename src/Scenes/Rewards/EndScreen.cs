/*
 * Builds the modal that closes a location and gives the EndScreenController the nodes it will
 * change later, which Keep and the out parameters store in its fields. Build makes the star dialog
 * first, because the padlock and the modal both need that node, and then lays out one panel with
 * the sky, score, shelf, prompt and buttons. The buttons call back into the controller or into the
 * HUD panel passed in, so this class keeps no state of its own. Banner is public because the chest
 * opening uses the same ribbon.
 */
namespace KeepersVoyage.Scenes;

/// <summary>The end of a location: stars over a night sea, the score, the location's shelf, a prompt, and the ways on.</summary>
static class EndScreen
{
    const float MainLeft = 48, MainWidth = 560, SideWidth = 256;

    public static Node Build(string location, EndScreenController screen, GameButtonsPanel hud, Node stand)
    {
        screen.lineOffset = 0;
        // One entry per location in the order of GetEachLocationsName, so that indexes still
        // match, but only the played location gets its picture. With three locations and the
        // second one played, the list is null, preview, null.
        screen.locationPreviewSprites =
            [.. AppController.Instance.GetEachLocationsName().Select(each => each == location ? HudSkin.Preview(each) : null)];

        // StarGate captures this node and the modal adds it below. Both must get the same
        // instance, or the padlock would open a dialog that is not in the tree.
        var starsPanel = MoreStarsDialog();
        // The main column ends at 48 + 560 = 608 and the side column starts at 930 - 44 - 256 =
        // 630, so widening either one eats into a gap of 22. The star counter is left out, as a
        // null child, while the new star logic is on.
        var panel = new Node("Panel",
            Surface("Parchment", Skin.Panel).Stretch(new Insets(0, 0, 0, 26)),
            StarSky.Build(screen).At(Align.TopLeft, MainLeft, -74).Sized(MainWidth, 200),
            Score(screen).At(Align.TopLeft, MainLeft + 110, -252).Sized(MainWidth - 220, 62),
            new Node("Shelf", RewardStand.Line(location).Stretch().Keep(out screen.standInLine))
                .At(Align.BottomLeft, MainLeft, 42).Sized(MainWidth, 136),
            PromptCard.Build().At(Align.TopRight, -44, -72).Sized(SideWidth, 318),
            GameSettings.useNewStarsLogic ? null : StarsCounter.Build().At(Align.BottomRight, -44, 48).Sized(SideWidth, 58),
            Banner("Splendid!").At(Align.Top, 0, 14),
            Medallion(screen).At(Align.TopLeft, -24, 6),
            RoundButton("HelpButton", "info", screen.HelpButton, Finish.Wood).At(Align.TopRight, 12, -14).Sized(64),
            Row(76, 14,
                RoundButton("StandButton", "rewards", () => screen.OpenStand(stand), Finish.Wood),
                RoundButton("MapButton", "map", hud.MenuButtonClickAfterLevelEnd, Finish.Wood),
                TextButton("Replay", "Replay", hud.Replay, Finish.Wood, "replay").Sized(250, 68),
                TextButton("Next", "Next", hud.Next, icon: "next").Sized(300, 68),
                StarGate(starsPanel)).At(Align.Bottom, 0, -74)).Sized(930, 505);

        return Modal("EndScreen", new Node("Box", panel).Stretch()).With(
            screen,
            new EndScreenResizer { Panel = panel },
            Confetti(),
            Veil("InfoPanel", Color.Clear, new InfoPanelManager()).Hidden().Keep(out screen.infoPanel),
            starsPanel);
    }

    /// <summary>A red ribbon with a text on it.</summary>
    public static Node Banner(string key) => Banner(Text("Text", key, Lettering.Title with { Size = 36 }));

    /// <summary>
    /// The text is placed by fractions of the ribbon, so it follows when a caller sizes the ribbon
    /// again. At 500 wide it gets 0.72 * 500 = 360, at 620 about 446.
    /// </summary>
    public static Node Banner(Node text) =>
        Picture("Banner", HudSkin.Picture("ribbon"), text.Anchored(0.14f, 0.32f, 0.86f, 0.86f)).Sized(500, 104);

    /// <summary>
    /// The caption is aligned right and the number left, so they meet at the gap between 0.43 and
    /// 0.47, and a longer number grows to the right without moving the caption.
    /// </summary>
    static Node Score(EndScreenController screen) => Picture("ScorePanel", Skin.Plaque,
        Text("Caption", "Score", Lettering.Light with { Size = 20, Align = Align.Right }).Anchored(0.12f, 0.2f, 0.43f, 0.84f),
        Readout("ScoreText", Lettering.Title with { Align = Align.Left }, out screen.scores).Anchored(0.47f, 0.16f, 0.82f, 0.9f),
        Icon("hourglass", 32).At(Align.Right, -30, 1).Hidden().Keep(out screen.endscreenImage));

    /// <summary>
    /// The painting covers the glass, so its 16:9 sides stick out and the mask cuts them to a disc.
    /// The ring is a sibling of the glass, not a child, and so stays outside the mask.
    /// </summary>
    static Node Medallion(EndScreenController screen) => new Node("Medallion",
        Picture("Glass", Skin.Disc, new SpriteMask(),
            new Node("Painting", new Image { CatchesPointer = false }.Keep(out screen.locationPreviewImage),
                new AspectFitter { Covers = true, Ratio = 16f / 9 })).Anchored(0.08f, 0.08f, 0.92f, 0.92f),
        Picture("Ring", Skin.Ring).Stretch()).Sized(120);

    /// <summary>A padlock beside the next button while the next location wants more stars.</summary>
    static Node StarGate(Node starsPanel)
    {
        // Visibility is bound to GetMoreStarsPanel.IsDue through the follower instead of being
        // decided while building.
        var padlock = Surface("StarGate", Skin.Lock, new Button(Explain), new ControlLook { Swell = 0.1f }).Sized(72);
        return padlock.With(new Follower(() => padlock.SetActive(GetMoreStarsPanel.IsDue)));

        void Explain()
        {
            // The dialog is activated before its component starts. Require finds that component
            // because MoreStarsDialog attached it to the dialog node itself.
            AppController.Instance.AudioManager.PlayMenuButton();
            KeyInputManager.Instance.ActivateDialog(starsPanel);
            starsPanel.Require<GetMoreStarsPanel>().StartGetMoreStarsPanel();
        }
    }

    static Node MoreStarsDialog()
    {
        // Created ahead of the dialog so that the Keep calls can fill its fields while the
        // children are built; With attaches it at the end.
        var panel = new GetMoreStarsPanel();
        return Dialog("GetMoreStarsPanel", 620,
            Row(84, 0, Picture("Padlock", Skin.Lock).Sized(84), Picture("Star", Skin.Star).Sized(76)),
            Popping("StarsCountInfo", Readout("Text", Lettering.Heading, out _)).Keep(out panel.starsCountInfoText),
            Popping("Advice", Text("Text", "Play again: quick finds in a row earn more stars.", Lettering.Body))
                .Keep(out panel.firstAchieveInfoText),
            Text("Continue", "Click to continue", Lettering.Note)).With(panel);

        // The fade script and the canvas group sit on a wrapper around the text. The wrapper is
        // what the panel keeps, so showing or hiding it takes the text along.
        static Node Popping(string name, Node text) =>
            new Node(name, new CanvasGroup(), new PanelFadeAnimationScript(), text.Stretch()).Sized(0, 70);
    }

    /// <summary>
    /// The emitter is a strip of no height along the top edge. Its directions centre on 270
    /// degrees, straight down, and gravity pulls the same way.
    /// </summary>
    static Node Confetti() => new Node("Confetti", new Particles(null)
    {
        Burst = 30,
        Rate = 45,
        Duration = 2.5f,
        Lifetime = (2, 3.2f),
        Speed = (60, 220),
        Direction = (225, 315),
        Gravity = new Vector2(0, -130),
        Spin = (-320, 320),
        Size = (7, 13),
        EndSize = 0.8f,
        Tints = [Skin.Gold, Skin.Cream, Color.Hex(0xe0604a), Color.Hex(0x58c4b8)],
    }).Anchored(0, 1, 1, 1);
}
