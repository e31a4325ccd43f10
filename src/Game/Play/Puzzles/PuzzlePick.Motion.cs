namespace KeepersVoyage.Game;

// A piece moving and turning by itself.
public sealed partial class PuzzlePick
{
    const float UnitsPerStep = 200;

    /// <summary>A turn is under way.</summary>
    public bool pushButton;

    Routine? journey;
    Vector2 destination;

    public bool IsUpright => Math.Abs(MathF.IEEERemainder(MathF.Round(Node.Angle), 360)) < GameSettings.puzzleRotationAngleSpeed / 2;

    /// <summary>Sends the piece on its way, out of the player's hand or off its former course if need be.</summary>
    public void MoveToPosition(Vector2 position)
    {
        if (checkPress) LetGo();
        if (isJigsawPuzzle) TakePointer(false);
        isTargetable = false;
        journey?.Stop();
        journey = Run(MoveTo(position));
    }

    public IEnumerable<Wait> MoveTo(Vector2 position)
    {
        // A hint may hand over the position of a piece in flight, and between two places a piece could never be put right.
        destination = logicPuzzle?.NearestPlace(position) ?? position;
        LiftOffBoard();
        float distance;
        do
        {
            distance = Vector2.Distance(Node.AnchoredPosition, destination);
            Node.AnchoredPosition = Maths.MoveTowards(Node.AnchoredPosition, destination, UnitsPerStep);
            yield return Wait.Frame;
        }
        while (distance > 1);

        Node.AnchoredPosition = destination;
        LeaveHand();
        if (logicPuzzle is not null) ComeToRest(logicPuzzle);
        else SettleIntoSlot();
    }

    /// <summary>A click: turns the piece nearest to the pointer, or sends the whole picture back behind the pieces.</summary>
    public void PuzzlePush()
    {
        if (isCurrentAutoPuzzle) EndPreview();
        else if (logicPuzzle is { endGame: false } puzzle && !isSwapable && Instance is null) TurnNearest(puzzle);
    }

    public void RotatePuzzle()
    {
        if (isSwapable || pushButton || logicPuzzle is null) return;

        AppController.Instance.AudioManager.PlayRotate();
        pushButton = true;
        Run(MoveRotate());
    }

    public IEnumerable<Wait> MoveRotate()
    {
        if (logicPuzzle is not { } puzzle) yield break;

        // Not right while it turns, or another piece could end the puzzle just as this one leaves its angle.
        Judge(puzzle.puzzlesWithCorrectRotation, right: false, otherwiseRight: false);
        if (Node.Parent == puzzle.items) puzzle.LayOnTop(Node);

        var (step, speed) = (puzzle.rotationAngle, GameSettings.puzzleRotationAngleSpeed);
        var start = MathF.Round(Node.Angle / step) * step;
        for (var turned = speed; turned < step - speed / 2; turned += speed)
        {
            Node.Angle = MathF.Round(start + turned);
            yield return Wait.Frame;
        }

        Node.Angle = MathF.Round(start + step);
        pushButton = false;
        Judge(puzzle.puzzlesWithCorrectRotation, IsUpright, otherwiseRight: !isSwapableAndRotating || IsInPlace);
        if (isSwapableAndRotating) puzzle.CheckPuzzleRotationAndPosition();
        else puzzle.CheckPuzzleRotation();
    }

    void TurnNearest(GameLogicPuzzle puzzle)
    {
        if (puzzle.allActiveItems.MinBy(piece => Vector2.DistanceSquared(piece.Position, Pointer)) is not { } nearest) return;

        QelUtils.QelDebugOut(nearest.Name);
        nearest.Require<PuzzlePick>().RotatePuzzle();
    }

    void EndPreview()
    {
        if (Node.SiblingIndex == 0) return;

        GameButtonsPanel.Instance?.isPhotoHintActive = false;
        Node.SendToBack();
    }

    void LiftOffBoard()
    {
        if (rectBackground?.Parent is { } above) Node.SetParent(above, keepPlace: false);
    }

    void ComeToRest(GameLogicPuzzle puzzle)
    {
        isTargetable = true;
        puzzle.LayOnTop(Node);
        CheckPosition();
        puzzle.usingHint = false;
        puzzle.CheckForSamePositions(Node.AnchoredPosition);
    }

    void SettleIntoSlot()
    {
        AppController.Instance.AudioManager.PlayPuzzlePlaced();
        if (myCurrentPlace is null) return;

        Node.SetParent(myCurrentPlace, keepPlace: false);
        Node.Stretch();
        mask?.Stretch();
    }
}
