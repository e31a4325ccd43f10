namespace KeepersVoyage.Game;

// Picking from a list of candidates under the rule of the exclusive groups.
public partial class GameLogicFind
{
    public List<ExclusiveGroup> exclusiveGroups = [];

    /// <summary>How many preferred items the next picks should put first.</summary>
    public int unusedPrimeGroupItemsCount;

    public int unusedPrimeItemsCount;

    /// <summary>Picks up to <paramref name="maxItems"/> (0: any number) that are not listed yet, and hides their alternatives.</summary>
    public List<Node> AddItems(List<Node> items, List<Node>? startItems, int maxItems)
    {
        if (startItems is not null) HideAlternativesOf(startItems);
        var candidates = PreferredFirst(items);
        List<Node> picked = [];
        if (selectedItems.Count >= itemsToFind) return picked;

        HashSet<ExclusiveGroup> handled = [];
        foreach (var candidate in candidates.Except(selectedItems))
        {
            var wins = GetGroup(candidate) is { } groups ? WinsItsGroups(candidate, groups, handled, picked) : candidate.ActiveSelf;
            if (wins && (maxItems == 0 || picked.Count < maxItems)) picked.Add(candidate);
            if (picked.Count == maxItems) break;
        }

        return picked;
    }

    public bool IsInGroup(Node item) => GroupsOf(item).Any();

    /// <summary>Every group that holds the item; null when there is none.</summary>
    public List<ExclusiveGroup>? GetGroup(Node item) => IsInGroup(item) ? [.. GroupsOf(item)] : null;

    public bool ListContainsAnotherGroupItem(List<Node> list, Node item) =>
        GroupsOf(item).Any(group => group.GroupItems.Any(list.Contains));

    public ExclusiveGroup? GetExclusiveGroupByName(string name) => exclusiveGroups.Find(group => group.Group == name);

    public bool SaveInactiveInGroup(Node item) => GroupsOf(item).FirstOrDefault()?.SaveInactive ?? false;

    IEnumerable<ExclusiveGroup> GroupsOf(Node item) => exclusiveGroups.Where(group => group.GroupItems.Contains(item));

    void HideAlternativesOf(List<Node> listed)
    {
        var alternatives = listed.SelectMany(GroupsOf).Where(group => !group.SaveInactive).SelectMany(group => group.GroupItems);
        foreach (var item in alternatives.Except(listed).Present()) item.HideWithShadows();
    }

    List<Node> PreferredFirst(List<Node> items)
    {
        ref var credit = ref unusedPrimeGroupItemsCount >= 1 ? ref unusedPrimeGroupItemsCount : ref unusedPrimeItemsCount;
        if (credit < 1) return [.. items.Present()];

        var preferred = items.Present().Where(ItemNodes.IsPrime).Take(credit).ToList();
        credit -= preferred.Count;
        return [.. preferred, .. items.Present().Where(item => !item.IsPrime())];
    }

    bool WinsItsGroups(Node candidate, List<ExclusiveGroup> groups, HashSet<ExclusiveGroup> handled, List<Node> picked)
    {
        var wins = true;
        foreach (var group in groups) wins &= handled.Add(group) && Settle(group, candidate, picked) == candidate;
        return wins;
    }

    /// <summary>Finds the member that holds the group in this play, and hides the others.</summary>
    Node? Settle(ExclusiveGroup group, Node candidate, List<Node> picked)
    {
        var shown = group.GroupItems.Present().Where(member => member.ActiveSelf).ToList();
        var holding = group.SaveInactive
            ? shown.Find(member => member == candidate || IsListed(member))
            : shown.Find(IsListed) ?? shown.Find(member => member == candidate);

        // A candidate that is hidden already takes nothing, and must not take the rest of its group with it.
        if (group.SaveInactive || holding is null) return holding;

        foreach (var member in shown.Where(member => member != holding && !IsListed(member))) member.HideWithShadows();
        return holding;

        bool IsListed(Node member) => picked.Contains(member) || selectedItems.Contains(member);
    }
}
