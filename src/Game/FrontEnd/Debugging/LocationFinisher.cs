namespace KeepersVoyage.Game;

/// <summary>Wins the location at once for a tester, whichever mode it is being played in.</summary>
static class LocationFinisher
{
    const float RefillSeconds = 0.5f;

    public static void Finish()
    {
        if (GameLogicDifference.Instance is { } differences) PickAll(differences.selectedItemsRight);
        else if (GameLogicFind.Live is { } find) find.Run(PickWholeList(find));
        else if (GameLogicPuzzle.Instance is { } puzzle) Solve(puzzle);
        else if (GameLogicJigsawPuzzle.Instance is { } jigsaw) Solve(jigsaw);
    }

    /// <summary>A list that is longer than the task panel comes up a part at a time.</summary>
    static IEnumerable<Wait> PickWholeList(GameLogicFind find)
    {
        PickAll(find.activeItems);
        while (find.selectedItems.Count > 0)
        {
            yield return Wait.Seconds(RefillSeconds);
            PickAll(find.activeItems);
        }

        // Where keys still have to be fitted into their slots, the rules wait for the player, and no find would end the location:
        // it is won as the last of those rules would win it.
        if (RepositoryCatcher.Instance is not { } bar || !bar.KeySlots.Any()) yield break;

        yield return Wait.Seconds(RefillSeconds);
        if (bar.endGame || LevelParts.End is not { levelEnded: false, stop: false }) yield break;

        HelpFunctions.LockScreen(true);
        FlowActions.Complete();
    }

    /// <summary>The halves of a pair go one after the other. The list is copied, since a find takes its item off it.</summary>
    static void PickAll(IEnumerable<Node> nodes)
    {
        foreach (var item in nodes.Items().GroupBy(item => item.group).SelectMany(set => set).ToList()) item.Pick();
    }

    static void Solve(GameLogicPuzzle puzzle)
    {
        foreach (var node in puzzle.allActiveItems)
        {
            var piece = node.Require<PuzzlePick>();
            node.Angle = 0;
            node.SetScale(1);
            if (Numbers.ToInt(node.Name) is { } number) puzzle.puzzlesWithCorrectRotation[number - 1] = 1;
            if (puzzle.isSwapable || puzzle.isSwapableAndRotating) piece.MoveToPosition(piece.startPosition);
        }

        // Pieces that move are judged as they arrive.
        if (!puzzle.isSwapableAndRotating) puzzle.CheckPuzzleRotation();
    }

    static void Solve(GameLogicJigsawPuzzle jigsaw)
    {
        foreach (var slot in jigsaw.allActiveSlots)
        {
            var place = slot.Require<PlaceKeysController>();
            if (Node.Find(place.waitID[0]) is not { } piece) return;

            place.keyAtThePlace = piece;
            piece.Require<PuzzlePick>().myCurrentPlace = slot;
            piece.SetParent(slot, keepPlace: false);
            piece.Stretch();
        }

        jigsaw.CheckPuzzlePosition();
    }
}
