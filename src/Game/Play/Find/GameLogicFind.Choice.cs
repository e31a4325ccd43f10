/*
 * Builds the list of items to find when a play starts. CreateSelectedItemsList first puts required
 * and current route items into selectedItems, then hides what this play excludes, and fills the
 * rest from a designer list or by lot. The result fixes the counters, decides which decoys stay
 * and feeds the task panel. The steps share selectedItems and itemsToFind, so their order matters.
 */
namespace KeepersVoyage.Game;

// Which of the location's many items this play asks for: the designer's lists first, the random choice later.
public partial class GameLogicFind
{
    /// <summary>Every candidate for the task list.</summary>
    public List<Node> allActiveItems = [];

    /// <summary>Items that the choice never lists.</summary>
    public List<Node> nonselectedItems = [];

    /// <summary>Listed in every play.</summary>
    public List<Node> needItems = [];

    /// <summary>Listed when the route stands at their step.</summary>
    public List<Node> routeItems = [];

    public List<Node> currentRouteItems = [];
    /// <summary>
    /// On the first play RemoveInactiveItems spares these even when they are not listed.
    /// </summary>
    public List<Node> firstElements = [];
    public List<Node> secondElements = [];
    public List<Node> thirdElements = [];
    public List<Node> fourthElements = [];

    public virtual void CreateSelectedItemsList()
    {
        HelpFunctions.SetMaxPlayedItemsCountForLevel(Location, allActiveItems.Count);
        AddItemsForRoute();
        var required = needItems.Union(currentRouteItems).ToList();
        selectedItems.AddRange(required);
        SetUpBadges();

        // Runs after the required items are listed, since ExcludeItems passes over whatever
        // selectedItems already holds.
        ExcludeItems();
        ChooseItems();
        QelUtils.QelDebugOut($"GameLogicFind : selectedItems - {selectedItems.Count} elements");
        // An unchanged count means that the choice added nothing, as with an empty designer list.
        if (selectedItems.Count == required.Count && itemsToFind > required.Count) ChooseAtRandom();

        SettleTheList();
        // Must precede the panel, which moves items out of selectedItems; they would then lose
        // their protection and could be hidden as decoys.
        RemoveInactiveItems();
        AddSelectedItemsToTextPanel();
    }

    public void AddItemsForRoute()
    {
        if (App.CheckOnRoute)
            currentRouteItems.AddRange(routeItems.Present().Where(item => item.Get<PickItem>()?.routeStep == App.CurrentStep));
    }

    /// <summary>The designer's list for a play, counted from 1; only the first four plays have one.</summary>
    protected List<Node>? DesignerList(int play) => play switch
    {
        1 => firstElements,
        2 => secondElements,
        3 => thirdElements,
        4 => fourthElements,
        _ => null,
    };

    /// <summary>Hides what does not belong in this play, and strikes it from every list that the choice draws on.</summary>
    void ExcludeItems()
    {
        var play = CompletedPlays + 1;
        var candidates = allActiveItems.Union(routeItems).Except(selectedItems).Items()
            .Where(item => (!App.showAllItemsMode && !item.AppearsIn(play)) || (isFindImage && item.noContour) || IsTooDark(item));
        var others = nonselectedItems.Items().Where(item => !item.AppearsIn(play) || IsTooDark(item));

        // The copy is needed because the loop removes from allActiveItems, which the query reads.
        foreach (var item in candidates.Union(others).ToList())
        {
            item.Node.HideWithShadows();
            foreach (var list in new[] { allActiveItems, firstElements, secondElements, thirdElements, fourthElements })
                list.Remove(item.Node);
        }

        bool IsTooDark(PickItem item) => isNightMode && item.noNight;
    }

    /// <summary>
    /// Show-all mode and an imposed play of 1 to 4 replace the list, required items included; 0
    /// follows the player's own progress, and other values add nothing. Copies keep the source
    /// lists intact when selectedItems shrinks.
    /// </summary>
    void ChooseItems()
    {
        var imposedPlay = App.GetPassForLevel(Location);
        if (App.showAllItemsMode) selectedItems = [.. allActiveItems];
        else if (DesignerList(imposedPlay) is { } imposed) selectedItems = [.. imposed];
        else if (imposedPlay == 0) ChooseByPlay();
    }

    void ChooseByPlay()
    {
        var play = CompletedPlays + 1;
        QelUtils.QelDebugOut(IsFirstPlay ? "Scene has been loaded first time" : $"Scene has been loaded {play} times");
        // A designer list longer than itemsToFind raises the cap: with 10 to find, 12 in the list
        // and 2 required, up to 10 are picked. From the fifth play on there is no list, so the
        // draw is random.
        if ((IsFirstPlay ? firstElements : play > 1 ? DesignerList(play) : null) is { } list)
            selectedItems.AddRange(AddItems(list, selectedItems, Math.Max(itemsToFind, list.Count) - selectedItems.Count));
        else
            ChooseAtRandom();
    }

    void ChooseAtRandom()
    {
        if (allActiveItems.Count == 0) return;

        QelUtils.QelDebugOut("Add random items to active list");
        AddRandomItemsToSelectedItems(itemsToFind - selectedItems.Count);
    }

    void SettleTheList()
    {
        // From here itemsToFind is the number really listed, so the found counter starts at zero
        // and can reach its total.
        itemsToFind = selectedItemsCount = selectedItems.Count;
        QelUtils.QelDebugOut($"selectedItems.count = {selectedItemsCount}");
        playedItemsNames = HelpFunctions.GetElementsImageNames(selectedItems);
        WidenFocusTo(selectedItems);
        ShowFoundCount();
        HelpFunctions.RandomizeList(selectedItems);
    }
}
