namespace KeepersVoyage.Game;

// Which of the candidates differ in this play, and which stay in both copies as decoys.
public sealed partial class GameLogicDifference
{
    /// <summary>The candidates of each copy, partners at equal positions. Designer lists and groups hold right-copy items.</summary>
    public List<Node> levelRight = [], levelLeft = [];

    public override void CreateSelectedItemsList()
    {
        HelpFunctions.SetMaxPlayedItemsCountForLevel(Location, levelRight.Count);
        if (itemsToFind < 0) itemsToFind = firstElements.Count > 0 ? firstElements.Count : levelRight.Count;

        if ((App.showAllItemsMode ? levelRight : DesignerList(CompletedPlays + 1)) is { } list) AddItems(list);
        else AddRandomItemsToSelectedItems(levelRight);

        // An empty designer list, or a draw that found nothing in its focus, is made up for.
        if (selectedItemsRight.Count == 0 || selectedItemsLeft.Count == 0) AddRandomItemsToSelectedItems(levelRight);

        playedItemsNames = HelpFunctions.GetElementsImageNames(selectedItemsRight);
        selectedItemsCount = selectedItemsRight.Count;
        WidenFocusTo(selectedItemsRight);
        RemoveInactive();
        ShowCount();
    }

    public void AddItems(List<Node> items)
    {
        foreach (var item in items.Items())
        {
            if (item.diffPair.Live() is { } partner) Show(partner, item.Node);
        }
    }

    /// <summary>Draws the differences, and takes them out of the candidates.</summary>
    public void AddRandomItemsToSelectedItems(List<Node> levelRight)
    {
        if (rects.Count > 0) itemsInFocus = GetItemsInRect(levelSize.X, Dice.Pick(rects), levelRight);

        List<Node> shuffled = [.. levelRight.Present()];
        HelpFunctions.RandomizeList(shuffled);
        foreach (var item in shuffled.Where(CanBeDrawn).Take(itemsToFind))
        {
            var position = levelRight.IndexOf(item);
            Show(levelLeft[position], item);
            levelRight.RemoveAt(position);
            levelLeft.RemoveAt(position);
        }

        bool CanBeDrawn(Node item) =>
            (itemsInFocus.Count == 0 || itemsInFocus.Contains(item)) && !ListContainsAnotherGroupItem(selectedItemsRight, item);
    }

    public void RemoveInactive()
    {
        HideInBothCopies(SpareAlternatives(selectedItemsRight));
        HideInBothCopies(drawInactive
            ? SurplusDecoys(levelRight, selectedItemsRight, selectedItemsRight.Count)
            : levelLeft.Except(selectedItemsLeft).Present());
    }

    static void HideInBothCopies(IEnumerable<Node> items)
    {
        foreach (var item in items)
        {
            item.HideWithShadows();
            item.Get<PickItem>()?.diffPair.Live()?.HideWithShadows();
        }
    }

    void Show(Node left, Node right)
    {
        right.SetActive(true);
        right.SetFindable(true);
        left.SetFindable(true);
        selectedItemsRight.Add(right);
        selectedItemsLeft.Add(left);
        SetTransparency(left, right);
    }
}
