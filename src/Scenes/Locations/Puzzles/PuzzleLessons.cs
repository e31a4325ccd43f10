/*
 * Builds the looping tutorial card for either kind of puzzle. For and ForJigsaw choose the acts
 * and the two pieces, and Card puts these on a stage with a hand and a caption. When the card's
 * animator runs Perform, one endless tween feeds Show, which picks the act and calls its pose
 * function. The poses share one set of nodes and work out positions from the moment alone, so an
 * act must set whatever an earlier act may have moved or turned.
 */
namespace KeepersVoyage.Scenes;

/// <summary>The card on which a gloved hand shows how a puzzle is played. It takes no taps, and steps aside at the first one.</summary>
static class PuzzleLessons
{
    const float Tile = 96;
    /// <summary>
    /// An act lasts this long whatever their number, so two acts make a loop of 5.5 seconds.
    /// </summary>
    const float ActSeconds = 2.75f;

    /// <summary>Where the two pieces of the little picture belong, and where the hand waits.</summary>
    static readonly Vector2 LeftPlace = new(-Tile / 2, 0), RightPlace = new(Tile / 2, 0), Aside = new(Tile, -Tile / 2);

    /// <summary>Poses the actors for a moment of an act, from 0 to 1.</summary>
    delegate void Pose(Actors actors, float moment);

    sealed record Actors(Node Left, Node Right, Node Hand);

    sealed record Act(string Caption, Pose Pose);

    public static Node For(GameLogicPuzzle puzzle)
    {
        Act swap = new("Drag a piece onto another to swap them", Swap), turn = new("Click a piece to turn it", Turn);
        // The order of the tests counts: a puzzle with isSwapable set gets the swap alone, even if
        // isSwapableAndRotating is set too.
        Act[] acts = puzzle.isSwapable ? [swap] : puzzle.isSwapableAndRotating ? [swap, turn] : [turn];
        return Card(acts, Piece("lesson_left", Tile), Piece("lesson_right", Tile));
    }

    /// <summary>
    /// These pieces are drawn about 148 wide, not 96, while their places stay 96 apart, so their
    /// squares overlap on the stage.
    /// </summary>
    public static Node ForJigsaw() =>
        Card([new("Drag each piece to its place in the frame", Fit)], Piece("lesson_tab", Tile / 0.647f),
            Piece("lesson_blank", Tile / 0.647f));

    static Node Piece(string picture, float side) => Picture(picture, PuzzleLook.Art(picture)).Sized(side);

    static Node Card(Act[] acts, Node left, Node right)
    {
        var hand = Picture("Hand", PuzzleLook.Art("lesson_hand")).Sized(56, 64);
        // The hand is placed by this point near the top of its picture, so Point can give it a
        // piece's position unchanged.
        hand.Pivot = new Vector2(0.39f, 0.92f);
        var actors = new Actors(left, right, hand);
        var caption = Readout("Caption", Lettering.Heading with { Size = 23 }, out var words).Stretch(new Insets(300, 20, 28, 20));
        var group = new CanvasGroup { CatchesPointer = false };

        return Picture("PuzzleTutorial", Skin.Card, group, new StepsAside(group), new Animator { Entry = Perform, Enabled = false },
            Picture("Stage", Skin.Well, left, right, hand).At(Align.Left, 24).Sized(260, 136),
            caption).At(Align.Top, 0, -16).Sized(580, 184).Hidden();

        IEnumerable<Tween> Perform(Node card)
        {
            group.Alpha = 0;
            // Linear easing gives each act an equal share of the loop and keeps the moments in the
            // poses evenly timed.
            return [Tween.Fade(group, 1, 0.3f), Tween.Progress(card, ActSeconds * acts.Length, Show).Eased(Ease.Linear).Looped()];
        }

        void Show(float progress)
        {
            // With two acts, a progress of 0.75 gives 1.5: act 1 at moment 0.5. At exactly 1 the
            // cast gives 2, past the end, so the minimum holds the last act at its moment 1.
            var index = Math.Min((int)(progress * acts.Length), acts.Length - 1);
            words.Text = LanguageController.Instance.GetString(acts[index].Caption);
            acts[index].Pose(actors, progress * acts.Length - index);
        }
    }

    static void Swap(Actors actors, float moment)
    {
        // The pieces start in each other's places. The right one is carried home in an arc, 14
        // high at halfway, and the left one crosses over only from 0.58, as the hand lets go.
        var (carried, exchanged) = (Between(0.25f, 0.55f, moment), Between(0.58f, 0.7f, moment));
        actors.Right.Angle = 0;
        actors.Right.AnchoredPosition = Vector2.Lerp(LeftPlace, RightPlace, carried) + new Vector2(0, 14 * MathF.Sin(MathF.PI * carried));
        actors.Left.AnchoredPosition = Vector2.Lerp(RightPlace, LeftPlace, exchanged);
        Point(actors.Hand, actors.Right.AnchoredPosition, moment, pressed: moment is > 0.2f and < 0.58f);
    }

    static void Turn(Actors actors, float moment)
    {
        (actors.Left.AnchoredPosition, actors.Right.AnchoredPosition) = (LeftPlace, RightPlace);
        // Two clicks take the piece from 180 to 270 and then to 360 degrees, which is upright.
        // Each turn starts as its press ends, at 0.26 and 0.52.
        actors.Right.Angle = 180 + 90 * (Between(0.26f, 0.4f, moment) + Between(0.52f, 0.66f, moment));
        Point(actors.Hand, RightPlace, moment, pressed: moment is > 0.2f and < 0.26f or > 0.46f and < 0.52f);
    }

    static void Fit(Actors actors, float moment)
    {
        // Both places shift 18 to the left, which keeps them 96 apart. The right piece starts at
        // (72, 12) and ends at (30, 0).
        var loose = 1 - Between(0.25f, 0.58f, moment);
        actors.Left.AnchoredPosition = LeftPlace - new Vector2(18, 0);
        actors.Right.AnchoredPosition = RightPlace + new Vector2(-18, 0) + new Vector2(42, 12) * loose;
        Point(actors.Hand, actors.Right.AnchoredPosition, moment, pressed: moment is > 0.2f and < 0.6f);
    }

    static void Point(Node hand, Vector2 at, float moment, bool pressed)
    {
        // The difference rises to 1 by 0.18, stays there until 0.72 and is back at 0 by 0.9.
        // Presses must fall within that stretch, or the hand would press away from the piece. It
        // ends where it began, so the loop shows no jump.
        hand.AnchoredPosition = Vector2.Lerp(Aside, at, Between(0, 0.18f, moment) - Between(0.72f, 0.9f, moment));
        hand.SetScale(pressed ? 0.86f : 1);
    }

    /// <summary>Rises smoothly from 0 to 1 between two moments.</summary>
    static float Between(float start, float end, float moment) =>
        (1 - MathF.Cos(MathF.PI * Maths.Clamp01((moment - start) / (end - start)))) / 2;

    sealed class StepsAside(CanvasGroup card) : Component
    {
        protected override void OnFrame()
        {
            // The press is read from the input itself, since the card's group lets the pointer
            // through and would get no press of its own.
            if (Input.Pressed(Key.Pointer)) Tween.Fade(card, 0, 0.4f);
        }
    }
}
