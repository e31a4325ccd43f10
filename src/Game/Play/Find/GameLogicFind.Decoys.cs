namespace KeepersVoyage.Game;

// Which of the items that were not chosen stay in the picture.
public partial class GameLogicFind
{
    public bool drawInactive = true;

    /// <summary>One more decoy than this stays; 0 stands for the built-in budget, and below 0 none stays.</summary>
    public int drawInactiveLimit;

    public void RemoveInactiveItems()
    {
        HashSet<Node> protectedItems = [.. selectedItems, .. currentRouteItems, .. IsFirstPlay ? firstElements : []];
        var listedNames = selectedItems.Present().Select(ItemNodes.TaskName).ToHashSet();
        var unprotected = allActiveItems.Present().Where(item => !protectedItems.Contains(item));

        Hide(unprotected.Where(item => listedNames.Contains(item.TaskName())));
        Hide(SpareAlternatives(protectedItems));
        Hide(drawInactive ? SurplusDecoys(allActiveItems, protectedItems, selectedItems.Count) : unprotected);

        static void Hide(IEnumerable<Node> items) => items.ToList().ForEach(ItemNodes.HideWithShadows);
    }

    /// <summary>All but one member of each exclusive group that has no member in play.</summary>
    protected List<Node> SpareAlternatives(ICollection<Node> inPlay) =>
        [.. exclusiveGroups.Where(group => !group.SaveInactive && !group.GroupItems.Any(inPlay.Contains))
            .SelectMany(group => group.AllButOne())];

    /// <summary>Shuffles the candidates and returns the visible ones beyond the decoy limit.</summary>
    protected List<Node> SurplusDecoys(List<Node> candidates, ICollection<Node> inPlay, int listed)
    {
        if (drawInactiveLimit <= 0 && GameSettings.maxActiveItemsToDraw < 1) return [];

        HelpFunctions.RandomizeList(candidates);
        var limit = drawInactiveLimit == 0 ? GameSettings.maxActiveItemsToDraw - listed : drawInactiveLimit;
        return [.. candidates.Present().Where(item => item.ActiveSelf && !inPlay.Contains(item)).Skip(limit + 1)];
    }
}
