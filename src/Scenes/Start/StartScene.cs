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

    /// <summary>
    /// What of the painting stays in view in a window of any shape, in shares of it from its lower left: Wren and her cat at the
    /// left, the lighthouse at the right, from the lamp's vane down to Wren's boots.
    /// </summary>
    public static readonly Rect Heart = Rect.Between(new Vector2(0.035f, 0.17f), new Vector2(0.895f, 0.86f));

    /// <summary>The night above the painting's sky and the dark water below its sea, into which it fades in a tall window.</summary>
    static readonly Color Night = Color.Hex(0x272356), Deep = Color.Hex(0x2a2944);

    /// <summary>How much of the painting's height fades into the night above it or the water below it.</summary>
    const float FeatherShare = 0.14f;

    /// <summary>
    /// The painting covers the window as far as it can without losing its heart. Where a window is too tall for that, it fades
    /// into the night above and the water below; where one is too wide, its outermost texels run on to the window's edges.
    /// </summary>
    static Node Painting()
    {
        var sprite = Skin.Load("Images/Story/title");
        var (width, height) = (sprite.Rect.Width, sprite.Rect.Height);
        Node[] feathers = [Feather("NightFeather", Night, top: true), Feather("DeepFeather", Deep, top: false)];
        var painting = new Node("Title", new Image(sprite))
            .With(Mist(0.45f, 0.43f, 150, 17), Mist(0.78f, 0.3f, -190, 23))
            .With(feathers)
            .With(Beyond(new Node("Night", new Image { Color = Night, CatchesPointer = false }), new Vector2(0, 1), Vector2.One))
            .With(Beyond(new Node("Deep", new Image { Color = Deep, CatchesPointer = false }), Vector2.Zero, new Vector2(1, 0)))
            .With(Beyond(RunOn("Left", sprite, new Rect(0, 0, 1, height)), Vector2.Zero, new Vector2(0, 1)))
            .With(Beyond(RunOn("Right", sprite, new Rect(width - 1, 0, 1, height)), new Vector2(1, 0), Vector2.One))
            .At(Align.Center);
        var easel = new Node("Easel", painting).Stretch();
        return easel.With(new Follower(() => Fit(painting, feathers, sprite.Size, easel.Size)));
    }

    static Node RunOn(string name, Sprite painting, Rect strip) =>
        new(name, new Image(painting with { Rect = strip }) { CatchesPointer = false });

    /// <summary>Lays a node along one edge of the painting, outside it and far enough for any window.</summary>
    static Node Beyond(Node node, Vector2 from, Vector2 to)
    {
        const float reach = 20000;
        var outward = from + to - Vector2.One;
        node.Anchored(from, to);
        node.SetOffsets(Vector2.Min(outward, Vector2.Zero) * reach, Vector2.Max(outward, Vector2.Zero) * reach);
        return node;
    }

    /// <summary>A colour that is whole at the painting's top or bottom edge and gone a little way in.</summary>
    static Node Feather(string name, Color color, bool top)
    {
        const int rows = 64;
        var fade = Texture.Create(1, rows, (_, y) => color.WithAlpha(Ease.InOutSine.At((top ? y : rows - 1 - y) / (rows - 1f))));
        var (bottom, upper) = top ? (1 - FeatherShare, 1f) : (0f, FeatherShare);
        return new Node(name, new Image(new Sprite(name, fade)) { CatchesPointer = false, Alpha = 0 }).Anchored(0, bottom, 1, upper);
    }

    static void Fit(Node painting, Node[] feathers, Vector2 size, Vector2 window)
    {
        if (window.X <= 0 || window.Y <= 0) return;

        var covering = Math.Max(window.X / size.X, window.Y / size.Y);
        var scale = Math.Min(covering, Math.Min(window.X / (Heart.Width * size.X), window.Y / (Heart.Height * size.Y)));
        var shown = size * scale;

        // The heart as near the middle as the painting allows while it still covers the window where it can.
        var slack = Vector2.Max(shown - window, Vector2.Zero) / 2;
        var place = Vector2.Clamp((new Vector2(0.5f) - Heart.Center) * shown, -slack, slack);
        if (painting.ExtraSize != shown) painting.ExtraSize = shown;
        if (painting.AnchoredPosition != place) painting.AnchoredPosition = place;

        // The edges fade only as far as there is night and water beyond them to fade into.
        var fading = Maths.Clamp01((window.Y - shown.Y) / (FeatherShare * shown.Y));
        foreach (var feather in feathers) feather.Require<Image>().Alpha = fading;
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
