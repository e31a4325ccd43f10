namespace KeepersVoyage.Game;

/// <summary>The picture puzzle: square pieces are swapped, turned, or both, until the picture is whole.</summary>
public sealed partial class GameLogicPuzzle : PuzzleMode
{
    public enum PuzzleForm { triangle, hexagonal, circle, square }

    const string GamepadTaskKey = "Solve the puzzle A";
    const float SamePlace = 0.1f;

    public PuzzleForm currentForm = PuzzleForm.square;

    /// <summary>Degrees to one turn.</summary>
    public float rotationAngle = 90;

    /// <summary>The kind of puzzle. The first wins over the second; with neither, pieces only turn.</summary>
    public bool isSwapable, isSwapableAndRotating;

    /// <summary>1 for each piece that is right in that respect.</summary>
    public int[] puzzlesWithCorrectPosition = [], puzzlesWithCorrectRotation = [];

    public List<Vector2> startPositions = [];

    /// <summary>A hint is moving a piece.</summary>
    public bool usingHint;

    public static GameLogicPuzzle? Instance => Singleton.Get<GameLogicPuzzle>();

    protected override string TutorialKey => "puzzleTutorial";
    protected override float TutorialSeconds => 12;
    protected override bool UsesReadyMadePicture => rects.Count == 0;
    protected override GameLogicController.GameType GameType => GameLogicController.GameType.Puzzle;

    public void CheckPuzzlePosition() => FinishIf(AllRight(puzzlesWithCorrectPosition));

    public void CheckPuzzleRotation() => FinishIf(AllRight(puzzlesWithCorrectRotation));

    public void CheckPuzzleRotationAndPosition() => FinishIf(AllRight(puzzlesWithCorrectPosition) && AllRight(puzzlesWithCorrectRotation));

    /// <summary>Where two pieces have come to share a place, the second jumps to a free one.</summary>
    public void CheckForSamePositions(Vector2 position)
    {
        if (PiecesAt(position).ElementAtOrDefault(1) is not { } duplicate) return;

        var free = startPositions.FindIndex(place => !PiecesAt(place).Any());
        if (free < 0) return;

        duplicate.AnchoredPosition = startPositions[free];
        duplicate.Require<PuzzlePick>().CheckPosition();
    }

    /// <summary>The place of the grid that is nearest to a point.</summary>
    public Vector2 NearestPlace(Vector2 point) =>
        startPositions.Count > 0 ? startPositions.MinBy(place => Vector2.DistanceSquared(place, point)) : point;

    public override void Rescale(float factor, Vector2 about = default)
    {
        base.Rescale(factor, about);
        startPositions = startPositions.ConvertAll(place => Rescale(place, factor, about));
    }

    protected override void OnCreate()
    {
        if (Enabled) Singleton.Set(this);
    }

    protected override string ChooseTaskKey() =>
        HelpFunctions.IsUsingJoystick() && LanguageController.Instance.GetString(GamepadTaskKey) != GamepadTaskKey
            ? GamepadTaskKey
            : TaskKey;

    bool AllRight(int[] table) => table.Length > 0 && table.Sum() == allActiveItems.Count;

    IEnumerable<Node> PiecesAt(Vector2 place) => allActiveItems.Where(piece => Vector2.Distance(piece.AnchoredPosition, place) < SamePlace);

    void FinishIf(bool solved)
    {
        if (!solved) return;

        foreach (var piece in allActiveItems) piece.Require<Image>().CatchesPointer = false;
        Finish();
    }
}
