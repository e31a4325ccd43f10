namespace KeepersVoyage.Workbench;

// Swapping, turning and fitting the pieces of a puzzle.
public sealed partial class Player
{
    const int MostMovesToAPiece = 12;

    public IReadOnlyList<PuzzlePick> Pieces => Puzzle.Pieces;

    /// <summary>The pieces that are not right yet; those on top of others come first.</summary>
    public IReadOnlyList<PuzzlePick> LoosePieces => [.. Pieces.Where(IsLoose).OrderByDescending(piece => piece.Node.SiblingIndex)];

    static PuzzleMode Puzzle => PuzzleMode.Live ?? throw new PlayException("There is no puzzle here.");

    /// <summary>Puts every piece right, whatever the kind of puzzle.</summary>
    public void SolvePuzzle()
    {
        SolvePieces(Pieces.Count);
        game.Until(() => Puzzle.endGame, seconds: 2, what: "the whole picture ending the puzzle");
    }

    /// <summary>Plays until so many pieces are right.</summary>
    public void SolvePieces(int count)
    {
        for (var moves = 0; ; moves++)
        {
            WaitForPieces();
            if (Pieces.Count - LoosePieces.Count >= count) return;
            if (moves > MostMovesToAPiece * Pieces.Count) throw new PlayException($"Piece {LoosePieces[0].Name} will not come right.");

            Improve(LoosePieces[0]);
        }
    }

    /// <summary>Waits until the preview is over and no piece is moving or turning.</summary>
    public void WaitForPieces() => game.Until(
        () => Puzzle.currentAutoPuzzle is not { SiblingIndex: > 0 } && Pieces.All(IsAtRest), what: "the pieces coming to rest");

    /// <summary>The screen point where the middle of a piece belongs.</summary>
    public static Vector2 HomeOf(PuzzlePick piece) =>
        piece.logicJigsawPuzzle?.allActiveSlots[piece.Index].ScreenRect.Center
            ?? Puzzle.items.ToScreen(Puzzle.items.Rect.Min + piece.startPosition);

    static bool IsLoose(PuzzlePick piece) => piece.isJigsawPuzzle ? piece.myCurrentPlace is null : !piece.IsInPlace || !piece.IsUpright;

    static bool IsAtRest(PuzzlePick piece) =>
        piece.myCurrentPlace is { } slot
            ? piece.Node.Parent == slot
            : piece is { isTargetable: true, pushButton: false, checkPress: false };

    void Improve(PuzzlePick piece)
    {
        var isAstray = piece.isJigsawPuzzle || !piece.IsInPlace;
        TakeTime(pace => isAstray ? pace.PerPiece : pace.PerTurn);
        if (isAstray) Drag(piece.Node, HomeOf(piece));
        else Click(piece.Node);
    }
}
