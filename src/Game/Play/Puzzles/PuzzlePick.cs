namespace KeepersVoyage.Game;

/// <summary>A piece of either puzzle mode. It is carried, moved and turned, judges itself, and reports to its mode.</summary>
public sealed partial class PuzzlePick : Component
{
    /// <summary>A piece that is not right yet is a little smaller, which leaves a thin gap around it.</summary>
    public const float LooseScale = 0.98f;

    const float StartLockSeconds = 0.5f;
    const float PlaceTolerance = 4;

    /// <summary>Shown while a jigsaw piece is carried.</summary>
    public Shadow? shadow;

    /// <summary>A jigsaw piece's outline, and the square of the picture that shows through it.</summary>
    public Node? mask, overlay;

    /// <summary>The slot that a jigsaw piece has been placed in.</summary>
    public Node? myCurrentPlace;

    /// <summary>Where the piece belongs.</summary>
    public Vector2 startPosition;

    /// <summary>This is no piece but the whole picture.</summary>
    public bool isCurrentAutoPuzzle;

    public bool isJigsawPuzzle, isSwapable, isSwapableAndRotating;
    public bool isTargetable = true;
    public Node? rectBackground;
    public GameLogicPuzzle? logicPuzzle;
    public GameLogicJigsawPuzzle? logicJigsawPuzzle;

    /// <summary>The piece being carried.</summary>
    public static PuzzlePick? Instance
    {
        get => Singleton.Get<PuzzlePick>();
        set => Singleton.Set(value);
    }

    public Node rectTR => Node;

    /// <summary>The piece's entry in its mode's lists and tables.</summary>
    public int Index => (Numbers.ToInt(Name) ?? 0) - 1;

    public bool IsInPlace => Vector2.Distance(Node.AnchoredPosition, startPosition) < PlaceTolerance;

    PuzzleMode? Mode => (PuzzleMode?)logicPuzzle ?? logicJigsawPuzzle;
    bool Swaps => isSwapable || isSwapableAndRotating;
    bool SwapsAndTurns => isSwapableAndRotating && !isSwapable;

    public Node? GetSwappingItem() => Mode?.currentSwappingItem.Live();

    public void SetSwappingItem(Node? piece) => Mode?.currentSwappingItem = piece;

    public bool UsingHint() => logicPuzzle is { usingHint: true };

    public IEnumerable<Wait> DisableAtStart()
    {
        isTargetable = false;
        yield return Wait.Seconds(StartLockSeconds);
        isTargetable = myCurrentPlace is null && journey is not { IsRunning: true };
    }

    public void CheckPosition()
    {
        if (logicPuzzle is not { } puzzle) return;

        Judge(puzzle.puzzlesWithCorrectPosition, IsInPlace, otherwiseRight: !isSwapableAndRotating || IsUpright);
        if (isSwapable) puzzle.CheckPuzzlePosition();
        else if (isSwapableAndRotating) puzzle.CheckPuzzleRotationAndPosition();
    }

    /// <summary>Follows the board when it is fitted to the screen or cut anew, even in mid-flight.</summary>
    public void Rescale(float factor, Vector2 about = default)
    {
        // In its slot a piece fills the slot, which follows by itself.
        if (Node.Parent != myCurrentPlace) PuzzleMode.Rescale(Node, factor, about);
        startPosition = PuzzleMode.Rescale(startPosition, factor, about);
        startMovingPosition = PuzzleMode.Rescale(startMovingPosition, factor, about);
        destination = PuzzleMode.Rescale(destination, factor, about);

        // A piece in the hand stays under the pointer, or it would stand beside it for a frame.
        if (checkPress) FollowPointer();
    }

    protected override void OnCreate()
    {
        if (isCurrentAutoPuzzle) return;

        shadow = Node.GetInChildren<Shadow>();
        if (GameLogicPuzzle.Instance is { } puzzle) Join(puzzle);
        else if (GameLogicJigsawPuzzle.Instance is { } jigsaw) Join(jigsaw);
        rectBackground = Mode?.items;
        input = XboxCursorManager.Instance?.cursor;
        Run(DisableAtStart());
    }

    void Join(GameLogicPuzzle puzzle) =>
        (logicPuzzle, isSwapable, isSwapableAndRotating) = (puzzle, puzzle.isSwapable, puzzle.isSwapableAndRotating);

    void Join(GameLogicJigsawPuzzle jigsaw)
    {
        (logicJigsawPuzzle, isJigsawPuzzle) = (jigsaw, true);
        Get<Button>()?.Enabled = false;
        mask?.SetActive(true);
    }

    void Judge(int[] table, bool right, bool otherwiseRight)
    {
        if (!right) Node.SetScale(LooseScale);
        else if (otherwiseRight) Node.SetScale(1);

        // There are no tables where a rule has taken over the start.
        if (Index >= 0 && Index < table.Length) table[Index] = right ? 1 : 0;
    }
}
