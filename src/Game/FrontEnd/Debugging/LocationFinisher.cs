namespace KeepersVoyage.Game;

/// <summary>Wins the location at once for a tester, whichever mode it is being played in.</summary>
static class LocationFinisher
{
    public static void Finish()
    {
        if (GameLogicFind.Instance is { } find) PickAll(find.activeItems);
        else if (GameLogicFindPair.Instance is { } pairs) PickPairs(pairs.activeItems);
        else if (GameLogicDifference.Instance is { } differences) PickAll(differences.selectedItemsRight);
        else if (GameLogicPuzzle.Instance is { } puzzle) Solve(puzzle);
        else if (GameLogicJigsawPuzzle.Instance is { } jigsaw) Solve(jigsaw);
    }

    /// <summary>A copy, since a find takes its item off the list.</summary>
    static List<PickItem> ItemsOf(IEnumerable<Node> nodes) => [.. nodes.Select(node => node.Live()?.Get<PickItem>()).OfType<PickItem>()];

    static void PickAll(IEnumerable<Node> nodes) => ItemsOf(nodes).ForEach(item => item.Pick());

    static void PickPairs(IEnumerable<Node> nodes)
    {
        foreach (var half in ItemsOf(nodes).GroupBy(item => item.group).SelectMany(pair => pair.Take(2))) half.Pick();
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
