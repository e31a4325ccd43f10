namespace KeepersVoyage.Game;

// Moves the chosen items onto the task panel as room comes free, and off it as they are found.
public partial class GameLogicFind
{
    /// <summary>The sprite names of this play's items.</summary>
    public List<string> playedItemsNames = [];

    /// <summary>The word that was translated last.</summary>
    public string str = "";

    /// <summary>For testers, with mode choice on: a silhouette stands for one picture rather than one name.</summary>
    public bool HasEntryPerPicture => GameSettings.haveModes && isFindImage && DebugManager.Instance is not null;

    public void AddSelectedItemsToTextPanel()
    {
        QelUtils.QelDebugOut("GameLogicFind : AddSelectedItemsToTextPanel");
        foreach (var item in selectedItems.Present().ToList())
        {
            item.SetActive(true);
            if (Offer(item) == TextPanelWorker.AddWordResult.WasAdded)
                ActivateSelectedItems(item.TaskName(), HelpFunctions.GetSpriteName(item));
        }

        Panel.ArrangeWords();
    }

    public void ActivateSelectedItems(string itemName, string spriteName)
    {
        QelUtils.QelDebugOut("GameLogicFind : ActivateSelectedItems - " + itemName);
        var byPicture = HasEntryPerPicture && spriteName.Length > 0;
        var waiting = selectedItems.Present()
            .Where(item => byPicture ? HelpFunctions.GetSpriteName(item) == spriteName : item.TaskName() == itemName);
        foreach (var item in waiting.Reverse().ToList())
        {
            selectedItems.Remove(item);
            PutInPlay(item);
        }
    }

    public int GetSelectedItemCount(string itemName) => selectedItems.Present().Count(item => item.TaskName() == itemName);

    public string TranslateWord(string name) => str = TextPanelWorker.MarkedText(name) is { Length: > 0 } word ? word : name;

    /// <summary>Adds one more item to the play, as a rule may.</summary>
    public void AddItemToTextPanel(Node item)
    {
        QelUtils.QelDebugOut("GameLogicFind : AddItem " + item.Name);
        if (Panel.GetElementWithName(item.TaskName(), true, "")?.Get<TaskObjectScript>() is { } entry) JoinEntry(item, entry);
        else AddEntry(item);

        selectedItemsCount++;
        isNullItems = false;
        Panel.ArrangeWords();
    }

    /// <summary>Takes an item off the search, as a rule may.</summary>
    public virtual void DeactivateItem(Node item)
    {
        activeItems.Remove(item);
        if (selectedItems.Remove(item)) selectedItemsCount--;
        if (Panel.GetElementWithName(item.TaskName(), false, "") is { } entry) Panel.RemoveComponent(entry);
        item.SetFindable(false);
        Panel.ArrangeWords();
    }

    /// <summary>The entry under which the item can be found now.</summary>
    public Node? OpenEntryOf(Node item) =>
        Panel.GetElementWithName(item.TaskName(), true, HasEntryPerPicture ? HelpFunctions.GetSpriteName(item) : "");

    public void CountAsFound(Node item)
    {
        activeItems.Remove(item);
        selectedItemsCount--;
        ShowFoundCount();
    }

    /// <summary>Gives the room of an entry that has left to waiting items; with none left the location is won.</summary>
    public void RefillPanel(Node foundItem)
    {
        if (isNullItems) return;

        AddSelectedItemsToTextPanel();
        if (Panel.WordsCount > 0) return;

        isNullItems = true;
        if (!RuleTakesTheEnding(LastItemActor(foundItem))) SayWellDone();
    }

    /// <summary>
    /// After a change of the screen the panel holds what fits, as if it had been filled at this size: an entry that no longer
    /// fits goes back to wait, unfindable meanwhile, and waiting items take whatever room there is.
    /// </summary>
    public void RefitPanel()
    {
        Panel.ArrangeWords();
        if (isNullItems || !Panel.ShowsList) return;

        foreach (var entry in Panel.ParkedEntries.Reverse().ToList()) Withdraw(entry);
        AddSelectedItemsToTextPanel();
    }

    public Sprite? GetSpriteFromSelectedItemsByItemName(string itemName) => activeItems.Present()
        .FirstOrDefault(item => (HasEntryPerPicture ? HelpFunctions.GetSpriteName(item) : item.TaskName()) == itemName)
        ?.Get<Image>()?.Sprite;

    public void SavePlayedItemsToPrefs() => HelpFunctions.SetPlayedItemsForLevel(Location, playedItemsNames);

    /// <summary>Whom the rules are told of when the last item is found.</summary>
    protected virtual string? LastItemActor(Node item) => null;

    TextPanelWorker.AddWordResult Offer(Node item)
    {
        var name = item.TaskName();
        var actionID = item.Name == name ? "" : item.Name;
        return HasEntryPerPicture
            ? Panel.TryAddWord(name, TranslateWord(name), 1, actionID, item)
            : Panel.TryAddWord(name, TranslateWord(name), GetSelectedItemCount(name), actionID, null);
    }

    void JoinEntry(Node item, TaskObjectScript entry)
    {
        QelUtils.QelDebugOut(item.Name + " already exist, increase counter");
        entry.Count++;
        entry.UpdateText();
        Panel.ResizeText(entry.Node, entry);
        PutInPlay(item);
    }

    void AddEntry(Node item)
    {
        var result = Panel.TryAddWord(item.TaskName(), TranslateWord(item.TaskName()), 1, item.Name, null);
        QelUtils.QelDebugOut($"{item.Name} TryAddWord result = {result}");
        if (result == TextPanelWorker.AddWordResult.WasAdded) PutInPlay(item);
        else selectedItems.Add(item);

        if (item.Get<Image>()?.Sprite is { } sprite) playedItemsNames.Add(sprite.Name);
    }

    void Withdraw(Node entry)
    {
        if (entry.Get<TaskObjectScript>() is not { IsPicked: false }) return;

        var items = activeItems.Present().Where(item => item.Get<PickItem>() is { isPick: false } && OpenEntryOf(item) == entry).ToList();
        foreach (var item in items)
        {
            activeItems.Remove(item);
            item.SetFindable(false);
        }

        selectedItems.InsertRange(0, items);
        Panel.RemoveComponent(entry);
    }

    void PutInPlay(Node item)
    {
        item.SetFindable(true);
        activeItems.Add(item);
    }
}
