namespace KeepersVoyage.Game;

/// <summary>Finding things in pairs: items of one <see cref="PickItem.group"/> are tapped one after the other.</summary>
public sealed class GameLogicFindPair : GameLogicFind
{
    /// <summary>The half that was tapped first, and is highlighted.</summary>
    public Node? oldItem;

    /// <summary>The half that was tapped last.</summary>
    public Node? newItem;

    public static new GameLogicFindPair? Instance => Singleton.Get<GameLogicFindPair>();

    /// <summary>Takes whole sets until there are enough items, and clears the picture of all the others.</summary>
    public override void AddRandomItemsToSelectedItems(int maxItems)
    {
        selectedItems.Clear();
        playedItemsNames = HelpFunctions.GetPlayedItemsForLevel(Location);
        QelUtils.QelDebugOut($"playedItemsNames.count = {playedItemsNames.Count}");
        HelpFunctions.RandomizeList(allActiveItems);
        // A half whose mate is out of this play could never be found, so it is not asked for.
        foreach (var set in allActiveItems.Items().GroupBy(item => item.group, item => item.Node).Where(set => set.Count() > 1))
        {
            if (selectedItems.Count < maxItems) selectedItems.AddRange(set);
        }

        RemoveInactiveItems(0);
    }

    /// <summary>Hides and drops the unlisted candidates from this position on.</summary>
    public void RemoveInactiveItems(int index)
    {
        foreach (var item in allActiveItems.Skip(index).Except(selectedItems).Present().ToList())
        {
            item.HideWithShadows();
            allActiveItems.Remove(item);
        }
    }

    protected override void BecomeLive() => Singleton.Set(this);

    protected override string? LastItemActor(Node item) => item.Name;
}
