namespace KeepersVoyage.Scenes;

/// <summary>The title screen: the painting, the game's name, the start story, and the ways on.</summary>
static partial class StartScene
{
    /// <summary>The buttons have faded in by the time that the scene may be left.</summary>
    const float ButtonsDelay = 1.5f;

    internal static readonly Lettering GameName = new(Font.SerifBold, 92, Skin.Cream) { HasRim = true };

    public static IEnumerable<Node> Build()
    {
        var player = new LoadSceneAnimationController { activityIndicator = BusyIndicator() };
        var premenu = new PremenuManager
        {
            activityIndicator = player.activityIndicator,
            crossPromoPanel = player.crossPromoPanel = LaunchPromoPanel.Build(),
            storyCanvas = StoryCanvas.Build(player).Hidden(),
        };
        return
        [
            .. StartGate.Build(),
            new Node("Main Camera", new Camera(), premenu).Tagged(Camera.MainTag),
            Overlay("TitleCanvas", Layers.Picture, Painting(), Name()),
            premenu.storyCanvas,
            Overlay("StartButtons", Layers.Story + 1, Buttons(premenu, player)),
            Overlay("DialogCanvas", Layers.Dialogs, premenu.crossPromoPanel),
            Overlay("BusyCanvas", Layers.Busy, player.activityIndicator),
        ];
    }

    /// <summary>A narrow window crops more of the right side than of the left, so that Wren stays whole.</summary>
    static Node Painting()
    {
        const float lean = 0.055f;
        var painting = Backdrop("Title", Skin.Load("Images/Story/title")).With(Mist(0.45f, 0.43f, 150, 17), Mist(0.78f, 0.3f, -190, 23));
        var easel = new Node("Easel", painting).Stretch();
        return easel.With(new Follower(() => easel.AnchoredPosition = new Vector2(lean * (painting.Width - easel.Width), 0)));
    }

    static Node Mist(float x, float y, float drift, float seconds) =>
        new Node("Mist",
            new Image(Skin.Load("Images/Story/mist")) { Alpha = 0.3f, CatchesPointer = false },
            new Animator { Entry = mist => [Drift(mist, drift, seconds)] })
        .Anchored(x - 0.3f, y - 0.12f, x + 0.3f, y + 0.12f);

    static Tween Drift(Node node, float distance, float seconds) =>
        Tween.MoveAnchored(node, new Vector2(distance, 0), seconds).Eased(Ease.InOutSine).Looped(backAndForth: true);

    static Node Name() => new Node("GameName", FadeIn(0.2f, 1.2f))
        .With(
            Text("Text", "qel_name_" + GameSettings.currentGamePrefix, GameName)
                .With(new Shadow { Color = Skin.Night.WithAlpha(0.6f), Offset = new Vector2(0, -6) }).Stretch(),
            Picture("Rule", Skin.Divider).At(Align.Bottom, 0, -12))
        .At(Align.Top, -50, -46).Sized(780, 140).Tagged(SaveNotice.KeepClearTag);

    /// <summary>Placed from the middle, like the story whose line runs below them.</summary>
    static Node Buttons(PremenuManager premenu, LoadSceneAnimationController player) =>
        Row(64, 18,
            TextButton("StartButton", "Play", Clicking(premenu.StartLoadNextScene), icon: "play").Sized(250, 64),
            TextButton("StartMenuButton", "Menu", Clicking(player.MoveToMenu), Finish.Wood, "menu").Sized(250, 64))
        .With(FadeIn(ButtonsDelay, 0.5f)).At(0, -216).Sized(520, 64);

    static Action Clicking(Action action) => () =>
    {
        MenuSound.Click();
        action();
    };

    static Part[] FadeIn(float delay, float seconds) =>
    [
        new CanvasGroup { Alpha = 0 },
        new Animator { Entry = node => [Tween.Fade(node.Require<CanvasGroup>(), 1, seconds).Delayed(delay)] },
    ];
}
