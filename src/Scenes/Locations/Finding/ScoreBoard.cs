namespace KeepersVoyage.Scenes;

/// <summary>What a mode shows over the picture: score, clock, blackout, divider. In the units of the bar's canvas.</summary>
static class ScoreBoard
{
    /// <summary>The skin is made for a canvas 1280 units wide.</summary>
    const float SkinDensity = 2 * 1280 / 800f;

    /// <summary>It comes with the first find, where the points fly to, and lets every tap through.</summary>
    public static Node Holder(GameLogicFind logic) => new Node("ScoreHolder", new CanvasGroup { CatchesPointer = false },
        Picture("Plaque", Skin.Plaque with { Density = SkinDensity }).Stretch(),
        Picture("TimerTextBack", Skin.Groove with { Density = 6 }).At(Align.Bottom, 0, -7).Sized(88, 8),
        new Node("ComboBar", new Image(Skin.GrooveFill with { Density = 6 }).Keep(out logic.timerBar)).At(Align.Bottom, 0, -7).Sized(88, 8),
        Readout("ScoreText", Lettering.Light with { Size = 17 }, out logic.score).With(new Bump(logic.score)).Stretch(new Insets(16, 2)),
        Readout("MultiText", Lettering.Title with { Size = 22, Align = Align.Right }, out logic.multi).With(new Bump(logic.multi))
            .At(Align.Left, -58, 0).Sized(56, 36))
        .At(Align.TopRight, -10, -4).Sized(116, 31).Hidden();

    /// <summary>The shelf's height against the bar's: above the drawer's tab and the hint's porthole, and the score's plaque.</summary>
    public const float ShelfShare = 1 + ShelfHeight / BottomBar.Height;

    public const float ShelfHeight = 40;

    /// <summary>
    /// Along the top of the bar, where the two copies of the differences leave it room; the score stands at its right end, beside
    /// the hint. It lies behind the bar's buttons and the drawer, and follows the bar's height.
    /// </summary>
    public static Node Shelf(Node strip, Node? score)
    {
        var shelf = Surface("Shelf", Skin.Plank.Tall(ShelfHeight));
        shelf.Add(new Follower(() =>
        {
            var growth = strip.Height / BottomBar.Height;
            shelf.Size = new Vector2(strip.Width, ShelfHeight * growth);
            shelf.AnchoredPosition = strip.AnchoredPosition + new Vector2(0, strip.Height);
            if (score is null) return;

            score.SetScale(growth);
            score.AnchoredPosition = new Vector2(-BottomBar.HintSide - 10, 1.5f) * growth;
        }));
        if (score is not null) shelf.Add(score.At(Align.Right));
        return shelf.At(Align.BottomLeft);
    }

    /// <summary>Across from the score, whose plaque shows the countdown of a timed challenge.</summary>
    public static Node LevelClock(string name, out Label? time)
    {
        var digits = Readout("Time", Lettering.Light with { Size = 16 }, out var label).Stretch(new Insets(8, 3));
        (time = label).Text = Numbers.ToClock(0);
        return Picture(name, Skin.Well with { Density = 3.2f }, digits, new GoesWithThePlay()).At(Align.TopLeft, 6, -6).Sized(66, 29);
    }

    public static Node Blackout() => Veil("Black", Color.Hex(0x07050d).WithAlpha(0.96f),
        new CanvasGroup(), new Animator { Entry = FallAndLift },
        Icon("hourglass", 44).At(0, 62),
        Text("Advice", "Too many guesses", Lettering.Title with { Size = 24 }).At(0, 18).Sized(600, 36),
        Text("Detail", "Take a breath, then look closely.", Lettering.Light with { Size = 16 }).At(0, -12).Sized(600, 26)).Hidden();

    /// <summary>A brass rod between the two copies of the picture.</summary>
    public static Node Divider() => new Node("SplitImage", new Image { Color = Skin.Night, CatchesPointer = false },
        new Node("Brass", new Image { Color = Color.Hex(0xb9862f), CatchesPointer = false }).Stretch(new Insets(1.2f, 0)),
        new Node("Shine", new Image { Color = Color.Hex(0xffe29a), CatchesPointer = false }).Stretch(new Insets(2, 0, 3.2f, 0)))
        .Anchored(0.5f, 0, 0.5f, 1).Sized(6, 0).Hidden();

    static IEnumerable<Tween> FallAndLift(Node veil)
    {
        const float Seconds = 3, FallTime = 0.25f, LiftTime = 0.4f;
        var group = veil.Require<CanvasGroup>();
        group.Alpha = 0;
        yield return Tween.Progress(veil, Seconds, t => group.Alpha = Math.Min(t * Seconds / FallTime, (1 - t) * Seconds / LiftTime))
            .Eased(Ease.Linear);
    }

    /// <summary>The clock, stopped since the win, leaves as the end screen opens, which gives its own account of the play.</summary>
    sealed class GoesWithThePlay : Component
    {
        EndGame? ending;

        protected override void OnStart() => ending = Node.Find("GameController")?.Get<EndGame>();

        protected override void OnFrame()
        {
            if (ending is { ShowsDialog: true }) Node.SetActive(false);
        }
    }

    /// <summary>Makes a number jump when a find has raised it.</summary>
    sealed class Bump(Label number) : Component
    {
        int seenScore;

        protected override void OnFrame()
        {
            if (AppController.Instance.scoreValue == seenScore) return;

            seenScore = AppController.Instance.scoreValue;
            Tween.Progress(Node, 0.35f, t => number.Node.Emphasis = float.Lerp(1.4f, 1, t));
        }
    }
}
