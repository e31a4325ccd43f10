/*
 * Carries out puzzle hints by moving or turning a piece instead of pointing at it. HintPuzzle
 * first sends a misplaced piece home where pieces can be swapped, and otherwise turns a piece that
 * is not upright; HintJigsaw fills an empty slot. All of them draw through Choose, which also
 * records the choice in hintObj. The moves take time, so usingHint and pushButton mark what is
 * under way and keep a further hint from interfering.
 */
namespace KeepersVoyage.Game;

// In the picture puzzles a hint puts one piece right by itself.
public sealed partial class GameButtonsPanel
{
    const float SamePlace = 4;
    const float HintMoveSeconds = 1;

    static IEnumerable<Wait> BackupUseHintDeactivation(GameLogicPuzzle puzzle)
    {
        yield return Wait.Seconds(HintMoveSeconds);
        puzzle.usingHint = false;
    }

    static IEnumerable<Wait> PuzzleRotateHits(GameLogicPuzzle puzzle, PuzzlePick piece)
    {
        var step = GameSettings.puzzleRotationAngleSpeed;
        piece.pushButton = true;
        // The angle only grows. With a step of 5 a piece at 90 turns on to 355, leaves the loop
        // and is set to exactly 0 below.
        while (piece.Node.Angle > step && piece.Node.Angle < 360 - step)
        {
            piece.Node.Angle += step;
            yield return Wait.Frame;
        }

        piece.pushButton = false;
        piece.Node.Angle = 0;
        piece.Node.SetScale(1);
        // Recorded before the check that follows, so that the check can count this piece.
        puzzle.puzzlesWithCorrectRotation[piece.Index] = 1;
        if (puzzle.isSwapableAndRotating) puzzle.CheckPuzzleRotationAndPosition();
        else puzzle.CheckPuzzleRotation();
    }

    bool HintPuzzle(GameLogicPuzzle puzzle)
    {
        var swaps = puzzle.isSwapable || puzzle.isSwapableAndRotating;
        if (swaps && (puzzle.currentSwappingItem.Live() is not null || puzzle.usingHint))
            return NoHint("GameButtonsPanel : HintButton - currently swapping, no hint");
        if (puzzle.endGame) return false;

        var pieces = puzzle.Pieces;
        if (swaps && Choose(pieces.Where(piece => !piece.IsInPlace)) is { } misplaced)
        {
            PuzzleSwitchHits(puzzle, misplaced);
            return true;
        }

        // Reached in a swapping and rotating puzzle only once all pieces are in place. Pieces
        // already turning are passed over.
        if (!puzzle.isSwapable && Choose(pieces.Where(piece => !piece.IsUpright && !piece.pushButton)) is { } turned)
        {
            Run(PuzzleRotateHits(puzzle, turned));
            return true;
        }

        if (!swaps && !pieces.Exists(piece => piece.pushButton)) QelUtils.QelDebugError("notZEROangleItems index out of range");
        return false;
    }

    bool HintJigsaw(GameLogicJigsawPuzzle jigsaw)
    {
        if (Choose(jigsaw.allActiveSlots.Select(slot => slot.Require<PlaceKeysController>()).Where(IsEmpty)) is not { } slot) return false;
        if (jigsaw.allActiveItems.Find(piece => piece.Name == slot.waitID[0])?.Get<PuzzlePick>() is not { } piece) return false;

        // Slot and piece must refer to each other before the position check, and a filled slot is
        // not chosen by the next hint.
        slot.keyAtThePlace = piece.Node;
        piece.myCurrentPlace = slot.Node;
        // The target is offset by half the slot's size: a slot at (100, 40) of 60 by 60 gives
        // (130, 70).
        piece.MoveToPosition(slot.Node.AnchoredPosition + slot.Node.Size / 2);
        jigsaw.CheckPuzzlePosition();
        return true;
    }

    void PuzzleSwitchHits(GameLogicPuzzle puzzle, PuzzlePick piece)
    {
        // Read before the piece moves, because the intruder is sent to the place it leaves.
        var (from, home) = (piece.Node.AnchoredPosition, piece.startPosition);
        // Whatever lies within 4 units of the home place counts as occupying it.
        var intruder = puzzle.allActiveItems.Find(
            other => other != piece.Node && Vector2.Distance(other.AnchoredPosition, home) < SamePlace);

        QelUtils.QelDebugOut($"Hint object {piece.Name} move to {home}");
        piece.MoveToPosition(home);
        puzzle.usingHint = true;
        Run(BackupUseHintDeactivation(puzzle));
        if (intruder is null) return;

        QelUtils.QelDebugOut($"Second object {intruder.Name} move to {from}");
        intruder.Require<PuzzlePick>().MoveToPosition(from);
    }

    T? Choose<T>(IEnumerable<T> candidates) where T : Component
    {
        var list = candidates.ToList();
        var chosen = list.Count > 0 ? Dice.Pick(list) : null;
        // Without candidates hintObj becomes null, so an earlier choice does not linger.
        hintObj = chosen?.Node;
        return chosen;
    }
}
