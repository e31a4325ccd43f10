/*
 * Puts items and key slots in or out of play, and updates the task panel, the hint target and the
 * inventory bar to match. Activate and Deactivate look at which components a node carries: a
 * PickItem is dealt with through the find modes, a key slot by Open or Close, and a
 * ScriptController only gets its type set if there is no slot.
 */
using static KeepersVoyage.Game.GameSettings;

namespace KeepersVoyage.Game;

/// <summary>The actions that put items, key slots and keys into play and take them out again.</summary>
static class ItemActions
{
    public static void Activate(Node target)
    {
        if (target.Get<PickItem>() is { } item) AskFor(item);
        else target.Get<Image>()?.CatchesPointer = true;

        if (target.Get<PlaceKeysController>() is { } slot) Open(slot);
        else target.Get<ScriptController>()?.SetType(ItemType.active);
    }

    public static void Deactivate(Node target)
    {
        if (target.Get<PickItem>() is not null)
        {
            // The item's own type is not touched here; each mode's DeactivateItem is called for
            // it.
            foreach (var mode in HelpFunctions.FindModes) mode.DeactivateItem(target);
        }

        if (target.Get<PlaceKeysController>() is { } slot) Close(slot);
        else target.Get<ScriptController>()?.SetType(ItemType.passive);
    }

    /// <summary>
    /// Replaces the item each mode held for its hint.
    /// </summary>
    public static void PointHintAt(Node target)
    {
        foreach (var mode in HelpFunctions.FindModes) mode.selectedItemToHint = target;
    }

    public static void SetHidden(string itemName, bool hidden)
    {
        if (Node.Find($"Items/{itemName}") is not { } node) return;

        var item = node.Get<PickItem>();
        item?.isHidden = hidden;
        // The item's flag is already set by now, so the error may mean just that there is no task
        // panel to update.
        if (item is null || LevelParts.TaskPanel is not { } panel) QelUtils.QelDebugError($"Failed to find task object {itemName}");
        else panel.GetElementWithName(item.itemName, false, "")?.Get<TaskObjectScript>()?.SetHidden(hidden);
    }

    public static void PutInInventory(string repoID)
    {
        if (RepositoryCatcher.Instance is not { } bar) return;

        bar.Node.SetActive(true);
        bar.AddItemToRepository(repoID);
    }

    static void AskFor(PickItem item)
    {
        // An entrance, or an image without a sprite, keeps its colour.
        if (!item.isEntrance && item.Get<Image>() is { Sprite: not null } image) image.Color = Color.White;
        item.type = ItemType.active;
        foreach (var mode in HelpFunctions.FindModes) mode.AddItemToTextPanel(item.Node);
    }

    static void Open(PlaceKeysController slot)
    {
        slot.Get<Button>()?.Interactable = true;
        slot.type = ItemType.active;
        RepositoryCatcher.Instance?.TeachWithFirstKey();
    }

    /// <summary>
    /// The slot's key is shut off along with it, so that it takes no pointer input while the slot
    /// is closed.
    /// </summary>
    static void Close(PlaceKeysController slot)
    {
        slot.Node.SetTappable(false);
        slot.type = ItemType.passive;
        slot.Key?.isTargetable = false;
        slot.Key?.Get<Image>()?.CatchesPointer = false;
    }
}
