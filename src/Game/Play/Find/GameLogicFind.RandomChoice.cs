namespace KeepersVoyage.Game;

// The random choice, which favours what the player has not been asked for yet.
public partial class GameLogicFind
{
    const int EarlyPlays = 2;

    /// <summary>The shares of a list that go first to half-played groups, then to fresh items.</summary>
    static readonly (float Groups, float Fresh) EarlyShares = (0.3f, 0.8f), LateShares = (0.5f, 0.4f);

    /// <summary>Focus areas of a wide picture, in the units of <see cref="levelSize"/>; a random choice keeps to one of them.</summary>
    public List<Rect> rects = [];

    public Rect currentRect;
    public List<Node> itemsInFocus = [];

    public virtual void AddRandomItemsToSelectedItems(int maxItems)
    {
        itemsInFocus = rects.Count > 0 ? GetItemsInRect(levelSize.X, Dice.Pick(rects), allActiveItems) : allActiveItems;
        var shares = CompletedPlays < EarlyPlays ? EarlyShares : LateShares;
        selectedItemsCount = selectedItems.Count;
        var target = selectedItemsCount + maxItems;
        playedItemsNames = HelpFunctions.GetPlayedItemsForLevel(Location);

        List<Node> usedItems = [], unusedItems = [], unusedGroupItems = [];
        FillItemsLists(itemsInFocus, usedItems, unusedItems, unusedGroupItems);
        selectedItems.AddRange(AddItems(unusedGroupItems, selectedItems, Share(shares.Groups * maxItems)));

        // Fresh things get their whole share, which in an early play may take the list a little past the count.
        if (selectedItems.Count < target)
            selectedItems.AddRange(AddItems(unusedItems, null, Share(Math.Min(shares.Fresh * maxItems, unusedItems.Count / 2))));
        TopUp(usedItems);
        TopUp(unusedItems);
        TopUp(itemsInFocus);

        void TopUp(List<Node> from)
        {
            if (selectedItems.Count < target) selectedItems.AddRange(AddItems(from, null, target - selectedItems.Count));
        }

        static int Share(float part) => Math.Max(1, (int)part);
    }

    /// <summary>Makes the rectangle this play's focus, and returns the items that lie between its sides.</summary>
    public List<Node> GetItemsInRect(float levelWidth, Rect rect, List<Node> items)
    {
        currentRect = rect;
        return [.. items.Present().Where(item => item.AnchorMin.X > rect.X / levelWidth && item.AnchorMax.X < rect.Right / levelWidth)];
    }

    /// <summary>Shuffles the items and sorts them into played ones, fresh ones, and the fresh members of half-played groups.</summary>
    public void FillItemsLists(List<Node> items, List<Node> usedItems, List<Node> unusedItems, List<Node> unusedGroupItems)
    {
        HelpFunctions.RandomizeList(items);
        HashSet<ExclusiveGroup> seen = [];
        foreach (var item in items.Present())
        {
            if (GetGroup(item) is { } groups) groups.Where(seen.Add).ToList().ForEach(SortGroup);
            else if (IsOnShow(item) && WasPlayed(item)) usedItems.Add(item);
            else if (IsOnShow(item)) unusedPrimeItemsCount += AddFresh([item], unusedItems);
        }

        void SortGroup(ExclusiveGroup group)
        {
            var members = group.GroupItems.Present().Where(member => allActiveItems.Contains(member) && IsOnShow(member)).ToList();
            usedItems.AddRange([.. members.Where(WasPlayed).Except(usedItems)]);

            var unplayed = members.Where(member => !WasPlayed(member)).ToList();
            var findable = unplayed.Where(member => member.Get<PickItem>()?.type == GameSettings.ItemType.active);
            if (unplayed.Count == group.GroupItems.Count) unusedPrimeItemsCount += AddFresh(findable, unusedItems);
            else unusedPrimeGroupItemsCount += AddFresh(findable, unusedGroupItems);
        }
    }

    /// <summary>The view is kept inside the focus, yet a need item or a group's member may lie outside it.</summary>
    protected void WidenFocusTo(List<Node> listed)
    {
        foreach (var item in listed.Present())
            currentRect = currentRect.Union(Rect.Between(item.AnchorMin * levelSize, item.AnchorMax * levelSize));
    }

    /// <summary>Adds what the list lacks, and returns how many of those are preferred.</summary>
    static int AddFresh(IEnumerable<Node> items, List<Node> list)
    {
        var added = items.Except(list).ToList();
        list.AddRange(added);
        return added.Count(ItemNodes.IsPrime);
    }

    static bool IsOnShow(Node item) => item.ActiveSelf && item.Get<Image>()?.Sprite is not null;

    bool WasPlayed(Node item) => playedItemsNames.Contains(HelpFunctions.GetSpriteName(item));
}
