/*
 * Mixes up the pieces once they are cut. Scramble sets the angle of one turn and makes result
 * tables with an entry for each piece, and only then swaps or turns, since turning writes to them.
 * Swapping first notes each piece's home, so it has to start from the unmixed board.
 */
namespace KeepersVoyage.Game;

// Shuffling and turning the pieces at the start.
public sealed partial class GameLogicPuzzle
{
    /// <summary>Where pieces both swap and turn, one in so many is spared each.</summary>
    const int SparedOneIn = 5;

    /// <summary>
    /// Rolls anew at each read, so a piece spared its swap may still be turned.
    /// </summary>
    bool SparesThisPiece => isSwapableAndRotating && !isSwapable && Dice.Range(0, SparedOneIn) == 0;

    public void ShufflePuzzle()
    {
        var pieces = Pieces;
        foreach (var piece in pieces) piece.startPosition = piece.Node.AnchoredPosition;

        // Chance can bring all pieces home again, hence the repeat; a lone piece could never
        // leave, and would loop forever without the count.
        do ExchangeAtRandom();
        while (pieces.Count > 1 && pieces.TrueForAll(piece => piece.IsInPlace));

        foreach (var piece in pieces) piece.CheckPosition();
    }

    public void RandomRotatePuzzles(List<Node> puzzles)
    {
        foreach (var piece in puzzles)
        {
            if (SparesThisPiece)
            {
                puzzlesWithCorrectRotation[piece.Require<PuzzlePick>().Index] = 1;
                continue;
            }

            // The upper bound is excluded: at 90 degrees, 360 / 90 = 4 allows 1 to 3 turns, never
            // a full circle.
            var turns = Dice.Range(1, (int)MathF.Ceiling(360 / rotationAngle));
            QelUtils.QelDebugOut(turns);
            piece.Angle = turns * rotationAngle;
            piece.SetScale(PuzzlePick.LooseScale);
        }
    }

    protected override void Scramble()
    {
        rotationAngle = currentForm switch { PuzzleForm.triangle => 120, PuzzleForm.hexagonal => 60, PuzzleForm.circle => 45, _ => 90 };
        puzzlesWithCorrectRotation = new int[allActiveItems.Count];
        puzzlesWithCorrectPosition = new int[allActiveItems.Count];
        if (isSwapable || isSwapableAndRotating) ShufflePuzzle();
        if (!isSwapable) RandomRotatePuzzles(allActiveItems);
    }

    void ExchangeAtRandom()
    {
        foreach (var piece in allActiveItems)
        {
            if (SparesThisPiece) continue;

            var other = Dice.Pick(allActiveItems);
            (piece.AnchoredPosition, other.AnchoredPosition) = (other.AnchoredPosition, piece.AnchoredPosition);
        }
    }
}
