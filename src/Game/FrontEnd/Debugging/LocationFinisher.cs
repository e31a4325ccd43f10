namespace KeepersVoyage.Game;

/// <summary>Wins the location at once for a tester, whichever mode it is being played in.</summary>
static class LocationFinisher
{
    const float RefillSeconds = 0.5f;
    const int IdleRounds = 6;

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

        // Where the finds alone do not end the location, it is played on as its own rules would have a player play it: each key
        // is tapped into the slot that waits for it, a lever that the hint points at is pulled once when no key fits, whatever
        // that brings to light is found, and last of all the way out is taken, until the location ends or nothing more happens
        // for a while.
        HashSet<PickItem> tried = [], pulled = [];
        for (var idle = 0; idle < IdleRounds; idle++)
        {
            yield return Wait.Seconds(RefillSeconds);
            if (LevelParts.End is not { levelEnded: false, stop: false } || RepositoryCatcher.Instance is { endGame: true }) yield break;

            if (HelpFunctions.isGamePaused()) idle = 0;
            else if (find.activeItems.Items().Any(item => !item.isPick && tried.Add(item)))
            {
                PickAll(find.activeItems);
                idle = 0;
            }
            else if (RepositoryCatcher.Instance is { } bar && NextFit(bar) is var (key, slot))
            {
                key.CheckTappedSlot();
                slot.ClickSlot();
                yield return Wait.Until(() => key.currentState is not TransformKeys.ItemState.isMoving);
                idle = 0;
            }
            else if (NextTap(find, pulled) is { } tap)
            {
                tap.Pick();
                idle = 0;
            }
        }
    }

    /// <summary>A lever that the hint points at, or else the way out, each tapped once.</summary>
    static PickItem? NextTap(GameLogicFind find, HashSet<PickItem> tapped)
    {
        var lever = find.selectedItemToHint.Live()?.Get<PickItem>() is { type: GameSettings.ItemType.passive } pulled ? pulled : null;
        var entrance = LevelParts.Picture?.GetAllInChildren<PickItem>()
            .FirstOrDefault(item => item is { isEntrance: true, type: GameSettings.ItemType.active });
        return new[] { lever, entrance }.FirstOrDefault(item => item is not null && tapped.Add(item));
    }

    /// <summary>An open slot that does not yet hold its key, and a key in the bar that it waits for.</summary>
    static (TransformKeys Key, PlaceKeysController Slot)? NextFit(RepositoryCatcher bar)
    {
        var keys = bar.repoItemsName.Select(node => node.Require<TransformKeys>()).Where(key => key.isTargetable).ToList();
        return (from slot in bar.KeySlots
                where slot.IsOpen && !slot.waitID.Contains(slot.Key?.repoID ?? "")
                from key in keys
                where slot.waitID.Contains(key.repoID) && key.myCurrentPlace != slot.Node
                select ((TransformKeys, PlaceKeysController)?)(key, slot)).FirstOrDefault();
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
